using System.CommandLine;
using Mahjong.Desktop.Window;
using Mahjong.Scenes;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// <c>mahjong --demo-table</c>: the window shows a full table laid out without play, in the layout
/// of the window's size (1024x768 gives the tablet layout), to look at with --screenshot.
/// </summary>
internal sealed class DemoTableOption
{
    private readonly Option<bool> option = new("--demo-table")
    {
        Description = "show a full table laid out without play: hands, melds, pools, the action bar and the heads",
    };

    private bool chosen;

    /// <summary>The window's game: the demo table when the option was given, else <paramref name="play"/>.</summary>
    public Func<WindowServices, IWindowGame> Game(Func<WindowServices, IWindowGame> play) =>
        services => chosen ? Open(services) : play(services);

    /// <summary>Adds the option to the root command, around the window's own action.</summary>
    public void AddTo(RootCommand root)
    {
        var window = root.Action as System.CommandLine.Invocation.SynchronousCommandLineAction
            ?? throw new InvalidOperationException("The window's options must be added first.");
        root.Options.Add(option);
        root.SetAction(parse =>
        {
            chosen = parse.GetValue(option);
            return window.Invoke(parse);
        });
    }

    private static SceneGame Open(WindowServices services)
    {
        var game = SceneGame.Open(services);
        TableShowcase.Lay(GameSceneFactory.Build(game.Scene));
        return game;
    }
}
