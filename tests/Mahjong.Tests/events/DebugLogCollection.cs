using Mahjong.Events;

namespace Mahjong.Tests;

/// <summary>Tests that read the debug log; a capture sees only the lines of its own flow, so they run beside any other.</summary>
[CollectionDefinition(Name)]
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
