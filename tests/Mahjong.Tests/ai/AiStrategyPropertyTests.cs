/*
 * Checks the computer seats' discard and claim strategies on randomly dealt hands rather than
 * hand-picked ones. One generator supplies a hand and an extra tile, and two properties draw 2000
 * samples each from it. The first compares the caller's tiles before and after the calls and
 * traces every answered tile back to the hand. The second asks the same questions of the dealt
 * hand and of a copy sorted by id, and expects equal answers.
 */
using CsCheck;
using Mahjong.Ai;
using Mahjong.Tiles;

namespace Mahjong.Tests.Ai;

public class AiStrategyPropertyTests
{
    /// <summary>
    /// A hand of 2, 5, 8, 11 or 14 tiles in any order, and one more tile (the discard or the
    /// draw). Half the hands come from characters and a few honours only, so that pairs, pungs,
    /// kongs and chows of the extra tile are common.
    /// </summary>
    private static readonly Gen<(CardInfo[] hand, CardInfo tile)> Hands =
        from narrow in Gen.Bool
        from size in Gen.Int[0, 4].Select(k => 2 + 3 * k)
        from ids in Gen.Shuffle(narrow ? [.. Enumerable.Range(0, 36), .. Enumerable.Range(108, 12)] : Enumerable.Range(0, 136).ToArray(), size + 1)
        from flags in Gen.Bool.Array[size + 1]
        select (ids[..size].Select((id, i) => Tile(id, flags[i])).ToArray(), Tile(ids[size], true));

    /// <summary>
    /// The two flags are set opposite to each other and vary at random over the hand, so a strategy
    /// that writes either flag on a caller's tile shows up when the snapshots are compared.
    /// </summary>
    private static CardInfo Tile(int id, bool flag)
    {
        var card = TileCode.FromId(id);
        card.pool = flag;
        card.shadowForChi = !flag;
        return card;
    }

    /// <summary>
    /// These three take a tile that is not in the hand. AiGangForCatch has the same shape but is
    /// called separately, because it is given a hand that already holds the drawn tile.
    /// </summary>
    private static readonly Func<CardInfo, List<CardInfo>, GroupInfo?>[] Claims =
        [AiYaoCardStrategy.AiGangForThrow, AiYaoCardStrategy.AiKe, AiYaoCardStrategy.AiChi];

    [Fact]
    public void The_strategies_leave_the_callers_tiles_alone_and_answer_with_tiles_of_the_hand()
    {
        Hands.Sample(iter: 2000, assert: sample =>
        {
            var (tiles, tile) = sample;
            var hand = tiles.ToList();
            var before = Snapshot([.. hand, tile]);

            var discard = AiThrowCardStrategy.GetAiCardStrategy(hand);
            // The discard must be the caller's own object, unlike the claims, which answer with
            // copies. A null discard fails here too, since the generated hand has at least two
            // tiles.
            Assert.Contains(hand, card => ReferenceEquals(card, discard));

            foreach (var claim in Claims)
            {
                var group = claim(tile, hand);
                if (group is not null)
                {
                    AssertTilesOfTheHand(group, hand, tile);
                }
            }

            // The drawn tile goes into a new list, because hand itself is compared with the dealt
            // tiles at the end.
            var drawnHand = new List<CardInfo>(hand) { tile };
            var kong = AiYaoCardStrategy.AiGangForCatch(tile, drawnHand);
            if (kong is not null)
            {
                // No discard is passed, so the drawn tile too must come back as a copy.
                AssertTilesOfTheHand(kong, drawnHand, null);
            }

            // This catches tiles added, removed or reordered in the list; the snapshot on the next
            // line catches changed fields.
            Assert.Equal(tiles, hand);
            Assert.Equal(before, Snapshot([.. hand, tile]));
        });
    }

    [Fact]
    public void The_answers_do_not_depend_on_the_order_of_the_hand()
    {
        Hands.Sample(iter: 2000, assert: sample =>
        {
            var (tiles, tile) = sample;
            var hand = tiles.ToList();
            var sorted = tiles.OrderBy(card => card.id).ToList();

            // Both lists hold the same objects in a different order, so the very same tile can be
            // demanded, not just the same face.
            Assert.Same(AiThrowCardStrategy.GetAiCardStrategy(sorted), AiThrowCardStrategy.GetAiCardStrategy(hand));
            foreach (var claim in Claims)
            {
                // Claims contain copies, so they are compared by id; two refused claims compare as
                // null with null.
                Assert.Equal(Ids(claim(tile, sorted)), Ids(claim(tile, hand)));
            }
            Assert.Equal(Ids(AiYaoCardStrategy.AiGangForCatch(tile, [.. sorted, tile])), Ids(AiYaoCardStrategy.AiGangForCatch(tile, [.. hand, tile])));
        });
    }

    private static int[]? Ids(GroupInfo? group) => group?.cardInfoList.Select(card => card.id).ToArray();

    private static List<(int, int, int, bool, bool)> Snapshot(IEnumerable<CardInfo> cards) =>
        [.. cards.Select(c => (c.id, c.typ, c.num, c.pool, c.shadowForChi))];

    /// <summary>
    /// Group tiles come in id order; each hand tile is a copy found again in the hand by id, and
    /// no honour is ever claimed.
    /// </summary>
    private static void AssertTilesOfTheHand(GroupInfo group, List<CardInfo> hand, CardInfo? discard)
    {
        Assert.Equal(group.cardInfoList.OrderBy(card => card.id), group.cardInfoList);
        Assert.All(group.cardInfoList, card => Assert.NotEqual(4, card.typ));
        foreach (var card in group.cardInfoList)
        {
            if (!ReferenceEquals(card, discard))
            {
                var real = Assert.Single(hand, h => h.id == card.id);
                Assert.NotSame(real, card);
            }
        }
        if (discard is not null)
        {
            Assert.Contains(group.cardInfoList, card => ReferenceEquals(card, discard));
        }
    }
}
