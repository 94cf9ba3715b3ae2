/*
 * Presses every built-in button of FanTest and compares the hand it composes with a table of
 * expected hands. The table feeds one theory, and a separate test holds it against
 * FanTestScripts.All, so a script cannot be added, dropped or reordered without its row. The
 * remaining tests cover what a single press on a fresh calculator does not show: a pool already
 * partly used, and a mode chosen before the press. HandText turns hands into the text compared
 * here and also checks that no tile is lost or doubled.
 */
using Mahjong.Calculator;

namespace Mahjong.Tests.Calculator;

public class FanTestScriptTests
{
    /// <summary>Each built-in button pressed once on a fresh calculator in mode "down": the standing tiles in entry order and the melds.</summary>
    public static TheoryData<string, string, string> Scripts => new()
    {
        { "fxBtn1", "东 东 东 南 南 南 西 西 西 北 北 北 1万 1万", "" },
        { "fxBtn2", "中 中 中 发 发 发 白 白 白 1万 1万 1万 2万 2万", "" },
        { "fxBtn3", "2条 3条 3条 6条 6条 6条 8条 8条 8条 发 发 发 2条 2条", "" },
        { "fxBtn4", "1条 1条 1条 2条 3条 4条 5条 6条 7条 8条 9条 9条 9条 9条", "" },
        // The repeated kong tokens find their kind used up.
        { "fxBtn5", "1条 1条", "明杠2条 明杠4条 暗杠2万 暗杠4万" },
        { "fxBtn6", "1条 1条 2条 2条 3条 3条 4条 4条 5条 5条 6条 6条 7条 7条", "" },
        { "fxBtn7", "1万 9万 1饼 9饼 1条 9条 东 南 西 北 中 发 白 白", "" },
        { "fxBtn8", "1万 1万 1万 9万 9万 9万 1条 1条 1条 9条 9条 9条 1饼 1饼", "" },
        { "fxBtn9", "东 东 东 南 南 南 西 西 西 北 北 1条 1条 1条", "" },
        { "fxBtn10", "中 中 中 发 发 发 白 白 1万 2万 3万 1条 2条 3条", "" },
        { "fxBtn11", "东 东 东 南 南 南 西 西 西 中 中 中 白 白", "" },
        { "fxBtn12", "东 东 东 南 南 南 西 西 西 中 中 中 1万 1万", "" },
        { "fxBtn13", "1万 2万 3万 7万 8万 9万 1万 2万 3万 7万 8万 9万 5万 5万", "" },
        // The chow takes the last copy of each of 1, 2 and 3 of characters.
        { "fxBtn14", "1万 2万 3万 1万 2万 3万 1万 2万 3万 5条 5条", "吃1万" },
        { "fxBtn15", "1万 1万 1万 2万 2万 2万 3万 3万 3万 4万 4万 4万 6条 6条", "" },
        { "fxBtn16", "2万 3万 4万 3万 4万 5万 4万 5万 6万 6条 6条", "吃1万" },
        { "fxBtn17", "6条 7条 8条 1饼 1饼", "明杠1万 明杠2万 暗杠1条" },
        { "fxBtn18", "1万 1万 1万 9万 9万 9万 东 东 东 南 南 南 1条 1条", "" },
        { "fxBtn19", "1万 1万 2万 2万 3万 3万 4万 4万 5万 5万 6万 6万 7条 7条", "" },
        { "fxBtn20", "东 南 西 北 中 发 白 1万 4万 7万 2饼 5饼 8饼 9条", "" },
        { "fxBtn21", "2万 2万 2万 4万 4万 4万 6条 6条 6条 8饼 8饼 8饼 2饼 2饼", "" },
        { "fxBtn22", "1万 2万 3万 1万 2万 3万 4万 5万 6万 7万 8万 9万 1万 1万", "" },
        // Two chows fit in what the standing tiles left; the third finds no 3 of characters.
        { "fxBtn23", "1万 2万 3万 1万 2万 3万 7条 8条 9条 1饼 1饼", "吃1万 吃2万" },
        { "fxBtn24", "1万 1万 1万 2万 2万 2万 3万 3万 3万 7条 8条 9条 1饼 1饼", "" },
        { "fxBtn25", "7万 8万 9万 7万 8万 9万 7条 8条 9条 7饼 8饼 9饼 9条 9条", "" },
        { "fxBtn26", "4万 5万 6万 4万 5万 6万 4条 5条 6条 4饼 5饼 6饼 4条 4条", "" },
        { "fxBtn27", "1万 2万 3万 1万 2万 3万 1条 2条 3条 1饼 2饼 3饼 1条 1条", "" },
        { "fxBtn28", "1万 2万 3万 4万 5万 6万 7万 8万 9万 1饼 2饼 3饼 1条 1条", "" },
        { "fxBtn29", "1万 2万 3万 7万 8万 9万 1条 2条 3条 7条 8条 9条 5饼 5饼", "" },
        { "fxBtn30", "3条 4条 5条 4条 5条 6条 5条 6条 7条 1饼 1饼 1饼 5饼 5饼", "" },
        { "fxBtn31", "3条 4条 5条 4条 5条 6条 5条 6条 7条 5饼 5饼 5饼 5万 5万", "" },
        { "fxBtn32", "3条 3条 3条 3万 3万 3万 3饼 3饼 3饼 5饼 5饼 5饼 5万 5万", "" },
        { "fxBtn33", "3条 3条 3条 3万 3万 3万 3饼 3饼 3饼 5饼 6饼 7饼 5万 5万", "" },
        { "fxBtn34", "1条 4条 7条 2万 8万 3饼 6饼 9饼 东 南 西 北 中 发", "" },
        { "fxBtn35", "1条 4条 7条 2万 5万 8万 3饼 6饼 9饼 东 东 发 发 发", "" },
        { "fxBtn36", "6条 7条 8条 7万 8万 9万 7饼 8饼 9饼 7饼 7饼 7饼 9条 9条", "" },
        { "fxBtn37", "1条 2条 3条 1万 2万 3万 2饼 3饼 4饼 1饼 1饼 1饼 2条 2条", "" },
        { "fxBtn38", "东 东 东 南 南 南 北 北 北 1饼 1饼 1饼 2条 2条", "" },
        { "fxBtn39", "1条 2条 3条 4万 5万 6万 7饼 8饼 9饼 1饼 1饼 1饼 2条 2条", "" },
        { "fxBtn40", "2条 2条 2条 4条 5条 6条 1饼 1饼 1饼 2饼 2饼 2饼 白 白", "" },
        { "fxBtn41", "1条 2条 3条 1万 2万 3万 1饼 2饼 3饼 东 东 东 白 白", "" },
        { "fxBtn42", "1条 1条 1条 2万 2万 2万 3饼 3饼 3饼 东 东 东 白 白", "" },
        { "fxBtn44", "1条 1条 1条 2万 2万 2万 3饼 3饼 3饼 东 东 东 白 白", "" },
        { "fxBtn45", "1条 1条 1条 2万 2万 2万 3饼 3饼 3饼 东 东 东 白 白", "" },
        { "fxBtn46", "1条 1条 1条 2万 2万 2万 3饼 3饼 3饼 东 东 东 白 白", "" },
        { "fxBtn47", "1条 1条 1条 2万 2万 2万 3饼 3饼 3饼 东 东 东 白 白", "" },
        { "fxBtn48", "1条 1条 1条 2万 2万 2万 白 白", "暗杠1万 暗杠3万" },
        { "fxBtn49", "1条 1条 1条 2万 2万 2万 白 白", "碰1万 碰3万" },
        { "fxBtn50", "1条 1条 1条 2条 2条 2条 白 白", "碰9条 碰8条" },
        { "fxBtn51", "1条 2条 3条 2饼 3饼 4饼 白 白", "吃3万 吃7万" },
        { "fxBtn52", "1条 2条 3条 2饼 3饼 4饼 白 白", "吃3万 碰东" },
        { "fxBtn53", "白 白", "吃3万 吃1条 吃2饼 碰东" },
        { "fxBtn54", "1万 1万", "吃3万 吃1条 碰中 碰发" },
        { "fxBtn55", "1万 1万", "吃1条 吃1万 碰9条 碰9饼" },
        { "fxBtn56", "1条 1条 1条 2万 2万 2万 3饼 3饼 3饼 东 东 东 白 白", "" },
        { "fxBtn57", "3饼 3饼 3饼 东 东 东 白 白", "明杠9条 明杠9万" },
        { "fxBtn58", "3饼 3饼 3饼 东 东 东 白 白", "明杠9条 明杠9万" },
        { "fxBtn59", "3饼 3饼 3饼 发 发 发 白 白", "明杠9条 明杠9万" },
        { "fxBtn60", "3饼 3饼 3饼 东 东 东 白 白", "明杠9条 明杠9万" },
        { "fxBtn61", "3饼 4饼 5饼 7饼 8饼 9饼 白 白", "明杠9条 明杠9万" },
        { "fxBtn62", "1条 2条 3条 2万 3万 4万 3饼 4饼 5饼 东 东 东 白 白", "" },
        { "fxBtn63", "1条 2条 3条 4万 5万 6万 2饼 3饼 4饼 5条 6条 7条 9条 9条", "" },
        { "fxBtn64", "1条 2条 3条 1条 1条 1条 4饼 5饼 6饼 5条 6条 7条 9条 9条", "" },
        { "fxBtn65", "1条 2条 3条 1条 1条 1条 1饼 1饼 1饼 6条 7条 8条 9条 9条", "" },
        { "fxBtn66", "1条 2条 3条 1条 1条 1条 1饼 1饼 1饼 6条 7条 8条 9条 9条", "" },
        { "fxBtn67", "1条 2条 3条 1饼 1饼 1条 6条 7条 8条 1万 1万", "暗杠9条" },
        { "fxBtn68", "2条 3条 4条 2饼 2饼 2条 6条 7条 8条 2万 2万", "暗杠3万" },
        { "fxBtn69", "1条 2条 3条 1条 2条 3条 6条 7条 8条 2万 2万", "暗杠3万" },
        { "fxBtn70", "1条 2条 3条 1万 2万 3万 6条 7条 8条 2万 2万", "暗杠9条" },
        { "fxBtn71", "1条 2条 3条 4条 5条 6条 6万 7万 8万 2万 2万", "暗杠9条" },
        { "fxBtn72", "1条 2条 3条 7条 8条 9条 6万 7万 8万 2万 2万", "暗杠1万" },
        { "fxBtn73", "1条 2条 3条 7条 8条 9条 6万 7万 8万 2万 2万", "暗杠1万" },
        { "fxBtn74", "1条 2条 3条 7条 8条 9条 6万 7万 8万 2万 2万", "明杠1万" },
        { "fxBtn75", "1条 2条 3条 7条 8条 9条 6万 7万 8万 2万 2万", "明杠1万" },
        { "fxBtn76", "1条 2条 3条 7条 8条 9条 6万 7万 8万 2万 2万", "明杠1万" },
        { "fxBtn77", "1条 2条 3条 7条 8条 9条 6万 6万 8万 9万 7万", "明杠1万" },
        { "fxBtn78", "1条 2条 3条 7条 8条 9条 6万 6万 7万 9万 8万", "明杠1万" },
        { "fxBtn79", "1条 2条 3条 7条 8条 9条 6万 7万 8万 8万 8万", "明杠1万" },
        { "fxBtn80", "1条 2条 3条 7条 8条 9条 6万 7万 8万 8万 8万", "明杠1万" },
        { "fxBtn81", "1条 2条 3条 7条 8条 9条 6万 7万 8万 8万 8万", "明杠1万" },
    };

    /// <summary>
    /// Both strings are compared in entry order, because HandText joins the lists as they stand and
    /// sorts nothing. Row fxBtn77 therefore ends in 7万 after 9万. A meld is written by its kind and
    /// first tile only, so 吃1万 stands for 1, 2 and 3 of characters.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_button_composes_the_hand_of_its_row(string button, string standing, string melds)
    {
        var calculator = new FanTest();

        // The result tells a known button from an unknown one; a name without a script gives
        // false, as the fxBtn43 check below shows.
        Assert.True(calculator.press(button));

        Assert.Equal(standing, HandText.Tiles(calculator.dwonCardInfos));
        // Besides naming the melds, this fails when a group is not a pung, chow or kong, or when
        // its tiles do not have the full shape of its kind.
        Assert.Equal(melds, HandText.Melds(calculator.outGroups));
        // Rows with melds must end in DOWN as well, so a script that switches modes for its melds
        // has to switch back; otherwise the next tokens would be entered as melds.
        Assert.Equal(FanTest.DOWN, calculator.spType);
        // outCardInfos is the flat list of the tiles in outGroups, in the same order. The two are
        // kept separately, so code that changes one must change the other.
        Assert.Equal(calculator.outGroups.SelectMany(g => g.cardInfoList), calculator.outCardInfos);
        // Catches tiles that a refused meld took from the pool and did not put back. In row
        // fxBtn23, 11 standing tiles and two chows are entered, so 17 tiles are out and exactly
        // 119 must remain in the pool.
        HandText.AssertEveryTileInOnePlace(calculator);
    }

    [Fact]
    public void There_are_eighty_buttons_and_none_numbered_43()
    {
        var names = FanTestScripts.All.Select(s => s.Button).ToList();
        // The numbers 1 to 81 without 43 give the eighty names. The comparison is of sequences, so
        // the order of the scripts counts and a duplicate fails.
        var expected = Enumerable.Range(1, 81).Where(i => i != 43).Select(i => "fxBtn" + i);
        Assert.Equal(expected, names);
        // Ties the table above to the scripts: a new script without a row, or a row in another
        // place, fails here and not silently in the theory.
        Assert.Equal(names, Scripts.Select(row => (string)row[0]));
        Assert.False(new FanTest().press("fxBtn43"));
    }

    /// <summary>
    /// A token whose kind is used up is skipped and the script carries on with the next one. The
    /// first press takes three of each wind and two 1万, leaving one of each wind and two 1万, so the
    /// second can add only 4 + 2 = 6 tiles to the 14.
    /// </summary>
    [Fact]
    public void A_second_press_adds_to_the_hand_and_takes_only_what_the_pool_has_left()
    {
        var calculator = new FanTest();

        calculator.press("fxBtn1");
        calculator.press("fxBtn1");

        Assert.Equal(20, calculator.dwonCardInfos.Count);
        // The tiles of the second press follow those of the first; the hand is not sorted or
        // regrouped.
        Assert.Equal("东 东 东 南 南 南 西 西 西 北 北 北 1万 1万 东 南 西 北 1万 1万", HandText.Tiles(calculator.dwonCardInfos));
        HandText.AssertEveryTileInOnePlace(calculator);
    }

    /// <summary>
    /// The script of fxBtn1 only lists tiles, so the mode set beforehand decides what each token
    /// becomes. With PENG the first 东 takes three copies; the later 东 tokens find a single copy,
    /// too few for a pung, and enter nothing. The 14 tiles of the DOWN hand thus become five pungs.
    /// </summary>
    [Fact]
    public void A_script_that_names_no_mode_enters_in_the_mode_last_chosen()
    {
        var calculator = new FanTest { spType = FanTest.PENG };

        calculator.press("fxBtn1");

        Assert.Empty(calculator.dwonCardInfos);
        Assert.Equal("碰东 碰南 碰西 碰北 碰1万", HandText.Melds(calculator.outGroups));
        // A script without a mode must also leave the chosen one alone, whereas the rows of the
        // theory above all end in DOWN.
        Assert.Equal(FanTest.PENG, calculator.spType);
    }
}
