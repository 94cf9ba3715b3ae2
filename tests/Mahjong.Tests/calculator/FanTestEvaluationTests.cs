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
