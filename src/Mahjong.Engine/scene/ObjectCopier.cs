namespace Mahjong.Engine;

/// <summary>
/// Deep copies of template objects. Components are copied field by field; a field that refers to
/// an object, transform or component inside the copied tree is pointed at its copy, one that
/// refers outside keeps its target.
/// </summary>
internal static class ObjectCopier
{
    public static GameObject Copy(Scene scene, GameObject template, Transform? parent)
    {
        // The scene lends the map and the list of one copy to the next; a copy made while another
        // is under way (from a component's OnCopied) makes its own.
        var work = scene.copyWork is { } lent ? lent : new CopyWork();
        scene.copyWork = null;
        var (map, copies) = (work.map, work.copies);
        GameObject root;
        try
        {
            root = CopyTree(scene, template, parent, map, copies);
            foreach (var copy in copies)
            {
                ComponentKinds.Remap(copy, map);
            }
            foreach (var copy in copies)
            {
                copy.OnCopied();
            }
            foreach (var copy in copies)
            {
                scene.Attached(copy);
            }
        }
        finally
        {
            map.Clear();
            copies.Clear();
            scene.copyWork = work;
        }
        root.SetActiveQuietly(template.activeSelf);
        if (root.activeInHierarchy)
        {
            scene.AwakeTree(root);
        }
        return root;
    }

    private static GameObject CopyTree(Scene scene, GameObject source, Transform? parent, CopyMap map, List<Component> copies)
    {
        // The copy stays switched off until it is complete, so nothing wakes half-made.
        var copy = new GameObject(scene, source.name, parent);
        // Room for what the copy will hold, at once.
        copy.components.Capacity = source.components.Count;
        copy.transform.childList.Capacity = source.transform.childList.Count;
        var from = source.transform;
        var to = copy.transform;
        to.localPosition = from.localPosition;
        to.localScale = from.localScale;
        to.localRotation = from.localRotation;
        map.Add(source, copy);
        map.Add(from, to);
        foreach (var component in source.components)
        {
            if (component.isDestroyed)
            {
                continue;
            }
            var clone = component.CloneShallow();
            clone.AttachCopy(copy);
            copy.components.Add(clone);
            copies.Add(clone);
            map.Add(component, clone);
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
}

/// <summary>The map and the list one copy works with, kept by the scene for the next.</summary>
internal sealed class CopyWork
{
    public readonly CopyMap map = new();
    public readonly List<Component> copies = [];
}
