namespace Mahjong.Efficiency;

/// <summary>A kind a ready hand waits on, the copies still unseen, and the fan total it would win with.</summary>
public readonly record struct Wait(int Kind, int Unseen, int FanOnDiscard, int FanSelfDrawn);
