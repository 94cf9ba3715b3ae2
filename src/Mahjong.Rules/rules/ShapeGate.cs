namespace Mahjong.Rules;

/// <summary>
/// What a hand one tile short of a test says about the special shapes, so that the ready search
/// can pass over, at once, every candidate with which none of them can hold. It only ever lets
/// through too much: a candidate it admits still goes through the full shape tests.
/// </summary>
internal readonly struct ShapeGate
{
    private const int Honours = 27;
    private const int NoSuit = 3;
    private const int AllOrphans = 13;

    private readonly int pairs;
    private readonly int orphanKinds;
    private readonly int orphanTiles;
    private readonly int honourKinds;
    private readonly int honourMost;

    /// <summary>For each face 1–9 two bits: the lowest suit that holds it, or <see cref="NoSuit"/>.</summary>
    private readonly int picks;

    public ShapeGate(ReadOnlySpan<int> c)
    {
        for (var slot = 0; slot < TileSlots.Count; slot++)
        {
            var n = c[slot];
            pairs += n / 2;
            if (IsOrphan(slot) && n > 0)
            {
                orphanKinds++;
                orphanTiles += n;
            }
            if (slot >= Honours && n > 0)
            {
                honourKinds++;
                honourMost = Math.Max(honourMost, n);
            }
        }
        for (var face = 0; face < 9; face++)
        {
            var suit = NoSuit;
            for (var s = 2; s >= 0; s--)
            {
                if (c[9 * s + face] > 0)
                {
                    suit = s;
                }
            }
            picks |= suit << 2 * face;
        }
    }

    /// <summary>Whether some special shape could hold once a tile of <paramref name="slot"/> is added to the <paramref name="held"/> there.</summary>
    public bool Admits(int slot, int held)
    {
        // Seven pairs, and seven shifted pairs, which are seven pairs too.
        if (pairs + (held & 1) == 7)
        {
            return true;
        }
        var orphan = IsOrphan(slot);
        var kinds = orphanKinds + (orphan && held == 0 ? 1 : 0);
        if (kinds == AllOrphans && orphanTiles + (orphan ? 1 : 0) == 14)
        {
            return true;
        }
        // Both honours-and-knitted shapes hold no honour twice and at least five honours.
        var honour = slot >= Honours;
        var most = honour ? Math.Max(honourMost, held + 1) : honourMost;
        if (most <= 1 && honourKinds + (honour && held == 0 ? 1 : 0) >= 5)
        {
            return true;
        }
        return Knitted(honour ? -1 : slot);
    }

    private static bool IsOrphan(int slot) => slot >= Honours || slot % 9 == 0 || slot % 9 == 8;

    /// <summary>
    /// The knitted straight: all nine picks, 1-4-7, 2-5-8 and 3-6-9 each in one suit, the three
    /// suits different. A suited candidate (slot ≥ 0) may give its face a lower pick.
    /// </summary>
    private bool Knitted(int slot)
    {
        var p = picks;
        if (slot >= 0)
        {
            var shift = 2 * (slot % 9);
            var suit = Math.Min(picks >> shift & 3, slot / 9);
            p = picks & ~(3 << shift) | suit << shift;
        }
        // Faces 1-2-3, 4-5-6 and 7-8-9 are six bits each; the three must be equal, and their
        // three suits must be 0, 1 and 2 in some order (which also leaves out a face with no pick).
        var low = p & 63;
        if (low != (p >> 6 & 63) || low != (p >> 12))
        {
            return false;
        }
        return (1 << (low & 3) | 1 << (low >> 2 & 3) | 1 << (low >> 4)) == 7;
    }
}
