using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text;
using System.Text.Json.Nodes;
using Mahjong.Rules;
using Mahjong.Scoring;
using Mahjong.Scoring.Official;
using Mahjong.Tiles;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// <c>mahjong score STANDING [--chi T]… [--peng T]… [--minggang T]… [--angang T]… [flags] [--quan N] [--men N]</c>:
/// the fans of a hand, and whether it is one that wins. The melds take their tiles from the pool first, in the order
/// given, then the standing tiles; the last standing tile is the winning tile.
/// </summary>
internal sealed class ScoreCommand : AnalysisCommand
{
    private readonly Option<string[]> chi = MeldOption("--chi", "an exposed chow, by its lowest tile");
    private readonly Option<string[]> peng = MeldOption("--peng", "an exposed pung");
    private readonly Option<string[]> minggang = MeldOption("--minggang", "an exposed kong");
    private readonly Option<string[]> angang = MeldOption("--angang", "a concealed kong");
    private readonly Option<bool> zimo = new("--zimo") { Description = "self-drawn (自摸)" };
    private readonly Option<bool> juezhang = new("--juezhang") { Description = "the winning tile is the last of its kind (和绝张)" };
    private readonly Option<bool> gangshang = new("--gangshang") { Description = "self-drawn on the tile after a kong (杠上开花)" };
    private readonly Option<bool> miaoshou = new("--miaoshou") { Description = "self-drawn with the last tile of the wall (妙手回春)" };
    private readonly Option<bool> haidi = new("--haidi") { Description = "won on a discard when the wall is empty (海底捞月)" };
    private readonly Option<int> quan = WindOption("--quan", "the prevailing wind");
    private readonly Option<int> men = WindOption("--men", "the winner's seat wind");
    private readonly Option<string> rules = new Option<string>("--rules")
    {
        Description = "house: the game's own rules (default); official: the competition rules, 8 fans to win",
        HelpName = "official|house",
        DefaultValueFactory = _ => "house",
    }.AcceptOnlyFromAmong("official", "house");

    public ScoreCommand()
        : base("score", "the fans of a winning hand: the standing tiles (the last is the winning tile) and the melds")
    {
        foreach (var option in new Option[] { chi, peng, minggang, angang, zimo, juezhang, gangshang, miaoshou, haidi, quan, men, rules })
        {
            Options.Add(option);
        }
    }

    public override Answer Analyse(ParseResult parse)
    {
        var hand = Read(parse);
        if (parse.GetValue(rules) == "official")
        {
            return OfficialAnswer(hand);
        }

        var fans = Evaluate(hand).Result;

        // The calculator scores any composition; whether it is a hand that wins at the table is
        // the game's own test: fourteen tiles with the melds, the standing ones in a winning shape.
        var wins = hand.standing.Count + 3 * hand.melds.Count == 14
            && (HuHandle.CanHuForCatch(hand.standing) is not null || HuHandle.CanSpecialHuForCatch(hand.standing) is not null);
        var json = new JsonObject { ["wins"] = wins };
        FanAnswer.AddTo(json, fans);
        var text = new StringBuilder();
        if (!wins)
        {
            text.AppendLine("不是和牌：这副牌在牌桌上不能和，下面的番是算番器照样算出的");
        }
        FanAnswer.AppendLines(text, fans);
        return new Answer(json, text.ToString());
    }

    /// <summary>The evaluation of the hand on the line, with the context it built.</summary>
    internal FanData Evaluate(ParseResult parse) => Evaluate(Read(parse));

    private static FanData Evaluate(WinningHand hand) =>
        FanManager.Instance.Evaluate(hand.standing, hand.melds, hand.standing[^1], hand.win, hand.quanFeng, hand.menFeng);

    private static Answer OfficialAnswer(WinningHand hand)
    {
        if (hand.standing.Count != 14 - 3 * hand.melds.Count)
        {
            throw new BadInputException($"{hand.standing.Count} standing tiles beside {hand.melds.Count} melds: a winning hand holds 14 less 3 for each meld");
        }
        return OfficialFanAnswer.Of(GameHand.Evaluate(hand.standing, hand.melds, hand.standing[^1], hand.win, hand.quanFeng, hand.menFeng));
    }

    /// <summary>The hand on the line: its tiles taken from a fresh wall, how it was won and the winds.</summary>
    private WinningHand Read(ParseResult parse)
    {
        var quanFeng = Wind(parse, quan);
        var menFeng = Wind(parse, men);
        var pool = new TilePool();
        var melds = MeldsInOrder(parse).Select(meld => Meld(pool, meld.option, meld.tile)).ToList();
        var standing = pool.TakeHand(Hand(parse));
        var win = new HuTypeInfo
        {
            zimoBool = parse.GetValue(zimo),
            hujuezhangBool = parse.GetValue(juezhang),
            gangshangkaihuaBool = parse.GetValue(gangshang),
            miaoshouhuichunBool = parse.GetValue(miaoshou),
            haidilaoyueBool = parse.GetValue(haidi),
        };
        return new WinningHand(standing, melds, win, quanFeng, menFeng);
    }

    private sealed record WinningHand(List<CardInfo> standing, List<GroupInfo> melds, HuTypeInfo win, int quanFeng, int menFeng);

    private static Option<string[]> MeldOption(string name, string description) =>
        new(name) { Description = description + " (repeatable)", HelpName = "T", AllowMultipleArgumentsPerToken = false };

    private static Option<int> WindOption(string name, string description) =>
        new(name) { Description = description + ": 0 East, 1 South, 2 West, 3 North (default 0)", HelpName = "N" };

    private static int Wind(ParseResult parse, Option<int> option)
    {
        var wind = parse.GetValue(option);
        if (wind is < 0 or > 3)
        {
            throw new BadInputException($"{option.Name} {wind}: a wind is 0 (East), 1 (South), 2 (West) or 3 (North)");
        }
        return wind;
    }

    /// <summary>The melds in the order they were written on the line, whatever their kinds.</summary>
    private IEnumerable<(Option<string[]> option, string tile)> MeldsInOrder(ParseResult parse)
    {
        Option<string[]>[] meldOptions = [chi, peng, minggang, angang];
        var tokens = parse.Tokens;
        for (var i = 0; i + 1 < tokens.Count; i++)
        {
            if (tokens[i].Type == TokenType.Option && Array.Find(meldOptions, o => o.Name == tokens[i].Value) is { } option)
            {
                yield return (option, tokens[i + 1].Value);
            }
        }
    }

    private GroupInfo Meld(TilePool pool, Option<string[]> option, string tile)
    {
        var kind = HandReader.ReadTile(tile);
        if (option == chi)
        {
            if (kind >= 27 || kind % 9 > 6)
            {
                throw new BadInputException($"--chi {Echo.Cut(tile)}: a chow is named by its lowest tile, a suited 1 to 7");
            }
            return Group(GroupInfo.SHUN, null, pool.Take(kind), pool.Take(kind + 1), pool.Take(kind + 2));
        }
        if (option == peng)
        {
            return Group(GroupInfo.KE, null, pool.Take(kind), pool.Take(kind), pool.Take(kind));
        }
        var kong = option == minggang ? GroupInfo.MINGGANG : GroupInfo.ANGANG;
        return Group(GroupInfo.GANG, kong, pool.Take(kind), pool.Take(kind), pool.Take(kind), pool.Take(kind));
    }

    private static GroupInfo Group(string typ, string? kong, params CardInfo[] tiles) =>
        new() { typ = typ, mingOrAnGang = kong, cardInfoList = [.. tiles] };
}
