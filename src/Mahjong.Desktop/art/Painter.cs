using System.Numerics;
using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// Draws shapes and characters in picture units into the render target of one picture. The target
/// is several times larger than the picture, so every shape is drawn with many pixels per unit and
/// comes out smooth when the picture is reduced.
/// </summary>
internal sealed class Painter(Font font, float pixelsPerUnit)
{
    private const int Segments = 96;

    private Vector2 origin = Vector2.Zero;
    private float scale = pixelsPerUnit;

    private Vector2 P(float x, float y) => origin + new Vector2(x * scale, y * scale);

    private float L(float length) => length * scale;

    /// <summary>Draws a nested picture with its own units: its (0, 0) at (x, y), each of its units <paramref name="units"/> of ours.</summary>
    public void Within(float x, float y, float units, Action draw)
    {
        var (savedOrigin, savedScale) = (origin, scale);
        origin = P(x, y);
        scale *= units;
        try
        {
            draw();
        }
        finally
        {
            (origin, scale) = (savedOrigin, savedScale);
        }
    }

    private Rectangle Box(float x, float y, float w, float h)
    {
        var corner = P(x, y);
        return new Rectangle(corner.X, corner.Y, L(w), L(h));
    }

    public void Rect(float x, float y, float w, float h, Color c) =>
        Raylib.DrawRectangleRec(Box(x, y, w, h), c);

    public void GradientV(float x, float y, float w, float h, Color top, Color bottom) =>
        Raylib.DrawRectangleGradientEx(Box(x, y, w, h), top, bottom, bottom, top);

    public void RoundRect(float x, float y, float w, float h, float radius, Color c)
    {
        if (w <= 0 || h <= 0)
        {
            return;
        }
        var roundness = Math.Clamp(2 * radius / Math.Min(w, h), 0f, 1f);
        Raylib.DrawRectangleRounded(Box(x, y, w, h), roundness, 24, c);
    }

    public void RoundRectLine(float x, float y, float w, float h, float radius, float thickness, Color c)
    {
        var roundness = Math.Clamp(2 * radius / Math.Min(w, h), 0f, 1f);
        Raylib.DrawRectangleRoundedLinesEx(Box(x, y, w, h), roundness, 24, L(thickness), c);
    }

    /// <summary>A soft shadow: translucent rounded rectangles growing outward, the outer ones fainter.</summary>
    public void SoftShadow(float x, float y, float w, float h, float radius, float spread, float strength)
    {
        const int steps = 10;
        for (var i = steps; i >= 1; i--)
        {
            var grow = spread * i / steps;
            var alpha = strength * 1.6f / steps * (1f - (i - 1f) / steps);
            RoundRect(x - grow, y - grow, w + 2 * grow, h + 2 * grow, radius + grow, Palette.WithAlpha(Palette.Shadow, alpha));
        }
    }

    public void Circle(float x, float y, float r, Color c) => Raylib.DrawCircleSector(P(x, y), L(r), 0, 360, Segments, c);

    public void Ring(float x, float y, float inner, float outer, Color c) =>
        Raylib.DrawRing(P(x, y), L(inner), L(outer), 0, 360, Segments, c);

    public void Arc(float x, float y, float inner, float outer, float startDeg, float endDeg, Color c) =>
        Raylib.DrawRing(P(x, y), L(inner), L(outer), startDeg, endDeg, Segments, c);

    public void Sector(float x, float y, float r, float startDeg, float endDeg, Color c) =>
        Raylib.DrawCircleSector(P(x, y), L(r), startDeg, endDeg, Segments, c);

    /// <summary>An ellipse rotated by angle degrees (clockwise).</summary>
    public void Ellipse(float x, float y, float rx, float ry, float angleDeg, Color c)
    {
        var points = new Vector2[Segments + 2];
        points[0] = P(x, y);
        var rot = angleDeg * MathF.PI / 180f;
        for (var i = 0; i <= Segments; i++)
        {
            // Counter-clockwise on screen (y down) for raylib's triangle fan.
            var t = -2 * MathF.PI * i / Segments;
            var ex = MathF.Cos(t) * rx;
            var ey = MathF.Sin(t) * ry;
            points[i + 1] = P(x + ex * MathF.Cos(rot) - ey * MathF.Sin(rot), y + ex * MathF.Sin(rot) + ey * MathF.Cos(rot));
        }
        Raylib.DrawTriangleFan(points, points.Length, c);
    }

    /// <summary>A convex polygon given in any winding.</summary>
    public void Polygon(ReadOnlySpan<Vector2> units, Color c)
    {
        if (units.Length < 3)
        {
            return;
        }
        var points = new Vector2[units.Length];
        for (var i = 0; i < units.Length; i++)
        {
            points[i] = P(units[i].X, units[i].Y);
        }
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        if (area > 0)
        {
            Array.Reverse(points);
        }
        Raylib.DrawTriangleFan(points, points.Length, c);
    }

    /// <summary>A stick with round ends centred on (x, y), leaning by angle degrees clockwise from upright.</summary>
    public void Capsule(float x, float y, float length, float thickness, float angleDeg, Color c)
    {
        var rot = angleDeg * MathF.PI / 180f;
        var axis = new Vector2(MathF.Sin(rot), -MathF.Cos(rot));
        var half = MathF.Max(0, length / 2 - thickness / 2);
        Line(x - axis.X * half, y - axis.Y * half, x + axis.X * half, y + axis.Y * half, thickness, c);
    }

    /// <summary>A stroke with round ends.</summary>
    public void Line(float x1, float y1, float x2, float y2, float thickness, Color c)
    {
        Raylib.DrawLineEx(P(x1, y1), P(x2, y2), L(thickness), c);
        Circle(x1, y1, thickness / 2, c);
        Circle(x2, y2, thickness / 2, c);
    }

    public void Curve(Vector2 from, Vector2 control, Vector2 to, float thickness, Color c)
    {
        Raylib.DrawSplineSegmentBezierQuadratic(P(from.X, from.Y), P(control.X, control.Y), P(to.X, to.Y), L(thickness), c);
        Circle(from.X, from.Y, thickness / 2, c);
        Circle(to.X, to.Y, thickness / 2, c);
    }

    /// <summary>
    /// Characters centred on (x, y), <paramref name="size"/> units high. A positive
    /// <paramref name="weight"/> thickens the strokes by drawing the text around a small circle,
    /// for the heavy engraved look of tile characters.
    /// </summary>
    public void Text(string text, float x, float y, float size, Color c, float weight = 0)
    {
        var px = L(size);
        var measured = Raylib.MeasureTextEx(font, text, px, 0);
        var origin = P(x, y) - measured / 2;
        var r = L(weight);
        if (r > 0)
        {
            const int around = 8;
            for (var i = 0; i < around; i++)
            {
                var a = 2 * MathF.PI * i / around;
                Raylib.DrawTextEx(font, text, origin + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r), px, 0, c);
            }
        }
        Raylib.DrawTextEx(font, text, origin, px, 0, c);
    }

    /// <summary>The width of a text at a size, in units.</summary>
    public float TextWidth(string text, float size) => Raylib.MeasureTextEx(font, text, L(size), 0).X / scale;
}
