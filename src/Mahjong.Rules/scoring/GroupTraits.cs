namespace Mahjong.Scoring;

/// <summary>What a group is and what its tiles show, as the fan detectors ask it; a group has several.</summary>
[Flags]
internal enum GroupTraits : ushort
{
    None = 0,
    Pair = 1 << 0,
    Chow = 1 << 1,

    /// <summary>A pung or a kong.</summary>
    Pung = 1 << 2,

    /// <summary>Four equal tiles, declared or standing.</summary>
    Kong = 1 << 3,

    /// <summary>A pung that is not a kong.</summary>
    PlainPung = 1 << 4,
    Suited = 1 << 5,
    Honour = 1 << 6,
    Wind = 1 << 7,
    Dragon = 1 << 8,

    /// <summary>Some suited tile of the group shows a 5.</summary>
    Five = 1 << 9,

    /// <summary>Some suited tile of the group is a 1 or a 9.</summary>
    Terminal = 1 << 10,

    /// <summary>A suited group whose first tile is a 1 or a 9.</summary>
    TerminalFace = 1 << 11,

    /// <summary>A suited group whose first tile shows an even face.</summary>
    EvenFace = 1 << 12,

    TwoTiles = 1 << 13,

    /// <summary>All tiles of one kind: a pung, a kong or a pair.</summary>
    Equal = 1 << 14,
}
