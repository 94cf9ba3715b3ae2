using System.CommandLine;
using System.Text;
using System.Text.Json.Nodes;
using Mahjong.Calculator;
using Mahjong.Tiles;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// <c>mahjong calc BUTTON…</c>: the fan calculator's built-in test hands pressed in order on a
/// fresh calculator in mode "down", then "test". With no standing tile there is nothing to
/// evaluate: the answer says so, and that is no error of the command line.
/// </summary>
internal sealed class CalcCommand : AnalysisCommand
{
    private readonly Argument<string[]> buttons;

    public CalcCommand()
        : this(new Argument<string[]>("BUTTON")
        {
            // No button at all is a calculator with no standing tile: answered, not refused.
            Arity = ArgumentArity.ZeroOrMore,
            Description = "built-in test hands fxBtn1…fxBtn42, fxBtn44…fxBtn81, pressed in order; a press never clears",
        })
    {
    }

    private CalcCommand(Argument<string[]> buttons)
        : base("calc", "press the fan calculator's built-in test-hand buttons, then score the composed hand", buttons)
    {
        this.buttons = buttons;
    }

    public override Answer Analyse(ParseResult parse)
    {
        var calculator = new FanTest();
        foreach (var button in parse.GetValue(buttons) ?? [])
        {
            if (!calculator.press(button))
            {
                throw new BadInputException($"no test-hand button \"{Echo.Cut(button)}\": the buttons are fxBtn1…fxBtn42 and fxBtn44…fxBtn81");
            }
        }

        var json = new JsonObject { ["standing"] = JsonAnswer.Tiles(calculator.dwonCardInfos) };
        if (calculator.dwonCardInfos.Count == 0)
        {
            json["error"] = "no standing tile";
            return new Answer(json, "no standing tile: nothing to evaluate");
        }

        var fans = calculator.test()!;
        json["melds"] = new JsonArray([.. calculator.outGroups.Select(group => (JsonNode)new JsonObject
        {
            ["typ"] = group.typ,
            ["kong"] = group.mingOrAnGang,
            ["tiles"] = JsonAnswer.Tiles(group),
        })]);
        FanAnswer.AddTo(json, fans);

        var text = new StringBuilder();
        text.AppendLine("立牌: " + TileNames.Chinese(calculator.dwonCardInfos));
        foreach (var group in calculator.outGroups)
        {
            text.AppendLine($"{MeldName(group)}: {TileNames.Chinese(group.cardInfoList)}");
        }
        FanAnswer.AppendLines(text, fans);
        return new Answer(json, text.ToString());
    }

    private static string MeldName(GroupInfo group) => group.typ switch
    {
        GroupInfo.SHUN => "吃",
        GroupInfo.KE => "碰",
        _ => group.mingOrAnGang == GroupInfo.ANGANG ? "暗杠" : "明杠",
    };
}
