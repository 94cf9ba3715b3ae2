using System.Numerics;
using Mahjong.Desktop.Text;
using Mahjong.Desktop.Window;
using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// The picture gallery: every generated picture with its key, a page per kind of picture, in the
/// game's window. Left and right arrows (or a click) turn the pages.
/// </summary>
internal sealed class GalleryGame : IWindowGame
{
    private static readonly Color Background = new(36, 40, 46, 255);

    private readonly ArtBook book;
    private readonly IReadOnlyList<GalleryPages.Page> pages;
    private readonly FontFace titles;
    private readonly FontFace labels;
    private readonly WindowOptions options;
    private int page;

    public GalleryGame(WindowServices services, int firstPage)
    {
        ArgumentNullException.ThrowIfNull(services);
        options = services.Options;
        titles = services.WindowFace;
        // Keys are small: a face of their own size keeps them legible.
        labels = services.Font.Face(14);
        labels.Upload();
        book = services.Art;
        pages = GalleryPages.Of(book);
        page = Math.Clamp(firstPage, 0, pages.Count - 1);
    }

    public void Frame(float deltaTime)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.Right) || Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            page = (page + 1) % pages.Count;
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Left))
        {
            page = (page + pages.Count - 1) % pages.Count;
        }
        book.Pump();
    }

    /// <summary>A page's pictures come in as they are painted: the gallery paints every frame.</summary>
    public bool Changed => true;

    public void Paint()
    {
        Raylib.DrawRectangle(0, 0, options.Width, options.Height, Background);
        DrawPage(pages[page], page, pages.Count, options.Width, options.Height);
    }

    public void Dispose() => labels.Dispose();

    private const float Top = 44;
    private const float Label = 16;

    /// <summary>The cell of the i-th of <paramref name="count"/> pictures on a page, in pixels; its lowest 16 pixels hold the key.</summary>
    public static (float X, float Y, float Width, float Height) Cell(int i, int count, int columns, float screenWidth, float screenHeight)
    {
        var rows = (count + columns - 1) / columns;
        var width = (screenWidth - 16f) / columns;
        var height = (screenHeight - Top - 8f) / Math.Max(rows, 1);
        return (8 + width * (i % columns), Top + height * (i / columns), width, height);
    }

    /// <summary>A face on a body at the place its view gives, as the table's templates put it.</summary>
    private void DrawFaceOn(string bodyKey, Rectangle body, float scale, int index)
    {
        var view = TileViews.All.First(v => v.Key == bodyKey);
        var face = FaceLayout.FaceNumbers[index * 5 % FaceLayout.FaceNumbers.Count];
        if (view.HasFace)
        {
            DrawFace(view, face, body, scale);
        }
        else if (view.Look is TileLook.Shade or TileLook.Glow)
        {
            // An overlay is seen over the tile it covers.
            var under = view.Width == TileViews.Hand.Width ? TileViews.Hand : TileViews.Button;
            DrawTile(under, face, new Vector2(body.X, body.Y), scale);
            var overlay = book[view.Key];
            Raylib.DrawTexturePro(overlay.Texture, overlay.Source, body, Vector2.Zero, 0, Color.White);
        }
    }

    /// <summary>
    /// The felt with the 34 faces as pool tiles in rows of nine and a hand of fourteen below, at the
    /// table's own scale for this window height (a picture unit is the height ÷ 640 pixels).
    /// </summary>
    private void DrawAtPlaySize(int sw, int sh)
    {
        var felt = book["table/back"];
        Raylib.DrawTexturePro(felt.Texture, felt.Source, new Rectangle(0, 40, sw, sh - 40), Vector2.Zero, 0, Color.White);
        var unit = sh / 640f;
        var (pool, hand) = (TileViews.Pool, TileViews.Hand);
        for (var i = 0; i < FaceLayout.FaceNumbers.Count; i++)
        {
            var (row, column) = (i / GalleryPages.FaceColumns, i % GalleryPages.FaceColumns);
            var at = new Vector2(sw / 2f + (column - 4.5f) * 48 * unit, 70 + row * 57 * unit);
            DrawTile(pool, FaceLayout.FaceNumbers[i], at, unit);
        }
        for (var i = 0; i < 14; i++)
        {
            var at = new Vector2(sw / 2f + (i - 7) * 69 * unit + (i == 13 ? 14 * unit : 0), sh - 20 - hand.Height * unit);
            DrawTile(hand, FaceLayout.FaceNumbers[(i * 7 + 3) % FaceLayout.FaceNumbers.Count], at, unit);
        }
    }

    private void DrawTile(TileView view, int face, Vector2 topLeft, float scale)
    {
        var body = book[view.Key];
        var rect = new Rectangle(topLeft.X, topLeft.Y, view.Width * scale, view.Height * scale);
        Raylib.DrawTexturePro(body.Texture, body.Source, rect, Vector2.Zero, 0, Color.White);
        DrawFace(view, face, rect, scale);
    }

    private void DrawFace(TileView view, int faceNumber, Rectangle body, float scale)
    {
        var face = book[FaceArt.Key(faceNumber)];
        var (fx, fy) = view.FaceCentre;
        var w = FaceLayout.Width * view.FaceScale * scale;
        var h = FaceLayout.Height * view.FaceScale * scale;
        var centre = new Vector2(body.X + fx * scale, body.Y + fy * scale);
        Raylib.DrawTexturePro(face.Texture, face.Source, new Rectangle(centre.X, centre.Y, w, h), new Vector2(w / 2, h / 2), view.FaceTurn, Color.White);
    }

    private void DrawPage(GalleryPages.Page page, int index, int count, int sw, int sh)
    {
        var (titleFont, labelFont) = (titles.Font, labels.Font);
        Raylib.DrawTextEx(titleFont, $"{page.Title}   ({index + 1}/{count}, < >)", new Vector2(16, 10), 22, 0, Color.RayWhite);
        if (page.AtPlaySize)
        {
            DrawAtPlaySize(sw, sh);
            return;
        }
        for (var i = 0; i < page.Keys.Count; i++)
        {
            var picture = book[page.Keys[i]];
            var (cx, cy, cellW, cellH) = Cell(i, page.Keys.Count, page.Columns, sw, sh);
            var scale = MathF.Min((cellW - 8) / picture.Width, (cellH - Label - 8) / picture.Height);
            scale = MathF.Min(scale, page.MaxScale);
            var w = picture.Width * scale;
            var h = picture.Height * scale;
            var dest = new Rectangle(cx + (cellW - w) / 2, cy + 2 + (cellH - Label - 4 - h) / 2, w, h);
            Raylib.DrawTexturePro(picture.Texture, picture.Source, dest, Vector2.Zero, 0, Color.White);
            if (page.Composite)
            {
                DrawFaceOn(page.Keys[i], dest, scale, i);
            }
            var text = page.Keys[i];
            var size = Raylib.MeasureTextEx(labelFont, text, 14, 0);
            Raylib.DrawTextEx(labelFont, text, new Vector2(cx + (cellW - size.X) / 2, cy + cellH - Label), 14, 0, new Color(200, 204, 210, 255));
        }
    }
}
