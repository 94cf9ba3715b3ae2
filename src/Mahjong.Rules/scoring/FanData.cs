using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Scoring;

/// <summary>
/// The context of one evaluation, built by <see cref="FanManager.init"/> and read by every fan
/// detector, with the exclusion flags of that evaluation. The detectors are its operations, one
/// per fan of <see cref="FanCatalogue"/>; none of them changes the context, except that the
/// knitted straight appends the split of its remainder to the standing groups. It is a value: the
/// tiles are counted per kind and the groups are small values inside it, so an evaluation of a
/// hand of the table allocates nothing but its result.
/// </summary>
public partial struct FanData
{
    private FanSet switchedOff;

    private KindCounts held;

    // The standing tiles alone, counted with the rest, and how many of their records were no tile.
    private readonly KindCounts standing;

    private readonly int strays;

    // The melds that are kongs, and of those the exposed and the concealed ones, counted once.
    private readonly int declaredKongs;

    private readonly int exposedKongs;

    private readonly int concealedKongs;

    // One bit per kind held, for the tests that ask only which kinds the hand holds.
    private ulong heldKinds;

    private FanGroups stand;

    private FanGroups all;

    private FanGroups chows;

    private FanGroups pungs;

    internal FanData(List<CardInfo> standCards, List<GroupInfo> outGroups, CardInfo hucard, HuTypeInfo huTypeInfo, int quanFeng, int menFeng)
    {
        standCardInfos = standCards;
        outGroupInfoList = outGroups;
        huCardInfo = hucard;
        this.huTypeInfo = huTypeInfo;
        this.quanFeng = quanFeng;
        this.menFeng = menFeng;
        strays = Count(standCards);
        standing = held;
        foreach (var group in outGroups)
        {
            Count(group.cardInfoList);
            if (Utils.isGang(group))
            {
                declaredKongs++;
                exposedKongs += group.mingOrAnGang == GroupInfo.MINGGANG ? 1 : 0;
                concealedKongs += group.mingOrAnGang == GroupInfo.ANGANG ? 1 : 0;
            }
        }
    }

    /// <summary>What the evaluation found, once its detectors have run.</summary>
    public FanResult Result { get; internal set; } = null!;

    /// <summary>Whether the fan may still be found: no fan found so far makes it redundant.</summary>
    public readonly bool IsOn(FanId fan) => !switchedOff.Contains(fan);

    /// <summary>The fans switched off so far.</summary>
    internal readonly FanSet SwitchedOff => switchedOff;

    internal void SwitchOff(FanSet fans) => switchedOff = switchedOff.Union(fans);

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

    /// <summary>The split of the standing tiles in the order the search built it; empty when they do not split.</summary>
    [UnscopedRef]
    internal readonly ReadOnlySpan<FanGroup> StandGroups => stand.Items;

    /// <summary>The standing groups and the melds, in group order; empty, melds included, when the standing tiles do not split.</summary>
    [UnscopedRef]
    internal readonly ReadOnlySpan<FanGroup> AllGroups => all.Items;

    // Every combination fan asks for chows only or for pungs only, so the orders are tried over
    // those groups alone: a triple or pair holding any other group could not pass.

    /// <summary>The suited chows of <see cref="AllGroups"/>, in group order.</summary>
    [UnscopedRef]
    internal readonly ReadOnlySpan<FanGroup> SuitedChows => chows.Items;

    /// <summary>The suited pungs and kongs of <see cref="AllGroups"/>, in group order.</summary>
    [UnscopedRef]
    internal readonly ReadOnlySpan<FanGroup> SuitedPungs => pungs.Items;

    /// <summary>How many tiles the hand holds, standing and melded.</summary>
    internal readonly int Tiles => Sum(held);

    /// <summary>How many of them are suited.</summary>
    internal readonly int SuitedTiles => Sum(((ReadOnlySpan<byte>)held)[..(TileSlots.LastSuited + 1)]);

    /// <summary>
    /// Splits the standing tiles by the search of the win test and, when they split, groups the
    /// split with the melds: every meld put in tile order, all the groups in order by their first
    /// tile. False, with no group at all, when they do not split.
    /// </summary>
    internal bool GroupTheSplit()
    {
        if (strays != 0)
        {
            return false;
        }
        Span<int> counts = stackalloc int[TileSlots.Count];
        for (var slot = 0; slot < TileSlots.Count; slot++)
        {
            counts[slot] = standing[slot];
        }
        if (!Split(counts, standCardInfos.Count, ref stand))
        {
            return false;
        }
        foreach (var group in stand.Items)
        {
            all.Add(group);
        }
        foreach (var meld in outGroupInfoList)
        {
            TileOrder.ReadySort(meld);
            all.Add(FanGroup.Of(meld));
        }
        all.SortByKind();
        foreach (var group in all.Items)
        {
            if (group.Has(GroupTraits.Suited | GroupTraits.Chow))
            {
                chows.Add(group);
            }
            else if (group.Has(GroupTraits.Suited | GroupTraits.Pung))
            {
                pungs.Add(group);
            }
        }
        return true;
    }

    /// <summary>Appends the split of the counted tiles to <paramref name="groups"/> when they split; the counts are as they were afterwards.</summary>
    private static bool Split(Span<int> counts, int tiles, ref FanGroups groups)
    {
        var record = tiles <= HuSearch.StackTiles ? stackalloc byte[HuSearch.StackDepth] : new byte[HuSearch.DepthFor(tiles)];
        var search = new HuSearch(counts, tiles, record);
        if (!search.commonHuBoolean1())
        {
            return false;
        }
        for (var g = 0; g < search.Groups; g++)
        {
            groups.Add(FanGroup.Of(search.SlotOf(g), search.KindOf(g)));
        }
        return true;
    }

    /// <summary>Counts the tiles in <see cref="held"/>; returns how many records were no tile.</summary>
    private int Count(List<CardInfo> tiles)
    {
        var notTiles = 0;
        foreach (var card in tiles)
        {
            if (TileSlots.SlotOf(card) is var slot and >= 0)
            {
                held[slot]++;
                heldKinds |= 1UL << slot;
            }
            else
            {
                notTiles++;
            }
        }
        return notTiles;
    }

    /// <summary>How many tiles of the suit and face the hand holds; none of a face the suit lacks.</summary>
    private readonly int Held(int typ, int num) => TileSlots.SlotOf(typ, num) is var slot and >= 0 ? held[slot] : 0;

    private static int Sum(ReadOnlySpan<byte> counts)
    {
        var sum = 0;
        foreach (var count in counts)
        {
            sum += count;
        }
        return sum;
    }

    [InlineArray(TileCode.KindCount)]
    private struct KindCounts
    {
        private byte count;
    }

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

    /// <summary>How many of the groups have every trait of <paramref name="traits"/>.</summary>
    private static int Count(ReadOnlySpan<FanGroup> groups, GroupTraits traits)
    {
        var count = 0;
        foreach (var group in groups)
        {
            if (group.Has(traits))
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>How many of the groups have every trait of <paramref name="traits"/> and a first tile of the suit and face.</summary>
    private static int CountAt(ReadOnlySpan<FanGroup> groups, GroupTraits traits, int suit, int face)
    {
        var count = 0;
        foreach (var group in groups)
        {
            if (group.Has(traits) && group.Suit == suit && group.Face == face)
            {
                count++;
            }
        }
        return count;
    }

    private static int CountOfSuit(ReadOnlySpan<FanGroup> groups, int suit)
    {
        var count = 0;
        foreach (var group in groups)
        {
            if (group.Suit == suit)
            {
                count++;
            }
        }
        return count;
    }

    private static bool IsHonour(CardInfo c) => c.typ == 4;
}
