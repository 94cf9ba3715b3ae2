namespace Mahjong.Efficiency;

/// <summary>
/// The distances to ready in the special shapes, each as the steps from the tiles held to the
/// nearest hand of that shape the game's win test accepts: a hand of n standing tiles that holds h
/// of such a hand's tiles is n − 1 − h steps away (13 tiles of the 14 held: ready).
/// </summary>
internal static class SpecialShapes
{
    private const int Honours = KnitLayout.Honours;

    private static ReadOnlySpan<byte> Orphans => [0, 8, 9, 17, 18, 26, 27, 28, 29, 30, 31, 32, 33];

    /// <summary>Seven pairs; four equal tiles are two of them, as the game counts them.</summary>
    public static int SevenPairs(ReadOnlySpan<int> counts)
    {
        var pairs = 0;
        foreach (var n in counts)
        {
            pairs += n / 2;
        }
        return 6 - Math.Min(pairs, 7);
    }

    /// <summary>One of each terminal and honour, one of them twice.</summary>
    public static int ThirteenOrphans(ReadOnlySpan<int> counts)
    {
        var kinds = 0;
        var pair = 0;
        foreach (var kind in Orphans)
        {
            kinds += counts[kind] > 0 ? 1 : 0;
            pair |= counts[kind] > 1 ? 1 : 0;
        }
        return 13 - kinds - pair;
    }

    /// <summary>Fourteen different tiles among the seven honours and the nine knitted tiles of one way.</summary>
    public static int HonoursKnitted(ReadOnlySpan<int> counts)
    {
        var honours = 0;
        for (var kind = Honours; kind < Honours + 7; kind++)
        {
            honours += counts[kind] > 0 ? 1 : 0;
        }
        var knitted = 0;
        for (var way = 0; way < KnitLayout.Ways; way++)
        {
            var layout = new KnitLayout(way);
            var held = 0;
            for (var face = 0; face < 9; face++)
            {
                held += counts[layout.Knitted(face)] > 0 ? 1 : 0;
            }
            knitted = Math.Max(knitted, held);
        }
        return 13 - Math.Min(honours + knitted, 14);
    }

    /// <summary>
    /// The knitted straight with a pung and a pair (or, beside one meld, with the pair alone). The
    /// game takes every copy of a knitted tile out before it splits the rest, so three more copies
    /// of knitted tiles may stand for the pung, and no run can be the set.
    /// </summary>
    /// <param name="counts">The standing tiles by kind.</param>
    /// <param name="melds">0 or 1.</param>
    public static int KnittedStraight(ReadOnlySpan<int> counts, int melds)
    {
        var most = 0;
        for (var way = 0; way < KnitLayout.Ways; way++)
        {
            most = Math.Max(most, KnittedHeld(counts, new KnitLayout(way), melds == 0));
        }
        var standing = 14 - 3 * melds;
        return standing - 1 - most;
    }

    private static int KnittedHeld(ReadOnlySpan<int> counts, KnitLayout layout, bool withPung)
    {
        var knitted = 0;
        var copies = 0;
        for (var face = 0; face < 9; face++)
        {
            var n = counts[layout.Knitted(face)];
            knitted += n > 0 ? 1 : 0;
            copies += Math.Max(n - 1, 0);
        }
        // The best pung and pair among the tiles that may stand beside the knitted ones, of different kinds.
        int pung = 0, pungKind = -1, secondPung = 0;
        int pair = 0, pairKind = -1, secondPair = 0;
        var alone = 0;
        for (var kind = 0; kind < Honours + 7; kind++)
        {
            var n = counts[kind];
            if (n == 0 || !layout.Beside(kind))
            {
                continue;
            }
            // A fifth copy would make one kind the pung and the pair: the game's split takes that too.
            alone = Math.Max(alone, Math.Min(n, 5));
            var asPung = Math.Min(n, 3);
            if (asPung > pung)
            {
                (secondPung, pung, pungKind) = (pung, asPung, kind);
            }
            else
            {
                secondPung = Math.Max(secondPung, asPung);
            }
            var asPair = Math.Min(n, 2);
            if (asPair > pair)
            {
                (secondPair, pair, pairKind) = (pair, asPair, kind);
            }
            else
            {
                secondPair = Math.Max(secondPair, asPair);
            }
        }
        if (!withPung)
        {
            return knitted + pair;
        }
        var besidePung = pungKind == pairKind ? Math.Max(pung + secondPair, secondPung + pair) : pung + pair;
        return knitted + Math.Max(Math.Max(besidePung, alone), Math.Min(copies, 3) + pair);
    }
}
