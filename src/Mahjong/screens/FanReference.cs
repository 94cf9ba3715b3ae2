/*
 * Joins the table of explanations and example hands to the catalogues' fan rules and serves the
 * result page by page. Texts becomes ByOrder when the static fields initialise, one Entry per row,
 * keyed by the fan's order number. All and AllBy walk a catalogue in its own order and look each
 * fan up there, so a fan without a row makes the enumeration throw. Page filters and sorts AllBy
 * by value under the chosen rules, so a fan's page can differ between rule sets. Compose needs
 * none of these tables: it turns an example string into a FanTest and leaves the entry's Situation
 * to its caller.
 */
using System.Collections.Frozen;
using Mahjong.Calculator;
using Mahjong.Scoring;
using Mahjong.Scoring.Official;
using Mahjong.Tiles;

namespace Mahjong.Screens;

/// <summary>
/// What the fan reference pages say of each fan of the catalogue: a one-line explanation and a
/// small example hand. An example is written as the calculator's test hands are: the standing
/// tiles (the last one is the winning tile), then the melds as "mode:tokens" ("chi:w1" the chow
/// 1-2-3 of characters, "angang:d" a concealed kong of East).
/// </summary>
public static class FanReference
{
    /// <summary>A fan with its explanation, its example and the win circumstances the example needs.</summary>
    public sealed record Entry(FanRule Rule, string Explanation, string Example, Action<HuTypeInfo>? Situation = null)
    {
        /// <summary>The name the rules give the fan.</summary>
        public string Name(RuleSet rules) => rules == RuleSet.House ? Rule.Name : OfficialCatalogue.Name(Rule.Id);

        /// <summary>What the fan is worth by the rules.</summary>
        public int Value(RuleSet rules) => rules == RuleSet.House ? Rule.Value : OfficialCatalogue.Value(Rule.Id);
    }

    /// <summary>
    /// Must stay above Texts: static fields initialise in textual order, so below it the rows that
    /// use this delegate would silently store null and their examples would lose the self-drawn
    /// win.
    /// </summary>
    private static readonly Action<HuTypeInfo> SelfDrawn = static h => h.zimoBool = true;

    /// <summary>
    /// Rows are found by Order, not by position, so each number must be unique and match a
    /// catalogue rule. Token order inside an example matters, because the last standing tile is the
    /// winning one: row 77 ends in w4/w6/w5 so that the win falls on the middle 5, and sorting it
    /// to w4/w5/w6 would turn it into a win on the 6. Situation carries what tiles cannot show:
    /// rows 43, 44, 55 and 57 share the same fourteen tiles and differ only in the flags set. Null
    /// means that the example needs no flag.
    /// </summary>
    private static readonly (int Order, string Explanation, string Example, Action<HuTypeInfo>? Situation)[] Texts =
    [
        (1, "东南西北四副风刻", "d/d/d/n/n/n/x/x/x/p/p/p/w1/w1", null),
        (2, "中发白三副箭刻", "z/z/z/f/f/f/m/m/m/w1/w2/w3/t5/t5", null),
        (3, "只由二三四六八条和发财组成", "t2/t3/t4/t2/t3/t4/t6/t6/t6/f/f/f/t8/t8", null),
        (4, "一门牌1112345678999，再和同门任意一张", "t1/t1/t1/t2/t3/t4/t5/t6/t7/t8/t9/t9/t9/t9", null),
        (5, "四副杠", "t1/t1 minggang:t2/t4 angang:w2/w4", null),
        (6, "同一门数字相连的七个对子", "t1/t1/t2/t2/t3/t3/t4/t4/t5/t5/t6/t6/t7/t7", null),
        (7, "三门的一、九和七种字牌各一张，其一成对", "w1/w9/b1/b9/t1/t9/d/n/x/p/z/f/m/m", null),
        (8, "只由一、九的刻子和将组成", "w1/w1/w1/w9/w9/w9/t1/t1/t1/t9/t9/t9/b1/b1", null),
        (9, "三副风刻，第四种风牌作将", "d/d/d/n/n/n/x/x/x/t1/t2/t3/p/p", null),
        (10, "两副箭刻，第三种箭牌作将", "z/z/z/f/f/f/w1/w2/w3/t1/t2/t3/m/m", null),
        (11, "只由字牌组成", "d/d/d/n/n/n/x/x/x/z/z/z/m/m", null),
        (12, "四副暗刻", "w2/w2/w2/b4/b4/b4/t6/t6/t6/x/x/x/w8/w8", null),
        (13, "同一门两副123、两副789，5作将", "w1/w2/w3/w1/w2/w3/w7/w8/w9/w7/w8/w9/w5/w5", null),
        (14, "同一门四副相同的顺子", "w1/w2/w3/w1/w2/w3/w1/w2/w3/t5/t5 chi:w1", null),
        (15, "同一门数字依次相连的四副刻子", "w1/w1/w1/w2/w2/w2/w3/w3/w3/w4/w4/w4/t6/t6", null),
        (16, "同一门依次递增一或二的四副顺子", "w2/w3/w4/w3/w4/w5/w4/w5/w6/t6/t6 chi:w1", null),
        (17, "三副杠", "t6/t7/t8/b1/b1 minggang:w1/w2 angang:t1", null),
        (18, "只由字牌和一、九的刻子与将组成", "w1/w1/w1/w9/w9/w9/d/d/d/n/n/n/t1/t1", null),
        (19, "七个对子", "w1/w1/w4/w4/b2/b2/b7/b7/t3/t3/t9/t9/z/z", null),
        (20, "七种字牌各一张，加三门147、258、369中的七张", "d/n/x/p/z/f/m/w1/w4/w7/b2/b5/b8/t9", null),
        (21, "只由二、四、六、八的刻子和将组成", "w2/w2/w2/w4/w4/w4/t6/t6/t6/b8/b8/b8/b2/b2", null),
        (22, "只由一门序数牌组成", "w1/w1/w1/w2/w3/w4/w5/w6/w7/w4/w5/w6/w9/w9", null),
        (23, "同一门三副相同的顺子", "w1/w2/w3/w1/w2/w3/t7/t8/t9/b5/b5 chi:w1", null),
        (24, "同一门数字依次相连的三副刻子", "t7/t8/t9/b1/b1 peng:w1/w2/w3", null),
        (25, "只由七、八、九组成", "w7/w8/w9/w7/w8/w9/t7/t8/t9/b7/b8/b9/t9/t9", null),
        (26, "只由四、五、六组成", "w4/w5/w6/w4/w5/w6/t4/t5/t6/b4/b5/b6/t4/t4", null),
        (27, "只由一、二、三组成", "w1/w2/w3/w1/w2/w3/t1/t2/t3/b1/b2/b3/t1/t1", null),
        (28, "同一门123、456、789三副顺子", "w1/w2/w3/w4/w5/w6/w7/w8/w9/b1/b2/b3/t1/t1", null),
        (29, "两门各有123和789，第三门的5作将", "w1/w2/w3/w7/w8/w9/t1/t2/t3/t7/t8/t9/b5/b5", null),
        (30, "同一门依次递增一或二的三副顺子", "t3/t4/t5/t4/t5/t6/t5/t6/t7/b1/b1/b1/b5/b5", null),
        (31, "每副刻子、顺子和将都带五", "t3/t4/t5/t4/t5/t6/t5/t6/t7/b5/b5/b5/w5/w5", null),
        (32, "三门数字相同的三副刻子", "t3/t3/t3/w3/w3/w3/b3/b3/b3/b5/b6/b7/w5/w5", null),
        (33, "三副暗刻", "t2/t2/t2/w4/w4/w4/b6/b6/b6/w7/w8/w9/d/d", null),
        (34, "三门147、258、369与字牌中各不相同的十四张", "t1/t4/t7/w2/w8/b3/b6/b9/d/n/x/p/z/f", null),
        (35, "三门的147、258、369拼成一条龙", "t1/t4/t7/w2/w5/w8/b3/b6/b9/d/d/f/f/f", null),
        (36, "只由六至九组成", "t6/t7/t8/w7/w8/w9/b7/b8/b9/b7/b7/b7/t9/t9", null),
        (37, "只由一至四组成", "t1/t2/t3/w1/w2/w3/b2/b3/b4/b1/b1/b1/t2/t2", null),
        (38, "三副风刻", "d/d/d/n/n/n/p/p/p/b1/b1/b1/t2/t2", null),
        (39, "三门的123、456、789各一副", "t1/t2/t3/w4/w5/w6/b7/b8/b9/b1/b1/b1/t2/t2", null),
        (40, "只由图案上下对称的牌组成", "t2/t2/t2/t4/t5/t6/b1/b1/b1/b2/b2/b2/m/m", null),
        (41, "三门数字相同的三副顺子", "t1/t2/t3/w1/w2/w3/b1/b2/b3/d/d/d/m/m", null),
        (42, "三门依次递增一的三副刻子", "t1/t1/t1/w2/w2/w2/b3/b3/b3/d/d/d/m/m", null),
        (43, "自摸牌墙最后一张牌和牌", "w2/w3/w4/b5/b6/b7/t3/t4/t5/t7/t8/t9/b2/b2", static h => h.zimoBool = h.miaoshouhuichunBool = true),
        (44, "和别人打出的最后一张牌", "w2/w3/w4/b5/b6/b7/t3/t4/t5/t7/t8/t9/b2/b2", static h => h.haidilaoyueBool = true),
        (45, "开杠后补牌自摸和牌", "w2/w3/w4/b5/b6/b7/t7/t8/t9/b2/b2 minggang:t3", static h => h.zimoBool = h.gangshangkaihuaBool = true),
        (46, "和别人加杠的那张牌", "w2/w3/w4/b5/b6/b7/t3/t4/t5/t7/t8/t9/b2/b2", null),
        (47, "两副暗杠", "w2/w3/w4/b5/b6/b7/b2/b2 angang:t3/w8", null),
        (48, "由四副刻子或杠与将组成", "t7/t7/t7/z/z peng:w2/b5/x", null),
        (49, "只由一门序数牌和字牌组成", "w1/w2/w3/w4/w5/w6/w7/w7/w7/n/n/n/z/z", null),
        (50, "三门依次递增一的三副顺子", "w1/w2/w3/b2/b3/b4/t3/t4/t5/t7/t8/t9/n/n", null),
        (51, "万、饼、条、风、箭五门俱全", "w1/w2/w3/b4/b5/b6/t7/t8/t9/d/d/d/z/z", null),
        (52, "四副吃、碰或明杠，单钓别人打出的将", "w5/w5 chi:w1/b3 peng:t7/n", null),
        (53, "两副箭刻", "z/z/z/f/f/f/w1/w2/w3/b4/b5/b6/t8/t8", null),
        (54, "每副面子和将都带一、九或字牌", "w1/w2/w3/w7/w8/w9/b1/b2/b3/t9/t9/t9/n/n", null),
        (55, "没有吃、碰、明杠，自摸和牌", "w2/w3/w4/b5/b6/b7/t3/t4/t5/t7/t8/t9/b2/b2", SelfDrawn),
        (56, "两副明杠", "w2/w3/w4/b5/b6/b7/b2/b2 minggang:t3/w8", null),
        (57, "和场上已亮出三张的牌的最后一张", "w2/w3/w4/b5/b6/b7/t3/t4/t5/t7/t8/t9/b2/b2", static h => h.hujuezhangBool = true),
        (58, "一副中、发或白的刻子", "z/z/z/w1/w2/w3/b4/b5/b6/t7/t8/t9/n/n", null),
        (59, "与圈风相同的风刻", "d/d/d/w1/w2/w3/b4/b5/b6/t7/t8/t9/n/n", null),
        (60, "与门风相同的风刻", "d/d/d/w1/w2/w3/b4/b5/b6/t7/t8/t9/n/n", null),
        (61, "没有吃、碰、明杠，和别人打出的牌", "w2/w3/w4/b5/b6/b7/t3/t4/t5/t7/t8/t9/b2/b2", null),
        (62, "四副顺子，序数牌作将", "w2/w3/w4/b5/b6/b7/t3/t4/t5/t6/t7/t8/b2/b2", null),
        (63, "同一种牌的四张用在不同面子里，不开杠", "w1/w2/w3/w3/w3/w3/b4/b5/b6/t7/t8/t9/n/n", null),
        (64, "两门数字相同的两副刻子", "w5/w5/w5/b5/b5/b5/t1/t2/t3/t7/t8/t9/n/n", null),
        (65, "两副暗刻", "w5/w5/w5/b7/b7/b7/t1/t2/t3/t6/t7/t8/n/n", null),
        (66, "一副暗杠", "w2/w3/w4/b5/b6/b7/t7/t8/t9/b2/b2 angang:n", null),
        (67, "没有一、九和字牌", "w2/w3/w4/b5/b6/b7/t3/t4/t5/t6/t7/t8/b2/b2", null),
        (68, "同一门两副相同的顺子", "w1/w2/w3/b4/b5/b6/t7/t8/t9/n/n chi:w1", null),
        (69, "两门数字相同的两副顺子", "w2/w3/w4/b2/b3/b4/t6/t7/t8/z/z/z/n/n", null),
        (70, "同一门数字相连的两副顺子", "w1/w2/w3/w4/w5/w6/b2/b3/b4/t7/t7/t7/n/n", null),
        (71, "同一门123和789两副顺子", "w1/w2/w3/w7/w8/w9/b2/b3/b4/t5/t5/t5/n/n", null),
        (72, "一、九或非风圈门风的字牌刻子", "w1/w1/w1/b2/b3/b4/t4/t5/t6/w6/w7/w8/z/z", null),
        (73, "一副明杠", "w2/w3/w4/b5/b6/b7/t7/t8/t9/b2/b2 minggang:t4", null),
        (74, "缺少一门序数牌", "w2/w3/w4/w5/w6/w7/b3/b4/b5/b6/b7/b8/n/n", null),
        (75, "没有字牌", "w2/w3/w4/b5/b5/b5/t3/t4/t5/w7/w8/w9/b9/b9", null),
        (76, "单和123的3或789的7", "b5/b6/b7/t3/t4/t5/t7/t8/t9/b2/b2/w1/w2/w3", null),
        (77, "单和顺子中间的一张", "b5/b6/b7/t3/t4/t5/t7/t8/t9/b2/b2/w4/w6/w5", null),
        (78, "单钓一张牌作将", "w1/w2/w3/b5/b6/b7/t3/t4/t5/t7/t8/t9/n/n", null),
        (79, "自己摸到和牌", "b5/b6/b7/t3/t4/t5/t7/t8/t9/b2/b2 chi:w1", SelfDrawn),
        (80, "和牌后数不出任何番种", "b5/b6/b7/w6/w7/w8/n/n/w2/w3/w4 peng:t3", null),
        (81, "一副明杠和一副暗杠", "w2/w3/w4/b5/b6/b7/b2/b2 minggang:t3 angang:w8", null),
    ];

    /// <summary>
    /// Must stay below Texts, which would still be null if this ran first. Rules alone lacks the
    /// fan that only the competition rules add, so MingAnGang is appended to let its row find a
    /// rule; All still leaves it out because it enumerates Rules. Single makes the join strict: a
    /// row whose number matches no rule, or two of them, throws here, and as this is a static
    /// initialiser the whole class then fails with a TypeInitializationException at first use, not
    /// just the one entry.
    /// </summary>
    private static readonly FrozenDictionary<int, Entry> ByOrder = Texts.ToFrozenDictionary(
        t => t.Order, t => new Entry(FanCatalogue.Rules.Append(FanCatalogue.MingAnGang).Single(r => r.Order == t.Order), t.Explanation, t.Example, t.Situation));

    /// <summary>The entry of every fan of the catalogue, in catalogue order.</summary>
    public static IEnumerable<Entry> All => FanCatalogue.Rules.Select(r => ByOrder[r.Order]);

    /// <summary>The entry of every fan the rules know, in the order they list them (the competition rules add 明暗杠).</summary>
    public static IEnumerable<Entry> AllBy(RuleSet rules) =>
        rules == RuleSet.House ? All : OfficialCatalogue.Order.Select(id => ByOrder[OfficialCatalogue.Rule(id).Order]);

    /// <summary>
    /// The fans a page lists by the rules: those of its value, or on the page 108 every fan below
    /// 12, the higher values first; within a value, in the rules' order.
    /// </summary>
    public static IReadOnlyList<Entry> Page(int group, RuleSet rules = RuleSet.House) =>
    [
        .. AllBy(rules).Where(e => group == 108 ? e.Value(rules) < 12 : e.Value(rules) == group).OrderByDescending(e => e.Value(rules)),
    ];

    /// <summary>Composes an example hand: the standing tiles entered, then each meld in its mode.</summary>
    public static FanTest Compose(string example)
    {
        // Only null is rejected here. An empty string, or one of spaces alone, gives no parts and
        // returns a hand into which nothing was entered.
        ArgumentNullException.ThrowIfNull(example);
        // Each call fills a new hand, so tiles from one example cannot mix with those of the next.
        var hand = new FanTest();
        // Parts are entered in the order written. Dropping empty entries lets doubled or trailing
        // spaces pass; otherwise each would count as a part without a colon and be entered as
        // standing tiles with no tokens.
        foreach (var part in example.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The index is -1 when the part has no colon, which is what marks it as standing
            // tiles; the next two statements both branch on that sign.
            var colon = part.IndexOf(':', StringComparison.Ordinal);
            // The mode is kept on the hand and spXianCheng is given only the tokens, so it has to
            // be set before that call and again for every part, or a meld would be entered under
            // the mode of the part before it. For "t1/t1 minggang:t2/t4 angang:w2/w4" the modes
            // are FanTest.DOWN, "minggang" and "angang" in turn.
            hand.spType = colon < 0 ? FanTest.DOWN : part[..colon];
            // The colon itself is skipped: in "minggang:t2/t4" it stands at index 8, so the mode
            // is the first 8 characters and the tokens start at index 9, giving "t2/t4". One meld
            // part may name several melds of the same mode, here two kongs.
            hand.spXianCheng(colon < 0 ? part : part[(colon + 1)..]);
        }
        // The hand holds tiles and melds only. A caller that wants the example to score as its
        // entry describes must also run the entry's Situation, when it is not null, on the
        // HuTypeInfo used for the win.
        return hand;
    }
}
