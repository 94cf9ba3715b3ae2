using System.Buffers.Binary;
using System.Numerics;

namespace Mahjong.Desktop.Art;

/// <summary>
/// A fast 64-bit hash of bytes, fed piece by piece, for telling our own cached pictures apart and
/// noticing a damaged page: it guards against accidents, not against someone forging a page, so it
/// needs no cryptographic library (loading one costs the start time and memory). Four lanes take
/// eight bytes each in turn, so the processor works on them side by side; the same bytes give the
/// same hash however they are split into pieces.
/// </summary>
public sealed class ContentHash
{
    private const ulong Prime1 = 0x9E3779B185EBCA87;
    private const ulong Prime2 = 0xC2B2AE3D27D4EB4F;
    private const int Block = 32;

    private readonly ulong[] lanes = [Prime1, Prime2, ~Prime1, ~Prime2];
    private readonly byte[] pending = new byte[Block];
    private int pendingLength;
    private long length;

    public void Append(ReadOnlySpan<byte> data)
    {
        length += data.Length;
        if (pendingLength > 0)
        {
            var taken = Math.Min(Block - pendingLength, data.Length);
            data[..taken].CopyTo(pending.AsSpan(pendingLength));
            pendingLength += taken;
            data = data[taken..];
            if (pendingLength < Block)
            {
                return;
            }
            Mix(pending);
            pendingLength = 0;
        }
        var whole = data.Length - (data.Length % Block);
        Mix(data[..whole]);
        data[whole..].CopyTo(pending);
        pendingLength = data.Length - whole;
    }

    /// <summary>The hash of everything appended.</summary>
    public ulong Value()
    {
        var h = (ulong)length * Prime2;
        foreach (var lane in lanes)
        {
            h = Avalanche(h ^ lane);
        }
        // The last bytes short of a block, zero-padded: the length above tells "ab" from "ab\0".
        Span<byte> tail = stackalloc byte[Block];
        pending.AsSpan(0, pendingLength).CopyTo(tail);
        for (var i = 0; i < Block; i += 8)
        {
            h = Avalanche(h ^ Round(0, BinaryPrimitives.ReadUInt64LittleEndian(tail[i..])));
        }
        return h;
    }

    /// <summary>The hash of one piece of bytes.</summary>
    public static ulong Of(ReadOnlySpan<byte> data)
    {
        var hash = new ContentHash();
        hash.Append(data);
        return hash.Value();
    }

    private void Mix(ReadOnlySpan<byte> blocks)
    {
        var (a, b, c, d) = (lanes[0], lanes[1], lanes[2], lanes[3]);
        for (var i = 0; i < blocks.Length; i += Block)
        {
            a = Round(a, BinaryPrimitives.ReadUInt64LittleEndian(blocks[i..]));
            b = Round(b, BinaryPrimitives.ReadUInt64LittleEndian(blocks[(i + 8)..]));
            c = Round(c, BinaryPrimitives.ReadUInt64LittleEndian(blocks[(i + 16)..]));
            d = Round(d, BinaryPrimitives.ReadUInt64LittleEndian(blocks[(i + 24)..]));
        }
        (lanes[0], lanes[1], lanes[2], lanes[3]) = (a, b, c, d);
    }

    private static ulong Round(ulong lane, ulong word) => BitOperations.RotateLeft(lane + (word * Prime2), 31) * Prime1;

    private static ulong Avalanche(ulong h)
    {
        h ^= h >> 33;
        h *= Prime2;
        h ^= h >> 29;
        h *= Prime1;
        return h ^ (h >> 32);
    }
}
