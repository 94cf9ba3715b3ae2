/*
 * Opens the exit panel from the menu or directly and follows what its two buttons and the mask do
 * to the running game. Button1 confirms and Button2 cancels. The tests hold on to
 * db.state.handSteps as the mark of a game: leaving ends the current object and puts a fresh one
 * in its place, while cancelling leaves it running. Listener counts show that repeated opening and
 * closing leaves nothing registered on the mask.
 */
using Mahjong.Events;
using Mahjong.Screens;
using static Mahjong.Tests.Screens.Places;

namespace Mahjong.Tests.Screens;

/// <summary>The exit confirmation: cancel and the mask only close it; confirm leaves the table once and shows the home screen.</summary>
public sealed class ExitPanelTests : IDisposable
{
    private readonly MenuScene game = new();

    public ExitPanelTests() => game.StartPlaying();

    public void Dispose() => game.Dispose();

    private ExitPanel panel => game.Screen<ExitPanel>("ExitPanel");

    [Fact]
    public void Cancelling_three_times_and_then_confirming_leaves_the_table_once()
    {
        // Several rounds give leftover handlers a chance to pile up before the confirming press.
        for (var i = 0; i < 3; i++)
        {
            game.OpenFromMenu("ExitBtn");
            // Taken before the press, so the check looks at the very steps that were running and
            // not at a replacement.
            var going = game.db.state.handSteps;
            game.Click("ExitPanel", "Button2");
            AssertAt(-879f, 0f, panel.transform);
            Assert.False(game.maskShown);
            Assert.False(going.ended);
            Assert.False(game.Screen<Home>("Home").isShown);
        }

        game.OpenFromMenu("ExitBtn");
        var playing = game.db.state.handSteps;
        game.Click("ExitPanel", "Button1");
        // This is the replacement made on leaving. It must still be in place three seconds later
        // with nothing pending, or the old table would have gone on to set up a hand.
        var left = game.db.state.handSteps;
        game.runner.RunFor(3.0);

        // Left, and nothing of the old table sets a hand up behind the home screen.
        Assert.True(playing.ended);
        Assert.Same(left, game.db.state.handSteps);
        Assert.Equal(0, left.pendingCount);
        AssertAt(-879f, 0f, panel.transform);
        Assert.False(game.maskShown);
        Assert.Equal(0, game.Listeners(EventTypeName.Mask_Click));
        Assert.True(game.Screen<Home>("Home").isShown);
        AssertAt(game.canvasWidth / 2f, 320f, game.scene.Find("Home")!.transform);
    }

    [Fact]
    public void Shown_twice_the_panel_still_acts_once_per_press_and_closes_with_one_tap()
    {
        var playing = game.db.state.handSteps;
        panel.show();
        panel.show();
        // The second show must not register again, otherwise closing would leave one listener
        // behind.
        Assert.Equal(1, game.Listeners(EventTypeName.Mask_Click));

        game.Click("ExitPanel", "Button1");

        Assert.True(playing.ended);
        // The state now holds a different object from the one just ended, ready for the next game.
        Assert.False(game.db.state.handSteps.ended);
        Assert.Equal(0, game.Listeners(EventTypeName.Mask_Click));
    }

    [Fact]
    public void A_tap_on_the_mask_closes_it_and_play_goes_on()
    {
        game.OpenFromMenu("ExitBtn");
        var playing = game.db.state.handSteps;

        game.TapMask();

        AssertAt(-879f, 0f, panel.transform);
        Assert.False(panel.isListeningToMask);
        Assert.False(game.Screen<Home>("Home").isShown);
        // A tap on the mask counts as a cancel, so the steps of the running hand must not be
        // ended.
        Assert.False(playing.ended);
    }

    [Fact]
    public void After_leaving_the_start_button_starts_a_new_game()
    {
        game.OpenFromMenu("ExitBtn");
        game.Click("ExitPanel", "Button1");
        // The idle steps between two games; starting anew must end these too, so that two sets
        // never run side by side.
        var between = game.db.state.handSteps;

        game.Click("Home", "Button");

        Assert.False(game.Screen<Home>("Home").isShown);
        Assert.True(between.ended);
        // One entry for each of the four seats shows that a new game was really set up.
        Assert.Equal(4, game.db.state.playDataList.Count);
    }

    [Fact]
    public void After_a_cancel_no_one_listens_to_the_mask_so_a_later_screen_keeps_it()
    {
        game.OpenFromMenu("ExitBtn");
        game.Click("ExitPanel", "Button2");
        Assert.Equal(0, game.Listeners(EventTypeName.Mask_Click));

        // A screen that shows the mask and closes only by its own button.
        game.Screen<PassLevelPanel>("PassLevelPanel").show();
        // A listener left over from the cancelled exit panel would take the mask down here,
        // although the level panel is still open.
        game.TapMask();

        Assert.True(game.maskShown);
    }

    [Fact]
    public void Confirmed_before_any_game_it_only_brings_the_home_screen_back()
    {
        // The constructor has already started play in the shared scene, so this case needs a scene
        // of its own that is still on the home screen.
        using var fresh = new MenuScene();
        var exit = fresh.Screen<ExitPanel>("ExitPanel");

        // The home screen lies over the panel: only code can confirm now.
        var before = fresh.db.state.handSteps;
        exit.show();
        exit.Confirm_Click();

        Assert.True(fresh.Screen<Home>("Home").isShown);
        // Confirming ends the steps even when no game was played, and the empty list below shows
        // that it deals nothing.
        Assert.True(before.ended);
        Assert.Empty(fresh.db.state.playDataList);
    }
}
