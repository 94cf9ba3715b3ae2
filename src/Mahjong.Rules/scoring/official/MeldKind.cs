namespace Mahjong.Scoring.Official;

/// <summary>How a declared set was made.</summary>
public enum MeldKind
{
    Chow,
    Pung,
    ExposedKong,
    ConcealedKong,
}
