/*
 * Checks the claims UitlsCanCard offers on a discard, namely chow, pung and exposed kong, and the
 * concealed kongs in a hand after a draw. The discard is passed apart from the hand, and
 * Hands.WithTile takes both from one wall so that their ids differ. Ownership varies by claim:
 * chows and concealed kongs hold copies of hand tiles, while pungs and exposed kongs hold the
 * hand's own objects. Chow, pung and exposed kong give null when impossible, but CanGangForCatch
 * gives an empty list.
 */
using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Tests.Rules;

public class UitlsCanCardTests
{
    [Theory]
    [InlineData("1245p 9m", "3p", "1p2p3p 2p3p4p 3p4p5p")]
    [InlineData("2345s", "1s", "1s2s3s")]
    [InlineData("5678s", "9s", "7s8s9s")]
    [InlineData("23m 4p", "1p", null)]
    [InlineData("11z 23z", "1z", null)]
    [InlineData("13m", "2m", "1m2m3m")]
    [InlineData("11p 99p", "5p", null)]
    public void CanChi_lists_discard_highest_then_middle_then_lowest(string hand, string discard, string? chows)
    {
        var (tiles, tile) = Hands.WithTile(hand, discard);
        var groups = UitlsCanCard.CanChi(tiles, tile);

        Assert.Equal(chows, groups is null ? null : string.Join(" ", groups.Select(g => Hands.Faces(g.cardInfoList))));
        // CanChi also has a side effect: shadowForChi on the discard ends up true exactly when a
        // chow was found.
        Assert.Equal(groups is not null, tile.shadowForChi);
    }

    [Fact]
    public void A_chow_holds_the_discard_itself_and_copies_of_the_first_hand_tile_of_each_face()
    {
        var (hand, discard) = Hands.WithTile("4p 2p 4p 5p", "3p");
        // The flag marks the discard, so the Single call below finds it in each chow and fails if
        // a copied hand tile carries the flag as well.
        discard.pool = true;

        var chows = UitlsCanCard.CanChi(hand, discard);

        Assert.NotNull(chows);
        Assert.All(chows, g => Assert.Equal((GroupInfo.SHUN, (string?)null, true), (g.typ, g.mingOrAnGang, g.CanBeUsed)));
        Assert.All(chows, g => Assert.Same(discard, g.cardInfoList.Single(c => c.pool)));
        var handTiles = chows.SelectMany(g => g.cardInfoList).Where(c => c != discard).ToList();
        Assert.DoesNotContain(handTiles, hand.Contains);
        // The chows are 2p3p4p and 3p4p5p. Both take their 4p from hand[0], the first one held,
        // and hand[2] stays unused.
        Assert.Equal([hand[1].id, hand[0].id, hand[0].id, hand[3].id], handTiles.Select(c => c.id));
        Assert.Equal("4p2p4p5p", Hands.Faces(hand));
    }

    [Theory]
    [InlineData("5s 11z", "1z", "KE", null)]
    [InlineData("1z 5s 1z 1z", "1z", "GANG", GroupInfo.MINGGANG)]
    [InlineData("1z 5s", "1z", null, null)]
    [InlineData("1z 1z 1z 1z", "7z", null, null)]
    public void Two_matching_tiles_give_a_pung_and_three_only_the_exposed_kong(string hand, string discard, string? typ, string? kong)
    {
        var (tiles, tile) = Hands.WithTile(hand, discard);
        var peng = UitlsCanCard.CanPeng(tiles, tile);
        var gang = UitlsCanCard.CanGangForThrow(tiles, tile);
        var offer = peng ?? gang;

        // Three matching tiles offer the kong but no pung, so the two results never come together.
        Assert.False(peng is not null && gang is not null);
        Assert.Equal(typ, offer?.typ);
        Assert.Equal(kong, offer?.mingOrAnGang);
        if (offer is not null)
        {
            var own = tiles.Where(c => c.typ == tile.typ && c.num == tile.num);
            // The group lists the hand's own matching tiles in hand order and then the discard, so
            // changing a tile in the offer changes the hand's tile.
            Assert.Equal(own.Append(tile), offer.cardInfoList, ReferenceEqualityComparer.Instance);
        }
    }

    [Fact]
    public void The_discard_is_not_counted_when_the_hand_list_holds_it_too()
    {
        var (hand, discard) = Hands.WithTile("2m 2m", "2m");
        hand.Add(discard);

        // Counting by face alone would see three 2m here and offer a kong; the discard has to be
        // left out of the count.
        Assert.Equal(GroupInfo.KE, UitlsCanCard.CanPeng(hand, discard)?.typ);
        Assert.Null(UitlsCanCard.CanGangForThrow(hand, discard));
    }

    [Theory]
    [InlineData("123m 456p 789s 1112z", "")]
    [InlineData("1z 5p 1z 5p 1z 5p 1z 5p 9s", "5p5p5p5p 1z1z1z1z")]
    [InlineData("111m 2222s", "2s2s2s2s")]
    public void CanGangForCatch_finds_every_four_of_a_kind_in_id_order(string hand, string kongs)
    {
        var tiles = Hands.Parse(hand);
        var before = tiles.ToList();

        var groups = UitlsCanCard.CanGangForCatch(tiles);

        // The 5p kong comes before the 1z kong although the hand starts with 1z, because the order
        // follows ids and not hand position.
        Assert.Equal(kongs, string.Join(" ", groups.Select(g => Hands.Faces(g.cardInfoList))));
        Assert.All(groups, g => Assert.Equal((GroupInfo.GANG, GroupInfo.ANGANG), (g.typ, g.mingOrAnGang)));
        Assert.DoesNotContain(groups.SelectMany(g => g.cardInfoList), tiles.Contains);
        Assert.All(groups, g => Assert.Equal(g.cardInfoList.Select(c => c.id).Order(), g.cardInfoList.Select(c => c.id)));
        Assert.Equal(before, tiles, ReferenceEqualityComparer.Instance);
    }
}
