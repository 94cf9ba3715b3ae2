using System.Diagnostics;
using System.Globalization;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>
/// A virtual X display for the real-window tests. Xvfb picks a free display number itself and tells
/// it (-displayfd), so window tests running side by side never race for one.
/// </summary>
public sealed class XvfbDisplay : IDisposable
{
    private readonly Process server;

    public XvfbDisplay()
    {
        var start = new ProcessStartInfo("Xvfb")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1600x1000x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(arg);
        }
        try
        {
            server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("the window tests need Xvfb and xdotool (apt-get install xvfb xdotool)", e);
        }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(20)).GetAwaiter().GetResult();
        if (string.IsNullOrWhiteSpace(number))
        {
            server.Kill();
            throw new InvalidOperationException("Xvfb did not report its display");
        }
        Name = ":" + number.Trim();
    }

    /// <summary>The DISPLAY value, ":N".</summary>
    public string Name { get; }

    /// <summary>Runs xdotool on this display; a failure fails the test.</summary>
    public WindowProcess.Result Xdotool(params string[] args)
    {
        using var xdotool = WindowProcess.Start("xdotool", new Dictionary<string, string?> { ["DISPLAY"] = Name }, args);
        var result = xdotool.Finish(TimeSpan.FromSeconds(30));
        Assert.True(result.ExitCode == 0, "xdotool " + string.Join(' ', args) + ": " + result.Stderr);
        return result;
    }

    /// <summary>The game's window, once it shows.</summary>
    public string GameWindow() => Xdotool("search", "--sync", "--onlyvisible", "--name", "Guobiao").Stdout.Split('\n')[0].Trim();

    /// <summary>A press held 100 ms: a bare click can fall inside one frame, and raylib loses a press released in the frame it came.</summary>
    public void Press(string window, int x, int y) =>
        Xdotool("mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture),
            "mousedown", "1", "sleep", "0.1", "mouseup", "1");

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit(5000);
        }
        server.Dispose();
    }
}
