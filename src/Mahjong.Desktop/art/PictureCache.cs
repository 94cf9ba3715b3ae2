using System.Buffers.Binary;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Mahjong.Desktop.Art;

/// <summary>
/// The pages of pictures painted on an earlier start, kept in the user's cache folder
/// ($XDG_CACHE_HOME/guobiao-mahjong, else ~/.cache/guobiao-mahjong) so that a later start only reads
/// them. The folder of a set of pages is named by a hash of everything the pictures are made from
/// (the program's code, the font, the catalogue of pictures, the opponents' names), so a new build
/// or font paints afresh; each page carries its size and a hash of its pixels, and one that does not
/// match, is cut short or cannot be read is painted again and written anew. The cache only ever
/// saves time: when it cannot be written the game paints as it would without it. The hashes are
/// our own (<see cref="ContentHash"/>): they tell builds apart and catch damage, and need no
/// cryptographic library at start.
/// </summary>
public sealed class PictureCache
{
    public const string FolderName = "guobiao-mahjong";

    private const string SetPrefix = "pictures-";
    private static readonly byte[] Magic = "GMPAGE02"u8.ToArray();
    private static readonly int HeaderBytes = Magic.Length + 8 + sizeof(ulong);

    /// <summary>The bytes read at a time while a page is checked.</summary>
    private const int CheckBand = 1 << 18;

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
        var hash = new ContentHash();
        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(file);
            hash.Append(bytes);
            // Where one file ends and the next begins counts too.
            hash.Append(BitConverter.GetBytes((long)bytes.Length));
        }
        foreach (var description in descriptions)
        {
            hash.Append(Encoding.UTF8.GetBytes(description + "\n"));
        }
        return hash.Value().ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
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

    /// <summary>
    /// The page, read through and checked, held open to be read again band by band; null when it is
    /// missing or not exactly what was written.
    /// </summary>
    public KeptPage? Open(int page, int width, int height, long bytes)
    {
        SafeFileHandle? file = null;
        try
        {
            file = File.OpenHandle(PageFile(page), FileMode.Open, FileAccess.Read, FileShare.Read, FileOptions.SequentialScan);
            if (RandomAccess.GetLength(file) != HeaderBytes + bytes)
            {
                file.Dispose();
                return null;
            }
            var header = new byte[HeaderBytes];
            var band = new byte[CheckBand];
            var hash = new ContentHash();
            var matches = KeptPage.ReadFully(file, header, 0) == HeaderBytes
                && header.AsSpan(0, Magic.Length).SequenceEqual(Magic)
                && BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(Magic.Length)) == width
                && BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(Magic.Length + 4)) == height;
            for (long at = 0; matches && at < bytes; at += band.Length)
            {
                var piece = band.AsSpan(0, (int)Math.Min(band.Length, bytes - at));
                matches = KeptPage.ReadFully(file, piece, HeaderBytes + at) == piece.Length;
                hash.Append(piece);
            }
            if (matches && BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(Magic.Length + 8)) == hash.Value())
            {
                return new KeptPage(file, HeaderBytes, width, height, bytes);
            }
            file.Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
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
                Span<byte> header = stackalloc byte[HeaderBytes];
                Magic.CopyTo(header);
                BinaryPrimitives.WriteInt32LittleEndian(header[Magic.Length..], width);
                BinaryPrimitives.WriteInt32LittleEndian(header[(Magic.Length + 4)..], height);
                BinaryPrimitives.WriteUInt64LittleEndian(header[(Magic.Length + 8)..], ContentHash.Of(pixels));
                stream.Write(header);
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
