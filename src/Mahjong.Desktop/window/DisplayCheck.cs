namespace Mahjong.Desktop.Window;

/// <summary>
/// Raylib's window opening crashes the process when there is no X display, so the game looks for one
/// first and explains what to do instead.
/// </summary>
public static class DisplayCheck
{
    public const int NoDisplayExitCode = 2;

    public const string Message =
        "mahjong: no display (DISPLAY is not set), so the game cannot open its window. "
        + "Use the command line (mahjong --help lists the hand commands) or run the game under xvfb-run.";

    public static bool HasDisplay(Func<string, string?> environment) =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || !string.IsNullOrWhiteSpace(environment("DISPLAY"));
}
