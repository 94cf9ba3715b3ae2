/*
 * Checks how a hand tile moves over time: the flat slide, the lift-travel-drop path and the
 * straight drop of a new tile. Each test places a ControlCard, starts a motion and then advances
 * frames, watching the motion flags and the local position. The flags say which leg is running,
 * and a motion is over once its flags are false. Tests that depend on the frame length step the
 * scene with an explicit time instead of using the runner.
 */
using System.Numerics;
using Mahjong.Table;

namespace Mahjong.Tests.Table;

public sealed class MotionTests
{
    /// <summary>
    /// With 13 tiles, index 5 is slot 5; with 12 the hand starts one slot later, so the same index
    /// is slot 13 - 12 + 5 = 6. That gap of one selects the flat slide, and both slot numbers
    /// already read 6 before the tile has moved.
    /// </summary>
    [Fact]
    public void A_tile_one_slot_away_slides_into_it()
    {
        var table = new TableScene();
        var card = table.NewCard();
        card.placeMyCardInDeal(13, 5);
        card.moveMyCard(12, 5);
        Assert.True(card.move);
        Assert.False(card.upMove);
        Assert.Equal(6, card.NumberOne);
        Assert.Equal(6, card.ShouldNumberOne);
        var y = new List<float>();
        Assert.True(table.runner.RunUntil(() =>
        {
            // The height is sampled each time the condition is tested, so a lift anywhere along
            // the slide would be seen.
            y.Add(card.transform.localPosition.Y);
            return !card.move;
        }, 2));
        Assert.All(y, v => Assert.Equal(0.2f, v, 4));
        Assert.Equal(new Vector3(ControlCard.MySlotX(table.scene, 6), 0.2f, 0f), card.transform.localPosition);
    }

    /// <summary>
    /// Slot 2 to slot 0 is a gap of two, which selects the path in three legs: upMove, levelMove
    /// and underMove.
    /// </summary>
    [Fact]
    public void A_tile_two_or_more_slots_away_lifts_travels_and_drops()
    {
        var table = new TableScene();
        var card = table.NewCard();
        card.placeMyCardInDeal(13, 2);
        card.moveMyCard(13, 0);
        Assert.True(card.upMove);
        Assert.False(card.move);
        var path = new List<Vector3>();
        Assert.True(table.runner.RunUntil(() =>
        {
            path.Add(card.transform.localPosition);
            // All three flags must be false, because upMove is already cleared while the later
            // legs still run.
            return !card.upMove && !card.levelMove && !card.underMove;
        }, 5));
        var start = ControlCard.MySlotX(table.scene, 2);
        var end = ControlCard.MySlotX(table.scene, 0);
        // Straight up at the old slot, across at 0.2 + 1.1, straight down at the new one.
        Assert.All(path, p => Assert.True(Near(p.X, start) || Near(p.Y, 1.3f) || Near(p.X, end), $"off the path at {p}"));
        // A tile that jumped from one column to the other would satisfy the check above, so at
        // least one sample must lie well between the two slots at the raised height.
        Assert.Contains(path, p => Near(p.Y, 1.3f) && p.X < start - 0.1f && p.X > end + 0.1f);
        Assert.DoesNotContain(path, p => p.Y > 1.3f + 1e-4f);
        Assert.Equal(new Vector3(end, 0.2f, 0f), card.transform.localPosition);
        Assert.Equal(0, card.NumberOne);
    }

    /// <summary>
    /// The position is changed directly, which leaves the recorded slot at 4. The move to slot 4 is
    /// then judged by slot number alone, so the tile is not pulled back to its row.
    /// </summary>
    [Fact]
    public void A_tile_whose_slot_is_unchanged_stays_even_off_its_row()
    {
        var table = new TableScene();
        var card = table.NewCard();
        card.placeMyCardInDeal(13, 4);
        card.transform.localPosition = new Vector3(3f, 0.9f, 0f);
        card.moveMyCard(13, 4);
        table.runner.Step(10);
        Assert.False(card.move || card.upMove);
        Assert.Equal(new Vector3(3f, 0.9f, 0f), card.transform.localPosition);
    }

    [Fact]
    public void A_long_frame_lands_the_slide_in_one_step()
    {
        var table = new TableScene();
        var card = table.NewCard();
        card.placeMyCardInDeal(13, 0);
        card.moveMyCard(12, 0);
        // One frame of 1/15 second must cover the 0.69 between slots 0 and 1 and end exactly on
        // the slot, without passing it.
        table.scene.Step(1f / 15f);
        Assert.False(card.move);
        Assert.Equal(new Vector3(ControlCard.MySlotX(table.scene, 1), 0.2f, 0f), card.transform.localPosition);
    }

    /// <summary>
    /// Both placements start the tile at 0.7. At ten units a second a 0.02 second frame takes off
    /// 0.2, giving 0.5 and 0.3; the third frame has only 0.1 left to fall and stops at 0.2.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_drawn_and_dealt_tiles_drop_at_ten_units_a_second(bool drawn)
    {
        var table = new TableScene();
        var card = table.NewCard();
        if (drawn)
        {
            card.placeMyCardInCatch();
        }
        else
        {
            card.placeMyCardInDealAnimation(13, 3);
        }
        table.scene.Step(0.02f);
        Assert.Equal(0.5f, card.transform.localPosition.Y, 4);
        table.scene.Step(0.02f);
        Assert.Equal(0.3f, card.transform.localPosition.Y, 4);
        table.scene.Step(0.02f);
        Assert.Equal(0.2f, card.transform.localPosition.Y, 4);
        Assert.False(card.catchMove || card.dealMove);
    }

    [Fact]
    public void Motions_started_together_both_act_in_the_frame()
    {
        var table = new TableScene();
        var card = table.NewCard();
        card.placeMyCardInCatch();
        // The slide's target keeps the starting height of 0.7, so any loss of height in the next
        // frame can come only from the drop. The slide is started by hand through its flag and
        // target.
        card.moveTargetPoint = new Vector3(card.transform.localPosition.X - 1f, 0.7f, 0f);
        card.move = true;
        table.scene.Step(1f / 60f);
        var p = card.transform.localPosition;
        Assert.True(p.X < ControlCard.MyCatchX(table.scene) - 0.1f, "the slide moved it left");
        Assert.True(p.Y < 0.7f, "the drop moved it down");
    }

    /// <summary>
    /// The tolerance is loose because it only sorts path samples into legs; resting places are
    /// compared exactly.
    /// </summary>
    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.02f;
}
