using Mahjong.Calculator;
using Mahjong.Engine;
using Mahjong.Game;
using Raylib_cs;

namespace Mahjong.Desktop.Window;

/// <summary>
/// The developer's key on the desktop: F9 shows the fan calculator panel, with the fan line on
/// it, and hides it again, over the table or a panel; on the home screen, and in a scene without
/// the panel, the key does nothing. Raylib keeps F12 for itself
/// (it saves a screenshot into the current folder), so the game's own key is one it leaves alone.
/// </summary>
public sealed class DeveloperKey : Component
{
    public const KeyboardKey Key = KeyboardKey.F9;

    /// <summary>Whether the key went down this frame; the window's keyboard unless a test says otherwise.</summary>
    public Func<bool> pressed { get; set; } = static () => Raylib.IsKeyPressed(Key);

    public static DeveloperKey AddTo(Scene scene) => new GameObject(scene, "DeveloperKey").AddComponent<DeveloperKey>();

    protected override void Update()
    {
        // Behind the home screen the panel could not be seen: there the key does nothing.
        if (pressed() && scene.game is not TableContext { home.isShown: true })
        {
            // The panel hides by switching itself off, where a search by name no longer finds it.
            scene.Find("CanvasZero")?.transform.Find("FanTest")?.gameObject.GetComponent<FanTestPanel>()?.ToggleForDeveloper();
        }
    }
}
