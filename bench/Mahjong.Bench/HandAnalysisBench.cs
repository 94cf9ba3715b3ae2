using BenchmarkDotNet.Attributes;
using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Bench;

/// <summary>The win tests and the ready search on 14-tile hands, and the computer's ready test.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class HandAnalysisBench
{
    // 123m 456m 789m 123p 99s: a complete hand; every discard leaves it ready.
    private readonly List<CardInfo> complete = Tiles(0, 4, 8, 12, 16, 20, 24, 28, 32, 36, 40, 44, 104, 105);

    // 1112345678999m with an East wind: the pure wait on all nine characters.
    private readonly List<CardInfo> nineGates = Tiles(0, 1, 2, 4, 8, 12, 16, 20, 24, 28, 32, 33, 34, 108);

    // 2 5 8m 1 4 6p 3 7 7 9s East, West, Red, White: a hand just dealt, far from ready.
    private readonly List<CardInfo> scattered = Tiles(4, 16, 28, 36, 48, 56, 80, 96, 97, 104, 108, 116, 124, 132);

    // 123m 456p 789s 55m 11z, 13 tiles after a discard: waits on the 5 of characters or East, so
    // the test stops at slot 4.
    private readonly List<CardInfo> readyAfterDiscard = Tiles(0, 4, 8, 48, 52, 56, 96, 100, 104, 108, 109, 16, 17);

    // The scattered hand without its White dragon: all 34 faces are tried.
    private readonly List<CardInfo> notReady = Tiles(4, 16, 28, 36, 48, 56, 80, 96, 97, 104, 108, 116, 124);

    [Benchmark]
    public List<GroupInfo>? CanHuForCatch_win() => HuHandle.CanHuForCatch(complete);

    [Benchmark]
    public List<GroupInfo>? CanHuForCatch_no_win() => HuHandle.CanHuForCatch(nineGates);

    [Benchmark]
    public List<CardInfo>? CanSpecialHuForCatch_no_win() => HuHandle.CanSpecialHuForCatch(nineGates);

    [Benchmark]
    public List<GroupInfo>? Ting_complete() => TingHandle.Ting(complete);

    [Benchmark]
    public List<GroupInfo>? Ting_nine_gates() => TingHandle.Ting(nineGates);

    [Benchmark]
    public List<GroupInfo>? Ting_scattered() => TingHandle.Ting(scattered);

    [Benchmark]
    public bool IsAiTing_ready() => TingHandle.IsAiTing(readyAfterDiscard);

    [Benchmark]
    public bool IsAiTing_not_ready() => TingHandle.IsAiTing(notReady);

    private static List<CardInfo> Tiles(params int[] ids) => [.. ids.Select(TileCode.FromId)];
}
