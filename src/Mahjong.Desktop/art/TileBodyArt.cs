using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// Draws the tile bodies of <see cref="TileViews"/>: ivory fronts and green backs with their
/// thickness, rounded corners and a soft shadow. The face picture goes on top of a body, at the
/// place its view gives.
/// </summary>
internal static class TileBodyArt
{
    private const float Margin = 1.5f;

    public static IEnumerable<PictureJob> All() =>
        TileViews.All.Select(view => new PictureJob(view.Key, view.Width, view.Height, p => Draw(p, view)));

    public static void Draw(Painter p, TileView view)
    {
        var x = Margin;
        var y = Margin * 0.5f;
        var w = view.Width - 2 * Margin;
        var h = view.Height - 2 * Margin;
        var r = MathF.Min(w, h) * 0.13f;
        switch (view.Look)
        {
            case TileLook.Shade or TileLook.Glow:
                Overlay(p, view, x, y, w, h, r);
                return;
        }
        p.SoftShadow(x + 0.5f, y + 1.5f, w - 1, h - 0.5f, r, Margin * 0.9f, 0.4f);
        switch (view.Look)
        {
            case TileLook.Standing:
                Standing(p, x, y, w, h, r, view.FaceY - y - 3.5f);
                break;
            case TileLook.StandingBack:
                StandingBack(p, x, y, w, h, r);
                break;
            case TileLook.Lying or TileLook.LyingSideways:
                Lying(p, x, y, w, h, r, view.FaceY + view.FaceHeight + 1 - y, faceUp: true);
                break;
            case TileLook.LyingBack:
                Lying(p, x, y, w, h, r, h * 0.8f, faceUp: false);
                break;
            case TileLook.EdgeFacingLeft:
                Edge(p, x, y, w, h, r, faceLeft: true);
                break;
            case TileLook.EdgeFacingRight:
                Edge(p, x, y, w, h, r, faceLeft: false);
                break;
        }
    }

    /// <summary>The green back rising behind the ivory front, which carries the face.</summary>
    private static void Standing(Painter p, float x, float y, float w, float h, float r, float band)
    {
        GreenBlock(p, x, y, w, h * 0.6f, r);
        p.RoundRect(x, y + band, w, h - band, r, Palette.IvoryEdge);
        p.RoundRect(x + 0.6f, y + band + 0.6f, w - 1.2f, h - band - 1.2f, r - 0.6f, Palette.IvoryShade);
        p.RoundRect(x + 1.2f, y + band + 1.2f, w - 2.4f, h - band - 3.2f, r - 1.2f, Palette.Ivory);
    }

    /// <summary>The green back toward the player, a sliver of the ivory front over its top.</summary>
    private static void StandingBack(Painter p, float x, float y, float w, float h, float r)
    {
        p.RoundRect(x, y, w, h * 0.5f, r, Palette.IvoryEdge);
        p.RoundRect(x + 0.6f, y + 0.6f, w - 1.2f, h * 0.5f, r - 0.6f, Palette.Ivory);
        GreenBlock(p, x, y + h * 0.08f, w, h * 0.92f, r);
    }

    /// <summary>A lying tile: its top surface, then its edge toward the player in two layers.</summary>
    private static void Lying(Painter p, float x, float y, float w, float h, float r, float top, bool faceUp)
    {
        var edge = h - top;
        var lower = faceUp ? Palette.BackGreenDark : Palette.IvoryEdge;
        var upper = faceUp ? Palette.IvoryEdge : Palette.BackGreenDark;
        p.RoundRect(x, y, w, h, r, lower);
        p.RoundRect(x, y, w, top + edge * 0.45f, r, upper);
        if (faceUp)
        {
            p.RoundRect(x, y, w, top, r, Palette.IvoryShade);
            p.RoundRect(x + 0.8f, y + 0.6f, w - 1.6f, top - 1.4f, r - 0.6f, Palette.Ivory);
        }
        else
        {
            GreenBlock(p, x, y, w, top, r);
        }
    }

    /// <summary>A concealed tile of a side column seen over its top: the ivory face side and the green back.</summary>
    private static void Edge(Painter p, float x, float y, float w, float h, float r, bool faceLeft)
    {
        var top = h * 0.68f;
        var ivoryW = w * 0.3f;
        var ivoryX = faceLeft ? x : x + w - ivoryW;
        var greenX = faceLeft ? x + ivoryW * 0.6f : x;
        var greenW = w - ivoryW * 0.6f;
        p.RoundRect(x, y, w, h, r, Palette.BackGreenDark);
        p.RoundRect(ivoryX, y, ivoryW, h, r, Palette.IvoryEdge);
        p.RoundRect(ivoryX, y, ivoryW, top, r, Palette.Ivory);
        GreenBlock(p, greenX, y, greenW, top, r);
        p.RoundRect(greenX, y + top, greenW, h - top, r * 0.5f, Palette.Mix(Palette.BackGreenDark, Palette.BackGreen, 0.4f));
    }

    /// <summary>The green back: a darker rim, a lighter top and a sheen, as polished resin.</summary>
    private static void GreenBlock(Painter p, float x, float y, float w, float h, float r)
    {
        p.RoundRect(x, y, w, h, r, Palette.BackGreenDark);
        p.RoundRect(x + 0.6f, y + 0.5f, w - 1.2f, h - 1.6f, r - 0.6f, Palette.BackGreen);
        p.RoundRect(x + w * 0.12f, y + 1.2f, w * 0.76f, MathF.Min(h * 0.22f, 8), r * 0.6f, Palette.WithAlpha(Palette.BackGreenLight, 0.55f));
    }

    private static void Overlay(Painter p, TileView view, float x, float y, float w, float h, float r)
    {
        // The overlays cover the ivory front of the standing tile they lie on.
        var standing = TileViews.All.First(v => v.Look == TileLook.Standing && v.Width == view.Width && v.Height == view.Height);
        var band = standing.FaceY - y - 3.5f;
        if (view.Look == TileLook.Shade)
        {
            p.RoundRect(x, y + band, w, h - band, r, Palette.WithAlpha(Palette.Shadow, 0.45f));
            return;
        }
        p.RoundRect(x, y, w, h, r, Palette.WithAlpha(Palette.Gold, 0.18f));
        p.RoundRectLine(x + 0.5f, y + 0.5f, w - 1, h - 1, r, 2.2f, Palette.WithAlpha(Palette.Gold, 0.95f));
        p.RoundRectLine(x + 2.5f, y + 2.5f, w - 5, h - 5, r - 2, 1.2f, Palette.WithAlpha(new Color(255, 240, 170, 255), 0.7f));
    }
}
