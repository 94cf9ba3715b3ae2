using System.Numerics;

namespace Mahjong.Engine;

/// <summary>Finds the topmost interface element at a canvas point.</summary>
internal static class InterfaceRaycaster
{
    public static Graphic? Topmost(Scene scene, Vector2 canvasPoint)
    {
        Graphic? best = null;
        var treeIndexed = false;
        foreach (var graphic in scene.graphics)
        {
            // Most elements lie away from the point: that test goes before the walks up the tree.
            if (!graphic.raycastTarget || !graphic.Contains(canvasPoint) || !graphic.isActiveAndEnabled || !Reachable(graphic.transform, canvasPoint))
            {
                continue;
            }
            if (!treeIndexed)
            {
                scene.EnsureTreeIndex();
                treeIndexed = true;
            }
            if (best is null || Above(graphic, best))
            {
                best = graphic;
            }
        }
        return best;
    }

    /// <summary>Drawn later: a higher sorting order, or the same and later in tree order.</summary>
    private static bool Above(Graphic a, Graphic b) =>
        a.sortingOrder != b.sortingOrder ? a.sortingOrder > b.sortingOrder : a.gameObject.treeIndex > b.gameObject.treeIndex;

    /// <summary>
    /// On the canvas, not under a group that is invisible or lets hits through, and inside the
    /// viewport of any scroll view it is in.
    /// </summary>
    private static bool Reachable(Transform transform, Vector2 canvasPoint)
    {
        var inCanvas = false;
        for (var t = transform; t is not null; t = t.parent)
        {
            foreach (var component in t.gameObject.components)
            {
                switch (component)
                {
                    case Canvas { enabled: true }:
                        inCanvas = true;
                        break;
                    case CanvasGroup { enabled: true, blocksRaycasts: false }:
                        return false;
                    case CanvasGroup { enabled: true, alpha: <= 0f }:
                        return false;
                    case ScrollView { enabled: true } view when !view.ViewportContains(canvasPoint):
                        return false;
                }
            }
        }
        return inCanvas;
    }
}
