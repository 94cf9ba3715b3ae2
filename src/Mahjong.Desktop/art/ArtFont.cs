using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// The characters the generated pictures engrave, loaded large from the game's font: tile
/// characters are drawn many pixels high before the pictures are reduced.
/// </summary>
internal static class ArtFont
{
    private const int BaseSize = 160;

    public static Font Load(string fontFile, IEnumerable<string> texts)
    {
        var codepoints = texts
            .SelectMany(t => t.EnumerateRunes())
            .Select(r => r.Value)
            .Distinct()
            .Order()
            .ToArray();
        var font = Raylib.LoadFontEx(fontFile, BaseSize, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font) || font.GlyphCount != codepoints.Length || font.BaseSize != BaseSize)
        {
            throw new InvalidOperationException($"the font {fontFile} could not be loaded for the pictures");
        }
        // Mipmaps keep the big glyphs clean when they letter small labels.
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }
}
