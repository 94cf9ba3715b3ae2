/*
 * Walks the 34 kinds once, gathering flags, a suit mask and the lowest and highest number held,
 * then turns them into fan counts in facts.TileFans. All and the melds must be filled before Add
 * runs, since the walk reads both. Overlapping fans are set side by side; none cancels another
 * here. ReadingSearch starts its seven pairs score from these counts.
 */
namespace Mahjong.Scoring.Official;

/// <summary>
/// The fans about which tiles a hand holds, whatever its reading: suits, number ranges, tile
/// sets and 四归一. They look at every tile, melds included, and so apply to seven pairs too.
/// </summary>
internal static class TileTests
{
    // 推不倒: 1 2 3 4 5 8 9 of dots, 2 4 5 6 8 9 of bamboo and White.
    private const int ReversibleDots = 0b110011111;
    /// <summary>
    /// Bit n stands for face n + 1, so the clear bit 0 bars the 1.
    /// </summary>
    private const int ReversibleBamboo = 0b110111010;

    // 绿一色: 2 3 4 6 8 of bamboo and Green.
    private const int GreenBamboo = 0b010101110;

    public static void Add(ref HandFacts facts)
    {
        ref var fans = ref facts.TileFans;
        var suits = 0;
        bool winds = false, dragons = false;
        // Numbers run 0 to 8, so the first suited tile replaces both starting values.
        int low = 9, high = -1;
        bool terminals = false, simples = false, reversible = true, green = true;
        for (var kind = 0; kind < TileCounts.KindCount; kind++)
        {
            var count = facts.All[kind];
            if (count == 0)
            {
                continue;
            }
            if (TileCounts.IsSuited(kind))
            {
                int suit = kind / 9, number = kind % 9;
                suits |= 1 << suit;
                low = Math.Min(low, number);
                high = Math.Max(high, number);
                terminals |= number is 0 or 8;
                simples |= number is not (0 or 8);
                // Characters fail outright; a 6 of dots has number 5, whose bit is clear, and
                // fails too.
                reversible &= suit == 1 ? (ReversibleDots >> number & 1) != 0 : suit == 2 && (ReversibleBamboo >> number & 1) != 0;
                green &= suit == 2 && (GreenBamboo >> number & 1) != 0;
            }
            else
            {
                winds |= TileCounts.IsWind(kind);
                dragons |= TileCounts.IsDragon(kind);
                reversible &= kind == 33;
                green &= kind == 32;
            }
            if (count == 4 && !IsDeclaredKong(ref facts, kind))
            {
                // Added up, not set: two such kinds give 2, and a second run of Add would double
                // the count.
                fans[(int)FanId.siGuiYi]++;
            }
        }
        var suitCount = int.PopCount(suits);
        var honours = winds || dragons;
        Set(ref fans, FanId.qingYiSe, suitCount == 1 && !honours);
        Set(ref fans, FanId.hunYiSe, suitCount == 1 && honours);
        Set(ref fans, FanId.queYiMen, suitCount == 2);
        Set(ref fans, FanId.wuMenQi, suitCount == 3 && winds && dragons);
        Set(ref fans, FanId.wuZi, !honours);
        Set(ref fans, FanId.ziYiSe, suitCount == 0);
        Set(ref fans, FanId.qingXuanJiu, suitCount > 0 && !honours && !simples);
        // Honours alone leave terminals false, so such a hand sets ziYiSe but not this.
        Set(ref fans, FanId.hunXuanJiu, terminals && honours && !simples);
        Set(ref fans, FanId.duanYao, !honours && !terminals);
        Set(ref fans, FanId.tuiBuDao, reversible);
        Set(ref fans, FanId.lvYiSe, green);
        // Without this guard an all-honours hand, with low still 9, would pass the low tests.
        if (!honours)
        {
            Set(ref fans, FanId.quanDa, low >= 6);
            Set(ref fans, FanId.quanZhong, low >= 3 && high <= 5);
            Set(ref fans, FanId.quanXiao, high <= 2);
            // A hand of 7 to 9 has low 6 and sets both quanDa and this.
            Set(ref fans, FanId.daYuWu, low >= 5);
            Set(ref fans, FanId.xiaoYuWu, high <= 3);
        }
    }

    private static bool IsDeclaredKong(ref HandFacts facts, int kind)
    {
        for (var i = 0; i < facts.MeldCount; i++)
        {
            if (facts.Melds[i].IsKong && facts.Melds[i].Tile == kind)
            {
                return true;
            }
        }
        return false;
    }

    private static void Set(ref FanCounts fans, FanId id, bool held) => fans[(int)id] = (byte)(held ? 1 : 0);
}
