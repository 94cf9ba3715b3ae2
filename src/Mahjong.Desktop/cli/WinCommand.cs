using System.CommandLine;
using System.Text.Json.Nodes;
using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// <c>mahjong win HAND [--discard T]</c>: whether the hand wins as it stands (after a draw), or
/// with another seat's discard, in the standard shape (with its split) and in a special shape.
/// </summary>
internal sealed class WinCommand : AnalysisCommand
{
    private readonly Option<string> discard = TileOption("--discard", "win on another seat's discard T instead of on a draw");

    public WinCommand()
        : base("win", "whether HAND wins: the standard split into sets and a pair, and whether a special shape wins")
    {
        Options.Add(discard);
    }

    public override Answer Analyse(ParseResult parse)
    {
        var pool = new TilePool();
        var hand = pool.TakeHand(Hand(parse));
        var discardText = parse.GetValue(discard);
        List<GroupInfo>? groups;
        bool special;
        if (discardText is null)
        {
            groups = HuHandle.CanHuForCatch(hand);
            special = HuHandle.CanSpecialHuForCatch(hand) is not null;
        }
        else
        {
            var tile = pool.TakeTile(discardText);
            tile.pool = true;
            groups = HuHandle.CanHu(tile, hand);
            special = HuHandle.CanSpecialHu(tile, hand) is not null;
        }
        var json = new JsonObject
        {
            ["groups"] = groups is null
                ? null
                : new JsonArray([.. groups.Select(group => new JsonObject { ["typ"] = group.typ, ["tiles"] = JsonAnswer.Tiles(group) })]),
            ["special"] = special,
        };
        var standard = groups is null ? "和牌：不和（拆不成面子加一对将）" : "和牌：" + string.Join(" | ", groups.Select(TileNames.Chinese));
        return new(json, standard + "\n特殊和型（七对、十三幺、全不靠、组合龙等）：" + (special ? "和" : "不和"));
    }
}
