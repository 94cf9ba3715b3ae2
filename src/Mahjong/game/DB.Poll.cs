using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// The claim poll: after a discard the three other seats are asked one at a time, in turn order
/// from the discarder; a seat that passes is followed by the next one a frame later, a seat that
/// claims ends the poll, and when all three have passed the seat after the discarder draws.
/// </summary>
public sealed partial class DB
{
    /// <summary>Seat <paramref name="idd"/> has discarded <paramref name="c"/>: the others weigh it and the poll begins.</summary>
    public void ThrowCard(CardInfo c, int idd)
    {
        ArgumentNullException.ThrowIfNull(c);
        state.poolCardInfoList.Add(c);
        state.throwPlayDataId = idd;
        foreach (var seat in state.playDataList)
        {
            if (seat.id != idd)
            {
                seat.OtherThrowCard(c);
            }
        }
        state.shortPlayDataList = GetShortPlayDateList();
        state.turnList = getTurnList();
        state.mmm = 0;
        state.mmp = 0;
        sendTurnNum();
        AllOtherAnswers();
    }

    /// <summary>The seats after the discarder, in turn order.</summary>
    public List<PlayData> GetShortPlayDateList() =>
        [state.playDataList[(state.throwPlayDataId + 1) % 4], state.playDataList[(state.throwPlayDataId + 2) % 4], state.playDataList[(state.throwPlayDataId + 3) % 4]];

    public List<int> getTurnList() => state.shortPlayDataList.ConvertAll(seat => seat.id);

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
        if (state.turnList.Count == 0)
        {
            return;
        }
        foreach (var seat in state.shortPlayDataList)
        {
            seat.turnNum = state.turnList[0];
        }
    }

    /// <summary>Asks the seat at the head of the turn list.</summary>
    public void AllOtherAnswers()
    {
        foreach (var seat in state.shortPlayDataList)
        {
            if (seat.turnNum == seat.id && state.turnList.Count > 0)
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
        if (state.turnList.Count == 0 || state.turnList[0] != idd)
        {
            return;
        }
        if (idd == 0)
        {
            state.turnList = getTurnListNoMy();
            TriggerNextAnswer();
            return;
        }
        DelTurnListById(idd, state.turnList);
        if (state.turnList.Count == 0)
        {
            foreach (var seat in state.playDataList)
            {
                seat.PollingOver();
            }
            return;
        }
        TriggerNextAnswer();
    }

    /// <summary>The seat that draws when everybody passed.</summary>
    public int GetNextPlayId() => (state.throwPlayDataId + 1) % 4;

    /// <summary>A seat takes <paramref name="cardInfo"/> out of the current discarder's row.</summary>
    public void YaoThisCard(CardInfo cardInfo, int id) => state.playDataList[state.throwPlayDataId].OtherYao(cardInfo);

    /// <summary>Only the seat right after the discarder may chow.</summary>
    public bool BackTheFirst(int idd) => state.shortPlayDataList.Count > 0 && state.shortPlayDataList[0].id == idd;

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
        for (var position = 1; position < state.shortPlayDataList.Count; position++)
        {
            var seat = state.shortPlayDataList[position];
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
        state.mmp = 1;
        Invoke(PollStep, 0f);
    }

    private void PollStep()
    {
        if (state.mmm != state.mmp)
        {
            state.mmp = state.mmm;
            sendTurnNum();
            AllOtherAnswers();
        }
    }

    /// <summary>No seat is asked any more about a discard of the table before.</summary>
    private void ClearPoll()
    {
        state.turnList = [];
        state.shortPlayDataList = [];
        state.mmm = 0;
        state.mmp = 0;
    }
}
