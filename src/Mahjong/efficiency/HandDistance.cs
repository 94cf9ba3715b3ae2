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

    /// <summary>The least distance over the shapes, as <see cref="Shapes"/> would give it.</summary>
    public int Least(Span<int> counts, int melds)
    {
        var least = StandardShape.Distance(counts, 4 - melds, layouts);
        if (melds == 0)
        {
            least = Math.Min(least, SpecialShapes.SevenPairs(counts));
            least = Math.Min(least, SpecialShapes.ThirteenOrphans(counts));
            least = Math.Min(least, SpecialShapes.HonoursKnitted(counts));
        }
        return melds <= 1 ? Math.Min(least, SpecialShapes.KnittedStraight(counts, melds)) : least;
    }
}
