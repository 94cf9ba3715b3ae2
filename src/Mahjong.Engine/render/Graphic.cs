using System.Numerics;

namespace Mahjong.Engine;

/// <summary>An interface element: a rectangle of <see cref="size"/> centred on its object.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>Width and height in the units of its frame (canvas units on the canvas).</summary>
    public Vector2 size
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InterfaceChanged();
            }
        }
    } = new(100f, 100f);

    /// <summary>Whether the pointer over it counts as over the interface and can press widgets.</summary>
    public bool raycastTarget
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                if (hasOwner)
                {
                    scene.HitTargetChangedAt(transform);
                }
            }
        }
    } = true;

    /// <summary>Whether the frame point lies in the rectangle.</summary>
    public bool Contains(Vector2 point)
    {
        if (!Matrix3x2.Invert(transform.WorldMatrix(), out var inverse))
        {
            return false;
        }
        var local = Vector2.Transform(point, inverse);
        return MathF.Abs(local.X) <= size.X * 0.5f && MathF.Abs(local.Y) <= size.Y * 0.5f;
    }

    internal override void OnAttached() => scene.graphics.Add(this);

    internal override void OnDetached() => scene.graphics.Remove(this);
}
