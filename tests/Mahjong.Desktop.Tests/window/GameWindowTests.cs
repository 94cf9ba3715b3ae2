using System.Numerics;
using Mahjong.Desktop.Window;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>The game in a real window under Xvfb: it opens, draws, takes clicks and saves screenshots.</summary>
[Collection(WindowCollection.Name)]
public sealed class GameWindowTests(XvfbDisplay display) : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("mahjong-window-");

    private Dictionary<string, string?> Environment => new() { ["DISPLAY"] = display.Name };

    public void Dispose() => dir.Delete(recursive: true);

    [Theory]
    [InlineData(null, 1280, 720)]
    [InlineData("1024x768", 1024, 768)]
    public void The_window_opens_on_the_home_screen_and_saves_a_screenshot_at_its_size(string? size, int width, int height)
    {
        var file = Path.Combine(dir.FullName, "shots", "home.png");
        string[] args = ["--profile-dir", Profile, "--screenshot", file, "--after", "0.5"];
        var result = WindowProcess.RunGame(Environment, size is null ? args : ["--size", size, .. args]);
        Assert.True(result.ExitCode == 0, result.Stderr);
        var shot = Screenshot.Load(file);
        Assert.Equal((width, height), (shot.Width, shot.Height));
        Assert.True(shot.DistinctColours() > 200, $"{shot.DistinctColours()} colours: nothing much was drawn");
        var felt = shot[2, 2];
        Assert.True(felt.G > felt.R + 30 && felt.G > felt.B + 10, $"corner {felt}");
        // The desktop host signs in at once, so the start button is up.
        var start = StartButton(width, height);
        Assert.True(IsRed(shot[(int)start.X, (int)start.Y + 20]), $"no start button at {start}: {shot[(int)start.X, (int)start.Y + 20]}");
        // The debug log of the run lies beside the profile, without --verbose too.
        Assert.Contains("登陆成功", File.ReadAllText(Path.Combine(Profile, DebugLogFile.FileName)));
    }

    [Fact]
    public void A_click_on_the_start_button_deals_the_first_hand()
    {
        var file = Path.Combine(dir.FullName, "click.png");
        using var game = WindowProcess.StartGame(Environment, null, "--profile-dir", Profile, "--screenshot", file, "--after", "8", "--verbose");
        var window = display.GameWindow();
        game.WaitForError("first frame", TimeSpan.FromSeconds(30));
        Thread.Sleep(500);
        var start = StartButton(1280, 720);
        Press(window, start);
        var result = game.Finish(TimeSpan.FromMinutes(1));
        Assert.True(result.ExitCode == 0, result.Stderr);
        var shot = Screenshot.Load(file);
        // The home screen has gone and the human's thirteen tiles stand along the bottom edge.
        Assert.True(IvoryInBand(shot, 630, 660) > 5000, $"{IvoryInBand(shot, 630, 660)} ivory pixels along the human's row");
        // What tools/measure-first-table.sh reads from the log.
        Assert.Matches(@"mahjong: longest frame after the first: frame \d+ took \d+ ms", result.Stderr);
    }

    [Fact]
    public void Escape_in_play_opens_the_menu_whose_entry_opens_the_settings()
    {
        var file = Path.Combine(dir.FullName, "settings.png");
        using var game = WindowProcess.StartGame(Environment, null, "--profile-dir", Profile, "--screenshot", file, "--after", "12", "--verbose");
        var window = StartPlayWithKeys(game);
        Retry(game, "Button Clicked. ClickHandler.", () => display.Xdotool("sleep", "0.3", "keydown", "Escape", "sleep", "0.1", "keyup", "Escape"));
        // The slide takes 0.4 s; then the settings entry, third of the menu under the menu button.
        Thread.Sleep(1000);
        Press(window, new Vector2(1055, 251));
        var result = game.Finish(TimeSpan.FromMinutes(1));
        Assert.True(result.ExitCode == 0, result.Stderr);
        var shot = Screenshot.Load(file);
        // The settings panel's gold frame runs across the middle of the screen above the table's centre.
        var gold = 0;
        for (var y = 146; y < 164; y++)
        {
            for (var x = 400; x < 880; x++)
            {
                var c = shot[x, y];
                gold += c.R > 170 && c.G > 130 && c.B < 120 && c.R > c.B + 80 ? 1 : 0;
            }
        }
        Assert.True(gold > 1000, $"{gold} gold pixels where the settings panel's frame should be");
    }

    [Fact]
    public void A_resized_window_keeps_its_layout_with_bars()
    {
        var file = Path.Combine(dir.FullName, "resized.png");
        using var game = WindowProcess.StartGame(Environment, null, "--profile-dir", Profile, "--screenshot", file, "--after", "1", "--verbose");
        var window = display.GameWindow();
        game.WaitForError("first frame", TimeSpan.FromSeconds(30));
        display.Xdotool("windowsize", window, "1280", "1000");
        var result = game.Finish(TimeSpan.FromMinutes(1));
        Assert.True(result.ExitCode == 0, result.Stderr);
        var shot = Screenshot.Load(file);
        Assert.Equal((1280, 1000), (shot.Width, shot.Height));
        // The bar above the layout is the table's felt, not black.
        var bar = shot[640, 20];
        Assert.True(bar.G > bar.R + 30 && bar.G > 60, $"top bar {bar}");
        var felt = shot[100, 300];
        Assert.True(felt.G > felt.R + 30, $"layout top {felt}");
        var start = StartButton(1280, 720) + new Vector2(0, 140);
        Assert.True(IsRed(shot[(int)start.X, (int)start.Y + 20]), "the start button did not move down with the layout");
    }

    [Fact]
    public void A_window_narrower_than_four_by_three_has_felt_above_and_below_its_layout()
    {
        var file = Path.Combine(dir.FullName, "tall.png");
        var result = WindowProcess.RunGame(Environment, "--size", "720x1280", "--profile-dir", Profile, "--screenshot", file, "--after", "0.5");
        Assert.True(result.ExitCode == 0, result.Stderr);
        var shot = Screenshot.Load(file);
        Assert.Equal((720, 1280), (shot.Width, shot.Height));
        // The 4:3 layout is 540 high in the middle; 370 rows of bar lie above it and below it.
        foreach (var (x, y) in new[] { (2, 2), (360, 180), (717, 368), (2, 1277), (360, 1100) })
        {
            var bar = shot[x, y];
            Assert.True(bar.G > bar.R + 30 && bar.G > 60, $"bar at ({x}, {y}): {bar}");
        }
    }

    [Fact]
    public void Without_a_display_the_game_says_what_to_do_instead()
    {
        var result = WindowProcess.RunGame(new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal(DisplayCheck.NoDisplayExitCode, result.ExitCode);
        Assert.Contains("xvfb-run", result.Stderr, StringComparison.Ordinal);
        Assert.Contains("command line", result.Stderr, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("unreadable")]
    public void A_broken_font_stops_the_game_at_start_naming_the_file(string how)
    {
        // A copy of the program whose font is gone or is not a font.
        var copy = Path.Combine(dir.FullName, "program");
        CopyFolder(GameProgram.Folder, copy);
        var font = Path.Combine(copy, "assets", "fonts", "NotoSansCJKsc-Subset.otf");
        if (how == "missing")
        {
            File.Delete(font);
        }
        else
        {
            File.WriteAllText(font, "no font here");
        }
        using var game = WindowProcess.StartGame(Environment, copy);
        var result = game.Finish(TimeSpan.FromMinutes(1));
        Assert.Equal(1, result.ExitCode);
        Assert.Contains(font, result.Stderr, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", result.Stderr, StringComparison.Ordinal);
    }

    [Fact]
    public void The_developer_key_shows_the_calculator_in_play_and_no_file_appears_in_the_current_folder()
    {
        var stray = Path.Combine(Directory.GetCurrentDirectory(), "screenshot000.png");
        var existed = File.Exists(stray);
        // No picture is asked for: the game is stopped once the click has shown what it reached.
        using var game = WindowProcess.StartGame(Environment, null, "--profile-dir", Profile, "--verbose");
        var window = StartPlayWithKeys(game);
        var key = DeveloperKey.Key.ToString();
        // The press trace names what the click reached: after the key, the calculator lies over
        // the table. A key lost while the window settles leaves the table there, and the key
        // goes again.
        Retry(game, "FanTest", () =>
        {
            display.Xdotool("sleep", "0.3", "keydown", key, "sleep", "0.1", "keyup", key, "sleep", "0.5");
            Press(window, new Vector2(640, 360));
        });
        Assert.Equal(existed, File.Exists(stray));
    }

    /// <summary>Presses the start button once the window draws, then gives the window the keyboard; the window's id.</summary>
    [Fact]
    public void A_hand_tile_under_the_pointer_on_the_players_turn_shows_the_aids_panel_above_the_hand()
    {
        var file = Path.Combine(dir.FullName, "aids.png");
        // Seed 7 deals the human first: after the deal it is his turn, and every pool is empty.
        using var game = WindowProcess.StartGame(Environment, null, "--profile-dir", Profile, "--seed", "7", "--screenshot", file, "--after", "20", "--verbose");
        var window = StartPlayWithKeys(game);
        Thread.Sleep(8000);
        // Two moves: the game sees the pointer where it rests after the second.
        display.Xdotool("mousemove", "--window", window, "477", "645", "sleep", "0.3", "mousemove", "--window", window, "478", "645");
        var result = game.Finish(TimeSpan.FromMinutes(1));
        Assert.True(result.ExitCode == 0, result.Stderr);
        var shot = Screenshot.Load(file);
        // The panel's small tiles and its text stand on a dark plate in the band above the hand,
        // right of the 提示 button, where the felt is bare at the start of a hand.
        var (ivory, dark) = (0, 0);
        for (var x = 320; x < 900; x++)
        {
            for (var y = 420; y < 570; y++)
            {
                ivory += shot.IsIvory(x, y) ? 1 : 0;
                dark += shot[x, y].G < 60 ? 1 : 0;
            }
        }
        Assert.True(ivory > 3000, $"{ivory} ivory pixels of the panel's tiles above the hand");
        Assert.True(dark > 20000, $"{dark} pixels of the panel's plate above the hand");
    }

    private string StartPlayWithKeys(WindowProcess game)
    {
        var window = display.GameWindow();
        game.WaitForError("first frame", TimeSpan.FromSeconds(30));
        Thread.Sleep(500);
        // A second after the start the table asks the host for its advertisement: play has begun.
        Retry(game, "loadMyad", () => Press(window, StartButton(1280, 720)));
        // A key goes to the window with the focus and the pointer.
        display.Xdotool("windowfocus", "--sync", window);
        display.Xdotool("mousemove", "--window", window, "640", "360");
        return window;
    }

    private string Profile => Path.Combine(dir.FullName, "profile");

    /// <summary>The start button's centre: 150 canvas units below the middle of the screen.</summary>
    private static Vector2 StartButton(int width, int height) => new(width / 2f, (height / 2f) + (150f * height / 640f));

    private static bool IsRed(Raylib_cs.Color c) => c.R > c.G + 60 && c.R > c.B + 60;

    private static int IvoryInBand(Screenshot shot, int top, int bottom)
    {
        var count = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < shot.Width; x++)
            {
                count += shot.IsIvory(x, y) ? 1 : 0;
            }
        }
        return count;
    }

    /// <summary>
    /// Does something to the window until the game logs what it leads to: a busy machine can drop
    /// an event that comes while the window is still settling.
    /// </summary>
    private static void Retry(WindowProcess game, string logged, Action act)
    {
        for (var attempt = 1; ; attempt++)
        {
            act();
            try
            {
                game.WaitForError(logged, TimeSpan.FromSeconds(4));
                return;
            }
            catch (TimeoutException) when (attempt < 3)
            {
            }
        }
    }

    private void Press(string window, Vector2 at) => display.Press(window, (int)at.X, (int)at.Y);

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
