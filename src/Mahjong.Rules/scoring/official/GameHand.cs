using Mahjong.Tiles;

namespace Mahjong.Scoring.Official;

/// <summary>The competition-rules evaluation of a hand as the table holds it.</summary>
public static class GameHand
{
    /// <summary>
    /// Scores the hand the way <see cref="FanManager.init"/> receives it: the standing tiles with
    /// the winning tile among them, the melds and declared kongs, the win record and the winds.
    /// </summary>
    public static OfficialResult Evaluate(List<CardInfo> standing, List<GroupInfo> melds, CardInfo win, HuTypeInfo record, int prevailingWind, int seatWind)
    {
        if (standing.Count > 14 || melds.Count > 4)
        {
            throw new ArgumentException($"{standing.Count} standing tiles beside {melds.Count} melds is no hand");
        }
        Span<int> kinds = stackalloc int[standing.Count];
        for (var i = 0; i < standing.Count; i++)
        {
            kinds[i] = standing[i].Kind;
        }
        Span<Meld> sets = stackalloc Meld[melds.Count];
        for (var i = 0; i < melds.Count; i++)
        {
            sets[i] = MeldOf(melds[i]);
        }
        var winRecord = new WinRecord(
            win.Kind,
            record.zimoBool,
            record.hujuezhangBool,
            record.gangshangkaihuaBool,
            record.miaoshouhuichunBool || record.haidilaoyueBool,
            prevailingWind,
            seatWind);
        return OfficialEvaluator.Evaluate(kinds, sets, winRecord);
    }

    private static Meld MeldOf(GroupInfo group)
    {
        var lowest = int.MaxValue;
        foreach (var card in group.cardInfoList)
        {
            lowest = Math.Min(lowest, card.Kind);
        }
        var kind = group.typ switch
        {
            GroupInfo.SHUN => MeldKind.Chow,
            GroupInfo.KE => MeldKind.Pung,
            GroupInfo.GANG when group.mingOrAnGang == GroupInfo.ANGANG => MeldKind.ConcealedKong,
            GroupInfo.GANG => MeldKind.ExposedKong,
            _ => throw new ArgumentException($"a meld of type {group.typ}"),
        };
        return new Meld(kind, lowest);
    }
}
