using System.Diagnostics;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>Runs the built game, or a helper such as xdotool, with the environment the test chooses.</summary>
public static class WindowProcess
{
    public sealed record Result(int ExitCode, string Stdout, string Stderr);

    public static Process Start(string file, IReadOnlyDictionary<string, string?> environment, params string[] args)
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
        return Process.Start(start) ?? throw new InvalidOperationException(file + " did not start");
    }

    /// <summary>Starts the game: the test's own copy of mahjong.dll unless another folder is given.</summary>
    public static Process StartGame(IReadOnlyDictionary<string, string?> environment, string? folder, params string[] args) =>
        Start("dotnet", environment, [Path.Combine(folder ?? AppContext.BaseDirectory, "mahjong.dll"), .. args]);

    public static Result Finish(Process process, TimeSpan timeout)
    {
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{process.StartInfo.FileName} {string.Join(' ', process.StartInfo.ArgumentList)} did not finish");
        }
        return new Result(process.ExitCode, stdout.Result, stderr.Result);
    }

    public static Result RunGame(IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        Finish(StartGame(environment, null, args), TimeSpan.FromMinutes(1));
}
