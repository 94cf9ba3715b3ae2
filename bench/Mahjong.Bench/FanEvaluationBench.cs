using BenchmarkDotNet.Attributes;
using Mahjong.Scoring;
using Mahjong.Tiles;

namespace Mahjong.Bench;

/// <summary>A whole fan evaluation (context, split, the 79 detectors) and its total, on typical winning hands.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class FanEvaluationBench
{
    private readonly FanManager manager = FanManager.Instance;

    private readonly HuTypeInfo discard = new();

    // 123s 456s 789s EEE 55p, concealed, won on the 5 of dots.
    private readonly List<CardInfo> standard = Tiles(72, 76, 80, 84, 88, 92, 96, 100, 104, 108, 109, 110, 52, 53);

    // 11m 33m 2222p 55p 77s 99s: seven pairs, which do not split into sets.
    private readonly List<CardInfo> sevenPairs = Tiles(0, 1, 8, 9, 40, 41, 42, 43, 52, 53, 96, 97, 104, 105);

    // 345s 678s 88s beside a concealed kong of 2m and an exposed kong of 6p.
    private readonly List<CardInfo> kongStanding = Tiles(80, 84, 88, 92, 96, 100, 101, 102);

    private readonly List<GroupInfo> kongs =
    [
        new() { typ = GroupInfo.GANG, mingOrAnGang = GroupInfo.ANGANG, cardInfoList = Tiles(4, 5, 6, 7) },
        new() { typ = GroupInfo.GANG, mingOrAnGang = GroupInfo.MINGGANG, cardInfoList = Tiles(56, 57, 58, 59) },
    ];

    // 456p 678s EE beside an exposed chow of 1-2-3 bamboo and an exposed pung of 9m, won on the East.
    private readonly List<CardInfo> meldStanding = Tiles(48, 52, 56, 92, 96, 100, 108, 109);

    private readonly List<GroupInfo> melds =
    [
        new() { typ = GroupInfo.SHUN, cardInfoList = Tiles(72, 76, 80) },
        new() { typ = GroupInfo.KE, cardInfoList = Tiles(32, 33, 34) },
    ];

    [Benchmark]
    public int Standard() => Evaluate(standard, []);

    [Benchmark]
    public int WithMelds() => Evaluate(meldStanding, melds);

    [Benchmark]
    public int SevenPairs() => Evaluate(sevenPairs, []);

    [Benchmark]
    public int WithKongs() => Evaluate(kongStanding, kongs);

    private int Evaluate(List<CardInfo> standing, List<GroupInfo> melds)
    {
        return manager.init(standing, melds, standing[^1], discard, 0, 0).getFanBean();
    }

    private static List<CardInfo> Tiles(params int[] ids) => [.. ids.Select(TileCode.FromId)];
}
