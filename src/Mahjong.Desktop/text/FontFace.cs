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
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codePoints.Length, pixelSize, Padding, 0);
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

    /// <summary>Draws the text into the picture, its box's top-left corner at the position.</summary>
    public void DrawInto(ref Image image, string text, Vector2 topLeft, Color colour)
    {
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
        Raylib.UnloadImage(atlas);
        font = default;
    }
}
