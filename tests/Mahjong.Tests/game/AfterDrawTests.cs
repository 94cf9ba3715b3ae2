/*
 * Checks what AfterDraw.For picks for a seat that has just drawn. The constructor opens a table
 * because a PlayData needs its db, and each case then builds its own seat with fourteen tiles. The
 * comparisons hold in both directions, so a choice must carry the data of its own action and none
 * of the others'.
 */
using Mahjong.Game;
using Mahjong.Tests.Rules;

namespace Mahjong.Tests.Game;

/// <summary>The decision after a draw, for a seat whose last hand tile is the one just drawn.</summary>
public sealed class AfterDrawTests : IDisposable
{
    private readonly TestTable table = new();

    public AfterDrawTests() => table.Open(new RecordingHost());

    public void Dispose() => table.Dispose();

    /// <summary>
    /// In 111m357p246s1234z1m the drawn 1m is the fourth, which gives a kong to a seat that is not
    /// ready and a discard to one that is.
    /// </summary>
    [Theory]
    [InlineData("123m456m789m123p5p5p", false, AfterDrawAction.Win)]
    [InlineData("123m456m789m123p5p5p", true, AfterDrawAction.Win)]
    [InlineData("1144m77m2255p88p33s", false, AfterDrawAction.SpecialWin)]
    [InlineData("111m357p246s1234z1m", false, AfterDrawAction.Kong)]
    [InlineData("111m357p246s1234z1m", true, AfterDrawAction.Discard)]
    [InlineData("159m357p246s1234z8m", false, AfterDrawAction.Discard)]
    public void A_win_comes_before_a_kong_and_a_ready_seat_declares_none(string hand, bool ready, AfterDrawAction expected)
    {
        var seat = new PlayData(table.db, 1) { handCardInfoList = Hands.Parse(hand), IsTing = ready };
        seat.catchCard = seat.handCardInfoList[^1];

        var choice = AfterDraw.For(seat);

        Assert.Equal(expected, choice.action);
        Assert.Equal(expected == AfterDrawAction.Win, choice.split is { Count: > 0 });
        Assert.Equal(expected == AfterDrawAction.SpecialWin, choice.shape is { Count: 14 });
        Assert.Equal(expected == AfterDrawAction.Kong, choice.kong?.cardInfoList.Count == 4);
    }
}
