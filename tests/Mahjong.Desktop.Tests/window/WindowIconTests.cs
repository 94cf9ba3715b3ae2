/*
 * Paints the icon in memory, without a window, and judges it by its size and by the colour of
 * chosen pixels.
 */
using Mahjong.Desktop.Art;
using Mahjong.Desktop.Window;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>The window icon: a square picture of the red dragon on a green back, readable at small sizes.</summary>
public sealed class WindowIconTests
{
    [Fact]
    public void The_icon_is_a_64_pixel_square_with_a_green_rim_and_red_in_its_middle()
    {
        var icon = WindowIcon.Picture.Paint(GlyphCache.Load(GameAssets.FontFile));

        Assert.Equal((64, 64), (icon.Width, icon.Height));
        // Two pixels in from the left edge, halfway down.
        var rim = icon[2, 32];
        Assert.True(rim.G > rim.R && rim.G > rim.B && rim.A > 0.9f, $"rim {rim}");
        var red = 0;
        // Covers the central 32 by 32 square, 1024 pixels, of which more than 40 must be clearly
        // red.
        for (var y = 16; y < 48; y++)
        {
            for (var x = 16; x < 48; x++)
            {
                var c = icon[x, y];
                if (c.R > 0.5f && c.G < 0.35f && c.B < 0.35f)
                {
                    red++;
                }
            }
        }
        Assert.True(red > 40, $"only {red} red pixels in the middle");
    }
}
