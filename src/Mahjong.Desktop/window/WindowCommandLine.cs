/*
 * Defines the options of the root command and the action that opens the game window. Parsers and
 * validators refuse bad words while the command line is read, so the action runs only on values
 * that passed. The action then finds the profile folder, packs everything into a WindowOptions,
 * points the debug log at its file and hands over to GameWindow.Run, whose result becomes the exit
 * code.
 */
using System.CommandLine;
using System.Globalization;
using Mahjong.Desktop.Cli;
using Mahjong.Events;
using Mahjong.Profile;

namespace Mahjong.Desktop.Window;

/// <summary>
/// The root command's window options: <c>mahjong</c> without a command opens the game window.
/// </summary>
internal static class WindowCommandLine
{
    /// <summary>
    /// The game factory is only passed on to GameWindow.Run; nothing is opened while the options
    /// are being registered.
    /// </summary>
    public static void AddTo(RootCommand root, Func<WindowServices, IWindowGame> game)
    {
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "the window's size in pixels, WIDTHxHEIGHT (1280x720; 1024x768 gives the tablet layout)",
            HelpName = "WxH",
            DefaultValueFactory = _ => (WindowOptions.DefaultWidth, WindowOptions.DefaultHeight),
            CustomParser = result =>
            {
                var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
                // "1024x768" gives (1024, 768); "300x200" gives null, being below the minimum, and
                // ends in the error below.
                if (WindowOptions.ParseSize(text) is { } parsed)
                {
                    return parsed;
                }
                result.AddError($"--size wants WIDTHxHEIGHT, at least 320x240, not \"{text}\"");
                // This value is never used: the recorded error keeps the action from running.
                return default;
            },
        };
        var screenshot = new Option<string?>("--screenshot")
        {
            Description = "render the game, save a picture of the window to FILE (PNG) and exit",
            HelpName = "FILE",
        };
        var after = new Option<double>("--after")
        {
            Description = "with --screenshot: seconds of play before the picture is taken",
            HelpName = "SECONDS",
        };
        // Without --after there is no token, so the check passes and the value stays 0. "NaN" and
        // "Infinity" can parse as numbers, hence the finiteness test; "-1" fails the last one.
        after.Validators.Add(result =>
        {
            // A word that is not a number is refused here too: reading its value would throw.
            if (result.Tokens is [{ } token]
                && !(double.TryParse(token.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) && value >= 0))
            {
                result.AddError($"--after wants a number of seconds, 0 or more, not \"{Echo.Cut(token.Value)}\"");
            }
        });
        var verbose = new Option<bool>("--verbose") { Description = "write the debug log, the start-up timings and what each click reached to standard error too" };
        var seed = new Option<int?>("--seed") { Description = "seed of the game's random draws, to replay a game", HelpName = "N" };
        var profileDir = new Option<string?>("--profile-dir")
        {
            Description = "the folder of the saved profile (default: the user's config folder)",
            HelpName = "DIR",
        };
        NotEmpty(screenshot);
        NotEmpty(profileDir);
        var autoplay = new Option<bool>("--autoplay")
        {
            Description = "start a game at once and let the built-in player take your seat, hand after hand",
        };
        root.Options.Add(size);
        root.Options.Add(screenshot);
        root.Options.Add(after);
        root.Options.Add(verbose);
        root.Options.Add(seed);
        root.Options.Add(profileDir);
        root.Options.Add(autoplay);
        root.SetAction(parse =>
        {
            var (width, height) = parse.GetValue(size);
            var error = parse.InvocationConfiguration.Error;
            var folder = ProfileStore.Locate(parse.GetValue(profileDir));
            // A missing folder is reported but does not stop the start: the null goes on into the
            // options, and the profile is then kept in memory.
            if (folder is null)
            {
                error.WriteLine("mahjong: " + ProfileStore.NoFolderMessage);
            }
            // The layout height can be less than the window's: 800x1000 is narrower than 4:3, so
            // Height becomes 800 * 3 / 4 = 600 while WindowHeight stays 1000. At 1280x720 both are
            // 720.
            var options = new WindowOptions
            {
                Width = width,
                Height = WindowOptions.LayoutHeight(width, height),
                WindowHeight = height,
                Screenshot = parse.GetValue(screenshot),
                After = parse.GetValue(after),
                Verbose = parse.GetValue(verbose),
                Seed = parse.GetValue(seed),
                ProfileDir = folder,
                Autoplay = parse.GetValue(autoplay),
            };
            // Disposed when the action returns, after the finally block below, so the sink is
            // detached before the log closes.
            using var log = DebugLogFile.Open(folder, error);
            Debuger.SetSink(options.Verbose
                ? line =>
                {
                    log.WriteLine(line);
                    error.WriteLine(line);
                }
            : log.WriteLine);
            try
            {
                return GameWindow.Run(options, game, error);
            }
            finally
            {
                // The sink is static and would otherwise keep pointing at a closed log, also when
                // Run throws.
                Debuger.SetSink(null);
            }
        });
    }

    /// <summary>An empty word names no file and no folder.</summary>
    private static void NotEmpty(Option<string?> option) =>
        option.Validators.Add(result =>
        {
            // An option left out has no token and passes; only a blank word given explicitly is
            // refused.
            if (result.Tokens is [{ } token] && string.IsNullOrWhiteSpace(token.Value))
            {
                result.AddError($"{option.Name} wants a {option.HelpName}, not an empty word");
            }
        });
}
