namespace Mahjong.Desktop.Art;

/// <summary>
/// The pixels of a texture and its mipmaps (as <see cref="MipChain"/> lays them out) on their way
/// to the graphics driver: painted in memory, or kept in the cache and read a band at a time, so
/// that a page read from the cache is never held whole by the game beside the driver's copy.
/// </summary>
public abstract class PagePixels(int width, int height, long length) : IDisposable
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public long Length { get; } = length;

    /// <summary>
    /// The bytes from <paramref name="offset"/> on, as many as <paramref name="scratch"/> holds:
    /// read into it, or a view of pixels held already.
    /// </summary>
    public abstract ReadOnlySpan<byte> Read(long offset, Span<byte> scratch);

    public virtual void Dispose() => GC.SuppressFinalize(this);

    /// <summary>A page painted on this start, its bytes in memory.</summary>
    public sealed class Painted(byte[] chain, int width, int height) : PagePixels(width, height, chain.Length)
    {
        public override ReadOnlySpan<byte> Read(long offset, Span<byte> scratch) =>
            chain.AsSpan((int)offset, (int)Math.Min(scratch.Length, chain.Length - offset));
    }
}
