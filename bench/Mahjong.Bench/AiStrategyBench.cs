using BenchmarkDotNet.Attributes;
using Mahjong.Ai;
using Mahjong.Tiles;

namespace Mahjong.Bench;

/// <summary>The computer seats' decisions on hands that take their longest paths.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class AiStrategyBench
{
    // 789m 123p 456p 34556s: no lone or isolated tile, so the choice falls to the combo split
    // and its rule for a two-in-a-row beside a chow.
    private readonly List<CardInfo> discardHand = Tiles(24, 28, 32, 36, 40, 44, 48, 52, 56, 80, 84, 88, 89, 92);

    // 123m 456m 789m 99p 5s 7s with a 3m discarded: all three chow placements can be formed.
    private readonly List<CardInfo> chowHand = Tiles(0, 4, 8, 12, 16, 20, 24, 28, 32, 68, 69, 88, 96);

    private readonly CardInfo chowDiscard = TileCode.FromId(9);

    [Benchmark]
    public CardInfo? GetAiCardStrategy() => AiThrowCardStrategy.GetAiCardStrategy(discardHand);

    [Benchmark]
    public GroupInfo? AiChi() => AiYaoCardStrategy.AiChi(chowDiscard, chowHand);

    private static List<CardInfo> Tiles(params int[] ids) => [.. ids.Select(TileCode.FromId)];
}
