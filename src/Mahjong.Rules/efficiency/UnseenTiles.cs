using Mahjong.Tiles;

namespace Mahjong.Efficiency;

/// <summary>How many copies of each kind a seat has not seen: four less those in view, never below none.</summary>
public sealed class UnseenTiles
{
    private readonly int[] unseen = new int[TileCode.KindCount];

    private UnseenTiles(IEnumerable<CardInfo> seen)
    {
        Array.Fill(unseen, 4);
        foreach (var card in seen)
        {
            unseen[card.Kind] = Math.Max(unseen[card.Kind] - 1, 0);
        }
    }

    public int this[int kind] => unseen[kind];

    /// <summary>The tiles a seat has not seen at the table.</summary>
    public static UnseenTiles From(TableView view) =>
        new(view.Hand.Concat(view.Pools.SelectMany(pool => pool)).Concat(view.Melds.SelectMany(meld => meld.cardInfoList)));

    /// <summary>Away from a table only the hand itself is seen: its standing tiles and its melds.</summary>
    public static UnseenTiles FromHand(SeatHand hand) =>
        new(hand.Standing.Concat(hand.Melds.SelectMany(meld => meld.cardInfoList)));
}
