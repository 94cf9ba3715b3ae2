/*
 * Supplies the right seat's placement calls and tile objects to the shared computer player, which
 * receives both layouts through its constructor.
 */
using Mahjong.Engine;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>The right seat (1): a column at the right edge read bottom to top, its melds stacked beside it.</summary>
public sealed class RightPlayer() : ComputerPlayer(1, Phone, Tablet)
{
    /// <summary>
    /// Entries are matched by position: the first two lambdas have the same shape, so only their
    /// order separates the plain hand from the one beside melds.
    /// </summary>
    private static readonly SeatLayout Phone = new(
        static (c, n, i) => c.placeRight13Cards(n, i),
        static (c, n, i) => c.placeRight13CardsWhenChiChaGang(n, i),
        static c => c.placeRightCatchCard(),
        static (c, n, i, z) => c.placeRightHuCards(n, i, z),
        ControlCard.GetRightCardInCatchPlace,
        ControlCard.GetRightCardInPoolPlace,
        ControlCard.GetRightMeldPlace);

    /// <summary>
    /// Keeps the slot order of Phone, each entry being its IpadMode counterpart, so a change to one
    /// layout usually needs its twin here.
    /// </summary>
    private static readonly SeatLayout Tablet = new(
        static (c, n, i) => c.placeRight13CardsIpadMode(n, i),
        static (c, n, i) => c.placeRight13CardsWhenChiChaGangIpadMode(n, i),
        static c => c.placeRightCatchCardIpadMode(),
        static (c, n, i, z) => c.placeRightHuCardsIpadMode(n, i, z),
        ControlCard.GetRightCardInCatchPlaceIpadMode,
        ControlCard.GetRightCardInPoolPlaceIpadMode,
        ControlCard.GetRightMeldPlaceIpadMode);

    /// <summary>
    /// Takes no account of the layout: Phone and Tablet differ in placement only.
    /// </summary>
    protected override GameObject ConcealedTile(CardInfo tile) => assets.GetSideRightCard(tile);

    protected override GameObject FaceUpTile(CardInfo tile) => assets.GetDownHorizontalCardTemplate(tile);
}
