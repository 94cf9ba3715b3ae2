namespace Mahjong.Efficiency;

/// <summary>A kind whose draw brings the hand a step closer to ready, with the copies still unseen.</summary>
public readonly record struct UsefulTile(int Kind, int Unseen);
