using System.Collections;

namespace Mahjong.Engine;

/// <summary>
/// Runs routines and delayed calls once per frame, in the order they were started. A wait always
/// ends in a later frame than the one it began in, so nothing delayed ever runs inline.
/// </summary>
internal sealed class RoutineScheduler(Time time)
{
    /// <summary>Absorbs the rounding of summed frame times, so a 1 s wait at 60 fps ends on frame 60.</summary>
    internal const double Tolerance = 1e-6;

    private readonly ScheduleList<Routine> running = new();

    public Routine Start(Component owner, IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var routine = new Routine(owner, steps, null);
        if (owner.isDestroyed)
        {
            routine.isRunning = false;
            return routine;
        }
        running.items.Add(routine);
        Advance(routine);
        return routine;
    }

    public Routine Delay(Component owner, Action action, float delaySeconds)
    {
        ArgumentNullException.ThrowIfNull(action);
        var routine = new Routine(owner, null, action);
        if (owner.isDestroyed)
        {
            routine.isRunning = false;
            return routine;
        }
        Wait(routine, delaySeconds);
        running.items.Add(routine);
        return routine;
    }

    public void Stop(Component owner, Routine routine)
    {
        if (routine.owner == owner)
        {
            routine.isRunning = false;
        }
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in running.items)
        {
            if (routine.owner == owner)
            {
                routine.isRunning = false;
            }
        }
    }

    public double NextDueTime() => running.NextDueTime();

    public void Run()
    {
        // Routines started while this runs are due next frame at the earliest: only look at those
        // that were there when it began.
        var items = running.items;
        var count = items.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = items[i];
            if (!routine.isRunning)
            {
                continue;
            }
            if (routine.owner.isDestroyed)
            {
                routine.isRunning = false;
                continue;
            }
            if (time.frameCount < routine.dueFrame || time.timeAsDouble + Tolerance < routine.dueTime)
            {
                continue;
            }
            if (routine.action is not null)
            {
                routine.isRunning = false;
                routine.action();
            }
            else
            {
                Advance(routine);
            }
        }
        running.Compact();
    }

    private void Advance(Routine routine)
    {
        bool more;
        try
        {
            more = routine.steps!.MoveNext();
        }
        catch
        {
            // A routine that threw is over; it must not throw again every frame.
            routine.isRunning = false;
            throw;
        }
        if (!more)
        {
            routine.isRunning = false;
            return;
        }
        Wait(routine, routine.steps.Current is WaitForSeconds wait ? wait.seconds : 0f);
    }

    private void Wait(Routine routine, float seconds)
    {
        routine.dueFrame = time.frameCount + 1;
        routine.dueTime = float.IsFinite(seconds) && seconds > 0 ? time.timeAsDouble + seconds : time.timeAsDouble;
    }
}
