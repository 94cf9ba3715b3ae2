/*
 * Keeps one captured widget between calls, so it relies on seeing each frame's input in turn. A
 * press captures what TargetAt finds, drags go there wherever the pointer is, and release ends the
 * capture. The wheel ignores the capture and searches up from the element under the pointer.
 */
using System.Numerics;

namespace Mahjong.Engine;

/// <summary>
/// Hands the pointer to the interface widgets: a press goes to the nearest widget at or above the
/// topmost element under the pointer; that widget then gets the drags and the release.
/// </summary>
internal sealed class PointerDispatcher
{
    private IPointerTarget? pressed;

    public void Dispatch(InputState state, Vector2 point, Graphic? under)
    {
        // A widget destroyed mid-press gets neither drag nor release.
        if (pressed is Component { isDestroyed: true })
        {
            pressed = null;
        }
        if (state.pointerPressed)
        {
            pressed = TargetAt(under);
            pressed?.PointerDown(point);
        }
        else if (state.pointerDown)
        {
            pressed?.PointerDrag(point);
        }
        if (state.pointerReleased && pressed is not null)
        {
            var target = pressed;
            // Cleared first, so the capture is gone even if PointerUp throws.
            pressed = null;
            // Pressing a widget, sliding off it and releasing passes false.
            target.PointerUp(point, TargetAt(under) == target);
        }
        if (state.wheel != 0f && under is not null)
        {
            ScrollViewAt(under)?.Scroll(state.wheel);
        }
    }

    private static IPointerTarget? TargetAt(Graphic? under)
    {
        for (var t = under?.transform; t is not null; t = t.parent)
        {
            foreach (var component in t.gameObject.components)
            {
                // A disabled or refusing widget is passed over, and the search goes on towards the
                // root.
                if (component is IPointerTarget target && component.isActiveAndEnabled && target.acceptsPointer)
                {
                    return target;
                }
            }
        }
        return null;
    }

    private static ScrollView? ScrollViewAt(Graphic under)
    {
        for (var t = under.transform; t is not null; t = t.parent)
        {
            var view = t.gameObject.GetComponent<ScrollView>();
            if (view is not null && view.isActiveAndEnabled)
            {
                return view;
            }
        }
        return null;
    }
}
