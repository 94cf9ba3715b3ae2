using Mahjong.Tiles;
using static Mahjong.Ai.AiThrowCardStrategy;

namespace Mahjong.Ai;

/// <summary>
/// The computer seats' claims of a discard (exposed kong, pung, chow) and their concealed kong
/// after a draw. Every answer is weighed on the hand without its honours, so a computer
/// seat never claims or kongs an honour. A group holds copies of the hand tiles, to be found
/// again in the hand by id, and the discard's own tile.
/// </summary>
public static class AiYaoCardStrategy
{
    /// <summary>A chow variant whose partners the hand lacks.</summary>
    private const int Impossible = 100;

    /// <summary>What forming the chow itself is worth against keeping the hand as it is.</summary>
    private const int ChowBonus = 3;

    /// <summary>
    /// A concealed kong, declared only when <paramref name="cardInfo"/>, just drawn and already in
    /// the hand, is the fourth of its face: four tiles held since earlier draws stay in the hand.
    /// </summary>
    public static GroupInfo? AiGangForCatch(CardInfo cardInfo, List<CardInfo> handCardInfoList)
    {
        var hand = CopyList(handCardInfoList);
        return Kong(cardInfo, hand, GroupInfo.ANGANG);
    }

    /// <summary>An exposed kong of the discard when the hand holds three of its face.</summary>
    public static GroupInfo? AiGangForThrow(CardInfo cardInfo, List<CardInfo> handCardInfoList) =>
        Kong(cardInfo, WithDiscard(cardInfo, handCardInfoList), GroupInfo.MINGGANG);

    /// <summary>A pung of the discard when the hand holds exactly two of its face (with three only the kong is taken).</summary>
    public static GroupInfo? AiKe(CardInfo cardInfo, List<CardInfo> handCardInfoList)
    {
        var set = FirstOfFace(ComboCard.aaa, cardInfo, setComboCards(WithDiscard(cardInfo, handCardInfoList)));
        return set is null ? null : Group(GroupInfo.KE, null, set.cardInfoList);
    }

    /// <summary>
    /// A chow of the discard when it leaves the hand better than it is: each way of placing the
    /// discard (lowest, middle, highest) is scored on what is left, and the unchanged hand wins
    /// every tie.
    /// </summary>
    public static GroupInfo? AiChi(CardInfo cardInfo, List<CardInfo> handCardInfoList)
    {
        var t = cardInfo.typ;
        var n = cardInfo.num;
        var a = ScoreOf(SuitTiles(handCardInfoList));
        var lowest = SetABC(cardInfo, (t, n + 1), (t, n + 2), 0, handCardInfoList);
        var middle = SetABC(cardInfo, (t, n - 1), (t, n + 1), 1, handCardInfoList);
        var highest = SetABC(cardInfo, (t, n - 2), (t, n - 1), 2, handCardInfoList);
        var m = Math.Min(Math.Min(a, lowest.score), Math.Min(middle.score, highest.score));
        if (a == m)
        {
            return null;
        }
        var chosen = lowest.score == m ? lowest : middle.score == m ? middle : highest;
        return Group(GroupInfo.SHUN, null, chosen.tiles!);
    }

    /// <summary>
    /// One chow variant: the first hand tiles of the two partner faces leave a list of the hand's
    /// suit tiles, and the rest is scored less the chow's bonus. The chow holds copies of the two
    /// and the discard at <paramref name="discardAt"/>.
    /// </summary>
    internal static (int score, List<CardInfo>? tiles) SetABC(
        CardInfo discard, (int typ, int num) low, (int typ, int num) high, int discardAt, List<CardInfo> handCardInfoList)
    {
        var hand = SuitTiles(handCardInfoList);
        var lowCard = GetSameCard(low.typ, low.num, hand);
        var highCard = GetSameCard(high.typ, high.num, hand);
        if (lowCard is null || highCard is null)
        {
            return (Impossible, null);
        }
        RemoveCard(lowCard, hand);
        RemoveCard(highCard, hand);
        List<CardInfo> tiles = [Copy(lowCard), Copy(highCard)];
        tiles.Insert(discardAt, discard);
        return (ScoreOf(hand) - ChowBonus, tiles);
    }

    /// <summary>
    /// How far the split of these tiles (single honours a kind of their own) is from a finished
    /// hand, lower is better: every two-in-a-row and every single counts 1, and every pair after
    /// the first counts 1.
    /// </summary>
    internal static int ScoreOf(List<CardInfo> tiles)
    {
        var score = new SplitScore();
        Split(tiles, true, ref score);
        return score.score;
    }

    private struct SplitScore : IComboSink
    {
        public int score;
        private int pairs;

        public void Add(string typ, ReadOnlySpan<CardInfo> tiles)
        {
            switch (typ)
            {
                case ComboCard.ab or ComboCard.a:
                    score++;
                    break;
                case ComboCard.aa or ComboCard.fengaa:
                    if (pairs++ > 0)
                    {
                        score++;
                    }
                    break;
            }
        }
    }

    /// <summary>The split of the computer players with single honours as a kind of their own.</summary>
    internal static List<ComboCard> setComboCards(List<CardInfo> cardInfoList) =>
        AiThrowCardStrategy.setComboCards(cardInfoList, true);

    /// <summary>Fresh copies of the hand's suit tiles, sorted by id.</summary>
    internal static List<CardInfo> CopyList(List<CardInfo> handCardInfoList)
    {
        var copy = SortedCopy(handCardInfoList);
        RemoveOneTypeCards(4, copy);
        return copy;
    }

    /// <summary>The hand's own suit tiles, sorted by id, for a split that only weighs them.</summary>
    private static List<CardInfo> SuitTiles(List<CardInfo> handCardInfoList)
    {
        var suited = new List<CardInfo>(handCardInfoList);
        suited.Sort(ById);
        RemoveOneTypeCards(4, suited);
        return suited;
    }

    private static CardInfo Copy(CardInfo card) => new(card.id, card.typ, card.num);

    private static List<CardInfo> WithDiscard(CardInfo discard, List<CardInfo> handCardInfoList)
    {
        var hand = CopyList(handCardInfoList);
        hand.Add(discard);
        hand.Sort(ById);
        return hand;
    }

    private static GroupInfo? Kong(CardInfo cardInfo, List<CardInfo> hand, string mingOrAnGang)
    {
        var four = FirstOfFace(ComboCard.aaaa, cardInfo, setComboCards(hand));
        return four is null ? null : Group(GroupInfo.GANG, mingOrAnGang, four.cardInfoList);
    }

    private static ComboCard? FirstOfFace(string typ, CardInfo face, List<ComboCard> combos)
    {
        foreach (var combo in combos)
        {
            if (combo.typ == typ && combo.cardInfoList[0].typ == face.typ && combo.cardInfoList[0].num == face.num)
            {
                return combo;
            }
        }
        return null;
    }

    private static GroupInfo Group(string typ, string? mingOrAnGang, List<CardInfo> tiles) =>
        new() { typ = typ, mingOrAnGang = mingOrAnGang, cardInfoList = tiles };
}
