using Mahjong.Scoring;
using Mahjong.Tiles;

namespace Mahjong.Rules;

/// <summary>
/// The win tests on the tiles still in a hand (melds are never part of them): the standard shape
/// of sets and one pair, and the six special shapes. None of them changes the caller's list or tiles.
/// </summary>
public static class HuHandle
{
    /// <summary>The hand wins with the outside tile (another seat's discard): one split, or null.</summary>
    public static List<GroupInfo>? CanHu(CardInfo card, List<CardInfo> cardInfos)
    {
        Span<int> counts = stackalloc int[TileSlots.Count];
        var strays = TileSlots.Add(cardInfos, counts) + TileSlots.Add(card, counts);
        return strays == 0 ? HuSearch.Split(counts, cardInfos.Count + 1, null) : null;
    }

    /// <summary>The hand wins as it stands (after a draw it holds the drawn tile): one split, or null.</summary>
    public static List<GroupInfo>? CanHuForCatch(List<CardInfo> cardInfos)
    {
        Span<int> counts = stackalloc int[TileSlots.Count];
        return TileSlots.Add(cardInfos, counts) == 0 ? HuSearch.Split(counts, cardInfos.Count, null) : null;
    }

    /// <summary>The hand with the outside tile forms a special shape: copies of all its tiles in id order, or null.</summary>
    public static List<CardInfo>? CanSpecialHu(CardInfo card, List<CardInfo> cardInfos)
    {
        Span<int> counts = stackalloc int[TileSlots.Count];
        var strays = TileSlots.Add(cardInfos, counts) + TileSlots.Add(card, counts);
        if (strays != 0 || !SpecialShape.Holds(counts, cardInfos.Count + 1, SpecialShape.WinLines))
        {
            return null;
        }
        var copies = CopyCardInfoList(cardInfos);
        copies.Add(CopyCardInfo(card));
        copies.Sort(CardOrder.ById);
        return copies;
    }

    /// <summary>The hand forms a special shape as it stands: copies of its tiles in id order, or null.</summary>
    public static List<CardInfo>? CanSpecialHuForCatch(List<CardInfo> cardInfos)
    {
        Span<int> counts = stackalloc int[TileSlots.Count];
        if (TileSlots.Add(cardInfos, counts) != 0 || !SpecialShape.Holds(counts, cardInfos.Count, SpecialShape.WinLines))
        {
            return null;
        }
        var copies = CopyCardInfoList(cardInfos);
        copies.Sort(CardOrder.ById);
        return copies;
    }

    /// <summary>The 34-slot tile-count array of the tiles.</summary>
    /// <exception cref="ArgumentException">A record of the list is no tile.</exception>
    public static List<int> transitionData(List<CardInfo> source)
    {
        var counts = new int[TileSlots.Count];
        if (TileSlots.Add(source, counts) != 0)
        {
            throw new ArgumentException("a record of the list is no tile", nameof(source));
        }
        return [.. counts];
    }

    /// <summary>Greater honours and knitted tiles, on a list sorted by id.</summary>
    public static bool qiXingBuKao(List<CardInfo> cardInfos) => Shape(SpecialShape.QiXingBuKao, cardInfos);

    /// <summary>Lesser honours and knitted tiles, on a list sorted by id.</summary>
    public static bool quanBuKao(List<CardInfo> cardInfos) => Shape(SpecialShape.QuanBuKao, cardInfos);

    /// <summary>Knitted straight, on a list sorted by id.</summary>
    public static bool zuHeLong(List<CardInfo> cardInfos) => Shape(SpecialShape.ZuHeLong, cardInfos);

    public static int haveMouPaiNum(List<CardInfo> list, int t, int v) => Utils.haveMouPaiNum(list, t, v);

    /// <summary>Slot to a tile of that face; it stands for no tile of the hand, so its id is 0.</summary>
    internal static CardInfo transitionInfo(int slot) => new(0, TileCode.TypOfKind(slot), TileCode.NumOfKind(slot));

    internal static CardInfo CopyCardInfo(CardInfo card) => new(card.id, card.typ, card.num);

    internal static List<CardInfo> CopyCardInfoList(List<CardInfo> cards) => Utils.getCopyCardInfoList(cards);

    private static bool Shape(int shape, List<CardInfo> cardInfos)
    {
        Span<int> counts = stackalloc int[TileSlots.Count];
        return TileSlots.Add(cardInfos, counts) == 0 && SpecialShape.Holds(shape, counts, cardInfos.Count, SpecialShape.WinLines);
    }
}
