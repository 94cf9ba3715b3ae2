using System.Runtime.CompilerServices;
using Mahjong.Tiles;

namespace Mahjong.Ai;

/// <summary>
/// The computer seats' discard choice: a fixed list of rules without look-ahead or chance. Lone
/// tiles go first; after that the hand is split greedily into complete and partial sets and the
/// kinds of partial sets decide. Every rule reads the hand in id order, so the choice is made on
/// a sorted copy of the list; the tiles are only read, and the caller's hand is never touched.
/// </summary>
public static class AiThrowCardStrategy
{
    private const int Honour = 4;

    internal static readonly Comparison<CardInfo> ById = static (x, y) => x.id.CompareTo(y.id);

    /// <summary>The tile of the hand to discard, or null for an empty hand.</summary>
    public static CardInfo? GetAiCardStrategy(List<CardInfo> handCardInfoList)
    {
        if (handCardInfoList.Count == 0)
        {
            return null;
        }
        var hand = new List<CardInfo>(handCardInfoList);
        hand.Sort(ById);
        var chosen = getA(hand) ?? getB(hand) ?? getC(hand) ?? ChooseFromCombos(hand, setComboCards(hand));
        return GetCardFromList(chosen, handCardInfoList);
    }

    /// <summary>Fresh tiles with the same id, typ and num, sorted by id.</summary>
    internal static List<CardInfo> SortedCopy(List<CardInfo> cardInfoList)
    {
        var copy = CopyList(cardInfoList);
        copy.Sort(ById);
        return copy;
    }

    /// <summary>The first honour that the hand holds only once.</summary>
    internal static CardInfo? getA(List<CardInfo> hand)
    {
        var held = new FaceTally(hand);
        foreach (var card in hand)
        {
            if (card.typ == Honour && held.Of(card.typ, card.num) == 1)
            {
                return card;
            }
        }
        return null;
    }

    /// <summary>A suit tile with no other tile within two faces of it.</summary>
    internal static CardInfo? getB(List<CardInfo> hand) => FromBothEnds(SuitTiles(hand), reach: 2);

    /// <summary>A suit tile with no tile of the face just below or just above it.</summary>
    internal static CardInfo? getC(List<CardInfo> hand) => FromBothEnds(SuitTiles(hand), reach: 1);

    private static List<CardInfo> SuitTiles(List<CardInfo> hand)
    {
        var suited = new List<CardInfo>(hand);
        RemoveOneTypeCards(Honour, suited);
        return suited;
    }

    /// <summary>Tries the lowest tile, the highest, the second lowest, the second highest, and so on.</summary>
    private static CardInfo? FromBothEnds(List<CardInfo> suited, int reach)
    {
        var held = new FaceTally(suited);
        for (var k = 0; k < suited.Count; k++)
        {
            if (Isolated(suited[k], held, reach))
            {
                return suited[k];
            }
            var fromBack = suited[suited.Count - 1 - k];
            if (Isolated(fromBack, held, reach))
            {
                return fromBack;
            }
        }
        return null;
    }

    /// <summary>The only tile of its face, with no tile of a face up to <paramref name="reach"/> below or above it.</summary>
    private static bool Isolated(CardInfo card, in FaceTally held, int reach)
    {
        if (held.Of(card.typ, card.num) != 1)
        {
            return false;
        }
        for (var d = 1; d <= reach; d++)
        {
            if (held.Of(card.typ, card.num - d) != 0 || held.Of(card.typ, card.num + d) != 0)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>With no lone tile left, the kinds of partial sets in the split decide, in this order.</summary>
    private static CardInfo ChooseFromCombos(List<CardInfo> hand, List<ComboCard> combos)
    {
        var single = First(ComboCard.a, combos);
        if (single is not null)
        {
            return single.cardInfoList[0];
        }

        var pairs = NumComboCard(ComboCard.aa, combos);
        var honourPairs = NumComboCard(ComboCard.fengaa, combos);
        var pairAndNeighbour = First(ComboCard.aab, combos);
        if (pairAndNeighbour is not null)
        {
            // With another pair or pair shape to fall back on, break this pair and keep two
            // neighbours; with the only pair, keep the pair and let the neighbour go.
            var breakThePair = pairs > 0 || honourPairs > 0 || HaveComboCard(ComboCard.abb, combos)
                || NumComboCard(ComboCard.aab, combos) > 1;
            return pairAndNeighbour.cardInfoList[breakThePair ? 0 : 2];
        }

        if (honourPairs > 0 && pairs + honourPairs >= 2)
        {
            return First(ComboCard.fengaa, combos)!.cardInfoList[0];
        }
        if (pairs >= 2)
        {
            return First(ComboCard.aa, combos)!.cardInfoList[0];
        }

        var firstTwoInRow = First(ComboCard.ab, combos);
        if (pairs + honourPairs == 1 && firstTwoInRow is not null)
        {
            return firstTwoInRow.cardInfoList[0];
        }
        if (pairs == 0 && honourPairs == 0)
        {
            var besideAChow = BesideAChow(combos);
            if (besideAChow is not null)
            {
                return besideAChow;
            }
        }
        return firstTwoInRow is not null ? firstTwoInRow.cardInfoList[0] : hand[^1];
    }

    /// <summary>
    /// A two-in-a-row that touches a chow of its suit (5-6 beside 3-4-5) gives up the tile away
    /// from the chow.
    /// </summary>
    private static CardInfo? BesideAChow(List<ComboCard> combos)
    {
        foreach (var twoInRow in combos)
        {
            if (twoInRow.typ != ComboCard.ab)
            {
                continue;
            }
            var lower = twoInRow.cardInfoList[0];
            var higher = twoInRow.cardInfoList[1];
            foreach (var chow in combos)
            {
                if (chow.typ != ComboCard.abc || chow.cardInfoList[0].typ != lower.typ)
                {
                    continue;
                }
                if (higher.num == chow.cardInfoList[0].num)
                {
                    return lower;
                }
                if (lower.num == chow.cardInfoList[2].num)
                {
                    return higher;
                }
            }
        }
        return null;
    }

    /// <summary>The greedy split of the computer players; the tiles of the list go into the combos as they are.</summary>
    internal static List<ComboCard> setComboCards(List<CardInfo> cardInfoList) => setComboCards(cardInfoList, false);

    internal static List<ComboCard> setComboCards(List<CardInfo> cardInfoList, bool loneHonours)
    {
        var combos = new List<ComboCard>();
        var sink = new ComboList(combos);
        Split(cardInfoList, loneHonours, ref sink);
        return combos;
    }

    /// <summary>What the split hands each combo to as it forms: its kind and its tiles, lowest first.</summary>
    internal interface IComboSink
    {
        void Add(string typ, ReadOnlySpan<CardInfo> tiles);
    }

    private readonly struct ComboList(List<ComboCard> combos) : IComboSink
    {
        public void Add(string typ, ReadOnlySpan<CardInfo> tiles) => combos.Add(new ComboCard { typ = typ, cardInfoList = [.. tiles] });
    }

    /// <summary>
    /// Nine passes over the remaining tiles, front to back, in the order of the combo kinds; with
    /// <paramref name="loneHonours"/> a pass for single honours follows the honour pairs. A combo
    /// takes its tiles out at once and the walk goes on at the same place, so every count sees only
    /// the tiles still left, and, the list being in id order, the first combo of a kind holds the
    /// lowest tiles. Tiles leave by reference, so each tile of the list lands in exactly one combo.
    /// A split that is only weighed hands its combos to a sink that counts them, making none.
    /// </summary>
    internal static void Split<TSink>(List<CardInfo> cardInfoList, bool loneHonours, ref TSink sink)
        where TSink : struct, IComboSink
    {
        var rest = new List<CardInfo>(cardInfoList);
        var held = new FaceTally(rest);
        Pass(Shape.aaaa, rest, ref held, ref sink);
        Pass(Shape.aaa, rest, ref held, ref sink);
        Pass(Shape.fengaa, rest, ref held, ref sink);
        if (loneHonours)
        {
            Pass(Shape.fenga, rest, ref held, ref sink);
        }
        Pass(Shape.abc, rest, ref held, ref sink);
        Pass(Shape.aab, rest, ref held, ref sink);
        Pass(Shape.abb, rest, ref held, ref sink);
        Pass(Shape.ab, rest, ref held, ref sink);
        Pass(Shape.aa, rest, ref held, ref sink);
        Pass(Shape.a, rest, ref held, ref sink);
    }

    private static void Pass<TSink>(Shape shape, List<CardInfo> rest, ref FaceTally held, ref TSink sink)
        where TSink : struct, IComboSink
    {
        var formed = new ComboTiles();
        Span<CardInfo> tiles = formed;
        var position = 0;
        while (position < rest.Count)
        {
            var count = Form(shape, rest[position], rest, held, tiles);
            if (count == 0)
            {
                position++;
                continue;
            }
            var combo = tiles[..count];
            foreach (var card in combo)
            {
                rest.RemoveAt(IndexOfSame(card, rest));
                held.Left(card);
            }
            sink.Add(ShapeNames[(int)shape], combo);
        }
    }

    [InlineArray(4)]
    private struct ComboTiles
    {
        private CardInfo tile;
    }

    /// <summary>The combo kinds in the order of the passes, told apart without comparing their names.</summary>
    private enum Shape
    {
        aaaa,
        aaa,
        fengaa,
        fenga,
        abc,
        aab,
        abb,
        ab,
        aa,
        a,
    }

    private static readonly string[] ShapeNames =
        [ComboCard.aaaa, ComboCard.aaa, ComboCard.fengaa, ComboCard.fenga, ComboCard.abc, ComboCard.aab, ComboCard.abb, ComboCard.ab, ComboCard.aa, ComboCard.a];

    /// <summary>
    /// Writes the combo of the kind that <paramref name="x"/> starts into <paramref name="tiles"/>
    /// and gives its size, or 0 when its condition fails.
    /// </summary>
    private static int Form(Shape shape, CardInfo x, List<CardInfo> rest, in FaceTally held, Span<CardInfo> tiles)
    {
        var same = held.Of(x.typ, x.num);
        tiles[0] = x;
        switch (shape)
        {
            case Shape.aaaa when same == 4:
                tiles[1] = Next(x, rest, 0);
                tiles[2] = Next(x, rest, 1);
                tiles[3] = Next(x, rest, 2);
                return 4;
            case Shape.aaa when same == 3:
                tiles[1] = Next(x, rest, 0);
                tiles[2] = Next(x, rest, 1);
                return 3;
            case Shape.fengaa when x.typ == Honour && same == 2:
            case Shape.aa when same >= 2:
                tiles[1] = Next(x, rest, 0);
                return 2;
            case Shape.fenga when x.typ == Honour:
            case Shape.a:
                return 1;
            case Shape.aaaa or Shape.aaa or Shape.fengaa or Shape.fenga or Shape.aa:
                return 0;
        }
        // Every other kind needs the next face.
        var above = held.Of(x.typ, x.num + 1);
        if (above == 0)
        {
            return 0;
        }
        var next = GetSameCard(x.typ, x.num + 1, rest)!;
        switch (shape)
        {
            case Shape.abc when held.Of(x.typ, x.num + 2) > 0:
                tiles[1] = next;
                tiles[2] = GetSameCard(x.typ, x.num + 2, rest)!;
                return 3;
            case Shape.aab when same >= 2:
                tiles[1] = Next(x, rest, 0);
                tiles[2] = next;
                return 3;
            case Shape.abb when above >= 2:
                tiles[1] = next;
                tiles[2] = Next(next, rest, 0);
                return 3;
            case Shape.ab:
                tiles[1] = next;
                return 2;
            default:
                return 0;
        }
    }

    /// <summary>Where this very tile stands in the list.</summary>
    private static int IndexOfSame(CardInfo card, List<CardInfo> rest)
    {
        for (var i = 0; ; i++)
        {
            if (ReferenceEquals(rest[i], card))
            {
                return i;
            }
        }
    }

    /// <summary>The (skip + 1)-th tile after <paramref name="card"/> with its face, in list order.</summary>
    private static CardInfo Next(CardInfo card, List<CardInfo> rest, int skip)
    {
        foreach (var other in rest)
        {
            if (!ReferenceEquals(other, card) && other.typ == card.typ && other.num == card.num && skip-- == 0)
            {
                return other;
            }
        }
        throw new InvalidOperationException("the count promised another tile of this face");
    }

    private static ComboCard? First(string typ, List<ComboCard> combos)
    {
        foreach (var combo in combos)
        {
            if (combo.typ == typ)
            {
                return combo;
            }
        }
        return null;
    }

    internal static int NumComboCard(string typ, List<ComboCard> combos)
    {
        var count = 0;
        foreach (var combo in combos)
        {
            if (combo.typ == typ)
            {
                count++;
            }
        }
        return count;
    }

    internal static bool HaveComboCard(string typ, List<ComboCard> combos) => First(typ, combos) is not null;

    /// <summary>The tile of the list equal to <paramref name="card"/> in id, typ and num.</summary>
    internal static CardInfo? GetCardFromList(CardInfo card, List<CardInfo> cardInfoList)
    {
        var index = IndexOf(card, cardInfoList);
        return index >= 0 ? cardInfoList[index] : null;
    }

    /// <summary>How many tiles of this face the list holds; faces outside 1–9 are never held.</summary>
    internal static int GetSameCardNum(int typ, int num, List<CardInfo> cardInfoList)
    {
        var count = 0;
        foreach (var card in cardInfoList)
        {
            if (card.typ == typ && card.num == num)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>The first tile of the list with this face.</summary>
    internal static CardInfo? GetSameCard(int typ, int num, List<CardInfo> cardInfoList)
    {
        foreach (var card in cardInfoList)
        {
            if (card.typ == typ && card.num == num)
            {
                return card;
            }
        }
        return null;
    }

    /// <summary>Takes out the first tile equal to <paramref name="card"/> in id, typ and num.</summary>
    internal static void RemoveCard(CardInfo card, List<CardInfo> cardInfoList)
    {
        var index = IndexOf(card, cardInfoList);
        if (index >= 0)
        {
            cardInfoList.RemoveAt(index);
        }
    }

    internal static void RemoveOneTypeCards(int typ, List<CardInfo> cardInfoList)
    {
        for (var i = cardInfoList.Count - 1; i >= 0; i--)
        {
            if (cardInfoList[i].typ == typ)
            {
                cardInfoList.RemoveAt(i);
            }
        }
    }

    /// <summary>Fresh tiles with the same id, typ and num, in list order; flags and points are not copied.</summary>
    internal static List<CardInfo> CopyList(List<CardInfo> cardInfoList)
    {
        var copy = new List<CardInfo>(cardInfoList.Count);
        foreach (var card in cardInfoList)
        {
            copy.Add(new CardInfo(card.id, card.typ, card.num));
        }
        return copy;
    }

    private static int IndexOf(CardInfo card, List<CardInfo> cardInfoList)
    {
        for (var i = 0; i < cardInfoList.Count; i++)
        {
            var other = cardInfoList[i];
            if (other.id == card.id && other.typ == card.typ && other.num == card.num)
            {
                return i;
            }
        }
        return -1;
    }
}
