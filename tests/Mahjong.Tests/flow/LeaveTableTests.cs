/*
 * Stops a hand at chosen waiting points, leaves the table with destory, and checks that the
 * waiting step dies with it. RunUpTo brings the table to the named point; one theory then lets
 * time pass on the abandoned table, the other starts a new game straight away. Two more tests
 * cover the end-of-hand screens and leaving when no game was ever started. The checks compare
 * coins, melds, pool and sent events with values taken just before leaving.
 */
using Mahjong.Events;
using Mahjong.Screens;

namespace Mahjong.Tests.Flow;

/// <summary>
/// Leaving the table for the home screen while a step of the hand is still waiting: nothing that
/// was pending may act afterwards, neither on the table left nor on the next game's.
/// </summary>
public sealed class LeaveTableTests : IDisposable
{
    private readonly FlowTable t = new();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Each name must have its branch in RunUpTo. An unknown one would fall through the switch and
    /// leave nothing waiting.
    /// </summary>
    public static TheoryData<string> Pending => ["set-up", "discard", "claim", "meld", "win", "next answer"];

    /// <summary>Runs a rigged hand up to the moment that the step is waiting.</summary>
    private void RunUpTo(string pending)
    {
        // Half a second falls inside the set-up second, so the deal itself is still pending. This
        // case must return before PlayToDeal, which would wait for that deal to finish.
        if (pending == "set-up")
        {
            t.db.play();
            t.runner.RunFor(0.5);
            return;
        }
        t.PlayToDeal();
        t.Manual();
        t.runner.RunFor(TestSeat.HumanDealSeconds + 0.1);
        // The right seat takes the human's 1 of characters for a kong, and wins on the East it then
        // draws; or the human may pung the opposite seat's 2 of dots.
        t.Rig(
            pending == "next answer"
                ? ["22p 19p 19s 345m 77z 66z", "111m 234p 567p 789s 1z", "2p 28m 28s 8p 46m 46s 235z", "29m 37p 37s 4455z 44p 6p"]
                : ["1m 19p 19s 2345m 77z 66z", "111m 234p 567p 789s 1z", "28m 28s 28p 46m 46s 235z", "29m 37p 37s 4455z 44p 6p"],
            "1z 5z");
        t.seats[1].auto = true;
        // The human's answer does nothing, so a claim offered to him stays open until the test
        // itself replies.
        t.seats[0].answer = static _ => { };
        switch (pending)
        {
            // Leaves directly after the throw, with no time run, so whatever the discard set going
            // is still ahead.
            case "discard":
                t.Seat(0).ThrowCard(t.Tile(0, "1m"));
                break;
            case "claim":
                t.Seat(0).ThrowCard(t.Tile(0, "1m"));
                // Stops once the discard is in the pool, before the right seat has laid out its
                // kong.
                Assert.True(t.runner.RunUntil(() => t.db.state.poolCardInfoList.Count == 1, 1));
                break;
            case "meld":
                t.Seat(0).ThrowCard(t.Tile(0, "1m"));
                // The kong is on the table and its replacement draw is still to come.
                Assert.True(t.runner.RunUntil(() => t.Seat(1).downGroupList.Count == 1, 2));
                break;
            case "win":
                t.Seat(0).ThrowCard(t.Tile(0, "1m"));
                // The winning hand has been evaluated, but the settlement that follows has not yet
                // moved the coins.
                Assert.True(t.runner.RunUntil(() => t.Seat(1).huFans is not null, 5));
                break;
            // Both computer seats asked about the seat 2 discard must decline, so the generator is
            // set to fail the pung and chow draws of each. The event count shows that the human
            // has been asked; his pass then leaves the next seat's answer waiting.
            case "next answer":
                // The human passes on his pung and the poll is to go round.
                t.db.state.rng = FlowTable.RngFor((false, false), (false, false));
                t.Seat(2).ThrowCard(t.Tile(2, "2p"));
                Assert.True(t.runner.RunUntil(() => t.Count(EventTypeName.MaJiang_OtherThrow_Answer) == 1, 2));
                t.db.BuYao(0);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Pending))]
    public void A_step_pending_when_the_player_leaves_never_acts(string pending)
    {
        RunUpTo(pending);
        var coins = (t.saveData.myCoin, t.saveData.rightPlayCoin);
        var pool = t.db.state.poolCardInfoList.Count;
        var melds = t.Seat(1).downGroupList.Count;
        // Events sent so far are skipped later, so that only those sent from the moment of leaving
        // are judged.
        var sent = t.events.Count;

        t.db.destory();
        // Ten seconds is far longer than the waits used to reach these points, so a step that was
        // not cancelled would have time to act.
        t.runner.RunFor(10);

        Assert.All(t.events.Skip(sent), e => Assert.StartsWith(EventTypeName.MaJiang_Restart, e.eventType));
        // Leaving sends four restart events and nothing may follow them.
        Assert.Equal(4, t.events.Skip(sent).Count());
        Assert.Equal(coins, (t.saveData.myCoin, t.saveData.rightPlayCoin));
        Assert.Equal(pool, t.db.state.poolCardInfoList.Count);
        Assert.Equal(melds, t.Seat(1).downGroupList.Count);
        Assert.Empty(t.db.state.turnList);
    }

    [Theory]
    [MemberData(nameof(Pending))]
    public void A_new_game_started_while_a_step_of_the_old_one_waits_is_dealt_once_and_left_alone(string pending)
    {
        RunUpTo(pending);
        var coins = (t.saveData.myCoin, t.saveData.rightPlayCoin);
        var deals = t.Count(EventTypeName.MaJiang_InitOk0);

        t.db.destory();
        // The new game starts without a single step in between, so an old callback that survived
        // would run against the new table.
        t.db.play();
        t.runner.RunFor(3);

        // Three seconds covers the set-up second. With a deal still pending from the old game, two
        // deals would arrive here instead of one.
        Assert.Equal(deals + 1, t.Count(EventTypeName.MaJiang_InitOk0));
        Assert.Equal(coins, (t.saveData.myCoin, t.saveData.rightPlayCoin));
        Assert.Empty(t.db.state.poolCardInfoList);
        Assert.All(t.db.state.playDataList, s => Assert.Empty(s.downGroupList));
        Assert.Equal(0, t.db.state.makersPlayDataId);
    }

    /// <summary>
    /// Drawn game, win and win screen are forced one after the other, a mix that puts several
    /// screens out at once, so one call to destory has to park them together.
    /// </summary>
    [Fact]
    public void Leaving_parks_the_end_of_hand_screens_so_none_can_start_a_hand_behind_the_home_screen()
    {
        t.PlayToDeal();
        t.db.LuJu();
        var drawn = t.scene.Find("LuJuBar")!.GetComponent<LuJuBar>()!;
        Assert.True(drawn.isListeningToMask);
        t.db.HuLe(1, 1, t.Seat(1).handCardInfoList[0], null, null, Game.SettlementTests.Evaluate());
        t.db.showHuLeBar();

        t.db.destory();

        // Position alone is not enough: a bar still listening to the mask could start a hand from
        // a tap even when out of view.
        Assert.False(drawn.isListeningToMask);
        Assert.Equal(830f, drawn.transform.localPosition.Y);
        Assert.Equal(-1300f, t.scene.Find("JieSuanBar")!.transform.localPosition.X);
        Assert.True(t.scene.Find("HuLeBar")!.transform.localPosition.Y > 1000f);
        Assert.True(t.scene.Find("UIMask")!.transform.localPosition.Y < 0f);
        var deals = t.Count(EventTypeName.MaJiang_InitOk0);
        // Long enough for a hand started by mistake to be dealt and counted.
        t.runner.RunFor(3);
        Assert.Equal(deals, t.Count(EventTypeName.MaJiang_InitOk0));
    }

    [Fact]
    public void Leaving_before_any_game_only_clears_the_screens()
    {
        t.db.destory();
        // With no game begun, neither leaving nor restarting may send a seat event, not even the
        // restart events seen when a running game is left.
        t.db.restart();
        t.runner.RunFor(2);

        Assert.Empty(t.events);
    }
}
