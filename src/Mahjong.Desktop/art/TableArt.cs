using System.Numerics;
using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>The table itself: the green felt, the pointer over the last discard and the turn indicator.</summary>
internal static class TableArt
{
    /// <summary>
    /// The felt is stretched over the table by the background's scale (about 1.5 wide on a wide
    /// window, 1.2 high), so it is drawn a little larger than the 11.36 × 6.4 table divided by that.
    /// </summary>
    public const float FeltWidth = 800;

    public const float FeltHeight = 560;

    public static IEnumerable<PictureJob> All()
    {
        yield return Felt();
        yield return new PictureJob("pointer", 32, 44, Pointer);
        yield return new PictureJob("dic", 150, 150, Indicator);
        yield return new PictureJob("panel/mask", 32, 32, p => p.Rect(0, 0, 32, 32, Palette.WithAlpha(Palette.Shadow, 0.55f)));
    }

    /// <summary>Green felt: a fine deterministic grain, lighter in the middle of the table and darker toward the rim.</summary>
    private static PictureJob Felt() => new("table/back", FeltWidth, FeltHeight, p =>
        p.PerPixel(0, 0, FeltWidth, FeltHeight, (x, y) =>
        {
            var dx = (x - FeltWidth / 2) / (FeltWidth / 2);
            var dy = (y - FeltHeight / 2) / (FeltHeight / 2);
            var vignette = Math.Clamp((dx * dx + dy * dy) * 0.45f - 0.05f, 0f, 1f);
            // Grain per texture pixel (two units), and a coarser mottle over it.
            var (gx, gy) = ((int)(x / 2), (int)(y / 2));
            var grain = (Hash(gx, gy) - 0.5f) * 0.16f + (Hash(gx / 3, gy / 3 + 7919) - 0.5f) * 0.1f;
            return Palette.Mix(Palette.Felt, Palette.FeltDark, Math.Clamp(vignette - grain, 0f, 1f));
        }), PixelsPerUnit: 0.5f)
    { FirstScreen = true };

    private static float Hash(int x, int y)
    {
        var n = unchecked((uint)(x * 374761393 + y * 668265263));
        n = unchecked((n ^ (n >> 13)) * 1274126177);
        return (n ^ (n >> 16)) / (float)uint.MaxValue;
    }

    /// <summary>A gold pin pointing down at the newest discard.</summary>
    private static void Pointer(Painter p)
    {
        p.Ellipse(16, 41, 7, 2, 0, Palette.WithAlpha(Palette.Shadow, 0.35f));
        p.Polygon([new Vector2(6, 18), new Vector2(26, 18), new Vector2(16, 40)], Palette.GoldDark);
        p.Circle(16, 15, 12.5f, Palette.GoldDark);
        p.Polygon([new Vector2(7.5f, 18), new Vector2(24.5f, 18), new Vector2(16, 37)], Palette.Gold);
        p.Circle(16, 15, 11, Palette.Gold);
        p.Circle(16, 15, 6, Palette.InkRed);
        p.Circle(14, 13, 2, Palette.WithAlpha(Color.White, 0.7f));
    }

    /// <summary>
    /// The turn indicator's dial: four quarters around a dark centre for the countdown, the lower
    /// quarter lit with an arrow, since the picture at rest points at the human's seat.
    /// </summary>
    private static void Indicator(Painter p)
    {
        const float c = 75;
        p.Circle(c, c + 2, 72, Palette.WithAlpha(Palette.Shadow, 0.4f));
        p.Circle(c, c, 72, Palette.GoldDark);
        p.Circle(c, c, 70, Palette.Mix(Palette.FeltDark, Palette.InkBlack, 0.4f));
        for (var q = 0; q < 4; q++)
        {
            // Quarter 0 is the lower one (raylib's angles run clockwise from the right on screen).
            var start = 45 + q * 90;
            var lit = q == 0;
            p.Arc(c, c, 40, 66, start + 3, start + 87, lit ? Palette.Gold : Palette.Mix(Palette.Felt, Palette.InkBlack, 0.2f));
        }
        p.Polygon([new Vector2(c - 13, c + 44), new Vector2(c + 13, c + 44), new Vector2(c, c + 60)], Palette.InkRed);
        p.Circle(c, c, 36, Palette.GoldDark);
        p.Circle(c, c, 34, Palette.Mix(Palette.InkBlack, Palette.FeltDark, 0.3f));
    }
}
