using System.Numerics;
using Mahjong.Events;
using Mahjong.Tiles;

namespace Mahjong.Rules;

/// <summary>
/// The ready-hand search: which tile faces would complete a hand. Every one of the 34 faces is
/// tried as the missing tile, whether or not a copy of it is still to be had, so a fifth copy of a
/// face the hand holds four times counts as well.
/// </summary>
public static class TingHandle
{
    /// <summary>
    /// For the human after a draw: every tile whose discard leaves the hand ready, in hand order,
    /// each as a "TING" group of a copy of that tile and then the faces it would wait on in slot
    /// order (candidates with the id 4k of their kind); null when no discard does.
    /// </summary>
    public static List<GroupInfo>? Ting(List<CardInfo> handCardInfoList)
    {
        Span<int> counts = stackalloc int[TileSlots.Count];
        var strays = TileSlots.Add(handCardInfoList, counts);
        var tiles = handCardInfoList.Count - strays;
        // Discarding either of two equal tiles leaves the same hand; the answer is worked out
        // again only when the special shapes have debug lines to write for every tile.
        Span<ulong> waitsBySlot = stackalloc ulong[TileSlots.Count + 1];
        Span<bool> known = stackalloc bool[TileSlots.Count + 1];
        var reuse = !Debuger.Enabled;
        List<GroupInfo>? result = null;
        foreach (var tile in handCardInfoList)
        {
            var slot = TileSlots.SlotOf(tile);
            var key = slot + 1;
            if (!reuse || !known[key])
            {
                waitsBySlot[key] = WaitsWithout(counts, tiles, strays, slot);
                known[key] = true;
            }
            if (waitsBySlot[key] != 0)
            {
                result ??= [];
                result.Add(TingGroup(tile, waitsBySlot[key]));
            }
        }
        return result;
    }

    /// <summary>
    /// For a computer seat right after its discard: whether some face would complete a standard
    /// win. Special shapes do not count here.
    /// </summary>
    public static bool IsAiTing(List<CardInfo> handCardInfoList)
    {
        Span<int> counts = stackalloc int[TileSlots.Count];
        if (TileSlots.Add(handCardInfoList, counts) != 0)
        {
            return false;
        }
        var tiles = handCardInfoList.Count;
        for (var slot = 0; slot < TileSlots.Count; slot++)
        {
            counts[slot]++;
            var wins = commonHuBoolean(counts, tiles + 1, slot);
            counts[slot]--;
            if (wins)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Slot to the candidate tile that stands for its kind: it carries the id 4k of copy 0.</summary>
    internal static CardInfo transitionInfo(int slot) => TileCode.FromKind(slot);

    /// <summary>The waits, one bit per slot, of the hand without one tile (slot −1: a record that is no tile).</summary>
    private static ulong WaitsWithout(Span<int> counts, int tiles, int strays, int slot)
    {
        if (strays > (slot < 0 ? 1 : 0))
        {
            return 0;
        }
        if (slot < 0)
        {
            return Waits(counts, tiles);
        }
        counts[slot]--;
        var waits = Waits(counts, tiles - 1);
        counts[slot]++;
        return waits;
    }

    private static ulong Waits(Span<int> counts, int tiles)
    {
        var waits = 0UL;
        for (var slot = 0; slot < TileSlots.Count; slot++)
        {
            counts[slot]++;
            if (commonHuBoolean(counts, tiles + 1, slot) || SpecialShape.Holds(counts, tiles + 1, SpecialShape.ReadyLines))
            {
                waits |= 1UL << slot;
            }
            counts[slot]--;
        }
        return waits;
    }

    /// <summary>
    /// The standard search without recording a split. A candidate that can join no group (a
    /// single tile with no tile next to it in its suit) cannot complete one, so it is not searched.
    /// </summary>
    private static bool commonHuBoolean(Span<int> counts, int tiles, int candidate)
    {
        if (counts[candidate] == 1 && !HasNeighbour(counts, candidate))
        {
            return false;
        }
        return new HuSearch(counts, tiles, []).commonHuBoolean1();
    }

    /// <summary>Every chow through a tile holds the face just below or just above it.</summary>
    private static bool HasNeighbour(ReadOnlySpan<int> counts, int slot)
    {
        if (slot > TileSlots.LastSuited)
        {
            return false;
        }
        var face = slot % 9;
        return (face >= 1 && counts[slot - 1] > 0) || (face <= 7 && counts[slot + 1] > 0);
    }

    private static GroupInfo TingGroup(CardInfo discard, ulong waits)
    {
        var group = new GroupInfo { typ = GroupInfo.TING };
        group.cardInfoList.Add(HuHandle.CopyCardInfo(discard));
        while (waits != 0)
        {
            var slot = BitOperations.TrailingZeroCount(waits);
            group.cardInfoList.Add(transitionInfo(slot));
            waits &= waits - 1;
        }
        return group;
    }
}
