using System.Diagnostics;
using Mahjong.Scoring;

namespace Mahjong.Simulation;

/// <summary>
/// Several simulated games side by side: game i plays on seed S + i, on a thread of its own that
/// builds its own scene and table, so the games share nothing and each replays exactly as it
/// would alone. A game that breaks the rules of play stops the others before any later hand of
/// theirs, so the broken hand reported is always the same: the earliest, of the lowest seed.
/// </summary>
public static class SimulatedGames
{
    /// <summary>Plays <paramref name="games"/> games of <paramref name="hands"/> hands each from <paramref name="firstSeed"/> on, by <paramref name="rules"/>.</summary>
    /// <exception cref="SimulationViolation">The earliest broken hand, of the lowest seed that broke one then.</exception>
    public static SimulatedGamesResult Run(int firstSeed, int games, int hands, RuleSet rules = RuleSet.House, double handSeconds = HandSimulation.DefaultHandSeconds)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(games, 1);
        var results = new SimulationStatistics[games];
        var failures = new (int hand, Exception error)?[games];
        var firstBroken = int.MaxValue;
        var clock = Stopwatch.StartNew();
        var threads = Enumerable.Range(0, games).Select(i => new Thread(() =>
        {
            var hand = 0;
            try
            {
                var simulation = new HandSimulation(firstSeed + i, handSeconds, rules);
                for (hand = 1; hand <= hands && hand <= Volatile.Read(ref firstBroken); hand++)
                {
                    simulation.Run(1);
                }
                results[i] = simulation.statistics;
            }
            catch (Exception e)
            {
                failures[i] = (hand, e);
                for (var seen = Volatile.Read(ref firstBroken); hand < seen; seen = Volatile.Read(ref firstBroken))
                {
                    Interlocked.CompareExchange(ref firstBroken, hand, seen);
                }
            }
        })
        { Name = $"simulate seed {firstSeed + i}" }).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        var broken = failures.Select((f, i) => (f, seed: firstSeed + i)).Where(x => x.f is not null).OrderBy(x => x.f!.Value.hand).ThenBy(x => x.seed).ToList();
        if (broken is [var (failure, seed), ..])
        {
            var error = failure!.Value.error;
            throw error is SimulationViolation ? error : new InvalidOperationException($"the game of seed {seed} failed", error);
        }
        var total = SimulationStatistics.Sum(results);
        total.seconds = clock.Elapsed.TotalSeconds;
        return new SimulatedGamesResult(total, results);
    }
}

/// <summary>The games' statistics added up (seeded as the first game, timed by the wall clock of the whole run), and each game's own.</summary>
public sealed record SimulatedGamesResult(SimulationStatistics total, IReadOnlyList<SimulationStatistics> games);
