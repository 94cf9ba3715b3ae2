/*
 * Condenses a hand into one set of HandFacts flags. Facts starts from the melds and declared
 * kongs, merges what GroupFacts derives from the split, adds what the held tile counts show, and
 * finishes with the circumstances of the win from WinFacts. Nothing here changes the hand, so the
 * split and the held counts must be in place before Facts is called.
 */
using System.Numerics;
using Mahjong.Rules;

namespace Mahjong.Scoring;

// The facts of the hand that the catalogue's rows ask for before their detectors run, read in one
// pass over the groups and the kinds held.
public partial struct FanData
{
    /// <summary>
    /// Seven adjacent bits just above the suited slots: with suited slots 0 to 26, bits 27 to 33.
    /// </summary>
    private const ulong HonourKinds = ((1UL << 7) - 1) << (TileSlots.LastSuited + 1);

    /// <summary>The facts of the hand; the groups among them are those of <see cref="GroupTheSplit"/>.</summary>
    internal readonly HandFacts Facts()
    {
        var facts = outGroupInfoList.Count == 0 ? HandFacts.NoMelds : HandFacts.Melds;
        facts |= declaredKongs > 0 ? HandFacts.DeclaredKong : 0;
        facts |= GroupFacts();
        facts |= (heldKinds & HonourKinds) != 0 ? HandFacts.Honours : HandFacts.NoHonours;
        // Counts distinct kinds, not tiles: three equal winds add one.
        if (BitOperations.PopCount(heldKinds & HonourKinds) >= 5)
        {
            facts |= HandFacts.FiveHonourKinds;
        }
        // Folds the three nine-bit suits onto one another, so a face counts when any suit holds
        // it: 1-4-7, 2-5-8 and 3-6-9 in different suits fill the mask. Honour bits land at bit 9
        // or higher and are masked off.
        if (((heldKinds | heldKinds >> 9 | heldKinds >> 18) & 0x1FF) == 0x1FF)
        {
            facts |= HandFacts.AllNineFaces;
        }
        // Two suits, or none, set neither suit flag.
        var suits = (HoldsSuit(1) ? 1 : 0) + (HoldsSuit(2) ? 1 : 0) + (HoldsSuit(3) ? 1 : 0);
        facts |= suits switch
        {
            1 => HandFacts.OneSuit,
            3 => HandFacts.ThreeSuits,
            _ => HandFacts.None,
        };
        if (((ReadOnlySpan<byte>)held).IndexOfAnyInRange((byte)4, byte.MaxValue) >= 0)
        {
            facts |= HandFacts.FourOfAKind;
        }
        // A declared kong is enough by itself; otherwise some kind must be held at least three
        // times.
        if ((facts & HandFacts.DeclaredKong) != 0 || ((ReadOnlySpan<byte>)held).IndexOfAnyInRange((byte)3, byte.MaxValue) >= 0)
        {
            facts |= HandFacts.ThreeOfAKind;
        }
        return facts | WinFacts();
    }

    private readonly HandFacts WinFacts()
    {
        var facts = huTypeInfo.zimoBool ? HandFacts.SelfDrawn : HandFacts.None;
        facts |= huTypeInfo.miaoshouhuichunBool ? HandFacts.LastOfTheWall : 0;
        facts |= huTypeInfo.haidilaoyueBool ? HandFacts.LastDiscard : 0;
        facts |= huTypeInfo.gangshangkaihuaBool ? HandFacts.AfterAKong : 0;
        facts |= huTypeInfo.hujuezhangBool ? HandFacts.LastOfItsKind : 0;
        return facts;
    }

    private readonly HandFacts GroupFacts()
    {
        // With no groups the loop is skipped, yet NoHonourGroup is still set below.
        var facts = AllGroups.IsEmpty ? HandFacts.None : HandFacts.Groups;
        var honourGroup = false;
        var (equal, pungs) = (0, 0);
        foreach (var group in AllGroups)
        {
            honourGroup |= group.Has(GroupTraits.Honour);
            equal += group.Has(GroupTraits.Equal) ? 1 : 0;
            // Honour pungs count here but not in suitedPungs below, so three wind pungs and one
            // suited pung give FourPungGroups without TwoPungs.
            pungs += group.IsPung ? 1 : 0;
            facts |= group.Has(GroupTraits.Pung | GroupTraits.Wind) ? HandFacts.WindPung : 0;
            facts |= group.Has(GroupTraits.Pung | GroupTraits.Dragon) ? HandFacts.DragonPung : 0;
            facts |= group.Has(GroupTraits.Kong) ? HandFacts.KongGroup : 0;
            facts |= group.Has(GroupTraits.Equal | GroupTraits.TerminalFace) ? HandFacts.TerminalSet : 0;
        }
        facts |= honourGroup ? HandFacts.HonourGroup : HandFacts.NoHonourGroup;
        facts |= equal >= 5 ? HandFacts.FiveEqualGroups : 0;
        facts |= pungs >= 4 ? HandFacts.FourPungGroups : 0;
        var chows = SuitedChows.Length;
        facts |= chows >= 4 ? HandFacts.FourChows : 0;
        var (mostChows, chowSuits) = PerSuit(SuitedChows);
        // Thresholds accumulate: three chows in one suit set both this flag and the next.
        facts |= mostChows >= 2 ? HandFacts.TwoChowsOfOneSuit : 0;
        facts |= mostChows >= 3 ? HandFacts.ThreeChowsOfOneSuit : 0;
        facts |= chowSuits >= 2 ? HandFacts.ChowsInTwoSuits : 0;
        facts |= chowSuits == 3 ? HandFacts.ChowsInThreeSuits : 0;
        var suitedPungs = SuitedPungs.Length;
        facts |= suitedPungs >= 2 ? HandFacts.TwoPungs : 0;
        facts |= suitedPungs >= 3 ? HandFacts.ThreePungs : 0;
        facts |= suitedPungs >= 4 ? HandFacts.FourPungs : 0;
        var (mostPungs, pungSuits) = PerSuit(SuitedPungs);
        facts |= mostPungs >= 3 ? HandFacts.ThreePungsOfOneSuit : 0;
        facts |= pungSuits == 3 ? HandFacts.PungsInThreeSuits : 0;
        return facts;
    }

    /// <summary>The most suited groups in one suit, and how many suits have any.</summary>
    private static (int Most, int Suits) PerSuit(ReadOnlySpan<FanGroup> groups)
    {
        // Indexed directly by suit 1 to 3, leaving entry 0 unused; a wind group, suit 4, would
        // throw, so callers pass suited groups only.
        Span<int> perSuit = stackalloc int[4];
        foreach (var group in groups)
        {
            perSuit[group.Suit]++;
        }
        // Chows in suits 1, 1 and 3 give (2, 2); an empty span gives (0, 0).
        var (most, suits) = (0, 0);
        for (var typ = 1; typ <= 3; typ++)
        {
            most = Math.Max(most, perSuit[typ]);
            suits += perSuit[typ] > 0 ? 1 : 0;
        }
        return (most, suits);
    }
}
