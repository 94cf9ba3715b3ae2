namespace Mahjong.Desktop.Cli;

/// <summary>What a message repeats of the player's input: enough to recognise it, never a whole megabyte.</summary>
internal static class Echo
{
    /// <summary>How much of a word a message repeats.</summary>
    public const int WordLength = 40;

    /// <summary>How long a message from the parser may grow with the words it repeats.</summary>
    public const int MessageLength = 300;

    public static string Cut(string text, int most = WordLength) =>
        text.Length <= most ? text : string.Concat(text.AsSpan(0, most), "…");
}
