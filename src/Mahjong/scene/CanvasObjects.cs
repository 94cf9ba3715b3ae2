using Mahjong.Engine;
using Mahjong.Table;

namespace Mahjong.Scenes;

/// <summary>
/// The interface canvas, its frame from the bottom-left corner, and the table's two text lines:
/// the winds ("WindCircleText") and the tiles left in the wall ("RemainCardText").
/// </summary>
internal static class CanvasObjects
{
    public static Transform BuildFrame(Scene scene)
    {
        var canvas = new GameObject(scene, "Canvas");
        canvas.AddComponent<Canvas>();
        var zero = SceneKit.Child(canvas.transform, "CanvasZero");
        zero.AddComponent<CanvasZeroPlace>();
        return zero.transform;
    }

    public static void Build(GameSceneParts parts)
    {
        var left = 100f * parts.context.edgeDistance + 70f;
        // Each label only as wide as its longest text (three winds, three digits), so the two stand
        // apart and the counter stays clear of the opposite seat's hand.
        parts.context.windText = SceneKit.Label(parts.canvasZero, "WindCircleText", "", 24f, 84f, left, 610f);
        var remain = SceneKit.Label(parts.canvasZero, "RemainCardText", "", 24f, 56f, left + 100f, 610f);
        remain.color = SceneKit.Gold;
        parts.context.remainText = remain;
    }
}
