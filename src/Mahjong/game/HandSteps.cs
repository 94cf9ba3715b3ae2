using Mahjong.Engine;

namespace Mahjong.Game;

/// <summary>
/// The delayed steps of one hand (a deal, a discard, a claim, a meld, a win, the next set-up):
/// each belongs to the hand that started it, and when the hand ends (the table deals anew or is
/// left) every step still pending ends with it, so nothing of an old hand acts on a new one.
/// </summary>
public sealed class HandSteps
{
    private readonly List<Routine> pending = [];

    /// <summary>The hand is over: nothing it started runs any more, and nothing new starts.</summary>
    public bool ended { get; private set; }

    /// <summary>The steps that have neither run nor ended.</summary>
    public int pendingCount => pending.Count(static r => r.isRunning);

    /// <summary>Runs <paramref name="step"/> on <paramref name="owner"/> after <paramref name="seconds"/> of game time, unless the hand ends first.</summary>
    internal void Later(Component owner, float seconds, Action step)
    {
        if (ended)
        {
            return;
        }
        pending.RemoveAll(static r => !r.isRunning);
        pending.Add(owner.Invoke(step, seconds));
    }

    internal void End()
    {
        ended = true;
        foreach (var routine in pending)
        {
            routine.owner.StopCoroutine(routine);
        }
        pending.Clear();
    }
}
