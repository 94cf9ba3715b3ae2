/*
 * Evaluates hands composed on the calculator and checks the resulting fan line both in the
 * returned FanResult and in the debug log. Each case of the theory presses its buttons on a new
 * FanTest and then calls test inside a log capture. Two further tests cover what surrounds the
 * scoring: evaluating must leave the composed hand as it was, and a calculator without standing
 * tiles must give neither a result nor a log entry.
 */
using Mahjong.Calculator;
using Mahjong.Scoring;

namespace Mahjong.Tests.Calculator;

/// <summary>
/// xUnit does not run classes of the same named collection in parallel, so the log captures made
/// here cannot overlap with those of another class in this collection.
/// </summary>
[Collection(DebugLogCollection.Name)]
public class FanTestEvaluationTests
{
    /// <summary>The fan line "test" writes for buttons pressed on a fresh calculator, read off the rules.</summary>
    [Theory]
    [InlineData("fxBtn1", "四风会 88   四暗刻 64   混幺九 32   混一色 6   单调将 1   ")]
    [InlineData("fxBtn2", "大三元  88   四暗刻 64   混一色 6   幺九刻 1   单调将 1   ")]
    [InlineData("fxBtn3", "绿一色 88   四暗刻 64   混一色 6   箭刻 2   ")]
    [InlineData("fxBtn4", "九莲宝灯 88   清龙 16   四归一 2   连六 2   老少副 1   无字 1   ")]
    // A pair standing beside two exposed and two concealed kongs; the concealed kongs count as concealed pungs.
    [InlineData("fxBtn5", "四杠 88   小于五 12   双同刻 4   双暗刻 2   缺一门 1   ")]
    // Seven shifted pairs that also split as a pair of 1s and the chows 2-3-4, 2-3-4, 5-6-7, 5-6-7.
    [InlineData("fxBtn6", "连七对 88   平和 2   连六 4   ")]
    [InlineData("fxBtn7", "十三幺 88   ")]
    [InlineData("fxBtn8", "清幺九 64   四暗刻 64   双同刻 4   单调将 1   ")]
    [InlineData("fxBtn9", "小四风会 64   四暗刻 64   混幺九 32   混一色 6   圈风刻 2   门风刻 2   ")]
    [InlineData("fxBtn10", "小三元 64   全带幺 4   门前清 2   双暗刻 2   喜相逢 1   缺一门 1   边张 1   ")]
    [InlineData("fxBtn11", "字一色 64   四暗刻 64   三风刻 12   箭刻 2   圈风刻 2   门风刻 2   单调将 1   ")]
    [InlineData("fxBtn12", "四暗刻 64   混幺九 32   三风刻 12   混一色 6   箭刻 2   圈风刻 2   门风刻 2   单调将 1   ")]
    [InlineData("fxBtn13", "一色双龙会 64   门前清 2   单调将 1   ")]
    [InlineData("fxBtn14", "一色四同顺 48   缺一门 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn15", "四暗刻 64   一色四节高 48   幺九刻 1   缺一门 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn16", "一色四步高 32   平和 2   缺一门 1   单调将 1   ")]
    [InlineData("fxBtn17", "三杠 32   双同刻 2   幺九刻 2   无字 1   单调将 1   ")]
    [InlineData("fxBtn18", "四暗刻 64   混幺九 32   圈风刻 2   门风刻 2   缺一门 1   单调将 1   ")]
    [InlineData("fxBtn19", "七对 24   平和 2   连六 4   缺一门 1   ")]
    [InlineData("fxBtn20", "七星不靠 24   全不靠 12   ")]
    [InlineData("fxBtn21", "四暗刻 64   全双刻 24   无字 1   单调将 1   ")]
    [InlineData("fxBtn22", "清一色 24   清龙 16   门前清 2   平和 2   四归一 2   一般高 1   连六 3   老少副 2   单调将 1   ")]
    // Six groups, of which exactly five hold a 1 or a 9: that is all "全带幺" counts.
    [InlineData("fxBtn23", "一色三同顺 24   全带幺 4   无字 1   单调将 1   ")]
    [InlineData("fxBtn24", "一色三节高 24   三暗刻 16   门前清 2   幺九刻 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn25", "全大 24   大于五 12   三色三同顺 8   全带幺 4   门前清 2   平和 2   一般高 1   喜相逢 5   单调将 1   ")]
    [InlineData("fxBtn26", "全中 24   三色三同顺 8   门前清 2   平和 2   一般高 1   喜相逢 5   单调将 1   ")]
    [InlineData("fxBtn27", "全小 24   小于五 12   三色三同顺 8   全带幺 4   门前清 2   平和 2   一般高 1   喜相逢 5   单调将 1   ")]
    [InlineData("fxBtn28", "清龙 16   门前清 2   平和 2   喜相逢 1   连六 2   老少副 1   单调将 1   ")]
    [InlineData("fxBtn29", "三色双龙会 16   门前清 2   单调将 1   ")]
    [InlineData("fxBtn30", "一色三步高 16   门前清 2   幺九刻 1   缺一门 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn31", "一色三步高 16   全带五 16   门前清 2   无字 1   单调将 1   ")]
    [InlineData("fxBtn32", "四暗刻 64   三同刻 16   断幺 2   无字 1   单调将 1   ")]
    [InlineData("fxBtn33", "三同刻 16   三暗刻 16   门前清 2   断幺 2   无字 1   单调将 1   ")]
    [InlineData("fxBtn34", "全不靠 12   ")]
    // The groups the knitted straight leaves behind (a pair and a pung of honours) score nothing.
    [InlineData("fxBtn35", "组合龙 12   ")]
    [InlineData("fxBtn36", "大于五 12   门前清 2   四归一 2   喜相逢 1   单调将 1   ")]
    [InlineData("fxBtn37", "小于五 12   门前清 2   喜相逢 1   幺九刻 1   坎张 1   单调将 1   ")]
    [InlineData("fxBtn38", "四暗刻 64   三风刻 12   圈风刻 2   门风刻 2   幺九刻 4   缺一门 1   单调将 1   ")]
    [InlineData("fxBtn39", "花龙 8   门前清 2   幺九刻 1   无字 1   坎张 1   单调将 1   ")]
    // "推不倒" switches off "缺一门".
    [InlineData("fxBtn40", "三暗刻 16   推不倒 8   门前清 2   双同刻 2   幺九刻 1   单调将 1   ")]
    [InlineData("fxBtn41", "三色三同顺 8   五门齐 6   全带幺 4   圈风刻 2   门风刻 2   门前清 2   喜相逢 3   幺九刻 1   单调将 1   ")]
    [InlineData("fxBtn42", "四暗刻 64   三色三节高 8   五门齐 6   圈风刻 2   门风刻 2   幺九刻 2   单调将 1   ")]
    [InlineData("fxBtn44", "四暗刻 64   三色三节高 8   五门齐 6   圈风刻 2   门风刻 2   幺九刻 2   单调将 1   ")]
    [InlineData("fxBtn45", "四暗刻 64   三色三节高 8   五门齐 6   圈风刻 2   门风刻 2   幺九刻 2   单调将 1   ")]
    [InlineData("fxBtn46", "四暗刻 64   三色三节高 8   五门齐 6   圈风刻 2   门风刻 2   幺九刻 2   单调将 1   ")]
    [InlineData("fxBtn47", "四暗刻 64   三色三节高 8   五门齐 6   圈风刻 2   门风刻 2   幺九刻 2   单调将 1   ")]
    [InlineData("fxBtn48", "四暗刻 64   一色三节高 24   双暗杠 8   双同刻 2   幺九刻 2   缺一门 1   单调将 1   ")]
    [InlineData("fxBtn49", "一色三节高 24   碰碰和 6   双同刻 2   双暗刻 2   幺九刻 2   缺一门 1   单调将 1   ")]
    [InlineData("fxBtn50", "碰碰和 6   混一色 6   双暗刻 2   幺九刻 2   单调将 1   ")]
    [InlineData("fxBtn51", "三色三步高 6   单调将 1   ")]
    [InlineData("fxBtn52", "三色三步高 6   五门齐 6   圈风刻 2   门风刻 2   幺九刻 1   单调将 1   ")]
    // Four melds and a pair won on a discard: "全求人" switches off "单调将".
    [InlineData("fxBtn53", "三色三步高 6   五门齐 6   全求人 6   圈风刻 2   门风刻 2   幺九刻 1   ")]
    [InlineData("fxBtn54", "全求人 6   双箭刻 6   缺一门 1   ")]
    [InlineData("fxBtn55", "全求人 6   全带幺 4   双同刻 2   喜相逢 1   幺九刻 2   无字 1   ")]
    [InlineData("fxBtn56", "四暗刻 64   三色三节高 8   五门齐 6   圈风刻 2   门风刻 2   幺九刻 2   单调将 1   ")]
    [InlineData("fxBtn57", "碰碰和 6   五门齐 6   双明杠 4   圈风刻 2   门风刻 2   双同刻 2   双暗刻 2   幺九刻 3   单调将 1   ")]
    [InlineData("fxBtn58", "碰碰和 6   五门齐 6   双明杠 4   圈风刻 2   门风刻 2   双同刻 2   双暗刻 2   幺九刻 3   单调将 1   ")]
    [InlineData("fxBtn59", "碰碰和 6   双明杠 4   箭刻 2   双同刻 2   双暗刻 2   幺九刻 2   单调将 1   ")]
    [InlineData("fxBtn60", "碰碰和 6   五门齐 6   双明杠 4   圈风刻 2   门风刻 2   双同刻 2   双暗刻 2   幺九刻 3   单调将 1   ")]
    [InlineData("fxBtn61", "双明杠 4   双同刻 2   幺九刻 2   单调将 1   ")]
    [InlineData("fxBtn62", "三色三步高 6   五门齐 6   圈风刻 2   门风刻 2   门前清 2   幺九刻 1   单调将 1   ")]
    [InlineData("fxBtn63", "门前清 2   平和 2   单调将 1   ")]
    [InlineData("fxBtn64", "门前清 2   四归一 2   幺九刻 1   缺一门 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn65", "门前清 2   四归一 2   双同刻 2   双暗刻 2   幺九刻 2   缺一门 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn66", "门前清 2   四归一 2   双同刻 2   双暗刻 2   幺九刻 2   缺一门 1   无字 1   单调将 1   ")]
    // The standing tiles do not split, yet the concealed kong still counts.
    [InlineData("fxBtn67", "暗杠 2   无字 1   ")]
    [InlineData("fxBtn68", "暗杠 2   断幺 2   无字 1   ")]
    [InlineData("fxBtn69", "暗杠 2   一般高 1   缺一门 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn70", "暗杠 2   喜相逢 1   幺九刻 1   缺一门 1   无字 1   坎张 1   单调将 1   ")]
    [InlineData("fxBtn71", "暗杠 2   连六 1   幺九刻 1   缺一门 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn72", "暗杠 2   老少副 1   幺九刻 1   缺一门 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn73", "暗杠 2   老少副 1   幺九刻 1   缺一门 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn74", "老少副 1   幺九刻 1   明杠 1   缺一门 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn75", "老少副 1   幺九刻 1   明杠 1   缺一门 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn76", "老少副 1   幺九刻 1   明杠 1   缺一门 1   无字 1   单调将 1   ")]
    // The same hand won on 7, 8 or a pair tile of characters: edge wait, closed wait, single wait.
    [InlineData("fxBtn77", "喜相逢 1   老少副 1   幺九刻 1   明杠 1   缺一门 1   无字 1   边张 1   ")]
    [InlineData("fxBtn78", "喜相逢 1   老少副 1   幺九刻 1   明杠 1   缺一门 1   无字 1   坎张 1   ")]
    [InlineData("fxBtn79", "老少副 1   幺九刻 1   明杠 1   缺一门 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn80", "老少副 1   幺九刻 1   明杠 1   缺一门 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn81", "老少副 1   幺九刻 1   明杠 1   缺一门 1   无字 1   单调将 1   ")]
    // Twenty standing tiles, four of each kind, do not split: only the tile fans remain.
    [InlineData("fxBtn1 fxBtn1", "全小 24   混一色 6   ")]
    public void Test_writes_the_fan_line_of_the_composed_hand(string buttons, string line)
    {
        // A calculator of its own for each case keeps tiles and melds of one row out of the next.
        var calculator = new FanTest();
        foreach (var button in buttons.Split(' '))
        {
            // Presses add up on the same calculator: a further button adds to the tiles already
            // standing instead of replacing them. The last case depends on this, as it reaches its
            // twenty standing tiles by pressing fxBtn1 twice.
            calculator.press(button);
        }

        // Capture hands back the log lines, so the result of test has to leave the lambda through
        // this variable.
        FanResult? fans = null;
        var log = DebugLogCollection.Capture(() => fans = calculator.test());

        // The whole string is compared, so the order of the fans, their numbers and the three
        // spaces after each fan, including the last, are all part of the expectation. A null
        // result fails the case at the dereference.
        Assert.Equal(line, fans!.FanToString());
        // Only the start of the newest log entry is fixed. The comma directly after the line
        // proves that no further fan follows: for fxBtn7 the entry must begin with "十三幺 88   ,".
        // Whatever comes after the comma is not compared, and an empty log fails at the index.
        Assert.StartsWith(line + ",", log[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// Evaluates one hand twice on the same calculator. Equal log entries show that the first run
    /// left nothing behind that changes the second.
    /// </summary>
    [Fact]
    public void Test_keeps_the_hand_so_it_can_be_tested_again()
    {
        var calculator = new FanTest();
        calculator.press("fxBtn17");
        // This is the calculator's list itself, not a copy, so the later Assert.Same can tell
        // whether test put another list in its place.
        var standing = calculator.dwonCardInfos;
        // The ids are copied out before the evaluation; comparing with the live list alone would
        // not reveal that it had been sorted in place.
        var order = standing.Select(c => c.id).ToList();

        FanResult? fans = null;
        var log = DebugLogCollection.Capture(() =>
        {
            // The first result is dropped and the second kept, so the fan check at the end looks
            // at the repeated evaluation. Both calls lie inside one capture, which is why two log
            // entries are expected.
            calculator.test();
            fans = calculator.test();
        });

        // The evaluation reads the standing tiles in place: their entry order, and so the winning tile, stay.
        Assert.Same(standing, calculator.dwonCardInfos);
        Assert.Equal(order, standing.Select(c => c.id));
        // The three melded groups must survive the evaluation as well as the standing tiles.
        Assert.Equal(3, calculator.outGroups.Count);
        Assert.Equal(2, log.Count);
        Assert.Equal(log[0], log[1]);
        // Exactly one match is required, so a second run that added its fans to those of the first
        // would fail here.
        Assert.Single(fans!.fanList, fan => fan.fanName == "三杠");
    }

    /// <summary>
    /// Melds alone are not evaluated: with two melded groups but nothing standing, test must return
    /// null and log nothing.
    /// </summary>
    [Fact]
    public void Test_without_a_standing_tile_does_nothing()
    {
        var calculator = new FanTest();
        // A complete hand is evaluated and cleared first, so that a result kept from that earlier
        // run would be noticed if test returned it again. This run happens outside the capture, so
        // its log entry does not count.
        calculator.press("fxBtn6");
        calculator.test();
        calculator.clear();
        // The mode must be set before the tiles are entered, because it decides that they become
        // melds instead of standing tiles.
        calculator.spType = FanTest.PENG;
        // The two entries separated by the slash become one group each, which accounts for the
        // count of 2 at the end.
        calculator.spXianCheng("w1/b1");

        FanResult? fans = null;
        var log = DebugLogCollection.Capture(() => fans = calculator.test());

        Assert.Empty(log);
        Assert.Null(fans);
        // Returning early must not discard the melds already entered.
        Assert.Equal(2, calculator.outGroups.Count);
    }
}
