namespace Mahjong.Scoring.Official;

/// <summary>Which kinds complete a hand one tile short, and the shape test behind it.</summary>
internal static class Waits
{
    /// <summary>
    /// Whether the hand, before its winning tile, waited on that kind alone: as sets and a pair,
    /// and as seven pairs when no meld is declared. A kind counts even when all its copies are in
    /// sight, since a wait is a shape.
    /// </summary>
    public static bool Unique(in TileCounts standing, int win, int meldCount)
    {
        var before = standing;
        before[win]--;
        for (var kind = 0; kind < TileCounts.KindCount; kind++)
        {
            if (kind == win || !CouldComplete(before, kind))
            {
                continue;
            }
            before[kind]++;
            var completes = SetsAndPair(before) || (meldCount == 0 && SevenPairs(before));
            before[kind]--;
            if (completes)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Only a kind held or one within two of a held tile of its suit can finish a set or a pair.</summary>
    private static bool CouldComplete(in TileCounts before, int kind)
    {
        if (before[kind] > 0)
        {
            return true;
        }
        if (!TileCounts.IsSuited(kind))
        {
            return false;
        }
        var number = kind % 9;
        for (var step = -2; step <= 2; step++)
        {
            if (number + step is >= 0 and <= 8 && before[kind + step] > 0)
            {
                return true;
            }
        }
        return false;
    }

    public static bool SevenPairs(in TileCounts tiles)
    {
        var pairs = 0;
        for (var kind = 0; kind < TileCounts.KindCount; kind++)
        {
            if (tiles[kind] % 2 != 0)
            {
                return false;
            }
            pairs += tiles[kind] / 2;
        }
        return pairs == 7;
    }

    /// <summary>Whether the tiles split into sets and exactly one pair.</summary>
    public static bool SetsAndPair(TileCounts tiles)
    {
        for (var kind = 0; kind < TileCounts.KindCount; kind++)
        {
            if (tiles[kind] < 2)
            {
                continue;
            }
            tiles[kind] -= 2;
            var split = Sets(ref tiles, 0);
            tiles[kind] += 2;
            if (split)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether the tiles from <paramref name="from"/> on split into sets alone; they are left as found.</summary>
    private static bool Sets(ref TileCounts tiles, int from)
    {
        var kind = from;
        while (kind < TileCounts.KindCount && tiles[kind] == 0)
        {
            kind++;
        }
        if (kind == TileCounts.KindCount)
        {
            return true;
        }
        if (tiles[kind] >= 3)
        {
            tiles[kind] -= 3;
            var split = Sets(ref tiles, kind);
            tiles[kind] += 3;
            if (split)
            {
                return true;
            }
        }
        if (TileCounts.IsSuited(kind) && kind % 9 <= 6 && tiles[kind + 1] > 0 && tiles[kind + 2] > 0)
        {
            tiles[kind]--;
            tiles[kind + 1]--;
            tiles[kind + 2]--;
            var split = Sets(ref tiles, kind);
            tiles[kind]++;
            tiles[kind + 1]++;
            tiles[kind + 2]++;
            return split;
        }
        return false;
    }
}
