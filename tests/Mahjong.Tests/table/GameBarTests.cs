using System.Numerics;
using Mahjong.Events;
using Mahjong.Table;
using Mahjong.Tests.Rules;
using Mahjong.Tiles;

namespace Mahjong.Tests.Table;

public sealed class GameBarTests
{
    private static GroupInfo Option(string typ, string tiles = "", string? kong = null) =>
        new() { typ = typ, cardInfoList = Hands.Parse(tiles), mingOrAnGang = kong };

    /// <summary>
    /// Options in the order the seat lists them, and the buttons expected as "type column row":
    /// column 0 is the right end, row 0 the lowest.
    /// </summary>
    public static TheoryData<string, bool, GroupInfo[], string[]> Showings => new()
    {
        {
            "own turn: a win, a concealed kong and three ready discards; the further ready options leave their places empty",
            false,
            [
                Option(GroupInfo.HU, "1m2m3m"),
                Option(GroupInfo.GANG, "5p5p5p5p", GroupInfo.ANGANG),
                Option(GroupInfo.TING, "9s1m"),
                Option(GroupInfo.TING, "9s4m"),
                Option(GroupInfo.TING, "1z7m"),
            ],
            ["GUO 0 0", "HU 1 0", "GANG 2 0", "TING 0 1"]
        },
        {
            "answering a discard: a win, a pung and two chows",
            true,
            [
                Option(GroupInfo.HU, "4s"),
                Option(GroupInfo.KE, "4s4s4s"),
                Option(GroupInfo.SHUN, "2s3s4s"),
                Option(GroupInfo.SHUN, "3s4s5s"),
            ],
            ["GUO 0 0", "HU 1 0", "KE 2 0", "SHUN 0 1", "SHUN 1 1"]
        },
        { "no options: the pass button alone", true, [], ["GUO 0 0"] },
        {
            "an option of no known type makes no button but takes its place",
            false,
            [Option(GroupInfo.JIANG, "1z1z"), Option(GroupInfo.HU, "1z")],
            ["GUO 0 0", "HU 2 0"]
        },
    };

    [Theory]
    [MemberData(nameof(Showings))]
    public void Buttons_fill_rows_of_three_from_the_right_and_rows_grow_upward(string why, bool polling, GroupInfo[] options, string[] expected)
    {
        var bars = new BarScene();
        var bar = bars.Get<GameBar>("GameBar");
        bar.showGameBar([.. options], polling);

        var w = ObjUtils.getWorldwScreenWidth(bars.scene);
        Assert.Equal(Vector3.Zero, bar.transform.localPosition);
        var container = bar.newObj!;
        Assert.Equal(new Vector3(w - 0.3f - 2.62f, 1.3f, 0f), container.transform.localPosition);
        var buttons = container.transform.children.Select(b => b.gameObject).ToList();
        Assert.True(expected.Length == buttons.Count, why);
        for (var i = 0; i < buttons.Count; i++)
        {
            var parts = expected[i].Split(' ');
            var item = buttons[i].GetComponent<GameBarItem>()!;
            Assert.Equal(parts[0], item.groupInfo!.typ);
            Assert.Equal(polling, item.groupInfo.IsPolling);
            var place = buttons[i].transform.localPosition;
            Assert.Equal(-2.62f * int.Parse(parts[1]), place.X, 4);
            Assert.Equal(1.12f * int.Parse(parts[2]), place.Y, 4);
        }
        Assert.Equal(options.Any(o => o.typ == GroupInfo.TING) ? 1 : 0, bar.tingNum);
    }

    [Fact]
    public void The_buttons_hold_copies_of_the_options_with_every_field_kept()
    {
        var bars = new BarScene();
        var chow = Option(GroupInfo.SHUN, "2s3s4s");
        chow.cardInfoList[2].shadowForChi = true;
        chow.cardInfoList[2].pool = true;
        chow.CanBeUsed = false;
        chow.id = chow.cardInfoList[0].id;
        var kong = Option(GroupInfo.GANG, "7p7p7p7p", GroupInfo.MINGGANG);

        var bar = bars.Get<GameBar>("GameBar");
        bar.showGameBar([chow, kong], true);

        var held = bar.newObj!.transform.children.Select(b => b.gameObject.GetComponent<GameBarItem>()!.groupInfo!).ToList();
        foreach (var (copy, source) in held.Skip(1).Zip(new[] { chow, kong }))
        {
            Assert.NotSame(source, copy);
            Assert.Equal((source.typ, source.mingOrAnGang, source.id, source.CanBeUsed), (copy.typ, copy.mingOrAnGang, copy.id, copy.CanBeUsed));
            Assert.Equal(source.cardInfoList.Count, copy.cardInfoList.Count);
            foreach (var (a, b) in source.cardInfoList.Zip(copy.cardInfoList))
            {
                Assert.NotSame(a, b);
                Assert.Equal((a.id, a.typ, a.num, a.shadowForChi, a.pool), (b.id, b.typ, b.num, b.shadowForChi, b.pool));
            }
        }
        Assert.False(chow.IsPolling);
    }

    [Fact]
    public void A_press_over_the_tile_mask_sends_one_event_with_the_buttons_option_and_hides_the_bar()
    {
        var bars = new BarScene();
        bars.Get<CardMask>("CardMask").showMask();
        var bar = bars.Get<GameBar>("GameBar");
        var pung = Option(GroupInfo.KE, "4s4s4s");
        bar.showGameBar([Option(GroupInfo.HU, "4s"), pung], true);
        bars.runner.Step();
        var button = bar.newObj!.transform.GetChild(2).gameObject;
        var item = button.GetComponent<GameBarItem>();
        var where = BarScene.HitPoint(button);

        bars.runner.ClickWorld(where);
        bars.runner.ClickWorld(where);

        var press = Assert.Single(bars.Sent(EventTypeName.MaJiang_GameBarBtn));
        var chosen = Assert.IsType<GroupInfo>(press.eventParams);
        Assert.Equal(GroupInfo.KE, chosen.typ);
        Assert.Equal(pung.cardInfoList.Select(c => c.id), chosen.cardInfoList.Select(c => c.id));
        Assert.Same(item, press.target);
        Assert.Null(bar.newObj);
        Assert.True(button.isDestroyed);
        Assert.Equal(ObjUtils.getWorldwScreenWidth(bars.scene) + 5f, bar.transform.localPosition.X);
    }

    [Fact]
    public void Showing_the_bar_again_takes_the_old_buttons_away()
    {
        var bars = new BarScene();
        var bar = bars.Get<GameBar>("GameBar");
        bar.showGameBar([Option(GroupInfo.HU, "4s")], true);
        var first = bar.newObj!;
        bar.showGameBar([Option(GroupInfo.KE, "4s4s4s")], true);
        bars.runner.Step();

        Assert.True(first.isDestroyed);
        var live = bar.transform.children.Where(c => !c.gameObject.isDestroyed).ToList();
        Assert.Same(bar.newObj!.transform, Assert.Single(live));
    }

    [Fact]
    public void The_bar_starts_hidden_and_a_tap_where_its_buttons_were_does_nothing()
    {
        var bars = new BarScene();
        var bar = bars.Get<GameBar>("GameBar");
        Assert.Equal(ObjUtils.getWorldwScreenWidth(bars.scene) + 5f, bar.transform.localPosition.X);
        bar.showGameBar([], false);
        bars.runner.Step();
        var where = BarScene.HitPoint(bar.newObj!.transform.GetChild(0).gameObject);
        bar.hideGameBar();
        bars.runner.Step();

        bars.runner.ClickWorld(where);

        Assert.Empty(bars.Sent(EventTypeName.MaJiang_GameBarBtn));
    }
}
