/*
 * Exercises the home screen on the real table controller and profile that MenuScene sets up.
 * Layout tests build the scene in two screen shapes and compare positions worked out from the
 * canvas width. The others follow the player: the sign-in message reveals the start button,
 * pressing it deals in four players and drops the screen out of view, and the two links bring in
 * pages that their own buttons park again.
 */
using Mahjong.Game;
using Mahjong.Screens;
using static Mahjong.Tests.Screens.Places;

namespace Mahjong.Tests.Screens;

/// <summary>The home screen: its layout in both shapes of screen, the start button after the sign-in, and its two pages.</summary>
public sealed class HomeTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_home_screen_spans_the_canvas_with_its_pictures_along_the_bottom_edge(int width, int height)
    {
        using var game = new MenuScene(width, height);
        var c = game.canvasWidth;

        AssertAt(c / 2f, 320f, game.scene.Find("Home")!.transform);
        // The background is scaled from a width of 1136: about 1.0016 on the wide canvas of
        // 1137.78 and 0.751 on the narrow one of 853.33.
        Assert.Equal(c / 1136f, game.Child("Home", "Back").localScale.X, 4);
        // Children are placed from the middle of the canvas, so 50 from the left edge becomes 50 -
        // c / 2.
        AssertAt(50f - c / 2f, -270f, game.Child("Home", "ageimg"));
        AssertAt(150f - c / 2f, -270f, game.Child("Home", "yhxybtn"));
        AssertAt(250f - c / 2f, -270f, game.Child("Home", "yszcbtn"));
    }

    [Fact]
    public void On_a_four_by_three_screen_the_age_rating_stands_at_minus_376_7()
    {
        using var game = new MenuScene(1024, 768);

        // The canvas is 853.33 wide here, and 50 - 853.33 / 2 = -376.67.
        Assert.Equal(-376.7f, game.Child("Home", "ageimg").localPosition.X, 1);
    }

    [Fact]
    public void The_start_button_appears_with_the_sign_in_and_starts_a_game_below_the_screen()
    {
        using var game = new MenuScene();
        var start = game.Child("Home", "Button").gameObject;
        Assert.False(start.activeSelf);

        // Hidden, it cannot be pressed.
        game.runner.Click(start);
        Assert.Empty(game.db.state.playDataList);

        game.host.relay!(DB.SignedInMessage);
        Assert.True(start.activeSelf);
        game.runner.Click(start);

        // The screen leaves by moving a full canvas height below the bottom edge, not by being
        // deactivated.
        AssertAt(game.canvasWidth / 2f, -640f, game.scene.Find("Home")!.transform);
        Assert.False(game.Screen<Home>("Home").isShown);
        Assert.Equal(4, game.db.state.playDataList.Count);
        Assert.Equal(1, game.db.state.handSteps.pendingCount);
    }

    [Theory]
    [InlineData("yhxybtn", "YhxyPanel", -3000f)]
    [InlineData("yszcbtn", "YszcPanel", -4500f)]
    public void A_link_opens_its_page_over_the_home_screen_and_the_page_s_button_parks_it(string link, string page, float parkedX)
    {
        using var game = new MenuScene();
        AssertAt(parkedX, 0f, game.scene.Find(page)!.transform);

        game.Click("Home", link);

        AssertAt(game.canvasWidth / 2f, 320f, game.scene.Find(page)!.transform);
        // A page opens without the interface mask, so no tap outside it can close it.
        Assert.False(game.maskShown);

        // A tap beside the page is on the home screen: the page stays.
        game.TapMask();
        Assert.True(game.Screen<PagePanel>(page).isShown);

        game.Click(page, "qdBtn");
        AssertAt(parkedX, 0f, game.scene.Find(page)!.transform);
        Assert.True(game.Screen<Home>("Home").isShown);
    }

    /// <summary>
    /// Both pages are the same component type, PagePanel, so a link wired to the wrong instance
    /// would show only in this check.
    /// </summary>
    [Fact]
    public void Each_link_opens_only_its_own_page()
    {
        using var game = new MenuScene();

        game.Click("Home", "yszcbtn");

        Assert.True(game.Screen<PagePanel>("YszcPanel").isShown);
        Assert.False(game.Screen<PagePanel>("YhxyPanel").isShown);
    }
}
