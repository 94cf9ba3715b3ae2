/*
 * Starts the program as a process and checks what a shell would see: exit code, standard output
 * and standard error. Help succeeds on standard output alone, a bad command line fails with code 2
 * on standard error alone, and a batch reports bad lines inside its answers.
 */
namespace Mahjong.Desktop.Tests.Cli;

public class CommandLineProcessTests
{
    [Theory]
    [InlineData("--help")]
    public void With_help_the_commands_are_listed(params string[] args)
    {
        var result = MahjongProcess.Run(args);
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.Contains("batch", result.Stdout, StringComparison.Ordinal);
        Assert.Equal("", result.Stderr);
    }

    [Theory]
    [InlineData("nosuch")]
    [InlineData("batch", "extra")]
    [InlineData("--after", "abc", "--screenshot", "x.png")]
    [InlineData("--after", "-1", "--screenshot", "x.png")]
    [InlineData("--after", "NaN", "--screenshot", "x.png")]
    [InlineData("--screenshot", "", "--after", "1")]
    [InlineData("--profile-dir", "")]
    [InlineData("--profile-dir", " ")]
    [InlineData("--size", "0x0")]
    [InlineData("--seed", "x")]
    [InlineData("--after", "abc", "--size", "1x1", "--profile-dir", "")]
    public void A_bad_command_line_is_a_one_line_message_and_exit_code_2(params string[] args)
    {
        var result = MahjongProcess.Run(args);
        Assert.Equal(2, result.ExitCode);
        Assert.StartsWith("mahjong: ", result.Stderr, StringComparison.Ordinal);
        // The final line break is trimmed first, because it would add an empty second element to a
        // message of one line.
        Assert.Single(result.Stderr.TrimEnd('\n').Split('\n'));
        Assert.DoesNotContain("   at ", result.Stderr, StringComparison.Ordinal);
        Assert.Equal("", result.Stdout);
    }

    [Fact]
    public void A_batch_answers_every_line_even_after_bad_ones()
    {
        var result = MahjongProcess.RunWithInput("nosuch w1\n\n--help\n", "batch");
        // Both answers below are errors, yet the process ends with 0: a bad line fails only
        // itself. The blank line between them gets no answer.
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.Equal(2, result.Stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.All(result.Stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.StartsWith("""{"error": """, line, StringComparison.Ordinal));
    }
}
