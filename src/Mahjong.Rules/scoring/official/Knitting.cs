namespace Mahjong.Scoring.Official;

/// <summary>
/// The six knitted arrangements: 1-4-7, 2-5-8 and 3-6-9, each in a different suit.
/// </summary>
internal static class Knitting
{
    public const int ArrangementCount = 6;

    // For each arrangement, the suit of 1-4-7, of 2-5-8 and of 3-6-9.
    private static ReadOnlySpan<byte> Suits => [0, 1, 2, 0, 2, 1, 1, 0, 2, 1, 2, 0, 2, 0, 1, 2, 1, 0];

    /// <summary>The <paramref name="index"/>th (0–8) kind of an arrangement.</summary>
    public static int Kind(int arrangement, int index)
    {
        var pattern = index / 3;
        return 9 * Suits[3 * arrangement + pattern] + pattern + 3 * (index % 3);
    }

    public static bool Holds(int arrangement, int kind)
    {
        if (!TileCounts.IsSuited(kind))
        {
            return false;
        }
        var pattern = kind % 9 % 3;
        return Suits[3 * arrangement + pattern] == kind / 9;
    }
}
