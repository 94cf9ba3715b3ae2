/*
 * Feeds the real process input that could make it open files, fill its memory or fail while
 * writing, and checks that it answers briefly and ends in order. Each test gets its own temporary
 * folder with a marked file and a response file that includes itself. The words pointing at them
 * come from AtNames through AtWord, for the single command as well as for the batch.
 */
using System.Diagnostics;

namespace Mahjong.Desktop.Tests.Cli;

/// <summary>The command line and the batch against input meant to break them: words naming files, endless lines, a full disk.</summary>
public sealed class HostileInputTests : IDisposable
{
    /// <summary>
    /// The marker looked for in the output: if it turns up there, a word beginning with @ was
    /// expanded into a file's contents.
    /// </summary>
    private const string Secret = "the contents of a private file";

    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("mahjong-hostile-");

    public HostileInputTests()
    {
        File.WriteAllText(Path.Combine(dir.FullName, "secret"), Secret);
        // A response file that names itself would include itself without end.
        File.WriteAllText(Path.Combine(dir.FullName, "self"), "@" + Path.Combine(dir.FullName, "self"));
    }

    /// <summary>
    /// xUnit builds a new instance for each test case, so each case creates its folder and removes
    /// it here, also after a failed assertion.
    /// </summary>
    public void Dispose() => dir.Delete(recursive: true);

    private string At(string name) => "@" + Path.Combine(dir.FullName, name);

    /// <summary>
    /// Names and not whole words, because theory data is static while the folder belongs to an
    /// instance. The empty name gives the folder itself.
    /// </summary>
    private static readonly string[] AtNames = ["secret", "self", "", "/dev/zero"];

    public static TheoryData<string> AtWords => [.. AtNames];

    private string AtWord(string name) => name.StartsWith('/') ? "@" + name : At(name);

    [Theory]
    [MemberData(nameof(AtWords))]
    public void A_word_beginning_with_at_is_a_bad_tile_and_no_file_is_read(string name)
    {
        var word = AtWord(name);
        var result = MahjongProcess.Run("win", word);

        Assert.Equal(2, result.ExitCode);
        // The hand splits at "/", so the first word of a path is the tile refused.
        Assert.StartsWith($"mahjong win: unknown tile \"{word.Split('/')[0]}\"", result.Stderr, StringComparison.Ordinal);
        Assert.DoesNotContain(Secret, result.Stderr, StringComparison.Ordinal);
        Assert.Single(result.Stderr.TrimEnd('\n').Split('\n'));
    }

    [Fact]
    public void In_a_batch_at_words_are_bad_tiles_and_the_batch_goes_on()
    {
        // Seven lines in all: four @ words for win, one for ting, the good hand at index 5, and
        // after it a word with a NUL character.
        var lines = string.Join('\n', AtNames.Select(name => "win " + AtWord(name)).Append("ting " + At("secret") + " 11m").Append("win 11m"));
        var result = MahjongProcess.RunWithInput(lines + "\nwin @\0x\n", "batch");

        Assert.True(result.ExitCode == 0, result.Stderr);
        var answers = result.Stdout.TrimEnd('\n').Split('\n');
        Assert.Equal(7, answers.Length);
        Assert.All(answers.Where((_, i) => i != 5), answer => Assert.StartsWith("""{"error": """, answer, StringComparison.Ordinal));
        Assert.StartsWith("""{"groups": [""", answers[5], StringComparison.Ordinal);
        Assert.DoesNotContain(Secret, result.Stdout, StringComparison.Ordinal);
    }

    [Fact]
    public void An_endless_batch_line_answers_one_short_error_and_the_next_line_is_answered()
    {
        // 2,500,000 repeats of four characters make a line of about ten million, far over the
        // limit of 65536. The long word's line has 60,004 characters and stays under it, so that
        // one reaches the tile reader.
        var huge = "win " + string.Concat(Enumerable.Repeat("w1x ", 2_500_000));
        var longWord = "win " + new string('q', 60_000);
        var result = MahjongProcess.RunWithInput($"{huge}\nwin 11m\n{longWord}\n", "batch");

        Assert.True(result.ExitCode == 0, result.Stderr);
        var answers = result.Stdout.TrimEnd('\n').Split('\n');
        Assert.Equal(3, answers.Length);
        Assert.Contains("more than 65536 characters", answers[0], StringComparison.Ordinal);
        Assert.Equal("""{"groups": [{"typ": "JIANG", "tiles": ["w1","w1"]}], "special": false}""", answers[1]);
        // A word under the line's limit is still not echoed whole.
        Assert.StartsWith("""{"error": "win: unknown tile \"qqqq""", answers[2], StringComparison.Ordinal);
        Assert.All(answers, answer => Assert.True(answer.Length < 400, $"{answer.Length} characters"));
    }

    [Theory]
    [InlineData("win 123m")]
    [InlineData("batch")]
    public void An_answer_to_a_full_disk_is_one_line_on_stderr_and_exit_code_1(string commandLine)
    {
        var mahjong = Path.Combine(AppContext.BaseDirectory, "mahjong.dll");
        // The shell does the redirection, since ProcessStartInfo cannot send output to a device.
        // Writing to /dev/full fails with "no space left", and the exit code of the pipeline is
        // that of its last command, which is the program's.
        var start = new ProcessStartInfo("sh", ["-c", $"printf 'win 11m\\n' | dotnet '{mahjong}' {commandLine} > /dev/full"])
        {
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(start)!;
        // Read to the end before waiting, because a process blocked on a full pipe would not exit.
        var stderr = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)));

        Assert.Equal(1, process.ExitCode);
        Assert.Equal(["mahjong: No space left on device"], stderr.TrimEnd('\n').Split('\n'));
    }
}
