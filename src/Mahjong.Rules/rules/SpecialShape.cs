using Mahjong.Events;

namespace Mahjong.Rules;

/// <summary>
/// The six special winning shapes, tried in a fixed order on a tile-count array: seven shifted
/// pairs, seven pairs, thirteen orphans, greater honours and knitted tiles, lesser honours and
/// knitted tiles, knitted straight. The first shape that holds writes its debug line and ends the test.
/// </summary>
/// <remarks>
/// The shapes only look at suits and faces. On a hand sorted by id, tiles of one kind stand
/// together and a face held in two suits shows the lower suit first, so the counts give the same
/// answers as walking the sorted tiles.
/// </remarks>
internal static class SpecialShape
{
    public const int LianQiDui = 0;
    public const int QiDui = 1;
    public const int ShiSanYao = 2;
    public const int QiXingBuKao = 3;
    public const int QuanBuKao = 4;
    public const int ZuHeLong = 5;

    private const int Honours = 27;

    /// <summary>The lines of the win tests, one per shape in test order.</summary>
    public static readonly string?[] WinLines =
    [
        "--------胡连七对------",
        "--------胡七对------",
        "--------胡十三幺------",
        "--------胡七星不靠------",
        "--------胡全不靠------",
        "--------胡组合龙------",
    ];

    /// <summary>The lines of the ready search; its seven-shifted-pairs test writes none.</summary>
    public static readonly string?[] ReadyLines =
    [
        null,
        "---听七对--",
        "---听十三幺--",
        "--------听七星不靠------",
        "听全部靠",
        "听组合龙",
    ];

    private static ReadOnlySpan<byte> Orphans => [0, 8, 9, 17, 18, 26, 27, 28, 29, 30, 31, 32, 33];

    /// <summary>Whether one of the shapes holds; writes the line of the first that does.</summary>
    /// <param name="counts">The hand's tile-count array; changed during the test and restored.</param>
    /// <param name="tiles">The sum of all slots.</param>
    /// <param name="lines">Which debug lines to write: <see cref="WinLines"/> or <see cref="ReadyLines"/>.</param>
    public static bool Holds(Span<int> counts, int tiles, string?[] lines)
    {
        var shape = First(counts, tiles);
        if (shape < 0)
        {
            return false;
        }
        Log(shape, lines);
        return true;
    }

    /// <summary>Tests one shape alone, as the callers of a single shape test ask.</summary>
    public static bool Holds(int shape, Span<int> counts, int tiles, string?[] lines)
    {
        if (!Test(shape, counts, tiles))
        {
            return false;
        }
        Log(shape, lines);
        return true;
    }

    /// <summary>The first shape that holds, in test order, or −1; writes no line.</summary>
    public static int First(Span<int> counts, int tiles)
    {
        for (var shape = LianQiDui; shape <= ZuHeLong; shape++)
        {
            if (Test(shape, counts, tiles))
            {
                return shape;
            }
        }
        return -1;
    }

    private static bool Test(int shape, Span<int> counts, int tiles) => shape switch
    {
        LianQiDui => lianQiDui(counts, tiles),
        QiDui => qiDui(counts),
        ShiSanYao => shiSanYao(counts),
        QiXingBuKao => qiXingBuKao(counts),
        QuanBuKao => quanBuKao(counts),
        _ => zuHeLong(counts, tiles),
    };

    /// <summary>The line of every shape of <paramref name="shapes"/> (−1 for none), in their order.</summary>
    public static void Log(ReadOnlySpan<sbyte> shapes, string?[] lines)
    {
        if (!Debuger.Enabled)
        {
            return;
        }
        foreach (var shape in shapes)
        {
            if (shape >= 0)
            {
                Log(shape, lines);
            }
        }
    }

    private static void Log(int shape, string?[] lines)
    {
        var line = lines[shape];
        if (line is null || !Debuger.Enabled)
        {
            return;
        }
        if (shape == QiXingBuKao)
        {
            Debuger.Log(line, 14);
        }
        else
        {
            Debuger.Log(line);
        }
    }

    /// <summary>Two tiles of each of seven consecutive faces of one suit and nothing else.</summary>
    private static bool lianQiDui(ReadOnlySpan<int> c, int tiles)
    {
        if (tiles != 14)
        {
            return false;
        }
        for (var suit = 0; suit < 4; suit++)
        {
            var lastStart = suit == 3 ? 0 : 2;
            for (var start = 0; start <= lastStart; start++)
            {
                var run = c.Slice(9 * suit + start, 7);
                if (!run.ContainsAnyExcept(2))
                {
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>Exactly seven pairs; four equal tiles are two.</summary>
    private static bool qiDui(ReadOnlySpan<int> c)
    {
        var pairs = 0;
        foreach (var n in c)
        {
            pairs += n / 2;
        }
        return pairs == 7;
    }

    /// <summary>Every terminal and honour kind at least once, fourteen such tiles in all.</summary>
    private static bool shiSanYao(ReadOnlySpan<int> c)
    {
        var held = 0;
        foreach (var slot in Orphans)
        {
            if (c[slot] == 0)
            {
                return false;
            }
            held += c[slot];
        }
        return held == 14;
    }

    private static bool qiXingBuKao(ReadOnlySpan<int> c)
    {
        if (c[Honours..].ContainsAnyExcept(1))
        {
            return false;
        }
        var knit = new Knit(c);
        return knit.Found == 7 && knit.ThreeSuits;
    }

    private static bool quanBuKao(ReadOnlySpan<int> c)
    {
        var knit = new Knit(c);
        if (!knit.ThreeSuits)
        {
            return false;
        }
        // Only the picked kinds may be held among the suits, every copy of them.
        for (var slot = 0; slot < Honours; slot++)
        {
            if (c[slot] > 0 && knit.PickSlot(slot % 9 + 1) != slot)
            {
                return false;
            }
        }
        var honours = 0;
        foreach (var n in c[Honours..])
        {
            if (n > 1)
            {
                return false;
            }
            honours += n;
        }
        return knit.Found + honours == 14;
    }

    /// <summary>All nine knitted picks, and the tiles left without every copy of them split as a standard win.</summary>
    private static bool zuHeLong(Span<int> c, int tiles)
    {
        var knit = new Knit(c);
        if (knit.Found != 9 || !knit.ThreeSuits)
        {
            return false;
        }
        // The picks are noted first: once a pick's slot is emptied, a higher suit would pick that face.
        Span<int> slots = stackalloc int[9];
        Span<int> removed = stackalloc int[9];
        var left = tiles;
        for (var face = 0; face < 9; face++)
        {
            slots[face] = knit.PickSlot(face + 1);
            removed[face] = c[slots[face]];
            left -= removed[face];
        }
        foreach (var slot in slots)
        {
            c[slot] = 0;
        }
        var splits = new HuSearch(c, left, []).commonHuBoolean1();
        for (var face = 0; face < 9; face++)
        {
            c[slots[face]] = removed[face];
        }
        return splits;
    }

    /// <summary>
    /// The knitted picks: for each face 1–9 the lowest suit that holds it. Faces 1-4-7, 2-5-8 and
    /// 3-6-9 form the three knitted groups; a group has a suit when its found picks share one.
    /// </summary>
    private readonly ref struct Knit
    {
        private readonly ReadOnlySpan<int> c;

        public Knit(ReadOnlySpan<int> counts)
        {
            c = counts;
            Found = 0;
            var suits = 0;
            for (var group = 0; group < 3; group++)
            {
                var suit = GroupSuit(group);
                if (suit < 0 || (suits & 1 << suit) != 0)
                {
                    suits = -1;
                    break;
                }
                suits |= 1 << suit;
            }
            for (var face = 1; face <= 9; face++)
            {
                if (PickSuit(face) >= 0)
                {
                    Found++;
                }
            }
            ThreeSuits = suits == 7;
        }

        /// <summary>How many of the nine faces have a pick.</summary>
        public int Found { get; }

        /// <summary>Each knitted group has a suit and the three suits differ.</summary>
        public bool ThreeSuits { get; }

        /// <summary>The slot of the pick for a face, or −1.</summary>
        public int PickSlot(int face)
        {
            var suit = PickSuit(face);
            return suit < 0 ? -1 : 9 * suit + face - 1;
        }

        /// <summary>0 characters, 1 dots, 2 bamboo; −1 when no suit holds the face.</summary>
        private int PickSuit(int face)
        {
            for (var suit = 0; suit < 3; suit++)
            {
                if (c[9 * suit + face - 1] > 0)
                {
                    return suit;
                }
            }
            return -1;
        }

        private int GroupSuit(int group)
        {
            var suit = -1;
            for (var face = group + 1; face <= 9; face += 3)
            {
                var pick = PickSuit(face);
                if (pick < 0)
                {
                    continue;
                }
                if (suit >= 0 && pick != suit)
                {
                    return -1;
                }
                suit = pick;
            }
            return suit;
        }
    }
}
