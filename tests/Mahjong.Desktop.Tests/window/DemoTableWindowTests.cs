namespace Mahjong.Desktop.Tests.Window;

/// <summary><c>mahjong --demo-table</c> in a real window under Xvfb, in both layouts.</summary>
[Collection(WindowCollection.Name)]
public sealed class DemoTableWindowTests(XvfbDisplay display) : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("mahjong-demo-");

    public void Dispose() => dir.Delete(recursive: true);

    /// <summary>
    /// Pixels of the human's drawn tile (its face), the opposite seat's first back (green) and the
    /// felt between the seats: on 16:9 the drawn tile stands at x 9.90 of 11.38 units, on 4:3 at
    /// 7.59 of 8.53 (scaled to 0.8).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1114, 650, 400, 45, 30, 600)]
    [InlineData(1024, 768, 940, 705, 320, 45, 12, 690)]
    public void The_demo_table_lays_the_seats_out_in_the_window_layout(int width, int height, int drawnX, int drawnY,
        int backX, int backY, int feltX, int feltY)
    {
        var file = Path.Combine(dir.FullName, "demo.png");
        var result = WindowProcess.RunGame(new Dictionary<string, string?> { ["DISPLAY"] = display.Name },
            "--demo-table", "--size", $"{width}x{height}", "--screenshot", file, "--after", "0.5");
        Assert.True(result.ExitCode == 0, result.Stderr);
        var shot = Screenshot.Load(file);
        Assert.Equal((width, height), (shot.Width, shot.Height));
        var ivory = IvoryAround(shot, drawnX, drawnY);
        Assert.True(ivory > 600, $"{ivory} ivory pixels of 1600 around ({drawnX}, {drawnY}): no drawn tile there");
        var back = shot[backX, backY];
        Assert.True(back.G > back.R + 40 && !shot.IsIvory(backX, backY), $"no tile back at ({backX}, {backY}): {back}");
        var felt = shot[feltX, feltY];
        Assert.True(felt.G > felt.R + 30, $"no felt at ({feltX}, {feltY}): {felt}");
    }

    private static int IvoryAround(Screenshot shot, int x, int y)
    {
        var count = 0;
        for (var dx = -20; dx < 20; dx++)
        {
            for (var dy = -20; dy < 20; dy++)
            {
                count += shot.IsIvory(x + dx, y + dy) ? 1 : 0;
            }
        }
        return count;
    }
}
