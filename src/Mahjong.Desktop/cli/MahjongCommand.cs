using System.CommandLine;
using System.CommandLine.Invocation;
using Mahjong.Desktop.Window;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// The one place where the <c>mahjong</c> command line is put together: the root command with its
/// options, and the analysis commands under it. New options and commands are added here.
/// </summary>
internal static class MahjongCommand
{
    /// <summary>The exit code of input the player can mend: a bad tile, a fifth copy, an empty hand.</summary>
    public const int BadInputExitCode = 2;

    public static RootCommand Create()
    {
        var root = new RootCommand(
            "国标麻将 Guobiao Mahjong. Without a command, mahjong opens the game window: the mouse plays, Esc opens and closes\n"
            + "the menu, F9 (for developers) shows the fan calculator, and closing the window keeps the profile. The commands below\n"
            + "analyse a hand without a window; add --json for one JSON document.\n"
            + $"A hand is {HandReader.Notations}.");
        var demoTable = new DemoTableOption();
        WindowCommandLine.AddTo(root, demoTable.Game(TableGame.Open));
        demoTable.AddTo(root);
        root.Subcommands.Add(new WinCommand());
        root.Subcommands.Add(new TingCommand());
        root.Subcommands.Add(new AiTingCommand());
        root.Subcommands.Add(new HintCommand());
        root.Subcommands.Add(new ClaimCommand());
        root.Subcommands.Add(new ScoreCommand());
        root.Subcommands.Add(new CalcCommand());
        root.Subcommands.Add(new AnalyzeCommand());
        root.Subcommands.Add(new SimulateCommand());
        root.Subcommands.Add(new BatchCommand(root));
        root.Subcommands.Add(Art.GalleryCommand.Create());
        root.Subcommands.Add(Art.IconCommand.Create());
        return root;
    }

    /// <summary>The exit code of an answer that could not be written, input that could not be read, or a fault of the game.</summary>
    public const int WriteErrorExitCode = 1;

    /// <summary>
    /// How every command line, and every line of a batch, is parsed. A word beginning with "@" is
    /// a word like any other: the parser's response files would read whatever file it names.
    /// </summary>
    public static ParserConfiguration Parsing() => new() { ResponseFileTokenReplacer = null };

    /// <summary>
    /// Parses and runs a command line; a parse error is a one-line message and exit code 2, an answer that
    /// cannot be written (a full disk, a closed pipe) a message and exit code 1.
    /// </summary>
    public static int Run(string[] args)
    {
        var parse = Create().Parse(args, Parsing());
        var error = parse.InvocationConfiguration.Error;
        try
        {
            if (parse.Errors.Count > 0 && parse.Action is ParseErrorAction)
            {
                // One line, however many problems: a script reads it as one message.
                var problems = string.Join("; ", parse.Errors.Select(problem => Echo.Cut(problem.Message, Echo.MessageLength)));
                error.WriteLine($"mahjong: {problems} (mahjong --help lists the commands, the options and the hand notations)");
                return BadInputExitCode;
            }
            return parse.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (IOException e)
        {
            TryWrite(error, $"mahjong: {e.Message}");
            return WriteErrorExitCode;
        }
        catch (Exception e)
        {
            // A fault of the game itself: the whole story, for whoever mends it.
            TryWrite(error, $"mahjong: unexpected error: {e}");
            return WriteErrorExitCode;
        }
    }

    /// <summary>The last word, when even the error stream may be the full one.</summary>
    private static void TryWrite(TextWriter error, string line)
    {
        try
        {
            error.WriteLine(line);
        }
        catch (IOException)
        {
            // Nowhere left to say it; the exit code does.
        }
    }
}
