using System.Globalization;

namespace Mahjong.Desktop.Window;

/// <summary>
/// With --verbose, every frame that kept the window from showing the next one in time: how long
/// it took from its start to the next frame's, split into the game's update, the painting and the
/// present (the driver's drawing and swap, and the wait for the frame's turn at 60 Hz, which a slow
/// frame does not have), so that a hitch can be traced to its part; and when the window closes,
/// the longest frame after the first (which opens the window and is the start-up's).
/// </summary>
internal sealed class FrameLog(Action<string> report)
{
    /// <summary>Three frames at 60 Hz: a longer one is a hitch a player sees.</summary>
    public const double SlowSeconds = 0.05;

    private int number;
    private double start = double.NaN;
    private double updated;
    private double painted;
    private double presented;
    private string longest = "";
    private double longestSeconds;

    /// <summary>A frame begins at <paramref name="now"/>: the one before it ends.</summary>
    public void Begin(double now)
    {
        if (number > 0)
        {
            Ended(now);
        }
        number++;
        start = updated = painted = presented = now;
    }

    public void Updated(double now) => updated = painted = presented = now;

    public void Painted(double now) => painted = presented = now;

    public void Presented(double now) => presented = now;

    /// <summary>The window closes: the last frame ends now.</summary>
    public void Close(double now)
    {
        Ended(now);
        report(number > 1 ? $"mahjong: longest frame after the first: {longest}" : "mahjong: no frame after the first");
    }

    private void Ended(double now)
    {
        var seconds = now - start;
        var line = string.Create(CultureInfo.InvariantCulture,
            $"frame {number} took {Ms(seconds)} ms (update {Ms(updated - start)}, paint {Ms(painted - updated)}, present {Ms(presented - painted)}) at {start:F3} s");
        if (seconds > SlowSeconds)
        {
            report("mahjong: " + line);
        }
        if (number > 1 && seconds >= longestSeconds)
        {
            (longest, longestSeconds) = (line, seconds);
        }
    }

    private static string Ms(double seconds) => (seconds * 1000).ToString("F0", CultureInfo.InvariantCulture);
}
