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
        { "111z 222z 333z 444z 5z 5z", "", "", 0, "四风会 88, 字一色 64, 四暗刻 64, 单调将 1" },
        { "777z 234m 5p 5p", "555z 666z", "", 0, "大三元 88, 缺一门 1, 单调将 1" },
        { "234s 234s 666s 888s 6z 6z", "", "", 0, "绿一色 88, 混一色 6, 门前清 2, 双暗刻 2, 一般高 1, 单调将 1" },
        { "1112345678999p 5p", "", "zimo", 0, "九莲宝灯 88, 双暗刻 2, 无字 1, 单调将 1, 自摸 1" },
        { "1115678999p 5p", "234p", "", 0, "清一色 24, 双暗刻 2, 幺九刻 2, 单调将 1" },
        { "5p 5p", "1111m a2222p 3333s 1111z", "", 0, "四杠 88, 三色三节高 8, 圈风刻 2, 门风刻 2, 幺九刻 2" },
        { "11223344556677m", "", "", 0, "连七对 88, 平和 2, 连六 4" },
        { "19m 19p 19s 1234567z 5z", "", "", 0, "十三幺 88" },
        { "111m 999m 111p 999p 1s 1s", "", "", 0, "清幺九 64, 四暗刻 64, 双同刻 4, 单调将 1" },
        { "123m 111z 222z 4z 4z", "333z", "", 2, "小四风会 64, 混一色 6, 全带幺 4, 圈风刻 2, 门风刻 2, 双暗刻 2, 单调将 1" },
        { "234p 567p 555z 666z 7z 7z", "", "", 0, "小三元 64, 混一色 6, 门前清 2, 双暗刻 2, 连六 1, 单调将 1" },
        { "111z 4z 4z", "222z 666z 777z", "", 0, "字一色 64, 双箭刻 6, 圈风刻 2, 门风刻 2, 单调将 1" },
        { "222m 333p 9s 9s", "a5555m a7777s", "", 0, "四暗刻 64, 双暗杠 8, 无字 1, 单调将 1" },
        { "11223355778899p", "", "", 0, "一色双龙会 64, 门前清 2" },
        { "345s 345s 345s 345s 3z 3z", "", "", 0, "一色四同顺 48, 七对 24, 混一色 6" },
        { "444p 555p 1z 1z", "222p 333p", "", 0, "一色四节高 48, 混一色 6, 双暗刻 2, 单调将 1" },
        { "123m 345m 567m 789m 5p 5p", "", "", 0, "一色四步高 32, 门前清 2, 平和 2, 缺一门 1, 单调将 1" },
        { "345m 6p 6p", "2222p 5555s 8888m", "", 0, "三杠 32, 断幺 2, 无字 1, 单调将 1" },
        { "111m 999m 1p 1p", "999s 111z", "", 1, "混幺九 32, 圈风刻 2, 双同刻 2, 双暗刻 2, 单调将 1" },
        { "11m 33m 2222p 55p 77s 99s", "", "", 0, "七对 24, 无字 1" },
        { "147m 258p 3s 1234567z", "", "", 0, "七星不靠 24, 全不靠 12" },
        { "444m 666p 4s 4s", "222m 888m", "", 0, "全双刻 24, 双暗刻 2, 无字 1, 单调将 1" },
        { "234m 234m 567m 888m 9m 9m", "", "", 0, "清一色 24, 门前清 2, 一般高 1, 连六 2, 单调将 1" },
        { "123p 123p 456s 9m 9m", "123p", "", 0, "一色三同顺 24, 平和 2, 单调将 1" },
        { "333s 444s 555s 789m 1p 1p", "", "", 0, "一色三节高 24, 三暗刻 16, 门前清 2, 无字 1, 单调将 1" },
        { "77m 99m 88p 99p 77s 88s 1z 1z", "", "", 0, "七对 24, 全大 24" },
        { "456p 555s 666s 4m 4m", "456m", "", 0, "全中 24, 双暗刻 2, 喜相逢 1, 无字 1, 单调将 1" },
        { "123m 123p 333s 2m 2m", "123s", "", 0, "全小 24, 小于五 12, 三色三同顺 8, 四归一 2, 喜相逢 3, 坎张 1, 单调将 1" },
        { "123s 456s 789s 111z 5p 5p", "", "", 0, "清龙 16, 圈风刻 2, 门风刻 2, 门前清 2, 连六 2, 老少副 1, 幺九刻 1, 缺一门 1, 单调将 1" },
        { "123m 789m 123s 789s 5p 5p", "", "", 0, "三色双龙会 16, 门前清 2, 单调将 1" },
        { "234m 234p 345p 456p 8s 8s", "", "", 0, "一色三步高 16, 门前清 2, 平和 2, 断幺 2, 喜相逢 1, 单调将 1" },
        { "345m 555p 456s 567s 5m 5m", "", "", 0, "全带五 16, 门前清 2, 无字 1, 单调将 1" },
        { "666s 234m 9p 9p", "666m 666p", "", 0, "三同刻 16, 无字 1, 单调将 1" },
        { "147m 258p 369s 12345z", "", "", 0, "全不靠 12" },
        { "147m 258p 369s 111p 1z 1z", "", "", 0, "组合龙 12" },
        { "678m 678p 789s 999p 6s 6s", "", "", 0, "大于五 12, 门前清 2, 喜相逢 1, 幺九刻 1, 单调将 1" },
        { "333z 234m 5p 5p", "111z 222z", "", 3, "三风刻 12, 圈风刻 2, 幺九刻 3, 缺一门 1, 单调将 1" },
        { "123m 345m 456p 789s 8p 8p", "", "", 0, "花龙 8, 门前清 2, 平和 2, 单调将 1" },
        { "123m 345m 456p 789s 8p 8p", "", "zimo", 0, "花龙 8, 不求人 4, 平和 2, 单调将 1" },
        { "123p 345p 456s 888s 7z 7z", "", "", 0, "推不倒 8, 门前清 2, 单调将 1" },
        { "567p 789s 234s 6m 6m", "123m", "zimo miaoshou", 0, "妙手回春 8, 平和 2, 单调将 1" },
        { "567p 789s 234s 6m 6m", "123m", "haidi", 0, "海底捞月 8, 平和 2, 单调将 1" },
        { "567p 789s 234s 6m 6m", "5555m", "zimo gangshang", 0, "杠上开花 8, 明杠 1, 无字 1, 单调将 1, 自摸 1" },
        { "5z 5z 888m", "222m 555p 777s", "zimo", 0, "碰碰和 6, 自摸 1" },
        { "123m 678m 234p 345s 9p 9p", "", "", 0, "三色三步高 6, 门前清 2, 平和 2, 单调将 1" },
        { "234m 456p 678s 111z 5z 5z", "", "", 1, "五门齐 6, 圈风刻 2, 门前清 2, 幺九刻 1, 单调将 1" },
        { "5m 5m", "234m 456p 678s 678s", "", 0, "全求人 6, 平和 2, 断幺 2, 一般高 1" },
        { "5m 5m", "234m 456p 678s 678s", "zimo", 0, "平和 2, 断幺 2, 一般高 1, 单调将 1, 自摸 1" },
        { "456p 234s 8s 8s", "3333m 7777p", "", 0, "双明杠 4, 断幺 2, 无字 1, 单调将 1" },
        { "456p 234s 8s 8s", "3333m 7777p", "juezhang", 0, "双明杠 4, 和绝张 4, 断幺 2, 无字 1, 单调将 1" },
        { "234m 567p 345s 8s 8s", "555z", "", 0, "箭刻 2, 单调将 1" },
        { "234m 567p 345s 8s 8s", "222z", "", 1, "门风刻 2, 幺九刻 1, 单调将 1" },
        { "345p 567s 9m 9m", "333p 777s", "", 0, "四归一 4, 无字 1, 单调将 1" },
        { "567p 345s 678s 8s 8s", "a2222m", "", 0, "暗杠 2, 断幺 2, 连六 1, 无字 1, 单调将 1" },
        { "345s 678s 8s 8s", "a2222m 6666p", "", 0, "暗杠 2, 断幺 2, 连六 1, 明杠 1, 无字 1, 单调将 1" },
        { "123m 456p 456p 1z 1z", "123m", "", 0, "一般高 2, 缺一门 1, 单调将 1" },
        { "5p 5p", "111m 999s 111z 555z", "", 2, "碰碰和 6, 五门齐 6, 全求人 6, 箭刻 2, 圈风刻 2, 幺九刻 3" },
        { "456m 678s 7s 7s 12p 3p", "444z", "", 0, "幺九刻 1, 边张 1" },
        { "234p 789s 5m 5m 12p 3p", "444z", "", 0, "幺九刻 1, 坎张 1" },
        { "11z 123s 67s 8s", "234m 567p", "", 0, "无番和 8" },
    };

    /// <summary>Hands at the edges of the rules, each read literally, also where the hand is unusual.</summary>
    public static TheoryData<string, string, string, int, string> Edges => new()
    {
        // seven pairs that do not split have no groups: no 清一色, but 混一色 is a tile test
        { "1133557799m 1122z", "", "", 0, "七对 24, 混一色 6" },
        // 14 suited tiles (two kongs): no 混一色
        { "5z 5z", "2222s 4444s 666s 888s", "", 0, "碰碰和 6, 全求人 6, 双明杠 4" },
        // no 1 of bamboo: no 十三幺
        { "19m 19p 99s 1234567z 5z", "", "", 0, "无番和 8" },
        // an honour held twice: no 全不靠, and the rest of the knitted straight does not split
        { "147m 258p 369s 11234z", "", "", 0, "无番和 8" },
        // the pick for face 1 is the 1 of characters, so the first knitted group mixes suits
        { "147p 258m 369s 111m 1z 1z", "", "", 0, "无番和 8" },
        // 1-1-1-2-3-3-…-7-7 is neither seven pairs nor a split
        { "11123344556677m", "", "", 0, "无字 1" },
        // the lowest tile starts the first chow: a pair of 1s below four 3-4-5 chows spoils 一色四同顺
        { "345s 345s 345s 345s 1s 1s", "", "", 0, "七对 24, 清一色 24, 一色三节高 24" },
        // honours form chows for 一色四同顺 (East-South-West four times)
        { "111122223333z 44z", "", "", 0, "小四风会 64, 一色四同顺 48, 七对 24, 圈风刻 2, 门风刻 2" },
        // seven honour pairs: no group is an honour group and no suited tile breaks the range
        { "11223344556677z", "", "", 0, "七对 24, 全大 24, 全中 24, 全小 24" },
        // an honour pung has no suit face: no 三色三节高
        { "123s 7s 7s", "555m 444p 444z", "", 0, "幺九刻 1, 单调将 1" },
        // the pair's kind is held four times through the chows
        { "345s 567s 5s 5s", "123m 789p", "", 0, "平和 2, 四归一 2, 单调将 1" },
        // an honour pair is not among the suited groups: no 平和
        { "345s 567s 5z 5z", "123m 789p", "", 0, "单调将 1" },
        // with every tile standing the two identical chow pairs are also seven pairs
        { "123m 123m 456p 456p 1z 1z", "", "", 0, "七对 24, 缺一门 1" },
        // four equal standing tiles count for 四杠, but for no other kong fan and not as a concealed pung
        { "1111m 5555p 9999s 1z 1z", "2222m", "", 0, "四杠 88, 幺九刻 2" },
        // the kong fans read the melds even when the standing tiles do not split
        { "147m 258p 369s 1z", "a2222z", "", 0, "暗杠 2" },
        // a dragon kong counts as a dragon pung
        { "666z 777z 234m 5p 5p", "5555z", "", 0, "大三元 88, 双暗刻 2, 明杠 1, 缺一门 1, 单调将 1" },
        // a knitted straight beside a pung: the pung is its set
        { "147m 258p 369s 5z 5z", "777s", "", 0, "组合龙 12" },
        // beside a chow the picks take the chow's tiles: nothing left to score
        { "147m 258p 369s 5z 5z", "123m", "", 0, "无番和 8" },
        // beside a concealed kong the groups of the remainder count as concealed pungs
        { "147m 258p 369s 777s 5z 5z", "a1111z", "", 0, "组合龙 12, 双暗刻 2, 暗杠 2" },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    [MemberData(nameof(Edges))]
    public void A_hand_scores_the_fans_of_the_rules(string standing, string melds, string win, int men, string expected)
    {
        var fans = Scoring.Evaluate(standing, melds, win, quan: 0, men: men).Result;

        Assert.Equal(expected, fans.Fans());
        var total = expected.Split(", ").Sum(f => int.Parse(f[(f.LastIndexOf(' ') + 1)..], System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(total, fans.getFanBean());
    }
}
