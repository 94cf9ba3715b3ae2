using Mahjong.Tests.Flow;
using Mahjong.Tiles;

namespace Mahjong.Tests.Game;

/// <summary>
/// The priority tests of the claim poll, for a discard of the human (claim order 1, 2, 3): they
/// scan positions 1 and 2 only, and a position counts once it lies beyond the asking seat's, or
/// from the start when the asking seat is at position 0 or 2.
/// </summary>
public sealed class PriorityTests
{
    [Theory]
    [InlineData(2, 0, 1, true, true)]
    [InlineData(2, 0, 2, false, false)]
    [InlineData(2, 0, 3, true, true)]
    [InlineData(3, 0, 1, true, true)]
    [InlineData(3, 0, 2, true, true)]
    [InlineData(3, 0, 3, false, false)]
    [InlineData(1, 0, 2, false, false)]
    [InlineData(1, 0, 3, false, false)]
    [InlineData(0, 2, 1, false, true)]
    [InlineData(0, 2, 3, false, true)]
    [InlineData(0, 3, 2, false, true)]
    [InlineData(0, 1, 3, false, false)]
    public void Later_seats_are_seen_in_the_order_of_the_scan(int winner, int punger, int asking, bool backHaveHu, bool backHaveHuGangKe)
    {
        using var t = new FlowTable();
        t.PlayToDeal();
        t.db.state.throwPlayDataId = 0;
        t.db.state.shortPlayDataList = t.db.GetShortPlayDateList();
        if (winner > 0)
        {
            t.Seat(winner).huGroupList = [new GroupInfo { typ = GroupInfo.JIANG }];
        }
        if (punger > 0)
        {
            t.Seat(punger).keGroup = new GroupInfo { typ = GroupInfo.KE };
        }
        // A special shape is never seen.
        t.Seat(asking == 2 ? 3 : 2).specialHucards = [];

        Assert.Equal(backHaveHu, t.db.BackHaveHu(asking));
        Assert.Equal(backHaveHuGangKe, t.db.BackHaveHuGangKe(asking));
        Assert.Equal(asking == 1, t.db.BackTheFirst(asking));
    }
}
