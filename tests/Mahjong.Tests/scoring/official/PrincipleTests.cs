using Mahjong.Scoring;
using Mahjong.Scoring.Official;

namespace Mahjong.Tests.Scoring.Official;

/// <summary>
/// The general principles of the competition rules, each with the hands that show it: which fans
/// a hand must hold and which it must not, and its total where that is the point.
/// </summary>
public class PrincipleTests
{
    public static TheoryData<string, string, string, string, string, string> Hands => new()
    {
        // The minimum: a fanless hand is a win, a hand of a few fans is not.
        { "minimum", "[chi 123m] [chi 345m] 56s678p1z1z 7s", "", "E/S", "无番和", "" },

        // Four equal standing tiles are split like any others: no kong fan, but 四归一.
        { "no kong from standing tiles", "111123m456p789s5p 5p", "", "E/E", "四归一", "暗杠 明杠 四杠" },

        // Only what a single fan implies is removed; a partial implication removes only its part.
        { "绿一色 keeps 清一色 and 断幺", "234s234s666s888s2s 2s", "", "E/E", "绿一色 清一色 断幺", "混一色 无字" },
        { "a terminal pung beside 三风刻", "[peng 1z] [peng 2z] 333z999m4p 4p", "", "E/E", "三风刻 幺九刻", "" },

        // A fan's own sets are not recombined into smaller fans.
        { "一色四步高 has no 老少副", "123345567789m5z 5z", "", "E/E", "一色四步高", "老少副 连六 一色三步高" },
        { "三色三同顺 has no 喜相逢", "234m234p234s99s 55p 5p", "", "E/E", "三色三同顺", "喜相逢" },

        // A set makes the same fan only once.
        { "no second 三色三节高", "333m444p555s666m 7z 7z", "", "E/E", "三色三节高", "一色三节高" },

        // The chows of a reading combine without a loop.
        { "two chow pairs of two kinds", "123p789p123s789s5z 5z", "", "E/E", "老少副 喜相逢", "" },
        { "a third chow links once", "123m123m123p666s9s 9s", "", "E/E", "一般高 喜相逢", "" },

        // A pung completed by a discard is exposed, unless the tile fits a concealed chow.
        { "the winning tile read in a chow", "333m45m678p777s11s 3m", "", "E/E", "双暗刻", "三暗刻" },

        // Concealed kongs keep a hand concealed; 全求人 needs a win on a discard.
        { "不求人 with a concealed kong", "[angang 7s] 345m678p222m2p 2p", "self", "E/E", "不求人 双暗刻 暗杠", "门前清 自摸" },
        { "four melds self-drawn", "[chi 123m] [chi 456p] [peng 7s] [gang 5z] 9m 9m", "self", "E/E", "自摸", "全求人 不求人" },
        { "four melds on a discard", "[chi 123m] [chi 456p] [peng 7s] [gang 5z] 9m 9m", "", "E/E", "全求人", "单调将" },

        // Three kongs score 三杠 alone of the kong family, and their concealed ones count as concealed pungs.
        { "三杠 with two concealed kongs", "[angang 1m] [angang 9p] [gang 5s] 789m1z 1z", "", "E/E", "三杠 双暗刻", "双暗杠 明杠 暗杠 明暗杠" },

        // 四归一 in seven pairs: four equal tiles are two pairs.
        { "四归一 in seven pairs", "11m55m22p88p33s1z1z3s 3s", "", "E/E", "七对 四归一", "" },

        // A wait fan needs a wait on a single kind.
        { "a second wait in sets", "123m456m789s2444p 3p", "", "E/E", "", "坎张 边张 单调将" },
        { "a second wait in seven pairs", "556677p33s11113m 2m", "", "E/E", "", "坎张" },
        { "a wind that is both prevailing and seat", "[peng 1z] 123m456p789s5p 5p", "", "E/E", "圈风刻 门风刻", "幺九刻" },

        // The win record is corrected by the tiles.
        { "no last tile while holding another copy", "123m456p789s11z22z 2z", "last", "E/E", "", "和绝张" },
        { "no kong flower without a kong", "123m456p789s11z22z 2z", "self kong", "E/E", "不求人", "杠上开花" },
        { "a robbed kong is never the last tile", "111m456p789s22z23s 4s", "kong last", "E/E", "抢杠和", "和绝张" },
        { "no robbed kong of a tile the winner holds", "111m456p789s22z44s 4s", "kong", "E/E", "", "抢杠和" },

        // The knitted straight beside a set and a pair.
        { "a wait fan in the knitted form", "147m258p369s46s1z1z 5s", "", "E/E", "组合龙 门前清 坎张", "" },
        { "extras from the fourth set and the pair", "[peng 1z] 147m258p369s5z 5z", "", "E/E", "组合龙 五门齐 圈风刻 门风刻 单调将", "幺九刻 门前清" },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void A_principle_shows_in_the_fans(string principle, string hand, string flags, string winds, string held, string notHeld)
    {
        var result = OfficialHands.Score(hand, flags, winds);
        var names = result.Fans().Select(fan => fan.Name).ToList();

        Assert.True(result.Complete, principle);
        foreach (var name in held.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Assert.True(names.Contains(name), $"{principle}: {name} missing from {result}");
        }
        foreach (var name in notHeld.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Assert.False(names.Contains(name), $"{principle}: {name} in {result}");
        }
    }

    [Fact]
    public void A_hand_of_a_few_fans_is_complete_but_no_legal_win()
    {
        var few = OfficialHands.Score("234m456p678s22s33s 3s");

        Assert.True(few.Complete);
        Assert.False(few.Wins);
    }

    [Fact]
    public void Tiles_that_form_no_hand_score_nothing()
    {
        var result = OfficialHands.Score("123m456p789s1z2z3z4z 5z");

        Assert.False(result.Complete);
        Assert.False(result.Wins);
        Assert.Empty(result.Fans());
    }

    [Fact]
    public void A_pung_and_its_knitted_straight_give_23()
    {
        Assert.Equal(23, OfficialHands.Score("[peng 1z] 147m258p369s5z 5z").Total);
        Assert.Equal(26, OfficialHands.Score("11m55m22p88p33s1z1z3s 3s").Total);
    }

    [Fact]
    public void The_house_rows_keep_their_values_and_明暗杠_is_no_house_row()
    {
        Assert.Equal(8, FanCatalogue.Rules.Single(rule => rule.Id == FanId.shuangAnGang).Value);
        Assert.Equal(6, OfficialCatalogue.Value(FanId.shuangAnGang));
        Assert.Equal("大四喜", OfficialCatalogue.Name(FanId.siFengHui));
        Assert.Equal(80, FanCatalogue.Rules.Count);
        Assert.DoesNotContain(FanCatalogue.Rules, rule => rule.Id == FanId.mingAnGang);
    }

    [Fact]
    public void A_hand_of_the_wrong_size_is_refused()
    {
        Assert.Throws<ArgumentException>(() => OfficialHands.Score("[chi 123m] 123m456p789s5p5p 5p"));
        Assert.Throws<ArgumentException>(() => OfficialEvaluator.Evaluate(OfficialHands.Kinds("123m456p789s11z22z"), [], new WinRecord(5, false)));
    }
}
