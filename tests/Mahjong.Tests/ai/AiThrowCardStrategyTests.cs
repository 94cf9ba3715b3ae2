using Mahjong.Ai;

using Mahjong.Tests.Rules;

namespace Mahjong.Tests.Ai;

public class AiThrowCardStrategyTests
{
    [Theory]
    // A lone honour goes first; of two, the first in tile order.
    [InlineData("123m 99m 456p 789s 11z 5z", "5z")]
    [InlineData("123m 456m 789m 11p 3z 6z", "3z")]
    // Far-isolated tiles, searched from the lowest, then the highest, then inwards.
    [InlineData("1m 456m 234p 567p 78s 22s", "1m")]
    [InlineData("123m 456m 234p 567p 2s 9s", "9s")]
    [InlineData("1m 456m 234p 567p 22s 9s", "1m")]
    // Near-isolated: its only neighbour is two faces away.
    [InlineData("13m 456m 234p 567p 789s", "1m")]
    [InlineData("5m 7m", "5m")]
    // A pair with a neighbour: break the pair when another pair, a second such shape or a
    // two-pair neighbour shape remains; otherwise let the neighbour go.
    [InlineData("223m 456p 789s 123s 55z", "2m")]
    [InlineData("223m 556m 123p 456p 78s", "2m")]
    [InlineData("223m 566m 123p 456p 78s", "2m")]
    [InlineData("223m 56m 456p 789s 123s", "3m")]
    // Honour pair broken beside another pair; the first of two suit pairs; a two-in-a-row beside the only pair.
    [InlineData("11z 22z 456m 234p 56p 78s", "1z")]
    [InlineData("44m 99m 123p 456p 78s 23s", "4m")]
    [InlineData("44m 67m 123p 456p 23s 78s", "6m")]
    // Without pairs: a two-in-a-row touching a chow of its suit gives up its far tile; else the lower tile.
    [InlineData("789m 123p 456p 34556s", "6s")]
    [InlineData("789m 123p 456p 34s 789s", "3s")]
    // Nothing partial: the highest tile, even the last of an honour pair.
    [InlineData("111m 456m 222p 77p 333s", "3s")]
    [InlineData("111m 456m 222p 333s 55z", "5z")]
    [InlineData("55z", "5z")]
    public void The_discard_follows_the_first_rule_that_yields(string hand, string discard)
    {
        var cards = Hands.Parse(hand);
        var chosen = AiThrowCardStrategy.GetAiCardStrategy(cards);
        Assert.NotNull(chosen);
        Assert.Equal(discard, Hands.Face(chosen));
        Assert.Contains(cards, card => ReferenceEquals(card, chosen));
    }

    [Fact]
    public void Of_equal_tiles_the_lowest_copy_goes_and_the_last_of_the_hand_is_the_highest_id()
    {
        var pairBroken = Hands.Parse("223m 456p 789s 123s 55z");
        Assert.Same(pairBroken[0], AiThrowCardStrategy.GetAiCardStrategy(pairBroken));

        var honourPair = Hands.Parse("55z");
        Assert.Same(honourPair[1], AiThrowCardStrategy.GetAiCardStrategy(honourPair));
    }

    [Theory]
    // Read in the given order, the tile moved to the end would be the "last tile" of the hand,
    // or the first far-isolated tile from the back.
    [InlineData("111m 456m 222p 77p 333s", 0, "3s")]
    [InlineData("123m 456m 234p 567p 2s 9s", 12, "9s")]
    public void A_tile_drawn_onto_the_end_of_the_hand_is_weighed_at_its_place_in_tile_order(string hand, int moved, string discard)
    {
        var cards = Hands.Parse(hand);
        var tile = cards[moved];
        cards.RemoveAt(moved);
        cards.Add(tile);
        var chosen = AiThrowCardStrategy.GetAiCardStrategy(cards);
        Assert.NotNull(chosen);
        Assert.Equal(discard, Hands.Face(chosen));
    }

    [Fact]
    public void An_empty_hand_has_no_discard() => Assert.Null(AiThrowCardStrategy.GetAiCardStrategy([]));

    [Theory]
    [InlineData("34556s", false, "abc:3s4s5s ab:5s6s")]
    [InlineData("12345m", false, "abc:1m2m3m ab:4m5m")]
    [InlineData("2234m", false, "abc:2m3m4m a:2m")]
    [InlineData("11223m", false, "abc:1m2m3m ab:1m2m")]
    [InlineData("5566m", false, "aab:5m5m6m a:6m")]
    [InlineData("5666m", false, "aaa:6m6m6m a:5m")]
    [InlineData("56677m", false, "abc:5m6m7m ab:6m7m")]
    [InlineData("5677m", false, "abc:5m6m7m a:7m")]
    [InlineData("1111m 11z 122p 7s", false, "aaaa:1m1m1m1m fengaa:1z1z abb:1p2p2p a:7s")]
    [InlineData("13m 5z", true, "fenga:5z a:1m a:3m")]
    public void The_split_forms_combos_by_kind_then_by_position(string tiles, bool loneHonours, string combos)
    {
        var cards = Hands.Parse(tiles);
        cards.Sort();
        var split = AiThrowCardStrategy.setComboCards(cards, loneHonours);
        Assert.Equal(combos, string.Join(" ", split.Select(combo => $"{combo.typ}:{Hands.Faces(combo.cardInfoList)}")));
        Assert.All(split.SelectMany(combo => combo.cardInfoList), card => Assert.Contains(cards, c => ReferenceEquals(c, card)));
    }
}
