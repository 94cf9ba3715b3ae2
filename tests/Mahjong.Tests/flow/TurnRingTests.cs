using Mahjong.Engine;
using Mahjong.Screens;

namespace Mahjong.Tests.Flow;

/// <summary>The head of the seat whose turn it is wears the ring, from the first take of a hand to its end.</summary>
public sealed class TurnRingTests
{
    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(3, 1024, 768)]
    public void The_ring_follows_every_take_through_a_played_hand_and_goes_when_it_ends(int seed, int width, int height)
    {
        using var table = new PlayedTable(seed, width, height, autoplay: true);
        table.Until(() => table.handsBegun >= 1, 30, "the start button");
        var ringed = new HashSet<int>();
        var checkedTakes = 0;
        var (taker, since) = (-1, 0.0);
        while (!table.handOver)
        {
            table.runner.Step();
            var lit = Ringed(table.scene);
            Assert.True(lit.Count <= 1, "more than one head is ringed");
            // A seat holding a take (a standing hand of 3n + 2) is the one whose turn it is. A
            // claimed tile turns the dial, and the ring with it, as the meld is laid out half a
            // second after the claim.
            var now = table.db.state.playDataList.FindIndex(s => s.handCardInfoList.Count % 3 == 2);
            if (now != taker)
            {
                (taker, since) = (now, table.runner.time);
            }
            if (taker >= 0 && !table.handOver && table.runner.time - since > 0.55)
            {
                Assert.Equal([taker], lit);
                ringed.Add(taker);
                checkedTakes++;
            }
            Assert.True(table.runner.time < 900, "the hand did not end");
        }
        Assert.True(ringed.Count >= 3, "the ring stayed on " + string.Join(",", ringed));
        Assert.True(checkedTakes > 40);
        Assert.Empty(Ringed(table.scene));
        table.Until(() => table.handsBegun > 1, 120, "the next hand");
        Assert.Empty(Ringed(table.scene));
    }

    private static List<int> Ringed(Scene scene)
    {
        var heads = scene.Find("Heads")!.transform;
        return [.. Enumerable.Range(0, 4).Where(seat => heads.Find("Head" + seat)!.Find(HeadBar.TurnMark)!.gameObject.GetComponent<CanvasGroup>()!.alpha > 0f)];
    }
}
