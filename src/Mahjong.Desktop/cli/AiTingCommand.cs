using System.CommandLine;
using System.Text.Json.Nodes;
using Mahjong.Rules;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// <c>mahjong aiting HAND</c>: whether a computer seat, holding the hand after its discard, would
/// declare it ready. Special shapes do not count for the computer.
/// </summary>
internal sealed class AiTingCommand : AnalysisCommand
{
    public AiTingCommand()
        : base("aiting", "whether the computer calls HAND (after its discard) ready: one more tile completes a standard win")
    {
    }

    public override Answer Analyse(ParseResult parse)
    {
        var ready = TingHandle.IsAiTing(new TilePool().TakeHand(Hand(parse)));
        return new(new JsonObject { ["ready"] = ready }, ready ? "听牌" : "未听牌");
    }
}
