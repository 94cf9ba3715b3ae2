using Mahjong.Calculator;
using Mahjong.Engine;
using Raylib_cs;

namespace Mahjong.Desktop.Window;

/// <summary>
/// The developer's key on the desktop: F9 shows the fan calculator panel, with the fan line on
/// it, and hides it again. A scene without the panel ignores the key. Raylib keeps F12 for itself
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
        if (pressed())
        {
            // The panel hides by switching itself off, where a search by name no longer finds it.
            scene.Find("CanvasZero")?.transform.Find("FanTest")?.gameObject.GetComponent<FanTestPanel>()?.ToggleForDeveloper();
        }
    }
}
