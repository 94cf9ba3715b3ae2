using System.Collections.Concurrent;
using System.Reflection;

namespace Mahjong.Engine;

/// <summary>
/// Deep copies of template objects. Components are copied field by field; a field that refers to
/// an object, transform or component inside the copied tree is pointed at its copy, one that
/// refers outside keeps its target.
/// </summary>
internal static class ObjectCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> referenceFields = new();

    public static GameObject Copy(Scene scene, GameObject template, Transform? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<Component>();
        var root = CopyTree(scene, template, parent, map, copies);
        foreach (var copy in copies)
        {
            Remap(copy, map);
        }
        foreach (var copy in copies)
        {
            copy.OnCopied();
        }
        foreach (var copy in copies)
        {
            scene.Attached(copy);
        }
        root.SetActiveQuietly(template.activeSelf);
        if (root.activeInHierarchy)
        {
            scene.AwakeTree(root);
        }
        return root;
    }

    private static GameObject CopyTree(Scene scene, GameObject source, Transform? parent, Dictionary<object, object> map, List<Component> copies)
    {
        var copy = new GameObject(scene, source.name);
        // The copy stays switched off until it is complete, so nothing wakes half-made.
        copy.SetActiveQuietly(false);
        if (parent is not null)
        {
            copy.transform.SetParent(parent);
        }
        var from = source.transform;
        var to = copy.transform;
        to.localPosition = from.localPosition;
        to.localScale = from.localScale;
        to.localRotation = from.localRotation;
        map[source] = copy;
        map[from] = to;
        foreach (var component in source.components)
        {
            if (component.isDestroyed)
            {
                continue;
            }
            var clone = component.CloneShallow();
            clone.Attach(copy);
            copy.components.Add(clone);
            copies.Add(clone);
            map[component] = clone;
        }
        foreach (var child in from.childList)
        {
            if (!child.gameObject.isDestroyed)
            {
                var childCopy = CopyTree(scene, child.gameObject, to, map, copies);
                childCopy.SetActiveQuietly(child.gameObject.activeSelf);
            }
        }
        return copy;
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var field in ReferenceFields(copy.GetType()))
        {
            var value = field.GetValue(copy);
            if (value is not null && map.TryGetValue(value, out var replacement))
            {
                field.SetValue(copy, replacement);
            }
        }
    }

    private static FieldInfo[] ReferenceFields(Type type) => referenceFields.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current is not null && current != typeof(Component); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var kind = field.FieldType;
                if (kind == typeof(GameObject) || kind == typeof(Transform) || typeof(Component).IsAssignableFrom(kind))
                {
                    fields.Add(field);
                }
            }
        }
        return [.. fields];
    });
}
