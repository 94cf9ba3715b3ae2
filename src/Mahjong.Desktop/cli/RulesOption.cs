using System.CommandLine;
using Mahjong.Scoring;

namespace Mahjong.Desktop.Cli;

/// <summary><c>--rules official|house</c>: the rules a command scores by, the game's own by default.</summary>
internal sealed class RulesOption
{
    private readonly Option<string> rules;

    public RulesOption(string official) => rules = new Option<string>("--rules")
    {
        Description = "house: the game's own rules (default); official: the competition rules, " + official,
        HelpName = "official|house",
        DefaultValueFactory = _ => "house",
    }.AcceptOnlyFromAmong("official", "house");

    public void AddTo(Command command) => command.Options.Add(rules);

    public RuleSet Of(ParseResult parse) => parse.GetValue(rules) == Word(RuleSet.Official) ? RuleSet.Official : RuleSet.House;

    /// <summary>The word that names <paramref name="ruleSet"/> on the command line.</summary>
    public static string Word(RuleSet ruleSet) => ruleSet == RuleSet.Official ? "official" : "house";
}
