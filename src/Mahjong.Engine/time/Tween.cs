using System.Numerics;

namespace Mahjong.Engine;

/// <summary>A motion of one object's local position, in a straight line at even speed.</summary>
public sealed class Tween : IScheduled
{
    internal Tween(Transform target, Vector3 from, Vector3 to, double startTime, float duration, int firstFrame, Action? onComplete)
    {
        this.target = target;
        this.from = from;
        this.to = to;
        this.startTime = startTime;
        this.duration = float.IsFinite(duration) && duration > 0 ? duration : 0f;
        this.firstFrame = firstFrame;
        this.onComplete = onComplete;
    }

    public Transform target { get; }

    public Vector3 from { get; }

    public Vector3 to { get; }

    /// <summary>Seconds; a duration of 0 or less, or not finite, lands on the next frame.</summary>
    public float duration { get; }

    internal double startTime { get; }

    internal int firstFrame { get; }

    internal Action? onComplete { get; }

    /// <summary>The game time at which it lands.</summary>
    public double dueTime => startTime + duration;

    /// <summary>False once it has landed, was killed, or its object was destroyed.</summary>
    public bool isRunning { get; internal set; } = true;

    /// <summary>Stops the motion where it is; the completion action does not run.</summary>
    public void Kill() => isRunning = false;
}
