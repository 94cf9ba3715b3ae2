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

        var context = score.Evaluate(root.Parse("score w1/w1 --chi t1 --peng b9 --chi w1 --angang d --minggang t9"));

        Assert.Equal(
            [("SHUN", null, 72), ("KE", null, 68), ("SHUN", null, 0), ("GANG", "ANGANG", 108), ("GANG", "MINGGANG", 104)],
            context.outGroupInfoList.Select(g => (g.typ, g.mingOrAnGang, g.cardInfoList[0].id)));
        // The chow from 1 of characters took copy 0; the standing 1s are the next copies.
        Assert.Equal([1, 2], context.standCardInfos.Select(c => c.id));
        Assert.Same(context.standCardInfos[^1], context.huCardInfo);
    }
}
