using System.Numerics;
using Mahjong.Engine;
using Mahjong.Table;

namespace Mahjong.Scenes;

/// <summary>
/// The player's aids on the canvas, under every screen and panel: the hover panel and the waits
/// strip (each a dark plate whose rows the aids lay out), the layer of ready marks and the 提示
/// button above the hand, right of the level plate. All start hidden.
/// </summary>
internal static class AidObjects
{
    private static readonly Vector2 HintSize = new(TableAids.HintWidth, 44f);
    private static readonly Color Plate = Color.FromBytes(12, 40, 28);

    public static void Build(GameSceneParts parts)
    {
        var aids = SceneKit.Child(parts.canvasZero, "TableAids");
        var panel = Panel(aids.transform, "AidPanel");
        var strip = Panel(aids.transform, "WaitsStrip");
        var marks = SceneKit.Child(aids.transform, "ReadyMarks");

        var ipad = parts.ipadMode;
        var handTop = (ControlCard.HandY + 0.94f * (ipad ? ControlCard.TabletScale : 1f)) * 100f;
        var hint = SceneKit.Button(aids.transform, "HintBtn", "panel/slice", HintSize, TableAids.Left + HintSize.X / 2f, handTop + TableAids.Gap + HintSize.Y / 2f);
        var back = hint.GetComponent<Image>()!;
        back.size = HintSize;
        back.color = Plate;
        back.type = ImageType.Sliced;
        SceneKit.Label(hint.transform, "Label", "提示", 24f, HintSize.X).color = SceneKit.Gold;

        foreach (var piece in new[] { panel, strip, marks, hint })
        {
            piece.SetActive(false);
        }
        var component = aids.AddComponent<TableAids>();
        component.panel = panel;
        component.strip = strip;
        component.marks = marks;
        component.hintButton = hint;
    }

    private static GameObject Panel(Transform parent, string name)
    {
        var panel = SceneKit.Child(parent, name);
        var plate = SceneKit.Image(panel.transform, "Plate", "panel/slice", new Vector2(10f, 10f));
        var image = plate.GetComponent<Image>()!;
        image.color = Plate with { a = 0.9f };
        image.type = ImageType.Sliced;
        return panel;
    }
}
