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
    private const float TingHintWidth = 4.2f;
    private const float CancelWidth = 2f;
    private const float TingBarHeight = 0.7f;

    public static void Build(GameSceneParts parts)
    {
        var w = parts.worldWidth;
        var h = ObjUtils.getWorldwScreenHeight;

        parts.assets.myCard1Template!.AddComponent<MyCardTouchControl>();
        var table = parts.context;
        table.moveEffect = parts.table.Find("MoveEffect")!.gameObject.AddComponent<MoveEffect>();

        // The tile mask is only a cover for the pointer; nothing of it is drawn.
        var cardMask = SceneKit.Child(parts.table, "CardMask", CardMask.ParkedX, h / 2f);
        cardMask.AddComponent<Collider2D>().size = new Vector2(20f, h);
        table.cardMask = cardMask.AddComponent<CardMask>();

        table.gameBar = SceneKit.Child(parts.table, "GameBar", w + 5f, 0f).AddComponent<GameBar>();

        // The ready bar's hint and cancel button stand in the action bar's band, ending where it ends.
        var band = BarBand.Of(parts.scene, parts.ipadMode);
        var scale = MathF.Min(GameBar.ButtonScaleIpadMode, (band.width - GameBar.Gap) / (TingHintWidth + CancelWidth));
        var tingBar = SceneKit.Child(parts.table, "TingBar", w + 5f, 0f);
        var hint = SceneKit.Picture(tingBar.transform, "Hint", "panel/tingHint", SortingOrders.TingBar,
            band.right - (CancelWidth + TingHintWidth / 2f) * scale - GameBar.Gap, band.centreY);
        hint.transform.localScale = new Vector3(scale, scale, 1f);
        var cancel = SceneKit.Picture(tingBar.transform, "CancelBtn", "btn/cancel", SortingOrders.TingBar,
            band.right - CancelWidth / 2f * scale, band.centreY);
        cancel.transform.localScale = new Vector3(scale, scale, 1f);
        cancel.AddComponent<Collider2D>().size = new Vector2(CancelWidth, TingBarHeight);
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
        // The wide table's gap between the pools is lower than the tablet's: the dial is drawn smaller there.
        var dialScale = parts.ipadMode ? 0.6f : 0.45f;
        dial.transform.localScale = new Vector3(dialScale, dialScale, 1f);
        SceneKit.Label(dic.transform, "Text", "10", 26f, 60f).color = SceneKit.Gold;
        table.dic = dic.AddComponent<Dic>();
        table.dic.offset = parts.ipadMode ? new Vector2(28f, 28f) : new Vector2(20f, 15f);
    }
}
