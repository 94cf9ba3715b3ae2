namespace Mahjong.Efficiency;

/// <summary>One discard of a hand after its draw, and the hand it leaves.</summary>
/// <param name="Discard">The kind discarded.</param>
/// <param name="After">The distance it leaves, the useful draws then, and the waits when it leaves the hand ready.</param>
public sealed record DiscardChoice(int Discard, HandDraws After);
