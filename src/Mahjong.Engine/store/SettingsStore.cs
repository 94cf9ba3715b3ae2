using System.Globalization;
using System.Text.Json;

namespace Mahjong.Engine;

/// <summary>
/// Integers, floats and strings by key, kept in one JSON file. Values change in memory; only
/// <see cref="Save"/> writes the file, through a temporary file that is flushed and renamed over
/// the old one, so a crash leaves either the old file or the new one. A file that cannot be read
/// is kept aside under a new name and the store starts empty. A value of the wrong type, one that
/// does not parse, or a float that is not finite reads as missing; reads never throw.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";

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
        Load();
    }

    /// <summary>The store in the user's config folder: $XDG_CONFIG_HOME (when absolute), else ~/.config, then <paramref name="folder"/>.</summary>
    public static string DefaultDirectory(string folder) =>
        DefaultDirectory(folder, Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string DefaultDirectory(string folder, string? configHome, string home)
    {
        // A relative $XDG_CONFIG_HOME is invalid by the XDG rules and is ignored.
        var config = string.IsNullOrEmpty(configHome) || !Path.IsPathRooted(configHome) ? Path.Combine(home, ".config") : configHome;
        return Path.Combine(config, folder);
    }

    public string directory { get; }

    public string path { get; }

    /// <summary>Where an unreadable file was moved at start; null when the file was fine or absent.</summary>
    public string? setAsidePath { get; private set; }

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

    /// <summary>Writes every value to the file; false (and a report) when it could not.</summary>
    public bool Save()
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(directory);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Serialize());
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

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartObject("ints");
            foreach (var (key, value) in ints.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WriteNumber(key, value);
            }
            writer.WriteEndObject();
            writer.WriteStartObject("floats");
            foreach (var (key, value) in floats.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                // JSON numbers are culture-free: the shortest text that reads back as the same float.
                writer.WriteNumber(key, value);
            }
            writer.WriteEndObject();
            writer.WriteStartObject("strings");
            foreach (var (key, value) in strings.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WriteString(key, value);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private void Load()
    {
        if (!File.Exists(path))
        {
            return;
        }
        string problem;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            if (document.RootElement.ValueKind == JsonValueKind.Object)
            {
                Read(document.RootElement);
                return;
            }
            problem = "it does not hold an object";
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }
        SetAside(problem);
    }

    private void Read(JsonElement root)
    {
        if (root.TryGetProperty("ints", out var intSection) && intSection.ValueKind == JsonValueKind.Object)
        {
            foreach (var entry in intSection.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var value))
                {
                    ints[entry.Name] = value;
                }
            }
        }
        if (root.TryGetProperty("floats", out var floatSection) && floatSection.ValueKind == JsonValueKind.Object)
        {
            foreach (var entry in floatSection.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number) && float.IsFinite((float)number))
                {
                    floats[entry.Name] = (float)number;
                }
            }
        }
        if (root.TryGetProperty("strings", out var stringSection) && stringSection.ValueKind == JsonValueKind.Object)
        {
            foreach (var entry in stringSection.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                {
                    strings[entry.Name] = entry.Value.GetString()!;
                }
            }
        }
    }

    private void SetAside(string problem)
    {
        var aside = path + ".unreadable";
        for (var n = 1; File.Exists(aside); n++)
        {
            aside = path + ".unreadable." + n.ToString(CultureInfo.InvariantCulture);
        }
        try
        {
            File.Move(path, aside);
            setAsidePath = aside;
            report?.Invoke($"settings file {path} could not be read ({problem}); kept as {aside}, starting empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report?.Invoke($"settings file {path} could not be read ({problem}) nor moved aside ({e.Message}); starting empty");
        }
    }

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
