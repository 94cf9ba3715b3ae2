namespace Mahjong.Engine;

/// <summary>Which of the two frames an object belongs to: under a Canvas it is the interface.</summary>
internal static class Frames
{
    public static bool InCanvas(Transform transform)
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<Canvas>() is not null)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether an element that takes hits lies on this object or under it, switched on or not.</summary>
    public static bool HoldsHitTarget(Transform transform)
    {
        foreach (var component in transform.gameObject.components)
        {
            if (component is Graphic { raycastTarget: true })
            {
                return true;
            }
        }
        foreach (var child in transform.childList)
        {
            if (HoldsHitTarget(child))
            {
                return true;
            }
        }
        return false;
    }
}
