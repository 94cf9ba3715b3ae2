namespace Mahjong.Efficiency;

/// <summary>
/// One of the six ways to lay the knitted faces 1-4-7, 2-5-8 and 3-6-9 across the three suits.
/// The game picks, for each face, the lowest suit that holds it, so beside the nine knitted tiles
/// a hand may hold a face only in a suit above the one that face is knitted in.
/// </summary>
internal readonly struct KnitLayout
{
    public const int Ways = 6;

    public const int Honours = 27;

    // The suit of each face group (1-4-7, 2-5-8, 3-6-9), one way per three entries.
    private static ReadOnlySpan<byte> Suits => [0, 1, 2, 0, 2, 1, 1, 0, 2, 1, 2, 0, 2, 0, 1, 2, 1, 0];

    private readonly int way;

    public KnitLayout(int way) => this.way = way;

    /// <summary>The suit of a face 0–8 in this way.</summary>
    public int SuitOf(int face) => Suits[3 * way + face % 3];

    /// <summary>The kind of the knitted tile of a face 0–8.</summary>
    public int Knitted(int face) => 9 * SuitOf(face) + face;

    /// <summary>Whether a suited kind that is not knitted may stand beside the knitted tiles.</summary>
    public bool Beside(int kind) => kind >= Honours || kind / 9 > SuitOf(kind % 9);
}
