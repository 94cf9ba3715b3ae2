using System.Drawing;
using Mahjong.Engine;
using Mahjong.Scoring;
using Mahjong.Screens;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Desktop.Tests.Table;

/// <summary>
/// The pin over the last discard is part of the table: every screen and panel that comes up over
/// the table covers it. The win screen's own tip over the winning tile keeps off the result line.
/// </summary>
public sealed class ScreenLayeringTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Every_screen_and_panel_is_drawn_over_the_pin(int width, int height)
    {
        var (runner, parts) = FullTable.Lay(width, height);
        var context = parts.context;
        var pin = runner.scene.Find("MoveEffect")!.GetComponent<MoveEffect>()!.Pointer!;
        T Panel<T>(string name) where T : class => runner.scene.Find(name)!.GetComponent<T>()!;
        // Each comes up over the ones before it; only its own drawing is compared with the pin's.
        var screens = new (string name, Action open)[]
        {
            ("HuLeBar", () => context.huLeBar!.show(1, ResultLine, Middle, Hand(), null, Fans)),
            ("JieSuanBar", () => context.jieSuanBar!.show(1)),
            ("LuJuBar", () => context.luJuBar!.show()),
            ("PassLevelPanel", () => context.passLevelPanel!.show()),
            ("DownMenu", () => Panel<DownBtn>("DownBtn").ClickHandler()),
            ("UserInfoPanel", () => Panel<UserInfoPanel>("UserInfoPanel").show()),
            ("FanPanel", () => Panel<FanPanel>("FanPanel").show()),
            ("SetPanel", () => Panel<SetPanel>("SetPanel").show()),
            ("ExitPanel", () => Panel<ExitPanel>("ExitPanel").show()),
        };
        Assert.NotEmpty(TableRects.Order(runner, [pin]));
        foreach (var (name, open) in screens)
        {
            open();
            // Until whatever slides in has arrived, so two frames in a row draw it alike.
            runner.RunFor(4);
            var screen = TableRects.Order(runner, [runner.scene.Find(name)!]);
            Assert.True(screen.Count > 0, name + " paints nothing");
            Assert.True(TableRects.Order(runner, [pin]).Max() < screen.Min(), name + " is drawn under the pin");
        }
    }

    /// <summary>The winning tile in the middle of the row, under the middle of the result line.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_tip_over_the_winning_tile_keeps_off_the_result_line_and_the_fan_line(int width, int height)
    {
        var (runner, parts) = FullTable.Lay(width, height);
        var bar = parts.context.huLeBar!;
        bar.show(1, ResultLine, Middle, Hand(), null, Fans);
        runner.RunFor(3);
        var tips = Descendants(bar.transform).Where(t => t.name == "Tip" && t.gameObject.activeInHierarchy).Select(t => t.gameObject).ToList();
        var tip = Assert.Single(tips);
        var tipRects = TableRects.Of(runner, [tip]);
        Assert.NotEmpty(tipRects);
        foreach (var line in new[] { "TipText", "FanText" })
        {
            var lineRects = TableRects.Of(runner, [bar.transform.Find(line)!.gameObject]);
            Assert.NotEmpty(lineRects);
            Assert.DoesNotContain(tipRects, a => lineRects.Any(b => Meet(a, b)));
        }
    }

    private const string ResultLine = "下家点炮 恭喜你胡3番 赢分数11个";

    private static readonly CardInfo Middle = new(16, 1, 5);

    private static readonly FanResult Fans = new([new FanInfo("平和", 2), new FanInfo("门前清", 2)], 4);

    private static List<GroupInfo> Hand() =>
    [
        Group(GroupInfo.SHUN, new(0, 1, 1), new(4, 1, 2), new(8, 1, 3)),
        Group(GroupInfo.SHUN, new(12, 1, 4), Middle, new(20, 1, 6)),
        Group(GroupInfo.SHUN, new(40, 2, 2), new(44, 2, 3), new(48, 2, 4)),
        Group(GroupInfo.SHUN, new(76, 3, 2), new(80, 3, 3), new(84, 3, 4)),
        Group(GroupInfo.JIANG, new(108, 4, 1), new(109, 4, 1)),
    ];

    private static GroupInfo Group(string typ, params CardInfo[] tiles) => new() { typ = typ, cardInfoList = [.. tiles] };

    private static IEnumerable<Transform> Descendants(Transform t) => t.children.SelectMany(c => Descendants(c).Prepend(c));

    private static bool Meet(RectangleF a, RectangleF b)
    {
        var overlap = RectangleF.Intersect(a, b);
        return overlap.Width > 1f && overlap.Height > 1f;
    }
}
