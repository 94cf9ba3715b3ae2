using Mahjong.Tiles;

namespace Mahjong.Scoring;

// Win-situation and wait fans. The wait fans judge the split the search returned; they do not
// ask whether the winning tile could also have completed another shape.
public partial struct FanData
{
    public readonly bool gangShangKaiHua() => huTypeInfo.gangshangkaihuaBool;

    /// <summary>The win record has no robbing-the-kong flag (exposed pungs are never extended), so never.</summary>
    public readonly bool qiangGanHu() => false;

    public readonly bool miaoShouHuiCun() => huTypeInfo.miaoshouhuichunBool;

    public readonly bool haiDiLaoYue() => huTypeInfo.haidilaoyueBool;

    public readonly bool huJueZhang() => huTypeInfo.hujuezhangBool;

    public readonly bool ziMo() => huTypeInfo.zimoBool;

    /// <summary>Four melds that are not concealed kongs, and the last tile came from a discard.</summary>
    public readonly bool quanQiuRen() =>
        !huTypeInfo.zimoBool && Count(outGroupInfoList, static g => g.mingOrAnGang != GroupInfo.ANGANG) == 4;

    /// <summary>Self-drawn with five standing groups: nothing melded, not even a concealed kong.</summary>
    public readonly bool buQiuRen() => huTypeInfo.zimoBool && stand.Count == 5;

    public readonly bool menQianQing() => stand.Count == 5;

    /// <summary>A 3 closing 1-2-3 or a 7 closing 7-8-9, with no other standing chow holding that tile.</summary>
    public readonly bool bianZhang()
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
            && CountAt(StandGroups, GroupTraits.Chow, hu.typ, edgeStart) > 0
            && hanyoumoupaishuliang(hu) == 1;
    }

    /// <summary>Exactly one standing chow has the winning tile in its middle.</summary>
    public readonly bool kanZhang() =>
        huCardInfo is { } hu && !IsHonour(hu)
        && CountAt(StandGroups, GroupTraits.Chow, hu.typ, hu.num - 1) == 1;

    public readonly bool dianDiaoJiang() =>
        huCardInfo is { } hu && CountAt(AllGroups, GroupTraits.Pair, hu.typ, hu.num) > 0;

    /// <summary>How many standing chows hold a tile of the card's kind.</summary>
    private readonly int hanyoumoupaishuliang(CardInfo card)
    {
        var count = 0;
        foreach (var group in StandGroups)
        {
            if (group.IsChow && group.Holds(card.typ, card.num))
            {
                count++;
            }
        }
        return count;
    }
}
