using Mahjong.Desktop.Window;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>The --verbose frame times: the hitches a player would see, and the longest frame after the window opened.</summary>
public class FrameLogTests
{
    /// <summary>Runs frames of the given update, paint and present milliseconds back to back, then closes.</summary>
    private static List<string> Play(params (double Update, double Paint, double Present)[] frames)
    {
        var lines = new List<string>();
        var log = new FrameLog(lines.Add);
        var now = 10.0;
        foreach (var (update, paint, present) in frames)
        {
            log.Begin(now);
            log.Updated(now += update / 1000);
            log.Painted(now += paint / 1000);
            log.Presented(now += present / 1000);
        }
        log.Close(now);
        return lines;
    }

    [Fact]
    public void A_slow_frame_is_reported_with_its_parts_and_the_first_is_never_the_longest()
    {
        var lines = Play((30, 400, 10), (5, 3, 9), (640, 2, 4), (4, 2, 10), (20, 20, 20));
        Assert.Equal(
        [
            "mahjong: frame 1 took 440 ms (update 30, paint 400, present 10) at 10.000 s",
            "mahjong: frame 3 took 646 ms (update 640, paint 2, present 4) at 10.457 s",
            "mahjong: frame 5 took 60 ms (update 20, paint 20, present 20) at 11.119 s",
            "mahjong: longest frame after the first: frame 3 took 646 ms (update 640, paint 2, present 4) at 10.457 s",
        ], lines);
    }

    [Fact]
    public void Frames_within_three_at_60_Hz_are_not_reported_but_the_longest_of_them_is()
    {
        // A frame that was not painted has no paint or present part.
        var lines = Play((1, 2, 13), (45, 0, 0), (2, 3, 11), (10, 30, 9.9));
        Assert.Equal(["mahjong: longest frame after the first: frame 4 took 50 ms (update 10, paint 30, present 10) at 10.077 s"], lines);
    }

    [Fact]
    public void A_window_closed_after_its_first_frame_has_no_longest_frame()
    {
        Assert.Equal(["mahjong: no frame after the first"], Play((1, 2, 3)));
    }
}
