namespace Mahjong.Scoring;

// Pung, kong and honour fans. A pung here is a pung or a kong. Concealed pungs are the standing
// pungs (even one completed by a discard) and the declared concealed kongs; four equal standing
// tiles split as one group are no concealed pung.
public partial struct FanData
{
    public readonly bool siFengHui() => WindPungs() >= 4;

    public readonly bool xiaoSiFengHui() => WindPungs() == 3 && Count(AllGroups, GroupTraits.Pair | GroupTraits.Wind) == 1;

    public readonly bool sanFengKe() => WindPungs() == 3;

    public readonly bool daSanYuan() => DragonPungs() >= 3;

    public readonly bool xiaoSanYuan() => DragonPungs() == 2 && Count(AllGroups, GroupTraits.Pair | GroupTraits.Dragon) == 1;

    public readonly bool shuangJianKe() => DragonPungs() == 2;

    public readonly bool jianKe() => DragonPungs() == 1;

    public readonly bool quanFengKe() => HasWindPung(quanFeng + 1);

    public readonly bool menFengKe() => HasWindPung(menFeng + 1);

    /// <summary>All five groups are honour groups; a hand without groups never qualifies.</summary>
    public readonly bool ziYiSe() => Count(AllGroups, GroupTraits.Honour) == 5;

    /// <summary>Counts the standing four-of-a-kind groups too, unlike the other kong fans.</summary>
    public readonly bool siGang() => Count(AllGroups, GroupTraits.Kong) == 4;

    public readonly bool sanGang() => declaredKongs == 3;

    public readonly bool shuangMingGang() => exposedKongs == 2;

    public readonly bool mingGang() => exposedKongs == 1;

    public readonly bool shuangAnGang() => concealedKongs == 2;

    public readonly bool anGang() => concealedKongs == 1;

    public readonly bool siAnKe() => ConcealedPungs() == 4;

    public readonly bool sanAnKe() => ConcealedPungs() == 3;

    public readonly bool shuangAnKe() => ConcealedPungs() == 2;

    public readonly bool pengPengHu() => Count(AllGroups, GroupTraits.Pung) == 4;

    /// <summary>Counts the pungs of terminals and of winds (also a wind that scores as prevailing or seat wind).</summary>
    public readonly int xuanJiuKe() => Count(AllGroups, GroupTraits.Pung | GroupTraits.TerminalFace) + Count(AllGroups, GroupTraits.Pung | GroupTraits.Wind);

    /// <summary>
    /// The pungs and pairs whose kind is held four times in the hand: the fourth tile sits in a
    /// chow (or, for a pair, the other two do). Kongs never count.
    /// </summary>
    public readonly int siGuiYi()
    {
        var count = 0;
        foreach (var group in AllGroups)
        {
            if ((group.Has(GroupTraits.PlainPung) || group.IsPair) && Held(group.Suit, group.Face) == 4)
            {
                count++;
            }
        }
        return count;
    }

    private readonly int WindPungs() => Count(AllGroups, GroupTraits.Pung | GroupTraits.Wind);

    private readonly int DragonPungs() => Count(AllGroups, GroupTraits.Pung | GroupTraits.Dragon);

    private readonly bool HasWindPung(int num) => CountAt(AllGroups, GroupTraits.Pung | GroupTraits.Wind, 4, num) > 0;

    private readonly int ConcealedPungs() => Count(StandGroups, GroupTraits.PlainPung) + concealedKongs;
}
