using Mahjong.Rules;

namespace Mahjong.Efficiency;

/// <summary>
/// The game's own win test on standing tiles by kind, the standard split first and then the special
/// shapes, so that every wait the aids show is one the game pays out on.
/// </summary>
internal static class GameWinTest
{
    // The aids ask on every hover; they leave the shape tests' debug lines to the game's own searches.
    private static readonly string?[] Quiet = new string?[6];

    /// <summary>Whether the standing tiles win as they stand (they hold the winning tile).</summary>
    public static bool Wins(Span<int> counts, int tiles) =>
        new HuSearch(counts, tiles, []).commonHuBoolean1() || SpecialShape.Holds(counts, tiles, Quiet);

    /// <summary>The kinds that complete the standing tiles, one bit per kind; a fifth copy counts, as in the game.</summary>
    public static ulong Waits(Span<int> counts, int tiles)
    {
        var waits = 0UL;
        for (var kind = 0; kind < counts.Length; kind++)
        {
            counts[kind]++;
            if (Wins(counts, tiles + 1))
            {
                waits |= 1UL << kind;
            }
            counts[kind]--;
        }
        return waits;
    }
}
