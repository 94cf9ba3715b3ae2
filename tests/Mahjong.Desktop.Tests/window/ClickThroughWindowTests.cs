using System.Text.Json;
using Raylib_cs;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>
/// A player's first minute in the real window under Xvfb, by clicks alone: the home screen, the
/// start button, a discard from the dealt hand, the menu, the settings (the female voice chosen)
/// and the settings closed by a tap beside them. Each click is checked by the line --verbose writes
/// for it (what the press reached); the last frame shows the discard in the human's pool with no
/// menu, panel or mask over the table; the profile holds the voice chosen on the panel.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ClickThroughWindowTests(XvfbDisplay display) : IDisposable
{
    // Window pixels of the 1280×720 layout (the canvas is 640 units high, 1.125 pixels a unit).
    private static readonly (int X, int Y) StartButton = (640, 529);
    private static readonly (int X, int Y) HandTile = (560, 650);
    private static readonly (int X, int Y) MenuButton = (1228, 52);
    private static readonly (int X, int Y) SettingsEntry = (1055, 251);
    private static readonly (int X, int Y) FemaleVoice = (763, 259);
    private static readonly (int X, int Y) BesideThePanel = (200, 300);

    private static readonly TimeSpan PressLine = TimeSpan.FromSeconds(5);

    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("mahjong-clicks-");

    private Dictionary<string, string?> Environment => new() { ["DISPLAY"] = display.Name };

    private string Profile => Path.Combine(dir.FullName, "profile");

    public void Dispose() => dir.Delete(recursive: true);

    [Fact]
    public void Home_start_a_discard_the_menu_and_the_settings_closed_again()
    {
        var file = Path.Combine(dir.FullName, "last.png");
        // The last frame comes well after the clicks: the game's clock never runs ahead of the wall's.
        using var game = WindowProcess.StartGame(Environment, null, "--profile-dir", Profile, "--seed", "5",
            "--screenshot", file, "--after", "30", "--verbose");
        var window = display.GameWindow();
        game.WaitForError("first frame", TimeSpan.FromSeconds(30));
        // The host signs in on the first frames, and the start button shows.
        game.WaitForError("登陆成功", TimeSpan.FromSeconds(10));

        Assert.EndsWith("on Canvas/CanvasZero/Home/Button", Press(game, window, StartButton));
        game.WaitForError("host call,loadMyad", TimeSpan.FromSeconds(10));

        // The human deals and discards first, once the deal has run; until then the tile mask lies
        // over the hand and takes the taps. A tap on a tile discards it on its release, and the
        // tile mask then lies over the hand again: a tap on the tile that the mask follows is the
        // discard (a press the hand lost on a busy machine, as the drawn tile came in, is tapped again).
        const string OnTile = "on Table/MyPlayer/myCard1Template";
        var reached = new List<string>();
        while (!(reached.Count >= 2 && reached[^2].EndsWith(OnTile, StringComparison.Ordinal)
            && reached[^1].EndsWith("on Table/CardMask", StringComparison.Ordinal)))
        {
            Assert.True(reached.Count < 40, "no tap reached the hand: " + string.Join('\n', reached));
            Thread.Sleep(500);
            reached.Add(Press(game, window, HandTile));
        }

        Assert.EndsWith("on Canvas/CanvasZero/DownBtn/Button", Press(game, window, MenuButton));
        // The menu slides down in 0.4 s; a tap on its place before then would land on the mask and close it.
        Thread.Sleep(1500);
        Assert.EndsWith("on Canvas/CanvasZero/DownMenu/SetBtn", Press(game, window, SettingsEntry));
        Thread.Sleep(500);
        Assert.Contains("on Canvas/CanvasZero/SetPanel/Toggle1", Press(game, window, FemaleVoice), StringComparison.Ordinal);
        Thread.Sleep(300);
        Assert.EndsWith("on Table/UIMask", Press(game, window, BesideThePanel));
        // Closing the panel stores the profile.
        Assert.True(WaitForStoredVoice(1, TimeSpan.FromSeconds(10)), "the female voice was not stored when the settings closed");

        var result = game.Finish(TimeSpan.FromMinutes(2));
        Assert.True(result.ExitCode == 0, result.Stderr);
        var shot = Screenshot.Load(file);
        // The discard lies in the human's pool, in front of the hand, left of where the action bar
        // shows a claim on it.
        var pool = Count(shot, 380, 660, 455, 505, shot.IsIvory);
        Assert.True(pool > 800, $"{pool} ivory pixels in the human's pool: no discard");
        // Felt where the menu, the panel and the mask would be: all of them are gone.
        foreach (var (x, y) in new[] { (960, 330), (500, 300), (300, 250) })
        {
            Assert.True(IsFelt(shot[x, y]), $"({x}, {y}) is {shot[x, y]}, not the bare felt");
        }
    }

    private static bool IsFelt(Color c) => c.G > 80 && c.G > c.R + 50 && c.G > c.B + 20;

    private static int Count(Screenshot shot, int left, int right, int top, int bottom, Func<int, int, bool> test)
    {
        var count = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                count += test(x, y) ? 1 : 0;
            }
        }
        return count;
    }

    private bool WaitForStoredVoice(int sex, TimeSpan timeout)
    {
        var settings = Path.Combine(Profile, "settings.json");
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            if (File.Exists(settings))
            {
                using var json = JsonDocument.Parse(File.ReadAllText(settings));
                if (json.RootElement.GetProperty("ints").TryGetProperty("mySex", out var stored) && stored.GetInt32() == sex)
                {
                    return true;
                }
            }
            Thread.Sleep(200);
        }
        return false;
    }

    /// <summary>
    /// A press, and the line the game writes for it. A busy machine can still drop a press while the
    /// window settles, so one that the game did not see is pressed once more.
    /// </summary>
    private string Press(WindowProcess game, string window, (int X, int Y) at)
    {
        for (var attempt = 0; attempt < 2; attempt++)
        {
            display.Press(window, at.X, at.Y);
            if (game.NextError($"mahjong: press at ({at.X}, {at.Y})", PressLine) is { } line)
            {
                return line;
            }
        }
        throw new TimeoutException($"the game saw no press at {at}");
    }
}
