/*
 * Checks the calculations behind the statistics graphs without starting a game: choosing a scale,
 * thinning a long history, averaging earnings over play time and writing play time as text.
 */
namespace Orlavine.Tests.Presentation.Statistics;

public class GraphDataTests
{
    /// <summary>
    /// 10 to 900 is a ratio of 90 and stays linear from zero, while 12 to 5e6 passes a thousand and
    /// gets powers of ten as its ends. Zeros do not count towards the low end of a log scale: 0,
    /// 120 and 4.2e9 start at 100.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10.0, 250, 900 }, false, 0, 1000)]
    [InlineData(new[] { 3.0, 4 }, false, 0, 5)]
    [InlineData(new[] { 0.0, 0 }, false, 0, 1)]
    [InlineData(new[] { 12.0, 5e6 }, true, 10, 1e7)]
    [InlineData(new[] { 0.0, 120, 4.2e9 }, true, 100, 1e10)]
    [InlineData(new[] { -50.0, 20 }, false, -50, 20)]
    public void A_range_over_a_thousandfold_is_drawn_on_a_log_scale(double[] values, bool log, double low, double high)
    {
        var scale = GraphScale.For(values);
        Assert.Equal((log, low, high), (scale.Logarithmic, scale.Low, scale.High));
        // Zero has no logarithm, so on a log scale it must be placed at the bottom.
        Assert.Equal(0f, scale.Place(log ? 0 : low));
        Assert.Equal(1f, scale.Place(high));
        Assert.Equal(high, scale.ValueAt(1), high * 1e-12);
    }

    [Fact]
    public void On_a_log_scale_each_power_of_ten_takes_the_same_height()
    {
        var scale = GraphScale.For(new[] { 100.0, 1e6 });
        // 100 to 1e6 spans four powers of ten, so each takes a quarter of the height; 1e3 lies at
        // (3 - 2) / 4 = 0.25.
        Assert.Equal(new[] { 0f, 0.25f, 0.5f, 0.75f, 1f }, new[] { 100.0, 1e3, 1e4, 1e5, 1e6 }.Select(v => MathF.Round(scale.Place(v), 5)));
    }

    [Fact]
    public void A_long_history_is_drawn_from_a_bounded_number_of_points_ending_at_the_last()
    {
        var samples = Enumerable.Range(1, 50_000).Select(i => new HistorySample(i * 60L, i, i, 1, 60)).ToList();
        var points = HistoryPoints.Thinned(samples);
        Assert.InRange(points.Count, HistoryPoints.MaxPoints / 2, HistoryPoints.MaxPoints);
        Assert.Equal(samples[^1], points[^1]);
        Assert.True(points.Zip(points.Skip(1)).All(p => p.First.PlaySeconds < p.Second.PlaySeconds));
    }

    [Fact]
    public void Earnings_per_minute_spread_each_sample_over_the_play_it_covers()
    {
        // An hour at 10 a minute thinned into one sample, then thirty minutes at 40 a minute.
        var samples = new List<HistorySample> { new(3600, 0, 600, 600, 3600) };
        // The samples cover 5,400 seconds, so each of six bars spans 15 minutes: the first hour
        // fills four at 600 / 60 = 10, the last half hour two at 40.
        samples.AddRange(Enumerable.Range(1, 30).Select(i => new HistorySample(3600 + i * 60L, 0, 0, 40, 60)));

        var bars = HistoryPoints.EarningsPerMinute(samples, bars: 6);

        Assert.Equal(new[] { 10.0, 10, 10, 10, 40, 40 }, bars.Select(b => Math.Round(b, 9)));
        // With no samples the bars are still returned, all zero.
        Assert.Equal(new double[3], HistoryPoints.EarningsPerMinute(new List<HistorySample>(), bars: 3));
    }

    /// <summary>
    /// Smaller units are cut off, not rounded: 59 minutes 59 seconds stays "59m". The second unit
    /// is padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(0, "0m")]
    [InlineData(59 * 60 + 59, "59m")]
    [InlineData(3 * 3600 + 5 * 60, "3h 05m")]
    [InlineData(2 * 86400 + 4 * 3600 + 59 * 60, "2d 04h")]
    public void Play_time_is_written_in_its_two_largest_units(long seconds, string text) =>
        Assert.Equal(text, UIHandler.PlayTimeText(seconds));
}
