using Mahjong.Tiles;

namespace Mahjong.Scoring;

// Set-combination fans over the suited groups. The triple fans try every ordered triple of
// different positions and the pair counters walk every ordered pair, so a test that asks for
// faces in order holds whenever the groups can be put in that order; a pair counter that sees
// each pair in both orders halves its count.
public sealed partial class FanData
{
    private Set[]? suitedChows;

    private Set[]? suitedPungs;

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
        if (pungs.Length != 4)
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
            if (Held(typ, face) != 2)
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
        Span<byte> rest = stackalloc byte[TileCode.KindCount];
        ((ReadOnlySpan<byte>)held).CopyTo(rest);
        var left = allCardInfoList.Count;
        var first = -1;
        for (var k = 0; k < 4; k++)
        {
            var low = rest.IndexOfAnyExcept((byte)0);
            if (left < 4 || low < 0 || !TakeChow(rest, low) || (first >= 0 && low != first))
            {
                return false;
            }
            first = low;
            left -= 3;
        }
        return true;
    }

    /// <summary>
    /// Takes the run of three faces that starts at the slot, honours included, as far as the tiles
    /// are there; true when all three were.
    /// </summary>
    private static bool TakeChow(Span<byte> counts, int slot)
    {
        var faces = slot >= 27 ? 7 : 9;
        var face = slot >= 27 ? slot - 27 : slot % 9;
        counts[slot]--;
        var whole = true;
        for (var next = 1; next <= 2; next++)
        {
            if (face + next < faces && counts[slot + next] > 0)
            {
                counts[slot + next]--;
            }
            else
            {
                whole = false;
            }
        }
        return whole;
    }

    /// <summary>Exactly four chows in group order, one suit, stepping by two or by one.</summary>
    public bool yiSeSiBuGao()
    {
        // The chows are all suited, so the suited ones in group order are all of them.
        var chows = SuitedChows;
        if (chows.Length != 4 || Suit(chows[1]) != Suit(chows[0]) || Suit(chows[2]) != Suit(chows[0]) || Suit(chows[3]) != Suit(chows[0]))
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
    private Set[] SuitedChows => suitedChows ??= Sets(feiZiPaiGroupList, IsChow);

    private Set[] SuitedPungs => suitedPungs ??= Sets(feiZiPaiGroupList, IsPung);

    /// <summary>A suited chow or pung as the combination fans read it, taken from its group once.</summary>
    private readonly record struct Set(bool Chow, bool Pung, int Suit, int Face);

    private static Set[] Sets(List<GroupInfo> groups, Func<GroupInfo, bool> test)
    {
        var sets = new Set[Count(groups, test)];
        var n = 0;
        foreach (var group in groups)
        {
            if (test(group))
            {
                sets[n++] = new Set(IsChow(group), IsPung(group), Suit(group), Face(group));
            }
        }
        return sets;
    }

    private static bool IsChow(Set s) => s.Chow;

    private static bool IsPung(Set s) => s.Pung;

    private static int Suit(Set s) => s.Suit;

    private static int Face(Set s) => s.Face;

    private static bool AnyTriple(Set[] groups, Func<Set, Set, Set, bool> test)
    {
        for (var a = 0; a < groups.Length; a++)
        {
            for (var b = 0; b < groups.Length; b++)
            {
                for (var c = 0; c < groups.Length; c++)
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

    private static int CountPairs(Set[] groups, Func<Set, Set, bool> test)
    {
        var count = 0;
        for (var a = 0; a < groups.Length; a++)
        {
            for (var b = 0; b < groups.Length; b++)
            {
                if (a != b && test(groups[a], groups[b]))
                {
                    count++;
                }
            }
        }
        return count;
    }

    private static bool Chows(Set g0, Set g1, Set g2) => IsChow(g0) && IsChow(g1) && IsChow(g2);

    private static bool Pungs(Set g0, Set g1, Set g2) => IsPung(g0) && IsPung(g1) && IsPung(g2);

    private static bool OneSuit(Set g0, Set g1, Set g2) => Suit(g0) == Suit(g1) && Suit(g1) == Suit(g2);

    private static bool ThreeSuits(Set g0, Set g1, Set g2) =>
        Suit(g0) != Suit(g1) && Suit(g1) != Suit(g2) && Suit(g0) != Suit(g2);

    private static bool SameFace(Set g0, Set g1, Set g2) => Face(g0) == Face(g1) && Face(g1) == Face(g2);

    private static bool Steps(Set g0, Set g1, Set g2, int step) =>
        Face(g1) == Face(g0) + step && Face(g2) == Face(g0) + 2 * step;

    private static bool Straight(Set g0, Set g1, Set g2) => Face(g0) == 1 && Face(g1) == 4 && Face(g2) == 7;

    private static bool isYiSeSanTongShun(Set g0, Set g1, Set g2) =>
        Chows(g0, g1, g2) && OneSuit(g0, g1, g2) && SameFace(g0, g1, g2);

    private static bool isYiSeSanBuGao(Set g0, Set g1, Set g2) =>
        Chows(g0, g1, g2) && OneSuit(g0, g1, g2) && (Steps(g0, g1, g2, 2) || Steps(g0, g1, g2, 1));

    private static bool isQingLong(Set g0, Set g1, Set g2) =>
        Chows(g0, g1, g2) && OneSuit(g0, g1, g2) && Straight(g0, g1, g2);

    private static bool isSanSeSanTongShun(Set g0, Set g1, Set g2) =>
        Chows(g0, g1, g2) && ThreeSuits(g0, g1, g2) && SameFace(g0, g1, g2);

    private static bool isHuaLong(Set g0, Set g1, Set g2) =>
        Chows(g0, g1, g2) && Straight(g0, g1, g2) && ThreeSuits(g0, g1, g2);

    private static bool isSanSeSanBuGao(Set g0, Set g1, Set g2) =>
        Chows(g0, g1, g2) && ThreeSuits(g0, g1, g2) && Steps(g0, g1, g2, 1);

    private static bool isYiSeSanJieGao(Set g0, Set g1, Set g2) =>
        OneSuit(g0, g1, g2) && Pungs(g0, g1, g2) && Steps(g0, g1, g2, 1);

    private static bool isSanTongKe(Set g0, Set g1, Set g2) => Pungs(g0, g1, g2) && SameFace(g0, g1, g2);

    private static bool isSanSeSanJieGao(Set g0, Set g1, Set g2) =>
        Pungs(g0, g1, g2) && ThreeSuits(g0, g1, g2) && Steps(g0, g1, g2, -1);

    private static bool isYiSeSiJieGao(Set g0, Set g1, Set g2, Set g3) =>
        OneSuit(g0, g1, g2) && Suit(g2) == Suit(g3) && Steps(g0, g1, g2, 1) && Face(g3) == Face(g0) + 3;

    private static bool isYiBanGao(Set g0, Set g1) =>
        IsChow(g0) && IsChow(g1) && Suit(g0) == Suit(g1) && Face(g0) == Face(g1);

    private static bool isXiXiangFeng(Set g0, Set g1) =>
        IsChow(g0) && IsChow(g1) && Suit(g0) != Suit(g1) && Face(g0) == Face(g1);

    private static bool isLianLiu(Set g0, Set g1) =>
        IsChow(g0) && IsChow(g1) && Suit(g0) == Suit(g1) && Face(g1) == Face(g0) + 3;

    private static bool isLaoShaoFu(Set g0, Set g1) =>
        IsChow(g0) && IsChow(g1) && Suit(g0) == Suit(g1) && Face(g0) == 1 && Face(g1) == 7;

    private static bool isShuangTongKe(Set g0, Set g1) => IsPung(g0) && IsPung(g1) && Face(g0) == Face(g1);
}
