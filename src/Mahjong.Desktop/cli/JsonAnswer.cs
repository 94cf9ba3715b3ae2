using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mahjong.Tiles;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// The JSON side of an answer: tiles always as calculator tokens, and one document on one line in
/// the layout the commands document (<c>{"discard": "t3"}</c>, <c>"waits": ["w1","w4"]</c>), so a
/// batch answers one line per command.
/// </summary>
internal static class JsonAnswer
{
    // Messages may quote Chinese tile names; keep them readable instead of \u escapes.
    private static readonly JsonSerializerOptions Scalars = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static JsonArray Tiles(IEnumerable<CardInfo> cards) => [.. cards.Select(card => (JsonNode)TileNames.Token(card))];

    /// <summary>A group's tiles in group order, or null when there is no group.</summary>
    public static JsonArray? Tiles(GroupInfo? group) => group is null ? null : Tiles(group.cardInfoList);

    public static JsonObject Error(string message) => new() { ["error"] = message };

    public static string Write(JsonNode? node)
    {
        var text = new StringBuilder();
        Append(text, node);
        return text.ToString();
    }

    private static void Append(StringBuilder text, JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                text.Append('{');
                var first = true;
                foreach (var (key, value) in members)
                {
                    text.Append(first ? "" : ", ").Append(JsonValue.Create(key).ToJsonString(Scalars)).Append(": ");
                    Append(text, value);
                    first = false;
                }
                text.Append('}');
                break;
            case JsonArray items:
                // Lists of tokens stay tight; lists of records breathe like the records' members.
                var separator = items.Any(item => item is JsonObject or JsonArray) ? ", " : ",";
                text.Append('[');
                for (var i = 0; i < items.Count; i++)
                {
                    text.Append(i == 0 ? "" : separator);
                    Append(text, items[i]);
                }
                text.Append(']');
                break;
            case null:
                text.Append("null");
                break;
            default:
                text.Append(node.ToJsonString(Scalars));
                break;
        }
    }
}
