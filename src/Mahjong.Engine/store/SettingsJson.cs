using System.Text.Json;

namespace Mahjong.Engine;

/// <summary>
/// The settings file's format, read and written in this one place: an object with the sections
/// "ints", "floats" and "strings", each mapping keys to values, keys in ordinal order.
/// </summary>
internal static class SettingsJson
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static byte[] Write(
        IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, float> floats, IReadOnlyDictionary<string, string> strings)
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

    /// <summary>
    /// The values in a file's bytes. A value of the wrong type, out of range or not finite is
    /// skipped; a file that is not a JSON object, or holds text that is not valid Unicode, throws.
    /// </summary>
    public static (Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings) Read(ReadOnlyMemory<byte> bytes)
    {
        // Editors on some systems start a UTF-8 file with a byte-order mark; the text is the same.
        if (bytes.Span.StartsWith(ByteOrderMark))
        {
            bytes = bytes[ByteOrderMark.Length..];
        }
        using var document = JsonDocument.Parse(bytes);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("it does not hold an object");
        }
        Dictionary<string, int> ints = new(StringComparer.Ordinal);
        Dictionary<string, float> floats = new(StringComparer.Ordinal);
        Dictionary<string, string> strings = new(StringComparer.Ordinal);
        foreach (var entry in Section(root, "ints"))
        {
            if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var value))
            {
                ints[entry.Name] = value;
            }
        }
        foreach (var entry in Section(root, "floats"))
        {
            if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number) && float.IsFinite((float)number))
            {
                floats[entry.Name] = (float)number;
            }
        }
        foreach (var entry in Section(root, "strings"))
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
            {
                // Invalid UTF-8 or a lone surrogate throws here.
                strings[entry.Name] = entry.Value.GetString()!;
            }
        }
        return (ints, floats, strings);
    }

    private static IEnumerable<JsonProperty> Section(JsonElement root, string name) =>
        root.TryGetProperty(name, out var section) && section.ValueKind == JsonValueKind.Object ? section.EnumerateObject() : [];
}
