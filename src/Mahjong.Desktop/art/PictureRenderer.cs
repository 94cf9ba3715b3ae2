using System.Runtime.InteropServices;
using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// Turns drawing code into a texture: draws into a render target several times the picture's
/// size, reads it back and reduces it with <see cref="Downsample"/>. Needs the window's GL context.
/// </summary>
internal sealed class PictureRenderer(Font font)
{
    /// <summary>
    /// Texture pixels per picture unit for the tiles and small marks: they keep their detail on
    /// windows twice the normal height. Big pictures (screens, effects, heads) use 1.
    /// </summary>
    public const int PixelsPerUnit = 2;

    /// <summary>Drawing pixels per texture pixel for small pictures; big ones use fewer, their shapes are broad.</summary>
    public const int Supersample = 4;

    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;

    public ArtPicture Render(string key, float width, float height, Action<Painter> draw,
        int pixelsPerUnit = PixelsPerUnit, int supersample = Supersample)
    {
        var w = (int)MathF.Ceiling(width * pixelsPerUnit);
        var h = (int)MathF.Ceiling(height * pixelsPerUnit);
        var target = Raylib.LoadRenderTexture(w * supersample, h * supersample);
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
            // Straight alpha over a transparent target: colours blend by opacity, while opacity
            // itself accumulates, so that shapes drawn on opaque ground stay opaque.
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            Rlgl.DisableBackfaceCulling();
            draw(new Painter(font, pixelsPerUnit * supersample));
            Rlgl.EnableBackfaceCulling();
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
            return FromPixels(key, width, height, ReadReduced(target, supersample), w, h);
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    /// <summary>A picture whose pixels are computed directly (the felt), at the texture's resolution.</summary>
    public static ArtPicture FromPixels(string key, float width, float height, byte[] rgba, int w, int h)
    {
        var image = Raylib.GenImageColor(w, h, new Color(0, 0, 0, 0));
        unsafe
        {
            Marshal.Copy(rgba, 0, (nint)image.Data, rgba.Length);
        }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return new ArtPicture(key, texture, width, height);
    }

    private static byte[] ReadReduced(RenderTexture2D target, int supersample)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            var length = image.Width * image.Height * 4;
            unsafe
            {
                var pixels = new ReadOnlySpan<byte>(image.Data, length);
                return Downsample.Box(pixels, image.Width, image.Height, supersample, flipRows: true);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
