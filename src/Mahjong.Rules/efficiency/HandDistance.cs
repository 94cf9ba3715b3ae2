namespace Mahjong.Efficiency;

/// <summary>
/// Measures how far standing tiles are from ready, beside a number of melds, in every shape the
/// melds allow: the special shapes only fully concealed, the knitted straight also beside one meld.
/// It keeps the suit layouts it has worked out, so one measure serves a whole table of discards.
/// </summary>
/// <remarks>Not for sharing between threads.</remarks>
internal sealed class HandDistance
{
    private readonly SuitLayouts layouts = new();

    /// <param name="counts">The standing tiles by kind, 13 or 14 with three per meld; restored after use.</param>
    /// <param name="melds">The melds beside them, 0–4.</param>
    public ShapeDistances Shapes(Span<int> counts, int melds)
    {
        var concealed = melds == 0;
        return new ShapeDistances(
            StandardShape.Distance(counts, 4 - melds, layouts),
            concealed ? SpecialShapes.SevenPairs(counts) : null,
            concealed ? SpecialShapes.ThirteenOrphans(counts) : null,
            concealed ? SpecialShapes.HonoursKnitted(counts) : null,
            melds <= 1 ? SpecialShapes.KnittedStraight(counts, melds) : null);
    }

    /// <summary>
    /// Whether drawing a tile of <paramref name="kind"/> brings the standing tiles a step closer than
    /// <paramref name="before"/>, their distances as they stand. A draw brings a shape one step
    /// closer at most, so only the shapes at the hand's distance are measured again.
    /// </summary>
    public bool Closer(Span<int> counts, int melds, ShapeDistances before, int kind)
    {
        var least = before.Least;
        if (before.Standard == least && StandardShape.Closer(counts, 4 - melds, layouts, kind, least))
        {
            return true;
        }
        counts[kind]++;
        var closer = (before.SevenPairs == least && SpecialShapes.SevenPairs(counts) < least)
            || (before.ThirteenOrphans == least && SpecialShapes.ThirteenOrphans(counts) < least)
            || (before.HonorsKnitted == least && SpecialShapes.HonoursKnitted(counts) < least)
            || (before.KnittedStraight == least && SpecialShapes.KnittedStraight(counts, melds) < least);
        counts[kind]--;
        return closer;
    }
}
