namespace Orlavine.Tests.Persistence.History;

public class PlayHistoryLogTests
{
    private const int Minute = 60, Hour = 3600, Day = 24 * Hour;

    // Plays whole minutes, earning `rate` a minute with cash rising by as much.
    private static void Play(PlayHistoryLog log, long minutes, double rate = 10)
    {
        for (long i = 0; i < minutes; i++)
        {
            double cash = log.Samples.Count == 0 ? rate : log.Samples[^1].Cash + rate;
            log.Add(Minute, cash, cash, rate);
        }
    }

    [Fact]
    public void The_last_thirty_days_of_play_keep_every_minute()
    {
        var log = new PlayHistoryLog();
        Play(log, 30L * 24 * 60);

        Assert.Equal(30 * 24 * 60, log.Samples.Count);
        Assert.All(log.Samples, s => Assert.Equal(Minute, s.SpanSeconds));
        Assert.Equal(30L * Day, log.PlaySeconds);
    }

    /// <summary>
    /// Past thirty days the minutes of each hour become one sample, past a year those of each day; what
    /// was earned is kept whole, so earnings per minute read the same before and after.
    /// </summary>
    [Fact]
    public void Older_play_is_thinned_to_hours_then_days_and_keeps_what_it_earned()
    {
        var log = new PlayHistoryLog();
        Play(log, 400L * 24 * 60);
        long now = log.PlaySeconds;

        var samples = log.Samples;
        var days = samples.Where(s => now - s.PlaySeconds > PlayHistoryLog.HourlySeconds).ToList();
        var hours = samples.Where(s => s.SpanSeconds > Minute && now - s.PlaySeconds <= PlayHistoryLog.HourlySeconds).ToList();
        var minutes = samples.Where(s => s.SpanSeconds == Minute).ToList();
        Assert.InRange(days.Count, 34, 36);
        Assert.All(days.Skip(1).SkipLast(1), s => Assert.Equal(Day, s.SpanSeconds));
        Assert.InRange(hours.Count, 335 * 24 - 1, 335 * 24 + 1);
        Assert.All(hours.Skip(1).SkipLast(1), s => Assert.Equal(Hour, s.SpanSeconds));
        // Thinning runs once an hour of play, so up to an hour's minutes wait past the thirty days.
        Assert.InRange(minutes.Count, 30 * 24 * 60, 30 * 24 * 60 + 60);

        Assert.Equal(400.0 * 24 * 60 * 10, samples.Sum(s => s.Earned), 6);
        Assert.All(samples, s => Assert.Equal(10, s.EarnedPerMinute, 9));
        Assert.Equal(samples.Sum(s => (long)s.SpanSeconds), log.PlaySeconds);
        // A merged sample stands at its stretch's end, with the cash of that moment.
        Assert.All(samples, s => Assert.Equal(s.PlaySeconds / Minute * 10.0, s.Cash, 6));
    }

    [Fact]
    public void Thinning_twice_changes_nothing_and_the_log_stays_within_its_bound()
    {
        var log = new PlayHistoryLog();
        Play(log, 100L * 24 * 60);
        var once = log.Samples.ToList();
        log.Thin();
        Assert.Equal(once, log.Samples);

        // Decades of play at the far end: still within the bound, the newest kept.
        var longPlay = PlayHistoryLog.Of(Enumerable.Range(1, PlayHistoryLog.MaxSamples + 500)
            .Select(i => new HistorySample(i * (long)Day, i, i, 1, Day)));
        longPlay.Add(Minute, 1, 1, 1);
        Assert.Equal(PlayHistoryLog.MaxSamples, longPlay.Samples.Count);
        Assert.Equal(longPlay.PlaySeconds, longPlay.Samples[^1].PlaySeconds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-60)]
    public void A_sample_with_no_play_in_it_is_not_added(int span)
    {
        var log = new PlayHistoryLog();
        log.Add(span, 1, 1, 1);
        Assert.Empty(log.Samples);
    }
}
