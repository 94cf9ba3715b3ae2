using System.Diagnostics;
using Raylib_cs;

// Opened as the game opens its window, one frame drawn, then closed.
Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(1280, 720, "bare window");
Raylib.SetTargetFPS(60);
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.DarkGreen);
Raylib.EndDrawing();
var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
Console.Error.WriteLine($"bare: first frame after {sinceStart.TotalMilliseconds:F0} ms");
Raylib.CloseWindow();
