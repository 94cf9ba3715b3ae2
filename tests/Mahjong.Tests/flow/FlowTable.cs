using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Profile;
using Mahjong.Scenes;
using Mahjong.Tests.Game;
using Mahjong.Tiles;

namespace Mahjong.Tests.Flow;

/// <summary>
/// A whole table on the headless runner, in fast-forward: the scene, the profile in a folder of
/// its own, the table controller on a seeded generator and four <see cref="TestSeat"/>s. It keeps
/// every seat event sent, and can rig the hands and the wall of a hand just dealt.
/// </summary>
internal sealed class FlowTable : IDisposable
{
    private static readonly string[] Families =
    [
        EventTypeName.MaJiang_InitOk, EventTypeName.MaJiang_AllBuYao, EventTypeName.MaJiang_OtherYao,
        EventTypeName.MaJiang_ChiKeGangOk, EventTypeName.MaJiang_Restart,
    ];

    private readonly TestTable table = new();

    public FlowTable(int seed = 1)
    {
        table.Open(host);
        GameSceneFactory.Build(scene);
        table.AddSound();
        db.state.rng = new Rng(seed);
        seats = [.. Enumerable.Range(0, 4).Select(AddSeat)];
        var bus = ObjectEventDispatcher.dispatcher(scene);
        foreach (var name in Families.SelectMany(f => Enumerable.Range(0, 4).Select(id => f + id))
                     .Concat([EventTypeName.MaJiang_AllDeal, EventTypeName.MaJiang_OtherThrow_Answer, EventTypeName.MaJiangHuShowCard]))
        {
            bus.addEventListener(name, events.Add);
        }
        runner.fastForward = true;
        runner.Step();
    }

    private TestSeat AddSeat(int id)
    {
        var seat = new TestSeat(db, id);
        new GameObject(scene, "TestSeat" + id).AddComponent(seat);
        return seat;
    }

    public RecordingHost host { get; } = new();

    public HeadlessRunner runner => table.runner;

    public Scene scene => table.scene;

    public DB db => table.db;

    public SaveData saveData => table.saveData;

    public TestSeat[] seats { get; }

    /// <summary>Every seat event sent, in order.</summary>
    public List<UEvent> events { get; } = [];

    public PlayData Seat(int id) => db.state.playDataList[id];

    /// <summary>What a later run would find in the profile's store.</summary>
    public Mahjong.Engine.SettingsStore Reopen() => table.Reopen();

    public string Text(string name) => scene.Find(name)!.GetComponent<Text>()!.text;

    public void Dispose() => table.Dispose();

    /// <summary>Starts a game and runs to the moment its first hand is dealt, before the human has reported.</summary>
    public void PlayToDeal()
    {
        db.play();
        RunToDeal();
    }

    /// <summary>Runs through the set-up second of the next hand.</summary>
    public void RunToDeal() => Assert.True(runner.RunUntil(() => db.state.DealNum == 3, 1.5));

    public int Count(string eventName) => events.Count(e => e.eventType == eventName);

    /// <summary>
    /// Gives the seats the hands written (see <see cref="Rules.Hands"/>; null keeps the dealt hand)
    /// and makes the wall exactly <paramref name="wall"/>, taken in that order: every tile of it but
    /// the last is drawn from the front. The tiles are the table's own, found by face.
    /// </summary>
    public void Rig(string?[] hands, string wall)
    {
        var free = db.state.faPaiCardInfoList.Concat(db.state.playDataList.SelectMany(s => s.handCardInfoList))
            .Concat(db.state.teshuCardInfo is { } t ? [t] : [])
            .OrderBy(c => c.id).ToList();
        for (var id = 0; id < 4; id++)
        {
            if (hands[id] is { } text)
            {
                Seat(id).handCardInfoList = [.. Take(free, text).OrderBy(c => c.id)];
            }
            else
            {
                free.RemoveAll(c => Seat(id).handCardInfoList.Contains(c));
            }
        }
        db.state.faPaiCardInfoList = Take(free, wall);
    }

    /// <summary>The tiles of those faces, each the lowest free copy, in the order written.</summary>
    public static List<CardInfo> Take(List<CardInfo> free, string text)
    {
        var tiles = new List<CardInfo>();
        foreach (var face in Rules.Hands.Parse(text))
        {
            var tile = free.First(c => c.typ == face.typ && c.num == face.num);
            free.Remove(tile);
            tiles.Add(tile);
        }
        return tiles;
    }

    /// <summary>The hand tile of that face of a seat.</summary>
    public CardInfo Tile(int seat, string face)
    {
        var f = Rules.Hands.Parse(face).Single();
        return Seat(seat).handCardInfoList.First(c => c.typ == f.typ && c.num == f.num);
    }

    /// <summary>Only the test drives the seats: nobody draws or goes on by himself.</summary>
    public void Manual()
    {
        foreach (var seat in seats)
        {
            seat.auto = false;
        }
    }

    /// <summary>
    /// A generator whose next claim draws come out as wanted: for each computer seat weighing the
    /// discard, in seat order, whether its pung draw (70 %) and its chow draw (60 %) let it look.
    /// </summary>
    public static Rng RngFor(params (bool pung, bool chow)[] seats)
    {
        for (var seed = 0; ; seed++)
        {
            var probe = new Rng(seed);
            if (seats.All(s => probe.Range(0, 100) >= 30 == s.pung && probe.Range(0, 100) >= 40 == s.chow))
            {
                return new Rng(seed);
            }
        }
    }
}
