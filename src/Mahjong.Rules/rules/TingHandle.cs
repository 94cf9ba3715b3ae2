using System.Numerics;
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
        // Discarding either of two equal tiles leaves the same hand, so its answer is worked out
        // once; the special shapes' debug lines are written again for every tile all the same.
        Span<ulong> waitsBySlot = stackalloc ulong[TileSlots.Count + 1];
        Span<bool> known = stackalloc bool[TileSlots.Count + 1];
        Span<sbyte> shapesBySlot = stackalloc sbyte[(TileSlots.Count + 1) * TileSlots.Count];
        shapesBySlot.Fill(-1);
        List<GroupInfo>? result = null;
        foreach (var tile in handCardInfoList)
        {
            var slot = TileSlots.SlotOf(tile);
            var key = slot + 1;
            var shapes = shapesBySlot.Slice(key * TileSlots.Count, TileSlots.Count);
            if (!known[key])
            {
                waitsBySlot[key] = WaitsWithout(counts, tiles, strays, slot, shapes);
                known[key] = true;
            }
            SpecialShape.Log(shapes, SpecialShape.ReadyLines);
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
        var lone = LoneTiles(counts);
        for (var slot = 0; slot < TileSlots.Count; slot++)
        {
            counts[slot]++;
            var wins = commonHuBoolean(counts, tiles + 1, slot, lone);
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

    /// <summary>
    /// The waits, one bit per slot, of the hand without one tile (slot −1: a record that is no
    /// tile); <paramref name="shapes"/> gets, per wait, the special shape that the standard search
    /// left to complete it.
    /// </summary>
    private static ulong WaitsWithout(Span<int> counts, int tiles, int strays, int slot, Span<sbyte> shapes)
    {
        if (strays > (slot < 0 ? 1 : 0))
        {
            return 0;
        }
        if (slot < 0)
        {
            return Waits(counts, tiles, shapes);
        }
        counts[slot]--;
        var waits = Waits(counts, tiles - 1, shapes);
        counts[slot]++;
        return waits;
    }

    private static ulong Waits(Span<int> counts, int tiles, Span<sbyte> shapes)
    {
        var waits = 0UL;
        var gate = new ShapeGate(counts);
        var lone = LoneTiles(counts);
        for (var slot = 0; slot < TileSlots.Count; slot++)
        {
            var held = counts[slot];
            counts[slot]++;
            if (commonHuBoolean(counts, tiles + 1, slot, lone))
            {
                waits |= 1UL << slot;
            }
            else if (gate.Admits(slot, held) && SpecialShape.First(counts, tiles + 1) is var shape and >= 0)
            {
                waits |= 1UL << slot;
                shapes[slot] = (sbyte)shape;
            }
            counts[slot]--;
        }
        return waits;
    }

    /// <summary>
    /// The standard search without recording a split, after two quick refusals. A tile with no
    /// copy beside it and no tile next to it in its suit can join no group (every chow through
    /// a tile holds the face just below or just above it); the candidate can rescue only such
    /// tiles of its own face and the two faces next to it, and is such a tile itself when it lands
    /// on nothing.
    /// </summary>
    /// <param name="counts">The hand with the candidate.</param>
    /// <param name="tiles">The sum of all slots.</param>
    /// <param name="candidate">The slot of the candidate.</param>
    /// <param name="lone">The lone tiles of the hand before the candidate, one bit per slot.</param>
    private static bool commonHuBoolean(Span<int> counts, int tiles, int candidate, ulong lone)
    {
        if ((lone & ~Near(candidate)) != 0 || IsLone(counts, candidate))
        {
            return false;
        }
        return new HuSearch(counts, tiles, []).commonHuBoolean1();
    }

    private static ulong LoneTiles(ReadOnlySpan<int> counts)
    {
        var lone = 0UL;
        for (var slot = 0; slot < TileSlots.Count; slot++)
        {
            if (IsLone(counts, slot))
            {
                lone |= 1UL << slot;
            }
        }
        return lone;
    }

    private static bool IsLone(ReadOnlySpan<int> counts, int slot)
    {
        if (counts[slot] != 1)
        {
            return false;
        }
        if (slot > TileSlots.LastSuited)
        {
            return true;
        }
        var face = slot % 9;
        return (face == 0 || counts[slot - 1] == 0) && (face == 8 || counts[slot + 1] == 0);
    }

    /// <summary>The slot and, in a suit, the faces just below and above it.</summary>
    private static ulong Near(int slot)
    {
        var near = 1UL << slot;
        if (slot <= TileSlots.LastSuited)
        {
            var face = slot % 9;
            near |= (face > 0 ? 1UL << (slot - 1) : 0) | (face < 8 ? 1UL << (slot + 1) : 0);
        }
        return near;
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
