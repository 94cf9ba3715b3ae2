using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Tests.Table;

/// <summary>The human's taps on the table: hand tiles, the tile mask over them and the interface mask.</summary>
public sealed class TouchTests
{
    private static (BarScene bars, GameObject first, GameObject second) TwoTiles()
    {
        var bars = new BarScene();
        var first = bars.HandTile(new CardInfo(20, 2, 6), 5);
        var second = bars.HandTile(new CardInfo(24, 2, 7), 6);
        bars.runner.Step();
        return (bars, first, second);
    }

    private static bool Shown(GameObject tile, int child) => tile.transform.GetChild(child).gameObject.activeSelf;

    [Fact]
    public void A_tap_discards_the_tile_two_tenths_of_a_second_later_and_covers_the_hand_at_once()
    {
        var (bars, first, _) = TwoTiles();
        Assert.False(Shown(first, 2));
        Assert.False(Shown(first, 3));

        bars.Tap(first);

        Assert.True(Shown(first, 3));
        Assert.Equal(ObjUtils.getWorldwScreenWidth(bars.scene) / 2f, bars.scene.Find("CardMask")!.transform.localPosition.X);
        bars.runner.RunFor(0.15);
        Assert.Empty(bars.Sent(EventTypeName.MaJiang_MyThrowCard));
        bars.runner.RunFor(0.05);
        var thrown = Assert.Single(bars.Sent(EventTypeName.MaJiang_MyThrowCard));
        Assert.Same(first.GetComponent<ControlCard>()!.cardInfo, thrown.eventParams);
        Assert.Same(first.GetComponent<MyCardTouchControl>(), thrown.target);
    }

    [Fact]
    public void Further_taps_within_the_delay_hit_the_mask_and_discard_nothing_more()
    {
        var (bars, first, second) = TwoTiles();
        bars.Tap(first);
        bars.Tap(first);
        bars.Tap(second);
        bars.runner.RunFor(1);

        var thrown = Assert.Single(bars.Sent(EventTypeName.MaJiang_MyThrowCard));
        Assert.Equal(20, ((CardInfo)thrown.eventParams!).id);
        Assert.Equal(1, first.GetComponent<MyCardTouchControl>()!.nu);
        Assert.Equal(0, second.GetComponent<MyCardTouchControl>()!.nu);
        Assert.False(Shown(second, 3));
    }

    [Fact]
    public void The_tile_mask_stops_every_touch_until_it_is_hidden()
    {
        var (bars, first, _) = TwoTiles();
        var mask = bars.Get<CardMask>("CardMask");
        Assert.Equal(new Vector3(CardMask.ParkedX, 3.2f, 0f), mask.transform.localPosition);
        mask.showMask();
        Assert.Equal(new Vector3(ObjUtils.getWorldwScreenWidth(bars.scene) / 2f, 3.2f, 0f), mask.transform.localPosition);

        bars.Tap(first);
        bars.runner.RunFor(0.5);
        Assert.Empty(bars.Sent(EventTypeName.MaJiang_MyThrowCard));

        mask.hideMask();
        bars.Tap(first);
        bars.runner.RunFor(0.5);
        Assert.Single(bars.Sent(EventTypeName.MaJiang_MyThrowCard));
    }

    [Fact]
    public void A_shaded_tile_cannot_be_tapped_until_the_shade_is_taken_off()
    {
        var (bars, first, _) = TwoTiles();
        var touch = first.GetComponent<MyCardTouchControl>()!;
        touch.SetShadow();
        Assert.True(Shown(first, 2));

        bars.Tap(first);
        bars.runner.RunFor(0.5);
        Assert.Empty(bars.Sent(EventTypeName.MaJiang_MyThrowCard));
        Assert.Equal(0, touch.nu);

        touch.DelShadow();
        Assert.False(Shown(first, 2));
        bars.Tap(first);
        bars.runner.RunFor(0.5);
        Assert.Single(bars.Sent(EventTypeName.MaJiang_MyThrowCard));
    }

    [Fact]
    public void A_tile_shaded_in_the_frame_it_was_made_stays_shaded()
    {
        var bars = new BarScene();
        var tile = bars.HandTile(new CardInfo(20, 2, 6), 5);
        tile.GetComponent<MyCardTouchControl>()!.SetShadow();
        bars.runner.Step(2);
        Assert.True(Shown(tile, 2));
    }

    [Fact]
    public void The_interface_mask_reports_taps_beside_an_open_panel_and_covers_the_hand()
    {
        var (bars, first, _) = TwoTiles();
        var mask = bars.Get<UIMask>("UIMask");
        Assert.Equal(-3.2f, mask.transform.localPosition.Y);
        mask.showMask();
        Assert.Equal(new Vector3(ObjUtils.getWorldwScreenWidth(bars.scene) / 2f, 3.2f, 0f), mask.transform.localPosition);
        var panel = new GameObject("panel", bars.scene.Find("Heads")!.transform.parent!);
        panel.transform.localPosition = new Vector3(ObjUtils.getCanvastScreenWidth(bars.scene) / 2f, 320f, 0f);
        panel.AddComponent<Image>().size = new Vector2(200f, 200f);
        bars.runner.Step();

        bars.Tap(first);
        bars.runner.ClickCanvas(new Vector2(0f, 0f));
        bars.runner.RunFor(0.5);

        var click = Assert.Single(bars.Sent(EventTypeName.Mask_Click));
        Assert.Equal("", click.eventParams);
        Assert.Same(mask, click.target);
        Assert.Empty(bars.Sent(EventTypeName.MaJiang_MyThrowCard));

        mask.hideMask();
        bars.Tap(first);
        bars.runner.RunFor(0.5);
        Assert.Single(bars.Sent(EventTypeName.Mask_Click));
        Assert.Single(bars.Sent(EventTypeName.MaJiang_MyThrowCard));
    }
}
