/*
 * Checks the bar of option buttons a seat is offered: its layout, its buttons' data and its
 * reaction to a press. The tests build options with Option, hand them to showGameBar on a bar
 * taken from a BarScene, then read the button row through newObj, the container the bar keeps for
 * its current buttons. Child 0 of that container is the pass button, which the bar adds itself, so
 * the buttons made from options start at child 1. A shown bar stands at local zero and a hidden
 * one 5 units beyond the right edge of the world.
 */
using System.Numerics;
using Mahjong.Events;
using Mahjong.Table;
using Mahjong.Tests.Rules;
using Mahjong.Tiles;

namespace Mahjong.Tests.Table;

public sealed class GameBarTests
{
    /// <summary>
    /// Builds an option from tile text such as "2s3s4s", which Hands.Parse turns into the card
    /// list. Only kong options pass the third argument; for the others mingOrAnGang stays null.
    /// </summary>
    private static GroupInfo Option(string typ, string tiles = "", string? kong = null) =>
        new() { typ = typ, cardInfoList = Hands.Parse(tiles), mingOrAnGang = kong };

    /// <summary>Options in the order the seat lists them, and the buttons expected from the right end leftward.</summary>
    public static TheoryData<string, bool, GroupInfo[], string[]> Showings => new()
    {
        {
            "own turn: a win, a concealed kong and three ready discards; the ready options share one button",
            false,
            [
                Option(GroupInfo.HU, "1m2m3m"),
                Option(GroupInfo.GANG, "5p5p5p5p", GroupInfo.ANGANG),
                Option(GroupInfo.TING, "9s1m"),
                Option(GroupInfo.TING, "9s4m"),
                Option(GroupInfo.TING, "1z7m"),
            ],
            ["GUO", "HU", "GANG", "TING"]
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
            ["GUO", "HU", "KE", "SHUN", "SHUN"]
        },
        {
            "the longest answer: a win, three chows, a pung and a kong",
            true,
            [
                Option(GroupInfo.HU, "4s"),
                Option(GroupInfo.GANG, "4s4s4s4s", GroupInfo.MINGGANG),
                Option(GroupInfo.KE, "4s4s4s"),
                Option(GroupInfo.SHUN, "2s3s4s"),
                Option(GroupInfo.SHUN, "3s4s5s"),
                Option(GroupInfo.SHUN, "4s5s6s"),
            ],
            ["GUO", "HU", "GANG", "KE", "SHUN", "SHUN", "SHUN"]
        },
        { "no options: the pass button alone", true, [], ["GUO"] },
        {
            "an option of no known type makes no button",
            false,
            [Option(GroupInfo.JIANG, "1z1z"), Option(GroupInfo.HU, "1z")],
            ["GUO", "HU"]
        },
    };

    /// <summary>
    /// Runs each showing at a 16:9 size and a 4:3 size, because the band and the largest button
    /// scale differ between the two layouts. The expected list starts with GUO though no option
    /// carries it, and repeated TING options count as one entry while repeated SHUN options keep
    /// one button each.
    /// </summary>
    [Theory]
    [MemberData(nameof(Showings))]
    public void Buttons_stand_in_one_row_from_the_right_inside_the_band_above_the_hand(string why, bool polling, GroupInfo[] options, string[] expected)
    {
        foreach (var (width, height, tablet) in new[] { (1280, 720, false), (1024, 768, true) })
        {
            var bars = new BarScene(width, height);
            var bar = bars.Get<GameBar>("GameBar");
            // The spread builds a new collection for each pass, so the second screen size starts
            // from the same array whatever the bar does with the one it was given.
            bar.showGameBar([.. options], polling);

            // The bar itself must sit at zero, because the positions below are added up from the
            // container and the button alone.
            Assert.Equal(Vector3.Zero, bar.transform.localPosition);
            var container = bar.newObj!.transform;
            var buttons = container.children.Select(b => b.gameObject).ToList();
            // The count is checked before the loop, which indexes expected by button number.
            Assert.True(expected.Length == buttons.Count, why);
            var band = BarBand.Of(bars.scene, tablet);
            var scale = container.localScale.X;
            // A long row may be shrunk to fit the band, but never enlarged past the layout's own
            // scale. The lower bound rules out a row collapsed to nothing, which would pass the
            // spacing checks below.
            Assert.InRange(scale, 0.1f, tablet ? GameBar.ButtonScaleIpadMode : GameBar.ButtonScale);
            // Holds the limit that the next button's right edge must not cross. It starts at the
            // band's right end, with a small allowance for float rounding.
            var rightOfNext = band.right + 1e-4f;
            for (var i = 0; i < buttons.Count; i++)
            {
                var item = buttons[i].GetComponent<GameBarItem>()!;
                Assert.Equal(expected[i], item.groupInfo!.typ);
                // The polling flag given to showGameBar reaches every button, the pass button
                // included.
                Assert.Equal(polling, item.groupInfo.IsPolling);
                // Each picture ends left of the one before it, the first at the band's right end.
                var plate = buttons[i].transform.Find("Plate") is not null;
                // Button offsets are in the container's own units, so they are multiplied by its
                // scale before its position is added.
                var x = container.localPosition.X + buttons[i].transform.localPosition.X * scale;
                // A button with a Plate child reaches a different distance to each side than a
                // plain one, so its extents are chosen per button.
                var (left, right) = plate ? (GameBar.PlateLeft, GameBar.PlateRight) : (GameBar.PlainLeft, GameBar.PlainRight);
                Assert.True(x + right * scale <= rightOfNext, $"{why}: button {i} reaches over its right neighbour");
                rightOfNext = x + left * scale;
            }
            // After the loop the limit holds the left edge of the last button, so this one check
            // proves that the whole row fits the band.
            Assert.True(rightOfNext >= band.left - 1e-4f, $"{why}: the row runs out of the band");
            // tingNum follows the shared button and not the options: three ready discards still
            // give 1.
            Assert.Equal(options.Any(o => o.typ == GroupInfo.TING) ? 1 : 0, bar.tingNum);
        }
    }

    /// <summary>
    /// Fills the options with uneven values, shows them, and compares each button's option with its
    /// source field by field and tile by tile.
    /// </summary>
    [Fact]
    public void The_buttons_hold_copies_of_the_options_with_every_field_kept()
    {
        var bars = new BarScene();
        var chow = Option(GroupInfo.SHUN, "2s3s4s");
        // Only the third tile is marked, so a copy that lost the marks or put them on another tile
        // would differ in the pairwise comparison.
        chow.cardInfoList[2].shadowForChi = true;
        chow.cardInfoList[2].pool = true;
        chow.CanBeUsed = false;
        chow.id = chow.cardInfoList[0].id;
        var kong = Option(GroupInfo.GANG, "7p7p7p7p", GroupInfo.MINGGANG);

        var bar = bars.Get<GameBar>("GameBar");
        bar.showGameBar([chow, kong], true);

        var held = bar.newObj!.transform.children.Select(b => b.gameObject.GetComponent<GameBarItem>()!.groupInfo!).ToList();
        // Skipping the first button drops the pass button, which has no source option, and lines
        // the rest up with chow and kong.
        foreach (var (copy, source) in held.Skip(1).Zip(new[] { chow, kong }))
        {
            Assert.NotSame(source, copy);
            Assert.Equal((source.typ, source.mingOrAnGang, source.id, source.CanBeUsed), (copy.typ, copy.mingOrAnGang, copy.id, copy.CanBeUsed));
            // Zip stops at the shorter list, so equal counts must be established before the tiles
            // are compared in pairs.
            Assert.Equal(source.cardInfoList.Count, copy.cardInfoList.Count);
            foreach (var (a, b) in source.cardInfoList.Zip(copy.cardInfoList))
            {
                Assert.NotSame(a, b);
                Assert.Equal((a.id, a.typ, a.num, a.shadowForChi, a.pool), (b.id, b.typ, b.num, b.shadowForChi, b.pool));
            }
        }
        // The bar was shown with polling on, yet the source stays unmarked: the flag is set on the
        // copy.
        Assert.False(chow.IsPolling);
    }

    /// <summary>
    /// Shows the tile mask first, so the press also proves that the mask does not block the
    /// buttons. The same spot is clicked twice, and the second click must send nothing because the
    /// first has already taken the bar away.
    /// </summary>
    [Fact]
    public void A_press_over_the_tile_mask_sends_one_event_with_the_buttons_option_and_hides_the_bar()
    {
        var bars = new BarScene();
        bars.Get<CardMask>("CardMask").showMask();
        var bar = bars.Get<GameBar>("GameBar");
        var pung = Option(GroupInfo.KE, "4s4s4s");
        bar.showGameBar([Option(GroupInfo.HU, "4s"), pung], true);
        bars.runner.Step();
        // Child 0 is the pass button and child 1 the win, so child 2 is the pung. Button, item and
        // hit point are all fetched before the press, since the press clears newObj.
        var button = bar.newObj!.transform.GetChild(2).gameObject;
        var item = button.GetComponent<GameBarItem>();
        var where = BarScene.HitPoint(button);

        bars.runner.ClickWorld(where);
        bars.runner.ClickWorld(where);

        var press = Assert.Single(bars.Sent(EventTypeName.MaJiang_GameBarBtn));
        var chosen = Assert.IsType<GroupInfo>(press.eventParams);
        Assert.Equal(GroupInfo.KE, chosen.typ);
        // The event carries the button's copy of the option, so the tiles are matched by id and
        // not by reference.
        Assert.Equal(pung.cardInfoList.Select(c => c.id), chosen.cardInfoList.Select(c => c.id));
        Assert.Same(item, press.target);
        Assert.Null(bar.newObj);
        Assert.True(button.isDestroyed);
        Assert.Equal(ObjUtils.getWorldwScreenWidth(bars.scene) + 5f, bar.transform.localPosition.X);
    }

    /// <summary>
    /// Keeps the first container, shows a second set, and expects the first to be destroyed and the
    /// bar's only live child to be the new container.
    /// </summary>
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

    /// <summary>
    /// Learns a real button position by showing the bar once, hides it, and then clicks that
    /// position.
    /// </summary>
    [Fact]
    public void The_bar_starts_hidden_and_a_tap_where_its_buttons_were_does_nothing()
    {
        var bars = new BarScene();
        var bar = bars.Get<GameBar>("GameBar");
        Assert.Equal(ObjUtils.getWorldwScreenWidth(bars.scene) + 5f, bar.transform.localPosition.X);
        // An empty option list still yields the pass button, so child 0 exists and gives a point
        // to tap.
        bar.showGameBar([], false);
        bars.runner.Step();
        var where = BarScene.HitPoint(bar.newObj!.transform.GetChild(0).gameObject);
        bar.hideGameBar();
        bars.runner.Step();

        bars.runner.ClickWorld(where);

        Assert.Empty(bars.Sent(EventTypeName.MaJiang_GameBarBtn));
    }
}
