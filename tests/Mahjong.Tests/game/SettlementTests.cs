/*
 * Drives a dealt table through the end of a hand and into the next one. A test first plays to the
 * deal, then ends the hand with HuLe for a win or LuJu for a draw, and calls restart, which either
 * sets up the next hand or passes the level and waits for PassLevel. Wins are declared directly
 * with ready-made fans, so the tiles a seat really holds do not matter. Results are read from the
 * table state, the save data, the recorded events and the scene.
 */
using Mahjong.Events;
using Mahjong.Scoring;
using Mahjong.Tests.Flow;
using Mahjong.Tiles;

namespace Mahjong.Tests.Game;

/// <summary>The end of a hand: coins and texts of a win, the dealer and the winds of the next hand, the level passing.</summary>
public sealed class SettlementTests : IDisposable
{
    private readonly FlowTable t = new();

    public void Dispose() => t.Dispose();

    /// <summary>The fans of a hand worth more than nothing.</summary>
    internal static FanResult Evaluate()
    {
        // The last tile, a 5p, is handed over as the self-drawn winning tile. Callers read the
        // worth from getFanBean instead of fixing a number.
        var hand = Rules.Hands.Parse("123m 456m 789m 123p 55p");
        return FanManager.Instance.init(hand, [], hand[^1], new HuTypeInfo { zimoBool = true }, 0, 0);
    }

    /// <summary>
    /// The index is the seat id: human, right, up, left. Wins and Losses keep the same order, and
    /// the loop over the seats depends on it.
    /// </summary>
    private int[] Coins() => [t.saveData.myCoin, t.saveData.rightPlayCoin, t.saveData.upPlayCoin, t.saveData.leftPlayCoin];

    private int[] Wins() => [t.saveData.mywinNum, t.saveData.rightPlaywinNum, t.saveData.upPlaywinNum, t.saveData.leftPlaywinNum];

    private int[] Losses() => [t.saveData.myFailNum, t.saveData.rightPlayFailNum, t.saveData.upPlayFailNum, t.saveData.leftPlayFailNum];

    /// <summary>
    /// A win counts as self-drawn when both ids are equal, as in 0, 0 and 2, 2. In the texts {0} is
    /// the fans and {1} three times the fans, which only the human's own win shows; with 10 fans he
    /// would gain 30 or lose 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "自摸 恭喜你胡{0}番 赢分数{1}个", 1)]
    [InlineData(0, 3, "上家点炮 恭喜你胡{0}番 赢分数{1}个", 1)]
    [InlineData(1, 0, "本家点炮 下家胡{0}番 你输掉{0}分", 2)]
    [InlineData(2, 2, "对家自摸 对家胡{0}番 你输掉{0}分", 2)]
    [InlineData(3, 1, "下家点炮 上家胡{0}番 你输掉{0}分", 2)]
    [InlineData(3, 2, "对家点炮 上家胡{0}番 你输掉{0}分", 2)]
    public void A_win_pays_the_winner_three_times_the_fans_and_says_who_dealt_in(int huid, int dianpaoid, string text, int winorfail)
    {
        t.PlayToDeal();
        var fans = Evaluate();
        var a = fans.getFanBean();
        // The totals are copied before HuLe changes the save data, so the checks below compare
        // differences and do not depend on the starting coins.
        var coins = Coins();
        var wins = Wins();
        var losses = Losses();
        var tile = t.Seat(huid).handCardInfoList[0];

        t.db.HuLe(huid, dianpaoid, tile, null, null, fans);

        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, text, a, 3 * a), t.db.state.huStr);
        Assert.Equal(winorfail, t.db.state.winorfail);
        for (var seat = 0; seat < 4; seat++)
        {
            // Each loser pays the full fans whoever discarded, so the four changes add up to zero.
            Assert.Equal(coins[seat] + (seat == huid ? 3 * a : -a), Coins()[seat]);
            Assert.Equal(wins[seat] + (seat == huid ? 1 : 0), Wins()[seat]);
            Assert.Equal(losses[seat] + (seat == huid ? 0 : 1), Losses()[seat]);
        }
        Assert.Equal(huid == 0, t.db.state.continuityWin);
        Assert.Same(tile, t.db.state.huCard);
        Assert.Same(fans, t.db.state.huFans);
        Assert.Equal("dianpao" + dianpaoid, t.events.Single(e => e.eventType == EventTypeName.MaJiangHuShowCard).target);
        // Reading through a reopened store shows that the coins were written out, not just changed
        // in memory.
        Assert.Equal(Coins()[0], t.Reopen().GetInt("myCoin"));
        Assert.Equal(320f, t.scene.Find("JieSuanBar")!.transform.localPosition.Y);
    }

    /// <summary>
    /// Each entry holds the dealer, the wind text and the seat winds of seats 0 to 3. A seat's wind
    /// is its distance from the dealer, so dealer 1 gives 3012. A draw follows the last win: after
    /// seat 1 beat dealer 0 it moves the deal on to 2, but after dealer 2 won it leaves the deal
    /// there. The text turns to 南风 when the deal comes round from 3 to 0.
    /// </summary>
    [Fact]
    public void The_dealer_and_the_winds_move_on_unless_the_dealer_won_and_the_prevailing_wind_turns_with_the_human()
    {
        t.PlayToDeal();
        var seen = new List<string>();

        void Next(int? winner)
        {
            if (winner is { } w)
            {
                // Passing the same id twice makes the win self-drawn.
                t.db.HuLe(w, w, t.Seat(w).handCardInfoList[0], null, null, Evaluate());
            }
            else
            {
                t.db.LuJu();
            }
            t.db.restart();
            t.RunToDeal();
            seen.Add($"{t.db.state.makersPlayDataId} {t.Text("WindCircleText")} {string.Join("", t.db.state.playDataList.Select(s => s.menFeng))}");
        }

        Assert.Equal("东风东", t.Text("WindCircleText"));
        Assert.Equal([0, 1, 2, 3], t.db.state.playDataList.Select(s => s.menFeng));
        Assert.Equal(0, t.db.state.quanFeng);
        Next(1);
        Next(null);
        Next(2);
        Next(null);
        Next(0);
        Next(1);
        Assert.Equal(
            [
                "1 东风北 3012",
                "2 东风西 2301",
                "2 东风西 2301",
                "2 东风西 2301",
                "3 东风南 1230",
                "0 南风东 0123",
            ],
            seen);
    }

    /// <summary>
    /// The right seat starts with the fans plus left and pays the fans, so it ends on exactly left:
    /// -1 passes the level, while 0 is not yet below zero.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void A_level_passes_when_its_opponent_goes_below_0_coins(int left, bool passed)
    {
        t.PlayToDeal();
        var fans = Evaluate();
        t.saveData.rightPlayCoin = fans.getFanBean() + left;
        // The opposite seat is no target of level 0: its debt passes nothing.
        t.saveData.upPlayCoin = -100;
        t.db.HuLe(0, 0, t.Seat(0).handCardInfoList[0], null, null, fans);
        // Counted after the win and before the restart, so a difference comes from the restart
        // alone. A passed level must hold the deal back until PassLevel.
        var deals = t.Count(EventTypeName.MaJiang_InitOk0);

        t.db.restart();
        t.runner.RunFor(2);

        // A passed level seats its own opponents, with their coins.
        Assert.Equal(passed ? 60 : left, t.saveData.rightPlayCoin);
        Assert.Equal(passed ? 1 : 0, t.saveData.levelId);
        Assert.Equal(passed ? "松风" : "青竹", t.saveData.rightPlayName);
        Assert.Equal(passed ? 320f : -366f, t.scene.Find("PassLevelPanel")!.transform.localPosition.Y);
        Assert.Equal(deals + (passed ? 0 : 1), t.Count(EventTypeName.MaJiang_InitOk0));
        if (passed)
        {
            // Read after the restart, so that PassLevel and its deal are shown to leave the dealer
            // as he was.
            var dealer = t.db.state.makersPlayDataId;
            t.db.PassLevel();
            t.RunToDeal();
            Assert.Equal(deals + 1, t.Count(EventTypeName.MaJiang_InitOk0));
            Assert.Equal(dealer, t.db.state.makersPlayDataId);
        }
    }

    /// <summary>
    /// The second call comes half a second after the first, while the next hand is still pending,
    /// and must not queue another deal.
    /// </summary>
    [Fact]
    public void A_second_confirm_before_the_next_hand_is_set_up_deals_it_once()
    {
        t.PlayToDeal();
        var deals = t.Count(EventTypeName.MaJiang_InitOk0);

        t.db.restart();
        t.runner.RunFor(0.5);
        t.db.restart();
        t.runner.RunFor(3);

        Assert.Equal(deals + 1, t.Count(EventTypeName.MaJiang_InitOk0));
    }

    [Fact]
    public void Past_the_top_of_the_ladder_the_level_passes_once_and_hands_go_on()
    {
        t.PlayToDeal();
        t.saveData.levelId = 16;
        t.saveData.rightPassConditions = 1;
        t.saveData.rightPlayCoin = -5;

        t.db.restart();
        // No frame runs in between, so the level has to rise within restart itself.
        Assert.Equal(17, t.saveData.levelId);
        t.db.PassLevel();
        t.RunToDeal();
        // No new opponents are seated here, so the debt of -5 stays. The next restart meets it
        // again and must deal a hand instead of passing once more.
        Assert.Equal(-5, t.saveData.rightPlayCoin);

        var deals = t.Count(EventTypeName.MaJiang_InitOk0);
        t.db.restart();
        t.RunToDeal();
        Assert.Equal(17, t.saveData.levelId);
        Assert.Equal(deals + 1, t.Count(EventTypeName.MaJiang_InitOk0));
    }

    /// <summary>
    /// A last tile needs exactly four copies in sight, the winner's own included: 2 in the record,
    /// 1 in a meld and 1 in the hand make 4, while 3 in the record and none elsewhere fall short.
    /// </summary>
    [Theory]
    [InlineData("5p", "5p 5p", "5p", "5p", true)]
    [InlineData("5p", "5p 5p 5p", "", "5p", true)]
    [InlineData("5p", "5p", "", "5p", false)]
    [InlineData("5p", "5p", "5p", "5p 5p", true)]
    [InlineData("9s", "9s 9s 9s", "", "", false)]
    public void The_last_tile_counts_the_record_the_winners_hand_and_every_meld(string face, string record, string meld, string hand, bool last)
    {
        t.PlayToDeal();
        var free = Enumerable.Range(0, 136).Select(TileCode.FromId).ToList();
        t.db.state.poolCardInfoList = FlowTable.Take(free, record);
        // The added 4p and 6p complete the run around the 5p, and the 1z in the winner's hand
        // keeps it from being empty without adding to the count.
        t.Seat(2).downGroupList = meld.Length == 0 ? [] : [new GroupInfo { typ = GroupInfo.SHUN, cardInfoList = FlowTable.Take(free, meld + " 4p 6p") }];
        t.Seat(1).handCardInfoList = FlowTable.Take(free, hand + " 1z");
        // The table's own set-aside tile never counts.
        t.db.state.teshuCardInfo = TileCode.FromId(107);

        Assert.Equal(last, t.db.huJueZhang(1, Rules.Hands.Parse(face)[0]));
    }

    /// <summary>
    /// The claimed discard stays in the record and also lies in the pung, so it counts twice: 2 in
    /// the record and 3 in the meld make 5, which is not 4.
    /// </summary>
    [Fact]
    public void A_claimed_pung_and_the_winning_discard_count_five_and_are_no_last_tile()
    {
        t.PlayToDeal();
        var free = Enumerable.Range(0, 136).Select(TileCode.FromId).ToList();
        var pung = FlowTable.Take(free, "5p 5p 5p");
        var winning = FlowTable.Take(free, "5p")[0];
        t.db.state.poolCardInfoList = [pung[0], winning];
        t.Seat(3).downGroupList = [new GroupInfo { typ = GroupInfo.KE, cardInfoList = pung }];

        Assert.False(t.db.huJueZhang(1, winning));
    }

    /// <summary>
    /// The seats are set to 1, 0, 1, 0 so that a mix-up of neighbours shows; ids outside 0 to 3
    /// give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    [InlineData(4, 0)]
    [InlineData(-1, 0)]
    public void Each_seat_speaks_with_its_players_voice(int seat, int sex)
    {
        t.saveData.mySex = 1;
        t.saveData.upPlaySex = 1;
        t.saveData.rightPlaySex = 0;
        t.saveData.leftPlaySex = 0;
        Assert.Equal(sex, t.db.getUserSex(seat));
    }
}
