/*
 * Checks the geometry of the tile views: where the face sits in its body, whether neighbouring
 * tiles fit their spacing, and whether overlays match the tiles they cover. The measurements come
 * from the TileViews definitions alone, and nothing is painted. Tests pass views by key and look
 * them up again through View.
 */
using Mahjong.Desktop.Art;

namespace Mahjong.Desktop.Tests.Art;

public class TileViewsTests
{
    public static TheoryData<string> Keys => [.. TileViews.All.Select(v => v.Key)];

    /// <summary>
    /// Single throws both when the key is unknown and when two views share it.
    /// </summary>
    private static TileView View(string key) => TileViews.All.Single(v => v.Key == key);

    [Fact]
    public void Every_view_has_its_own_key()
    {
        Assert.Equal(TileViews.All.Count, TileViews.All.Select(v => v.Key).Distinct().Count());
        Assert.All(TileViews.All, v => Assert.StartsWith("tile/", v.Key));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_face_sits_inside_its_body_at_the_faces_own_proportions(string key)
    {
        var view = View(key);
        if (!view.HasFace)
        {
            return;
        }
        Assert.True(view.FaceX > 0 && view.FaceY > 0 && view.FaceX + view.FaceWidth < view.Width && view.FaceY + view.FaceHeight < view.Height,
            $"{key}: the face leaves its body");
        // A turned face has its width and height swapped on screen. One lying 53 wide and 40 high
        // gives across = 40 and along = 53, so the same proportion check serves both cases.
        var (across, along) = view.FaceTurn == 0 ? (view.FaceWidth, view.FaceHeight) : (view.FaceHeight, view.FaceWidth);
        Assert.Equal(FaceLayout.Width / FaceLayout.Height, across / along, 2);
        Assert.Equal(across, FaceLayout.Width * view.FaceScale, 2);
    }

    [Theory]
    [InlineData("tile/hand", 69, 0)]
    [InlineData("tile/meld", 60, 0)]
    [InlineData("tile/pool", 48, 57)]
    [InlineData("tile/flat", 40, 0)]
    [InlineData("tile/up", 42, 0)]
    [InlineData("tile/button", 48, 0)]
    [InlineData("tile/canvas", 50, 0)]
    public void Tiles_set_side_by_side_fit_the_step_between_them(string key, float step, float rowStep)
    {
        var view = View(key);
        // A tile may leave at most a tenth of the step as a gap and may not overlap its neighbour:
        // for the hand, 62.1 to 69.
        Assert.InRange(view.Width, step * 0.9f, step);
        // A row step of 0 marks views whose height is not checked here; only the pool gives one,
        // allowing heights from 57 to 63.
        if (rowStep > 0)
        {
            // Pool rows overlap a little, as tiles lying in rows do, but never by more than their edge.
            Assert.InRange(view.Height, rowStep, rowStep + 6);
        }
    }

    [Fact]
    public void The_screen_tile_holds_the_face_picture_at_seven_tenths()
    {
        Assert.Equal(0.7f, TileViews.Canvas.FaceScale, 3);
    }

    [Fact]
    public void Overlays_cover_the_hand_and_button_tiles_exactly()
    {
        // Equal sizes let an overlay drawn at the tile's own position cover it with no rim left
        // over.
        Assert.Equal((TileViews.Hand.Width, TileViews.Hand.Height), (TileViews.HandShade.Width, TileViews.HandShade.Height));
        Assert.Equal((TileViews.Hand.Width, TileViews.Hand.Height), (TileViews.HandGlow.Width, TileViews.HandGlow.Height));
        Assert.Equal((TileViews.Button.Width, TileViews.Button.Height), (TileViews.ButtonShade.Width, TileViews.ButtonShade.Height));
    }
}
