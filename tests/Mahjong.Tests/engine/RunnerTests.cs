/*
 * Checks how HeadlessRunner passes time, frame by frame or by jumping ahead, and how Click
 * delivers a press. RunFor advances by a number of seconds, while RunUntil stops when its
 * condition holds or its time limit runs out. Both drive the scene's frames, in which delayed
 * calls fire and FrameCounter or HitWatcher get their Update.
 */
using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Tests.Engine;

public class RunnerTests
{
    internal sealed class FrameCounter : Component
    {
        public int updates;

        protected internal override void Update() => updates++;
    }

    [Fact]
    public void Fast_forward_runs_every_frame_but_jumps_to_the_next_due_call()
    {
        var runner = new HeadlessRunner(deltaTime: 1f / 60f) { fastForward = true };
        var counter = new GameObject(runner.scene, "c").AddComponent<FrameCounter>();
        var fired = new List<double>();
        counter.Invoke(() => fired.Add(runner.time), 1.5f);
        counter.Invoke(() => fired.Add(runner.time), 2f);
        counter.transform.MoveLocal(Vector3.One, 3f, () => fired.Add(runner.time));

        runner.RunFor(10);

        Assert.Equal([1.5, 2.0, 3.0], fired.Select(t => Math.Round(t, 5)));
        // Ten seconds at 60 frames each would be 600 updates. Jumping needs a frame for each of
        // the three due times and a few more to reach the end.
        Assert.InRange(counter.updates, 4, 8);
        // The clock still ends at the full ten seconds, although nothing is due after the third.
        Assert.Equal(10, runner.time, 5);
    }

    [Fact]
    public void Without_fast_forward_the_same_waits_take_one_frame_per_step()
    {
        var runner = new HeadlessRunner(deltaTime: 0.05f);
        var counter = new GameObject(runner.scene, "c").AddComponent<FrameCounter>();
        var fired = false;
        counter.Invoke(() => fired = true, 1f);

        Assert.True(runner.RunUntil(() => fired, 5));
        // One second in steps of 0.05 is 20 frames, with none skipped.
        Assert.Equal(20, runner.scene.time.frameCount);
        // The condition cannot hold, so the limit of 0.5 seconds ends the run at 1.0 + 0.5.
        Assert.False(runner.RunUntil(() => false, 0.5));
        Assert.Equal(1.5, runner.time, 5);
    }

    [Fact]
    public void Fast_forward_keeps_the_order_of_calls_and_chained_calls()
    {
        var runner = new HeadlessRunner { fastForward = true };
        var owner = new GameObject(runner.scene, "o").AddComponent<FrameCounter>();
        var order = new List<string>();
        owner.Invoke(() =>
        {
            order.Add("deal");
            // Counted from the moment "deal" runs, at 1.0, so it is due at 1.2, after "claim" at
            // 1.1. A jump must not pass over "claim" or shift this start.
            owner.Invoke(() => order.Add("draw"), 0.2f);
        }, 1f);
        owner.Invoke(() => order.Add("claim"), 1.1f);

        Assert.True(runner.RunUntil(() => order.Count == 3, 5));
        Assert.Equal(["deal", "claim", "draw"], order);
    }

    [Fact]
    public void Clicking_an_object_presses_in_its_own_frame()
    {
        var runner = new HeadlessRunner();
        var scene = runner.scene;
        var tile = new GameObject(scene, "tile");
        tile.transform.localPosition = new Vector3(-2f, -2.9f, 0f);
        tile.AddComponent<Collider2D>();
        var hits = new List<string>();
        var watcher = new GameObject(scene, "watcher").AddComponent<HitWatcher>();
        watcher.hits = hits;

        // Click runs the frame itself, as the hit is checked straight afterwards. A single entry
        // shows that the button counted as going down in one frame.
        runner.Click(tile);
        Assert.Equal(["tile"], hits);
    }

    internal sealed class HitWatcher : Component
    {
        public List<string> hits = [];

        protected internal override void Update()
        {
            if (Input.GetMouseButtonDown(0))
            {
                // Turns the pointer's pixel back into a table point, so the press finds the tile
                // only if Click aimed at its position. A miss is logged as "nothing" rather than
                // left out.
                var point = scene.worldCamera.ScreenToWorldPoint(Input.pointerPosition);
                hits.Add(Physics2D.OverlapPoint(point)?.gameObject.name ?? "nothing");
            }
        }
    }
}
