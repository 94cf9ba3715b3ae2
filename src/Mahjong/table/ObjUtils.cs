using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Table;

/// <summary>
/// Screen metrics of the table and the pointer hit test of every tappable table object. The
/// metrics read the screen of the scene the game was built in each time they are asked, so a
/// formula always sees the current screen. The scene and the side margin belong to the thread
/// that built the scene: the game runs on one thread, and tests that build scenes side by side
/// do not see one another's.
/// </summary>
public static class ObjUtils
{
    /// <summary>Above this world width the phone layout is used, at or below it the tablet layout.</summary>
    public const float TabletWidthLimit = 10.66f;

    [ThreadStatic]
    private static Scene? current;

    [ThreadStatic]
    private static float margin;

    [ThreadStatic]
    private static List<Collider2D>? hits;

    /// <summary>The scene the metrics read; set when the game's scene is built.</summary>
    public static Scene scene
    {
        get => current ?? throw new InvalidOperationException("The game's scene has not been built.");
        set
        {
            current = value;
            margin = 0f;
        }
    }

    /// <summary>The world width W: 640 ÷ screen height × screen width ÷ 100, in that order.</summary>
    public static float getWorldwScreenWidth => 640f / scene.screenHeight * scene.screenWidth / 100f;

    public static float getWorldwScreenHeight => 6.4f;

    public static float getCanvastScreenWidth => 640f / scene.screenHeight * scene.screenWidth;

    public static float getCanvastScreenHeight => 640f;

    /// <summary>How far the side seats move inward on wide screens; 0 until the layout is chosen.</summary>
    public static float edgeDistance
    {
        get => margin;
        set => margin = value;
    }

    /// <summary>
    /// Chooses the layout from the world width and sets <see cref="edgeDistance"/>: wider than
    /// 10.66 is the phone layout with a third of the excess as side margin (false), otherwise the
    /// tablet layout without margin (true).
    /// </summary>
    public static bool ChooseLayout() => ChooseLayout(getWorldwScreenWidth);

    public static bool ChooseLayout(float worldWidth)
    {
        if (worldWidth > TabletWidthLimit)
        {
            edgeDistance = (worldWidth - TabletWidthLimit) / 3f;
            return false;
        }
        edgeDistance = 0f;
        return true;
    }

    /// <summary>
    /// Whether the object was tapped in this frame: it has a collider, the primary button went
    /// down now, the pointer is over no interface element, and the object's collider is the first
    /// one found at the pointer (a mask shown over it therefore blocks it).
    /// </summary>
    public static bool mouseDown(GameObject g)
    {
        ArgumentNullException.ThrowIfNull(g);
        var own = g.GetComponent<Collider2D>();
        if (own is null)
        {
            return false;
        }
        var input = g.scene.input;
        if (!input.GetMouseButtonDown(0) || input.isPointerOverInterface || IsPointerOverPiece(g.scene))
        {
            return false;
        }
        var world = g.scene.worldCamera.ScreenToWorldPoint(input.pointerPosition);
        hits ??= [];
        return g.scene.physics.OverlapPointAll(world, hits) > 0 && hits[0] == own;
    }

    /// <summary>Whether an interface element lies under the pointer of the game's scene.</summary>
    public static bool IsPointerOverPiece() => IsPointerOverPiece(scene);

    public static bool IsPointerOverPiece(Scene s)
    {
        ArgumentNullException.ThrowIfNull(s);
        return s.input.interfaceElementUnderPointer is not null;
    }

    /// <summary>The pointer's point in the table frame's units (from the screen's bottom-left corner).</summary>
    public static Vector2 PointerInTable(Scene s)
    {
        ArgumentNullException.ThrowIfNull(s);
        var world = s.worldCamera.ScreenToWorldPoint(s.input.pointerPosition);
        return world + new Vector2(getWorldwScreenWidth / 2f, getWorldwScreenHeight / 2f);
    }
}
