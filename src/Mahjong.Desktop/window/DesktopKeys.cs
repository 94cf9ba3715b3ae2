using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Screens;
using Raylib_cs;

namespace Mahjong.Desktop.Window;

/// <summary>
/// The desktop's ways in and out of the menus: Escape opens and closes the menu as its button and
/// a tap beside a panel do, and closing the window stores the profile, as closing a panel does.
/// </summary>
public sealed class DesktopKeys : Component
{
    public static void AddTo(Scene scene) => new GameObject(scene, "DesktopKeys").AddComponent<DesktopKeys>();

    /// <summary>The window is closing: the profile of the game in it, if any, is stored.</summary>
    public static void WindowClosed() => DB.Instance?.saveData?.save();

    protected override void Update()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
        {
            EscapeKey.Press(scene);
        }
    }
}
