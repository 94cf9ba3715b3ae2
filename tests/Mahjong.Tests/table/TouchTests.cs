/*
 * Plays pointer input through the headless runner and watches which MaJiang_MyThrowCard and
 * Mask_Click events come out. A tap on a hand tile marks it and moves the tile mask over the hand
 * at once, and the discard event follows after a 0.2 second delay. Tests therefore run the clock
 * past that delay before they count events, since an early count would miss a late discard. Masks
 * are told apart from their hidden state by their local position.
 */
using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Tests.Table;

/// <summary>The human's taps on the table: hand tiles, the tile mask over them and the interface mask.</summary>
public sealed class TouchTests
{
    /// <summary>
    /// Builds a fresh scene with two hand tiles whose ids, 20 and 24, let a test tell which one was
    /// discarded. The step runs one frame so that the tiles are in play before the first input.
    /// </summary>
    private static (BarScene bars, GameObject first, GameObject second) TwoTiles()
    {
        var bars = new BarScene();
        var first = bars.HandTile(new CardInfo(20, 2, 6), 5);
        var second = bars.HandTile(new CardInfo(24, 2, 7), 6);
        bars.runner.Step();
        return (bars, first, second);
    }

    /// <summary>
    /// Reads a tile's state from its child objects by index: child 2 is the shade that SetShadow
    /// turns on, and child 3 is turned on by an accepted tap. Reordering the children would break
    /// these checks.
    /// </summary>
    private static bool Shown(GameObject tile, int child) => tile.transform.GetChild(child).gameObject.activeSelf;

    [Fact]
    public void A_tap_discards_the_tile_two_tenths_of_a_second_later_and_covers_the_hand_at_once()
    {
        var (bars, first, _) = TwoTiles();
        Assert.False(Shown(first, 2));
        Assert.False(Shown(first, 3));

        bars.Tap(first);

        Assert.True(Shown(first, 3));
        // Half the screen's world width is the mask's covering position; when hidden it sits at
        // CardMask.ParkedX.
        Assert.Equal(ObjUtils.getWorldwScreenWidth(bars.scene) / 2f, bars.scene.Find("CardMask")!.transform.localPosition.X);
        // The wait is split to bracket the delay: nothing may be sent after 0.15 seconds, and the
        // event must be there once a further 0.05 brings the total to 0.2.
        bars.runner.RunFor(0.15);
        Assert.Empty(bars.Sent(EventTypeName.MaJiang_MyThrowCard));
        bars.runner.RunFor(0.05);
        var thrown = Assert.Single(bars.Sent(EventTypeName.MaJiang_MyThrowCard));
        Assert.Same(first.GetComponent<ControlCard>()!.cardInfo, thrown.eventParams);
        Assert.Same(first.GetComponent<MyCardTouchControl>(), thrown.target);
    }

    /// <summary>
    /// The backend's pointer is set in screen pixels while HitPoint gives a world position, so the
    /// scene's camera converts between them.
    /// </summary>
    private static Vector2 Pixel(BarScene bars, GameObject tile) => bars.scene.worldCamera.WorldToScreenPoint(BarScene.HitPoint(tile));

    /// <summary>A press is taken back by letting go off the tile: on the table, or on another tile.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_released_off_the_tile_discards_nothing_and_leaves_the_hand_free(bool ontoTheOtherTile)
    {
        var (bars, first, second) = TwoTiles();
        var backend = bars.runner.backend;
        backend.Press(Pixel(bars, first));
        bars.runner.Step();
        // The pointer moves in a frame of its own, between the press and the release, so the
        // release is seen away from the pressed tile: over the second tile, or 200 pixels off in
        // Y.
        backend.pointer = ontoTheOtherTile ? Pixel(bars, second) : Pixel(bars, first) + new Vector2(0f, -200f);
        bars.runner.Step();
        backend.Release();
        bars.runner.Step();
        // One second is well past the 0.2 second delay, so a discard wrongly started by the press
        // would have shown up by now.
        bars.runner.RunFor(1);

        Assert.Empty(bars.Sent(EventTypeName.MaJiang_MyThrowCard));
        Assert.False(Shown(first, 3));
        Assert.Equal(CardMask.ParkedX, bars.scene.Find("CardMask")!.transform.localPosition.X);
        // The hand is still free: the next tap discards.
        bars.Tap(second);
        bars.runner.RunFor(0.5);
        Assert.Equal(24, ((CardInfo)Assert.Single(bars.Sent(EventTypeName.MaJiang_MyThrowCard)).eventParams!).id);
    }

    [Fact]
    public void A_press_held_acts_only_when_released_over_the_tile()
    {
        var (bars, first, _) = TwoTiles();
        var backend = bars.runner.backend;
        backend.Press(Pixel(bars, first));
        // Holding for longer than the discard delay shows that the delay counts from the release
        // and not from the press.
        bars.runner.RunFor(0.5);
        Assert.Empty(bars.Sent(EventTypeName.MaJiang_MyThrowCard));
        backend.Release();
        bars.runner.RunFor(0.3);
        Assert.Single(bars.Sent(EventTypeName.MaJiang_MyThrowCard));
    }

    [Fact]
    public void The_tile_under_the_pointer_rises_while_it_may_be_tapped()
    {
        var (bars, first, second) = TwoTiles();
        // Hovering moves child 1 within the tile, so its local Y is measured against the resting
        // value read before the pointer arrives.
        float FaceY(GameObject tile) => tile.transform.GetChild(1).localPosition.Y;
        var rest = FaceY(first);
        bars.runner.backend.pointer = Pixel(bars, first);
        bars.runner.Step();
        Assert.Equal(rest + MyCardTouchControl.HoverLift, FaceY(first), 4);
        Assert.Equal(rest, FaceY(second), 4);

        bars.runner.backend.pointer = Pixel(bars, second);
        bars.runner.Step();
        Assert.Equal(rest, FaceY(first), 4);
        Assert.Equal(rest + MyCardTouchControl.HoverLift, FaceY(second), 4);

        // Under the mask (another seat's turn) or shaded, nothing rises.
        bars.Get<CardMask>("CardMask").showMask();
        // The pointer stays on the second tile, so the mask alone must bring its face back to
        // rest. The mask is then hidden before shading, so that the shade is tested by itself.
        bars.runner.Step();
        Assert.Equal(rest, FaceY(second), 4);
        bars.Get<CardMask>("CardMask").hideMask();
        second.GetComponent<MyCardTouchControl>()!.SetShadow();
        bars.runner.Step();
        Assert.Equal(rest, FaceY(second), 4);
    }

    [Fact]
    public void Further_taps_within_the_delay_hit_the_mask_and_discard_nothing_more()
    {
        var (bars, first, second) = TwoTiles();
        bars.Tap(first);
        // The first tap has already moved the mask over the hand, so these two never reach a tile.
        // That is why nu stays at 1 on the first tile and 0 on the second.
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
        // Hiding and showing this mask changes X alone; Y is 3.2 in both positions.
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
        // A refused tap must not raise nu, or the later tap would not start from a clean count.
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
        // Shading comes before any frame has run, so these two steps give the tile's first-frame
        // work the chance to undo it.
        bars.runner.Step(2);
        Assert.True(Shown(tile, 2));
    }

    [Fact]
    public void The_interface_mask_reports_taps_beside_an_open_panel_and_covers_the_hand()
    {
        var (bars, first, _) = TwoTiles();
        var mask = bars.Get<UIMask>("UIMask");
        // Unlike the tile mask, this one is told apart by Y: -3.2 while hidden and 3.2 while
        // shown.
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

        // Two clicks were made and one report is expected, so the panel has to keep its click from
        // the mask.
        var click = Assert.Single(bars.Sent(EventTypeName.Mask_Click));
        Assert.Equal("", click.eventParams);
        Assert.Same(mask, click.target);
        Assert.Empty(bars.Sent(EventTypeName.MaJiang_MyThrowCard));

        mask.hideMask();
        bars.Tap(first);
        bars.runner.RunFor(0.5);
        // The count is still one after the tap on the tile, so a hidden mask reports nothing more
        // and the tap goes through to the hand.
        Assert.Single(bars.Sent(EventTypeName.Mask_Click));
        Assert.Single(bars.Sent(EventTypeName.MaJiang_MyThrowCard));
    }
}
