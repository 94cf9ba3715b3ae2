using System.Numerics;
using Mahjong.Engine;
using Mahjong.Screens;

namespace Mahjong.Scenes;

/// <summary>
/// The screens on the canvas: the head bar "Heads" with its four heads and the opponent pop-up,
/// and the end-of-hand screens, each with the children its component finds by name. The screens
/// start at the places where their components park them, off the screen.
/// </summary>
internal static class ScreenObjects
{
    private static readonly Vector2 HeadSize = new(100f, 100f);
    private static readonly Vector2 MarkSize = new(44f, 44f);
    private static readonly Vector2 DialogSize = new(240f, 160f);
    private static readonly Vector2 SexSize = new(44f, 44f);
    private static readonly Vector2 ButtonSize = new(200f, 70f);
    private static readonly Vector2 HintPlateSize = new(220f, 56f);

    public static void Build(GameSceneParts parts)
    {
        BuildHeads(parts);
        BuildJieSuanBar(parts);
        BuildHuLeBar(parts);
        BuildLuJuBar(parts);
        BuildPassLevelPanel(parts);
    }

    private static void BuildHeads(GameSceneParts parts)
    {
        var heads = SceneKit.Child(parts.canvasZero, "Heads");
        heads.AddComponent<CanvasGroup>().alpha = 0f;
        // The human's head stands at the screen's left edge: its line runs to the right of it.
        var human = SceneKit.Child(heads.transform, "Head0");
        var plateScale = new Vector3(0.58f, 0.6f, 1f);
        SceneKit.Image(human.transform, "Plate", "panel/head", new Vector2(210f, 70f), 30f, 0f).transform.localScale = plateScale;
        // The ring of the turn runs along the plate's edge, under the line.
        SceneKit.Mark(human.transform, HeadBar.TurnMark, "mark/turnPlate", new Vector2(210f, 70f), 30f, 0f).transform.localScale = plateScale;
        SceneKit.Label(human.transform, "Text", "", 18f, 120f, 30f, 0f);
        SceneKit.Mark(human.transform, "zhuang", "mark/zhuang", MarkSize, -40f, 0f);
        SceneKit.Mark(human.transform, "Ting", "mark/ting", MarkSize, 450f, -300f);
        for (var seat = 1; seat <= 3; seat++)
        {
            var head = SceneKit.Child(heads.transform, "Head" + seat);
            SceneKit.Image(head.transform, "photo", "", HeadSize);
            // The ring of the turn lies over the picture's rim, at the picture's scale.
            SceneKit.Mark(head.transform, HeadBar.TurnMark, "mark/turn", HeadSize, 0f, 0f).transform.localScale =
                new Vector3(HeadBar.PictureScale, HeadBar.PictureScale, 1f);
            SceneKit.Button(head.transform, "Button", "", new Vector2(70f, 70f), 0f, 0f).GetComponent<Image>()!.color = Color.clear;
            SceneKit.Label(head.transform, "Text", "", 20f, 60f, 0f, -50f);
            SceneKit.Mark(head.transform, "zhuang", "mark/zhuang", MarkSize, -32f, 30f);
            SceneKit.Mark(head.transform, "Ting", "mark/ting", MarkSize, 32f, 30f);
        }
        // The pop-up at the dialog's own size, so that its four lines sit inside the frame.
        var panel = SceneKit.Image(heads.transform, "UserPanel", "panel/dialog", DialogSize, 1600f, 233f);
        SceneKit.Image(panel.transform, "sex0", "sex/0", SexSize, -80f, 38f).GetComponent<Image>()!.size = SexSize;
        SceneKit.Image(panel.transform, "sex1", "sex/1", SexSize, -80f, 38f).GetComponent<Image>()!.size = SexSize;
        SceneKit.Label(panel.transform, "Text", "\n\n\n", 22f, 160f, 20f, 0f);
        parts.context.heads = heads.AddComponent<HeadBar>();
    }

    /// <summary>A compass: the marker stands by the winner's seat name, the win in the middle.</summary>
    private static void BuildJieSuanBar(GameSceneParts parts)
    {
        var bar = SceneKit.Child(parts.canvasZero, "JieSuanBar", -1300f, 0f);
        SceneKit.Image(bar.transform, "Back", "panel/dialog", DialogSize).GetComponent<Image>()!.size = new Vector2(540f, 420f);
        SceneKit.Label(bar.transform, "Title", "胡", 64f, 120f).color = SceneKit.Gold;
        SceneKit.Label(bar.transform, "Seat0", "本家", 22f, 100f, 0f, -156f);
        SceneKit.Label(bar.transform, "Seat1", "下家", 22f, 100f, 200f, -36f);
        SceneKit.Label(bar.transform, "Seat2", "对家", 22f, 100f, 0f, 84f);
        SceneKit.Label(bar.transform, "Seat3", "上家", 22f, 100f, -200f, -36f);
        SceneKit.Image(bar.transform, "Image", "pointer", new Vector2(32f, 44f), 0f, -120f);
        SceneKit.Button(bar.transform, "Button", "btn/ok", ButtonSize, 0f, -260f);
        parts.context.jieSuanBar = bar.AddComponent<JieSuanBar>();
    }

    /// <summary>
    /// The emblem drops to the top, the result line under it, the hand across the middle and the
    /// fan list below it. The screen's dim back takes the pointer, so nothing on the table beneath
    /// can be tapped while it is open.
    /// </summary>
    private static void BuildHuLeBar(GameSceneParts parts)
    {
        var c = parts.canvasWidth;
        var bar = SceneKit.Child(parts.canvasZero, "HuLeBar", c / 2f, c + 1000f);
        var back = SceneKit.Image(bar.transform, "Back", "panel/mask", new Vector2(c + 40f, 680f), takesHits: true);
        back.GetComponent<Image>()!.size = new Vector2(c + 40f, 680f);
        SceneKit.Image(bar.transform, "Win", "emblem/win", new Vector2(260f, 260f), 0f, 500f);
        SceneKit.Image(bar.transform, "Fail", "emblem/lose", new Vector2(260f, 260f), 0f, 500f);
        SceneKit.Image(bar.transform, "Person", "", new Vector2(300f, 400f), -1055f, 0f);
        SceneKit.Button(bar.transform, "btn", "btn/ok", ButtonSize, 1118f, -100f);
        SceneKit.Label(bar.transform, "TipText", "", 26f, c - 80f, 0f, 84f);
        SceneKit.Label(bar.transform, "FanText", "", 22f, c - 80f, 0f, -62f).color = SceneKit.Gold;
        parts.context.huLeBar = bar.AddComponent<HuLeBar>();
    }

    private static void BuildLuJuBar(GameSceneParts parts)
    {
        var bar = SceneKit.Child(parts.canvasZero, "LuJuBar", parts.worldWidth / 2f, 830f);
        SceneKit.Image(bar.transform, "Image", "pic/liuju", new Vector2(360f, 130f));
        // The hint stands over the pools: on a dark plate, at a size read at a glance.
        var plate = SceneKit.Image(bar.transform, "HintPlate", "panel/slice", HintPlateSize, 0f, -100f).GetComponent<Image>()!;
        plate.size = HintPlateSize;
        plate.type = ImageType.Sliced;
        plate.color = Color.FromBytes(12, 32, 22) with { a = 0.9f };
        SceneKit.Label(bar.transform, "Hint", "点击继续", 30f, HintPlateSize.X, 0f, -100f);
        parts.context.luJuBar = bar.AddComponent<LuJuBar>();
    }

    private static void BuildPassLevelPanel(GameSceneParts parts)
    {
        var panel = SceneKit.Child(parts.canvasZero, "PassLevelPanel", -337f, -366f);
        SceneKit.Image(panel.transform, "Back", "panel/dialog", DialogSize).GetComponent<Image>()!.size = new Vector2(480f, 320f);
        SceneKit.Image(panel.transform, "Image", "pic/passLevel", new Vector2(360f, 130f), 0f, 60f);
        SceneKit.Label(panel.transform, "Text", "新的对手已入座", 24f, 400f, 0f, -30f);
        SceneKit.Button(panel.transform, "Button", "btn/ok", ButtonSize, 0f, -105f);
        parts.context.passLevelPanel = panel.AddComponent<PassLevelPanel>();
    }
}
