namespace Orlavine;

/// <summary>
/// One point of the play history: where the install's play time stood, the cash and lifetime cash then,
/// and what was earned over the span of play that led up to it.
/// </summary>
public readonly record struct HistorySample(long PlaySeconds, double Cash, double LifetimeCash, double Earned, int SpanSeconds)
{
    /// <summary>Earnings per minute over the sample's span.</summary>
    public double EarnedPerMinute => SpanSeconds > 0 ? Earned / (SpanSeconds / 60.0) : 0;
}

/// <summary>
/// The history the statistics screen draws: a sample a minute of play, kept whole for the last 30 days
/// of play; older samples are merged into one an hour, and those older than a year of play into one a
/// day (at most an hour late). So the log stays small however long the game is played (a hard bound drops the very oldest).
/// </summary>
public sealed class PlayHistoryLog
{
    public const int SampleSeconds = 60;
    public const long FullDetailSeconds = 30L * 24 * 3600;
    public const long HourlySeconds = 365L * 24 * 3600;
    public const int Hour = 3600, Day = 24 * 3600;
    /// <summary>30 days of minutes, 335 days of hours, and 25 years of days: far past any player.</summary>
    public const int MaxSamples = 43_200 + 8_100 + 9_200;

    private readonly List<HistorySample> samples = new();

    public IReadOnlyList<HistorySample> Samples => samples;

    /// <summary>
    /// Counts the changes to samples already kept (a thinning, the oldest dropped); adding one does not
    /// count. A file that holds the log up to some sample may be appended to while it stays the same.
    /// </summary>
    public long Generation { get; private set; }

    /// <summary>Where the install's play time stood at the last sample (0 with none).</summary>
    public long PlaySeconds => samples.Count == 0 ? 0 : samples[^1].PlaySeconds;

    public static PlayHistoryLog Of(IEnumerable<HistorySample> samples)
    {
        var log = new PlayHistoryLog();
        log.samples.AddRange(samples);
        if (log.samples.Count > MaxSamples) log.samples.RemoveRange(0, log.samples.Count - MaxSamples);
        return log;
    }

    /// <summary>
    /// Appends a sample of <paramref name="span"/> seconds of play; each hour of play the samples that
    /// have grown old are thinned (so at most an hour's minutes wait past the thirty days).
    /// </summary>
    public void Add(int span, double cash, double lifetimeCash, double earned)
    {
        if (span <= 0) return;
        long before = PlaySeconds;
        samples.Add(new HistorySample(before + span, cash, lifetimeCash, Math.Max(0, earned), span));
        if (before / Hour != PlaySeconds / Hour) Thin();
        else if (samples.Count > MaxSamples)
        {
            samples.RemoveAt(0);
            Generation++;
        }
    }

    /// <summary>
    /// Merges old samples into their hour or day: the merged one stands at the last of them (its cash then)
    /// and holds the sum of what they earned over the sum of their spans, so the rate per minute is kept.
    /// </summary>
    public void Thin()
    {
        long now = PlaySeconds;
        // Only the old part changes; the thirty days after it are kept as they are.
        int old = 0;
        while (old < samples.Count && now - samples[old].PlaySeconds > FullDetailSeconds) old++;
        int write = 0;
        for (int read = 0; read < old; read++)
        {
            var s = samples[read];
            if (write > 0)
            {
                var last = samples[write - 1];
                int bucket = BucketOf(now - s.PlaySeconds);
                if (bucket > 0 && BucketOf(now - last.PlaySeconds) == bucket && (last.PlaySeconds - 1) / bucket == (s.PlaySeconds - 1) / bucket)
                {
                    samples[write - 1] = new HistorySample(s.PlaySeconds, s.Cash, s.LifetimeCash, last.Earned + s.Earned,
                        (int)Math.Min(int.MaxValue, (long)last.SpanSeconds + s.SpanSeconds));
                    continue;
                }
            }
            samples[write++] = s;
        }
        if (write < old)
        {
            samples.RemoveRange(write, old - write);
            Generation++;
        }
        if (samples.Count > MaxSamples)
        {
            samples.RemoveRange(0, samples.Count - MaxSamples);
            Generation++;
        }
    }

    // A sample covers the span up to its play time, so it belongs to the stretch its last second is in.
    // 0 keeps every sample; otherwise the length of the stretch one merged sample stands for.
    private static int BucketOf(long age) => age <= FullDetailSeconds ? 0 : age <= HourlySeconds ? Hour : Day;
}
