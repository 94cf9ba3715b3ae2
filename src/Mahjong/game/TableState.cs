using Mahjong.Engine;
using Mahjong.Scoring;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// What one table's game is at any moment, kept in one place: the four seats' records, the wall
/// and the tile set aside, the discard record, the claim poll, the dealer and the winds, the rules
/// the hand is played by, the last win, the random source and the pending steps of the hand. The
/// table context holds it; the table controller changes it, and the seats, the aids and the
/// simulation read it here, so no piece of it has a second home to keep in step.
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

    /// <summary>The rules this hand is won, scored and paid by: the profile's, as the hand was dealt, so a change in the settings waits for the next hand.</summary>
    public RuleSet rules { get; internal set; }

    /// <summary>1 the human won the last hand, 2 another seat did.</summary>
    public int winorfail;

    public string huStr = "";

    public CardInfo? huCard;

    /// <summary>The winner's groups for a standard win, else null.</summary>
    public List<GroupInfo>? huGroups;

    /// <summary>The winner's tiles for a special shape, else null.</summary>
    public List<CardInfo>? huCards;

    /// <summary>The fans of the hand last settled, as its win evaluated them.</summary>
    public FanResult? huFans;

    /// <summary>
    /// Every deal and draw position and every claim draw of the computer seats comes from here, so
    /// a game replays from its seed.
    /// </summary>
    public Rng rng { get; set; } = new((ulong)Random.Shared.NextInt64());

    /// <summary>
    /// The pending steps of the hand in play. A game that starts, a hand that is set up and the
    /// player leaving the table each end it and begin the next, so a step of a table that is gone
    /// never runs.
    /// </summary>
    public HandSteps handSteps { get; internal set; } = new();
}
