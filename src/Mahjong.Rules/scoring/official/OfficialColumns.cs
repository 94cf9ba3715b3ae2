namespace Mahjong.Scoring;

/// <summary>
/// A catalogue row as the competition rules score it, where that differs from the house rules.
/// </summary>
/// <param name="Value">The value of one count.</param>
/// <param name="Name">The name the player reads.</param>
/// <param name="Excludes">The fans this one implies, so they are not scored beside it.</param>
public sealed record OfficialColumns(int Value, string Name, FanId[] Excludes);
