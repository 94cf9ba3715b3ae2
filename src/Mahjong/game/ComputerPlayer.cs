using System.Numerics;
using Mahjong.Ai;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Rules;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// A computer seat's controller: it lays out the concealed hand, decides after each draw (win,
/// concealed kong, or the strategy's discard and perhaps a ready declaration), and at a win lays
/// the hand face up. The three seats differ only in where their tiles lie and how they look.
/// </summary>
public abstract class ComputerPlayer : SeatPlayer
{
    /// <summary>A computer seat thinks this long after a draw.</summary>
    public const float DecideSeconds = 0.2f;

    /// <summary>After laying a meld out, a computer seat waits this long before it draws or discards.</summary>
    public const float AfterMeldSeconds = 0.8f;

    /// <summary>Kind of the ready effect.</summary>
    private const int ReadyEffect = 4;

    private readonly SeatLayout phone;
    private readonly SeatLayout tablet;

    protected ComputerPlayer(int seatId, SeatLayout phone, SeatLayout tablet)
        : base(seatId)
    {
        this.phone = phone;
        this.tablet = tablet;
    }

    private SeatLayout layout => ipadMode ? tablet : phone;

    /// <summary>The seat's concealed tile (the record only, no face).</summary>
    protected abstract GameObject ConcealedTile(CardInfo tile);

    /// <summary>The seat's face-up tile of the display at a win.</summary>
    protected abstract GameObject FaceUpTile(CardInfo tile);

    protected override void Awake()
    {
        base.Awake();
        ObjectEventDispatcher.dispatcher(scene).addEventListener(EventTypeName.MaJiangHuShowCard, MaJiangHuShowCard);
    }

    protected override GameObject MakeMeld(GroupInfo group) =>
        ipadMode ? assets.GetChiGangKeForAiPlayIpadMode(group) : assets.GetChiGangKeForAiPlay(group);

    protected override Vector2 PoolPlace(int i) => layout.pool(scene, i);

    protected override Vector2 MeldPlace(int k) => layout.meld(scene, k);

    protected override void PlaceInHand(ControlCard card, int num, int i, bool besideMelds) =>
        (besideMelds ? layout.handBesideMelds : layout.hand)(card, num, i);

    protected override void MaJiang_InitOk(UEvent evt)
    {
        ClearTable();
        seat.DealCards();
        DealCardsOk();
    }

    /// <summary>The dealt hand laid out at once, and reported.</summary>
    private void DealCardsOk()
    {
        foreach (var tile in seat.handCardInfoList)
        {
            AddHandObject(ConcealedTile(tile));
        }
        PlaceHand(besideMelds: false);
        db.AllDeal(seatId);
    }

    protected override void CatchCardOk(CardInfo tile)
    {
        layout.drawn(AddHandObject(ConcealedTile(tile)));
        Later(DecideSeconds, DealHuGangTing);
    }

    /// <summary>After a draw: a win, a concealed kong of the tile just drawn, or a discard.</summary>
    private void DealHuGangTing() => AfterDraw.For(seat).Take(seat, ThrowCard);

    /// <summary>A ready seat lets go of the tile it has just drawn; otherwise the strategy chooses.</summary>
    private void ThrowCard()
    {
        var hand = seat.handCardInfoList;
        CardInfo tile;
        if (seat.IsTing)
        {
            tile = hand[^1];
        }
        else
        {
            SortHand();
            tile = AiThrowCardStrategy.GetAiCardStrategy(hand)!;
        }
        seat.ThrowCard(tile);
        ThrowCardOk(tile);
    }

    private void ThrowCardOk(CardInfo tile)
    {
        RemoveHandObject(tile.id);
        SortHand();
        PlaceHand(besideMelds: false);
        ShowDiscard(tile, layout.flightStart(scene));
        if (!seat.IsTing && TingHandle.IsAiTing(seat.handCardInfoList))
        {
            seat.IsTing = true;
            sound?.PlayActionSound("ting", sex);
            MarkReady();
            moveEffect?.setChiPengGangTingHuAction(seatId, ReadyEffect);
        }
    }

    protected override void AfterMeld(bool kong) => Later(AfterMeldSeconds, kong ? Draw : ThrowCard);

    /// <summary>
    /// A win was settled: the hand is shown face up. The seat that won by itself or dealt in lies
    /// one place further along.
    /// </summary>
    private void MaJiangHuShowCard(UEvent evt)
    {
        foreach (var card in handObjects)
        {
            Destroy(card.gameObject);
        }
        handObjects.Clear();
        var iszimo = evt.target as string == "dianpao" + seatId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var hand = seat.handCardInfoList;
        for (var i = 0; i < hand.Count; i++)
        {
            layout.hu(AddHandObject(FaceUpTile(hand[i])), hand.Count, i, iszimo);
        }
    }
}
