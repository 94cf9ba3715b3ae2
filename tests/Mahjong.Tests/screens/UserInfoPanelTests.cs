/*
 * Opens the statistics panel from the menu scene and compares its text children with the figures
 * of a profile. Fill writes those figures through the callback that MenuScene takes, and the tests
 * add the pass conditions where these matter. Text reads a child of the open panel by name, while
 * the test of the level line calls UserInfoPanel.LevelText directly on the profile and needs no
 * open panel.
 */
using Mahjong.Profile;
using Mahjong.Screens;

namespace Mahjong.Tests.Screens;

/// <summary>The statistics panel: four columns of the players, the level line with the opponent to beat.</summary>
public sealed class UserInfoPanelTests
{
    /// <summary>
    /// The twelve figures all differ, so a swapped row or column shows up, and -30 checks that a
    /// negative score keeps its sign. The levelId of 4 is displayed as level 5.
    /// </summary>
    private static void Fill(SaveData p)
    {
        p.levelId = 4;
        (p.mywinNum, p.myFailNum, p.myCoin) = (12, 7, 1450);
        (p.rightPlayName, p.rightPlaywinNum, p.rightPlayFailNum, p.rightPlayCoin) = ("云雀", 3, 5, 250);
        (p.upPlayName, p.upPlaywinNum, p.upPlayFailNum, p.upPlayCoin) = ("竹影", 4, 6, -30);
        (p.leftPlayName, p.leftPlaywinNum, p.leftPlayFailNum, p.leftPlayCoin) = ("青松", 0, 9, 20);
    }

    private static string Text(MenuScene game, string name) => game.Child("UserInfoPanel", name).gameObject.GetComponent<Mahjong.Engine.Text>()!.text;

    [Fact]
    public void The_columns_hold_one_line_a_player_the_human_first()
    {
        using var game = new MenuScene(profile: p =>
        {
            Fill(p);
            (p.rightPassConditions, p.upPassConditions, p.leftPassConditions) = (0, 0, 1);
        });
        game.StartPlaying();

        game.OpenFromMenu("UserInfoBtn");

        Assert.Equal("本家\n云雀\n竹影\n青松\n", Text(game, "Text1"));
        Assert.Equal("12\n3\n4\n0\n", Text(game, "Text2"));
        Assert.Equal("7\n5\n6\n9\n", Text(game, "Text3"));
        Assert.Equal("1450\n250\n-30\n20\n", Text(game, "Text4"));
        Assert.Equal("当前关是第5关，通关条件为青松的分数低于0。", Text(game, "Text"));
    }

    /// <summary>
    /// A condition counts only when it is exactly 1, so 2 names nobody. For (1, 1, 0) the left is
    /// skipped and the opposite player, 竹影, comes before the right.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "青松")]
    [InlineData(0, 0, 0, "")]
    [InlineData(1, 0, 0, "云雀")]
    [InlineData(1, 1, 0, "竹影")]
    [InlineData(1, 1, 1, "青松")]
    [InlineData(0, 1, 1, "青松")]
    [InlineData(2, 0, 0, "")]
    public void The_level_line_names_the_left_before_the_opposite_before_the_right(int right, int up, int left, string name)
    {
        using var game = new MenuScene(profile: p =>
        {
            Fill(p);
            (p.rightPassConditions, p.upPassConditions, p.leftPassConditions) = (right, up, left);
        });

        Assert.Equal("当前关是第5关，通关条件为" + name + "的分数低于0。", UserInfoPanel.LevelText(game.profile));
    }

    [Fact]
    public void The_texts_follow_the_profile_at_each_opening()
    {
        using var game = new MenuScene(profile: Fill);
        game.StartPlaying();
        game.OpenFromMenu("UserInfoBtn");
        game.TapMask();

        // Changed between two openings: the second must show 13 wins instead of 12, and levelId 5
        // as level 6.
        game.profile.mywinNum = 13;
        game.profile.levelId = 5;
        game.OpenFromMenu("UserInfoBtn");

        Assert.StartsWith("13\n", Text(game, "Text2"), StringComparison.Ordinal);
        Assert.StartsWith("当前关是第6关", Text(game, "Text"), StringComparison.Ordinal);
    }
}
