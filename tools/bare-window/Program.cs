using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

// Opened as the game opens its window, one frame drawn, then closed; with `--seconds N` it goes on
// drawing that empty frame at 60 a second for N seconds: the least a frame of any game costs.
var seconds = args is ["--seconds", var n] ? double.Parse(n, CultureInfo.InvariantCulture) : 0;
Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(1280, 720, "bare window");
Raylib.SetTargetFPS(60);
Frame();
var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
Console.Error.WriteLine($"bare: first frame after {sinceStart.TotalMilliseconds:F0} ms");
var clock = Stopwatch.StartNew();
while (clock.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose())
{
    Frame();
}
Raylib.CloseWindow();

static void Frame()
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkGreen);
    Raylib.EndDrawing();
}
