namespace Mahjong.Engine;

/// <summary>The game clock: advanced by the frame loop, never by the wall clock.</summary>
public sealed class Time
{
    /// <summary>Seconds between the last frame and this one.</summary>
    public float deltaTime { get; private set; }

    /// <summary>Seconds of game time since the scene began.</summary>
    public float time => (float)timeAsDouble;

    public double timeAsDouble { get; private set; }

    /// <summary>Frames run so far; 0 before the first.</summary>
    public int frameCount { get; private set; }

    internal void Advance(double seconds)
    {
        if (!double.IsFinite(seconds) || seconds < 0)
        {
            seconds = 0;
        }
        deltaTime = (float)seconds;
        timeAsDouble += seconds;
        frameCount++;
    }
}
