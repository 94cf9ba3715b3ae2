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
        Assert.True(packer.Add(200, 40).Alone);
        Assert.True(packer.Add(40, 100).Alone);
        Assert.Equal(new AtlasPacker.Place(0, 0, 0, false), packer.Add(40, 40));
        packer.StartPage();
        Assert.Equal(new AtlasPacker.Place(1, 0, 0, false), packer.Add(40, 40));
    }
}
