using Mahjong.Efficiency;
using Mahjong.Tests.Rules;
using Mahjong.Tiles;

namespace Mahjong.Tests.Efficiency;

public class WaitsAndUnseenTests
{
    // 123m 456p 789s, a pung of East and a lone Red: ready on the Red alone.
    private const string Ready = "123m456p789s111z5z";

    [Fact]
    public void The_unseen_counts_leave_out_the_seats_hand_every_pool_and_every_meld_but_nothing_else()
    {
        var wall = Hands.Parse(Ready + "5z9m" + "999m5z" + "4s");
        var hand = wall[..13];
        List<CardInfo> leftPool = [wall[13], wall[14]];
        var rightMeld = new GroupInfo { typ = GroupInfo.KE, cardInfoList = [.. wall[15..18]] };
        List<CardInfo> upPool = [wall[18], wall[19]];

        var unseen = UnseenTiles.From(new TableView(hand, [leftPool, upPool, []], [rightMeld]));

        // Red: one in hand, two in pools; the 9 of characters: one pooled, three in a meld; the 4
        // of bamboo: one pooled; East: three in hand; South: nowhere in view.
        Assert.Equal((1, 0, 3, 1, 4), (unseen[Hands.Kind("5z")], unseen[Hands.Kind("9m")], unseen[Hands.Kind("4s")], unseen[Hands.Kind("1z")], unseen[Hands.Kind("2z")]));
    }

    /// <summary>The waits' fans as the scoring gives the complete hand with the same situation.</summary>
    public static TheoryData<int, int, bool, int, int, int> Situations => new()
    {
        // prevailing and seat wind, wall empty, Reds unseen → on a discard, self-drawn
        { 0, 0, false, 3, 22, 24 },
        { 1, 2, false, 3, 18, 20 },
        { 0, 0, true, 3, 30, 32 },
        // The Red waited on is the last one: 和绝张.
        { 0, 0, false, 1, 26, 28 },
    };

    [Theory]
    [MemberData(nameof(Situations))]
    public void A_ready_hand_waits_with_the_fans_the_game_would_score(int quan, int men, bool wallEmpty, int redsUnseen, int onDiscard, int selfDrawn)
    {
        var wall = Hands.Parse(Ready + "555z");
        var hand = new SeatHand(wall[..13], []);
        var view = new TableView(hand.Standing, [wall[13..(13 + 3 - redsUnseen)]], []);

        var draws = new TileEfficiency().Draws(hand, UnseenTiles.From(view), new WinSituation(quan, men, wallEmpty));

        Assert.Equal(0, draws.Distance);
        Assert.Equal([new Wait(Hands.Kind("5z"), redsUnseen, onDiscard, selfDrawn)], draws.Waits);
        Assert.Equal([new UsefulTile(Hands.Kind("5z"), redsUnseen)], draws.Useful);
    }

    [Fact]
    public void The_waits_score_beside_the_melds_and_leave_the_tables_melds_as_they_are()
    {
        var hand = Seats.Hand("777m88p", "222m", "333p", "555s");
        hand.Melds[1].cardInfoList.Reverse();
        var before = hand.Melds.Select(meld => meld.cardInfoList.Select(card => card.id).ToList()).ToList();

        var table = new TileEfficiency().Discards(hand, UnseenTiles.FromHand(hand), default);

        // Keeping the pung and waiting on the lone 8 of dots: 碰碰和 6, 断幺 2, 无字 1, 单调将 1 (and
        // 自摸 1). The discarded 8 lies in the pool then, so two are left unseen.
        var eight = Hands.Kind("8p");
        var row = Assert.Single(table, row => row.Discard == eight);
        Assert.Equal([new Wait(eight, 2, 10, 11)], row.After.Waits);
        Assert.Equal(before, hand.Melds.Select(meld => meld.cardInfoList.Select(card => card.id).ToList()));
    }
}
