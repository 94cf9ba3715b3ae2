using System.Collections.Concurrent;
using System.ComponentModel;

namespace Mahjong.Engine;

/// <summary>
/// What the engine knows of each component class without looking into it at run time: whether it
/// overrides Update, and how a copy's references into its template's tree are pointed at the copied
/// tree. Every project with components registers its own classes as it loads, through code the
/// component generator writes; a class registers only the fields it declares itself, so a class
/// built on another project's base is completed by that base's registration.
/// </summary>
public static class ComponentKinds
{
    private static readonly ConcurrentDictionary<Type, DeclaredKind> declared = new();

    /// <summary>Called by generated code only.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public static void Register(Type type, bool updates, string[] treeFields, Action<Component, CopyMap>? remap) =>
        declared[type] = new DeclaredKind(updates, treeFields, remap);

    /// <summary>The fields of that very class (not its bases) that are pointed at the copied tree.</summary>
    public static IReadOnlyList<string> TreeFieldsDeclaredBy(Type type) => Declared(type).TreeFields;

    internal static bool Updates(Type type)
    {
        for (var t = type; t != typeof(Component); t = t.BaseType!)
        {
            if (Declared(t).Updates)
            {
                return true;
            }
        }
        return false;
    }

    internal static void Remap(Component copy, CopyMap map)
    {
        for (var t = copy.GetType(); t != typeof(Component); t = t.BaseType!)
        {
            Declared(t).Remap?.Invoke(copy, map);
        }
    }

    private static DeclaredKind Declared(Type type) => declared.TryGetValue(type, out var kind)
        ? kind
        : throw new InvalidOperationException($"The component class {type.FullName} is not registered: its project needs the component generator.");

    private sealed record DeclaredKind(bool Updates, string[] TreeFields, Action<Component, CopyMap>? Remap);
}
