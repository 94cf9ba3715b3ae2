using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// The action bar's six buttons, each a medallion with its call, and the plate that the chow, pung
/// and kong buttons show their tiles on.
/// </summary>
internal static class ButtonArt
{
    public const float Size = 92;

    /// <summary>Key, call and colour of each button.</summary>
    public static IReadOnlyList<(string Key, string Text, Color Colour)> Buttons { get; } =
    [
        ("btn/guo", "过", new Color(84, 100, 120, 255)),
        ("btn/hu", "胡", new Color(200, 36, 40, 255)),
        ("btn/ting", "听", new Color(226, 120, 30, 255)),
        ("btn/gang", "杠", new Color(124, 60, 160, 255)),
        ("btn/peng", "碰", new Color(36, 96, 186, 255)),
        ("btn/chi", "吃", new Color(30, 140, 80, 255)),
    ];

    public static IEnumerable<PictureJob> All()
    {
        foreach (var (key, text, colour) in Buttons)
        {
            yield return new PictureJob(key, Size, Size, p => Ornament.Medallion(p, Size / 2, Size / 2, Size / 2 - 3, colour, text, Palette.Ivory));
        }
        yield return new PictureJob("btn/plate", 250, 96, p =>
            p.RoundRect(2, 2, 246, 92, 20, Palette.WithAlpha(Palette.FeltDark, 0.75f)), PixelsPerUnit: 1);
    }
}
