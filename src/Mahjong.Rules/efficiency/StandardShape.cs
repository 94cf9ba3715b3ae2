namespace Mahjong.Efficiency;

/// <summary>
/// The distance to ready in the standard shape: the standing tiles as sets and one pair beside the
/// melds. Each set still missing costs two steps, less one for a partial set already there, and the
/// pair one step; a hand with more partials than missing sets gets nothing for the extra ones.
/// </summary>
/// <remarks>
/// The game's win test also takes four equal standing tiles as a group, so a concealed hand of three
/// such groups and a pair wins as well; that layout is measured beside the sets.
/// </remarks>
internal static class StandardShape
{
    private const int Honours = 27;

    /// <param name="counts">The standing tiles by kind; changed while measured and restored.</param>
    /// <param name="sets">The sets the standing tiles must give: four less one per meld.</param>
    /// <param name="layouts">The suits' layouts found so far.</param>
    public static int Distance(Span<int> counts, int sets, SuitLayouts layouts)
    {
        // best[5·pair + sets]: the most partials beside that many sets, over the suits so far.
        Span<int> best = stackalloc int[10];
        Span<int> next = stackalloc int[10];
        best.Fill(-1);
        best[0] = 0;
        for (var suit = 0; suit < 4; suit++)
        {
            var suitLayouts = layouts.Of(counts, 9 * suit, suit == 3);
            next.Fill(-1);
            for (var had = 0; had < 10; had++)
            {
                if (best[had] < 0)
                {
                    continue;
                }
                for (var adds = 0; adds < 10; adds++)
                {
                    var partials = SuitLayouts.Partials(suitLayouts, adds / 5, adds % 5);
                    var pair = had / 5 + adds / 5;
                    var made = had % 5 + adds % 5;
                    if (partials < 0 || pair > 1 || made > 4)
                    {
                        continue;
                    }
                    var at = 5 * pair + made;
                    next[at] = Math.Max(next[at], Math.Min(best[had] + partials, 4));
                }
            }
            next.CopyTo(best);
        }
        var distance = int.MaxValue;
        for (var at = 0; at < 10; at++)
        {
            var made = at % 5;
            if (best[at] < 0 || made > sets)
            {
                continue;
            }
            distance = Math.Min(distance, 2 * (sets - made) - Math.Min(best[at], sets - made) - at / 5);
        }
        return sets == 4 ? Math.Min(distance, ThreeFours(counts)) : distance;
    }

    /// <summary>
    /// Whether drawing a tile of <paramref name="kind"/> brings the standing tiles below
    /// <paramref name="distance"/>. A tile with no copy and no neighbour in hand can join no set,
    /// so only the groups of four could use it.
    /// </summary>
    public static bool Closer(Span<int> counts, int sets, SuitLayouts layouts, int kind, int distance)
    {
        var alone = counts[kind] == 0 && (kind >= Honours || !Near(counts, kind));
        counts[kind]++;
        var closer = alone
            ? sets == 4 && ThreeFours(counts) < distance
            : Distance(counts, sets, layouts) < distance;
        counts[kind]--;
        return closer;
    }

    private static bool Near(ReadOnlySpan<int> counts, int kind)
    {
        var face = kind % 9;
        for (var other = Math.Max(face - 2, 0); other <= Math.Min(face + 2, 8); other++)
        {
            if (counts[kind - face + other] > 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Three kinds of four equal tiles and a pair of a fourth kind, fully concealed.</summary>
    private static int ThreeFours(ReadOnlySpan<int> counts)
    {
        // The four kinds that hold the most tiles (four at most count toward a group of four).
        Span<int> top = stackalloc int[4];
        Span<int> kinds = stackalloc int[4];
        top.Fill(-1);
        for (var kind = 0; kind < Honours + 7; kind++)
        {
            var n = Math.Min(counts[kind], 4);
            for (var r = 0; r < 4; r++)
            {
                if (n > top[r])
                {
                    for (var s = 3; s > r; s--)
                    {
                        top[s] = top[s - 1];
                        kinds[s] = kinds[s - 1];
                    }
                    top[r] = n;
                    kinds[r] = kind;
                    break;
                }
            }
        }
        // The pair comes from one of the four; the other three are the groups of four.
        var held = 0;
        for (var pair = 0; pair < 4; pair++)
        {
            var groups = top[0] + top[1] + top[2] + top[3] - top[pair];
            held = Math.Max(held, groups + Math.Min(top[pair], 2));
        }
        return 13 - held;
    }
}
