/*
 * Holds the string keys that join senders to handlers on the bus. UEventDispatcher looks a name up
 * by exact, case-sensitive match, so a misspelt name raises no error: with no entry under it, the
 * dispatch simply returns. A bare family prefix and its seat names are separate keys, and sending
 * one does not reach handlers of another. ForSeat builds a seat's key at run time, so family
 * OtherYao with seat 2 gives the same text as MaJiang_OtherYao2; it does not check the seat's
 * range.
 */
namespace Mahjong.Events;

/// <summary>
/// The event names. Four families end in the seat id (0 human, 1 right, 2 opposite, 3 left):
/// a seat's name is the family prefix followed by its digit.
/// </summary>
public static class EventTypeName
{
    /// <summary>
    /// The key is the value, not the member's name: here the two differ in the case of the first
    /// letter.
    /// </summary>
    public const string DownBtn_Click = "downBtn_Click";
    public const string Mask_Click = "mask_Click";
    public const string ShowStartBtn = "ShowStartBtn";
    public const string VOLUME = "VOLUME";
    public const string yhxyClick = "yhxyClick";
    public const string yszcClick = "yszcClick";

    /// <summary>
    /// A computer seat's handler clears its table, takes its deal and reports to DB.AllDeal.
    /// </summary>
    public const string MaJiang_InitOk = "MaJiang_InitOk";
    public const string MaJiang_InitOk0 = MaJiang_InitOk + "0";
    public const string MaJiang_InitOk1 = MaJiang_InitOk + "1";
    public const string MaJiang_InitOk2 = MaJiang_InitOk + "2";
    public const string MaJiang_InitOk3 = MaJiang_InitOk + "3";

    /// <summary>
    /// Sent by DB.AllDeal on the fourth report of a hand, when DealNum goes from 3 to 4; SetUpHand
    /// resets that count to 0.
    /// </summary>
    public const string MaJiang_AllDeal = "MaJiang_AllDeal";
    public const string MaJiang_OtherThrow_Answer = "MaJiang_OtherThrow_Answer";

    /// <summary>
    /// The seat names are constants built from this prefix, so editing it changes all four along
    /// with ForSeat's result.
    /// </summary>
    public const string MaJiang_AllBuYao = "MaJiang_AllBuYao";
    public const string MaJiang_AllBuYao0 = MaJiang_AllBuYao + "0";
    public const string MaJiang_AllBuYao1 = MaJiang_AllBuYao + "1";
    public const string MaJiang_AllBuYao2 = MaJiang_AllBuYao + "2";
    public const string MaJiang_AllBuYao3 = MaJiang_AllBuYao + "3";

    public const string MaJiang_OtherYao = "MaJiang_OtherYao";
    public const string MaJiang_OtherYao0 = MaJiang_OtherYao + "0";
    public const string MaJiang_OtherYao1 = MaJiang_OtherYao + "1";
    public const string MaJiang_OtherYao2 = MaJiang_OtherYao + "2";
    public const string MaJiang_OtherYao3 = MaJiang_OtherYao + "3";

    public const string MaJiang_ChiKeGangOk = "MaJiang_ChiKeGangOk";
    public const string MaJiang_ChiKeGangOk0 = MaJiang_ChiKeGangOk + "0";
    public const string MaJiang_ChiKeGangOk1 = MaJiang_ChiKeGangOk + "1";
    public const string MaJiang_ChiKeGangOk2 = MaJiang_ChiKeGangOk + "2";
    public const string MaJiang_ChiKeGangOk3 = MaJiang_ChiKeGangOk + "3";

    /// <summary>
    /// The event's target carries text here: computer seat 2 compares it with "dianpao2" to choose
    /// where its face-up hand lies.
    /// </summary>
    public const string MaJiangHuShowCard = "MaJiangHuShowCard";
    public const string MaJiang_MyThrowCard = "MaJiang_MyThrowCard";
    public const string MaJiang_GameBarBtn = "MaJiang_GameBarBtn";
    public const string MaJiang_TingCancelBtn = "MaJiang_TingCancelBtn";

    public const string MaJiang_Restart = "MaJiang_Restart";
    public const string MaJiang_Restart0 = MaJiang_Restart + "0";
    public const string MaJiang_Restart1 = MaJiang_Restart + "1";
    public const string MaJiang_Restart2 = MaJiang_Restart + "2";
    public const string MaJiang_Restart3 = MaJiang_Restart + "3";

    // Declared names that nothing sends or handles.
    public const string UserInfoBtn_Click = "userInfoBtn_Click";
    public const string LevelBtn_Click = "levelBtn_Click";
    public const string SetBtn_Click = "setBtn_Click";
    public const string ExitBtn_Click = "exitBtn_Click";

    /// <summary>
    /// Computer seats report a laid-out deal by calling DB.AllDeal directly.
    /// </summary>
    public const string MaJiang_DealCardsOk = "MaJiang_DealCardsOk";
    public const string MaJiang_DealCardsOk0 = MaJiang_DealCardsOk + "0";
    public const string MaJiang_DealCardsOk1 = MaJiang_DealCardsOk + "1";
    public const string MaJiang_DealCardsOk2 = MaJiang_DealCardsOk + "2";
    public const string MaJiang_DealCardsOk3 = MaJiang_DealCardsOk + "3";

    /// <summary>
    /// The computer seats' CatchCardOk takes a CardInfo, not a UEvent, so it cannot be registered
    /// as a handler.
    /// </summary>
    public const string MaJiang_CatchCardOk = "MaJiang_CatchCardOk";
    public const string MaJiang_CatchCardOk0 = MaJiang_CatchCardOk + "0";
    public const string MaJiang_CatchCardOk1 = MaJiang_CatchCardOk + "1";
    public const string MaJiang_CatchCardOk2 = MaJiang_CatchCardOk + "2";
    public const string MaJiang_CatchCardOk3 = MaJiang_CatchCardOk + "3";

    public const string MaJiang_HuGangKeChi = "MaJiang_HuGangKeChi";
    public const string MaJiang_TingCardClike = "MaJiang_TingCardClike";

    /// <summary>The name of a seat family for one seat, as the senders build it.</summary>
    public static string ForSeat(string family, int seat) => family + seat.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
