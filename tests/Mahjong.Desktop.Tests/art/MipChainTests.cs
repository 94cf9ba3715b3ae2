/*
 * Checks how a picture's chain of half-size levels is counted, sized and filled, all in one RGBA
 * byte buffer that starts with the full-size picture.
 */
using Mahjong.Desktop.Art;

namespace Mahjong.Desktop.Tests.Art;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(120, 160, 8)]
    [InlineData(2048, 492, 12)]
    public void Levels_halve_down_to_one_pixel(int width, int height, int levels) =>
        Assert.Equal(levels, MipChain.Levels(width, height));

    [Fact]
    public void A_level_averages_by_opacity_so_an_edge_keeps_its_colour()
    {
        // Red opaque beside transparent black: the half-size pixel is red at half opacity, not dark red.
        byte[] picture = [200, 20, 30, 255, 0, 0, 0, 0, 200, 20, 30, 255, 0, 0, 0, 0];
        // 2 × 2 pixels take 16 bytes and the single pixel below them 4, hence 20. Its opacity is
        // (255 + 0 + 255 + 0) / 4 = 127.5, rounded to 128.
        var chain = Chain(picture, 2, 2);
        Assert.Equal(20, chain.Length);
        Assert.Equal(picture, chain[..16]);
        Assert.Equal(new byte[] { 200, 20, 30, 128 }, chain[16..]);
    }

    [Fact]
    public void Odd_sizes_round_down_and_reuse_the_last_row_and_column()
    {
        var picture = Enumerable.Repeat(new byte[] { 10, 20, 30, 255 }, 3 * 5).SelectMany(p => p).ToArray();
        var chain = Chain(picture, 3, 5);
        // 3 × 5, then 1 × 2, then 1 × 1.
        Assert.Equal((15 + 2 + 1) * 4, chain.Length);
        Assert.All(chain.Chunk(4), p => Assert.Equal(new byte[] { 10, 20, 30, 255 }, p));
    }

    private static byte[] Chain(byte[] picture, int width, int height)
    {
        // The buffer must have room for all levels before the copy, because Fill takes the
        // full-size picture from its start and puts the smaller levels behind it.
        var chain = new byte[MipChain.Bytes(width, height)];
        picture.CopyTo(chain, 0);
        MipChain.Fill(chain, width, height);
        return chain;
    }
}
