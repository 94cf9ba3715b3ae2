using System.Diagnostics;
using System.Globalization;
using Mahjong.Events;
using Mahjong.Scoring;
using Mahjong.Sound;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// The game state of one seat and the actions that change it. It shows nothing: it announces its
/// steps on the event bus to its seat's controller. The human's seat (id 0) and the computer
/// seats share it; they differ in how a discard of another seat is weighed and answered.
/// </summary>
public sealed partial class PlayData
{
    private readonly DB db;

    /// <summary>The table's game, which the seat reads: the poll, the discard record, the winds.</summary>
    private readonly TableState state;

    public PlayData(DB db, int id)
    {
        ArgumentNullException.ThrowIfNull(db);
        this.db = db;
        state = db.state;
        this.id = id;
    }

    /// <summary>0 the human (bottom), 1 right, 2 opposite, 3 left.</summary>
    public int id;

    /// <summary>0 East … 3 North, set by the table at each hand.</summary>
    public int menFeng;

    /// <summary>The concealed hand: sorted after the deal, a drawn tile goes to the end.</summary>
    public List<CardInfo> handCardInfoList = [];

    /// <summary>The melds, in the order made.</summary>
    public List<GroupInfo> downGroupList = [];

    /// <summary>The discard row; a tile another seat claims leaves it.</summary>
    public List<CardInfo> throwCardInfoList = [];

    /// <summary>Set by every meld, cleared by the next discard: a win on the draw after a kong is a win on the replacement.</summary>
    public bool gangForgangshangkaihua;

    /// <summary>The fans of the seat's win in this hand, as evaluated when it won; null before.</summary>
    public FanResult? huFans;

    /// <summary>The last tile drawn; null when the wall was empty.</summary>
    public CardInfo? catchCard;

    public CardInfo? throwCard;

    /// <summary>Another seat's latest discard, as weighed by <see cref="OtherThrowCard"/>.</summary>
    public CardInfo? otherThrowCard;

    /// <summary>The seat has declared a ready hand (its controller sets it).</summary>
    public bool IsTing;

    /// <summary>The seat id at the head of the current claim poll.</summary>
    public int turnNum;

    /// <summary>The card speed: the higher, the shorter the discard and claim delays.</summary>
    private float speed => db.saveData.cardSpeedNum;

    private SoundManager? Sound => db.table.sound;

    private int sex => db.getUserSex(id);

    /// <summary>An empty seat for the next hand; its controller deals on the event.</summary>
    public void initialization()
    {
        IsTing = false;
        handCardInfoList = [];
        throwCardInfoList = [];
        downGroupList = [];
        gangForgangshangkaihua = false;
        huFans = null;
        catchCard = null;
        throwCard = null;
        ClearEvaluation(null);
        Send(EventTypeName.MaJiang_InitOk);
    }

    public void DealCards()
    {
        handCardInfoList = db.GetDealCards(id);
        handCardInfoList.Sort(static (a, b) => a.id.CompareTo(b.id));
    }

    /// <summary>Draws a tile; when the wall is empty nothing changes and the controller ends the hand.</summary>
    public void CatchCard()
    {
        catchCard = db.GetCatchCard(id);
        if (catchCard is null)
        {
            return;
        }
        handCardInfoList.Add(catchCard);
        db.DicSetId(id);
    }

    /// <summary>
    /// Discards <paramref name="cardInfo"/>; the table hears of it after the discard delay, while the
    /// controller shows it at once. The tile that moves is the hand's own, found by id, so a copy
    /// from an analysis never takes its place in the row, the record or a meld.
    /// </summary>
    public void ThrowCard(CardInfo cardInfo)
    {
        ArgumentNullException.ThrowIfNull(cardInfo);
        Sound?.PlayCardSound(cardInfo, sex);
        cardInfo.pool = true;
        var index = UitlsCard.IndexOfId(handCardInfoList, cardInfo.id);
        // A tile from outside the hand would still be reported, so that the turn goes on; the
        // controllers only ever discard hand tiles.
        Debug.Assert(index >= 0, "A seat discarded a tile it does not hold.");
        var tile = cardInfo;
        if (index >= 0)
        {
            tile = handCardInfoList[index];
            tile.pool = true;
            handCardInfoList.RemoveAt(index);
            throwCardInfoList.Add(tile);
            throwCard = tile;
        }
        gangForgangshangkaihua = false;
        db.Later(1.2f - speed, () => db.ThrowCard(tile, id));
    }

    /// <summary>Everybody passed on the discard; the seat after the discarder draws.</summary>
    public void PollingOver() => Send(EventTypeName.MaJiang_AllBuYao);

    /// <summary>Another seat takes this seat's discard into a meld.</summary>
    public void OtherYao(CardInfo cardInfo)
    {
        ArgumentNullException.ThrowIfNull(cardInfo);
        UitlsCard.DeleteCardInfoFromCardInfoList(cardInfo, throwCardInfoList);
        Send(EventTypeName.MaJiang_OtherYao, cardInfo);
    }

    public void restart() => Send(EventTypeName.MaJiang_Restart);

    private void Send(string family, object? payload = null) =>
        db.bus.dispatchEvent(new UEvent(family + id.ToString(CultureInfo.InvariantCulture), payload), this);
}
