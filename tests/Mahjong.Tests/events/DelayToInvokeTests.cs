/*
 * Runs DelayToInvokeDo as a coroutine on a headless scene and checks the frame on which its action
 * fires, and that stopping the owner's coroutines cancels it.
 */
using Mahjong.Engine;
using Mahjong.Events;

namespace Mahjong.Tests.Events;

public class DelayToInvokeTests
{
    internal sealed class Owner : Component
    {
    }

    /// <summary>
    /// A negative delay and NaN count as zero. Half a second falls on frame 30, at 60 frames a
    /// second; running 40 leaves room to catch a second call.
    /// </summary>
    [Theory]
    [InlineData(1.5f - 1.6f, 1)]
    [InlineData(0f, 1)]
    [InlineData(float.NaN, 1)]
    [InlineData(0.5f, 30)]
    public void The_action_runs_once_after_the_delay_and_a_delay_of_zero_or_less_on_the_next_frame(float delay, int frame)
    {
        var runner = new HeadlessRunner();
        var owner = new GameObject(runner.scene, "DB").AddComponent<Owner>();
        var frames = new List<int>();

        owner.StartCoroutine(DelayToInvoke.DelayToInvokeDo(() => frames.Add(runner.scene.time.frameCount), delay));
        Assert.Empty(frames);
        runner.Step(40);

        Assert.Equal([frame], frames);
    }

    [Fact]
    public void Routines_of_a_seat_that_stops_them_never_fire()
    {
        var runner = new HeadlessRunner();
        var seat = new GameObject(runner.scene, "seat").AddComponent<Owner>();
        var fired = false;
        seat.StartCoroutine(DelayToInvoke.DelayToInvokeDo(() => fired = true, 0.2f));
        // One frame is short of 0.2 s, so the routine is still waiting when it is stopped.
        runner.Step();

        seat.StopAllCoroutines();
        runner.RunFor(1);
        Assert.False(fired);
    }
}
