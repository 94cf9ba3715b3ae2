using System.Diagnostics;
using Mahjong.Desktop.Art;
using Raylib_cs;

namespace Mahjong.Desktop.Tests.Art;

/// <summary>The gallery in a real window under Xvfb: it starts, draws every face and saves what it drew.</summary>
public class GalleryWindowTests
{
    private const int ScreenWidth = 1280;
    private const int ScreenHeight = 720;

    [Fact]
    public void The_gallery_draws_all_34_faces_distinctly_in_a_real_window()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"mahjong-gallery-{Guid.NewGuid():N}.png");
        try
        {
            var (code, output) = RunUnderXvfb("gallery", "--screenshot", shot, "--after", "0.3");
            Assert.True(code == 0, output);
            Assert.True(File.Exists(shot), "no screenshot was written: " + output);
            var pixels = Load(shot, out var width, out var height);
            Assert.Equal((ScreenWidth, ScreenHeight), (width, height));
            Assert.True(pixels.Distinct().Count() > 500, "the window is nearly one flat colour");

            var faces = Enumerable.Range(0, FaceLayout.FaceNumbers.Count).Select(i => CellPixels(pixels, width, i)).ToList();
            foreach (var face in faces)
            {
                // Ivory plates on the dark gallery ground: most of a cell's picture area is light.
                Assert.True(face.Count(c => c.R > 200 && c.G > 190 && c.B > 160) > face.Length / 3, "a face cell shows no ivory tile");
            }
            for (var a = 0; a < faces.Count; a++)
            {
                for (var b = a + 1; b < faces.Count; b++)
                {
                    var difference = faces[a].Zip(faces[b]).Average(p => Math.Abs(p.First.R - p.Second.R) + Math.Abs(p.First.G - p.Second.G) + Math.Abs(p.First.B - p.Second.B));
                    Assert.True(difference > 3, $"faces {FaceLayout.FaceNumbers[a]} and {FaceLayout.FaceNumbers[b]} look the same ({difference:F2})");
                }
            }
        }
        finally
        {
            File.Delete(shot);
        }
    }

    [Fact]
    public void Without_a_display_the_gallery_says_to_use_xvfb_run_and_exits_with_code_2()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "mahjong.dll"));
        start.ArgumentList.Add("gallery");
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(2, process.ExitCode);
        Assert.Contains("xvfb-run", error);
    }

    /// <summary>The picture area of a face's cell on the first page (the key line below it left out).</summary>
    private static Color[] CellPixels(Color[] pixels, int width, int index)
    {
        var (x, y, w, h) = GalleryGame.Cell(index, FaceLayout.FaceNumbers.Count, GalleryPages.FaceColumns, ScreenWidth, ScreenHeight);
        // The middle of the cell, where the face picture is centred, clear of the neighbours and the key.
        var (cx, cy) = ((int)(x + w / 2), (int)(y + (h - 20) / 2));
        var (hw, hh) = ((int)(w * 0.3f), (int)(h * 0.3f));
        var cell = new List<Color>();
        for (var py = cy - hh; py < cy + hh; py++)
        {
            for (var px = cx - hw; px < cx + hw; px++)
            {
                cell.Add(pixels[py * width + px]);
            }
        }
        return [.. cell];
    }

    private static Color[] Load(string png, out int width, out int height)
    {
        var image = Raylib.LoadImage(png);
        try
        {
            (width, height) = (image.Width, image.Height);
            var colours = new Color[width * height];
            for (var i = 0; i < colours.Length; i++)
            {
                colours[i] = Raylib.GetImageColor(image, i % width, i / width);
            }
            return colours;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static (int Code, string Output) RunUnderXvfb(params string[] args)
    {
        var start = new ProcessStartInfo("xvfb-run") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in (string[])["-a", "-s", $"-screen 0 {ScreenWidth}x{ScreenHeight}x24", "dotnet", Path.Combine(AppContext.BaseDirectory, "mahjong.dll"), .. args])
        {
            start.ArgumentList.Add(arg);
        }
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("xvfb-run is needed for the window tests (apt-get install xvfb xauth)", e);
        }
        using (process)
        {
            var stdout = process.StandardOutput.ReadToEndAsync();
            var stderr = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException("the gallery did not finish");
            }
            return (process.ExitCode, stdout.Result + stderr.Result);
        }
    }
}
