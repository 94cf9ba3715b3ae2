using System.Globalization;
using Mahjong.Scoring;
using Mahjong.Simulation;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// One game of a run of several, in its own process (<c>simulate … --worker</c>): it plays its
/// seed, answers with its <see cref="GameReport"/> on one line and listens to the run on its
/// input. A number there is a hand some other game broke: this game plays no hand after it. The
/// end of the input is the end of the run (it was stopped, or its process died): the game stops
/// at once, as it writes nothing that could be left half done.
/// </summary>
internal static class SimulationWorker
{
    public static void Play(int seed, int hands, RuleSet rules, TextReader run, TextWriter output)
    {
        var lastHand = hands;
        var listener = new Thread(() =>
        {
            while (run.ReadLine() is { } line)
            {
                if (int.TryParse(line, NumberStyles.None, CultureInfo.InvariantCulture, out var broken))
                {
                    for (var seen = Volatile.Read(ref lastHand); broken < seen; seen = Volatile.Read(ref lastHand))
                    {
                        Interlocked.CompareExchange(ref lastHand, broken, seen);
                    }
                }
            }
            Environment.Exit(MahjongCommand.WriteErrorExitCode);
        })
        { IsBackground = true, Name = "the run's messages" };
        listener.Start();

        var simulation = new HandSimulation(seed, rules: rules);
        GameReport report;
        try
        {
            while (simulation.statistics.hands < Volatile.Read(ref lastHand))
            {
                simulation.Run(1);
            }
            report = GameReport.Of(simulation.statistics);
        }
        catch (SimulationViolation violation)
        {
            report = GameReport.Of(violation);
        }
        output.WriteLine(report.Write());
    }
}
