/*
 * Turns one way of splitting a winning hand into sets and a pair into fan counts and a total
 * score. Score starts from the fans the hand already carries, gathers chow starts and pung tiles
 * from the sets, lets the chow, pung and kong helpers add their fans, and ends in Finish; Shape
 * joins at that last step for hands scored without a reading. The helpers share one FanCounts
 * passed by reference, and Finish must run last because it removes implied fans before it totals.
 * Suited tiles are 0 to 26: tile / 9 is the suit, tile % 9 the number less one, and a chow is
 * known by its lowest tile.
 */
namespace Mahjong.Scoring.Official;

/// <summary>
/// The fans of one reading: first every fan it holds is collected, then the fans each one implies
/// are removed, so the result does not depend on the order the fans are looked at.
/// </summary>
internal static class ReadingScore
{
    // When a chow may add one two-chow fan, this is the order it takes them in; trimming goes the other way.
    private static ReadOnlySpan<FanId> TwoChowFans => [FanId.yiBanGao, FanId.xiXiangFeng, FanId.lianLiu, FanId.laoShaoFu];

    /// <summary>
    /// Collects into fans without regard to overlaps between families, since Finish settles those.
    /// The reading may hold four sets at most, the size of the two buffers.
    /// </summary>
    public static int Score(in HandFacts hand, in Reading reading, out FanCounts fans)
    {
        fans = hand.TileFans;
        Add(ref fans, hand.RecordFans);
        Span<int> chows = stackalloc int[4];
        Span<int> pungs = stackalloc int[4];
        int chowCount = 0, pungCount = 0, concealedPungs = 0;
        // A knitted reading starts both flags at false, and the &= steps below can never raise
        // them again, so it gets neither quanDaiYao nor quanDaiWu.
        bool outside = !reading.Knitted, fives = !reading.Knitted;
        for (var i = 0; i < reading.SetCount; i++)
        {
            var set = reading.Sets[i];
            if (set.IsPung)
            {
                pungs[pungCount++] = set.Tile;
                concealedPungs += IsConcealedPung(hand, reading, set) ? 1 : 0;
                outside &= TileCounts.IsTerminalOrHonour(set.Tile);
                // The tile must be suited as well as numbered 4, which is a five counted from
                // zero; an honour cannot keep the flag up.
                fives &= set.Tile < 27 && set.Number == 4;
            }
            else
            {
                chows[chowCount++] = set.Tile;
                // Only 123 (start 0) and 789 (start 6) touch an end of the suit.
                outside &= set.Number is 0 or 6;
                // A chow contains the five when it starts at 2, 3 or 4: 345, 456 or 567.
                fives &= set.Number is >= 2 and <= 4;
            }
        }
        var pair = reading.Pair;
        var suitedPair = TileCounts.IsSuited(pair);
        outside &= TileCounts.IsTerminalOrHonour(pair);
        // The suit test is needed beside the remainder: 31 % 9 is 4 too, yet 31 lies beyond the
        // suited tiles.
        fives &= suitedPair && pair % 9 == 4;

        if (!reading.Knitted)
        {
            AddChowFans(ref fans, chows[..chowCount], pair);
        }
        AddPungFans(ref fans, hand, pungs[..pungCount], pair);
        AddKongFans(ref fans, hand, concealedPungs);

        // The knitted part counts as three chows, so such a reading needs one chow more; an
        // ordinary one needs four.
        Set(ref fans, FanId.pingHu, chowCount + (reading.Knitted ? 3 : 0) == 4 && suitedPair);
        Set(ref fans, FanId.quanDaiYao, outside);
        Set(ref fans, FanId.quanDaiWu, fives);
        // The pung count is tested first because AllEven reads the whole buffer, filled only when
        // there are four. Numbers count from zero, so an odd remainder is an even tile: 10 % 9 = 1
        // is a two.
        Set(ref fans, FanId.shuangQuanKe, pungCount == 4 && AllEven(pungs) && suitedPair && pair % 9 % 2 == 1);
        Set(ref fans, FanId.pengPengHu, pungCount == 4);
        Set(ref fans, FanId.zuHeLong, reading.Knitted);
        if (hand.Concealed)
        {
            Set(ref fans, hand.SelfDrawn ? FanId.buQiuRen : FanId.menQianQing, true);
        }
        Set(ref fans, FanId.quanQiuRen, hand.MeldCount == 4 && hand.ConcealedKongs == 0 && !hand.SelfDrawn);
        // At most one wait fan is set. A knitted reading brings its own wait, while an ordinary
        // one has it worked out from the pair and the undeclared chows.
        if ((reading.Knitted ? reading.Wait : OrdinaryWait(hand, reading)) is { } wait)
        {
            fans[(int)wait] = 1;
        }
        return Finish(ref fans);
    }

    /// <summary>A special shape's own fans beside the win record.</summary>
    public static int Shape(in HandFacts hand, ref FanCounts fans)
    {
        // The caller must already have put the shape's own fans in the counts; these are added to
        // them before implied fans are removed.
        Add(ref fans, hand.RecordFans);
        return Finish(ref fans);
    }

    /// <summary>Removes what the fans held imply, largest first, and totals the rest; nothing at all is 无番和.</summary>
    public static int Finish(ref FanCounts fans)
    {
        // Removal and totalling are separate passes, so a fan is never added to the total and then
        // removed by another.
        var total = 0;
        foreach (var id in OfficialCatalogue.Order)
        {
            // A fan removed by an earlier one is skipped here, so it does not go on to remove
            // others. The outcome therefore depends on the catalogue's order.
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
        // Tested after the removals, so the fallback fan appears only when nothing else gives
        // points, and the total is then that fan's value.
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
        // A declared set carries its own answer, so a concealed kong counts as a concealed pung
        // here whatever the winning tile was.
        if (set.Declared)
        {
            return set.Concealed;
        }
        // Without a discard, or with a discard of another kind, the three tiles were all in the
        // hand before the win.
        if (hand.SelfDrawn || set.Tile != hand.Win)
        {
            return true;
        }
        // The discard can be credited to a chow instead. With a win on 2, a pung of 2 and an
        // undeclared chow from 0 (tiles 0, 1, 2), the chow takes the discard and the pung stays
        // concealed.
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
        // The pair is the weakest claim: any undeclared chow that holds the winning tile replaces
        // it below.
        FanId? wait = reading.Pair == hand.Win ? FanId.dianDiaoJiang : null;
        for (var i = 0; i < reading.SetCount; i++)
        {
            var set = reading.Sets[i];
            if (set.Declared || set.Kind != SetKind.Chow || !set.Holds(hand.Win))
            {
                continue;
            }
            // The difference places the winning tile in the chow: 1 is the middle, 0 or 2 an end.
            // Holding 0 and 1 and winning on 2 gives 2, an end, which outranks the other two waits
            // and so returns at once.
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

    /// <summary>
    /// Tries the larger patterns first and returns at the first that fits, so the same chows are
    /// not scored again as smaller ones. Fewer than two chows add nothing.
    /// </summary>
    private static void AddChowFans(ref FanCounts fans, ReadOnlySpan<int> chows, int pair)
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
                // The three chosen chows are spent on this fan; only the one left out may still
                // add a two-chow fan.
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
        // Both patterns need a pair of suited fives, so other pairs are turned away before any
        // counting.
        if (!TileCounts.IsSuited(pair) || pair % 9 != 4)
        {
            return null;
        }
        // Counts by suit of the 123 and 789 chows; any chow with another start ends the search.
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
        // The pair's suit must hold no chow, and each other suit one low and one high. Chows 0, 6,
        // 18 and 24 with pair 13 give two such suits, hence the three-suit fan.
        var otherPairs = 0;
        for (var suit = 0; suit < 3; suit++)
        {
            otherPairs += suit != pairSuit && lows[suit] == 1 && highs[suit] == 1 ? 1 : 0;
        }
        return otherPairs == 2 ? FanId.sanSeSuangLongHui : null;
    }

    /// <summary>
    /// Needs exactly four chows. Sorting lets the first and last stand for all: if they share a
    /// suit, or are equal, so do those between.
    /// </summary>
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
        // All three gaps must be equal. Starts 0, 2, 4, 6 have step 2 and qualify; 0, 1, 3, 4 do
        // not.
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
            // The comparison is strict, so among fans of equal value the first one found stays and
            // decides which chow is left over. When nothing is found, fourth stays -1 and must not
            // be used as an index.
            if (ThreeChowFan(OneOfThree(chows, left, 0), OneOfThree(chows, left, 1), OneOfThree(chows, left, 2)) is { } found && (best is null || OfficialCatalogue.Value(found) > OfficialCatalogue.Value(best.Value)))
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
            // A lower index in TwoChowFans is preferred, and only one fan is kept even when the
            // chow links to all three others.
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
        // One count for each entry of TwoChowFans, in its order. The linked flags are shared by
        // all four searches, so a chow is unlinked only if it makes no fan of any kind.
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
        // Four chows with one unlinked allow 4 - 1 - 1 = 2 fans. Three chows that link to nothing
        // would give -1, hence the floor at zero.
        var cap = Math.Max(0, chows.Length - 1 - unlinked);
        var total = kept[0] + kept[1] + kept[2] + kept[3];
        while (total > cap)
        {
            // A fan counted twice gives way before one counted once, the least preferred first.
            // Chows 0, 0, 9, 9 give counts 2, 2, 0, 0 against a cap of 3, so xiXiangFeng drops to
            // 1. The total is above zero here, so the second search always finds an entry.
            var trimmed = LastWith(kept, 2);
            kept[trimmed < 0 ? LastWith(kept, 1) : trimmed]--;
            total--;
        }
        for (var k = 0; k < TwoChowFans.Length; k++)
        {
            fans[(int)TwoChowFans[k]] = (byte)kept[k];
        }
    }

    /// <summary>
    /// Searches from the end, where the least preferred fan stands; -1 means no count reaches
    /// atLeast.
    /// </summary>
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
        // Four chows make at most six pairs, so six places are enough.
        Span<int> links = stackalloc int[6];
        var count = 0;
        for (var i = 0; i < chows.Length; i++)
        {
            for (var j = i + 1; j < chows.Length; j++)
            {
                if (TwoChowFan(chows[i], chows[j]) == fan)
                {
                    // Each link is a bit mask of its two chows: chows 0 and 2 give 5, chows 1 and
                    // 3 give 10. Two masks with no common bit share no chow.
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
                    // Two separate links already use four chows, so no higher count is possible.
                    return 2;
                }
            }
        }
        return Math.Min(count, 1);
    }

    /// <summary>
    /// Accepts the chows in any order. They must lie in one suit or in three different suits; two
    /// suits give null.
    /// </summary>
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
            // Within one suit the starts may rise by 1 or by 2; across three suits, below, only by
            // 1.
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

    /// <summary>
    /// Works for either order of the two chows, and gives at most one fan, since each gap between
    /// starts has a single meaning.
    /// </summary>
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

    /// <summary>
    /// Winds and dragons are counted first, because the later loop needs the final number of wind
    /// pungs to decide which of them count as xuanJiuKe.
    /// </summary>
    private static void AddPungFans(ref FanCounts fans, in HandFacts hand, ReadOnlySpan<int> pungs, int pair)
    {
        int winds = 0, dragons = 0;
        foreach (var pung in pungs)
        {
            winds += TileCounts.IsWind(pung) ? 1 : 0;
            dragons += TileCounts.IsDragon(pung) ? 1 : 0;
        }
        Set(ref fans, FanId.siFengHui, winds == 4);
        Set(ref fans, FanId.xiaoSiFengHui, winds == 3 && TileCounts.IsWind(pair));
        Set(ref fans, FanId.sanFengKe, winds == 3 && !TileCounts.IsWind(pair));
        Set(ref fans, FanId.daSanYuan, dragons == 3);
        Set(ref fans, FanId.xiaoSanYuan, dragons == 2 && TileCounts.IsDragon(pair));
        Set(ref fans, FanId.shuangJianKe, dragons == 2 && !TileCounts.IsDragon(pair));
        Set(ref fans, FanId.jianKe, dragons == 1);

        Span<int> suited = stackalloc int[4];
        var suitedCount = 0;
        var terminalPungs = 0;
        foreach (var pung in pungs)
        {
            if (TileCounts.IsSuited(pung))
            {
                suited[suitedCount++] = pung;
                terminalPungs += TileCounts.IsTerminal(pung) ? 1 : 0;
            }
            else if (TileCounts.IsWind(pung))
            {
                // A pung of a wind that is both prevailing and seat wind scores both fans.
                fans[(int)FanId.quanFengKe] |= (byte)(pung == hand.PrevailingWind ? 1 : 0);
                fans[(int)FanId.menFengKe] |= (byte)(pung == hand.SeatWind ? 1 : 0);

                // A wind pung that scores a wind fan, or belongs to three or four wind pungs, is no 幺九刻.
                terminalPungs += winds < 3 && pung != hand.PrevailingWind && pung != hand.SeatWind ? 1 : 0;
            }
        }
        // Stored as a count, not a flag: suited pungs of 0 and 8 alone give 2.
        fans[(int)FanId.xuanJiuKe] = (byte)terminalPungs;
        AddSuitedPungFans(ref fans, suited[..suitedCount]);
    }

    /// <summary>
    /// Sorts the caller's span in place, so its order afterwards is by tile. It may be given
    /// anywhere from no pungs to four.
    /// </summary>
    private static void AddSuitedPungFans(ref FanCounts fans, Span<int> pungs)
    {
        pungs.Sort();
        // With a spread of 3 and the first two gaps equal to 1, the last gap must be 1 as well, as
        // in 2, 3, 4, 5. One suit cannot repeat a number, so returning here loses no shuangTongKe.
        if (pungs.Length == 4 && pungs[0] / 9 == pungs[3] / 9 && pungs[3] - pungs[0] == 3 && pungs[1] - pungs[0] == 1 && pungs[2] - pungs[1] == 1)
        {
            fans[(int)FanId.yiSeSiJieGao] = 1;
            return;
        }
        FanId? best = pungs.Length == 3 ? ThreePungFan(pungs[0], pungs[1], pungs[2]) : null;
        // With four pungs, each is set aside in turn and the most valuable fan among the remaining
        // three wins.
        for (var left = 0; left < 4 && pungs.Length == 4; left++)
        {
            if (ThreePungFan(OneOfThree(pungs, left, 0), OneOfThree(pungs, left, 1), OneOfThree(pungs, left, 2)) is { } found
                && (best is null || OfficialCatalogue.Value(found) > OfficialCatalogue.Value(best.Value)))
            {
                best = found;
            }
        }
        if (best is { } three)
        {
            fans[(int)three] = 1;
        }

        // Pungs of one number in two suits; three of a number are 三同刻, which excludes these.
        for (var number = 0; number < 9; number++)
        {
            var same = 0;
            foreach (var pung in pungs)
            {
                same += pung % 9 == number ? 1 : 0;
            }
            // Two numbers may each be shared by two suits: pungs 0, 9, 4 and 13 add 2.
            fans[(int)FanId.shuangTongKe] += (byte)(same == 2 ? 1 : 0);
        }
    }

    /// <summary>The <paramref name="index"/>th (0–2) of the three sets that four sets leave when <paramref name="left"/> is set aside.</summary>
    private static int OneOfThree(ReadOnlySpan<int> four, int left, int index) => four[index < left ? index : index + 1];

    /// <summary>
    /// Takes the pungs in any order. After sorting, equal suits at both ends mean one suit
    /// throughout, where only a run such as 3, 4, 5 scores; otherwise all three suits must differ.
    /// </summary>
    private static FanId? ThreePungFan(int a, int b, int c)
    {
        Span<int> sorted = [a, b, c];
        sorted.Sort();
        if (sorted[0] / 9 == sorted[2] / 9)
        {
            return sorted[1] - sorted[0] == 1 && sorted[2] - sorted[1] == 1 ? FanId.yiSeSanJieGao : null;
        }
        if (a / 9 == b / 9 || b / 9 == c / 9 || a / 9 == c / 9)
        {
            return null;
        }
        Span<int> numbers = [a % 9, b % 9, c % 9];
        numbers.Sort();
        if (numbers[0] == numbers[2])
        {
            return FanId.sanTongKe;
        }
        return numbers[1] - numbers[0] == 1 && numbers[2] - numbers[1] == 1 ? FanId.sanSeSanJieGao : null;
    }

    /// <summary>
    /// One fan of the kong family, the largest, and one of the concealed-pung family, where
    /// concealed kongs count as concealed pungs (two concealed kongs alone make no 双暗刻).
    /// </summary>
    private static void AddKongFans(ref FanCounts fans, in HandFacts hand, int concealedPungs)
    {
        // The guarded cases must stand before the plain ones for the same number. One exposed and
        // one concealed kong make 2 and match mingAnGang; only two exposed fall through to
        // shuangMingGang.
        var kongs = hand.ExposedKongs + hand.ConcealedKongs;
        FanId? kong = kongs switch
        {
            4 => FanId.siGang,
            3 => FanId.sanGang,
            2 when hand.ConcealedKongs == 2 => FanId.shuangAnGang,
            2 when hand.ConcealedKongs == 1 => FanId.mingAnGang,
            2 => FanId.shuangMingGang,
            1 when hand.ConcealedKongs == 1 => FanId.anGang,
            1 => FanId.mingGang,
            _ => null,
        };
        if (kong is { } held)
        {
            fans[(int)held] = 1;
        }
        // A single concealed pung earns nothing here.
        FanId? concealed = concealedPungs switch
        {
            4 => FanId.siAnKe,
            3 => FanId.sanAnKe,
            2 => FanId.shuangAnKe,
            _ => null,
        };
        if (concealed is { } pungFan)
        {
            fans[(int)pungFan] = 1;
        }
    }

    /// <summary>
    /// True for an empty span, so the caller has to check the number of pungs itself.
    /// </summary>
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

    /// <summary>
    /// Adds count by count, so a fan present on both sides is summed, unlike Set, which writes 1.
    /// </summary>
    private static void Add(ref FanCounts fans, in FanCounts more)
    {
        for (var i = 0; i < OfficialCatalogue.FanCount; i++)
        {
            fans[i] += more[i];
        }
    }

    /// <summary>
    /// Does nothing when held is false: it never clears a fan that was collected earlier.
    /// </summary>
    private static void Set(ref FanCounts fans, FanId id, bool held)
    {
        if (held)
        {
            fans[(int)id] = 1;
        }
    }
}
