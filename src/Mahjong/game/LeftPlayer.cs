using Mahjong.Engine;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// The left seat (3): a column at the left edge read top to bottom, its melds stacked beside it.
/// Its discard flies from the same place in both layouts.
/// </summary>
public sealed class LeftPlayer() : ComputerPlayer(3, Phone, Tablet)
{
    private static readonly SeatLayout Phone = new(
        static (c, n, i) => c.placeLeft13Cards(n, i),
        static (c, n, i) => c.placeLeft13CardsWhenChiChaGang(n, i),
        static c => c.placeLeftCardInCatch(),
        static (c, n, i, z) => c.placeLeftHuCards(n, i, z),
        ControlCard.GetLeftCardInCatchPlace,
        ControlCard.GetLeftCardInPoolPlace,
        ControlCard.GetLeftMeldPlace);

    private static readonly SeatLayout Tablet = new(
        static (c, n, i) => c.placeLeft13CardsIpadMode(n, i),
        static (c, n, i) => c.placeLeft13CardsWhenChiChaGangIpadMode(n, i),
        static c => c.placeLeftCardInCatchIpadMode(),
        static (c, n, i, z) => c.placeLeftHuCardsIpadMode(n, i, z),
        ControlCard.GetLeftCardInCatchPlace,
        ControlCard.GetLeftCardInPoolPlaceIpadMode,
        ControlCard.GetLeftMeldPlaceIpadMode);

    protected override GameObject ConcealedTile(CardInfo tile) => assets.GetSideLeftCard(tile);

    protected override GameObject FaceUpTile(CardInfo tile) => assets.GetDownHorizontalCardTemplate(tile);
}
