using System.Numerics;
using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// The picture gallery: every generated picture with its key, a page per kind of picture.
/// Left and right arrows (or a click) turn the pages.
/// </summary>
internal static class GalleryWindow
{
    public sealed record Options(string FontFile, IReadOnlyList<string> OpponentNames, int Page, string? Screenshot, double After);

    private static readonly Color Background = new(36, 40, 46, 255);

    public static int Run(Options options)
    {
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "国标麻将 Mahjong — gallery");
        Raylib.SetTargetFPS(60);
        try
        {
            using var book = ArtBook.Build(options.FontFile, options.OpponentNames, GalleryPages.Lettering);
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
                    page = (page + pages.Count - 1) % pages.Count;
                }
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Background);
                DrawPage(book, pages[page], page, pages.Count);
                if (options.Screenshot is { } file && Raylib.GetTime() - started >= options.After)
                {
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

    /// <summary>A face on a body at the place its view gives, as the table's templates put it.</summary>
    private static void DrawFaceOn(ArtBook book, string bodyKey, Rectangle body, float scale, int index)
    {
        var view = TileViews.All.First(v => v.Key == bodyKey);
        if (!view.HasFace)
        {
            return;
        }
        var face = book[FaceArt.Key(FaceLayout.FaceNumbers[index * 5 % FaceLayout.FaceNumbers.Count])];
        var (fx, fy) = view.FaceCentre;
        var w = FaceLayout.Width * view.FaceScale * scale;
        var h = FaceLayout.Height * view.FaceScale * scale;
        var centre = new Vector2(body.X + fx * scale, body.Y + fy * scale);
        var source = new Rectangle(0, 0, face.Texture.Width, face.Texture.Height);
        Raylib.DrawTexturePro(face.Texture, source, new Rectangle(centre.X, centre.Y, w, h), new Vector2(w / 2, h / 2), view.FaceTurn, Color.White);
    }

    private static void DrawPage(ArtBook book, GalleryPages.Page page, int index, int count)
    {
        var sw = Raylib.GetScreenWidth();
        var sh = Raylib.GetScreenHeight();
        var font = book.Font;
        Raylib.DrawTextEx(font, $"{page.Title}   ({index + 1}/{count}, < >)", new Vector2(16, 10), 22, 0, Color.RayWhite);
        var top = 44f;
        var columns = page.Columns;
        var rows = (page.Keys.Count + columns - 1) / columns;
        var cellW = (sw - 16f) / columns;
        var cellH = (sh - top - 8f) / Math.Max(rows, 1);
        const float label = 16;
        for (var i = 0; i < page.Keys.Count; i++)
        {
            var picture = book[page.Keys[i]];
            var cx = 8 + cellW * (i % columns);
            var cy = top + cellH * (i / columns);
            var scale = MathF.Min((cellW - 8) / picture.Width, (cellH - label - 8) / picture.Height);
            scale = MathF.Min(scale, page.MaxScale);
            var w = picture.Width * scale;
            var h = picture.Height * scale;
            var dest = new Rectangle(cx + (cellW - w) / 2, cy + 2 + (cellH - label - 4 - h) / 2, w, h);
            var source = new Rectangle(0, 0, picture.Texture.Width, picture.Texture.Height);
            Raylib.DrawTexturePro(picture.Texture, source, dest, Vector2.Zero, 0, Color.White);
            if (page.Composite)
            {
                DrawFaceOn(book, page.Keys[i], dest, scale, i);
            }
            var text = page.Keys[i];
            var size = Raylib.MeasureTextEx(font, text, 13, 0);
            Raylib.DrawTextEx(font, text, new Vector2(cx + (cellW - size.X) / 2, cy + cellH - label), 13, 0, new Color(200, 204, 210, 255));
        }
    }
}
