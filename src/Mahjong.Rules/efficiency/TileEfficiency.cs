using System.Numerics;
using Mahjong.Tiles;

namespace Mahjong.Efficiency;

/// <summary>
/// The tile-efficiency table of a hand: after a draw, for every distinct discard the distance it
/// leaves and the draws that would then bring the hand closer; before a draw, the same for the hand
/// as it stands. Where a hand is ready its waits come from the game's own win test, with the fans
/// each would score. One instance serves a table: it keeps what it learns about suits between hands.
/// </summary>
/// <remarks>Not for sharing between threads.</remarks>
public sealed class TileEfficiency
{
    private readonly HandDistance distance = new();

    /// <summary>The distances of the hand as it stands (13 or 14 tiles, three per meld).</summary>
    public ShapeDistances Shapes(SeatHand hand)
    {
        Span<int> counts = stackalloc int[TileCode.KindCount];
        Count(hand, counts, 13, 14);
        return distance.Shapes(counts, hand.Melds.Count);
    }

    /// <summary>
    /// Every distinct discard of a hand after its draw (14 tiles, three per meld): lower distance first,
    /// then more useful tiles unseen, then tile order.
    /// </summary>
    public IReadOnlyList<DiscardChoice> Discards(SeatHand hand, UnseenTiles unseen, WinSituation situation)
    {
        Span<int> counts = stackalloc int[TileCode.KindCount];
        Count(hand, counts, 14, 14);
        var choices = new List<DiscardChoice>();
        WaitFans? fans = null;
        for (var kind = 0; kind < counts.Length; kind++)
        {
            if (counts[kind] == 0)
            {
                continue;
            }
            counts[kind]--;
            var (least, useful) = Draws(counts, hand.Melds.Count, unseen);
            var waits = least == 0 ? Waits(counts, Without(hand.Standing, kind), unseen, fans ??= new(hand.Melds, situation)) : null;
            counts[kind]++;
            choices.Add(new DiscardChoice(kind, new HandDraws(least, useful, waits)));
        }
        choices.Sort((a, b) => (a.After.Distance, b.After.UsefulUnseen, a.Discard).CompareTo((b.After.Distance, a.After.UsefulUnseen, b.Discard)));
        return choices;
    }

    /// <summary>A hand before its draw (13 tiles, three per meld): its useful draws, and its waits when it is ready.</summary>
    public HandDraws Draws(SeatHand hand, UnseenTiles unseen, WinSituation situation)
    {
        Span<int> counts = stackalloc int[TileCode.KindCount];
        Count(hand, counts, 13, 13);
        var (least, useful) = Draws(counts, hand.Melds.Count, unseen);
        var waits = least == 0 ? Waits(counts, hand.Standing, unseen, new WaitFans(hand.Melds, situation)) : null;
        return new HandDraws(least, useful, waits);
    }

    private (int Least, List<UsefulTile> Useful) Draws(Span<int> counts, int melds, UnseenTiles unseen)
    {
        var shapes = distance.Shapes(counts, melds);
        var useful = new List<UsefulTile>();
        for (var kind = 0; kind < counts.Length; kind++)
        {
            if (distance.Closer(counts, melds, shapes, kind))
            {
                useful.Add(new UsefulTile(kind, unseen[kind]));
            }
        }
        return (shapes.Least, useful);
    }

    private static List<Wait> Waits(Span<int> counts, IReadOnlyList<CardInfo> standing, UnseenTiles unseen, WaitFans fans)
    {
        var waits = new List<Wait>();
        for (var bits = GameWinTest.Waits(counts, standing.Count); bits != 0; bits &= bits - 1)
        {
            var kind = BitOperations.TrailingZeroCount(bits);
            var last = unseen[kind] == 1;
            waits.Add(new Wait(kind, unseen[kind], fans.Total(standing, kind, false, last), fans.Total(standing, kind, true, last)));
        }
        return waits;
    }

    /// <summary>The standing tiles without one tile of a kind.</summary>
    private static List<CardInfo> Without(IReadOnlyList<CardInfo> standing, int kind)
    {
        var rest = new List<CardInfo>(standing);
        rest.RemoveAt(rest.FindIndex(card => card.Kind == kind));
        return rest;
    }

    private static void Count(SeatHand hand, Span<int> counts, int least, int most)
    {
        if (hand.Size < least || hand.Size > most || hand.Melds.Count > 4)
        {
            throw new ArgumentException($"a hand of {hand.Size} tiles (three per meld) where {least}–{most} are measured", nameof(hand));
        }
        foreach (var card in hand.Standing)
        {
            counts[card.Kind]++;
        }
    }
}
