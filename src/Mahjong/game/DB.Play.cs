using System.Globalization;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Screens;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// The game and its hands: the seats, their winds, the dealer and the prevailing wind, the wall,
/// the deal and the draws, all kept in the table's state.
/// </summary>
public sealed partial class DB
{
    /// <summary>The names of the prevailing wind, East to North.</summary>
    private static readonly string[] QuanFengNames = ["东风", "南风", "西风", "北风"];

    /// <summary>The names of a seat wind, East to North.</summary>
    private static readonly string[] MenFengNames = ["东", "南", "西", "北"];

    /// <summary>A new game from the home screen: the first set-up makes the human the dealer and East.</summary>
    public void play()
    {
        if (GetComponent<ITableController>() is null)
        {
            gameObject.AddComponent(new TableControllerLink(this));
        }
        NewHand();
        ClearPoll();
        state.myPlayData = new PlayData(this, 0);
        state.rightPlayData = new PlayData(this, 1);
        state.upPlayData = new PlayData(this, 2);
        state.leftPlayData = new PlayData(this, 3);
        state.playDataList = [state.myPlayData, state.rightPlayData, state.upPlayData, state.leftPlayData];
        state.myPlayData.menFeng = 3;
        state.rightPlayData.menFeng = 0;
        state.upPlayData.menFeng = 1;
        state.leftPlayData.menFeng = 2;
        state.makersPlayDataId = 3;
        state.quanFeng = -1;
        state.continuityWin = false;
        OnceplayInit();
    }

    /// <summary>Sets the next hand up a second from now.</summary>
    public void OnceplayInit() => Later(1f, SetUpHand);

    private void SetUpHand()
    {
        // Before the first game there are no seats to deal to.
        if (state.playDataList.Count == 0)
        {
            return;
        }
        NewHand();
        ClearPoll();
        state.rules = saveData.Rules;
        diaoyongAndroid("loadMyad");
        Sound?.playBgSound();
        if (!state.continuityWin)
        {
            state.makersPlayDataId = (state.makersPlayDataId + 1) % 4;
            foreach (var seat in state.playDataList)
            {
                seat.menFeng = WindOf(seat.id, state.makersPlayDataId);
            }
            // The prevailing wind moves on each time the deal comes back to the human.
            if (state.myPlayData.menFeng == 0)
            {
                state.quanFeng = (state.quanFeng + 1) % 4;
            }
        }
        SetText(table.windText, getfengquanstring());
        state.poolCardInfoList = [];
        state.faPaiCardInfoList = [];
        Heads?.init();
        state.DealNum = 0;
        InitfaPaiCardInfoList();
        foreach (var seat in state.playDataList)
        {
            seat.initialization();
        }
        state.teshuCardInfo = getCardByfaPaiCardInfoList(3, 9);
    }

    /// <summary>The wind of a seat for that dealer: East for the dealer, then South, West and North in turn order.</summary>
    public static int WindOf(int seatId, int dealer) => ((seatId - dealer) % 4 + 4) % 4;

    /// <summary>The prevailing wind's name followed by the human's seat wind, e.g. "东风东".</summary>
    public string getfengquanstring() =>
        NameOf(QuanFengNames, state.quanFeng) + NameOf(MenFengNames, state.myPlayData?.menFeng ?? -1);

    private static string NameOf(string[] names, int wind) => wind is >= 0 and <= 3 ? names[wind] : "";

    /// <summary>The 136 tiles in id order; the wall is never shuffled.</summary>
    public void InitfaPaiCardInfoList()
    {
        for (var k = 0; k < TileCode.TileCount; k++)
        {
            state.faPaiCardInfoList.Add(TileCode.FromId(k));
        }
    }

    /// <summary>Thirteen tiles from random places of the wall, in the order taken.</summary>
    public List<CardInfo> GetDealCards(int idd)
    {
        var dealt = new List<CardInfo>(13);
        for (var i = 0; i < 13 && state.faPaiCardInfoList.Count > 0; i++)
        {
            dealt.Add(TakeFromWall());
        }
        return dealt;
    }

    /// <summary>
    /// A tile from a random place of the wall other than its end (the end only when it is the last
    /// tile), so the last tile of the wall list is always the last one drawn.
    /// </summary>
    private CardInfo TakeFromWall()
    {
        var index = state.rng.Range(0, state.faPaiCardInfoList.Count - 1);
        var card = state.faPaiCardInfoList[index];
        state.faPaiCardInfoList.RemoveAt(index);
        ShowWallLeft();
        return card;
    }

    /// <summary>The counter shows the tiles left in the wall as they stand, after every take.</summary>
    private void ShowWallLeft() => SetText(table.remainText, state.faPaiCardInfoList.Count.ToString(CultureInfo.InvariantCulture));

    /// <summary>A seat's dealt hand is laid out; the fourth report lets the dealer draw.</summary>
    public void AllDeal(int id)
    {
        if (state.DealNum++ == 3)
        {
            bus.dispatchEvent(new UEvent(EventTypeName.MaJiang_AllDeal), "");
            Dic?.play();
        }
    }

    /// <summary>One tile from the wall; null when it is empty, which ends the hand as drawn.</summary>
    public CardInfo? GetCatchCard(int id)
    {
        if (isNoCard())
        {
            Debuger.Log("剩余牌量", 0, "结束");
            return null;
        }
        return TakeFromWall();
    }

    public bool isNoCard() => state.faPaiCardInfoList.Count == 0;

    /// <summary>Takes the first tile of that face out of the wall; null, and no change, when the wall holds none.</summary>
    public CardInfo? getCardByfaPaiCardInfoList(int typ, int num)
    {
        var index = state.faPaiCardInfoList.FindIndex(c => c.typ == typ && c.num == num);
        if (index < 0)
        {
            return null;
        }
        var card = state.faPaiCardInfoList[index];
        state.faPaiCardInfoList.RemoveAt(index);
        ShowWallLeft();
        return card;
    }

    /// <summary>The voice of the seat's player: the human's and the opponents' stored sex; 0 for any other id.</summary>
    public int getUserSex(int idd) => idd switch
    {
        0 => saveData.mySex,
        1 => saveData.rightPlaySex,
        2 => saveData.upPlaySex,
        3 => saveData.leftPlaySex,
        _ => 0,
    };

    /// <summary>Runs <paramref name="step"/> after <paramref name="seconds"/> of game time, as a step of the hand in play.</summary>
    internal void Later(float seconds, Action step) => state.handSteps.Later(this, seconds, step);

    /// <summary>Ends every step of the hand in play; what is started from now on belongs to the next.</summary>
    private void NewHand()
    {
        var paused = state.handSteps.paused;
        state.handSteps.End();
        state.handSteps = new HandSteps();
        if (paused)
        {
            state.handSteps.Pause(Time.timeAsDouble);
        }
    }

    /// <summary>A menu or a panel opens over the table: no seat acts and no delay runs out until it closes.</summary>
    public void PauseTable() => state.handSteps.Pause(Time.timeAsDouble);

    /// <summary>The last menu or panel has closed: the hand goes on from where it was held.</summary>
    public void ResumeTable() => state.handSteps.Resume();
}
