using System.Collections;

namespace Mahjong.Engine;

/// <summary>A running routine or delayed call, owned by the component that started it.</summary>
public sealed class Routine : IScheduled
{
    internal readonly IEnumerator? steps;
    internal readonly Action? action;
    internal int dueFrame;

    internal Routine(Component owner, IEnumerator? steps, Action? action)
    {
        this.owner = owner;
        this.steps = steps;
        this.action = action;
    }

    public Component owner { get; }

    /// <summary>False once it has finished, was stopped, or its owner was destroyed.</summary>
    public bool isRunning { get; internal set; } = true;

    /// <summary>The game time at which it next runs.</summary>
    public double dueTime { get; internal set; }
}
