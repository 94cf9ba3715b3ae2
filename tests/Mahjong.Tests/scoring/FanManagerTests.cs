/*
 * Checks what an evaluation leaves behind, in the fan list, the groups and the caller's own lists,
 * using small hands whose fans are known. Hands are written as text; Scoring.Read turns them into
 * wall tiles and melds, and Scoring.Evaluate takes the last standing tile as the winning one.
 * Tests go to FanManager.Instance directly when they need to hold the input lists, score twice on
 * one manager or pass no standing tiles. The log tests instead capture debug output and count the
 * lines reporting a failed split.
 */
using Mahjong.Scoring;
using Mahjong.Tests.Rules;
using Mahjong.Tiles;

namespace Mahjong.Tests.Scoring;

public class FanManagerTests
{
    /// <summary>
    /// The expected line includes the spaces after the last fan, and the total is the sum of its
    /// values: 88 + 1 + 1 gives 90 in the third row.
    /// </summary>
    [Theory]
    [InlineData("5z 5z 888m", "222m 555p 777s", "zimo", "碰碰和 6   自摸 1   ", 7)]
    [InlineData("11z 123s 67s 8s", "234m 567p", "", "无番和 8   ", 8)]
    [InlineData("777z 234m 5p 5p", "555z 666z", "", "大三元  88   缺一门 1   单调将 1   ", 90)]
    public void The_fan_line_puts_three_spaces_after_every_fan(string standing, string melds, string win, string line, int total)
    {
        var fans = Scoring.Evaluate(standing, melds, win).Result;
        Assert.Equal(line, fans.FanToString());
        // The second call must return the same text, so building the line may not add to what an
        // earlier call built.
        Assert.Equal(line, fans.FanToString());
        Assert.Equal(total, fans.getFanBean());
    }

    [Fact]
    public void A_fan_found_stops_later_detectors_that_would_fire_but_never_undoes_one_found()
    {
        var data = Scoring.Evaluate("111z 222z 333z 444z 5z 5z");

        Assert.Equal("四风会 88, 字一色 64, 四暗刻 64, 单调将 1", data.Fans());
        // Called directly, these detectors still say yes, yet IsOn stays false below: the
        // evaluation passed them over, and a direct call does not record a fan.
        Assert.True(data.pengPengHu());
        Assert.True(data.quanFengKe());
        Assert.True(data.menFengKe());
        Assert.True(data.xuanJiuKe() > 0);
        Assert.False(data.sanFengKe()); // exactly three wind pungs: never beside four
        Assert.False(data.IsOn(FanId.pengPengHu));
        Assert.False(data.IsOn(FanId.xuanJiuKe));
        Assert.False(data.IsOn(FanId.menQianQing));
        Assert.True(data.IsOn(FanId.siFengHui));
    }

    [Fact]
    public void The_split_groups_the_standing_tiles_and_puts_the_callers_melds_in_tile_order()
    {
        var (stand, melds) = Scoring.Read("123p 55s 9m 9m 9m", "a1111z 867m");
        var (kong, chow) = (melds[0], melds[1]);
        (kong.cardInfoList[0], kong.cardInfoList[3]) = (kong.cardInfoList[3], kong.cardInfoList[0]);
        // The melds go in out of order, the chow as 8, 6, 7 and the kong with its end tiles
        // swapped. Evaluate sorts the caller's own lists in place, so whoever holds these melds
        // sees the new order.
        var data = FanManager.Instance.Evaluate(stand, melds, stand[^1], new HuTypeInfo(), 0, 0);

        Assert.Same(stand, data.standCardInfos);
        Assert.Same(melds, data.outGroupInfoList);
        Assert.Equal([6, 7, 8], chow.cardInfoList.Select(c => c.num));
        Assert.Equal(chow.cardInfoList[0].id, chow.id);
        Assert.Equal([108, 109, 110, 111], kong.cardInfoList.Select(c => c.id));
        // 1z is kind 27, so its four copies have ids 4 * 27 = 108 to 111, and the meld's id is
        // that of its first tile after sorting.
        Assert.Equal(108, kong.id);
        Assert.Equal(["pung", "chow", "pair"], data.StandGroups.ToArray().Select(Set));
        // Melds and standing groups are merged by kind, a chow being placed and named by its
        // lowest tile.
        Assert.Equal(["6m", "9m", "1p", "5s", "1z"], data.AllGroups.ToArray().Select(Name));
        Assert.Equal(15, data.Tiles);
    }

    [Fact]
    public void Standing_tiles_that_do_not_split_leave_every_group_list_empty_melds_included()
    {
        var data = Scoring.Evaluate("147m 258p 369s 1p", "111z");

        Assert.True(data.StandGroups.IsEmpty);
        Assert.True(data.AllGroups.IsEmpty);
        // The counts do not depend on a split: 10 standing tiles plus the pung make 13, and the
        // three honours are left out of the suited 10.
        Assert.Equal(13, data.Tiles);
        Assert.Equal(10, data.SuitedTiles);
    }

    [Fact]
    public void The_knitted_straight_appends_the_split_of_its_remainder_to_the_standing_groups()
    {
        // Nine tiles make the knitted straight; the other five, 111p and 1z 1z, are the remainder
        // that splits into a pung and a pair.
        var data = Scoring.Evaluate("147m 258p 369s 111p 1z 1z");

        Assert.Equal("组合龙 12", data.Fans());
        Assert.Equal(["pung", "pair"], data.StandGroups.ToArray().Select(Set));
        Assert.Equal(["1p", "1z"], data.StandGroups.ToArray().Select(Name));
        Assert.True(data.AllGroups.IsEmpty);

        // asked again, it appends the same split behind the first instead of starting over
        Assert.True(data.zuHeLong());
        Assert.Equal(["1p", "1z", "1p", "1z"], data.StandGroups.ToArray().Select(Name));
    }

    [Fact]
    public void A_second_evaluation_keeps_nothing_of_the_first()
    {
        var manager = FanManager.Instance;
        var first = Hands.Parse("111z 222z 333z 444z 5z 5z");
        var firstFans = manager.init(first, [], first[^1], Scoring.Record("zimo"), 0, 0);
        // Taken before the second evaluation, so that the comparison below shows whether the
        // earlier result was touched.
        var firstLine = firstFans.FanToString();

        var (second, melds) = Scoring.Read("11z 123s 67s 8s", "234m 567p");
        var data = manager.Evaluate(second, melds, second[^1], new HuTypeInfo(), 1, 2);

        Assert.Equal("无番和 8", data.Fans());
        Assert.Equal(8, data.Result.getFanBean());
        Assert.Equal(5, firstFans.fanList.Count);
        Assert.Equal(firstLine, firstFans.FanToString());
        Assert.Equal((1, 2), (data.quanFeng, data.menFeng));
        // 8 standing tiles and 6 in melds; counts carried over from the first hand would give
        // more.
        Assert.Equal(14, data.Tiles);
    }

    [Fact]
    public void Melds_without_a_standing_tile_still_score()
    {
        var (_, melds) = Scoring.Read("", "123m 456m 789m 111z");
        // With no last standing tile to win on, Scoring.Evaluate would fail at its index, so the
        // winning tile comes from the first meld.
        var fans = FanManager.Instance.init([], melds, melds[0].cardInfoList[0], new HuTypeInfo(), 0, 0);

        // no split, so no group fans; the tile and meld fans still apply
        Assert.Equal("混一色 6, 全求人 6", fans.Fans());
    }

    /// <summary>
    /// Kong is tested before pung, so a group that answers to both is called a kong.
    /// </summary>
    private static string Set(FanGroup g) =>
        g.IsChow ? "chow" : g.IsPair ? "pair" : g.Has(GroupTraits.Kong) ? "kong" : g.IsPung ? "pung" : "none";

    private static string Name(FanGroup g) => Hands.Face(new CardInfo(0, g.Suit, g.Face));
}

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which keeps their output
/// out of one another's captured log.
/// </summary>
[Collection(DebugLogCollection.Name)]
public class FanManagerLogTests
{
    /// <summary>
    /// The first row leaves 1z 1z 2z 3z 4z beside the knitted tiles, which is no set and pair; the
    /// second is four chows and a pair.
    /// </summary>
    [Theory]
    [InlineData("147m 258p 369s 1234z 1z", 1)]
    [InlineData("123m 456m 789m 123p 5s 5s", 0)]
    public void Standing_tiles_that_do_not_split_are_logged_once(string standing, int lines)
    {
        var log = DebugLogCollection.Capture(() => Scoring.Evaluate(standing));

        Assert.Equal(lines, log.Count(l => l.StartsWith("--不可以胡-standCards,allCardInfoList,feiZiPaiCardInfoList,outGroups可以用-，standGroupInfoList，allGroupInfoList，feiZiPaiGroupList不可以用", StringComparison.Ordinal)));
    }
}
