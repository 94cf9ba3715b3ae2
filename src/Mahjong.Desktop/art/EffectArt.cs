/*
 * Turns each entry of the effect table into a picture job whose callback paints the call when the
 * job is drawn. The layers go from back to front: glow, burst, dark disc, gold rings, then the
 * lettering.
 */
using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>The five action effects shown at a seat for a second: a call in big letters over a burst of light.</summary>
internal static class EffectArt
{
    public const float Size = 220;

    public static IReadOnlyList<(string Key, string Text, Color Colour)> Effects { get; } =
    [
        ("effect/chi", "吃", new Color(40, 170, 90, 255)),
        ("effect/peng", "碰", new Color(50, 120, 220, 255)),
        ("effect/gang", "杠", new Color(150, 80, 200, 255)),
        ("effect/ting", "听", new Color(240, 140, 30, 255)),
        ("effect/hu", "胡", new Color(220, 40, 40, 255)),
    ];

    /// <summary>
    /// The win styling hangs on the exact key "effect/hu"; changing that key only in the table
    /// would drop it.
    /// </summary>
    public static IEnumerable<PictureJob> All() =>
        Effects.Select(e => new PictureJob(e.Key, Size, Size, p => Draw(p, e.Text, e.Colour, e.Key == "effect/hu"), PixelsPerUnit: 1));

    private static void Draw(Painter p, string text, Color colour, bool win)
    {
        const float c = Size / 2;
        var glow = Palette.Mix(colour, Palette.Gold, 0.5f);
        // Radii run from 103 down to 61 around a centre of 110, so the faint circles overlap and
        // the light builds up inwards without reaching the picture's edge.
        for (var i = 8; i >= 1; i--)
        {
            p.Circle(c, c, c * 0.5f + i * 6, Palette.WithAlpha(glow, 0.05f));
        }
        Ornament.Burst(p, c, c, c - 4, win ? 32 : 20, Palette.WithAlpha(Palette.Gold, win ? 0.5f : 0.35f), Palette.WithAlpha(glow, 0.1f));
        p.Circle(c, c, c * 0.5f, Palette.WithAlpha(Palette.Mix(colour, Palette.InkBlack, 0.2f), 0.92f));
        p.Ring(c, c, c * 0.5f, c * 0.56f, Palette.Gold);
        p.Ring(c, c, c * 0.44f, c * 0.46f, Palette.WithAlpha(Palette.Gold, 0.7f));
        Ornament.OutlinedText(p, text, c, c - 2, c * 0.78f, Palette.Ivory, Palette.Mix(colour, Palette.InkBlack, 0.6f));
    }
}
