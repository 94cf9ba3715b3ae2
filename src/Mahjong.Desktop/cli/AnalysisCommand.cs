using System.CommandLine;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// A command that reads a hand and answers without a window: readable lines, or with
/// <c>--json</c> one JSON document. Bad input is a message on standard error and exit code 2.
/// <c>batch</c> runs the same <see cref="Analyse"/> for each of its lines.
/// </summary>
internal abstract class AnalysisCommand : Command
{
    private readonly Argument<string[]> hand = new("HAND")
    {
        Arity = ArgumentArity.OneOrMore,
        Description = "the hand: " + HandReader.Notations,
    };

    private readonly Option<bool> json = new("--json") { Description = "answer with one JSON document" };

    protected AnalysisCommand(string name, string description)
        : base(name, description)
    {
        Arguments.Add(hand);
        Options.Add(json);
        SetAction(Run);
    }

    /// <summary>A command that reads something other than a hand, such as the calculator's buttons.</summary>
    protected AnalysisCommand(string name, string description, Argument input)
        : base(name, description)
    {
        Arguments.Add(input);
        Options.Add(json);
        SetAction(Run);
    }

    /// <summary>The answer to a parsed command line; bad input throws <see cref="BadInputException"/>.</summary>
    public abstract Answer Analyse(ParseResult parse);

    /// <summary>The hand as written; several words are one hand, so "123m 456p" reads as it looks.</summary>
    protected string Hand(ParseResult parse) => string.Join(' ', parse.GetValue(hand) ?? []);

    protected static Option<string> TileOption(string name, string description) =>
        new(name) { Description = description, HelpName = "T" };

    private int Run(ParseResult parse)
    {
        Answer answer;
        try
        {
            answer = Analyse(parse);
        }
        catch (BadInputException bad)
        {
            parse.InvocationConfiguration.Error.WriteLine($"mahjong {Name}: {bad.Message}");
            return MahjongCommand.BadInputExitCode;
        }
        parse.InvocationConfiguration.Output.WriteLine(parse.GetValue(json) ? JsonAnswer.Write(answer.Json) : answer.Text);
        return 0;
    }
}
