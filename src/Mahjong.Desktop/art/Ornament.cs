using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>The shapes the buttons, badges, effects and panels share: gold-rimmed discs, plates and bursts.</summary>
internal static class Ornament
{
    /// <summary>A disc with a gold rim, a shaded face of the colour and a character in the middle.</summary>
    public static void Medallion(Painter p, float x, float y, float r, Color colour, string text, Color ink, float textScale = 1.05f)
    {
        p.Circle(x, y + r * 0.05f, r, Palette.WithAlpha(Palette.Shadow, 0.35f));
        p.Circle(x, y, r, Palette.GoldDark);
        p.Circle(x, y, r * 0.95f, Palette.Gold);
        p.Circle(x, y, r * 0.84f, Palette.Mix(colour, Palette.InkBlack, 0.35f));
        p.Circle(x, y - r * 0.03f, r * 0.8f, colour);
        p.Ellipse(x, y - r * 0.4f, r * 0.58f, r * 0.3f, 0, Palette.WithAlpha(Color.White, 0.16f));
        if (text.Length > 0)
        {
            var size = r * textScale / MathF.Max(1, text.Length * 0.8f);
            p.Text(text, x, y + r * 0.02f, size + r * 0.02f, Palette.WithAlpha(Palette.InkBlack, 0.45f), size * 0.06f);
            p.Text(text, x, y - r * 0.02f, size, ink, size * 0.03f);
        }
    }

    /// <summary>
    /// A rounded plate of a colour with a gold frame. Buttons get a lighter top; a panel goes without,
    /// as stretched over a whole panel the gloss shows as a pale box behind its first rows.
    /// </summary>
    public static void Plate(Painter p, float x, float y, float w, float h, float r, Color colour, float frame = 3, bool gloss = true)
    {
        p.SoftShadow(x + 1, y + 2, w - 2, h - 2, r, MathF.Min(6, r * 0.5f), 0.45f);
        p.RoundRect(x, y, w, h, r, Palette.GoldDark);
        p.RoundRect(x + frame * 0.35f, y + frame * 0.35f, w - frame * 0.7f, h - frame * 0.7f, r - frame * 0.35f, Palette.Gold);
        p.RoundRect(x + frame, y + frame, w - 2 * frame, h - 2 * frame, MathF.Max(1, r - frame), Palette.Mix(colour, Palette.InkBlack, 0.3f));
        p.RoundRect(x + frame + 1, y + frame + 1, w - 2 * frame - 2, h - 2 * frame - 3, MathF.Max(1, r - frame - 1), colour);
        if (gloss)
        {
            p.RoundRect(x + frame + 3, y + frame + 2, w - 2 * frame - 6, (h - 2 * frame) * 0.38f, MathF.Max(1, r - frame - 2),
                Palette.WithAlpha(Color.White, 0.1f));
        }
    }

    /// <summary>Rays of light around a centre, alternating between two colours.</summary>
    public static void Burst(Painter p, float x, float y, float r, int rays, Color a, Color b)
    {
        var step = 360f / rays;
        for (var i = 0; i < rays; i++)
        {
            p.Sector(x, y, r, i * step, i * step + step * 0.5f, i % 2 == 0 ? a : b);
        }
    }

    /// <summary>Lettering with a dark outline, for text over pictures.</summary>
    public static void OutlinedText(Painter p, string text, float x, float y, float size, Color fill, Color outline)
    {
        p.Text(text, x, y, size, outline, size * 0.07f);
        p.Text(text, x, y, size, fill, size * 0.015f);
    }
}
