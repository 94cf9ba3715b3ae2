/*
 * Opens and closes the end-of-hand screens in a ScreenScene and checks where they stand, whether
 * the mask is up and what they asked of the game flow. The flow records its calls as names in
 * game.flow.calls, so exact lists show both that a step happened and that it happened once. The
 * drawn-game screen closes by a tap on the mask and must stop listening afterwards, while the
 * settlement and the level panel close only by their own button.
 */
using Mahjong.Screens;
using static Mahjong.Tests.Screens.Places;

namespace Mahjong.Tests.Screens;

/// <summary>The settlement screen, the drawn-game screen and the level-passed panel: open, close, park.</summary>
public sealed class EndOfHandScreenTests : IDisposable
{
    private readonly ScreenScene game = new();

    public void Dispose() => game.Dispose();

    private float centreX => game.canvasWidth / 2f;

    [Fact]
    public void Every_screen_waits_off_the_screen_before_the_first_hand()
    {
        AssertAt(-1300f, 0f, game.scene.Find("JieSuanBar")!.transform);
        AssertAt(11.3778f / 2f, 830f, game.scene.Find("LuJuBar")!.transform);
        AssertAt(-337f, -366f, game.scene.Find("PassLevelPanel")!.transform);
        AssertAt(centreX, game.canvasWidth + 1000f, game.scene.Find("HuLeBar")!.transform);
        Assert.False(game.maskShown);
    }

    /// <summary>
    /// The first frame must not park a screen again that was shown before it ran.
    /// </summary>
    [Fact]
    public void A_screen_opened_before_the_first_frame_stays_open()
    {
        // Leaves the first frame to the test, so that show and init run ahead of it.
        using var early = new ScreenScene(firstFrame: false);
        early.Screen<LuJuBar>("LuJuBar").show();
        early.Screen<HeadBar>("Heads").init();

        early.runner.Step();

        AssertAt(centreX, 320f, early.scene.Find("LuJuBar")!.transform);
        Assert.Equal(1f, early.scene.Find("Heads")!.GetComponent<Mahjong.Engine.CanvasGroup>()!.alpha);
        Assert.True(early.Screen<LuJuBar>("LuJuBar").isListeningToMask);
    }

    /// <summary>
    /// Seat 0 is at the bottom and the seats go on counter-clockwise: 1 right, 2 top, 3 left. The
    /// marker moves 200 units sideways or 120 up or down.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, -120f)]
    [InlineData(1, 200f, 0f)]
    [InlineData(2, 0f, 120f)]
    [InlineData(3, -200f, 0f)]
    public void The_settlement_marker_turns_toward_the_winner(int huid, float x, float y)
    {
        game.Screen<JieSuanBar>("JieSuanBar").show(huid);

        AssertAt(centreX, 320f, game.scene.Find("JieSuanBar")!.transform);
        AssertAt(x, y, game.Child("JieSuanBar", "Image"));
        Assert.True(game.maskShown);
    }

    [Fact]
    public void A_seat_outside_the_table_leaves_the_marker_where_it_was()
    {
        var settlement = game.Screen<JieSuanBar>("JieSuanBar");
        // Puts the marker at the left first, so that a jump to some default place on the bad seat
        // would show.
        settlement.show(3);

        settlement.show(9);

        AssertAt(-200f, 0f, game.Child("JieSuanBar", "Image"));
    }

    [Fact]
    public void The_settlement_button_parks_the_screen_lifts_the_mask_and_opens_the_win_screen_once()
    {
        game.Screen<JieSuanBar>("JieSuanBar").show(1);

        game.runner.Click(game.Child("JieSuanBar", "Button").gameObject);

        AssertAt(-1300f, 0f, game.scene.Find("JieSuanBar")!.transform);
        Assert.False(game.maskShown);
        // The exact list rules out a second call as well as any other step of the flow.
        Assert.Equal(["showHuLeBar"], game.flow.calls);
    }

    [Fact]
    public void A_tap_on_the_mask_closes_the_drawn_game_and_starts_the_next_hand_once_however_often_it_was_shown()
    {
        var drawn = game.Screen<LuJuBar>("LuJuBar");
        drawn.show();
        // Shown again while open, the screen must not listen twice, or the single tap below would
        // start two hands.
        drawn.show();
        AssertAt(centreX, 320f, drawn.transform);
        Assert.True(game.maskShown);

        game.TapTable();

        AssertAt(11.3778f / 2f, 830f, drawn.transform);
        Assert.False(game.maskShown);
        Assert.False(drawn.isListeningToMask);
        Assert.Equal(["restart"], game.flow.calls);
    }

    [Fact]
    public void A_closed_drawn_game_no_longer_hears_the_mask_of_another_panel()
    {
        var drawn = game.Screen<LuJuBar>("LuJuBar");
        drawn.show();
        game.TapTable();
        game.Screen<HeadBar>("Heads").init();

        // Brings up another panel, whose tap on the mask must not reach the drawn game that closed
        // earlier. The list of calls therefore still holds only the first restart.
        game.runner.Click(game.Child("Head2", "Button").gameObject);
        game.TapTable();

        Assert.Equal(["restart"], game.flow.calls);
    }

    [Fact]
    public void Parking_the_drawn_game_when_the_table_is_left_drops_its_listening()
    {
        var drawn = game.Screen<LuJuBar>("LuJuBar");
        drawn.show();

        // Here layout stands for leaving the table: it must park the screen and drop the listener
        // without starting a hand.
        drawn.layout();
        // The mask is raised by hand so that the tap has something to land on; without it, an
        // empty list of calls would prove little.
        game.scene.Find("UIMask")!.GetComponent<Mahjong.Table.UIMask>()!.showMask();
        game.TapTable();

        Assert.Equal(0, game.maskListeners);
        Assert.Empty(game.flow.calls);
    }

    [Fact]
    public void The_level_panel_opens_over_the_mask_and_its_button_passes_one_level_per_press()
    {
        var panel = game.Screen<PassLevelPanel>("PassLevelPanel");
        // Several rounds reveal handlers that pile up with each show: the calls would then number
        // 1, 3 and 6 instead of 1, 2 and 3.
        for (var level = 1; level <= 3; level++)
        {
            panel.show();
            AssertAt(centreX, 320f, panel.transform);
            Assert.True(game.maskShown);
            // Cleared after opening, so that the check below sees only what the press itself
            // plays, which must be nothing.
            game.runner.backend.played.Clear();

            game.runner.Click(game.Child("PassLevelPanel", "Button").gameObject);

            AssertAt(-337f, -366f, panel.transform);
            Assert.False(game.maskShown);
            Assert.Equal(level, game.flow.calls.Count(c => c == "PassLevel"));
            Assert.Empty(game.runner.backend.played);
        }
        // The loop counts only PassLevel; the total shows that no other call slipped in.
        Assert.Equal(3, game.flow.calls.Count);
    }

    [Fact]
    public void A_tap_on_the_mask_beside_an_open_settlement_or_level_panel_closes_nothing()
    {
        game.Screen<JieSuanBar>("JieSuanBar").show(0);
        game.Screen<PassLevelPanel>("PassLevelPanel").show();

        game.TapTable();

        Assert.True(game.maskShown);
        Assert.Empty(game.flow.calls);
    }
}
