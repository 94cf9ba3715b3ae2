namespace Mahjong.Desktop.Window;

/// <summary>How the game window is opened, from the command line.</summary>
public sealed record WindowOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    /// <summary>When set, the game renders for <see cref="After"/> seconds, saves this picture and exits.</summary>
    public string? Screenshot { get; init; }

    public double After { get; init; }

    public bool Verbose { get; init; }

    public int? Seed { get; init; }

    /// <summary>The folder of the profile and the debug log, worked out once at start; null keeps the profile in memory.</summary>
    public string? ProfileDir { get; init; }

    /// <summary>The built-in player takes the human's seat and starts the game itself.</summary>
    public bool Autoplay { get; init; }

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
