using Mahjong.Efficiency;
using Mahjong.Tests.Rules;
using Mahjong.Tiles;

namespace Mahjong.Tests.Efficiency;

/// <summary>Hands with melds written as players write them; every tile comes from one fresh wall.</summary>
internal static class Seats
{
    /// <summary>The standing tiles, and melds such as "111z" (pung), "123m" (chow), "1111z" (kong).</summary>
    public static SeatHand Hand(string standing, params string[] melds)
    {
        var all = Hands.Parse(string.Concat(melds) + standing);
        var at = 0;
        var groups = new List<GroupInfo>();
        foreach (var meld in melds)
        {
            var n = Hands.Parse(meld).Count;
            var tiles = all.GetRange(at, n);
            at += n;
            groups.Add(new GroupInfo
            {
                typ = n == 4 ? GroupInfo.GANG : tiles[0].Kind == tiles[1].Kind ? GroupInfo.KE : GroupInfo.SHUN,
                mingOrAnGang = n == 4 ? GroupInfo.MINGGANG : null,
                cardInfoList = tiles,
            });
        }
        return new SeatHand(all.GetRange(at, all.Count - at), groups);
    }
}
