/*
 * Gives the drawing code one shared set of fully opaque colours and small pure helpers that derive
 * others from them. PanelArt, for instance, takes a named colour, then thins it with WithAlpha or
 * darkens it with Mix. The helpers return new values, so the shared colours never change.
 */
using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>The colours of the classic set: ivory faces, green backs, green felt, red and black ink.</summary>
internal static class Palette
{
    public static readonly Color Ivory = new(250, 246, 232, 255);
    public static readonly Color IvoryShade = new(230, 222, 200, 255);
    public static readonly Color IvoryEdge = new(206, 196, 170, 255);
    public static readonly Color BackGreen = new(28, 128, 78, 255);
    public static readonly Color BackGreenLight = new(70, 168, 112, 255);
    public static readonly Color BackGreenDark = new(14, 82, 48, 255);
    public static readonly Color Felt = new(24, 104, 64, 255);
    public static readonly Color FeltDark = new(10, 62, 38, 255);
    public static readonly Color InkRed = new(200, 30, 38, 255);
    public static readonly Color InkBlack = new(26, 30, 40, 255);
    public static readonly Color InkGreen = new(18, 128, 62, 255);
    public static readonly Color InkBlue = new(32, 78, 170, 255);
    public static readonly Color Gold = new(236, 190, 70, 255);
    public static readonly Color GoldDark = new(160, 110, 30, 255);
    public static readonly Color Shadow = new(0, 0, 0, 255);

    /// <summary>
    /// Any value other than red, green or blue gets black instead of throwing. The cases say
    /// Art.Ink because plain Ink here would mean this method.
    /// </summary>
    public static Color Ink(Ink ink) => ink switch
    {
        Art.Ink.Red => InkRed,
        Art.Ink.Green => InkGreen,
        Art.Ink.Blue => InkBlue,
        _ => InkBlack,
    };

    /// <summary>
    /// Replaces the colour's own opacity rather than scaling it. The cast truncates, so 0.5 gives
    /// 127.5 and then 127; clamping first keeps out-of-range values within a byte.
    /// </summary>
    public static Color WithAlpha(Color c, float alpha) => new(c.R, c.G, c.B, (byte)Math.Clamp(alpha * 255f, 0f, 255f));

    /// <summary>Moves a colour toward another by t (0 keeps a, 1 gives b).</summary>
    public static Color Mix(Color a, Color b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t),
        (byte)(a.G + (b.G - a.G) * t),
        (byte)(a.B + (b.B - a.B) * t),
        (byte)(a.A + (b.A - a.A) * t));
}
