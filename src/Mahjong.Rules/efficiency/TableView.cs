using Mahjong.Tiles;

namespace Mahjong.Efficiency;

/// <summary>
/// What one seat sees of the table: its own standing tiles, every discard still lying in a pool, and
/// every meld on the table, its own included. The other seats' standing tiles and the tile set aside
/// for the hand are not seen.
/// </summary>
public sealed record TableView(IReadOnlyList<CardInfo> Hand, IReadOnlyList<IReadOnlyList<CardInfo>> Pools, IReadOnlyList<GroupInfo> Melds);
