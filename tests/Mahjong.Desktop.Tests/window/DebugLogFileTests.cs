/*
 * Checks what opening a debug log does with whatever already lies at its path: a symbolic link, an
 * earlier log or a folder. Each test prepares that path in a temporary folder, opens, writes and
 * disposes a log, then looks at the files left behind.
 */
using Mahjong.Desktop.Window;

namespace Mahjong.Desktop.Tests.Window;

public sealed class DebugLogFileTests : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("mahjong-log-");

    public void Dispose() => dir.Delete(recursive: true);

    private string LogPath => Path.Combine(dir.FullName, DebugLogFile.FileName);

    [Fact]
    public void A_link_in_the_logs_place_is_replaced_by_a_new_log_and_its_target_is_never_written()
    {
        var victim = Path.Combine(dir.FullName, "victim");
        File.WriteAllText(victim, "untouched");
        File.CreateSymbolicLink(LogPath, victim);
        using var report = new StringWriter();

        using (var log = DebugLogFile.Open(dir.FullName, report))
        {
            log.WriteLine("a line");
        }

        Assert.Equal("untouched", File.ReadAllText(victim));
        // LinkTarget is null for a file that is no link, so the link itself must have gone.
        Assert.Null(new FileInfo(LogPath).LinkTarget);
        Assert.Equal("a line\n", File.ReadAllText(LogPath));
        Assert.Equal("", report.ToString());
    }

    [Fact]
    public void Each_start_begins_a_new_log_and_a_log_that_cannot_be_made_is_reported_once()
    {
        File.WriteAllText(LogPath, "the last run's lines\n");
        using (var log = DebugLogFile.Open(dir.FullName, TextWriter.Null))
        {
            log.WriteLine("this run");
        }
        // The whole text is compared, so a log appended to the old one would fail here.
        Assert.Equal("this run\n", File.ReadAllText(LogPath));

        // A folder where the log belongs is not removed, and the game goes on without the file.
        File.Delete(LogPath);
        Directory.CreateDirectory(LogPath);
        using var report = new StringWriter();
        using (var log = DebugLogFile.Open(dir.FullName, report))
        {
            // Writing must not throw, although no file could be made.
            log.WriteLine("nowhere");
        }
        Assert.Single(report.ToString().TrimEnd('\n').Split('\n'));
        Assert.True(Directory.Exists(LogPath));
    }
}
