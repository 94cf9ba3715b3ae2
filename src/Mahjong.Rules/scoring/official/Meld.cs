namespace Mahjong.Scoring.Official;

/// <summary>A declared set: a chow by its lowest tile, a pung or a kong by its tile (kind index 0–33).</summary>
public readonly record struct Meld(MeldKind Kind, int Tile)
{
    public bool IsKong => Kind is MeldKind.ExposedKong or MeldKind.ConcealedKong;

    /// <summary>How many copies of <paramref name="kind"/> the set shows.</summary>
    public int Copies(int kind) => Kind switch
    {
        MeldKind.Chow => kind >= Tile && kind < Tile + 3 ? 1 : 0,
        MeldKind.Pung => kind == Tile ? 3 : 0,
        _ => kind == Tile ? 4 : 0,
    };
}
