/*
 * Calls the score command in-process to look at what a process test cannot see: the context it
 * builds, with tile copies and meld order, and the win flag beside the score.
 */
using System.CommandLine;
using Mahjong.Desktop.Cli;

namespace Mahjong.Desktop.Tests.Cli;

public class ScoreCommandTests
{
    [Fact]
    public void Melds_enter_in_the_order_written_and_take_their_tiles_before_the_standing_tiles()
    {
        var score = new ScoreCommand();
        var root = new RootCommand { score };

        // An id is four times the kind plus the copy: t1 is 18 × 4 = 72, b9 is 17 × 4 = 68 and d
        // is 27 × 4 = 108. Each group is compared by its first tile.
        var context = score.Evaluate(root.Parse("score w1/w1 --chi t1 --peng b9 --chi w1 --angang d --minggang t9"));

        Assert.Equal(
            [("SHUN", null, 72), ("KE", null, 68), ("SHUN", null, 0), ("GANG", "ANGANG", 108), ("GANG", "MINGGANG", 104)],
            context.outGroupInfoList.Select(g => (g.typ, g.mingOrAnGang, g.cardInfoList[0].id)));
        // The chow from 1 of characters took copy 0; the standing 1s are the next copies.
        Assert.Equal([1, 2], context.standCardInfos.Select(c => c.id));
        // The last standing tile counts as the winning one, and it must be the same object and not
        // an equal copy.
        Assert.Same(context.standCardInfos[^1], context.huCardInfo);
    }

    /// <summary>
    /// The winning rows are four sets with a pair, the thirteen orphans, and a pair beside four
    /// melds. The others have 2, 5 or 15 tiles, or 14 without a pair.
    /// </summary>
    [Theory]
    [InlineData("score 123m456p789s111z55z", true)]
    [InlineData("score 1m9m1p9p1s9s1234567z1m", true)]
    [InlineData("score w1/w1 --angang t1 --angang t2 --minggang t3 --peng t4", true)]
    [InlineData("score 11m", false)]
    [InlineData("score 11m --peng w5", false)]
    [InlineData("score 1235m456p789s111z55z", false)]
    [InlineData("score 123m456p789s111z5z6z", false)]
    public void Any_composition_is_scored_and_the_answer_says_whether_it_wins_at_the_table(string line, bool wins)
    {
        var score = new ScoreCommand();
        var root = new RootCommand { score };

        var answer = score.Analyse(root.Parse(line));

        Assert.Equal(wins, (bool)answer.Json["wins"]!);
        Assert.NotNull(answer.Json["total"]);
        Assert.Equal(!wins, answer.Text.StartsWith("不是和牌", StringComparison.Ordinal));
    }
}
