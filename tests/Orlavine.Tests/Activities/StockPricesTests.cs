/*
 * Checks the price model apart from any game: StockPrices works on a Stock passed by reference and
 * takes its chance from an IRandomSource. Single moves run on scripted draws, so that each result
 * can be worked out by hand and the number of draws counted. Closing a day is tested at the point
 * where the hour list is full, and new stocks on a seeded source. The long walks then repeat moves
 * on seeded and extreme sources, looking only at limits that must hold after each one.
 */
using Orlavine.Engine;
using Orlavine.Tests.Simulation.Jobs;

namespace Orlavine.Tests.Activities;

/// <summary>The price model: one move's rules, the day that closes, and the bounds of a long walk.</summary>
public class StockPricesTests
{
    /// <summary>
    /// The closes are their own indexes, 0 to 29, so a test can tell from the first value whether
    /// the oldest was dropped.
    /// </summary>
    private static Stock At(float price, bool up = false, bool down = false, float weight = 0, int hours = 1, int days = 30) => new()
    {
        ticker = "ABC",
        price = price,
        upTrend = up,
        downTrend = down,
        trendWeight = weight,
        hourPrices = Enumerable.Repeat(price, hours).ToList(),
        dayPrices = Enumerable.Range(0, days).Select(i => (float)i).ToList(),
    };

    /// <summary>
    /// Draws are listed in the order a move takes them: the one that decides, r1, r2, then the new
    /// weight when a trend starts or r3 when it goes on. In "go on up" 0.5 is below 0.8, the price
    /// gains 100/300, and the weight drops by 0.05 to 0.75. "end" takes one draw only, and an equal
    /// draw is enough to end the trend.
    /// </summary>
    public static TheoryData<string, Stock, float[], float, bool, bool, float> Moves => new()
    {
        // A trend starts: below one half it rises by r1 / (r2 + 100), else it falls by as much.
        { "start up", At(100), new[] { 0.2f, 0.5f, 0.5f, 0.3f }, 100f + 100f * 0.5f / 100.5f, true, false, 0.3f },
        { "start down", At(100), new[] { 0.5f, 1f, 0f, 0.9f }, 99f, false, true, 0.9f },
        // It goes on while r is below its weight, by r1 / (2 r2 + 300), and the weight falls by r3 / 10.
        { "go on up", At(100, up: true, weight: 0.8f), new[] { 0.5f, 1f, 0f, 0.5f }, 100f + 100f / 300f, true, false, 0.75f },
        { "go on down", At(100, down: true, weight: 0.8f), new[] { 0.1f, 0.6f, 1f, 1f }, 100f - 100f * 0.6f / 302f, false, true, 0.7f },
        // At or above its weight it ends, and the price stays.
        { "end", At(100, up: true, weight: 0.4f), new[] { 0.4f }, 100f, false, false, 0.4f },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void One_move_follows_the_trend_rules(string because, Stock stock, float[] draws, float price, bool up, bool down, float weight)
    {
        var random = new ScriptedRandom(draws);
        StockPrices.GetNext(ref stock, random);
        // A leftover draw means the move took another path or skipped a step, even if the price
        // happens to match.
        Assert.True(random.Remaining == 0, because + ": every draw taken");
        Assert.Equal(price, stock.price, 4);
        Assert.Equal((up, down), (stock.upTrend, stock.downTrend));
        Assert.Equal(weight, stock.trendWeight, 5);
        // The price joins the hour list on every path, including the one where a trend ends and
        // the price stays.
        Assert.Equal(stock.price, stock.hourPrices[^1]);
    }

    [Fact]
    public void The_move_that_finds_a_full_day_closes_it_and_drops_the_oldest_close()
    {
        Stock stock = At(100, up: true, weight: 0.1f, hours: 24);
        // A draw of 0.9 against a weight of 0.1 ends the trend, so the price stays at 100 and only
        // the histories change. The 24 hour prices give way to one, 100 becomes the newest close,
        // and close 0 drops out to keep thirty.
        StockPrices.GetNext(ref stock, new ScriptedRandom(0.9f));
        Assert.Equal(new[] { 100f }, stock.hourPrices);
        Assert.Equal(30, stock.dayPrices.Count);
        Assert.Equal(1f, stock.dayPrices[0]);
        Assert.Equal(100f, stock.dayPrices[^1]);

        // With 23 prices the day is not full yet.
        stock = At(100, up: true, weight: 0.1f, hours: 23);
        StockPrices.GetNext(ref stock, new ScriptedRandom(0.9f));
        Assert.Equal(24, stock.hourPrices.Count);
        Assert.Equal(0f, stock.dayPrices[0]);
    }

    [Fact]
    public void A_new_stock_has_a_month_of_closes_and_one_price_of_its_day()
    {
        var random = new GameRandom(11);
        for (int i = 0; i < 20; i++)
        {
            Stock stock = StockPrices.NewStock(random.Range(5f, 500f), "ABC", random);
            Assert.Equal(30, stock.dayPrices.Count);
            Assert.Equal(new[] { stock.price }, stock.hourPrices);
            // The last close equals the current price, so the week and month charts of a new stock
            // end where its day begins.
            Assert.Equal(stock.price, stock.dayPrices[^1]);
            Assert.Equal((0L, 0f), (stock.sharesOwned, stock.purchasePrice));
            var (prices, first, count, _) = StockMarket.Series(stock, 1);
            Assert.Equal(stock.dayPrices.Skip(23), prices.Skip(first).Take(count));
        }
    }

    /// <summary>Every draw taken round and round from a short list.</summary>
    private sealed class CyclingRandom(params float[] values) : IRandomSource
    {
        /// <summary>
        /// The position is kept for the life of the source, so NewStock and the moves after it read
        /// on through one cycle. At four draws a move, 400,000 moves take 1.6 million, far below
        /// the int limit.
        /// </summary>
        private int next;
        public float Value => values[next++ % values.Length];
        public float Range(float minInclusive, float maxInclusive) => minInclusive + (maxInclusive - minInclusive) * Value;
        /// <summary>
        /// A whole-number range gives its lower bound and uses up no value of the cycle.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive) => minInclusive;
    }

    public static TheoryData<string, IRandomSource> Walks => new()
    {
        { "seed 1", new GameRandom(1) },
        { "seed 2019", new GameRandom(2019) },
        // The steepest fall there is: every move starts or goes on falling by the most it can.
        { "always the steepest fall", new CyclingRandom(0.99f, 1f, 0f, 1f, 0f, 1f, 0f, 0f) },
        { "always the steepest rise", new CyclingRandom(0f, 1f, 0f, 1f, 0f, 1f, 0f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_long_walk_keeps_a_price_and_bounded_histories(string because, IRandomSource random)
    {
        Stock stock = StockPrices.NewStock(5f, "ABC", random);
        for (int i = 0; i < 400_000; i++)
        {
            StockPrices.GetNext(ref stock, random);
            // The negated comparison also catches NaN, for which >= is false; a plain "price <
            // MinPrice" would let it through. The failure text is built only when a limit is
            // broken, not on each of the 400,000 moves.
            if (!(stock.price >= StockPrices.MinPrice) || !float.IsFinite(stock.price) || (stock.upTrend && stock.downTrend)
                || stock.hourPrices.Count > 24 || stock.dayPrices.Count > 30)
                Assert.Fail($"{because}: move {i} left price {stock.price}, {stock.hourPrices.Count} hours, {stock.dayPrices.Count} days");
        }
        Assert.All(stock.dayPrices, p => Assert.True(p >= StockPrices.MinPrice && float.IsFinite(p)));
    }

    /// <summary>
    /// The middle row is (10 * 20 + 30 * 40) / 40 = 35. With nothing held the old average has no
    /// weight, and with nothing bought the new price has none.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 10, 20f, 20f)]
    [InlineData(10, 20f, 30, 40f, 35f)]
    [InlineData(40, 35f, 0, 99f, 35f)]
    public void The_average_price_weighs_each_purchase_by_its_shares(long held, float average, long bought, float price, float expected) =>
        Assert.Equal(expected, StockPrices.AveragePrice(held, average, bought, price));
}
