using Raylib_cs;

namespace Mahjong.Desktop.Text;

/// <summary>
/// The game's one font: the Noto Sans CJK SC subset, loaded with exactly the code points of the character
/// list. Faces are rasterised on demand per pixel size and kept, so that text drawn into generated
/// pictures is crisp at the size it is drawn. Rasterising needs no window; only the window's face is
/// uploaded as a texture.
/// </summary>
public sealed class GameFont : IDisposable
{
    private readonly byte[] data;
    private readonly int[] codePoints;
    private readonly HashSet<int> covered;
    private readonly Dictionary<int, FontFace> faces = [];

    private GameFont(string path, byte[] data, int[] codePoints)
    {
        Path = path;
        this.data = data;
        this.codePoints = codePoints;
        covered = [.. codePoints];
    }

    /// <summary>The font file, for messages.</summary>
    public string Path { get; }

    public IReadOnlyList<int> CodePoints => codePoints;

    /// <summary>The game's font from its assets folder.</summary>
    public static GameFont LoadDefault() => Load(GameAssets.FontFile, GameAssets.CharacterListFile);

    /// <summary>
    /// Reads the font and the character list and rasterises one face as a check, so that a missing,
    /// unreadable or incomplete font stops the game at start with a message naming the file.
    /// </summary>
    public static GameFont Load(string fontPath, string characterListPath)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(fontPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FontLoadException($"cannot read the font file {fontPath}: {e.Message}", e);
        }
        var font = new GameFont(fontPath, bytes, CharacterList.Read(characterListPath));
        font.Face(16);
        return font;
    }

    /// <summary>Whether every character of the text has a glyph (line breaks need none).</summary>
    public bool Covers(string text) => CharacterList.Parse(text).All(covered.Contains);

    /// <summary>The face rasterised at the given pixel size (the height of a line).</summary>
    public FontFace Face(int pixelSize)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixelSize, 1);
        if (!faces.TryGetValue(pixelSize, out var face))
        {
            face = FontFace.Rasterise(Path, data, codePoints, pixelSize);
            faces.Add(pixelSize, face);
        }
        return face;
    }

    /// <summary>Draws text into a picture with its top-left corner at the position, in pixels.</summary>
    public void DrawInto(ref Image image, string text, System.Numerics.Vector2 topLeft, int pixelSize, Color colour) =>
        Face(pixelSize).DrawInto(ref image, text, topLeft, colour);

    /// <summary>The size of the text's box in pixels at the given pixel size.</summary>
    public System.Numerics.Vector2 Measure(string text, int pixelSize) => Face(pixelSize).Measure(text);

    public void Dispose()
    {
        foreach (var face in faces.Values)
        {
            face.Dispose();
        }
        faces.Clear();
    }
}
