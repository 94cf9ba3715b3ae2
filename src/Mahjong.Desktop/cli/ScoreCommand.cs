using System.CommandLine;
using System.Text;
using System.Text.Json.Nodes;
using Mahjong.Rules;
using Mahjong.Scoring;
using Mahjong.Scoring.Official;
using Mahjong.Tiles;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// <c>mahjong score STANDING [--chi T]… [--peng T]… [--minggang T]… [--angang T]… [flags] [--quan N] [--men N] [--rules R]</c>:
/// the fans of a hand, and whether it is one that wins. The melds take their tiles from the pool first, in the order
/// given, then the standing tiles; the last standing tile is the winning tile.
/// </summary>
internal sealed class ScoreCommand : AnalysisCommand
{
    private readonly MeldOptions meldOptions = new();
    private readonly Option<bool> zimo = new("--zimo") { Description = "self-drawn (自摸)" };
    private readonly Option<bool> juezhang = new("--juezhang") { Description = "the winning tile is the last of its kind (和绝张)" };
    private readonly Option<bool> gangshang = new("--gangshang") { Description = "self-drawn on the tile after a kong (杠上开花)" };
    private readonly Option<bool> miaoshou = new("--miaoshou") { Description = "self-drawn with the last tile of the wall (妙手回春)" };
    private readonly Option<bool> haidi = new("--haidi") { Description = "won on a discard when the wall is empty (海底捞月)" };
    private readonly WindOptions winds = new("the winner's seat wind");
    private readonly RulesOption rules = new("8 fans to win");

    public ScoreCommand()
        : base("score", "the fans of a winning hand: the standing tiles (the last is the winning tile) and the melds")
    {
        meldOptions.AddTo(this);
        foreach (var option in new Option[] { zimo, juezhang, gangshang, miaoshou, haidi })
        {
            Options.Add(option);
        }
        winds.AddTo(this);
        rules.AddTo(this);
    }

    public override Answer Analyse(ParseResult parse)
    {
        var hand = Read(parse);
        if (rules.Of(parse) == RuleSet.Official)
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
        var quanFeng = winds.Quan(parse);
        var menFeng = winds.Men(parse);
        var pool = new TilePool();
        var melds = meldOptions.Take(parse, pool);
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
}
