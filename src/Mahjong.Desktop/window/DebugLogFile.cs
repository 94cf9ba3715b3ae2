using System.Text;

namespace Mahjong.Desktop.Window;

/// <summary>
/// The debug log of one run of the window, written to "mahjong.log" beside the profile (a new file
/// each start). A folder that cannot be written is reported once and the game runs without the file;
/// without a profile folder there is no file.
/// </summary>
public sealed class DebugLogFile : IDisposable
{
    public const string FileName = "mahjong.log";

    private readonly StreamWriter? writer;

    private DebugLogFile(StreamWriter? writer) => this.writer = writer;

    public static DebugLogFile Open(string? directory, TextWriter report)
    {
        if (directory is null)
        {
            return new(null);
        }
        var path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            // The last run's log goes, and so does a link put in its place: the new log is created
            // afresh, never written through to whatever a link points at.
            File.Delete(path);
            var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
            return new(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true });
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
