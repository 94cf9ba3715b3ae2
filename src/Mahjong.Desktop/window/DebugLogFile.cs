using System.Text;

namespace Mahjong.Desktop.Window;

/// <summary>
/// The debug log of one run of the window, written to "mahjong.log" beside the profile (a new file
/// each start). A folder that cannot be written is reported once and the game runs without the file.
/// </summary>
public sealed class DebugLogFile : IDisposable
{
    public const string FileName = "mahjong.log";

    private readonly StreamWriter? writer;

    private DebugLogFile(StreamWriter? writer) => this.writer = writer;

    public static DebugLogFile Open(string directory, TextWriter report)
    {
        var path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            return new(new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report.WriteLine($"mahjong: cannot write the debug log {path}: {e.Message}");
            return new(null);
        }
    }

    public void WriteLine(string line) => writer?.WriteLine(line);

    public void Dispose() => writer?.Dispose();
}
