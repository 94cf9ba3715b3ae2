using System.Diagnostics;

namespace Mahjong.Desktop.Cli;

/// <summary>How to start this program again: the native executable or the launcher as it is, a managed build run through <c>dotnet</c> with its assembly.</summary>
internal static class ThisProgram
{
    public static ProcessStartInfo Start(IEnumerable<string> args)
    {
        var program = Environment.ProcessPath ?? throw new InvalidOperationException("the path of this program is not known");
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        // Run as "dotnet mahjong.dll", the first word of the command line is the assembly.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet" && Environment.GetCommandLineArgs() is [var assembly, ..] && assembly.EndsWith(".dll", StringComparison.OrdinalIgnoreCase))
        {
            start.ArgumentList.Add(assembly);
        }
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        return start;
    }
}
