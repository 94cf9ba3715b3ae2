using Mahjong.Events;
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
    /// are kept as they are (not copied); when the standing tiles split, the melds' tiles end up in
    /// tile order.
    /// </summary>
    public FanResult init(List<CardInfo> standCards, List<GroupInfo> outGroups, CardInfo hucard, HuTypeInfo huTypeInfo, int quanfeng, int menfeng) =>
        Evaluate(standCards, outGroups, hucard, huTypeInfo, quanfeng, menfeng).Result;

    /// <summary>The whole context of one evaluation, its result included, for a look inside it.</summary>
    internal FanData Evaluate(List<CardInfo> standCards, List<GroupInfo> outGroups, CardInfo hucard, HuTypeInfo huTypeInfo, int quanfeng, int menfeng)
    {
        var data = new FanData(standCards, outGroups, hucard, huTypeInfo, quanfeng, menfeng);
        if (!data.GroupTheSplit())
        {
            Debuger.Log("--不可以胡-standCards,allCardInfoList,feiZiPaiCardInfoList,outGroups可以用-，standGroupInfoList，allGroupInfoList，feiZiPaiGroupList不可以用");
        }
        lookupFans(ref data);
        return data;
    }

    private static readonly DetectorTable table = new(FanCatalogue.rules);

    /// <summary>Runs the detectors over a context in catalogue order and keeps what they find in it.</summary>
    private static void lookupFans(ref FanData data)
    {
        // Only the rows whose needs the hand meets are asked, and a row switched off by a fan found
        // before it is passed over; what is found is noted on the stack first, so the result is made
        // once at its size.
        var rules = FanCatalogue.rules;
        Span<int> counts = stackalloc int[rules.Length];
        var found = default(FanSet);
        var size = 0;
        for (var asked = table.Askable(data.Facts()); !asked.IsEmpty; asked = asked.WithoutFirst().Except(data.SwitchedOff))
        {
            var row = asked.First;
            var count = table.Detect(row, ref data);
            if (count <= 0)
            {
                continue;
            }
            data.SwitchOff(table.SwitchesOff(row, data.huTypeInfo.zimoBool));
            counts[(int)row] = count;
            found = found.With(row);
            size++;
        }
        var fans = new List<FanInfo>(Math.Max(size, 1));
        var total = 0;
        for (; !found.IsEmpty; found = found.WithoutFirst())
        {
            var r = (int)found.First;
            fans.Add(new FanInfo(rules[r].Name, rules[r].Value * counts[r]));
            total += rules[r].Value * counts[r];
        }
        if (total == 0)
        {
            fans.Add(new FanInfo(FanCatalogue.WuFanHu.Name, FanCatalogue.WuFanHu.Value));
            total = FanCatalogue.WuFanHu.Value;
        }
        data.Result = new FanResult(fans, total);
    }
}
