namespace Mahjong.Desktop.Tests.Cli;

/// <summary><c>mahjong analyze</c> as a player runs it: the program as a process.</summary>
public class AnalyzeProcessTests
{
    public static TheoryData<string, string> JsonAnswers => new()
    {
        // Before a draw, ready on the Red alone.
        {
            "analyze 123m456p789s111z5z --json",
            """{"shanten": 0, "shapes": {"standard": 0, "seven_pairs": 5, "thirteen_orphans": 8, "honors_knitted": 8, "knitted_straight": 6}, "useful": [{"tile": "z", "unseen": 3}], "waits": [{"tile": "z", "unseen": 3, "fan_discard": 22, "fan_self": 24}]}"""
        },
        // Before a draw, a tile away: no waits.
        {
            "analyze 123m456p78s111z5z6z --json",
            """{"shanten": 1, "shapes": {"standard": 1, "seven_pairs": 5, "thirteen_orphans": 8, "honors_knitted": 7, "knitted_straight": 6}, "useful": [{"tile": "t6", "unseen": 4}, {"tile": "t9", "unseen": 4}, {"tile": "z", "unseen": 3}, {"tile": "f", "unseen": 3}]}"""
        },
        // After a draw, complete beside four melds (a concealed kong among them): the special
        // shapes are ruled out, the hand's own fans are given, and the one discard waits on its twin.
        {
            "analyze w1/w1 --peng d --chi b2 --angang t7 --peng z --json",
            """{"shanten": -1, "shapes": {"standard": -1, "seven_pairs": null, "thirteen_orphans": null, "honors_knitted": null, "knitted_straight": null}, "fan": 16, "discards": [{"discard": "w1", "shanten": 0, "useful": [{"tile": "w1", "unseen": 2}], "waits": [{"tile": "w1", "unseen": 2, "fan_discard": 16, "fan_self": 17}]}]}"""
        },
        // By the competition rules the same wait scores no 幺九刻 for the East pung its wind fans imply.
        {
            "analyze 123m456p789s111z5z --rules official --json",
            """{"shanten": 0, "shapes": {"standard": 0, "seven_pairs": 5, "thirteen_orphans": 8, "honors_knitted": 8, "knitted_straight": 6}, "useful": [{"tile": "z", "unseen": 3}], "waits": [{"tile": "z", "unseen": 3, "fan_discard": 21, "fan_self": 23}]}"""
        },
        // South as prevailing and seat wind: the pung of East scores neither wind.
        {
            "analyze 123m456p789s111z5z --quan 1 --men 1 --json",
            """{"shanten": 0, "shapes": {"standard": 0, "seven_pairs": 5, "thirteen_orphans": 8, "honors_knitted": 8, "knitted_straight": 6}, "useful": [{"tile": "z", "unseen": 3}], "waits": [{"tile": "z", "unseen": 3, "fan_discard": 18, "fan_self": 20}]}"""
        },
    };

    [Theory]
    [MemberData(nameof(JsonAnswers))]
    public void Analyze_answers_with_one_json_document(string commandLine, string json)
    {
        var result = MahjongProcess.Run(commandLine.Split(' '));
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.Equal(json + "\n", result.Stdout);
    }

    [Fact]
    public void After_a_draw_every_distinct_discard_has_a_row_ready_ones_first()
    {
        var result = MahjongProcess.Run("analyze", "1112345678999m1z");
        Assert.True(result.ExitCode == 0, result.Stderr);
        var lines = result.Stdout.TrimEnd('\n').Split('\n');
        Assert.Equal("听牌（标准型 听牌，七对 4向听，十三幺 9向听，全不靠 9向听，组合龙 7向听）", lines[0]);
        Assert.StartsWith("打 东风：听 一万(1张 点和", lines[1], StringComparison.Ordinal);
        Assert.Equal("打 九万：1向听，进张 一万(1) 二万(3) 三万(3) 四万(3) 五万(3) 六万(3) 七万(3) 八万(3) 九万(1) 东风(3)，共 26 张", lines[^1]);
        // Ten kinds in hand, ten rows; the four that leave the hand ready come first.
        Assert.Equal(11, lines.Length);
        Assert.All(lines[1..5], line => Assert.Contains("：听 ", line, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("the hand counts 1 (the standing tiles and three per meld): give 13 (before a draw) or 14 (after it)", "analyze", "1m")]
    [InlineData("the hand counts 17", "analyze", "111z55z", "--peng", "1m", "--chi", "2p", "--angang", "7s", "--angang", "9s")]
    [InlineData("a fifth d (东风)", "analyze", "1111z123m456m789m", "--peng", "d")]
    [InlineData("--men 4: a wind is 0 (East)", "analyze", "123m456p789s111z5z", "--men", "4")]
    [InlineData("--chi t8: a chow is named by its lowest tile", "analyze", "123m456p789s", "--chi", "t8")]
    public void A_hand_that_cannot_be_analysed_is_a_clear_message_and_exit_code_2(string message, params string[] args)
    {
        var result = MahjongProcess.Run(args);
        Assert.Equal(2, result.ExitCode);
        Assert.Contains(message, result.Stderr, StringComparison.Ordinal);
        Assert.Equal("", result.Stdout);
    }

    [Fact]
    public void A_batch_analyses_as_the_other_commands()
    {
        var result = MahjongProcess.RunWithInput("analyze 123m456p789s111z5z\nanalyze 1m\n", "batch");
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.Equal(
            [
                """{"shanten": 0, "shapes": {"standard": 0, "seven_pairs": 5, "thirteen_orphans": 8, "honors_knitted": 8, "knitted_straight": 6}, "useful": [{"tile": "z", "unseen": 3}], "waits": [{"tile": "z", "unseen": 3, "fan_discard": 22, "fan_self": 24}]}""",
                """{"error": "analyze: the hand counts 1 (the standing tiles and three per meld): give 13 (before a draw) or 14 (after it)"}""",
            ],
            result.Stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
