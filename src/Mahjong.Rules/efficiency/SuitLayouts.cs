namespace Mahjong.Efficiency;

/// <summary>
/// How the tiles of one suit, or of the honours, can be laid out toward a hand: for each number of
/// finished sets (0–4), with and without the pair, the most partial sets beside them (a pair that
/// waits for a third tile, two tiles of a run). The lowest tile is explained every way it can be
/// (in a pung, a run, the pair, a partial set, or alone) and the rest is laid out the same way;
/// every multiset of tiles met on the way keeps its answer, for the next hand that holds it.
/// </summary>
/// <remarks>Not for sharing between threads: the kept answers are the table's own.</remarks>
internal sealed class SuitLayouts
{
    /// <summary>More partial sets than this never help: a hand has four sets at most.</summary>
    private const int MostPartials = 4;

    /// <summary>The keys of nine faces with up to five copies each (a hypothetical draw may give a kind held four times a fifth).</summary>
    private const int SuitKeys = 6 * 6 * 6 * 6 * 6 * 6 * 6 * 6 * 6;

    /// <summary>No tiles: no sets, no pair, no partials.</summary>
    private const ulong Nothing = 1;

    private readonly Dictionary<int, ulong> known = [];

    /// <summary>
    /// The layouts of the nine faces of a suit from <paramref name="first"/> (or the seven honours,
    /// which form no runs), packed four bits per (pair, sets): the most partials plus one, 0 where
    /// no layout has that many sets.
    /// </summary>
    public ulong Of(ReadOnlySpan<int> counts, int first, bool honours)
    {
        var faces = honours ? 7 : 9;
        var code = 0;
        for (var f = 0; f < faces; f++)
        {
            code = code * 6 + counts[first + f];
        }
        return Layouts(code, faces);
    }

    /// <summary>The most partials beside <paramref name="sets"/> sets, with or without the pair; −1 when impossible.</summary>
    public static int Partials(ulong layouts, int pair, int sets) => (int)(layouts >> (4 * (5 * pair + sets)) & 15) - 1;

    private ulong Layouts(int code, int faces)
    {
        if (code == 0)
        {
            return Nothing;
        }
        var runs = faces == 9;
        var key = runs ? code : SuitKeys + code;
        if (known.TryGetValue(key, out var best))
        {
            return best;
        }
        Span<int> c = stackalloc int[9];
        var rest = code;
        for (var f = faces - 1; f >= 0; f--)
        {
            c[f] = rest % 6;
            rest /= 6;
        }
        var i = 0;
        while (c[i] == 0)
        {
            i++;
        }
        var weight = Weight(faces, i);
        var next = runs && i + 1 < faces && c[i + 1] > 0;
        var gapped = runs && i + 2 < faces && c[i + 2] > 0;
        best = 0;
        if (c[i] >= 3)
        {
            best = Merge(best, Layouts(code - 3 * weight, faces), 1, 0, 0);
        }
        if (next && gapped)
        {
            best = Merge(best, Layouts(code - weight - weight / 6 - weight / 36, faces), 1, 0, 0);
        }
        if (c[i] >= 2)
        {
            var pairLeft = Layouts(code - 2 * weight, faces);
            best = Merge(best, pairLeft, 0, 0, 1);
            best = Merge(best, pairLeft, 0, 1, 0);
        }
        if (next)
        {
            best = Merge(best, Layouts(code - weight - weight / 6, faces), 0, 1, 0);
        }
        if (gapped)
        {
            best = Merge(best, Layouts(code - weight - weight / 36, faces), 0, 1, 0);
        }
        // The tile stays on its own, waiting for company.
        best = Merge(best, Layouts(code - weight, faces), 0, 0, 0);
        known[key] = best;
        return best;
    }

    /// <summary>The weight of a face in a code: the first face is the highest digit.</summary>
    private static int Weight(int faces, int face)
    {
        var weight = 1;
        for (var f = face + 1; f < faces; f++)
        {
            weight *= 6;
        }
        return weight;
    }

    /// <summary>The better of <paramref name="best"/> and the layouts of the rest with one more block of tiles.</summary>
    private static ulong Merge(ulong best, ulong rest, int sets, int partials, int pair)
    {
        for (var at = 0; at < 10; at++)
        {
            var value = (int)(rest >> (4 * at) & 15);
            var withPair = at / 5 + pair;
            var made = at % 5 + sets;
            if (value == 0 || withPair > 1 || made > 4)
            {
                continue;
            }
            var shift = 4 * (5 * withPair + made);
            var better = (ulong)Math.Min(value - 1 + partials, MostPartials) + 1;
            if ((best >> shift & 15) < better)
            {
                best = best & ~(15UL << shift) | better << shift;
            }
        }
        return best;
    }
}
