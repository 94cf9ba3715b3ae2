using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Tests.Flow;

/// <summary>
/// The human's seat played by clicks at the places of the buttons and tiles, on rigged hands. The
/// computer seats hold no honours of their own, so each lets go of the honour it draws, and no
/// seat may claim an honour but the human; the human is the first dealer.
/// </summary>
public sealed class HumanSeatTests
{
    internal const string Right = "2m2m4m6m8m1p3p5p7p9p2s4s6s";
    internal const string Up = "1s1s5s7s8s8s9s3p3p9m9m7m5m";
    internal const string Left = "4m4m6m6m8m8m1p1p2p5p7p9s9s";

    [Fact]
    public void A_ready_human_lets_every_drawn_tile_go_by_itself_and_wins_on_his_own_draw()
    {
        using var table = new PlayedTable(seed: 5);
        table.StartToDeal();
        // Ready on the red dragon after any East or South drawn first; the red dragon comes last, as his third draw.
        table.Rig(["1m2m3m4m5m6m7m8m9m2p2p2p5z", Right, Up, Left], "1z1z1z1z2z2z2z2z5z");
        table.Until(() => table.bar.newObj is not null, 10, "the options of the first draw");
        Assert.Equal([GroupInfo.GUO, GroupInfo.TING], table.Buttons().Select(b => b.option.typ));

        table.Press(GroupInfo.TING);
        var drawn = table.me.catchCard!;
        var open = table.human.handObjects.Where(c => c.GetComponent<MyCardTouchControl>()!.TouchBool).Select(c => c.cardInfo!.id);
        // Either tile leaves the hand ready: the drawn honour (waiting on the red dragon) or the red dragon.
        Assert.Equal([drawn.id, table.me.handCardInfoList.First(c => c.typ == 4 && c.num == 5).id], open.Order());
        table.Tap(drawn.id);
        table.Until(() => table.me.IsTing, 2, "the ready declaration");
        Assert.All(table.human.handObjects, c => Assert.False(c.GetComponent<MyCardTouchControl>()!.TouchBool));

        var barShown = false;
        table.Until(() =>
        {
            barShown |= table.bar.newObj is not null;
            return table.me.throwCardInfoList.Count == 2;
        }, 60, "the second discard");
        Assert.False(barShown);
        Assert.Same(table.me.catchCard, table.me.throwCardInfoList[^1]);

        table.Until(() => table.wins == 1, 60, "the win");
        Assert.False(barShown);
        Assert.Equal(1, table.db.state.winorfail);
        Assert.StartsWith("自摸 恭喜你胡", table.db.state.huStr, StringComparison.Ordinal);
        Assert.Equal(5, table.me.catchCard!.num);
    }

    [Theory]
    [InlineData(GroupInfo.KE)]
    [InlineData(GroupInfo.GUO)]
    public void The_human_claims_or_lets_go_a_discard_on_the_action_bar(string press)
    {
        using var table = new PlayedTable(seed: 7);
        table.StartToDeal();
        // The left seat draws the green dragon last and lets it go; the human, asked first, holds a pair of it.
        table.Rig(["1m1m3m5m7m9m2p4p6p8p3s6z6z", Right, Up, Left], "1z1z2z6z");
        table.Until(() => table.me.handCardInfoList.Count == 14 && !table.maskShown, 10, "the first draw");
        table.Tap(table.me.catchCard!.id);
        table.Until(() => table.bar.newObj is not null, 30, "the offer of the green dragon");
        Assert.Equal(3, table.db.state.throwPlayDataId);
        Assert.Equal([GroupInfo.GUO, GroupInfo.KE], table.Buttons().Select(b => b.option.typ));
        var left = table.scene.Find("LeftPlayer")!.GetComponent<SeatPlayer>()!;
        table.Until(() => left.poolObjects.Count == 1 && left.poolObjects[0].activeSelf, 2, "the discard shown");

        table.Press(press);
        if (press == GroupInfo.GUO)
        {
            // Everybody passes, the wall is empty: the human's draw ends the hand as drawn.
            table.Until(() => table.OnCanvas("LuJuBar"), 10, "the drawn game");
            Assert.Single(left.poolObjects);
            return;
        }
        table.Until(() => table.human.meldObjects.Count == 1, 2, "the pung laid out");
        Assert.Empty(left.poolObjects);
        Assert.DoesNotContain(table.db.state.leftPlayData.throwCardInfoList, c => c.typ == 4 && c.num == 6);
        Assert.Equal(3, table.me.downGroupList[0].cardInfoList.Count(c => c.typ == 4 && c.num == 6));
        // No ready option: the hand is free for the discard after the claim.
        Assert.False(table.maskShown);
        Assert.Equal(11, table.human.handObjects.Count);
        table.Tap(table.me.handCardInfoList[0].id);
        table.Until(() => table.me.throwCardInfoList.Count == 2, 2, "the discard after the pung");
    }

    [Fact]
    public void A_press_dragged_off_the_hand_is_taken_back_and_the_turn_stays_the_humans()
    {
        using var table = new PlayedTable(seed: 7);
        table.StartToDeal();
        table.Rig(["1m1m3m5m7m9m2p4p6p8p3s6z6z", Right, Up, Left], "1z1z2z6z");
        table.Until(() => table.me.handCardInfoList.Count == 14 && !table.maskShown, 10, "the first draw");
        var tile = table.human.handObjects.First(c => c.cardInfo!.id == table.me.catchCard!.id).gameObject;
        var collider = tile.GetComponent<Mahjong.Engine.Collider2D>()!;
        var at = table.scene.worldCamera.WorldToScreenPoint(System.Numerics.Vector2.Transform(collider.offset, tile.transform.WorldMatrix()));
        var backend = table.runner.backend;

        backend.Press(at);
        table.runner.Step();
        backend.pointer = at + new System.Numerics.Vector2(-300f, -250f);
        table.runner.Step();
        backend.Release();
        table.runner.RunFor(2);

        Assert.Empty(table.me.throwCardInfoList);
        Assert.Equal(14, table.me.handCardInfoList.Count);
        Assert.False(table.maskShown);
        table.Tap(table.me.catchCard!.id);
        table.Until(() => table.me.throwCardInfoList.Count == 1, 2, "the discard after the cancelled press");
    }

    [Fact]
    public void A_discard_claimed_before_its_row_tile_shows_leaves_no_pointer_over_an_empty_place()
    {
        using var table = new PlayedTable(seed: 9);
        table.StartToDeal();
        // The right seat holds three of the human's discard and kongs it at once at the highest card speed.
        table.Rig(["3m1m1m5m7m9m2p4p6p8p3s6z6z", "3m3m3m2m2m4m6m8m1p5p7p9p2s", Up, Left], "1z1z2z6z7z");
        table.saveData.cardSpeedNum = 1.6f;
        table.Until(() => table.me.handCardInfoList.Count == 14 && !table.maskShown, 10, "the first draw");
        table.Tap(table.me.handCardInfoList.First(c => c.typ == 1 && c.num == 3).id);
        table.Until(() => table.db.state.rightPlayData.downGroupList.Count == 1, 1, "the kong");
        Assert.Empty(table.human.poolObjects);
        table.runner.RunFor(SeatPlayer.FlightSeconds + 0.05);
        var effect = table.scene.Find("MoveEffect")!.GetComponent<MoveEffect>()!;
        Assert.Equal(MoveEffect.Parked, effect.Pointer!.transform.localPosition);
        Assert.Empty(table.human.poolObjects);
        Assert.DoesNotContain(effect.transform.children, c => c.gameObject.activeSelf && c.name.StartsWith("midCard", StringComparison.Ordinal));
    }

    /// <summary>After a kong the human draws the replacement at once, a computer seat 0.8 s after laying the kong out.</summary>
    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(1, ComputerPlayer.AfterMeldSeconds)]
    public void The_replacement_after_a_kong_comes_at_once_for_the_human_and_later_for_a_computer(int kongSeat, double wait)
    {
        using var table = new PlayedTable(seed: 11);
        table.StartToDeal();
        if (kongSeat == 0)
        {
            // The human draws the fourth green dragon and declares the concealed kong on the bar.
            table.Rig(["1m1m3m5m7m9m2p4p6p8p6z6z6z", Right, Up, Left], "6z7z");
        }
        else
        {
            table.Rig(["3m1m1m5m7m9m2p4p6p8p3s6z6z", "3m3m3m2m2m4m6m8m1p5p7p9p2s", Up, Left], "1z1z2z6z7z");
        }
        var laidOut = double.NaN;
        ObjectEventDispatcher.dispatcher(table.scene).addEventListener(EventTypeName.MaJiang_ChiKeGangOk + kongSeat, _ => laidOut = table.runner.time);
        table.Until(() => table.me.handCardInfoList.Count == 14, 10, "the first draw");
        if (kongSeat == 0)
        {
            table.Until(() => table.bar.newObj is not null, 1, "the kong option");
            table.Press(GroupInfo.GANG);
        }
        else
        {
            table.Until(() => !table.maskShown, 1, "the free hand");
            table.Tap(table.me.handCardInfoList.First(c => c.typ == 1 && c.num == 3).id);
        }
        var seat = table.db.state.playDataList[kongSeat];
        table.Until(() => seat.downGroupList.Count == 1 && seat.handCardInfoList.Count == 11, 10, "the replacement");
        Assert.Equal(laidOut + wait, table.runner.time, 0.02);
    }
}
