/*
 * Plays the claim poll that follows a discard at a full table driven by a headless runner. Deal
 * brings the table to a dealt hand and replaces the tiles with chosen ones, Discard throws a tile
 * and waits until the table has it, and the test then steps or runs time and reads turnList, the
 * melds and the recorded events. Seat 0 is the human; 1, 2 and 3 sit to his right, opposite and to
 * his left, and play passes in that order. Where a test cares about computer claims, it sets the
 * random source after Deal and before Discard, because the poll draws from it.
 */
using Mahjong.Events;
using Mahjong.Tiles;

namespace Mahjong.Tests.Flow;

/// <summary>
/// The claim poll on rigged hands: who is asked, in what order, who yields to whom, and what a
/// claim does to the hands, the discard row and the meld flag.
/// </summary>
public sealed class ClaimPollTests : IDisposable
{
    /// <summary>Two hands that can do nothing with the discards of the tests (a 5 of dots).</summary>
    private const string Nothing = "19m 19s 19p 37m 37s 567z", Nothing2 = "28m 28s 28p 46m 46s 123z";

    /// <summary>The discarder's hand when the human is not the one discarding.</summary>
    private const string Thrower = "5p 345m 456s 789s 444z";

    private readonly FlowTable t = new();

    public void Dispose() => t.Dispose();

    /// <summary>A hand dealt, the human's deal report past, nobody moving by himself, the hands rigged.</summary>
    private void Deal(params string?[] hands)
    {
        t.PlayToDeal();
        t.Manual();
        t.runner.RunFor(TestSeat.HumanDealSeconds + 0.1);
        t.Rig(hands, "6z 6z");
    }

    /// <summary>The seat discards the tile of that face, and the runner goes on until the table has it.</summary>
    private CardInfo Discard(int seat, string face)
    {
        var tile = t.Tile(seat, face);
        // The tile reaches the table some time after ThrowCard, so the count is taken first and
        // the runner waits for it to grow. The hand's own tile is returned, which lets tests check
        // identity.
        var pooled = t.db.state.poolCardInfoList.Count;
        t.Seat(seat).ThrowCard(tile);
        Assert.True(t.runner.RunUntil(() => t.db.state.poolCardInfoList.Count > pooled, 2));
        return tile;
    }

    /// <summary>
    /// True once a win has been shown; false if five seconds pass without one.
    /// </summary>
    private bool Settled() => t.runner.RunUntil(() => t.Count(EventTypeName.MaJiangHuShowCard) > 0, 5);

    [Fact]
    public void Of_two_seats_that_can_win_on_a_discard_the_nearer_one_wins_and_the_other_is_never_asked()
    {
        // Seats 1 and 2 both hold four complete sets and a lone 5p, so the discard completes a
        // pair and a win for either.
        Deal("1122m 7788p 6677s 1z", "123m 456m 789m 123p 5p", "234s 567s 888s 789p 5p", "5p 11z 22z 33z 44z 55z 66z");
        var coins = (t.saveData.myCoin, t.saveData.rightPlayCoin, t.saveData.upPlayCoin, t.saveData.leftPlayCoin);
        var tile = Discard(3, "5p");

        // The human, asked first, has nothing and passes; the right seat is asked next and claims.
        Assert.Equal([1, 2], t.db.state.turnList);
        Assert.True(Settled());

        var a = t.Seat(1).huFans!.getFanBean();
        Assert.True(a > 0);
        Assert.Equal($"上家点炮 下家胡{a}番 你输掉{a}分", t.db.state.huStr);
        Assert.Equal(2, t.db.state.winorfail);
        Assert.Same(tile, t.db.state.huCard);
        // The other three seats pay a each and the winner gets 3a: with a = 2 that is +6 and three
        // times -2.
        Assert.Equal((coins.myCoin - a, coins.rightPlayCoin + 3 * a, coins.upPlayCoin - a, coins.leftPlayCoin - a),
            (t.saveData.myCoin, t.saveData.rightPlayCoin, t.saveData.upPlayCoin, t.saveData.leftPlayCoin));
        Assert.Equal(1, t.Seat(2).turnNum);
        Assert.Equal("dianpao3", t.events.Single(e => e.eventType == EventTypeName.MaJiangHuShowCard).target);
        Assert.Equal(0, t.Count(EventTypeName.MaJiang_OtherThrow_Answer));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pung_yields_to_a_later_seats_standard_win_and_is_claimed_otherwise(bool laterWin)
    {
        Deal("5p 1122m 7788s 11z 22z", "55p 123m 456m 79s 33z 1z", Nothing, laterWin ? "234s 456s 999p 678p 5p" : "234s 456s 999p 678p 1z");
        // One pair per computer seat in the order they are polled: whether it is willing to pung,
        // then whether it is willing to chow. Here seat 1 would pung.
        t.db.state.rng = FlowTable.RngFor((true, false), (false, false), (false, false));
        var tile = Discard(0, "5p");

        // The pung is found in both cases; only the win at seat 3 decides whether it is carried
        // out.
        Assert.NotNull(t.Seat(1).keGroup);
        if (laterWin)
        {
            Assert.True(Settled());
            Assert.StartsWith("本家点炮 上家胡", t.db.state.huStr);
            Assert.Empty(t.Seat(1).downGroupList);
            return;
        }
        Assert.True(t.runner.RunUntil(() => t.seats[1].melds.Count > 0, 2));
        var meld = Assert.Single(t.Seat(1).downGroupList);
        Assert.Equal(GroupInfo.KE, meld.typ);
        Assert.Contains(tile, meld.cardInfoList);
        Assert.All(meld.cardInfoList, c => Assert.Equal(5, c.num));
        // Seat 1 held 13 tiles and gave two 5p to the meld, which leaves 11; the third tile is the
        // discard.
        Assert.Equal(11, t.Seat(1).handCardInfoList.Count);
        // The claimed tile leaves the discarder's row, and the event below tells seat 0 which one
        // was taken.
        Assert.Empty(t.Seat(0).throwCardInfoList);
        Assert.Same(tile, t.events.Single(e => e.eventType == EventTypeName.MaJiang_OtherYao0).eventParams);
        Assert.True(t.Seat(1).gangForgangshangkaihua);

        // The pung's discard clears the meld flag.
        t.seats[1].Discard();
        Assert.False(t.Seat(1).gangForgangshangkaihua);
    }

    [Fact]
    public void A_human_pass_sends_the_poll_round_to_the_seats_asked_before_him()
    {
        Deal("55p 1122m 7788s 11z 2z", Thrower, Nothing2, Nothing);
        // An answer that does nothing holds the poll at the human until the test calls BuYao.
        t.seats[0].answer = static _ => { };
        Discard(1, "5p");

        // Discard by the right seat: one seat is asked per frame, the opposite seat at once.
        Assert.Equal([3, 0], t.db.state.turnList);
        t.runner.Step();
        Assert.Equal([0], t.db.state.turnList);
        Assert.Equal(0, t.Count(EventTypeName.MaJiang_OtherThrow_Answer));
        t.runner.Step();
        Assert.Equal(1, t.Count(EventTypeName.MaJiang_OtherThrow_Answer));
        t.runner.RunFor(2);
        // Two seconds go by and he is still the one awaited: the poll does not time out.
        Assert.Equal([0], t.db.state.turnList);

        t.db.BuYao(0);
        // Seats 2 and 3 were passed over while the human's answer was open, so his pass puts them
        // back in the list.
        Assert.Equal([2, 3], t.db.state.turnList);
        t.runner.Step();
        Assert.Equal([3], t.db.state.turnList);
        Assert.Equal(0, t.Count(EventTypeName.MaJiang_AllBuYao2));
        t.runner.Step();
        Assert.Empty(t.db.state.turnList);
        // With the list empty, each of the four seats gets its own notice once, and play goes to
        // seat 2, the one after the discarder.
        Assert.All(Enumerable.Range(0, 4), id => Assert.Equal(1, t.Count(EventTypeName.MaJiang_AllBuYao + id)));
        Assert.Equal(2, t.db.GetNextPlayId());
        // The second round covers the computer seats alone; the human is not asked again.
        Assert.Equal(1, t.Count(EventTypeName.MaJiang_OtherThrow_Answer));

        // A late second press changes nothing.
        t.db.BuYao(0);
        Assert.Empty(t.db.state.turnList);
    }

    [Fact]
    public void A_win_the_human_declines_still_makes_a_pung_asked_again_yield()
    {
        // Discard by the right seat: the opposite seat could pung, the human could win.
        Deal("234m 567m 888p 123s 5p", Thrower, "55p 123s 456s 79m 33z 1z", Nothing);
        // Two pairs are enough: seat 1 discards and the human does not draw, so seats 2 and 3 are
        // the ones polled at random.
        t.db.state.rng = FlowTable.RngFor((true, false), (false, false));
        t.seats[0].answer = static _ => { };
        Discard(1, "5p");
        Assert.NotNull(t.Seat(2).keGroup);
        Assert.NotNull(t.Seat(0).huGroupList);

        Assert.True(t.runner.RunUntil(() => t.Count(EventTypeName.MaJiang_OtherThrow_Answer) == 1, 1));
        t.db.BuYao(0);
        t.runner.RunFor(3);

        // Seat 2 gives way twice, before the human's pass and again after it, so the poll ends
        // with no meld and no win.
        Assert.Empty(t.Seat(2).downGroupList);
        Assert.Equal(1, t.Count(EventTypeName.MaJiang_AllBuYao2));
        Assert.Equal(0, t.Count(EventTypeName.MaJiangHuShowCard));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void Only_the_seat_right_after_the_discarder_chows(int chowSeat, bool claimed)
    {
        // The two remaining computer seats take these hands in seat order: with chowSeat 2, seat 1
        // gets Nothing2 and seat 3 gets Nothing.
        var others = new Queue<string>([Nothing2, Nothing]);
        var hands = new string[4];
        hands[0] = "5p 1122m 7788s 11z 22z";
        for (var seat = 1; seat < 4; seat++)
        {
            hands[seat] = seat == chowSeat ? "46p 123m 456m 79s 33z 1z" : others.Dequeue();
        }
        Deal(hands);
        // The three seats are all willing to chow, so a refusal can come only from where the seat
        // sits.
        t.db.state.rng = FlowTable.RngFor((false, true), (false, true), (false, true));
        Discard(0, "5p");
        // The chow is found in every row; being allowed to claim it is a separate matter.
        Assert.NotNull(t.Seat(chowSeat).chiGroup);

        t.runner.RunFor(2);

        Assert.Equal(claimed, t.seats[chowSeat].melds.Count == 1);
        Assert.Equal(claimed ? 0 : 1, t.Count(EventTypeName.MaJiang_AllBuYao1));
        if (claimed)
        {
            Assert.Equal(GroupInfo.SHUN, t.Seat(chowSeat).downGroupList.Single().typ);
        }
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    [InlineData(1, false)]
    public void The_human_is_offered_a_chow_only_after_the_seat_on_his_left(int discarder, bool offered)
    {
        var others = new Queue<string>([Nothing, Nothing2]);
        var hands = new string[4];
        hands[0] = "46p 123m 456m 79s 33z 1z";
        for (var seat = 1; seat < 4; seat++)
        {
            hands[seat] = seat == discarder ? "5p 1122m 7788s 11z 22z" : others.Dequeue();
        }
        Deal(hands);
        t.seats[0].answer = static _ => { };
        Discard(discarder, "5p");
        t.runner.RunFor(1);

        // The chow is found whoever discards. It is offered for seat 3 alone, and in the other
        // rows the poll ends without asking him.
        Assert.NotNull(t.Seat(0).chiGroupList);
        Assert.Equal(offered ? 1 : 0, t.Count(EventTypeName.MaJiang_OtherThrow_Answer));
        Assert.Equal(offered ? 0 : 1, t.Count(EventTypeName.MaJiang_AllBuYao0));
    }

    [Fact]
    public void Every_computer_seat_makes_both_claim_draws_on_every_discard()
    {
        Deal("5p 1122m 7788s 11z 22z", Nothing, Nothing2, Nothing);
        t.Seat(3).IsTing = true;
        t.db.state.rng = new Mahjong.Engine.Rng(11);
        // A twin with the same seed. If it is advanced by the right number of draws, its next raw
        // value equals the table's; one draw too many or too few makes them differ.
        var same = new Mahjong.Engine.Rng(11);
        Discard(0, "5p");

        // Seats 1 and 2 drew twice each, the ready seat 3 not at all.
        for (var i = 0; i < 4; i++)
        {
            same.Range(0, 100);
        }
        Assert.Equal(same.NextUInt64(), t.db.state.rng.NextUInt64());
    }

    [Fact]
    public void A_ready_computer_seat_wins_on_a_discard_but_claims_nothing_else()
    {
        Deal("5p 3p 1122m 7788s 11z 2z", "55p 123m 456m 79s 33z 1z", Nothing, "234s 456s 999p 678p 5p");
        t.Seat(1).IsTing = true;
        t.Seat(3).IsTing = true;
        // Every pair says yes, so seat 1's silence comes from being ready and not from the draw.
        t.db.state.rng = FlowTable.RngFor((true, true), (true, true), (true, true));
        Discard(0, "5p");

        // For a ready seat the pung is not even noted, although it holds 55p.
        Assert.Null(t.Seat(1).keGroup);
        Assert.True(Settled());
        Assert.StartsWith("本家点炮 上家胡", t.db.state.huStr);
    }

    [Fact]
    public void A_ready_human_wins_on_a_discard_without_being_asked()
    {
        Deal("234m 567m 888p 123s 5p", Thrower, Nothing, Nothing2);
        t.Seat(0).IsTing = true;
        Discard(1, "5p");

        Assert.True(Settled());
        // The win was taken for him: no offer was sent.
        Assert.Equal(0, t.Count(EventTypeName.MaJiang_OtherThrow_Answer));
        Assert.StartsWith("下家点炮 恭喜你胡", t.db.state.huStr);
        // winorfail is 1 when the human wins, against 2 in the test where another seat wins and he
        // pays.
        Assert.Equal(1, t.db.state.winorfail);
    }

    [Fact]
    public void A_claim_follows_its_delay_and_the_discard_reaches_the_table_after_its_own()
    {
        // Seat 1 holds three 5p, so the discard gives it a kong.
        Deal("5p 1122m 7788s 11z 22z", "555p 23m 456m 789s 33z", Nothing2, Nothing);
        var start = t.runner.time;
        t.Seat(0).ThrowCard(t.Tile(0, "5p"));
        Assert.True(t.runner.RunUntil(() => t.db.state.poolCardInfoList.Count == 1, 1));
        var reached = t.runner.time;
        Assert.True(t.runner.RunUntil(() => t.Seat(1).downGroupList.Count == 1, 2));

        // Card speed 0.9: the table hears of the discard 0.3 s later, the kong is made 0.6 s after that.
        Assert.Equal(0.3, reached - start, 2);
        // Measured from the moment the table got the tile, not from the throw; both times are
        // compared to two decimals.
        Assert.Equal(0.6, t.runner.time - reached, 2);
        Assert.Equal(GroupInfo.GANG, t.Seat(1).downGroupList[0].typ);
    }

    [Fact]
    public void A_discard_named_by_a_copy_moves_the_hands_own_tile_into_the_row_the_record_and_the_claim()
    {
        Deal("5p 1122m 7788s 11z 22z", "555p 23m 456m 789s 33z", Nothing2, Nothing);
        var tile = t.Tile(0, "5p");
        // FromId makes another tile with the same id, so the hand has to find its own tile by id
        // and not by reference.
        t.Seat(0).ThrowCard(TileCode.FromId(tile.id));

        // Checked before time moves on: the tile enters the row at once, ahead of the table's
        // record.
        Assert.Same(tile, Assert.Single(t.Seat(0).throwCardInfoList));
        Assert.True(tile.pool);
        Assert.True(t.runner.RunUntil(() => t.Seat(1).downGroupList.Count == 1, 2));
        Assert.Same(tile, Assert.Single(t.db.state.poolCardInfoList));
        Assert.Contains(tile, t.Seat(1).downGroupList[0].cardInfoList);
        // The claim empties the row, while the table's record still holds the tile.
        Assert.Empty(t.Seat(0).throwCardInfoList);
    }
}
