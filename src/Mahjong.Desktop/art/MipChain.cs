namespace Mahjong.Desktop.Art;

/// <summary>
/// The smaller copies of a picture that a texture is drawn from when it is shown smaller than its
/// pixels: each level half the one before, averaged with opacity as weight, so that edges keep
/// their colour instead of darkening toward transparency.
/// </summary>
public static class MipChain
{
    /// <summary>The number of levels down to one pixel, with the sizes the texture expects (halved, rounded down, at least 1).</summary>
    public static int Levels(int width, int height) => 1 + (int)MathF.Floor(MathF.Log2(Math.Max(width, height)));

    /// <summary>The bytes of a picture's RGBA pixels and every smaller level after them.</summary>
    public static int Bytes(int width, int height)
    {
        var total = 0;
        for (int l = 0, w = width, h = height; l < Levels(width, height); l++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            total += w * h * 4;
        }
        return total;
    }

    /// <summary>
    /// Fills in the smaller levels after the picture at the start of <paramref name="chain"/>
    /// (<see cref="Bytes"/> long), in place, so that a big picture is never held twice.
    /// </summary>
    public static void Fill(byte[] chain, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(chain.Length, Bytes(width, height));
        var (from, fw, fh) = (0, width, height);
        for (var l = 1; l < Levels(width, height); l++)
        {
            var (w, h) = (Math.Max(1, fw / 2), Math.Max(1, fh / 2));
            var to = from + fw * fh * 4;
            Halve(chain, from, fw, fh, to, w, h);
            (from, fw, fh) = (to, w, h);
        }
    }

    private static void Halve(byte[] data, int from, int fw, int fh, int to, int w, int h)
    {
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                int r = 0, g = 0, b = 0, a = 0;
                for (var dy = 0; dy < 2; dy++)
                {
                    var sy = Math.Min(2 * y + dy, fh - 1);
                    for (var dx = 0; dx < 2; dx++)
                    {
                        var i = from + (sy * fw + Math.Min(2 * x + dx, fw - 1)) * 4;
                        int alpha = data[i + 3];
                        r += data[i] * alpha;
                        g += data[i + 1] * alpha;
                        b += data[i + 2] * alpha;
                        a += alpha;
                    }
                }
                var o = to + (y * w + x) * 4;
                if (a > 0)
                {
                    (data[o], data[o + 1], data[o + 2]) = ((byte)(r / a), (byte)(g / a), (byte)(b / a));
                }
                else
                {
                    // Clear all round: keep the colour of the first pixel, which the painter bled outward.
                    var i = from + (Math.Min(2 * y, fh - 1) * fw + Math.Min(2 * x, fw - 1)) * 4;
                    (data[o], data[o + 1], data[o + 2]) = (data[i], data[i + 1], data[i + 2]);
                }
                data[o + 3] = (byte)((a + 2) / 4);
            }
        }
    }
}
