using System.Text;
using System.Text.Json.Nodes;
using Mahjong.Scoring;

namespace Mahjong.Desktop.Cli;

/// <summary>The result of a fan evaluation, for the commands that score a hand.</summary>
internal static class FanAnswer
{
    /// <summary>Adds "fans", "total" and "text" (the fan line exactly as the win screen shows it).</summary>
    public static void AddTo(JsonObject json, FanResult fans)
    {
        json["fans"] = new JsonArray([.. fans.fanList.Select(fan => (JsonNode)new JsonObject { ["name"] = fan.fanName, ["value"] = fan.num })]);
        json["total"] = fans.getFanBean();
        json["text"] = fans.FanToString();
    }

    /// <summary>One fan a line with its value, then the total.</summary>
    public static void AppendLines(StringBuilder text, FanResult fans)
    {
        foreach (var fan in fans.fanList)
        {
            text.AppendLine($"{fan.fanName.TrimEnd()} {fan.num}番");
        }
        text.Append($"共 {fans.getFanBean()} 番");
    }
}
