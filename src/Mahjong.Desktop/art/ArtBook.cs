using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// Every picture of the game, generated at start under its resource key. Needs the window's GL
/// context; <see cref="Dispose"/> frees the textures.
/// </summary>
public sealed class ArtBook : IDisposable
{
    private readonly Dictionary<string, ArtPicture> pictures = [];
    private readonly List<string> order = [];
    private readonly Font font;

    private ArtBook(Font font) => this.font = font;

    /// <summary>
    /// Draws every picture. <paramref name="fontFile"/> is the game's font; <paramref name="opponentNames"/>
    /// are the names that get a head picture ("head/" + name).
    /// </summary>
    public static ArtBook Build(string fontFile, IEnumerable<string> opponentNames, IEnumerable<string>? extraTexts = null)
    {
        var names = opponentNames.Distinct().ToArray();
        var font = ArtFont.Load(fontFile, ArtText.All(names).Concat(extraTexts ?? []));
        var book = new ArtBook(font);
        var renderer = new PictureRenderer(font);
        var all = FaceArt.All(renderer)
            .Concat(TileBodyArt.All(renderer))
            .Concat(ButtonArt.All(renderer))
            .Concat(EffectArt.All(renderer))
            .Concat(TableArt.All(renderer))
            .Concat(HeadArt.All(renderer, names))
            .Concat(EmblemArt.All(renderer))
            .Concat(PanelArt.All(renderer));
        foreach (var picture in all)
        {
            book.Add(picture);
        }
        return book;
    }

    /// <summary>The keys in the order the pictures were made: faces first, then bodies, then the rest.</summary>
    public IReadOnlyList<string> Keys => order;

    /// <summary>The font the pictures were lettered with, for labels beside them.</summary>
    internal Font Font => font;

    public bool TryGet(string key, out ArtPicture picture) => pictures.TryGetValue(key, out picture!);

    public ArtPicture this[string key] => pictures[key];

    private void Add(ArtPicture picture)
    {
        pictures.Add(picture.Key, picture);
        order.Add(picture.Key);
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
        {
            Raylib.UnloadTexture(picture.Texture);
        }
        pictures.Clear();
        order.Clear();
        Raylib.UnloadFont(font);
    }
}
