/*
 * Checks through a real process that an unknown option ends with exit code 2.
 */
namespace Mahjong.Desktop.Tests;

public class ProgramTests
{
    [Fact]
    public void An_unknown_argument_is_refused_with_exit_code_2()
    {
        var result = MahjongProcess.Run("--no-such-option");
        Assert.True(result.ExitCode == 2, result.Stdout + "|" + result.Stderr);
    }
}
