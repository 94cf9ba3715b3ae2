using Mahjong.Ai;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Tests.Flow;

/// <summary>
/// A stand-in for a seat's controller, only for the tests: it answers the seat's events the way
/// the seat controllers do, without any tile on the table. It lays a dealt hand out at once (the
/// human's after the length of his deal animation), draws when its turn comes, and after a draw
/// wins, declares a concealed kong or discards by the computer strategy. With
/// <see cref="auto"/> off it only keeps what it was told, and the test drives the seat.
/// </summary>
internal sealed class TestSeat(DB db, int seatId) : Component
{
    /// <summary>The human's deal animation lasts this long before he reports.</summary>
    public const float HumanDealSeconds = 4.2f;

    public bool auto = true;

    /// <summary>How the human answers a claim offer; the default passes.</summary>
    public Action<PlayData> answer = seat => db.BuYao(0);

    /// <summary>The melds laid out, in order.</summary>
    public List<GroupInfo> melds { get; } = [];

    /// <summary>The tiles this seat took from the wall; a null entry is a draw that found it empty.</summary>
    public List<CardInfo?> draws { get; } = [];

    public int restarts { get; private set; }

    public int faceUpShows { get; private set; }

    private PlayData seat => db.state.playDataList[seatId];

    protected internal override void Awake()
    {
        var bus = ObjectEventDispatcher.dispatcher(scene);
        var digit = seatId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bus.addEventListener(EventTypeName.MaJiang_InitOk + digit, _ => Deal());
        bus.addEventListener(EventTypeName.MaJiang_AllDeal, _ => DrawIf(db.state.makersPlayDataId));
        bus.addEventListener(EventTypeName.MaJiang_AllBuYao + digit, _ => DrawIf(db.GetNextPlayId()));
        bus.addEventListener(EventTypeName.MaJiang_ChiKeGangOk + digit, e => AfterMeld((GroupInfo)e.eventParams!));
        bus.addEventListener(EventTypeName.MaJiang_Restart + digit, _ => Restart());
        bus.addEventListener(EventTypeName.MaJiangHuShowCard, _ => faceUpShows++);
        if (seatId == 0)
        {
            bus.addEventListener(EventTypeName.MaJiang_OtherThrow_Answer, _ => answer(seat));
        }
    }

    private void Deal()
    {
        melds.Clear();
        seat.DealCards();
        if (seatId == 0)
        {
            Invoke(() => db.AllDeal(0), HumanDealSeconds);
        }
        else
        {
            db.AllDeal(seatId);
        }
    }

    private void DrawIf(int turn)
    {
        if (auto && turn == seatId)
        {
            Draw();
        }
    }

    public void Draw()
    {
        seat.CatchCard();
        draws.Add(seat.catchCard);
        if (seat.catchCard is null)
        {
            db.LuJu();
            return;
        }
        if (seatId == 0)
        {
            Decide();
        }
        else
        {
            Invoke(Decide, 0.2f);
        }
    }

    /// <summary>The computer seats' decision after a draw.</summary>
    private void Decide() => AfterDraw.For(seat).Take(seat, Discard);

    public void Discard()
    {
        var hand = seat.handCardInfoList;
        CardInfo tile;
        if (seat.IsTing)
        {
            tile = hand[^1];
        }
        else
        {
            hand.Sort(static (a, b) => a.id.CompareTo(b.id));
            tile = AiThrowCardStrategy.GetAiCardStrategy(hand)!;
        }
        seat.ThrowCard(tile);
        if (!seat.IsTing && TingHandle.IsAiTing(hand))
        {
            seat.IsTing = true;
        }
    }

    private void AfterMeld(GroupInfo meld)
    {
        melds.Add(meld);
        if (!auto)
        {
            return;
        }
        Action next = meld.typ == GroupInfo.GANG ? Draw : Discard;
        if (seatId == 0 && meld.typ == GroupInfo.GANG)
        {
            next();
        }
        else
        {
            Invoke(next, 0.8f);
        }
    }

    private void Restart()
    {
        restarts++;
        StopAllCoroutines();
    }
}
