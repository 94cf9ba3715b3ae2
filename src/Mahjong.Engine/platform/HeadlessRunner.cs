using System.Numerics;

namespace Mahjong.Engine;

/// <summary>
/// Steps a scene on the headless backend at a fixed Δt. In fast-forward every frame still runs,
/// but when nothing is due sooner Δt jumps to the next delayed call or tween end, so long waits
/// cost a frame each.
/// </summary>
public sealed class HeadlessRunner
{
    public HeadlessRunner(int width = 1280, int height = 720, float deltaTime = 1f / 60f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(deltaTime);
        backend = new HeadlessBackend(width, height);
        scene = new Scene(backend);
        this.deltaTime = deltaTime;
    }

    public HeadlessBackend backend { get; }

    public Scene scene { get; }

    public float deltaTime { get; }

    public bool fastForward { get; set; }

    public double time => scene.time.timeAsDouble;

    /// <summary>Runs frames; in fast-forward each may be longer than Δt.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            StepWithin(double.PositiveInfinity);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void RunFor(double seconds)
    {
        var end = time + seconds;
        while (time + RoutineScheduler.Tolerance < end)
        {
            StepWithin(end);
        }
    }

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds after a frame (true), or until
    /// <paramref name="maxSeconds"/> of game time have passed without it (false).
    /// </summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var end = time + maxSeconds;
        while (time + RoutineScheduler.Tolerance < end)
        {
            StepWithin(end);
            if (condition())
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Presses the primary button at a point of the table world for one frame, and lets it go the next.</summary>
    public void ClickWorld(Vector2 point) => ClickPixel(scene.worldCamera.WorldToScreenPoint(point));

    /// <summary>Presses at a point of the canvas for one frame, and lets go the next.</summary>
    public void ClickCanvas(Vector2 point) => ClickPixel(scene.canvasCamera.WorldToScreenPoint(point));

    /// <summary>Clicks where the object is, in whichever frame it lives.</summary>
    public void Click(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var p = target.transform.position;
        var at = new Vector2(p.X, p.Y);
        if (Frames.InCanvas(target.transform))
        {
            ClickCanvas(at);
        }
        else
        {
            ClickWorld(at);
        }
    }

    public void ClickPixel(Vector2 pixel)
    {
        backend.Press(pixel);
        StepFixed();
        backend.Release();
        StepFixed();
    }

    private void StepFixed() => scene.Step(deltaTime);

    private void StepWithin(double end)
    {
        double step = deltaTime;
        if (fastForward)
        {
            var wait = scene.NextDueTime() - time;
            if (wait > step)
            {
                step = wait;
            }
        }
        if (double.IsFinite(end) && time + step > end)
        {
            step = Math.Max(end - time, 0);
        }
        scene.Step(step);
    }
}
