using System.CommandLine;

namespace Mahjong.Desktop.Art;

/// <summary>`mahjong gallery`: a window showing every generated picture with its key.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var page = new Option<int>("--page") { Description = "the page to open on (0 = tile faces)" };
        var screenshot = new Option<string?>("--screenshot") { Description = "save a picture of the window to FILE and exit" };
        var after = new Option<double>("--after") { Description = "seconds to wait before the screenshot", DefaultValueFactory = _ => 0.5 };
        var command = new Command("gallery", "show every generated picture of the game with its key");
        command.Options.Add(page);
        command.Options.Add(screenshot);
        command.Options.Add(after);
        command.SetAction(result =>
        {
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            {
                Console.Error.WriteLine("mahjong gallery: there is no display; run it under xvfb-run or on a desktop");
                return 2;
            }
            return GalleryWindow.Run(new GalleryWindow.Options(
                OpponentNames.All, result.GetValue(page), result.GetValue(screenshot), result.GetValue(after)));
        });
        return command;
    }
}
