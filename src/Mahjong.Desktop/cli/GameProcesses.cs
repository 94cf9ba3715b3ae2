using System.Diagnostics;
using System.Globalization;
using System.Runtime.ExceptionServices;
using Mahjong.Scoring;
using Mahjong.Simulation;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// The games of a run, each in a process of its own (this program again, as a
/// <see cref="SimulationWorker"/>), at most one a core at a time. Threads of one process would
/// share its collector, which stops every game for each collection; processes share nothing, so a
/// run of N games goes nearly N times as fast as one. A game that breaks a hand is told to the
/// others at once, and they play no later hand, as the run reports the earliest one anyway; a game
/// that fails outright stops them all.
/// </summary>
internal static class GameProcesses
{
    public static SimulatedGamesResult Run(int firstSeed, int games, int hands, RuleSet rules)
    {
        var clock = Stopwatch.StartNew();
        var reports = new GameReport[games];
        var firstBroken = new FirstBrokenHand();
        try
        {
            Parallel.For(0, games, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
                reports[i] = Play(firstSeed + i, hands, rules, firstBroken));
        }
        catch (AggregateException e)
        {
            // The first game's own failure, with its own trace, as a run of one would give it.
            ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
            throw;
        }
        return SimulatedGames.Combine(reports, clock.Elapsed.TotalSeconds);
    }

    private static GameReport Play(int seed, int hands, RuleSet rules, FirstBrokenHand firstBroken)
    {
        var c = CultureInfo.InvariantCulture;
        var start = ThisProgram.Start(
            ["simulate", "--hands", hands.ToString(c), "--seed", seed.ToString(c), "--rules", RulesOption.Word(rules), "--worker"]);
        start.RedirectStandardInput = true;
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        // A game lives for seconds, and in a managed build each compiles its code again: loops go
        // straight to their optimised code, and hot code is not profiled for a second compilation,
        // which would cost more than it gains and crowd the cores (the native build compiles
        // nothing and ignores both).
        start.Environment["DOTNET_TC_QuickJitForLoops"] = "0";
        start.Environment["DOTNET_TieredPGO"] = "0";
        using var game = Process.Start(start) ?? throw new InvalidOperationException($"the game of seed {seed} did not start");
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        firstBroken.Tell(game.StandardInput);
        game.WaitForExit();
        firstBroken.StopTelling(game.StandardInput);
        var report = game.ExitCode == 0 ? Read(output.Result) : null;
        if (report is null)
        {
            // The run has failed: the other games need not play on to the end for it.
            firstBroken.Found(0);
            throw new InvalidOperationException(game.ExitCode == 0
                ? $"the game of seed {seed} answered what the run cannot read: {output.Result.Trim()}"
                : $"the game of seed {seed} failed with exit code {game.ExitCode}: {errors.Result.Trim()}");
        }
        if (report.violation is { } broken)
        {
            firstBroken.Found(broken.hand);
        }
        return report;
    }

    private static GameReport? Read(string output)
    {
        try
        {
            return GameReport.Read(output.Trim());
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>The earliest hand broken in the run so far, and the games still playing, which hear of every earlier one.</summary>
    private sealed class FirstBrokenHand
    {
        private readonly List<StreamWriter> playing = [];
        private int hand = int.MaxValue;

        public void Tell(StreamWriter game)
        {
            lock (playing)
            {
                playing.Add(game);
                if (hand < int.MaxValue)
                {
                    Say(game, hand);
                }
            }
        }

        public void StopTelling(StreamWriter game)
        {
            lock (playing)
            {
                playing.Remove(game);
            }
        }

        public void Found(int broken)
        {
            lock (playing)
            {
                if (broken >= hand)
                {
                    return;
                }
                hand = broken;
                playing.ForEach(game => Say(game, broken));
            }
        }

        private static void Say(StreamWriter game, int broken)
        {
            try
            {
                game.WriteLine(broken.ToString(CultureInfo.InvariantCulture));
                game.Flush();
            }
            catch (IOException)
            {
                // The game has just ended; its report is on its way.
            }
        }
    }
}
