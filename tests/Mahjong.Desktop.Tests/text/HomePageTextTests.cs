using Mahjong.Desktop.Text;
using Mahjong.Desktop.Window;
using Mahjong.Engine;
using Mahjong.Scenes;
using Xunit.Abstractions;

namespace Mahjong.Desktop.Tests.Text;

/// <summary>
/// The home screen's two pages fill their panels: each page's longest line, as the window's font
/// draws it, runs nearly the whole width of the text's box, no line runs out of it, and the box
/// spans the panel's inside.
/// </summary>
public sealed class HomePageTextTests(ITestOutputHelper output)
{
    private static readonly Lazy<GameFont> Font = new(GameFont.LoadDefault);

    [Theory]
    [InlineData("YhxyPanel")]
    [InlineData("YszcPanel")]
    public void The_page_text_fills_its_panel_from_side_to_side(string page)
    {
        var runner = new HeadlessRunner();
        var parts = GameSceneFactory.Build(runner.scene);
        GameSceneFactory.BuildHome(parts);
        var panel = runner.scene.Find(page)!.transform;
        var body = panel.Find("Text")!.gameObject.GetComponent<Engine.Text>()!;
        var back = panel.Find("Back")!.gameObject.GetComponent<Image>()!;
        var widths = body.text.Split('\n').Select(Width).ToList();
        for (var i = 0; i < widths.Count; i++)
        {
            output.WriteLine($"{widths[i]:F0} of {body.size.X}: {body.text.Split('\n')[i]}");
        }
        Assert.All(widths, w => Assert.True(w <= body.size.X, $"a line of {w:F0} runs out of the box of {body.size.X}"));
        Assert.True(widths.Max() >= 0.9f * body.size.X, $"the longest line is {widths.Max():F0} of {body.size.X}");
        Assert.True(body.size.X >= 0.8f * back.size.X, $"the text's box is {body.size.X} of the panel's {back.size.X}");

        float Width(string line) => Font.Value.Measure(line, GameWindow.WindowFacePixels).X * body.fontSize / GameWindow.WindowFacePixels;
    }
}
