/*
 * Runs the icon command as a separate process against a fresh temporary folder and checks what it
 * leaves there: the exit code, the printed paths, and the signature and dimensions of each PNG.
 */
using System.Buffers.Binary;
using Mahjong.Desktop.Art;

namespace Mahjong.Desktop.Tests.Art;

public sealed class IconCommandTests : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("mahjong-icon-");

    public void Dispose() => dir.Delete(recursive: true);

    [Fact]
    public void The_icon_command_writes_a_png_of_each_size_in_an_icon_theme_layout_and_lists_them()
    {
        var result = MahjongProcess.Run("icon", "--out", dir.FullName);

        Assert.Equal(0, result.ExitCode);
        var listed = result.Stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Together with the path check in the loop, the equal count leaves no room for an extra
        // printed line, as long as the sizes differ.
        Assert.Equal(IconCommand.Sizes.Length, listed.Length);
        foreach (var size in IconCommand.Sizes)
        {
            var file = Path.Combine(dir.FullName, $"{size}x{size}", "apps", "guobiao-mahjong.png");
            Assert.Contains(file, listed);
            var bytes = File.ReadAllBytes(file);
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A], bytes[..8]);
            // The header chunk follows the signature: width and height, big-endian.
            Assert.Equal(size, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)));
            // Eight signature bytes, a four-byte chunk length and the four-byte type IHDR put the
            // width at offset 16, so the height follows at 20.
            Assert.Equal(size, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
        }
    }

    [Fact]
    public void Without_a_folder_the_icon_command_refuses_with_the_bad_input_code()
    {
        var result = MahjongProcess.Run("icon");

        Assert.Equal(2, result.ExitCode);
        Assert.Contains("--out", result.Stderr, StringComparison.Ordinal);
    }
}
