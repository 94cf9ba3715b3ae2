/*
 * Checks the tile data model without a scene: how an id maps to suit and number, how tiles sort
 * and are removed from a hand, and how groups and log lines are written out. Tiles come mostly
 * from TileCode.FromId, so the id mapping underlies the other expectations.
 */
using Mahjong.Tiles;

namespace Mahjong.Tests.Tiles;

public class TileModelTests
{
    /// <summary>
    /// Four ids share a kind, and nine kinds make a typ. For example, 104 / 4 = 26, which is 2 * 9
    /// + 8, giving typ 3 and num 9. The rows sit at the edges of the ranges, where an off-by-one
    /// would show.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(35, 1, 9)]
    [InlineData(36, 2, 1)]
    [InlineData(104, 3, 9)]
    [InlineData(108, 4, 1)]
    [InlineData(124, 4, 5)]
    [InlineData(135, 4, 7)]
    public void Ids_follow_the_kind_index(int id, int typ, int num)
    {
        var card = TileCode.FromId(id);
        Assert.Equal((typ, num), (card.typ, card.num));
        Assert.Equal(id / 4, card.Kind);
        Assert.Equal(4 * card.Kind, TileCode.FromKind(card.Kind).id);
    }

    [Fact]
    public void A_drawn_tile_sorts_to_its_id_not_to_the_end()
    {
        var hand = new List<CardInfo> { TileCode.FromId(3), TileCode.FromId(80), TileCode.FromId(120), TileCode.FromId(40) };
        hand.Sort();
        Assert.Equal([3, 40, 80, 120], hand.Select(c => c.id));
    }

    [Fact]
    public void Deleting_by_a_copy_removes_the_real_tile_and_an_unknown_id_changes_nothing()
    {
        var real = TileCode.FromId(17);
        var hand = new List<CardInfo> { TileCode.FromId(2), real, TileCode.FromId(99) };

        UitlsCard.DeleteCardInfoFromCardInfoList(new CardInfo(50, 2, 4), hand);
        Assert.Equal(3, hand.Count);

        // This is a separate object with the same id as the real tile, so removal cannot depend on
        // reference identity.
        UitlsCard.DeleteCardInfoFromCardInfoList(new CardInfo(17, real.typ, real.num), hand);
        Assert.DoesNotContain(real, hand);
        Assert.Equal([2, 99], hand.Select(c => c.id));
    }

    [Fact]
    public void ReadySort_orders_the_tiles_and_takes_the_lowest_id()
    {
        var group = new GroupInfo { typ = GroupInfo.SHUN, cardInfoList = [TileCode.FromId(8), TileCode.FromId(0), TileCode.FromId(4)] };
        group.readySort();
        Assert.Equal([0, 4, 8], group.cardInfoList.Select(c => c.id));
        Assert.Equal(0, group.id);
        Assert.Equal("SHUN----|0,False,1,1||4,False,1,2||8,False,1,3|", group.GroupInfoToString());
    }
}

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which keeps other members' log lines out
/// of the capture.
/// </summary>
[Collection(DebugLogCollection.Name)]
public class TileDiagnosticTests
{
    [Fact]
    public void Diagnostic_lines_name_the_suits_as_the_log_writes_them()
    {
        var lines = DebugLogCollection.Capture(() =>
        {
            TileCode.FromId(108).toString();
            new ComboCard { typ = ComboCard.ab, cardInfoList = [TileCode.FromId(36), TileCode.FromId(112)] }.toString();
        });
        Assert.Equal(
        [
            "card,108,4,1,,,,,,,,",
            "ab,,,,,,,,,,,",
            "36,---并---,1,,,,,,,,,",
            "112,---风---,2,,,,,,,,,",
        ], lines);
    }
}
