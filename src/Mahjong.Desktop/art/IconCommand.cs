using System.CommandLine;
using Mahjong.Desktop.Window;
using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// `mahjong icon --out DIR`: the window's icon as PNG files at the sizes desktops ask for, each
/// painted at its own size rather than scaled, laid out as an icon theme's folders
/// (DIR/48x48/apps/guobiao-mahjong.png), so an installer copies the tree as it is.
/// </summary>
public static class IconCommand
{
    public const string Name = "guobiao-mahjong";

    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "the folder to write the icons to", Required = true };
        var command = new Command("icon", "write the game's icon as PNG files at the usual sizes");
        command.Options.Add(output);
        command.SetAction(result =>
        {
            foreach (var file in Write(result.GetRequiredValue(output).FullName))
            {
                result.InvocationConfiguration.Output.WriteLine(file);
            }
        });
        return command;
    }

    /// <summary>Paints and writes every size; gives the files written.</summary>
    public static List<string> Write(string folder)
    {
        var glyphs = GlyphCache.Load(GameAssets.FontFile);
        // The file list is the command's answer: raylib's notes on each file would drown it.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var files = new List<string>();
        foreach (var size in Sizes)
        {
            var canvas = (WindowIcon.Picture with { PixelsPerUnit = size / WindowIcon.Size }).Paint(glyphs);
            var dir = Path.Combine(folder, $"{size}x{size}", "apps");
            Directory.CreateDirectory(dir);
            var file = Path.Combine(dir, Name + ".png");
            Export(canvas, file);
            files.Add(file);
        }
        return files;
    }

    private static unsafe void Export(PixelCanvas canvas, string file)
    {
        var (width, height) = (canvas.Width, canvas.Height);
        var pixels = canvas.ToRgba();
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (!Raylib.ExportImage(image, file))
            {
                throw new IOException("could not write " + file);
            }
        }
    }
}
