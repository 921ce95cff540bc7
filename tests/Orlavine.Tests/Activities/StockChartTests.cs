/*
 * Checks the stock chart from the prices fed in to the shapes and texts that come out. The tests
 * of the chart itself start a TestGame, build a loose Stock with WithPrices, pass it to
 * StockMarket.DrawLine with a range number (0 day, 1 week, 2 month) and read back the line's
 * points, the labels or the price tag. The curve test drives a SimpleUILine alone, and the
 * price-format test calls the text methods without a game. The shared xUnit collection keeps its
 * classes from running at the same time.
 */
using System.Globalization;
using System.Numerics;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Simulation;

namespace Orlavine.Tests.Activities;

/// <summary>The chart: which prices each range shows, where they go, the axis labels and the drawn curve.</summary>
[Collection(ShortFormSwitch.Name)]
public class StockChartTests
{
    /// <summary>
    /// The current price is the last hour price, so hours must hold at least one value; an empty
    /// array throws here.
    /// </summary>
    private static Stock WithPrices(float[] hours, float[] days) => new()
    {
        ticker = "ABC",
        price = hours[^1],
        hourPrices = hours.ToList(),
        dayPrices = days.ToList(),
    };

    /// <summary>
    /// Rises by 1 a day from 100 to 129, so the week's seven closes run from 123 to 129.
    /// </summary>
    private static float[] Month => Enumerable.Range(0, 30).Select(i => 100f + i).ToArray();

    /// <summary>
    /// The last column counts the steps across the full width, not the points less one: three day
    /// prices lie at steps 0, 1 and 2 of 23, so the curve stops early instead of stretching.
    /// </summary>
    public static TheoryData<int, float[], float[], int> Ranges => new()
    {
        // The day shows its moves so far across 23 steps, the week the last seven closes across 6,
        // the month all thirty across 29.
        { 0, new[] { 50f, 60f, 55f }, Month, 23 },
        { 1, new[] { 50f }, Month, 6 },
        { 2, new[] { 50f }, Month, 29 },
    };

    [Theory]
    [MemberData(nameof(Ranges))]
    public void Each_range_fills_the_rectangle_from_its_lowest_to_its_highest_price(int range, float[] hours, float[] days, int steps)
    {
        using var game = new TestGame().Started();
        var market = game.Master.stockMarket;
        Stock stock = WithPrices(hours, days);
        market.DrawLine(stock, range);

        var (prices, first, count, _) = StockMarket.Series(stock, range);
        var shown = prices.Skip(first).Take(count).ToArray();
        Vector2[] points = market.graphLine.points;
        Assert.Equal(shown.Length, points.Length);
        float dx = (market.xMax - market.xMin) / steps;
        for (int i = 0; i < points.Length; i++) Assert.Equal(market.xMin + dx * i, points[i].X, 3);
        // The new art set's range is bare: the lowest price lies on the bottom, the highest on the top.
        Assert.Equal(market.yMin, points.Min(p => p.Y), 3);
        Assert.Equal(market.yMax, points.Max(p => p.Y), 3);
        // For 50, 60, 55 the lowest price is index 0; a curve drawn upside down would put index 1
        // at the bottom.
        Assert.Equal(Array.IndexOf(shown, shown.Min()), Array.FindIndex(points, p => Math.Abs(p.Y - market.yMin) < 1e-3));

        float lo = shown.Min(), hi = shown.Max();
        var labels = market.priceTexts.Select(l => l.Text).ToArray();
        // The range is divided by the number of labels, so the first reads the lowest price and
        // the last stops one step short of the highest.
        var expected = Enumerable.Range(0, labels.Length)
            .Select(i => (lo + i * (hi - lo) / labels.Length).ToString("N2", CultureInfo.CurrentCulture));
        Assert.Equal(expected, labels);
    }

    [Fact]
    public void The_old_art_set_leaves_a_twentieth_above_and_below_and_writes_the_price_with_the_holding()
    {
        using var game = new TestGame(now: new DateTime(2019, 2, 1, 12, 0, 0, DateTimeKind.Utc)).Started();
        var market = game.Master.stockMarket;
        Assert.False(market.useNewArt);
        Stock stock = WithPrices(new[] { 100f, 200f }, Month);
        stock.sharesOwned = 7;
        market.DrawLine(stock, 0);

        // The margin is a twentieth of each end price, not of the gap: 100 - 5 = 95 and 200 + 10 =
        // 210, which puts the first point 5/115 of the height up. The expected height adds no
        // yMin, so it counts on the rectangle starting at 0.
        float lo = 100f - 5f, hi = 200f + 10f, height = market.yMax - market.yMin;
        Assert.Equal(height * 5f / (hi - lo), market.graphLine.points[0].Y, 2);
        Assert.Equal(lo.ToString("N2", CultureInfo.CurrentCulture), market.priceTexts[0].Text);
        Assert.Equal("Current:\n200.00 " + StockChange.Up + " 100.0 %\nOwned:\n7", market.currentPrice.Text);
    }

    [Theory]
    [InlineData(250f)]
    [InlineData(0.01f)]
    public void A_single_price_or_a_flat_range_sits_in_the_middle_and_small_prices_take_three_decimals(float price)
    {
        using var game = new TestGame().Started();
        var market = game.Master.stockMarket;
        market.DrawLine(WithPrices(new[] { price }, Enumerable.Repeat(price, 30).ToArray()), 0);
        // With one price the highest equals the lowest, and dividing by their difference would
        // give NaN, so the point has to take the middle.
        var point = Assert.Single(market.graphLine.points);
        Assert.Equal((market.yMin + market.yMax) / 2, point.Y, 2);
        Assert.All(market.priceTexts, l => Assert.DoesNotContain("NaN", l.Text));
        Assert.Equal(price > 0.1f ? "250.00" : "0.010", market.currentPrice.Text);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(24)]
    [InlineData(30)]
    public void The_drawn_curve_passes_through_every_price_and_never_leaves_the_range_between_two(int count)
    {
        var random = new GameRandom(count);
        var frame = new Vector2(800, 400);
        var line = new SimpleUILine("line", frame) { width = 8 };
        var points = Enumerable.Range(0, count)
            .Select(i => new Vector2(frame.X * i / (count - 1), random.Range(0f, frame.Y))).ToArray();
        Drawing? before = line.Drawing;
        line.SetPoints(points);
        Assert.NotSame(before, line.Drawing);

        var segments = line.Drawing!.Shapes.Where(s => s.Kind == ShapeKind.Line).ToList();
        Assert.True(segments.Count >= count - 1);
        // Back in the points' frame: y up from the bottom.
        Vector2 Frame(Vector2 u) => new(u.X * frame.X, (1 - u.Y) * frame.Y);
        foreach (var s in segments)
        {
            foreach (var end in new[] { Frame(s.A), Frame(s.B) })
            {
                // Finds the gap between two prices that this end lies in. The nudge gives an end
                // lying on a price to the gap on its left: with three prices 400 apart, X = 400
                // becomes 0.9999, so gap 0. X = 0 turns slightly negative, which the cast
                // truncates to 0, and Min keeps the right edge in the last gap.
                int k = Math.Min(count - 2, (int)(end.X / (frame.X / (count - 1)) - 1e-4f));
                float lo = Math.Min(points[k].Y, points[k + 1].Y), hi = Math.Max(points[k].Y, points[k + 1].Y);
                Assert.InRange(end.Y, lo - 0.01f, hi + 0.01f);
            }
        }
        foreach (var p in points)
            Assert.Contains(segments, s => Vector2.Distance(Frame(s.B), p) < 0.01f || Vector2.Distance(Frame(s.A), p) < 0.01f);
    }

    /// <summary>The current price's tag, wherever the price stands in the range, covers no shown axis price.</summary>
    [Theory]
    [InlineData(50f)]
    [InlineData(55f)]
    [InlineData(57.5f)]
    [InlineData(60f)]
    public void The_price_tag_covers_no_axis_price(float now)
    {
        using var game = new TestGame().Started();
        var market = game.Master.stockMarket;
        game.World.UI.OpenMenu(game.World.UI.menuObjects.First(m => m.name == "City"));
        market.DrawLine(WithPrices(new[] { 50f, 60f, now }, Month), 0);
        // The rectangles compared below are worked out by the layout, so it has to run after the
        // drawing.
        Layout.Run(game.World.Scene.Root);
        var tag = market.priceMarker!.Find("PriceTag")!.WorldRect;
        var covered = market.priceTexts.Where(l => l.ActiveInHierarchy && l.WorldRect.Intersect(tag) is { W: > 0, H: > 0 })
            .Select(l => l.Text);
        Assert.Empty(covered);
        // Without this, hiding all the labels would also leave nothing covered and pass.
        Assert.Contains(market.priceTexts, l => l.ActiveInHierarchy);
    }

    /// <summary>
    /// The chart writes a price as the portfolio does: cut to the cent from a dollar up (158.2789 reads
    /// 158.27 in both), a float's tail not taken for a cent less, and a fraction rounded.
    /// </summary>
    [Theory]
    [InlineData(158.2789f, "158.27")]
    [InlineData(4.6f, "4.60")]
    [InlineData(999.999f, "999.99")]
    [InlineData(1234.567f, "1,234.56")]
    [InlineData(0.5f, "0.50")]
    [InlineData(0.05f, "0.050")]
    public void A_price_on_the_chart_is_cut_to_the_cent_as_the_portfolio_writes_it(float price, string shown)
    {
        // The expected texts have a comma for thousands and a point for cents, so the culture is
        // pinned.
        using var culture = new CultureScope("en-US");
        Assert.Equal(shown, StockMarket.PriceText(price));
        if (price is >= 1 and < 1000)
        {
            // The portfolio leaves off a closing zero ("$4.6"): the same cents all the same.
            var stock = new Stock { ticker = "ABC", price = price };
            string value = StockMarket.PortfolioText(stock).Split('\n').Single(l => l.StartsWith("Current Value: $"))["Current Value: $".Length..];
            Assert.Equal(decimal.Parse(shown, CultureInfo.InvariantCulture), decimal.Parse(value, CultureInfo.InvariantCulture));
        }
    }
}
