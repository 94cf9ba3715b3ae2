using System.Diagnostics;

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
