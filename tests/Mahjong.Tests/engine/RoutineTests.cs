/*
 * Checks delayed calls, coroutines and tweens, which advance as the runner steps its frames. With
 * frames of 0.1 seconds, a delay translates into a frame number that the tests can state exactly.
 * The owner probe holds most of the routines, and destroying it or calling StopAllCoroutines ends
 * them. Its lifecycle lines go to a list of their own, so the shared log holds just what the
 * routines write.
 */
using System.Collections;
using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Tests.Engine;

public class RoutineTests
{
    private readonly HeadlessRunner runner = new(deltaTime: 0.1f);
    private readonly List<string> log = [];
    private readonly Probe owner;

    public RoutineTests()
    {
        owner = Probe.On(new GameObject(runner.scene, "owner"), "owner", []);
    }

    /// <summary>
    /// Delay and the frame it fires on. 0.25 is first reached at 0.3, frame 3; 0.3 and 1 must land
    /// on frames 3 and 10 despite float rounding. Zero, negative and non-finite delays all mean the
    /// next frame.
    /// </summary>
    public static TheoryData<float, int> Delays => new()
    {
        { 0.25f, 3 },
        { 0.3f, 3 },
        { 1f, 10 },
        { 0f, 1 },
        { -0.1f, 1 },
        { float.NaN, 1 },
        { float.PositiveInfinity, 1 },
        { float.NegativeInfinity, 1 },
    };

    [Theory]
    [MemberData(nameof(Delays))]
    public void A_delayed_call_fires_once_on_the_first_frame_its_time_has_come_and_never_inline(float delay, int frame)
    {
        var fired = new List<int>();
        owner.Invoke(() => fired.Add(runner.scene.time.frameCount), delay);
        Assert.Empty(fired);

        // Two frames beyond the longest delay, so a call that fired twice could show up.
        runner.Step(12);
        Assert.Equal([frame], fired);
    }

    [Fact]
    public void A_call_started_by_a_call_waits_for_a_later_frame()
    {
        var frames = new List<int>();
        owner.Invoke(() =>
        {
            frames.Add(runner.scene.time.frameCount);
            // Started during frame 1 with no delay, it still waits for frame 2, so a call that
            // restarts itself cannot loop within one frame.
            owner.Invoke(() => frames.Add(runner.scene.time.frameCount), 0f);
        }, 0f);
        runner.Step(3);
        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public void Calls_of_a_destroyed_owner_never_fire_even_when_due_in_the_same_frame()
    {
        var other = Probe.On(new GameObject(runner.scene, "killer"), "killer", []);
        // Due on frame 1, the same frame in which the killer's Update destroys the owner.
        owner.Invoke(() => log.Add("late"), 0.1f);
        other.onUpdate = p => p.Destroy(owner.gameObject);
        runner.Step(3);
        Assert.Empty(log);
    }

    [Fact]
    public void StopAllCoroutines_ends_only_the_owner_s_routines()
    {
        var other = Probe.On(new GameObject(runner.scene, "other"), "other", []);
        var mine = owner.Invoke(() => log.Add("mine"), 0.2f);
        owner.StartCoroutine(Steps("steps"));
        other.Invoke(() => log.Add("other"), 0.2f);
        // StartCoroutine has already run the routine up to its first yield, while the two delayed
        // calls have not run.
        Assert.Equal(["steps 0"], log);

        owner.StopAllCoroutines();
        runner.Step(5);
        Assert.Equal(["steps 0", "other"], log);
        Assert.False(mine.isRunning);
    }

    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_then_resumes_after_its_waits()
    {
        owner.StartCoroutine(Steps("r"));
        Assert.Equal(["r 0"], log);
        runner.Step();
        Assert.Equal(["r 0", "r 1"], log);
        // The wait of 0.5 starts on frame 1, when "r 1" is written, so it ends on frame 6. These
        // four frames reach frame 5.
        runner.Step(4);
        Assert.Equal(["r 0", "r 1"], log);
        runner.Step();
        Assert.Equal(["r 0", "r 1", "r 2"], log);
    }

    private IEnumerator Steps(string name)
    {
        log.Add(name + " 0");
        yield return null;
        log.Add(name + " 1");
        yield return new WaitForSeconds(0.5f);
        log.Add(name + " 2");
    }

    [Fact]
    public void A_tween_moves_in_a_straight_line_lands_exactly_then_runs_its_action()
    {
        var obj = owner.gameObject;
        obj.transform.localPosition = new Vector3(1f, 1f, 0f);
        var landed = new List<Vector3>();
        owner.transform.MoveLocal(new Vector3(3f, 5f, 0f), 0.4f, () => landed.Add(obj.transform.localPosition));

        runner.Step();
        // One of four frames has passed, so a quarter of the way: 1 + 2 / 4 = 1.5 and 1 + 4 / 4 =
        // 2.
        LifecycleTests.AssertNear(new Vector3(1.5f, 2f, 0f), obj.transform.localPosition);
        runner.Step(2);
        Assert.Empty(landed);
        runner.Step();
        // Compared without tolerance: the action must already find the object exactly on its
        // target.
        Assert.Equal([new Vector3(3f, 5f, 0f)], landed);
        runner.Step(3);
        Assert.Single(landed);
    }

    [Fact]
    public void A_tween_of_a_destroyed_object_stops_without_its_action_and_zero_lands_next_frame()
    {
        var obj = new GameObject(runner.scene, "flying");
        var quick = new GameObject(runner.scene, "quick");
        obj.transform.MoveLocal(Vector3.One, 0.5f, () => log.Add("flying"));
        // A NaN duration counts as zero, yet the action does not run inside the call; it waits for
        // the next frame.
        quick.transform.MoveLocal(Vector3.One, float.NaN, () => log.Add("quick"));
        Assert.Empty(log);

        runner.scene.Destroy(obj);
        runner.Step(10);
        Assert.Equal(["quick"], log);
        Assert.Equal(Vector3.One, quick.transform.localPosition);
    }
}
