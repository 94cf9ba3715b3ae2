/*
 * Puts one named kind of unusable settings file at a path, so that tests can run through the same
 * cases by name. Names feeds the theory data and Make turns a name into the file, so a new name
 * needs a case in the switch as well. The path should be vacant, because making a folder, pipe or
 * link fails where a file already stands.
 */
using System.Diagnostics;
using System.Text;

namespace Mahjong.Tests.Engine;

/// <summary>
/// What a player, a crash or a hostile hand can leave where the settings file belongs, each by a
/// name the test tables use.
/// </summary>
internal static class HostileFile
{
    public static readonly string[] Names =
    [
        "cut-off JSON", "invalid UTF-8", "lone surrogate", "empty", "over-size", "folder", "FIFO", "link to a device", "link to nothing",
    ];

    public static TheoryData<string> All => [.. Names];

    public static void Make(string name, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (name)
        {
            case "cut-off JSON":
                File.WriteAllText(path, "{\"ints\": {\"bendiInt\": 1000, \"myCoin\": ");
                break;
            case "invalid UTF-8":
                // Written as raw bytes because a text writer would emit valid UTF-8, in which 0xFF
                // never occurs.
                File.WriteAllBytes(path, [.. "{\"ints\":{\"bendiInt\":1000},\"strings\":{\"rightPlayName\":\""u8, 0xFF, .. "\"}}"u8]);
                break;
            case "lone surrogate":
                // The escape stays as six ASCII characters, so the fault appears only when a
                // reader decodes the string.
                File.WriteAllText(path, """{"ints":{"bendiInt":1000},"strings":{"rightPlayName":"\ud800"}}""");
                break;
            case "empty":
                File.WriteAllText(path, "");
                break;
            case "over-size":
                // Valid JSON, only far larger than any profile.
                File.WriteAllText(path, "{\"ints\":{\"bendiInt\":1000},\"strings\":{\"pad\":\"" + new string('a', 1 << 21) + "\"}}", Encoding.ASCII);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                // With a file inside, a plain non-recursive delete of the folder fails.
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            case "FIFO":
                MakeFifo(path);
                break;
            case "link to a device":
                // Reading this device never reaches an end.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            default:
                throw new ArgumentException("no such hostile file: " + name, nameof(name));
        }
    }

    private static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        // ExitCode can be read only once the process has ended.
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
