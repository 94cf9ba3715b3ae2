using Mahjong.Calculator;
using Mahjong.Scoring;

namespace Mahjong.Tests.Calculator;

[Collection(DebugLogCollection.Name)]
public class FanTestEvaluationTests
{
    /// <summary>The fan line "test" writes for buttons pressed on a fresh calculator, read off the rules.</summary>
    [Theory]
    // Seven shifted pairs that also split as a pair of 1s and the chows 2-3-4, 2-3-4, 5-6-7, 5-6-7.
    [InlineData("fxBtn6", "连七对 88   平和 2   连六 4   ")]
    // A pair standing beside two exposed and two concealed kongs; the concealed kongs count as concealed pungs.
    [InlineData("fxBtn5", "四杠 88   小于五 12   双同刻 4   双暗刻 2   缺一门 1   ")]
    // Twenty standing tiles, four of each kind, do not split: only the tile fans remain.
    [InlineData("fxBtn1 fxBtn1", "全小 24   混一色 6   ")]
    [InlineData("fxBtn1", "四风会 88   四暗刻 64   混幺九 32   混一色 6   单调将 1   ")]
    [InlineData("fxBtn2", "大三元  88   四暗刻 64   混一色 6   幺九刻 1   单调将 1   ")]
    [InlineData("fxBtn3", "绿一色 88   四暗刻 64   混一色 6   箭刻 2   ")]
    [InlineData("fxBtn4", "九莲宝灯 88   清龙 16   四归一 2   连六 2   老少副 1   无字 1   ")]
    [InlineData("fxBtn7", "十三幺 88   ")]
    [InlineData("fxBtn8", "清幺九 64   四暗刻 64   双同刻 4   单调将 1   ")]
    [InlineData("fxBtn9", "小四风会 64   四暗刻 64   混幺九 32   混一色 6   圈风刻 2   门风刻 2   ")]
    [InlineData("fxBtn10", "小三元 64   全带幺 4   门前清 2   双暗刻 2   喜相逢 1   缺一门 1   边张 1   ")]
    [InlineData("fxBtn14", "一色四同顺 48   缺一门 1   无字 1   单调将 1   ")]
    [InlineData("fxBtn17", "三杠 32   双同刻 2   幺九刻 2   无字 1   单调将 1   ")]
    [InlineData("fxBtn20", "七星不靠 24   全不靠 12   ")]
    // Six groups, of which exactly five hold a 1 or a 9: that is all "全带幺" counts.
    [InlineData("fxBtn23", "一色三同顺 24   全带幺 4   无字 1   单调将 1   ")]
    [InlineData("fxBtn34", "全不靠 12   ")]
    // The groups the knitted straight leaves behind (a pair and a pung of honours) score nothing.
    [InlineData("fxBtn35", "组合龙 12   ")]
    [InlineData("fxBtn38", "四暗刻 64   三风刻 12   圈风刻 2   门风刻 2   幺九刻 4   缺一门 1   单调将 1   ")]
    // "推不倒" switches off "缺一门".
    [InlineData("fxBtn40", "三暗刻 16   推不倒 8   门前清 2   双同刻 2   幺九刻 1   单调将 1   ")]
    [InlineData("fxBtn41", "三色三同顺 8   五门齐 6   全带幺 4   圈风刻 2   门风刻 2   门前清 2   喜相逢 3   幺九刻 1   单调将 1   ")]
    [InlineData("fxBtn42", "四暗刻 64   三色三节高 8   五门齐 6   圈风刻 2   门风刻 2   幺九刻 2   单调将 1   ")]
    [InlineData("fxBtn51", "三色三步高 6   单调将 1   ")]
    // Four melds and a pair won on a discard: "全求人" switches off "单调将".
    [InlineData("fxBtn53", "三色三步高 6   五门齐 6   全求人 6   圈风刻 2   门风刻 2   幺九刻 1   ")]
    [InlineData("fxBtn55", "全求人 6   全带幺 4   双同刻 2   喜相逢 1   幺九刻 2   无字 1   ")]
    [InlineData("fxBtn61", "双明杠 4   双同刻 2   幺九刻 2   单调将 1   ")]
    [InlineData("fxBtn63", "门前清 2   平和 2   单调将 1   ")]
    [InlineData("fxBtn64", "门前清 2   四归一 2   幺九刻 1   缺一门 1   无字 1   单调将 1   ")]
    // The standing tiles do not split, yet the concealed kong still counts.
    [InlineData("fxBtn67", "暗杠 2   无字 1   ")]
    [InlineData("fxBtn69", "暗杠 2   一般高 1   缺一门 1   无字 1   单调将 1   ")]
    // The same hand won on 7, 8 or a pair tile of characters: edge wait, closed wait, single wait.
    [InlineData("fxBtn77", "喜相逢 1   老少副 1   幺九刻 1   明杠 1   缺一门 1   无字 1   边张 1   ")]
    [InlineData("fxBtn78", "喜相逢 1   老少副 1   幺九刻 1   明杠 1   缺一门 1   无字 1   坎张 1   ")]
    [InlineData("fxBtn79", "老少副 1   幺九刻 1   明杠 1   缺一门 1   无字 1   单调将 1   ")]
    public void Test_writes_the_fan_line_of_the_composed_hand(string buttons, string line)
    {
        var calculator = new FanTest();
        foreach (var button in buttons.Split(' '))
        {
            calculator.press(button);
        }

        var log = DebugLogCollection.Capture(calculator.test);

        Assert.Equal(line, FanManager.Instance.FanToString());
        Assert.StartsWith(line + ",", log[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void Test_keeps_the_hand_so_it_can_be_tested_again()
    {
        var calculator = new FanTest();
        calculator.press("fxBtn6");
        var standing = calculator.dwonCardInfos;

        var log = DebugLogCollection.Capture(() =>
        {
            calculator.test();
            calculator.test();
        });

        Assert.Same(standing, calculator.dwonCardInfos);
        Assert.Equal(14, calculator.dwonCardInfos.Count);
        Assert.Equal(2, log.Count);
        Assert.Equal(log[0], log[1]);
        Assert.Single(FanManager.Instance.fanData.fanList, fan => fan.fanName == "连七对");
    }

    [Fact]
    public void Test_without_a_standing_tile_does_nothing()
    {
        var calculator = new FanTest();
        calculator.press("fxBtn6");
        calculator.test();
        var before = FanManager.Instance.fanData;
        calculator.clear();
        calculator.spType = FanTest.PENG;
        calculator.spXianCheng("w1/b1");

        var log = DebugLogCollection.Capture(calculator.test);

        Assert.Empty(log);
        Assert.Same(before, FanManager.Instance.fanData);
        Assert.Equal(2, calculator.outGroups.Count);
    }
}
