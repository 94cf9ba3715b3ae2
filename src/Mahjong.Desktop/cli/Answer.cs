using System.Text.Json.Nodes;

namespace Mahjong.Desktop.Cli;

/// <summary>One command's answer, both as the JSON document of <c>--json</c> and as readable lines.</summary>
internal sealed record Answer(JsonObject Json, string Text);
