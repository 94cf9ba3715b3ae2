/*
 * Pins the table layout to numbers: where each seat's tiles, discards, melds and drawn tiles stand
 * on a wide screen and on a tablet. Two data tables drive most of it, one of placements that move
 * a ControlCard and one of functions that only answer a point. Each row is run on a TableScene of
 * the row's screen size and compared within a small tolerance. The remaining tests cover what
 * those numbers rest on: the choice of layout from the world width, the screen metrics, and the
 * slot number a human placement records.
 */
using System.Numerics;
using Mahjong.Engine;
using Mahjong.Table;

namespace Mahjong.Tests.Table;

public sealed class PlacementTests
{
    /// <summary>
    /// The world is always 6.4 units high, so only the ratio of the sides matters: W = 6.4 * 1280 /
    /// 720 = 11.3778 for this pair.
    /// </summary>
    private const int Wide = 1280;
    private const int Tall = 720;
    /// <summary>
    /// The same rule gives W = 6.4 * 1024 / 768 = 8.5333, which is narrow enough to select the
    /// tablet layout.
    /// </summary>
    private const int Tablet = 1024;
    private const int TabletTall = 768;

    /// <summary>
    /// A placement at a screen size and where it puts the tile. The 16:9 screen has W = 11.3778
    /// and e = 0.2393; the 4:3 tablet W = 8.5333 and e = 0.
    /// </summary>
    public static TheoryData<string, int, int, Action<ControlCard>, float, float, float> Placements => new()
    {
        { "human slot 0", Wide, Tall, c => c.placeMyCardInDeal(13, 0), 0.7889f, 0.2f, 1f },
        { "human slot 12", Wide, Tall, c => c.placeMyCardInDeal(13, 12), 9.0689f, 0.2f, 1f },
        { "one tile left takes slot 12", Wide, Tall, c => c.placeMyCardInDeal(1, 0), 9.0689f, 0.2f, 1f },
        { "back in slot 5", Wide, Tall, c => c.placeMyCardBackInDeal(13, 5), 0.69f * 5 + 0.7889f, 0.2f, 1f },
        { "after a chow, tile 1 of 2 in slot 13", Wide, Tall, c => c.placeMyCardInChiChaGang(2, 1), 9.7589f, 0.2f, 1f },
        { "after a chow, tile 0 of 2 in slot 12", Wide, Tall, c => c.placeMyCardInChiChaGang(2, 0), 9.0689f, 0.2f, 1f },
        { "drawn tile set above its place, half a tile apart", Wide, Tall, c => c.placeMyCardInCatch(), 10.0889f, 0.7f, 1f },
        { "dealt tile set above its slot", Wide, Tall, c => c.placeMyCardInDealAnimation(13, 0), 0.7889f, 0.7f, 1f },
        { "ninth discard starts row 2", Wide, Tall, c => c.placeMyCardInPool(8), 3.7689f, 2.37f, 1f },
        { "right hand slot 0", Wide, Tall, c => c.placeRight13Cards(13, 0), 9.8285f, 1.4f, 1f },
        { "right hand slot 12", Wide, Tall, c => c.placeRight13Cards(13, 12), 9.8285f, 4.4f, 1f },
        { "right after a pung", Wide, Tall, c => c.placeRight13CardsWhenChiChaGang(11, 10), 9.8285f, 4.65f, 1f },
        { "right drawn tile", Wide, Tall, c => c.placeRightCatchCard(), 9.8285f, 4.65f, 1f },
        { "right winning display, self-drawn", Wide, Tall, c => c.placeRightHuCards(14, 0, true), 9.6885f, 1.4f, 1f },
        { "opposite hand slot 0", Wide, Tall, c => c.placeUp13Cards(13, 0), 8.2689f, 5.71f, 1f },
        { "opposite hand slot 12", Wide, Tall, c => c.placeUp13Cards(13, 12), 8.2689f - 0.42f * 12, 5.71f, 1f },
        { "opposite drawn tile", Wide, Tall, c => c.placeUpCatchCard(), 2.6889f, 5.71f, 1f },
        { "opposite winning display is wider", Wide, Tall, c => c.placeUpHuCards(13, 0, false), 8.2689f, 5.71f, 1.05f },
        { "opposite ninth discard", Wide, Tall, c => c.placeUpPoolCard(8), 7.1289f, 4.28f, 1f },
        { "left hand slot 0", Wide, Tall, c => c.placeLeft13Cards(13, 0), 1.2393f, 4.96f, 1f },
        { "left hand slot 12", Wide, Tall, c => c.placeLeft13Cards(13, 12), 1.2393f, 1.96f, 1f },
        { "left drawn tile", Wide, Tall, c => c.placeLeftCardInCatch(), 1.2393f, 1.46f, 1f },
        { "left winning display", Wide, Tall, c => c.placeLeftHuCards(14, 13, false), 1.2393f, 1.8f, 1f },

        { "tablet human slot 0", Tablet, TabletTall, c => c.placeMyCardInDealIpadMode(13, 0), 0.39167f, 0.2f, 0.8f },
        { "tablet human slot 12", Tablet, TabletTall, c => c.placeMyCardInDealIpadMode(13, 12), 7.01567f, 0.2f, 0.8f },
        { "tablet after a chow", Tablet, TabletTall, c => c.placeMyCardInChiChaGangIpadMode(2, 1), 7.56767f, 0.2f, 0.8f },
        { "tablet drawn tile, half a tile apart", Tablet, TabletTall, c => c.placeMyCardInCatchIpadMode(), 7.82967f, 0.7f, 0.8f },
        { "tablet right hand", Tablet, TabletTall, c => c.placeRight13CardsIpadMode(13, 12), 7.22333f, 4.0f, 0.8f },
        { "tablet right drawn tile", Tablet, TabletTall, c => c.placeRightCatchCardIpadMode(), 7.22333f, 4.2f, 0.8f },
        { "tablet right winning display", Tablet, TabletTall, c => c.placeRightHuCardsIpadMode(14, 0, true), 7.18333f, 1.4f, 0.9f },
        { "tablet opposite hand", Tablet, TabletTall, c => c.placeUp13CardsIpadMode(13, 0), 6.33067f, 5.822f, 0.8f },
        { "tablet opposite drawn tile", Tablet, TabletTall, c => c.placeUpCatchCardIpadMode(), 1.86667f, 5.822f, 0.8f },
        { "tablet opposite winning display", Tablet, TabletTall, c => c.placeUpHuCardsIpadMode(14, 1, true), 6.33067f - 0.336f, 5.822f, 0.85f },
        { "tablet left hand", Tablet, TabletTall, c => c.placeLeft13CardsIpadMode(13, 12), 1f, 2.1f, 0.8f },
        { "tablet left drawn tile", Tablet, TabletTall, c => c.placeLeftCardInCatchIpadMode(), 1f, 1.7f, 0.8f },
        { "tablet left winning display", Tablet, TabletTall, c => c.placeLeftHuCardsIpadMode(13, 0, false), 0.91f, 4.96f, 0.9f },
    };

    /// <summary>
    /// A human placement takes the tile count and an index and fills the hand from the right: slot
    /// = 13 - count + index, so (1, 0) is slot 12 at 0.7889 + 0.69 * 12 = 9.0689. After a claim the
    /// slot is one higher, so (2, 1) is slot 13 at 9.7589. On the tablet the step is 0.552, giving
    /// 0.39167 + 0.552 * 12 = 7.01567. At the sides the step is vertical: on the wide screen the
    /// right hand climbs by 0.25 a slot and the left hand descends by 0.25.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void A_placement_puts_the_tile_where_the_layout_says(string what, int width, int height, Action<ControlCard> place,
        float x, float y, float scaleX)
    {
        var table = new TableScene(width, height);
        // Every row gets a fresh table and tile, so no earlier placement can influence the result.
        var card = table.NewCard();
        place(card);
        // Read before any frame is run. Drawn and dealt tiles are therefore still at 0.7, the top
        // of their drop, and not at their resting height of 0.2.
        var p = card.transform.localPosition;
        Assert.True(Near(x, p.X) && Near(y, p.Y), $"{what}: at ({p.X}, {p.Y}), not ({x}, {y})");
        // The scale is part of the layout: 0.8 for tablet hands against 1 on the wide screen, with
        // winning displays slightly larger in some seats, such as 1.05 for the opposite one.
        Assert.Equal(scaleX, card.transform.localScale.X, 3);
        Assert.Equal(0f, p.Z);
    }

    /// <summary>
    /// Points answered without moving a tile. Discard indices start at 0, so discard 8 is index 7.
    /// The human and opposite seats lay rows of eight: human index 7 ends row 1 at 3.7689 + 0.48 *
    /// 7 = 7.1289, and index 8 returns to 3.7689 one row up. The opposite seat runs the other way,
    /// from right to left. The side seats lay columns of seven, so there index 6 ends a column and
    /// index 7 starts the next.
    /// </summary>
    public static TheoryData<string, int, int, Func<Scene, Vector2>, float, float> Points => new()
    {
        { "human discard 8, last of row 1, above the bars' band", Wide, Tall, s => ControlCard.GetMyCardInPoolPlace(s, 7), 7.1289f, 1.8f },
        { "human discard 9, row 2", Wide, Tall, s => ControlCard.GetMyCardInPoolPlace(s, 8), 3.7689f, 2.37f },
        { "right discard 8 starts column 2", Wide, Tall, s => ControlCard.GetRightCardInPoolPlace(s, 7), 8.5785f, 1.4f },
        { "right flight start", Wide, Tall, ControlCard.GetRightCardInCatchPlace, 9.8285f, 4.65f },
        { "opposite discard 2", Wide, Tall, s => ControlCard.GetUpCardInPoolPlace(s, 1), 6.6489f, 4.85f },
        { "opposite flight start", Wide, Tall, ControlCard.GetUpCardInCatchPlace, 2.6889f, 5.71f },
        { "left discard 8 starts column 2", Wide, Tall, s => ControlCard.GetLeftCardInPoolPlace(s, 7), 2.3193f, 4.8f },
        { "left discard 7, bottom of column 1", Wide, Tall, s => ControlCard.GetLeftCardInPoolPlace(s, 6), 1.8393f, 1.38f },
        { "left flight start", Wide, Tall, ControlCard.GetLeftCardInCatchPlace, 1.2393f, 1.5f },
        { "human meld 2", Wide, Tall, s => ControlCard.GetMyMeldPlace(s, 2), 4.9289f, 0.2f },
        { "right meld 1", Wide, Tall, s => ControlCard.GetRightMeldPlace(s, 1), 9.7785f, 2.15f },
        { "opposite meld 1", Wide, Tall, s => ControlCard.GetUpMeldPlace(s, 1), 6.2389f, 5.71f },
        { "left meld 3", Wide, Tall, s => ControlCard.GetLeftMeldPlace(s, 3), 0.3393f, 2.71f },
        { "tablet human meld 1", Tablet, TabletTall, s => ControlCard.GetMyMeldPlaceIpadMode(s, 1), 2.04167f, 0.2f },
        { "tablet right meld 1", Tablet, TabletTall, s => ControlCard.GetRightMeldPlaceIpadMode(s, 1), 7.23333f, 2.0f },
        { "tablet opposite meld 1", Tablet, TabletTall, s => ControlCard.GetUpMeldPlaceIpadMode(s, 1), 4.70667f, 5.822f },
        { "tablet left meld 2", Tablet, TabletTall, s => ControlCard.GetLeftMeldPlaceIpadMode(s, 2), 0.3f, 3.6f },
        { "tablet human discard 9", Tablet, TabletTall, s => ControlCard.GetMyCardInPoolPlaceIpadMode(s, 8), 2.73167f, 2.356f },
        { "tablet right discard 8, offset 0.4", Tablet, TabletTall, s => ControlCard.GetRightCardInPoolPlaceIpadMode(s, 7), 6.34933f, 1.4f },
        { "tablet right flight start", Tablet, TabletTall, ControlCard.GetRightCardInCatchPlaceIpadMode, 7.22333f, 4.0f },
        { "tablet opposite discard 2, step 0.388", Tablet, TabletTall, s => ControlCard.GetUpCardInPoolPlaceIpadMode(s, 1), 5.02667f, 4.85f },
        { "tablet opposite discard 9", Tablet, TabletTall, s => ControlCard.GetUpCardInPoolPlaceIpadMode(s, 8), 5.41467f, 4.394f },
        { "tablet opposite flight start is the phone's", Tablet, TabletTall, ControlCard.GetUpCardInCatchPlace, 1.26667f, 5.71f },
        { "tablet left discard 8", Tablet, TabletTall, s => ControlCard.GetLeftCardInPoolPlaceIpadMode(s, 7), 1.784f, 4.8f },
    };

    /// <summary>
    /// These functions need only the scene, from which they take the screen's width and margin, so
    /// no tile is created. The tablet rows call the IpadMode variants by name, except the opposite
    /// flight start, which uses the same function on both layouts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Points))]
    public void A_place_is_answered_in_the_table_frame(string what, int width, int height, Func<Scene, Vector2> place, float x, float y)
    {
        var table = new TableScene(width, height);
        var p = place(table.scene);
        Assert.True(Near(x, p.X) && Near(y, p.Y), $"{what}: ({p.X}, {p.Y}), not ({x}, {y})");
    }

    /// <summary>
    /// The layout changes just above a width of 10.66, which itself still counts as tablet. Tablets
    /// have no side margin; wider screens get a third of the excess, so 10.67 gives 0.01 / 3 =
    /// 0.003333 and 11.3778 gives about 0.7178 / 3 = 0.2393.
    /// </summary>
    [Theory]
    [InlineData(10.66f, true, 0f)]
    [InlineData(10.67f, false, 0.003333f)]
    [InlineData(11.3778f, false, 0.239259f)]
    [InlineData(8.5333f, true, 0f)]
    public void The_layout_follows_the_world_width(float worldWidth, bool tablet, float margin)
    {
        Assert.Equal(tablet, ObjUtils.ChooseLayout(worldWidth, out var edgeDistance));
        Assert.Equal(margin, edgeDistance, 4);
    }

    /// <summary>
    /// 1280 by 720 and 1920 by 1080 share a ratio, so they must give the same metrics whatever
    /// their pixel counts. Canvas lengths are 100 times world lengths, in width as in height.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 11.37778f, 1137.778f, false)]
    [InlineData(1024, 768, 8.53333f, 853.333f, true)]
    [InlineData(1920, 1080, 11.37778f, 1137.778f, false)]
    public void The_metrics_follow_the_screen(int width, int height, float world, float canvas, bool tablet)
    {
        var table = new TableScene(width, height);
        Assert.Equal(world, ObjUtils.getWorldwScreenWidth(table.scene), 4);
        Assert.Equal(canvas, ObjUtils.getCanvastScreenWidth(table.scene), 2);
        Assert.Equal(6.4f, ObjUtils.getWorldwScreenHeight);
        Assert.Equal(640f, ObjUtils.getCanvastScreenHeight);
        // The scene's parts must have picked the layout that matches the width, not merely be able
        // to compute it.
        Assert.Equal(tablet, table.parts.ipadMode);
    }

    /// <summary>
    /// Moves one tile through four placements and reads NumberOne after each, so each must
    /// overwrite the number left by the last. This number matters because moveMyCard compares
    /// slots, not positions, to decide whether and how a tile travels.
    /// </summary>
    [Fact]
    public void The_human_placements_record_the_slot()
    {
        var table = new TableScene();
        var card = table.NewCard();
        // Ten tiles start at slot 13 - 10 = 3. The same arguments after a claim give slot 4,
        // because the hand then reaches one slot further right.
        card.placeMyCardInDeal(10, 0);
        Assert.Equal(3, card.NumberOne);
        card.placeMyCardInChiChaGang(10, 0);
        Assert.Equal(4, card.NumberOne);
        // The drawn tile counts as slot 13, one past the last slot of a full hand, although it
        // stands a little further right than that slot's regular place.
        card.placeMyCardInCatch();
        Assert.Equal(13, card.NumberOne);
        card.placeMyCardInDealAnimationIpadMode(13, 7);
        Assert.Equal(7, card.NumberOne);
    }

    /// <summary>
    /// The expected values are written to four or five decimals, so the tolerance has to absorb
    /// their rounding and float error. It is still far smaller than any step between neighbouring
    /// tiles.
    /// </summary>
    private static bool Near(float expected, float actual) => MathF.Abs(expected - actual) < 0.0005f;
}
