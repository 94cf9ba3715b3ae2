using BenchmarkDotNet.Attributes;
using Mahjong.Efficiency;
using Mahjong.Tiles;

namespace Mahjong.Bench;

/// <summary>
/// The whole efficiency table of a 14-tile hand, as a hover asks for it: with the table's own
/// instance, which keeps the suit layouts of earlier hands, and with a fresh one that knows none.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class TileEfficiencyBench
{
    private readonly TileEfficiency tableOwn = new();

    [ParamsSource(nameof(Hands))]
    public Hand Drawn { get; set; } = Hands().First();

    public static IEnumerable<Hand> Hands() =>
    [
        // 2 5 8m 1 4 6p 3 7 7 9s East, West, Red, White: a hand just dealt, far from ready.
        new("dealt", 4, 16, 28, 36, 48, 56, 80, 96, 97, 104, 108, 116, 124, 132),
        // 1 2 3 4 6 7m 2 3 5p 5 5 7 8s North: two steps from ready.
        new("two away", 0, 4, 8, 12, 20, 24, 40, 44, 52, 88, 89, 96, 100, 120),
        // 1 2 3m 4 5 6p 7 8 9s East ×3 Red, Green: many discards leave it ready, each wait scored.
        new("ready", 0, 4, 8, 48, 52, 56, 96, 100, 104, 108, 109, 110, 124, 128),
        // 1112345678999m with an East wind: nine waits after the East, each scored twice.
        new("nine gates", 0, 1, 2, 4, 8, 12, 16, 20, 24, 28, 32, 33, 34, 108),
    ];

    [GlobalSetup]
    public void Warm() => Table(tableOwn);

    [Benchmark(Baseline = true)]
    public IReadOnlyList<DiscardChoice> Table_own_instance() => Table(tableOwn);

    [Benchmark]
    public IReadOnlyList<DiscardChoice> Table_fresh_instance() => Table(new TileEfficiency());

    private IReadOnlyList<DiscardChoice> Table(TileEfficiency efficiency) =>
        efficiency.Discards(Drawn.Seat, UnseenTiles.FromHand(Drawn.Seat), default);

    public sealed class Hand(string name, params int[] ids)
    {
        public SeatHand Seat { get; } = new([.. ids.Select(TileCode.FromId)], []);

        public override string ToString() => name;
    }
}
