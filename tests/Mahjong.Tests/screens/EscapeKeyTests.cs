/*
 * Presses Escape in the states a player can be in and checks what opens or closes. A new MenuScene
 * starts on the home screen, so the tests about play call StartPlaying first. The key shares the
 * state of the menu, its panels and the mask, and closing by key must leave no Mask_Click listener
 * behind.
 */
using Mahjong.Events;
using Mahjong.Screens;

namespace Mahjong.Tests.Screens;

/// <summary>The Escape key: the menu during play, a tap on the mask while a panel is open, nothing on the home screen but closing its pages.</summary>
public sealed class EscapeKeyTests : IDisposable
{
    private readonly MenuScene game = new();

    public void Dispose() => game.Dispose();

    private float menuY => game.scene.Find("DownMenu")!.transform.localPosition.Y;

    [Fact]
    public void On_the_home_screen_it_opens_no_menu()
    {
        EscapeKey.Press(game.scene);
        // Long enough for a full slide of about 0.4 seconds, so a menu opened by mistake would
        // have moved.
        game.runner.RunFor(0.5);

        Assert.Equal(853f, menuY);
        Assert.False(game.maskShown);
    }

    [Fact]
    public void It_closes_an_open_page_of_the_home_screen()
    {
        game.Click("Home", "yszcbtn");

        EscapeKey.Press(game.scene);

        // Only the page goes; the home screen beneath it must stay.
        Assert.False(game.Screen<PagePanel>("YszcPanel").isShown);
        Assert.True(game.Screen<Home>("Home").isShown);
    }

    [Fact]
    public void During_play_it_opens_the_menu_and_closes_it_again()
    {
        game.StartPlaying();

        EscapeKey.Press(game.scene);
        game.runner.RunFor(0.5);
        Assert.Equal(452f, menuY);
        Assert.True(game.maskShown);

        EscapeKey.Press(game.scene);
        // No frame runs after the key press, so the menu has to be parked at once and not slide
        // back.
        Assert.Equal(853f, menuY);
        Assert.False(game.maskShown);
        Assert.Equal(0, game.Listeners(EventTypeName.Mask_Click));
    }

    [Fact]
    public void It_closes_a_panel_opened_from_the_menu_and_the_menu_with_it()
    {
        game.StartPlaying();
        game.OpenFromMenu("SetBtn");

        EscapeKey.Press(game.scene);

        Assert.False(game.Screen<SetPanel>("SetPanel").setPanelShow);
        Assert.False(game.maskShown);
        Assert.Equal(0, game.Listeners(EventTypeName.Mask_Click));
    }
}
