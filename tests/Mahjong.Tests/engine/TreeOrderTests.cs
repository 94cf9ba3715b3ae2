/*
 * Checks the treeIndex numbers that EnsureTreeIndex hands out against a plain walk of the scene.
 * One test applies random series of changes to a headless scene and compares at random moments and
 * at the end; the other adds tiles under one object in batches and checks that the numbers around
 * them stay put. Both work on scenes of their own and drive them through the public calls.
 */
using CsCheck;
using Mahjong.Engine;

namespace Mahjong.Tests.Engine;

/// <summary>
/// The scene numbers its objects in tree order and, after a change, numbers only what was put
/// into the tree anew; whatever was made, copied, moved or destroyed, the numbers must still
/// follow the tree as a walk of it from the top finds it.
/// </summary>
public class TreeOrderTests
{
    private enum Change { Root, Child, Copy, Move, MoveToTop, Destroy, Frame, Look }

    /// <summary>
    /// The size of the tree is not known when a series is drawn, so a and b are raw numbers that
    /// Pick later reduces to an object.
    /// </summary>
    private static readonly Gen<(Change change, int a, int b)[]> Changes =
        Gen.Select(Gen.Enum<Change>(), Gen.Int[0, 1000], Gen.Int[0, 1000]).Array[1, 120];

    /// <summary>
    /// Lists a parent before its children and finishes one branch before the next, roots in the
    /// order of rootObjects.
    /// </summary>
    private static List<GameObject> WalkedOrder(Scene scene)
    {
        var order = new List<GameObject>();
        void Walk(Transform t)
        {
            order.Add(t.gameObject);
            foreach (var child in t.children)
            {
                Walk(child);
            }
        }
        foreach (var root in scene.rootObjects)
        {
            Walk(root);
        }
        return order;
    }

    private static void AssertNumberedInTreeOrder(Scene scene)
    {
        scene.EnsureTreeIndex();
        var walked = WalkedOrder(scene);
        Assert.Equal(walked.Select(o => o.name), walked.OrderBy(o => o.treeIndex).Select(o => o.name));
        // OrderBy is stable, so a tree numbered -1 throughout would pass the comparison above;
        // this line catches it.
        Assert.DoesNotContain(walked, o => o.treeIndex == -1);
    }

    [Fact]
    public void Numbers_follow_the_tree_through_any_changes()
    {
        Changes.Sample(changes =>
        {
            var runner = new HeadlessRunner();
            var scene = runner.scene;
            var made = 0;
            // Wraps n around the live objects: 7 with five of them gives index 2. It returns null
            // on an empty scene, and the guarded cases below then skip the change.
            GameObject? Pick(int n)
            {
                var live = WalkedOrder(scene).Where(o => !o.isDestroyed).ToList();
                return live.Count == 0 ? null : live[n % live.Count];
            }
            foreach (var (change, a, b) in changes)
            {
                switch (change)
                {
                    case Change.Root:
                        _ = new GameObject(scene, "o" + made++);
                        break;
                    case Change.Child when Pick(a) is { } parent:
                        _ = new GameObject("o" + made++, parent.transform);
                        break;
                    case Change.Copy when Pick(a) is { } template:
                        // A copy under its own template would copy itself without end.
                        var under = Pick(b)?.transform is { } at && !at.IsChildOf(template.transform) ? at : null;
                        scene.Instantiate(template, under).name = "o" + made++;
                        break;
                    // Moving an object beneath its own descendant would close a loop in the tree,
                    // so such draws are skipped.
                    case Change.Move when (Pick(a), Pick(b)) is ({ } moved, { } parent) && !parent.transform.IsChildOf(moved.transform):
                        moved.transform.SetParent(parent.transform);
                        break;
                    case Change.MoveToTop when Pick(a) is { } moved:
                        moved.transform.SetParent(null);
                        break;
                    case Change.Destroy when Pick(a) is { } gone:
                        scene.Destroy(gone);
                        break;
                    case Change.Frame:
                        runner.Step();
                        break;
                    // Numbering in mid-series matters: later changes then meet a tree that is
                    // partly numbered already.
                    case Change.Look:
                        AssertNumberedInTreeOrder(scene);
                        break;
                }
            }
            // Ends with a frame and a check, so a series without a Look is tested as well.
            runner.Step();
            AssertNumberedInTreeOrder(scene);
        }, iter: 300);
    }

    /// <summary>Tiles laid one by one, or a whole row of them in one frame, are numbered in the gap before the next object.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(14)]
    [InlineData(200)]
    public void Objects_added_one_after_another_keep_the_numbers_of_those_before(int perFrame)
    {
        var scene = new HeadlessRunner().scene;
        var pool = new GameObject(scene, "pool");
        var after = new GameObject(scene, "after");
        scene.EnsureTreeIndex();
        var (poolNumber, afterNumber) = (pool.treeIndex, after.treeIndex);
        var tiles = new List<GameObject>();
        for (var i = 0; i < 200; i++)
        {
            tiles.Add(new GameObject("tile" + i, pool.transform));
            // With 14 per frame the numbering runs after tiles 14, 28 and so on to 196; the last
            // four wait for the call after the loop.
            if ((i + 1) % perFrame == 0)
            {
                scene.EnsureTreeIndex();
            }
        }
        scene.EnsureTreeIndex();
        Assert.Equal((poolNumber, afterNumber), (pool.treeIndex, after.treeIndex));
        Assert.Equal(tiles, tiles.OrderBy(t => t.treeIndex));
        // The order among the tiles is checked above; this ties the last of them to the object
        // that follows the pool.
        Assert.True(tiles[^1].treeIndex < after.treeIndex);
    }
}
