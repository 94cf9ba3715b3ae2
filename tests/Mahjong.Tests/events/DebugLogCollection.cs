using Mahjong.Events;

namespace Mahjong.Tests;

/// <summary>Tests that read the debug log share its one sink, so they never run side by side.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DebugLogCollection
{
    public const string Name = "debug log";

    public static List<string> Capture(Action action)
    {
        var lines = new List<string>();
        Debuger.SetSink(lines.Add);
        try
        {
            action();
        }
        finally
        {
            Debuger.SetSink(null);
        }
        return lines;
    }
}
