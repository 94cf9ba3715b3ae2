using Mahjong.Tiles;

namespace Mahjong.Scoring;

// Set-combination fans over the suited groups. The triple fans try every ordered triple of
// different positions and the pair counters walk every ordered pair, so a test that asks for
// faces in order holds whenever the groups can be put in that order; a pair counter that sees
// each pair in both orders halves its count.
public sealed partial class FanData
{
    private List<GroupInfo>? suitedChows;

    private List<GroupInfo>? suitedPungs;

    public bool yiSeSanTongShun() => AnyTriple(SuitedChows, isYiSeSanTongShun);

    public bool yiSeSanBuGao() => AnyTriple(SuitedChows, isYiSeSanBuGao);

    public bool qingLong() => AnyTriple(SuitedChows, isQingLong);

    public bool sanSeSanTongShun() => AnyTriple(SuitedChows, isSanSeSanTongShun);

    public bool huaLong() => AnyTriple(SuitedChows, isHuaLong);

    public bool sanSeSanBuGao() => AnyTriple(SuitedChows, isSanSeSanBuGao);

    public bool yiSeSanJieGao() => AnyTriple(SuitedPungs, isYiSeSanJieGao);

    public bool sanTongKe() => AnyTriple(SuitedPungs, isSanTongKe);

    public bool sanSeSanJieGao() => AnyTriple(SuitedPungs, isSanSeSanJieGao);

    /// <summary>Exactly four pungs that, in one of their 24 orders, climb one face at a time in one suit.</summary>
    public bool yiSeSiJieGao()
    {
        var pungs = SuitedPungs;
        if (pungs.Count != 4)
        {
            return false;
        }
        for (var a = 0; a < 4; a++)
        {
            for (var b = 0; b < 4; b++)
            {
                for (var c = 0; c < 4; c++)
                {
                    // With a, b and c different, the fourth place is the one index left.
                    if (a != b && a != c && b != c && isYiSeSiJieGao(pungs[a], pungs[b], pungs[c], pungs[6 - a - b - c]))
                    {
                        return true;
                    }
                }
            }
        }
        return false;
    }

    public int yiBanGao() => CountPairs(SuitedChows, isYiBanGao) / 2;

    public int xiXiangFeng() => CountPairs(SuitedChows, isXiXiangFeng) / 2;

    public int lianLiu() => CountPairs(SuitedChows, isLianLiu);

    public int laoShaoFu() => CountPairs(SuitedChows, isLaoShaoFu);

    public int shuangTongKe() => CountPairs(SuitedPungs, isShuangTongKe) / 2;

    /// <summary>A tile test, not a split test: two of each of 1, 2, 3, 5, 7, 8, 9 of one suit.</summary>
    public bool yiSeShuangLongHui()
    {
        if (!Utils.sameHuaSe(allCardInfoList))
        {
            return false;
        }
        var typ = allCardInfoList[0].typ;
        foreach (var face in (ReadOnlySpan<int>)[1, 2, 3, 5, 7, 8, 9])
        {
            if (Utils.haveMouPaiNum(allCardInfoList, typ, face) != 2)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Four chows taken from the lowest tile upwards: any tile that sorts below them (a lower pair
    /// of the suit, a pair of a lower suit) spoils the fan. Only suit and face are looked at.
    /// </summary>
    public bool yiSeSiTongShun()
    {
        if (!outGroupInfoList.TrueForAll(Utils.isJuZi))
        {
            return false;
        }
        var rest = new List<CardInfo>(allCardInfoList);
        var chows = new List<CardInfo>[4];
        for (var k = 0; k < 4; k++)
        {
            if (rest.Count < 4 || Utils.getJuziAndDel(rest, rest[0]) is not { } chow)
            {
                return false;
            }
            chows[k] = chow;
        }
        return IsKind(chows[1][0], chows[0][0]) && IsKind(chows[2][0], chows[0][0]) && IsKind(chows[3][0], chows[0][0]);
    }

    /// <summary>Exactly four chows in group order, one suit, stepping by two or by one.</summary>
    public bool yiSeSiBuGao()
    {
        var chows = allGroupInfoList.FindAll(IsChow);
        if (chows.Count != 4 || !Utils.isTongHuaSe(chows))
        {
            return false;
        }
        var n = Face(chows[0]);
        return (Face(chows[1]) == n + 2 && Face(chows[2]) == n + 4 && Face(chows[3]) == n + 6)
            || (Face(chows[1]) == n + 1 && Face(chows[2]) == n + 2 && Face(chows[3]) == n + 3);
    }

    /// <summary>Two suits each with exactly the chows 1-2-3 and 7-8-9, all three suits held, a suited pair of 5.</summary>
    public bool sanSeSuangLongHui()
    {
        var dragons = 0;
        for (var typ = 1; typ <= 3; typ++)
        {
            var (starts, ones, sevens) = (0, 0, 0);
            foreach (var chow in SuitedChows)
            {
                if (Suit(chow) == typ)
                {
                    starts++;
                    ones += Face(chow) == 1 ? 1 : 0;
                    sevens += Face(chow) == 7 ? 1 : 0;
                }
            }
            if (starts == 2 && ones == 1 && sevens == 1)
            {
                dragons++;
            }
        }
        return dragons == 2
            && Utils.haveHaSe(feiZiPaiCardInfoList, 1)
            && Utils.haveHaSe(feiZiPaiCardInfoList, 2)
            && Utils.haveHaSe(feiZiPaiCardInfoList, 3)
            && feiZiPaiGroupList.Exists(static g => Utils.isJiang(g) && Face(g) == 5);
    }

    /// <summary>Four suited chows and one suited two-tile group; an honour pair is not among the suited groups.</summary>
    public bool pingHu() =>
        Count(feiZiPaiGroupList, IsChow) == 4 && Count(feiZiPaiGroupList, static g => g.cardInfoList.Count == 2) == 1;

    // Every combination test asks for chows only or for pungs only, so the orders are tried over
    // those groups alone: a triple or pair holding any other group could not pass.
    private List<GroupInfo> SuitedChows => suitedChows ??= feiZiPaiGroupList.FindAll(IsChow);

    private List<GroupInfo> SuitedPungs => suitedPungs ??= feiZiPaiGroupList.FindAll(IsPung);

    private static bool AnyTriple(List<GroupInfo> groups, Func<GroupInfo, GroupInfo, GroupInfo, bool> test)
    {
        for (var a = 0; a < groups.Count; a++)
        {
            for (var b = 0; b < groups.Count; b++)
            {
                for (var c = 0; c < groups.Count; c++)
                {
                    if (a != b && b != c && a != c && test(groups[a], groups[b], groups[c]))
                    {
                        return true;
                    }
                }
            }
        }
        return false;
    }

    private static int CountPairs(List<GroupInfo> groups, Func<GroupInfo, GroupInfo, bool> test)
    {
        var count = 0;
        for (var a = 0; a < groups.Count; a++)
        {
            for (var b = 0; b < groups.Count; b++)
            {
                if (a != b && test(groups[a], groups[b]))
                {
                    count++;
                }
            }
        }
        return count;
    }

    private static bool Chows(GroupInfo g0, GroupInfo g1, GroupInfo g2) => IsChow(g0) && IsChow(g1) && IsChow(g2);

    private static bool Pungs(GroupInfo g0, GroupInfo g1, GroupInfo g2) => IsPung(g0) && IsPung(g1) && IsPung(g2);

    private static bool OneSuit(GroupInfo g0, GroupInfo g1, GroupInfo g2) => Suit(g0) == Suit(g1) && Suit(g1) == Suit(g2);

    private static bool ThreeSuits(GroupInfo g0, GroupInfo g1, GroupInfo g2) =>
        Suit(g0) != Suit(g1) && Suit(g1) != Suit(g2) && Suit(g0) != Suit(g2);

    private static bool SameFace(GroupInfo g0, GroupInfo g1, GroupInfo g2) => Face(g0) == Face(g1) && Face(g1) == Face(g2);

    private static bool Steps(GroupInfo g0, GroupInfo g1, GroupInfo g2, int step) =>
        Face(g1) == Face(g0) + step && Face(g2) == Face(g0) + 2 * step;

    private static bool Straight(GroupInfo g0, GroupInfo g1, GroupInfo g2) => Face(g0) == 1 && Face(g1) == 4 && Face(g2) == 7;

    private static bool isYiSeSanTongShun(GroupInfo g0, GroupInfo g1, GroupInfo g2) =>
        Chows(g0, g1, g2) && OneSuit(g0, g1, g2) && SameFace(g0, g1, g2);

    private static bool isYiSeSanBuGao(GroupInfo g0, GroupInfo g1, GroupInfo g2) =>
        Chows(g0, g1, g2) && OneSuit(g0, g1, g2) && (Steps(g0, g1, g2, 2) || Steps(g0, g1, g2, 1));

    private static bool isQingLong(GroupInfo g0, GroupInfo g1, GroupInfo g2) =>
        Chows(g0, g1, g2) && OneSuit(g0, g1, g2) && Straight(g0, g1, g2);

    private static bool isSanSeSanTongShun(GroupInfo g0, GroupInfo g1, GroupInfo g2) =>
        Chows(g0, g1, g2) && ThreeSuits(g0, g1, g2) && SameFace(g0, g1, g2);

    private static bool isHuaLong(GroupInfo g0, GroupInfo g1, GroupInfo g2) =>
        Chows(g0, g1, g2) && Straight(g0, g1, g2) && ThreeSuits(g0, g1, g2);

    private static bool isSanSeSanBuGao(GroupInfo g0, GroupInfo g1, GroupInfo g2) =>
        Chows(g0, g1, g2) && ThreeSuits(g0, g1, g2) && Steps(g0, g1, g2, 1);

    private static bool isYiSeSanJieGao(GroupInfo g0, GroupInfo g1, GroupInfo g2) =>
        OneSuit(g0, g1, g2) && Pungs(g0, g1, g2) && Steps(g0, g1, g2, 1);

    private static bool isSanTongKe(GroupInfo g0, GroupInfo g1, GroupInfo g2) => Pungs(g0, g1, g2) && SameFace(g0, g1, g2);

    private static bool isSanSeSanJieGao(GroupInfo g0, GroupInfo g1, GroupInfo g2) =>
        Pungs(g0, g1, g2) && ThreeSuits(g0, g1, g2) && Steps(g0, g1, g2, -1);

    private static bool isYiSeSiJieGao(GroupInfo g0, GroupInfo g1, GroupInfo g2, GroupInfo g3) =>
        OneSuit(g0, g1, g2) && Suit(g2) == Suit(g3) && Steps(g0, g1, g2, 1) && Face(g3) == Face(g0) + 3;

    private static bool isYiBanGao(GroupInfo g0, GroupInfo g1) =>
        IsChow(g0) && IsChow(g1) && Suit(g0) == Suit(g1) && Face(g0) == Face(g1);

    private static bool isXiXiangFeng(GroupInfo g0, GroupInfo g1) =>
        IsChow(g0) && IsChow(g1) && Suit(g0) != Suit(g1) && Face(g0) == Face(g1);

    private static bool isLianLiu(GroupInfo g0, GroupInfo g1) =>
        IsChow(g0) && IsChow(g1) && Suit(g0) == Suit(g1) && Face(g1) == Face(g0) + 3;

    private static bool isLaoShaoFu(GroupInfo g0, GroupInfo g1) =>
        IsChow(g0) && IsChow(g1) && Suit(g0) == Suit(g1) && Face(g0) == 1 && Face(g1) == 7;

    private static bool isShuangTongKe(GroupInfo g0, GroupInfo g1) => IsPung(g0) && IsPung(g1) && Face(g0) == Face(g1);
}
