/*
 * Opens a raylib window and shows the pictures of an art book in labelled grids until the window
 * is closed or a requested screenshot is taken. Run owns the window, the fonts, the book and the
 * index of the current page; it takes the page list from GalleryPages once, then handles input,
 * pumps the book and draws a single page per frame. DrawPage places each picture in the rectangle
 * Cell computes, and on composite pages DrawFaceOn lays a face over it. The window has to exist
 * before the fonts are uploaded and the book is started.
 */
using System.Numerics;
using Mahjong.Desktop.Text;
using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// The picture gallery: every generated picture with its key, a page per kind of picture.
/// Left and right arrows (or a click) turn the pages.
/// </summary>
internal static class GalleryWindow
{
    /// <summary>
    /// Page counts from zero and is clamped to the existing pages. A null Screenshot keeps the
    /// window open; otherwise After is the number of seconds to run before the capture, counted
    /// from when the book has been started.
    /// </summary>
    public sealed record Options(IReadOnlyList<string> OpponentNames, int Page, string? Screenshot, double After);

    private static readonly Color Background = new(36, 40, 46, 255);

    /// <summary>
    /// Returns the exit code: 0 when the window is closed or the screenshot was written, 1 when it
    /// could not be written.
    /// </summary>
    public static int Run(Options options)
    {
        // Multisampling is fixed when the window is created, so the flags have to come before
        // InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "国标麻将 Mahjong — gallery");
        Raylib.SetTargetFPS(60);
        try
        {
            // Declared inside the try, the font and the book are disposed before the finally block
            // closes the window and its graphics context with it.
            using var font = GameFont.LoadDefault();
            var labels = font.Face(14);
            var titles = font.Face(22);
            labels.Upload();
            titles.Upload();
            using var book = ArtBook.Start(font.Path, options.OpponentNames);
            var pages = GalleryPages.Of(book);
            var page = Math.Clamp(options.Page, 0, pages.Count - 1);
            var started = Raylib.GetTime();
            while (!Raylib.WindowShouldClose())
            {
                if (Raylib.IsKeyPressed(KeyboardKey.Right) || Raylib.IsMouseButtonPressed(MouseButton.Left))
                {
                    page = (page + 1) % pages.Count;
                }
                if (Raylib.IsKeyPressed(KeyboardKey.Left))
                {
                    // Adding the count first keeps the remainder from going negative: of seven
                    // pages, page 0 gives (0 + 7 - 1) % 7 = 6, not -1.
                    page = (page + pages.Count - 1) % pages.Count;
                }
                book.Pump();
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Background);
                DrawPage(book, pages[page], page, pages.Count, titles.Font, labels.Font);
                if (options.Screenshot is { } file && Raylib.GetTime() - started >= options.After)
                {
                    // raylib queues its draw calls, so they are flushed here; otherwise the pixels
                    // read back could lack the last things drawn.
                    Rlgl.DrawRenderBatchActive();
                    var shot = Raylib.LoadImageFromScreen();
                    var saved = Raylib.ExportImage(shot, file);
                    Raylib.UnloadImage(shot);
                    Raylib.EndDrawing();
                    if (!saved)
                    {
                        Console.Error.WriteLine($"mahjong: could not write the screenshot {file}");
                        return 1;
                    }
                    return 0;
                }
                Raylib.EndDrawing();
            }
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private const float Top = 44;
    private const float Label = 16;

    /// <summary>The cell of the i-th of <paramref name="count"/> pictures on a page, in pixels; its lowest 16 pixels hold the key.</summary>
    public static (float X, float Y, float Width, float Height) Cell(int i, int count, int columns, float screenWidth, float screenHeight)
    {
        // Rounds up, so a part-filled row counts: 42 pictures in 9 columns give 50 / 9 = 5 rows.
        // An empty page gives 0, which the Math.Max below keeps out of the division.
        var rows = (count + columns - 1) / columns;
        var width = (screenWidth - 16f) / columns;
        var height = (screenHeight - Top - 8f) / Math.Max(rows, 1);
        // The integer division picks the row: with 9 columns, picture 10 lands in column 1 of row
        // 1.
        return (8 + width * (i % columns), Top + height * (i / columns), width, height);
    }

    /// <summary>A face on a body at the place its view gives, as the table's templates put it.</summary>
    private static void DrawFaceOn(ArtBook book, string bodyKey, Rectangle body, float scale, int index)
    {
        // Throws if no view has this key; composite pages take their keys from the same list.
        var view = TileViews.All.First(v => v.Key == bodyKey);
        if (!view.HasFace)
        {
            return;
        }
        // Steps five faces on per body and wraps at the end of the list, so bodies 0, 1 and 2
        // start with entries 0, 5 and 10 while the list is long enough.
        var face = book[FaceArt.Key(FaceLayout.FaceNumbers[index * 5 % FaceLayout.FaceNumbers.Count])];
        var (fx, fy) = view.FaceCentre;
        var w = FaceLayout.Width * view.FaceScale * scale;
        var h = FaceLayout.Height * view.FaceScale * scale;
        var centre = new Vector2(body.X + fx * scale, body.Y + fy * scale);
        // The origin at half the size puts the face's middle on the centre point and makes it turn
        // about that middle.
        Raylib.DrawTexturePro(face.Texture, face.Source, new Rectangle(centre.X, centre.Y, w, h), new Vector2(w / 2, h / 2), view.FaceTurn, Color.White);
    }

    private static void DrawPage(ArtBook book, GalleryPages.Page page, int index, int count, Font titleFont, Font labelFont)
    {
        var sw = Raylib.GetScreenWidth();
        var sh = Raylib.GetScreenHeight();
        Raylib.DrawTextEx(titleFont, $"{page.Title}   ({index + 1}/{count}, < >)", new Vector2(16, 10), 22, 0, Color.RayWhite);
        for (var i = 0; i < page.Keys.Count; i++)
        {
            var picture = book[page.Keys[i]];
            var (cx, cy, cellW, cellH) = Cell(i, page.Keys.Count, page.Columns, sw, sh);
            // The largest scale that fits above the key with 4 pixels free on each side. In a 140
            // by 134 cell a 60 by 60 picture gets min(132 / 60, 110 / 60), about 1.83, before the
            // page's limit is applied.
            var scale = MathF.Min((cellW - 8) / picture.Width, (cellH - Label - 8) / picture.Height);
            scale = MathF.Min(scale, page.MaxScale);
            var w = picture.Width * scale;
            var h = picture.Height * scale;
            var dest = new Rectangle(cx + (cellW - w) / 2, cy + 2 + (cellH - Label - 4 - h) / 2, w, h);
            Raylib.DrawTexturePro(picture.Texture, picture.Source, dest, Vector2.Zero, 0, Color.White);
            if (page.Composite)
            {
                DrawFaceOn(book, page.Keys[i], dest, scale, i);
            }
            var text = page.Keys[i];
            var size = Raylib.MeasureTextEx(labelFont, text, 14, 0);
            Raylib.DrawTextEx(labelFont, text, new Vector2(cx + (cellW - size.X) / 2, cy + cellH - Label), 14, 0, new Color(200, 204, 210, 255));
        }
    }
}
