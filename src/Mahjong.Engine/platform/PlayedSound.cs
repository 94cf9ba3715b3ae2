namespace Mahjong.Engine;

/// <summary>A sound the headless backend was asked to play, at what game time.</summary>
public readonly record struct PlayedSound(int channel, string clip, float volume, bool loop, double time);
