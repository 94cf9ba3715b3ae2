using Mahjong.Efficiency;

namespace Mahjong.Tests.Efficiency;

public class HandDistanceTests
{
    /// <summary>A hand, its melds, a shape and the distance in it: −1 complete, 0 ready, 1 one tile away, …</summary>
    public static TheoryData<string, string, Shape, int> Distances => new()
    {
        // The standard shape, concealed and beside melds.
        { "123m456p789s11122z", "", Shape.Standard, -1 },
        { "123m456p789s1112z", "", Shape.Standard, 0 },
        { "123m456p789s11z35z", "", Shape.Standard, 1 },
        { "1239m456p78s1135z", "", Shape.Standard, 2 },
        { "789s11z", "123m 555p 9999m", Shape.Standard, -1 },
        { "789s1z", "123m 555p 9999m", Shape.Standard, 0 },
        { "78s1z5z", "123m 555p 999m", Shape.Standard, 1 },
        { "1z", "123m 555p 999m 111s", Shape.Standard, 0 },
        // Three groups of four equal tiles and a pair win in the game's split, so this waits on North.
        { "1111z2222z3333z4z", "", Shape.Standard, 0 },
        // Seven pairs: four equal tiles are two pairs.
        { "11223344556677m", "", Shape.SevenPairs, -1 },
        { "1122m3344p5566s7z", "", Shape.SevenPairs, 0 },
        { "1111m2233p4455s6z", "", Shape.SevenPairs, 0 },
        { "1122m3344p55s67z1s", "", Shape.SevenPairs, 1 },
        { "1122m3344p5s67z19s", "", Shape.SevenPairs, 2 },
        // Thirteen orphans.
        { "19m19p19s12345677z", "", Shape.ThirteenOrphans, -1 },
        { "19m19p19s1234567z", "", Shape.ThirteenOrphans, 0 },
        { "19m19p19s123456z5m", "", Shape.ThirteenOrphans, 1 },
        // Honours and knitted tiles, lesser and greater.
        { "147m258p369s12345z", "", Shape.HonorsKnitted, -1 },
        { "147m258p3s1234567z", "", Shape.HonorsKnitted, -1 },
        { "147m258p36s12345z", "", Shape.HonorsKnitted, 0 },
        { "147m258p369s1123z", "", Shape.HonorsKnitted, 1 },
        // The knitted straight: the set is a pung, concealed, or there is a meld beside it.
        { "147m258p369s111z55z", "", Shape.KnittedStraight, -1 },
        { "147m258p369s111p11z", "", Shape.KnittedStraight, -1 },
        { "147m258p369s11z55z", "", Shape.KnittedStraight, 0 },
        { "147m258p369s55z", "111z", Shape.KnittedStraight, -1 },
        { "147m258p369s5z", "123s", Shape.KnittedStraight, 0 },
        // The game takes every copy of a knitted tile out before it splits the rest: three more
        // copies stand for the pung, and a run through a knitted tile is no set.
        { "147m147m258p369s11z", "", Shape.KnittedStraight, -1 },
        { "147m258p369s123s55z", "", Shape.KnittedStraight, 1 },
        // The lowest suit holding a face is its knitted tile: three 1s of characters spoil 1-4-7 of dots.
        { "147p258m369s111m11z", "", Shape.KnittedStraight, 2 },
    };

    [Theory]
    [MemberData(nameof(Distances))]
    public void Each_shape_is_measured_as_the_game_wins(string standing, string melds, Shape shape, int expected)
    {
        var hand = Seats.Hand(standing, melds.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        var shapes = new TileEfficiency().Shapes(hand);

        Assert.Equal(expected, shapes.Of(shape));
        Assert.True(shapes.Least <= expected);
    }

    [Theory]
    [InlineData("1122m3344p55s", "777z", true, true, true, false)]
    [InlineData("147m258p369s5z", "123s", true, true, true, false)]
    [InlineData("789s1z", "123m 555p 9999m", true, true, true, true)]
    [InlineData("19m19p19s1234567z", "", false, false, false, false)]
    public void Melds_rule_the_special_shapes_out(string standing, string melds, bool noPairs, bool noOrphans, bool noKnittedHonours, bool noKnittedStraight)
    {
        var shapes = new TileEfficiency().Shapes(Seats.Hand(standing, melds.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

        Assert.Equal(
            (noPairs, noOrphans, noKnittedHonours, noKnittedStraight),
            (shapes.SevenPairs is null, shapes.ThirteenOrphans is null, shapes.HonorsKnitted is null, shapes.KnittedStraight is null));
    }

    [Theory]
    [InlineData("123m456p789s11z", "")]
    [InlineData("123m456p789s1z", "111z 222z")]
    [InlineData("1m", "")]
    public void A_hand_of_another_size_is_refused(string standing, string melds)
    {
        var hand = Seats.Hand(standing, melds.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Throws<ArgumentException>(() => new TileEfficiency().Shapes(hand));
    }
}
