using System.Globalization;

namespace Mahjong.Events;

/// <summary>
/// The debug log: each call writes one line of twelve values joined by ",". Nothing in the game
/// depends on it; the host decides where the lines go.
/// </summary>
public static class Debuger
{
    private static Action<string>? sink;

    // A capture sees only the lines of its own flow of control, so one test reading the log
    // never picks up the lines of another test running beside it.
    private static readonly AsyncLocal<Action<string>?> capture = new();

    /// <summary>Where lines go (a log file, stderr); null drops them.</summary>
    public static void SetSink(Action<string>? writer) => sink = writer;

    /// <summary>Whether lines go anywhere; hot paths check it before they build their values.</summary>
    public static bool Enabled => (capture.Value ?? sink) is not null;

    /// <summary>Runs <paramref name="action"/> with its lines going to <paramref name="writer"/> alone.</summary>
    public static void Capture(Action<string> writer, Action action)
    {
        var outer = capture.Value;
        capture.Value = writer;
        try
        {
            action();
        }
        finally
        {
            capture.Value = outer;
        }
    }

    public static void Log(
        object? s,
        object? s1 = null,
        object? s2 = null,
        object? s3 = null,
        object? s4 = null,
        object? s5 = null,
        object? s6 = null,
        object? s7 = null,
        object? s8 = null,
        object? s9 = null,
        object? s10 = null,
        object? s11 = null)
    {
        var writer = capture.Value ?? sink;
        if (writer is null)
        {
            return;
        }
        writer(string.Join(",", Text(s), Text(s1), Text(s2), Text(s3), Text(s4), Text(s5),
            Text(s6), Text(s7), Text(s8), Text(s9), Text(s10), Text(s11)));
    }

    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
