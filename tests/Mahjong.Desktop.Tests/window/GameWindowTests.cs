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
    public void The_window_draws_the_table_and_saves_a_screenshot_at_its_size(string? size, int width, int height)
    {
        var file = Path.Combine(dir.FullName, "shots", "table.png");
        string[] args = size is null ? ["--screenshot", file, "--after", "0.5"] : ["--size", size, "--screenshot", file, "--after", "0.5"];
        var result = WindowProcess.RunGame(Environment, args);
        Assert.True(result.ExitCode == 0, result.Stderr);
        var shot = Screenshot.Load(file);
        Assert.Equal((width, height), (shot.Width, shot.Height));
        Assert.True(shot.DistinctColours() > 200, $"{shot.DistinctColours()} colours: nothing much was drawn");
        // Felt in the corner, a tile's face in the middle of the first row.
        var felt = shot[2, 2];
        Assert.True(felt.G > felt.R + 30 && felt.G > felt.B + 10, $"corner {felt}");
        var first = TileCentre(0, width, height);
        Assert.True(shot.IsIvory((int)first.X + 20, (int)first.Y - 30), "no tile face where the first tile lies");
    }

    [Fact]
    public void A_click_on_a_tile_lifts_it()
    {
        var file = Path.Combine(dir.FullName, "click.png");
        using var game = WindowProcess.StartGame(Environment, null, "--screenshot", file, "--after", "3", "--verbose");
        var window = Xdotool("search", "--sync", "--onlyvisible", "--name", "Guobiao").Stdout.Split('\n')[0].Trim();
        // The window shows before the pictures are made; a click then would find no tile.
        game.WaitForError("first frame", TimeSpan.FromSeconds(30));
        // The pictures still paint on the other cores for a moment, and frames come slowly.
        Thread.Sleep(1000);
        var clicked = TileCentre(4, 1280, 720);
        // A bare click can fall inside one frame and is lost; held (40 ms at least) the game sees the press.
        Xdotool("mousemove", "--window", window, ((int)clicked.X).ToString(System.Globalization.CultureInfo.InvariantCulture),
            ((int)clicked.Y).ToString(System.Globalization.CultureInfo.InvariantCulture),
            "mousedown", "1", "sleep", "0.1", "mouseup", "1");
        var result = game.Finish(TimeSpan.FromMinutes(1));
        Assert.True(result.ExitCode == 0, result.Stderr);
        var shot = Screenshot.Load(file);
        // The band just above a tile's lower edge: ivory under a tile at rest, felt under the lifted one.
        var rest = IvoryInBottomBand(shot, TileCentre(5, 1280, 720));
        var lifted = IvoryInBottomBand(shot, clicked);
        Assert.True(rest > 100, $"{rest} ivory pixels under a tile at rest");
        Assert.True(lifted < rest / 4, $"{lifted} ivory pixels under the clicked tile, {rest} under its neighbour");
    }

    [Fact]
    public void A_resized_window_keeps_its_layout_with_bars()
    {
        var file = Path.Combine(dir.FullName, "resized.png");
        using var game = WindowProcess.StartGame(Environment, null, "--screenshot", file, "--after", "1", "--verbose");
        var window = Xdotool("search", "--sync", "--onlyvisible", "--name", "Guobiao").Stdout.Split('\n')[0].Trim();
        game.WaitForError("first frame", TimeSpan.FromSeconds(30));
        Xdotool("windowsize", window, "1280", "1000");
        var result = game.Finish(TimeSpan.FromMinutes(1));
        Assert.True(result.ExitCode == 0, result.Stderr);
        var shot = Screenshot.Load(file);
        Assert.Equal((1280, 1000), (shot.Width, shot.Height));
        var bar = shot[640, 20];
        Assert.True(bar.R < 10 && bar.G < 10 && bar.B < 10, $"top bar {bar}");
        var felt = shot[640, 160];
        Assert.True(felt.G > felt.R + 30, $"layout top {felt}");
        var first = TileCentre(0, 1280, 720) + new Vector2(0, 140);
        Assert.True(shot.IsIvory((int)first.X + 20, (int)first.Y - 30), "the first tile did not move down with the layout");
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
        CopyFolder(AppContext.BaseDirectory, copy);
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

    /// <summary>Where the preview's face i lies on a screen of that size, in pixels.</summary>
    private static Vector2 TileCentre(int i, int width, int height)
    {
        var world = TablePreview.Position(i);
        var pixelsPerUnit = height / 6.4f;
        return new Vector2((width / 2f) + (world.X * pixelsPerUnit), (height / 2f) - (world.Y * pixelsPerUnit));
    }

    private static int IvoryInBottomBand(Screenshot shot, Vector2 centre)
    {
        var count = 0;
        for (var y = (int)centre.Y + 30; y < (int)centre.Y + 42; y++)
        {
            for (var x = (int)centre.X - 25; x < (int)centre.X + 25; x++)
            {
                count += shot.IsIvory(x, y) ? 1 : 0;
            }
        }
        return count;
    }

    private WindowProcess.Result Xdotool(params string[] args)
    {
        using var xdotool = WindowProcess.Start("xdotool", Environment, args);
        var result = xdotool.Finish(TimeSpan.FromSeconds(30));
        Assert.True(result.ExitCode == 0, "xdotool " + string.Join(' ', args) + ": " + result.Stderr);
        return result;
    }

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
