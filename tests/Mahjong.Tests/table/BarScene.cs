using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Tests.Table;

/// <summary>
/// The game's scene on a fresh bus, with the events of the human's input recorded as they are
/// sent, and clicks where a tappable object's collider lies.
/// </summary>
internal sealed class BarScene
{
    private static readonly string[] Recorded =
    [
        EventTypeName.MaJiang_GameBarBtn,
        EventTypeName.MaJiang_MyThrowCard,
        EventTypeName.MaJiang_TingCancelBtn,
        EventTypeName.Mask_Click,
    ];

    private readonly List<UEvent> sent = [];

    public BarScene(int width = 1280, int height = 720)
    {
        table = new TableScene(width, height);
        foreach (var name in Recorded)
        {
            ObjectEventDispatcher.dispatcher(scene).addEventListener(name, evt => sent.Add(evt));
        }
    }

    public TableScene table { get; }

    public HeadlessRunner runner => table.runner;

    public Scene scene => table.scene;

    public IReadOnlyList<UEvent> Sent(string eventType) => sent.Where(e => e.eventType == eventType).ToList();

    public T Get<T>(string name) where T : class => scene.Find(name)!.GetComponent<T>()!;

    /// <summary>Clicks the middle of the object's collider, wherever its origin lies.</summary>
    public void Tap(GameObject target) => runner.ClickWorld(HitPoint(target));

    public static Vector2 HitPoint(GameObject target) =>
        Vector2.Transform(target.GetComponent<Collider2D>()!.offset, target.transform.WorldMatrix());

    /// <summary>A tile of the human's hand in its slot of a 13-tile hand.</summary>
    public GameObject HandTile(CardInfo card, int index)
    {
        var tile = table.parts.assets.GetMyCard1(card);
        tile.transform.SetParent(scene.Find("MyPlayer")!.transform);
        tile.GetComponent<ControlCard>()!.placeMyCardInDeal(13, index);
        return tile;
    }
}
