using Mahjong.Tiles;

namespace Mahjong.Rules;

/// <summary>
/// The 34-slot tile-count array the win tests and the ready search work on: one slot per kind,
/// characters, dots, bamboo, then the seven honours, with no gap between the suits.
/// </summary>
internal static class TileSlots
{
    public const int Count = TileCode.KindCount;

    /// <summary>Slot 26 is the 9 of bamboo: no chow starts above it or on an 8 or a 9.</summary>
    public const int LastSuited = 26;

    /// <summary>The slot of a tile, or −1 for a record that is no tile at all.</summary>
    public static int SlotOf(CardInfo card) => SlotOf(card.typ, card.num);

    /// <summary>The slot of a suit and face, or −1 when there is no such tile.</summary>
    public static int SlotOf(int typ, int num)
    {
        var faces = typ == 4 ? 7 : 9;
        return (uint)(typ - 1) < 4 && (uint)(num - 1) < (uint)faces ? TileCode.KindOf(typ, num) : -1;
    }

    /// <summary>Adds every tile of the list to its slot; returns how many records were no tile.</summary>
    public static int Add(List<CardInfo> cards, Span<int> counts)
    {
        var strays = 0;
        foreach (var card in cards)
        {
            strays += Add(card, counts);
        }
        return strays;
    }

    public static int Add(CardInfo card, Span<int> counts)
    {
        var slot = SlotOf(card);
        if (slot < 0)
        {
            return 1;
        }
        counts[slot]++;
        return 0;
    }
}
