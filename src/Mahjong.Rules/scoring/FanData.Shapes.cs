using System.Runtime.CompilerServices;
using Mahjong.Tiles;

namespace Mahjong.Scoring;

// Special-shape fans, judged again from the tiles of every hand, standard or not. The knitted
// fans use the knitted pick of each face (the first suited tile of the ordered tiles with that
// face, so the lowest suit wins) and the three knitted groups of faces 1-4-7, 2-5-8 and 3-6-9.
public sealed partial class FanData
{
    /// <summary>No meld, and the suited tiles are two each of seven consecutive faces of one suit.</summary>
    public bool lianQiDui()
    {
        var tiles = feiZiPaiCardInfoList;
        if (outGroupInfoList.Count > 0 || tiles.Count != 14 || !Utils.sameHuaSe(tiles))
        {
            return false;
        }
        var low = tiles[0].num;
        for (var k = 0; k < 7; k++)
        {
            if (Held(tiles[0].typ, low + k) != 2)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>No meld and seven pairs side by side in tile order; four equal tiles are two pairs.</summary>
    public bool qiDui()
    {
        if (outGroupInfoList.Count > 0)
        {
            return false;
        }
        var tiles = allCardInfoList;
        var pairs = 0;
        var i = 0;
        while (i < tiles.Count)
        {
            if (i + 1 < tiles.Count && tiles[i].Kind == tiles[i + 1].Kind)
            {
                pairs++;
                i += 2;
            }
            else
            {
                i++;
            }
        }
        return pairs == 7;
    }

    /// <summary>Every terminal and honour kind held, fourteen tiles of those kinds in all.</summary>
    public bool shiSanYao()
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
    public bool qiXingBuKao()
    {
        for (var num = 1; num <= 7; num++)
        {
            if (Held(4, num) != 1)
            {
                return false;
            }
        }
        var picks = KnittedPicks;
        return Found(picks) == 7 && KnittedSuitsDiffer(picks);
    }

    /// <summary>Knitted picks in three different suits and single honours, fourteen kinds in all, nothing else.</summary>
    public bool quanBuKao()
    {
        var picks = KnittedPicks;
        if (!KnittedSuitsDiffer(picks))
        {
            return false;
        }
        var rest = WithoutPicks(allCardInfoList, picks);
        if (!rest.TrueForAll(IsHonour))
        {
            return false;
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
        var picks = KnittedPicks;
        return Found(picks) == 9 && KnittedSuitsDiffer(picks) && FanManager.isHu(WithoutPicks(allCardInfoList, picks), standGroupInfoList);
    }

    private static readonly int[] OrphanKinds = [0, 8, 9, 17, 18, 26, 27, 28, 29, 30, 31, 32, 33];

    private FacePicks knittedPicks;

    private bool picked;

    /// <summary>
    /// The knitted pick (<see cref="Utils.getCardInfoForQxbk"/>) of every face 1–9 in the tiles of the
    /// hand, index face − 1; null where the face is not held.
    /// </summary>
    private ReadOnlySpan<CardInfo?> KnittedPicks
    {
        get
        {
            if (!picked)
            {
                foreach (var card in allCardInfoList)
                {
                    if (!IsHonour(card))
                    {
                        knittedPicks[card.num - 1] ??= card;
                    }
                }
                picked = true;
            }
            return knittedPicks;
        }
    }

    [InlineArray(9)]
    private struct FacePicks
    {
        private CardInfo? pick;
    }

    private static int Found(ReadOnlySpan<CardInfo?> picks)
    {
        var found = 0;
        foreach (var pick in picks)
        {
            if (pick is not null)
            {
                found++;
            }
        }
        return found;
    }

    /// <summary>Each knitted group has one suit among its found picks, and the three suits differ.</summary>
    private static bool KnittedSuitsDiffer(ReadOnlySpan<CardInfo?> picks)
    {
        Span<int> suits = stackalloc int[3];
        for (var start = 0; start < 3; start++)
        {
            for (var face = start; face < 9; face += 3)
            {
                if (picks[face] is not { } pick)
                {
                    continue;
                }
                if (suits[start] != 0 && suits[start] != pick.typ)
                {
                    return false;
                }
                suits[start] = pick.typ;
            }
            if (suits[start] == 0)
            {
                return false;
            }
        }
        return suits[0] != suits[1] && suits[1] != suits[2] && suits[0] != suits[2];
    }

    /// <summary>
    /// A copy of the tiles without any tile of a picked kind, every copy of it. Picks differ in face,
    /// so the only pick a tile can equal is the one of its own face.
    /// </summary>
    private static List<CardInfo> WithoutPicks(List<CardInfo> tiles, ReadOnlySpan<CardInfo?> picks)
    {
        var rest = new List<CardInfo>(tiles.Count);
        foreach (var card in tiles)
        {
            if (picks[card.num - 1] is not { } pick || !IsKind(pick, card))
            {
                rest.Add(card);
            }
        }
        return rest;
    }
}
