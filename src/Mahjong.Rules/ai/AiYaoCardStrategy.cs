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
    private const int Honour = 4;

    /// <summary>A chow variant whose partners the hand lacks.</summary>
    private const int Impossible = 100;

    /// <summary>What forming the chow itself is worth against keeping the hand as it is.</summary>
    private const int ChowBonus = 3;

    /// <summary>
    /// A concealed kong, declared only when <paramref name="cardInfo"/>, just drawn and already in
    /// the hand, is the fourth of its face: four tiles held since earlier draws stay in the hand.
    /// </summary>
    public static GroupInfo? AiGangForCatch(CardInfo cardInfo, List<CardInfo> handCardInfoList) =>
        OfFace(cardInfo, handCardInfoList, null, 4) is { } four ? Group(GroupInfo.GANG, GroupInfo.ANGANG, four) : null;

    /// <summary>An exposed kong of the discard when the hand holds three of its face.</summary>
    public static GroupInfo? AiGangForThrow(CardInfo cardInfo, List<CardInfo> handCardInfoList) =>
        OfFace(cardInfo, handCardInfoList, cardInfo, 4) is { } four ? Group(GroupInfo.GANG, GroupInfo.MINGGANG, four) : null;

    /// <summary>A pung of the discard when the hand holds exactly two of its face (with three only the kong is taken).</summary>
    public static GroupInfo? AiKe(CardInfo cardInfo, List<CardInfo> handCardInfoList) =>
        OfFace(cardInfo, handCardInfoList, cardInfo, 3) is { } three ? Group(GroupInfo.KE, null, three) : null;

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

    /// <summary>Fresh copies of the hand's suit tiles, sorted by id.</summary>
    internal static List<CardInfo> CopyList(List<CardInfo> handCardInfoList)
    {
        var copy = SortedCopy(handCardInfoList);
        RemoveOneTypeCards(Honour, copy);
        return copy;
    }

    /// <summary>The hand's own suit tiles, sorted by id, for a split that only weighs them.</summary>
    private static List<CardInfo> SuitTiles(List<CardInfo> handCardInfoList)
    {
        var suited = new List<CardInfo>(handCardInfoList);
        suited.Sort(ById);
        RemoveOneTypeCards(Honour, suited);
        return suited;
    }

    private static CardInfo Copy(CardInfo card) => new(card.id, card.typ, card.num);

    /// <summary>
    /// Copies of the hand's suit tiles of <paramref name="face"/>'s face, with the discard itself
    /// when there is one, in id order, when there are exactly <paramref name="count"/> of them. The
    /// split's first pass takes every face held four times whole, its second every face held three
    /// times, so these are the kong (4) or the pung (3) of the face that the split would find.
    /// </summary>
    private static List<CardInfo>? OfFace(CardInfo face, List<CardInfo> handCardInfoList, CardInfo? discard, int count)
    {
        var tiles = new List<CardInfo>(count);
        foreach (var card in handCardInfoList)
        {
            if (card.typ != Honour && card.typ == face.typ && card.num == face.num)
            {
                tiles.Add(Copy(card));
            }
        }
        if (discard is not null)
        {
            tiles.Add(discard);
        }
        if (tiles.Count != count)
        {
            return null;
        }
        tiles.Sort(ById);
        return tiles;
    }

    private static GroupInfo Group(string typ, string? mingOrAnGang, List<CardInfo> tiles) =>
        new() { typ = typ, mingOrAnGang = mingOrAnGang, cardInfoList = tiles };
}
