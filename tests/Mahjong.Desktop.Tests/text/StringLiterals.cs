/*
 * Walks the source once from left to right with one index, which each branch moves past what it
 * recognised: comments are jumped over, literals are yielded, other characters are stepped over.
 * Literals come lazily and in source order. Raw strings have to be tested before plain quotes,
 * since both begin with the same character.
 */
using System.Text;

namespace Mahjong.Desktop.Tests.Text;

/// <summary>
/// The string and character literals of a C# source file, comments left out. It knows enough of the
/// language for the texts a game shows: regular, verbatim, interpolated and raw strings.
/// </summary>
public static class StringLiterals
{
    public static IEnumerable<string> Of(string source)
    {
        var i = 0;
        while (i < source.Length)
        {
            var c = source[i];
            if (c == '/' && Next(source, i) == '/')
            {
                i = source.IndexOf('\n', i) is var end and >= 0 ? end : source.Length;
            }
            else if (c == '/' && Next(source, i) == '*')
            {
                i = source.IndexOf("*/", i + 2, StringComparison.Ordinal) is var end and >= 0 ? end + 2 : source.Length;
            }
            else if (c == '"' && source.AsSpan(i).StartsWith("\"\"\""))
            {
                // A raw string closes with as many quotes as opened it: after four, a run of three
                // inside is still text.
                var quotes = CountQuotes(source, i);
                var close = source.IndexOf(new string('"', quotes), i + quotes, StringComparison.Ordinal);
                close = close < 0 ? source.Length : close;
                yield return source[(i + quotes)..close];
                i = Math.Min(source.Length, close + quotes);
            }
            else if (c == '"' || c == '\'')
            {
                // The @ stands right before the quote, or one further back as in @$".
                var verbatim = i > 0 && (source[i - 1] == '@' || (i > 1 && source[i - 2] == '@'));
                var text = new StringBuilder();
                var j = i + 1;
                for (; j < source.Length; j++)
                {
                    if (verbatim && source[j] == '"' && Next(source, j) == '"')
                    {
                        text.Append('"');
                        j++;
                    }
                    else if (!verbatim && source[j] == '\\')
                    {
                        // The escaped character is kept as written: only the letters outside ASCII matter.
                        j++;
                        // Taking the character after the backslash here keeps an escaped quote
                        // from ending the literal; \n adds the letter n.
                        text.Append(j < source.Length ? source[j] : '\\');
                    }
                    else if (source[j] == c || (!verbatim && source[j] == '\n'))
                    {
                        break;
                    }
                    else
                    {
                        text.Append(source[j]);
                    }
                }
                yield return text.ToString();
                i = j + 1;
            }
            else
            {
                i++;
            }
        }
    }

    /// <summary>
    /// Past the end this gives '\0', which matches none of the characters compared with it.
    /// </summary>
    private static char Next(string source, int i) => i + 1 < source.Length ? source[i + 1] : '\0';

    private static int CountQuotes(string source, int i)
    {
        var n = 0;
        while (i + n < source.Length && source[i + n] == '"')
        {
            n++;
        }
        return n;
    }
}
