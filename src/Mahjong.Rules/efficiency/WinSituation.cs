namespace Mahjong.Efficiency;

/// <summary>What the scoring of a wait needs beyond the tiles: the winds, and whether the wall is empty.</summary>
/// <param name="Quan">The prevailing wind, 0 East … 3 North.</param>
/// <param name="Men">The seat's wind, 0 East … 3 North.</param>
/// <param name="WallEmpty">The next tile would be the last of the wall (or was its last discard).</param>
public readonly record struct WinSituation(int Quan, int Men, bool WallEmpty);
