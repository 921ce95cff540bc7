/*
 * Plays stock trades through the real buttons and checks the money, the holding, the messages and
 * the analytics events they leave. OnStocks starts a game and opens the stock page, Price then
 * overwrites the stock on display so the sums come out round, and taps on BuyStock or SellStock
 * lead either to the slider popup and its confirm or, in the first layout, straight to a trade of
 * the typed number. Price has to come before the tap that opens the popup, whose limits follow
 * from price, cash and holding. The last test skips the page and calls Master's booking of a sale
 * directly.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Presentation;
using Orlavine.Tests.Simulation;

namespace Orlavine.Tests.Activities;

/// <summary>Trades played by taps on the stock page: the popup of later layouts, the first layout's field.</summary>
[Collection(ShortFormSwitch.Name)]
public class StockTradingTests
{
    /// <summary>
    /// Lies before Master.newVersionStart (31 January 2019), which puts the game in cohort 0, the
    /// one whose page has the typed field.
    /// </summary>
    private static readonly DateTime FirstLayout = new(2019, 1, 20, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Without a date the game starts at TestGame's own default, where the page trades through the
    /// popup. The caller owns the game and disposes of it.
    /// </summary>
    private static TestGame OnStocks(DateTime? now = null)
    {
        var game = new TestGame(now: now).Started();
        TestWorlds.Open(game.World, "City");
        TestWorlds.Tap(game.World, "OpenStocks");
        game.Scene.Tick(0.6);
        return game;
    }

    /// <summary>Gives the stock on display a price, so amounts are round.</summary>
    private static void Price(StockMarket market, float price, long owned = 0, float paid = 0)
    {
        // The changed stock is written back to the list, so the change holds even if Stock is a
        // value type. Leaving out owned and paid does not keep the old holding but clears it to 0,
        // so a test that reprices shares already bought must pass them again.
        Stock s = market.stocks[market.currentStock];
        s.price = price;
        s.sharesOwned = owned;
        s.purchasePrice = paid;
        market.stocks[market.currentStock] = s;
    }

    /// <summary>
    /// Reads the list anew at each call, so a check after a trade sees the new holding and not an
    /// earlier copy.
    /// </summary>
    private static Stock Shown(StockMarket market) => market.stocks[market.currentStock];

    [Fact]
    public void Buying_ten_at_20_and_thirty_at_40_then_selling_part_keeps_an_average_of_35()
    {
        using var game = OnStocks();
        var m = game.Master;
        var market = m.stockMarket;
        m.cash = 2000;
        Price(market, 20);

        TestWorlds.Tap(game.World, "BuyStock");
        Assert.True(market.buySellMenu.panel.Active);
        Assert.Equal("Buy " + Shown(market).ticker, market.popUpTitle.Text);
        // Buying starts the slider at 0 with a maximum of 2000 / 20 = 100. Selling, further down,
        // starts at its minimum of 1, so there a single tap on plus makes 2 shares.
        Assert.Equal((0.0, 100.0), (market.shareSlider.value, market.shareSlider.maxValue));
        for (int i = 0; i < 10; i++) TestWorlds.Tap(game.World, "SharePlus");
        Assert.Equal("10 shares\n$200", market.sharesBuySellText.Text);
        TestWorlds.Tap(game.World, "buySellConfirm");
        Assert.False(market.buySellMenu.panel.Active);
        Assert.Equal((1800.0, 10L, 20f), (m.cash, Shown(market).sharesOwned, Shown(market).purchasePrice));
        Assert.Equal("10", market.newOwnedText!.Text);

        Price(market, 40, 10, 20);
        TestWorlds.Tap(game.World, "BuyStock");
        market.shareSlider.value = 30;
        TestWorlds.Tap(game.World, "buySellConfirm");
        // The average is weighted by shares: (10 x 20 + 30 x 40) / 40 = 35, and the cash falls by
        // 1200 from 1800.
        Assert.Equal((600.0, 40L, 35f), (m.cash, Shown(market).sharesOwned, Shown(market).purchasePrice));

        TestWorlds.Tap(game.World, "SellStock");
        Assert.Equal("Sell " + Shown(market).ticker, market.popUpTitle.Text);
        Assert.Equal((1.0, 1.0, 40.0), (market.shareSlider.value, market.shareSlider.minValue, market.shareSlider.maxValue));
        TestWorlds.Tap(game.World, "SharePlus");
        TestWorlds.Tap(game.World, "buySellConfirm");
        // Two shares at 40 bring in 80. A sale leaves the average purchase price at 35, and
        // selling above it is what makes the event below a win.
        Assert.Equal((680.0, 38L, 35f), (m.cash, Shown(market).sharesOwned, Shown(market).purchasePrice));

        var names = game.EventNames.Where(n => n.Contains("Stocks")).ToList();
        Assert.Equal(new[] { "Units Bought - Stocks", "Units Bought - Stocks", "Units Sold - Stocks", "Wins - Stocks" }, names);
        var sold = game.Analytics.Events.Single(e => e.Name == "Units Sold - Stocks").Parameters.ToDictionary(p => p.Key, p => p.Value);
        Assert.Equal("2", sold["amount_sold"]);
        Assert.Equal("80", sold["total_price"]);
        Assert.Equal(680.0, sold["currency_remaining_hand"]);
    }

    [Fact]
    public void A_sale_at_the_average_price_is_a_loss_and_goes_to_the_bank_with_direct_deposit()
    {
        using var game = OnStocks();
        var m = game.Master;
        var market = m.stockMarket;
        m.cash = 5;
        m.directDepost = true;
        Price(market, 12.5f, 4, 12.5f);

        TestWorlds.Tap(game.World, "SellStock");
        TestWorlds.Tap(game.World, "ShareMax");
        TestWorlds.Tap(game.World, "buySellConfirm");

        // Four shares at 12.50 put 50 in the bank and leave the 5 in hand alone. The profit is
        // exactly 0, and only a gain above 0 counts as a win.
        Assert.Equal((5.0, 50.0, 0L), (m.cash, m.bankBalance, Shown(market).sharesOwned));
        Assert.Equal("Losses - Stocks", game.EventNames.Last());
    }

    /// <summary>
    /// Each row just misses its trade at a price of 10: a cent short of one share, or plenty of
    /// cash but no share to sell.
    /// </summary>
    public static TheoryData<string, double, long, string> Refusals => new()
    {
        { "BuyStock", 9.99, 0, StockMarket.NotEnoughToBuyText },
        { "SellStock", 1000, 0, StockMarket.NoneToSellText },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_trade_that_cannot_start_says_why_and_opens_nothing(string button, double cash, long owned, string message)
    {
        using var game = OnStocks();
        var market = game.Master.stockMarket;
        game.Master.cash = cash;
        Price(market, 10, owned);
        TestWorlds.Tap(game.World, button);
        Assert.False(market.buySellMenu.panel.Active);
        Assert.Equal(message, game.UI.msgText.Text);
        Assert.Equal((cash, owned), (game.Master.cash, Shown(market).sharesOwned));
    }

    [Fact]
    public void The_popup_follows_the_market_and_confirms_only_what_the_cash_still_pays()
    {
        using var game = OnStocks();
        var m = game.Master;
        var market = m.stockMarket;
        m.cash = 1000;
        Price(market, 10);
        TestWorlds.Tap(game.World, "BuyStock");
        TestWorlds.Tap(game.World, "ShareMax");
        Assert.Equal(100, market.shareSlider.value);

        // The price doubles on the next move: the most the cash pays halves, and the choice with it.
        Price(market, 20);
        // A trend weight of 0 and fixed rolls replace chance, so the move leaves the price at 20
        // while still making the open popup refresh. 1000 / 20 = 50 then lowers the maximum, and
        // the chosen 100 is pulled down with it.
        Stock s = Shown(market);
        s.upTrend = true;
        s.trendWeight = 0;
        market.stocks[market.currentStock] = s;
        game.Scene.Random = new Simulation.Jobs.ScriptedRandom(Enumerable.Repeat(0.99f, 40).ToArray());
        market.MoveAllStocks();
        Assert.Equal((50.0, 50.0), (market.shareSlider.maxValue, market.shareSlider.value));
        Assert.Equal("50 shares\n$" + SystemExtensions.DoubleExtensions.MakeString(1000), market.sharesBuySellText.Text);

        // Cash spent elsewhere meanwhile: the confirm refuses and the popup closes.
        m.cash = 999;
        // Fifty shares at 20 cost 1000, one more than the cash. The order is refused whole, not
        // cut down to the 49 shares that 999 would pay for.
        TestWorlds.Tap(game.World, "buySellConfirm");
        Assert.Equal(StockMarket.NotEnoughMoneyText, game.UI.msgText.Text);
        Assert.Equal((999.0, 0L), (m.cash, Shown(market).sharesOwned));
        Assert.False(market.buySellMenu.panel.Active);
    }

    /// <summary>
    /// Columns: the typed text, buy or sell, the message, then cash and shares afterwards. Each row
    /// starts from 100 in cash and 3 shares at 10, so "100, 3" means nothing was traded, " 10 "
    /// buys for all the cash and "+2" sells for 20. Numbers too long for a 64-bit integer still
    /// count as whole: a positive one is more than the cash pays for, a negative one gets the zero
    /// message. A lone minus counts as no value, a lone plus as not a whole number.
    /// </summary>
    public static TheoryData<string, bool, string, double, long> TypedTrades => new()
    {
        { "", true, StockMarket.NoValueText, 100, 3 },
        { "-", true, StockMarket.NoValueText, 100, 3 },
        { "0", true, StockMarket.ZeroValueText, 100, 3 },
        { "-4", false, StockMarket.ZeroValueText, 100, 3 },
        { "11", true, StockMarket.NotEnoughMoneyText, 100, 3 },
        { "99999999999999999999999", true, StockMarket.NotEnoughMoneyText, 100, 3 },
        { "-99999999999999999999999", false, StockMarket.ZeroValueText, 100, 3 },
        { " 10 ", true, "", 0, 13 },
        { "+2", false, "", 120, 1 },
        // Text that is not a whole number trades nothing, however a reading of it might come out.
        { "1e6", true, StockMarket.NotWholeNumberText, 100, 3 },
        { "1.2.3", true, StockMarket.NotWholeNumberText, 100, 3 },
        { "0.001", true, StockMarket.NotWholeNumberText, 100, 3 },
        { "1e400", true, StockMarket.NotWholeNumberText, 100, 3 },
        { "5K", true, StockMarket.NotWholeNumberText, 100, 3 },
        { "2.0", false, StockMarket.NotWholeNumberText, 100, 3 },
        { "1,000", false, StockMarket.NotWholeNumberText, 100, 3 },
        { "--2", false, StockMarket.NotWholeNumberText, 100, 3 },
        { "+", true, StockMarket.NotWholeNumberText, 100, 3 },
        { "\u0661", true, StockMarket.NotWholeNumberText, 100, 3 },
        { "4", false, StockMarket.NotEnoughSharesText, 100, 3 },
        { "10", true, "", 0, 13 },
        { "2", false, "", 120, 1 },
    };

    [Theory]
    [MemberData(nameof(TypedTrades))]
    public void The_first_layout_trades_the_typed_whole_number_and_empties_the_field(string typed, bool buy, string message, double cash, long owned)
    {
        using var game = OnStocks(FirstLayout);
        var m = game.Master;
        var market = m.stockMarket;
        Assert.Equal(0, m.versionController);
        Assert.True(market.stockInput.ActiveInHierarchy);
        m.cash = 100;
        Price(market, 10, 3, 10);
        game.UI.msgText.Text = "";

        // Typed key by key into the field, as a player would.
        market.stockInput.Text = "";
        market.stockInput.Type(typed);
        TestWorlds.Tap(game.World, buy ? "BuyStock" : "SellStock");

        Assert.Equal(message, game.UI.msgText.Text);
        Assert.Equal((cash, owned), (m.cash, Shown(market).sharesOwned));
        // The field is emptied after a refusal too, not only after a trade.
        Assert.Equal("", market.stockInput.Text);
        Assert.False(market.buySellMenu.panel.Active);
    }

    [Fact]
    public void A_fortune_buys_no_more_than_one_holding_may_count()
    {
        using var game = OnStocks();
        var m = game.Master;
        var market = m.stockMarket;
        m.cash = 1e30;
        Price(market, 0.01f, StockMarket.MaxSharesHeld - 5);
        TestWorlds.Tap(game.World, "BuyStock");
        // The cash would pay for about 1e32 shares, far past what a long can hold, so the limit
        // comes from the room left in the holding: 5.
        Assert.Equal(5, market.shareSlider.maxValue);
        TestWorlds.Tap(game.World, "ShareMax");
        TestWorlds.Tap(game.World, "buySellConfirm");
        Assert.Equal(StockMarket.MaxSharesHeld, Shown(market).sharesOwned);

        TestWorlds.Tap(game.World, "BuyStock");
        // At the cap the room is 0, so buying is refused with the same message as a lack of cash.
        Assert.Equal(StockMarket.NotEnoughToBuyText, game.UI.msgText.Text);
    }

    // A hundred million at $5.11: the exact most (19,569,471 shares) costs $100,000,008 in single
    // precision, more than the cash, and the count reads 19,569,472 as a float.
    [Theory]
    [InlineData(1e8, 5.11f)]
    [InlineData(1e9, 5.12f)]
    [InlineData(250000, 226.68f)]
    public void The_most_the_popup_offers_is_bought_and_shown_as_the_shares_it_trades(double cash, float price)
    {
        using var game = OnStocks();
        var m = game.Master;
        var market = m.stockMarket;
        m.cash = cash;
        Price(market, price);
        TestWorlds.Tap(game.World, "BuyStock");
        TestWorlds.Tap(game.World, "ShareMax");
        long offered = (long)market.shareSlider.value;
        // The quotient is the most the cash can pay for, so the offer may not exceed it. It may
        // fall up to 64 short because floats are coarse at this size: near 195 million shares (1e9
        // / 5.12) neighbouring floats are 16 apart.
        Assert.InRange(offered, (long)(cash / price) - 64, (long)(cash / price));
        // Kept in single precision on purpose: the popup's text has to match this cost, not the
        // more exact double one.
        float cost = price * offered;
        Assert.Equal(SystemExtensions.DoubleExtensions.MakeCountString(offered) + " shares\n$"
            + SystemExtensions.DoubleExtensions.MakeString(cost), market.sharesBuySellText.Text);

        game.UI.msgText.Text = "";
        TestWorlds.Tap(game.World, "buySellConfirm");
        Assert.Equal("", game.UI.msgText.Text);
        Assert.Equal(offered, Shown(market).sharesOwned);
        // The cost is rounded to the cent before it is taken off; rounding both sides again
        // removes the tail that double subtraction can leave.
        Assert.Equal(Master.RoundHalfEven(cash - Master.RoundHalfEven(cost, 2), 2), Master.RoundHalfEven(m.cash, 2));
    }

    [Fact]
    public void Cycling_left_from_the_first_stock_shows_the_fifth_and_the_portfolio_lists_all_five()
    {
        using var game = OnStocks();
        var market = game.Master.stockMarket;
        TestWorlds.Tap(game.World, "PreviousStock");
        Assert.Equal(4, market.currentStock);
        Assert.Equal(market.stocks[4].ticker, market.tickerText.Text);
        TestWorlds.Tap(game.World, "NextStock");
        Assert.Equal(0, market.currentStock);

        Price(market, 40, 10, 35);
        TestWorlds.Tap(game.World, "ShowPortfolio");
        Assert.True(market.portfolioWindow.panel.Active);
        Assert.Equal(5, market.stockEntries.Count);
        Assert.Equal(market.stocks.Select(s => s.ticker), market.stockEntries.Select(e => e.ticker));
        // Purchase price and current value are per share, but the profit is for the whole holding:
        // (40 - 35) x 10 = 50.
        Assert.Equal(market.stocks[0].ticker + "\nOwned: 10\nAvg. Purchase Price: $35\nCurrent Value: $40\nProfit Potential: $50",
            market.stockEntries[0].label.Text);
        Assert.Equal(1500, market.portContent.Size.Y);
    }

    [Fact]
    public void A_sale_books_its_proceeds_by_the_sale_rules()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.AddCashFromStockSale(2.125, 999);
        // 2.125 is exact in binary, so it is a true tie and half-even rounding gives 2.12, where
        // rounding away from zero would give 2.13. The 999 shows in none of these three figures.
        Assert.Equal((2.12, 2.12, 2.12), (m.cash, m.lifetimeCash, m.highestLifeTimeCash));

        m.directDepost = true;
        m.AddCashFromStockSale(100, 0);
        Assert.Equal((2.12, 100.0, 102.12), (m.cash, m.bankBalance, m.lifetimeCash));
        // Into the bank it lifts lifetime cash above the highest mark, as interest earned away does.
        Assert.Equal(2.12, m.highestLifeTimeCash);

        // A negative amount is taken from the cash in hand although direct deposit is still on,
        // and is booked as 2 spent; the bank keeps its 100. The check allows a tolerance because
        // 2.12 - 2 is not exact in a double.
        m.AddCashFromStockSale(-2, 0);
        Assert.Equal(0.12, m.cash, 10);
        Assert.Equal((100.0, 2.0), (m.bankBalance, m.lifetimeSpent));
    }
}
