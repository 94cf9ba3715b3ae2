/*
 * Checks that a TilePool deals the 136 tile ids predictably: the lowest free copy of a kind first,
 * never a fifth, and no id twice. The pool remembers what it has given out, so TakeHand and
 * TakeTile draw on the same copies and each test needs a fresh pool.
 */
using Mahjong.Desktop.Cli;

namespace Mahjong.Desktop.Tests.Cli;

public class TilePoolTests
{
    [Fact]
    public void Tiles_take_the_first_free_copy_of_their_kind_in_the_order_written()
    {
        var pool = new TilePool();
        var hand = pool.TakeHand("w1/d/w1/123m");
        // Each kind owns four ids: the w1s take 0, 1 and 2, and d starts after 27 kinds, at 108.
        Assert.Equal([0, 108, 1, 2, 4, 8], hand.Select(card => card.id));
        Assert.Equal([(1, 1), (4, 1), (1, 1), (1, 1), (1, 2), (1, 3)], hand.Select(card => (card.typ, card.num)));

        // A tile taken after the hand, such as a discard, is the next free copy.
        Assert.Equal(3, pool.TakeTile("w1").id);
    }

    [Fact]
    public void A_fifth_copy_is_refused_also_when_it_comes_after_the_hand()
    {
        Assert.Contains("a fifth t9", Assert.Throws<BadInputException>(() => new TilePool().TakeHand("99999s")).Message, StringComparison.Ordinal);

        var pool = new TilePool();
        pool.TakeHand("m/m/m/m");
        Assert.Contains("a fifth m (白板)", Assert.Throws<BadInputException>(() => pool.TakeTile("7z")).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_tile_of_a_full_wall_comes_out_once()
    {
        var pool = new TilePool();
        var ids = Enumerable.Range(0, 4).SelectMany(_ => pool.TakeHand("123456789m123456789p123456789s1234567z")).Select(card => card.id);
        Assert.Equal(Enumerable.Range(0, 136), ids.Order());
    }
}
