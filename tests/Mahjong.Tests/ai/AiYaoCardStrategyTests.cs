using Mahjong.Ai;
using Mahjong.Tests.Rules;
using Mahjong.Tiles;

namespace Mahjong.Tests.Ai;

public class AiYaoCardStrategyTests
{
    [Theory]
    // The only chow that can be formed beats the hand as it is.
    [InlineData("45m 99m 123p 456p 789s", "3m", "3m4m5m")]
    // Two variants tie: the discard as the lowest tile comes first.
    [InlineData("123m 456m 789m 99p 5s 7s", "3m", "3m4m5m")]
    [InlineData("13m 99m 123p 456p 789s", "2m", "1m2m3m")]
    [InlineData("12m 99m 123p 456p 789s", "3m", "1m2m3m")]
    // No partners in the hand, or an honour, which never finds partners.
    [InlineData("45m 99m 123p 456p 789s", "7m", null)]
    [InlineData("1m 99m 123p 456p 789s", "3m", null)]
    [InlineData("23z 99m 123p 456p 789s", "1z", null)]
    // A chow that scores no better than the hand as it is: the hand wins the tie.
    [InlineData("1123334557799m", "1m", null)]
    public void The_chow_is_the_best_scoring_variant_and_the_unchanged_hand_wins_ties(string hand, string discard, string? chow)
    {
        var (cards, tile) = Hands.WithTile(hand, discard);
        tile.pool = true;
        var group = AiYaoCardStrategy.AiChi(tile, cards);
        if (chow is null)
        {
            Assert.Null(group);
            return;
        }
        Assert.NotNull(group);
        Assert.Equal(GroupInfo.SHUN, group.typ);
        Assert.Null(group.mingOrAnGang);
        Assert.Equal(chow, Hands.Faces(group.cardInfoList));
        AssertHoldsCopiesAndTheDiscard(group, cards, tile);
    }

    [Theory]
    [InlineData("45m 99m 123p 456p 789s", "3m", 1, -3, 100, 100)]
    [InlineData("123m 456m 789m 99p 5s 7s", "3m", 2, 0, 2, 0)]
    [InlineData("13m 99m 123p 456p 789s", "2m", 2, 100, -3, 100)]
    [InlineData("1123334557799m", "1m", 1, 1, 100, 100)]
    public void Each_chow_variant_is_scored_on_what_it_leaves(string hand, string discard, int kept, int lowest, int middle, int highest)
    {
        var (cards, tile) = Hands.WithTile(hand, discard);
        Assert.Equal(kept, AiYaoCardStrategy.ScoreOf(AiYaoCardStrategy.CopyList(cards)));
        (int, int)[] partners = [(tile.num + 1, tile.num + 2), (tile.num - 1, tile.num + 1), (tile.num - 2, tile.num - 1)];
        var scores = partners.Select((p, at) => AiYaoCardStrategy.SetABC(tile, (tile.typ, p.Item1), (tile.typ, p.Item2), at, cards).score);
        Assert.Equal([lowest, middle, highest], scores);
    }

    [Theory]
    [InlineData("666p 123m 456m 78s", "6p", "6p6p6p6p", null)]
    [InlineData("66p 123m 456m 789s", "6p", null, "6p6p6p")]
    [InlineData("6p 123m 456m 789s 9p", "6p", null, null)]
    // Honours are never claimed, whatever the hand holds of them.
    [InlineData("55z 123m 456m 789s", "5z", null, null)]
    [InlineData("555z 123m 456m 78s", "5z", null, null)]
    [InlineData("111z 123m 456m 78s", "1z", null, null)]
    public void A_discard_is_konged_with_three_of_its_face_and_punged_with_two(string hand, string discard, string? kong, string? pung)
    {
        var (cards, tile) = Hands.WithTile(hand, discard);
        tile.pool = true;

        var kongGroup = AiYaoCardStrategy.AiGangForThrow(tile, cards);
        Assert.Equal(kong, kongGroup is null ? null : Hands.Faces(kongGroup.cardInfoList));
        if (kongGroup is not null)
        {
            Assert.Equal((GroupInfo.GANG, GroupInfo.MINGGANG), (kongGroup.typ, kongGroup.mingOrAnGang));
            AssertHoldsCopiesAndTheDiscard(kongGroup, cards, tile);
        }

        var pungGroup = AiYaoCardStrategy.AiKe(tile, cards);
        Assert.Equal(pung, pungGroup is null ? null : Hands.Faces(pungGroup.cardInfoList));
        if (pungGroup is not null)
        {
            Assert.Equal(GroupInfo.KE, pungGroup.typ);
            Assert.Null(pungGroup.mingOrAnGang);
            AssertHoldsCopiesAndTheDiscard(pungGroup, cards, tile);
        }
    }

    [Theory]
    // The fourth 2 of bamboo just drawn, appended to the end of the hand.
    [InlineData("222s 123m 456m 789p 9s", "2s", "2s2s2s2s")]
    // Four 7s of characters held from before; the draw is something else.
    [InlineData("7777m 123p 456p 9s", "8s", null)]
    // The fourth Red dragon is never declared.
    [InlineData("555z 123p 456p 99s", "5z", null)]
    public void A_concealed_kong_is_declared_only_when_the_draw_is_the_fourth(string hand, string drawn, string? kong)
    {
        var (cards, tile) = Hands.WithTile(hand, drawn);
        cards.Add(tile);
        var group = AiYaoCardStrategy.AiGangForCatch(tile, cards);
        Assert.Equal(kong, group is null ? null : Hands.Faces(group.cardInfoList));
        if (group is not null)
        {
            Assert.Equal((GroupInfo.GANG, GroupInfo.ANGANG), (group.typ, group.mingOrAnGang));
            Assert.True(group.CanBeUsed);
            AssertHoldsCopiesAndTheDiscard(group, cards, null);
        }
    }

    /// <summary>
    /// The group's tiles are in id order; the hand's tiles are copies (same id, typ, num, flags
    /// false) and a claimed discard is its own object.
    /// </summary>
    private static void AssertHoldsCopiesAndTheDiscard(GroupInfo group, List<CardInfo> hand, CardInfo? discard)
    {
        Assert.Equal(group.cardInfoList.OrderBy(card => card.id), group.cardInfoList);
        foreach (var card in group.cardInfoList)
        {
            if (ReferenceEquals(card, discard))
            {
                continue;
            }
            var real = Assert.Single(hand, h => h.id == card.id);
            Assert.NotSame(real, card);
            Assert.Equal((real.typ, real.num, false), (card.typ, card.num, card.pool));
        }
        Assert.Equal(discard is null ? 0 : 1, group.cardInfoList.Count(card => ReferenceEquals(card, discard)));
    }
}
