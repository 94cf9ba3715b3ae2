/*
 * Exercises the on-disk store of painted pages against a temporary root folder. Tests write a page
 * through the cache, sometimes damage or age its files directly, then read it back through the
 * Read helper, where null means refused. The remaining tests cover the key that names a set of
 * pages, the removal of stale sets and the choice of the root folder.
 */
using Mahjong.Desktop.Art;

namespace Mahjong.Desktop.Tests.Art;

/// <summary>The kept pages: read back exactly as written, and never taken when they are not.</summary>
public sealed class PictureCacheTests : IDisposable
{
    private const int Width = 8;
    private const int Height = 4;
    private const int Bytes = Width * Height * 4;

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("mahjong-pictures-");

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>
    /// The cast keeps the low eight bits. A step of 7 gives 128 different values over the page, so
    /// a chunk read from the wrong offset shows up in the comparison.
    /// </summary>
    private static byte[] Page(byte seed) => [.. Enumerable.Range(0, Bytes).Select(i => (byte)(i * 7 + seed))];

    /// <summary>The kept page's bytes as the upload reads them, a few at a time; null when it is refused.</summary>
    private static byte[]? Read(PictureCache cache, int page, int width = Width, int height = Height)
    {
        // Released on return, before a test rewrites the page or Dispose deletes the folder.
        using var kept = cache.Open(page, width, height, Bytes);
        if (kept is null)
        {
            return null;
        }
        var bytes = new List<byte>();
        // Five does not divide 128, so the last read starts at 125 and must return only the three
        // bytes left.
        var scratch = new byte[5];
        for (long at = 0; at < kept.Length; at += scratch.Length)
        {
            bytes.AddRange(kept.Read(at, scratch).ToArray());
        }
        return [.. bytes];
    }

    /// <summary>
    /// Repeats the cache's folder and file naming so a test can reach a page behind the cache's
    /// back; it has to change together with that naming.
    /// </summary>
    private string PageFile(string key, int page) => Path.Combine(root.FullName, "pictures-" + key, $"page-{page}.rgba");

    [Fact]
    public void A_written_page_is_read_back_whole_and_only_under_its_own_key()
    {
        var cache = new PictureCache(root.FullName, "k1");
        Assert.False(cache.Has(0, Bytes));
        Assert.Null(Read(cache, 0));

        cache.Write(0, Page(3), Width, Height);

        Assert.True(cache.Has(0, Bytes));
        Assert.Equal(Page(3), Read(cache, 0));
        Assert.Null(Read(cache, 1));
        Assert.Null(Read(new PictureCache(root.FullName, "k2"), 0));
    }

    public static TheoryData<string> Damages() => ["a pixel changed", "cut short", "another size", "not a page", "unreadable"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_page_is_refused_and_painted_again_on_the_next_write(string damage)
    {
        var cache = new PictureCache(root.FullName, "k");
        cache.Write(0, Page(1), Width, Height);
        var file = PageFile("k", 0);
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "a pixel changed":
                // Flips one bit of a byte near the end. The length stays right, so only a check on
                // the content can notice.
                bytes[^5] ^= 0x10;
                File.WriteAllBytes(file, bytes);
                break;
            case "cut short":
                File.WriteAllBytes(file, bytes[..^1]);
                break;
            case "another size":
                // The same number of bytes for a page twice as wide and half as tall.
                Assert.Null(Read(cache, 0, Width * 2, Height / 2));
                return;
            case "not a page":
                File.WriteAllBytes(file, new byte[bytes.Length]);
                break;
            case "unreadable":
                File.Delete(file);
                // A folder in the file's place makes opening it as a file fail, whatever rights
                // the test runs with.
                Directory.CreateDirectory(file);
                break;
        }

        Assert.Null(Read(cache, 0));
        // In the unreadable case a folder still occupies the page's path, so the rewrite is tried
        // only where a plain file is there to replace.
        if (damage != "unreadable")
        {
            cache.Write(0, Page(2), Width, Height);
            Assert.Equal(Page(2), Read(cache, 0));
        }
    }

    [Fact]
    public void Sets_of_other_builds_go_once_no_start_has_used_them_for_an_hour()
    {
        new PictureCache(root.FullName, "old").Write(0, Page(0), Width, Height);
        new PictureCache(root.FullName, "recent").Write(0, Page(0), Width, Height);
        // Set after the writes, which would otherwise refresh the folder's time.
        Directory.SetLastWriteTimeUtc(Path.Combine(root.FullName, "pictures-old"), DateTime.UtcNow.AddHours(-2));

        // Constructing a cache is what triggers the sweep; no page has to be written or opened.
        var cache = new PictureCache(root.FullName, "new");

        Assert.False(Directory.Exists(Path.Combine(root.FullName, "pictures-old")));
        Assert.True(new PictureCache(root.FullName, "recent").Has(0, Bytes));
        Assert.False(cache.Has(0, Bytes));
    }

    [Fact]
    public void The_key_follows_every_source_file_and_description()
    {
        var a = Path.Combine(root.FullName, "a");
        var b = Path.Combine(root.FullName, "b");
        File.WriteAllText(a, "code");
        File.WriteAllText(b, "font");
        var key = PictureCache.Key([a, b], ["face_w1 30 40 2 False"]);

        Assert.Equal(key, PictureCache.Key([a, b], ["face_w1 30 40 2 False"]));
        Assert.NotEqual(key, PictureCache.Key([a, b], ["face_w1 30 40 1 False"]));
        // The path stays the same, so the key has to depend on more than the file names.
        File.WriteAllText(b, "font, another build");
        Assert.NotEqual(key, PictureCache.Key([a, b], ["face_w1 30 40 2 False"]));
    }

    [Theory]
    [InlineData("/x/cache", "/home/p", "/x/cache/guobiao-mahjong")]
    [InlineData("relative/cache", "/home/p", "/home/p/.cache/guobiao-mahjong")]
    [InlineData(null, "/home/p", "/home/p/.cache/guobiao-mahjong")]
    [InlineData(null, "", null)]
    public void The_cache_lives_in_the_users_cache_folder(string? xdgCacheHome, string home, string? expected) =>
        Assert.Equal(expected, PictureCache.UserRoot(xdgCacheHome, home));
}
