using System.Numerics;
using Mahjong.Engine;
using Mahjong.Table;

namespace Mahjong.Tests.Flow;

/// <summary>
/// The aids at the table on rigged hands, played through the pointer: the panel for the tile under
/// it, the ready marks, the waits strip, the hint, and the table left exactly as it was with both
/// aids off.
/// </summary>
public sealed class TableAidsTests
{
    // The computer seats hold no honours, so each lets go of the honour it draws.
    private const string Right = HumanSeatTests.Right;
    private const string Up = HumanSeatTests.Up;
    private const string Left = HumanSeatTests.Left;

    private static TableAids Aids(PlayedTable table) => table.scene.Find("TableAids")!.GetComponent<TableAids>()!;

    private static void Hover(PlayedTable table, int kind)
    {
        var tile = table.human.handObjects.First(c => c.cardInfo!.Kind == kind).gameObject;
        var collider = tile.GetComponent<Collider2D>()!;
        table.runner.backend.pointer = table.scene.worldCamera.WorldToScreenPoint(Vector2.Transform(collider.offset, tile.transform.WorldMatrix()));
        table.runner.Step(2);
    }

    /// <summary>
    /// The human, first dealer, draws an East to a hand of the nine characters, a pung of two dots
    /// and the red dragon: letting either honour go leaves him ready on the other. He passes the
    /// 听 on the action bar, so the hand is free.
    /// </summary>
    private static PlayedTable ReadyTurn(Action<PlayedTable>? before = null, string answer = Mahjong.Tiles.GroupInfo.GUO, int width = 1280, int height = 720)
    {
        var table = new PlayedTable(seed: 5, width, height);
        before?.Invoke(table);
        table.StartToDeal();
        table.Rig(["1m2m3m4m5m6m7m8m9m2p2p2p5z", Right, Up, Left], "1z1z1z1z2z2z2z2z5z");
        table.Until(() => table.bar.newObj is not null, 10, "the options of the first draw");
        table.Press(answer);
        table.Until(() => !table.maskShown, 2, "the hand free");
        table.runner.Step(2);
        return table;
    }

    private static List<int> MarkedKinds(PlayedTable table, TableAids aids)
    {
        var marks = aids.marks.transform.children.Where(c => c.gameObject.activeSelf).Select(c => c.position.X).ToList();
        // A mark stands over the middle of its tile: find the tile by where it is on the screen.
        return [.. table.human.handObjects
            .Where(c => marks.Any(x => Math.Abs(Canvas(table, c.transform.position).X - x) < 1f))
            .Select(c => c.cardInfo!.Kind).Order()];
    }

    private static Vector2 Canvas(PlayedTable table, Vector3 world) =>
        table.scene.canvasCamera.ScreenToWorldPoint(table.scene.worldCamera.WorldToScreenPoint(new Vector2(world.X, world.Y)));

    private const int East = 27;
    private const int Red = 31;

    [Fact]
    public void On_his_turn_the_tiles_that_leave_the_hand_ready_are_marked_and_a_hovered_one_shows_its_waits()
    {
        using var table = ReadyTurn();
        var aids = Aids(table);
        Assert.Equal([East, Red], MarkedKinds(table, aids));
        Assert.False(aids.panel.activeSelf);

        Hover(table, Red);
        Assert.True(aids.panel.activeSelf);
        // The East in hand is seen: three are out there. The fans are the game's own for the hand left.
        var fans = new Mahjong.Efficiency.WaitFans(table.me.downGroupList, new Mahjong.Efficiency.WinSituation(0, table.me.menFeng, false));
        var left = table.me.handCardInfoList.Where(c => c.Kind != Red).ToList();
        Assert.Equal($"打 5z → 听  （点和/自摸番）\n1z 3张 {fans.Total(left, East, false, false)}/{fans.Total(left, East, true, false)}番", aids.panelText);

        Hover(table, 0);
        Assert.StartsWith("打 1m → 1向听  进张 ", aids.panelText, StringComparison.Ordinal);
        // Off the hand, the panel goes.
        table.runner.backend.pointer = new Vector2(640f, 200f);
        table.runner.Step(2);
        Assert.False(aids.panel.activeSelf);
    }

    /// <summary>Choosing the ready discard: the panel of the hovered tile stands clear of the ready bar's text and button.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void While_the_ready_bar_is_up_the_hovered_tiles_panel_keeps_off_it(int width, int height)
    {
        using var table = ReadyTurn(answer: Mahjong.Tiles.GroupInfo.TING, width: width, height: height);
        var aids = Aids(table);
        Assert.True(table.scene.Find("TingBar")!.GetComponent<TingBar>()!.IsShow);
        Hover(table, Red);
        Assert.True(aids.panel.activeSelf);
        Assert.StartsWith("打 5z → 听", aids.panelText, StringComparison.Ordinal);

        var cancel = table.scene.Find("TingBar")!.transform.Find("CancelBtn")!;
        var hit = cancel.gameObject.GetComponent<Collider2D>()!;
        var barTop = ScreenY(table.scene.worldCamera, cancel, hit.size.Y / 2f);
        var barBottom = ScreenY(table.scene.worldCamera, cancel, -hit.size.Y / 2f);
        var plate = aids.panel.transform.Find("Plate")!;
        var plateSize = plate.gameObject.GetComponent<Image>()!.size;
        var panelTop = ScreenY(table.scene.canvasCamera, plate, plateSize.Y / 2f);
        var panelBottom = ScreenY(table.scene.canvasCamera, plate, -plateSize.Y / 2f);
        // Screen rows grow downward: the panel ends above the bar or starts below it.
        Assert.True(panelBottom <= barTop + 1f || panelTop >= barBottom - 1f, $"panel {panelTop:F0}–{panelBottom:F0} on the bar {barTop:F0}–{barBottom:F0}");
    }

    private static float ScreenY(Camera camera, Transform place, float up) =>
        camera.WorldToScreenPoint(Vector2.Transform(new Vector2(0f, up), place.WorldMatrix())).Y;

    [Fact]
    public void A_declared_ready_hand_keeps_its_waits_strip_until_the_hand_ends()
    {
        using var table = ReadyTurn();
        var aids = Aids(table);
        // On his free turn the marks speak for the hand; the strip waits.
        Assert.False(aids.strip.activeSelf);
        table.Until(() => table.bar.newObj is null, 2, "the bar gone");
        var drawn = table.me.catchCard!;
        table.Tap(drawn.id);
        table.Until(() => table.me.throwCardInfoList.Count == 1, 2, "the discard");
        table.runner.Step(2);
        Assert.True(aids.strip.activeSelf);
        Assert.StartsWith("听 5z 3张 ", aids.stripText, StringComparison.Ordinal);
        Assert.False(aids.marks.activeSelf);
    }

    [Fact]
    public void The_strip_stays_through_every_turn_of_a_declared_hand_until_it_wins_and_goes_with_the_cleared_table()
    {
        using var table = new PlayedTable(seed: 5);
        table.StartToDeal();
        // Ready on the red dragon after the East drawn first; the red dragon comes last, as his third draw.
        table.Rig(["1m2m3m4m5m6m7m8m9m2p2p2p5z", Right, Up, Left], "1z1z1z1z2z2z2z2z5z");
        table.Until(() => table.bar.newObj is not null, 10, "the options of the first draw");
        table.Press(Mahjong.Tiles.GroupInfo.TING);
        table.Tap(table.me.catchCard!.id);
        table.Until(() => table.me.IsTing, 2, "the ready declaration");
        table.runner.Step(2);
        var aids = Aids(table);
        Assert.StartsWith("听 5z 3张 ", aids.stripText, StringComparison.Ordinal);

        var gone = false;
        table.Until(() =>
        {
            gone |= !aids.strip.activeSelf;
            return table.wins == 1;
        }, 120, "the win");
        Assert.False(gone, "the strip went while the hand was ready");

        // Past the settlement, the win screen and the level passed, the table is cleared for the next hand: the strip goes with it.
        table.Until(() => table.OnCanvas("JieSuanBar"), 10, "the settlement");
        table.runner.Click(table.scene.Find("JieSuanBar")!.transform.Find("Button")!.gameObject);
        table.Until(() => table.OnCanvas("HuLeBar"), 10, "the win screen");
        table.runner.RunFor(2);
        table.runner.Click(table.scene.Find("HuLeBar")!.transform.Find("btn")!.gameObject);
        // The win drives an opponent below 0: the level passes, and its panel leads to the next table.
        table.Until(() => table.OnCanvas("PassLevelPanel"), 5, "the level passed");
        // Frame by frame now: the next deal comes after a second of set-up.
        table.runner.fastForward = false;
        table.runner.Click(table.scene.Find("PassLevelPanel")!.transform.Find("Button")!.gameObject);
        table.runner.Step(2);
        Assert.Empty(table.human.handObjects);
        Assert.False(aids.strip.activeSelf);
    }

    [Fact]
    public void The_hint_lights_the_discard_the_efficiency_table_ranks_first()
    {
        using var table = FirstTurn();
        var aids = Aids(table);
        Assert.True(aids.hintButton.activeSelf);
        Assert.Null(aids.hintedTile);
        table.runner.Click(aids.hintButton);
        table.runner.Step();

        var hand = new Mahjong.Efficiency.SeatHand(table.me.handCardInfoList, table.me.downGroupList);
        var view = new Mahjong.Efficiency.TableView(table.me.handCardInfoList, [.. table.db.state.playDataList.Select(s => s.throwCardInfoList)], []);
        var best = new Mahjong.Efficiency.TileEfficiency().Discards(hand, Mahjong.Efficiency.UnseenTiles.From(view), new(0, 0, false))[0].Discard;
        Assert.Equal(best, aids.hintedTile!.Kind);
        var lit = table.human.handObjects.Where(c => c.transform.GetChild(3).gameObject.activeSelf).Select(c => c.cardInfo!).ToList();
        Assert.Equal([aids.hintedTile], lit);

        table.Tap(aids.hintedTile.id);
        table.Until(() => table.me.throwCardInfoList.Count == 1, 2, "the discard");
        table.runner.Step(2);
        Assert.Null(aids.hintedTile);
        Assert.False(aids.hintButton.activeSelf);
    }

    /// <summary>The human draws the East to a hand one step from ready; the action bar has nothing for him.</summary>
    private static PlayedTable FirstTurn(Action<PlayedTable>? before = null)
    {
        var table = new PlayedTable(seed: 5);
        before?.Invoke(table);
        table.StartToDeal();
        table.Rig(["1m2m3m4m5m6m7m8m9m2p2p5p9s", Right, Up, Left], "1z1z1z1z2z2z2z2z5z");
        table.Until(() => table.me.handCardInfoList.Count == 14 && !table.maskShown, 10, "the first draw");
        table.runner.Step(2);
        return table;
    }

    private static List<(Mahjong.Engine.DrawKind, string?, string?, Vector2, Vector2, float)> Drawn(PlayedTable table)
    {
        var list = new List<(Mahjong.Engine.DrawKind, string?, string?, Vector2, Vector2, float)>();
        foreach (var c in table.scene.drawList.commands)
        {
            list.Add((c.kind, c.sprite?.key, c.text, c.center, c.size, c.color.a));
        }
        return list;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_both_aids_off_the_table_draws_what_it_draws_without_them(bool ready)
    {
        Action<PlayedTable> off = t =>
        {
            t.saveData.tingTip = 0;
            t.saveData.hintTip = 0;
        };
        Action<PlayedTable> absent = t => t.scene.Destroy(t.scene.Find("TableAids")!);
        using var withOff = ready ? ReadyTurn(off) : FirstTurn(off);
        using var without = ready ? ReadyTurn(absent) : FirstTurn(absent);
        using var withOn = ready ? ReadyTurn() : FirstTurn();
        foreach (var table in new[] { withOff, without, withOn })
        {
            Hover(table, ready ? Red : 0);
        }
        Assert.Equal(Drawn(without), Drawn(withOff));
        // The comparison sees the aids: switched on, they draw.
        Assert.NotEqual(Drawn(without), Drawn(withOn));
    }
}
