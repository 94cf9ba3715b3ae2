using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Scoring;

/// <summary>
/// A group as the fan detectors read it: its set, the suit and face of its first tile in tile
/// order, how many tiles it holds and what its tiles show, taken once from the split or from a
/// meld. Seven bytes, so a hand's groups live on the stack or inside the evaluation.
/// </summary>
internal readonly struct FanGroup
{
    private const byte Five = 1;

    private const byte Terminal = 2;

    private readonly byte tiles;

    private FanGroup(SetKind set, int suit, int face, int size, byte tiles)
    {
        Set = set;
        Suit = (byte)suit;
        Face = (byte)face;
        Size = (byte)size;
        this.tiles = tiles;
        Kind = (short)TileCode.KindOf(suit, face);
    }

    public SetKind Set { get; }

    /// <summary>The suit of the first tile, 4 for honours.</summary>
    public byte Suit { get; }

    /// <summary>The face of a pung, kong or pair; the lowest face of a chow.</summary>
    public byte Face { get; }

    public byte Size { get; }

    /// <summary>The kind of the first tile: groups are put in order by it.</summary>
    public short Kind { get; }

    public bool IsPung => Set is SetKind.Ke or SetKind.Gang;

    public bool IsChow => Set == SetKind.Shun;

    public bool IsPair => Set == SetKind.Jiang;

    public bool IsHonour => Suit == 4;

    public bool IsWind => Suit == 4 && Face < 5;

    public bool IsDragon => Suit == 4 && Face > 4;

    /// <summary>Some suited tile of the group shows a 5.</summary>
    public bool HasFive => (tiles & Five) != 0;

    /// <summary>Some suited tile of the group is a 1 or a 9.</summary>
    public bool HasTerminal => (tiles & Terminal) != 0;

    /// <summary>Whether a tile of the suit and face is among the group's tiles.</summary>
    public bool Holds(int suit, int face) => Suit == suit && face >= Face && face < Face + (IsChow ? 3 : 1);

    /// <summary>A group of the split: a slot of the tile counts and the search's kind of group.</summary>
    public static FanGroup Of(int slot, int kind)
    {
        var (suit, face) = (TileCode.TypOfKind(slot), TileCode.NumOfKind(slot));
        var (set, size, span) = kind switch
        {
            HuSearch.Gang => (SetKind.Gang, 4, 1),
            HuSearch.Ke => (SetKind.Ke, 3, 1),
            HuSearch.Jiang => (SetKind.Jiang, 2, 1),
            _ => (SetKind.Shun, 3, 3),
        };
        byte tiles = 0;
        for (var f = face; f < face + span; f++)
        {
            tiles |= Shows(suit, f);
        }
        return new FanGroup(set, suit, face, size, tiles);
    }

    /// <summary>A meld as the caller laid it down, its tiles already in tile order.</summary>
    public static FanGroup Of(GroupInfo meld)
    {
        byte tiles = 0;
        foreach (var card in meld.cardInfoList)
        {
            tiles |= Shows(card.typ, card.num);
        }
        var first = meld.cardInfoList[0];
        return new FanGroup(meld.Set, first.typ, first.num, meld.cardInfoList.Count, tiles);
    }

    private static byte Shows(int suit, int face) => suit == 4 ? (byte)0 : face switch
    {
        5 => Five,
        1 or 9 => Terminal,
        _ => (byte)0,
    };
}
