/*
 * Holds the help text against the command tree that MahjongCommand.Create() builds. Both theories
 * take their names from that same tree, so an option or command added there is tested without a
 * change here. The help itself is fetched through one shared lazy field, and the tests only search
 * the text it returns.
 */
using Mahjong.Desktop.Cli;

namespace Mahjong.Desktop.Tests.Window;

/// <summary><c>mahjong --help</c>: every option and command of the command line, each explained, and what the window's keys do.</summary>
public sealed class HelpTests
{
    /// <summary>
    /// Lazy keeps a failure as well as a value: if the run exits with an error, each test that
    /// reads the text fails with that same message.
    /// </summary>
    private static readonly Lazy<string> Help = new(() =>
    {
        var result = MahjongProcess.Run("--help");
        Assert.True(result.ExitCode == 0, result.Stderr);
        return result.Stdout;
    });

    public static TheoryData<string> Options => [.. MahjongCommand.Create().Options.Select(o => o.Name)];

    public static TheoryData<string> Commands => [.. MahjongCommand.Create().Subcommands.Select(c => c.Name)];

    [Theory]
    [MemberData(nameof(Options))]
    public void Every_option_is_listed_with_its_explanation(string name)
    {
        var option = MahjongCommand.Create().Options.Single(o => o.Name == name);

        Assert.False(string.IsNullOrWhiteSpace(option.Description), name + " has no explanation");
        Assert.Contains(name, Help.Value, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Commands))]
    public void Every_command_is_listed_with_its_explanation(string name)
    {
        var command = MahjongCommand.Create().Subcommands.Single(c => c.Name == name);

        Assert.False(string.IsNullOrWhiteSpace(command.Description), name + " has no explanation");
        // The name must come first on its line and have visible text after it, so a mention in
        // mid-sentence does not pass.
        Assert.Matches(@"(?m)^\s+" + name + @"\b.*\S", Help.Value);
    }

    [Fact]
    public void The_help_says_that_mahjong_alone_opens_the_game_and_what_escape_and_the_developer_key_do()
    {
        Assert.Contains("Without a command, mahjong opens the game window", Help.Value, StringComparison.Ordinal);
        Assert.Contains("Esc", Help.Value, StringComparison.Ordinal);
        Assert.Contains(Mahjong.Desktop.Window.DeveloperKey.Key + " (for developers) shows the fan calculator", Help.Value, StringComparison.Ordinal);
    }
}
