/*
 * Drives the ting bar in a headless bar scene and checks its state in three ways: the IsShow flag,
 * the local position and the events sent. Showing puts the bar at the origin and hiding moves it
 * off to the side, so a test reads both flag and position. Each test builds its own BarScene, so
 * no state passes between them.
 */
using System.Numerics;
using Mahjong.Events;
using Mahjong.Table;

namespace Mahjong.Tests.Table;

public sealed class TingBarTests
{
    /// <summary>
    /// Hidden means moved five units beyond the world width of the screen, so the expected X
    /// depends on the scene's screen size.
    /// </summary>
    private static float Parked(BarScene bars) => ObjUtils.getWorldwScreenWidth(bars.scene) + 5f;

    [Fact]
    public void The_bar_starts_hidden_and_shows_until_it_is_hidden()
    {
        var bars = new BarScene();
        var bar = bars.Get<TingBar>("TingBar");
        Assert.False(bar.IsShow);
        Assert.Equal(Parked(bars), bar.transform.localPosition.X);

        bar.showTingBar([]);
        Assert.True(bar.IsShow);
        Assert.Equal(Vector3.Zero, bar.transform.localPosition);

        bar.hideTingBar();
        Assert.False(bar.IsShow);
        Assert.Equal(new Vector3(Parked(bars), 0f, 0f), bar.transform.localPosition);
    }

    [Fact]
    public void The_cancel_button_sends_its_event_once_and_hides_the_bar()
    {
        var bars = new BarScene();
        var bar = bars.Get<TingBar>("TingBar");
        bar.showTingBar([]);
        bars.runner.Step();
        var cancel = bar.transform.Find("CancelBtn")!.gameObject;
        // Taken before the first click, because that click moves the bar away; the second click
        // must land on the same spot and find no button.
        var where = BarScene.HitPoint(cancel);

        bars.runner.ClickWorld(where);
        bars.runner.ClickWorld(where);

        var sent = Assert.Single(bars.Sent(EventTypeName.MaJiang_TingCancelBtn));
        Assert.Equal("", sent.eventParams);
        Assert.Same(bar, sent.target);
        Assert.False(bar.IsShow);
    }

    [Fact]
    public void The_cancel_button_is_over_the_tile_mask()
    {
        var bars = new BarScene();
        bars.Get<CardMask>("CardMask").showMask();
        var bar = bars.Get<TingBar>("TingBar");
        bar.showTingBar([]);
        bars.runner.Step();

        bars.Tap(bar.transform.Find("CancelBtn")!.gameObject);

        Assert.Single(bars.Sent(EventTypeName.MaJiang_TingCancelBtn));
    }

    [Fact]
    public void The_human_seats_reset_hides_the_bar()
    {
        var bars = new BarScene();
        var bar = bars.Get<TingBar>("TingBar");
        bar.showTingBar([]);

        // The reset arrives as an event through the scene's dispatcher; hideTingBar is not called
        // here.
        ObjectEventDispatcher.dispatcher(bars.scene).dispatchEvent(new UEvent(EventTypeName.MaJiang_Restart0), null);

        Assert.False(bar.IsShow);
        Assert.Equal(Parked(bars), bar.transform.localPosition.X);
    }
}
