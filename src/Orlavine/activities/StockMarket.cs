using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The stock market: five invented stocks whose prices move every ten seconds of play, a chart of
/// the stock on display over a day, a week or a month, and trades in whole shares. The market list
/// is the one the save record stores, so every save keeps prices, holdings, trends and histories.
/// The chart and the trades are the other parts of this class.
/// </summary>
public sealed partial class StockMarket : SceneObject
{
    public Master master = null!;
    public UIHandler ui = null!;

    /// <summary>The market; the same list object is stored in the save record.</summary>
    public List<Stock> stocks = new();
    /// <summary>Index of the stock on display.</summary>
    public int currentStock;
    /// <summary>Chart range: 0 a day, 1 a week, 2 a month.</summary>
    public int timeState;
    /// <summary>The buy/sell popup is buying (else selling).</summary>
    public bool buying;

    public string alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    /// <summary>Every ticker drawn since the app started, so none comes twice in one run; never saved.</summary>
    public List<string> usedTickers = new();
    public List<string> bannedTickers = new()
    {
        "FUK", "SHT", "ASS", "CNT", "FUC", "STD", "PCP", "DMT", "PIS", "DIK",
        "DIC", "SEX", "TIT", "COK", "KOK", "CUK", "VAG", "KOC", "COC", "FUQ",
    };

    /// <summary>Stocks in a market once it is drawn.</summary>
    public const int MarketSize = 5;

    /// <summary>The chart has been drawn once, after the start-up: later changes redraw it.</summary>
    private bool drawn;

    public override void Start() => TakeChartRectangle();

    /// <summary>Adopts a list as the market, without copying it.</summary>
    public void Initialize(List<Stock> stockList)
    {
        stocks = stockList;
        if (currentStock >= stocks.Count) currentStock = 0;
        NameCurrent();
    }

    /// <summary>Appends new random stocks to the market.</summary>
    public void GenerateNewStocks(int amt)
    {
        for (int i = 0; i < amt; i++) stocks.Add(GetRandomStock());
    }

    /// <summary>A life reset: the holdings go with the old stocks, and five new ones take their place.</summary>
    public void ResetStocks()
    {
        stocks.Clear();
        GenerateNewStocks(MarketSize);
        currentStock = 0;
        NameCurrent();
        if (!drawn) return;
        // A popup left open would trade a stock that is no longer there.
        if (buySellMenu != null && buySellMenu.panel.Active) ui.CloseMenu(buySellMenu);
        if (portfolioWindow != null && portfolioWindow.panel.Active) ShowPortfolio();
        RedrawCurrent();
    }

    public List<Stock> GetCurrentStockList() => stocks;

    /// <summary>
    /// The market a save brings: its own list when it holds stocks, or five new ones. Returns the list
    /// the save record keeps from now on (the market's own).
    /// </summary>
    public List<Stock> LoadFromSave(List<Stock>? saved)
    {
        if (saved == null || saved.Count == 0)
        {
            // Cleared first: a restore from the backup loads into a market that already holds stocks.
            ResetStocks();
            return stocks;
        }
        for (int i = 0; i < saved.Count; i++) saved[i] = Readable(saved[i]);
        Initialize(saved);
        if (drawn) RedrawCurrent();
        return saved;
    }

    // A record written without a history has no lists, and the chart reads them; a price that is not
    // a price would make every trade divide by nothing.
    private static Stock Readable(Stock s)
    {
        s.ticker ??= "???";
        s.hourPrices ??= new List<float>();
        s.dayPrices ??= new List<float>();
        if (!(s.price >= StockPrices.MinPrice)) s.price = StockPrices.MinPrice;
        else if (s.price > StockPrices.MaxPrice) s.price = StockPrices.MaxPrice;
        if (s.hourPrices.Count == 0) s.hourPrices.Add(s.price);
        return s;
    }

    /// <summary>One price move of every stock; the chart and an open popup follow.</summary>
    public void MoveAllStocks()
    {
        var random = Scene.Random;
        for (int i = 0; i < stocks.Count; i++)
        {
            Stock s = stocks[i];
            StockPrices.GetNext(ref s, random);
            stocks[i] = s;
        }
        if (stocks.Count == 0) return;
        DrawLine(stocks[currentStock], timeState);
        if (buySellMenu != null && buySellMenu.panel.Active)
        {
            if (buying) shareSlider.maxValue = MostAffordable(stocks[currentStock]);
            SliderValueChanged();
        }
    }

    /// <summary>
    /// Draws the chart half a second after the start-up ends. The stock is named at once: the page may
    /// be opened before then, and a ticker costs nothing to write.
    /// </summary>
    public void InitialDraw()
    {
        NameCurrent();
        Scene.Scheduler.After(0.5, () =>
        {
            drawn = true;
            RedrawCurrent();
        });
    }

    private void RedrawCurrent()
    {
        if (stocks.Count == 0) return;
        NameCurrent();
        DrawLine(stocks[currentStock], timeState);
    }

    // The page's title is the stock on display, whichever art set's label is in use.
    private void NameCurrent()
    {
        if (stocks.Count == 0 || tickerText is null) return;
        if (currentStock >= stocks.Count) currentStock = 0;
        tickerText.Text = stocks[currentStock].ticker;
    }

    /// <summary>A new stock: its start price, a ticker, and a month of moves behind it.</summary>
    public Stock GetRandomStock()
    {
        float price = Scene.Random.Range(StockPrices.LowestStartPrice, StockPrices.HighestStartPrice);
        return StockPrices.NewStock(price, GetRandomTicker(), Scene.Random);
    }

    /// <summary>Three random capitals, neither used before in this run nor banned.</summary>
    public string GetRandomTicker()
    {
        // There are 17,576 tickers: once a run has used every one, those no longer in the market
        // may come back, or the draw below would never end.
        if (usedTickers.Count >= TickerSpace - bannedTickers.Count)
            usedTickers.RemoveAll(t => !stocks.Exists(s => s.ticker == t));
        string ticker;
        do
        {
            ticker = string.Create(3, this, static (span, market) =>
            {
                for (int i = 0; i < span.Length; i++)
                    span[i] = market.alphabet[market.Scene.Random.Range(0, market.alphabet.Length)];
            });
        }
        while (usedTickers.Contains(ticker) || bannedTickers.Contains(ticker));
        usedTickers.Add(ticker);
        return ticker;
    }

    private int TickerSpace => alphabet.Length * alphabet.Length * alphabet.Length;
}
