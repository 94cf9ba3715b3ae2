using BenchmarkDotNet.Attributes;
using Mahjong.Scoring.Official;

namespace Mahjong.Bench;

/// <summary>The competition-rules evaluation, every reading of the hand included, on typical winning hands.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class OfficialEvaluationBench
{
    // 123s 456s 789s EEE 55p, concealed, won on the 5 of dots.
    private readonly int[] standard = [18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 27, 27, 13, 13];

    // 444555666s 4555p won on 6p: chows or pungs, and the pair in two places.
    private readonly int[] manyReadings = [21, 21, 21, 22, 22, 22, 23, 23, 23, 12, 13, 13, 13, 14];

    // 345s 88s beside an exposed chow of 2m, a pung of 6p and a concealed kong of 1z.
    private readonly int[] meldStanding = [20, 21, 22, 25, 25];

    private readonly Meld[] melds = [new(MeldKind.Chow, 1), new(MeldKind.Pung, 14), new(MeldKind.ConcealedKong, 27)];

    // 1m9m1p9p1s9s and the seven honours, White doubled.
    private readonly int[] thirteenOrphans = [0, 8, 9, 17, 18, 26, 27, 28, 29, 30, 31, 32, 33, 33];

    // 11m 33m 2222p 55p 77s 99s: seven pairs that do not split.
    private readonly int[] sevenPairs = [0, 0, 2, 2, 10, 10, 10, 10, 13, 13, 24, 24, 26, 26];

    [Benchmark]
    public int Standard() => OfficialEvaluator.Evaluate(standard, [], new WinRecord(13, false)).Total;

    [Benchmark]
    public int ManyReadings() => OfficialEvaluator.Evaluate(manyReadings, [], new WinRecord(14, true)).Total;

    [Benchmark]
    public int WithMelds() => OfficialEvaluator.Evaluate(meldStanding, melds, new WinRecord(25, false)).Total;

    [Benchmark]
    public int ThirteenOrphans() => OfficialEvaluator.Evaluate(thirteenOrphans, [], new WinRecord(33, true)).Total;

    [Benchmark]
    public int SevenPairs() => OfficialEvaluator.Evaluate(sevenPairs, [], new WinRecord(26, false)).Total;
}
