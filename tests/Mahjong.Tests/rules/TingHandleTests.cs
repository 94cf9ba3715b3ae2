/*
 * Checks TingHandle, which finds the discards that leave a hand one tile short of winning. Ting
 * receives the hand before the discard and returns one group per ready discard, with the discard
 * first and its waits after it, or null when there is none. IsAiTing receives the hand after the
 * discard and answers yes or no for the standard shape alone. The log tests sit in a second class
 * because they capture debug output.
 */
using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Tests.Rules;

public class TingHandleTests
{
    /// <summary>One "discard: waits" entry per group, e.g. "1z:1m2m3m".</summary>
    private static string? Options(List<GroupInfo>? groups) =>
        groups is null ? null : string.Join(" ", groups.Select(g => $"{Hands.Face(g.cardInfoList[0])}:{Hands.Faces(g.cardInfoList.Skip(1))}"));

    /// <summary>
    /// Discarding 2m from the first hand leaves 111m 345m 678m 999m and a lone 1z, so it waits on
    /// 1z; discarding 1z leaves a wait on all nine faces. Equal tiles get an entry each, as the two
    /// 9s do.
    /// </summary>
    [Theory]
    [InlineData("1112345678999m 1z", "2m:1z 5m:1z 8m:1z 1z:1m2m3m4m5m6m7m8m9m")]
    [InlineData("123m 456m 789m 123p 99s",
        "1m:1m4m7m 2m:2m 3m:3m 4m:4m7m 5m:5m 6m:3m6m 7m:7m 8m:8m 9m:3m6m9m 1p:1p4p 2p:2p 3p:3p 9s:9s 9s:9s")]
    [InlineData("11m 33m 55m 77m 99m 22p 4s 8s", "4s:8s 8s:4s")]
    [InlineData("1111m 234p 567p 789s 1z", "1m:1z 1m:1z 1m:1z 1m:1z 1z:1m")]
    [InlineData("19m 19p 19s 1234567z 5s", "5s:1m9m1p9p1s9s1z2z3z4z5z6z7z")]
    [InlineData("147m 258p 36s 1234z 99p 5m", null)]
    [InlineData("", null)]
    public void Ting_lists_every_ready_discard_in_hand_order(string hand, string? options)
    {
        Assert.Equal(options, Options(TingHandle.Ting(Hands.Parse(hand))));
    }

    [Fact]
    public void A_ready_option_holds_a_copy_of_the_discard_and_candidates_of_copy_0()
    {
        var hand = Hands.Parse("1m1m1m1m 234p 567p 789s 1z");
        var options = TingHandle.Ting(hand);

        Assert.NotNull(options);
        Assert.All(options, g => Assert.Equal(GroupInfo.TING, g.typ));
        // Ids are four times the kind plus the copy number, so the four 1m are 0 to 3 and the
        // first 1z is 108.
        Assert.Equal([0, 1, 2, 3, 108], options.Select(g => g.cardInfoList[0].id));
        Assert.DoesNotContain(options, g => hand.Contains(g.cardInfoList[0]));
        Assert.Equal([108, 108, 108, 108, 0], options.Select(g => g.cardInfoList[1].id));
        // Five distinct objects are required, so the four options waiting on 1z may not share one
        // candidate tile.
        Assert.Equal(4, options.Select(g => g.cardInfoList[1]).Distinct().Count() - 1);
    }

    [Theory]
    [InlineData("11m 33m 55m 77m 99m 22p 4s", false)]
    [InlineData("1111m 234p 567p 789s", true)]
    [InlineData("19m 19p 19s 1234567z", false)]
    [InlineData("1m", true)]
    [InlineData("1m 9p 3s 1z", false)]
    [InlineData("123m 456p 789s 1z", true)]
    public void IsAiTing_knows_only_the_standard_shape(string hand, bool ready)
    {
        Assert.Equal(ready, TingHandle.IsAiTing(Hands.Parse(hand)));
    }
}

[Collection(DebugLogCollection.Name)]
public class TingHandleLogTests
{
    /// <summary>
    /// A line is written per pair of discard and wait. With thirteen orphans and a second 1z,
    /// discarding either 1z gives 13 waits and each of the 12 other tiles gives one: 26 + 12 = 38.
    /// </summary>
    [Theory]
    [InlineData("11m 33m 55m 77m 99m 22p 4s 8s", "---听七对--", 2)]
    [InlineData("19m 19p 19s 1234567z 5s", "---听十三幺--", 13)]
    [InlineData("19m 19p 19s 1234567z 1z", "---听十三幺--", 38)]
    [InlineData("147m 258p 369s 1234z 9m", "听全部靠", 3)]
    [InlineData("1234567z 147m 258p 9s", "--------听七星不靠------,14", 28)]
    [InlineData("1234567z 147m 258p 9s", "听全部靠", 14)]
    [InlineData("147m 258p 369s 1z 2z", "听组合龙", 2)]
    public void Each_special_wait_found_writes_its_line(string hand, string line, int times)
    {
        var tiles = Hands.Parse(hand);
        var lines = DebugLogCollection.Capture(() => TingHandle.Ting(tiles));
        Assert.Equal(times, lines.Count(l => l.StartsWith(line + ",", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("19m 19p 19s 1234567z 1z")]
    [InlineData("1234567z 147m 258p 9s")]
    [InlineData("11m 33m 55m 77m 99m 22p 4s 8s")]
    public void The_answer_is_the_same_whether_the_log_is_written_or_not(string hand)
    {
        var quiet = Describe(TingHandle.Ting(Hands.Parse(hand)));
        List<GroupInfo>? logged = null;
        DebugLogCollection.Capture(() => logged = TingHandle.Ting(Hands.Parse(hand)));

        // Without this check, two empty descriptions would compare equal and prove nothing.
        Assert.NotEmpty(quiet);
        Assert.Equal(quiet, Describe(logged));
    }

    private static string Describe(List<GroupInfo>? options) =>
        string.Join(" | ", (options ?? []).Select(o => string.Join(",", o.cardInfoList.Select(c => c.id))));

    [Fact]
    public void The_ready_test_of_a_computer_seat_writes_nothing()
    {
        var tiles = Hands.Parse("19m 19p 19s 1234567z");
        Assert.Empty(DebugLogCollection.Capture(() => TingHandle.IsAiTing(tiles)));
    }
}
