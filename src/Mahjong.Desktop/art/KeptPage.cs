using Microsoft.Win32.SafeHandles;

namespace Mahjong.Desktop.Art;

/// <summary>
/// A page of the cache that was read through once and matched its hash, held open so that its
/// pixels can go to the driver a band at a time: what is uploaded is the file that was checked,
/// even if another start replaces it meanwhile (pages are replaced by renaming, never rewritten).
/// </summary>
public sealed class KeptPage(SafeFileHandle file, long start, int width, int height, long length) : PagePixels(width, height, length)
{
    public override ReadOnlySpan<byte> Read(long offset, Span<byte> scratch)
    {
        var wanted = scratch[..(int)Math.Min(scratch.Length, Length - offset)];
        return ReadFully(file, wanted, start + offset) == wanted.Length
            ? wanted
            : throw new IOException("a kept page was cut short while it was read");
    }

    /// <summary>Reads until the span is full or the file ends; the bytes read.</summary>
    public static int ReadFully(SafeFileHandle file, Span<byte> into, long offset)
    {
        var read = 0;
        while (read < into.Length && RandomAccess.Read(file, into[read..], offset + read) is var got and > 0)
        {
            read += got;
        }
        return read;
    }

    public override void Dispose()
    {
        file.Dispose();
        base.Dispose();
    }
}
