namespace Mahjong.Scoring.Official;

/// <summary>
/// The readings of one hand, tried in turn and scored one by one; the best is kept, and every
/// one is listed when a list is handed over.
/// </summary>
internal struct ReadingSearch(HandFacts hand, List<OfficialResult>? readings)
{
    private HandFacts hand = hand;

    private Reading current;

    private FanCounts bestFans;

    private int bestTotal = -1;

    private bool bestIsSevenPairs;

    private bool bestHasPreferredFan;

    public readonly OfficialResult Best() => bestTotal < 0 ? default : new OfficialResult(bestFans, bestTotal, true);

    public void Run()
    {
        if (hand.MeldCount == 0)
        {
            var sevenPairs = Waits.SevenPairs(hand.Standing);
            if ((sevenPairs && ShiftedPairs()) || KnittedSingles() || ThirteenOrphans() || KnittedStraight() || NineGates())
            {
                return;
            }
            if (sevenPairs)
            {
                var fans = hand.TileFans;
                fans[(int)FanId.qiDui] = 1;
                Keep(ref fans, ReadingScore.Shape(hand, ref fans), isSevenPairs: true);
            }
        }
        else if (hand.MeldCount == 1 && KnittedStraight())
        {
            return;
        }
        Splits();
    }

    /// <summary>连七对: seven pairs in a run of one suit; it scores 断幺 beside it for 2 to 8.</summary>
    private bool ShiftedPairs()
    {
        var first = 0;
        while (hand.Standing[first] == 0)
        {
            first++;
        }
        if (!TileCounts.IsSuited(first) || first % 9 > 2)
        {
            return false;
        }
        for (var kind = first; kind < first + 7; kind++)
        {
            if (hand.Standing[kind] != 2)
            {
                return false;
            }
        }
        var fans = default(FanCounts);
        fans[(int)FanId.lianQiDui] = 1;
        fans[(int)FanId.duanYao] = (byte)(first % 9 == 1 ? 1 : 0);
        KeepShape(ref fans);
        return true;
    }

    /// <summary>全不靠 or 七星不靠: fourteen different tiles, the suited ones from one knitted arrangement.</summary>
    private bool KnittedSingles()
    {
        int honours = 0, suited = 0;
        for (var kind = 0; kind < TileCounts.KindCount; kind++)
        {
            if (hand.Standing[kind] > 1)
            {
                return false;
            }
            honours += kind >= 27 ? hand.Standing[kind] : 0;
            suited += kind < 27 ? hand.Standing[kind] : 0;
        }
        for (var arrangement = 0; arrangement < Knitting.ArrangementCount; arrangement++)
        {
            var held = 0;
            for (var index = 0; index < 9; index++)
            {
                held += hand.Standing[Knitting.Kind(arrangement, index)];
            }
            if (held != suited)
            {
                continue;
            }
            var fans = default(FanCounts);
            fans[(int)(honours == 7 ? FanId.qiXingBuKao : FanId.quanBuKao)] = 1;
            fans[(int)FanId.zuHeLong] = (byte)(honours == 5 ? 1 : 0);
            KeepShape(ref fans);
            return true;
        }
        return false;
    }

    private bool ThirteenOrphans()
    {
        for (var kind = 0; kind < TileCounts.KindCount; kind++)
        {
            if (TileCounts.IsTerminalOrHonour(kind) ? hand.Standing[kind] == 0 : hand.Standing[kind] > 0)
            {
                return false;
            }
        }
        var fans = default(FanCounts);
        fans[(int)FanId.shiSanYao] = 1;
        KeepShape(ref fans);
        return true;
    }

    /// <summary>
    /// 九莲宝灯: before the win the hand stood 1112345678999 of one suit. The winning tile fixes
    /// what it adds: the straight and the hog on a 1 or 9, concealed pungs and a terminal pung on
    /// a 2, 5 or 8, the short straight on any other than 1, 5 and 9.
    /// </summary>
    private bool NineGates()
    {
        var suit = hand.Win / 9;
        if (!TileCounts.IsSuited(hand.Win))
        {
            return false;
        }
        var before = hand.Standing;
        before[hand.Win]--;
        for (var kind = 0; kind < TileCounts.KindCount; kind++)
        {
            var frame = kind / 9 != suit ? 0 : kind % 9 is 0 or 8 ? 3 : 1;
            if (before[kind] != frame)
            {
                return false;
            }
        }
        var fans = default(FanCounts);
        fans[(int)FanId.jiuLianBaoDeng] = 1;
        switch (hand.Win % 9)
        {
            case 0 or 8:
                fans[(int)FanId.qingLong] = 1;
                fans[(int)FanId.siGuiYi] = 1;
                break;
            case 1 or 7:
                fans[(int)FanId.shuangAnKe] = 1;
                fans[(int)FanId.xuanJiuKe] = 1;
                fans[(int)FanId.lianLiu] = 1;
                break;
            case 4:
                fans[(int)FanId.shuangAnKe] = 1;
                fans[(int)FanId.xuanJiuKe] = 1;
                break;
            default:
                fans[(int)FanId.lianLiu] = 1;
                break;
        }
        KeepShape(ref fans);
        return true;
    }

    /// <summary>
    /// 组合龙 with a set and a pair: one copy of each of the nine knitted tiles set aside, the rest
    /// a set and a pair, or only a pair beside the one meld.
    /// </summary>
    private bool KnittedStraight()
    {
        var found = false;
        for (var arrangement = 0; arrangement < Knitting.ArrangementCount; arrangement++)
        {
            var rest = hand.Standing;
            var complete = true;
            for (var index = 0; index < 9 && complete; index++)
            {
                var kind = Knitting.Kind(arrangement, index);
                complete = rest[kind] > 0;
                rest[kind]--;
            }
            if (!complete)
            {
                continue;
            }
            for (var pair = 0; pair < TileCounts.KindCount; pair++)
            {
                if (rest[pair] < 2)
                {
                    continue;
                }
                rest[pair] -= 2;
                current = new Reading { Pair = pair, Knitted = true };
                if (hand.MeldCount == 1)
                {
                    current.Add(HandSet.Of(hand.Melds[0]));
                    found |= ScoreKnitted(arrangement, rest);
                }
                else if (LastSet(rest) is { } set)
                {
                    current.Add(set);
                    found |= ScoreKnitted(arrangement, rest);
                }
                rest[pair] += 2;
            }
        }
        return found;
    }

    /// <summary>The one set three tiles make, if they make one.</summary>
    private static HandSet? LastSet(in TileCounts tiles)
    {
        var kind = 0;
        while (kind < TileCounts.KindCount && tiles[kind] == 0)
        {
            kind++;
        }
        if (kind == TileCounts.KindCount)
        {
            return null;
        }
        if (tiles[kind] == 3)
        {
            return new HandSet(SetKind.Pung, kind, false, false);
        }
        return TileCounts.IsSuited(kind) && kind % 9 <= 6 && tiles[kind] == 1 && tiles[kind + 1] == 1 && tiles[kind + 2] == 1
            ? new HandSet(SetKind.Chow, kind, false, false)
            : null;
    }

    private bool ScoreKnitted(int arrangement, in TileCounts restAfterPair)
    {
        current.Wait = KnittedWait(arrangement, restAfterPair);
        var total = ReadingScore.Score(hand, current, out var fans);
        Keep(ref fans, total, isSevenPairs: false);
        return true;
    }

    /// <summary>
    /// Concealed, the five tiles beside the knitted nine must hold the winning tile and, without
    /// it, have waited on that kind alone. Beside a meld only the pair can be the wait: its tile
    /// is not a knitted one, or the hand holds three of it.
    /// </summary>
    private readonly FanId? KnittedWait(int arrangement, in TileCounts restAfterPair)
    {
        var win = hand.Win;
        if (hand.MeldCount == 1)
        {
            return current.Pair == win && (!Knitting.Holds(arrangement, win) || hand.Standing[win] == 3) ? FanId.dianDiaoJiang : null;
        }
        var rest = restAfterPair;
        rest[current.Pair] += 2;
        if (rest[win] == 0)
        {
            return null;
        }
        rest[win]--;
        for (var kind = 0; kind < TileCounts.KindCount; kind++)
        {
            if (kind == win)
            {
                continue;
            }
            rest[kind]++;
            var completes = Waits.SetsAndPair(rest);
            rest[kind]--;
            if (completes)
            {
                return null;
            }
        }
        var set = current.Sets[0];
        if (set.Kind == SetKind.Chow && set.Holds(win))
        {
            return win - set.Tile == 1 ? FanId.kanZhang : FanId.bianZhang;
        }
        return current.Pair == win ? FanId.dianDiaoJiang : null;
    }

    /// <summary>Every split of the standing tiles into sets and one pair, beside the melds.</summary>
    private void Splits()
    {
        hand.UniqueWait = Waits.Unique(hand.Standing, hand.Win, hand.MeldCount);
        var tiles = hand.Standing;
        for (var pair = 0; pair < TileCounts.KindCount; pair++)
        {
            if (tiles[pair] < 2)
            {
                continue;
            }
            tiles[pair] -= 2;
            current = new Reading { Pair = pair };
            for (var i = 0; i < hand.MeldCount; i++)
            {
                current.Add(HandSet.Of(hand.Melds[i]));
            }
            SplitSets(ref tiles, 0);
            tiles[pair] += 2;
        }
    }

    private void SplitSets(ref TileCounts tiles, int from)
    {
        var kind = from;
        while (kind < TileCounts.KindCount && tiles[kind] == 0)
        {
            kind++;
        }
        if (kind == TileCounts.KindCount)
        {
            var total = ReadingScore.Score(hand, current, out var fans);
            Keep(ref fans, total, isSevenPairs: false);
            return;
        }
        if (tiles[kind] >= 3)
        {
            tiles[kind] -= 3;
            current.Add(new HandSet(SetKind.Pung, kind, false, false));
            SplitSets(ref tiles, kind);
            current.SetCount--;
            tiles[kind] += 3;
        }
        if (TileCounts.IsSuited(kind) && kind % 9 <= 6 && tiles[kind + 1] > 0 && tiles[kind + 2] > 0)
        {
            tiles[kind]--;
            tiles[kind + 1]--;
            tiles[kind + 2]--;
            current.Add(new HandSet(SetKind.Chow, kind, false, false));
            SplitSets(ref tiles, kind);
            current.SetCount--;
            tiles[kind]++;
            tiles[kind + 1]++;
            tiles[kind + 2]++;
        }
    }

    private void KeepShape(ref FanCounts fans) => Keep(ref fans, ReadingScore.Shape(hand, ref fans), isSevenPairs: false);

    /// <summary>
    /// Keeps the higher total; at a tie a split is shown before seven pairs, and one holding
    /// 一色三同顺 or 三同刻 before one without.
    /// </summary>
    private void Keep(ref FanCounts fans, int total, bool isSevenPairs)
    {
        readings?.Add(new OfficialResult(fans, total, true));
        var preferred = fans[(int)FanId.yiSeSanTongShun] > 0 || fans[(int)FanId.sanTongKe] > 0;
        var better = total > bestTotal
            || (total == bestTotal && ((bestIsSevenPairs && !isSevenPairs) || (preferred && !bestHasPreferredFan)));
        if (!better)
        {
            return;
        }
        bestFans = fans;
        bestTotal = total;
        bestIsSevenPairs = isSevenPairs;
        bestHasPreferredFan = preferred;
    }
}
