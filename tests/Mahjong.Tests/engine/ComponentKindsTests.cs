using System.Reflection;
using Mahjong.Engine;

namespace Mahjong.Tests.Engine;

/// <summary>
/// The generated registrations against what the classes really hold. A copy starts as a
/// field-for-field clone of its template, so every field is copied; the registrations decide
/// which of those copies are then pointed at the copied tree. A field the generator missed (a
/// private field of a base, an auto-property, a captured constructor parameter) would leave a copy
/// pointing into its template.
/// </summary>
public class ComponentKindsTests
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies =
        [typeof(Component).Assembly, typeof(Mahjong.Game.DB).Assembly, typeof(Mahjong.Desktop.GameAssets).Assembly, typeof(ComponentKindsTests).Assembly];

    private static List<Type> Classes() =>
        [.. Assemblies.SelectMany(a => a.GetTypes()).Where(t => t.IsSubclassOf(typeof(Component))).OrderBy(t => t.FullName)];

    public static TheoryData<Type> ComponentClasses() => [.. Classes()];

    [Theory]
    [MemberData(nameof(ComponentClasses))]
    public void Every_field_that_can_point_into_the_tree_is_registered_for_remapping(Type type)
    {
        var fields = type.GetFields(Declared).Where(f => IsTreeType(f.FieldType)).Select(f => f.Name).Order();
        Assert.Equal(fields, ComponentKinds.TreeFieldsDeclaredBy(type).Order());
    }

    [Theory]
    [MemberData(nameof(ComponentClasses))]
    public void A_class_updates_exactly_when_it_or_a_base_overrides_Update(Type type)
    {
        var update = type.GetMethod("Update", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)!;
        Assert.Equal(update.DeclaringType != typeof(Component), ComponentKinds.Updates(type));
    }

    [Fact]
    public void The_game_and_the_desktop_register_their_components()
    {
        var types = Classes();
        Assert.Contains(typeof(Mahjong.Table.Assets), types);
        Assert.Contains(typeof(Mahjong.Desktop.Window.DesktopKeys), types);
        Assert.Contains(typeof(Linked), types);
    }

    private static bool IsTreeType(Type type) =>
        type == typeof(GameObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type);

    internal sealed class Marker : Component
    {
    }

    /// <summary>Tree references of every shape the compiler gives a field: a private field, an
    /// auto-property, a read-only field, one in a base class and a captured constructor parameter.</summary>
    internal abstract class LinkedBase : Component
    {
        private Transform? anchor;

        public Transform? Anchor
        {
            get => anchor;
            set => anchor = value;
        }
    }

    internal sealed class Linked(Marker kept) : LinkedBase
    {
        public readonly List<GameObject> shared = [];

        public GameObject? Target { get; set; }

        public Marker Kept => kept;
    }

    [Fact]
    public void A_copy_points_every_kind_of_field_at_the_copied_tree_and_keeps_outside_targets()
    {
        var scene = new HeadlessRunner().scene;
        var outside = new GameObject(scene, "outside");
        var template = new GameObject(scene, "template");
        var child = new GameObject("child", template.transform);
        var marker = child.AddComponent<Marker>();
        var linked = new Linked(marker) { Target = child, Anchor = outside.transform };
        template.AddComponent(linked);

        var copy = scene.Instantiate(template).GetComponent<Linked>()!;
        var copiedChild = copy.transform.GetChild(0);

        Assert.Same(copiedChild.gameObject, copy.Target);
        Assert.Same(copiedChild.gameObject.GetComponent<Marker>(), copy.Kept);
        Assert.Same(outside.transform, copy.Anchor);
        Assert.Same(linked.shared, copy.shared);
    }
}
