using System.Runtime.CompilerServices;
using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Scoring;

/// <summary>
/// The context of one evaluation, built by <see cref="FanManager.init"/> and read by every fan
/// detector, with the exclusion flags of that evaluation. The detectors are its operations, one
/// per fan of <see cref="FanCatalogue"/>; none of them changes the context, except that the
/// knitted straight appends the split of its remainder to the standing groups.
/// </summary>
public sealed partial class FanData
{
    private FanFlags switchedOff;

    private KindCounts held;

    // Every list is made to the size a hand needs, so none grows while the context is built.
    internal FanData(List<CardInfo> standCards, List<GroupInfo> outGroups, CardInfo hucard, HuTypeInfo huTypeInfo, int quanFeng, int menFeng)
    {
        standCardInfos = standCards;
        outGroupInfoList = outGroups;
        huCardInfo = hucard;
        this.huTypeInfo = huTypeInfo;
        this.quanFeng = quanFeng;
        this.menFeng = menFeng;
        var tiles = standCards.Count + 4 * outGroups.Count;
        allCardInfoList = new List<CardInfo>(tiles);
        feiZiPaiCardInfoList = new List<CardInfo>(tiles);
        var groups = standCards.Count / 3 + 1;
        standGroupInfoList = new List<GroupInfo>(groups);
        allGroupInfoList = new List<GroupInfo>(groups + outGroups.Count);
        feiZiPaiGroupList = new List<GroupInfo>(groups + outGroups.Count);
    }

    /// <summary>What the evaluation found, once its detectors have run.</summary>
    public FanResult Result { get; internal set; } = null!;

    /// <summary>Whether the fan may still be found: no fan found so far makes it redundant.</summary>
    public bool IsOn(FanId fan) => !switchedOff[(int)fan];

    /// <summary>Counts the tiles of <see cref="allCardInfoList"/> by kind, once it is complete.</summary>
    internal void CountTiles()
    {
        foreach (var card in allCardInfoList)
        {
            if (TileSlots.SlotOf(card) is var slot and >= 0)
            {
                held[slot]++;
            }
        }
    }

    internal void SwitchOff(FanId[] fans)
    {
        foreach (var fan in fans)
        {
            switchedOff[(int)fan] = true;
        }
    }

    /// <summary>Prevailing wind, 0 East … 3 North; its tile has face <c>quanFeng + 1</c>.</summary>
    public int quanFeng;

    /// <summary>The winner's seat wind, encoded as <see cref="quanFeng"/>.</summary>
    public int menFeng;

    public HuTypeInfo huTypeInfo;

    /// <summary>The winning tile.</summary>
    public CardInfo? huCardInfo;

    /// <summary>The standing tiles as the caller passed them, the winning tile among them.</summary>
    public List<CardInfo> standCardInfos;

    /// <summary>The exposed melds and declared kongs as the caller passed them.</summary>
    public List<GroupInfo> outGroupInfoList;

    /// <summary>Every tile of the hand, standing and melded, in tile order.</summary>
    public List<CardInfo> allCardInfoList;

    /// <summary>The suited tiles of <see cref="allCardInfoList"/>, in tile order.</summary>
    public List<CardInfo> feiZiPaiCardInfoList;

    /// <summary>The split of the standing tiles in the order the search built it; empty when they do not split.</summary>
    public List<GroupInfo> standGroupInfoList;

    /// <summary>The standing groups and the melds, in group order; empty, melds included, when the standing tiles do not split.</summary>
    public List<GroupInfo> allGroupInfoList;

    /// <summary>The groups of <see cref="allGroupInfoList"/> whose first tile is suited.</summary>
    public List<GroupInfo> feiZiPaiGroupList;

    /// <summary>How many tiles of the suit and face the hand holds; none of a face the suit lacks.</summary>
    private int Held(int typ, int num) => TileSlots.SlotOf(typ, num) is var slot and >= 0 ? held[slot] : 0;

    [InlineArray(TileCode.KindCount)]
    private struct KindCounts
    {
        private byte count;
    }

    private static bool IsPung(GroupInfo g) => Utils.isKe(g) || Utils.isGang(g);

    private static bool IsChow(GroupInfo g) => Utils.isJuZi(g);

    private static int Suit(GroupInfo g) => g.cardInfoList[0].typ;

    /// <summary>The face of a pung, kong or pair; the lowest face of a chow.</summary>
    private static int Face(GroupInfo g) => g.cardInfoList[0].num;

    private static int Count(List<GroupInfo> groups, Func<GroupInfo, bool> test)
    {
        var count = 0;
        foreach (var group in groups)
        {
            if (test(group))
            {
                count++;
            }
        }
        return count;
    }

    // With the test's argument passed along, so that a test needs no closure of its own.
    private static int Count<T>(List<GroupInfo> groups, Func<GroupInfo, T, bool> test, T arg)
    {
        var count = 0;
        foreach (var group in groups)
        {
            if (test(group, arg))
            {
                count++;
            }
        }
        return count;
    }

    private static bool Exists<T>(List<GroupInfo> groups, Func<GroupInfo, T, bool> test, T arg) => Count(groups, test, arg) > 0;

    private static bool IsKind(CardInfo card, CardInfo kind) => card.typ == kind.typ && card.num == kind.num;

    private static bool IsHonour(CardInfo c) => c.typ == 4;
}
