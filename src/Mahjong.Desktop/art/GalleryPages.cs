namespace Mahjong.Desktop.Art;

/// <summary>How the gallery groups the pictures into pages.</summary>
internal static class GalleryPages
{
    public sealed record Page(string Title, IReadOnlyList<string> Keys, int Columns, float MaxScale)
    {
        /// <summary>Shows each body with a face on it, as the table puts them together.</summary>
        public bool Composite { get; init; }

        /// <summary>Shows the faces on the felt at the size the table draws them: pool tiles and a hand.</summary>
        public bool AtPlaySize { get; init; }
    }

    /// <summary>The faces' page shows nine faces to a row, one suit per row.</summary>
    public const int FaceColumns = 9;

    public static IReadOnlyList<string> Titles { get; } =
        ["Tile faces", "At play size", "Tile bodies and backs", "Faces on bodies", "Buttons, effects, table", "Heads", "Screens"];

    public static IReadOnlyList<Page> Of(ArtBook book)
    {
        var faces = book.Keys.Where(k => k.StartsWith("Sprites/", StringComparison.Ordinal)).ToList();
        var bodies = TileViews.All.Select(v => v.Key).ToList();
        var heads = book.Keys.Where(k => k.StartsWith("head/", StringComparison.Ordinal) || k.StartsWith("sex/", StringComparison.Ordinal)
            || k.StartsWith("mark/", StringComparison.Ordinal)).ToList();
        var table = book.Keys.Where(k => k.StartsWith("btn/", StringComparison.Ordinal) && !k.Equals("btn/start", StringComparison.Ordinal)
            || k.StartsWith("effect/", StringComparison.Ordinal) || k is "pointer" or "dic" or "table/back" or "panel/mask").ToList();
        var shown = faces.Concat(bodies).Concat(heads).Concat(table).ToHashSet();
        var screens = book.Keys.Where(k => !shown.Contains(k)).ToList();
        return
        [
            new Page(Titles[0], faces, FaceColumns, 2.2f),
            new Page(Titles[1], faces, FaceColumns, 1) { AtPlaySize = true },
            new Page(Titles[2], bodies, 6, 2.5f),
            new Page(Titles[3], bodies, 6, 2.5f) { Composite = true },
            new Page(Titles[4], table, 6, 1.6f),
            new Page(Titles[5], heads, 10, 1f),
            new Page(Titles[6], screens, 4, 1f),
        ];
    }
}
