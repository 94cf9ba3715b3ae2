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
}
