namespace Mahjong.Efficiency;

/// <summary>
/// How the tiles of one suit, or of the honours, can be laid out toward a hand: for each number of
/// finished sets (0–4), with and without the pair, the most partial sets beside them (a pair that
/// waits for a third tile, two tiles of a run). A suit holds few tiles, so every layout is tried,
/// and each suit's answer is kept for the next hand that holds the same tiles there.
/// </summary>
/// <remarks>Not for sharing between threads: the kept answers are the table's own.</remarks>
internal sealed class SuitLayouts
{
    /// <summary>More partial sets than this never help: a hand has four sets at most.</summary>
    private const int MostPartials = 4;

    /// <summary>The keys of one suit's nine faces, up to five copies each.</summary>
    private const int SuitKeys = 6 * 6 * 6 * 6 * 6 * 6 * 6 * 6 * 6;

    private readonly Dictionary<int, ulong> known = [];

    /// <summary>
    /// The layouts of the nine faces of a suit from <paramref name="first"/> (or the seven honours,
    /// which form no runs), packed four bits per (pair, sets): the most partials plus one, 0 where
    /// no layout has that many sets.
    /// </summary>
    public ulong Of(Span<int> counts, int first, bool honours)
    {
        var faces = honours ? 7 : 9;
        // Up to five copies a face (a hypothetical draw may give a kind the hand holds four times a
        // fifth), after the suit in the highest digit.
        var key = 0;
        for (var f = 0; f < faces; f++)
        {
            key = key * 6 + counts[first + f];
        }
        key += first / 9 * SuitKeys;
        if (!known.TryGetValue(key, out var best))
        {
            best = 0;
            Lay(counts.Slice(first, faces), 0, !honours, 0, 0, 0, ref best);
            known[key] = best;
        }
        return best;
    }

    /// <summary>The most partials beside <paramref name="sets"/> sets, with or without the pair; −1 when impossible.</summary>
    public static int Partials(ulong layouts, int pair, int sets) => (int)(layouts >> (4 * (5 * pair + sets)) & 15) - 1;

    private static void Lay(Span<int> c, int from, bool runs, int sets, int partials, int pair, ref ulong best)
    {
        var i = from;
        while (i < c.Length && c[i] == 0)
        {
            i++;
        }
        if (i == c.Length)
        {
            var shift = 4 * (5 * pair + sets);
            var value = (ulong)Math.Min(partials, MostPartials) + 1;
            if ((best >> shift & 15) < value)
            {
                best = best & ~(15UL << shift) | value << shift;
            }
            return;
        }
        var next = runs && i + 1 < c.Length && c[i + 1] > 0;
        var gapped = runs && i + 2 < c.Length && c[i + 2] > 0;
        if (c[i] >= 3)
        {
            c[i] -= 3;
            Lay(c, i, runs, sets + 1, partials, pair, ref best);
            c[i] += 3;
        }
        if (next && gapped)
        {
            Run(c, i, -1);
            Lay(c, i, runs, sets + 1, partials, pair, ref best);
            Run(c, i, 1);
        }
        if (c[i] >= 2)
        {
            c[i] -= 2;
            if (pair == 0)
            {
                Lay(c, i, runs, sets, partials, 1, ref best);
            }
            Lay(c, i, runs, sets, partials + 1, pair, ref best);
            c[i] += 2;
        }
        if (next)
        {
            Take(c, i, 1, -1);
            Lay(c, i, runs, sets, partials + 1, pair, ref best);
            Take(c, i, 1, 1);
        }
        if (gapped)
        {
            Take(c, i, 2, -1);
            Lay(c, i, runs, sets, partials + 1, pair, ref best);
            Take(c, i, 2, 1);
        }
        // The tile stays on its own, waiting for company.
        c[i]--;
        Lay(c, i, runs, sets, partials, pair, ref best);
        c[i]++;
    }

    private static void Run(Span<int> c, int i, int sign)
    {
        c[i] += sign;
        c[i + 1] += sign;
        c[i + 2] += sign;
    }

    /// <summary>Takes (or with a positive sign puts back) tile i with the one <paramref name="step"/> faces above it.</summary>
    private static void Take(Span<int> c, int i, int step, int sign)
    {
        c[i] += sign;
        c[i + step] += sign;
    }
}
