/*
 * Drives the calculator panel inside a built game scene and compares what its buttons and toggles
 * do with the FanTest behind it. The constructor opens a table, builds the scene and runs one
 * frame, after which the panel is hidden; the tests then work on its child objects by name.
 * Scoring itself is not judged here: expected fan lines come from a separate FanTest or from an
 * earlier press of the same panel.
 */
using Mahjong.Calculator;
using Mahjong.Engine;
using Mahjong.Scenes;
using Mahjong.Tests.Game;
using Mahjong.Tiles;

namespace Mahjong.Tests.Calculator;

/// <summary>The calculator panel in the game's scene: its buttons and toggles drive the hand composition, its rows show it.</summary>
public sealed class FanTestPanelTests : IDisposable
{
    private readonly TestTable table = new();
    private readonly FanTestPanel panel;

    /// <summary>
    /// xUnit creates a new instance for each test, so each one starts with an untouched scene. The
    /// step must come before the tests look at the panel, since the panel hides itself during it.
    /// </summary>
    public FanTestPanelTests()
    {
        table.Open(new RecordingHost());
        GameSceneFactory.Build(table.scene);
        table.runner.Step();
        // The panel is reached through its parent's transform, because looking it up by name in
        // the scene gives null once it is hidden.
        panel = table.scene.Find("CanvasZero")!.transform.Find("FanTest")!.gameObject.GetComponent<FanTestPanel>()!;
    }

    public void Dispose() => table.Dispose();

    private FanTest hand => panel.calculator;

    /// <summary>
    /// This is 640 * 1280 / 720, about 1137.78, so the panel is centred at x = 568.89 when shown
    /// and at 3568.89 when hidden.
    /// </summary>
    private float canvasWidth => 640f / 720f * 1280f;

    private Transform Part(string group, string name) => panel.transform.Find(group)!.Find(name)!;

    /// <summary>
    /// Clicks the Button component directly instead of going through the runner, so it can be used
    /// while the panel is hidden.
    /// </summary>
    private void Press(string group, string name) => Part(group, name).gameObject.GetComponent<Button>()!.Click();

    private void Press(string name) => panel.transform.Find(name)!.gameObject.GetComponent<Button>()!.Click();

    private void Switch(string group, string name, bool on) => Part(group, name).gameObject.GetComponent<Toggle>()!.isOn = on;

    private List<string> Test() => DebugLogCollection.Capture(() => Press("test"));

    [Fact]
    public void The_panel_hides_itself_before_the_first_frame()
    {
        Assert.False(panel.gameObject.activeSelf);
        Assert.Equal(canvasWidth / 2f + 3000f, panel.transform.localPosition.X, 2);
        Assert.Equal(320f, panel.transform.localPosition.Y, 2);
        Assert.Equal(FanTest.DOWN, hand.spType);
        Assert.Equal(136, hand.faPaiCardInfoList.Count);
        Assert.Null(table.scene.Find("FanTest"));
    }

    /// <summary>
    /// The cases come from the script table, so a script added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Buttons => [.. FanTestScripts.All.Select(s => s.Button)];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_test_hand_button_gives_the_fan_line_of_its_script_composed_alone(string button)
    {
        // A FanTest without any panel gives the expected line, so a failure points to the panel's
        // wiring and not to the scoring.
        var alone = new FanTest();
        alone.press(button);
        var expected = DebugLogCollection.Capture(() => alone.test());

        Press("BPaiXing", button);

        Assert.Equal(expected, Test());
        Assert.Equal(alone.dwonCardInfos.Select(c => c.id), hand.dwonCardInfos.Select(c => c.id));
        Assert.Equal(hand.dwonCardInfos.Count, panel.downPieceList.Count);
        Assert.Equal(hand.outCardInfos.Count, panel.outPieceList.Count);
    }

    [Fact]
    public void There_are_80_test_hand_buttons_and_no_43()
    {
        var hands = panel.transform.Find("BPaiXing")!;
        // The names run from fxBtn1 to fxBtn81 with 43 left out, which makes 80.
        Assert.Equal(80, hands.childCount);
        Assert.Null(hands.Find("fxBtn43"));
    }

    [Fact]
    public void Each_tile_button_enters_its_kind_and_the_row_sets_them_45_apart()
    {
        foreach (var (name, _, _) in FanTestPanel.TileButtons)
        {
            Press("Bpai", name);
        }

        Assert.Equal(FanTestPanel.TileButtons.Select(b => (b.Typ, b.Num)), hand.dwonCardInfos.Select(c => (c.typ, c.num)));
        // The previous check uses the same table on both sides, so this one pins a fixed point in
        // it: the tenth button is the 1 of typ 2.
        Assert.Equal((2, 1), (hand.dwonCardInfos[9].typ, hand.dwonCardInfos[9].num));
        for (var i = 0; i < panel.downPieceList.Count; i++)
        {
            Assert.Same(panel.objdown!.transform, panel.downPieceList[i].transform.parent);
            // The first piece stands at x = 45 and the tenth at 450.
            Assert.Equal((i + 1) * 45f, panel.downPieceList[i].transform.localPosition.X, 3);
        }
    }

    [Fact]
    public void The_mode_toggles_make_melds_and_a_concealed_kong_shows_its_middle_tiles_as_backs()
    {
        Switch("tggroup0", "tgangang", true);
        Press("Bpai", "B5w");
        // Switching a toggle off does not change the mode; it stays ANGANG until another toggle is
        // switched on.
        Switch("tggroup0", "tgangang", false);
        Assert.Equal(FanTest.ANGANG, hand.spType);
        Switch("tggroup0", "tgchi", true);
        Press("Bpai", "B8w");
        Press("Bpai", "B2b");

        Assert.Equal([GroupInfo.GANG, GroupInfo.SHUN], hand.outGroups.Select(g => g.typ));
        // Four kong tiles and three chow tiles make seven, so one of the two presses in chi mode
        // formed no group.
        Assert.Equal(7, panel.outPieceList.Count);
        var backs = panel.outPieceList.Select(p => p.name.StartsWith("CanvasCardBackTemplate", StringComparison.Ordinal)).ToList();
        Assert.Equal([false, true, true, false, false, false, false], backs);
        Assert.False(Part("tggroup0", "tgli").gameObject.GetComponent<Toggle>()!.isOn);
    }

    [Fact]
    public void The_win_record_toggles_change_nothing()
    {
        Press("BPaiXing", "fxBtn8");
        var plain = Test();

        foreach (var name in FanTestPanel.WinToggles)
        {
            Switch("tggroup1", name, true);
        }

        Assert.Equal(plain, Test());
        // The line after the toggles equals plain, so checking plain covers both.
        Assert.DoesNotContain("自摸", plain.Single());
    }

    [Fact]
    public void Clear_empties_the_rows_and_the_pool_but_keeps_the_mode()
    {
        Switch("tggroup0", "tgpeng", true);
        Press("BPaiXing", "fxBtn1");
        Press("Bpai", "B1b");
        // The pieces are gathered in a separate list because clear empties the panel's own lists,
        // and the old pieces could not be examined afterwards.
        var pieces = panel.downPieceList.Concat(panel.outPieceList).ToList();
        Assert.NotEmpty(pieces);

        Press("clear");
        table.runner.Step();

        Assert.All(pieces, p => Assert.True(p.isDestroyed));
        Assert.Empty(panel.downPieceList);
        Assert.Empty(panel.outPieceList);
        Assert.Empty(hand.outGroups);
        // All 34 kinds with four copies each are back in the pool.
        Assert.Equal(136, hand.faPaiCardInfoList.Count);
        Assert.Equal(FanTest.PENG, hand.spType);
    }

    [Fact]
    public void Test_with_no_standing_tile_logs_nothing_and_the_fan_line_is_shown_only_when_the_developer_opened_the_panel()
    {
        Assert.Empty(Test());
        Press("BPaiXing", "fxBtn6");
        // The logged entry ends in a comma that the text on the panel does not have.
        var line = Test().Single().TrimEnd(',');
        Assert.StartsWith("连七对", line);
        var shown = panel.transform.Find("FanLine")!.gameObject.GetComponent<Text>()!;
        // While the panel is hidden, a test writes to the log only.
        Assert.Equal("", shown.text);

        panel.ToggleForDeveloper();
        Assert.True(panel.gameObject.activeSelf);
        Assert.Equal(canvasWidth / 2f, panel.transform.localPosition.X, 2);
        // This click goes through the runner, now that the panel is visible.
        table.runner.Click(panel.transform.Find("test")!.gameObject);
        Assert.Equal(line, shown.text);

        panel.ToggleForDeveloper();
        Assert.False(panel.gameObject.activeSelf);
        Assert.Equal(canvasWidth / 2f + 3000f, panel.transform.localPosition.X, 2);
    }
}
