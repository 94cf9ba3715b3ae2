using Mahjong.Tiles;

namespace Mahjong.Scoring;

// Set-combination fans over the suited groups. The triple fans try every ordered triple of
// different positions and the pair counters walk every ordered pair, so a test that asks for
// faces in order holds whenever the groups can be put in that order; a pair counter that sees
// each pair in both orders halves its count.
public partial struct FanData
{
    public readonly bool yiSeSanTongShun() => AnyTriple<YiSeSanTongShunTest>(SuitedChows);

    public readonly bool yiSeSanBuGao() => AnyTriple<YiSeSanBuGaoTest>(SuitedChows);

    public readonly bool qingLong() => AnyTriple<QingLongTest>(SuitedChows);

    public readonly bool sanSeSanTongShun() => AnyTriple<SanSeSanTongShunTest>(SuitedChows);

    public readonly bool huaLong() => AnyTriple<HuaLongTest>(SuitedChows);

    public readonly bool sanSeSanBuGao() => AnyTriple<SanSeSanBuGaoTest>(SuitedChows);

    public readonly bool yiSeSanJieGao() => AnyTriple<YiSeSanJieGaoTest>(SuitedPungs);

    public readonly bool sanTongKe() => AnyTriple<SanTongKeTest>(SuitedPungs);

    public readonly bool sanSeSanJieGao() => AnyTriple<SanSeSanJieGaoTest>(SuitedPungs);

    /// <summary>Exactly four pungs that, in one of their 24 orders, climb one face at a time in one suit.</summary>
    public readonly bool yiSeSiJieGao()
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

    public readonly int yiBanGao() => CountPairs<YiBanGaoTest>(SuitedChows) / 2;

    public readonly int xiXiangFeng() => CountPairs<XiXiangFengTest>(SuitedChows) / 2;

    public readonly int lianLiu() => CountPairs<LianLiuTest>(SuitedChows);

    public readonly int laoShaoFu() => CountPairs<LaoShaoFuTest>(SuitedChows);

    public readonly int shuangTongKe() => CountPairs<ShuangTongKeTest>(SuitedPungs) / 2;

    /// <summary>A tile test, not a split test: two of each of 1, 2, 3, 5, 7, 8, 9 of one suit.</summary>
    public readonly bool yiSeShuangLongHui()
    {
        if (OnlySuit(4) is not (var typ and > 0))
        {
            return false;
        }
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
    public readonly bool yiSeSiTongShun()
    {
        if (!outGroupInfoList.TrueForAll(Utils.isJuZi))
        {
            return false;
        }
        Span<byte> rest = stackalloc byte[TileCode.KindCount];
        ((ReadOnlySpan<byte>)held).CopyTo(rest);
        var left = Tiles;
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
    public readonly bool yiSeSiBuGao()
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
    public readonly bool sanSeSuangLongHui()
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
            && HoldsSuit(1)
            && HoldsSuit(2)
            && HoldsSuit(3)
            && HasSuitedPairOfFive();
    }

    /// <summary>Four suited chows and one suited two-tile group; an honour pair is not among the suited groups.</summary>
    public readonly bool pingHu() => SuitedChows.Length == 4 && Count(AllGroups, GroupTraits.Suited | GroupTraits.TwoTiles) == 1;

    private readonly bool HasSuitedPairOfFive()
    {
        for (var typ = 1; typ <= 3; typ++)
        {
            if (CountAt(AllGroups, GroupTraits.Pair, typ, 5) > 0)
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsChow(FanGroup s) => s.IsChow;

    private static bool IsPung(FanGroup s) => s.IsPung;

    private static int Suit(FanGroup s) => s.Suit;

    private static int Face(FanGroup s) => s.Face;

    private static bool AnyTriple<T>(ReadOnlySpan<FanGroup> groups)
        where T : struct, ITripleTest
    {
        for (var a = 0; a < groups.Length; a++)
        {
            for (var b = 0; b < groups.Length; b++)
            {
                if (b == a)
                {
                    continue;
                }
                for (var c = 0; c < groups.Length; c++)
                {
                    if (c != a && c != b && T.Test(groups[a], groups[b], groups[c]))
                    {
                        return true;
                    }
                }
            }
        }
        return false;
    }

    private static int CountPairs<T>(ReadOnlySpan<FanGroup> groups)
        where T : struct, IPairTest
    {
        var count = 0;
        for (var a = 0; a < groups.Length; a++)
        {
            for (var b = 0; b < groups.Length; b++)
            {
                if (a != b && T.Test(groups[a], groups[b]))
                {
                    count++;
                }
            }
        }
        return count;
    }

    // Each combination fan's test of a triple or a pair, as a type, so that the loop over the
    // orders is made for it and calls it directly.
    private interface ITripleTest
    {
        static abstract bool Test(FanGroup g0, FanGroup g1, FanGroup g2);
    }

    private interface IPairTest
    {
        static abstract bool Test(FanGroup g0, FanGroup g1);
    }

    private static bool Chows(FanGroup g0, FanGroup g1, FanGroup g2) => IsChow(g0) && IsChow(g1) && IsChow(g2);

    private static bool Pungs(FanGroup g0, FanGroup g1, FanGroup g2) => IsPung(g0) && IsPung(g1) && IsPung(g2);

    private static bool OneSuit(FanGroup g0, FanGroup g1, FanGroup g2) => Suit(g0) == Suit(g1) && Suit(g1) == Suit(g2);

    private static bool ThreeSuits(FanGroup g0, FanGroup g1, FanGroup g2) =>
        Suit(g0) != Suit(g1) && Suit(g1) != Suit(g2) && Suit(g0) != Suit(g2);

    private static bool SameFace(FanGroup g0, FanGroup g1, FanGroup g2) => Face(g0) == Face(g1) && Face(g1) == Face(g2);

    private static bool Steps(FanGroup g0, FanGroup g1, FanGroup g2, int step) =>
        Face(g1) == Face(g0) + step && Face(g2) == Face(g0) + 2 * step;

    private static bool Straight(FanGroup g0, FanGroup g1, FanGroup g2) => Face(g0) == 1 && Face(g1) == 4 && Face(g2) == 7;

    private readonly struct YiSeSanTongShunTest : ITripleTest
    {
        public static bool Test(FanGroup g0, FanGroup g1, FanGroup g2) =>
            Chows(g0, g1, g2) && OneSuit(g0, g1, g2) && SameFace(g0, g1, g2);
    }

    private readonly struct YiSeSanBuGaoTest : ITripleTest
    {
        public static bool Test(FanGroup g0, FanGroup g1, FanGroup g2) =>
            Chows(g0, g1, g2) && OneSuit(g0, g1, g2) && (Steps(g0, g1, g2, 2) || Steps(g0, g1, g2, 1));
    }

    private readonly struct QingLongTest : ITripleTest
    {
        public static bool Test(FanGroup g0, FanGroup g1, FanGroup g2) =>
            Chows(g0, g1, g2) && OneSuit(g0, g1, g2) && Straight(g0, g1, g2);
    }

    private readonly struct SanSeSanTongShunTest : ITripleTest
    {
        public static bool Test(FanGroup g0, FanGroup g1, FanGroup g2) =>
            Chows(g0, g1, g2) && ThreeSuits(g0, g1, g2) && SameFace(g0, g1, g2);
    }

    private readonly struct HuaLongTest : ITripleTest
    {
        public static bool Test(FanGroup g0, FanGroup g1, FanGroup g2) =>
            Chows(g0, g1, g2) && Straight(g0, g1, g2) && ThreeSuits(g0, g1, g2);
    }

    private readonly struct SanSeSanBuGaoTest : ITripleTest
    {
        public static bool Test(FanGroup g0, FanGroup g1, FanGroup g2) =>
            Chows(g0, g1, g2) && ThreeSuits(g0, g1, g2) && Steps(g0, g1, g2, 1);
    }

    private readonly struct YiSeSanJieGaoTest : ITripleTest
    {
        public static bool Test(FanGroup g0, FanGroup g1, FanGroup g2) =>
            OneSuit(g0, g1, g2) && Pungs(g0, g1, g2) && Steps(g0, g1, g2, 1);
    }

    private readonly struct SanTongKeTest : ITripleTest
    {
        public static bool Test(FanGroup g0, FanGroup g1, FanGroup g2) =>
            Pungs(g0, g1, g2) && SameFace(g0, g1, g2);
    }

    private readonly struct SanSeSanJieGaoTest : ITripleTest
    {
        public static bool Test(FanGroup g0, FanGroup g1, FanGroup g2) =>
            Pungs(g0, g1, g2) && ThreeSuits(g0, g1, g2) && Steps(g0, g1, g2, -1);
    }

    private static bool isYiSeSiJieGao(FanGroup g0, FanGroup g1, FanGroup g2, FanGroup g3) =>
        OneSuit(g0, g1, g2) && Suit(g2) == Suit(g3) && Steps(g0, g1, g2, 1) && Face(g3) == Face(g0) + 3;

    private readonly struct YiBanGaoTest : IPairTest
    {
        public static bool Test(FanGroup g0, FanGroup g1) =>
            IsChow(g0) && IsChow(g1) && Suit(g0) == Suit(g1) && Face(g0) == Face(g1);
    }

    private readonly struct XiXiangFengTest : IPairTest
    {
        public static bool Test(FanGroup g0, FanGroup g1) =>
            IsChow(g0) && IsChow(g1) && Suit(g0) != Suit(g1) && Face(g0) == Face(g1);
    }

    private readonly struct LianLiuTest : IPairTest
    {
        public static bool Test(FanGroup g0, FanGroup g1) =>
            IsChow(g0) && IsChow(g1) && Suit(g0) == Suit(g1) && Face(g1) == Face(g0) + 3;
    }

    private readonly struct LaoShaoFuTest : IPairTest
    {
        public static bool Test(FanGroup g0, FanGroup g1) =>
            IsChow(g0) && IsChow(g1) && Suit(g0) == Suit(g1) && Face(g0) == 1 && Face(g1) == 7;
    }

    private readonly struct ShuangTongKeTest : IPairTest
    {
        public static bool Test(FanGroup g0, FanGroup g1) =>
            IsPung(g0) && IsPung(g1) && Face(g0) == Face(g1);
    }
}
