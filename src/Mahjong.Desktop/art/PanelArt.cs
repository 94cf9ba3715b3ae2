using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// The screens' backgrounds and buttons: the dialog panel behind every menu and end-of-hand screen,
/// the head bar's plates, the ready bar's hint, the home screen, its start and menu buttons, and a
/// small frame the ready-tiles display stretches.
/// </summary>
internal static class PanelArt
{
    private static readonly Color Lacquer = new(22, 74, 52, 255);
    private static readonly Color ButtonRed = new(180, 40, 36, 255);

    public static IEnumerable<PictureJob> All()
    {
        yield return new PictureJob("panel/dialog", 560, 380, p => Dialog(p, 560, 380), PixelsPerUnit: 1);
        yield return new PictureJob("panel/result", 900, 560, p => Dialog(p, 900, 560), PixelsPerUnit: 1);
        yield return new PictureJob("panel/head", 210, 70, p => p.RoundRect(2, 2, 206, 66, 33, Palette.WithAlpha(Palette.InkBlack, 0.55f)), PixelsPerUnit: 1);
        yield return new PictureJob("panel/slice", 48, 48, p =>
        {
            p.RoundRect(1, 1, 46, 46, 12, Palette.WithAlpha(Palette.InkBlack, 0.5f));
            p.RoundRectLine(1, 1, 46, 46, 12, 1.6f, Palette.WithAlpha(Palette.Gold, 0.8f));
        }, PixelsPerUnit: 1);
        yield return new PictureJob("panel/tingHint", 420, 70, p =>
        {
            p.RoundRect(2, 2, 416, 66, 33, Palette.WithAlpha(Palette.InkBlack, 0.6f));
            Ornament.OutlinedText(p, "请选择听牌", 210, 34, 36, Palette.Gold, Palette.InkBlack);
        }, PixelsPerUnit: 1);
        yield return new PictureJob("btn/plain", 200, 70, p => Ornament.Plate(p, 2, 2, 196, 66, 16, ButtonRed), PixelsPerUnit: 1);
        yield return new PictureJob("btn/ok", 200, 70, p => LabelledButton(p, "确定", ButtonRed), PixelsPerUnit: 1);
        yield return new PictureJob("btn/cancel", 200, 70, p => LabelledButton(p, "取消", new Color(84, 100, 120, 255)), PixelsPerUnit: 1);
        yield return new PictureJob("btn/start", 300, 96, p =>
        {
            Ornament.Plate(p, 2, 2, 296, 92, 24, ButtonRed, 4);
            Ornament.OutlinedText(p, "开始游戏", 150, 46, 46, Palette.Gold, Palette.Mix(ButtonRed, Palette.InkBlack, 0.6f));
        }, PixelsPerUnit: 1)
        { FirstScreen = true };
        yield return new PictureJob("btn/menu", 64, 64, p =>
        {
            Ornament.Plate(p, 2, 2, 60, 60, 14, Lacquer);
            for (var i = 0; i < 3; i++)
            {
                p.Line(18, 21 + i * 11, 46, 21 + i * 11, 5, Palette.Gold);
            }
        })
        { FirstScreen = true };
        yield return new PictureJob("home/age", 90, 110, p =>
        {
            p.RoundRect(2, 2, 86, 106, 12, Palette.Ivory);
            p.RoundRect(6, 6, 78, 98, 9, Palette.InkGreen);
            Ornament.OutlinedText(p, "8+", 45, 56, 52, Palette.Ivory, Palette.Mix(Palette.InkGreen, Palette.InkBlack, 0.5f));
        }, PixelsPerUnit: 1)
        { FirstScreen = true };
        yield return new PictureJob("home/back", 1136, 640, Home, PixelsPerUnit: 1) { FirstScreen = true };
    }

    private static void LabelledButton(Painter p, string text, Color colour)
    {
        Ornament.Plate(p, 2, 2, 196, 66, 16, colour);
        Ornament.OutlinedText(p, text, 100, 34, 34, Palette.Ivory, Palette.Mix(colour, Palette.InkBlack, 0.6f));
    }

    /// <summary>
    /// Dark green lacquer in a gold frame. Its corners and edges are even, so the screens stretch it
    /// as a sliced sprite to any size (the border is 40 units).
    /// </summary>
    private static void Dialog(Painter p, float w, float h)
    {
        Ornament.Plate(p, 4, 4, w - 8, h - 8, 26, Lacquer, 6, gloss: false);
        p.RoundRectLine(20, 20, w - 40, h - 40, 14, 1.6f, Palette.WithAlpha(Palette.Gold, 0.6f));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(20, 20), (w - 20, 20), (20, h - 20), (w - 20, h - 20)])
        {
            p.Circle(x, y, 5, Palette.Gold);
        }
    }

    /// <summary>The home screen: felt green under a gold frame, the title on a red plaque, a row of tiles.</summary>
    private static void Home(Painter p)
    {
        p.GradientV(0, 0, 1136, 640, Palette.Mix(Palette.Felt, Palette.BackGreenLight, 0.25f), Palette.FeltDark);
        p.RoundRectLine(16, 16, 1104, 608, 24, 4, Palette.WithAlpha(Palette.Gold, 0.8f));
        p.RoundRectLine(28, 28, 1080, 584, 18, 1.5f, Palette.WithAlpha(Palette.Gold, 0.5f));
        Ornament.Plate(p, 318, 90, 500, 150, 30, ButtonRed, 6);
        Ornament.OutlinedText(p, "国标麻将", 568, 163, 96, Palette.Gold, Palette.Mix(ButtonRed, Palette.InkBlack, 0.6f));
        int[] faces = [1, 19, 25, 31, 35, 36, 37];
        for (var i = 0; i < faces.Length; i++)
        {
            var x = 568 - faces.Length * 70 / 2f + i * 70 + 4;
            p.SoftShadow(x, 300, 62, 83, 8, 4, 0.5f);
            p.RoundRect(x, 296, 62, 90, 8, Palette.BackGreen);
            p.Within(x + 1, 302, 1, () => FaceArt.Draw(p, faces[i]));
        }
    }
}
