using Mahjong.Scoring;

namespace Mahjong.Efficiency;

/// <summary>What the scoring of a wait needs beyond the tiles: the winds, whether the wall is empty, and the rules it is scored by.</summary>
/// <param name="Quan">The prevailing wind, 0 East … 3 North.</param>
/// <param name="Men">The seat's wind, 0 East … 3 North.</param>
/// <param name="WallEmpty">The next tile would be the last of the wall (or was its last discard).</param>
/// <param name="Rules">The rules the table scores by.</param>
public readonly record struct WinSituation(int Quan, int Men, bool WallEmpty, RuleSet Rules = RuleSet.House);
