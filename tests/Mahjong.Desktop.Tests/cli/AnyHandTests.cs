/*
 * Feeds 700 random but legal hands to the batch command inside the test process and requires a
 * JSON answer without an error for each. Lines deals the hands and builds the command lines; the
 * test joins them into one input and matches answers to lines by position.
 */
using System.Text.Json;
using Mahjong.Desktop.Cli;

namespace Mahjong.Desktop.Tests.Cli;

public class AnyHandTests
{
    private static readonly string[] Tokens =
        [.. Enumerable.Range(0, 34).Select(TileNames.Token)];

    /// <summary>Random hands of any size from one wall, for every command: claim, win with a discard, and the rest.</summary>
    private static IEnumerable<string> Lines(int count)
    {
        // The fixed seed makes each run deal the same hands, so a failing line can be reproduced.
        var random = new Random(20261229);
        for (var i = 0; i < count; i++)
        {
            // 34 kinds × 4 copies make a wall of 136 tiles, so no hand can hold a fifth copy.
            var wall = Tokens.SelectMany(token => Enumerable.Repeat(token, 4)).OrderBy(_ => random.Next()).ToArray();
            // The upper bound is exclusive: sizes run from 1 to 18.
            var size = random.Next(1, 19);
            var hand = string.Join('/', wall[..size]);
            // wall[size] is the first tile after the hand and therefore a legal discard, whereas a
            // drawn tile must come from within the hand, hence the index below size.
            yield return (i % 7) switch
            {
                0 => $"win {hand}",
                1 => $"win {hand} --discard {wall[size]}",
                2 => $"ting {hand}",
                3 => $"aiting {hand}",
                4 => $"hint {hand}",
                5 => $"claim {hand} --discard {wall[size]}",
                _ => $"claim {hand} --drawn {wall[random.Next(size)]}",
            };
        }
    }

    [Fact]
    public void Every_command_answers_any_hand_from_one_wall_with_a_json_document()
    {
        var batch = MahjongCommand.Create().Subcommands.OfType<BatchCommand>().Single();
        var lines = Lines(700).ToList();
        using var output = new StringWriter();
        batch.Run(new StringReader(string.Join('\n', lines)), output);

        var answers = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(lines.Count, answers.Length);
        for (var i = 0; i < answers.Length; i++)
        {
            using var answer = JsonDocument.Parse(answers[i]);
            Assert.False(answer.RootElement.TryGetProperty("error", out _), lines[i] + " → " + answers[i]);
        }
    }
}
