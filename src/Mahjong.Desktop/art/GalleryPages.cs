namespace Mahjong.Desktop.Art;

/// <summary>How the gallery groups the pictures into pages.</summary>
internal static class GalleryPages
{
    public sealed record Page(string Title, IReadOnlyList<string> Keys, int Columns, float MaxScale);

    public static IReadOnlyList<string> Titles { get; } = ["Tile faces"];

    /// <summary>What the gallery writes besides the pictures: titles, keys and the page counter.</summary>
    public static IEnumerable<string> Lettering =>
        Titles.Append(" ()/,←→0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ_-.");

    public static IReadOnlyList<Page> Of(ArtBook book)
    {
        var faces = book.Keys.Where(k => k.StartsWith("Sprites/", StringComparison.Ordinal)).ToList();
        return [new Page(Titles[0], faces, 9, 2.2f)];
    }
}
