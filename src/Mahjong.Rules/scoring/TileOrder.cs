using Mahjong.Tiles;

namespace Mahjong.Scoring;

/// <summary>
/// The order of the evaluation: tiles by kind (suit, then face), tiles of one kind by id. The sort
/// is stable, and the lists are short, so it is an insertion sort.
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
