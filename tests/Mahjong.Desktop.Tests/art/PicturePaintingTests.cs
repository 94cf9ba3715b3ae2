/*
 * Paints pictures in memory, without a window, and judges them by measurements on their pixels.
 * Glyphs and Faces are lazy and static, so the font is loaded and the faces are painted once, on
 * first use, and then shared by the tests that need them. The small helpers at the end turn a
 * canvas into pixels, brightness, colour shares and shrunken copies for the assertions. Other
 * tests check the catalogue of keys and the opponents' names without painting.
 */
using Mahjong.Desktop.Art;

namespace Mahjong.Desktop.Tests.Art;

/// <summary>The pictures painted on the processor, as the game paints them, checked pixel by pixel.</summary>
public class PicturePaintingTests
{
    private static readonly Lazy<GlyphCache> Glyphs = new(() => GlyphCache.Load(GameAssets.FontFile));

    /// <summary>
    /// Zip pairs pictures with face numbers by position, so both lists must keep the same order.
    /// The faces are painted in parallel, which means several threads read the one glyph cache at
    /// once.
    /// </summary>
    private static readonly Lazy<Dictionary<int, PixelCanvas>> Faces = new(() =>
        FaceArt.All().Zip(FaceLayout.FaceNumbers).AsParallel().ToDictionary(p => p.Second, p => p.First.Paint(Glyphs.Value)));

    [Fact]
    public void The_catalogue_holds_every_picture_the_table_and_screens_ask_for_once()
    {
        var keys = ArtCatalogue.Jobs(OpponentNames.All).Select(j => j.Key).ToList();
        // The keys are compared as a list before any set is built, since a set would hide a
        // duplicate.
        Assert.Equal(keys.Count, keys.Distinct().Count());
        var expected = FaceLayout.FaceNumbers.Select(n => "Sprites/card" + n)
            .Concat(TileViews.All.Select(v => v.Key))
            .Concat(["btn/guo", "btn/hu", "btn/ting", "btn/gang", "btn/peng", "btn/chi"])
            .Concat(["effect/chi", "effect/peng", "effect/gang", "effect/ting", "effect/hu"])
            .Concat(["pointer", "dic", "table/back", "emblem/win", "emblem/lose", "panel/dialog", "panel/result"])
            .Concat(OpponentNames.All.Select(n => "head/" + n));
        Assert.All(expected, key => Assert.Contains(key, keys));
        Assert.Contains("Sprites/card1", keys);
        Assert.DoesNotContain("Sprites/card10", keys);
    }

    [Fact]
    public void Every_opponent_of_the_level_table_has_a_head_and_a_name_always_gets_the_same_colour()
    {
        // Seventeen levels of three opponents, 竹影 twice in level 4.
        Assert.Equal(50, OpponentNames.All.Count);
        // 17 × 3 = 51 seats less the one repeated name gives the 50 above; the first three names
        // also pin the order.
        Assert.Equal(["青竹", "白鹭", "石桥"], OpponentNames.All.Take(3));
        Assert.Contains("清泉", OpponentNames.All);
        Assert.DoesNotContain("right", OpponentNames.All);
        // The copy is a separate string object, so the colour must come from the characters and
        // not from the reference.
        Assert.Equal(HeadArt.ColourIndex("青竹"), HeadArt.ColourIndex(new string("青竹".ToCharArray())));
        Assert.True(OpponentNames.All.Select(HeadArt.ColourIndex).Distinct().Count() > 4, "the heads are not all one colour");
    }

    [Fact]
    public void A_face_is_an_opaque_ivory_plate_with_rounded_corners_and_ink_on_it()
    {
        foreach (var (face, canvas) in Faces.Value)
        {
            Assert.True(canvas[0, 0].A < 0.05f, $"face {face}: the corner is not rounded off");
            Assert.Equal(1f, canvas[canvas.Width / 2, 4].A, 2);
            // Near-full opacity is required because Luma ignores alpha: a transparent pixel with
            // zero colour would otherwise count as ink. The next line asks for more than a
            // fiftieth of the area, 2%.
            var ink = Pixels(canvas).Count(c => c.A > 0.99f && Luma(c) < 0.6f);
            Assert.True(ink > canvas.Width * canvas.Height / 50, $"face {face}: only {ink} inked pixels");
        }
    }

    [Fact]
    public void The_suits_and_honours_use_their_classic_inks()
    {
        // 萬 is red; the bamboo sticks are green; the white dragon's frame is blue; the winds are black.
        Assert.True(Share(Faces.Value[5], IsRed) > 0.03f);
        Assert.True(Share(Faces.Value[26], IsGreen) > 0.05f);
        Assert.True(Share(Faces.Value[37], IsBlue) > 0.05f);
        Assert.True(Share(Faces.Value[31], c => Luma(c) < 0.25f) > 0.05f);
        Assert.True(Share(Faces.Value[31], IsRed) < 0.001f);
    }

    [Fact]
    public void Faces_stay_distinct_when_shrunk_to_the_size_of_a_pool_tile()
    {
        // A pool tile shows the face about 40 × 53 units, 45 pixels wide on a window 720 high.
        var small = Faces.Value.ToDictionary(p => p.Key, p => Shrink(p.Value, 3));
        var faces = small.Keys.Order().ToList();
        for (var a = 0; a < faces.Count; a++)
        {
            // Starting at a + 1 compares each pair once and never a face with itself.
            for (var b = a + 1; b < faces.Count; b++)
            {
                var difference = MeanDifference(small[faces[a]], small[faces[b]]);
                Assert.True(difference > 0.01f, $"faces {faces[a]} and {faces[b]} look alike at pool size ({difference:F4})");
            }
        }
    }

    [Fact]
    public void A_missing_font_stops_with_a_message_naming_the_file()
    {
        // The random part keeps the path from matching a file that exists.
        var missing = Path.Combine(Path.GetTempPath(), "no-such-font-" + Guid.NewGuid() + ".otf");
        var error = Assert.Throws<InvalidOperationException>(() => GlyphCache.Load(missing));
        Assert.Contains(missing, error.Message);
    }

    [Fact]
    public void Shapes_have_soft_edges_one_pixel_wide()
    {
        var canvas = new PixelCanvas(20, 20);
        // Pixel centres lie at half units. Pixel (16, 9) is centred on (16.5, 9.5), about 6.52
        // from the circle's centre against a radius of 6.5, while (10, 10) is well inside and (1,
        // 1) about 12 away.
        new Painter(canvas, Glyphs.Value, 1).Circle(10, 10, 6.5f, Raylib_cs.Color.White);
        Assert.Equal(1f, canvas[10, 10].A, 3);
        Assert.Equal(0f, canvas[1, 1].A, 3);
        // The pixel whose centre lies on the edge is half covered.
        Assert.InRange(canvas[16, 9].A, 0.3f, 0.7f);
    }

    private static IEnumerable<Rgba> Pixels(PixelCanvas canvas) =>
        Enumerable.Range(0, canvas.Width * canvas.Height).Select(i => canvas[i % canvas.Width, i / canvas.Width]);

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0. Alpha plays no part; callers that
    /// care must test it themselves.
    /// </summary>
    private static float Luma(Rgba c) => 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;

    private static bool IsRed(Rgba c) => c.A > 0.9f && c.R > 0.6f && c.G < 0.3f && c.B < 0.3f;

    private static bool IsGreen(Rgba c) => c.A > 0.9f && c.G > c.R + 0.2f && c.G > c.B + 0.1f;

    private static bool IsBlue(Rgba c) => c.A > 0.9f && c.B > c.R + 0.3f && c.B > c.G + 0.1f;

    private static float Share(PixelCanvas canvas, Func<Rgba, bool> test) =>
        Pixels(canvas).Count(test) / (float)(canvas.Width * canvas.Height);

    /// <summary>Averages blocks of pixels, as a texture drawn at a fraction of its size shows it.</summary>
    private static float[] Shrink(PixelCanvas canvas, int factor)
    {
        // Integer division drops the pixels that do not fill a block: a width of 10 at factor 3
        // gives 3 blocks and leaves out the last column.
        var (w, h) = (canvas.Width / factor, canvas.Height / factor);
        var luma = new float[w * h];
        for (var y = 0; y < h * factor; y++)
        {
            for (var x = 0; x < w * factor; x++)
            {
                var c = canvas[x, y];
                // Each pixel adds its share of the block's mean, with transparent ones counting as
                // black. At factor 3 and w = 3, pixel (7, 4) goes to index 1 × 3 + 2 = 5.
                luma[y / factor * w + x / factor] += c.A * Luma(c) / (factor * factor);
            }
        }
        return luma;
    }

    /// <summary>
    /// Zip stops at the shorter array, so the result covers both pictures only when they have the
    /// same size.
    /// </summary>
    private static float MeanDifference(float[] a, float[] b) => a.Zip(b).Average(p => MathF.Abs(p.First - p.Second));
}
