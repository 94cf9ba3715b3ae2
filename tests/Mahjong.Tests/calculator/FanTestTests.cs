/*
 * Tests the parts of FanTest beneath the button scripts: reading tokens, entering them in each
 * mode, drawing from the pool, clearing, and reporting pieces to the display. A token string
 * passes through FanTestToken to a type and number, and the current spType decides whether these
 * become a standing tile or a meld, as far as the pool can supply it. The display is replaced by a
 * recorder, so the calls it receives can be compared as plain lists.
 */
using Mahjong.Calculator;
using Mahjong.Tiles;

namespace Mahjong.Tests.Calculator;

public class FanTestTests
{
    /// <summary>
    /// Suits are types 1 to 3 with the digit as number; honours share type 4 and are numbered 1 to
    /// 7 in the order that HandText uses to name them.
    /// </summary>
    [Theory]
    [InlineData("w1", 1, 1)]
    [InlineData("w9", 1, 9)]
    [InlineData("b5", 2, 5)]
    [InlineData("t9", 3, 9)]
    [InlineData("d", 4, 1)]
    [InlineData("n", 4, 2)]
    [InlineData("x", 4, 3)]
    [InlineData("p", 4, 4)]
    [InlineData("z", 4, 5)]
    [InlineData("f", 4, 6)]
    [InlineData("m", 4, 7)]
    public void A_token_names_its_kind(string token, int t, int d)
    {
        Assert.True(FanTestToken.TryRead(token, out var typ, out var num));
        Assert.Equal((t, d), (typ, num));
    }

    /// <summary>
    /// A suit letter needs exactly one digit from 1 to 9, an honour letter stands alone, and case
    /// matters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("w")]
    [InlineData("b0")]
    [InlineData("ta")]
    [InlineData("w10")]
    [InlineData("q")]
    [InlineData("W1")]
    [InlineData("1")]
    public void A_token_that_names_no_tile_is_refused(string token) => Assert.False(FanTestToken.TryRead(token, out _, out _));

    [Fact]
    public void Tokens_that_name_no_tile_are_skipped_and_the_rest_entered()
    {
        var calculator = new FanTest();

        // The doubled and the trailing slash yield empty tokens, which are passed over like w0, t
        // and q; b2 after them is still entered.
        calculator.spXianCheng("w1//w0/t/q/b2/");

        Assert.Equal("1万 2饼", HandText.Tiles(calculator.dwonCardInfos));
    }

    /// <summary>
    /// The standing tiles entered first in mode "down" use up part of the pool; then the tokens
    /// are entered in the mode of the row.
    /// </summary>
    [Theory]
    [InlineData("", FanTest.DOWN, "w1/w1/w1/w1/w1", "1万 1万 1万 1万", "")]
    [InlineData("", FanTest.PENG, "w1", "", "碰1万")]
    [InlineData("w1", FanTest.PENG, "w1", "1万", "碰1万")]
    [InlineData("w1/w1", FanTest.PENG, "w1", "1万 1万", "")]
    [InlineData("", FanTest.MINGGANG, "z/z", "", "明杠中")]
    [InlineData("z", FanTest.MINGGANG, "z", "中", "")]
    [InlineData("", FanTest.ANGANG, "t9/t9", "", "暗杠9条")]
    [InlineData("t9", FanTest.ANGANG, "t9", "9条", "")]
    [InlineData("", FanTest.CHI, "w7/t1/b3", "", "吃7万 吃1条 吃3饼")]
    [InlineData("", FanTest.CHI, "w8", "", "")]
    [InlineData("", FanTest.CHI, "d", "", "")]
    [InlineData("w4/w4/w4/w4", FanTest.CHI, "w2/w3/w4", "4万 4万 4万 4万", "")]
    [InlineData("w3/w3/w3", FanTest.CHI, "w1/w1", "3万 3万 3万", "吃1万")]
    [InlineData("", "none", "w1/d", "", "")]
    public void Each_mode_enters_what_the_pool_can_supply(string before, string mode, string tokens, string standing, string melds)
    {
        var calculator = new FanTest();
        // Relies on a new calculator starting in mode DOWN, so this must run before the mode of
        // the row is set.
        calculator.spXianCheng(before);

        calculator.spType = mode;
        calculator.spXianCheng(tokens);

        Assert.Equal(standing, HandText.Tiles(calculator.dwonCardInfos));
        Assert.Equal(melds, HandText.Melds(calculator.outGroups));
        // A refused meld must leave the pool whole and in id order. With all four 4万 standing, the
        // chow from w2 finds 2万 and 3万 but no 4万, so both must still be in the pool.
        HandText.AssertEveryTileInOnePlace(calculator);
    }

    [Fact]
    public void The_pool_hands_out_the_lowest_id_of_a_kind_first()
    {
        var calculator = new FanTest();
        Assert.Equal(Enumerable.Range(0, TileCode.TileCount), calculator.faPaiCardInfoList.Select(c => c.id));

        Assert.Equal(4, calculator.numCardInfo(2, 1));
        // Ids run four to a kind, and 1饼 is kind 9 counted from 0, so its copies are 4 × 9 = 36 to
        // 39. Each call removes the tile it returns.
        Assert.Equal([36, 37, 38, 39], Enumerable.Range(0, 4).Select(_ => calculator.getCardInfo(2, 1)!.id));
        Assert.Null(calculator.getCardInfo(2, 1));
        Assert.Equal(0, calculator.numCardInfo(2, 1));
        // Honours end at 7, so this kind does not exist; it gives null like a used-up kind and
        // takes nothing, leaving 136 − 4 = 132 tiles.
        Assert.Null(calculator.getCardInfo(4, 8));
        Assert.Equal(132, calculator.faPaiCardInfoList.Count);
    }

    [Fact]
    public void Clear_empties_the_hand_refills_the_pool_and_keeps_the_mode()
    {
        var pieces = new RecordedPieces();
        var calculator = new FanTest(pieces);
        // This button enters both standing tiles and kongs, so each list has something to lose.
        calculator.press("fxBtn17");
        var meldsBefore = calculator.outGroups;
        // The press ends in DOWN, which is also the starting mode; another mode is needed to tell
        // keeping it from resetting it.
        calculator.spType = FanTest.CHI;

        calculator.clear();

        Assert.Empty(calculator.dwonCardInfos);
        Assert.Empty(calculator.outCardInfos);
        Assert.Empty(calculator.outGroups);
        // Clearing must put a new list in place, so that a caller holding the old one does not
        // share it with the next hand.
        Assert.NotSame(meldsBefore, calculator.outGroups);
        Assert.Equal(Enumerable.Range(0, TileCode.TileCount), calculator.faPaiCardInfoList.Select(c => c.id));
        Assert.Equal(FanTest.CHI, calculator.spType);
        Assert.Empty(pieces.Down);
        Assert.Empty(pieces.Out);
    }

    [Fact]
    public void Visuals_count_along_each_row_and_a_concealed_kong_shows_its_middle_tiles_as_backs()
    {
        var pieces = new RecordedPieces();
        var calculator = new FanTest(pieces);

        calculator.press("fxBtn5");

        Assert.Equal([("1条", 1), ("1条", 2)], pieces.Down);
        // Positions start at 1 and run on across melds: four kongs of four tiles give 1 to 16,
        // apart from the count of the standing row.
        Assert.Equal(Enumerable.Range(1, 16), pieces.Out.Select(p => p.n));
        var faces = string.Concat(pieces.Out.Select(p => p.show ? "F" : "B"));
        Assert.Equal("FFFF" + "FFFF" + "FBBF" + "FBBF", faces);
    }

    private sealed class RecordedPieces : IFanTestPieces
    {
        public List<(string tile, int n)> Down { get; } = [];

        public List<(string tile, int n, bool show)> Out { get; } = [];

        public void ShowDownPiece(CardInfo card, int n) => Down.Add((HandText.Tile(card), n));

        public void ShowOutPiece(CardInfo card, int n, bool show) => Out.Add((HandText.Tile(card), n, show));

        /// <summary>
        /// Empties the lists in place, so the tests see only the pieces shown since the last clear.
        /// </summary>
        public void ClearPieces()
        {
            Down.Clear();
            Out.Clear();
        }
    }
}
