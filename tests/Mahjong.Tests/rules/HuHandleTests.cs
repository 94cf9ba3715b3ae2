/*
 * Checks the split that HuHandle returns for a complete hand, as text that fixes both the groups
 * and their order. CanHuForCatch receives the whole hand, while CanHu receives the hand and the
 * discard separately. Hands.Parse and Hands.WithTile build the input, and Hands.Split turns the
 * result into the compared text, with null for no split.
 */
using Mahjong.Rules;

namespace Mahjong.Tests.Rules;

public class HuHandleTests
{
    /// <summary>
    /// In 22234m a pung of 2m would strand 3m4m, so the expected split backs off to the pair 2m2m
    /// and the chow 2m3m4m. A pair alone counts as complete, but groups without a pair give null.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("11m", "JIANG 1m1m")]
    [InlineData("111m", null)]
    [InlineData("123z 55m", null)]
    [InlineData("89m 1p 55s", null)]
    [InlineData("9m 12p 55s", null)]
    [InlineData("111222333m", null)]
    [InlineData("111222333m 55p", "KE 1m1m1m | KE 2m2m2m | KE 3m3m3m | JIANG 5p5p")]
    [InlineData("22234m", "JIANG 2m2m | SHUN 2m3m4m")]
    [InlineData("11122233344455m", "KE 1m1m1m | KE 2m2m2m | KE 3m3m3m | KE 4m4m4m | JIANG 5m5m")]
    [InlineData("111155559999m 11z", "GANG 1m1m1m1m | GANG 5m5m5m5m | GANG 9m9m9m9m | JIANG 1z1z")]
    [InlineData("11112222333344m", "GANG 1m1m1m1m | GANG 2m2m2m2m | GANG 3m3m3m3m | JIANG 4m4m")]
    [InlineData("1111m 234p 567p 77s", "GANG 1m1m1m1m | SHUN 2p3p4p | SHUN 5p6p7p | JIANG 7s7s")]
    [InlineData("1111m 234p 567s 7s", null)]
    [InlineData("123789m 123789s 99p", "SHUN 1m2m3m | SHUN 7m8m9m | JIANG 9p9p | SHUN 1s2s3s | SHUN 7s8s9s")]
    [InlineData("11123456789999m", "JIANG 1m1m | SHUN 1m2m3m | SHUN 4m5m6m | SHUN 7m8m9m | KE 9m9m9m")]
    [InlineData("1122334455667z", null)]
    public void CanHuForCatch_returns_the_first_split_in_search_order(string hand, string? split)
    {
        Assert.Equal(split, Hands.Split(HuHandle.CanHuForCatch(Hands.Parse(hand))));
    }

    [Fact]
    public void CanHu_adds_the_discard_and_leaves_the_hand_as_it_was()
    {
        var (hand, discard) = Hands.WithTile("1112345678999m", "5m");
        var before = hand.ToList();

        var split = HuHandle.CanHu(discard, hand);

        Assert.Equal("KE 1m1m1m | SHUN 2m3m4m | JIANG 5m5m | SHUN 6m7m8m | KE 9m9m9m", Hands.Split(split));
        Assert.NotNull(split);
        // Comparing by reference proves that the list keeps the same tile objects in the same
        // order, which equal faces would not show.
        Assert.Equal(before, hand, ReferenceEqualityComparer.Instance);
        Assert.Equal(14, split.Sum(g => g.cardInfoList.Count));
        Assert.All(split.SelectMany(g => g.cardInfoList), tile => Assert.Equal(0, tile.id));
    }
}
