namespace Mahjong.Tiles;

public static class UitlsCard
{
    /// <summary>
    /// Removes the tile whose id equals <paramref name="cardInfo"/>'s. It matches by id, not by
    /// object, so a copy of a tile removes the real one; an id not in the list changes nothing.
    /// </summary>
    public static void DeleteCardInfoFromCardInfoList(CardInfo cardInfo, List<CardInfo> handCardInfoList)
    {
        var index = IndexOfId(handCardInfoList, cardInfo.id);
        if (index >= 0)
        {
            handCardInfoList.RemoveAt(index);
        }
    }

    /// <summary>The place of the first tile with that id; -1 when none has it. Asked on every discard and meld, so it makes no delegate.</summary>
    public static int IndexOfId(List<CardInfo> list, int id)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].id == id)
            {
                return i;
            }
        }
        return -1;
    }
}
