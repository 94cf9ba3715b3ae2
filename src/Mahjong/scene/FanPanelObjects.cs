using System.Numerics;
using Mahjong.Engine;
using Mahjong.Screens;

namespace Mahjong.Scenes;

/// <summary>
/// The fan reference "FanPanel": its background, the eight tabs "Fan88" … "Fan108" in one
/// exclusive group with "Fan88" on, and the scroll view "FanScrollView" whose content is the
/// page picture. It starts where its component parks it.
/// </summary>
internal static class FanPanelObjects
{
    public static readonly Vector2 PanelSize = new(820f, 580f);
    public static readonly Vector2 ViewSize = new(640f, 520f);
    private static readonly Vector2 TabSize = new(136f, 60f);
    private const float TabStep = 64f;

    public static void Build(GameSceneParts parts)
    {
        var panel = SceneKit.Child(parts.canvasZero, "FanPanel", -1200f, 454f);
        var back = SceneKit.Image(panel.transform, "Back", "panel/result", PanelSize, takesHits: true);
        back.GetComponent<Image>()!.size = PanelSize;
        var group = panel.AddComponent<ToggleGroup>();
        var left = -PanelSize.X / 2f + 30f + TabSize.X / 2f;
        var top = TabStep * (FanPanel.Groups.Length - 1) / 2f;
        for (var i = 0; i < FanPanel.Groups.Length; i++)
        {
            Tab(panel.transform, FanPanel.Groups[i], group, left, top - i * TabStep);
        }

        var viewX = PanelSize.X / 2f - 30f - ViewSize.X / 2f;
        var view = SceneKit.Child(panel.transform, "FanScrollView", viewX, 0f);
        view.AddComponent<Image>().size = ViewSize;
        var content = SceneKit.Image(view.transform, "Content", FanPanel.PageKey(88), new Vector2(ViewSize.X, 2000f), takesHits: true);
        var scroll = view.AddComponent<ScrollView>();
        scroll.content = content.transform;
        scroll.verticalNormalizedPosition = 1f;
        panel.AddComponent<FanPanel>();
    }

    private static void Tab(Transform panel, int value, ToggleGroup group, float x, float y)
    {
        var tab = SceneKit.Image(panel, "Fan" + value, "fan/tab", TabSize, x, y, takesHits: true);
        var on = SceneKit.Image(tab.transform, "On", "fan/tabOn", TabSize);
        var label = SceneKit.Label(tab.transform, "Label", TabText(value), 24f, TabSize.X);
        label.color = SceneKit.Gold;
        var toggle = tab.AddComponent<Toggle>();
        toggle.graphic = on.GetComponent<Image>();
        toggle.isOn = value == 88;
        toggle.group = group;
    }

    /// <summary>A tab's label: the value of its fans, or for the last page every value below 12.</summary>
    public static string TabText(int value) => value == 108 ? "8番以下" : value + "番";
}
