using System.Numerics;
using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// Draws shapes and characters in picture units onto a <see cref="PixelCanvas"/>. Every shape is
/// given by its distance to a pixel's centre, which makes its edge exactly as soft as one pixel:
/// smooth at any size, with no supersampling.
/// </summary>
public sealed class Painter(PixelCanvas canvas, GlyphCache glyphs, float pixelsPerUnit)
{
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

    private static Vector2 Dir(float deg) => new(MathF.Cos(deg * MathF.PI / 180f), MathF.Sin(deg * MathF.PI / 180f));

    private RoundBox Box(float x, float y, float w, float h, float radius, out Vector2 min, out Vector2 max)
    {
        min = P(x, y);
        max = P(x + w, y + h);
        var half = (max - min) / 2;
        return new RoundBox(min + half, half, Math.Clamp(L(radius), 0, MathF.Min(half.X, half.Y)));
    }

    public void Rect(float x, float y, float w, float h, Color c) => RoundRect(x, y, w, h, 0, c);

    public void GradientV(float x, float y, float w, float h, Color top, Color bottom)
    {
        var (a, b) = (Rgba.From(top), Rgba.From(bottom));
        var min = P(x, y);
        var max = P(x + w, y + h);
        canvas.FillRows(PixelBox.Around(min, max, 0), py =>
        {
            var t = Math.Clamp((py - min.Y) / (max.Y - min.Y), 0, 1);
            return new Rgba(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
        });
    }

    public void RoundRect(float x, float y, float w, float h, float radius, Color c)
    {
        if (w <= 0 || h <= 0)
        {
            return;
        }
        var box = Box(x, y, w, h, radius, out var min, out var max);
        // Inset by the corner radius (at least a pixel) every point lies a pixel or more inside.
        canvas.Fill(box, Rgba.From(c), PixelBox.Around(min, max, 1), PixelBox.Inside(min, max, MathF.Max(box.Radius, 1)));
    }

    /// <summary>A frame of the given thickness along the inside of a rounded rectangle.</summary>
    public void RoundRectLine(float x, float y, float w, float h, float radius, float thickness, Color c)
    {
        var outer = Box(x, y, w, h, radius, out var min, out var max);
        var t = L(thickness);
        var inner = new RoundBox(outer.Centre, outer.Half - new Vector2(t), MathF.Max(0, outer.Radius - t));
        var hole = PixelBox.Inside(min, max, t + MathF.Max(inner.Radius, 1) + 1);
        canvas.Fill(new Frame(outer, inner), Rgba.From(c), PixelBox.Around(min, max, 1), hollow: hole);
    }

    /// <summary>A soft shadow: a rounded rectangle whose edge fades out over <paramref name="spread"/> units.</summary>
    public void SoftShadow(float x, float y, float w, float h, float radius, float spread, float strength)
    {
        var box = Box(x, y, w, h, radius, out var min, out var max);
        var s = MathF.Max(L(spread), 1);
        var colour = Rgba.From(Palette.Shadow) with { A = strength };
        canvas.Fill(box, colour, PixelBox.Around(min, max, s), PixelBox.Inside(min, max, MathF.Max(box.Radius, 0.3f * s) + 1),
            fade: s * 1.3f, fadeShift: s * 0.3f);
    }

    public void Circle(float x, float y, float r, Color c)
    {
        var centre = P(x, y);
        var radius = L(r);
        var reach = new Vector2(radius);
        // The square inscribed in the disc, a pixel in, is covered throughout.
        canvas.Fill(new Disc(centre, radius), Rgba.From(c), PixelBox.Around(centre - reach, centre + reach, 1),
            PixelBox.Inside(centre - reach, centre + reach, radius * 0.3f + 1));
    }

    public void Ring(float x, float y, float inner, float outer, Color c)
    {
        var centre = P(x, y);
        var (ri, ro) = (L(inner), L(outer));
        var reach = new Vector2(ro);
        var hole = new Vector2(MathF.Max(0, ri * 0.7f - 1));
        canvas.Fill(new Annulus(centre, (ri + ro) / 2, (ro - ri) / 2), Rgba.From(c), PixelBox.Around(centre - reach, centre + reach, 1),
            hollow: PixelBox.Around(centre - hole, centre + hole, 0));
    }

    /// <summary>A piece of a ring between two angles in degrees (less than a half turn apart), clockwise from the right.</summary>
    public void Arc(float x, float y, float inner, float outer, float startDeg, float endDeg, Color c)
    {
        var centre = P(x, y);
        var (ri, ro) = (L(inner), L(outer));
        var (min, max) = WedgeBox(centre, ro, startDeg, endDeg);
        canvas.Fill(Wedge(new Annulus(centre, (ri + ro) / 2, (ro - ri) / 2), centre, startDeg, endDeg), Rgba.From(c), PixelBox.Around(min, max, 1));
    }

    /// <summary>A slice of a disc between two angles in degrees (less than a half turn apart), clockwise from the right.</summary>
    public void Sector(float x, float y, float r, float startDeg, float endDeg, Color c)
    {
        var centre = P(x, y);
        var radius = L(r);
        var (min, max) = WedgeBox(centre, radius, startDeg, endDeg);
        canvas.Fill(Wedge(new Disc(centre, radius), centre, startDeg, endDeg), Rgba.From(c), PixelBox.Around(min, max, 1));
    }

    /// <summary>Cuts a shape to a wedge; y grows downward, so angles run clockwise on screen.</summary>
    private static Slice<T> Wedge<T>(T shape, Vector2 centre, float startDeg, float endDeg) where T : IDistance
    {
        var (a0, a1) = (Dir(startDeg), Dir(endDeg));
        return new Slice<T>(shape, centre, new Vector2(a0.Y, -a0.X), new Vector2(-a1.Y, a1.X));
    }

    /// <summary>The box around a slice: its centre, the ends of its arc and the points where the arc crosses an axis.</summary>
    private static (Vector2 Min, Vector2 Max) WedgeBox(Vector2 centre, float radius, float startDeg, float endDeg)
    {
        Vector2 At(float deg) => centre + Dir(deg) * radius;
        var (min, max) = (Vector2.Min(centre, Vector2.Min(At(startDeg), At(endDeg))), Vector2.Max(centre, Vector2.Max(At(startDeg), At(endDeg))));
        for (var axis = MathF.Ceiling(startDeg / 90) * 90; axis < endDeg; axis += 90)
        {
            (min, max) = (Vector2.Min(min, At(axis)), Vector2.Max(max, At(axis)));
        }
        return (min, max);
    }

    /// <summary>An ellipse rotated by angle degrees (clockwise).</summary>
    public void Ellipse(float x, float y, float rx, float ry, float angleDeg, Color c)
    {
        var centre = P(x, y);
        var radii = new Vector2(L(rx), L(ry));
        var rot = angleDeg * MathF.PI / 180f;
        var reach = new Vector2(MathF.Max(radii.X, radii.Y));
        canvas.Fill(new Oval(centre, radii, MathF.Cos(rot), MathF.Sin(rot)), Rgba.From(c), PixelBox.Around(centre - reach, centre + reach, 1));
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
            var (a, b) = (points[i], points[(i + 1) % points.Length]);
            area += a.X * b.Y - b.X * a.Y;
        }
        var sign = area > 0 ? 1 : -1;
        var normals = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var edge = points[(i + 1) % points.Length] - points[i];
            normals[i] = Vector2.Normalize(new Vector2(edge.Y, -edge.X) * sign);
        }
        canvas.Fill(new ConvexPolygon(points, normals), Rgba.From(c), PixelBox.Around(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max), 1));
    }

    /// <summary>A stroke with round ends.</summary>
    public void Line(float x1, float y1, float x2, float y2, float thickness, Color c) =>
        Polyline([P(x1, y1), P(x2, y2)], L(thickness) / 2, c);

    /// <summary>A stick with round ends centred on (x, y), leaning by angle degrees clockwise from upright.</summary>
    public void Capsule(float x, float y, float length, float thickness, float angleDeg, Color c)
    {
        var rot = angleDeg * MathF.PI / 180f;
        var axis = new Vector2(MathF.Sin(rot), -MathF.Cos(rot));
        var half = MathF.Max(0, length / 2 - thickness / 2);
        Line(x - axis.X * half, y - axis.Y * half, x + axis.X * half, y + axis.Y * half, thickness, c);
    }

    private void Polyline(Vector2[] points, float radius, Color c)
    {
        var reach = new Vector2(radius);
        canvas.Fill(new Stroke(points, radius), Rgba.From(c), PixelBox.Around(points.Aggregate(Vector2.Min) - reach, points.Aggregate(Vector2.Max) + reach, 1));
    }

    /// <summary>Fills a box (in units) with a colour computed per pixel from its position in units.</summary>
    public void PerPixel(float x, float y, float w, float h, Func<float, float, Color> colour)
    {
        var (o, k) = (origin, scale);
        canvas.Fill(PixelBox.Around(P(x, y), P(x + w, y + h), 0), (px, py) => Rgba.From(colour((px - o.X) / k, (py - o.Y) / k)));
    }

    /// <summary>
    /// Characters centred on (x, y), <paramref name="size"/> units high. A positive
    /// <paramref name="weight"/> thickens the strokes by laying the text around a small circle,
    /// for the heavy engraved look of tile characters.
    /// </summary>
    public void Text(string text, float x, float y, float size, Color c, float weight = 0)
    {
        var pixelSize = Math.Max(1, (int)MathF.Round(L(size)));
        var width = glyphs.Measure(text, pixelSize);
        var topLeft = P(x, y) - new Vector2(width / 2, pixelSize / 2f);
        var r = L(weight);
        var colour = Rgba.From(c);
        if (r >= 0.25f)
        {
            var around = r < 1.5f ? 6 : 10;
            for (var i = 0; i < around; i++)
            {
                var a = 2 * MathF.PI * i / around;
                Letter(text, topLeft + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r), pixelSize, colour);
            }
        }
        Letter(text, topLeft, pixelSize, colour);
    }

    private void Letter(string text, Vector2 topLeft, int pixelSize, Rgba colour)
    {
        var pen = topLeft.X;
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = glyphs.Get(rune.Value, pixelSize);
            // Whole pixels keep the strokes as sharp as they were rasterised; the fraction moves the next pen.
            var gx = (int)MathF.Round(pen + glyph.OffsetX);
            var gy = (int)MathF.Round(topLeft.Y + glyph.OffsetY);
            for (var row = 0; row < glyph.Height; row++)
            {
                for (var col = 0; col < glyph.Width; col++)
                {
                    var cover = glyph.Coverage[row * glyph.Width + col];
                    if (cover != 0)
                    {
                        canvas.Blend(gx + col, gy + row, colour, cover / 255f);
                    }
                }
            }
            pen += glyph.Advance;
        }
    }
}
