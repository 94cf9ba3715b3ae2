namespace Mahjong.Tiles;

public static class UitlsCard
{
    /// <summary>
    /// Removes the tile whose id equals <paramref name="cardInfo"/>'s. It matches by id, not by
    /// object, so a copy of a tile removes the real one; an id not in the list changes nothing.
    /// </summary>
    public static void DeleteCardInfoFromCardInfoList(CardInfo cardInfo, List<CardInfo> handCardInfoList)
    {
        var index = handCardInfoList.FindIndex(card => card.id == cardInfo.id);
        if (index >= 0)
        {
            handCardInfoList.RemoveAt(index);
        }
    }
}
