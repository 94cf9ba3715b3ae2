using Mahjong.Engine;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// The opposite seat (2): a row of backs at the top read right to left, its melds in the same
/// row. Its discard flies from the same place in both layouts.
/// </summary>
public sealed class UpPlayer() : ComputerPlayer(2, Phone, Tablet)
{
    private static readonly SeatLayout Phone = new(
        static (c, n, i) => c.placeUp13Cards(n, i),
        static (c, n, i) => c.placeUp13CardsWhenChiChaGang(n, i),
        static c => c.placeUpCatchCard(),
        static (c, n, i, z) => c.placeUpHuCards(n, i, z),
        ControlCard.GetUpCardInCatchPlace,
        ControlCard.GetUpCardInPoolPlace,
        ControlCard.GetUpMeldPlace);

    private static readonly SeatLayout Tablet = new(
        static (c, n, i) => c.placeUp13CardsIpadMode(n, i),
        static (c, n, i) => c.placeUp13CardsWhenChiChaGangIpadMode(n, i),
        static c => c.placeUpCatchCardIpadMode(),
        static (c, n, i, z) => c.placeUpHuCardsIpadMode(n, i, z),
        ControlCard.GetUpCardInCatchPlace,
        ControlCard.GetUpCardInPoolPlaceIpadMode,
        ControlCard.GetUpMeldPlaceIpadMode);

    protected override GameObject ConcealedTile(CardInfo tile) => assets.GetUpCard(tile);

    protected override GameObject FaceUpTile(CardInfo tile) => assets.GetDownCard(tile);
}
