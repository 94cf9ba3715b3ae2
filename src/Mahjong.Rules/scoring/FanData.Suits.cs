using Mahjong.Tiles;

namespace Mahjong.Scoring;

// Suit and tile-range fans. Some look at the tiles, others at the groups; a hand that does not
// split has no groups, so a group test there sees an empty list (and "no honour group" holds).
public sealed partial class FanData
{
    /// <summary>A group test: seven pairs of one suit qualify only when they also split into sets.</summary>
    public bool qingYiSe() => allGroupInfoList.Count > 0 && !allGroupInfoList.Exists(Utils.isZi) && Utils.isTongHuaSe(allGroupInfoList);

    /// <summary>A tile test; 14 or more suited tiles (a hand with kongs) do not qualify.</summary>
    public bool hunYiSe() =>
        feiZiPaiCardInfoList.Count > 0 && Utils.sameHuaSe(feiZiPaiCardInfoList) && feiZiPaiCardInfoList.Count < 14;

    public bool wuMenQi() =>
        Utils.haveHaSe(allCardInfoList, 1) && Utils.haveHaSe(allCardInfoList, 2) && Utils.haveHaSe(allCardInfoList, 3)
        && allGroupInfoList.Exists(Utils.isFeng) && allGroupInfoList.Exists(Utils.isJian);

    /// <summary>A group test: the suited groups cover exactly two suits.</summary>
    public bool queYiMen()
    {
        var suits = 0;
        for (var typ = 1; typ <= 3; typ++)
        {
            if (Exists(feiZiPaiGroupList, static (g, typ) => Suit(g) == typ, typ))
            {
                suits++;
            }
        }
        return suits == 2;
    }

    public bool wuZi() => !allCardInfoList.Exists(IsHonour);

    /// <summary>Honours are looked for among the groups only, so seven honour pairs qualify.</summary>
    public bool quanDa() => SuitedFacesWithin(7, 9);

    public bool quanZhong() => SuitedFacesWithin(4, 6);

    public bool quanXiao() => SuitedFacesWithin(1, 3);

    public bool daYuWu() => allCardInfoList.TrueForAll(static c => !IsHonour(c) && c.num >= 6);

    public bool xiaoYuWu() => allCardInfoList.TrueForAll(static c => !IsHonour(c) && c.num <= 4);

    public bool duanYao() => allCardInfoList.TrueForAll(static c => !IsHonour(c) && c.num != 1 && c.num != 9);

    /// <summary>The tiles that look the same upside down: dots 1-5, 8, 9; bamboo 2, 4-6, 8, 9; White.</summary>
    public bool tuiBuDao() => allCardInfoList.TrueForAll(static c => c.typ switch
    {
        2 => c.num is not (6 or 7),
        3 => c.num is 2 or 4 or 5 or 6 or 8 or 9,
        4 => c.num == 7,
        _ => false,
    });

    public bool lvYiSe() => allCardInfoList.TrueForAll(isLvYiSe);

    public bool quanDaiWu() =>
        allGroupInfoList.Count > 0 && allGroupInfoList.TrueForAll(static g => g.cardInfoList.Exists(static c => !IsHonour(c) && c.num == 5));

    /// <summary>Exactly five groups hold a suited terminal or are honour groups.</summary>
    public bool quanDaiYao() =>
        Count(allGroupInfoList, static g => Utils.isZi(g) || g.cardInfoList.Exists(static c => !IsHonour(c) && (c.num == 1 || c.num == 9))) == 5;

    /// <summary>Exactly five suited pungs, kongs or pairs of terminals.</summary>
    public bool qingXuanJiu() => Count(allGroupInfoList, static g => IsTerminalSet(g) && Utils.isXuShuPai(g)) == 5;

    public bool hunXuanJiu()
    {
        var terminals = Count(allGroupInfoList, static g => IsTerminalSet(g) && Utils.isXuShuPai(g));
        var honours = Count(allGroupInfoList, static g => IsPungOrPair(g) && Utils.isZi(g));
        return terminals >= 1 && honours >= 1 && terminals + honours == 5;
    }

    /// <summary>Exactly five suited pungs, kongs or pairs of even faces.</summary>
    public bool shuangQuanKe() =>
        Count(allGroupInfoList, static g => IsPungOrPair(g) && Utils.isXuShuPai(g) && Face(g) % 2 == 0) == 5;

    /// <summary>
    /// Fourteen standing tiles of one suit holding 1-1-1, 2 to 8 and 9-9-9; the fourteenth may be any
    /// face of the suit, and need not be the winning tile.
    /// </summary>
    public bool jiuLianBaoDeng()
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

    private static bool isLvYiSe(CardInfo c) => (c.typ == 3 && c.num is 2 or 3 or 4 or 6 or 8) || (c.typ == 4 && c.num == 6);

    private static bool IsPungOrPair(GroupInfo g) => IsPung(g) || Utils.isJiang(g);

    private static bool IsTerminalSet(GroupInfo g) => IsPungOrPair(g) && (Face(g) == 1 || Face(g) == 9);

    private bool SuitedFacesWithin(int low, int high)
    {
        if (allGroupInfoList.Exists(Utils.isZi))
        {
            return false;
        }
        foreach (var card in feiZiPaiCardInfoList)
        {
            if (card.num < low || card.num > high)
            {
                return false;
            }
        }
        return true;
    }
}
