/*
 * Plays seeded four-seat tables through the deal and checks where the 136 tiles go: thirteen to
 * each hand, at most one set aside, the rest in the wall. Each test makes its own FlowTable, and
 * PlayToDeal has to run before the hands and wall in db.state can be read. Later tests draw
 * through GetCatchCard or pick a face out of the wall, then compare the wall list with the counter
 * on screen.
 */
using Mahjong.Tests.Flow;
using Mahjong.Tiles;

namespace Mahjong.Tests.Game;

public sealed class WallTests
{
    /// <summary>
    /// Ids run four to a kind, so kind 26 owns ids 104 to 107 and this is the first of them.
    /// </summary>
    private const int NineOfBamboo = 4 * 26;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(20)]
    [InlineData(77)]
    public void The_deal_sets_aside_the_lowest_nine_of_bamboo_left_and_never_takes_the_end_of_the_wall(int seed)
    {
        using var t = new FlowTable(seed);
        t.PlayToDeal();
        var db = t.db;

        var dealt = db.state.playDataList.SelectMany(s => s.handCardInfoList).ToList();
        Assert.All(db.state.playDataList, s => Assert.Equal(13, s.handCardInfoList.Count));
        Assert.All(db.state.playDataList, s => Assert.Equal(s.handCardInfoList.OrderBy(c => c.id), s.handCardInfoList));
        Assert.DoesNotContain(dealt, c => c.id == 135);
        Assert.Equal(135, db.state.faPaiCardInfoList[^1].id);
        Assert.Equal(db.state.faPaiCardInfoList.OrderBy(c => c.id), db.state.faPaiCardInfoList);

        // Ascending ids of this kind that no hand received, so nines[0] is the lowest one left.
        var nines = Enumerable.Range(NineOfBamboo, 4).Where(id => dealt.All(c => c.id != id)).ToList();
        if (nines.Count == 0)
        {
            // 136 tiles less 4 x 13 dealt leaves 84; setting one aside leaves 83.
            Assert.Null(db.state.teshuCardInfo);
            Assert.Equal(84, db.state.faPaiCardInfoList.Count);
        }
        else
        {
            Assert.Equal(nines[0], db.state.teshuCardInfo!.id);
            Assert.Equal(83, db.state.faPaiCardInfoList.Count);
        }
        // OfType drops the null that stands for no tile set aside. Sorted, the ids must be exactly
        // 0 to 135, so a lost or doubled tile shows.
        var everywhere = dealt.Concat(db.state.faPaiCardInfoList).Append(db.state.teshuCardInfo).OfType<CardInfo>().Select(c => c.id);
        Assert.Equal(Enumerable.Range(0, 136), everywhere.Order());
    }

    [Fact]
    public void The_dealer_draws_from_a_wall_of_83_once_every_seat_has_laid_its_hand_out()
    {
        using var t = new FlowTable(5);
        t.PlayToDeal();
        // The 83 below holds only if this seed leaves such a tile to set aside.
        Assert.NotNull(t.db.state.teshuCardInfo);
        Assert.Empty(t.seats[0].draws);
        Assert.Equal("83", t.Text("RemainCardText"));

        // The human reports last, at the end of his deal animation; only then does the dealer (the human) draw.
        t.runner.RunUntil(() => t.seats[0].draws.Count > 0, TestSeat.HumanDealSeconds + 0.1);
        Assert.Equal(1, t.Count("MaJiang_AllDeal"));
        // The counter tells the tiles left in the wall: 83 after the deal, 82 once the dealer has drawn.
        Assert.Equal("82", t.Text("RemainCardText"));
        Assert.All(t.seats.Skip(1), s => Assert.Empty(s.draws));
    }

    [Fact]
    public void Draws_take_the_last_tile_at_index_0_then_find_the_wall_empty()
    {
        using var t = new FlowTable(9);
        t.PlayToDeal();
        t.Manual();
        var db = t.db;
        var drawn = new List<int>();
        string? remain = null;
        while (!db.isNoCard())
        {
            drawn.Add(db.GetCatchCard(1)!.id);
            // Read straight after the draw with no step between, so the draw itself must update
            // the counter.
            remain = t.Text("RemainCardText");
            Assert.Equal(db.state.faPaiCardInfoList.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), remain);
        }
        // A hand that ends drawn shows an empty wall, not the count before the last draw.
        Assert.Equal("0", remain);
        // The wall keeps id 135 until it is the only tile left.
        Assert.Equal(135, drawn[^1]);
        Assert.Equal(drawn.Count, drawn.Distinct().Count());

        var lines = DebugLogCollection.Capture(() => Assert.Null(db.GetCatchCard(1)));
        Assert.Contains("剩余牌量,0,结束,,,,,,,,,", lines);
    }

    [Fact]
    public void A_face_not_in_the_wall_is_not_found_and_the_wall_stays()
    {
        using var t = new FlowTable();
        t.PlayToDeal();
        var db = t.db;
        // Takes out every copy first, so the lookup has to miss.
        db.state.faPaiCardInfoList.RemoveAll(c => c.typ == 4 && c.num == 7);
        var before = db.state.faPaiCardInfoList.ToList();

        Assert.Null(db.getCardByfaPaiCardInfoList(4, 7));
        Assert.Equal(before, db.state.faPaiCardInfoList);
        // Fetched before the lookup, which removes the tile it returns.
        var first = db.state.faPaiCardInfoList.First(c => c.typ == 1 && c.num == 5);
        Assert.Same(first, db.getCardByfaPaiCardInfoList(1, 5));
        Assert.DoesNotContain(first, db.state.faPaiCardInfoList);
    }

    [Fact]
    public void The_same_seed_deals_the_same_hands()
    {
        static string Deal(int seed)
        {
            using var t = new FlowTable(seed);
            t.PlayToDeal();
            return string.Join("|", t.db.state.playDataList.Select(s => string.Join(",", s.handCardInfoList.Select(c => c.id))));
        }

        Assert.Equal(Deal(42), Deal(42));
        // Without this, a deal that ignored its seed would pass.
        Assert.NotEqual(Deal(42), Deal(43));
    }
}
