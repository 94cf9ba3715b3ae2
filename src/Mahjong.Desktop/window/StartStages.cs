using System.Diagnostics;

namespace Mahjong.Desktop.Window;

/// <summary>With --verbose, how long each step of the start took, so a slow start can be traced.</summary>
internal sealed class StartStages(Action<string>? report)
{
    private readonly Stopwatch clock = Stopwatch.StartNew();

    public void Done(string stage)
    {
        if (report != null)
        {
            report($"mahjong: {stage} ready after {clock.Elapsed.TotalMilliseconds:F0} ms");
            clock.Restart();
        }
    }
}
