namespace Mahjong.Scoring.Official;

/// <summary>
/// The fans that chows make together. A fan of three or four chows comes first; a chow left
/// beside it combines once more, and chows in no larger fan combine in pairs, each set once for
/// each kind and never in a loop.
/// </summary>
internal static class ChowFans
{
    // When a chow may add one two-chow fan, this is the order it takes them in; trimming goes the other way.
    private static ReadOnlySpan<FanId> TwoChowFans => [FanId.yiBanGao, FanId.xiXiangFeng, FanId.lianLiu, FanId.laoShaoFu];

    public static void Add(ref FanCounts fans, ReadOnlySpan<int> chows, int pair)
    {
        switch (chows.Length)
        {
            case 4:
                if (TerminalChows(chows, pair) is { } dragons)
                {
                    fans[(int)dragons] = 1;
                    return;
                }
                if (FourChowFan(chows) is { } four)
                {
                    fans[(int)four] = 1;
                    return;
                }
                if (BestThreeOfFour(chows, out var fourth) is { } three)
                {
                    fans[(int)three] = 1;
                    AddFourthChow(ref fans, chows, fourth);
                    return;
                }
                AddChowPairs(ref fans, chows);
                return;
            case 3:
                if (ThreeChowFan(chows[0], chows[1], chows[2]) is { } triple)
                {
                    fans[(int)triple] = 1;
                    return;
                }
                AddChowPairs(ref fans, chows);
                return;
            case 2:
                if (TwoChowFan(chows[0], chows[1]) is { } two)
                {
                    fans[(int)two] = 1;
                }
                return;
        }
    }

    /// <summary>一色双龙会 or 三色双龙会: 123 and 789 twice, with a pair of 5s; they end every chow fan.</summary>
    private static FanId? TerminalChows(ReadOnlySpan<int> chows, int pair)
    {
        if (!TileCounts.IsSuited(pair) || pair % 9 != 4)
        {
            return null;
        }
        Span<int> lows = stackalloc int[3];
        Span<int> highs = stackalloc int[3];
        foreach (var chow in chows)
        {
            switch (chow % 9)
            {
                case 0:
                    lows[chow / 9]++;
                    break;
                case 6:
                    highs[chow / 9]++;
                    break;
                default:
                    return null;
            }
        }
        var pairSuit = pair / 9;
        if (lows[pairSuit] == 2 && highs[pairSuit] == 2)
        {
            return FanId.yiSeShuangLongHui;
        }
        var otherPairs = 0;
        for (var suit = 0; suit < 3; suit++)
        {
            otherPairs += suit != pairSuit && lows[suit] == 1 && highs[suit] == 1 ? 1 : 0;
        }
        return otherPairs == 2 ? FanId.sanSeSuangLongHui : null;
    }

    private static FanId? FourChowFan(ReadOnlySpan<int> chows)
    {
        Span<int> sorted = stackalloc int[4];
        chows.CopyTo(sorted);
        sorted.Sort();
        if (sorted[0] / 9 != sorted[3] / 9)
        {
            return null;
        }
        if (sorted[0] == sorted[3])
        {
            return FanId.yiSeSiTongShun;
        }
        var step = sorted[1] - sorted[0];
        return step is 1 or 2 && sorted[2] - sorted[1] == step && sorted[3] - sorted[2] == step ? FanId.yiSeSiBuGao : null;
    }

    /// <summary>The most valuable three-chow fan among any three of four chows, and the chow left out.</summary>
    private static FanId? BestThreeOfFour(ReadOnlySpan<int> chows, out int fourth)
    {
        FanId? best = null;
        fourth = -1;
        for (var left = 0; left < 4; left++)
        {
            if (ThreeChowFan(ReadingScore.OneOfThree(chows, left, 0), ReadingScore.OneOfThree(chows, left, 1), ReadingScore.OneOfThree(chows, left, 2)) is { } found && (best is null || OfficialCatalogue.Value(found) > OfficialCatalogue.Value(best.Value)))
            {
                best = found;
                fourth = left;
            }
        }
        return best;
    }

    /// <summary>The chow left beside a three-chow fan combines once, with whichever of the three gives the preferred fan.</summary>
    private static void AddFourthChow(ref FanCounts fans, ReadOnlySpan<int> chows, int fourth)
    {
        FanId? chosen = null;
        for (var i = 0; i < 4; i++)
        {
            if (i != fourth && TwoChowFan(chows[fourth], chows[i]) is { } fan && (chosen is null || TwoChowFans.IndexOf(fan) < TwoChowFans.IndexOf(chosen.Value)))
            {
                chosen = fan;
            }
        }
        if (chosen is { } kept)
        {
            fans[(int)kept] = 1;
        }
    }

    /// <summary>
    /// The two-chow fans among chows that form no larger fan. A chow makes each kind of fan once
    /// at most, and the fans kept link the chows without a loop: fewer than the chows, less one
    /// for each chow that links to none.
    /// </summary>
    private static void AddChowPairs(ref FanCounts fans, ReadOnlySpan<int> chows)
    {
        Span<int> kept = stackalloc int[4];
        Span<bool> linked = stackalloc bool[4];
        for (var k = 0; k < TwoChowFans.Length; k++)
        {
            kept[k] = DisjointLinks(chows, TwoChowFans[k], linked);
        }
        var unlinked = 0;
        for (var i = 0; i < chows.Length; i++)
        {
            unlinked += linked[i] ? 0 : 1;
        }
        var cap = Math.Max(0, chows.Length - 1 - unlinked);
        var total = kept[0] + kept[1] + kept[2] + kept[3];
        while (total > cap)
        {
            var trimmed = LastWith(kept, 2);
            kept[trimmed < 0 ? LastWith(kept, 1) : trimmed]--;
            total--;
        }
        for (var k = 0; k < TwoChowFans.Length; k++)
        {
            fans[(int)TwoChowFans[k]] = (byte)kept[k];
        }
    }

    private static int LastWith(ReadOnlySpan<int> kept, int atLeast)
    {
        for (var k = kept.Length - 1; k >= 0; k--)
        {
            if (kept[k] >= atLeast)
            {
                return k;
            }
        }
        return -1;
    }

    /// <summary>How many links of one fan can be kept without a chow in two of them: 0, 1 or 2.</summary>
    private static int DisjointLinks(ReadOnlySpan<int> chows, FanId fan, Span<bool> linked)
    {
        Span<int> links = stackalloc int[6];
        var count = 0;
        for (var i = 0; i < chows.Length; i++)
        {
            for (var j = i + 1; j < chows.Length; j++)
            {
                if (TwoChowFan(chows[i], chows[j]) == fan)
                {
                    links[count++] = 1 << i | 1 << j;
                    linked[i] = linked[j] = true;
                }
            }
        }
        for (var a = 0; a < count; a++)
        {
            for (var b = a + 1; b < count; b++)
            {
                if ((links[a] & links[b]) == 0)
                {
                    return 2;
                }
            }
        }
        return Math.Min(count, 1);
    }

    private static FanId? ThreeChowFan(int a, int b, int c)
    {
        int sa = a / 9, sb = b / 9, sc = c / 9;
        Span<int> numbers = [a % 9, b % 9, c % 9];
        numbers.Sort();
        int n0 = numbers[0], n1 = numbers[1], n2 = numbers[2];
        if (sa == sb && sb == sc)
        {
            if (n0 == n2)
            {
                return FanId.yiSeSanTongShun;
            }
            if (n0 == 0 && n1 == 3 && n2 == 6)
            {
                return FanId.qingLong;
            }
            return n1 - n0 is 1 or 2 && n2 - n1 == n1 - n0 ? FanId.yiSeSanBuGao : null;
        }
        if (sa == sb || sb == sc || sa == sc)
        {
            return null;
        }
        if (n0 == n2)
        {
            return FanId.sanSeSanTongShun;
        }
        if (n0 == 0 && n1 == 3 && n2 == 6)
        {
            return FanId.huaLong;
        }
        return n1 - n0 == 1 && n2 - n1 == 1 ? FanId.sanSeSanBuGao : null;
    }

    private static FanId? TwoChowFan(int a, int b)
    {
        if (a / 9 != b / 9)
        {
            return a % 9 == b % 9 ? FanId.xiXiangFeng : null;
        }
        return Math.Abs(a - b) switch
        {
            0 => FanId.yiBanGao,
            3 => FanId.lianLiu,
            6 when Math.Min(a, b) % 9 == 0 => FanId.laoShaoFu,
            _ => null,
        };
    }
}
