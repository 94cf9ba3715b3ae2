using System.Numerics;

namespace Mahjong.Desktop.Art;

/// <summary>A shape as its signed distance from a point, in pixels: negative inside, positive outside.</summary>
public interface IDistance
{
    float At(Vector2 p);
}

/// <summary>A rectangle with rounded corners, by its centre and half size.</summary>
public readonly record struct RoundBox(Vector2 Centre, Vector2 Half, float Radius) : IDistance
{
    public float At(Vector2 p)
    {
        var q = Vector2.Abs(p - Centre) - Half + new Vector2(Radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - Radius;
    }
}

/// <summary>The band between a rounded rectangle and a smaller one inside it.</summary>
public readonly record struct Frame(RoundBox Outer, RoundBox Inner) : IDistance
{
    public float At(Vector2 p) => MathF.Max(Outer.At(p), -Inner.At(p));
}

public readonly record struct Disc(Vector2 Centre, float Radius) : IDistance
{
    public float At(Vector2 p) => Vector2.Distance(p, Centre) - Radius;
}

/// <summary>A ring: the points within half a width of a circle.</summary>
public readonly record struct Annulus(Vector2 Centre, float Middle, float HalfWidth) : IDistance
{
    public float At(Vector2 p) => MathF.Abs(Vector2.Distance(p, Centre) - Middle) - HalfWidth;
}

/// <summary>
/// A shape cut to a wedge narrower than a half turn, given by the outward normals of its two sides.
/// </summary>
public readonly record struct Slice<T>(T Shape, Vector2 Centre, Vector2 Side0, Vector2 Side1) : IDistance where T : IDistance
{
    public float At(Vector2 p)
    {
        var d = p - Centre;
        return MathF.Max(Shape.At(p), MathF.Max(Vector2.Dot(d, Side0), Vector2.Dot(d, Side1)));
    }
}

/// <summary>An ellipse, rotated; the distance is the usual close estimate, exact enough for a one-pixel edge.</summary>
public readonly record struct Oval(Vector2 Centre, Vector2 Radii, float Cos, float Sin) : IDistance
{
    public float At(Vector2 p)
    {
        var d = p - Centre;
        var local = new Vector2(d.X * Cos + d.Y * Sin, -d.X * Sin + d.Y * Cos);
        var k0 = (local / Radii).Length();
        var k1 = (local / (Radii * Radii)).Length();
        return k1 <= 0 ? -MathF.Min(Radii.X, Radii.Y) : k0 * (k0 - 1) / k1;
    }
}

/// <summary>A convex polygon by its corners and the outward normals of its edges.</summary>
public readonly record struct ConvexPolygon(Vector2[] Points, Vector2[] Normals) : IDistance
{
    public float At(Vector2 p)
    {
        var d = float.MinValue;
        for (var i = 0; i < Points.Length; i++)
        {
            d = MathF.Max(d, Vector2.Dot(p - Points[i], Normals[i]));
        }
        return d;
    }
}

/// <summary>A stroke with round ends along a line of points.</summary>
public readonly record struct Stroke(Vector2[] Points, float Radius) : IDistance
{
    public float At(Vector2 p)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < Points.Length; i++)
        {
            var a = Points[i];
            var ab = Points[i + 1] - a;
            var len2 = ab.LengthSquared();
            var t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0, 1) : 0;
            best = MathF.Min(best, Vector2.DistanceSquared(p, a + ab * t));
        }
        return MathF.Sqrt(best) - Radius;
    }
}

/// <summary>A box in pixels; an empty box holds no point.</summary>
public readonly record struct PixelBox(float Left, float Top, float Right, float Bottom)
{
    public static PixelBox Around(Vector2 min, Vector2 max, float margin) => new(min.X - margin, min.Y - margin, max.X + margin, max.Y + margin);

    /// <summary>The box shrunk by an inset on every side, or an empty box when nothing is left.</summary>
    public static PixelBox Inside(Vector2 min, Vector2 max, float inset) =>
        max.X - min.X > 2 * inset && max.Y - min.Y > 2 * inset ? new(min.X + inset, min.Y + inset, max.X - inset, max.Y - inset) : default;

    public bool Contains(float x, float y) => x > Left && x < Right && y > Top && y < Bottom;
}
