namespace Mahjong.Desktop.Text;

/// <summary>
/// The characters the game shows, one file of text (assets/fonts/chars.txt) from which the font subset
/// is cut and whose code points the font is loaded with. Every character of the file counts except
/// line breaks; the lines only group the characters for the reader.
/// </summary>
public static class CharacterList
{
    public static int[] Parse(string text)
    {
        var points = new SortedSet<int>();
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            var point = char.ConvertToUtf32(text, i);
            if (point is not ('\n' or '\r'))
            {
                points.Add(point);
            }
        }
        return [.. points];
    }

    public static int[] Read(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FontLoadException($"cannot read the font's character list {path}: {e.Message}", e);
        }
    }
}
