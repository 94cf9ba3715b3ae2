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
        runner.Step();
        Assert.True(panel.gameObject.activeSelf);
        runner.Click(panel.transform.Find("BPaiXing")!.Find("fxBtn6")!.gameObject);
        runner.Click(panel.transform.Find("test")!.gameObject);
        Assert.StartsWith("连七对 88", panel.transform.Find("FanLine")!.gameObject.GetComponent<Engine.Text>()!.text);

        down = true;
        runner.Step();
        Assert.False(panel.gameObject.activeSelf);
    }
}
