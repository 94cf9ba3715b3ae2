/*
 * Plays whole hands from fixed seeds and checks the totals, the reports made from them and the
 * errors raised when a hand goes wrong. Simulations yield statistics, which are written as one
 * line per game, read back and combined into a run. A hand that breaks a rule surfaces as a
 * violation carrying seed, hand number and problem. The last test damages a finished table to show
 * that the tile census notices.
 */
using Mahjong.Scoring;
using Mahjong.Simulation;

namespace Mahjong.Tests.Flow;

public sealed class SimulationTests
{
    private const int Hands = 60;

    /// <summary>Runs each seed's simulation on a thread of its own; a game keeps its state per thread.</summary>
    private static SimulationStatistics[] RunSideBySide(int hands, params int[] seeds)
    {
        // Each thread writes only the slot of its own index, so the arrays need no lock; they are
        // read after all threads are joined.
        var results = new SimulationStatistics[seeds.Length];
        var failures = new Exception?[seeds.Length];
        var threads = seeds.Select((seed, i) => new Thread(() =>
        {
            try
            {
                var simulation = new HandSimulation(seed);
                results[i] = simulation.Run(hands);
            }
            catch (Exception e)
            {
                // An exception that escaped a thread would bring down the test process, so it is
                // kept here and asserted on the calling thread.
                failures[i] = e;
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        Assert.All(failures, Assert.Null);
        return results;
    }

    /// <summary>
    /// Flattens the statistics into an anonymous object, which compares by value; seats and fans
    /// become strings because collections inside it would compare by reference. The playing time is
    /// left out, so equal outcomes say nothing about it.
    /// </summary>
    private static object Outcome(SimulationStatistics s) => new
    {
        s.hands,
        s.drawnHands,
        seats = string.Join(" ", s.seats.Select(x => $"{x.selfDrawnWins}/{x.discardWins}/{x.dealIns}/{x.fanTotal}")),
        fans = string.Join(" ", s.fanFrequencies.Select(f => f.Key + f.Value)),
    };

    [Fact]
    public void Hands_of_several_seeds_end_with_every_tile_in_one_place_and_a_seed_replays_its_run()
    {
        // Seed 1 runs twice, first and last, so runs 0 and 3 must match while run 1, from seed 2,
        // must differ.
        var runs = RunSideBySide(Hands, 1, 2, 3, 1);
        foreach (var run in runs)
        {
            Assert.Equal(Hands, run.hands);
            // A hand has one winner or is drawn, so wins and drawn hands add up to the hands
            // played.
            Assert.Equal(run.hands, run.seats.Sum(s => s.wins) + run.drawnHands);
            // Each win on a discard is matched by one deal-in of the seat that let the tile go.
            Assert.Equal(run.seats.Sum(s => s.discardWins), run.seats.Sum(s => s.dealIns));
            // Every win scores at least one fan, the no-fan win included.
            Assert.True(run.fanFrequencies.Sum(f => f.Value) >= run.seats.Sum(s => s.wins));
            Assert.All(run.seats, s => Assert.True(s.wins == 0 || s.averageFan >= 1));
        }
        Assert.Equal(Outcome(runs[0]), Outcome(runs[3]));
        Assert.NotEqual(Outcome(runs[0]), Outcome(runs[1]));
        // The built-in player really plays: the human seat wins some hands and deals in to others.
        Assert.True(runs.Sum(r => r.seats[0].wins) > 0 && runs.Sum(r => r.seats[0].dealIns) > 0);
    }

    [Fact]
    public void A_hand_that_does_not_end_in_time_stops_the_run_with_its_seed_and_number()
    {
        // A hand takes some fifty game seconds; five are only enough for the deal.
        var simulation = new HandSimulation(seed: 7, handSeconds: 5);
        var violation = Assert.Throws<SimulationViolation>(() => simulation.Run(3));
        // Hands are numbered from 1, and the hand that broke off is not counted, so the statistics
        // stay at 0.
        Assert.Equal((7, 1, "the hand did not end"), (violation.seed, violation.hand, violation.problem));
        Assert.Equal("seed 7, hand 1: the hand did not end", violation.Message);
        Assert.Equal(0, simulation.statistics.hands);
    }

    [Fact]
    public void Games_reported_on_a_line_each_add_up_to_what_they_played_alone()
    {
        var alone = RunSideBySide(8, 2, 3, 4);

        // Each game goes through its written line and back, so a field lost in writing or reading
        // shows up below.
        var reports = alone.Select(game => GameReport.Read(GameReport.Of(game).Write())).ToList();
        var run = SimulatedGames.Combine(reports, seconds: 2);

        Assert.Equal(alone.Select(Outcome), run.games.Select(Outcome));
        Assert.Equal(alone.Select(a => a.seconds), run.games.Select(g => g.seconds));
        var total = run.total;
        // Three games of 8 hands make 24, and 24 hands in the 2 seconds given to the run make 12
        // per second. The total bears the seed of the first game.
        Assert.Equal((2, 24, alone.Sum(a => a.drawnHands), 12.0), (total.seed, total.hands, total.drawnHands, total.handsPerSecond));
        for (var seat = 0; seat < 4; seat++)
        {
            Assert.Equal(alone.Sum(a => a.seats[seat].fanTotal), total.seats[seat].fanTotal);
            Assert.Equal(alone.Sum(a => a.seats[seat].dealIns), total.seats[seat].dealIns);
        }
        // Counts of the same fan are added across the games; comparing as dictionaries leaves the
        // order of the fans out of it.
        Assert.Equal(
            alone.SelectMany(a => a.fanFrequencies).GroupBy(f => f.Key).ToDictionary(g => g.Key, g => g.Sum(f => f.Value)),
            total.fanFrequencies.ToDictionary());
        var official = GameReport.Read(GameReport.Of(new SimulationStatistics(5, RuleSet.Official)).Write()).statistics!;
        Assert.Equal((5, RuleSet.Official), (official.seed, official.rules));
    }

    [Fact]
    public void Among_broken_games_the_run_names_the_earliest_hand_then_the_lowest_seed()
    {
        // Seed 8 is lower but broke in hand 2, so the two that broke in hand 1 come before it, and
        // of those 9 precedes 10. The unbroken game of seed 7 plays no part.
        var reports = new[]
        {
            GameReport.Of(new SimulationStatistics(7)),
            GameReport.Of(new SimulationViolation(8, 2, "the hand did not end")),
            GameReport.Of(new SimulationViolation(9, 1, "tiles nowhere: 一萬")),
            GameReport.Of(new SimulationViolation(10, 1, "the hand was never dealt")),
        }.Select(r => GameReport.Read(r.Write())).ToList();

        var violation = Assert.Throws<SimulationViolation>(() => SimulatedGames.Combine(reports, seconds: 1));
        Assert.Equal("seed 9, hand 1: tiles nowhere: 一萬", violation.Message);
    }

    /// <summary>
    /// The later cases are valid JSON with one thing wrong each: a hand number in words, a rule set
    /// given as a number or an unknown name, three seats, a seat with three counts, a fractional
    /// fan count, no fans. The "7" matters because enum parsing accepts numeric text even when no
    /// member has that value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("mahjong: unexpected error")]
    [InlineData("[1, 2]")]
    [InlineData("{\"seed\": 3}")]
    [InlineData("{\"seed\": 3, \"brokenHand\": \"one\", \"problem\": \"x\"}")]
    [InlineData("{\"seed\": 3, \"rules\": \"7\", \"hands\": 1, \"drawn\": 0, \"seconds\": 1, \"seats\": [[0,0,0,0],[0,0,0,0],[0,0,0,0],[0,0,0,0]], \"fans\": {}}")]
    [InlineData("{\"seed\": 3, \"rules\": \"Street\", \"hands\": 1, \"drawn\": 0, \"seconds\": 1, \"seats\": [[0,0,0,0],[0,0,0,0],[0,0,0,0],[0,0,0,0]], \"fans\": {}}")]
    [InlineData("{\"seed\": 3, \"rules\": \"House\", \"hands\": 1, \"drawn\": 0, \"seconds\": 1, \"seats\": [[0,0,0,0],[0,0,0,0],[0,0,0,0]], \"fans\": {}}")]
    [InlineData("{\"seed\": 3, \"rules\": \"House\", \"hands\": 1, \"drawn\": 0, \"seconds\": 1, \"seats\": [[0,0,0,0],[0,0,0,0],[0,0,0,0],[0,0,0]], \"fans\": {}}")]
    [InlineData("{\"seed\": 3, \"rules\": \"House\", \"hands\": 1, \"drawn\": 0, \"seconds\": 1, \"seats\": [[0,0,0,0],[0,0,0,0],[0,0,0,0],[0,0,0,0]], \"fans\": {\"平和\": 1.5}}")]
    [InlineData("{\"seed\": 3, \"rules\": \"House\", \"hands\": 1, \"drawn\": 0, \"seconds\": 1, \"seats\": [[0,0,0,0],[0,0,0,0],[0,0,0,0],[0,0,0,0]]}")]
    public void A_line_that_is_not_a_games_report_is_refused(string line)
    {
        var refused = Assert.Throws<FormatException>(() => GameReport.Read(line));
        Assert.StartsWith("not a game's report", refused.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("doubled", "both in the wall and in 下家's discards")]
    [InlineData("lost", "tiles nowhere: ")]
    public void The_tile_census_names_a_tile_doubled_or_lost(string fault, string expected)
    {
        var simulation = new HandSimulation(seed: 4);
        simulation.Run(1);
        var db = simulation.table;
        // The untouched table must pass first, so that the problem found below comes from the
        // planted fault alone.
        Assert.Null(TileCensus.Problem(db.state));
        var wall = db.state.faPaiCardInfoList;
        if (fault == "doubled")
        {
            // The tile also stays in the wall, so it now lies in two places. Both faults use the
            // wall's first tile, so the seed must leave at least one there after the hand.
            db.state.playDataList[1].throwCardInfoList.Add(wall[0]);
        }
        else
        {
            wall.RemoveAt(0);
        }
        Assert.Contains(expected, TileCensus.Problem(db.state), StringComparison.Ordinal);
    }
}
