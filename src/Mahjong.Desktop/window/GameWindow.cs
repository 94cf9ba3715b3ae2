using System.Diagnostics;
using System.Numerics;
using Mahjong.Desktop.Art;
using Mahjong.Desktop.Sound;
using Mahjong.Desktop.Text;
using Raylib_cs;

namespace Mahjong.Desktop.Window;

/// <summary>
/// The desktop window: opens it (after checking that there is a display; a font that does not
/// load closes it again with a message), runs the game at 60 frames a second with vsync, scales
/// the fixed layout to a resized window with bars, and with a screenshot file renders for the
/// given seconds, saves the picture and closes.
/// </summary>
public static class GameWindow
{
    public const string Title = "国标麻将 Guobiao Mahjong";

    /// <summary>The face the window's texts are drawn with, scaled to each text's size.</summary>
    public const int WindowFacePixels = 48;

    /// <summary>The table's green under everything the game draws.</summary>
    public static readonly Color Felt = new(22, 92, 58, 255);

    /// <summary>The felt where the table's cloth darkens toward its edge: the bars beside a layout of another shape.</summary>
    public static readonly Color FeltRim = new(16, 82, 50, 255);

    // A frame that took longer (a stall, a dragged window) counts as this long, so the game never jumps.
    private const float LongestFrame = 0.1f;

    private const double FrameSeconds = 1.0 / 60;

    /// <summary>How long a window with nothing moving goes at most without being painted again.</summary>
    private const double IdlePaintInterval = 0.25;

    public static int Run(WindowOptions options, Func<WindowServices, IWindowGame> start, TextWriter error)
    {
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            error.WriteLine(DisplayCheck.Message);
            return DisplayCheck.NoDisplayExitCode;
        }
        void Report(string line) => error.WriteLine(line);
        var stages = new StartStages(options.Verbose ? Report : null);
        // The font with the window's face, the pictures (painted, or read from the cache and
        // checked) and the icon are made on other cores while the window opens; their textures
        // are made later, on the window's thread. The pictures and the icon wait for the font to
        // load: they are lettered with it, and the rasteriser must not see a file that is no font.
        var fontReady = Task.Run(() => StartStages.Timed(() =>
        {
            var loaded = GameFont.LoadDefault();
            loaded.Face(WindowFacePixels);
            return loaded;
        }));
        var artReady = fontReady.ContinueWith(
            _ => StartStages.Timed(() => ArtBook.Start(GameAssets.FontFile, OpponentNames.All, PictureCache.UserRoot())),
            CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        var icon = fontReady.ContinueWith(
            _ => WindowIcon.Paint(GameAssets.FontFile), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(options.Width, options.WindowHeight ?? options.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            error.WriteLine("mahjong: the window could not be opened");
            _ = fontReady.ContinueWith(t => t.Result.Value.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            _ = artReady.ContinueWith(t => t.Result.Value.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            return 1;
        }
        stages.Done("window");
        GameFont font;
        try
        {
            font = stages.Beside("font", fontReady);
        }
        catch (FontLoadException e)
        {
            error.WriteLine("mahjong: " + e.Message);
            Raylib.CloseWindow();
            return 1;
        }
        var art = stages.Beside("pictures started", artReady);
        using (font)
        {
            WindowIcon.Set(icon, Report);
            try
            {
                Raylib.SetTargetFPS(60);
                Raylib.SetWindowMinSize(320, 240);
                // Escape is the game's, not a way out of it: the window closes from its title bar.
                Raylib.SetExitKey(KeyboardKey.Null);
                var face = font.Face(WindowFacePixels);
                face.Upload();
                stages.Done("text face");
                using var audio = new RaylibAudio(Report, options.Verbose);
                var sounds = new SoundLibrary(GameAssets.SoundFolder, Report);
                var services = new WindowServices(options, font, face, art, audio, sounds, Report);
                using var game = start(services);
                stages.Done("scene");
                // The first screen is up and waits for the player: meanwhile the music the table
                // starts with is made and the code it runs is compiled.
                return Loop(options, game, audio, stages, Report, whenShown: () =>
                {
                    sounds.MakeAhead();
                    CodeWarmUp.Start();
                });
            }
            catch (FontLoadException e)
            {
                error.WriteLine("mahjong: " + e.Message);
                return 1;
            }
            finally
            {
                // The font's and the pictures' textures live in the window's GL context: free them while it exists.
                art.Dispose();
                font.Dispose();
                Raylib.CloseWindow();
            }
        }
    }

    private static int Loop(WindowOptions options, IWindowGame game, RaylibAudio audio, StartStages stages, Action<string> report, Action whenShown)
    {
        var elapsed = 0.0;
        var first = true;
        var clock = Stopwatch.StartNew();
        var frameStart = 0.0;
        var lastPaint = double.NegativeInfinity;
        var paintedWindow = (Width: 0, Height: 0);
        var frames = options.Verbose ? new FrameLog(report) : null;
        while (!Raylib.WindowShouldClose())
        {
            var now = clock.Elapsed.TotalSeconds;
            frames?.Begin(now);
            var dt = first ? 0f : (float)Math.Min(now - frameStart, LongestFrame);
            frameStart = now;
            elapsed += dt;

            game.Frame(dt);
            audio.Pump();
            frames?.Updated(clock.Elapsed.TotalSeconds);
            var shot = options.Screenshot is not null && elapsed >= options.After;
            var window = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            // The game goes on at 60 frames a second either way; a frame that would paint what is
            // on the screen already is not painted, but an idle window is painted now and then so
            // that one uncovered again does not stay blank.
            if (!(first || shot || game.Changed || window != paintedWindow || now - lastPaint >= IdlePaintInterval))
            {
                Raylib.PollInputEvents();
                var rest = FrameSeconds - (clock.Elapsed.TotalSeconds - frameStart);
                if (rest > 0)
                {
                    Thread.Sleep(TimeSpan.FromSeconds(rest));
                }
                continue;
            }
            lastPaint = now;
            paintedWindow = window;
            var box = WindowLetterbox(options);
            Raylib.BeginDrawing();
            // The bars of a window of another shape than the layout's are felt too, so the table fills the window.
            Raylib.ClearBackground(FeltRim);
            var camera = new Camera2D(box.Offset, Vector2.Zero, 0, box.Scale);
            Raylib.BeginMode2D(camera);
            Raylib.BeginScissorMode((int)MathF.Round(box.Offset.X), (int)MathF.Round(box.Offset.Y),
                (int)MathF.Round(options.Width * box.Scale), (int)MathF.Round(options.Height * box.Scale));
            Raylib.DrawRectangle(0, 0, options.Width, options.Height, Felt);
            if (first)
            {
                stages.Done("first frame's game step");
            }
            game.Paint();
            if (first)
            {
                stages.Done("first frame's pictures and draw list");
            }
            Raylib.EndScissorMode();
            Raylib.EndMode2D();
            frames?.Painted(clock.Elapsed.TotalSeconds);
            if (shot)
            {
                // The picture's saving is no frame a player waits for.
                frames?.Close(clock.Elapsed.TotalSeconds);
                var saved = SaveScreenshot(options.Screenshot!, report);
                Raylib.EndDrawing();
                return saved ? 0 : 1;
            }
            Raylib.EndDrawing();
            frames?.Presented(clock.Elapsed.TotalSeconds);
            if (first)
            {
                stages.Done("first frame's rendering");
                first = false;
                if (options.Verbose)
                {
                    // From the process's start, so that the runtime's own start counts too.
                    var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
                    report($"mahjong: first frame after {sinceStart.TotalMilliseconds:F0} ms");
                }
                // With the window showing the game, the sound device may take its time to open.
                stages.Restart();
                audio.Open();
                stages.Done("sound device");
                whenShown();
            }
        }
        frames?.Close(clock.Elapsed.TotalSeconds);
        return 0;
    }

    /// <summary>The layout fixed at start, fitted into the window as it is now.</summary>
    public static Letterbox WindowLetterbox(WindowOptions options) =>
        new(options.Width, options.Height, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>
    /// Saves what has been drawn so far. Raylib's own screenshot call keeps only the file name and
    /// writes beside the program, so the frame is read back and exported to the path as given.
    /// </summary>
    private static bool SaveScreenshot(string file, Action<string> report)
    {
        Rlgl.DrawRenderBatchActive();
        var shot = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(file));
            if (folder != null)
            {
                Directory.CreateDirectory(folder);
            }
            if (Raylib.ExportImage(shot, file))
            {
                return true;
            }
            report($"mahjong: could not write the screenshot {file}");
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report($"mahjong: could not write the screenshot {file}: {e.Message}");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(shot);
        }
    }
}
