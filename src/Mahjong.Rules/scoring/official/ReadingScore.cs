namespace Mahjong.Scoring.Official;

/// <summary>
/// The fans of one reading: first every fan it holds is collected, then the fans each one implies
/// are removed, so the result does not depend on the order the fans are looked at.
/// </summary>
internal static class ReadingScore
{
    public static int Score(in HandFacts hand, in Reading reading, out FanCounts fans)
    {
        fans = hand.TileFans;
        Add(ref fans, hand.RecordFans);
        Span<int> chows = stackalloc int[4];
        Span<int> pungs = stackalloc int[4];
        int chowCount = 0, pungCount = 0, concealedPungs = 0;
        bool outside = !reading.Knitted, fives = !reading.Knitted;
        for (var i = 0; i < reading.SetCount; i++)
        {
            var set = reading.Sets[i];
            if (set.IsPung)
            {
                pungs[pungCount++] = set.Tile;
                concealedPungs += IsConcealedPung(hand, reading, set) ? 1 : 0;
                outside &= TileCounts.IsTerminalOrHonour(set.Tile);
                fives &= set.Tile < 27 && set.Number == 4;
            }
            else
            {
                chows[chowCount++] = set.Tile;
                outside &= set.Number is 0 or 6;
                fives &= set.Number is >= 2 and <= 4;
            }
        }
        var pair = reading.Pair;
        var suitedPair = TileCounts.IsSuited(pair);
        outside &= TileCounts.IsTerminalOrHonour(pair);
        fives &= suitedPair && pair % 9 == 4;

        if (!reading.Knitted)
        {
            ChowFans.Add(ref fans, chows[..chowCount], pair);
        }
        PungFans.Add(ref fans, hand, pungs[..pungCount], pair);
        PungFans.AddKongs(ref fans, hand, concealedPungs);

        Set(ref fans, FanId.pingHu, chowCount + (reading.Knitted ? 3 : 0) == 4 && suitedPair);
        Set(ref fans, FanId.quanDaiYao, outside);
        Set(ref fans, FanId.quanDaiWu, fives);
        Set(ref fans, FanId.shuangQuanKe, pungCount == 4 && AllEven(pungs) && suitedPair && pair % 9 % 2 == 1);
        Set(ref fans, FanId.pengPengHu, pungCount == 4);
        Set(ref fans, FanId.zuHeLong, reading.Knitted);
        if (hand.Concealed)
        {
            Set(ref fans, hand.SelfDrawn ? FanId.buQiuRen : FanId.menQianQing, true);
        }
        Set(ref fans, FanId.quanQiuRen, hand.MeldCount == 4 && hand.ConcealedKongs == 0 && !hand.SelfDrawn);
        if ((reading.Knitted ? reading.Wait : OrdinaryWait(hand, reading)) is { } wait)
        {
            fans[(int)wait] = 1;
        }
        return Finish(ref fans);
    }

    /// <summary>A special shape's own fans beside the win record.</summary>
    public static int Shape(in HandFacts hand, ref FanCounts fans)
    {
        Add(ref fans, hand.RecordFans);
        return Finish(ref fans);
    }

    /// <summary>Removes what the fans held imply, largest first, and totals the rest; nothing at all is 无番和.</summary>
    public static int Finish(ref FanCounts fans)
    {
        var total = 0;
        foreach (var id in OfficialCatalogue.Order)
        {
            if (fans[(int)id] == 0)
            {
                continue;
            }
            foreach (var implied in OfficialCatalogue.Excludes(id))
            {
                fans[(int)implied] = 0;
            }
        }
        foreach (var id in OfficialCatalogue.Order)
        {
            total += fans[(int)id] * OfficialCatalogue.Value(id);
        }
        if (total == 0)
        {
            fans[(int)FanId.wuFanHu] = 1;
            total = OfficialCatalogue.Value(FanId.wuFanHu);
        }
        return total;
    }

    /// <summary>
    /// A standing pung is concealed unless a discard completed it; the winning tile is read in a
    /// concealed chow instead whenever the reading has one that holds it.
    /// </summary>
    private static bool IsConcealedPung(in HandFacts hand, in Reading reading, HandSet set)
    {
        if (set.Declared)
        {
            return set.Concealed;
        }
        if (hand.SelfDrawn || set.Tile != hand.Win)
        {
            return true;
        }
        for (var i = 0; i < reading.SetCount; i++)
        {
            var other = reading.Sets[i];
            if (!other.Declared && other.Kind == SetKind.Chow && other.Holds(hand.Win))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>边张, 嵌张 or 单钓将 when the hand waited on one kind alone, in that order of preference.</summary>
    private static FanId? OrdinaryWait(in HandFacts hand, in Reading reading)
    {
        if (!hand.UniqueWait)
        {
            return null;
        }
        FanId? wait = reading.Pair == hand.Win ? FanId.dianDiaoJiang : null;
        for (var i = 0; i < reading.SetCount; i++)
        {
            var set = reading.Sets[i];
            if (set.Declared || set.Kind != SetKind.Chow || !set.Holds(hand.Win))
            {
                continue;
            }
            if (hand.Win - set.Tile == 1)
            {
                wait = wait == FanId.bianZhang ? wait : FanId.kanZhang;
            }
            else
            {
                return FanId.bianZhang;
            }
        }
        return wait;
    }

    /// <summary>The <paramref name="index"/>th (0–2) of the three sets that four sets leave when <paramref name="left"/> is set aside.</summary>
    public static int OneOfThree(ReadOnlySpan<int> four, int left, int index) => four[index < left ? index : index + 1];

    private static bool AllEven(ReadOnlySpan<int> pungs)
    {
        foreach (var pung in pungs)
        {
            if (!TileCounts.IsSuited(pung) || pung % 9 % 2 != 1)
            {
                return false;
            }
        }
        return true;
    }

    private static void Add(ref FanCounts fans, in FanCounts more)
    {
        for (var i = 0; i < OfficialCatalogue.FanCount; i++)
        {
            fans[i] += more[i];
        }
    }

    public static void Set(ref FanCounts fans, FanId id, bool held)
    {
        if (held)
        {
            fans[(int)id] = 1;
        }
    }
}
