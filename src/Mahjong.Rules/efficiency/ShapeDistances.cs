namespace Mahjong.Efficiency;

/// <summary>
/// A hand's distance to ready in each shape: −1 complete, 0 ready, 1 one tile away, …; null where
/// the melds rule the shape out.
/// </summary>
public readonly record struct ShapeDistances(int Standard, int? SevenPairs, int? ThirteenOrphans, int? HonorsKnitted, int? KnittedStraight)
{
    /// <summary>The hand's distance: the least of its shapes.</summary>
    public int Least => Math.Min(
        Math.Min(Standard, SevenPairs ?? int.MaxValue),
        Math.Min(Math.Min(ThirteenOrphans ?? int.MaxValue, HonorsKnitted ?? int.MaxValue), KnittedStraight ?? int.MaxValue));

    /// <summary>The distance in one shape, null where the melds rule it out.</summary>
    public int? Of(Shape shape) => shape switch
    {
        Shape.Standard => Standard,
        Shape.SevenPairs => SevenPairs,
        Shape.ThirteenOrphans => ThirteenOrphans,
        Shape.HonorsKnitted => HonorsKnitted,
        _ => KnittedStraight,
    };
}
