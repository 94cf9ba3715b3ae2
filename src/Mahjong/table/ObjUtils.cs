using Mahjong.Engine;
using Mahjong.Game;

namespace Mahjong.Table;

/// <summary>
/// Screen metrics of the table and the pointer hit test of every tappable table object. The
/// metrics read the screen of the scene they are asked about each time, so a formula always sees
/// the current screen; the layout and its side margin were chosen once, by the scene's table.
/// </summary>
public static class ObjUtils
{
    /// <summary>Above this world width the phone layout is used, at or below it the tablet layout.</summary>
    public const float TabletWidthLimit = 10.66f;

    /// <summary>The world width W: 640 ÷ screen height × screen width ÷ 100, in that order.</summary>
    public static float getWorldwScreenWidth(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return 640f / scene.screenHeight * scene.screenWidth / 100f;
    }

    public static float getWorldwScreenHeight => 6.4f;

    public static float getCanvastScreenWidth(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return 640f / scene.screenHeight * scene.screenWidth;
    }

    public static float getCanvastScreenHeight => 640f;

    /// <summary>How far the side seats of the scene's table move inward on wide screens.</summary>
    public static float edgeDistance(Scene scene) => TableContext.Of(scene).edgeDistance;

    /// <summary>
    /// Chooses the layout for a world width: wider than 10.66 is the phone layout with a third of
    /// the excess as side margin (false), otherwise the tablet layout without margin (true).
    /// </summary>
    public static bool ChooseLayout(float worldWidth, out float margin)
    {
        if (worldWidth > TabletWidthLimit)
        {
            margin = (worldWidth - TabletWidthLimit) / 3f;
            return false;
        }
        margin = 0f;
        return true;
    }

    /// <summary>
    /// Whether the object was tapped in this frame: the primary button went down now over it, as
    /// <see cref="pointerOver"/> sees it.
    /// </summary>
    public static bool mouseDown(GameObject g)
    {
        ArgumentNullException.ThrowIfNull(g);
        return g.scene.input.GetMouseButtonDown(0) && pointerOver(g);
    }

    /// <summary>
    /// Whether the pointer lies over the object: it has a collider, the pointer is over no
    /// interface element, and the object's collider is the first one found at the pointer (a mask
    /// shown over it therefore blocks it).
    /// </summary>
    public static bool pointerOver(GameObject g)
    {
        ArgumentNullException.ThrowIfNull(g);
        var own = g.GetComponent<Collider2D>();
        if (own is null)
        {
            return false;
        }
        var input = g.scene.input;
        if (input.isPointerOverInterface || IsPointerOverPiece(g.scene))
        {
            return false;
        }
        var world = g.scene.worldCamera.ScreenToWorldPoint(input.pointerPosition);
        // Asked for every hand tile every frame: one that is not under the pointer at all cannot be the first hit.
        if (!own.OverlapPoint(world))
        {
            return false;
        }
        var hits = TableContext.Of(g.scene).hits;
        return g.scene.physics.OverlapPointAll(world, hits) > 0 && hits[0] == own;
    }

    /// <summary>Whether an interface element lies under the pointer of the scene.</summary>
    public static bool IsPointerOverPiece(Scene s)
    {
        ArgumentNullException.ThrowIfNull(s);
        return s.input.interfaceElementUnderPointer is not null;
    }
}
