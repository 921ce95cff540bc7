using System.Diagnostics;
using System.Globalization;

namespace Orlavine.Desktop;

/// <summary>
/// What --stats prints at exit: the CPU time of each frame's tick and draw (median, 95th percentile,
/// worst), the time from process start to the first frame on screen, and peak memory.
/// </summary>
internal sealed class FrameStats
{
    private readonly List<double> frameMs = new(4096);
    private long frameStart;

    public double? FirstFrameMs { get; private set; }
    public int Frames => frameMs.Count;

    public void BeginFrame() => frameStart = Stopwatch.GetTimestamp();

    /// <summary>Ends a frame; the first one shown on screen sets the start-up time.</summary>
    public void EndFrame(bool shown)
    {
        frameMs.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
        if (shown && FirstFrameMs == null)
        {
            var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
            FirstFrameMs = (DateTime.UtcNow - started).TotalMilliseconds;
        }
    }

    /// <summary>The value below which the given fraction of frames fall (nearest rank).</summary>
    public static double Percentile(IReadOnlyList<double> sorted, double fraction)
    {
        if (sorted.Count == 0) return 0;
        int rank = (int)Math.Ceiling(fraction * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }

    public string Report()
    {
        var sorted = frameMs.OrderBy(x => x).ToList();
        // The first frame does the start-up's one-off work; the ones after it are what play feels like.
        double worstAfterFirst = frameMs.Count > 1 ? frameMs.Skip(1).Max() : 0;
        int worstFrame = frameMs.Count > 1 ? frameMs.IndexOf(worstAfterFirst) + 1 : 0;
        using var self = Process.GetCurrentProcess();
        double peakMb = self.PeakWorkingSet64 / (1024.0 * 1024.0);
        double managedMb = GC.GetTotalMemory(forceFullCollection: false) / (1024.0 * 1024.0);
        var c = CultureInfo.InvariantCulture;
        return string.Format(c,
            "frames: {0}; frame CPU ms: median {1:0.000}, p95 {2:0.000}, max {3:0.000}, after the first, max {4:0.000} (frame {8}); first frame after {5:0.0} ms; peak memory {6:0.0} MB (managed heap {7:0.0} MB)",
            sorted.Count, Percentile(sorted, 0.5), Percentile(sorted, 0.95), sorted.Count > 0 ? sorted[^1] : 0,
            worstAfterFirst, FirstFrameMs ?? 0, peakMb, managedMb, worstFrame);
    }
}
