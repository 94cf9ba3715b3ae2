namespace Mahjong.Scoring.Official;

/// <summary>
/// The competition-rules score of a hand: the fans of its best reading and their total. A hand
/// with no reading at all is not complete and scores nothing.
/// </summary>
public readonly struct OfficialResult
{
    /// <summary>The fewest fans a hand must score to be declared a win.</summary>
    public const int Minimum = 8;

    private readonly FanCounts counts;

    internal OfficialResult(in FanCounts counts, int total, bool complete)
    {
        this.counts = counts;
        Total = total;
        Complete = complete;
    }

    public int Total { get; }

    /// <summary>The tiles form a winning shape (sets and a pair, or a special shape).</summary>
    public bool Complete { get; }

    /// <summary>A legal win: a winning shape worth at least <see cref="Minimum"/> fans.</summary>
    public bool Wins => Complete && Total >= Minimum;

    public int CountOf(FanId id) => counts[(int)id];

    /// <summary>The fans held, in list order (largest first).</summary>
    public List<OfficialFan> Fans()
    {
        var fans = new List<OfficialFan>();
        foreach (var id in OfficialCatalogue.Order)
        {
            if (counts[(int)id] > 0)
            {
                fans.Add(new OfficialFan(id, counts[(int)id]));
            }
        }
        return fans;
    }

    /// <summary>The fan line as the win screen shows it: every fan as its name, a space, its value and three spaces.</summary>
    public string FanLine() => string.Concat(Fans().Select(fan => $"{fan.Name} {fan.Value}   "));

    /// <summary>The fans as "name value" joined by spaces, for logs and test failures.</summary>
    public override string ToString() => string.Join(" ", Fans().Select(fan => $"{fan.Name} {fan.Value}")) + $" = {Total}";
}
