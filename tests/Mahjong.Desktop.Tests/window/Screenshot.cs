/*
 * Reads an image file into an array indexed by x and then y, for tests that look at single pixels
 * or count colours. Load copies the pixels out and frees raylib's native image even when a check
 * fails, so a Screenshot itself needs no disposal.
 */
using Raylib_cs;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>A saved screenshot's pixels, read back with raylib (no window needed).</summary>
public sealed class Screenshot
{
    private readonly Color[,] pixels;

    private Screenshot(Color[,] pixels) => this.pixels = pixels;

    public int Width => pixels.GetLength(0);

    public int Height => pixels.GetLength(1);

    public Color this[int x, int y] => pixels[x, y];

    public static Screenshot Load(string path)
    {
        Assert.True(File.Exists(path), "no screenshot at " + path);
        var image = Raylib.LoadImage(path);
        try
        {
            // LoadImage does not throw on a file it cannot decode; it returns an empty image,
            // whose width is 0.
            Assert.True(image.Width > 0, "the screenshot cannot be read: " + path);
            var pixels = new Color[image.Width, image.Height];
            for (var y = 0; y < image.Height; y++)
            {
                for (var x = 0; x < image.Width; x++)
                {
                    pixels[x, y] = Raylib.GetImageColor(image, x, y);
                }
            }
            return new Screenshot(pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        foreach (var c in pixels)
        {
            // Packs the channels into one number, so (1, 2, 3) becomes 66051. Alpha is left out:
            // colours that differ only in transparency count once.
            seen.Add((c.R << 16) | (c.G << 8) | c.B);
        }
        return seen.Count;
    }

    /// <summary>A tile's ivory face, far from the felt's green and from black bars.</summary>
    public bool IsIvory(int x, int y)
    {
        var c = pixels[x, y];
        return c.R > 200 && c.G > 190 && c.B > 160;
    }
}
