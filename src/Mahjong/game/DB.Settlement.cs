using System.Globalization;
using Mahjong.Events;
using Mahjong.Profile;
using Mahjong.Scoring;
using Mahjong.Scoring.Official;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// The end of a hand: the coins of a win, the result text, whether the dealer stays, the
/// end-of-hand screens, and after them the next hand or the next level.
/// </summary>
public sealed partial class DB
{
    /// <summary>The result text's prefix for a self-drawn win, by the winning seat.</summary>
    private static readonly string[] SelfDrawnPrefix = ["自摸", "下家自摸", "对家自摸", "上家自摸"];

    /// <summary>The result text's prefix for a win on a discard, by the seat that dealt in.</summary>
    private static readonly string[] DealtInPrefix = ["本家点炮", "下家点炮", "对家点炮", "上家点炮"];

    /// <summary>How an opponent's win reads, by its seat.</summary>
    private static readonly string[] WinnerName = ["", " 下家胡", " 对家胡", " 上家胡"];

    /// <summary>
    /// Settles the win of seat <paramref name="huid"/>, who took the tile of <paramref name="dianpaoid"/>
    /// (himself for a self-drawn win), by the hand's rules: under the house rules each other seat
    /// pays the fan total, the one who dealt in no more than the rest; under the competition rules
    /// each pays the 8-point base, and the fan total besides when the win was self-drawn or when it
    /// is the one who dealt in. <paramref name="fans"/> are the fans the win found.
    /// </summary>
    public void HuLe(int huid, int dianpaoid, CardInfo hucard, List<GroupInfo>? groups, List<CardInfo>? cards, FanResult fans)
    {
        ArgumentNullException.ThrowIfNull(fans);
        EndTurns();
        var a = fans.getFanBean();
        var prefixes = huid == dianpaoid ? SelfDrawnPrefix : DealtInPrefix;
        var prefix = dianpaoid is >= 0 and <= 3 ? prefixes[dianpaoid] : "";
        var gain = 0;
        for (var seat = 0; seat < 4; seat++)
        {
            if (seat != huid)
            {
                var pays = Payment(a, selfDrawn: huid == dianpaoid, dealtIn: seat == dianpaoid);
                gain += pays;
                AddResult(seat, -pays, won: false);
            }
        }
        AddResult(huid, gain, won: true);
        if (huid == 0)
        {
            state.huStr = prefix + " 恭喜你胡" + Number(a) + "番 赢分数" + Number(gain) + "个";
            state.winorfail = 1;
        }
        else
        {
            var paid = Payment(a, selfDrawn: huid == dianpaoid, dealtIn: dianpaoid == 0);
            state.huStr = prefix + (huid is >= 1 and <= 3 ? WinnerName[huid] : "") + Number(a) + "番 你输掉" + Number(paid) + "分";
            state.winorfail = 2;
        }
        state.continuityWin = huid == state.makersPlayDataId;
        saveData.save();
        Sound?.PlayUiSound(huid == 0 ? "win" : "fail");
        state.huCard = hucard;
        state.huGroups = groups;
        state.huCards = cards;
        state.huFans = fans;
        showJieSuanBar(huid);
        bus.dispatchEvent(new UEvent(EventTypeName.MaJiangHuShowCard), "dianpao" + Number(dianpaoid));
    }

    /// <summary>What one losing seat pays for a win of <paramref name="total"/> fans.</summary>
    private int Payment(int total, bool selfDrawn, bool dealtIn) =>
        state.rules == RuleSet.House ? total : OfficialResult.Minimum + (selfDrawn || dealtIn ? total : 0);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Coins have no floor.</summary>
    private void AddResult(int seat, int coins, bool won)
    {
        var p = saveData;
        var wins = won ? 1 : 0;
        var losses = 1 - wins;
        switch (seat)
        {
            case 0:
                p.myCoin += coins;
                p.mywinNum += wins;
                p.myFailNum += losses;
                break;
            case 1:
                p.rightPlayCoin += coins;
                p.rightPlaywinNum += wins;
                p.rightPlayFailNum += losses;
                break;
            case 2:
                p.upPlayCoin += coins;
                p.upPlaywinNum += wins;
                p.upPlayFailNum += losses;
                break;
            default:
                p.leftPlayCoin += coins;
                p.leftPlaywinNum += wins;
                p.leftPlayFailNum += losses;
                break;
        }
    }

    /// <summary>An empty wall at a draw: no coins move, and the dealer stays only if he won the hand before.</summary>
    public void LuJu()
    {
        EndTurns();
        table.luJuBar?.show();
    }

    /// <summary>
    /// After the win or drawn-game screen: pass the level when an opponent it names has gone below
    /// 0 coins, else deal the next hand. Past the top of the ladder there is no level to pass.
    /// </summary>
    public void restart()
    {
        if (LevelPassed())
        {
            Heads?.UpdateScore();
            saveData.levelId++;
            saveData.PassLevel();
            table.passLevelPanel?.show();
            return;
        }
        ResetSeats();
        Heads?.restart();
        OnceplayInit();
    }

    private bool LevelPassed()
    {
        var p = saveData;
        return UitlsData.getLevelInfos(p.levelId) is not null
            && ((p.rightPassConditions == 1 && p.rightPlayCoin < 0)
                || (p.upPassConditions == 1 && p.upPlayCoin < 0)
                || (p.leftPassConditions == 1 && p.leftPlayCoin < 0));
    }

    /// <summary>The level-passed panel was confirmed: the new level's first hand, with dealer and winds carried over.</summary>
    public void PassLevel()
    {
        ResetSeats();
        Heads?.PassLevel();
        OnceplayInit();
    }

    /// <summary>
    /// The player leaves the table: the seats clear, and nothing still pending from this table
    /// (a set-up, a discard, a claim, a meld, a win) may act any more.
    /// </summary>
    public void destory()
    {
        NewHand();
        ClearPoll();
        ResetSeats();
        ParkEndScreens();
    }

    private void ResetSeats()
    {
        foreach (var seat in state.playDataList)
        {
            seat.restart();
        }
        Dic?.restart();
        EndTurns();
    }

    /// <summary>
    /// The last tile of its kind: the discard record (claimed tiles too), the hand of
    /// <paramref name="iddd"/> and every meld hold all four. A claimed discard counts twice, in the
    /// record and in its meld, and the tile set aside never counts.
    /// </summary>
    public bool huJueZhang(int iddd, CardInfo card)
    {
        ArgumentNullException.ThrowIfNull(card);
        var count = Count(state.poolCardInfoList, card);
        if (iddd is >= 0 and <= 3 && iddd < state.playDataList.Count)
        {
            count += Count(state.playDataList[iddd].handCardInfoList, card);
        }
        foreach (var seat in state.playDataList)
        {
            foreach (var meld in seat.downGroupList)
            {
                count += Count(meld.cardInfoList, card);
            }
        }
        return count == 4;
    }

    private static int Count(List<CardInfo> tiles, CardInfo face)
    {
        var n = 0;
        foreach (var tile in tiles)
        {
            if (tile.typ == face.typ && tile.num == face.num)
            {
                n++;
            }
        }
        return n;
    }
}
