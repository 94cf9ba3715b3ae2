using Mahjong.Calculator;
using Mahjong.Tiles;

namespace Mahjong.Tests.Calculator;

/// <summary>Writes composed hands as a player reads them, so that a failing case shows the whole hand.</summary>
internal static class HandText
{
    private static readonly string[] Honours = ["东", "南", "西", "北", "中", "发", "白"];
    private static readonly string[] Suits = ["万", "饼", "条"];

    public static string Tile(CardInfo card) => card.typ == 4 ? Honours[card.num - 1] : card.num + Suits[card.typ - 1];

    public static string Tiles(IEnumerable<CardInfo> cards) => string.Join(" ", cards.Select(Tile));

    public static string Melds(IEnumerable<GroupInfo> groups) => string.Join(" ", groups.Select(Meld));

    /// <summary>A meld by its kind and its first tile; a meld always holds its full set of tiles of that shape.</summary>
    private static string Meld(GroupInfo group)
    {
        var (name, size, step) = (group.typ, group.mingOrAnGang) switch
        {
            (GroupInfo.KE, null) => ("碰", 3, 0),
            (GroupInfo.SHUN, null) => ("吃", 3, 1),
            (GroupInfo.GANG, GroupInfo.MINGGANG) => ("明杠", 4, 0),
            (GroupInfo.GANG, GroupInfo.ANGANG) => ("暗杠", 4, 0),
            _ => throw new InvalidOperationException("not a meld: " + group.GroupInfoToString()),
        };
        var first = group.cardInfoList[0];
        var shape = Enumerable.Range(0, size).Select(i => (first.typ, first.num + i * step));
        Assert.Equal(shape, group.cardInfoList.Select(c => (c.typ, c.num)));
        return name + Tile(first);
    }

    /// <summary>Every one of the 136 tiles is in the pool (in id order) or entered, and none twice.</summary>
    public static void AssertEveryTileInOnePlace(FanTest calculator)
    {
        var pool = calculator.faPaiCardInfoList.Select(c => c.id).ToList();
        Assert.Equal(pool.Order(), pool);
        var all = pool.Concat(calculator.dwonCardInfos.Select(c => c.id)).Concat(calculator.outCardInfos.Select(c => c.id)).Order();
        Assert.Equal(Enumerable.Range(0, TileCode.TileCount), all);
        Assert.All(calculator.dwonCardInfos.Concat(calculator.outCardInfos), c => Assert.Equal(TileCode.FromId(c.id).Kind, c.Kind));
    }
}
