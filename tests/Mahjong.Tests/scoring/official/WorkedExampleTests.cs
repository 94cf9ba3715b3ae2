namespace Mahjong.Tests.Scoring.Official;

/// <summary>
/// Thirty hands scored by hand under the competition rules, each showing one way they differ from
/// the house rules: the total and every fan with its value.
/// </summary>
public class WorkedExampleTests
{
    public static TheoryData<string, string, string, string, int, string> Examples => new()
    {
        { "E01", "[chi 123m] [chi 345m] 56s678p1z1z 7s", "", "E/S", 8, "无番和 8" },
        { "E02", "234m456p678s22s33s 3s", "", "E/E", 4, "门前清 2, 断幺 2" },
        { "E03", "444555666s4555p 6p", "self", "E/E", 72, "一色三同顺 24, 全中 24, 全带五 16, 不求人 4, 平和 2, 喜相逢 1, 缺一门 1" },
        { "E04", "22m33m44m55p66p77p8p 8p", "", "E/E", 27, "七对 24, 断幺 2, 缺一门 1" },
        { "E05", "1122335577889p 9p", "self", "E/E", 68, "一色双龙会 64, 不求人 4" },
        { "E06", "345678m345678s2z 2z", "self", "E/E", 9, "不求人 4, 喜相逢 2, 连六 1, 缺一门 1, 单调将 1" },
        { "E07", "345m334455678s7z 7z", "self", "E/E", 9, "不求人 4, 一般高 1, 喜相逢 1, 连六 1, 缺一门 1, 单调将 1" },
        { "E08", "123m456m789m123p5z 5z", "", "E/E", 21, "清龙 16, 门前清 2, 喜相逢 1, 缺一门 1, 单调将 1" },
        { "E09", "234m345m456m456m1p 1p", "", "E/E", 25, "一色三步高 16, 门前清 2, 平和 2, 四归一 2, 一般高 1, 缺一门 1, 单调将 1" },
        { "E10", "234m234p234s555s8p 8p", "", "E/E", 13, "三色三同顺 8, 门前清 2, 断幺 2, 单调将 1" },
        { "E11", "123m456p789s1233s 3s", "", "E/E", 14, "花龙 8, 门前清 2, 平和 2, 喜相逢 1, 边张 1" },
        { "E12", "111m999m555p77s1z1z 7s", "", "E/E", 26, "三暗刻 16, 碰碰和 6, 门前清 2, 幺九刻 2" },
        { "E13", "111m999m555p777s1z 1z", "self", "E/E", 68, "四暗刻 64, 幺九刻 2, 单调将 1, 自摸 1" },
        { "E14", "[gang 7s] [angang 5z] 345m678p2p 2p", "", "E/E", 8, "明暗杠 5, 箭刻 2, 单调将 1" },
        { "E15", "[angang 7s] [angang 5z] 345m678p2p 2p", "", "E/E", 11, "双暗杠 6, 箭刻 2, 门前清 2, 单调将 1" },
        { "E16", "[gang 2m] 345m678p44s66s 6s", "self kong", "E/E", 11, "杠上开花 8, 断幺 2, 明杠 1" },
        { "E17", "[peng 6s] 345m678p44s57s 6s", "self", "E/E", 10, "和绝张 4, 四归一 2, 断幺 2, 坎张 1, 自摸 1" },
        { "E18", "[peng 1z] [peng 2z] 333z45m99p 6m", "self", "S/W", 18, "三风刻 12, 圈风刻 2, 门风刻 2, 缺一门 1, 自摸 1" },
        { "E19", "1113345678999p 2p", "", "E/E", 28, "清一色 24, 门前清 2, 连六 1, 幺九刻 1" },
        { "E20", "1112345678999p 1p", "", "E/E", 106, "九莲宝灯 88, 清龙 16, 四归一 2" },
        { "E21", "147m258p3s123567z 4z", "self", "E/E", 25, "七星不靠 24, 自摸 1" },
        { "E22", "147m258p369s1234z 5z", "", "E/E", 24, "全不靠 12, 组合龙 12" },
        { "E23", "147p258m369s111m1z 1z", "", "E/E", 16, "组合龙 12, 门前清 2, 幺九刻 1, 单调将 1" },
        { "E24", "[chi 456s] 147m258p369s9s 9s", "", "E/E", 15, "组合龙 12, 平和 2, 单调将 1" },
        { "E25", "77m88m99m77p88s99s1z 1z", "", "E/E", 24, "七对 24" },
        { "E26", "99m88p99p77s88s99s7m 7m", "", "E/E", 48, "七对 24, 全大 24" },
        { "E27", "11m33m55m77m99m22m4m 4m", "", "E/E", 48, "七对 24, 清一色 24" },
        { "E28", "77m88m44s33p44p1z1z6z 6z", "self", "E/E", 31, "七对 24, 五门齐 6, 自摸 1" },
        { "E29", "[chi 234s] 222333444s6z 6z", "self", "E/E", 138, "绿一色 88, 一色四同顺 48, 单调将 1, 自摸 1" },
        { "E30", "2233445566778s 8s", "self", "E/E", 91, "连七对 88, 断幺 2, 自摸 1" },
    };

    [Theory]
    [MemberData(nameof(Examples))]
    public void The_best_reading_scores_the_fans_of_the_competition_rules(string example, string hand, string flags, string winds, int total, string fans)
    {
        var result = OfficialHands.Score(hand, flags, winds);

        Assert.True(result.Complete, example);
        Assert.Equal((example, Sorted(fans)), (example, FanLine(result)));
        Assert.Equal(total, result.Total);
        Assert.Equal(total >= 8, result.Wins);
    }

    internal static string FanLine(Mahjong.Scoring.Official.OfficialResult result) =>
        string.Join(", ", result.Fans().Select(fan => $"{fan.Name} {fan.Value}").Order(StringComparer.Ordinal));

    /// <summary>The expected list sorted the same way, so the table can keep the rulebook's order.</summary>
    public static string Sorted(string fans) => string.Join(", ", fans.Split(", ").Order(StringComparer.Ordinal));
}
