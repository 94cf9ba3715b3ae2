using Mahjong.Events;
using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Scoring;

/// <summary>
/// The fan evaluation of a winning hand: builds the context, splits the standing tiles into sets
/// and a pair, runs the detectors in catalogue order and returns the fans found. It keeps nothing
/// between evaluations, so one evaluator serves every caller.
/// </summary>
public sealed class FanManager
{
    /// <summary>The evaluator the game calls; it holds no state, so sharing it is safe.</summary>
    public static FanManager Instance { get; } = new();

    /// <summary>
    /// Evaluates a winning hand: <paramref name="standCards"/> are the concealed tiles with the winning
    /// tile among them, <paramref name="outGroups"/> the exposed melds and declared kongs. Both lists
    /// are kept as they are (not copied); the melds' tiles end up in tile order.
    /// </summary>
    public FanResult init(List<CardInfo> standCards, List<GroupInfo> outGroups, CardInfo hucard, HuTypeInfo huTypeInfo, int quanfeng, int menfeng) =>
        Evaluate(standCards, outGroups, hucard, huTypeInfo, quanfeng, menfeng).Result;

    /// <summary>The whole context of one evaluation, its result included, for a look inside it.</summary>
    internal FanData Evaluate(List<CardInfo> standCards, List<GroupInfo> outGroups, CardInfo hucard, HuTypeInfo huTypeInfo, int quanfeng, int menfeng)
    {
        var data = new FanData(standCards, outGroups, hucard, huTypeInfo, quanfeng, menfeng);
        data.allCardInfoList.AddRange(standCards);
        foreach (var group in outGroups)
        {
            data.allCardInfoList.AddRange(group.cardInfoList);
        }
        TileOrder.Tiles(data.allCardInfoList);
        data.CountTiles();
        foreach (var card in data.allCardInfoList)
        {
            if (card.typ <= 3)
            {
                data.feiZiPaiCardInfoList.Add(card);
            }
        }

        if (SplitStanding(standCards, data.standGroupInfoList))
        {
            GroupTheSplit(data, outGroups);
        }
        else
        {
            Debuger.Log("--不可以胡-standCards,allCardInfoList,feiZiPaiCardInfoList,outGroups可以用-，standGroupInfoList，allGroupInfoList，feiZiPaiGroupList不可以用");
        }

        lookupFans(data);
        return data;
    }

    /// <summary>Runs the detectors over a context in catalogue order and keeps what they find in it.</summary>
    private static void lookupFans(FanData data)
    {
        var fans = new List<FanInfo>(8);
        var total = 0;
        foreach (var rule in FanCatalogue.rules)
        {
            if (rule.Detect is null || !data.IsOn(rule.Id))
            {
                continue;
            }
            var count = rule.Detect(data);
            if (count <= 0)
            {
                continue;
            }
            data.SwitchOff(rule.SwitchesOff);
            if (rule.SwitchesOffWhenSelfDrawn is { } offWhenSelfDrawn && data.huTypeInfo.zimoBool)
            {
                data.SwitchOff(offWhenSelfDrawn);
            }
            fans.Add(new FanInfo(rule.Name, rule.Value * count));
            total += rule.Value * count;
        }
        if (total == 0)
        {
            fans.Add(new FanInfo(FanCatalogue.WuFanHu.Name, FanCatalogue.WuFanHu.Value));
            total = FanCatalogue.WuFanHu.Value;
        }
        data.Result = new FanResult(fans, total);
    }

    /// <summary>
    /// Whether <paramref name="lis"/> splits into sets and one pair, by the search of the win test;
    /// the groups of the split are appended to <paramref name="groups"/>, which is not cleared first.
    /// </summary>
    public static bool isHu(List<CardInfo> lis, List<GroupInfo> groups)
    {
        Span<int> counts = stackalloc int[TileSlots.Count];
        return TileSlots.Add(lis, counts) == 0 && HuSearch.Split(counts, lis.Count, groups) is not null;
    }

    /// <summary>
    /// The split of the standing tiles, as <see cref="isHu"/> finds it, but made of the standing
    /// tiles themselves: each kind's tiles go to its groups in the order they stand.
    /// </summary>
    private static bool SplitStanding(List<CardInfo> standCards, List<GroupInfo> groups)
    {
        Span<int> counts = stackalloc int[TileSlots.Count];
        if (TileSlots.Add(standCards, counts) != 0)
        {
            return false;
        }
        Span<int> next = stackalloc int[TileSlots.Count];
        var tiles = new StandingTiles(standCards, next);
        return HuSearch.Split(counts, standCards.Count, groups, ref tiles) is not null;
    }

    private ref struct StandingTiles : HuSearch.ITileSource
    {
        private readonly List<CardInfo> standing;

        private readonly Span<int> next;

        public StandingTiles(List<CardInfo> standing, Span<int> next)
        {
            this.standing = standing;
            this.next = next;
        }

        public readonly CardInfo Tile(int slot)
        {
            // The split holds exactly the standing tiles, so a tile of the kind is always left.
            var i = next[slot];
            while (TileSlots.SlotOf(standing[i]) != slot)
            {
                i++;
            }
            next[slot] = i + 1;
            return standing[i];
        }
    }

    // Every group, the caller's melds included, is put in tile order, and so are the groups.
    private static void GroupTheSplit(FanData data, List<GroupInfo> outGroups)
    {
        data.allGroupInfoList.AddRange(data.standGroupInfoList);
        data.allGroupInfoList.AddRange(outGroups);
        foreach (var group in data.allGroupInfoList)
        {
            TileOrder.ReadySort(group);
        }
        TileOrder.Groups(data.allGroupInfoList);
        foreach (var group in data.allGroupInfoList)
        {
            if (group.cardInfoList[0].typ <= 3)
            {
                data.feiZiPaiGroupList.Add(group);
            }
        }
    }
}
