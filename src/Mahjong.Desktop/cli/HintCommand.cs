using System.CommandLine;
using System.Text.Json.Nodes;
using Mahjong.Ai;

namespace Mahjong.Desktop.Cli;

/// <summary><c>mahjong hint HAND</c>: the tile a computer seat would discard from the hand.</summary>
internal sealed class HintCommand : AnalysisCommand
{
    public HintCommand()
        : base("hint", "the tile the computer would discard from HAND (its discard choice, on the hand sorted by id)")
    {
    }

    public override Answer Analyse(ParseResult parse)
    {
        var hand = new TilePool().TakeHand(Hand(parse));
        // A computer seat sorts its hand before it chooses, and the choice relies on that order.
        hand.Sort();
        var discard = AiThrowCardStrategy.GetAiCardStrategy(hand);
        return new(
            new JsonObject { ["discard"] = discard is null ? null : TileNames.Token(discard) },
            discard is null ? "无牌可打" : $"打 {TileNames.Both(discard)}");
    }
}
