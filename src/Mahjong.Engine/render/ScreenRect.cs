using System.Numerics;

namespace Mahjong.Engine;

/// <summary>A rectangle of screen pixels: left, top, width, height (y down).</summary>
public readonly record struct ScreenRect(float x, float y, float width, float height)
{
    /// <summary>No cut: far larger than any screen.</summary>
    public static ScreenRect everything => new(-1e9f, -1e9f, 2e9f, 2e9f);

    public float right => x + width;

    public float bottom => y + height;

    public bool Contains(Vector2 pixel) => pixel.X >= x && pixel.X <= right && pixel.Y >= y && pixel.Y <= bottom;

    public ScreenRect Intersect(ScreenRect other)
    {
        var left = MathF.Max(x, other.x);
        var top = MathF.Max(y, other.y);
        var r = MathF.Min(right, other.right);
        var b = MathF.Min(bottom, other.bottom);
        return new ScreenRect(left, top, MathF.Max(0f, r - left), MathF.Max(0f, b - top));
    }
}
