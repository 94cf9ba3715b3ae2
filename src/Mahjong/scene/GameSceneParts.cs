using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Table;

namespace Mahjong.Scenes;

/// <summary>
/// What the builders of the scene hand one another: the frames every object goes under and the
/// templates. The screen is the one of the scene, fixed for the run.
/// </summary>
public sealed class GameSceneParts
{
    internal GameSceneParts(TableContext context, Assets assets, Transform table, Transform canvasZero)
    {
        this.context = context;
        scene = context.scene;
        this.assets = assets;
        this.table = table;
        this.canvasZero = canvasZero;
    }

    public Scene scene { get; }

    /// <summary>The table being built, which each builder hands what it made.</summary>
    public TableContext context { get; }

    /// <summary>The tablet layout (the screen is at most 10.66 world units wide).</summary>
    public bool ipadMode => context.ipadMode;

    /// <summary>The component on "Root" that holds every template.</summary>
    public Assets assets { get; }

    /// <summary>The table frame (with <see cref="LocationZero"/>): world units from the screen's bottom-left corner.</summary>
    public Transform table { get; }

    /// <summary>The canvas frame (with <see cref="CanvasZeroPlace"/>): canvas units from the canvas's bottom-left corner.</summary>
    public Transform canvasZero { get; }

    /// <summary>The world width W of the screen.</summary>
    public float worldWidth => ObjUtils.getWorldwScreenWidth(scene);

    /// <summary>The canvas width C of the screen.</summary>
    public float canvasWidth => ObjUtils.getCanvastScreenWidth(scene);
}
