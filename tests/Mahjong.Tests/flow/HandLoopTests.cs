/*
 * Plays long runs of unrigged hands on seeded tables and checks after each that no tile was lost
 * or doubled. A hand counts as ended when a win is shown or a seat draws null; the loop then
 * restarts the table itself instead of clicking through the screens. The human seat gets an answer
 * callback that chooses as the computer seats do, so claims from all four seats are exercised.
 */
using Mahjong.Tiles;

namespace Mahjong.Tests.Flow;

/// <summary>Whole hands played by the stand-in seats, one after the other, as the confirm buttons would go on.</summary>
public sealed class HandLoopTests
{
    /// <summary>
    /// Each seed plays 40 hands on one table, so an error left over from one hand can surface in a
    /// later one.
    /// </summary>
    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 40)]
    [InlineData(3, 40)]
    public void Every_hand_ends_with_each_tile_in_exactly_one_place(int seed, int hands)
    {
        using var t = new FlowTable(seed);
        t.seats[0].answer = seat => ClaimLikeAComputer(t.db, seat);
        var ends = new List<string>();
        t.db.play();
        for (var hand = 0; hand < hands; hand++)
        {
            // Both counters run on over the whole table's life, so each hand's end is recognised
            // by a rise above the values taken here.
            var wins = t.Count("MaJiangHuShowCard");
            var emptyDraws = t.seats.Sum(s => s.draws.Count(d => d is null));
            Assert.True(
                t.runner.RunUntil(() => t.Count("MaJiangHuShowCard") > wins || t.seats.Sum(s => s.draws.Count(d => d is null)) > emptyDraws, 600),
                $"hand {hand} of seed {seed} did not end: " + string.Join(" ", t.events.TakeLast(12).Select(e => e.eventType)) + $" turn {string.Join(",", t.db.state.turnList)} mm {t.db.state.mmm}{t.db.state.mmp} draws {string.Join(",", t.seats.Select(s => s.draws.Count))}");
            t.runner.RunFor(1);
            AssertEveryTileOnce(t, $"hand {hand} of seed {seed}");
            ends.Add(t.Count("MaJiangHuShowCard") > wins ? t.db.state.huStr : "流局");
            // A restart can change the level. The loop then has to call PassLevel as well before
            // it waits for the next hand.
            var level = t.saveData.levelId;
            t.db.restart();
            if (t.saveData.levelId != level)
            {
                t.db.PassLevel();
            }
        }
        // Guards against a run made up of drawn games alone, which would pass the tile check
        // without ever testing a win.
        Assert.Contains(ends, e => e != "流局");
    }

    /// <summary>The human answers with the computer seats' answer, over the options he was offered (his first chow).</summary>
    internal static void ClaimLikeAComputer(Mahjong.Game.DB db, Mahjong.Game.PlayData seat)
    {
        // Seat 0 is asked with the options already stored on it, and a missing group is passed as
        // null. The result must be carried out here, since the table waits for the human's reply:
        // a win, a meld, or a pass through BuYao.
        var answer = Mahjong.Game.ClaimAnswer.For(db, 0, seat.huGroupList is not null, seat.gangGroup, seat.keGroup, seat.chiGroupList?.FirstOrDefault());
        switch (answer.action)
        {
            case Mahjong.Game.ClaimAction.Win:
                seat.Hu(seat.huGroupList!, db.state.throwPlayDataId, seat.otherThrowCard!);
                break;
            case Mahjong.Game.ClaimAction.Meld:
                seat.GangKeChiForThrow(answer.meld!);
                break;
            default:
                db.BuYao(0);
                break;
        }
    }

    internal static void AssertEveryTileOnce(FlowTable t, string where)
    {
        var db = t.db;
        var places = db.state.faPaiCardInfoList
            .Concat(db.state.playDataList.SelectMany(s => s.handCardInfoList))
            .Concat(db.state.playDataList.SelectMany(s => s.throwCardInfoList))
            .Concat(db.state.playDataList.SelectMany(s => s.downGroupList.SelectMany(g => g.cardInfoList)))
            .Concat(db.state.teshuCardInfo is { } aside ? [aside] : Array.Empty<CardInfo>())
            .ToList();
        // Sorted ids must read exactly 0 to 135. A lost tile leaves a gap and a tile in two places
        // repeats its id, so either one breaks the sequence.
        Assert.True(places.Select(c => c.id).Order().SequenceEqual(Enumerable.Range(0, 136)), where);
        Assert.Equal(136, places.Distinct().Count());
    }
}
