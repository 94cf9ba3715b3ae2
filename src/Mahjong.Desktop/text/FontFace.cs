using System.Numerics;
using Raylib_cs;

namespace Mahjong.Desktop.Text;

/// <summary>
/// One pixel size of the game's font: the glyphs in an atlas, as a raylib font. The glyph pictures
/// are cut from the atlas (grey with alpha), so that they can be drawn into other pictures with a tint.
/// </summary>
public sealed unsafe class FontFace : IDisposable
{
    private const int Padding = 2;
    private Font font;
    private Image atlas;
    private bool uploaded;

    private FontFace(Font font, Image atlas, int pixelSize)
    {
        this.font = font;
        this.atlas = atlas;
        PixelSize = pixelSize;
    }

    public int PixelSize { get; }

    /// <summary>Distance from one line's top to the next one's.</summary>
    public float LineHeight => PixelSize * 1.25f;

    /// <summary>The raylib font for drawing in the window; its texture exists after <see cref="Upload"/>.</summary>
    public Font Font => font;

    internal static FontFace Rasterise(string path, byte[] data, int[] codePoints, int pixelSize)
    {
        if (!OpenTypeFile.LooksValid(data))
        {
            throw new FontLoadException($"the font file {path} is not a font raylib can read (one .otf or .ttf face)");
        }
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codePoints)
        {
            glyphs = Raylib.LoadFontData(bytes, data.Length, pixelSize, points, codePoints.Length, FontType.Default);
        }
        if (glyphs == null)
        {
            throw new FontLoadException($"the font file {path} is not a font raylib can read");
        }
        for (var i = 0; i < codePoints.Length; i++)
        {
            // A code point the font lacks comes back without an advance: the text would show gaps.
            if (glyphs[i].Value != codePoints[i] || glyphs[i].AdvanceX <= 0)
            {
                Raylib.UnloadFontData(glyphs, codePoints.Length);
                throw new FontLoadException($"the font file {path} has no glyph for U+{codePoints[i]:X4}");
            }
        }
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * codePoints.Length));
        var atlas = Pack(glyphs, recs, codePoints.Length, pixelSize);
        for (var i = 0; i < codePoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
        }
        var font = new Font
        {
            BaseSize = pixelSize,
            GlyphCount = codePoints.Length,
            GlyphPadding = Padding,
            Glyphs = glyphs,
            Recs = recs,
        };
        return new FontFace(font, atlas, pixelSize);
    }

    /// <summary>
    /// Lays the glyphs out in rows on an atlas just tall enough for them (raylib's own packer doubles
    /// a square until they fit, which for a few hundred Chinese glyphs is mostly empty memory). The
    /// atlas is grey with the glyph's coverage as alpha, as raylib draws fonts.
    /// </summary>
    private static Image Pack(GlyphInfo* glyphs, Rectangle* recs, int count, int pixelSize)
    {
        var cell = pixelSize + (2 * Padding);
        long area = (long)count * cell * cell;
        var width = 256;
        while ((long)width * width < area)
        {
            width *= 2;
        }
        int x = Padding, y = Padding, rowHeight = 0;
        for (var i = 0; i < count; i++)
        {
            var w = glyphs[i].Image.Width;
            var h = glyphs[i].Image.Height;
            if (x + w + Padding > width)
            {
                x = Padding;
                y += rowHeight + (2 * Padding);
                rowHeight = 0;
            }
            recs[i] = new Rectangle(x, y, w, h);
            x += w + (2 * Padding);
            rowHeight = Math.Max(rowHeight, h);
        }
        var height = y + rowHeight + Padding;
        var atlas = new Image
        {
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedGrayAlpha,
            Data = Raylib.MemAlloc((uint)(width * height * 2)),
        };
        var pixels = (byte*)atlas.Data;
        for (var p = 0; p < width * height; p++)
        {
            pixels[2 * p] = 255;
            pixels[(2 * p) + 1] = 0;
        }
        for (var i = 0; i < count; i++)
        {
            // Glyphs come rasterised as one byte of coverage a pixel.
            var coverage = (byte*)glyphs[i].Image.Data;
            if (coverage == null)
            {
                continue;
            }
            var rec = recs[i];
            for (var gy = 0; gy < (int)rec.Height; gy++)
            {
                for (var gx = 0; gx < (int)rec.Width; gx++)
                {
                    pixels[(((((int)rec.Y + gy) * width) + (int)rec.X + gx) * 2) + 1] = coverage[(gy * (int)rec.Width) + gx];
                }
            }
        }
        return atlas;
    }

    /// <summary>
    /// Makes the atlas a texture; needs the window. Raylib answers its own default font when a font
    /// fails to load, which would draw every Chinese text as boxes: that is refused here.
    /// </summary>
    public void Upload()
    {
        if (uploaded)
        {
            return;
        }
        font.Texture = Raylib.LoadTextureFromImage(atlas);
        if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            throw new FontLoadException("raylib could not make a texture of the game's font");
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        uploaded = true;
        // The window draws from the texture alone: the atlas and the glyph pictures cut from it go.
        Raylib.UnloadImage(atlas);
        atlas = default;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
    }

    /// <summary>The box of the text in pixels: the widest line by the number of lines.</summary>
    public Vector2 Measure(string text)
    {
        float width = 0, line = 0;
        var lines = 1;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                lines++;
                line = 0;
                continue;
            }
            line += Advance(GlyphIndex(rune.Value));
            width = MathF.Max(width, line);
        }
        return new Vector2(width, PixelSize + ((lines - 1) * LineHeight));
    }

    /// <summary>Draws the text into the picture, its box's top-left corner at the position; a face made a texture draws only in the window.</summary>
    public void DrawInto(ref Image image, string text, Vector2 topLeft, Color colour)
    {
        if (uploaded)
        {
            throw new InvalidOperationException("a face uploaded for the window keeps no glyph pictures to draw into other pictures");
        }
        var pen = topLeft;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                pen = new Vector2(topLeft.X, pen.Y + LineHeight);
                continue;
            }
            var index = GlyphIndex(rune.Value);
            var glyph = font.Glyphs[index];
            var source = new Rectangle(0, 0, glyph.Image.Width, glyph.Image.Height);
            var target = new Rectangle(pen.X + glyph.OffsetX, pen.Y + glyph.OffsetY, glyph.Image.Width, glyph.Image.Height);
            if (glyph.Image.Width > 0 && glyph.Image.Height > 0)
            {
                Raylib.ImageDraw(ref image, glyph.Image, source, target, colour);
            }
            pen.X += Advance(index);
        }
    }

    private int GlyphIndex(int codePoint) => Raylib.GetGlyphIndex(font, codePoint);

    private float Advance(int index) =>
        font.Glyphs[index].AdvanceX > 0 ? font.Glyphs[index].AdvanceX : font.Recs[index].Width;

    public void Dispose()
    {
        if (font.Glyphs == null)
        {
            return;
        }
        if (uploaded)
        {
            Raylib.UnloadTexture(font.Texture);
        }
        Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
        Raylib.MemFree(font.Recs);
        if (atlas.Data != null)
        {
            Raylib.UnloadImage(atlas);
        }
        font = default;
    }
}
