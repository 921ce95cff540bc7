// An empty raylib window: clear and show, 60 frames a second. With --frames N it runs N frames
// unpaced (as the host's --frames does) and prints the same figures as the host's --stats. With
// --draw it also draws a little each frame (a rounded box, a gradient, a line of text into a render
// texture, as the host does), which shows what drawing at all costs the graphics stack.
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

int? frames = null;
bool draw = false;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--frames" && i + 1 < args.Length) frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
    if (args[i] == "--draw") draw = true;
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Empty window");
Raylib.SetTargetFPS(frames == null ? 60 : 0);
var canvas = draw ? Raylib.LoadRenderTexture(540, 960) : default;

var times = new List<double>();
double? firstFrameMs = null;
for (int n = 0; !Raylib.WindowShouldClose() && (frames == null || n < frames); n++)
{
    long start = Stopwatch.GetTimestamp();
    if (draw)
    {
        Raylib.BeginTextureMode(canvas);
        Raylib.ClearBackground(Color.RayWhite);
        Raylib.DrawRectangleRounded(new Rectangle(20, 20, 500, 200), 0.2f, 0, Color.SkyBlue);
        Raylib.DrawRectangleGradientV(20, 260, 500, 200, Color.Gold, Color.Orange);
        Raylib.DrawText("An empty window that draws", 30, 500, 30, Color.DarkGray);
        Raylib.EndTextureMode();
    }
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(40, 50, 80, 255));
    if (draw) Raylib.DrawTextureRec(canvas.Texture, new Rectangle(0, 0, 540, -960), System.Numerics.Vector2.Zero, Color.White);
    Raylib.EndDrawing();
    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    firstFrameMs ??= (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;
}
Raylib.CloseWindow();

times.Sort();
double P(double f) => times.Count == 0 ? 0 : times[Math.Clamp((int)Math.Ceiling(f * times.Count) - 1, 0, times.Count - 1)];
Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
    "frames: {0}; frame CPU ms: median {1:0.000}, p95 {2:0.000}, max {3:0.000}; first frame after {4:0.0} ms; peak memory {5:0.0} MB",
    times.Count, P(0.5), P(0.95), times.Count > 0 ? times[^1] : 0, firstFrameMs ?? 0,
    Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0)));
