/*
 * Checks the winning shapes that lie outside the standard split: seven pairs, thirteen orphans and
 * the knitted hands. CanSpecialHuForCatch reports the shape it found only through a debug line, so
 * the tests capture the log and compare it together with the returned list. CanSpecialHu takes the
 * discard apart from the hand, and the three knitted tests are also called directly.
 */
using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Tests.Rules;

/// <summary>
/// Sharing a collection keeps xUnit from running these tests in parallel with the other
/// log-capturing class, whose lines could otherwise mix in.
/// </summary>
[Collection(DebugLogCollection.Name)]
public class SpecialHuTests
{
    /// <summary>
    /// These texts are compared as whole lines, so the trailing commas count too.
    /// </summary>
    public const string LianQiDui = "--------胡连七对------,,,,,,,,,,,";
    public const string QiDui = "--------胡七对------,,,,,,,,,,,";
    public const string ShiSanYao = "--------胡十三幺------,,,,,,,,,,,";
    public const string QiXingBuKao = "--------胡七星不靠------,14,,,,,,,,,,";
    public const string QuanBuKao = "--------胡全不靠------,,,,,,,,,,,";
    public const string ZuHeLong = "--------胡组合龙------,,,,,,,,,,,";

    /// <summary>
    /// Shapes overlap, so order decides: 1234567z 147m 258p 3s satisfies both qiXingBuKao and
    /// quanBuKao, yet only the first one's line may appear.
    /// </summary>
    [Theory]
    [InlineData("19m 19p 19s 1234567z 1z", ShiSanYao)]
    [InlineData("19m 19p 99s 1234567z 1z", null)]
    [InlineData("2222p 1133m 55m 77s 11z", QiDui)]
    [InlineData("1133557799m 1z", null)]
    [InlineData("11123344556677m", null)]
    [InlineData("22334455667788m", LianQiDui)]
    [InlineData("1234567z 147m 258p 3s", QiXingBuKao)]
    [InlineData("147m 258p 369s 12345z", QuanBuKao)]
    [InlineData("147m 258p 369s 11234z", null)]
    [InlineData("147m 258p 369s 111p 11z", ZuHeLong)]
    [InlineData("147m 258p 369s 456s 11z", null)]
    [InlineData("147p 258m 369s 111m 11z", null)]
    [InlineData("147m 258p 369s 11z", ZuHeLong)]
    [InlineData("1234567z 147m 258m 3s", null)]
    public void CanSpecialHuForCatch_names_the_first_shape_that_holds(string hand, string? line)
    {
        var tiles = Hands.Parse(hand);
        List<CardInfo>? result = null;

        var lines = DebugLogCollection.Capture(() => result = HuHandle.CanSpecialHuForCatch(tiles));

        Assert.Equal(line is null ? [] : [line], lines);
        Assert.Equal(line is not null, result is not null);
    }

    [Fact]
    public void A_special_win_hands_back_copies_of_every_tile_in_id_order()
    {
        var (hand, discard) = Hands.WithTile("1z 9s 1s 9p 1p 9m 1m 7z 6z 5z 4z 3z 2z", "2z");
        var before = hand.ToList();

        var result = HuHandle.CanSpecialHu(discard, hand);

        Assert.NotNull(result);
        // Equal ids combined with no shared object show that the result holds copies, sorted
        // although the hand starts with 1z.
        Assert.Equal(hand.Append(discard).Select(c => c.id).Order(), result.Select(c => c.id));
        Assert.DoesNotContain(result, c => hand.Contains(c) || c == discard);
        Assert.Equal(before, hand, ReferenceEqualityComparer.Instance);
        Assert.Equal("1z9s1s9p1p9m1m7z6z5z4z3z2z", Hands.Faces(hand));
    }

    [Theory]
    [InlineData("1234567z 147m 258p 3s", true, true, false)]
    [InlineData("147m 258p 369s 12345z", false, true, false)]
    [InlineData("147m 258p 369s 111p 11z", false, false, true)]
    [InlineData("147m 258p 369s 1234z", false, false, false)]
    public void The_knitted_shapes_can_be_asked_one_by_one(string hand, bool qiXingBuKao, bool quanBuKao, bool zuHeLong)
    {
        var tiles = Hands.Parse(hand);
        Assert.Equal((qiXingBuKao, quanBuKao, zuHeLong), (HuHandle.qiXingBuKao(tiles), HuHandle.quanBuKao(tiles), HuHandle.zuHeLong(tiles)));
    }
}
