using Mahjong.Tiles;

namespace Mahjong.Tests.Ai;

/// <summary>
/// Hands written as players write them: "123m 99m 456p 789s 11z 5z" (m characters, p dots,
/// s bamboo, z honours 1 East … 7 White). Each tile takes the first free copy of its kind.
/// </summary>
internal static class Hand
{
    public static List<CardInfo> Parse(string text, ISet<int>? taken = null)
    {
        taken ??= new HashSet<int>();
        var hand = new List<CardInfo>();
        var faces = new List<int>();
        foreach (var ch in text)
        {
            if (char.IsDigit(ch))
            {
                faces.Add(ch - '0');
            }
            else if (ch != ' ')
            {
                var typ = "mpsz".IndexOf(ch, StringComparison.Ordinal) + 1;
                Assert.True(typ > 0, $"unknown suit letter '{ch}' in \"{text}\"");
                hand.AddRange(faces.Select(num => Take(typ, num, taken)));
                faces.Clear();
            }
        }
        Assert.Empty(faces);
        return hand;
    }

    /// <summary>A hand and a further tile (a discard or a draw) from the same pool.</summary>
    public static (List<CardInfo> hand, CardInfo tile) WithTile(string hand, string tile)
    {
        var taken = new HashSet<int>();
        var cards = Parse(hand, taken);
        return (cards, Parse(tile, taken).Single());
    }

    public static string Token(CardInfo card) => $"{card.num}{"mpsz"[card.typ - 1]}";

    /// <summary>The compact notation, one suit letter after each run of a suit: "345m", "12m5z".</summary>
    public static string Tokens(IEnumerable<CardInfo> cards)
    {
        var text = new System.Text.StringBuilder();
        CardInfo? last = null;
        foreach (var card in cards)
        {
            if (last is not null && last.typ != card.typ)
            {
                text.Append("mpsz"[last.typ - 1]);
            }
            text.Append(card.num);
            last = card;
        }
        return last is null ? "" : text.Append("mpsz"[last.typ - 1]).ToString();
    }

    private static CardInfo Take(int typ, int num, ISet<int> taken)
    {
        var kind = TileCode.KindOf(typ, num);
        for (var id = 4 * kind; id < 4 * kind + 4; id++)
        {
            if (taken.Add(id))
            {
                return TileCode.FromId(id);
            }
        }
        throw new ArgumentException($"a fifth {num}{"mpsz"[typ - 1]}");
    }
}
