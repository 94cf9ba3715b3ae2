/*
 * Checks when the developer key shows and hides the calculator panel, in a scene stepped by
 * HeadlessRunner. The key is a delegate over a local flag, so a press is the flag raised, a step,
 * the flag lowered and another step. The first test builds the scene without the home screen; the
 * second adds it and presses the key before and after it goes.
 */
using Mahjong.Calculator;
using Mahjong.Desktop.Window;
using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Profile;
using Mahjong.Scenes;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>The developer key over the game's scene: it shows the hidden calculator panel with its fan line, and hides it again.</summary>
public sealed class DeveloperKeyTests : IDisposable
{
    private readonly string directory = Path.Combine(Path.GetTempPath(), "mahjong-devkey-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(directory))
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void The_key_shows_the_calculator_with_its_fan_line_and_hides_it_again()
    {
        var runner = new HeadlessRunner();
        DB.Create(runner.scene, ProfileStore.Open(directory, _ => { }), new DesktopHost());
        GameSceneFactory.Build(runner.scene);
        var down = false;
        DeveloperKey.AddTo(runner.scene).pressed = () => down;
        runner.Step();
        var panel = runner.scene.Find("CanvasZero")!.transform.Find("FanTest")!.gameObject.GetComponent<FanTestPanel>()!;
        Assert.False(panel.gameObject.activeSelf);

        down = true;
        runner.Step();
        down = false;
        // This step with the key up separates the two presses, so the later one is a new press and
        // not a key held down.
        runner.Step();
        Assert.True(panel.gameObject.activeSelf);
        runner.Click(panel.transform.Find("BPaiXing")!.Find("fxBtn6")!.gameObject);
        runner.Click(panel.transform.Find("test")!.gameObject);
        // Only the start of the line is compared: the fan's name and its 88, after the clicks on
        // fxBtn6 and test. More text may follow.
        Assert.StartsWith("连七对 88", panel.transform.Find("FanLine")!.gameObject.GetComponent<Engine.Text>()!.text);

        down = true;
        runner.Step();
        Assert.False(panel.gameObject.activeSelf);
    }

    [Fact]
    public void On_the_home_screen_the_key_does_nothing_and_at_the_table_it_shows_the_calculator()
    {
        var runner = new HeadlessRunner();
        DB.Create(runner.scene, ProfileStore.Open(directory, _ => { }), new DesktopHost());
        var parts = GameSceneFactory.Build(runner.scene);
        GameSceneFactory.BuildHome(parts);
        var down = false;
        DeveloperKey.AddTo(runner.scene).pressed = () => down;
        runner.Step();
        var home = TableContext.Of(runner.scene).home!;
        var panel = runner.scene.Find("CanvasZero")!.transform.Find("FanTest")!.gameObject.GetComponent<FanTestPanel>()!;
        // Without the home screen showing, the hidden panel asserted below would prove nothing.
        Assert.True(home.isShown);

        down = true;
        runner.Step();
        down = false;
        runner.Step();
        Assert.False(panel.gameObject.activeSelf);

        // The start button moves the home screen off and seats the player at the table.
        runner.Click(home.startButton!);
        // Steps the scene until the home screen reports itself gone, and fails if the limit of 5
        // runs out first.
        Assert.True(runner.RunUntil(() => !home.isShown, 5));
        down = true;
        runner.Step();
        // The same key and panel as before, so the home screen's going is what lets the press
        // through.
        Assert.True(panel.gameObject.activeSelf);
    }
}
