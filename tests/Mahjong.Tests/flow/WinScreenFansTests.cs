using Mahjong.Calculator;
using Mahjong.Engine;
using Mahjong.Events;

namespace Mahjong.Tests.Flow;

/// <summary>The win screen shows the fans of the hand that was won, whatever was scored since.</summary>
public sealed class WinScreenFansTests : IDisposable
{
    private readonly FlowTable t = new();

    public void Dispose() => t.Dispose();

    [Fact]
    public void The_fan_calculator_used_while_the_settlement_is_up_leaves_the_win_screen_with_the_hands_own_fans()
    {
        // The human deals and draws the East that completes his hand.
        t.PlayToDeal();
        t.Rig(["234m 567m 888p 123s 1z", "111m 234p 567p 789s 1z", "28m 28s 28p 46m 46s 235z", "29m 37p 37s 4455z 44p 6p"], "1z 3p");
        Assert.True(t.runner.RunUntil(() => t.Count(EventTypeName.MaJiangHuShowCard) == 1, 10));
        var own = t.Seat(0).huFans!.FanToString();

        // The developer key, a test hand and 算番, while the settlement screen waits.
        var calculator = t.scene.Find("CanvasZero")!.transform.Find("FanTest")!.gameObject.GetComponent<FanTestPanel>()!;
        calculator.ToggleForDeveloper();
        t.runner.Click(calculator.transform.Find("BPaiXing")!.Find("fxBtn49")!.gameObject);
        t.runner.Click(calculator.transform.Find("test")!.gameObject);
        var calculated = calculator.transform.Find("FanLine")!.gameObject.GetComponent<Text>()!.text;
        Assert.StartsWith("一色三节高 24", calculated, StringComparison.Ordinal);
        Assert.NotEqual(own, calculated);
        calculator.ToggleForDeveloper();

        t.runner.Click(t.scene.Find("JieSuanBar")!.transform.Find("Button")!.gameObject);

        var fanText = t.scene.Find("HuLeBar")!.transform.Find("FanText")!.gameObject.GetComponent<Text>()!.text;
        Assert.Equal(own, fanText);
        Assert.StartsWith("自摸 恭喜你胡" + t.Seat(0).huFans!.getFanBean() + "番", t.db.state.huStr, StringComparison.Ordinal);
    }
}
