/*
 * Drives the right seat through concealed and exposed kongs on rigged tiles and checks the
 * replacement draw that follows. Each test deals, stops the seats from acting by themselves, rigs
 * hands and wall, then switches on seat 1 and starts the play with a single draw or discard. The
 * wall's length decides the outcome: a tile left gives a replacement, an empty wall a drawn game.
 */
using Mahjong.Events;
using Mahjong.Tiles;

namespace Mahjong.Tests.Flow;

/// <summary>Kongs and their replacement draws, and the win on a replacement.</summary>
public sealed class KongTests : IDisposable
{
    private readonly FlowTable t = new();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// The order matters: the seats go manual before the human's deal time runs out, so nobody
    /// draws during the wait, and the tiles are swapped only after it. Rig reads four entries, so
    /// four hands must be passed.
    /// </summary>
    private void Deal(string wall, params string?[] hands)
    {
        t.PlayToDeal();
        t.Manual();
        t.runner.RunFor(TestSeat.HumanDealSeconds + 0.1);
        t.Rig(hands, wall);
    }

    [Fact]
    public void A_concealed_kong_draws_a_replacement_and_a_win_on_it_is_recorded_as_one()
    {
        // The right seat draws the fourth 1 of characters, then the East that completes the hand.
        Deal("1m 1z", "19p 19s 2345m 77z 666z", "111m 234p 567p 789s 1z", "28m 28s 28p 46m 46s 235z", "29m 37p 37s 4455z 44p 6p");
        // Seat 1 alone plays on by itself; the draw is started by hand although the human is the
        // dealer.
        t.seats[1].auto = true;
        t.seats[1].Draw();

        Assert.True(t.runner.RunUntil(() => t.Count(EventTypeName.MaJiangHuShowCard) > 0, 10));
        var kong = t.Seat(1).downGroupList.Single();
        Assert.Equal((GroupInfo.GANG, GroupInfo.ANGANG), (kong.typ, kong.mingOrAnGang));
        Assert.Equal(["1m", "1z"], t.seats[1].draws.Select(c => Rules.Hands.Face(c!)));
        // The meld holds the seat's own tiles, not copies.
        Assert.Contains(t.seats[1].draws[0], kong.cardInfoList);
        Assert.Equal(4, kong.cardInfoList.Distinct().Count());

        // The win was self-drawn on the replacement, which was the wall's last tile.
        var line = t.Seat(1).huFans!.FanToString();
        Assert.Contains("杠上开花", line, StringComparison.Ordinal);
        Assert.Contains("妙手回春", line, StringComparison.Ordinal);
        // The table must show the very fan result the seat was given, not a second evaluation.
        Assert.Same(t.Seat(1).huFans, t.db.state.huFans);
        Assert.StartsWith("下家自摸 下家胡", t.db.state.huStr);
    }

    [Fact]
    public void An_exposed_kong_takes_the_discard_from_the_row_and_draws_a_replacement()
    {
        // The human holds one 1m and the right seat the other three. The 9p it draws as
        // replacement does not complete its hand, so play stops short of a win.
        Deal("9p 5z", "1m 19p 19s 2345m 77z 66z", "111m 234p 567p 789s 1z", "28m 28s 28p 46m 46s 235z", "29m 37p 37s 4455z 44p 6p");
        t.seats[1].auto = true;
        var tile = t.Tile(0, "1m");
        t.Seat(0).ThrowCard(tile);

        Assert.True(t.runner.RunUntil(() => t.seats[1].draws.Count == 1, 5));
        var kong = t.Seat(1).downGroupList.Single();
        Assert.Equal((GroupInfo.GANG, GroupInfo.MINGGANG), (kong.typ, kong.mingOrAnGang));
        Assert.Contains(tile, kong.cardInfoList);
        Assert.Empty(t.Seat(0).throwCardInfoList);
        // The claimed tile leaves the discarder's row but still counts in the table's pool list.
        Assert.Single(t.db.state.poolCardInfoList);
        Assert.Equal(1, t.Count(EventTypeName.MaJiang_OtherYao0));
        Assert.Equal(1, t.Count(EventTypeName.MaJiang_ChiKeGangOk1));
        // The replacement draw comes with the meld flag still set.
        Assert.True(t.Seat(1).gangForgangshangkaihua);
    }

    [Fact]
    public void A_replacement_draw_from_an_empty_wall_ends_the_hand_as_drawn()
    {
        // The only wall tile is the fourth 1m, so the kong itself uses up the wall and the
        // replacement draw returns null.
        Deal("1m", "19p 19s 2345m 77z 666z", "111m 234p 567p 789s 1z", "28m 28s 28p 46m 46s 235z", "29m 37p 37s 4455z 44p 6p");
        t.seats[1].auto = true;
        t.seats[1].Draw();

        Assert.True(t.runner.RunUntil(() => t.seats[1].draws.Count == 2, 5));
        Assert.Null(t.seats[1].draws[1]);
        Assert.Equal(0, t.Count(EventTypeName.MaJiangHuShowCard));
        // The drawn-game bar is parked at 830, so a height below 800 shows that it has started to
        // come in.
        Assert.True(t.scene.Find("LuJuBar")!.transform.localPosition.Y < 800f);
    }
}
