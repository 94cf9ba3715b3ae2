using Mahjong.Engine;
using Mahjong.Game;

namespace Mahjong.Scenes;

/// <summary>
/// Builds the game's scene in code, the same for the window and the headless game: "Root" with
/// the templates, the table frame with the seats and the table's objects, and the canvas with the
/// screens. Each group of objects has its own builder; the order of the calls is the order of the
/// tree, which decides what is hit and drawn first among equals (later objects come first).
/// </summary>
public static class GameSceneFactory
{
    public static GameSceneParts Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var context = TableContext.For(scene);
        var assets = TemplateObjects.Build(scene);
        context.assets = assets;
        var table = TableObjects.BuildFrame(scene);
        var canvas = CanvasObjects.BuildFrame(scene);
        var parts = new GameSceneParts(context, assets, table, canvas);
        TableObjects.Build(parts);
        BarObjects.Build(parts);
        CanvasObjects.Build(parts);
        AidObjects.Build(parts);
        ScreenObjects.Build(parts);
        FanPanelObjects.Build(parts);
        MenuObjects.Build(parts);
        FanTestObjects.Build(parts);
        return parts;
    }

    /// <summary>
    /// The home screen over everything built so far, with the pages it opens. The game adds it
    /// last; a scene of the table alone (the showcase, tests of the table) goes without it.
    /// </summary>
    public static void BuildHome(GameSceneParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        MenuObjects.BuildHome(parts);
    }
}
