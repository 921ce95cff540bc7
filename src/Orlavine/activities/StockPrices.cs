using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// How a stock's price wanders: short trends that start with a move of at most one percent, go on
/// with smaller moves that each make the next one less likely, and end with a flat move. Every move
/// also writes the price into the stock's "day" of 24 moves, and a full day closes into the month of
/// 30 closing prices. Single precision, as the prices are kept.
/// </summary>
public static class StockPrices
{
    /// <summary>Moves a "day" holds before it closes.</summary>
    public const int MovesPerDay = 24;
    /// <summary>Closing prices kept: the month view.</summary>
    public const int DaysKept = 30;
    /// <summary>Moves a new stock makes before it is shown, so every chart range has data: 30 days and one move.</summary>
    public const int HistoryMoves = DaysKept * MovesPerDay + 1;

    /// <summary>
    /// The lowest price a move leaves. The walk has a slight downward drift (a rise and an equal fall
    /// end below the start), so over a very long run a price would shrink towards the smallest floats
    /// and at last to zero, where every trade divides by it. A cent keeps it a price.
    /// </summary>
    public const float MinPrice = 0.01f;

    /// <summary>
    /// The highest price a move leaves: far beyond any walk of play, it only keeps an endless rise
    /// from running a float into infinity.
    /// </summary>
    public const float MaxPrice = 1e12f;

    /// <summary>One move of a stock's price and its histories.</summary>
    public static void GetNext(ref Stock stock, IRandomSource random)
    {
        float r = random.Value;
        if (!stock.upTrend && !stock.downTrend)
        {
            float r1 = random.Value, r2 = random.Value;
            if (r < 0.5f)
            {
                stock.upTrend = true;
                stock.price = stock.price + stock.price * r1 / (r2 + 100f);
            }
            else
            {
                stock.downTrend = true;
                stock.price = stock.price - stock.price * r1 / (r2 + 100f);
            }
            stock.trendWeight = random.Value;
        }
        else if (r < stock.trendWeight)
        {
            float r1 = random.Value, r2 = random.Value;
            if (stock.upTrend) stock.price = stock.price + stock.price * r1 / (2f * r2 + 300f);
            else stock.price = stock.price - stock.price * r1 / (2f * r2 + 300f);
            stock.trendWeight = stock.trendWeight - random.Value / 10f;
        }
        else
        {
            stock.upTrend = false;
            stock.downTrend = false;
        }
        // Written so that a price that is not a number also lands on the floor.
        if (!(stock.price >= MinPrice)) stock.price = MinPrice;
        else if (stock.price > MaxPrice) stock.price = MaxPrice;

        stock.hourPrices ??= new List<float>();
        stock.dayPrices ??= new List<float>();
        if (stock.hourPrices.Count > MovesPerDay - 1)
        {
            if (stock.dayPrices.Count >= DaysKept) stock.dayPrices.RemoveAt(0);
            stock.dayPrices.Add(stock.price);
            stock.hourPrices.Clear();
        }
        stock.hourPrices.Add(stock.price);
    }

    /// <summary>The lowest and highest start price of a new stock.</summary>
    public const float LowestStartPrice = 5f, HighestStartPrice = 500f;

    /// <summary>A new stock at its start price: nothing owned, and a month of history made behind it.</summary>
    public static Stock NewStock(float startPrice, string ticker, IRandomSource random)
    {
        var stock = new Stock
        {
            price = startPrice,
            ticker = ticker,
            sharesOwned = 0,
            purchasePrice = 0,
            trendWeight = 0,
            upTrend = false,
            downTrend = false,
            hourPrices = new List<float>(MovesPerDay),
            dayPrices = new List<float>(DaysKept),
        };
        for (int i = 0; i < HistoryMoves; i++) GetNext(ref stock, random);
        return stock;
    }

    /// <summary>The average price per share after buying <paramref name="bought"/> at <paramref name="price"/>.</summary>
    public static float AveragePrice(long held, float average, long bought, float price)
    {
        if (bought <= 0) return average;
        return (float)((held * (double)average + bought * (double)price) / (held + bought));
    }
}
