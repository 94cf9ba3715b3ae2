/*
 * Checks the event bus: the order of handlers, adding and removing them, nested dispatch, and one
 * bus per table. First and Second write their name and the event's parameter into calls, and the
 * tests compare that list with the expected sequence. The second class checks the debug log,
 * capturing lines through DebugLogCollection.
 */
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;

namespace Mahjong.Tests.Events;

public class EventBusTests
{
    private readonly UEventDispatcher bus = new();
    private readonly List<string> calls = [];

    private void First(UEvent evt) => calls.Add("first:" + evt.eventParams);

    private void Second(UEvent evt) => calls.Add("second:" + evt.eventParams);

    [Fact]
    public void A_name_nobody_registered_is_dropped_and_the_event_keeps_no_target()
    {
        var evt = new UEvent(EventTypeName.MaJiang_CatchCardOk);
        bus.dispatchEvent(evt, this);
        // A sender was passed, but without a registered name the bus returns before it sets the
        // target.
        Assert.Null(evt.target);
        Assert.False(bus.hasListener(EventTypeName.MaJiang_CatchCardOk));
    }

    [Fact]
    public void Handlers_run_in_registration_order_with_the_target_set()
    {
        // Second is added before First, so the expected order can come only from registration.
        bus.addEventListener(EventTypeName.Mask_Click, Second);
        bus.addEventListener(EventTypeName.Mask_Click, First);
        var evt = new UEvent(EventTypeName.Mask_Click, "x");
        object? seen = null;
        bus.addEventListener(EventTypeName.Mask_Click, e => seen = e.target);

        bus.dispatchEvent(evt, "mask");

        Assert.Equal(["second:x", "first:x"], calls);
        Assert.Equal("mask", seen);
    }

    [Fact]
    public void A_handler_added_twice_runs_twice_and_one_removal_leaves_one()
    {
        bus.addEventListener("VOLUME", First);
        bus.addEventListener("VOLUME", First);
        bus.dispatchEvent(new UEvent("VOLUME", 1), null);
        Assert.Equal(2, calls.Count);

        // Naming the method again makes a new delegate; it still matches because delegates are
        // equal when target and method are.
        bus.removeEventListener("VOLUME", First);
        calls.Clear();
        bus.dispatchEvent(new UEvent("VOLUME", 2), null);
        Assert.Equal(["first:2"], calls);
    }

    [Fact]
    public void Removal_takes_the_last_equal_handler_and_ignores_unknown_ones()
    {
        bus.addEventListener("e", First);
        bus.addEventListener("e", Second);
        bus.addEventListener("e", First);
        // The list is First, Second, First. Dropping the last match leaves First, Second; dropping
        // the first match would leave Second, First and fail below.
        bus.removeEventListener("e", First);
        // A handler that was never added, then a name that was never added: both removals must
        // pass without an exception.
        bus.removeEventListener("e", new EventTestsReceiver().Handler);
        bus.removeEventListener("never registered", First);

        bus.dispatchEvent(new UEvent("e", 0), null);
        Assert.Equal(["first:0", "second:0"], calls);
    }

    [Fact]
    public void After_the_last_handler_goes_the_name_is_still_known_and_dispatch_does_nothing()
    {
        bus.addEventListener("e", First);
        bus.removeEventListener("e", First);
        var evt = new UEvent("e");
        bus.dispatchEvent(evt, this);
        // hasListener tells whether the name was ever registered, not whether a handler is left.
        Assert.True(bus.hasListener("e"));
        Assert.Empty(calls);
    }

    [Fact]
    public void A_handler_that_removes_itself_mid_dispatch_lets_the_others_of_that_dispatch_run()
    {
        // Removes itself while the bus is going through the handlers. Were the running dispatch to
        // see the shortened list, First would move into the freed place and be skipped for "a".
        void SelfRemoving(UEvent evt)
        {
            calls.Add("self");
            bus.removeEventListener(EventTypeName.Mask_Click, SelfRemoving);
        }

        bus.addEventListener(EventTypeName.Mask_Click, SelfRemoving);
        bus.addEventListener(EventTypeName.Mask_Click, First);
        bus.dispatchEvent(new UEvent(EventTypeName.Mask_Click, "a"), null);
        bus.dispatchEvent(new UEvent(EventTypeName.Mask_Click, "b"), null);

        Assert.Equal(["self", "first:a", "first:b"], calls);
    }

    [Fact]
    public void A_handler_that_dispatches_runs_the_inner_event_to_the_end_first()
    {
        bus.addEventListener("outer", _ =>
        {
            calls.Add("outer-start");
            // Dispatch is a direct call, so the inner handlers finish before this one goes on.
            bus.dispatchEvent(new UEvent("inner", "i"), null);
            calls.Add("outer-end");
        });
        bus.addEventListener("inner", First);
        bus.dispatchEvent(new UEvent("outer"), null);
        Assert.Equal(["outer-start", "first:i", "outer-end"], calls);
    }

    [Fact]
    public void Each_table_has_its_own_bus_and_a_new_one_starts_empty()
    {
        var first = new HeadlessRunner().scene;
        var second = new HeadlessRunner().scene;
        TableContext.For(first);
        TableContext.For(second);
        ObjectEventDispatcher.dispatcher(first).addEventListener("own-test", First);

        Assert.True(ObjectEventDispatcher.dispatcher(first).hasListener("own-test"));
        Assert.False(ObjectEventDispatcher.dispatcher(second).hasListener("own-test"));
        // The dispatcher looked up by scene and the bus of the table's context must be one object,
        // or handlers added through one would miss events sent through the other.
        Assert.Same(ObjectEventDispatcher.dispatcher(first), TableContext.For(first).bus);
    }

    [Fact]
    public void The_name_table_holds_53_names_and_the_seat_families_end_in_the_digit()
    {
        var names = typeof(EventTypeName).GetFields().Where(f => f.IsLiteral).ToList();
        // Counts the constants by reflection, so adding or removing a name means changing this
        // number.
        Assert.Equal(53, names.Count);
        Assert.Equal("MaJiang_Restart3", EventTypeName.MaJiang_Restart3);
        Assert.Equal(EventTypeName.MaJiang_OtherYao2, EventTypeName.ForSeat(EventTypeName.MaJiang_OtherYao, 2));
        // The value starts with a small letter, unlike the constant's name; code that spells the
        // string out depends on it.
        Assert.Equal("downBtn_Click", EventTypeName.DownBtn_Click);
    }

    private sealed class EventTestsReceiver
    {
        public void Handler(UEvent evt) => evt.target = this;
    }
}

[Collection(DebugLogCollection.Name)]
public class DebugLogTests
{
    [Fact]
    public void A_line_always_holds_twelve_values()
    {
        var lines = DebugLogCollection.Capture(() =>
        {
            Debuger.Log("only");
            Debuger.Log(1.5f, null, true, 'c');
        });
        // Twelve values mean eleven commas. Unused places and null stay empty: four values use
        // three commas and eight more follow.
        Assert.Equal(["only,,,,,,,,,,,", "1.5,,True,c,,,,,,,,"], lines);
    }

    [Fact]
    public async Task A_capture_sees_only_its_own_lines()
    {
        // Started outside the capture, so its lines belong to another flow even when both loops
        // run at once.
        var other = Task.Run(() =>
        {
            for (var i = 0; i < 2000; i++)
            {
                Debuger.Log("other");
            }
        });
        var lines = DebugLogCollection.Capture(() =>
        {
            for (var i = 0; i < 2000; i++)
            {
                Debuger.Log("mine");
            }
        });
        await other;
        Assert.All(lines, line => Assert.StartsWith("mine", line));
        // The exact count shows that no line of the captured flow was lost beside the other
        // writer.
        Assert.Equal(2000, lines.Count);
    }
}
