using Mahjong.Engine;
using Mahjong.Scenes;
using Mahjong.Table;

namespace Mahjong.Tests.Table;

/// <summary>The game's scene on the headless runner, at a screen size, with a blank tile to place.</summary>
internal sealed class TableScene
{
    public TableScene(int width = 1280, int height = 720)
    {
        runner = new HeadlessRunner(width, height);
        parts = GameSceneFactory.Build(runner.scene);
        runner.Step();
    }

    public HeadlessRunner runner { get; }

    public GameSceneParts parts { get; }

    public Scene scene => runner.scene;

    public Assets assets => parts.assets;

    /// <summary>A tile object with only a <see cref="ControlCard"/>, in the human's seat object.</summary>
    public ControlCard NewCard()
    {
        var tile = new GameObject("tile", scene.Find("MyPlayer")!.transform);
        return tile.AddComponent<ControlCard>();
    }
}
