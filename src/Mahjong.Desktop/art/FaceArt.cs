using System.Numerics;
using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// Draws the 34 tile faces: an ivory plate with rounded corners carrying the marks of
/// <see cref="FaceLayout"/>. The plate is the tile's top surface; the bodies of
/// the tile bodies give it its thickness and back.
/// </summary>
internal static class FaceArt
{
    /// <summary>The resource path of the faces: "Sprites/" and the picture name.</summary>
    public const string KeyPrefix = "Sprites/";

    public static string Key(int faceNumber) => KeyPrefix + "card" + faceNumber;

    public static IEnumerable<PictureJob> All() =>
        FaceLayout.FaceNumbers.Select(n => new PictureJob(Key(n), FaceLayout.Width, FaceLayout.Height, p => Draw(p, n)));

    public static void Draw(Painter p, int faceNumber)
    {
        Plate(p, 0, 0, FaceLayout.Width, FaceLayout.Height);
        foreach (var mark in FaceLayout.For(faceNumber))
        {
            Mark(p, mark);
        }
    }

    /// <summary>The ivory plate: a darker rim and a lighter centre, as a slightly domed face.</summary>
    public static void Plate(Painter p, float x, float y, float w, float h)
    {
        var r = w * 0.12f;
        p.RoundRect(x, y, w, h, r, Palette.IvoryEdge);
        p.RoundRect(x + 0.7f, y + 0.7f, w - 1.4f, h - 1.4f, r - 0.7f, Palette.IvoryShade);
        p.RoundRect(x + 1.8f, y + 1.6f, w - 3.4f, h - 3.4f, r - 1.6f, Palette.Mix(Palette.IvoryShade, Palette.Ivory, 0.6f));
        p.RoundRect(x + 2.6f, y + 2.4f, w - 5.2f, h - 5.4f, r - 2.4f, Palette.Ivory);
    }

    private static void Mark(Painter p, FaceMark mark)
    {
        switch (mark)
        {
            case DotMark { Ornate: true } dot:
                BigDot(p, dot.X, dot.Y, dot.Radius);
                break;
            case DotMark dot:
                Dot(p, dot.X, dot.Y, dot.Radius, Palette.Ink(dot.Ink));
                break;
            case StickMark stick:
                Stick(p, stick);
                break;
            case GlyphMark glyph:
                p.Text(glyph.Text, glyph.X, glyph.Y + glyph.Size * 0.02f, glyph.Size, Palette.Ink(glyph.Ink), glyph.Size * 0.012f);
                break;
            case BirdMark bird:
                Bird(p, bird.Left, bird.Top, bird.Width, bird.Height);
                break;
            case FrameMark frame:
                var ink = Palette.Ink(frame.Ink);
                p.RoundRectLine(frame.Left, frame.Top, frame.Width, frame.Height, 3, frame.Thickness, ink);
                var inset = frame.Thickness * 1.9f;
                p.RoundRectLine(frame.Left + inset, frame.Top + inset, frame.Width - 2 * inset, frame.Height - 2 * inset, 1.5f, frame.Thickness * 0.4f, ink);
                break;
        }
    }

    /// <summary>A dot: a coloured ring, an ivory gap, an inner ring and a centre of another ink.</summary>
    private static void Dot(Painter p, float x, float y, float r, Color ink)
    {
        var dark = Palette.Mix(ink, Palette.InkBlack, 0.35f);
        var centre = ink.Equals(Palette.InkRed) ? Palette.InkBlue : Palette.InkRed;
        p.Circle(x, y, r, dark);
        p.Circle(x, y, r * 0.9f, ink);
        p.Circle(x, y, r * 0.66f, Palette.Ivory);
        p.Ring(x, y, r * 0.38f, r * 0.54f, ink);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            p.Circle(x + MathF.Cos(a) * r * 0.78f, y + MathF.Sin(a) * r * 0.78f, r * 0.06f, Palette.Ivory);
        }
        p.Circle(x, y, r * 0.22f, centre);
    }

    /// <summary>The single big dot: a flower medallion in green, red and blue.</summary>
    private static void BigDot(Painter p, float x, float y, float r)
    {
        p.Circle(x, y, r, Palette.Mix(Palette.InkGreen, Palette.InkBlack, 0.3f));
        p.Circle(x, y, r * 0.94f, Palette.InkGreen);
        p.Circle(x, y, r * 0.8f, Palette.Ivory);
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.PI / 8;
            p.Ellipse(x + MathF.Cos(a) * r * 0.64f, y + MathF.Sin(a) * r * 0.64f, r * 0.14f, r * 0.075f, a * 180f / MathF.PI, Palette.InkBlue);
        }
        p.Circle(x, y, r * 0.5f, Palette.InkRed);
        p.Circle(x, y, r * 0.42f, Palette.Ivory);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4 + MathF.PI / 8;
            p.Circle(x + MathF.Cos(a) * r * 0.27f, y + MathF.Sin(a) * r * 0.27f, r * 0.08f, Palette.InkGreen);
        }
        p.Circle(x, y, r * 0.16f, Palette.InkRed);
        p.Circle(x, y, r * 0.07f, Palette.Ivory);
    }

    /// <summary>A bamboo stick: a slender rod with a light edge, ringed by dark joints at its thirds.</summary>
    private static void Stick(Painter p, StickMark s)
    {
        var ink = Palette.Ink(s.Ink);
        var dark = Palette.Mix(ink, Palette.InkBlack, 0.5f);
        var light = Palette.Mix(ink, Palette.Ivory, 0.6f);
        var rot = s.Angle * MathF.PI / 180f;
        var axis = new Vector2(MathF.Sin(rot), -MathF.Cos(rot));
        var side = new Vector2(-axis.Y, axis.X);
        var centre = new Vector2(s.X, s.Y);
        p.Capsule(s.X, s.Y, s.Length, s.Thickness * 0.86f, s.Angle, dark);
        p.Capsule(s.X, s.Y, s.Length - 1.2f, s.Thickness * 0.86f - 1.2f, s.Angle, ink);
        var edge = centre - side * (s.Thickness * 0.16f);
        p.Capsule(edge.X, edge.Y, s.Length - s.Thickness * 1.1f, s.Thickness * 0.16f, s.Angle, light);
        foreach (var t in (ReadOnlySpan<float>)[-1f / 6, 1f / 6])
        {
            var joint = centre + axis * (s.Length * t);
            p.Capsule(joint.X, joint.Y, s.Thickness, s.Thickness * 0.34f, s.Angle + 90, dark);
            var notch = joint + axis * (s.Thickness * 0.05f);
            p.Capsule(notch.X, notch.Y, s.Thickness * 0.62f, s.Thickness * 0.08f, s.Angle + 90, light);
        }
    }

    /// <summary>The bird of the 1 of bamboo: a peacock on a bamboo branch, its tail fanned out behind.</summary>
    private static void Bird(Painter p, float left, float top, float w, float h)
    {
        float X(float u) => left + u * w;
        float Y(float v) => top + v * h;
        var green = Palette.InkGreen;
        var darkGreen = Palette.Mix(green, Palette.InkBlack, 0.4f);
        var blue = Palette.InkBlue;
        var red = Palette.InkRed;

        // The tail: long feathers fanned toward the lower left, each with an eye.
        for (var i = 0; i < 5; i++)
        {
            var angle = 20f + i * 17f;
            var rad = angle * MathF.PI / 180f;
            var cx = X(0.46f) - MathF.Sin(rad) * w * 0.26f;
            var cy = Y(0.6f) + MathF.Cos(rad) * w * 0.2f;
            p.Ellipse(cx, cy, w * 0.09f, w * 0.3f, angle, darkGreen);
            p.Ellipse(cx, cy, w * 0.07f, w * 0.27f, angle, green);
            var eyeX = X(0.46f) - MathF.Sin(rad) * w * 0.44f;
            var eyeY = Y(0.6f) + MathF.Cos(rad) * w * 0.36f;
            p.Circle(eyeX, eyeY, w * 0.06f, blue);
            p.Circle(eyeX, eyeY, w * 0.03f, red);
        }

        // The branch it stands on.
        p.Capsule(X(0.5f), Y(0.9f), w * 0.9f, w * 0.09f, 90, Palette.Mix(green, Palette.InkBlack, 0.2f));
        p.Capsule(X(0.5f), Y(0.9f), w * 0.86f, w * 0.045f, 90, Palette.Mix(green, Palette.Ivory, 0.4f));
        p.Line(X(0.52f), Y(0.7f), X(0.5f), Y(0.88f), w * 0.03f, red);
        p.Line(X(0.62f), Y(0.7f), X(0.64f), Y(0.88f), w * 0.03f, red);

        // Body, breast and wing.
        p.Ellipse(X(0.58f), Y(0.5f), w * 0.2f, h * 0.2f, -25, darkGreen);
        p.Ellipse(X(0.58f), Y(0.5f), w * 0.18f, h * 0.185f, -25, green);
        p.Ellipse(X(0.66f), Y(0.53f), w * 0.1f, h * 0.13f, -25, red);
        p.Ellipse(X(0.52f), Y(0.5f), w * 0.12f, h * 0.14f, -40, blue);
        p.Ellipse(X(0.5f), Y(0.52f), w * 0.07f, h * 0.1f, -40, Palette.Mix(blue, Palette.InkBlack, 0.3f));

        // Neck and head with crest, eye and beak.
        p.Ellipse(X(0.7f), Y(0.3f), w * 0.07f, h * 0.1f, 15, green);
        p.Circle(X(0.73f), Y(0.2f), w * 0.1f, darkGreen);
        p.Circle(X(0.73f), Y(0.2f), w * 0.088f, green);
        for (var i = -1; i <= 1; i++)
        {
            p.Line(X(0.72f), Y(0.12f), X(0.72f + 0.07f * i), Y(0.03f), w * 0.022f, darkGreen);
            p.Circle(X(0.72f + 0.07f * i), Y(0.03f), w * 0.03f, red);
        }
        p.Polygon([new Vector2(X(0.8f), Y(0.17f)), new Vector2(X(0.95f), Y(0.21f)), new Vector2(X(0.8f), Y(0.24f))], Palette.Mix(red, Palette.Gold, 0.5f));
        p.Circle(X(0.76f), Y(0.19f), w * 0.032f, Palette.Ivory);
        p.Circle(X(0.765f), Y(0.19f), w * 0.017f, Palette.InkBlack);
    }
}
