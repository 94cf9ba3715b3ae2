using Mahjong.Desktop.Art;
using Mahjong.Screens;

namespace Mahjong.Desktop.Tests.Art;

/// <summary>The fan reference pages as the game paints them.</summary>
public class FanPageArtTests
{
    private static readonly Lazy<GlyphCache> Glyphs = new(() => GlyphCache.Load(GameAssets.FontFile));

    public static TheoryData<int> Groups => [.. FanPanel.Groups];

    [Theory]
    [MemberData(nameof(Groups))]
    public void A_page_fills_the_scroll_view_s_width_and_shows_a_row_of_tiles_for_every_fan(int group)
    {
        var job = FanPageArt.All().Single(j => j.Key == FanPanel.PageKey(group));
        Assert.Equal(640f, job.Width);
        Assert.True(job.Height >= 520f, $"{job.Key} is {job.Height} high");
        // One texture of its own on any graphics card.
        Assert.InRange(job.PixelHeight, 1, 8192);

        // Painting letters every text: a character the font lacks stops it.
        var page = job.Paint(Glyphs.Value);

        Assert.Equal(1f, page[page.Width / 2, page.Height - 2].A, 2);
        var ivory = 0;
        for (var y = 0; y < page.Height; y += 2)
        {
            for (var x = 0; x < page.Width; x += 2)
            {
                var c = page[x, y];
                ivory += c.R > 0.93f && c.G > 0.9f && c.B > 0.82f ? 1 : 0;
            }
        }
        // Each example is a dozen or more tiles of about 23 × 31 units.
        var tilesArea = FanReference.Page(group).Count * 12 * 23 * 31 * job.PixelsPerUnit * job.PixelsPerUnit / 4 / 3;
        Assert.True(ivory > tilesArea, $"{job.Key}: {ivory} ivory samples, expected more than {tilesArea}");
    }
}
