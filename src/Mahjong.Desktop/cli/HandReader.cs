namespace Mahjong.Desktop.Cli;

/// <summary>
/// Reads a hand as a player writes it, into kind indices (0–33) in the order written. Two
/// notations, freely mixed: the fan calculator's tokens separated by "/" (<c>w1</c>…<c>w9</c>
/// characters, <c>b1</c>…<c>b9</c> dots, <c>t1</c>…<c>t9</c> bamboo, <c>d n x p</c> East South
/// West North, <c>z f m</c> Red Green White), and the compact <c>123m456p789s11z</c> with
/// <c>1z</c>…<c>7z</c> for East, South, West, North, Red, Green, White. Spaces separate like "/".
/// </summary>
internal static class HandReader
{
    private const string CompactSuits = "mpsz";

    /// <summary>The notations in a line, for the help and for the messages about bad hands.</summary>
    public const string Notations = "w1…w9 b1…b9 t1…t9 d n x p z f m separated by \"/\" (w1/w1/w2/d), "
        + "or compact 123m456p789s11z (1z…7z: East South West North Red Green White)";

    /// <summary>The kinds of a hand; an empty hand is bad input.</summary>
    public static List<int> ReadKinds(string text)
    {
        var kinds = Read(text);
        if (kinds.Count == 0)
        {
            throw new BadInputException($"the hand is empty: write {Notations}");
        }
        return kinds;
    }

    /// <summary>The kind of exactly one tile, written in either notation.</summary>
    public static int ReadTile(string text)
    {
        var kinds = Read(text);
        if (kinds.Count != 1)
        {
            throw new BadInputException($"\"{Echo.Cut(text)}\" is not one tile: write {Notations}");
        }
        return kinds[0];
    }

    private static List<int> Read(string text)
    {
        var kinds = new List<int>();
        foreach (var piece in text.Split(['/', ' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (char.IsAsciiDigit(piece[0]))
            {
                ReadCompact(piece, kinds);
            }
            else
            {
                kinds.Add(ReadToken(piece));
            }
        }
        return kinds;
    }

    private static int ReadToken(string token)
    {
        var honour = TileNames.HonourLetters.IndexOf(token[0], StringComparison.Ordinal);
        if (honour >= 0 && token.Length == 1)
        {
            return 27 + honour;
        }
        var suit = TileNames.SuitLetters.IndexOf(token[0], StringComparison.Ordinal);
        if (suit < 0 || token.Length > 2)
        {
            throw new BadInputException($"unknown tile \"{Echo.Cut(token)}\": write {Notations}");
        }
        if (token.Length == 1)
        {
            throw new BadInputException($"tile \"{token}\" has no face digit: write {token}1…{token}9");
        }
        var face = token[1] - '0';
        if (face is < 1 or > 9)
        {
            throw new BadInputException($"unknown tile \"{token}\": the face after \"{token[0]}\" is a digit 1–9");
        }
        return 9 * suit + face - 1;
    }

    /// <summary>A run such as <c>123m456p</c>: each group of digits takes the suit letter after it.</summary>
    private static void ReadCompact(string piece, List<int> kinds)
    {
        var start = 0;
        for (var i = 0; i < piece.Length; i++)
        {
            var c = piece[i];
            if (char.IsAsciiDigit(c))
            {
                continue;
            }
            var suit = CompactSuits.IndexOf(c, StringComparison.Ordinal);
            if (suit < 0)
            {
                throw new BadInputException($"unknown tile \"{Echo.Cut(piece)}\": '{c}' is no suit letter (m, p, s or z)");
            }
            if (i == start)
            {
                throw new BadInputException($"\"{Echo.Cut(piece)}\": the suit letter '{c}' has no face digit before it");
            }
            for (var j = start; j < i; j++)
            {
                kinds.Add(CompactKind(piece, piece[j] - '0', suit));
            }
            start = i + 1;
        }
        if (start < piece.Length)
        {
            throw new BadInputException(
                $"\"{Echo.Cut(piece)}\": the digits \"{Echo.Cut(piece[start..])}\" have no suit letter after them (m, p, s or z)");
        }
    }

    private static int CompactKind(string piece, int face, int suit)
    {
        var highest = suit == 3 ? 7 : 9;
        if (face < 1 || face > highest)
        {
            var range = suit == 3 ? "honours are 1z…7z" : "faces are 1–9";
            throw new BadInputException($"unknown tile {face}{CompactSuits[suit]} in \"{Echo.Cut(piece)}\": {range}");
        }
        return 9 * suit + face - 1;
    }
}
