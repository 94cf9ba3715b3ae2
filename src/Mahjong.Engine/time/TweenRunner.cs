/*
 * Moves objects in straight lines by game time: MoveLocal queues a tween from the current
 * position, and Run places each one by its elapsed share of the duration, then drops those that
 * ended.
 */
using System.Numerics;

namespace Mahjong.Engine;

/// <summary>Advances the tweens after the routines, every frame, in the order they began.</summary>
internal sealed class TweenRunner(Time time)
{
    private readonly ScheduleList<Tween> running = new();

    public Tween MoveLocal(Transform target, Vector3 to, float duration, Action? onComplete)
    {
        ArgumentNullException.ThrowIfNull(target);
        var tween = new Tween(target, target.localPosition, to, time.timeAsDouble, duration, time.frameCount + 1, onComplete);
        if (target.gameObject.isDestroyed)
        {
            tween.isRunning = false;
            return tween;
        }
        running.items.Add(tween);
        return tween;
    }

    public double NextDueTime() => running.NextDueTime();

    public void Run()
    {
        var items = running.items;
        // Fixed before the loop, so a tween that a completion action appends is left for a later
        // frame.
        var count = items.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = items[i];
            if (!tween.isRunning || time.frameCount < tween.firstFrame)
            {
                continue;
            }
            var transform = tween.target;
            if (transform.gameObject.isDestroyed)
            {
                tween.isRunning = false;
                continue;
            }
            var elapsed = time.timeAsDouble - tween.startTime;
            if (elapsed + RoutineScheduler.Tolerance >= tween.duration)
            {
                transform.localPosition = tween.to;
                // Cleared before the action runs, so an action that throws is not run again next
                // frame.
                tween.isRunning = false;
                tween.onComplete?.Invoke();
            }
            else
            {
                // Duration is above 0 here, as 0 lands in the branch above; 0.5 s into 2 s gives
                // 0.25 of the way.
                transform.localPosition = Vector3.Lerp(tween.from, tween.to, (float)(elapsed / tween.duration));
            }
        }
        running.Compact();
    }
}
