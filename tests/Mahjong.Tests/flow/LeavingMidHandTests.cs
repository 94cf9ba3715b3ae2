using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Screens;
using Mahjong.Table;

namespace Mahjong.Tests.Flow;

/// <summary>
/// Leaving the table for the home screen (the exit panel's confirm) while a seat's step is still
/// pending: the deal animation, a draw's decision, a discard on its way to the claim poll and to
/// its row, a claim's meld, a computer's move after its meld, a win before its settlement, or any
/// moment of a hand. Nothing of the left table may act afterwards, and the next game is dealt once.
/// </summary>
public sealed class LeavingMidHandTests
{
    private static readonly string[] SeatEvents =
    [
        EventTypeName.MaJiang_InitOk, EventTypeName.MaJiang_AllBuYao, EventTypeName.MaJiang_OtherYao,
        EventTypeName.MaJiang_ChiKeGangOk,
    ];

    public static TheoryData<string, int> Moments => new()
    {
        { EventTypeName.MaJiang_InitOk0, 1 },
        { EventTypeName.MaJiang_AllBuYao1, 2 },
        { EventTypeName.MaJiang_MyThrowCard, 3 },
        { EventTypeName.MaJiang_OtherYao, 4 },
        { EventTypeName.MaJiang_ChiKeGangOk, 5 },
        { "win", 6 },
        { "5", 7 },
        { "20", 8 },
        { "45", 9 },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void Nothing_of_a_table_left_with_a_step_pending_acts_afterwards(string moment, int seed)
    {
        using var table = new PlayedTable(seed, autoplay: true);
        var seen = false;
        var bus = ObjectEventDispatcher.dispatcher(table.scene);
        var names = SeatEvents.SelectMany(f => Enumerable.Range(0, 4).Select(id => f + id))
            .Concat([EventTypeName.MaJiang_AllDeal, EventTypeName.MaJiangHuShowCard, EventTypeName.MaJiang_OtherThrow_Answer,
                EventTypeName.MaJiang_MyThrowCard]);
        var after = new List<string>();
        var left = false;
        foreach (var name in names)
        {
            bus.addEventListener(name, e =>
            {
                seen |= e.eventType.StartsWith(moment, StringComparison.Ordinal);
                if (left)
                {
                    after.Add(e.eventType);
                }
            });
        }
        table.Until(() => table.handsBegun == 1, 30, "the first hand");
        var begun = table.runner.time;
        var effects = table.scene.Find("MoveEffect")!.transform;
        Func<bool> reached = moment switch
        {
            "win" => () => effects.children.Any(c => c.name.StartsWith("huAction", StringComparison.Ordinal)),
            _ when int.TryParse(moment, out var seconds) => () => table.runner.time >= begun + seconds,
            _ => () => seen,
        };
        Assert.True(table.runner.RunUntil(() => reached() || table.handOver, 600) && !table.handOver, "the hand ended before " + moment);

        table.player!.enabled = false;
        var pool = table.db.state.poolCardInfoList.Count;
        var wall = table.db.state.faPaiCardInfoList.Count;
        var coins = table.saveData.myCoin;
        table.scene.Find("ExitPanel")!.GetComponent<ExitPanel>()!.Confirm_Click();
        left = true;
        table.runner.RunFor(30);

        Assert.Empty(after);
        Assert.Equal((pool, wall, coins), (table.db.state.poolCardInfoList.Count, table.db.state.faPaiCardInfoList.Count, table.saveData.myCoin));
        foreach (var seat in TableSeats(table))
        {
            Assert.Empty(seat.handObjects);
            Assert.Empty(seat.poolObjects);
            Assert.Empty(seat.meldObjects);
        }
        Assert.Empty(effects.children);
        Assert.False(table.maskShown);
        Assert.Null(table.bar.newObj);
        Assert.False(table.scene.Find("TingBar")!.GetComponent<TingBar>()!.IsShow);
        Assert.False(table.handOver);
        Assert.True(table.home.isShown);

        // Back at the table: one new game, dealt once and played to its end.
        left = false;
        table.player.enabled = true;
        var hands = table.handsBegun;
        table.Until(() => table.handsBegun == hands + 1, 30, "the new game");
        table.Until(() => table.handOver, 900, "the new game's hand");
        Assert.Equal(hands + 1, table.handsBegun);
        table.AssertEveryTileOnce();
    }

    private static IEnumerable<SeatPlayer> TableSeats(PlayedTable table) =>
        Mahjong.Scenes.TableObjects.SeatNames.Select(name => table.scene.Find(name)!.GetComponent<SeatPlayer>()!);
}
