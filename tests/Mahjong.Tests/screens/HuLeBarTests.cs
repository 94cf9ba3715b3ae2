/*
 * Tests the win screen from opening to close. show fills in the texts, picks the emblem, builds a
 * display of the hand and sets the parts moving; frames then carry them to their targets, and the
 * button parks the screen, destroys the display and asks the table for the next hand. Most checks
 * work on the bar directly, while the last test runs the whole round from the settlement screen.
 * The count of displays left under the bar shows whether a hand was left behind.
 */
using System.Numerics;
using Mahjong.Engine;
using Mahjong.Scoring;
using Mahjong.Screens;
using Mahjong.Table;
using Mahjong.Tiles;
using static Mahjong.Tests.Screens.Places;

namespace Mahjong.Tests.Screens;

public sealed class HuLeBarTests : IDisposable
{
    /// <summary>
    /// The same instance is passed to show and sits in the first group, so the winning tile is part
    /// of the hand as well as given on its own.
    /// </summary>
    private static readonly CardInfo HuCard = new(8, 1, 3);

    private readonly ScreenScene game = new();

    public void Dispose() => game.Dispose();

    private HuLeBar bar => game.Screen<HuLeBar>("HuLeBar");

    private static List<GroupInfo> Groups() =>
    [
        Group(GroupInfo.SHUN, new(0, 1, 1), new(4, 1, 2), HuCard),
        Group(GroupInfo.KE, new(40, 2, 2), new(41, 2, 2), new(42, 2, 2)),
        Group(GroupInfo.JIANG, new(108, 4, 1), new(109, 4, 1)),
    ];

    private static GroupInfo Group(string typ, params CardInfo[] tiles) => new() { typ = typ, cardInfoList = [.. tiles] };

    private static readonly FanResult Fans = new([new FanInfo("平和", 2), new FanInfo("自摸", 1)], 3);

    /// <summary>
    /// The first argument chooses the emblem: 1 brings up Win, and the 2 used further down brings
    /// up Fail.
    /// </summary>
    private void ShowWin() => bar.show(1, "自摸 恭喜你胡10番 赢分数30个", HuCard, Groups(), null, Fans);

    private void Close() => game.runner.Click(game.Child("HuLeBar", "btn").gameObject);

    /// <summary>The hand displays on the screen (the tile operations name their holder "newObj").</summary>
    private int displays => bar.transform.children.Count(c => c.name == "newObj" && !c.gameObject.isDestroyed);

    [Fact]
    public void The_screen_opens_with_the_result_line_and_the_emblem_of_the_human_win()
    {
        ShowWin();

        AssertAt(game.canvasWidth / 2f, 320f, bar.transform);
        Assert.Equal("自摸 恭喜你胡10番 赢分数30个", game.Child("HuLeBar", "TipText").gameObject.GetComponent<Text>()!.text);
        // Each fan is written as name, space, value and three spaces, so the line ends in blanks.
        Assert.Equal("平和 2   自摸 1   ", game.Child("HuLeBar", "FanText").gameObject.GetComponent<Text>()!.text);
        Assert.Same(game.Child("HuLeBar", "Win").gameObject, bar.logo);
        Assert.True(bar.logoMove && bar.btnMove && bar.cardsMove);
        Assert.False(bar.personMove);
    }

    [Fact]
    public void The_emblem_the_button_and_the_hand_close_a_fifth_of_the_way_per_second_and_settle_on_their_targets()
    {
        bar.show(2, "下家自摸 下家胡8番 你输掉8分", HuCard, Groups(), null, Fans);
        var fail = game.Child("HuLeBar", "Fail");
        Assert.Same(fail.gameObject, bar.logo);
        AssertAt(game.canvasWidth, 0f, bar.cards!.transform);

        game.runner.Step();

        // A frame covers five times its length of the distance still left, here 5 / 60 or one
        // twelfth. The emblem goes from 500 to 500 - 309 / 12 = 474.25 in the first frame.
        var share = 5f / 60f;
        AssertAt(0f, 500f + (191f - 500f) * share, fail);
        AssertAt(1118f + (250f - 1118f) * share, -100f + (-170f + 100f) * share, game.Child("HuLeBar", "btn"));
        AssertAt(game.canvasWidth + (-350f - game.canvasWidth) * share, 10f * share, bar.cards.transform);

        // After 240 more frames less than a billionth of the way is left, so four decimals hold
        // and the move flags must have gone out.
        game.runner.RunFor(4.0);

        AssertAt(0f, 191f, fail, 4);
        AssertAt(250f, -170f, game.Child("HuLeBar", "btn"), 4);
        AssertAt(-350f, 10f, bar.cards.transform, 4);
        AssertAt(-1055f, 0f, game.Child("HuLeBar", "Person"));
        AssertAt(0f, 500f, game.Child("HuLeBar", "Win"));
        Assert.False(bar.logoMove || bar.btnMove || bar.cardsMove || bar.personMove);
    }

    [Fact]
    public void A_long_frame_lands_every_part_at_once()
    {
        ShowWin();

        // Half a second would give a share of 5 * 0.5 = 2.5 and throw the emblem past its target
        // to -272.5. The share has to stop at 1, which lands the parts exactly.
        game.runner.scene.Step(0.5);

        AssertAt(0f, 191f, game.Child("HuLeBar", "Win"), 4);
        Assert.False(bar.logoMove || bar.btnMove || bar.cardsMove);
    }

    [Fact]
    public void A_special_shape_is_shown_as_a_row_and_no_hand_leaves_the_display_out()
    {
        List<CardInfo> row = [new(0, 1, 1), new(32, 1, 9), HuCard];
        bar.show(1, "", HuCard, null, row, Fans);
        // With no groups, the row is displayed instead, one child for each of its three tiles.
        Assert.Equal(row.Count, bar.cards!.transform.childCount);

        bar.layout();
        bar.show(1, "", HuCard, null, null, Fans);

        Assert.Null(bar.cards);
        Assert.False(bar.cardsMove);
    }

    [Fact]
    public void A_second_showing_without_a_close_replaces_the_hand_instead_of_leaving_it_behind()
    {
        ShowWin();
        var first = bar.cards!;

        ShowWin();
        game.runner.Step();

        Assert.True(first.isDestroyed);
        Assert.Equal(1, displays);
    }

    [Fact]
    public void Its_button_parks_the_screen_takes_the_hand_away_and_starts_the_next_hand_in_silence()
    {
        ShowWin();
        game.runner.RunFor(3.0);
        var hand = bar.cards!;
        // Clears the sounds of the opening, so that whatever is played from here on belongs to the
        // close.
        game.runner.backend.played.Clear();

        Close();

        var c = game.canvasWidth;
        AssertAt(c / 2f, c + 1000f, bar.transform);
        AssertAt(1118f, -100f, game.Child("HuLeBar", "btn"));
        Assert.True(hand.isDestroyed);
        Assert.Null(bar.cards);
        Assert.Equal(["restart"], game.flow.calls);
        Assert.Empty(game.runner.backend.played);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-4f, -2.5f)]
    public void While_the_win_screen_is_open_no_tap_reaches_the_table(float x, float y)
    {
        ShowWin();
        game.runner.Step();

        // The backend takes presses in screen pixels, hence the conversion from the world point
        // through the camera.
        game.runner.backend.Press(game.scene.worldCamera.WorldToScreenPoint(new Vector2(x, y)));
        game.runner.Step();

        Assert.True(ObjUtils.IsPointerOverPiece(game.scene));
    }

    [Fact]
    public void An_advertisement_is_asked_for_at_the_first_close_and_then_only_after_more_than_forty_seconds()
    {
        var asked = new List<double>();
        void Round(double wait)
        {
            ShowWin();
            game.runner.RunFor(wait);
            // Counting just before and after the close ties a request to this close and not to an
            // earlier one.
            var before = game.host.calls.Count(c => c == "showMyad");
            Close();
            if (game.host.calls.Count(c => c == "showMyad") > before)
            {
                asked.Add(game.runner.time);
            }
        }

        Round(3.0);
        var first = Assert.Single(asked);
        // About 33 seconds into the test, 30 after the first request: still too soon. Three frames
        // are taken off the wait to leave room for the time the click itself uses.
        Round(30.0 - 3.0 / 60.0);
        Assert.Single(asked);
        // Eleven seconds after the second close but about 41 after the first request. The wait
        // therefore runs from the last request, not from the last close.
        Round(11.0);

        Assert.Equal(2, asked.Count);
        Assert.InRange(asked[1] - first, 40.0, 42.0);
        Assert.Equal((float)asked[1], bar.lastADTime, 3);
    }

    [Fact]
    public void Ten_hands_later_one_press_on_the_settlement_screen_still_opens_one_win_screen_with_one_hand()
    {
        // Links the recorded table to the real win screen, so that closing the settlement opens
        // it.
        game.flow.onShowHuLeBar = ShowWin;
        var settlement = game.Screen<JieSuanBar>("JieSuanBar");
        for (var hand = 0; hand < 10; hand++)
        {
            settlement.show(hand % 4);
            game.runner.Click(game.Child("JieSuanBar", "Button").gameObject);
            game.runner.RunFor(3.0);
            Assert.Equal(1, displays);
            Close();
        }

        // Ten calls for ten presses: a button handler added anew by each showing would push the
        // count higher.
        Assert.Equal(10, game.flow.calls.Count(c => c == "showHuLeBar"));
        Assert.Equal(10, game.flow.calls.Count(c => c == "restart"));
        Assert.Equal(0, displays);
    }
}
