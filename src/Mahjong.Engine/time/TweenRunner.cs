using System.Numerics;

namespace Mahjong.Engine;

/// <summary>Advances the tweens after the routines, every frame, in the order they began.</summary>
internal sealed class TweenRunner(Time time)
{
    private readonly List<Tween> running = [];

    public Tween MoveLocal(Transform target, Vector3 to, float duration, Action? onComplete)
    {
        ArgumentNullException.ThrowIfNull(target);
        var tween = new Tween(target, target.localPosition, to, time.timeAsDouble, duration, time.frameCount + 1, onComplete);
        if (target.gameObject.isDestroyed)
        {
            tween.isRunning = false;
            return tween;
        }
        running.Add(tween);
        return tween;
    }

    public double NextDueTime()
    {
        var next = double.PositiveInfinity;
        foreach (var tween in running)
        {
            if (tween.isRunning && tween.endTime < next)
            {
                next = tween.endTime;
            }
        }
        return next;
    }

    public void Run()
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = running[i];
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
                tween.isRunning = false;
                tween.onComplete?.Invoke();
            }
            else
            {
                transform.localPosition = Vector3.Lerp(tween.from, tween.to, (float)(elapsed / tween.duration));
            }
        }
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].isRunning)
            {
                running[kept++] = running[i];
            }
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}
