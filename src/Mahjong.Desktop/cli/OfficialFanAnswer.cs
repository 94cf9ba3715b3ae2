/*
 * Turns an official evaluation into an Answer that carries the same fans, total and verdict twice,
 * as JSON and as Chinese text.
 */
using System.Text;
using System.Text.Json.Nodes;
using Mahjong.Scoring.Official;

namespace Mahjong.Desktop.Cli;

/// <summary>A hand's score under the competition rules, in the shape of the house rules' answer plus "wins".</summary>
internal static class OfficialFanAnswer
{
    public static Answer Of(OfficialResult result)
    {
        var fans = result.Fans();
        var json = new JsonObject
        {
            ["fans"] = new JsonArray([.. fans.Select(fan => (JsonNode)new JsonObject { ["name"] = fan.Name, ["value"] = fan.Value })]),
            ["total"] = result.Total,
            ["text"] = result.FanLine(),
            ["wins"] = result.Wins,
        };
        var text = new StringBuilder();
        foreach (var fan in fans)
        {
            text.AppendLine($"{fan.Name} {fan.Value}番");
        }
        text.AppendLine($"共 {result.Total} 番");
        // Complete matters only when Wins is false: it tells a finished hand below the minimum
        // from one that is no winning hand. Append leaves no trailing newline.
        text.Append(result.Wins ? "和牌" : result.Complete ? $"不足 {OfficialResult.Minimum} 番，不能和牌" : "不是和牌");
        return new Answer(json, text.ToString());
    }
}
