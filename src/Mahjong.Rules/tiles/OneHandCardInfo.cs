namespace Mahjong.Tiles;

/// <summary>A hand split into finished groups and the tiles that remain.</summary>
public sealed class OneHandCardInfo
{
    public bool isHu;

    public List<GroupInfo> frontGroupInfoList = [];

    public List<CardInfo> backCardInfoList = [];
}
