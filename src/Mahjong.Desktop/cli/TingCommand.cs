using System.CommandLine;
using System.Text.Json.Nodes;
using Mahjong.Rules;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// <c>mahjong ting HAND</c>: each tile of the hand (after a draw) whose discard leaves it ready,
/// with the tiles it then waits on.
/// </summary>
internal sealed class TingCommand : AnalysisCommand
{
    public TingCommand()
        : base("ting", "which discards leave HAND ready, and the tiles each then waits on (the tiles in the order given)")
    {
    }

    public override Answer Analyse(ParseResult parse)
    {
        var options = TingHandle.Ting(new TilePool().TakeHand(Hand(parse)));
        var json = new JsonObject
        {
            ["groups"] = options is null
                ? null
                : new JsonArray([.. options.Select(option => new JsonObject
                {
                    ["discard"] = TileNames.Token(option.cardInfoList[0]),
                    ["waits"] = JsonAnswer.Tiles(option.cardInfoList.Skip(1)),
                })]),
        };
        var text = options is null
            ? "不听：打哪张都不成听牌"
            : string.Join('\n', options.Select(option =>
                $"打 {TileNames.Chinese(option.cardInfoList[0])}，听 {TileNames.Chinese(option.cardInfoList.Skip(1))}"));
        return new(json, text);
    }
}
