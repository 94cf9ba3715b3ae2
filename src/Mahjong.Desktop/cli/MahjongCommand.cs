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
            + "the menu, and closing the window keeps the profile. The commands below analyse a hand without a window; add --json\n"
            + "for one JSON document.\n"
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
        root.Subcommands.Add(new SimulateCommand());
        root.Subcommands.Add(new BatchCommand(root));
        root.Subcommands.Add(Art.GalleryCommand.Create());
        root.Subcommands.Add(Art.IconCommand.Create());
        return root;
    }

    /// <summary>Parses and runs a command line; a parse error is a message and exit code 2.</summary>
    public static int Run(string[] args)
    {
        var parse = Create().Parse(args);
        if (parse.Errors.Count > 0 && parse.Action is ParseErrorAction)
        {
            var error = parse.InvocationConfiguration.Error;
            foreach (var problem in parse.Errors)
            {
                error.WriteLine($"mahjong: {problem.Message}");
            }
            error.WriteLine("mahjong --help lists the commands and the hand notations.");
            return BadInputExitCode;
        }
        return parse.Invoke();
    }
}
