using System.Text;
using System.Text.Json;
using Mahjong.Desktop.Cli;

namespace Mahjong.Desktop.Tests.Cli;

/// <summary>Thousands of seeded random lines through the whole command line: every line that asks something gets one JSON answer.</summary>
public class BatchFuzzTests
{
    private static readonly string[] Words =
    [
        "win", "ting", "aiting", "hint", "claim", "score", "calc", "batch", "simulate", "gallery", "--help", "-h", "--json",
        "--discard", "--drawn", "--chi", "--peng", "--minggang", "--angang", "--zimo", "--quan", "--men", "--hands", "--",
        "w1", "w9", "b5", "t3", "d", "z", "m", "1z", "8z", "123m456p789s11z", "1111m", "w", "q3", "0m", "fxBtn6", "fxBtn43",
        "@", "@/dev/zero", "@x", "\"", "'", "\\", "/", "//", "-1", "99999999999", "\u00a0", "\ud800", "和", "NaN",
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_lines_each_get_one_json_answer_and_the_batch_never_stops(int seed)
    {
        var random = new Random(seed);
        var lines = Enumerable.Range(0, 1500).Select(i => i % 3 == 0 ? RandomBytes(random) : RandomWords(random)).ToList();
        var root = MahjongCommand.Create();
        var batch = root.Subcommands.OfType<BatchCommand>().Single();
        using var output = new StringWriter();

        batch.Run(new StringReader(string.Join('\n', lines)), output);

        var answers = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(lines.Count(line => !string.IsNullOrWhiteSpace(line)), answers.Length);
        Assert.All(answers, answer =>
        {
            using var json = JsonDocument.Parse(answer);
            Assert.Equal(JsonValueKind.Object, json.RootElement.ValueKind);
        });
    }

    /// <summary>Bytes as a file of garbage would give them, read as UTF-8; a line break ends the line, so there is none.</summary>
    private static string RandomBytes(Random random)
    {
        var bytes = new byte[random.Next(0, 120)];
        random.NextBytes(bytes);
        return Encoding.UTF8.GetString(bytes).Replace('\n', ' ').Replace('\r', ' ');
    }

    /// <summary>Mostly a command first, so the lines reach the analyses and not only the parser.</summary>
    private static string RandomWords(Random random)
    {
        var words = Enumerable.Range(0, random.Next(1, 12)).Select(_ => Words[random.Next(Words.Length)]);
        return string.Join(' ', random.Next(4) == 0 ? words : words.Prepend(Words[random.Next(6)]));
    }
}
