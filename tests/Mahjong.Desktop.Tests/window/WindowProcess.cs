using System.Collections.Concurrent;
using System.Diagnostics;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>
/// A run of the built game, or of a helper such as xdotool, with the environment the test chooses.
/// Both outputs are read as they come, so a chatty program never blocks on a full pipe, and a test
/// can wait for a line (the game's "first frame" in --verbose) before it acts.
/// </summary>
public sealed class WindowProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> stdout = new();
    private readonly ConcurrentQueue<string> stderr = new();
    private readonly BlockingCollection<string> errorLines = [];

    private WindowProcess(string file, IReadOnlyDictionary<string, string?> environment, string[] args)
    {
        var start = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        foreach (var (name, value) in environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null)
            {
                stdout.Enqueue(e.Data);
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null)
            {
                stderr.Enqueue(e.Data);
                errorLines.Add(e.Data);
            }
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public sealed record Result(int ExitCode, string Stdout, string Stderr);

    public static WindowProcess Start(string file, IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        new(file, environment, args);

    /// <summary>
    /// Starts the game: the program under test (<see cref="GameProgram"/>) unless another folder is given. Without a
    /// sound device named in <paramref name="environment"/> it gets none (<see cref="SoundDevice"/>).
    /// </summary>
    public static WindowProcess StartGame(IReadOnlyDictionary<string, string?> environment, string? folder, params string[] args)
    {
        var chosen = new Dictionary<string, string?>(environment.ContainsKey("ALSA_CONFIG_PATH") ? [] : SoundDevice.None);
        foreach (var (name, value) in environment)
        {
            chosen[name] = value;
        }
        var (file, arguments) = GameProgram.Command(folder ?? GameProgram.Folder, args);
        return new(file, chosen, arguments);
    }

    public static Result RunGame(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        using var run = StartGame(environment, null, args);
        return run.Finish(TimeSpan.FromMinutes(1));
    }

    /// <summary>Waits for a line on standard error that contains the text.</summary>
    public void WaitForError(string text, TimeSpan timeout)
    {
        if (NextError(text, timeout) is null)
        {
            throw new TimeoutException($"no \"{text}\" from {process.StartInfo.FileName}: {string.Join('\n', stderr)}");
        }
    }

    /// <summary>The next line on standard error that contains the text, or null if none comes in time.</summary>
    public string? NextError(string text, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            if (errorLines.TryTake(out var line, TimeSpan.FromMilliseconds(100)) && line.Contains(text, StringComparison.Ordinal))
            {
                return line;
            }
            if (process.HasExited && errorLines.Count == 0)
            {
                break;
            }
        }
        return null;
    }

    public Result Finish(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{process.StartInfo.FileName} {string.Join(' ', process.StartInfo.ArgumentList)} did not finish");
        }
        // The parameterless wait lets the output readers reach the end.
        process.WaitForExit();
        return new Result(process.ExitCode, string.Join('\n', stdout), string.Join('\n', stderr));
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
        }
        process.Dispose();
        errorLines.Dispose();
    }
}
