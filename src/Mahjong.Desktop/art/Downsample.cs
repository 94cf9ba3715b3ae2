namespace Mahjong.Desktop.Art;

/// <summary>
/// Reduces a picture drawn at several times its size to its size, averaging each block of
/// pixels with their opacity as weight, so that hard-edged shapes come out with smooth edges and
/// no dark fringe where they meet transparency.
/// </summary>
public static class Downsample
{
    /// <summary>
    /// Box-filters RGBA bytes of a <paramref name="width"/> × <paramref name="height"/> picture by
    /// <paramref name="factor"/>; with <paramref name="flipRows"/> the first source row becomes the
    /// last (render targets are read bottom-up).
    /// </summary>
    public static byte[] Box(ReadOnlySpan<byte> source, int width, int height, int factor, bool flipRows)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(factor, 1);
        if (width % factor != 0 || height % factor != 0 || source.Length != width * height * 4)
        {
            throw new ArgumentException("the picture is not a whole number of blocks");
        }
        var w = width / factor;
        var h = height / factor;
        var result = new byte[w * h * 4];
        var sums = new long[w * 4];
        for (var y = 0; y < h; y++)
        {
            Array.Clear(sums);
            for (var dy = 0; dy < factor; dy++)
            {
                var row = source.Slice((y * factor + dy) * width * 4, width * 4);
                for (var x = 0; x < width; x++)
                {
                    int a = row[x * 4 + 3];
                    var s = x / factor * 4;
                    sums[s] += row[x * 4] * a;
                    sums[s + 1] += row[x * 4 + 1] * a;
                    sums[s + 2] += row[x * 4 + 2] * a;
                    sums[s + 3] += a;
                }
            }
            var target = (flipRows ? h - 1 - y : y) * w * 4;
            for (var x = 0; x < w; x++)
            {
                var alpha = sums[x * 4 + 3];
                if (alpha > 0)
                {
                    result[target + x * 4] = (byte)(sums[x * 4] / alpha);
                    result[target + x * 4 + 1] = (byte)(sums[x * 4 + 1] / alpha);
                    result[target + x * 4 + 2] = (byte)(sums[x * 4 + 2] / alpha);
                }
                result[target + x * 4 + 3] = (byte)((alpha + factor * factor / 2) / (factor * factor));
            }
        }
        BleedIntoTransparency(result, w, h);
        return result;
    }

    /// <summary>
    /// Gives fully transparent pixels the colour of an opaque neighbour, so that filtering the
    /// texture when it is drawn smaller does not pull black into the edges.
    /// </summary>
    private static void BleedIntoTransparency(byte[] rgba, int w, int h)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            var copy = (byte[])rgba.Clone();
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < w; x++)
                {
                    var i = (y * w + x) * 4;
                    if (copy[i + 3] != 0 || (copy[i] | copy[i + 1] | copy[i + 2]) != 0)
                    {
                        continue;
                    }
                    foreach (var (nx, ny) in (ReadOnlySpan<(int, int)>)[(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)])
                    {
                        if (nx < 0 || ny < 0 || nx >= w || ny >= h)
                        {
                            continue;
                        }
                        var j = (ny * w + nx) * 4;
                        if (copy[j + 3] != 0 || (copy[j] | copy[j + 1] | copy[j + 2]) != 0)
                        {
                            rgba[i] = copy[j];
                            rgba[i + 1] = copy[j + 1];
                            rgba[i + 2] = copy[j + 2];
                            break;
                        }
                    }
                }
            }
        }
    }
}
