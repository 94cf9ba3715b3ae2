/*
 * Checks Downsample.Box, which turns each factor × factor block of RGBA pixels into one pixel.
 * Colour is averaged over the opaque part only, while opacity is averaged over the whole block,
 * and the expected bytes pin both.
 */
using Mahjong.Desktop.Art;

namespace Mahjong.Desktop.Tests.Art;

public class DownsampleTests
{
    private static readonly byte[] Red = [200, 20, 30, 255];
    private static readonly byte[] Clear = [0, 0, 0, 0];

    [Fact]
    public void An_edge_block_keeps_its_colour_and_takes_its_coverage_as_opacity()
    {
        // One opaque red pixel in a 2 × 2 block of transparency: a quarter covered, still red.
        var result = Downsample.Box(Pixels(Red, Clear, Clear, Clear), 2, 2, 2, flipRows: false);
        // Opacity is 255 / 4 = 63.75, rounded to 64; a plain average would also have darkened the
        // red to 50.
        Assert.Equal(new byte[] { 200, 20, 30, 64 }, result);
    }

    [Fact]
    public void Blocks_average_their_colours_and_rows_can_be_flipped()
    {
        byte[] blue = [0, 0, 250, 255];
        // 2 × 4 source: the top block red, the bottom block half red and half blue.
        var source = Pixels(Red, Red, Red, Red, Red, blue, blue, Red);
        // The mixed block averages to (200 + 0) / 2 = 100, 20 / 2 = 10 and (30 + 250) / 2 = 140.
        Assert.Equal(new byte[] { 200, 20, 30, 255, 100, 10, 140, 255 }, Downsample.Box(source, 2, 4, 2, flipRows: false));
        Assert.Equal(new byte[] { 100, 10, 140, 255, 200, 20, 30, 255 }, Downsample.Box(source, 2, 4, 2, flipRows: true));
    }

    [Fact]
    public void Transparent_pixels_beside_a_shape_take_its_colour_so_that_filtering_does_not_darken_the_edge()
    {
        var result = Downsample.Box(Pixels(Red, Clear, Clear), 3, 1, 1, flipRows: false);
        Assert.Equal(new byte[] { 200, 20, 30, 255, 200, 20, 30, 0, 200, 20, 30, 0 }, result);
    }

    /// <summary>
    /// In turn: a width of 3 that 2 does not divide, 12 bytes where 2 × 2 pixels need 16, and a
    /// factor of zero.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2, 24)]
    [InlineData(2, 2, 2, 12)]
    [InlineData(2, 2, 0, 16)]
    public void A_picture_that_is_not_whole_blocks_is_refused(int width, int height, int factor, int bytes) =>
        Assert.ThrowsAny<ArgumentException>(() => Downsample.Box(new byte[bytes], width, height, factor, flipRows: false));

    private static byte[] Pixels(params byte[][] pixels) => [.. pixels.SelectMany(p => p)];
}
