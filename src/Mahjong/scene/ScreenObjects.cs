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
        SceneKit.Image(human.transform, "Plate", "panel/head", new Vector2(210f, 70f), 30f, 0f).transform.localScale = new Vector3(0.58f, 0.6f, 1f);
        SceneKit.Label(human.transform, "Text", "", 18f, 120f, 30f, 0f);
        SceneKit.Mark(human.transform, "zhuang", "mark/zhuang", MarkSize, -40f, 0f);
        SceneKit.Mark(human.transform, "Ting", "mark/ting", MarkSize, 450f, -300f);
        for (var seat = 1; seat <= 3; seat++)
        {
            var head = SceneKit.Child(heads.transform, "Head" + seat);
            SceneKit.Image(head.transform, "photo", "", HeadSize);
            SceneKit.Button(head.transform, "Button", "", new Vector2(70f, 70f), 0f, 0f).GetComponent<Image>()!.color = Color.clear;
            SceneKit.Label(head.transform, "Text", "", 20f, 120f, 0f, -50f);
            SceneKit.Mark(head.transform, "zhuang", "mark/zhuang", MarkSize, -32f, 30f);
            SceneKit.Mark(head.transform, "Ting", "mark/ting", MarkSize, 32f, 30f);
        }
        var panel = SceneKit.Image(heads.transform, "UserPanel", "panel/dialog", new Vector2(560f, 380f), 1600f, 233f);
        panel.transform.localScale = new Vector3(0.45f, 0.45f, 1f);
        SceneKit.Image(panel.transform, "sex0", "sex/0", new Vector2(60f, 60f), -170f, 80f);
        SceneKit.Image(panel.transform, "sex1", "sex/1", new Vector2(60f, 60f), -170f, 80f);
        SceneKit.Label(panel.transform, "Text", "", 44f, 420f, 40f, 0f);
        heads.AddComponent<HeadBar>().ipadMode = parts.ipadMode;
    }

    private static void BuildJieSuanBar(GameSceneParts parts)
    {
        var bar = SceneKit.Child(parts.canvasZero, "JieSuanBar", -1300f, 0f);
        SceneKit.Image(bar.transform, "Back", "panel/dialog", new Vector2(560f, 380f));
        SceneKit.Image(bar.transform, "Image", "pointer", new Vector2(32f, 44f), 0f, -120f);
        SceneKit.Button(bar.transform, "Button", "btn/ok", new Vector2(200f, 70f), 0f, -130f);
        bar.AddComponent<JieSuanBar>();
    }

    private static void BuildHuLeBar(GameSceneParts parts)
    {
        var c = parts.canvasWidth;
        var bar = SceneKit.Child(parts.canvasZero, "HuLeBar", c / 2f, c + 1000f);
        SceneKit.Image(bar.transform, "Back", "panel/result", new Vector2(900f, 560f));
        SceneKit.Image(bar.transform, "Win", "emblem/win", new Vector2(260f, 260f), 0f, 500f);
        SceneKit.Image(bar.transform, "Fail", "emblem/lose", new Vector2(260f, 260f), 0f, 500f);
        SceneKit.Image(bar.transform, "Person", "", new Vector2(300f, 400f), -1055f, 0f);
        SceneKit.Button(bar.transform, "btn", "btn/ok", new Vector2(200f, 70f), 1118f, -100f);
        SceneKit.Label(bar.transform, "TipText", "", 24f, 800f, 0f, 90f);
        SceneKit.Label(bar.transform, "FanText", "", 22f, 800f, 0f, 30f);
        bar.AddComponent<HuLeBar>();
    }

    private static void BuildLuJuBar(GameSceneParts parts)
    {
        var bar = SceneKit.Child(parts.canvasZero, "LuJuBar", parts.worldWidth / 2f, 830f);
        SceneKit.Image(bar.transform, "Image", "pic/liuju", new Vector2(360f, 130f));
        bar.AddComponent<LuJuBar>();
    }

    private static void BuildPassLevelPanel(GameSceneParts parts)
    {
        var panel = SceneKit.Child(parts.canvasZero, "PassLevelPanel", -337f, -366f);
        SceneKit.Image(panel.transform, "Back", "panel/dialog", new Vector2(560f, 380f));
        SceneKit.Image(panel.transform, "Image", "pic/passLevel", new Vector2(360f, 130f), 0f, 60f);
        SceneKit.Button(panel.transform, "Button", "btn/ok", new Vector2(200f, 70f), 0f, -110f);
        panel.AddComponent<PassLevelPanel>();
    }
}
