using System.Text;
using Mahjong.Events;
using Mahjong.Tiles;

namespace Mahjong.Scoring;

/// <summary>
/// The fan evaluation of a winning hand: builds the context, splits the standing tiles into sets
/// and a pair, runs the detectors in catalogue order and keeps the fans found until the next
/// <see cref="init"/>.
/// </summary>
public sealed class FanManager
{
    [ThreadStatic]
    private static FanManager? instance;

    /// <summary>
    /// The evaluator of the current thread. The game evaluates on its one thread, so there it is the
    /// single instance; other threads (tools, tests) each get their own and never share a context.
    /// </summary>
    public static FanManager Instance => instance ??= new FanManager();

    /// <summary>The pair flag of the split: 1 while a pair has been taken in the current branch.</summary>
    public int JIANG;

    /// <summary>The context of the last evaluation; empty before the first.</summary>
    public FanData fanData { get; private set; }

    public FanManager() => fanData = new FanData(this);

    /// <summary>
    /// Evaluates a winning hand: <paramref name="standCards"/> are the concealed tiles with the winning
    /// tile among them, <paramref name="outGroups"/> the exposed melds and declared kongs. Both lists
    /// are kept as they are (not copied); the melds' tiles end up in tile order.
    /// </summary>
    public void init(List<CardInfo> standCards, List<GroupInfo> outGroups, CardInfo hucard, HuTypeInfo huTypeInfo, int quanfeng, int menfeng)
    {
        JIANG = 0;
        var data = new FanData(this)
        {
            standCardInfos = standCards,
            outGroupInfoList = outGroups,
            huCardInfo = hucard,
            huTypeInfo = huTypeInfo,
            quanFeng = quanfeng,
            menFeng = menfeng,
        };
        fanData = data;

        data.allCardInfoList.Capacity = standCards.Count + 4 * outGroups.Count;
        data.allCardInfoList.AddRange(standCards);
        foreach (var group in outGroups)
        {
            data.allCardInfoList.AddRange(group.cardInfoList);
        }
        TileOrder.Tiles(data.allCardInfoList);
        foreach (var card in data.allCardInfoList)
        {
            if (card.typ <= 3)
            {
                data.feiZiPaiCardInfoList.Add(card);
            }
        }

        if (huBoolean(transitionData(standCards), 0))
        {
            GroupTheSplit(data, standCards, outGroups);
        }
        else
        {
            Debuger.Log("--不可以胡-standCards,allCardInfoList,feiZiPaiCardInfoList,outGroups可以用-，standGroupInfoList，allGroupInfoList，feiZiPaiGroupList不可以用");
        }

        lookupFans();
    }

    /// <summary>Runs the detectors over the current context; <see cref="init"/> calls it.</summary>
    public void lookupFans()
    {
        var data = fanData;
        Utils.setAllBoolean();
        data.fanNum = 0;
        var on = Utils.Flags;
        foreach (var rule in FanCatalogue.rules)
        {
            if (rule.Detect is null || !on[(int)rule.Id])
            {
                continue;
            }
            var count = rule.Detect(data);
            if (count <= 0)
            {
                continue;
            }
            foreach (var off in rule.SwitchesOff)
            {
                on[(int)off] = false;
            }
            if (rule.SwitchesOffWhenSelfDrawn is { } offWhenSelfDrawn && data.huTypeInfo.zimoBool)
            {
                foreach (var off in offWhenSelfDrawn)
                {
                    on[(int)off] = false;
                }
            }
            Award(data, rule.Name, rule.Value * count);
        }
        if (data.fanNum == 0)
        {
            Award(data, FanCatalogue.WuFanHu.Name, FanCatalogue.WuFanHu.Value);
        }
    }

    /// <summary>The total of the fans found.</summary>
    public int getFanBean()
    {
        var total = 0;
        foreach (var fan in fanData.fanList)
        {
            total += fan.num;
        }
        return total;
    }

    /// <summary>The fan line: every fan as its name, a space, its value and three spaces.</summary>
    public string FanToString()
    {
        var line = new StringBuilder();
        foreach (var fan in fanData.fanList)
        {
            line.Append(fan.fanName).Append(' ').Append(fan.num).Append("   ");
        }
        return line.ToString();
    }

    /// <summary>
    /// Whether <paramref name="lis"/> splits into sets and one pair; the groups of the split are
    /// appended to the standing groups of the current context.
    /// </summary>
    public bool isHu(List<CardInfo> lis) => huBoolean(transitionData(lis), 0);

    /// <summary>
    /// The standard split, lowest tile first: four of a kind, then a pung, then the one pair, then a
    /// chow. Each group taken is appended to the standing groups and taken back when its branch fails.
    /// The slots below <paramref name="from"/> are empty, so the lowest tile is looked for from there.
    /// </summary>
    internal bool huBoolean(int[] c, int from)
    {
        var i = from;
        while (i < c.Length && c[i] == 0)
        {
            i++;
        }
        if (i == c.Length)
        {
            if (JIANG != 1)
            {
                return false;
            }
            JIANG = 0;
            return true;
        }
        var groups = fanData.standGroupInfoList;
        if (c[i] == 4)
        {
            c[i] = 0;
            groups.Add(SameTiles(GroupInfo.GANG, i, 4));
            if (huBoolean(c, i))
            {
                return true;
            }
            c[i] = 4;
            groups.RemoveAt(groups.Count - 1);
        }
        if (c[i] >= 3)
        {
            c[i] -= 3;
            groups.Add(SameTiles(GroupInfo.KE, i, 3));
            if (huBoolean(c, i))
            {
                return true;
            }
            c[i] += 3;
            groups.RemoveAt(groups.Count - 1);
        }
        if (JIANG == 0 && c[i] >= 2)
        {
            JIANG = 1;
            c[i] -= 2;
            groups.Add(SameTiles(GroupInfo.JIANG, i, 2));
            if (huBoolean(c, i))
            {
                return true;
            }
            c[i] += 2;
            JIANG = 0;
            groups.RemoveAt(groups.Count - 1);
        }
        if (i <= 26 && i % 9 <= 6 && c[i + 1] >= 1 && c[i + 2] >= 1)
        {
            c[i]--;
            c[i + 1]--;
            c[i + 2]--;
            groups.Add(new GroupInfo { typ = GroupInfo.SHUN, cardInfoList = [transitionInfo(i), transitionInfo(i + 1), transitionInfo(i + 2)] });
            if (huBoolean(c, i))
            {
                return true;
            }
            c[i]++;
            c[i + 1]++;
            c[i + 2]++;
            groups.RemoveAt(groups.Count - 1);
        }
        return false;
    }

    /// <summary>The 34-slot tile-count array of the tiles.</summary>
    internal static int[] transitionData(List<CardInfo> source)
    {
        var counts = new int[TileCode.KindCount];
        foreach (var card in source)
        {
            counts[card.Kind]++;
        }
        return counts;
    }

    /// <summary>A new tile of the slot's kind, with id 0.</summary>
    internal static CardInfo transitionInfo(int slot) => new(0, TileCode.TypOfKind(slot), TileCode.NumOfKind(slot));

    private static GroupInfo SameTiles(string typ, int slot, int count)
    {
        var group = new GroupInfo { typ = typ };
        for (var k = 0; k < count; k++)
        {
            group.cardInfoList.Add(transitionInfo(slot));
        }
        return group;
    }

    // Each split tile borrows the id of one standing tile of its kind; then every group, the
    // caller's melds included, is put in tile order, and so are the groups.
    private static void GroupTheSplit(FanData data, List<CardInfo> standCards, List<GroupInfo> outGroups)
    {
        // Lending only reads a tile and takes it out of the list, so a copy of the list will do.
        var lenders = new List<CardInfo>(standCards);
        foreach (var group in data.standGroupInfoList)
        {
            foreach (var card in group.cardInfoList)
            {
                Utils.setId(lenders, card);
            }
        }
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

    private static void Award(FanData data, string name, int value)
    {
        data.fanNum += value;
        data.fanList.Add(new FanInfo(name, value));
    }
}
