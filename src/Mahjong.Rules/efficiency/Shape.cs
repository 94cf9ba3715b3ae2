namespace Mahjong.Efficiency;

/// <summary>The shapes a hand can win in, as the distances measure them.</summary>
public enum Shape
{
    /// <summary>Sets and one pair, the melds counting as sets.</summary>
    Standard,

    /// <summary>Seven pairs (seven shifted pairs among them), fully concealed.</summary>
    SevenPairs,

    /// <summary>Thirteen orphans, fully concealed.</summary>
    ThirteenOrphans,

    /// <summary>The honours-and-knitted hands (greater and lesser), fully concealed.</summary>
    HonorsKnitted,

    /// <summary>The knitted straight with a set and a pair, concealed or beside one meld.</summary>
    KnittedStraight,
}
