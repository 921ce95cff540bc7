using System.Globalization;
using Orlavine.Engine;

namespace Orlavine;

// Buying and selling whole shares of the stock on display, and the portfolio summary. From the
// second layout on a popup with a slider chooses the shares; the first layout trades the number typed
// into its field at once.
public sealed partial class StockMarket
{
    public const string NotEnoughToBuyText = "Not enough money to buy.";
    public const string NotEnoughMoneyText = "Not enough money!";
    public const string NoneToSellText = "You don't own any to sell.";
    public const string NotEnoughSharesText = "Not enough shares!";
    public const string NoValueText = "Please input a value.";
    public const string ZeroValueText = "Please input a value greater than 0.";
    public const string NotWholeNumberText = "Please input a whole number of shares.";

    /// <summary>
    /// The most shares one stock may be held in. Cash grows without bound in this game, and a
    /// holding bought with it must still fit its 64-bit count, and its value a float.
    /// </summary>
    public const long MaxSharesHeld = 1_000_000_000_000_000;

    public InputField stockInput = null!;
    public ShareSlider shareSlider = null!;
    public Menu buySellMenu = null!;
    public Label popUpTitle = null!;
    public Label sharesBuySellText = null!;
    public Button buySellConfirm = null!;
    public Menu portfolioWindow = null!;
    public PortfolioEntryTemplate stockEntryTemplate = null!;
    public Widget portContent = null!;
    public readonly List<PortfolioEntry> stockEntries = new();

    public ShareSlider newShareSlider = null!;
    public Menu newBuySellMenu = null!;
    public Label newPopUpTitle = null!;
    public Label newSharesBuySellText = null!;
    public Button newBuySellConfirm = null!;
    public Menu newPortfolioWindow = null!;
    public Widget newPortContent = null!;
    public PortfolioEntryTemplate newStockEntryTemplate = null!;

    /// <summary>Builds one portfolio entry (a panel with one label) in the art set's style.</summary>
    public delegate PortfolioEntry PortfolioEntryTemplate();

    /// <summary>Height of one portfolio entry's slot.</summary>
    public const float PortfolioEntryHeight = 300f;

    /// <summary>
    /// The shares the cash can pay for, within what one holding may be. A trade costs the price times
    /// the shares in single precision, which for millions of shares can round above the cash that
    /// the exact product fits: the count steps down to the next one whose cost the cash covers, so
    /// the most the slider offers is never refused.
    /// </summary>
    public long MostAffordable(Stock stock)
    {
        double room = MaxSharesHeld - stock.sharesOwned;
        long m = (long)Math.Max(0, Math.Min(Math.Floor(master.cash / stock.price), room));
        while (m > 0 && Cost(stock, m) > master.cash)
        {
            // Counts between two floats cost the same as one of them: step to the float below.
            float f = m;
            long below = f < m ? (long)f : (long)MathF.BitDecrement(f);
            m = Math.Max(0, Math.Min(m - 1, below));
        }
        return m;
    }

    /// <summary>What <paramref name="shares"/> cost or fetch at the stock's price, as a trade books it.</summary>
    private static float Cost(Stock stock, long shares) => stock.price * shares;

    private bool TypedTrades => master.versionController == 0;

    /// <summary>The Buy button: the popup with the most the cash can pay for, or the typed trade.</summary>
    public void BuyStock()
    {
        if (stocks.Count == 0) return;
        if (TypedTrades)
        {
            TypedTrade(buy: true);
            return;
        }
        Stock stock = stocks[currentStock];
        long m = MostAffordable(stock);
        if (m <= 0)
        {
            ui.Message(NotEnoughToBuyText, 1);
            return;
        }
        buying = true;
        ui.OpenMenu(buySellMenu);
        popUpTitle.Text = "Buy " + stock.ticker;
        shareSlider.maxValue = m;
        shareSlider.value = 0;
        SliderValueChanged();
        buySellConfirm.OnClick.RemoveAllListeners();
        buySellConfirm.OnClick.AddListener(BuyShares);
    }

    /// <summary>The Sell button: the popup from one share to all of them, or the typed trade.</summary>
    public void SellStock()
    {
        if (stocks.Count == 0) return;
        if (TypedTrades)
        {
            TypedTrade(buy: false);
            return;
        }
        Stock stock = stocks[currentStock];
        if (stock.sharesOwned <= 0)
        {
            ui.Message(NoneToSellText, 1);
            return;
        }
        buying = false;
        ui.OpenMenu(buySellMenu);
        popUpTitle.Text = "Sell " + stock.ticker;
        shareSlider.minValue = 1;
        shareSlider.maxValue = stock.sharesOwned;
        shareSlider.value = 1;
        SliderValueChanged();
        buySellConfirm.OnClick.RemoveAllListeners();
        buySellConfirm.OnClick.AddListener(SellShares);
    }

    /// <summary>The popup's text: the shares chosen and what they cost or fetch at the current price.</summary>
    public void SliderValueChanged()
    {
        if (stocks.Count == 0) return;
        // The count the confirm trades, and the amount it books: a float of the count would show
        // millions of shares a few off.
        long shares = (long)Math.Truncate(shareSlider.value);
        sharesBuySellText.Text = SystemExtensions.DoubleExtensions.MakeCountString(shares) + " shares\n$"
            + SystemExtensions.DoubleExtensions.MakeString(Cost(stocks[currentStock], shares));
    }

    /// <summary>The popup's fewer and more buttons: the slider moves by whole shares.</summary>
    public void StepShares(long delta) => shareSlider.value += delta;

    /// <summary>The popup's Max button: every share the cash pays for, or every share held.</summary>
    public void AllShares() => shareSlider.value = shareSlider.maxValue;

    /// <summary>The popup's confirm button in buy mode.</summary>
    public void BuyShares()
    {
        Stock stock = stocks[currentStock];
        long n = (long)Math.Truncate(shareSlider.value);
        float cost = Cost(stock, n);
        if (cost > master.cash) ui.Message(NotEnoughMoneyText, 1);
        else Buy(ref stock, n, cost);
        ui.CloseMenu(buySellMenu);
    }

    /// <summary>The popup's confirm button in sell mode.</summary>
    public void SellShares()
    {
        Stock stock = stocks[currentStock];
        long n = (long)Math.Truncate(shareSlider.value);
        if (stock.sharesOwned < n)
        {
            ui.Message(NotEnoughSharesText, 1);
        }
        else
        {
            Sell(ref stock, n);
            LogSale(stock, n);
        }
        ui.CloseMenu(buySellMenu);
    }

    // The money and the shares change together, and the stock is written back at once, so no save
    // can ever find the one without the other.
    private void Buy(ref Stock stock, long n, float cost)
    {
        master.AddCash(-cost);
        stock.purchasePrice = StockPrices.AveragePrice(stock.sharesOwned, stock.purchasePrice, n, stock.price);
        stock.sharesOwned += n;
        RefreshPriceText(stock);
        stocks[currentStock] = stock;
        master.analytics.LogEvent("Units Bought - Stocks",
            ("amount_bought", n.ToString("N0", CultureInfo.CurrentCulture)),
            ("total_price", cost.ToString("N0", CultureInfo.CurrentCulture)),
            ("currency_spent", cost),
            ("currency_remaining_bank", master.bankBalance), ("currency_remaining_hand", master.cash),
            ("total_currency_remaining", master.cash + master.bankBalance),
            ("lifetime_currency_spent", master.lifetimeSpent), ("lifetime_currency_earned", master.lifetimeCash));
    }

    private void Sell(ref Stock stock, long n)
    {
        master.AddCashFromStockSale(Cost(stock, n), stock.purchasePrice * n);
        stock.sharesOwned -= n;
        RefreshPriceText(stock);
        stocks[currentStock] = stock;
    }

    private void LogSale(Stock stock, long n)
    {
        float total = Cost(stock, n);
        master.analytics.LogEvent("Units Sold - Stocks",
            ("amount_sold", n.ToString("N0", CultureInfo.CurrentCulture)),
            ("total_price", total.ToString("N0", CultureInfo.CurrentCulture)),
            ("currency_remaining_bank", master.bankBalance), ("currency_remaining_hand", master.cash),
            ("total_currency_remaining", master.cash + master.bankBalance),
            ("lifetime_currency_spent", master.lifetimeSpent), ("lifetime_currency_earned", master.lifetimeCash));
        master.analytics.LogEvent(stock.purchasePrice < stock.price ? "Wins - Stocks" : "Losses - Stocks",
            ("buy_price", stock.purchasePrice.ToString("N0", CultureInfo.CurrentCulture)),
            ("sell_price", stock.price.ToString("N0", CultureInfo.CurrentCulture)),
            ("currency_remaining_bank", master.bankBalance), ("currency_remaining_hand", master.cash),
            ("total_currency_remaining", master.cash + master.bankBalance),
            ("lifetime_currency_spent", master.lifetimeSpent), ("lifetime_currency_earned", master.lifetimeCash));
    }

    /// <summary>
    /// The first layout's trade: the whole number in the field, bought or sold at once. Whatever the
    /// outcome the field is emptied; a refusal changes nothing else.
    /// </summary>
    private void TypedTrade(bool buy)
    {
        string text = stockInput.Text.Trim();
        try
        {
            if (text.Length == 0 || text == "-")
            {
                ui.Message(NoValueText, 1);
                return;
            }
            // Only a whole number is traded: "1e6", "0.001" or "5K" read as something else would trade a
            // count the player never typed, so they are refused and change nothing.
            if (!IsWholeNumber(text))
            {
                ui.Message(NotWholeNumberText, 1);
                return;
            }
            // A whole number that does not fit a count is more than anyone could pay for or hold.
            bool read = long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long n);
            if (read && n <= 0 || !read && text[0] == '-')
            {
                ui.Message(ZeroValueText, 1);
                return;
            }
            Stock stock = stocks[currentStock];
            if (buy)
            {
                float cost = Cost(stock, n);
                if (!read || n > MaxSharesHeld - stock.sharesOwned || !(master.cash >= cost)) ui.Message(NotEnoughMoneyText, 1);
                else Buy(ref stock, n, cost);
            }
            else
            {
                if (!read || stock.sharesOwned < n) ui.Message(NotEnoughSharesText, 1);
                else Sell(ref stock, n);
            }
        }
        finally
        {
            stockInput.Text = "";
        }
    }

    /// <summary>An optional sign and then ASCII digits only: what the first layout's field trades.</summary>
    public static bool IsWholeNumber(string text)
    {
        int start = text.Length > 0 && text[0] is '-' or '+' ? 1 : 0;
        if (start == text.Length) return false;
        for (int i = start; i < text.Length; i++)
            if (!char.IsAsciiDigit(text[i])) return false;
        return true;
    }

    /// <summary>The portfolio: every stock of the market, held or not, with its holding and its worth.</summary>
    public void ShowPortfolio()
    {
        foreach (var e in stockEntries) e.root.Destroy();
        stockEntries.Clear();
        portContent.SetSize(portContent.Size.X, PortfolioEntryHeight * stocks.Count);
        for (int i = 0; i < stocks.Count; i++)
        {
            Stock s = stocks[i];
            var entry = stockEntryTemplate();
            portContent.Add(entry.root);
            entry.root.SetPosition(entry.root.Position.X, PortfolioEntryHeight * i + PortfolioEntryHeight / 2);
            entry.label.Text = PortfolioText(s);
            entry.ticker = s.ticker;
            stockEntries.Add(entry);
        }
        ui.OpenMenu(portfolioWindow);
    }

    /// <summary>The portfolio's rows written again, as they stand (after the notation changed).</summary>
    public void RewritePortfolio()
    {
        foreach (var e in stockEntries)
        {
            int i = stocks.FindIndex(s => s.ticker == e.ticker);
            if (i >= 0) e.label.Text = PortfolioText(stocks[i]);
        }
    }

    public static string PortfolioText(Stock s) =>
        s.ticker + "\nOwned: " + SystemExtensions.DoubleExtensions.MakeCountString(s.sharesOwned)
        + "\nAvg. Purchase Price: $" + SystemExtensions.DoubleExtensions.MakeString(s.purchasePrice)
        + "\nCurrent Value: $" + SystemExtensions.DoubleExtensions.MakeString(s.price)
        + "\nProfit Potential: $" + SystemExtensions.DoubleExtensions.MakeString(s.price * s.sharesOwned - s.purchasePrice * s.sharesOwned);
}
