/*
 * Builds the gallery subcommand and its options. Their values are read when the action runs, which
 * opens the window through GameWindow.Run and hands it a factory that makes the GalleryGame once
 * the window's services exist.
 */
using System.CommandLine;
using Mahjong.Desktop.Window;

namespace Mahjong.Desktop.Art;

/// <summary>`mahjong gallery`: a window showing every generated picture with its key.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var page = new Option<int>("--page") { Description = "the page to open on (0 = tile faces)" };
        var screenshot = new Option<string?>("--screenshot") { Description = "save a picture of the window to FILE and exit" };
        // Without the factory an omitted option would read as 0, not half a second.
        var after = new Option<double>("--after") { Description = "seconds to wait before the screenshot", DefaultValueFactory = _ => 0.5 };
        var verbose = new Option<bool>("--verbose") { Description = "report the start's steps and the first frame on standard error" };
        var command = new Command("gallery", "show every generated picture of the game with its key");
        command.Options.Add(verbose);
        command.Options.Add(page);
        command.Options.Add(screenshot);
        command.Options.Add(after);
        // The page number is passed on unchecked because GalleryGame clamps it: -1 opens the first
        // page and a number past the end opens the last.
        command.SetAction(result => GameWindow.Run(
            new WindowOptions { Screenshot = result.GetValue(screenshot), After = result.GetValue(after), Verbose = result.GetValue(verbose) },
            services => new GalleryGame(services, result.GetValue(page)),
            result.InvocationConfiguration.Error));
        return command;
    }
}
