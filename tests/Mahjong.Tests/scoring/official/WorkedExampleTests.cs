/*
 * Scores whole hands through OfficialHands.Score and compares the full list of fans and the total
 * with tables worked out by hand. Examples and MoreRows feed two theories, and the second hands
 * its rows to the first, so both tables go through the same checks. FanLine turns a result into
 * text, and Sorted brings the expected text into the same order. A scorer change that adds, drops
 * or revalues one fan on these hands therefore fails a row, even if the total happens to stay the
 * same.
 */
namespace Mahjong.Tests.Scoring.Official;

/// <summary>
/// Thirty hands scored by hand under the competition rules, each showing one way they differ from
/// the house rules: the total and every fan with its value.
/// </summary>
public class WorkedExampleTests
{
    /// <summary>
    /// The columns follow the parameters of the theory below, and the last tile of a hand, after
    /// the space, is the winning one. A fan that counts more than once is one entry with its values
    /// summed, so Fans() has to merge repeats. In 345678m345678s the chows have four links, two 喜相逢
    /// and two 连六. One link would close the loop and is dropped, which leaves 喜相逢 2 and 连六 1, and
    /// with 不求人 4, 缺一门 1 and 单调将 1 the total is 9.
    /// </summary>
    public static TheoryData<string, string, string, string, int, string> Examples => new()
    {
        { "a fanless hand meets the minimum", "[chi 123m] [chi 345m] 56s678p1z1z 7s", "", "E/S", 8, "无番和 8" },
        { "below the minimum; 断幺 implies 无字", "234m456p678s22s33s 3s", "", "E/E", 4, "门前清 2, 断幺 2" },
        { "the chow reading beats the pung reading", "444555666s4555p 6p", "self", "E/E", 72, "一色三同顺 24, 全中 24, 全带五 16, 不求人 4, 平和 2, 喜相逢 1, 缺一门 1" },
        { "seven pairs beat their split and are not added to it", "22m33m44m55p66p77p8p 8p", "", "E/E", 27, "七对 24, 断幺 2, 缺一门 1" },
        { "the split beats seven pairs", "1122335577889p 9p", "self", "E/E", 68, "一色双龙会 64, 不求人 4" },
        { "four chow links in a loop keep three", "345678m345678s2z 2z", "self", "E/E", 9, "不求人 4, 喜相逢 2, 连六 1, 缺一门 1, 单调将 1" },
        { "no chow makes the same fan twice", "345m334455678s7z 7z", "self", "E/E", 9, "不求人 4, 一般高 1, 喜相逢 1, 连六 1, 缺一门 1, 单调将 1" },
        { "清龙's chows are not recombined; the fourth chow links once", "123m456m789m123p5z 5z", "", "E/E", 21, "清龙 16, 门前清 2, 喜相逢 1, 缺一门 1, 单调将 1" },
        { "四归一 from chows alone", "234m345m456m456m1p 1p", "", "E/E", 25, "一色三步高 16, 门前清 2, 平和 2, 四归一 2, 一般高 1, 缺一门 1, 单调将 1" },
        { "三色三同顺 implies 喜相逢", "234m234p234s555s8p 8p", "", "E/E", 13, "三色三同顺 8, 门前清 2, 断幺 2, 单调将 1" },
        { "the fourth chow takes 喜相逢 first; one wait fan, 边张 first", "123m456p789s1233s 3s", "", "E/E", 14, "花龙 8, 门前清 2, 平和 2, 喜相逢 1, 边张 1" },
        { "a pung completed by a discard is exposed", "111m999m555p77s1z1z 7s", "", "E/E", 26, "三暗刻 16, 碰碰和 6, 门前清 2, 幺九刻 2" },
        { "四暗刻 takes 自摸, not 不求人", "111m999m555p777s1z 1z", "self", "E/E", 68, "四暗刻 64, 幺九刻 2, 单调将 1, 自摸 1" },
        { "an exposed and a concealed kong are 明暗杠", "[gang 7s] [angang 5z] 345m678p2p 2p", "", "E/E", 8, "明暗杠 5, 箭刻 2, 单调将 1" },
        { "双暗杠 is 6 and implies 双暗刻; concealed kongs keep 门前清", "[angang 7s] [angang 5z] 345m678p2p 2p", "", "E/E", 11, "双暗杠 6, 箭刻 2, 门前清 2, 单调将 1" },
        { "杠上开花 implies 自摸", "[gang 2m] 345m678p44s66s 6s", "self kong", "E/E", 11, "杠上开花 8, 断幺 2, 明杠 1" },
        { "the last tile shown in one's own pung; 四归一 across a meld", "[peng 6s] 345m678p44s57s 6s", "self", "E/E", 10, "和绝张 4, 四归一 2, 断幺 2, 坎张 1, 自摸 1" },
        { "wind pungs of 三风刻 and the wind fans are no 幺九刻", "[peng 1z] [peng 2z] 333z45m99p 6m", "self", "S/W", 18, "三风刻 12, 圈风刻 2, 门风刻 2, 缺一门 1, 自摸 1" },
        { "not nine gates: the frame must stand before the win", "1113345678999p 2p", "", "E/E", 28, "清一色 24, 门前清 2, 连六 1, 幺九刻 1" },
        { "nine gates adds fans by its winning tile", "1112345678999p 1p", "", "E/E", 106, "九莲宝灯 88, 清龙 16, 四归一 2" },
        { "七星不靠 implies 全不靠", "147m258p3s123567z 4z", "self", "E/E", 25, "七星不靠 24, 自摸 1" },
        { "nine knitted tiles inside 全不靠", "147m258p369s1234z 5z", "", "E/E", 24, "全不靠 12, 组合龙 12" },
        { "any suit may hold 1-4-7", "147p258m369s111m1z 1z", "", "E/E", 16, "组合龙 12, 门前清 2, 幺九刻 1, 单调将 1" },
        { "one meld as the knitted straight's set", "[chi 456s] 147m258p369s9s 9s", "", "E/E", 15, "组合龙 12, 平和 2, 单调将 1" },
        { "全大 needs no honour at all", "77m88m99m77p88s99s1z 1z", "", "E/E", 24, "七对 24" },
        { "全大 implies 大于五", "99m88p99p77s88s99s7m 7m", "", "E/E", 48, "七对 24, 全大 24" },
        { "清一色 is a tile test", "11m33m55m77m99m22m4m 4m", "", "E/E", 48, "七对 24, 清一色 24" },
        { "五门齐 by tiles; seven pairs take 自摸", "77m88m44s33p44p1z1z6z 6z", "self", "E/E", 31, "七对 24, 五门齐 6, 自摸 1" },
        { "绿一色 implies 混一色; the four-chow reading wins", "[chi 234s] 222333444s6z 6z", "self", "E/E", 138, "绿一色 88, 一色四同顺 48, 单调将 1, 自摸 1" },
        { "seven shifted pairs score no split fans", "2233445566778s 8s", "self", "E/E", 91, "连七对 88, 断幺 2, 自摸 1" },
    };

    /// <summary>
    /// Expects an exact match: an extra fan fails a row just as a missing one does, unlike the
    /// principle tests, which look only for the names they list. The other theory calls this method
    /// directly, so a change to its checks or parameters affects both tables.
    /// </summary>
    [Theory]
    [MemberData(nameof(Examples))]
    public void The_best_reading_scores_the_fans_of_the_competition_rules(string point, string hand, string flags, string winds, int total, string fans)
    {
        var result = OfficialHands.Score(hand, flags, winds);

        // Checked first, because a hand that was not recognised has no fans and would otherwise
        // fail with a less telling difference in the lists.
        Assert.True(result.Complete, point);
        // The point stands on both sides of the comparison only so that a failure message names
        // the row.
        Assert.Equal((point, Sorted(fans)), (point, FanLine(result)));
        // The fan line shows the single values but not how the result adds them up, so the sum
        // needs its own check.
        Assert.Equal(total, result.Total);
        // Eight is the least total that wins. The row with 门前清 2 and 断幺 2 is complete at 4 but
        // must not win, while 无番和 reaches exactly 8 and does.
        Assert.Equal(total >= 8, result.Wins);
    }

    /// <summary>Rows of the catalogue that the hands above do not reach: the big wind and honour hands, pung families, nine gates on a 5.</summary>
    public static TheoryData<string, string, string, string, int, string> MoreRows => new()
    {
        { "thirteen orphans", "19m19p19s1234567z 7z", "", "E/E", 88, "十三幺 88" },
        { "big four winds", "111z222z333z444z5m 5m", "", "E/E", 159, "大四喜 88, 四暗刻 64, 混一色 6, 单调将 1" },
        { "little four winds keep the wind fans", "111z222z333z44z78m 9m", "", "E/E", 96, "小四喜 64, 三暗刻 16, 混一色 6, 全带幺 4, 圈风刻 2, 门风刻 2, 门前清 2" },
        { "all even pungs", "222m444p666s888s8p 8p", "", "E/E", 89, "四暗刻 64, 全双刻 24, 单调将 1" },
        { "four shifted pungs", "[peng 1m] [peng 2m] [peng 3m] 4m4m4m5m 5m", "", "E/E", 73, "一色四节高 48, 清一色 24, 幺九刻 1" },
        { "triple pung", "[peng 3m] [peng 3p] 333s456m9s 9s", "", "E/E", 18, "三同刻 16, 无字 1, 单调将 1" },
        { "honour pairs", "11z22z33z44z55z66z7z 7z", "", "E/E", 88, "字一色 64, 七对 24" },
        { "all terminals take no double pung", "111m999m111p999p9s 9s", "", "E/E", 129, "清幺九 64, 四暗刻 64, 单调将 1" },
        { "nine gates on a 5", "1112345678999m 5m", "", "E/E", 91, "九莲宝灯 88, 双暗刻 2, 幺九刻 1" },
        { "a fourth pung beside three shifted ones", "[peng 1m] 222m333m111p5z 5z", "", "E/E", 52, "一色三节高 24, 三暗刻 16, 碰碰和 6, 双同刻 2, 幺九刻 2, 缺一门 1, 单调将 1" },
    };

    /// <summary>
    /// Calls the other theory as a plain method, so its own table is not run again and a failing
    /// row is reported under this name.
    /// </summary>
    [Theory]
    [MemberData(nameof(MoreRows))]
    public void More_catalogue_rows_score_as_the_competition_rules_define_them(string point, string hand, string flags, string winds, int total, string fans) =>
        The_best_reading_scores_the_fans_of_the_competition_rules(point, hand, flags, winds, total, fans);

    /// <summary>
    /// The text has to match the tables to the character: name, space, value, and a comma with a
    /// space between entries. Ordinal order compares character codes and so does not depend on the
    /// culture of the machine. For example, "门前清 2, 断幺 2" in a table and the same two fans from a
    /// result both become "断幺 2, 门前清 2".
    /// </summary>
    internal static string FanLine(Mahjong.Scoring.Official.OfficialResult result) =>
        string.Join(", ", result.Fans().Select(fan => $"{fan.Name} {fan.Value}").Order(StringComparer.Ordinal));

    /// <summary>The expected list sorted the same way, so the table can list the fans largest first.</summary>
    public static string Sorted(string fans) => string.Join(", ", fans.Split(", ").Order(StringComparer.Ordinal));
}
