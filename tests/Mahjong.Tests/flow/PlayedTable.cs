using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Profile;
using Mahjong.Screens;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Tests.Flow;

/// <summary>
/// The whole game on the headless runner in fast-forward, as the window has it: the scene, the
/// profile in a folder of its own, the desktop host, the four seat controllers and the start
/// screen, on a seeded generator. The human is played by clicks at the places of real objects,
/// by the test or by the built-in player. It counts the hands begun and ended.
/// </summary>
internal sealed class PlayedTable : IDisposable
{
    private readonly string directory = Path.Combine(Path.GetTempPath(), "mahjong-played-" + Guid.NewGuid().ToString("N"));

    public PlayedTable(int seed = 1, int width = 1280, int height = 720, bool autoplay = false)
    {
        runner = new HeadlessRunner(width, height) { fastForward = true };
        saveData = null!;
        db = GameTable.Build(scene, new DesktopHost(), ProfileStore.Open(directory, _ => { }), new Rng(seed));
        saveData = db.GetComponent<SaveData>()!;
        var bus = ObjectEventDispatcher.dispatcher(scene);
        bus.addEventListener(EventTypeName.MaJiang_InitOk0, _ => handsBegun++);
        bus.addEventListener(EventTypeName.MaJiangHuShowCard, _ => wins++);
        bus.addEventListener(EventTypeName.MaJiang_OtherThrow_Answer, _ => claimOffers++);
        if (autoplay)
        {
            player = new GameObject(scene, "AutoPlayer").AddComponent<AutoPlayer>();
            player.hand = new HeadlessHand(runner.backend);
        }
        // The host's sign-in arrives a frame after the start.
        runner.Step(2);
    }

    public HeadlessRunner runner { get; }

    public Scene scene => runner.scene;

    public DB db { get; }

    public SaveData saveData { get; }

    public AutoPlayer? player { get; }

    public int handsBegun { get; private set; }

    public int wins { get; private set; }

    public int claimOffers { get; private set; }

    public PlayData me => db.state.myPlayData;

    public MyPlayer human => scene.Find("MyPlayer")!.GetComponent<MyPlayer>()!;

    public Home home => scene.Find(Home.ObjectName)!.GetComponent<Home>()!;

    public GameBar bar => scene.Find("GameBar")!.GetComponent<GameBar>()!;

    public bool maskShown => scene.Find("CardMask")!.transform.localPosition.X != CardMask.ParkedX;

    /// <summary>The end of a hand: the settlement screen or the drawn-game screen is up.</summary>
    public bool handOver => OnCanvas("JieSuanBar") || OnCanvas("LuJuBar");

    public bool OnCanvas(string name)
    {
        var p = scene.Find(name)!.transform.position;
        var pixel = scene.canvasCamera.WorldToScreenPoint(new(p.X, p.Y));
        return pixel.X >= 0 && pixel.Y >= 0 && pixel.X < scene.screenWidth && pixel.Y < scene.screenHeight;
    }

    public void Dispose()
    {
        if (Directory.Exists(directory))
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    /// <summary>Presses the start button and runs until the human's hand is dealt and laid out.</summary>
    public void Start()
    {
        runner.Click(home.startButton!);
        Assert.True(runner.RunUntil(() => db.state.DealNum == 4, 10), "the first hand was not dealt");
    }

    public void Until(Func<bool> condition, double seconds = 600, string what = "")
    {
        Assert.True(runner.RunUntil(condition, seconds), "timed out: " + what);
    }

    /// <summary>The human's buttons on the action bar, with their options.</summary>
    public List<(GameObject button, GroupInfo option)> Buttons() =>
        bar.newObj is null
            ? []
            : [.. bar.newObj.transform.children.Select(t => (t.gameObject, t.gameObject.GetComponent<GameBarItem>()!.groupInfo!))];

    /// <summary>Clicks where the button's hit box is.</summary>
    public void Press(GameObject button)
    {
        var collider = button.GetComponent<Collider2D>()!;
        runner.ClickWorld(System.Numerics.Vector2.Transform(collider.offset, button.transform.WorldMatrix()));
    }

    public void Press(string typ) => Press(Buttons().First(b => b.option.typ == typ).button);

    /// <summary>Taps the human's hand tile of that id where it lies.</summary>
    public void Tap(int id) => runner.Click(human.handObjects.First(c => c.cardInfo!.id == id).gameObject);

    /// <summary>
    /// Presses the start button and runs into the human's deal animation: every seat has its hand
    /// and the human's thirteen tiles are out, but he has not reported yet, so nobody has drawn.
    /// </summary>
    public void StartToDeal()
    {
        runner.Click(home.startButton!);
        Until(() => db.state.DealNum == 3 && human.handObjects.Count == 13, 10, "the deal");
    }

    /// <summary>
    /// Gives the seats the hands written (see <see cref="Rules.Hands"/>) and makes the wall exactly
    /// <paramref name="wall"/>. A draw takes any tile of the wall but its last (highest id), so the
    /// last tile comes last and two tiles left are drawn lowest first. The seats' tile objects are
    /// turned to the new tiles in hand order. Tiles left out of both are out of play.
    /// </summary>
    public void Rig(string[] hands, string wall)
    {
        var free = Enumerable.Range(0, 136).Select(TileCode.FromId).ToList();
        for (var id = 0; id < 4; id++)
        {
            var seat = db.state.playDataList[id];
            seat.handCardInfoList = Take(free, hands[id]);
            var objects = scene.Find(Mahjong.Scenes.TableObjects.SeatNames[id])!.GetComponent<SeatPlayer>()!.handObjects;
            for (var i = 0; i < objects.Count; i++)
            {
                objects[i].cardInfo = seat.handCardInfoList[i];
            }
        }
        db.state.faPaiCardInfoList = Take(free, wall);
        db.state.teshuCardInfo = null;
    }

    private static List<CardInfo> Take(List<CardInfo> free, string text)
    {
        var tiles = new List<CardInfo>();
        foreach (var face in Rules.Hands.Parse(text))
        {
            var tile = free.First(c => c.typ == face.typ && c.num == face.num);
            free.Remove(tile);
            tiles.Add(tile);
        }
        tiles.Sort((a, b) => a.id.CompareTo(b.id));
        return tiles;
    }

    /// <summary>Every tile is in exactly one place: the wall, a hand, a meld, a discard row, or set aside.</summary>
    public void AssertEveryTileOnce()
    {
        var places = new List<CardInfo>(db.state.faPaiCardInfoList);
        foreach (var seat in db.state.playDataList)
        {
            places.AddRange(seat.handCardInfoList);
            places.AddRange(seat.throwCardInfoList);
            places.AddRange(seat.downGroupList.SelectMany(g => g.cardInfoList));
        }
        if (db.state.teshuCardInfo is { } aside)
        {
            places.Add(aside);
        }
        Assert.Equal(Enumerable.Range(0, 136), places.Select(c => c.id).Order());
    }
}
