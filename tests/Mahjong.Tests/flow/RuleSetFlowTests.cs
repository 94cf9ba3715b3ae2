using Mahjong.Scoring;
using Mahjong.Tiles;

namespace Mahjong.Tests.Flow;

/// <summary>
/// Hands of a few fans played by the real seat controllers under each rule set: the house rules
/// take any winning shape, the competition rules want 8 fans, and without them play goes on until
/// the wall runs out. The human is the first dealer; the wall holds the tile he draws and one more.
/// </summary>
public sealed class RuleSetFlowTests
{
    private const string Up = "1s1s5s7s8s8s9s7p7p9m9m7m5m";

    private static PlayedTable Deal(RuleSet rules, string human, string right, string wall)
    {
        var table = new PlayedTable(seed: 5);
        table.saveData.Rules = rules;
        table.StartToDeal();
        table.Rig([human, right, Up, HumanSeatTests.Left], wall);
        return table;
    }

    /// <summary>The human's own draw completes 不求人 and 断幺: 7 fans by the house rules, 6 by the competition rules.</summary>
    [Theory]
    [InlineData(RuleSet.House)]
    [InlineData(RuleSet.Official)]
    public void A_small_self_drawn_hand_is_offered_as_a_win_only_by_the_house_rules(RuleSet rules)
    {
        using var table = Deal(rules, "234m456p678s2s2s3s3s", "2m2m4m6m8m1p3p5p7p9p4s6s1z", "3s5z");
        table.Until(() => table.bar.newObj is not null, 10, "the options of the first draw");
        var options = table.Buttons().Select(b => b.option.typ).ToList();

        if (rules == RuleSet.House)
        {
            Assert.Contains(GroupInfo.HU, options);
            table.Press(GroupInfo.HU);
            table.Until(() => table.wins == 1, 10, "the win");
            Assert.Equal("自摸 恭喜你胡7番 赢分数21个", table.db.state.huStr);
            return;
        }
        Assert.DoesNotContain(GroupInfo.HU, options);
        table.Press(GroupInfo.GUO);
        table.Tap(table.me.catchCard!.id);
        table.Until(() => table.handOver, 60, "the end of the hand");
        Assert.True(table.OnCanvas("LuJuBar"));
        Assert.Equal(0, table.wins);
    }

    /// <summary>The right seat waits on the 3p the human draws and lets go: 门前清 and 断幺, 4 fans by the competition rules.</summary>
    [Theory]
    [InlineData(RuleSet.House)]
    [InlineData(RuleSet.Official)]
    public void A_computer_seat_takes_a_small_win_on_a_discard_only_by_the_house_rules(RuleSet rules)
    {
        using var table = Deal(rules, "1m1m3m5m7m9m2p4p6p8p3s6z6z", "234m456p678s2p2p3p3p", "3p5z");
        table.Until(() => table.me.handCardInfoList.Count == 14, 10, "the first draw");
        if (table.bar.newObj is not null)
        {
            table.Press(GroupInfo.GUO);
        }
        table.Tap(table.me.catchCard!.id);

        table.Until(() => table.handOver, 60, "the end of the hand");
        if (rules == RuleSet.House)
        {
            Assert.Equal(1, table.wins);
            Assert.StartsWith("本家点炮 下家胡", table.db.state.huStr, StringComparison.Ordinal);
            return;
        }
        Assert.True(table.OnCanvas("LuJuBar"));
        Assert.Equal(0, table.wins);
        // The 3p went by: into the human's row, or into a pung of the right seat, which played on.
        Assert.Contains(table.db.state.poolCardInfoList, c => Rules.Hands.Face(c) == "3p");
    }
}
