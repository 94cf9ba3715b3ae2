using System.Text;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// The lines of a text, each at most <c>limit</c> characters: a longer line comes back as null,
/// read past without being held, so one endless line cannot take the memory of the process.
/// </summary>
internal static class BoundedLines
{
    public static IEnumerable<string?> Read(TextReader input, int limit)
    {
        var buffer = new char[4096];
        var line = new StringBuilder();
        var tooLong = false;
        int read;
        while ((read = input.Read(buffer, 0, buffer.Length)) > 0)
        {
            var start = 0;
            for (var i = 0; i < read; i++)
            {
                if (buffer[i] == '\n')
                {
                    tooLong = Append(line, tooLong, buffer, start, i - start, limit);
                    yield return tooLong ? null : line.ToString().TrimEnd('\r');
                    line.Clear();
                    tooLong = false;
                    start = i + 1;
                }
            }
            tooLong = Append(line, tooLong, buffer, start, read - start, limit);
        }
        if (line.Length > 0 || tooLong)
        {
            yield return tooLong ? null : line.ToString().TrimEnd('\r');
        }
    }

    /// <summary>Adds the characters to the line unless that makes it too long; whether the line is too long.</summary>
    private static bool Append(StringBuilder line, bool tooLong, char[] buffer, int start, int count, int limit)
    {
        if (tooLong || line.Length + count > limit)
        {
            line.Clear();
            return true;
        }
        line.Append(buffer, start, count);
        return false;
    }
}
