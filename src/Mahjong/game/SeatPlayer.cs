using System.Globalization;
using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Sound;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// What the four seat controllers share: the seat's tiles on the table (hand, discard row,
/// melds), the draw when the seat's turn comes, the discard's flight into the row, the laying
/// out of a meld, and the reset of the seat. Every delayed step belongs to the controller and to
/// the hand in play: a reset of the seat ends it, and so does the end of the hand.
/// </summary>
public abstract class SeatPlayer : Component
{
    /// <summary>The discard's flight into the row; the row's tile is shown when it lands.</summary>
    public const float FlightSeconds = 0.2f;

    private readonly List<GameObject> flights = [];

    protected SeatPlayer(int seatId) => this.seatId = seatId;

    /// <summary>0 the human, 1 right, 2 opposite, 3 left.</summary>
    public int seatId { get; }

    /// <summary>The hand's tile objects, in hand order after every re-sort.</summary>
    public List<ControlCard> handObjects { get; } = [];

    /// <summary>The discard row's tile objects, oldest first; they lie under "MoveEffect".</summary>
    public List<GameObject> poolObjects { get; } = [];

    /// <summary>One object per meld, in the order made.</summary>
    public List<GameObject> meldObjects { get; } = [];

    /// <summary>The table this seat sits at.</summary>
    protected TableContext table => TableContext.Of(scene);

    protected DB db => table.db ?? throw new InvalidOperationException("The scene has no table controller.");

    protected Assets assets => table.assets;

    protected PlayData seat => table.state.playDataList[seatId];

    protected bool ipadMode => table.ipadMode;

    protected int sex => db.getUserSex(seatId);

    protected MoveEffect? moveEffect => table.moveEffect;

    protected SoundManager? sound => table.sound;

    private string digit => seatId.ToString(CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        transform.localPosition = Vector3.Zero;
        var bus = ObjectEventDispatcher.dispatcher(scene);
        bus.addEventListener(EventTypeName.MaJiang_InitOk + digit, MaJiang_InitOk);
        bus.addEventListener(EventTypeName.MaJiang_AllDeal, MaJiang_AllDeal);
        bus.addEventListener(EventTypeName.MaJiang_AllBuYao + digit, MaJiang_AllBuYao);
        bus.addEventListener(EventTypeName.MaJiang_ChiKeGangOk + digit, ChiKeGangOk);
        bus.addEventListener(EventTypeName.MaJiang_OtherYao + digit, MaJiang_OtherYao);
        bus.addEventListener(EventTypeName.MaJiang_Restart + digit, Restart);
    }

    /// <summary>A new hand: the seat deals itself its 13 tiles and lays them out.</summary>
    protected abstract void MaJiang_InitOk(UEvent evt);

    /// <summary>The drawn tile is in the hand: show it and decide.</summary>
    protected abstract void CatchCardOk(CardInfo tile);

    /// <summary>Where the seat's discard number <paramref name="i"/> lies in its row.</summary>
    protected abstract Vector2 PoolPlace(int i);

    /// <summary>Where the seat's meld number <paramref name="k"/> lies.</summary>
    protected abstract Vector2 MeldPlace(int k);

    protected abstract GameObject MakeMeld(GroupInfo group);

    /// <summary>Places a hand tile: after a chow or pung beside the melds, otherwise in the 13-tile row.</summary>
    protected abstract void PlaceInHand(ControlCard card, int num, int i, bool besideMelds);

    /// <summary>The meld is laid out: draw the replacement after a kong, otherwise discard.</summary>
    protected abstract void AfterMeld(bool kong);

    private void MaJiang_AllDeal(UEvent evt)
    {
        if (table.state.makersPlayDataId == seatId)
        {
            Draw();
        }
    }

    private void MaJiang_AllBuYao(UEvent evt)
    {
        if (db.GetNextPlayId() == seatId)
        {
            Draw();
        }
    }

    /// <summary>Takes a tile from the wall; an empty wall ends the hand as drawn.</summary>
    protected void Draw()
    {
        seat.CatchCard();
        if (seat.catchCard is not { } tile)
        {
            db.LuJu();
            return;
        }
        CatchCardOk(tile);
    }

    /// <summary>Runs <paramref name="step"/> later as a step of the hand in play: a reset of the seat or a new hand ends it.</summary>
    protected void Later(float seconds, Action step) => table.state.handSteps.Later(this, seconds, step);

    /// <summary>Puts a new tile object under the controller at the end of the hand.</summary>
    protected ControlCard AddHandObject(GameObject tile)
    {
        tile.transform.SetParent(transform);
        var card = tile.GetComponent<ControlCard>()!;
        handObjects.Add(card);
        return card;
    }

    /// <summary>Destroys the hand object of the tile with that id; the objects show real tiles, so the id finds it.</summary>
    protected Vector3? RemoveHandObject(int id)
    {
        var index = handObjects.FindIndex(c => c.cardInfo?.id == id);
        if (index < 0)
        {
            return null;
        }
        var card = handObjects[index];
        handObjects.RemoveAt(index);
        var at = card.transform.localPosition;
        Destroy(card.gameObject);
        return at;
    }

    /// <summary>Sorts the hand by id and its objects into the same order.</summary>
    protected void SortHand()
    {
        seat.handCardInfoList.Sort(static (a, b) => a.id.CompareTo(b.id));
        handObjects.Sort(static (a, b) => a.cardInfo!.id.CompareTo(b.cardInfo!.id));
    }

    protected void PlaceHand(bool besideMelds)
    {
        for (var i = 0; i < handObjects.Count; i++)
        {
            PlaceInHand(handObjects[i], handObjects.Count, i, besideMelds);
        }
    }

    /// <summary>
    /// The discard seen on the table: its row tile appears hidden at the row's next place and is
    /// shown when a copy flying there from <paramref name="from"/> lands. A claim may have taken
    /// the row tile away before that; then there is nothing to show.
    /// </summary>
    protected void ShowDiscard(CardInfo tile, Vector2 from)
    {
        var effect = moveEffect!;
        var place = PoolPlace(seat.throwCardInfoList.Count - 1);
        var scale = ipadMode ? ControlCard.TabletScale : 1f;
        var pool = PoolTile(tile, effect, from, scale);
        pool.transform.localPosition = new Vector3(place, 0f);
        pool.SetActive(false);
        poolObjects.Add(pool);
        Later(FlightSeconds, () =>
        {
            if (!pool.isDestroyed)
            {
                pool.SetActive(true);
                effect.addCard(place.X, place.Y, seatId);
            }
        });
        var flight = PoolTile(tile, effect, from, scale);
        flights.Add(flight);
        flight.transform.MoveLocal(new Vector3(place, 0f), FlightSeconds, () =>
        {
            flights.Remove(flight);
            Destroy(flight);
        });
    }

    private GameObject PoolTile(CardInfo tile, MoveEffect effect, Vector2 at, float scale)
    {
        var obj = assets.GetMidCard(tile);
        obj.transform.SetParent(effect.transform);
        obj.transform.localPosition = new Vector3(at, 0f);
        obj.transform.localScale = new Vector3(scale, scale, 1f);
        return obj;
    }

    /// <summary>Another seat took the latest discard of this seat: its row tile goes.</summary>
    private void MaJiang_OtherYao(UEvent evt)
    {
        if (poolObjects.Count > 0)
        {
            Destroy(poolObjects[^1]);
            poolObjects.RemoveAt(poolObjects.Count - 1);
        }
    }

    /// <summary>
    /// A meld was recorded half a second ago: the tiles that came from the hand leave it, the rest
    /// of the hand closes up, the meld joins the row, and the seat goes on.
    /// </summary>
    private void ChiKeGangOk(UEvent evt)
    {
        var group = (GroupInfo)evt.eventParams!;
        foreach (var tile in group.cardInfoList)
        {
            if (!tile.pool)
            {
                RemoveHandObject(tile.id);
            }
        }
        SortHand();
        var kong = group.typ == GroupInfo.GANG;
        PlaceHand(besideMelds: !kong);
        var meld = MakeMeld(group);
        meld.transform.SetParent(transform);
        meldObjects.Add(meld);
        for (var k = 0; k < meldObjects.Count; k++)
        {
            meldObjects[k].transform.localPosition = new Vector3(MeldPlace(k), 0f);
        }
        moveEffect?.someoneYaoPai();
        AfterMeld(kong);
    }

    /// <summary>The seat's ready mark on the head bar.</summary>
    protected void MarkReady() => table.heads?.SetTing(seatId);

    /// <summary>The table is reset: every tile object of the seat goes and nothing it had pending happens.</summary>
    protected virtual void Restart(UEvent evt)
    {
        StopAllCoroutines();
        ClearTable();
    }

    /// <summary>Destroys every tile object of the seat.</summary>
    protected void ClearTable()
    {
        foreach (var card in handObjects)
        {
            Destroy(card.gameObject);
        }
        foreach (var obj in poolObjects.Concat(meldObjects).Concat(flights))
        {
            Destroy(obj);
        }
        handObjects.Clear();
        poolObjects.Clear();
        meldObjects.Clear();
        flights.Clear();
    }
}
