using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// What one table's game is at any moment, kept in one place: the four seats' records, the wall
/// and the tile set aside, the discard record, the claim poll, the dealer and the winds. The table
/// context holds it; the table controller changes it, and the seats, the aids and the simulation
/// read it here, so no piece of it has a second home to keep in step.
/// </summary>
public sealed class TableState
{
    public PlayData myPlayData = null!;
    public PlayData rightPlayData = null!;
    public PlayData upPlayData = null!;
    public PlayData leftPlayData = null!;

    /// <summary>The four seats in id order; empty before the first game.</summary>
    public List<PlayData> playDataList = [];

    /// <summary>The wall: tiles not yet dealt or drawn.</summary>
    public List<CardInfo> faPaiCardInfoList = [];

    /// <summary>The lowest 9 of bamboo left after the deal, out of play for the hand; nothing reads it.</summary>
    public CardInfo? teshuCardInfo;

    /// <summary>The seats that have reported their dealt hand laid out.</summary>
    public int DealNum;

    /// <summary>Every tile discarded in this hand, in discard order; a claimed tile stays in it.</summary>
    public List<CardInfo> poolCardInfoList = [];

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

    /// <summary>0 East … 3 North; −1 before the first hand.</summary>
    public int quanFeng = -1;

    public int makersPlayDataId;

    /// <summary>The dealer won the last hand, so the deal and the winds stay.</summary>
    public bool continuityWin;
}
