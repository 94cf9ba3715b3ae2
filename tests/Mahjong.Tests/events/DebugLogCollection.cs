using Mahjong.Events;

namespace Mahjong.Tests;

/// <summary>Tests that read the debug log; a capture sees only its own lines, and these tests also run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DebugLogCollection
{
    public const string Name = "debug log";

    public static List<string> Capture(Action action)
    {
        var lines = new List<string>();
        Debuger.Capture(lines.Add, action);
        return lines;
    }
}
