/*
 * Checks that ContentHash gives the same value for data appended in pieces as for the whole, and a
 * different one after a small change. The streaming side is always compared with ContentHash.Of,
 * so the two must change together.
 */
using Mahjong.Desktop.Art;

namespace Mahjong.Desktop.Tests.Art;

/// <summary>The hash that names a set of cached pictures and checks each page.</summary>
public class ContentHashTests
{
    private static byte[] Bytes(int length) => [.. Enumerable.Range(0, length).Select(i => (byte)((i * 31) ^ (i >> 3)))];

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(7, new[] { 3 })]
    [InlineData(100, new[] { 1, 31, 32, 33 })]
    [InlineData(1000, new[] { 0, 64, 999 })]
    [InlineData(257, new[] { 5, 5, 5, 200 })]
    public void Pieces_hash_as_the_whole_they_make(int length, int[] cuts)
    {
        var data = Bytes(length);
        var hash = new ContentHash();
        var at = 0;
        foreach (var cut in cuts)
        {
            // A cut past the end is clipped: of 1000 bytes, the cuts 0, 64 and 999 give pieces of
            // 0, 64 and 936 bytes, and the last Append gets an empty span.
            var end = Math.Min(length, at + cut);
            hash.Append(data.AsSpan(at, end - at));
            at = end;
        }
        hash.Append(data.AsSpan(at));

        Assert.Equal(ContentHash.Of(data), hash.Value());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(31)]
    [InlineData(32)]
    [InlineData(4096)]
    public void A_changed_bit_or_length_changes_the_hash(int length)
    {
        var data = Bytes(length);
        var seen = new HashSet<ulong> { ContentHash.Of(data), ContentHash.Of([.. data, 0]), ContentHash.Of(data.AsSpan(0, length - 1)) };
        for (var bit = 0; bit < Math.Min(length * 8, 512); bit++)
        {
            var changed = (byte[])data.Clone();
            changed[bit / 8] ^= (byte)(1 << (bit % 8));
            // Add returns false for a hash already seen, so a flip must differ from the earlier
            // flips too, not just from the original.
            Assert.True(seen.Add(ContentHash.Of(changed)), $"bit {bit} of {length} bytes");
        }
    }
}
