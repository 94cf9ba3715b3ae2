using System.Numerics;
using Mahjong.Engine;
using Mahjong.Table;
using static Mahjong.Table.SortingOrders;

namespace Mahjong.Scenes;

/// <summary>
/// "Root" with its <see cref="Assets"/> and every template, kept under a switched-off holder so
/// that the templates neither draw nor run nor are found by name; their copies are live. Every
/// table tile has child 0 "Bcak" (the body) and child 1 "Content" (the face, empty on a back);
/// the human's hand tile adds child 2, its shade, and child 3, its highlight. Pictures are the
/// generated art's keys; the face sits on each body where the art leaves room for it.
/// </summary>
internal static class TemplateObjects
{
    private const float FaceTurn = -MathF.PI / 2f;

    public static Assets Build(Scene scene)
    {
        var root = new GameObject(scene, "Root");
        var holder = new GameObject("Templates", root.transform);
        holder.SetActive(false);
        var t = holder.transform;
        var assets = root.AddComponent<Assets>();

        assets.HuCardsBackTemplate = ReadyFrame(t);
        assets.myCard1Template = HandTile(t);
        assets.myCard2Template = TableTile(t, "myCard2Template", "tile/meld", 0.80f, 0.05f, 0.8f);
        assets.myCard3Template = TableTile(t, "myCard3Template", "tile/meldBack", 0.80f);
        assets.myCard4Template = TableTile(t, "myCard4Template", "tile/handBack", 0.94f);
        assets.midCardTemplate = TableTile(t, "midCardTemplate", "tile/pool", 0.62f, 0.0235f, 40f / 60f, sortByHeight: true);
        assets.downCardTemplate = TableTile(t, "downCardTemplate", "tile/flat", 0.52f, 0.02f, 0.55f);
        assets.downHorizontalCardTemplate = TableTile(t, "downHorizontalCardTemplate", "tile/flatSideways", 0.40f, 0.01125f, 0.5625f,
            sortByHeight: true, faceTurn: FaceTurn);
        assets.sideLiftCardTemplate = TableTile(t, "sideLiftCardTemplate", "tile/sideLeft", 0.46f, sortByHeight: true);
        assets.sideRightCardTemplate = TableTile(t, "sideRightCardTemplate", "tile/sideRight", 0.46f, sortByHeight: true);
        assets.upCardTemplate = TableTile(t, "upCardTemplate", "tile/up", 0.56f);

        assets.chiActionTemplate = Effect(t, "chiActionTemplate", "effect/chi");
        assets.gangActionTemplate = Effect(t, "gangActionTemplate", "effect/gang");
        assets.huActionTemplate = Effect(t, "huActionTemplate", "effect/hu");
        assets.pengActionTemplate = Effect(t, "pengActionTemplate", "effect/peng");
        assets.tingActionTemplate = Effect(t, "tingActionTemplate", "effect/ting");

        assets.chiBtnTemplate = TileButton(t, "chiBtnTemplate", "btn/chi");
        assets.gangBtnTemplate = TileButton(t, "gangBtnTemplate", "btn/gang");
        assets.guoBtnTemplate = PlainButton(t, "guoBtnTemplate", "btn/guo");
        assets.huBtnTemplate = PlainButton(t, "huBtnTemplate", "btn/hu");
        assets.pengBtnTemplate = TileButton(t, "pengBtnTemplate", "btn/peng");
        assets.tingBtnTemplate = PlainButton(t, "tingBtnTemplate", "btn/ting");
        assets.gamebarCardTemplate = ButtonTile(t, "gamebarCardTemplate", "tile/button");
        assets.gamebarCardBackTemplate = ButtonTile(t, "gamebarCardBackTemplate", "tile/buttonBack");

        // The pin stands in the top of the pool tile it marks, its head over the row behind.
        var pointer = SceneKit.Child(t, "pointerTemplate");
        SceneKit.Picture(pointer.transform, "Pin", "pointer", Pointer, 0f, 0.39f);
        assets.pointerTemplate = pointer;

        assets.CanvasCardTemplate = CanvasTile(t, "CanvasCardTemplate", "tile/canvas");
        assets.CanvasCardTemplate.transform.GetChild(1).gameObject.AddComponent<Image>().raycastTarget = false;
        // The tip's point rests on the tile's top edge, small enough to stay under the win screen's result line.
        SceneKit.Image(assets.CanvasCardTemplate.transform, "Tip", "pointer", new Vector2(32f, 44f), 0f, 42f).transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        assets.CanvasCardBackTemplate = CanvasTile(t, "CanvasCardBackTemplate", "tile/canvasBack");
        return assets;
    }

    /// <summary>
    /// A table tile: body and face under a <see cref="ControlCard"/>; a back leaves the face empty.
    /// A tile on the table stands on its place: the place is the middle of its bottom edge, so that
    /// the rows keep the margins of the layout (the opposite row ends 0.13 below the screen's top).
    /// </summary>
    private static GameObject TableTile(Transform parent, string name, string bodyKey, float height, float faceY = 0f, float faceScale = 0f,
        bool sortByHeight = false, float faceTurn = 0f, int layerBase = 0)
    {
        var tile = SceneKit.Child(parent, name);
        tile.AddComponent<ControlCard>().sortByHeight = sortByHeight;
        SceneKit.Picture(tile.transform, "Bcak", bodyKey, layerBase + Body, 0f, height / 2f);
        var face = SceneKit.Child(tile.transform, "Content", 0f, height / 2f + faceY);
        face.AddComponent<SpriteRenderer>().sortingOrder = layerBase + Face;
        face.transform.localScale = new Vector3(faceScale, faceScale, 1f);
        face.transform.localRotation = faceTurn;
        return tile;
    }

    /// <summary>The human's hand tile: tappable over its whole body, with its shade and highlight.</summary>
    private static GameObject HandTile(Transform parent)
    {
        const float height = 0.94f;
        var tile = TableTile(parent, "myCard1Template", "tile/hand", height, -0.04f, 1f);
        SceneKit.Picture(tile.transform, "Shadow", "tile/handShade", Shade, 0f, height / 2f).SetActive(false);
        SceneKit.Picture(tile.transform, "Light", "tile/handGlow", Highlight, 0f, height / 2f).SetActive(false);
        var hit = tile.AddComponent<Collider2D>();
        hit.size = new Vector2(0.68f, height);
        hit.offset = new Vector2(0f, height / 2f);
        return tile;
    }

    /// <summary>
    /// A tile on an action button, centred on its place on the plate and above the table's tiles;
    /// its "Shadow" lies under the body until a chow shades it.
    /// </summary>
    private static GameObject ButtonTile(Transform parent, string name, string bodyKey)
    {
        var tile = TableTile(parent, name, bodyKey, 0f, -0.0265f, 40f / 60f, layerBase: Bar);
        SceneKit.Picture(tile.transform, "Shadow", "tile/buttonShade", Bar + Body - 1);
        return tile;
    }

    /// <summary>
    /// An action button seen from its own origin: the left end of its 2.62-wide place, the tiles
    /// of the chow, pung and kong at (0.92 + 0.48 j, 0.25) on a plate, the call's medallion at the left.
    /// </summary>
    private static GameObject TileButton(Transform parent, string name, string iconKey)
    {
        var button = ButtonBase(parent, name);
        SceneKit.Picture(button.transform, "Plate", "btn/plate", Bar - 2, 1.3f, 0.25f);
        var icon = SceneKit.Picture(button.transform, "Icon", iconKey, Bar - 1, 0.36f, 0.25f);
        icon.transform.localScale = new Vector3(0.78f, 0.78f, 1f);
        return button;
    }

    /// <summary>Pass, win and ready: the call's medallion alone, in the middle of the button's place.</summary>
    private static GameObject PlainButton(Transform parent, string name, string iconKey)
    {
        var button = ButtonBase(parent, name);
        SceneKit.Picture(button.transform, "Icon", iconKey, Bar, 1.3f, 0.25f);
        // Only the medallion takes the press: the bar sets its buttons as close as they are drawn.
        button.GetComponent<Collider2D>()!.size = new Vector2(GameBar.PlainRight - GameBar.PlainLeft, 0.96f);
        return button;
    }

    private static GameObject ButtonBase(Transform parent, string name)
    {
        var button = SceneKit.Child(parent, name);
        button.AddComponent<GameBarItem>();
        var hit = button.AddComponent<Collider2D>();
        hit.size = new Vector2(2.5f, 0.96f);
        hit.offset = new Vector2(1.3f, 0.25f);
        return button;
    }

    private static GameObject Effect(Transform parent, string name, string key)
    {
        var effect = SceneKit.Child(parent, name);
        SceneKit.Picture(effect, key, SortingOrders.Effect);
        effect.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        return effect;
    }

    /// <summary>The frame of a ready-tiles display: its "9-Sliced" child is stretched to the tiles.</summary>
    private static GameObject ReadyFrame(Transform parent)
    {
        var frame = SceneKit.Child(parent, "HuCardsBackTemplate");
        var slice = SceneKit.Picture(frame.transform, "9-Sliced", "panel/slice", Body - 1).GetComponent<SpriteRenderer>()!;
        slice.drawMode = SpriteDrawMode.Sliced;
        return frame;
    }

    /// <summary>A tile on a screen: child 0 its body, child 1 the place of the face; the face-up one adds the tip over it.</summary>
    private static GameObject CanvasTile(Transform parent, string name, string bodyKey)
    {
        var tile = SceneKit.Child(parent, name);
        SceneKit.Image(tile.transform, "Bcak", bodyKey, new Vector2(48f, 66f));
        SceneKit.Child(tile.transform, "Content", 0f, -2f);
        return tile;
    }
}
