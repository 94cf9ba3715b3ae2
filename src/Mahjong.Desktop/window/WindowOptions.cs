namespace Mahjong.Desktop.Window;

/// <summary>How the game window is opened, from the command line.</summary>
public sealed record WindowOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public int Width { get; init; } = DefaultWidth;

    /// <summary>The height the game is laid out for; the window itself may be taller (see <see cref="WindowHeight"/>).</summary>
    public int Height { get; init; } = DefaultHeight;

    /// <summary>The window's own height when it differs from the layout's; null when they are the same.</summary>
    public int? WindowHeight { get; init; }

    /// <summary>When set, the game renders for <see cref="After"/> seconds, saves this picture and exits.</summary>
    public string? Screenshot { get; init; }

    public double After { get; init; }

    public bool Verbose { get; init; }

    public int? Seed { get; init; }

    /// <summary>The folder of the profile and the debug log, worked out once at start; null keeps the profile in memory.</summary>
    public string? ProfileDir { get; init; }

    /// <summary>The built-in player takes the human's seat and starts the game itself.</summary>
    public bool Autoplay { get; init; }

    /// <summary>
    /// The layout's height for a window of that size: its own, down to the tablet's 4:3; a window
    /// narrower than that shows the 4:3 layout at its width, with bars above and below, instead
    /// of cutting the hand and the bars off.
    /// </summary>
    public static int LayoutHeight(int width, int height) => width * 3 < height * 4 ? width * 3 / 4 : height;

    /// <summary>Reads "WIDTHxHEIGHT" (1024x768); null when it is not two sizes a window can have.</summary>
    public static (int Width, int Height)? ParseSize(string text)
    {
        var parts = text.Trim().Split('x', 'X', '×');
        if (parts.Length == 2
            && int.TryParse(parts[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var h)
            && w is >= 320 and <= 16384 && h is >= 240 and <= 16384)
        {
            return (w, h);
        }
        return null;
    }
}
