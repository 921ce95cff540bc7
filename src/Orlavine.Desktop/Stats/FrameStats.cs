using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Orlavine.Desktop;

/// <summary>
/// What --stats prints at exit: the CPU time of each frame's tick and draw (median, 95th percentile,
/// worst), the time from process start to the first frame on screen, and peak memory. Frames after the
/// first that took longer than a 60 Hz frame are listed with where their time went (tick, drawing the
/// canvas, showing it), so a hitch can be traced to its phase.
/// </summary>
internal sealed class FrameStats
{
    /// <summary>A frame longer than this misses a 60 Hz display's refresh.</summary>
    public const double SlowFrameMs = 16.0;
    private const int SlowFramesListed = 12;

    public enum Phase { Tick, Draw, Show }

    private readonly List<double> frameMs = new(4096);
    private readonly List<(int Frame, double Ms, double Tick, double Draw, double Show)> slow = new();
    private int slowCount;
    private long frameStart, phaseStart;
    private readonly double[] phaseMs = new double[3];

    // Frames after the first that drew the canvas anew, that made a save and that wrote the play history.
    private readonly List<double> redrawMs = new(), saveMs = new(), historyMs = new();
    private int firstSaveFrame;

    public double? FirstFrameMs { get; private set; }
    public int Frames => frameMs.Count;

    public void BeginFrame()
    {
        frameStart = phaseStart = Stopwatch.GetTimestamp();
        Array.Clear(phaseMs);
    }

    /// <summary>The time since the last phase ended (or the frame began) belongs to <paramref name="phase"/>.</summary>
    public void EndPhase(Phase phase)
    {
        long now = Stopwatch.GetTimestamp();
        phaseMs[(int)phase] += Stopwatch.GetElapsedTime(phaseStart, now).TotalMilliseconds;
        phaseStart = now;
    }

    /// <summary>
    /// Ends a frame; the first one shown on screen sets the start-up time. <paramref name="redrew"/>,
    /// <paramref name="saved"/> and <paramref name="historyWritten"/> say what else it did.
    /// </summary>
    public void EndFrame(bool shown, bool redrew = false, bool saved = false, bool historyWritten = false)
    {
        double ms = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        frameMs.Add(ms);
        if (frameMs.Count > 1)
        {
            if (redrew) redrawMs.Add(ms);
            if (saved)
            {
                if (saveMs.Count == 0) firstSaveFrame = frameMs.Count;
                saveMs.Add(ms);
            }
            if (historyWritten) historyMs.Add(ms);
        }
        if (frameMs.Count > 1 && ms > SlowFrameMs)
        {
            slowCount++;
            slow.Add((frameMs.Count, ms, phaseMs[0], phaseMs[1], phaseMs[2]));
            // Keep the slowest few.
            if (slow.Count > SlowFramesListed) slow.Remove(slow.MinBy(s => s.Ms));
        }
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
        int worstFrame = frameMs.Count > 1 ? frameMs.IndexOf(worstAfterFirst, 1) + 1 : 0;
        using var self = Process.GetCurrentProcess();
        double peakMb = self.PeakWorkingSet64 / (1024.0 * 1024.0);
        double managedMb = GC.GetTotalMemory(forceFullCollection: false) / (1024.0 * 1024.0);
        var c = CultureInfo.InvariantCulture;
        return string.Format(c,
            "frames: {0}; frame CPU ms: median {1:0.000}, p95 {2:0.000}, max {3:0.000}, after the first, max {4:0.000} (frame {8}); first frame after {5:0.0} ms; peak memory {6:0.0} MB (managed heap {7:0.0} MB)",
            sorted.Count, Percentile(sorted, 0.5), Percentile(sorted, 0.95), sorted.Count > 0 ? sorted[^1] : 0,
            worstAfterFirst, FirstFrameMs ?? 0, peakMb, managedMb, worstFrame);
    }

    /// <summary>
    /// The frames that did the work that used to stall play: those that drew anew (while something
    /// animates), those that made a save (the first one, and the worst), those that wrote the history.
    /// </summary>
    public string WorkFramesReport()
    {
        var c = CultureInfo.InvariantCulture;
        var redraws = redrawMs.OrderBy(x => x).ToList();
        return string.Format(c,
            "frames that redrew: {0}, median {1:0.000}, p95 {2:0.000}, max {3:0.000} ms; frames that saved: {4}, first {5:0.000} ms (frame {6}), max {7:0.000} ms; frames that wrote the history: {8}, max {9:0.000} ms",
            redraws.Count, Percentile(redraws, 0.5), Percentile(redraws, 0.95), redraws.Count > 0 ? redraws[^1] : 0,
            saveMs.Count, saveMs.Count > 0 ? saveMs[0] : 0, firstSaveFrame, saveMs.Count > 0 ? saveMs.Max() : 0,
            historyMs.Count, historyMs.Count > 0 ? historyMs.Max() : 0);
    }

    /// <summary>The frames after the first over <see cref="SlowFrameMs"/>, the slowest few with their phases.</summary>
    public string SlowFramesReport()
    {
        var text = new StringBuilder(string.Format(CultureInfo.InvariantCulture, "frames over {0:0} ms after the first: {1}", SlowFrameMs, slowCount));
        foreach (var s in slow.OrderBy(s => s.Frame))
            text.Append(CultureInfo.InvariantCulture, $"; frame {s.Frame} {s.Ms:0.0} ms (tick {s.Tick:0.0}, draw {s.Draw:0.0}, show {s.Show:0.0})");
        return text.ToString();
    }
}
