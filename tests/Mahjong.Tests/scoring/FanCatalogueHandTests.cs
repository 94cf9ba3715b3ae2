namespace Mahjong.Tests.Scoring;

/// <summary>
/// Whole hands with the fans a player would write down for them, read from the rules: the fan
/// list in evaluation order with values, and so the total. Together they award every fan of the
/// catalogue at least once and show the exclusions at work. Unless said, the win is on a discard
/// with East as prevailing and seat wind; the last standing tile is the winning tile.
/// </summary>
public class FanCatalogueHandTests
{
    public static TheoryData<string, string, string, int, string> Hands => new()
    {
        // standing, melds, win record, seat wind, expected fans
        { "EEE SSS WWW NNN Z Z", "", "", 0, "四风会 88, 字一色 64, 四暗刻 64, 单调将 1" },
        { "BBB 234m 5p 5p", "ZZZ FFF", "", 0, "大三元 88, 缺一门 1, 单调将 1" },
        { "234s 234s 666s 888s F F", "", "", 0, "绿一色 88, 混一色 6, 门前清 2, 双暗刻 2, 一般高 1, 单调将 1" },
        { "1112345678999p 5p", "", "zimo", 0, "九莲宝灯 88, 双暗刻 2, 无字 1, 单调将 1, 自摸 1" },
        { "1115678999p 5p", "234p", "", 0, "清一色 24, 双暗刻 2, 幺九刻 2, 单调将 1" },
        { "5p 5p", "1111m a2222p 3333s EEEE", "", 0, "四杠 88, 三色三节高 8, 圈风刻 2, 门风刻 2, 幺九刻 2" },
        { "11223344556677m", "", "", 0, "连七对 88, 平和 2, 连六 4" },
        { "19m 19p 19s ESWNZFB Z", "", "", 0, "十三幺 88" },
        { "111m 999m 111p 999p 1s 1s", "", "", 0, "清幺九 64, 四暗刻 64, 双同刻 4, 单调将 1" },
        { "123m EEE SSS N N", "WWW", "", 2, "小四风会 64, 混一色 6, 全带幺 4, 圈风刻 2, 门风刻 2, 双暗刻 2, 单调将 1" },
        { "234p 567p ZZZ FFF B B", "", "", 0, "小三元 64, 混一色 6, 门前清 2, 双暗刻 2, 连六 1, 单调将 1" },
        { "EEE N N", "SSS FFF BBB", "", 0, "字一色 64, 双箭刻 6, 圈风刻 2, 门风刻 2, 单调将 1" },
        { "222m 333p 9s 9s", "a5555m a7777s", "", 0, "四暗刻 64, 双暗杠 8, 无字 1, 单调将 1" },
        { "11223355778899p", "", "", 0, "一色双龙会 64, 门前清 2" },
        { "345s 345s 345s 345s W W", "", "", 0, "一色四同顺 48, 七对 24, 混一色 6" },
        { "444p 555p E E", "222p 333p", "", 0, "一色四节高 48, 混一色 6, 双暗刻 2, 单调将 1" },
        { "123m 345m 567m 789m 5p 5p", "", "", 0, "一色四步高 32, 门前清 2, 平和 2, 缺一门 1, 单调将 1" },
        { "345m 6p 6p", "2222p 5555s 8888m", "", 0, "三杠 32, 断幺 2, 无字 1, 单调将 1" },
        { "111m 999m 1p 1p", "999s EEE", "", 1, "混幺九 32, 圈风刻 2, 双同刻 2, 双暗刻 2, 单调将 1" },
        { "11m 33m 2222p 55p 77s 99s", "", "", 0, "七对 24, 无字 1" },
        { "147m 258p 3s ESWNZFB", "", "", 0, "七星不靠 24, 全不靠 12" },
        { "444m 666p 4s 4s", "222m 888m", "", 0, "全双刻 24, 双暗刻 2, 无字 1, 单调将 1" },
        { "234m 234m 567m 888m 9m 9m", "", "", 0, "清一色 24, 门前清 2, 一般高 1, 连六 2, 单调将 1" },
        { "123p 123p 456s 9m 9m", "123p", "", 0, "一色三同顺 24, 平和 2, 单调将 1" },
        { "333s 444s 555s 789m 1p 1p", "", "", 0, "一色三节高 24, 三暗刻 16, 门前清 2, 无字 1, 单调将 1" },
        { "77m 99m 88p 99p 77s 88s E E", "", "", 0, "七对 24, 全大 24" },
        { "456p 555s 666s 4m 4m", "456m", "", 0, "全中 24, 双暗刻 2, 喜相逢 1, 无字 1, 单调将 1" },
        { "123m 123p 333s 2m 2m", "123s", "", 0, "全小 24, 小于五 12, 三色三同顺 8, 四归一 2, 喜相逢 3, 坎张 1, 单调将 1" },
        { "123s 456s 789s EEE 5p 5p", "", "", 0, "清龙 16, 圈风刻 2, 门风刻 2, 门前清 2, 连六 2, 老少副 1, 幺九刻 1, 缺一门 1, 单调将 1" },
        { "123m 789m 123s 789s 5p 5p", "", "", 0, "三色双龙会 16, 门前清 2, 单调将 1" },
        { "234m 234p 345p 456p 8s 8s", "", "", 0, "一色三步高 16, 门前清 2, 平和 2, 断幺 2, 喜相逢 1, 单调将 1" },
        { "345m 555p 456s 567s 5m 5m", "", "", 0, "全带五 16, 门前清 2, 无字 1, 单调将 1" },
        { "666s 234m 9p 9p", "666m 666p", "", 0, "三同刻 16, 无字 1, 单调将 1" },
        { "147m 258p 369s ESWNZ", "", "", 0, "全不靠 12" },
        { "147m 258p 369s 111p E E", "", "", 0, "组合龙 12" },
        { "678m 678p 789s 999p 6s 6s", "", "", 0, "大于五 12, 门前清 2, 喜相逢 1, 幺九刻 1, 单调将 1" },
        { "WWW 234m 5p 5p", "EEE SSS", "", 3, "三风刻 12, 圈风刻 2, 幺九刻 3, 缺一门 1, 单调将 1" },
        { "123m 345m 456p 789s 8p 8p", "", "", 0, "花龙 8, 门前清 2, 平和 2, 单调将 1" },
        { "123m 345m 456p 789s 8p 8p", "", "zimo", 0, "花龙 8, 不求人 4, 平和 2, 单调将 1" },
        { "123p 345p 456s 888s B B", "", "", 0, "推不倒 8, 门前清 2, 单调将 1" },
        { "567p 789s 234s 6m 6m", "123m", "zimo miaoshou", 0, "妙手回春 8, 平和 2, 单调将 1" },
        { "567p 789s 234s 6m 6m", "123m", "haidi", 0, "海底捞月 8, 平和 2, 单调将 1" },
        { "567p 789s 234s 6m 6m", "5555m", "zimo gangshang", 0, "杠上开花 8, 明杠 1, 无字 1, 单调将 1, 自摸 1" },
        { "Z Z 888m", "222m 555p 777s", "zimo", 0, "碰碰和 6, 自摸 1" },
        { "123m 678m 234p 345s 9p 9p", "", "", 0, "三色三步高 6, 门前清 2, 平和 2, 单调将 1" },
        { "234m 456p 678s EEE Z Z", "", "", 1, "五门齐 6, 圈风刻 2, 门前清 2, 幺九刻 1, 单调将 1" },
        { "5m 5m", "234m 456p 678s 678s", "", 0, "全求人 6, 平和 2, 断幺 2, 一般高 1" },
        { "5m 5m", "234m 456p 678s 678s", "zimo", 0, "平和 2, 断幺 2, 一般高 1, 单调将 1, 自摸 1" },
        { "456p 234s 8s 8s", "3333m 7777p", "", 0, "双明杠 4, 断幺 2, 无字 1, 单调将 1" },
        { "456p 234s 8s 8s", "3333m 7777p", "juezhang", 0, "双明杠 4, 和绝张 4, 断幺 2, 无字 1, 单调将 1" },
        { "234m 567p 345s 8s 8s", "ZZZ", "", 0, "箭刻 2, 单调将 1" },
        { "234m 567p 345s 8s 8s", "SSS", "", 1, "门风刻 2, 幺九刻 1, 单调将 1" },
        { "345p 567s 9m 9m", "333p 777s", "", 0, "四归一 4, 无字 1, 单调将 1" },
        { "567p 345s 678s 8s 8s", "a2222m", "", 0, "暗杠 2, 断幺 2, 连六 1, 无字 1, 单调将 1" },
        { "345s 678s 8s 8s", "a2222m 6666p", "", 0, "暗杠 2, 断幺 2, 连六 1, 明杠 1, 无字 1, 单调将 1" },
        { "123m 456p 456p E E", "123m", "", 0, "一般高 2, 缺一门 1, 单调将 1" },
        { "5p 5p", "111m 999s EEE ZZZ", "", 2, "碰碰和 6, 五门齐 6, 全求人 6, 箭刻 2, 圈风刻 2, 幺九刻 3" },
        { "456m 678s 7s 7s 12p 3p", "NNN", "", 0, "幺九刻 1, 边张 1" },
        { "234p 789s 5m 5m 12p 3p", "NNN", "", 0, "幺九刻 1, 坎张 1" },
        { "EE 123s 67s 8s", "234m 567p", "", 0, "无番和 8" },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void A_hand_scores_the_fans_of_the_rules(string standing, string melds, string win, int men, string expected)
    {
        var manager = Scoring.Evaluate(standing, melds, win, quan: 0, men: men);

        Assert.Equal(expected, manager.Fans());
        var total = expected.Split(", ").Sum(f => int.Parse(f[(f.LastIndexOf(' ') + 1)..], System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(total, manager.getFanBean());
        Assert.Equal(total, manager.fanData.fanNum);
    }
}
