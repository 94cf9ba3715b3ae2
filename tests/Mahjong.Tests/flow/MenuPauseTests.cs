/*
 * Plays a seeded table on the headless runner and checks that pausing freezes play and resuming
 * picks it up where it stopped. One test goes through real clicks on the menu; the other calls the
 * table's pause and resume directly and times a single delayed step.
 */
using System.Numerics;

namespace Mahjong.Tests.Flow;

/// <summary>The menu and the panels opened from it hold the hand: nobody plays on under them.</summary>
public sealed class MenuPauseTests
{
    [Fact]
    public void While_the_menu_is_open_no_seat_acts_and_closing_goes_on_where_the_hand_was()
    {
        using var table = new PlayedTable(seed: 3, autoplay: true);
        table.Start();
        table.Until(() => table.db.state.playDataList.Sum(s => s.throwCardInfoList.Count) >= 3, 60, "a few discards");

        table.runner.Click(table.scene.Find("DownBtn")!.transform.Find("Button")!.gameObject);
        Assert.True(table.db.state.handSteps.paused);
        var discards = Discards(table);
        var wall = table.db.state.faPaiCardInfoList.Count;
        table.runner.RunFor(30);
        Assert.Equal(discards, Discards(table));
        Assert.Equal(wall, table.db.state.faPaiCardInfoList.Count);

        // A tap beside the menu closes it; the hand goes on.
        table.runner.ClickWorld(new Vector2(-table.scene.worldCamera.width / 2f + 0.3f, 0f));
        Assert.False(table.db.state.handSteps.paused);
        // The hand may end before another discard falls, so its end counts as going on too.
        table.Until(() => Discards(table) > discards || table.handOver, 30, "the next discard");
    }

    [Fact]
    public void A_held_step_keeps_what_was_left_of_its_delay()
    {
        using var table = new PlayedTable(seed: 3);
        var runs = 0;
        // The step is due after 1 s and 0.6 s pass before the pause, so 0.4 s remain. The 5 s held
        // don't count: 0.3 s after resuming it is still waiting, and 0.2 s more carries it past
        // its time, once.
        table.db.state.handSteps.Later(table.db, 1f, () => runs++);
        table.runner.RunFor(0.6);
        table.db.PauseTable();
        table.runner.RunFor(5);
        Assert.Equal(0, runs);

        table.db.ResumeTable();
        table.runner.RunFor(0.3);
        Assert.Equal(0, runs);
        table.runner.RunFor(0.2);
        Assert.Equal(1, runs);
    }

    private static int Discards(PlayedTable table) => table.db.state.playDataList.Sum(s => s.throwCardInfoList.Count);
}
