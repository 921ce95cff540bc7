using System.Globalization;
using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

// The stock panel's chart: the price series of the chosen range as a line across the chart's
// rectangle, the price labels along its axis, the current price and the shares owned.
public sealed partial class StockMarket
{
    // Widgets of the old art set until the art swap points them at the new one.
    public Label tickerText = null!;
    public List<Label> priceTexts = new();
    public Label currentPrice = null!;
    public Label? newOwnedText;
    public Label timeToggleText = null!;
    /// <summary>The chart's frame; its size is the chart rectangle.</summary>
    public Widget stockGraph = null!;
    public SimpleUILine graphLine = null!;
    /// <summary>The line across the chart at the current price, and its price tag.</summary>
    public Widget? priceMarker;
    public Label? priceMarkerText;
    /// <summary>What the left and right ends of the chart stand for in the chosen range.</summary>
    public Label? rangeStartText, rangeEndText;

    // The new art set's counterparts.
    public Label newTickerText = null!;
    public List<Label> newPriceTexts = new();
    public Widget newGraph = null!;
    public SimpleUILine newGraphLine = null!;
    public Label newCurrentPriceText = null!;
    /// <summary>The new art's line under the ticker: the range's rise or fall (the old art writes it beside the price).</summary>
    public Label? newChangeText;
    public Label newTimeToggleText = null!;
    public Widget? newPriceMarker;
    public Label? newPriceMarkerText;
    public Label? newRangeStartText, newRangeEndText;

    /// <summary>The chart rectangle in the chart's own frame: x from its left edge, y up from its bottom.</summary>
    public float xMin, xMax, yMin, yMax;

    /// <summary>The new art set is on: bare price range, and the price and owned count on labels of their own.</summary>
    public bool useNewArt;

    public static readonly string[] RangeNames = { "1 day", "1 week", "1 month" };
    private static readonly (string start, string end)[] RangeEnds =
    {
        ("Start of day", "End of day"), ("7 days ago", "Last close"), ("30 days ago", "Last close"),
    };

    private void TakeChartRectangle()
    {
        if (xMax != 0 || stockGraph == null) return;
        xMin = 0;
        yMin = 0;
        xMax = stockGraph.Size.X;
        yMax = stockGraph.Size.Y;
    }

    /// <summary>The new art set takes over the chart's and the popup's names; the chart keeps a small inset.</summary>
    public void ArtSwap()
    {
        useNewArt = true;
        tickerText = newTickerText;
        priceTexts.Clear();
        priceTexts.AddRange(newPriceTexts);
        currentPrice = newCurrentPriceText;
        timeToggleText = newTimeToggleText;
        shareSlider = newShareSlider;
        buySellMenu = newBuySellMenu;
        graphLine = newGraphLine;
        stockGraph = newGraph;
        popUpTitle = newPopUpTitle;
        sharesBuySellText = newSharesBuySellText;
        buySellConfirm = newBuySellConfirm;
        portfolioWindow = newPortfolioWindow;
        portContent = newPortContent;
        stockEntryTemplate = newStockEntryTemplate;
        priceMarker = newPriceMarker;
        priceMarkerText = newPriceMarkerText;
        rangeStartText = newRangeStartText;
        rangeEndText = newRangeEndText;
        xMin = 7;
        yMin = 7;
        xMax = stockGraph.Size.X;
        yMax = stockGraph.Size.Y;
        NameCurrent();
        if (stocks.Count > 0) DrawLine(stocks[currentStock], timeState);
    }

    /// <summary>The previous and next arrows: the stock on display steps round the market.</summary>
    public void CycleStocks(int move)
    {
        if (stocks.Count == 0) return;
        currentStock += move;
        if (currentStock < 0) currentStock = stocks.Count - 1;
        else if (currentStock > stocks.Count - 1) currentStock = 0;
        tickerText.Text = stocks[currentStock].ticker;
        DrawLine(stocks[currentStock], timeState);
    }

    /// <summary>The range button: a day, then a week, then a month, then a day again.</summary>
    public void ToggleTime()
    {
        timeState = (timeState + 1) % RangeNames.Length;
        timeToggleText.Text = RangeNames[timeState];
        if (stocks.Count > 0) DrawLine(stocks[currentStock], timeState);
    }

    /// <summary>The prices a range shows and the number of steps across the chart's width.</summary>
    public static (List<float> prices, int first, int count, int steps) Series(Stock stock, int state)
    {
        var hours = stock.hourPrices ?? new List<float>();
        var days = stock.dayPrices ?? new List<float>();
        switch (state)
        {
            case 1:
            {
                // The last seven closes: entries 23 to 29 of a full month.
                int count = Math.Min(7, days.Count);
                return (days, days.Count - count, count, 6);
            }
            case 2:
                return (days, 0, days.Count, StockPrices.DaysKept - 1);
            default:
                return (hours, 0, hours.Count, StockPrices.MovesPerDay - 1);
        }
    }

    /// <summary>Draws a stock's chart for a range: labels, price text and the line.</summary>
    public void DrawLine(Stock stock, int state)
    {
        var (prices, first, count, steps) = Series(stock, state);
        // A range with no closes yet (a stock from a record without history) shows the price alone.
        if (count == 0)
        {
            prices = new List<float> { stock.price };
            first = 0;
            count = 1;
        }
        float lo = float.MaxValue, hi = float.MinValue;
        for (int i = first; i < first + count; i++)
        {
            lo = Math.Min(lo, prices[i]);
            hi = Math.Max(hi, prices[i]);
        }
        if (!useNewArt)
        {
            lo -= lo / 20f;
            hi += hi / 20f;
        }
        // A single price, or a flat series, has no height to scale by: it sits in the middle of a
        // range of a percent either way.
        if (!(hi - lo > hi * 1e-5f))
        {
            float mid = (lo + hi) / 2f, half = Math.Max(mid / 100f, 0.005f);
            lo = mid - half;
            hi = mid + half;
        }
        SetChartPrices(lo, hi);
        change = StockChange.Text(prices, first, count);
        RefreshPriceText(stock);

        var points = new Vector2[count];
        float dx = (xMax - xMin) / steps;
        for (int i = 0; i < count; i++)
            points[i] = new Vector2(xMin + dx * i, yMin + (yMax - yMin) * (prices[first + i] - lo) / (hi - lo));
        graphLine.SetPoints(points);
        PlaceMarker(stock.price, lo, hi);
        if (rangeStartText != null) rangeStartText.Text = RangeEnds[state].start;
        if (rangeEndText != null) rangeEndText.Text = RangeEnds[state].end;
    }

    /// <summary>Label i of n along the price axis shows lo + i x (hi - lo) / n.</summary>
    public void SetChartPrices(float lo, float hi)
    {
        int n = priceTexts.Count;
        for (int i = 0; i < n; i++)
            priceTexts[i].Text = PriceText(lo + i * (hi - lo) / n);
    }

    /// <summary>
    /// A price with two decimals, or three for a price of a dime or less. From a dollar up it is cut to
    /// the cent, not rounded, as every amount of money is written, so the chart's 158.27 is the
    /// portfolio's $158.27; below a dollar it is rounded, as the money text rounds fractions.
    /// </summary>
    public static string PriceText(float price)
    {
        if (!(price >= 1) || float.IsInfinity(price)) return price.ToString(price > 0.1f ? "N2" : "N3", CultureInfo.CurrentCulture);
        // Cut on the seven significant digits the money text reads, so a float's tail (4.6 held as
        // 4.5999999) still shows 4.60.
        var form = SystemExtensions.ScientificForm.Of(price);
        decimal value = form.Digits;
        for (int e = form.Exponent - 6; e < 0; e++) value /= 10;
        for (int e = form.Exponent - 6; e > 0; e--) value *= 10;
        return (decimal.Truncate(value * 100) / 100).ToString("N2", CultureInfo.CurrentCulture);
    }

    /// <summary>The rise or fall over the range shown, as <see cref="StockChange"/> writes it.</summary>
    private string change = "";

    private void RefreshPriceText(Stock stock)
    {
        string price = PriceText(stock.price);
        if (useNewArt)
        {
            currentPrice.Text = price;
            if (newOwnedText != null) newOwnedText.Text = SystemExtensions.DoubleExtensions.MakePlainCountString(stock.sharesOwned);
            if (newChangeText != null)
            {
                newChangeText.Text = change;
                int sign = StockChange.Sign(change);
                newChangeText.Color = sign > 0 ? Theme.CashGreen.Shade(0.8f) : sign < 0 ? Theme.AccentCity : Theme.InkSoft;
            }
        }
        else
        {
            string moved = change.Length > 0 ? " " + change : "";
            currentPrice.Text = "Current:\n" + price + moved + "\nOwned:\n" + SystemExtensions.DoubleExtensions.MakePlainCountString(stock.sharesOwned);
        }
    }

    // The marker hangs from the chart's bottom edge: its line sits at the current price's height,
    // kept inside the chart.
    private const float MarkerTagHeight = StockChartArt.TagHeight;

    private void PlaceMarker(float price, float lo, float hi)
    {
        if (priceMarker == null) return;
        float t = Math.Clamp((price - lo) / (hi - lo), 0f, 1f);
        priceMarker.SetPosition(priceMarker.Position.X, -(yMin + (yMax - yMin) * t));
        if (priceMarkerText != null) priceMarkerText.Text = "$" + PriceText(price);
        // The tag stands over the price axis: an axis price it would cover gives way to it (both hang
        // from the chart's bottom edge, so their offsets compare directly).
        foreach (var label in priceTexts)
            label.Active = Math.Abs(label.Position.Y - priceMarker.Position.Y) >= (MarkerTagHeight + label.Size.Y) / 2;
    }
}
