using Mahjong.Desktop.Art;
using Raylib_cs;

namespace Mahjong.Desktop.Window;

/// <summary>The window's icon: the red dragon tile on the green of the tile backs, painted like the game's own tiles.</summary>
internal static class WindowIcon
{
    /// <summary>Icon units: the picture is 64 pixels square at two pixels a unit.</summary>
    public const float Size = 32f;

    public const int RedDragonFace = 35;

    public static PictureJob Picture => new("icon", Size, Size, Paint);

    /// <summary>The icon's pixels, painted on any thread before the window needs them.</summary>
    public static PixelCanvas Paint(string fontFile) => Picture.Paint(GlyphCache.Load(fontFile));

    /// <summary>Gives the open window the icon painted; a font that could not be read leaves the system's icon.</summary>
    public static unsafe void Set(Task<PixelCanvas> painting, Action<string> report)
    {
        PixelCanvas canvas;
        try
        {
            canvas = painting.GetAwaiter().GetResult();
        }
        catch (InvalidOperationException e)
        {
            report("mahjong: no window icon: " + e.Message);
            return;
        }
        var pixels = canvas.ToRgba();
        fixed (byte* data = pixels)
        {
            // The window system copies the pixels: they need not outlive the call.
            Raylib.SetWindowIcon(new Image
            {
                Data = data,
                Width = canvas.Width,
                Height = canvas.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    private static void Paint(Painter p)
    {
        p.RoundRect(0, 0, Size, Size, 6, Palette.BackGreen);
        var units = (Size - 4) / FaceLayout.Height;
        p.Within((Size - (FaceLayout.Width * units)) / 2, 2, units, () => FaceArt.Draw(p, RedDragonFace));
    }
}
