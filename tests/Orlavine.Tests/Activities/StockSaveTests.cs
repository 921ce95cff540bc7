/*
 * Runs a game on a save folder, ends it or prepares the save by hand, then starts again on the
 * same folder and compares. Stocks are reached through stockMarket.stocks, the same list object
 * that the player data saves, so code that replaces the list instead of refilling it would part
 * the two. A Stock is a value with two lists inside: changes to one must be written back into the
 * list, and a lasting snapshot needs its own copies of the histories. Trades are made by taps, so
 * the popup's state is part of what a quit has to survive.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;
using Orlavine.Tests.Presentation;

namespace Orlavine.Tests.Activities;

/// <summary>The market in the save: what a restart brings back, and a quit in the middle of a trade.</summary>
[Collection(ShortFormSwitch.Name)]
public class StockSaveTests
{
    private static void OpenStocks(GameWorld world)
    {
        TestWorlds.Open(world, "City");
        TestWorlds.Tap(world, "OpenStocks");
        world.Scene.Tick(0.6);
    }

    [Fact]
    public void Prices_holdings_trends_and_histories_come_back_after_a_restart()
    {
        using var folder = new SaveFolder();
        List<Stock> before;
        {
            GameWorld first = folder.Started();
            var market = first.Master.stockMarket;
            first.Master.cash = 5000;
            OpenStocks(first);
            TestWorlds.Tap(first, "NextStock");
            TestWorlds.Tap(first, "BuyStock");
            for (int i = 0; i < 3; i++) TestWorlds.Tap(first, "SharePlus");
            TestWorlds.Tap(first, "buySellConfirm");
            // Moves after the purchase give the histories more than one price and let the trends
            // change, so the comparison covers more than starting values.
            for (int i = 0; i < 3; i++) market.MoveAllStocks();
            before = market.stocks.Select(Copy).ToList();
            Assert.Equal(3, before[1].sharesOwned);
            Assert.False(first.Scene.RequestQuit());
        }

        GameWorld second = folder.Started();
        var back = second.Master.stockMarket.stocks;
        // One shared list means that later trades and moves reach the player data without being
        // copied back.
        Assert.Same(second.Master.playerData!.currentStocks, back);
        Assert.Equal(before.Count, back.Count);
        for (int i = 0; i < before.Count; i++)
        {
            // Compared without tolerance: the floats must come back from the save exactly as they
            // were.
            Assert.Equal((before[i].ticker, before[i].price, before[i].sharesOwned, before[i].purchasePrice),
                (back[i].ticker, back[i].price, back[i].sharesOwned, back[i].purchasePrice));
            Assert.Equal((before[i].trendWeight, before[i].upTrend, before[i].downTrend), (back[i].trendWeight, back[i].upTrend, back[i].downTrend));
            Assert.Equal(before[i].hourPrices, back[i].hourPrices);
            Assert.Equal(before[i].dayPrices, back[i].dayPrices);
        }
    }

    private static Stock Copy(Stock s)
    {
        // The parameter is already a copy of the struct, but its lists are still the market's own;
        // without new ones, later moves would change the snapshot too.
        s.hourPrices = s.hourPrices.ToList();
        s.dayPrices = s.dayPrices.ToList();
        return s;
    }

    [Fact]
    public void A_quit_with_the_popup_open_loses_nothing_and_a_confirmed_trade_is_saved_whole()
    {
        using var folder = new SaveFolder();
        {
            GameWorld world = folder.Started();
            var m = world.Master;
            m.cash = 1000;
            OpenStocks(world);
            Stock s = m.stockMarket.stocks[0];
            s.price = 10;
            // The indexer returned a copy, so the new price counts only once it is stored back.
            m.stockMarket.stocks[0] = s;
            TestWorlds.Tap(world, "BuyStock");
            TestWorlds.Tap(world, "SharePlus");
            TestWorlds.Tap(world, "buySellConfirm");
            TestWorlds.Tap(world, "BuyStock");
            TestWorlds.Tap(world, "ShareMax");
            // The window closes with 99 more shares chosen but not confirmed.
            Assert.False(world.Scene.RequestQuit());
        }
        PlayerData saved = folder.Files.LoadPlayer();
        // Only the confirmed share is paid for: 1000 - 10 = 990, with 10 booked as spent. The 99
        // chosen afterwards leave no trace in cash, shares or spending.
        Assert.Equal(990, saved.cash);
        Assert.Equal(1, saved.currentStocks[0].sharesOwned);
        Assert.Equal(10, saved.lifeTimeSpent);

        GameWorld again = folder.Started();
        Assert.Equal((990.0, 1L), (again.Master.cash, again.Master.stockMarket.stocks[0].sharesOwned));
        Assert.False(again.Master.stockMarket.buySellMenu.panel.Active);
    }

    [Fact]
    public void A_save_without_stocks_gets_five_and_a_restore_never_adds_to_a_drawn_market()
    {
        using var folder = new SaveFolder();
        folder.Files.SavePlayer(new PlayerData
        {
            totalSeconds = 50,
            hp = new Stat { currentValue = 10, maxValue = 10 },
            energy = new Stat { currentValue = 10, maxValue = 10 },
            hunger = new Stat { currentValue = 50, maxValue = 50 },
        });
        // The backup has to exist before RestartWithBackup can load it, and it is just as empty of
        // stocks as the current save.
        File.Copy(folder.Current, folder.Backup);
        GameWorld world = folder.Started();
        var market = world.Master.stockMarket;
        Assert.Equal(5, market.stocks.Count);
        Assert.Equal(5, market.stocks.Select(s => s.ticker).Distinct().Count());
        Assert.All(market.stocks, s => Assert.Equal(30, s.dayPrices.Count));

        // This loads a save without stocks into a market that already has five. A restore that
        // drew stocks without looking would leave ten.
        world.Master.RestartWithBackup();
        Assert.Equal(5, market.stocks.Count);
    }

    [Fact]
    public void A_stock_saved_without_its_history_loads_with_a_chart_that_draws()
    {
        using var folder = new SaveFolder();
        var pd = new PlayerData
        {
            totalSeconds = 50,
            hp = new Stat { currentValue = 10, maxValue = 10 },
            energy = new Stat { currentValue = 10, maxValue = 10 },
            hunger = new Stat { currentValue = 50, maxValue = 50 },
        };
        // These stocks carry a price and shares but no histories. Five of them fill the market, so
        // the first one stays "OLD".
        foreach (string ticker in new[] { "OLD", "ONE", "TWO", "SIX", "TEN" })
            pd.currentStocks.Add(new Stock { ticker = ticker, price = 42, sharesOwned = 2 });
        folder.Files.SavePlayer(pd);
        GameWorld world = folder.Started();
        var market = world.Master.stockMarket;
        OpenStocks(world);
        // Switches the chart through its ranges, each of which has to draw from histories the save
        // did not hold.
        for (int i = 0; i < 3; i++) TestWorlds.Tap(world, "ToggleTime");
        Assert.Equal("OLD", market.tickerText.Text);
        Assert.Equal("42.00", market.currentPrice.Text);
        Assert.Single(market.graphLine.points);
        market.MoveAllStocks();
        // The missing day was filled with the one known price, 42, so the first move makes it two.
        Assert.Equal(2, market.stocks[0].hourPrices.Count);
    }

    [Fact]
    public void A_life_reset_draws_five_new_stocks_without_the_holdings_and_no_ticker_of_the_run_returns()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.Started();
        var market = world.Master.stockMarket;
        Stock s = market.stocks[2];
        s.sharesOwned = 9;
        market.stocks[2] = s;
        var list = market.stocks;
        // ToList matters here: the reset refills the same list, and a lazy query would read the
        // new tickers and compare them with themselves.
        var old = market.stocks.Select(x => x.ticker).ToList();

        market.ResetStocks();
        Assert.Same(list, market.stocks);
        Assert.Equal(5, market.stocks.Count);
        Assert.All(market.stocks, x => Assert.Equal(0, x.sharesOwned));
        Assert.Empty(market.stocks.Select(x => x.ticker).Intersect(old));
        Assert.Equal(market.stocks[0].ticker, market.tickerText.Text);
    }
}
