using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// The game font's characters as coverage bitmaps, rasterised at exactly the pixel size a picture
/// letters them, so that text is as sharp as the shapes around it. Rasterising runs on the
/// processor; pictures drawn on several threads share the cache.
/// </summary>
public sealed class GlyphCache
{
    /// <summary>One character at one size: coverage per pixel and where it sits on the line.</summary>
    public sealed record Glyph(int Width, int Height, byte[] Coverage, int OffsetX, int OffsetY, float Advance);

    private readonly byte[] fontData;
    private readonly string fontFile;
    private readonly Dictionary<(int Codepoint, int Size), Glyph> glyphs = [];
    private readonly Lock gate = new();

    private GlyphCache(string fontFile, byte[] fontData)
    {
        this.fontFile = fontFile;
        this.fontData = fontData;
    }

    /// <summary>Reads the font file; a missing or unreadable file stops with a message naming it.</summary>
    public static GlyphCache Load(string fontFile)
    {
        try
        {
            return new GlyphCache(fontFile, File.ReadAllBytes(fontFile));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidOperationException($"cannot read the font file {fontFile} for the pictures: {e.Message}", e);
        }
    }

    public Glyph Get(int codepoint, int pixelSize)
    {
        lock (gate)
        {
            if (!glyphs.TryGetValue((codepoint, pixelSize), out var glyph))
            {
                glyph = Rasterise(codepoint, pixelSize);
                glyphs.Add((codepoint, pixelSize), glyph);
            }
            return glyph;
        }
    }

    /// <summary>The width of a line of text at a pixel size.</summary>
    public float Measure(string text, int pixelSize) => text.EnumerateRunes().Sum(r => Get(r.Value, pixelSize).Advance);

    private unsafe Glyph Rasterise(int codepoint, int pixelSize)
    {
        GlyphInfo* info;
        fixed (byte* data = fontData)
        {
            info = Raylib.LoadFontData(data, fontData.Length, pixelSize, &codepoint, 1, FontType.Default);
        }
        if (info == null)
        {
            throw new InvalidOperationException($"the font file {fontFile} is not a font the pictures can use");
        }
        try
        {
            if (info->Value != codepoint || info->AdvanceX <= 0)
            {
                throw new InvalidOperationException($"the font file {fontFile} has no glyph for U+{codepoint:X4}");
            }
            var image = info->Image;
            var coverage = new byte[image.Width * image.Height];
            if (coverage.Length > 0)
            {
                new ReadOnlySpan<byte>(image.Data, coverage.Length).CopyTo(coverage);
            }
            return new Glyph(image.Width, image.Height, coverage, info->OffsetX, info->OffsetY, info->AdvanceX);
        }
        finally
        {
            Raylib.UnloadFontData(info, 1);
        }
    }
}
