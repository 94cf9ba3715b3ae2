namespace Mahjong.Scoring;

/// <summary>
/// What an evaluation knows of its hand once the standing tiles are split, worked out once before
/// any detector runs. A row of the catalogue names the facts without which its fan cannot be
/// found, so a detector that could only answer no is never asked. None of them reads the standing
/// groups alone, which the knitted straight may still extend.
/// </summary>
[Flags]
internal enum HandFacts : uint
{
    None = 0,

    /// <summary>The standing tiles split, so the hand has groups.</summary>
    Groups = 1 << 0,

    /// <summary>Some group is of honours.</summary>
    HonourGroup = 1 << 1,

    /// <summary>No group is of honours (also when there are no groups).</summary>
    NoHonourGroup = 1 << 2,

    /// <summary>Some group is a pung or kong of a wind.</summary>
    WindPung = 1 << 3,

    /// <summary>Some group is a pung or kong of a dragon.</summary>
    DragonPung = 1 << 4,

    /// <summary>Some group is four equal tiles, declared or standing.</summary>
    KongGroup = 1 << 5,

    /// <summary>Some group is a suited pung, kong or pair of a 1 or a 9.</summary>
    TerminalSet = 1 << 6,

    /// <summary>Four suited chows or more.</summary>
    FourChows = 1 << 7,

    /// <summary>Two suited chows or more in one suit.</summary>
    TwoChowsOfOneSuit = 1 << 8,

    /// <summary>Three suited chows or more in one suit.</summary>
    ThreeChowsOfOneSuit = 1 << 9,

    /// <summary>Suited chows in two suits or more.</summary>
    ChowsInTwoSuits = 1 << 10,

    /// <summary>Suited chows in all three suits.</summary>
    ChowsInThreeSuits = 1 << 11,

    /// <summary>Two suited pungs or kongs or more.</summary>
    TwoPungs = 1 << 12,

    /// <summary>Three suited pungs or kongs or more.</summary>
    ThreePungs = 1 << 13,

    /// <summary>Four suited pungs or kongs or more.</summary>
    FourPungs = 1 << 14,

    /// <summary>Three suited pungs or kongs or more in one suit.</summary>
    ThreePungsOfOneSuit = 1 << 15,

    /// <summary>Suited pungs or kongs in all three suits.</summary>
    PungsInThreeSuits = 1 << 16,

    /// <summary>Nothing melded, not even a concealed kong.</summary>
    NoMelds = 1 << 17,

    /// <summary>Something melded or declared.</summary>
    Melds = 1 << 18,

    /// <summary>Some meld is a kong, exposed or concealed.</summary>
    DeclaredKong = 1 << 19,

    /// <summary>The hand holds an honour tile.</summary>
    Honours = 1 << 20,

    /// <summary>The hand holds no honour tile.</summary>
    NoHonours = 1 << 21,

    /// <summary>The hand holds some kind four times.</summary>
    FourOfAKind = 1 << 22,

    /// <summary>The hand holds five kinds of honour or more.</summary>
    FiveHonourKinds = 1 << 23,

    /// <summary>Every face 1–9 is held in some suit.</summary>
    AllNineFaces = 1 << 24,
}
