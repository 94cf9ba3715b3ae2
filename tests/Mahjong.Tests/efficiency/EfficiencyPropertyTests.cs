using CsCheck;
using Mahjong.Efficiency;
using Mahjong.Rules;
using Mahjong.Tests.Rules;
using Mahjong.Tiles;

namespace Mahjong.Tests.Efficiency;

/// <summary>
/// The efficiency table against a search over every draw and every discard after it. Together with
/// the game's win test at the bottom (ready exactly when some tile wins, complete exactly when the
/// hand wins), "one draw and one discard gain at most one step, and the useful draws gain one" pins
/// every distance to the fewest draws that make the hand ready.
/// </summary>
public class EfficiencyPropertyTests
{
    [Fact]
    public void Every_discard_row_agrees_with_a_search_over_the_draws()
    {
        RandomSeats.Drawn.Sample(hand =>
        {
            var efficiency = new TileEfficiency();
            var unseen = UnseenTiles.FromHand(hand);
            var table = efficiency.Discards(hand, unseen, default);

            Assert.Equal(hand.Standing.Select(card => card.Kind).Distinct().Order(), table.Select(row => row.Discard).Order());
            Assert.Equal(table, table.OrderBy(row => row.After.Distance).ThenByDescending(row => row.After.UsefulUnseen).ThenBy(row => row.Discard));
            var least = efficiency.Shapes(hand).Least;
            var expected = Wins(hand.Standing) ? -1 : table.Min(row => row.After.Distance);
            Assert.True(expected == least, $"{Hands.Faces(hand.Standing)} beside {hand.Melds.Count} melds: {least} steps, expected {expected}");

            foreach (var (discard, row) in table)
            {
                var rest = Without(hand.Standing, discard);
                var waits = Waits(rest);
                Assert.Equal(row.Distance == 0, waits.Count > 0);
                Assert.Equal(row.Distance == 0 ? waits : null, row.Waits?.Select(wait => wait.Kind).ToList());
                var useful = new List<int>();
                for (var draw = 0; draw < TileCode.KindCount; draw++)
                {
                    List<CardInfo> after = [.. rest, TileCode.FromKind(draw)];
                    var best = BestAfterDiscard(efficiency, after, hand.Melds);
                    Assert.True(best >= row.Distance - 1, $"drawing {draw} after discarding {discard} gains more than a step");
                    if (row.Distance == 1)
                    {
                        Assert.True(best == 0 == TingHandle.Ting(after) is not null, $"{Hands.Faces(after)} beside {hand.Melds.Count} melds: one discard from ready by the game's search, {best} steps by the table");
                    }
                    if (best < row.Distance)
                    {
                        useful.Add(draw);
                    }
                }
                Assert.Equal(useful, row.Useful.Select(tile => tile.Kind));
                Assert.All(row.Useful, tile => Assert.Equal(unseen[tile.Kind], tile.Unseen));
            }
        }, iter: 200);
    }

    /// <summary>The least distance over every discard of a drawn hand, −1 when it already wins.</summary>
    private static int BestAfterDiscard(TileEfficiency efficiency, List<CardInfo> after, IReadOnlyList<GroupInfo> melds)
    {
        if (Wins(after))
        {
            return -1;
        }
        return after.Select(card => card.Kind).Distinct()
            .Min(kind => efficiency.Shapes(new SeatHand(Without(after, kind), melds)).Least);
    }

    private static List<int> Waits(List<CardInfo> standing) =>
        [.. Enumerable.Range(0, TileCode.KindCount).Where(kind => Wins([.. standing, TileCode.FromKind(kind)]))];

    private static bool Wins(IReadOnlyList<CardInfo> standing)
    {
        List<CardInfo> tiles = [.. standing];
        return HuHandle.CanHuForCatch(tiles) is not null || HuHandle.CanSpecialHuForCatch(tiles) is not null;
    }

    private static List<CardInfo> Without(IReadOnlyList<CardInfo> standing, int kind)
    {
        var rest = standing.ToList();
        rest.RemoveAt(rest.FindIndex(card => card.Kind == kind));
        return rest;
    }
}
