/*
 * Runs the batch command in-process over a string of lines and compares the text it writes.
 * RunBatch builds a root holding the batch and a small echo command, so the answers depend on
 * splitting, parsing and error wrapping and not on a hand analysis.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Mahjong.Desktop.Cli;

namespace Mahjong.Desktop.Tests.Cli;

public class BatchCommandTests
{
    /// <summary>Answers with the tokens of its hand, so the batch machinery can be seen on its own.</summary>
    private sealed class EchoCommand : AnalysisCommand
    {
        public EchoCommand()
            : base("echo", "answers with the hand")
        {
        }

        public override Answer Analyse(ParseResult parse) =>
            new(new JsonObject { ["tiles"] = JsonAnswer.Tiles(new TilePool().TakeHand(Hand(parse))) }, Hand(parse));
    }

    private static string RunBatch(string input)
    {
        var root = new RootCommand();
        var batch = new BatchCommand(root);
        // The batch sits in the same root it parses against, so a line saying "batch" names a
        // known command and must be refused for another reason than being unknown.
        root.Subcommands.Add(batch);
        root.Subcommands.Add(new EchoCommand());
        using var output = new StringWriter();
        batch.Run(new StringReader(input), output);
        return output.ToString();
    }

    [Fact]
    public void Each_line_gets_one_json_line_in_order_and_a_bad_line_does_not_stop_the_batch()
    {
        var lines = RunBatch("echo w1/d --json\necho q9\n\necho 11z 2m\necho 99999s\nnosuch w1\necho\nbatch\necho w1 --help\n")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(
            [
                """{"tiles": ["w1","d"]}""",
                """{"error": "echo: unknown tile \"q9\": write w1…w9 b1…b9 t1…t9 d n x p z f m separated by \"/\" (w1/w1/w2/d), or compact 123m456p789s11z (1z…7z: East South West North Red Green White)"}""",
                """{"tiles": ["d","d","w2"]}""",
                """{"error": "echo: a fifth t9 (九条): a wall holds only four of each tile"}""",
            ],
            lines[..4]);
        // Nine lines go in and the blank one gets no answer, which leaves eight. The last four are
        // an unknown command, a missing hand, a batch inside the batch and a help request.
        Assert.Equal(8, lines.Length);
        Assert.All(lines[4..], line => Assert.StartsWith("""{"error": """, line, StringComparison.Ordinal));
    }
}
