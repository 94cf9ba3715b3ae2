/*
 * Checks where AtlasPacker places pictures and how ArtBook.MoveToPageOfTheirOwn moves some of them
 * afterwards. The packer answers each Add with a page and a corner, and the tests compare these as
 * rectangles without painting anything. Sizes come from seeded generators, so a failure can be
 * repeated.
 */
using Mahjong.Desktop.Art;

namespace Mahjong.Desktop.Tests.Art;

public class AtlasPackerTests
{
    [Fact]
    public void Pictures_on_a_page_never_overlap_and_keep_their_gap()
    {
        var packer = new AtlasPacker(256, 4);
        var rng = new Random(7);
        var sizes = Enumerable.Range(0, 60).Select(_ => (W: rng.Next(8, 120), H: rng.Next(8, 60))).OrderByDescending(s => s.H).ToList();
        var placed = sizes.Select(s => (s, p: packer.Add(s.W, s.H))).ToList();
        foreach (var (s, p) in placed)
        {
            Assert.False(p.Alone);
            Assert.InRange(p.X + s.W, 0, 256);
            Assert.InRange(p.Y + s.H, 0, 256);
        }
        foreach (var (a, pa) in placed)
        {
            foreach (var (b, pb) in placed)
            {
                if ((a, pa) == (b, pb) || pa.Page != pb.Page)
                {
                    continue;
                }
                // One direction of separation is enough. With a at X 0 and 50 wide, b may share
                // its rows from X 54 on, because 0 + 50 + 4 <= 54.
                var apart = pa.X + a.W + 4 <= pb.X || pb.X + b.W + 4 <= pa.X || pa.Y + a.H + 4 <= pb.Y || pb.Y + b.H + 4 <= pa.Y;
                Assert.True(apart, $"{a} at {pa} and {b} at {pb} touch");
            }
        }
        Assert.True(packer.Pages > 1, "sixty pictures fill more than one small page");
    }

    [Fact]
    public void A_picture_too_big_for_a_shelf_gets_a_texture_of_its_own_and_a_new_page_can_be_started()
    {
        var packer = new AtlasPacker(256, 4);
        // Being too wide (200) or too high (100) is enough on its own, though both pictures would
        // fit the 256 page. The sizes of the test above, at most 119 × 59, stay on shared pages.
        Assert.True(packer.Add(200, 40).Alone);
        Assert.True(packer.Add(40, 100).Alone);
        // The two lone pictures used up no room, so this one still gets the corner of page 0.
        Assert.Equal(new AtlasPacker.Place(0, 0, 0, false), packer.Add(40, 40));
        packer.StartPage();
        // Page 0 has plenty of room left; only StartPage makes the same size land on page 1.
        Assert.Equal(new AtlasPacker.Place(1, 0, 0, false), packer.Add(40, 40));
    }

    [Fact]
    public void Pictures_moved_to_a_page_of_their_own_keep_their_columns_and_mip_rows_and_their_gap()
    {
        var packer = new AtlasPacker(2048, ArtBook.AtlasGap);
        var rng = new Random(11);
        var jobs = Enumerable.Range(0, 80)
            .Select(i => new PictureJob($"p{i}", rng.Next(8, 400), rng.Next(8, 300), _ => { }, PixelsPerUnit: 1))
            .OrderByDescending(j => j.PixelHeight)
            .ToList();
        var places = jobs.Select(j => packer.Add(j.PixelWidth, j.PixelHeight)).ToArray();
        // The move writes its results into places, so this copy is what tells where a picture
        // stood before.
        var before = places.ToArray();
        // Every third, from shelves all over the page, many of them in the same columns.
        var moved = Enumerable.Range(0, jobs.Count).Where(i => i % 3 == 0).ToList();
        const int page = 9;

        ArtBook.MoveToPageOfTheirOwn(jobs, places, moved, page);

        for (var i = 0; i < jobs.Count; i++)
        {
            if (!moved.Contains(i))
            {
                Assert.Equal(before[i], places[i]);
                continue;
            }
            Assert.Equal(page, places[i].Page);
            Assert.Equal(before[i].X, places[i].X);
            // Y may change, but only by whole multiples of MipBlock, so a picture's rows keep
            // their position within a block.
            Assert.Equal(before[i].Y % ArtBook.MipBlock, places[i].Y % ArtBook.MipBlock);
            // The rows where the page wraps to its top stay clear.
            Assert.True(places[i].Y >= ArtBook.MipBlock, $"{jobs[i].Key} at {places[i]}");
        }
        foreach (var a in moved)
        {
            foreach (var b in moved.Where(b => b != a))
            {
                var (pa, pb) = (places[a], places[b]);
                var apart = pa.X + jobs[a].PixelWidth + ArtBook.AtlasGap <= pb.X || pb.X + jobs[b].PixelWidth + ArtBook.AtlasGap <= pa.X
                    || pa.Y + jobs[a].PixelHeight + ArtBook.AtlasGap <= pb.Y || pb.Y + jobs[b].PixelHeight + ArtBook.AtlasGap <= pa.Y;
                Assert.True(apart, $"{jobs[a].Key} at {pa} and {jobs[b].Key} at {pb} touch");
            }
        }
    }
}
