using System.Security.Cryptography;
using System.Text;

namespace Mahjong.Desktop.Art;

/// <summary>
/// The pages of pictures painted on an earlier start, kept in the user's cache folder
/// ($XDG_CACHE_HOME/guobiao-mahjong, else ~/.cache/guobiao-mahjong) so that a later start only reads
/// them. The folder of a set of pages is named by a hash of everything the pictures are made from
/// (the program's code, the font, the catalogue of pictures, the opponents' names), so a new build
/// or font paints afresh; each page carries its size and a hash of its pixels, and one that does not
/// match, is cut short or cannot be read is painted again and written anew. The cache only ever
/// saves time: when it cannot be written the game paints as it would without it.
/// </summary>
public sealed class PictureCache
{
    public const string FolderName = "guobiao-mahjong";

    private const string SetPrefix = "pictures-";
    private static readonly byte[] Magic = "GMPAGE01"u8.ToArray();
    private static readonly int HeaderBytes = Magic.Length + 8 + SHA256.HashSizeInBytes;

    private static readonly TimeSpan StaleAfter = TimeSpan.FromHours(1);

    private readonly string folder;

    /// <summary>
    /// A cache in <paramref name="root"/> for the pictures whose sources hash to <paramref name="key"/>.
    /// Sets there that no start has used for an hour are removed: those of older builds.
    /// </summary>
    public PictureCache(string root, string key)
    {
        folder = Path.Combine(root, SetPrefix + key);
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.SetLastWriteTimeUtc(folder, DateTime.UtcNow);
            }
            foreach (var set in Directory.Exists(root) ? Directory.GetDirectories(root, SetPrefix + "*") : [])
            {
                if (!string.Equals(set, folder, StringComparison.Ordinal) && Directory.GetLastWriteTimeUtc(set) < DateTime.UtcNow - StaleAfter)
                {
                    Directory.Delete(set, recursive: true);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Old pages that cannot be removed only take room.
        }
    }

    /// <summary>The cache folder of the user running the game, from the environment; null without a home.</summary>
    public static string? UserRoot() =>
        UserRoot(Environment.GetEnvironmentVariable("XDG_CACHE_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The user's cache folder for the game, or null without a home to put it in.</summary>
    public static string? UserRoot(string? xdgCacheHome, string home) =>
        xdgCacheHome is { Length: > 0 } && Path.IsPathRooted(xdgCacheHome) ? Path.Combine(xdgCacheHome, FolderName)
        : home.Length > 0 ? Path.Combine(home, ".cache", FolderName)
        : null;

    /// <summary>A hash of the files and the descriptions the pictures are made from.</summary>
    public static string Key(IEnumerable<string> files, IEnumerable<string> descriptions)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files)
        {
            hash.AppendData(File.ReadAllBytes(file));
        }
        foreach (var description in descriptions)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(description + "\n"));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset())[..32];
    }

    /// <summary>The files of the running program that hold its code: the native executable, or the game's assemblies.</summary>
    public static IEnumerable<string> ProgramFiles()
    {
        var managed = Directory.GetFiles(AppContext.BaseDirectory, "*.dll")
            .Where(f => Path.GetFileName(f).StartsWith("mahjong", StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)
            .ToList();
        return managed.Count > 0 ? managed : Environment.ProcessPath is { } native ? [native] : [];
    }

    /// <summary>Whether a page of that size seems to be kept (its file has the length it needs).</summary>
    public bool Has(int page, int bytes)
    {
        var file = new FileInfo(PageFile(page));
        return file.Exists && file.Length == HeaderBytes + bytes;
    }

    /// <summary>The page's pixels, or null when it is missing or not exactly what was written.</summary>
    public byte[]? TryRead(int page, int width, int height, int bytes)
    {
        try
        {
            using var stream = new FileStream(PageFile(page), FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            if (stream.Length != HeaderBytes + bytes)
            {
                return null;
            }
            var header = new byte[HeaderBytes];
            stream.ReadExactly(header);
            var pixels = GC.AllocateUninitializedArray<byte>(bytes);
            stream.ReadExactly(pixels);
            return header.AsSpan(0, Magic.Length).SequenceEqual(Magic)
                && BitConverter.ToInt32(header, Magic.Length) == width
                && BitConverter.ToInt32(header, Magic.Length + 4) == height
                && header.AsSpan(Magic.Length + 8).SequenceEqual(SHA256.HashData(pixels))
                ? pixels
                : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps a page for the next start: written aside and renamed, so a reader never sees half of it.</summary>
    public void Write(int page, byte[] pixels, int width, int height)
    {
        var file = PageFile(page);
        var aside = $"{file}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(aside, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Magic);
                stream.Write(BitConverter.GetBytes(width));
                stream.Write(BitConverter.GetBytes(height));
                stream.Write(SHA256.HashData(pixels));
                stream.Write(pixels);
            }
            File.Move(aside, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk: the next start paints again.
            Forget(aside);
        }
    }

    private static void Forget(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing was written that could be read as a page.
        }
    }

    private string PageFile(int page) => Path.Combine(folder, $"page-{page}.rgba");
}
