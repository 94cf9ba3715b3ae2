using Mahjong.Tiles;

namespace Mahjong.Rules;

/// <summary>
/// What the human may do with a tile: chow, pung or exposed kong on another seat's discard, a
/// concealed kong after a draw. Who may chow and whose claim comes first is the claim poll's
/// business, not this one's. The tests change neither the hand nor the discard, except that a
/// discard a chow could use is marked for the action bar to shade.
/// </summary>
public static class UitlsCanCard
{
    /// <summary>
    /// The chows with the discard: discard highest, in the middle, lowest, in that order; null
    /// when there is none. The hand tiles are copies of the first tile of each face in hand order.
    /// </summary>
    public static List<GroupInfo>? CanChi(List<CardInfo> handCardInfoList, CardInfo cardInfo)
    {
        var typ = cardInfo.typ;
        var n = cardInfo.num;
        var twoBelow = getCard(handCardInfoList, typ, n - 2);
        var below = getCard(handCardInfoList, typ, n - 1);
        var above = getCard(handCardInfoList, typ, n + 1);
        var twoAbove = getCard(handCardInfoList, typ, n + 2);
        var chows = new List<GroupInfo>();
        if (twoBelow is not null && below is not null)
        {
            chows.Add(Chow(HuHandle.CopyCardInfo(twoBelow), HuHandle.CopyCardInfo(below), cardInfo));
        }
        if (below is not null && above is not null)
        {
            chows.Add(Chow(HuHandle.CopyCardInfo(below), cardInfo, HuHandle.CopyCardInfo(above)));
        }
        if (above is not null && twoAbove is not null)
        {
            chows.Add(Chow(cardInfo, HuHandle.CopyCardInfo(above), HuHandle.CopyCardInfo(twoAbove)));
        }
        if (chows.Count == 0)
        {
            return null;
        }
        cardInfo.shadowForChi = true;
        return chows;
    }

    /// <summary>A pung of the discard with exactly two equal hand tiles (with three, only the kong is offered).</summary>
    public static GroupInfo? CanPeng(List<CardInfo> handCardInfoList, CardInfo cardInfo) =>
        Claim(handCardInfoList, cardInfo, 2, GroupInfo.KE, null);

    /// <summary>An exposed kong of the discard with exactly three equal hand tiles.</summary>
    public static GroupInfo? CanGangForThrow(List<CardInfo> handCardInfoList, CardInfo cardInfo) =>
        Claim(handCardInfoList, cardInfo, 3, GroupInfo.GANG, GroupInfo.MINGGANG);

    /// <summary>Every four equal tiles of the hand as a concealed kong of copies, in id order; empty when there are none.</summary>
    public static List<GroupInfo> CanGangForCatch(List<CardInfo> handCardInfoList)
    {
        var sorted = HuHandle.CopyCardInfoList(handCardInfoList);
        sorted.Sort(CardOrder.ById);
        var kongs = new List<GroupInfo>();
        for (var i = 0; i + 3 < sorted.Count; i++)
        {
            var first = sorted[i];
            if (SameFace(first, sorted[i + 1]) && SameFace(first, sorted[i + 2]) && SameFace(first, sorted[i + 3]))
            {
                kongs.Add(new GroupInfo
                {
                    typ = GroupInfo.GANG,
                    mingOrAnGang = GroupInfo.ANGANG,
                    cardInfoList = sorted.GetRange(i, 4),
                });
            }
        }
        return kongs;
    }

    /// <summary>The first suited tile of the list with that suit and face; honours never make a chow.</summary>
    internal static CardInfo? getCard(List<CardInfo> list, int typ, int num)
    {
        if (typ is < 1 or > 3)
        {
            return null;
        }
        foreach (var c in list)
        {
            if (c.typ == typ && c.num == num)
            {
                return c;
            }
        }
        return null;
    }

    /// <summary>The hand's own tiles of the discard's face (other ids than the discard's), when there are exactly <paramref name="wanted"/>.</summary>
    private static List<CardInfo>? getSameCards(List<CardInfo> hand, CardInfo discard, int wanted)
    {
        // Asked for every discard by every seat: a list is made only for a claim that can be.
        var count = 0;
        foreach (var c in hand)
        {
            if (IsSame(c, discard))
            {
                count++;
            }
        }
        if (count != wanted)
        {
            return null;
        }
        var same = new List<CardInfo>(wanted + 1);
        foreach (var c in hand)
        {
            if (IsSame(c, discard))
            {
                same.Add(c);
            }
        }
        return same;
    }

    private static bool IsSame(CardInfo c, CardInfo discard) => c.typ == discard.typ && c.num == discard.num && c.id != discard.id;

    private static GroupInfo? Claim(List<CardInfo> hand, CardInfo discard, int wanted, string typ, string? kong)
    {
        var same = getSameCards(hand, discard, wanted);
        if (same is null)
        {
            return null;
        }
        same.Add(discard);
        return new GroupInfo { typ = typ, mingOrAnGang = kong, cardInfoList = same };
    }

    private static GroupInfo Chow(CardInfo a, CardInfo b, CardInfo c) =>
        new() { typ = GroupInfo.SHUN, cardInfoList = [a, b, c] };

    private static bool SameFace(CardInfo a, CardInfo b) => a.typ == b.typ && a.num == b.num;
}
