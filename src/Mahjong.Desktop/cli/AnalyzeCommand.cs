using System.CommandLine;
using System.Text;
using System.Text.Json.Nodes;
using Mahjong.Efficiency;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// <c>mahjong analyze HAND [--chi T]… [--peng T]… [--minggang T]… [--angang T]… [--zimo] [--quan N] [--men N] [--rules R]</c>:
/// how far the hand is from ready in each shape and, after a draw (14 tiles with three per meld),
/// every discard with the distance it leaves, the useful draws and, when ready, the waits with their
/// fans (by the rules chosen); before a draw (13 tiles) the useful draws and the waits of the hand itself. Away from a
/// table the unseen counts leave out only the tiles of this hand and its melds.
/// </summary>
internal sealed class AnalyzeCommand : AnalysisCommand
{
    private static readonly (Shape Shape, string Key, string Name)[] ShapeNames =
    [
        (Shape.Standard, "standard", "标准型"),
        (Shape.SevenPairs, "seven_pairs", "七对"),
        (Shape.ThirteenOrphans, "thirteen_orphans", "十三幺"),
        (Shape.HonorsKnitted, "honors_knitted", "全不靠"),
        (Shape.KnittedStraight, "knitted_straight", "组合龙"),
    ];

    private readonly MeldOptions meldOptions = new();
    private readonly Option<bool> zimo = new("--zimo") { Description = "a 14-tile hand that wins was self-drawn (自摸): its \"fan\" is scored so" };
    private readonly WindOptions winds = new("the seat's wind");
    private readonly RulesOption rules = new("the best reading of each wait");

    public AnalyzeCommand()
        : base("analyze", "tile efficiency: the distance to ready (向听) of HAND and its melds, for 14 tiles every discard "
            + "with the useful draws (进张) and the unseen copies, and the waits with their fans")
    {
        meldOptions.AddTo(this);
        Options.Add(zimo);
        winds.AddTo(this);
        rules.AddTo(this);
    }

    public override Answer Analyse(ParseResult parse)
    {
        var situation = new WinSituation(winds.Quan(parse), winds.Men(parse), WallEmpty: false, rules.Of(parse));
        var pool = new TilePool();
        var melds = meldOptions.Take(parse, pool);
        var hand = new SeatHand(pool.TakeHand(Hand(parse)), melds);
        if (hand.Size is not (13 or 14))
        {
            throw new BadInputException(
                $"the hand counts {hand.Size} (the standing tiles and three per meld): give 13 (before a draw) or 14 (after it)");
        }
        var efficiency = new TileEfficiency();
        var unseen = UnseenTiles.FromHand(hand);
        var shapes = efficiency.Shapes(hand);
        var json = new JsonObject { ["shanten"] = shapes.Least, ["shapes"] = Shapes(shapes) };
        var text = new StringBuilder().Append(Distance(shapes.Least)).Append('（')
            .AppendJoin('，', ShapeNames.Select(named => $"{named.Name} {Distance(shapes.Of(named.Shape))}")).Append('）');
        if (hand.Size == 13)
        {
            var draws = efficiency.Draws(hand, unseen, situation);
            AddDraws(json, draws);
            text.Append('\n').Append(Draws(draws));
            return new Answer(json, text.ToString());
        }
        if (shapes.Least < 0)
        {
            var standing = hand.Standing;
            var won = standing[^1].Kind;
            var fan = new WaitFans(melds, situation).Total([.. standing.Take(standing.Count - 1)], won, parse.GetValue(zimo), unseen[won] == 0);
            json["fan"] = fan;
            text.Append($"，{fan} 番");
        }
        var discards = new JsonArray();
        foreach (var choice in efficiency.Discards(hand, unseen, situation))
        {
            var row = new JsonObject { ["discard"] = TileNames.Token(choice.Discard), ["shanten"] = choice.After.Distance };
            AddDraws(row, choice.After);
            discards.Add((JsonNode)row);
            text.Append($"\n打 {TileNames.Chinese(choice.Discard)}：{Draws(choice.After)}");
        }
        json["discards"] = discards;
        return new Answer(json, text.ToString());
    }

    private static JsonObject Shapes(ShapeDistances shapes)
    {
        var json = new JsonObject();
        foreach (var (shape, key, _) in ShapeNames)
        {
            json[key] = shapes.Of(shape);
        }
        return json;
    }

    /// <summary>Adds "useful", and "waits" when the hand is ready.</summary>
    private static void AddDraws(JsonObject json, HandDraws draws)
    {
        json["useful"] = new JsonArray([.. draws.Useful.Select(tile => (JsonNode)new JsonObject
        {
            ["tile"] = TileNames.Token(tile.Kind),
            ["unseen"] = tile.Unseen,
        })]);
        if (draws.Waits is { } waits)
        {
            json["waits"] = new JsonArray([.. waits.Select(wait => (JsonNode)new JsonObject
            {
                ["tile"] = TileNames.Token(wait.Kind),
                ["unseen"] = wait.Unseen,
                ["fan_discard"] = wait.FanOnDiscard,
                ["fan_self"] = wait.FanSelfDrawn,
            })]);
        }
    }

    private static string Distance(int? distance) => distance switch
    {
        null => "—",
        < 0 => "和牌",
        0 => "听牌",
        _ => $"{distance}向听",
    };

    /// <summary>"听 五万(3张 点和8番 自摸9番)" for a ready hand, else the distance and the useful draws.</summary>
    private static string Draws(HandDraws draws) => draws.Waits is { } waits
        ? waits.Count == 0
            ? "听牌，但所听的牌都已不在外"
            : "听 " + string.Join(' ', waits.Select(wait => $"{TileNames.Chinese(wait.Kind)}({wait.Unseen}张 点和{wait.FanOnDiscard}番 自摸{wait.FanSelfDrawn}番)"))
        : $"{Distance(draws.Distance)}，进张 " + string.Join(' ', draws.Useful.Select(tile => $"{TileNames.Chinese(tile.Kind)}({tile.Unseen})"))
            + $"，共 {draws.UsefulUnseen} 张";
}
