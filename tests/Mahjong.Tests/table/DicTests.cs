/*
 * Checks the turn indicator: the direction of its picture, its countdown and when it is visible.
 * Indicator takes the Dic from a fresh BarScene, setId starts a turn, and the scene's runner moves
 * time forward. Visibility is read from the alpha of the canvas group, separately from the number,
 * because the count also runs while the indicator is hidden.
 */
using Mahjong.Engine;
using Mahjong.Table;

namespace Mahjong.Tests.Table;

public sealed class DicTests
{
    private static (BarScene bars, Dic dic) Indicator()
    {
        var bars = new BarScene();
        return (bars, bars.Get<Dic>("Dic"));
    }

    private static string Shown(Dic dic) => dic.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text;

    private static float Alpha(Dic dic) => dic.GetComponent<CanvasGroup>()!.alpha;

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, MathF.PI / 2f)]
    [InlineData(2, MathF.PI)]
    [InlineData(3, -MathF.PI / 2f)]
    public void The_picture_turns_toward_the_seat_whose_turn_it_is(int seat, float turn)
    {
        var (_, dic) = Indicator();
        var image = dic.transform.Find("Image")!;
        dic.setId(seat);
        Assert.Equal(turn, image.localRotation, 5);

        // There is no seat 7, so the picture keeps its last direction.
        dic.setId(7);
        Assert.Equal(turn, image.localRotation, 5);
        Assert.Equal("10", Shown(dic));
    }

    [Fact]
    public void The_number_counts_down_once_a_second_to_zero_and_a_new_turn_starts_it_again()
    {
        var (bars, dic) = Indicator();
        // Half a second passes first, to show that the second is measured from setId: the 10 still
        // stands after 0.45 s and becomes 9 after 0.55 s.
        bars.runner.RunFor(0.5);
        dic.setId(1);
        Assert.Equal("10", Shown(dic));
        bars.runner.RunFor(0.45);
        Assert.Equal("10", Shown(dic));
        bars.runner.RunFor(0.1);
        Assert.Equal("9", Shown(dic));
        bars.runner.RunFor(9.5);
        Assert.Equal("0", Shown(dic));
        bars.runner.RunFor(5);
        Assert.Equal("0", Shown(dic));
        Assert.Equal(0, dic.numm);

        dic.setId(2);
        Assert.Equal("10", Shown(dic));
    }

    [Fact]
    public void The_indicator_shows_from_the_complete_deal_to_the_restart_and_counts_while_hidden()
    {
        var (bars, dic) = Indicator();
        Assert.Equal(0f, Alpha(dic));
        dic.setId(0);
        bars.runner.RunFor(3.05);
        Assert.Equal("7", Shown(dic));

        dic.play();
        Assert.Equal(1f, Alpha(dic));
        // play sets the count to 0 but leaves the 7 on display, and two more seconds do not change
        // it until another setId.
        Assert.Equal(0, dic.numm);
        Assert.Equal("7", Shown(dic));
        Assert.Equal(ObjUtils.getCanvastScreenWidth(bars.scene) / 2f + dic.offset.X, dic.transform.localPosition.X, 3);
        Assert.Equal(320f + dic.offset.Y, dic.transform.localPosition.Y, 3);
        bars.runner.RunFor(2);
        Assert.Equal("7", Shown(dic));

        dic.restart();
        Assert.Equal(0f, Alpha(dic));
    }
}
