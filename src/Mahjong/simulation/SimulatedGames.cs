using System.Diagnostics;

namespace Mahjong.Simulation;

/// <summary>
/// Several simulated games side by side: game i plays on seed S + i, on a thread of its own that
/// builds its own scene and table, so the games share nothing and each replays exactly as it
/// would alone. A game that breaks the rules of play stops the others after their current hand.
/// </summary>
public static class SimulatedGames
{
    /// <summary>Plays <paramref name="games"/> games of <paramref name="hands"/> hands each from <paramref name="firstSeed"/> on.</summary>
    /// <exception cref="SimulationViolation">The broken hand of the lowest seed that broke one.</exception>
    public static SimulatedGamesResult Run(int firstSeed, int games, int hands, double handSeconds = HandSimulation.DefaultHandSeconds)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(games, 1);
        var results = new SimulationStatistics[games];
        var failures = new Exception?[games];
        var stopped = 0;
        var clock = Stopwatch.StartNew();
        var threads = Enumerable.Range(0, games).Select(i => new Thread(() =>
        {
            try
            {
                using var simulation = new HandSimulation(firstSeed + i, handSeconds);
                for (var hand = 0; hand < hands && Volatile.Read(ref stopped) == 0; hand++)
                {
                    simulation.Run(1);
                }
                results[i] = simulation.statistics;
            }
            catch (Exception e)
            {
                failures[i] = e;
                Volatile.Write(ref stopped, 1);
            }
        })
        { Name = $"simulate seed {firstSeed + i}" }).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        if (failures.FirstOrDefault(f => f is not null) is { } failure)
        {
            throw failure is SimulationViolation ? failure : new InvalidOperationException($"the game of seed {firstSeed + Array.IndexOf(failures, failure)} failed", failure);
        }
        var total = SimulationStatistics.Sum(results);
        total.seconds = clock.Elapsed.TotalSeconds;
        return new SimulatedGamesResult(total, results);
    }
}

/// <summary>The games' statistics added up (seeded as the first game, timed by the wall clock of the whole run), and each game's own.</summary>
public sealed record SimulatedGamesResult(SimulationStatistics total, IReadOnlyList<SimulationStatistics> games);
