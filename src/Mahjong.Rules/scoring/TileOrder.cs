using Mahjong.Tiles;

namespace Mahjong.Scoring;

/// <summary>
/// The order of the evaluation: tiles by kind (suit, then face), groups by their first tile. The
/// tiles of a standard split all carry id 0 until they borrow one, so the order never rests on
/// the id alone. Both sorts are stable, and the lists are short, so they are insertion sorts.
/// </summary>
public static class TileOrder
{
    /// <summary>Orders the tiles by kind; tiles of one kind by id.</summary>
    public static void Tiles(List<CardInfo> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var card = list[i];
            var j = i - 1;
            while (j >= 0 && Before(card, list[j]))
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = card;
        }
    }

    /// <summary>Orders the groups by the kind of their first tile; groups of one kind keep their order.</summary>
    public static void Groups(List<GroupInfo> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var group = list[i];
            var kind = group.cardInfoList[0].Kind;
            var j = i - 1;
            while (j >= 0 && kind < list[j].cardInfoList[0].Kind)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = group;
        }
    }

    /// <summary>
    /// The group's tiles in tile order and its id that of its first tile, as <see cref="GroupInfo.readySort"/>
    /// does for real tiles, but by kind.
    /// </summary>
    public static void ReadySort(GroupInfo group)
    {
        Tiles(group.cardInfoList);
        group.id = group.cardInfoList[0].id;
    }

    private static bool Before(CardInfo a, CardInfo b)
    {
        var ka = a.Kind;
        var kb = b.Kind;
        return ka < kb || (ka == kb && a.id < b.id);
    }
}
