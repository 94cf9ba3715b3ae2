namespace Mahjong.Desktop.Art;

/// <summary>
/// A picture being painted on the processor: colours with opacity per pixel, kept premultiplied in
/// bytes, shapes laid over with smooth edges from their distance to each pixel's centre. Needs no
/// window, so pictures can be drawn on several cores at once and checked in tests.
/// </summary>
public sealed class PixelCanvas
{
    private byte[] pixels;

    /// <summary>A clear canvas, with <paramref name="reserve"/> bytes left free after its pixels, where the picture's smaller copies go.</summary>
    public PixelCanvas(int width, int height, int reserve = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(reserve);
        Width = width;
        Height = height;
        pixels = new byte[width * height * 4 + reserve];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Lays a colour over a shape, each pixel covered by how far its centre lies inside the edge (a
    /// one-pixel ramp), or, with <paramref name="fade"/>, by a smooth ramp that long starting
    /// <paramref name="fadeShift"/> pixels inside, for shadows. Pixels in <paramref name="solid"/> are
    /// known to be inside and those in <paramref name="hollow"/> outside, and skip the test: big
    /// plates and frames are mostly one or the other.
    /// </summary>
    public void Fill<T>(T shape, Rgba colour, PixelBox bounds, PixelBox solid = default, PixelBox hollow = default, float fade = 0, float fadeShift = 0)
        where T : IDistance
    {
        var x0 = Math.Max(0, (int)MathF.Floor(bounds.Left));
        var y0 = Math.Max(0, (int)MathF.Floor(bounds.Top));
        var x1 = Math.Min(Width, (int)MathF.Ceiling(bounds.Right));
        var y1 = Math.Min(Height, (int)MathF.Ceiling(bounds.Bottom));
        for (var y = y0; y < y1; y++)
        {
            var py = y + 0.5f;
            var rowSolid = py > solid.Top && py < solid.Bottom;
            var rowHollow = py > hollow.Top && py < hollow.Bottom;
            var i = (y * Width + x0) * 4;
            for (var x = x0; x < x1; x++, i += 4)
            {
                var px = x + 0.5f;
                if (rowHollow && px > hollow.Left && px < hollow.Right)
                {
                    continue;
                }
                float cover;
                if (rowSolid && px > solid.Left && px < solid.Right)
                {
                    cover = 1;
                }
                else
                {
                    var d = shape.At(new System.Numerics.Vector2(px, py));
                    if (fade > 0)
                    {
                        var t = Math.Clamp((d + fadeShift) / fade, 0, 1);
                        cover = 1 - t * t * (3 - 2 * t);
                    }
                    else
                    {
                        cover = Math.Clamp(0.5f - d, 0, 1);
                    }
                    if (cover <= 0)
                    {
                        continue;
                    }
                }
                Blend(i, colour, cover);
            }
        }
    }

    /// <summary>Lays a colour that changes only from row to row over a box of pixels (a vertical gradient).</summary>
    public void FillRows(PixelBox bounds, Func<float, Rgba> colourOfRow)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(bounds.Left));
        var y0 = Math.Max(0, (int)MathF.Floor(bounds.Top));
        var x1 = Math.Min(Width, (int)MathF.Ceiling(bounds.Right));
        var y1 = Math.Min(Height, (int)MathF.Ceiling(bounds.Bottom));
        for (var y = y0; y < y1; y++)
        {
            var colour = colourOfRow(y + 0.5f);
            for (int x = x0, i = (y * Width + x0) * 4; x < x1; x++, i += 4)
            {
                Blend(i, colour, 1);
            }
        }
    }

    /// <summary>Lays a colour computed per pixel (from the pixel centre) over a box of pixels.</summary>
    public void Fill(PixelBox bounds, Func<float, float, Rgba> colour)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(bounds.Left));
        var y0 = Math.Max(0, (int)MathF.Floor(bounds.Top));
        var x1 = Math.Min(Width, (int)MathF.Ceiling(bounds.Right));
        var y1 = Math.Min(Height, (int)MathF.Ceiling(bounds.Bottom));
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                Blend((y * Width + x) * 4, colour(x + 0.5f, y + 0.5f), 1);
            }
        }
    }

    /// <summary>Lays a colour over one pixel with the given coverage.</summary>
    public void Blend(int x, int y, Rgba colour, float cover)
    {
        if (x >= 0 && y >= 0 && x < Width && y < Height && cover > 0)
        {
            Blend((y * Width + x) * 4, colour, MathF.Min(cover, 1));
        }
    }

    private void Blend(int i, Rgba c, float cover)
    {
        var a = c.A * cover;
        var keep = 1 - a;
        var a255 = a * 255;
        pixels[i] = (byte)(c.R * a255 + pixels[i] * keep + 0.5f);
        pixels[i + 1] = (byte)(c.G * a255 + pixels[i + 1] * keep + 0.5f);
        pixels[i + 2] = (byte)(c.B * a255 + pixels[i + 2] * keep + 0.5f);
        pixels[i + 3] = (byte)(a255 + pixels[i + 3] * keep + 0.5f);
    }

    /// <summary>The colour and opacity of a pixel.</summary>
    public Rgba this[int x, int y]
    {
        get
        {
            var i = (y * Width + x) * 4;
            float a = pixels[i + 3];
            return a <= 0 ? new Rgba(0, 0, 0, 0) : new Rgba(pixels[i] / a, pixels[i + 1] / a, pixels[i + 2] / a, a / 255);
        }
    }

    /// <summary>
    /// The picture as RGBA bytes (and the reserve after them), made from the canvas's own memory:
    /// the canvas is spent after it.
    /// Fully transparent pixels within two pixels of a shape take a neighbour's colour, so that
    /// filtering the texture when it is drawn smaller does not pull black into the edges.
    /// </summary>
    public byte[] ToRgba()
    {
        var bytes = pixels;
        pixels = [];
        var coloured = new bool[Width * Height];
        for (var p = 0; p < coloured.Length; p++)
        {
            int a = bytes[p * 4 + 3];
            if (a > 0 && a < 255)
            {
                bytes[p * 4] = (byte)Math.Min(255, (bytes[p * 4] * 255 + a / 2) / a);
                bytes[p * 4 + 1] = (byte)Math.Min(255, (bytes[p * 4 + 1] * 255 + a / 2) / a);
                bytes[p * 4 + 2] = (byte)Math.Min(255, (bytes[p * 4 + 2] * 255 + a / 2) / a);
            }
            coloured[p] = a != 0;
        }
        var next = (bool[])coloured.Clone();
        for (var ring = 0; ring < 2; ring++)
        {
            for (var p = 0; p < coloured.Length; p++)
            {
                if (coloured[p])
                {
                    continue;
                }
                var x = p % Width;
                var from = x > 0 && coloured[p - 1] ? p - 1
                    : x < Width - 1 && coloured[p + 1] ? p + 1
                    : p >= Width && coloured[p - Width] ? p - Width
                    : p + Width < coloured.Length && coloured[p + Width] ? p + Width
                    : -1;
                if (from >= 0)
                {
                    bytes[p * 4] = bytes[from * 4];
                    bytes[p * 4 + 1] = bytes[from * 4 + 1];
                    bytes[p * 4 + 2] = bytes[from * 4 + 2];
                    next[p] = true;
                }
            }
            Array.Copy(next, coloured, coloured.Length);
        }
        return bytes;
    }
}

/// <summary>A colour with opacity, each 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A)
{
    public static Rgba From(Raylib_cs.Color c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
}
