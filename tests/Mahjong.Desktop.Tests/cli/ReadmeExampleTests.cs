/*
 * Reads the command-line examples out of README.md and runs each as a test case, so a changed
 * answer fails until the text agrees. Examples pairs each prompt line with the output below it,
 * and the test takes apart the few shell forms the examples use.
 */
namespace Mahjong.Desktop.Tests.Cli;

/// <summary>The README's command-line examples are what the program answers.</summary>
public class ReadmeExampleTests
{
    private const string Prompt = "    $ ";

    /// <summary>Each example with its expected lines; "printf '…' | mahjong batch" feeds its text to the batch.</summary>
    public static TheoryData<string, string> Examples()
    {
        var data = new TheoryData<string, string>();
        var lines = File.ReadAllLines(Path.Combine(RepositoryFiles.Root, "README.md"));
        for (var i = 0; i < lines.Length; i++)
        {
            if (!lines[i].StartsWith(Prompt, StringComparison.Ordinal))
            {
                continue;
            }
            // The output ends at the next prompt or at the first line without the four-space
            // indent, so a wholly empty line ends it too.
            var expected = lines.Skip(i + 1).TakeWhile(line => line.StartsWith("    ", StringComparison.Ordinal) && !line.StartsWith(Prompt, StringComparison.Ordinal));
            data.Add(lines[i][Prompt.Length..], string.Join('\n', expected.Select(line => line[4..])));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Examples))]
    public void The_example_answers_as_written(string commandLine, string expected)
    {
        // "printf 'win 11m\n' | mahjong batch" becomes the input "win 11m" with a real line break
        // and the words "mahjong batch"; the 8 is the length of "printf '".
        var (stdin, words) = commandLine.StartsWith("printf '", StringComparison.Ordinal)
            ? (commandLine[8..commandLine.IndexOf("' |", StringComparison.Ordinal)].Replace("\\n", "\n", StringComparison.Ordinal), commandLine[(commandLine.IndexOf("| ", StringComparison.Ordinal) + 2)..])
            : ("", commandLine);
        // No shell runs here, so an example ending in "; echo $?" has that part cut off and the
        // exit code added after the output instead.
        var exitCode = words.EndsWith("; echo $?", StringComparison.Ordinal);
        words = exitCode ? words[..^"; echo $?".Length] : words;
        Assert.StartsWith("mahjong ", words, StringComparison.Ordinal);

        var result = MahjongProcess.RunWithInput(stdin, words["mahjong ".Length..].Split(' '));
        var answer = result.Stdout + result.Stderr + (exitCode ? result.ExitCode + "\n" : "");
        Assert.Equal(expected, answer.TrimEnd('\n'));
    }
}
