/*
 * Runs the gallery command as a separate process and judges it by its screenshot, or by its exit
 * code and error text when there is no display. The screenshot is cut into cells with
 * GalleryGame.Cell, the gallery's own layout, so the samples follow a change of layout. The tests
 * share the display of the window collection, while each has its own temporary folder.
 */
using Mahjong.Desktop.Art;
using Mahjong.Desktop.Tests.Window;

namespace Mahjong.Desktop.Tests.Art;

/// <summary>The gallery in a real window under Xvfb: it starts, draws every face and saves what it drew.</summary>
[Collection(WindowCollection.Name)]
public sealed class GalleryWindowTests(XvfbDisplay display) : IDisposable
{
    /// <summary>
    /// Middle works out the cells from this size, so it must equal the window's; the test checks
    /// that before it samples a pixel.
    /// </summary>
    private const int ScreenWidth = 1280;
    private const int ScreenHeight = 720;

    /// <summary>
    /// xUnit makes a new instance for each test, so Dispose removes only that test's folder.
    /// </summary>
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("mahjong-gallery-");

    public void Dispose() => dir.Delete(recursive: true);

    [Fact]
    public void The_gallery_draws_all_34_faces_distinctly_in_a_real_window()
    {
        var file = Path.Combine(dir.FullName, "gallery.png");
        var result = WindowProcess.RunGame(new Dictionary<string, string?> { ["DISPLAY"] = display.Name },
            "gallery", "--screenshot", file, "--after", "0.3");
        Assert.True(result.ExitCode == 0, result.Stderr);
        var shot = Screenshot.Load(file);
        Assert.Equal((ScreenWidth, ScreenHeight), (shot.Width, shot.Height));
        Assert.True(shot.DistinctColours() > 500, $"{shot.DistinctColours()} colours: the window is nearly flat");

        var faces = Enumerable.Range(0, FaceLayout.FaceNumbers.Count).Select(i => Middle(shot, i)).ToList();
        foreach (var (face, i) in faces.Select((f, i) => (f, i)))
        {
            // Ivory plates on the dark gallery ground: most of a face's middle is light.
            Assert.True(face.Count(c => c.R > 200 && c.G > 190 && c.B > 160) > face.Length / 3,
                $"face {FaceLayout.FaceNumbers[i]}: its cell shows no ivory tile");
        }
        for (var a = 0; a < faces.Count; a++)
        {
            for (var b = a + 1; b < faces.Count; b++)
            {
                // The mean over the pixels of the summed red, green and blue differences, from 0
                // to 765. Much of two plates is the same ivory, so even distinct faces can score
                // low.
                var difference = faces[a].Zip(faces[b]).Average(p =>
                    Math.Abs(p.First.R - p.Second.R) + Math.Abs(p.First.G - p.Second.G) + Math.Abs(p.First.B - p.Second.B));
                Assert.True(difference > 3, $"faces {FaceLayout.FaceNumbers[a]} and {FaceLayout.FaceNumbers[b]} look the same ({difference:F2})");
            }
        }
    }

    [Fact]
    public void Without_a_display_the_gallery_says_to_use_xvfb_run_and_exits_with_code_2()
    {
        var result = WindowProcess.RunGame(new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null }, "gallery");
        Assert.Equal(2, result.ExitCode);
        Assert.Contains("xvfb-run", result.Stderr, StringComparison.Ordinal);
    }

    /// <summary>The middle of a face's cell on the first page, where its picture is centred, clear of the neighbours and the key.</summary>
    private static Raylib_cs.Color[] Middle(Screenshot shot, int index)
    {
        var (x, y, w, h) = GalleryGame.Cell(index, FaceLayout.FaceNumbers.Count, GalleryPages.FaceColumns, ScreenWidth, ScreenHeight);
        // The centre is taken 10 pixels above the cell's own, leaving out a 20-pixel strip at the
        // bottom. A cell 100 wide and 120 high at 0,0 gives centre 50,50 and half sizes 30 and 36,
        // so 60 × 72 pixels are read.
        var (cx, cy) = ((int)(x + w / 2), (int)(y + (h - 20) / 2));
        var (hw, hh) = ((int)(w * 0.3f), (int)(h * 0.3f));
        return [.. Enumerable.Range(cy - hh, 2 * hh).SelectMany(py => Enumerable.Range(cx - hw, 2 * hw).Select(px => shot[px, py]))];
    }
}
