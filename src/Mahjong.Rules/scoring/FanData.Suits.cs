using System.Numerics;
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
        if (groups.Length == 0 || Count(groups, GroupTraits.Honour) > 0)
        {
            return false;
        }
        return CountOfSuit(groups, groups[0].Suit) == groups.Length;
    }

    /// <summary>A tile test; 14 or more suited tiles (a hand with kongs) do not qualify.</summary>
    public readonly bool hunYiSe() => OnlySuit(3) > 0 && SuitedTiles < 14;

    public readonly bool wuMenQi() =>
        HoldsSuit(1) && HoldsSuit(2) && HoldsSuit(3) && Count(AllGroups, GroupTraits.Wind) > 0 && Count(AllGroups, GroupTraits.Dragon) > 0;

    /// <summary>A group test: the suited groups cover exactly two suits.</summary>
    public readonly bool queYiMen()
    {
        var suits = 0;
        foreach (var group in AllGroups)
        {
            suits |= 1 << group.Suit;
        }
        return BitOperations.PopCount((uint)suits & 0b1110) == 2;
    }

    public readonly bool wuZi() => !HoldsSuit(4);

    /// <summary>Honours are looked for among the groups only, so seven honour pairs qualify.</summary>
    public readonly bool quanDa() => SuitedFacesWithin(7, 9);

    public readonly bool quanZhong() => SuitedFacesWithin(4, 6);

    public readonly bool quanXiao() => SuitedFacesWithin(1, 3);

    public readonly bool daYuWu() => HoldsOnly(AboveFive);

    public readonly bool xiaoYuWu() => HoldsOnly(BelowFive);

    public readonly bool duanYao() => HoldsOnly(Simples);

    /// <summary>The tiles that look the same upside down: dots 1-5, 8, 9; bamboo 2, 4-6, 8, 9; White.</summary>
    public readonly bool tuiBuDao() => HoldsOnly(Reversible);

    public readonly bool lvYiSe() => HoldsOnly(Green);

    public readonly bool quanDaiWu() => AllGroups.Length > 0 && Count(AllGroups, GroupTraits.Five) == AllGroups.Length;

    /// <summary>Exactly five groups hold a suited terminal or are honour groups.</summary>
    public readonly bool quanDaiYao() => Count(AllGroups, GroupTraits.Honour) + Count(AllGroups, GroupTraits.Terminal) == 5;

    /// <summary>Exactly five suited pungs, kongs or pairs of terminals.</summary>
    public readonly bool qingXuanJiu() => Count(AllGroups, GroupTraits.Equal | GroupTraits.TerminalFace) == 5;

    public readonly bool hunXuanJiu()
    {
        var terminals = Count(AllGroups, GroupTraits.Equal | GroupTraits.TerminalFace);
        var honours = Count(AllGroups, GroupTraits.Equal | GroupTraits.Honour);
        return terminals >= 1 && honours >= 1 && terminals + honours == 5;
    }

    /// <summary>Exactly five suited pungs, kongs or pairs of even faces.</summary>
    public readonly bool shuangQuanKe() => Count(AllGroups, GroupTraits.Equal | GroupTraits.EvenFace) == 5;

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

    private static readonly ulong AboveFive = KindsWhere(static (typ, num) => typ != 4 && num >= 6);

    private static readonly ulong BelowFive = KindsWhere(static (typ, num) => typ != 4 && num <= 4);

    private static readonly ulong Simples = KindsWhere(static (typ, num) => typ != 4 && num != 1 && num != 9);

    private static readonly ulong Reversible = KindsWhere(static (typ, num) => typ switch
    {
        2 => num is not (6 or 7),
        3 => num is 2 or 4 or 5 or 6 or 8 or 9,
        4 => num == 7,
        _ => false,
    });

    private static readonly ulong Green = KindsWhere(static (typ, num) => (typ == 3 && num is 2 or 3 or 4 or 6 or 8) || (typ == 4 && num == 6));

    /// <summary>The kinds that pass the test of their suit and face, one bit per kind.</summary>
    private static ulong KindsWhere(Func<int, int, bool> test)
    {
        var kinds = 0UL;
        for (var slot = 0; slot < TileSlots.Count; slot++)
        {
            if (test(TileCode.TypOfKind(slot), TileCode.NumOfKind(slot)))
            {
                kinds |= 1UL << slot;
            }
        }
        return kinds;
    }

    /// <summary>Whether every tile of the hand is of one of the kinds; true for no tile at all.</summary>
    private readonly bool HoldsOnly(ulong kinds) => (heldKinds & ~kinds) == 0;

    private readonly bool HoldsSuit(int typ) => (heldKinds & (((1UL << (typ == 4 ? 7 : 9)) - 1) << (9 * (typ - 1)))) != 0;

    /// <summary>The one suit of <c>1 … lastSuit</c> that the hand holds, 4 standing for honours; 0 when it holds none or several.</summary>
    private readonly int OnlySuit(int lastSuit)
    {
        var suit = 0;
        for (var typ = 1; typ <= lastSuit; typ++)
        {
            if (!HoldsSuit(typ))
            {
                continue;
            }
            if (suit != 0)
            {
                return 0;
            }
            suit = typ;
        }
        return suit;
    }

    private readonly bool SuitedFacesWithin(int low, int high)
    {
        if (Count(AllGroups, GroupTraits.Honour) > 0)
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
