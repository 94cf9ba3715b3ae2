using Mahjong.Engine;

namespace Mahjong.Game;

/// <summary>
/// The delayed steps of one hand (a deal, a discard, a claim, a meld, a win, the next set-up):
/// each belongs to the hand that started it, and when the hand ends (the table deals anew or is
/// left) every step still pending ends with it, so nothing of an old hand acts on a new one.
/// While a menu or a panel is open the steps are held with the time each has left, so no seat
/// acts and no delay runs out; letting go starts them again from there.
/// </summary>
public sealed class HandSteps
{
    private readonly List<(Routine routine, Component owner, Action step)> pending = [];

    private List<(Component owner, float seconds, Action step)>? held;

    /// <summary>The hand is over: nothing it started runs any more, and nothing new starts.</summary>
    public bool ended { get; private set; }

    /// <summary>The steps are held: a menu or a panel is open over the table.</summary>
    public bool paused => held is not null;

    /// <summary>The steps that have neither run nor ended, held ones among them.</summary>
    public int pendingCount => pending.Count(static p => p.routine.isRunning) + (held?.Count ?? 0);

    /// <summary>Runs <paramref name="step"/> on <paramref name="owner"/> after <paramref name="seconds"/> of game time, unless the hand ends first.</summary>
    internal void Later(Component owner, float seconds, Action step)
    {
        if (ended)
        {
            return;
        }
        if (held is not null)
        {
            held.Add((owner, seconds, step));
            return;
        }
        pending.RemoveAll(static p => !p.routine.isRunning);
        pending.Add((owner.Invoke(step, seconds), owner, step));
    }

    /// <summary>Holds every pending step with what is left of its delay at <paramref name="now"/>.</summary>
    internal void Pause(double now)
    {
        if (ended || held is not null)
        {
            return;
        }
        held = [];
        foreach (var (routine, owner, step) in pending)
        {
            if (routine.isRunning)
            {
                held.Add((owner, (float)Math.Max(0, routine.dueTime - now), step));
                owner.StopCoroutine(routine);
            }
        }
        pending.Clear();
    }

    /// <summary>Starts the held steps again, each with the time it had left, in the order they were made.</summary>
    internal void Resume()
    {
        if (held is null)
        {
            return;
        }
        var steps = held;
        held = null;
        foreach (var (owner, seconds, step) in steps)
        {
            Later(owner, seconds, step);
        }
    }

    internal void End()
    {
        ended = true;
        held = null;
        foreach (var (routine, owner, _) in pending)
        {
            owner.StopCoroutine(routine);
        }
        pending.Clear();
    }
}
