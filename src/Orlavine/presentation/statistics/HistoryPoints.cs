namespace Orlavine;

/// <summary>
/// Turns the play history into what the graphs draw: at most a few hundred points across the whole
/// play time (a month of minutes is far more than a phone's width of pixels), and the earnings per
/// minute of equal stretches of play.
/// </summary>
public static class HistoryPoints
{
    public const int MaxPoints = 160, Bars = 24;

    /// <summary>Where the history begins: the start of its first sample's span.</summary>
    public static long Start(IReadOnlyList<HistorySample> samples) => samples.Count == 0 ? 0 : samples[0].PlaySeconds - samples[0].SpanSeconds;

    /// <summary>The last sample of each of <paramref name="max"/> equal stretches of play (the cash at its end).</summary>
    public static List<HistorySample> Thinned(IReadOnlyList<HistorySample> samples, int max = MaxPoints)
    {
        if (samples.Count <= max) return samples.ToList();
        long start = Start(samples), length = Math.Max(1, samples[^1].PlaySeconds - start);
        var kept = new List<HistorySample>(max + 1);
        int lastBin = -1;
        for (int i = 0; i < samples.Count; i++)
        {
            int bin = (int)Math.Min(max - 1, (samples[i].PlaySeconds - start - 1) * max / length);
            if (bin == lastBin) kept[^1] = samples[i];
            else kept.Add(samples[i]);
            lastBin = bin;
        }
        return kept;
    }

    /// <summary>
    /// What was earned per minute in each of <paramref name="bars"/> equal stretches of play. A sample's
    /// earnings are spread over the stretches its span of play covers, so a long thinned sample fills its
    /// hours evenly and a history of one minute is one even row of bars.
    /// </summary>
    public static double[] EarningsPerMinute(IReadOnlyList<HistorySample> samples, int bars = Bars)
    {
        var perMinute = new double[bars];
        if (samples.Count == 0) return perMinute;
        long start = Start(samples);
        double length = Math.Max(1, samples[^1].PlaySeconds - start), width = length / bars;
        var earned = new double[bars];
        var seconds = new double[bars];
        foreach (var s in samples)
        {
            double from = s.PlaySeconds - s.SpanSeconds - start, to = s.PlaySeconds - start;
            int first = (int)Math.Clamp(Math.Floor(from / width), 0, bars - 1), last = (int)Math.Clamp(Math.Ceiling(to / width) - 1, 0, bars - 1);
            for (int bin = first; bin <= last; bin++)
            {
                double overlap = Math.Min(to, (bin + 1) * width) - Math.Max(from, bin * width);
                if (overlap <= 0) continue;
                earned[bin] += s.Earned * overlap / s.SpanSeconds;
                seconds[bin] += overlap;
            }
        }
        for (int i = 0; i < bars; i++) perMinute[i] = seconds[i] > 0 ? earned[i] / (seconds[i] / 60.0) : 0;
        return perMinute;
    }
}
