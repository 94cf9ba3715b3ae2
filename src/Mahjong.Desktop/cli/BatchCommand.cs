using System.CommandLine;
using System.CommandLine.Parsing;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// Many analyses in one process: each line of standard input holds the words that would follow
/// <c>mahjong</c>, and each gets one JSON line on standard output, in order. A bad line answers
/// <c>{"error": "…"}</c> and the batch goes on; blank lines ask nothing and get no answer.
/// </summary>
internal sealed class BatchCommand : Command
{
    /// <summary>The longest line read, in characters: a command with a whole wall of tiles is a few hundred.</summary>
    public const int MaxLineLength = 64 * 1024;

    private readonly Command root;

    public BatchCommand(Command root)
        : base("batch", "read one command per line from standard input (the words after \"mahjong\"); "
            + "answer each with one JSON line, {\"error\": \"…\"} for a bad line")
    {
        this.root = root;
        SetAction(parse => Run(Console.In, parse.InvocationConfiguration.Output));
    }

    public void Run(TextReader input, TextWriter output)
    {
        foreach (var line in BoundedLines.Read(input, MaxLineLength))
        {
            if (line is null)
            {
                output.WriteLine(JsonAnswer.Write(Refuse($"a line of more than {MaxLineLength} characters is not read").Json));
            }
            else if (!string.IsNullOrWhiteSpace(line))
            {
                output.WriteLine(JsonAnswer.Write(Answer(line).Json));
            }
        }
    }

    private Answer Answer(string line)
    {
        var parse = root.Parse(CommandLineParser.SplitCommandLine(line).ToList(), MahjongCommand.Parsing());
        if (parse.Errors.Count > 0)
        {
            return Refuse(string.Join("; ", parse.Errors.Select(error => Echo.Cut(error.Message, Echo.MessageLength))));
        }
        // A line that asks for help, a batch or no command at all has no analysis to answer with.
        if (parse.CommandResult.Command is not AnalysisCommand command || parse.Action != command.Action)
        {
            return Refuse($"not an analysis command: {Echo.Cut(line.Trim())}");
        }
        try
        {
            return command.Analyse(parse);
        }
        catch (BadInputException bad)
        {
            return Refuse($"{command.Name}: {bad.Message}");
        }
    }

    private static Answer Refuse(string message) => new(JsonAnswer.Error(message), message);
}
