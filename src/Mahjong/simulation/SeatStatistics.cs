namespace Mahjong.Simulation;

/// <summary>One seat's results over a simulated run.</summary>
public sealed class SeatStatistics
{
    public int selfDrawnWins { get; internal set; }

    public int discardWins { get; internal set; }

    /// <summary>Wins of another seat on this seat's discard.</summary>
    public int dealIns { get; internal set; }

    /// <summary>The fan totals of this seat's wins, added up.</summary>
    public long fanTotal { get; internal set; }

    public int wins => selfDrawnWins + discardWins;

    /// <summary>The mean fan total of a win; 0 without wins.</summary>
    public double averageFan => wins == 0 ? 0 : (double)fanTotal / wins;

    internal void Add(SeatStatistics other)
    {
        selfDrawnWins += other.selfDrawnWins;
        discardWins += other.discardWins;
        dealIns += other.dealIns;
        fanTotal += other.fanTotal;
    }
}
