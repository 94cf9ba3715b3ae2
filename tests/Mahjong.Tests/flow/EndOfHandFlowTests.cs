/*
 * Rigs hands and a wall on a whole headless table, lets the seats play them out, and checks what
 * the end of the hand leaves behind. One path ends with an empty wall and goes on by a tap on the
 * mask; the other ends with the human's own draw and goes on through two screens and their
 * buttons. Both then run to the next deal and read the dealer and the wind text from it. The table
 * is a field, built afresh for each test and disposed after it.
 */
using System.Numerics;
using Mahjong.Events;
using Mahjong.Screens;

namespace Mahjong.Tests.Flow;

/// <summary>From the end of a hand, through the player's confirmations on the real screens, to the next hand.</summary>
public sealed class EndOfHandFlowTests : IDisposable
{
    private readonly FlowTable t = new();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// The human's tiles can be replaced per test, while the other three hands stay fixed. Each
    /// hand has 13 tiles, so the dealer's first tile has to come from the rigged wall.
    /// </summary>
    private void DealRigged(string wall, string human = "19p 19s 2345m 77z 666z")
    {
        t.PlayToDeal();
        t.Rig([human, "111m 234p 567p 789s 1z", "28m 28s 28p 46m 46s 235z", "29m 37p 37s 4455z 44p 6p"], wall);
    }

    [Fact]
    public void A_drawn_game_moves_no_coins_and_a_tap_on_the_mask_deals_the_next_hand_with_the_deal_moved_on()
    {
        // Nobody can use the four tiles left: each seat draws one and discards, then the wall is empty.
        DealRigged("3p 8m 5s 9m");
        var coins = (t.saveData.myCoin, t.saveData.rightPlayCoin, t.saveData.upPlayCoin, t.saveData.leftPlayCoin);
        var drawn = t.scene.Find("LuJuBar")!.GetComponent<LuJuBar>()!;

        Assert.True(t.runner.RunUntil(() => drawn.isListeningToMask, 60));
        Assert.Empty(t.db.state.faPaiCardInfoList);
        // Four tiles serve four draws; the fifth attempt finds the wall empty and is recorded as
        // null, which is what ends the hand.
        Assert.Single(t.seats.SelectMany(s => s.draws), d => d is null);
        Assert.Equal(coins, (t.saveData.myCoin, t.saveData.rightPlayCoin, t.saveData.upPlayCoin, t.saveData.leftPlayCoin));
        Assert.Equal(0, t.Count(EventTypeName.MaJiangHuShowCard));

        // The count is taken before the tap, because the first deal has already sent this event
        // once.
        var deals = t.Count(EventTypeName.MaJiang_InitOk0);
        t.runner.ClickWorld(Vector2.Zero);
        t.RunToDeal();
        Assert.Equal(deals + 1, t.Count(EventTypeName.MaJiang_InitOk0));
        // Seat 0 dealt the first hand, so a drawn game passes the deal to seat 1.
        Assert.Equal(1, t.db.state.makersPlayDataId);
        Assert.Equal("东风北", t.Text("WindCircleText"));
    }

    [Fact]
    public void A_win_shows_the_settlement_then_the_win_screen_and_its_button_deals_the_next_hand_with_the_same_dealer()
    {
        // The human deals and draws the East that completes his hand.
        DealRigged("1z 3p", "234m 567m 888p 123s 1z");

        // The 1z pairs with the human's single one to complete the hand. The 3p stays in the wall,
        // so this is not a win on the last tile.
        Assert.True(t.runner.RunUntil(() => t.Count(EventTypeName.MaJiangHuShowCard) == 1, 10));
        Assert.StartsWith("自摸 恭喜你胡", t.db.state.huStr);
        Assert.Equal(1, t.db.state.winorfail);
        Assert.True(t.db.state.continuityWin);
        var settlement = t.scene.Find("JieSuanBar")!;
        Assert.Equal(320f, settlement.transform.localPosition.Y);

        t.runner.Click(settlement.transform.Find("Button")!.gameObject);
        var win = t.scene.Find("HuLeBar")!.GetComponent<HuLeBar>()!;
        Assert.Equal(320f, win.transform.localPosition.Y);
        // The button is clicked only once btnMove has gone false.
        Assert.True(t.runner.RunUntil(() => !win.btnMove, 5));
        Assert.NotNull(win.cards);

        var deals = t.Count(EventTypeName.MaJiang_InitOk0);
        t.runner.Click(win.btn!);
        t.RunToDeal();
        Assert.Equal(deals + 1, t.Count(EventTypeName.MaJiang_InitOk0));
        // The dealer won, so the deal stays with seat 0, unlike after the drawn game.
        Assert.Equal(0, t.db.state.makersPlayDataId);
        Assert.Equal("东风东", t.Text("WindCircleText"));
        Assert.Equal(["loadMyad", "showMyad", "loadMyad"], t.host.calls.Where(c => c != "initMyMimo"));
    }
}
