namespace Mahjong.Desktop.Art;

/// <summary>
/// A picture to be painted: its key, its size in picture units, how many texture pixels a unit
/// gets, and the drawing. Tiles and small marks get 2 pixels per unit, so that they keep their
/// detail on windows twice the normal height; big pictures (screens, effects, heads) get 1, and
/// the felt, a soft grain stretched over the whole table, a half.
/// </summary>
public sealed record PictureJob(string Key, float Width, float Height, Action<Painter> Draw, float PixelsPerUnit = PictureJob.TilePixelsPerUnit)
{
    public const float TilePixelsPerUnit = 2;

    /// <summary>
    /// Painted only when first asked for, not at start: the big pages of a panel the player may
    /// never open, which would otherwise hold most of the game's memory.
    /// </summary>
    public bool OnDemand { get; init; }

    /// <summary>
    /// Drawn by the home screen, the first the game shows: such pictures share a small page of
    /// their own (one too big for a page has its own texture anyway), so that the first frame
    /// does not make the big page of the table's pictures.
    /// </summary>
    public bool FirstScreen { get; init; }

    public int PixelWidth => (int)MathF.Ceiling(Width * PixelsPerUnit);

    public int PixelHeight => (int)MathF.Ceiling(Height * PixelsPerUnit);

    /// <summary>Paints the picture on the processor, leaving <paramref name="reserve"/> bytes free after its pixels.</summary>
    public PixelCanvas Paint(GlyphCache glyphs, int reserve = 0)
    {
        var canvas = new PixelCanvas(PixelWidth, PixelHeight, reserve);
        Draw(new Painter(canvas, glyphs, PixelsPerUnit));
        return canvas;
    }

    /// <summary>Paints the picture and gives its RGBA bytes, with <paramref name="reserve"/> free bytes after them.</summary>
    public byte[] PaintBytes(GlyphCache glyphs, int reserve = 0) => Paint(glyphs, reserve).ToRgba();
}
