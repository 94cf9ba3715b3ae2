using Mahjong.Scoring;

namespace Mahjong.Simulation;

/// <summary>What a simulated run counted: per seat, the drawn hands, the fans of every win, and the time it took.</summary>
public sealed class SimulationStatistics(int seed, RuleSet rules = RuleSet.House)
{
    /// <summary>The seats' names in seat order: the human, then the seats after him in turn order.</summary>
    public static readonly string[] SeatNames = ["本家", "下家", "对家", "上家"];

    private readonly Dictionary<string, int> fans = new(StringComparer.Ordinal);

    public int seed { get; } = seed;

    /// <summary>The rules the hands were played by.</summary>
    public RuleSet rules { get; } = rules;

    public int hands { get; internal set; }

    public int drawnHands { get; internal set; }

    public IReadOnlyList<SeatStatistics> seats { get; } = [new(), new(), new(), new()];

    /// <summary>Wall-clock seconds of the run.</summary>
    public double seconds { get; internal set; }

    public double handsPerSecond => seconds > 0 ? hands / seconds : 0;

    /// <summary>How often each fan was scored, most frequent first, ties by name.</summary>
    public IEnumerable<KeyValuePair<string, int>> fanFrequencies =>
        fans.OrderByDescending(f => f.Value).ThenBy(f => f.Key, StringComparer.Ordinal);

    /// <summary>The runs added up, seeded as the first; its time is left for the caller, who knows whether the runs were side by side.</summary>
    internal static SimulationStatistics Sum(IReadOnlyList<SimulationStatistics> runs)
    {
        var sum = new SimulationStatistics(runs[0].seed, runs[0].rules);
        foreach (var run in runs)
        {
            sum.hands += run.hands;
            sum.drawnHands += run.drawnHands;
            for (var i = 0; i < sum.seats.Count; i++)
            {
                sum.seats[i].Add(run.seats[i]);
            }
            foreach (var (name, count) in run.fans)
            {
                sum.CountFan(name, count);
            }
        }
        return sum;
    }

    internal void AddWin(int winner, int dealtIn, int fanTotal, IEnumerable<string> fanNames)
    {
        var seat = seats[winner];
        if (winner == dealtIn)
        {
            seat.selfDrawnWins++;
        }
        else
        {
            seat.discardWins++;
            seats[dealtIn].dealIns++;
        }
        seat.fanTotal += fanTotal;
        foreach (var name in fanNames)
        {
            CountFan(name, 1);
        }
    }

    internal void CountFan(string name, int times) => fans[name] = fans.GetValueOrDefault(name) + times;
}
