using System.Globalization;
using System.Text;
using Mahjong.Engine;

namespace Mahjong.Desktop.Window;

/// <summary>
/// With --verbose, each press says where it landed and what it reached: the topmost interface
/// element under the pointer, else the topmost collider of the table. When a click seems to do
/// nothing, this line tells a mask that was in the way from a click that missed its button.
/// </summary>
public sealed class PressTrace : Component
{
    private Action<string> report = static _ => { };

    public static void AddTo(Scene scene, Action<string> report) =>
        new GameObject(scene, "PressTrace").AddComponent<PressTrace>().report = report;

    // Its object is made before the game's, so it runs first in the frame and sees the table as
    // the press found it, before any of the game's components moved something in answer.
    protected override void Update()
    {
        var input = scene.input;
        if (!input.GetMouseButtonDown(0))
        {
            return;
        }
        var at = input.pointerPosition;
        var target = input.interfaceElementUnderPointer?.transform
            ?? scene.physics.OverlapPoint(scene.worldCamera.ScreenToWorldPoint(at))?.transform;
        report(string.Create(CultureInfo.InvariantCulture,
            $"mahjong: press at ({at.X:F0}, {at.Y:F0}) on {(target is null ? "nothing" : PathOf(target))}"));
    }

    /// <summary>The names from the root down to the object, as "Root/Parent/Name".</summary>
    private static string PathOf(Transform target)
    {
        var path = new StringBuilder(target.gameObject.name);
        for (var t = target.parent; t is not null; t = t.parent)
        {
            path.Insert(0, '/').Insert(0, t.gameObject.name);
        }
        return path.ToString();
    }
}
