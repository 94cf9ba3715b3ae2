/*
 * Checks what Instantiate makes of a template tree: new objects and components, with references
 * inside the tree turned to the copy and references outside it kept. TileView holds one reference
 * of each sort and counts its awakenings, while CopiesWhenCopied starts a second copy from its own
 * OnCopied, so that two are under way at once. Each test builds its own scene and then compares
 * the copy with the template by identity as well as by value.
 */
using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Tests.Engine;

public class CopyTests
{
    internal sealed class TileView : Component
    {
        public Transform? face;
        public Transform? outside;
        public int id;
        public int awakes;

        protected internal override void Awake() => awakes++;
    }

    /// <summary>Copies a template of its own as it is copied, while its own copy is still being made.</summary>
    internal sealed class CopiesWhenCopied : Component
    {
        public Transform? part;
        public GameObject? other;
        public GameObject? made;

        /// <summary>
        /// Runs on the new component, so made is filled in on the copy. With other left null it
        /// does nothing, which ends the nesting after one level.
        /// </summary>
        protected internal override void OnCopied()
        {
            if (other is not null)
            {
                made = scene.Instantiate(other);
            }
        }
    }

    [Fact]
    public void A_copy_made_while_another_is_being_made_leaves_both_whole()
    {
        var scene = new HeadlessRunner().scene;
        var other = new GameObject(scene, "other");
        var otherPart = new GameObject("part", other.transform);
        other.AddComponent<CopiesWhenCopied>().part = otherPart.transform;
        var template = new GameObject(scene, "template");
        var part = new GameObject("part", template.transform);
        var outer = template.AddComponent<CopiesWhenCopied>();
        outer.part = part.transform;
        outer.other = other;

        var copy = scene.Instantiate(template).GetComponent<CopiesWhenCopied>()!;

        // The inner copy ran in the middle of this one, so a mix-up of their references would show
        // here or in the inner part below.
        Assert.Same(copy.transform.GetChild(0), copy.part);
        var inner = copy.made!.GetComponent<CopiesWhenCopied>()!;
        Assert.Same(inner.transform.GetChild(0), inner.part);
        Assert.True(copy.gameObject.activeInHierarchy && inner.gameObject.activeInHierarchy);
        // The next copy starts from an empty map again.
        var again = scene.Instantiate(other).GetComponent<CopiesWhenCopied>()!;
        Assert.Same(again.transform.GetChild(0), again.part);
    }

    [Fact]
    public void A_copy_is_deep_and_its_references_point_into_the_copy()
    {
        var runner = new HeadlessRunner();
        var scene = runner.scene;
        var holder = new GameObject(scene, "Root");
        var templates = new GameObject("Assets", holder.transform);
        // A switched-off holder keeps the templates asleep, so the components added below it get
        // no Awake.
        templates.SetActive(false);
        var template = new GameObject("myCard1Template", templates.transform);
        template.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        var face = new GameObject("face", template.transform);
        face.transform.localPosition = new Vector3(0f, 0.1f, 0f);
        face.AddComponent<SpriteRenderer>().sortingOrder = 3;
        new GameObject("shadow", template.transform).SetActive(false);
        template.AddComponent<Collider2D>().size = new Vector2(0.6f, 0.8f);
        var view = template.AddComponent<TileView>();
        view.face = face.transform;
        view.outside = holder.transform;
        view.id = 17;
        // The counter is copied along with the other fields, so it must be 0 here for the 1
        // expected later to mean a single Awake on the copy.
        Assert.Equal(0, view.awakes);

        var table = new GameObject(scene, "table");
        // The new parent is active, so the copy comes alive at once although its template lies in
        // a switched-off branch.
        var copy = scene.Instantiate(template, table.transform);

        Assert.True(copy.activeInHierarchy);
        Assert.Same(table.transform, copy.transform.parent);
        Assert.Equal(template.transform.localScale, copy.transform.localScale);
        Assert.Equal(["face", "shadow"], copy.transform.children.Select(c => c.name));
        Assert.False(copy.transform.GetChild(1).gameObject.activeSelf);
        var copiedView = copy.GetComponent<TileView>()!;
        Assert.NotSame(view, copiedView);
        Assert.Same(copy.transform.GetChild(0), copiedView.face);
        Assert.Same(holder.transform, copiedView.outside);
        Assert.Equal(17, copiedView.id);
        Assert.Equal(1, copiedView.awakes);
        Assert.Equal(3, copy.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>()!.sortingOrder);

        // Moving the copied face must leave the template's face where it was, which shows that the
        // child was copied and not shared.
        copy.transform.GetChild(0).localPosition = Vector3.Zero;
        Assert.Equal(new Vector3(0f, 0.1f, 0f), face.transform.localPosition);

        var at = copy.transform.position;
        // The template has a collider of the same size, but its branch is switched off, so only
        // the copy's can be hit.
        Assert.Same(copy.GetComponent<Collider2D>(), scene.physics.OverlapPoint(new Vector2(at.X, at.Y)));
        Assert.Same(copy, scene.Find("myCard1Template"));
    }

    [Fact]
    public void A_copied_toggle_group_holds_only_the_copied_toggles()
    {
        var scene = new HeadlessRunner().scene;
        var template = new GameObject(scene, "tggroup0");
        var group = template.AddComponent<ToggleGroup>();
        var a = new GameObject("tgli", template.transform).AddComponent<Toggle>();
        var b = new GameObject("tgpeng", template.transform).AddComponent<Toggle>();
        // Setting the group also enters the toggle in the group's own list, and a copy has to
        // rebuild that list from its own toggles.
        a.group = group;
        b.group = group;

        var copy = scene.Instantiate(template);
        var copiedGroup = copy.GetComponent<ToggleGroup>()!;
        Assert.Equal(2, copiedGroup.toggles.Count);
        Assert.All(copiedGroup.toggles, t => Assert.True(t.transform.IsChildOf(copy.transform)));
        Assert.Equal(2, group.toggles.Count);

        // The original toggle is switched on between the two copied ones. If the groups were
        // joined, the last switch would turn it off; kept apart, only the first copied toggle goes
        // off.
        copiedGroup.toggles[0].isOn = true;
        a.isOn = true;
        copiedGroup.toggles[1].isOn = true;
        Assert.True(a.isOn);
        Assert.False(copiedGroup.toggles[0].isOn);
    }
}
