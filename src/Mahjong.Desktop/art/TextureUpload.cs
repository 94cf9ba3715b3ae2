using System.Runtime.InteropServices;
using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// A texture and its mipmaps handed to the graphics driver a band of rows at a time, so that a
/// page made while the game runs never holds a frame up long enough to swallow a click, and a page
/// read from the cache goes through one small buffer instead of being held whole. Where raylib's
/// library does not expose the driver's sub-image call, the whole texture goes at once.
/// </summary>
internal sealed unsafe class TextureUpload
{
    private const int Texture2DTarget = 0x0DE1;
    private const int RgbaFormat = 0x1908;
    private const int UnsignedByte = 0x1401;

    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> SubImage = FindSubImage();

    private readonly PagePixels pixels;
    private readonly byte[] band;
    private readonly int levels;
    private int level;
    private int levelWidth;
    private int levelHeight;
    private long levelStart;
    private int row;

    /// <summary>A texture for the pixels, filled through <paramref name="band"/>, which holds at least one row of the page.</summary>
    public TextureUpload(PagePixels pixels, byte[] band)
    {
        this.pixels = pixels;
        this.band = band;
        var (width, height) = (pixels.Width, pixels.Height);
        levels = MipChain.Levels(width, height);
        (levelWidth, levelHeight) = (width, height);
        uint id;
        if (SubImage == null)
        {
            // Made with its pixels at once: they are read whole, once.
            var all = GC.AllocateUninitializedArray<byte>((int)pixels.Length);
            var read = pixels.Read(0, all);
            fixed (byte* data = read)
            {
                id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
            }
            level = levels;
        }
        else
        {
            id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
        }
        Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(Texture, TextureFilter.Trilinear);
    }

    public Texture2D Texture { get; }

    public bool Done => level == levels;

    /// <summary>Sends rows until about <paramref name="budget"/> bytes have gone (at least one row), taking them off the budget.</summary>
    public void Continue(ref long budget)
    {
        if (Done)
        {
            return;
        }
        Rlgl.EnableTexture(Texture.Id);
        while (!Done && budget > 0)
        {
            var rowBytes = levelWidth * 4;
            var rows = (int)Math.Clamp(Math.Min(budget, band.Length) / rowBytes, 1, levelHeight - row);
            var data = pixels.Read(levelStart + ((long)row * rowBytes), band.AsSpan(0, rows * rowBytes));
            fixed (byte* start = data)
            {
                SubImage(Texture2DTarget, level, 0, row, levelWidth, rows, RgbaFormat, UnsignedByte, start);
            }
            budget -= (long)rows * rowBytes;
            row += rows;
            if (row == levelHeight)
            {
                levelStart += (long)levelWidth * levelHeight * 4;
                (levelWidth, levelHeight) = (Math.Max(1, levelWidth / 2), Math.Max(1, levelHeight / 2));
                row = 0;
                level++;
            }
        }
        Rlgl.DisableTexture();
    }

    /// <summary>Sends the rest now.</summary>
    public void Finish()
    {
        var all = long.MaxValue;
        Continue(ref all);
    }

    /// <summary>
    /// The driver's glTexSubImage2D as raylib loaded it (its Linux build exports the function
    /// pointer), read once the window's graphics context exists.
    /// </summary>
    private static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> FindSubImage()
    {
        if (NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            && NativeLibrary.TryGetExport(library, "glad_glTexSubImage2D", out var slot))
        {
            return (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)*(nint*)slot;
        }
        return null;
    }
}
