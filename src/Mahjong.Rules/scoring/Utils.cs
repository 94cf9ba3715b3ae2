using Mahjong.Tiles;

namespace Mahjong.Scoring;

/// <summary>
/// Predicates over tiles, tile lists and groups, in which the fan detectors are written, and the
/// few list utilities the evaluation uses. A group is judged by its type or by its first tile.
/// </summary>
public static class Utils
{
    public static bool isJuZi(GroupInfo g) => g.Set == SetKind.Shun;

    public static bool isKe(GroupInfo g) => g.Set == SetKind.Ke;

    /// <summary>Also accepts the kong kinds as a type, which play never stores there.</summary>
    public static bool isGang(GroupInfo g) => g.Set == SetKind.Gang;

    public static bool isJiang(GroupInfo g) => g.Set == SetKind.Jiang;

    public static bool isZi(GroupInfo g) => g.cardInfoList[0].typ == 4;

    public static bool isXuShuPai(GroupInfo g) => g.cardInfoList[0].typ != 4;

    public static bool isFeng(GroupInfo g) => g.cardInfoList[0].typ == 4 && g.cardInfoList[0].num < 5;

    public static bool isJian(GroupInfo g) => g.cardInfoList[0].typ == 4 && g.cardInfoList[0].num > 4;

    /// <summary>True when the list is not empty and every tile has the suit of the next.</summary>
    public static bool sameHuaSe(List<CardInfo> list)
    {
        if (list.Count == 0)
        {
            return false;
        }
        for (var i = 0; i + 1 < list.Count; i++)
        {
            if (list[i].typ != list[i + 1].typ)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>True when the list is not empty and the first tiles of all groups share a suit.</summary>
    public static bool isTongHuaSe(List<GroupInfo> list)
    {
        if (list.Count == 0)
        {
            return false;
        }
        var typ = list[0].cardInfoList[0].typ;
        foreach (var g in list)
        {
            if (g.cardInfoList[0].typ != typ)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Some suited tile shows face <paramref name="v"/>; honours never match.</summary>
    public static bool haveMouPai(List<CardInfo> list, int v) => getCardInfoForQxbk(list, v) is not null;

    /// <summary>Some tile has the suit and face of <paramref name="v"/>.</summary>
    public static bool haveMouPai(List<CardInfo> list, CardInfo v) => IndexOf(list, v.typ, v.num) >= 0;

    public static int haveMouPaiNum(List<CardInfo> list, int t, int n)
    {
        var count = 0;
        foreach (var card in list)
        {
            if (card.typ == t && card.num == n)
            {
                count++;
            }
        }
        return count;
    }

    public static bool haveHaSe(List<CardInfo> list, int t)
    {
        foreach (var card in list)
        {
            if (card.typ == t)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The first suited tile of the list with face <paramref name="num"/>; on an ordered list, the
    /// tile of the lowest suit that holds the face.
    /// </summary>
    public static CardInfo? getCardInfoForQxbk(List<CardInfo> list, int num)
    {
        foreach (var card in list)
        {
            if (card.num == num && card.typ != 4)
            {
                return card;
            }
        }
        return null;
    }

    public static List<CardInfo> getCopyCardInfoList(List<CardInfo> list) => list.ConvertAll(c => new CardInfo(c.id, c.typ, c.num));

    /// <summary>
    /// Takes the chow that starts at <paramref name="cc"/> out of <paramref name="lis"/> and returns its
    /// three tiles, or null. Only suit and face are compared, so honours can form such a chow. Tiles
    /// taken before a null result stay taken: the caller works on a copy and gives up on null.
    /// </summary>
    public static List<CardInfo>? getJuziAndDel(List<CardInfo> lis, CardInfo cc)
    {
        var typ = cc.typ;
        var num = cc.num;
        var a = TakeFirst(lis, typ, num);
        if (lis.Count == 0)
        {
            return null;
        }
        var b = TakeFirst(lis, typ, num + 1);
        if (lis.Count == 0)
        {
            return null;
        }
        var c = TakeFirst(lis, typ, num + 2);
        if (a is null || b is null || c is null)
        {
            return null;
        }
        return [a, b, c];
    }

    private static CardInfo? TakeFirst(List<CardInfo> lis, int typ, int num)
    {
        var index = IndexOf(lis, typ, num);
        if (index < 0)
        {
            return null;
        }
        var card = lis[index];
        lis.RemoveAt(index);
        return card;
    }

    private static int IndexOf(List<CardInfo> list, int typ, int num)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].typ == typ && list[i].num == num)
            {
                return i;
            }
        }
        return -1;
    }
}
