// An empty raylib window: clear and show, 60 frames a second. With --frames N it runs N frames
// unpaced (as the host's --frames does) and prints the same figures as the host's --stats.
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

int? frames = null;
for (int i = 0; i < args.Length; i++)
    if (args[i] == "--frames" && i + 1 < args.Length) frames = int.Parse(args[++i], CultureInfo.InvariantCulture);

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Empty window");
Raylib.SetTargetFPS(frames == null ? 60 : 0);

var times = new List<double>();
double? firstFrameMs = null;
for (int n = 0; !Raylib.WindowShouldClose() && (frames == null || n < frames); n++)
{
    long start = Stopwatch.GetTimestamp();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(40, 50, 80, 255));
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
