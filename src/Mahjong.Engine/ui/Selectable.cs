using System.Numerics;

namespace Mahjong.Engine;

/// <summary>A widget the pointer can work: pressed on its object's interface element (or one below it).</summary>
public abstract class Selectable : Component, IPointerTarget
{
    /// <summary>When false the widget ignores the pointer (code can still set it).</summary>
    public bool interactable { get; set; } = true;

    bool IPointerTarget.acceptsPointer
    {
        get
        {
            if (!interactable)
            {
                return false;
            }
            for (var t = transform; t is not null; t = t.parent)
            {
                var group = t.gameObject.GetComponent<CanvasGroup>();
                if (group is { enabled: true, interactable: false })
                {
                    return false;
                }
            }
            return true;
        }
    }

    void IPointerTarget.PointerDown(Vector2 point) => PointerDown(point);

    void IPointerTarget.PointerDrag(Vector2 point) => PointerDrag(point);

    void IPointerTarget.PointerUp(Vector2 point, bool over) => PointerUp(point, over);

    private protected virtual void PointerDown(Vector2 point)
    {
    }

    private protected virtual void PointerDrag(Vector2 point)
    {
    }

    private protected virtual void PointerUp(Vector2 point, bool over)
    {
    }

    /// <summary>The point in this widget's own units, taken from the canvas.</summary>
    private protected Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(transform.WorldMatrix(), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
