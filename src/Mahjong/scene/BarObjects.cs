using System.Numerics;
using Mahjong.Engine;
using Mahjong.Table;

namespace Mahjong.Scenes;

/// <summary>
/// The human's input pieces in the table frame, after the seats so that they are hit first: the
/// tile mask, the action bar, the ready bar with its cancel button and the interface mask; the
/// touch of the hand tiles, the effects on "MoveEffect", and the turn indicator "Dic" on the
/// canvas. They start where their components park them.
/// </summary>
internal static class BarObjects
{
    public static void Build(GameSceneParts parts)
    {
        var w = parts.worldWidth;
        var h = ObjUtils.getWorldwScreenHeight;

        parts.assets.myCard1Template!.AddComponent<MyCardTouchControl>();
        var table = parts.context;
        table.moveEffect = parts.table.Find("MoveEffect")!.gameObject.AddComponent<MoveEffect>();
        table.moveEffect.ipadMode = parts.ipadMode;

        // The tile mask is only a cover for the pointer; nothing of it is drawn.
        var cardMask = SceneKit.Child(parts.table, "CardMask", CardMask.ParkedX, h / 2f);
        cardMask.AddComponent<Collider2D>().size = new Vector2(20f, h);
        table.cardMask = cardMask.AddComponent<CardMask>();

        table.gameBar = SceneKit.Child(parts.table, "GameBar", w + 5f, 0f).AddComponent<GameBar>();

        var tingBar = SceneKit.Child(parts.table, "TingBar", w + 5f, 0f);
        SceneKit.Picture(tingBar.transform, "Hint", "panel/tingHint", SortingOrders.TingBar, w / 2f - 1.1f, 2.6f);
        var cancel = SceneKit.Picture(tingBar.transform, "CancelBtn", "btn/cancel", SortingOrders.TingBar, w / 2f + 2.2f, 2.6f);
        cancel.AddComponent<Collider2D>().size = new Vector2(2f, 0.7f);
        table.tingBar = tingBar.AddComponent<TingBar>();

        var uiMask = SceneKit.Child(parts.table, "UIMask", w / 2f, -h / 2f);
        var dim = SceneKit.Picture(uiMask, "panel/mask", SortingOrders.UIMask);
        dim.drawMode = SpriteDrawMode.Sliced;
        dim.size = new Vector2(w + 1f, h);
        uiMask.AddComponent<Collider2D>().size = new Vector2(w + 1f, h);
        table.uiMask = uiMask.AddComponent<UIMask>();

        var dic = SceneKit.Child(parts.canvasZero, "Dic", parts.canvasWidth / 2f, 320f);
        dic.AddComponent<CanvasGroup>().alpha = 0f;
        var dial = SceneKit.Image(dic.transform, "Image", "dic", new Vector2(150f, 150f));
        dial.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        SceneKit.Label(dic.transform, "Text", "10", 26f, 60f).color = SceneKit.Gold;
        table.dic = dic.AddComponent<Dic>();
    }
}
