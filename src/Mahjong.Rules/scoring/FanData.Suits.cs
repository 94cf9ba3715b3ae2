using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Scoring;

// Suit and tile-range fans. Some look at the tiles, others at the groups; a hand that does not
// split has no groups, so a group test there sees none (and "no honour group" holds).
public partial struct FanData
{
    /// <summary>A group test: seven pairs of one suit qualify only when they also split into sets.</summary>
    public readonly bool qingYiSe()
    {
        var groups = AllGroups;
        if (groups.Length == 0 || Exists(groups, static g => g.IsHonour))
        {
            return false;
        }
        var suit = groups[0].Suit;
        return Count(groups, static (g, suit) => g.Suit == suit, suit) == groups.Length;
    }

    /// <summary>A tile test; 14 or more suited tiles (a hand with kongs) do not qualify.</summary>
    public readonly bool hunYiSe() => OnlySuitOf(TileSlots.LastSuited + 1) > 0 && SuitedTiles < 14;

    public readonly bool wuMenQi() =>
        HoldsSuit(1) && HoldsSuit(2) && HoldsSuit(3) && Exists(AllGroups, static g => g.IsWind) && Exists(AllGroups, static g => g.IsDragon);

    /// <summary>A group test: the suited groups cover exactly two suits.</summary>
    public readonly bool queYiMen()
    {
        var suits = 0;
        for (var typ = 1; typ <= 3; typ++)
        {
            if (Count(AllGroups, static (g, typ) => g.Suit == typ, typ) > 0)
            {
                suits++;
            }
        }
        return suits == 2;
    }

    public readonly bool wuZi() => !HoldsSuit(4);

    /// <summary>Honours are looked for among the groups only, so seven honour pairs qualify.</summary>
    public readonly bool quanDa() => SuitedFacesWithin(7, 9);

    public readonly bool quanZhong() => SuitedFacesWithin(4, 6);

    public readonly bool quanXiao() => SuitedFacesWithin(1, 3);

    public readonly bool daYuWu() => EveryTile(static (typ, num) => typ != 4 && num >= 6);

    public readonly bool xiaoYuWu() => EveryTile(static (typ, num) => typ != 4 && num <= 4);

    public readonly bool duanYao() => EveryTile(static (typ, num) => typ != 4 && num != 1 && num != 9);

    /// <summary>The tiles that look the same upside down: dots 1-5, 8, 9; bamboo 2, 4-6, 8, 9; White.</summary>
    public readonly bool tuiBuDao() => EveryTile(static (typ, num) => typ switch
    {
        2 => num is not (6 or 7),
        3 => num is 2 or 4 or 5 or 6 or 8 or 9,
        4 => num == 7,
        _ => false,
    });

    public readonly bool lvYiSe() => EveryTile(static (typ, num) => (typ == 3 && num is 2 or 3 or 4 or 6 or 8) || (typ == 4 && num == 6));

    public readonly bool quanDaiWu() => AllGroups.Length > 0 && All(AllGroups, static g => g.HasFive);

    /// <summary>Exactly five groups hold a suited terminal or are honour groups.</summary>
    public readonly bool quanDaiYao() => Count(AllGroups, static g => g.IsHonour || g.HasTerminal) == 5;

    /// <summary>Exactly five suited pungs, kongs or pairs of terminals.</summary>
    public readonly bool qingXuanJiu() => Count(AllGroups, static g => IsTerminalSet(g) && !g.IsHonour) == 5;

    public readonly bool hunXuanJiu()
    {
        var terminals = Count(AllGroups, static g => IsTerminalSet(g) && !g.IsHonour);
        var honours = Count(AllGroups, static g => IsPungOrPair(g) && g.IsHonour);
        return terminals >= 1 && honours >= 1 && terminals + honours == 5;
    }

    /// <summary>Exactly five suited pungs, kongs or pairs of even faces.</summary>
    public readonly bool shuangQuanKe() => Count(AllGroups, static g => IsPungOrPair(g) && !g.IsHonour && g.Face % 2 == 0) == 5;

    /// <summary>
    /// Fourteen standing tiles of one suit holding 1-1-1, 2 to 8 and 9-9-9; the fourteenth may be any
    /// face of the suit, and need not be the winning tile.
    /// </summary>
    public readonly bool jiuLianBaoDeng()
    {
        if (standCardInfos.Count != 14 || !Utils.sameHuaSe(standCardInfos) || IsHonour(standCardInfos[0]))
        {
            return false;
        }
        Span<int> needed = [0, 3, 1, 1, 1, 1, 1, 1, 1, 3];
        var taken = 0;
        foreach (var card in standCardInfos)
        {
            if (needed[card.num] > 0)
            {
                needed[card.num]--;
                taken++;
            }
        }
        return taken == 13;
    }

    /// <summary>The one suit (4 for honours) of every counted slot below <paramref name="slots"/> that is held; 0 when none is held or several suits are.</summary>
    private readonly int OnlySuitOf(int slots)
    {
        var suit = 0;
        for (var slot = 0; slot < slots; slot++)
        {
            if (held[slot] == 0)
            {
                continue;
            }
            var typ = TileCode.TypOfKind(slot);
            if (suit != 0 && suit != typ)
            {
                return 0;
            }
            suit = typ;
        }
        return suit;
    }

    /// <summary>The one suit every tile of the hand has, honours counting as a suit; 0 when there is none.</summary>
    private readonly int OnlySuit() => OnlySuitOf(TileSlots.Count);

    private readonly bool HoldsSuit(int typ)
    {
        var first = 9 * (typ - 1);
        var slots = typ == 4 ? 7 : 9;
        for (var slot = first; slot < first + slots; slot++)
        {
            if (held[slot] > 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether every tile of the hand passes the test of its suit and face; true for no tile at all.</summary>
    private readonly bool EveryTile(Func<int, int, bool> test)
    {
        for (var slot = 0; slot < TileSlots.Count; slot++)
        {
            if (held[slot] > 0 && !test(TileCode.TypOfKind(slot), TileCode.NumOfKind(slot)))
            {
                return false;
            }
        }
        return true;
    }

    private static bool IsPungOrPair(FanGroup g) => g.IsPung || g.IsPair;

    private static bool IsTerminalSet(FanGroup g) => IsPungOrPair(g) && (g.Face == 1 || g.Face == 9);

    private readonly bool SuitedFacesWithin(int low, int high)
    {
        if (Exists(AllGroups, static g => g.IsHonour))
        {
            return false;
        }
        for (var slot = 0; slot <= TileSlots.LastSuited; slot++)
        {
            var num = TileCode.NumOfKind(slot);
            if (held[slot] > 0 && (num < low || num > high))
            {
                return false;
            }
        }
        return true;
    }
}
