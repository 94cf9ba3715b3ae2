using System.Numerics;

namespace Mahjong.Engine;

/// <summary>
/// A box that the pointer can hit, in the object's local units (so it turns and scales with it).
/// Colliders take part in hits in the table world only.
/// </summary>
public sealed class Collider2D : Component
{
    public Vector2 size { get; set; } = Vector2.One;

    public Vector2 offset { get; set; }

    /// <summary>Whether the point of the table world lies in the box.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (!Matrix3x2.Invert(transform.WorldMatrix(), out var inverse))
        {
            return false;
        }
        var local = Vector2.Transform(point, inverse) - offset;
        return MathF.Abs(local.X) <= size.X * 0.5f && MathF.Abs(local.Y) <= size.Y * 0.5f;
    }

    internal override void OnAttached() => scene.physics.Register(this);

    internal override void OnDetached() => scene.physics.Unregister(this);
}
