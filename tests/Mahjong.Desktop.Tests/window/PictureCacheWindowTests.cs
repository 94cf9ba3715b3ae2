/*
 * Starts the game three times over one temporary cache folder and compares the screenshots byte
 * for byte. The first start fills the cache, the second finds the pages there, and the third finds
 * one of them damaged. The order matters, since each run relies on what the one before it left on
 * disk.
 */
namespace Mahjong.Desktop.Tests.Window;

/// <summary>The pictures kept in the user's cache folder, as the game writes and reads them.</summary>
[Collection(WindowCollection.Name)]
public sealed class PictureCacheWindowTests(XvfbDisplay display) : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("mahjong-cache-");

    public void Dispose() => dir.Delete(recursive: true);

    private string Cache => Path.Combine(dir.FullName, "cache");

    private byte[] Table(string name)
    {
        var file = Path.Combine(dir.FullName, name + ".png");
        var result = WindowProcess.RunGame(new Dictionary<string, string?> { ["DISPLAY"] = display.Name, ["XDG_CACHE_HOME"] = Cache },
            "--demo-table", "--profile-dir", Path.Combine(dir.FullName, "profile"), "--screenshot", file, "--after", "0.5");
        Assert.True(result.ExitCode == 0, result.Stderr);
        return File.ReadAllBytes(file);
    }

    private string[] Pages() => Directory.GetFiles(Path.Combine(Cache, "guobiao-mahjong"), "page-*.rgba", SearchOption.AllDirectories);

    [Fact]
    public void A_start_from_kept_pictures_and_one_after_a_damaged_page_draw_exactly_what_painting_draws()
    {
        var painted = Table("painted");
        var pages = Pages();
        Assert.NotEmpty(pages);

        Assert.Equal(painted, Table("kept"));

        // A damaged page is painted again and written anew.
        var largest = pages.MaxBy(f => new FileInfo(f).Length)!;
        var bytes = File.ReadAllBytes(largest);
        // Inverting the middle byte leaves the file's length as it was, so only the content gives
        // the damage away.
        bytes[bytes.Length / 2] ^= 0xFF;
        File.WriteAllBytes(largest, bytes);
        Assert.Equal(painted, Table("repainted"));
        // The array still holds the damaged content, so a difference means the third run replaced
        // the file.
        Assert.NotEqual(bytes, File.ReadAllBytes(largest));
    }
}
