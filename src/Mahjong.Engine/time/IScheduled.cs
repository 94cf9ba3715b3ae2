namespace Mahjong.Engine;

/// <summary>Something the frame loop finishes later: a routine, a delayed call or a tween.</summary>
internal interface IScheduled
{
    bool isRunning { get; }

    /// <summary>The game time at which it next wants to run (or land).</summary>
    double dueTime { get; }
}
