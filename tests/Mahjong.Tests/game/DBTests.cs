/*
 * Exercises the table controller: its screen layout, its single instance per scene and its traffic
 * with the host. Open has to run before a message is sent, because it builds the scene and then
 * hangs the listeners that fill the sent list on that scene's dispatcher. Messages go in through
 * relayFun and show up as events in sent, as calls in the recording host, or only as log lines.
 */
using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Table;

namespace Mahjong.Tests.Game;

[Collection(DebugLogCollection.Name)]
public sealed class DBTests : IDisposable
{
    private readonly TestTable table = new();
    private readonly RecordingHost host = new();
    private readonly List<UEvent> sent = [];

    public void Dispose() => table.Dispose();

    private DB Open(int width = 1280, int height = 720)
    {
        table.Open(host, width, height);
        foreach (var name in new[] { EventTypeName.ShowStartBtn, EventTypeName.VOLUME })
        {
            ObjectEventDispatcher.dispatcher(table.scene).addEventListener(name, sent.Add);
        }
        return table.db;
    }

    /// <summary>
    /// The world width is width * 6.4 / height. At 1066 by 640 that is 10.66, still iPad mode with
    /// no edge distance; at 1067 it is 10.67, and a third of the 0.01 beyond becomes the distance.
    /// </summary>
    [Theory]
    [InlineData(1066, 640, true, 0f)]
    [InlineData(1067, 640, false, 0.01f / 3)]
    [InlineData(1024, 768, true, 0f)]
    [InlineData(1280, 720, false, (1280 * 6.4f / 720 - 10.66f) / 3)]
    [InlineData(2560, 1080, false, (2560 * 6.4f / 1080 - 10.66f) / 3)]
    public void The_layout_follows_the_world_width_of_the_screen(int width, int height, bool ipadMode, float edgeDistance)
    {
        var db = Open(width, height);
        Assert.Equal(ipadMode, db.ipadMode);
        Assert.Equal(edgeDistance, ObjUtils.edgeDistance(table.scene), 0.0001f);
    }

    [Fact]
    public void The_first_controller_of_a_scene_stays_and_takes_the_profile_beside_it()
    {
        var db = Open();
        var (_, second) = table.AddTable(host);
        // The step lets the destruction of the second controller take effect before the checks.
        table.runner.Step();

        Assert.Same(db, DB.Of(table.scene));
        Assert.Same(table.saveData, db.saveData);
        Assert.True(second.gameObject.isDestroyed);
        Assert.False(db.gameObject.isDestroyed);
    }

    /// <summary>
    /// Both scenes are alive at once, so the lookup has to go by scene, and a later table must not
    /// push out the controller of an earlier one.
    /// </summary>
    [Fact]
    public void A_new_scene_has_its_own_controller()
    {
        var old = Open();
        using var next = new TestTable();
        next.Open(new RecordingHost());

        Assert.Same(next.db, DB.Of(next.scene));
        Assert.Same(old, DB.Of(table.scene));
        Assert.False(old.gameObject.isDestroyed);
    }

    [Fact]
    public void Before_play_the_wall_is_empty_the_screen_stays_on_and_the_host_is_connected()
    {
        var db = Open();
        // Opening the table does not connect the host yet; that happens within the two frames that
        // follow.
        Assert.Null(host.relay);
        table.runner.Step(2);

        Assert.Empty(db.state.faPaiCardInfoList);
        Assert.Equal(1, host.keepScreenOnCount);
        Assert.NotNull(host.relay);
    }

    /// <summary>
    /// A repeated sign-in is not filtered out: two messages give two events and two host calls.
    /// </summary>
    [Fact]
    public void Each_sign_in_shows_the_start_button_and_calls_initMyMimo()
    {
        var db = Open();
        var log = DebugLogCollection.Capture(() =>
        {
            db.relayFun("登陆成功");
            db.relayFun("登陆成功");
        });

        Assert.Equal(2, sent.Count);
        Assert.All(sent, e => Assert.Equal((EventTypeName.ShowStartBtn, null, ""), (e.eventType, e.eventParams, e.target)));
        Assert.Equal(["initMyMimo", "initMyMimo"], host.calls);
        Assert.Equal("登陆成功,,,,,,,,,,,", log[0]);
    }

    /// <summary>
    /// The number is what remains once each VOLUME is taken out, so VOLUME1VOLUME5 joins up to 15.
    /// Spaces and a sign are accepted, and the value is not clamped: 150 and -5 pass through as
    /// they are.
    /// </summary>
    [Theory]
    [InlineData("VOLUME75", 75)]
    [InlineData("VOLUME0", 0)]
    [InlineData("VOLUME150", 150)]
    [InlineData("75VOLUME", 75)]
    [InlineData("VOLUME1VOLUME5", 15)]
    [InlineData("VOLUME 30 ", 30)]
    [InlineData("VOLUME-5", -5)]
    public void A_volume_message_sends_its_number(string message, int volume)
    {
        var db = Open();
        db.relayFun(message);

        var e = Assert.Single(sent);
        Assert.Equal((EventTypeName.VOLUME, (object)volume, ""), (e.eventType, e.eventParams, e.target));
        Assert.Empty(host.calls);
    }

    /// <summary>
    /// What remains must be a whole number that fits an int: 99999999999 exceeds 2147483647, and a
    /// fraction, a hex prefix or full-width digits are turned down too. The prefix itself is
    /// case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("VOLUME")]
    [InlineData("VOLUMEabc")]
    [InlineData("VOLUME7.5")]
    [InlineData("VOLUME99999999999")]
    [InlineData("VOLUME0x10")]
    [InlineData("VOLUME７５")]
    [InlineData("volume75")]
    [InlineData("hello")]
    public void Other_messages_are_only_logged(string message)
    {
        var db = Open();
        var log = DebugLogCollection.Capture(() => db.relayFun(message));

        Assert.Empty(sent);
        Assert.Empty(host.calls);
        Assert.Equal(message + ",,,,,,,,,,,", Assert.Single(log));
    }

    /// <summary>
    /// Case and a trailing space count in the match. A name that matches nothing is logged like the
    /// others but does not reach the host.
    /// </summary>
    [Theory]
    [InlineData("initMyMimo", true)]
    [InlineData("loadMyad", true)]
    [InlineData("showMyad", true)]
    [InlineData("LoadMyad", false)]
    [InlineData("showMyad ", false)]
    [InlineData("finish", false)]
    [InlineData("", false)]
    public void Only_the_three_host_methods_are_called_by_name(string method, bool called)
    {
        var db = Open();
        var log = DebugLogCollection.Capture(() => db.diaoyongAndroid(method));

        Assert.Equal(called ? [method] : [], host.calls);
        Assert.Equal(method + ",,,,,,,,,,,", Assert.Single(log));
    }

    [Fact]
    public void On_the_desktop_the_sign_in_arrives_once_the_game_runs_and_the_calls_are_logged()
    {
        var kept = 0;
        table.Open(new DesktopHost(() => kept++));
        var shown = 0;
        // This host signs in by itself, so the listener has to be in place before the first step
        // or the event would go by uncounted.
        ObjectEventDispatcher.dispatcher(table.scene).addEventListener(EventTypeName.ShowStartBtn, _ => shown++);

        var log = DebugLogCollection.Capture(() => table.runner.Step(2));

        Assert.Equal((1, 1), (shown, kept));
        Assert.Contains("host call,initMyMimo,,,,,,,,,,", log);
    }
}
