namespace Mahjong.Scoring;

/// <summary>How many times a hand holds a fan: 0 when not, 1 for a plain fan.</summary>
public delegate int FanDetector(ref FanData hand);
