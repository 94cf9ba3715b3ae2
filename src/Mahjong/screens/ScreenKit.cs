using System.Numerics;
using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Profile;
using Mahjong.Table;

namespace Mahjong.Screens;

/// <summary>What every screen reaches: the interface mask, the table controller, the profile and the interface sounds.</summary>
internal static class ScreenKit
{
    /// <summary>The height of the canvas's centre, where an open screen stands.</summary>
    public const float CentreY = 320f;

    /// <summary>The table controller of the screen's game; none while no table has been set up.</summary>
    public static ITableController? Table(Component from) => TableContext.Of(from).db?.GetComponent<ITableController>();

    public static SaveData? Profile(Component from) => TableContext.Of(from).profile;

    /// <summary>Moves an object within its parent, keeping its depth.</summary>
    public static void Place(Transform t, float x, float y) => t.localPosition = new Vector3(x, y, t.localPosition.Z);

    public static void Place(Transform t, Vector2 at) => Place(t, at.X, at.Y);

    /// <summary>Moves a screen to the canvas centre.</summary>
    public static void PlaceInCentre(Transform t) => Place(t, ObjUtils.getCanvastScreenWidth(t.gameObject.scene) / 2f, CentreY);

    public static void ShowMask(Component from) => Mask(from)?.showMask();

    public static void HideMask(Component from) => Mask(from)?.hideMask();

    /// <summary>Opens the mask for the menu or a pop-up, holding the hand in play until the mask goes.</summary>
    public static void ShowMaskAndPause(Component from)
    {
        ShowMask(from);
        TableContext.Of(from).db?.PauseTable();
    }

    /// <summary>The sound of an interface event; "button", "win" and "fail" are sent though they sound of nothing.</summary>
    public static void PlayUiSound(Component from, string name) => TableContext.Of(from).sound?.PlayUiSound(name);

    /// <summary>Sets a mark's group opacity: 1 shows it, 0 hides it.</summary>
    public static void SetShown(Transform? mark, bool shown)
    {
        var group = mark?.gameObject.GetComponent<CanvasGroup>();
        if (group is not null)
        {
            group.alpha = shown ? 1f : 0f;
        }
    }

    public static void SetText(Transform? label, string text)
    {
        var found = label?.gameObject.GetComponent<Text>();
        if (found is not null)
        {
            found.text = text;
        }
    }

    /// <summary>Binds a child button's handler; the screens do it once, before the first frame.</summary>
    public static void Bind(Transform screen, string buttonName, Action handler)
    {
        var button = screen.Find(buttonName)?.gameObject.GetComponent<Button>();
        if (button is not null)
        {
            button.onClick += handler;
        }
    }

    private static UIMask? Mask(Component from) => TableContext.Of(from).uiMask;
}
