/*
 * Lets an autoplaying table run through three hands and checks the tiles as each one ends.
 */
namespace Mahjong.Tests.Flow;

public sealed class WholeHandTests
{
    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 1280, 720)]
    [InlineData(3, 1024, 768)]
    public void The_built_in_player_plays_hand_after_hand_from_the_start_button(int seed, int width, int height)
    {
        using var table = new PlayedTable(seed, width, height, autoplay: true);
        table.Until(() => table.handsBegun >= 1, 30, "the start button");
        for (var hand = 1; hand <= 3; hand++)
        {
            table.Until(() => table.handOver, 900, "hand " + hand);
            table.AssertEveryTileOnce();
            // The last pass, with hand at 3, also waits for a fourth hand to begin.
            table.Until(() => table.handsBegun > hand, 120, "hand " + (hand + 1));
        }
    }
}
