/*
 * Turns the pungs and kongs of one reading into fan counts. ReadingScore.Score calls Add with the
 * tile kind of each pung or kong in the reading, declared or standing, and then AddKongs with the
 * number that count as concealed. Both write into the caller's counts and may leave overlapping
 * fans there, because ReadingScore.Finish removes implied ones afterwards. Within a family, the
 * branches here pick a single fan by count, suit or value.
 */
namespace Mahjong.Scoring.Official;

/// <summary>
/// The fans of pungs and kongs: the wind and dragon families, the suited pung families, 幺九刻,
/// and one fan each of the kong and the concealed-pung families.
/// </summary>
internal static class PungFans
{
    public static void Add(ref FanCounts fans, in HandFacts hand, ReadOnlySpan<int> pungs, int pair)
    {
        int winds = 0, dragons = 0;
        foreach (var pung in pungs)
        {
            winds += TileCounts.IsWind(pung) ? 1 : 0;
            dragons += TileCounts.IsDragon(pung) ? 1 : 0;
        }
        ReadingScore.Set(ref fans, FanId.siFengHui, winds == 4);
        ReadingScore.Set(ref fans, FanId.xiaoSiFengHui, winds == 3 && TileCounts.IsWind(pair));
        ReadingScore.Set(ref fans, FanId.sanFengKe, winds == 3 && !TileCounts.IsWind(pair));
        ReadingScore.Set(ref fans, FanId.daSanYuan, dragons == 3);
        ReadingScore.Set(ref fans, FanId.xiaoSanYuan, dragons == 2 && TileCounts.IsDragon(pair));
        ReadingScore.Set(ref fans, FanId.shuangJianKe, dragons == 2 && !TileCounts.IsDragon(pair));
        ReadingScore.Set(ref fans, FanId.jianKe, dragons == 1);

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
                // The hand's winds are already tile kinds (27 plus an offset), so they compare
                // directly with the pung. A pung that is both prevailing and seat wind sets both
                // fans, and the OR keeps a match when a later wind pung fails the test.
                fans[(int)FanId.quanFengKe] |= (byte)(pung == hand.PrevailingWind ? 1 : 0);
                fans[(int)FanId.menFengKe] |= (byte)(pung == hand.SeatWind ? 1 : 0);

                // A wind pung that scores a wind fan, or belongs to three or four wind pungs, is no 幺九刻.
                terminalPungs += winds < 3 && pung != hand.PrevailingWind && pung != hand.SeatWind ? 1 : 0;
            }
        }
        // A count, not a flag: pungs of kinds 0 and 8 beside a wind pung that qualifies give 3.
        // Dragon pungs enter neither branch, so they add nothing.
        fans[(int)FanId.xuanJiuKe] = (byte)terminalPungs;
        AddSuitedPungFans(ref fans, suited[..suitedCount]);
    }

    private static void AddSuitedPungFans(ref FanCounts fans, Span<int> pungs)
    {
        // Sorting lets the first and last pung settle whether all share a suit. Kinds 3, 4, 5, 6
        // pass; 7, 8, 9, 10 are consecutive but cross from suit 0 to suit 1 and fail.
        pungs.Sort();
        if (pungs.Length == 4 && pungs[0] / 9 == pungs[3] / 9 && pungs[3] - pungs[0] == 3 && pungs[1] - pungs[0] == 1 && pungs[2] - pungs[1] == 1)
        {
            fans[(int)FanId.yiSeSiJieGao] = 1;
            return;
        }
        FanId? best = pungs.Length == 3 ? ThreePungFan(pungs[0], pungs[1], pungs[2]) : null;
        // Four pungs hold four trios, each found by setting one aside. Only a strictly higher
        // value replaces the best, so the earlier trio stays on a tie.
        for (var left = 0; left < 4 && pungs.Length == 4; left++)
        {
            if (ThreePungFan(ReadingScore.OneOfThree(pungs, left, 0), ReadingScore.OneOfThree(pungs, left, 1), ReadingScore.OneOfThree(pungs, left, 2)) is { } found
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
            // Adds up over the numbers: kinds 1, 10, 5 and 14 pair on numbers 1 and 5 and give 2.
            fans[(int)FanId.shuangTongKe] += (byte)(same == 2 ? 1 : 0);
        }
    }

    /// <summary>
    /// Expects suited kinds only; honours would pass as a fourth suit, with 27, 28, 29 read as a
    /// run. Kinds 2, 12, 22 lie in three suits with numbers 2, 3, 4 and give sanSeSanJieGao.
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
    public static void AddKongs(ref FanCounts fans, in HandFacts hand, int concealedPungs)
    {
        var kongs = hand.ExposedKongs + hand.ConcealedKongs;
        // Arm order matters: the guarded arms come first, so a bare 2 or 1 is reached only when no
        // kong is concealed.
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
        // Chosen independently of the kong fan, so two concealed kongs set both shuangAnGang and
        // shuangAnKe here; dropping one is left to the exclusions in Finish.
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
}
