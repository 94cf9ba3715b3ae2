using System.Runtime.CompilerServices;
using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Scoring;

// Special-shape fans, judged again from the tiles of every hand, standard or not. The knitted
// fans use the knitted pick of each face (the suited tile of that face that comes first in tile
// order, so the lowest suit wins) and the three knitted groups of faces 1-4-7, 2-5-8 and 3-6-9.
public partial struct FanData
{
    /// <summary>No meld, and the suited tiles are two each of seven consecutive faces of one suit.</summary>
    public readonly bool lianQiDui()
    {
        if (outGroupInfoList.Count > 0 || SuitedTiles != 14 || OnlySuit(3) is not (var typ and > 0))
        {
            return false;
        }
        var low = 1;
        while (Held(typ, low) == 0)
        {
            low++;
        }
        for (var k = 0; k < 7; k++)
        {
            if (Held(typ, low + k) != 2)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>No meld and seven pairs side by side in tile order; four equal tiles are two pairs.</summary>
    public readonly bool qiDui()
    {
        if (outGroupInfoList.Count > 0)
        {
            return false;
        }
        var pairs = 0;
        foreach (var count in held)
        {
            pairs += count / 2;
        }
        return pairs == 7;
    }

    /// <summary>Every terminal and honour kind held, fourteen tiles of those kinds in all.</summary>
    public readonly bool shiSanYao()
    {
        var total = 0;
        foreach (var kind in OrphanKinds)
        {
            var count = held[kind];
            if (count == 0)
            {
                return false;
            }
            total += count;
        }
        return total == 14;
    }

    /// <summary>The seven honours once each with seven knitted picks in three different suits.</summary>
    public readonly bool qiXingBuKao()
    {
        for (var num = 1; num <= 7; num++)
        {
            if (Held(4, num) != 1)
            {
                return false;
            }
        }
        var picks = KnittedPicks();
        return Found(picks) == 7 && KnittedSuitsDiffer(picks);
    }

    /// <summary>Knitted picks in three different suits and single honours, fourteen kinds in all, nothing else.</summary>
    public readonly bool quanBuKao()
    {
        var picks = KnittedPicks();
        if (!KnittedSuitsDiffer(picks))
        {
            return false;
        }
        // Once every tile of a picked kind is gone, only honours may be left.
        for (var slot = 0; slot <= TileSlots.LastSuited; slot++)
        {
            if (held[slot] > 0 && picks[slot % 9] != TileCode.TypOfKind(slot))
            {
                return false;
            }
        }
        var honours = 0;
        for (var num = 1; num <= 7; num++)
        {
            var honour = Held(4, num);
            if (honour > 1)
            {
                return false;
            }
            honours += honour;
        }
        return Found(picks) + honours == 14;
    }

    /// <summary>
    /// All nine knitted picks in three suits, and what is left once every tile of a picked kind is
    /// gone splits into sets and a pair. That split is appended to the standing groups.
    /// </summary>
    public bool zuHeLong()
    {
        var picks = KnittedPicks();
        if (Found(picks) != 9 || !KnittedSuitsDiffer(picks))
        {
            return false;
        }
        Span<int> rest = stackalloc int[TileSlots.Count];
        var tiles = 0;
        for (var slot = 0; slot < TileSlots.Count; slot++)
        {
            if (slot > TileSlots.LastSuited || picks[slot % 9] != TileCode.TypOfKind(slot))
            {
                rest[slot] = held[slot];
                tiles += held[slot];
            }
        }
        return Split(rest, tiles, ref stand);
    }

    private static readonly int[] OrphanKinds = [0, 8, 9, 17, 18, 26, 27, 28, 29, 30, 31, 32, 33];

    /// <summary>The suit of the knitted pick of every face 1–9, index face − 1; 0 where the face is not held.</summary>
    private readonly FacePicks KnittedPicks()
    {
        var picks = default(FacePicks);
        for (var face = 0; face < 9; face++)
        {
            for (var typ = 1; typ <= 3; typ++)
            {
                if (held[9 * (typ - 1) + face] > 0)
                {
                    picks[face] = (byte)typ;
                    break;
                }
            }
        }
        return picks;
    }

    [InlineArray(9)]
    private struct FacePicks
    {
        private byte suit;
    }

    private static int Found(ReadOnlySpan<byte> picks)
    {
        var found = 0;
        foreach (var pick in picks)
        {
            if (pick != 0)
            {
                found++;
            }
        }
        return found;
    }

    /// <summary>Each knitted group has one suit among its found picks, and the three suits differ.</summary>
    private static bool KnittedSuitsDiffer(ReadOnlySpan<byte> picks)
    {
        Span<int> suits = stackalloc int[3];
        for (var start = 0; start < 3; start++)
        {
            for (var face = start; face < 9; face += 3)
            {
                if (picks[face] == 0)
                {
                    continue;
                }
                if (suits[start] != 0 && suits[start] != picks[face])
                {
                    return false;
                }
                suits[start] = picks[face];
            }
            if (suits[start] == 0)
            {
                return false;
            }
        }
        return suits[0] != suits[1] && suits[1] != suits[2] && suits[0] != suits[2];
    }
}
