/*
 * Checks the fan reference pages against the catalogue and against the scoring code. The page
 * tests flatten the pages of the groups in FanPanel.Groups into one list and compare it with the
 * catalogue, once by the default rules and once by RuleSet.Official. The example test composes a
 * hand from an entry's example text, applies the entry's situation and has FanManager score it, so
 * an example that no longer yields its fan fails under that fan's order number.
 */
using Mahjong.Scoring;
using Mahjong.Screens;
using Mahjong.Tiles;

namespace Mahjong.Tests.Screens;

/// <summary>The fan reference pages: every fan on one page, each with an example that really scores it.</summary>
public class FanReferenceTests
{
    [Fact]
    public void Every_fan_of_the_catalogue_is_on_exactly_one_page()
    {
        var listed = FanPanel.Groups.SelectMany(g => FanReference.Page(g).Select(e => (Group: g, e.Rule))).ToList();

        // Both sides are sorted lists of order numbers, so a fan left out and a fan listed twice
        // each break the equality.
        Assert.Equal(FanCatalogue.Rules.Select(r => r.Order).Order(), listed.Select(l => l.Rule.Order).Order());
        // Group 108 gathers the fans worth less than 12; any other group number is itself the
        // value of its fans, as 88 is.
        Assert.All(listed, l => Assert.True(l.Group == 108 ? l.Rule.Value < 12 : l.Rule.Value == l.Group, l.Rule.Name));
        Assert.Contains(FanReference.Page(108), e => e.Rule == FanCatalogue.WuFanHu);
    }

    [Fact]
    public void By_the_competition_rules_every_fan_they_know_is_on_the_page_of_its_own_value_with_its_own_name()
    {
        var listed = FanPanel.Groups.SelectMany(g => FanReference.Page(g, RuleSet.Official).Select(e => (Group: g, Entry: e))).ToList();

        // MingAnGang stands outside FanCatalogue.Rules and joins the pages by the competition
        // rules alone, so the expected list needs it appended.
        Assert.Equal(FanCatalogue.Rules.Append(FanCatalogue.MingAnGang).Select(r => r.Order).Order(), listed.Select(l => l.Entry.Rule.Order).Order());
        Assert.All(listed, l =>
        {
            var value = l.Entry.Value(RuleSet.Official);
            Assert.True(l.Group == 108 ? value < 12 : value == l.Group, l.Entry.Name(RuleSet.Official));
        });
        // Renamed, revalued and added rows, each on its page.
        Assert.Contains(FanReference.Page(88, RuleSet.Official), e => e.Name(RuleSet.Official) == "大四喜");
        Assert.DoesNotContain(FanReference.Page(88, RuleSet.Official), e => e.Name(RuleSet.Official) == "四风会");
        var small = FanReference.Page(108, RuleSet.Official);
        Assert.Contains(small, e => e.Name(RuleSet.Official) == "明暗杠" && e.Value(RuleSet.Official) == 5);
        Assert.Contains(small, e => e.Rule.Id == FanId.shuangAnGang && e.Value(RuleSet.Official) == 6);
        Assert.DoesNotContain(FanReference.Page(108), e => e.Rule == FanCatalogue.MingAnGang);
    }

    [Fact]
    public void The_page_of_the_small_fans_is_grouped_by_value_highest_first()
    {
        var values = FanReference.Page(108).Select(e => e.Rule.Value).ToList();

        Assert.Equal([8, 6, 4, 2, 1], values.Distinct());
        // Distinct keeps first appearances, so 8, 6, 8, 4, 2, 1 would pass the line above; this
        // comparison catches the stray 8.
        Assert.Equal(values.OrderByDescending(v => v), values);
    }

    public static TheoryData<int> Orders => [.. FanCatalogue.Rules.Select(r => r.Order)];

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_example_hand_of_a_fan_scores_that_fan(int order)
    {
        var entry = FanReference.All.Single(e => e.Rule.Order == order);
        var hand = FanReference.Compose(entry.Example);
        // Counts the pieces the text promises: parts are split at spaces, a prefix up to the last
        // colon is dropped, and slashes separate pieces. A part "x:a/b" followed by "c" gives 2 +
        // 1 = 3, so a piece lost by Compose shows up here.
        var tokens = entry.Example.Split(' ').Sum(part => part.Split(':')[^1].Split('/').Length);
        Assert.Equal(tokens, hand.dwonCardInfos.Count + hand.outGroups.Count);
        // A complete hand has 14 tiles, and each kong adds one, up to 18 with four kongs.
        Assert.InRange(hand.dwonCardInfos.Count + hand.outCardInfos.Count, 14, 18);
        var situation = new HuTypeInfo();
        entry.Situation?.Invoke(situation);

        var fans = FanManager.Instance.init(hand.dwonCardInfos, hand.outGroups, hand.dwonCardInfos[^1], situation, 0, 0);

        var names = fans.fanList.Select(f => f.fanName).ToList();
        // A pung is never extended to a kong, so nothing ever robs one.
        if (entry.Rule.Id == FanId.qiangGanHu)
        {
            Assert.DoesNotContain(entry.Rule.Name, names);
            return;
        }
        Assert.True(names.Contains(entry.Rule.Name), $"{entry.Rule.Name}: {entry.Example} scores {fans.FanToString()}");
    }

    [Fact]
    public void Every_explanation_is_one_short_line()
    {
        Assert.All(FanReference.All, e =>
        {
            Assert.DoesNotContain('\n', e.Explanation);
            Assert.InRange(e.Explanation.Length, 2, 28);
        });
    }
}
