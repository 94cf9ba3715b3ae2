/*
 * Runs the game's scene through HeadlessRunner, with a delegate in place of the real Escape key.
 * One test follows the menu's height through presses at home and in play, the other reads the
 * settings back from disk after the window-closed call.
 */
using Mahjong.Desktop.Window;
using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Profile;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>Escape over the whole game's scene, and the profile stored when the window closes.</summary>
public sealed class DesktopKeysTests : IDisposable
{
    /// <summary>
    /// Only the path is made here, not the folder, so Dispose checks that it exists.
    /// </summary>
    private readonly string directory = Path.Combine(Path.GetTempPath(), "mahjong-keys-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(directory))
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void Escape_does_nothing_on_the_home_screen_and_works_the_menu_in_play()
    {
        var runner = new HeadlessRunner();
        GameTable.Build(runner.scene, new DesktopHost(), ProfileStore.Open(directory, _ => { }), new Rng(7));
        var down = false;
        DesktopKeys.AddTo(runner.scene).escapePressed = () => down;
        runner.Step(2);
        var menu = runner.scene.Find("DownMenu")!.transform;
        // The key is down for a single step; the 0.6 s after it let the menu's slide finish before
        // its height is read.
        void Escape()
        {
            down = true;
            runner.Step();
            down = false;
            runner.RunFor(0.6);
        }

        Escape();
        // 853 is the menu's height when put away, 452 when open.
        Assert.Equal(853f, menu.localPosition.Y);

        runner.Click(runner.scene.Find("Home")!.transform.Find("Button")!.gameObject);
        Escape();
        Assert.Equal(452f, menu.localPosition.Y);

        Escape();
        Assert.Equal(853f, menu.localPosition.Y);
        Assert.True(runner.scene.Find("UIMask")!.transform.localPosition.Y < 0f);
    }

    [Fact]
    public void Closing_the_window_stores_the_profile()
    {
        var runner = new HeadlessRunner();
        var db = GameTable.Build(runner.scene, new DesktopHost(), ProfileStore.Open(directory, _ => { }));
        runner.Step();
        db.saveData.cardSpeedNum = 0.55f;
        // Shows that the new value is not on disk yet, so the last assert can only pass through
        // the closing call.
        Assert.NotEqual(0.55f, new SettingsStore(directory).GetFloat(nameof(SaveData.cardSpeedNum)));

        DesktopKeys.WindowClosed(runner.scene);

        Assert.Equal(0.55f, new SettingsStore(directory).GetFloat(nameof(SaveData.cardSpeedNum)));
    }
}
