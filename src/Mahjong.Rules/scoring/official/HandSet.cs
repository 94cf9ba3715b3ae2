namespace Mahjong.Scoring.Official;

/// <summary>One set of a reading.</summary>
/// <param name="Kind">Chow, pung or kong.</param>
/// <param name="Tile">A chow's lowest tile, a pung's or kong's tile.</param>
/// <param name="Declared">A meld or a declared kong; otherwise made of standing tiles.</param>
/// <param name="Concealed">A concealed kong.</param>
internal readonly record struct HandSet(SetKind Kind, int Tile, bool Declared, bool Concealed)
{
    public bool IsPung => Kind != SetKind.Chow;

    public int Suit => Tile / 9;

    public int Number => Tile % 9;

    public bool Holds(int kind) => Kind == SetKind.Chow ? kind >= Tile && kind < Tile + 3 : kind == Tile;

    public static HandSet Of(Meld meld) => meld.Kind switch
    {
        MeldKind.Chow => new(SetKind.Chow, meld.Tile, true, false),
        MeldKind.Pung => new(SetKind.Pung, meld.Tile, true, false),
        MeldKind.ExposedKong => new(SetKind.Kong, meld.Tile, true, false),
        _ => new(SetKind.Kong, meld.Tile, true, true),
    };
}
