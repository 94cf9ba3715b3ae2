using System.Diagnostics;

namespace Mahjong.Desktop.Window;

/// <summary>
/// With --verbose, how long each step of the start took and how much memory the process holds
/// after it, so a slow or heavy start can be traced.
/// </summary>
internal sealed class StartStages(Action<string>? report)
{
    private readonly Stopwatch clock = Stopwatch.StartNew();

    public void Done(string stage)
    {
        if (report != null)
        {
            report($"mahjong: {stage} ready after {clock.Elapsed.TotalMilliseconds:F0} ms{Memory()}");
            clock.Restart();
        }
    }

    /// <summary>Starts timing the next step afresh, leaving out the time since the last one.</summary>
    public void Restart() => clock.Restart();

    /// <summary>
    /// The value of a step made on another core meanwhile, waited for now: how long it took there
    /// and how long this thread waited for it are both reported. Its failure is thrown here.
    /// </summary>
    public T Beside<T>(string stage, Task<(T Value, TimeSpan Took)> work)
    {
        var (value, took) = work.GetAwaiter().GetResult();
        if (report != null)
        {
            report($"mahjong: {stage} ready after {took.TotalMilliseconds:F0} ms beside the window, waited {clock.Elapsed.TotalMilliseconds:F0} ms{Memory()}");
            clock.Restart();
        }
        return value;
    }

    /// <summary>Runs the step and tells how long it took.</summary>
    public static (T Value, TimeSpan Took) Timed<T>(Func<T> step)
    {
        var started = Stopwatch.GetTimestamp();
        var value = step();
        return (value, Stopwatch.GetElapsedTime(started));
    }

    /// <summary>The resident memory now and at its peak so far (where the system tells it), the collector's share and the threads.</summary>
    private static string Memory()
    {
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes >> 20;
        try
        {
            var status = File.ReadAllLines("/proc/self/status");
            string Field(string name, int shift) => status.FirstOrDefault(l => l.StartsWith(name, StringComparison.Ordinal)) is { } line
                && long.TryParse(line[name.Length..].Trim().Split(' ')[0], out var value) ? $"{value >> shift}" : "?";
            return $" (resident {Field("VmRSS:", 10)} MB, peak {Field("VmHWM:", 10)} MB, managed {managed} MB, {Field("Threads:", 0)} threads)";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $" (managed {managed} MB)";
        }
    }
}
