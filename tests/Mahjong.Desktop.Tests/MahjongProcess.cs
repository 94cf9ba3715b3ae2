/*
 * Starts the program that GameProgram picks, hands it its whole standard input up front and
 * collects its exit code and both output streams as text. Run passes empty input, so a child that
 * reads meets the end of input at once. A child still running after one minute is killed with its
 * own children, and the caller gets a TimeoutException.
 */
using System.Diagnostics;

namespace Mahjong.Desktop.Tests;

/// <summary>Runs the built <c>mahjong</c> program as a separate process, as a player's shell would.</summary>
public static class MahjongProcess
{
    public sealed record Result(int ExitCode, string Stdout, string Stderr);

    public static Result RunWithInput(string stdin, params string[] args)
    {
        var (file, arguments) = GameProgram.Command(GameProgram.Folder, args);
        var start = new ProcessStartInfo(file)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in arguments)
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("mahjong did not start");
        process.StandardInput.Write(stdin);
        process.StandardInput.Close();
        // Both streams are read while the child runs: a full pipe that nobody empties would block
        // the child until the timeout.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("mahjong did not finish: " + string.Join(' ', args));
        }
        return new Result(process.ExitCode, stdout.Result, stderr.Result);
    }

    public static Result Run(params string[] args) => RunWithInput("", args);
}
