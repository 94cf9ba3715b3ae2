/*
 * Checks how written hands turn into tile kinds, in the slash notation (w1/w2) and the compact one
 * (12m). Good hands are compared as tokens in written order, bad ones by a part of the exception's
 * message, and single tiles by their kind number.
 */
using Mahjong.Desktop.Cli;

namespace Mahjong.Desktop.Tests.Cli;

public class HandReaderTests
{
    /// <summary>
    /// The compact letters m, p and s stand for the suits w, b and t. Order is kept and not sorted
    /// (321m gives w3 w2 w1), empty pieces between slashes are skipped, and a bare m is an honour
    /// while 1m is w1.
    /// </summary>
    [Theory]
    [InlineData("w1/w9/b1/b9/t1/t9/d/n/x/p/z/f/m", "w1 w9 b1 b9 t1 t9 d n x p z f m")]
    [InlineData("19m19p19s1234567z", "w1 w9 b1 b9 t1 t9 d n x p z f m")]
    [InlineData("t2/t3/t3/t6", "t2 t3 t3 t6")]
    [InlineData("321m", "w3 w2 w1")]
    [InlineData("123m 456p", "w1 w2 w3 b4 b5 b6")]
    [InlineData("11z/w1/55z", "d d w1 z z")]
    [InlineData("w1//w2/", "w1 w2")]
    [InlineData("m/1m", "m w1")]
    public void Both_notations_read_into_kinds_in_the_order_written(string hand, string tokens)
    {
        var kinds = HandReader.ReadKinds(hand);
        Assert.Equal(tokens, string.Join(' ', kinds.Select(TileNames.Token)));
    }

    [Theory]
    [InlineData("w1/q3", "unknown tile \"q3\"")]
    [InlineData("w10", "unknown tile \"w10\"")]
    [InlineData("d1", "unknown tile \"d1\"")]
    [InlineData("w0", "unknown tile \"w0\"")]
    [InlineData("w1/w", "\"w\" has no face digit")]
    [InlineData("123m/b", "\"b\" has no face digit")]
    [InlineData("123m45", "\"45\" have no suit letter")]
    [InlineData("123mm", "'m' has no face digit")]
    [InlineData("8z", "honours are 1z…7z")]
    [InlineData("0p", "faces are 1–9")]
    [InlineData("12x", "'x' is no suit letter")]
    [InlineData("", "the hand is empty")]
    [InlineData(" / ", "the hand is empty")]
    public void Bad_hands_are_refused_with_a_message_naming_the_fault(string hand, string message)
    {
        var bad = Assert.Throws<BadInputException>(() => HandReader.ReadKinds(hand));
        Assert.Contains(message, bad.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Kinds count from 0 through w, b, t and then the honours, nine to a suit: t3 is 18 + 2 = 20
    /// and 5z is 27 + 4 = 31.
    /// </summary>
    [Theory]
    [InlineData("t3", 20)]
    [InlineData("3s", 20)]
    [InlineData("5z", 31)]
    public void One_tile_reads_in_either_notation(string tile, int kind) => Assert.Equal(kind, HandReader.ReadTile(tile));

    [Theory]
    [InlineData("")]
    [InlineData("w1/w2")]
    [InlineData("12m")]
    public void One_tile_must_be_exactly_one(string tile) =>
        Assert.Contains("is not one tile", Assert.Throws<BadInputException>(() => HandReader.ReadTile(tile)).Message, StringComparison.Ordinal);
}
