/*
 * Pins down the frame loop of a scene: when components wake, start, update, rest and are
 * destroyed, and in which order. A test builds a small tree, hangs probes on it that write their
 * name and callback to a list, steps the runner and compares the list, so that a missing or extra
 * call fails as surely as a misplaced one. Many tests first run a frame or two and clear the log,
 * to leave Awake and Start out of the comparison. The last tests cover lookup by name and world
 * positions.
 */
using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Tests.Engine;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each theory row, so the scene and
    /// the log start out empty.
    /// </summary>
    private readonly HeadlessRunner runner = new();
    private readonly List<string> log = [];

    private Scene scene => runner.scene;

    [Fact]
    public void Awake_at_creation_Start_before_the_first_update_then_Update_every_frame()
    {
        var obj = new GameObject(scene, "a");
        Probe.On(obj, "a", log);
        // Awake has run inside the call that attached the probe, before any frame.
        Assert.Equal(["a.Awake"], log);

        runner.Step(2);
        Assert.Equal(["a.Awake", "a.Start", "a.Update", "a.Update"], log);
    }

    [Fact]
    public void Updates_run_in_tree_order_and_skip_inactive_branches()
    {
        var first = new GameObject(scene, "first");
        var second = new GameObject(scene, "second");
        var child = new GameObject("child", first.transform);
        var hidden = new GameObject("hidden", second.transform);
        // The probes are attached in an order unlike the tree's, so updating in order of creation
        // would give second, child, first and fail.
        Probe.On(second, "second", log);
        Probe.On(hidden, "hidden", log);
        Probe.On(child, "child", log);
        Probe.On(first, "first", log);
        hidden.SetActive(false);
        runner.Step();
        log.Clear();

        runner.Step();
        // An object comes before its children, and a whole branch before the next root.
        Assert.Equal(["first.Update", "child.Update", "second.Update"], log);
    }

    [Fact]
    public void An_object_made_inactive_wakes_when_it_is_switched_on()
    {
        var obj = new GameObject(scene, "late");
        obj.SetActive(false);
        Probe.On(obj, "late", log);
        runner.Step();
        // Attaching to an inactive object gives not even Awake, and passing frames do not change
        // that.
        Assert.Empty(log);

        obj.SetActive(true);
        // Awake runs within SetActive itself, while Start waits for the next frame.
        Assert.Equal(["late.Awake"], log);
        runner.Step();
        Assert.Equal(["late.Awake", "late.Start", "late.Update"], log);
    }

    public static TheoryData<string> WaysBackToLife => ["enabled", "switched on", "moved out of a switched-off branch"];

    [Theory]
    [MemberData(nameof(WaysBackToLife))]
    public void A_woken_component_that_lost_its_life_before_starting_starts_once_it_is_live_again(string way)
    {
        var holder = new GameObject(scene, "holder");
        var obj = new GameObject("obj", holder.transform);
        var probe = Probe.On(obj, "obj", log);
        switch (way)
        {
            case "enabled":
                probe.enabled = false;
                break;
            case "switched on":
                obj.SetActive(false);
                break;
            default:
                holder.SetActive(false);
                break;
        }
        // The probe woke when it was attached but lost its life before the first frame, so three
        // frames bring no Start.
        runner.Step(3);
        Assert.Equal(["obj.Awake"], log);

        switch (way)
        {
            case "enabled":
                probe.enabled = true;
                break;
            case "switched on":
                obj.SetActive(true);
                break;
            default:
                // With no parent the object becomes a root and leaves the holder, which stays
                // switched off.
                obj.transform.SetParent(null);
                break;
        }
        runner.Step();
        // Awake appears once: coming back to life does not wake the component again.
        Assert.Equal(["obj.Awake", "obj.Start", "obj.Update"], log);
    }

    [Fact]
    public void Updates_follow_the_tree_after_objects_move_and_components_join_earlier_objects()
    {
        var first = new GameObject(scene, "first");
        var second = new GameObject(scene, "second");
        Probe.On(first, "first", log);
        Probe.On(second, "second", log);
        runner.Step();
        first.transform.SetParent(second.transform);
        // Joins an object that already has a component and, by now, a child. It must run after the
        // first and before the second.
        Probe.On(second, "second2", log);
        runner.Step();
        log.Clear();

        runner.Step();
        Assert.Equal(["second.Update", "second2.Update", "first.Update"], log);
    }

    [Fact]
    public void Components_started_together_take_their_places_among_those_running()
    {
        // The letters give the expected order. The first frame gets a, c and e running, and the
        // rest are then attached out of order as e2, d, gone, b.
        var a = new GameObject(scene, "a");
        var c = new GameObject(scene, "c");
        var e = new GameObject(scene, "e");
        Probe.On(a, "a", log);
        Probe.On(c, "c", log);
        Probe.On(e, "e", log);
        runner.Step();
        var b = new GameObject("b", a.transform);
        var d = new GameObject("d", c.transform);
        Probe.On(e, "e2", log);
        Probe.On(d, "d", log);
        var gone = Probe.On(new GameObject("gone", b.transform), "gone", log);
        Probe.On(b, "b", log);
        // Destroys its own object in its first Update, so the list has to lose an entry just after
        // taking in new ones.
        gone.onUpdate = p => p.scene.Destroy(p.gameObject);
        runner.Step(2);
        log.Clear();

        runner.Step();
        Assert.Equal(["a.Update", "b.Update", "c.Update", "d.Update", "e.Update", "e2.Update"], log);
    }

    [Fact]
    public void A_branch_moved_alone_updates_at_its_new_place_in_the_tree()
    {
        var first = new GameObject(scene, "first");
        var second = new GameObject(scene, "second");
        var child = new GameObject("child", first.transform);
        Probe.On(child, "child", log);
        Probe.On(second, "second", log);
        runner.Step(2);
        log.Clear();

        // No component is added or removed, so the new order has to come from the change of parent
        // alone.
        child.transform.SetParent(second.transform);
        runner.Step();
        Assert.Equal(["second.Update", "child.Update"], log);
    }

    public static TheoryData<string> WaysOutOfLife =>
        ["disabled", "switched off", "parent switched off", "moved under a switched-off object", "destroyed", "parent destroyed"];

    /// <summary>
    /// A frame with nothing switched reuses the last frame's list of live components; any way of
    /// losing life, between frames or by an earlier Update in the same frame, must still stop the
    /// Update from the very next pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysOutOfLife))]
    public void A_started_component_that_loses_its_life_gets_no_more_Updates(string way)
    {
        // Life is taken once between two frames and once by another component's Update inside the
        // frame.
        foreach (var byEarlierUpdate in new[] { false, true })
        {
            log.Clear();
            var parked = new GameObject(scene, "parked");
            parked.SetActive(false);
            // As an earlier root than the holder, the switcher updates before obj in the same
            // frame. It logs to a list of its own, so the log holds only obj's calls.
            var switcher = Probe.On(new GameObject(scene, "switcher"), "switcher", []);
            var holder = new GameObject(scene, "holder");
            var obj = new GameObject("obj", holder.transform);
            var probe = Probe.On(obj, "obj", log);
            runner.Step(3);
            Assert.Equal(["obj.Awake", "obj.Start", "obj.Update", "obj.Update", "obj.Update"], log);

            void TakeLife()
            {
                switch (way)
                {
                    case "disabled":
                        probe.enabled = false;
                        break;
                    case "switched off":
                        obj.SetActive(false);
                        break;
                    case "parent switched off":
                        holder.SetActive(false);
                        break;
                    case "moved under a switched-off object":
                        obj.transform.SetParent(parked.transform);
                        break;
                    case "destroyed":
                        scene.Destroy(obj);
                        break;
                    default:
                        scene.Destroy(holder);
                        break;
                }
            }
            Assert.True(obj.activeInHierarchy);
            if (byEarlierUpdate)
            {
                switcher.onUpdate = _ => TakeLife();
            }
            else
            {
                TakeLife();
            }
            log.Clear();
            runner.Step(2);
            Assert.DoesNotContain("obj.Update", log);
            // Disabling touches only the component, and a destroyed object still reads as active,
            // so these three ways give true. The other three switch off obj or something above it.
            Assert.Equal(way is "disabled" or "destroyed" or "parent destroyed", obj.activeInHierarchy);
            switcher.onUpdate = null;
            // The second pass uses the same scene, so what this one made has to go. Some of these
            // are already destroyed or lie under another in the list, so Destroy must bear being
            // repeated.
            foreach (var made in new[] { parked, switcher.gameObject, holder, obj })
            {
                scene.Destroy(made);
            }
            // Carries out the destruction, which waits for the end of a frame.
            runner.Step();
        }
    }

    [Fact]
    public void A_component_made_during_Update_starts_on_the_next_frame()
    {
        var maker = new GameObject(scene, "maker");
        var made = false;
        Probe.On(maker, "maker", log).onUpdate = _ =>
        {
            // The action runs in both frames, and without the flag the second would make another
            // object.
            if (!made)
            {
                made = true;
                Probe.On(new GameObject(scene, "new"), "new", log);
            }
        };
        runner.Step();
        Assert.Equal(["maker.Awake", "maker.Start", "maker.Update", "new.Awake"], log);
        runner.Step();
        // The first four entries were checked above. New components start before any Update of the
        // frame, so new.Start comes ahead of maker.Update.
        Assert.Equal(["new.Start", "maker.Update", "new.Update"], log[4..]);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame()
    {
        var victim = new GameObject(scene, "victim");
        var child = new GameObject("child", victim.transform);
        Probe.On(child, "child", log);
        var killer = new GameObject(scene, "killer");
        Probe.On(killer, "killer", log).onUpdate = p =>
        {
            p.Destroy(victim);
            // Written straight after Destroy in the same Update, to show that the victim is still
            // among the roots.
            log.Add("still there: " + (scene.rootObjects.Contains(victim.transform) ? "yes" : "no"));
        };
        runner.Step();

        // The victim's branch comes first in the tree, so its child has already updated when the
        // killer acts. Destroying the parent then reaches the child's OnDestroy.
        Assert.Equal(["child.Awake", "killer.Awake", "child.Start", "killer.Start", "child.Update", "killer.Update", "still there: yes", "child.OnDestroy"], log);
        Assert.DoesNotContain(victim.transform, scene.rootObjects);
        Assert.True(child.isDestroyed);
        Assert.Null(scene.Find("child"));
    }

    [Fact]
    public void An_object_marked_earlier_in_the_frame_gets_no_Update()
    {
        // Made before the victim, so it updates first although its probe is attached later.
        var killer = new GameObject(scene, "killer");
        var victim = new GameObject(scene, "victim");
        Probe.On(victim, "victim", log);
        runner.Step();
        Probe.On(killer, "killer", log).onUpdate = p => p.Destroy(victim);
        runner.Step();
        log.Clear();
        runner.Step();
        Assert.Equal(["killer.Update"], log);
    }

    [Fact]
    public void Frame_order_is_input_start_update_routines_tweens_destroy_draw()
    {
        var order = new List<string>();
        var obj = new GameObject(scene, "obj");
        var probe = Probe.On(obj, "obj", order);
        runner.Step();
        order.Clear();

        var doomed = new GameObject(scene, "doomed");
        Probe.On(doomed, "doomed", order);
        // Drops doomed.Awake, which was logged on attaching.
        order.Clear();
        // Even with no delay the routine waits for its stage of the next frame, after the updates;
        // so does the tween of zero length below.
        probe.Invoke(() => order.Add("routine"), 0f);
        probe.transform.MoveLocal(Vector3.One, 0f, () => order.Add("tween"));
        probe.onUpdate = p =>
        {
            if (p.scene.input.GetMouseButtonDown(0))
            {
                order.Add("saw the press");
            }
            // Marks doomed before its turn, since obj stands earlier in the tree. It has had its
            // Start but gets no Update, and its OnDestroy comes last.
            p.Destroy(doomed);
        };
        runner.backend.Press(Vector2.Zero);
        runner.Step();

        Assert.Equal(["doomed.Start", "obj.Update", "saw the press", "routine", "tween", "doomed.OnDestroy"], order);
        // One picture is drawn for each frame counted.
        Assert.Equal(runner.backend.framesDrawn, scene.time.frameCount);
    }

    /// <summary>Rests after every update until it is moved or woken.</summary>
    internal sealed class Resting : Component
    {
        public int updates;

        public void Wake() => ResumeUpdates();

        protected internal override void Update()
        {
            updates++;
            // Lasts until the object or one above it moves, or until Wake ends it.
            PauseUpdatesUntilMoved();
        }
    }

    [Theory]
    [InlineData("nothing", 0)]
    [InlineData("set where it stands", 0)]
    [InlineData("moved", 1)]
    [InlineData("turned", 1)]
    [InlineData("parent moved", 1)]
    [InlineData("grandparent scaled", 1)]
    [InlineData("sibling moved", 0)]
    [InlineData("moved to another parent", 1)]
    [InlineData("woken", 1)]
    public void A_resting_component_is_passed_over_until_it_or_an_object_above_it_moves(string change, int updatesAfter)
    {
        var top = new GameObject(scene, "top");
        var parent = new GameObject("parent", top.transform);
        var sibling = new GameObject("sibling", parent.transform);
        var obj = new GameObject("obj", parent.transform);
        // A position other than zero makes the later assignment of the same value a real test that
        // an unchanged value is no move.
        obj.transform.localPosition = new Vector3(1f, 2f, 0f);
        var resting = obj.AddComponent<Resting>();
        runner.Step(3);
        // Three frames give one update, as the component rests from the first on.
        Assert.Equal(1, resting.updates);

        switch (change)
        {
            case "set where it stands":
                obj.transform.localPosition = new Vector3(1f, 2f, 0f);
                break;
            case "moved":
                obj.transform.localPosition = new Vector3(3f, 2f, 0f);
                break;
            case "turned":
                obj.transform.localRotation = 0.5f;
                break;
            case "parent moved":
                parent.transform.localPosition = new Vector3(0f, 1f, 0f);
                break;
            case "grandparent scaled":
                top.transform.localScale = new Vector3(2f, 2f, 1f);
                break;
            case "sibling moved":
                sibling.transform.localPosition = new Vector3(5f, 5f, 0f);
                break;
            case "moved to another parent":
                // No position is set here, yet a change of parent counts as a move.
                obj.transform.SetParent(top.transform);
                break;
            case "woken":
                resting.Wake();
                break;
        }
        runner.Step(3);
        // The 1 is the update before the first rest. A move adds just one more over three frames,
        // because that update puts the component to rest again.
        Assert.Equal(1 + updatesAfter, resting.updates);
    }

    [Fact]
    public void A_copy_of_a_resting_component_updates_until_it_rests_itself()
    {
        var template = new GameObject(scene, "template");
        var resting = template.AddComponent<Resting>();
        runner.Step(2);
        Assert.Equal(1, resting.updates);

        var copy = scene.Instantiate(template).GetComponent<Resting>()!;
        runner.Step(3);
        // The copy takes over the template's count of 1, updates once and rests, which makes 2. It
        // does not inherit the rest, or it would stay at 1.
        Assert.Equal(2, copy.updates);
        Assert.Equal(1, resting.updates);
    }

    internal sealed class Faulty : Component
    {
        protected internal override void Start() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void A_frame_that_throws_loses_no_waiting_component_and_a_throwing_routine_ends()
    {
        var broken = new GameObject(scene, "broken");
        broken.AddComponent<Faulty>();
        var probe = Probe.On(new GameObject(scene, "fine"), "fine", log);
        var runs = 0;
        // Throws only when it is resumed after its first yield, so the failure falls inside a
        // frame.
        probe.StartCoroutine(Throwing(() => runs++));
        // The broken Start ends this frame before the probe behind it has started, and before the
        // routine is resumed.
        Assert.Throws<InvalidOperationException>(() => runner.Step());

        scene.Destroy(broken);
        // With the broken object marked, the probe starts and updates, and then the routine
        // throws.
        Assert.Throws<InvalidOperationException>(() => runner.Step());
        runner.Step(3);
        // The three frames after the throw did not run the routine again.
        Assert.Equal(1, runs);
        // Of five frames the first gave the probe nothing; the second gave its Start and an
        // Update, and the last three an Update each, four in all.
        Assert.Equal(["fine.Awake", "fine.Start", "fine.Update", "fine.Update", "fine.Update", "fine.Update"], log);
    }

    private static System.Collections.IEnumerator Throwing(Action count)
    {
        yield return null;
        count();
        throw new InvalidOperationException("routine");
    }

    [Fact]
    public void A_frame_cannot_be_run_from_inside_a_frame()
    {
        var nested = Probe.On(new GameObject(scene, "nested"), "nested", log);
        // The inner call throws, and the exception passes out through the outer frame to the test.
        nested.onUpdate = _ => scene.Step(0.1);
        Assert.Throws<InvalidOperationException>(() => runner.Step());

        nested.onUpdate = null;
        // Must succeed: the frame that threw may not leave the scene believing that it is still
        // inside one.
        runner.Step();
        // The failed outer frame counts, the refused inner one does not.
        Assert.Equal(2, scene.time.frameCount);
    }

    [Fact]
    public void Find_returns_the_first_active_match_in_tree_order()
    {
        var off = new GameObject(scene, "Box");
        off.SetActive(false);
        var holder = new GameObject(scene, "holder");
        // This box lies under an earlier root than the last one, so a walk down each branch in
        // turn meets it first. The one before it is inactive and is passed over.
        var inside = new GameObject("Box", holder.transform);
        new GameObject(scene, "Box");

        Assert.Same(inside, scene.Find("Box"));
        Assert.Same(inside.transform, holder.transform.Find("Box"));
        Assert.Same(inside.transform, holder.transform.GetChild(0));
        Assert.Null(scene.Find("nothing"));
    }

    [Fact]
    public void World_position_follows_the_parents_position_scale_and_rotation()
    {
        var frame = new GameObject(scene, "frame");
        frame.transform.localPosition = new Vector3(-5f, -3f, 1f);
        frame.transform.localScale = new Vector3(2f, 2f, 1f);
        frame.transform.localRotation = MathF.PI / 2;
        var child = new GameObject("child", frame.transform);
        child.transform.localPosition = new Vector3(1f, 0f, 2f);

        // The local (1, 0, 2) is scaled to (2, 0, 2), turned a quarter to (0, 2, 2) and shifted by
        // (-5, -3, 1) to (-5, -1, 3).
        AssertNear(new Vector3(-5f, -1f, 3f), child.transform.position);

        child.transform.position = new Vector3(0f, 0f, 0f);
        // The way back: the origin less the frame's position is (5, 3, -1), turned back (3, -5,
        // -1), and halved in x and y (1.5, -2.5, -1).
        AssertNear(new Vector3(1.5f, -2.5f, -1f), child.transform.localPosition);
    }

    internal static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // Compares by distance, because the sine and cosine of a rounded quarter turn are not
        // exact. A NaN position fails too, as its comparison is false.
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
