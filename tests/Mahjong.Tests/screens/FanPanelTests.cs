/*
 * Builds the game scene on a TestTable with made-up page sprites and checks which page the fan
 * panel puts in its scroll view. The sprite keys depend on the group and on the rules in the save
 * data, which the panel reads at opening and at a change of tab. The panel keeps its current group
 * in nowint, and that outlives closing. The sprites have to be registered before the scene is
 * built, and a frame has to run before the panel is used.
 */
using Mahjong.Engine;
using Mahjong.Scenes;
using Mahjong.Scoring;
using Mahjong.Screens;
using Mahjong.Tests.Game;
using static Mahjong.Tests.Screens.Places;

namespace Mahjong.Tests.Screens;

/// <summary>The fan reference: its tabs switch the page of the scroll view, the mask closes it, the page stays.</summary>
public sealed class FanPanelTests : IDisposable
{
    private readonly TestTable table = new();
    private readonly FanPanel panel;

    public FanPanelTests()
    {
        table.Open(new RecordingHost());
        // Pages of different heights, so that a test sees which one the scroll view holds.
        for (var i = 0; i < FanPanel.Groups.Length; i++)
        {
            // House pages are 1000, 1100, 1200 and so on high, official ones 1050, 1150, 1250, so
            // no two pages share a size.
            table.scene.resources.Add(new Sprite(FanPanel.PageKey(FanPanel.Groups[i]), 640, 1000 + 100 * i));
            table.scene.resources.Add(new Sprite(FanPanel.PageKey(FanPanel.Groups[i], RuleSet.Official), 640, 1050 + 100 * i));
        }
        GameSceneFactory.Build(table.scene);
        table.runner.Step();
        panel = table.scene.Find("FanPanel")!.GetComponent<FanPanel>()!;
    }

    public void Dispose() => table.Dispose();

    private Image content => table.scene.Find("Content")!.GetComponent<Image>()!;

    private Toggle Tab(int group) => table.scene.Find("Fan" + group)!.GetComponent<Toggle>()!;

    /// <summary>
    /// Read from the position: the mask counts as shown when it stands above zero.
    /// </summary>
    private bool maskShown => table.scene.Find("UIMask")!.transform.localPosition.Y > 0f;

    private void Open()
    {
        // Does not close the panel first, so a test can also use this to show an open panel again.
        panel.show();
        table.runner.Step();
    }

    [Fact]
    public void The_panel_waits_off_the_screen_and_opens_on_the_88_page_over_the_mask()
    {
        AssertAt(-1200f, 454f, panel.transform);
        Assert.False(maskShown);

        Open();

        // The canvas is 640 high at a 1280 by 720 aspect, so its width is about 1137.8 and the
        // centre lies at about 568.9.
        AssertAt(640f / 720f * 1280f / 2f, 320f, panel.transform);
        Assert.True(maskShown);
        Assert.Equal("fan/88", content.sprite!.key);
        Assert.True(Tab(88).isOn);
        Assert.Equal(88, panel.nowint);
    }

    [Fact]
    public void The_pages_follow_the_rules_chosen_in_the_settings_at_each_opening_and_tab()
    {
        table.saveData.Rules = RuleSet.Official;
        Open();
        Assert.Equal("fan/official/88", content.sprite!.key);

        table.runner.Click(Tab(16).gameObject);
        Assert.Equal("fan/official/16", content.sprite!.key);

        table.saveData.Rules = RuleSet.House;
        // Showing the panel again loads the page for the new rules but keeps the tab, hence 16 and
        // not 88.
        Open();
        Assert.Equal("fan/16", content.sprite!.key);
    }

    /// <summary>
    /// Leaves out 88, which is already open at the start, so that clicking its tab would switch
    /// nothing.
    /// </summary>
    public static TheoryData<int> OtherGroups => [.. FanPanel.Groups.Skip(1)];

    [Theory]
    [MemberData(nameof(OtherGroups))]
    public void A_tab_shows_its_page_at_the_page_s_own_size_and_logs_both_switches(int group)
    {
        Open();

        var log = DebugLogCollection.Capture(() => table.runner.Click(Tab(group).gameObject));

        Assert.Equal(FanPanel.PageKey(group), content.sprite!.key);
        Assert.Equal(content.sprite.canvasSize, content.size);
        Assert.Equal(group, panel.nowint);
        Assert.False(Tab(88).isOn);
        // One click makes two changes, the old tab going off before the new one comes on. For
        // group 64 the log reads Changed88 with False, then Changed64 with True.
        Assert.Equal(["------Changed88------,False", $"------Changed{group}------,True"], log.Select(l => l.TrimEnd(',')));
    }

    [Fact]
    public void The_tab_of_the_page_shown_loads_nothing_new()
    {
        Open();
        // A size that no page has. Loading a page sets the size anew, so these numbers survive
        // only if nothing was loaded.
        content.size = new System.Numerics.Vector2(500f, 700f);

        var log = DebugLogCollection.Capture(() =>
        {
            table.runner.Click(Tab(88).gameObject);
            panel.Changed88(true);
            panel.Changed64(false);
        });

        Assert.Equal(new System.Numerics.Vector2(500f, 700f), content.size);
        Assert.Equal(88, panel.nowint);
        Assert.True(Tab(88).isOn);
        // Only the two direct calls are logged; the click on the tab that is already on changes
        // nothing and so logs nothing.
        Assert.Equal(["------Changed88------,True", "------Changed64------,False"], log.Select(l => l.TrimEnd(',')));
    }

    [Fact]
    public void A_tap_on_the_mask_closes_the_panel_once_and_the_page_stays_for_the_next_opening()
    {
        Open();
        table.runner.Click(Tab(16).gameObject);
        // Shown a second time while open, the panel must still close with one tap and keep no
        // listener.
        panel.show();

        // Beside the panel, where only the mask lies.
        table.runner.ClickWorld(new System.Numerics.Vector2(-5.4f, 0f));

        AssertAt(-1200f, 454f, panel.transform);
        Assert.False(maskShown);
        Assert.False(panel.isListeningToMask);

        Open();
        Assert.Equal("fan/16", content.sprite!.key);
        Assert.True(Tab(16).isOn);
    }

    [Fact]
    public void A_tap_on_the_page_itself_does_not_close_the_panel()
    {
        Open();

        // The page lies over the mask and takes the tap itself, so the mask must not hear it.
        table.runner.Click(content.gameObject);

        Assert.True(maskShown);
        Assert.True(panel.isListeningToMask);
    }
}
