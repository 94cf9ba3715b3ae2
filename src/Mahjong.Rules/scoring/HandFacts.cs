namespace Mahjong.Scoring;

/// <summary>
/// What an evaluation knows of its hand once the standing tiles are split, and how it was won,
/// worked out once before any detector runs. A row of the catalogue names the facts without which its fan cannot be
/// found, so a detector that could only answer no is never asked. None of them reads the standing
/// groups alone, which the knitted straight may still extend.
/// </summary>
[Flags]
internal enum HandFacts : ulong
{
    None = 0,

    /// <summary>The standing tiles split, so the hand has groups.</summary>
    Groups = 1UL << 0,

    /// <summary>Some group is of honours.</summary>
    HonourGroup = 1UL << 1,

    /// <summary>No group is of honours (also when there are no groups).</summary>
    NoHonourGroup = 1UL << 2,

    /// <summary>Some group is a pung or kong of a wind.</summary>
    WindPung = 1UL << 3,

    /// <summary>Some group is a pung or kong of a dragon.</summary>
    DragonPung = 1UL << 4,

    /// <summary>Some group is four equal tiles, declared or standing.</summary>
    KongGroup = 1UL << 5,

    /// <summary>Some group is a suited pung, kong or pair of a 1 or a 9.</summary>
    TerminalSet = 1UL << 6,

    /// <summary>Four suited chows or more.</summary>
    FourChows = 1UL << 7,

    /// <summary>Two suited chows or more in one suit.</summary>
    TwoChowsOfOneSuit = 1UL << 8,

    /// <summary>Three suited chows or more in one suit.</summary>
    ThreeChowsOfOneSuit = 1UL << 9,

    /// <summary>Suited chows in two suits or more.</summary>
    ChowsInTwoSuits = 1UL << 10,

    /// <summary>Suited chows in all three suits.</summary>
    ChowsInThreeSuits = 1UL << 11,

    /// <summary>Two suited pungs or kongs or more.</summary>
    TwoPungs = 1UL << 12,

    /// <summary>Three suited pungs or kongs or more.</summary>
    ThreePungs = 1UL << 13,

    /// <summary>Four suited pungs or kongs or more.</summary>
    FourPungs = 1UL << 14,

    /// <summary>Three suited pungs or kongs or more in one suit.</summary>
    ThreePungsOfOneSuit = 1UL << 15,

    /// <summary>Suited pungs or kongs in all three suits.</summary>
    PungsInThreeSuits = 1UL << 16,

    /// <summary>Nothing melded, not even a concealed kong.</summary>
    NoMelds = 1UL << 17,

    /// <summary>Something melded or declared.</summary>
    Melds = 1UL << 18,

    /// <summary>Some meld is a kong, exposed or concealed.</summary>
    DeclaredKong = 1UL << 19,

    /// <summary>The hand holds an honour tile.</summary>
    Honours = 1UL << 20,

    /// <summary>The hand holds no honour tile.</summary>
    NoHonours = 1UL << 21,

    /// <summary>The hand holds some kind four times.</summary>
    FourOfAKind = 1UL << 22,

    /// <summary>The hand holds five kinds of honour or more.</summary>
    FiveHonourKinds = 1UL << 23,

    /// <summary>Every face 1–9 is held in some suit.</summary>
    AllNineFaces = 1UL << 24,

    /// <summary>The hand holds tiles of all three suits.</summary>
    ThreeSuits = 1UL << 25,

    /// <summary>Some kind is held three times or more, or some meld is a kong (whatever its tiles).</summary>
    ThreeOfAKind = 1UL << 26,

    /// <summary>The win was self-drawn.</summary>
    SelfDrawn = 1UL << 27,

    /// <summary>The winning tile was the last of the wall, self-drawn.</summary>
    LastOfTheWall = 1UL << 28,

    /// <summary>The winning tile was the last discard of the hand.</summary>
    LastDiscard = 1UL << 29,

    /// <summary>The winning tile was drawn after a kong.</summary>
    AfterAKong = 1UL << 30,

    /// <summary>The winning tile was the last of its kind.</summary>
    LastOfItsKind = 1UL << 31,

    /// <summary>The winning tile was robbed from a kong: the win record has no such flag, so no hand has this.</summary>
    RobbedKong = 1UL << 32,

    /// <summary>The suited tiles of the hand are all of one suit; honours aside.</summary>
    OneSuit = 1UL << 33,

    /// <summary>Five groups or more are pungs, kongs or pairs.</summary>
    FiveEqualGroups = 1UL << 34,

    /// <summary>Four groups or more are pungs or kongs, of any tile.</summary>
    FourPungGroups = 1UL << 35,
}
