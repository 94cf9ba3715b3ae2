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
    /// <summary>Whether Escape went down this frame; the window's keyboard unless a test says otherwise.</summary>
    public Func<bool> escapePressed { get; set; } = static () => Raylib.IsKeyPressed(KeyboardKey.Escape);

    public static DesktopKeys AddTo(Scene scene) => new GameObject(scene, "DesktopKeys").AddComponent<DesktopKeys>();

    /// <summary>The window is closing: the profile of the game in it, if any, is stored.</summary>
    public static void WindowClosed(Scene scene) => DB.Of(scene)?.saveData?.save();

    protected override void Update()
    {
        if (escapePressed())
        {
            EscapeKey.Press(scene);
        }
    }
}
