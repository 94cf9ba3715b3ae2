using Mahjong.Tiles;

namespace Mahjong.Scoring;

// Pung, kong and honour fans. A pung here is a pung or a kong. Concealed pungs are the standing
// pungs (even one completed by a discard) and the declared concealed kongs; four equal standing
// tiles split as one group are no concealed pung.
public sealed partial class FanData
{
    public bool siFengHui() => WindPungs() >= 4;

    public bool xiaoSiFengHui() => WindPungs() == 3 && Count(allGroupInfoList, static g => Utils.isJiang(g) && Utils.isFeng(g)) == 1;

    public bool sanFengKe() => WindPungs() == 3;

    public bool daSanYuan() => DragonPungs() >= 3;

    public bool xiaoSanYuan() => DragonPungs() == 2 && Count(allGroupInfoList, static g => Utils.isJiang(g) && Utils.isJian(g)) == 1;

    public bool shuangJianKe() => DragonPungs() == 2;

    public bool jianKe() => DragonPungs() == 1;

    public bool quanFengKe() => HasWindPung(quanFeng + 1);

    public bool menFengKe() => HasWindPung(menFeng + 1);

    /// <summary>All five groups are honour groups; a hand without groups never qualifies.</summary>
    public bool ziYiSe() => Count(allGroupInfoList, Utils.isZi) == 5;

    /// <summary>Counts the standing four-of-a-kind groups too, unlike the other kong fans.</summary>
    public bool siGang() => Count(allGroupInfoList, Utils.isGang) == 4;

    public bool sanGang() => Count(outGroupInfoList, Utils.isGang) == 3;

    public bool shuangMingGang() => DeclaredKongs(GroupInfo.MINGGANG) == 2;

    public bool mingGang() => DeclaredKongs(GroupInfo.MINGGANG) == 1;

    public bool shuangAnGang() => DeclaredKongs(GroupInfo.ANGANG) == 2;

    public bool anGang() => DeclaredKongs(GroupInfo.ANGANG) == 1;

    public bool siAnKe() => ConcealedPungs() == 4;

    public bool sanAnKe() => ConcealedPungs() == 3;

    public bool shuangAnKe() => ConcealedPungs() == 2;

    public bool pengPengHu() => Count(allGroupInfoList, IsPung) == 4;

    /// <summary>Counts the pungs of terminals and of winds (also a wind that scores as prevailing or seat wind).</summary>
    public int xuanJiuKe() => Count(allGroupInfoList, static g => IsPung(g) && (Face(g) == 1 || Face(g) == 9 || Utils.isFeng(g)));

    /// <summary>
    /// The pungs and pairs whose kind is held four times in the hand: the fourth tile sits in a
    /// chow (or, for a pair, the other two do). Kongs never count.
    /// </summary>
    public int siGuiYi()
    {
        var count = 0;
        foreach (var group in allGroupInfoList)
        {
            var first = group.cardInfoList[0];
            if ((Utils.isKe(group) || Utils.isJiang(group)) && Held(first.typ, first.num) == 4)
            {
                count++;
            }
        }
        return count;
    }

    private int WindPungs() => Count(allGroupInfoList, static g => IsPung(g) && Utils.isFeng(g));

    private int DragonPungs() => Count(allGroupInfoList, static g => IsPung(g) && Utils.isJian(g));

    private bool HasWindPung(int num) => Exists(allGroupInfoList, static (g, num) => IsPung(g) && Utils.isFeng(g) && Face(g) == num, num);

    private int DeclaredKongs(string kind) => Count(outGroupInfoList, static (g, kind) => Utils.isGang(g) && g.mingOrAnGang == kind, kind);

    private int ConcealedPungs() => Count(standGroupInfoList, Utils.isKe) + DeclaredKongs(GroupInfo.ANGANG);
}
