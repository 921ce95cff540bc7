using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Presentation;

namespace Orlavine.Tests.Activities;

/// <summary>The stock page names the stock on display as soon as it can be seen.</summary>
[Collection(ShortFormSwitch.Name)]
public class StockNameTests
{
    /// <summary>
    /// City opened a few frames after the start, before the chart's first drawing: the page already
    /// names the stock on display, in either art set.
    /// </summary>
    [Theory]
    [InlineData("2026-12-01")]
    [InlineData("2019-02-04")]
    public void The_stock_page_opened_right_after_the_start_names_its_stock(string install)
    {
        var now = DateTime.Parse(install + "T12:00:00Z").ToUniversalTime();
        var world = GameWorld.Create(new PlatformServices
        {
            DataDirectory = Directory.CreateTempSubdirectory("orlavine-tests-").FullName,
            UtcNow = () => now,
            SplitTest = new FixedSplitTest(FixedSplitTest.DefaultLetter),
        }, new GameRandom(3));
        world.Scene.Start();
        for (int i = 0; i < 5; i++) world.Scene.Tick(1 / 60.0);
        // Left at once: the tour's Skip takes no tap for a second, and the chart draws long before that.
        world.Master.tutorial.LeaveTutorial();
        foreach (string menu in TutorialScene.FirstVisitMenus) world.Master.tutorialsCompleted.Add(menu);

        TestWorlds.Open(world, "City");
        world.Scene.Tick(1 / 60.0);
        TestWorlds.Tap(world, "OpenStocks");
        world.Scene.Tick(1 / 60.0);

        var market = world.Master.stockMarket;
        Assert.True(market.tickerText.ActiveInHierarchy);
        Assert.Equal(market.stocks[market.currentStock].ticker, market.tickerText.Text);
        Assert.NotEqual("", market.tickerText.Text);
    }
}
