using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>The end-of-hand pictures: the win and lose emblems, the drawn-game and level-passed banners.</summary>
internal static class EmblemArt
{
    public const float Size = 260;

    public static IEnumerable<PictureJob> All()
    {
        yield return new PictureJob("emblem/win", Size, Size, p => Emblem(p, "胜", Palette.InkRed, true), PixelsPerUnit: 1);
        yield return new PictureJob("emblem/lose", Size, Size, p => Emblem(p, "负", new Color(70, 86, 110, 255), false), PixelsPerUnit: 1);
        yield return new PictureJob("pic/liuju", 360, 130, p => Banner(p, "流局", new Color(70, 86, 110, 255)), PixelsPerUnit: 1);
        yield return new PictureJob("pic/passLevel", 360, 130, p => Banner(p, "过关", Palette.InkRed), PixelsPerUnit: 1);
    }

    /// <summary>A medallion over a burst (for a win) or over a plain dark ring (for a loss).</summary>
    private static void Emblem(Painter p, string text, Color colour, bool glorious)
    {
        const float c = Size / 2;
        if (glorious)
        {
            Ornament.Burst(p, c, c, c - 2, 24, Palette.WithAlpha(Palette.Gold, 0.55f), Palette.WithAlpha(Palette.Gold, 0.15f));
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.PI / 6;
                p.Circle(c + MathF.Cos(a) * c * 0.72f, c + MathF.Sin(a) * c * 0.72f, 6, Palette.Gold);
            }
        }
        else
        {
            p.Ring(c, c, c * 0.66f, c * 0.74f, Palette.WithAlpha(Palette.Shadow, 0.4f));
        }
        Ornament.Medallion(p, c, c, c * 0.62f, colour, text, Palette.Ivory, 1.15f);
    }

    /// <summary>A ribbon with two words in it.</summary>
    private static void Banner(Painter p, string text, Color colour)
    {
        // The ribbon's ends, each a band with a notch cut out of its outer end.
        var end = Palette.Mix(colour, Palette.InkBlack, 0.4f);
        foreach (var (outer, inner) in (ReadOnlySpan<(float, float)>)[(4, 60), (356, 300)])
        {
            var notch = outer + (inner - outer) * 0.36f;
            p.Polygon([new(outer, 40), new(inner, 40), new(inner, 75), new(notch, 75)], end);
            p.Polygon([new(notch, 75), new(inner, 75), new(inner, 110), new(outer, 110)], end);
        }
        Ornament.Plate(p, 34, 14, 292, 100, 18, colour);
        Ornament.OutlinedText(p, text, 180, 63, 62, Palette.Ivory, Palette.Mix(colour, Palette.InkBlack, 0.6f));
    }
}
