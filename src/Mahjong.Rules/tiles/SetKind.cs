namespace Mahjong.Tiles;

/// <summary>The set a group's type names: a pair, a pung, a chow, four equal tiles, or no set.</summary>
internal enum SetKind : byte
{
    None,
    Jiang,
    Ke,
    Shun,
    Gang,
}
