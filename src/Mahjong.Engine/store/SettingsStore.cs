using System.Globalization;

namespace Mahjong.Engine;

/// <summary>
/// Integers, floats and strings by key, kept in one JSON file. Values change in memory; only
/// <see cref="Save"/> writes the file, through a temporary file that is flushed and renamed over
/// the old one, so a crash leaves either the old file or the new one. A file that cannot be read
/// (not a regular file, too large, not JSON, text that is not valid Unicode) is reported once,
/// kept aside under a new name, and the store starts empty; when it cannot be moved aside the
/// store keeps its values in memory and never writes over it. A value of the wrong type, one that
/// does not parse, or a float that is not finite reads as missing; reads never throw.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";

    /// <summary>A profile is a few KB: a larger file is not one, and is not read.</summary>
    public const int MaxFileBytes = 1 << 20;

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private readonly Action<string>? report;

    /// <summary>Opens (or starts) the store in <paramref name="directory"/>; problems go to <paramref name="report"/>.</summary>
    public SettingsStore(string directory, Action<string>? report = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        this.directory = directory;
        this.report = report;
        path = Path.Combine(directory, FileName);
        persists = true;
        Load();
    }

    private SettingsStore()
    {
    }

    /// <summary>A store without a file: its values live as long as it does, and <see cref="Save"/> writes nothing.</summary>
    public static SettingsStore InMemory() => new();

    /// <summary>The folder of the file; null for a store in memory.</summary>
    public string? directory { get; }

    /// <summary>The file; null for a store in memory.</summary>
    public string? path { get; }

    /// <summary>Where an unreadable file was moved at start; null when the file was fine or absent.</summary>
    public string? setAsidePath { get; private set; }

    /// <summary>Whether <see cref="Save"/> writes the file: not in memory, nor over a file that could be neither read nor moved aside.</summary>
    public bool persists { get; private set; }

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var value) ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => floats.TryGetValue(key, out var value) ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>A key holds one value: setting it as an int drops a float or string under it.</summary>
    public void SetInt(string key, int value)
    {
        Forget(key);
        ints[key] = value;
    }

    /// <summary>A float that is not finite is not kept: the key then reads as missing.</summary>
    public void SetFloat(string key, float value)
    {
        Forget(key);
        if (float.IsFinite(value))
        {
            floats[key] = value;
        }
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Forget(key);
        strings[key] = value;
    }

    /// <summary>
    /// Writes every value to the file; false (and a report) when it could not. A store that does
    /// not persist writes nothing: true in memory, false over a file it must not replace.
    /// </summary>
    public bool Save()
    {
        if (path is null || directory is null)
        {
            return true;
        }
        if (!persists)
        {
            return false;
        }
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(directory);
            // Whatever is left at the temporary name (a crash's half file, a link to somewhere
            // else) is removed, and the new file is created there afresh, never written through.
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(SettingsJson.Write(ints, floats, strings));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report?.Invoke($"settings not saved to {path}: {e.Message}");
            TryDelete(temporary);
            return false;
        }
    }

    private void Forget(string key)
    {
        ints.Remove(key);
        floats.Remove(key);
        strings.Remove(key);
    }

    private void Load()
    {
        string? problem;
        try
        {
            problem = Read(path!);
        }
        catch (Exception e)
        {
            // Whatever the file holds must not stop the game from starting: any failure to read
            // it, or a value in it, makes it an unreadable file.
            problem = e.Message;
        }
        if (problem is not null)
        {
            SetAside(problem);
        }
    }

    /// <summary>Reads the file into the store: null when it was read or is absent, else what is wrong with it.</summary>
    private string? Read(string file)
    {
        if (!Exists(file))
        {
            return null;
        }
        // A link is read through to its target, but only a regular file of a profile's size is
        // opened: a pipe would wait for a writer, a device would never end.
        var target = new FileInfo(File.ResolveLinkTarget(file, returnFinalTarget: true)?.FullName ?? file);
        if (Directory.Exists(target.FullName))
        {
            return "it is a folder";
        }
        if (!target.Exists)
        {
            return "it is a link to nothing";
        }
        if (target.Length == 0)
        {
            return "it is empty, or not a regular file";
        }
        if (target.Length > MaxFileBytes)
        {
            return TooLarge(target.Length);
        }
        var bytes = ReadAtMost(file, (int)target.Length + 1);
        if (bytes.Length > MaxFileBytes)
        {
            return TooLarge(bytes.Length);
        }
        var (readInts, readFloats, readStrings) = SettingsJson.Read(bytes);
        Fill(ints, readInts);
        Fill(floats, readFloats);
        Fill(strings, readStrings);
        return null;
    }

    private static string TooLarge(long length) =>
        string.Create(CultureInfo.InvariantCulture, $"it holds {length} bytes, more than the {MaxFileBytes} a profile may have");

    private static ReadOnlyMemory<byte> ReadAtMost(string file, int limit)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        var buffer = new byte[limit];
        var total = 0;
        int read;
        while (total < limit && (read = stream.Read(buffer, total, limit - total)) > 0)
        {
            total += read;
        }
        return buffer.AsMemory(0, total);
    }

    private static void Fill<T>(Dictionary<string, T> into, Dictionary<string, T> from)
    {
        foreach (var (key, value) in from)
        {
            into[key] = value;
        }
    }

    private void SetAside(string problem)
    {
        var aside = path + ".unreadable";
        for (var n = 1; Exists(aside); n++)
        {
            aside = path + ".unreadable." + n.ToString(CultureInfo.InvariantCulture);
        }
        try
        {
            // A link is moved itself, never its target.
            if (Directory.Exists(path) && new DirectoryInfo(path!).LinkTarget is null)
            {
                Directory.Move(path!, aside);
            }
            else
            {
                File.Move(path!, aside);
            }
            setAsidePath = aside;
            report?.Invoke($"settings file {path} could not be read ({problem}); kept as {aside}, starting empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            persists = false;
            report?.Invoke($"settings file {path} could not be read ({problem}) nor moved aside ({e.Message}); "
                + "starting empty in memory, without saving over it");
        }
    }

    /// <summary>Whether anything is at the path: a file, a folder, or a link even to nothing.</summary>
    private static bool Exists(string file) => File.Exists(file) || Directory.Exists(file) || new FileInfo(file).LinkTarget is not null;

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do: the next save writes it again.
        }
    }
}
