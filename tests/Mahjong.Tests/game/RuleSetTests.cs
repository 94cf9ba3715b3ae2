using Mahjong.Game;
using Mahjong.Scoring;
using Mahjong.Tests.Flow;

namespace Mahjong.Tests.Game;

/// <summary>
/// The table under either rule set: which winning shapes a seat may declare after a draw and on a
/// discard, what each loser pays, and that a change of rules waits for the next hand.
/// </summary>
public sealed class RuleSetTests : IDisposable
{
    /// <summary>门前清 and 断幺 won on the discard of the 3s, 不求人 and 断幺 self-drawn: a win of the house rules only.</summary>
    private const string Small = "234m456p678s22s33s";

    private readonly FlowTable t = new();

    public void Dispose() => t.Dispose();

    private void DealUnder(RuleSet rules)
    {
        t.saveData.Rules = rules;
        t.PlayToDeal();
        Assert.Equal(rules, t.db.state.rules);
    }

    [Theory]
    [InlineData(RuleSet.House, Small + "3s", AfterDrawAction.Win)]
    [InlineData(RuleSet.Official, Small + "3s", AfterDrawAction.Discard)]
    [InlineData(RuleSet.Official, "123m456m789m123p5p5p", AfterDrawAction.Win)]
    [InlineData(RuleSet.Official, "1144m77m2255p88p33s", AfterDrawAction.SpecialWin)]
    public void After_a_draw_a_seat_declares_only_what_the_rules_let_it(RuleSet rules, string hand, AfterDrawAction expected)
    {
        DealUnder(rules);
        var seat = new PlayData(t.db, 1) { handCardInfoList = Rules.Hands.Parse(hand) };
        seat.catchCard = seat.handCardInfoList[^1];

        Assert.Equal(expected, AfterDraw.For(seat).action);
    }

    [Theory]
    [InlineData(RuleSet.House, true)]
    [InlineData(RuleSet.Official, false)]
    public void A_discard_that_leaves_a_seat_below_the_minimum_is_no_win_for_it_nor_for_the_seats_asked_before_it(RuleSet rules, bool wins)
    {
        DealUnder(rules);
        t.Manual();
        t.Rig(["1m1m3m5m7m9m1p3p5p9p1z2z3s", null, Small, null], "1z1z4z4z");

        t.db.ThrowCard(t.Tile(0, "3s"), 0);

        Assert.Equal(wins, t.Seat(2).huGroupList is { Count: > 0 });
        // The right seat, asked first, would have to leave its pung of the tile to the up seat's win.
        Assert.Equal(wins, t.db.BackHaveHu(1));
    }

    /// <summary>The win the right seat draws is scored, shown and paid by the rules: the competition rules read no 连六 or 老少副 inside the 清龙.</summary>
    [Theory]
    [InlineData(RuleSet.House, "清龙 16   不求人 4   平和 2   喜相逢 1   连六 2   老少副 1   缺一门 1   单调将 1   ", "下家自摸 下家胡28番 你输掉28分")]
    [InlineData(RuleSet.Official, "清龙 16   不求人 4   平和 2   喜相逢 1   缺一门 1   单调将 1   ", "下家自摸 下家胡25番 你输掉33分")]
    public void A_win_carries_the_fans_of_the_rules_to_the_win_screen_and_the_result_line(RuleSet rules, string line, string text)
    {
        DealUnder(rules);
        t.Manual();
        t.Rig([null, "123m456m789m123p5p5p", null, null], "1z1z4z4z");
        var seat = t.Seat(1);
        seat.catchCard = t.Tile(1, "5p");

        AfterDraw.For(seat).Take(seat, () => Assert.Fail("the seat discarded"));
        Assert.True(t.runner.RunUntil(() => t.db.state.huFans is not null, 5));

        Assert.Equal(line, t.db.state.huFans!.FanToString());
        Assert.Equal(text, t.db.state.huStr);
    }

    /// <summary>
    /// Each seat's coins after a win of 10 fans: under the competition rules the 8-point base from
    /// every loser, and the 10 besides from each loser of a self-drawn win but only from the
    /// discarder of a win on a discard; under the house rules the 10 from every loser. The text
    /// names what the human won or paid.
    /// </summary>
    [Theory]
    [InlineData(RuleSet.Official, 0, 0, new[] { 54, -18, -18, -18 }, "自摸 恭喜你胡10番 赢分数54个")]
    [InlineData(RuleSet.Official, 0, 3, new[] { 34, -8, -8, -18 }, "上家点炮 恭喜你胡10番 赢分数34个")]
    [InlineData(RuleSet.Official, 1, 0, new[] { -18, 34, -8, -8 }, "本家点炮 下家胡10番 你输掉18分")]
    [InlineData(RuleSet.Official, 3, 1, new[] { -8, -18, -8, 34 }, "下家点炮 上家胡10番 你输掉8分")]
    [InlineData(RuleSet.Official, 2, 2, new[] { -18, -18, 54, -18 }, "对家自摸 对家胡10番 你输掉18分")]
    [InlineData(RuleSet.House, 3, 1, new[] { -10, -10, -10, 30 }, "下家点炮 上家胡10番 你输掉10分")]
    public void A_win_is_paid_by_the_rules_of_the_hand(RuleSet rules, int huid, int dianpaoid, int[] change, string text)
    {
        DealUnder(rules);
        int[] before = [.. Coins()];

        t.db.HuLe(huid, dianpaoid, t.Seat(huid).handCardInfoList[0], null, null, new FanResult([new("平和", 10)], 10));

        Assert.Equal(change, Coins().Zip(before, (after, was) => after - was));
        Assert.Equal(text, t.db.state.huStr);
    }

    private int[] Coins() => [t.saveData.myCoin, t.saveData.rightPlayCoin, t.saveData.upPlayCoin, t.saveData.leftPlayCoin];

    [Fact]
    public void Rules_chosen_during_a_hand_are_stored_at_once_and_played_from_the_next_hand()
    {
        DealUnder(RuleSet.House);

        t.saveData.Rules = RuleSet.Official;
        t.saveData.save();

        Assert.Equal(RuleSet.House, t.db.state.rules);
        Assert.Equal(1, t.Reopen().GetInt(nameof(Mahjong.Profile.SaveData.rulesInt)));
        t.db.LuJu();
        t.db.restart();
        t.RunToDeal();
        Assert.Equal(RuleSet.Official, t.db.state.rules);
    }
}
