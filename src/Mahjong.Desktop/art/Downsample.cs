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
        unsafe
        {
            fixed (byte* src = source)
            {
                var from = src;
                // Rows of blocks are independent; big pictures spread them over the cores.
                Parallel.For(0, h, new ParallelOptions { MaxDegreeOfParallelism = h * w > 4096 ? -1 : 1 }, y =>
                    ReduceRow(from, width, factor, w, y, result, (flipRows ? h - 1 - y : y) * w * 4));
            }
        }
        BleedIntoTransparency(result, w, h);
        return result;
    }

    private static unsafe void ReduceRow(byte* source, int width, int factor, int w, int y, byte[] result, int target)
    {
        Span<long> sums = w <= 1024 ? stackalloc long[w * 4] : new long[w * 4];
        sums.Clear();
        for (var dy = 0; dy < factor; dy++)
        {
            var row = source + (long)(y * factor + dy) * width * 4;
            for (var bx = 0; bx < w; bx++)
            {
                long r = 0, g = 0, b = 0, a = 0;
                var p = row + bx * factor * 4;
                for (var dx = 0; dx < factor; dx++, p += 4)
                {
                    int alpha = p[3];
                    r += p[0] * alpha;
                    g += p[1] * alpha;
                    b += p[2] * alpha;
                    a += alpha;
                }
                sums[bx * 4] += r;
                sums[bx * 4 + 1] += g;
                sums[bx * 4 + 2] += b;
                sums[bx * 4 + 3] += a;
            }
        }
        var area = factor * factor;
        for (var x = 0; x < w; x++)
        {
            var alpha = sums[x * 4 + 3];
            var i = target + x * 4;
            if (alpha > 0)
            {
                result[i] = (byte)(sums[x * 4] / alpha);
                result[i + 1] = (byte)(sums[x * 4 + 1] / alpha);
                result[i + 2] = (byte)(sums[x * 4 + 2] / alpha);
            }
            result[i + 3] = (byte)((alpha + area / 2) / area);
        }
    }

    /// <summary>
    /// Gives fully transparent pixels within two pixels of a shape the colour of a neighbour, so
    /// that filtering the texture when it is drawn smaller does not pull black into the edges.
    /// </summary>
    private static void BleedIntoTransparency(byte[] rgba, int w, int h)
    {
        var coloured = new bool[w * h];
        for (var i = 0; i < coloured.Length; i++)
        {
            coloured[i] = rgba[i * 4 + 3] != 0;
        }
        var next = (bool[])coloured.Clone();
        for (var ring = 0; ring < 2; ring++)
        {
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < w; x++)
                {
                    var i = y * w + x;
                    if (coloured[i])
                    {
                        continue;
                    }
                    var from = x > 0 && coloured[i - 1] ? i - 1
                        : x < w - 1 && coloured[i + 1] ? i + 1
                        : y > 0 && coloured[i - w] ? i - w
                        : y < h - 1 && coloured[i + w] ? i + w
                        : -1;
                    if (from >= 0)
                    {
                        rgba[i * 4] = rgba[from * 4];
                        rgba[i * 4 + 1] = rgba[from * 4 + 1];
                        rgba[i * 4 + 2] = rgba[from * 4 + 2];
                        next[i] = true;
                    }
                }
            }
            Array.Copy(next, coloured, coloured.Length);
        }
    }
}
