namespace Mahjong.Desktop.Tests.Window;

/// <summary>
/// <c>mahjong --autoplay</c> in a real window under Xvfb: the built-in player presses the start
/// button and plays the human's seat through the pointer until a hand has ended and the next one
/// is dealt.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class AutoplayWindowTests(XvfbDisplay display) : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("mahjong-autoplay-");

    public void Dispose() => dir.Delete(recursive: true);

    [Fact]
    public void The_built_in_player_plays_a_hand_to_its_end_and_the_table_is_drawn()
    {
        var file = Path.Combine(dir.FullName, "autoplay.png");
        using var game = WindowProcess.StartGame(new Dictionary<string, string?> { ["DISPLAY"] = display.Name }, null,
            "--autoplay", "--seed", "3", "--profile-dir", Path.Combine(dir.FullName, "profile"),
            "--screenshot", file, "--after", "110", "--verbose");
        // Every hand's set-up asks the host to load an advertisement: the second one comes after the
        // first hand ended, some 80 seconds of play in. The game's clock slows down with the frames
        // of a busy machine, so the waits are long.
        game.WaitForError("host call,loadMyad", TimeSpan.FromMinutes(1));
        game.WaitForError("host call,loadMyad", TimeSpan.FromMinutes(5));
        var result = game.Finish(TimeSpan.FromMinutes(5));
        Assert.True(result.ExitCode == 0, result.Stderr);
        var shot = Screenshot.Load(file);
        Assert.True(shot.DistinctColours() > 200, $"{shot.DistinctColours()} colours: nothing much was drawn");
        // The opposite seat's backs along the top, the human's faces along the bottom.
        Assert.True(GreenBacks(shot, 30, 60) > 5000, $"{GreenBacks(shot, 30, 60)} back pixels along the top row");
        Assert.True(Ivory(shot, 630, 660) > 3000, $"{Ivory(shot, 630, 660)} ivory pixels along the human's row");
    }

    private static int Ivory(Screenshot shot, int top, int bottom) => Count(shot, top, bottom, shot.IsIvory);

    private static int GreenBacks(Screenshot shot, int top, int bottom) =>
        Count(shot, top, bottom, (x, y) => shot[x, y] is var c && c.G > 120 && c.G > c.R + 60 && c.G > c.B + 30);

    private static int Count(Screenshot shot, int top, int bottom, Func<int, int, bool> test)
    {
        var count = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < shot.Width; x++)
            {
                count += test(x, y) ? 1 : 0;
            }
        }
        return count;
    }
}
