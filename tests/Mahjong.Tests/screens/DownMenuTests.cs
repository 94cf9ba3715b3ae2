/*
 * Drives the menu through clicks and frames in a MenuScene that is already in play, then reads
 * positions, the mask and the number of Mask_Click listeners. The menu slides down over several
 * frames but goes back to its parking place in one jump. Whichever of the menu and its panels is
 * open should be the only listener to the mask, so the listener counts matter as much as the
 * positions.
 */
using Mahjong.Events;
using Mahjong.Screens;

namespace Mahjong.Tests.Screens;

/// <summary>The menu button and the drop-down menu: the slide, the mask, and each entry with the panel it opens.</summary>
public sealed class DownMenuTests : IDisposable
{
    private readonly MenuScene game = new();

    /// <summary>
    /// The tests start at the table, since the home screen would otherwise lie over the menu
    /// button.
    /// </summary>
    public DownMenuTests() => game.StartPlaying();

    public void Dispose() => game.Dispose();

    private DownMenu menu => game.Screen<DownMenu>("DownMenu");

    private float menuY => game.scene.Find("DownMenu")!.transform.localPosition.Y;

    [Fact]
    public void The_menu_waits_above_the_screen_and_slides_down_at_1000_units_a_second()
    {
        // The slide may change only the height, so the starting X is kept for the comparison at
        // the end.
        var x = game.scene.Find("DownMenu")!.transform.localPosition.X;
        Assert.Equal(853f, menuY);

        var log = DebugLogCollection.Capture(() => game.Click("DownBtn", "Button"));

        Assert.Contains("Button Clicked. ClickHandler.", log.Select(l => l.TrimEnd(',')));
        Assert.True(menu.move);
        Assert.True(game.maskShown);
        // Two frames of the click have run: a little under 34 units down.
        Assert.InRange(menuY, 853f - 2f * 1000f / 60f - 0.1f, 853f - 1000f / 60f);

        // The way from 853 to 452 is 401 units, about 0.4 seconds at 1000 units a second, so half
        // a second is enough to arrive.
        game.runner.RunFor(0.5);

        Assert.Equal(452f, menuY);
        Assert.Equal(x, game.scene.Find("DownMenu")!.transform.localPosition.X);
        Assert.False(menu.move);
    }

    [Fact]
    public void A_tap_on_the_mask_parks_the_menu_at_once_even_mid_slide()
    {
        game.Click("DownBtn", "Button");
        // With the frames of the click itself the menu is only some 80 units down, far from its
        // stop at 452.
        game.runner.Step(3);

        game.TapMask();

        Assert.Equal(853f, menuY);
        Assert.False(menu.move);
        Assert.False(game.maskShown);
        Assert.Equal(0, game.Listeners(EventTypeName.Mask_Click));
        // Another half second would reveal a slide that was only interrupted and went on after the
        // tap.
        game.runner.RunFor(0.5);
        Assert.Equal(853f, menuY);
    }

    [Fact]
    public void Pressing_the_menu_button_twice_still_closes_with_one_tap()
    {
        game.Click("DownBtn", "Button");
        game.Click("DownBtn", "Button");
        // The second press must not register the menu again, or one tap would leave a listener
        // behind.
        Assert.Equal(1, game.Listeners(EventTypeName.Mask_Click));

        game.TapMask();

        Assert.Equal(0, game.Listeners(EventTypeName.Mask_Click));
        Assert.False(game.maskShown);
    }

    /// <summary>
    /// The two numbers are the panel's own parking place, to which the tap on the mask must return
    /// it.
    /// </summary>
    [Theory]
    [InlineData("UserInfoBtn", "UserInfoPanel", -363f, 0f)]
    [InlineData("FanBtn", "FanPanel", -1200f, 454f)]
    [InlineData("SetBtn", "SetPanel", -363f, 500f)]
    [InlineData("ExitBtn", "ExitPanel", -879f, 0f)]
    public void An_entry_parks_the_menu_and_opens_its_panel_which_the_next_tap_on_the_mask_closes(string entry, string panel, float parkedX, float parkedY)
    {
        game.OpenFromMenu(entry);

        Assert.Equal(853f, menuY);
        Places.AssertAt(game.canvasWidth / 2f, 320f, game.scene.Find(panel)!.transform);
        Assert.True(game.maskShown);
        // The panel alone listens to the mask now.
        Assert.False(menu.isListeningToMask);
        // Together with the check on the menu, a count of one shows that the panel took over the
        // listening.
        Assert.Equal(1, game.Listeners(EventTypeName.Mask_Click));

        // A tap on the panel itself closes nothing.
        game.Click(panel, "Back");
        Assert.True(game.maskShown);

        game.TapMask();

        Places.AssertAt(parkedX, parkedY, game.scene.Find(panel)!.transform);
        Assert.False(game.maskShown);
        Assert.False(menu.isListeningToMask);
        Assert.Equal(0, game.Listeners(EventTypeName.Mask_Click));
    }
}

