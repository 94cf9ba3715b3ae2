/*
 * Checks the pointer over the newest pool tile and the short effects shown when a seat acts. Both
 * are children of the MoveEffect object, so the tests count its live children to see what is on
 * show. The pointer exists from init until Restart and is moved between tiles and a parking place,
 * while each action effect is a separate object that vanishes by itself after a second.
 */
using System.Numerics;
using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Table;

namespace Mahjong.Tests.Table;

public sealed class MoveEffectTests
{
    private static (BarScene bars, MoveEffect effect) Effects(int width = 1280, int height = 720)
    {
        var bars = new BarScene(width, height);
        return (bars, bars.Get<MoveEffect>("MoveEffect"));
    }

    /// <summary>
    /// Children already marked destroyed are left out, and the result is a snapshot that must be
    /// taken again after each step.
    /// </summary>
    private static List<GameObject> Live(MoveEffect effect) =>
        effect.transform.children.Select(c => c.gameObject).Where(g => !g.isDestroyed).ToList();

    /// <summary>
    /// The offset from the tile depends on the layout: a tile at (4, 1.4) puts the pointer at
    /// (4.05, 1.75) on the wide screen and at (4, 1.68) on the tablet.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.05f, 0.35f)]
    [InlineData(1024, 768, 0f, 0.28f)]
    public void The_pointer_waits_off_the_screen_and_stands_over_each_new_pool_tile(int width, int height, float dx, float dy)
    {
        var (bars, effect) = Effects(width, height);
        effect.init();
        var pointer = effect.Pointer!;
        Assert.Same(effect.transform, pointer.transform.parent);
        Assert.Equal(new Vector3(-10f, -10f, 0f), pointer.transform.localPosition);

        effect.addCard(4f, 1.4f, 0);
        Assert.Equal(4f + dx, pointer.transform.localPosition.X, 4);
        Assert.Equal(1.4f + dy, pointer.transform.localPosition.Y, 4);

        // A claim sends the pointer back to its parking place without destroying it; the same
        // object must be the only live child afterwards.
        effect.someoneYaoPai();
        Assert.Equal(new Vector3(-10f, -10f, 0f), pointer.transform.localPosition);
        bars.runner.Step();
        Assert.Same(pointer, Assert.Single(Live(effect)));
    }

    /// <summary>
    /// A second init must not leave two pointers. After Restart there is none, and addCard and
    /// someoneYaoPai must then neither throw nor create one.
    /// </summary>
    [Fact]
    public void There_is_never_more_than_one_pointer_and_a_restart_takes_it_away()
    {
        var (bars, effect) = Effects();
        effect.init();
        effect.init();
        bars.runner.Step();
        Assert.Same(effect.Pointer, Assert.Single(Live(effect)));

        effect.Restart();
        effect.addCard(4f, 1.4f, 0);
        effect.someoneYaoPai();
        bars.runner.Step();
        Assert.Null(effect.Pointer);
        Assert.Empty(Live(effect));
    }

    /// <summary>Seat, and the place of its effect as x = a W + b e + c, y.</summary>
    [Theory]
    [InlineData(0, 0.5f, 0f, 0f, 1.3f)]
    [InlineData(1, 1f, -1f, -1.5f, 3.2f)]
    [InlineData(2, 0.5f, 0f, 0f, 5.7f)]
    [InlineData(3, 0f, 1f, 2f, 3.2f)]
    public void An_action_effect_shows_at_its_seat_for_one_second(int seat, float a, float b, float c, float y)
    {
        var (bars, effect) = Effects();
        effect.setChiPengGangTingHuAction(seat, 2);
        var shown = Assert.Single(Live(effect));
        // With W = 11.3778 and e = 0.2393, seat 1 gets 11.3778 - 0.2393 - 1.5 = 9.6385, seat 3
        // gets 0.2393 + 2 = 2.2393, and seats 0 and 2 get the middle, 5.6889.
        var x = a * ObjUtils.getWorldwScreenWidth(bars.scene) + b * ObjUtils.edgeDistance(bars.scene) + c;
        Assert.Equal(x, shown.transform.localPosition.X, 4);
        Assert.Equal(y, shown.transform.localPosition.Y, 4);

        // The two waits bracket the lifetime: still there at 0.95 seconds, gone at 1.05.
        bars.runner.RunFor(0.95);
        Assert.Single(Live(effect));
        bars.runner.RunFor(0.1);
        Assert.Empty(Live(effect));
    }

    /// <summary>
    /// Each effect runs on its own clock. At 1.05 seconds the first is gone while the second is
    /// 0.55 old, and after another 0.5 that one has passed its second too.
    /// </summary>
    [Fact]
    public void Two_claims_within_a_second_show_two_effects_at_once()
    {
        var (bars, effect) = Effects();
        effect.setChiPengGangTingHuAction(1, 1);
        bars.runner.RunFor(0.5);
        effect.setChiPengGangTingHuAction(3, 3);
        Assert.Equal(2, Live(effect).Count);
        bars.runner.RunFor(0.55);
        Assert.Single(Live(effect));
        bars.runner.RunFor(0.5);
        Assert.Empty(Live(effect));
    }

    [Fact]
    public void Each_kind_of_action_shows_its_own_effect()
    {
        var (_, effect) = Effects();
        var assets = TableContext.Of(effect.scene).assets;
        var templates = new[]
        {
            assets.chiActionTemplate, assets.pengActionTemplate, assets.gangActionTemplate,
            assets.tingActionTemplate, assets.huActionTemplate,
        };
        // Action numbers start at 1 and the array at 0, hence typ - 1. No time passes in the loop,
        // so earlier effects remain and the newest is the last child.
        for (var typ = 1; typ <= 5; typ++)
        {
            effect.setChiPengGangTingHuAction(0, typ);
            var shown = effect.transform.GetChild(effect.transform.childCount - 1).gameObject;
            Assert.Equal(templates[typ - 1]!.name, shown.name);
        }
    }
}
