/*
 * Builds the object tree of the fan calculator in one call to Build, under the canvas frame in the
 * given parts. The tile buttons, toggles and test hands are laid out by looping over lists owned
 * by FanTestPanel and FanTestScripts, so the order of those lists decides where each object
 * stands, and their entries give the object names. Toggle and TextButton make the repeated pieces,
 * each placed relative to its parent. Nothing is returned or kept here: the result is the tree
 * itself, with the FanTestPanel component added on top at the end.
 */
using System.Numerics;
using Mahjong.Calculator;
using Mahjong.Engine;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Scenes;

/// <summary>
/// The developer's fan calculator "FanTest": the 34 tile buttons under "Bpai", the mode toggles
/// under "tggroup0" ("tgli" on), the win-record toggles under "tggroup1", "clear" and "test",
/// the test-hand buttons under "BPaiXing", the rows "ObjDown" and "ObjOut" and the fan line.
/// Its component hides it before the first frame.
/// </summary>
internal static class FanTestObjects
{
    public static readonly Vector2 PanelSize = new(1100f, 620f);
    private static readonly Vector2 TileButtonSize = new(40f, 53f);
    private static readonly Vector2 ModeSize = new(90f, 40f);
    private static readonly Vector2 RecordSize = new(74f, 36f);
    private static readonly Vector2 HandButtonSize = new(58f, 30f);
    private const int HandColumns = 16;

    /// <summary>
    /// Paired by index with FanTestPanel.ModeToggles: a mode added there needs a label at the same
    /// place here, or the loop in Build runs past the end.
    /// </summary>
    private static readonly string[] ModeLabels = ["立牌", "碰", "明杠", "暗杠", "吃"];
    /// <summary>
    /// Paired by index with FanTestPanel.WinToggles in the same way.
    /// </summary>
    private static readonly string[] RecordLabels = ["和", "自摸", "绝张", "杠开", "妙手", "海底", "抢杠"];

    public static void Build(GameSceneParts parts)
    {
        var panel = SceneKit.Child(parts.canvasZero, "FanTest", parts.canvasWidth / 2f + 3000f, 320f);
        // A narrow (tablet) canvas gets the whole panel a little smaller.
        var fit = MathF.Min(1f, (parts.canvasWidth - 20f) / PanelSize.X);
        // The scale sits on the panel, so the positions below are written for full size. A canvas
        // 900 wide gives 880 / 1100 = 0.8; from 1120 up it stays 1.
        panel.transform.localScale = new Vector3(fit, fit, 1f);
        SceneKit.Image(panel.transform, "Back", "panel/result", PanelSize, takesHits: true).GetComponent<Image>()!.size = PanelSize;

        var tiles = SceneKit.Child(panel.transform, "Bpai", -510f, 250f);
        for (var i = 0; i < FanTestPanel.TileButtons.Count; i++)
        {
            var (name, typ, num) = FanTestPanel.TileButtons[i];
            // Nine buttons to a row: index 10 lands in column 1 of row 1, at (44, -56).
            var button = SceneKit.Button(tiles.transform, name, "Sprites/" + Assets.GetCardPngName(TileCode.FromKind(TileCode.KindOf(typ, num))), TileButtonSize, i % 9 * 44f, -(i / 9) * 56f);
            button.GetComponent<Image>()!.size = TileButtonSize;
        }

        var modes = SceneKit.Child(panel.transform, "tggroup0", -90f, 250f);
        var group = modes.AddComponent<ToggleGroup>();
        for (var i = 0; i < FanTestPanel.ModeToggles.Count; i++)
        {
            var toggle = Toggle(modes.transform, FanTestPanel.ModeToggles[i].Name, ModeLabels[i], ModeSize, i * 96f);
            // Just the first mode starts on, which suits a group that allows one choice.
            toggle.isOn = i == 0;
            toggle.group = group;
        }
        var record = SceneKit.Child(panel.transform, "tggroup1", -100f, 192f);
        for (var i = 0; i < FanTestPanel.WinToggles.Count; i++)
        {
            // These toggles join no group, so several can be on together.
            Toggle(record.transform, FanTestPanel.WinToggles[i], RecordLabels[i], RecordSize, i * 80f);
        }
        TextButton(panel.transform, "clear", "清空", new Vector2(110f, 44f), 470f, 250f, 22f);
        TextButton(panel.transform, "test", "算番", new Vector2(110f, 44f), 470f, 192f, 22f);

        var hands = SceneKit.Child(panel.transform, "BPaiXing", -480f, 30f);
        for (var i = 0; i < FanTestScripts.All.Count; i++)
        {
            var name = FanTestScripts.All[i].Button;
            // The label is the name without its first five characters, so each name must be at
            // least that long. Index 17 stands at (64, -36).
            TextButton(hands.transform, name, name["fxBtn".Length..], HandButtonSize, i % HandColumns * 64f, -(i / HandColumns) * 36f, 18f);
        }

        SceneKit.Child(panel.transform, "ObjDown", -540f, -185f);
        SceneKit.Child(panel.transform, "ObjOut", -540f, -262f);
        SceneKit.Label(panel.transform, "FanLine", "", 18f, 680f, 220f, 130f).color = SceneKit.Gold;
        // Added last, when the children it works on are all in place.
        panel.AddComponent<FanTestPanel>();
    }

    private static Toggle Toggle(Transform parent, string name, string label, Vector2 size, float x)
    {
        var obj = SceneKit.Image(parent, name, "fan/tab", size, x, 0f, takesHits: true);
        obj.GetComponent<Image>()!.size = size;
        var on = SceneKit.Image(obj.transform, "On", "fan/tabOn", size).GetComponent<Image>()!;
        on.size = size;
        SceneKit.Label(obj.transform, "Label", label, 18f, size.X).color = SceneKit.Gold;
        var toggle = obj.AddComponent<Toggle>();
        toggle.graphic = on;
        return toggle;
    }

    private static void TextButton(Transform parent, string name, string label, Vector2 size, float x, float y, float fontSize)
    {
        var button = SceneKit.Button(parent, name, "btn/plain", size, x, y);
        button.GetComponent<Image>()!.size = size;
        SceneKit.Label(button.transform, "Label", label, fontSize, size.X);
    }
}
