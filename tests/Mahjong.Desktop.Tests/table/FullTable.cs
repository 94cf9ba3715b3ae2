using Mahjong.Desktop.Art;
using Mahjong.Desktop.Window;
using Mahjong.Engine;
using Mahjong.Scenes;

namespace Mahjong.Desktop.Tests.Table;

/// <summary>
/// The fullest table a hand can show, on the headless runner with every picture at the size the
/// art paints it, so what the frame draws has the window's rectangles.
/// </summary>
internal static class FullTable
{
    /// <summary>The table as a window of that size lays it out (a shape narrower than 4:3 at 4:3, between bars).</summary>
    public static (HeadlessRunner runner, GameSceneParts parts) Lay(int width, int height)
    {
        var runner = new HeadlessRunner(width, WindowOptions.LayoutHeight(width, height));
        foreach (var job in ArtCatalogue.Jobs(OpponentNames.All))
        {
            runner.scene.resources.Add(new Sprite(job.Key, (int)MathF.Ceiling(job.Width), (int)MathF.Ceiling(job.Height)));
        }
        var parts = GameSceneFactory.Build(runner.scene);
        runner.Step();
        TableShowcase.Lay(parts);
        runner.RunFor(0.5);
        return (runner, parts);
    }
}
