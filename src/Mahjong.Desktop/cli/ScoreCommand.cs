using System.CommandLine;
using System.Text;
using System.Text.Json.Nodes;
using Mahjong.Scoring;
using Mahjong.Tiles;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// <c>mahjong score STANDING [--chi T]… [--peng T]… [--minggang T]… [--angang T]… [flags] [--quan N] [--men N]</c>:
/// the fans of a winning hand. The melds take their tiles from the pool first, in the order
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

    public ScoreCommand()
        : base("score", "the fans of a winning hand: the standing tiles (the last is the winning tile) and the melds")
    {
        meldOptions.AddTo(this);
        foreach (var option in new Option[] { zimo, juezhang, gangshang, miaoshou, haidi })
        {
            Options.Add(option);
        }
        winds.AddTo(this);
    }

    public override Answer Analyse(ParseResult parse)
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

        var fans = FanManager.Instance;
        fans.init(standing, melds, standing[^1], win, quanFeng, menFeng);

        var json = new JsonObject();
        FanAnswer.AddTo(json, fans);
        var text = new StringBuilder();
        FanAnswer.AppendLines(text, fans);
        return new Answer(json, text.ToString());
    }
}
