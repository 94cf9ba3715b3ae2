using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Rules;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// The human's seat (0) at the bottom: it deals the hand out in four steps, offers the player's
/// options on the action bar, turns his taps and presses into the seat's actions, and runs the
/// ready declaration. Once ready, the seat wins or lets the drawn tile go by itself. The player
/// is never timed: the claim poll waits for his choice as long as it takes.
/// </summary>
public sealed class MyPlayer() : SeatPlayer(0)
{
    /// <summary>The deal shows four tiles at a time, this far apart.</summary>
    public const float DealStepSeconds = 0.6f;

    /// <summary>When the dealt tiles turn into backs for a moment.</summary>
    public const float DealBacksAt = 3f;

    /// <summary>The human's report that his hand is laid out comes this long after the deal began.</summary>
    public const float DealSeconds = DealBacksAt + 2 * DealStepSeconds;

    /// <summary>A ready human's drawn tile goes this long after the draw.</summary>
    public const float ReadyDiscardSeconds = 0.6f;

    private const int HandSize = 13;

    private readonly List<GameObject> dealBacks = [];

    private GameBar? gameBar => table.gameBar;

    private TingBar? tingBar => table.tingBar;

    private CardMask? cardMask => table.cardMask;

    protected override void Awake()
    {
        base.Awake();
        var bus = ObjectEventDispatcher.dispatcher(scene);
        bus.addEventListener(EventTypeName.MaJiang_MyThrowCard, MaJiang_MyThrowCard);
        bus.addEventListener(EventTypeName.MaJiang_OtherThrow_Answer, OtherThrow_Answer);
        bus.addEventListener(EventTypeName.MaJiang_GameBarBtn, MaJiang_GameBarBtn);
        bus.addEventListener(EventTypeName.MaJiang_TingCancelBtn, MaJiang_TingCancelBtn);
    }

    protected override GameObject MakeMeld(GroupInfo group) =>
        ipadMode ? assets.GetChiGangKeForMyPlayIpadMode(group) : assets.GetChiGangKeForMyPlay(group);

    protected override Vector2 PoolPlace(int i) =>
        ipadMode ? ControlCard.GetMyCardInPoolPlaceIpadMode(scene, i) : ControlCard.GetMyCardInPoolPlace(scene, i);

    protected override Vector2 MeldPlace(int k) => ipadMode ? ControlCard.GetMyMeldPlaceIpadMode(scene, k) : ControlCard.GetMyMeldPlace(scene, k);

    protected override void PlaceInHand(ControlCard card, int num, int i, bool besideMelds)
    {
        switch (ipadMode, besideMelds)
        {
            case (false, false):
                card.placeMyCardInDeal(num, i);
                break;
            case (true, false):
                card.placeMyCardInDealIpadMode(num, i);
                break;
            case (false, true):
                card.placeMyCardInChiChaGang(num, i);
                break;
            default:
                card.placeMyCardInChiChaGangIpadMode(num, i);
                break;
        }
    }

    /// <summary>
    /// The deal animation: the hand comes face up four tiles at a time, turns over for a moment,
    /// and is laid out sorted; only then does the human report, always the last of the four.
    /// </summary>
    protected override void MaJiang_InitOk(UEvent evt)
    {
        moveEffect?.init();
        ClearTable();
        seat.DealCards();
        cardMask?.showMask();
        DealStep(0);
        for (var step = 1; step < 4; step++)
        {
            var first = 4 * step;
            Later(DealStepSeconds * step, () => DealStep(first));
        }
        Later(DealBacksAt, ShowDealBacks);
        Later(DealBacksAt + DealStepSeconds, DealCardsOk);
        Later(DealSeconds, () => db.AllDeal(seatId));
    }

    private void DealStep(int first)
    {
        var hand = seat.handCardInfoList;
        for (var i = first; i < Math.Min(first + 4, hand.Count); i++)
        {
            var card = AddHandObject(assets.GetMyCard1(hand[i]));
            if (ipadMode)
            {
                card.placeMyCardInDealAnimationIpadMode(HandSize, i);
            }
            else
            {
                card.placeMyCardInDealAnimation(HandSize, i);
            }
        }
        sound?.PlayUiSound("catchCard");
    }

    private void ShowDealBacks()
    {
        foreach (var card in handObjects)
        {
            card.gameObject.SetActive(false);
        }
        for (var i = 0; i < HandSize; i++)
        {
            var back = assets.GetMyCard4();
            back.transform.SetParent(transform);
            var card = back.GetComponent<ControlCard>()!;
            if (ipadMode)
            {
                card.placeMyCardBackInDealIpadMode(HandSize, i);
            }
            else
            {
                card.placeMyCardBackInDeal(HandSize, i);
            }
            dealBacks.Add(back);
        }
    }

    private void DealCardsOk()
    {
        DestroyDealBacks();
        SortHand();
        foreach (var card in handObjects)
        {
            card.gameObject.SetActive(true);
        }
        PlaceHand(besideMelds: false);
    }

    private void DestroyDealBacks()
    {
        foreach (var back in dealBacks)
        {
            Destroy(back);
        }
        dealBacks.Clear();
    }

    protected override void CatchCardOk(CardInfo tile)
    {
        sound?.PlayUiSound("catchCard");
        var card = AddHandObject(assets.GetMyCard1(tile));
        if (ipadMode)
        {
            card.placeMyCardInCatchIpadMode();
        }
        else
        {
            card.placeMyCardInCatch();
        }
        if (seat.IsTing)
        {
            card.GetComponent<MyCardTouchControl>()?.SetShadow();
            DrawWhileReady(tile);
        }
        else
        {
            OwnTurnOptions();
        }
    }

    /// <summary>A ready hand decides by itself: it wins, or lets the drawn tile go (a ready hand declares no kong).</summary>
    private void DrawWhileReady(CardInfo tile) => AfterDraw.For(seat).Take(seat, () => Later(ReadyDiscardSeconds, () => Discard(tile)));

    /// <summary>The own turn's options: a win, the concealed kongs, the discards that leave the hand ready.</summary>
    private void OwnTurnOptions()
    {
        var hand = seat.handCardInfoList;
        var options = new List<GroupInfo>();
        if ((HuHandle.CanHuForCatch(hand) is not null || HuHandle.CanSpecialHuForCatch(hand) is not null) && seat.MayDeclareDrawn())
        {
            options.Add(new GroupInfo { typ = GroupInfo.HU });
        }
        options.AddRange(UitlsCanCard.CanGangForCatch(hand));
        options.AddRange(TingHandle.Ting(hand) ?? []);
        Offer(options, polling: false);
    }

    /// <summary>Shows the options on the action bar; without any, the hand is free for a discard by touch.</summary>
    private void Offer(List<GroupInfo> options, bool polling)
    {
        if (options.Count == 0)
        {
            cardMask?.hideMask();
            return;
        }
        gameBar?.showGameBar(options, polling);
    }

    /// <summary>
    /// The poll has come to the human with something he could do: a win; a kong or a pung, usable
    /// only when no later seat wins on the tile; his chows when he is the next seat, usable only
    /// when no later seat wins, kongs or pungs.
    /// </summary>
    private void OtherThrow_Answer(UEvent evt)
    {
        var options = new List<GroupInfo>();
        if (seat.huGroupList is not null || seat.specialHucards is not null)
        {
            options.Add(new GroupInfo { typ = GroupInfo.HU });
        }
        var laterWin = db.BackHaveHu(seatId);
        foreach (var set in new[] { seat.gangGroup, seat.keGroup })
        {
            if (set is not null)
            {
                set.CanBeUsed = !laterWin;
                options.Add(set);
            }
        }
        if (seat.chiGroupList is { } chows && db.BackTheFirst(seatId))
        {
            var free = !db.BackHaveHuGangKe(seatId);
            foreach (var chow in chows)
            {
                chow.CanBeUsed = free;
                options.Add(chow);
            }
        }
        gameBar?.showGameBar(options, IsPolling: true);
    }

    /// <summary>A button of the action bar; it holds a copy of the option, whose tiles the seat finds again by id.</summary>
    private void MaJiang_GameBarBtn(UEvent evt)
    {
        var option = (GroupInfo)evt.eventParams!;
        if (option.IsPolling)
        {
            AnswerDiscard(option);
        }
        else
        {
            OwnTurn(option);
        }
    }

    private void AnswerDiscard(GroupInfo option)
    {
        var discard = seat.otherThrowCard!;
        switch (option.typ)
        {
            case GroupInfo.HU when seat.specialHucards is { } shape:
                seat.SpecialHu(shape, table.state.throwPlayDataId, discard);
                break;
            case GroupInfo.HU when seat.huGroupList is { } split:
                seat.Hu(split, table.state.throwPlayDataId, discard);
                break;
            case GroupInfo.GANG or GroupInfo.KE or GroupInfo.SHUN when option.CanBeUsed:
                seat.GangKeChiForThrow(option);
                break;
            default:
                db.BuYao(seatId);
                break;
        }
    }

    private void OwnTurn(GroupInfo option)
    {
        var hand = seat.handCardInfoList;
        switch (option.typ)
        {
            case GroupInfo.HU:
                // The bar's win tries the special shape first.
                if (HuHandle.CanSpecialHuForCatch(hand) is { } shape)
                {
                    seat.SpecialHu(shape, seatId, seat.catchCard!);
                }
                else if (HuHandle.CanHuForCatch(hand) is { } split)
                {
                    seat.Hu(split, seatId, seat.catchCard!);
                }
                break;
            case GroupInfo.TING:
                cardMask?.hideMask();
                ReadyChoice(TingHandle.Ting(hand) ?? []);
                break;
            case GroupInfo.GANG:
                seat.GangKeChiForCatch(option);
                break;
            default:
                cardMask?.hideMask();
                break;
        }
    }

    /// <summary>Only the discards that leave the hand ready may be tapped while the ready bar shows.</summary>
    private void ReadyChoice(List<GroupInfo> tings)
    {
        tingBar?.showTingBar(tings);
        foreach (var card in handObjects)
        {
            Touch(card).SetShadow();
        }
        foreach (var ting in tings)
        {
            // The option's first tile is a copy of the hand tile to let go.
            var id = ting.cardInfoList[0].id;
            if (handObjects.Find(c => c.cardInfo?.id == id) is { } card)
            {
                Touch(card).DelShadow();
            }
        }
    }

    private void MaJiang_TingCancelBtn(UEvent evt)
    {
        foreach (var card in handObjects)
        {
            Touch(card).DelShadow();
        }
    }

    private static MyCardTouchControl Touch(ControlCard card) => card.GetComponent<MyCardTouchControl>()!;

    /// <summary>A tapped tile; a tile that is no longer in the hand (a tap from a table since reset) is ignored.</summary>
    private void MaJiang_MyThrowCard(UEvent evt)
    {
        if (evt.eventParams is CardInfo tile && seat.handCardInfoList.Contains(tile))
        {
            Discard(tile);
        }
    }

    /// <summary>
    /// Lets the tile go: it flies from its place in the hand into the row, and the hand closes up.
    /// A discard made while the ready bar shows declares the ready hand, which stays locked.
    /// </summary>
    private void Discard(CardInfo tile)
    {
        seat.ThrowCard(tile);
        var from = RemoveHandObject(tile.id) ?? Vector3.Zero;
        ShowDiscard(tile, new Vector2(from.X, from.Y));
        SortHand();
        for (var i = 0; i < handObjects.Count; i++)
        {
            if (ipadMode)
            {
                handObjects[i].moveMyCardIpadMode(handObjects.Count, i);
            }
            else
            {
                handObjects[i].moveMyCard(handObjects.Count, i);
            }
        }
        if (!seat.IsTing && tingBar is { IsShow: true } bar)
        {
            bar.hideTingBar();
            foreach (var card in handObjects)
            {
                Touch(card).SetShadow();
            }
            seat.IsTing = true;
            sound?.PlayActionSound("ting", sex);
            MarkReady();
        }
    }

    /// <summary>After a kong the replacement is drawn at once; after a chow or pung only ready options come before the discard.</summary>
    protected override void AfterMeld(bool kong)
    {
        if (kong)
        {
            Draw();
            return;
        }
        Offer(TingHandle.Ting(seat.handCardInfoList) ?? [], polling: false);
    }

    protected override void Restart(UEvent evt)
    {
        base.Restart(evt);
        DestroyDealBacks();
        moveEffect?.Restart();
        cardMask?.hideMask();
        gameBar?.hideGameBar();
    }
}
