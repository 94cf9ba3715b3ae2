using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// The claim poll: after a discard the three other seats are asked one at a time, in turn order
/// from the discarder; a seat that passes is followed by the next one a frame later, a seat that
/// claims ends the poll, and when all three have passed the seat after the discarder draws.
/// </summary>
public sealed partial class DB
{
    /// <summary>The seat of the most recent discard.</summary>
    public int throwPlayDataId;

    /// <summary>The claim order of the current discard: the three seats after the discarder.</summary>
    public List<PlayData> shortPlayDataList = [];

    /// <summary>The seats still to be asked about the current discard, head first.</summary>
    public List<int> turnList = [];

    /// <summary>The next-frame trigger of the poll: when the two differ at the next frame, the head of the turn list is asked.</summary>
    public int mmm;

    /// <inheritdoc cref="mmm"/>
    public int mmp;

    /// <summary>Seat <paramref name="idd"/> has discarded <paramref name="c"/>: the others weigh it and the poll begins.</summary>
    public void ThrowCard(CardInfo c, int idd)
    {
        ArgumentNullException.ThrowIfNull(c);
        poolCardInfoList.Add(c);
        throwPlayDataId = idd;
        foreach (var seat in playDataList)
        {
            if (seat.id != idd)
            {
                seat.OtherThrowCard(c);
            }
        }
        shortPlayDataList = GetShortPlayDateList();
        turnList = getTurnList();
        mmm = 0;
        mmp = 0;
        sendTurnNum();
        AllOtherAnswers();
    }

    /// <summary>The seats after the discarder, in turn order.</summary>
    public List<PlayData> GetShortPlayDateList() =>
        [playDataList[(throwPlayDataId + 1) % 4], playDataList[(throwPlayDataId + 2) % 4], playDataList[(throwPlayDataId + 3) % 4]];

    public List<int> getTurnList() => shortPlayDataList.ConvertAll(seat => seat.id);

    /// <summary>The claim order without the human: the seats that he let go first are asked again.</summary>
    public List<int> getTurnListNoMy()
    {
        var list = getTurnList();
        DelTurnListById(0, list);
        return list;
    }

    public static void DelTurnListById(int idd, List<int> tt)
    {
        ArgumentNullException.ThrowIfNull(tt);
        tt.Remove(idd);
    }

    /// <summary>Tells every seat of the claim order whose turn it is to answer.</summary>
    public void sendTurnNum()
    {
        if (turnList.Count == 0)
        {
            return;
        }
        foreach (var seat in shortPlayDataList)
        {
            seat.turnNum = turnList[0];
        }
    }

    /// <summary>Asks the seat at the head of the turn list.</summary>
    public void AllOtherAnswers()
    {
        foreach (var seat in shortPlayDataList)
        {
            if (seat.turnNum == seat.id && turnList.Count > 0)
            {
                seat.Answers();
            }
        }
    }

    /// <summary>
    /// Seat <paramref name="idd"/> passes on the current discard. Only the seat being asked can pass:
    /// a late press after the poll moved on, or after the table was left, changes nothing.
    /// </summary>
    public void BuYao(int idd)
    {
        if (turnList.Count == 0 || turnList[0] != idd)
        {
            return;
        }
        if (idd == 0)
        {
            turnList = getTurnListNoMy();
            TriggerNextAnswer();
            return;
        }
        DelTurnListById(idd, turnList);
        if (turnList.Count == 0)
        {
            foreach (var seat in playDataList)
            {
                seat.PollingOver();
            }
            return;
        }
        TriggerNextAnswer();
    }

    /// <summary>The seat that draws when everybody passed.</summary>
    public int GetNextPlayId() => (throwPlayDataId + 1) % 4;

    /// <summary>A seat takes <paramref name="cardInfo"/> out of the current discarder's row.</summary>
    public void YaoThisCard(CardInfo cardInfo, int id) => playDataList[throwPlayDataId].OtherYao(cardInfo);

    /// <summary>Only the seat right after the discarder may chow.</summary>
    public bool BackTheFirst(int idd) => shortPlayDataList.Count > 0 && shortPlayDataList[0].id == idd;

    /// <summary>A seat that comes after <paramref name="idd"/> in the scan has a standard win on the discard.</summary>
    public bool BackHaveHu(int idd) => LaterSeat(idd, static seat => seat.huGroupList is { Count: > 0 });

    /// <summary>A seat that comes after <paramref name="idd"/> in the scan has a standard win, a kong or a pung on the discard.</summary>
    public bool BackHaveHuGangKe(int idd) =>
        LaterSeat(idd, static seat => seat.huGroupList is { Count: > 0 } || seat.gangGroup is not null || seat.keGroup is not null);

    /// <summary>
    /// The scan of positions 1 and 2 of the claim order: a position counts once it lies beyond the
    /// one remembered for <paramref name="idd"/> (0 until the scan meets it). So the seat at
    /// position 2 still looks back at position 1; special shapes are never seen here.
    /// </summary>
    private bool LaterSeat(int idd, Func<PlayData, bool> claims)
    {
        var remembered = 0;
        for (var position = 1; position < shortPlayDataList.Count; position++)
        {
            var seat = shortPlayDataList[position];
            if (seat.id == idd)
            {
                remembered = position;
            }
            if (position > remembered && claims(seat))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Sets the trigger: the next frame asks the new head of the turn list, so that a pass never
    /// runs into the next answer inside the same step. The check is a delayed call rather than a
    /// look in every frame's update, so that a clock that skips idle time still sees it due.
    /// </summary>
    private void TriggerNextAnswer()
    {
        mmp = 1;
        Invoke(PollStep, 0f);
    }

    private void PollStep()
    {
        if (mmm != mmp)
        {
            mmp = mmm;
            sendTurnNum();
            AllOtherAnswers();
        }
    }

    /// <summary>No seat is asked any more about a discard of the table before.</summary>
    private void ClearPoll()
    {
        turnList = [];
        shortPlayDataList = [];
        mmm = 0;
        mmp = 0;
    }
}
