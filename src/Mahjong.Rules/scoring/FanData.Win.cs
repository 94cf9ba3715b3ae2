using Mahjong.Tiles;

namespace Mahjong.Scoring;

// Win-situation and wait fans. The wait fans judge the split the search returned; they do not
// ask whether the winning tile could also have completed another shape.
public sealed partial class FanData
{
    public bool gangShangKaiHua() => huTypeInfo.gangshangkaihuaBool;

    /// <summary>The win record has no robbing-the-kong flag (exposed pungs are never extended), so never.</summary>
    public bool qiangGanHu() => false;

    public bool miaoShouHuiCun() => huTypeInfo.miaoshouhuichunBool;

    public bool haiDiLaoYue() => huTypeInfo.haidilaoyueBool;

    public bool huJueZhang() => huTypeInfo.hujuezhangBool;

    public bool ziMo() => huTypeInfo.zimoBool;

    /// <summary>Four melds that are not concealed kongs, and the last tile came from a discard.</summary>
    public bool quanQiuRen() =>
        !huTypeInfo.zimoBool && Count(outGroupInfoList, static g => g.mingOrAnGang != GroupInfo.ANGANG) == 4;

    /// <summary>Self-drawn with five standing groups: nothing melded, not even a concealed kong.</summary>
    public bool buQiuRen() => huTypeInfo.zimoBool && standGroupInfoList.Count == 5;

    public bool menQianQing() => standGroupInfoList.Count == 5;

    /// <summary>A 3 closing 1-2-3 or a 7 closing 7-8-9, with no other standing chow holding that tile.</summary>
    public bool bianZhang()
    {
        if (huCardInfo is not { } hu || IsHonour(hu))
        {
            return false;
        }
        var edgeStart = hu.num switch
        {
            3 => 1,
            7 => 7,
            _ => 0,
        };
        return edgeStart > 0
            && Exists(standGroupInfoList, static (g, edge) => IsChow(g) && Suit(g) == edge.typ && Face(g) == edge.start, (hu.typ, start: edgeStart))
            && hanyoumoupaishuliang(hu) == 1;
    }

    /// <summary>Exactly one standing chow has the winning tile in its middle.</summary>
    public bool kanZhang() =>
        huCardInfo is { } hu && !IsHonour(hu)
        && Count(standGroupInfoList, static (g, hu) => IsChow(g) && IsKind(g.cardInfoList[1], hu), hu) == 1;

    public bool dianDiaoJiang() =>
        huCardInfo is { } hu && Exists(allGroupInfoList, static (g, hu) => Utils.isJiang(g) && IsKind(g.cardInfoList[0], hu), hu);

    /// <summary>How many standing chows hold a tile of the card's kind.</summary>
    private int hanyoumoupaishuliang(CardInfo card) =>
        Count(standGroupInfoList, static (g, card) => IsChow(g) && Utils.haveMouPai(g.cardInfoList, card), card);
}
