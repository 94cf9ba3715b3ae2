using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Scoring;

/// <summary>
/// A group as the fan detectors read it: its set, the suit and face of its first tile in tile
/// order, and its traits, taken once from the split or from a meld. Six bytes, so a hand's
/// groups live inside the evaluation.
/// </summary>
internal readonly struct FanGroup
{
    private readonly GroupTraits traits;

    private FanGroup(SetKind set, int suit, int face, int size, GroupTraits shown)
    {
        Suit = (byte)suit;
        Face = (byte)face;
        Kind = (short)TileCode.KindOf(suit, face);
        var traits = shown | set switch
        {
            SetKind.Jiang => GroupTraits.Pair | GroupTraits.Equal,
            SetKind.Shun => GroupTraits.Chow,
            SetKind.Ke => GroupTraits.Pung | GroupTraits.PlainPung | GroupTraits.Equal,
            SetKind.Gang => GroupTraits.Pung | GroupTraits.Kong | GroupTraits.Equal,
            _ => GroupTraits.None,
        };
        if (suit == 4)
        {
            traits |= GroupTraits.Honour | (face < 5 ? GroupTraits.Wind : GroupTraits.Dragon);
        }
        else
        {
            traits |= GroupTraits.Suited | (face is 1 or 9 ? GroupTraits.TerminalFace : 0) | (face % 2 == 0 ? GroupTraits.EvenFace : 0);
        }
        if (size == 2)
        {
            traits |= GroupTraits.TwoTiles;
        }
        this.traits = traits;
    }

    /// <summary>The suit of the first tile, 4 for honours.</summary>
    public byte Suit { get; }

    /// <summary>The face of a pung, kong or pair; the lowest face of a chow.</summary>
    public byte Face { get; }

    /// <summary>The kind of the first tile: groups are put in order by it.</summary>
    public short Kind { get; }

    public bool Has(GroupTraits all) => (traits & all) == all;

    public bool IsChow => Has(GroupTraits.Chow);

    public bool IsPung => Has(GroupTraits.Pung);

    public bool IsPair => Has(GroupTraits.Pair);

    /// <summary>Whether a tile of the suit and face is among the group's tiles.</summary>
    public bool Holds(int suit, int face) => Suit == suit && face >= Face && face < Face + (IsChow ? 3 : 1);

    // Every group the split can return, worked out once: four kinds of group at each slot.
    private static readonly FanGroup[] OfTheSplit = [.. Enumerable.Range(0, TileSlots.Count * 4).Select(i => Make(i >> 2, i & 3))];

    /// <summary>A group of the split: a slot of the tile counts and the search's kind of group.</summary>
    public static FanGroup Of(int slot, int kind) => OfTheSplit[slot << 2 | kind];

    private static FanGroup Make(int slot, int kind)
    {
        var (suit, face) = (TileCode.TypOfKind(slot), TileCode.NumOfKind(slot));
        var (set, size, span) = kind switch
        {
            HuSearch.Gang => (SetKind.Gang, 4, 1),
            HuSearch.Ke => (SetKind.Ke, 3, 1),
            HuSearch.Jiang => (SetKind.Jiang, 2, 1),
            _ => (SetKind.Shun, 3, 3),
        };
        var shown = GroupTraits.None;
        for (var f = face; f < face + span; f++)
        {
            shown |= Shows(suit, f);
        }
        return new FanGroup(set, suit, face, size, shown);
    }

    /// <summary>A meld as the caller laid it down, its tiles already in tile order.</summary>
    public static FanGroup Of(GroupInfo meld)
    {
        var shown = GroupTraits.None;
        foreach (var card in meld.cardInfoList)
        {
            shown |= Shows(card.typ, card.num);
        }
        var first = meld.cardInfoList[0];
        return new FanGroup(meld.Set, first.typ, first.num, meld.cardInfoList.Count, shown);
    }

    private static GroupTraits Shows(int suit, int face) => suit == 4 ? GroupTraits.None : face switch
    {
        5 => GroupTraits.Five,
        1 or 9 => GroupTraits.Terminal,
        _ => GroupTraits.None,
    };
}
