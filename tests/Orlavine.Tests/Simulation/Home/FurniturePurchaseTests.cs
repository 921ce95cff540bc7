/*
 * Checks buying and upgrading furniture, both paid through UpgradeFurniture and free through
 * UpgradeFurnitureNoCost. Most tests replace the catalogue with a single desk, so price, level,
 * cash and the reported event can be worked out by hand. The walkthrough tests keep the real
 * catalogue, because they depend on its named pieces.
 */
using Orlavine.Tests.NumberText;
using static Orlavine.Tests.Simulation.Home.HomeGame;

namespace Orlavine.Tests.Simulation.Home;

[Collection(ShortFormSwitch.Name)]
public class FurniturePurchaseTests
{
    /// <summary>
    /// An unowned piece is at level -1, so the multiplier applies level + 1 times: at level 3 that
    /// is 100 * 2^4 = 1600, and a cost multiplier of 0.5 halves it to 800.
    /// </summary>
    [Theory]
    [InlineData(-1, 1f, 100)]
    [InlineData(0, 1f, 200)]
    [InlineData(3, 1f, 1600)]
    [InlineData(-1, 0.5f, 50)]
    [InlineData(3, 0.5f, 800)]
    public void The_next_level_costs_the_base_times_the_multiplier_per_level_owned(int level, float costMultiplier, double price)
    {
        using var g = new HomeGame(7, Make("Desk", 200, level, baseCost: 100, multiplier: 2));
        g.Master.furnCostMultiplier = costMultiplier;
        Assert.Equal(price, g.Master.GetFurnitureUpgradeCost("Desk"), 9);
    }

    [Fact]
    public void A_purchase_pays_the_price_raises_the_level_and_reports_the_new_level()
    {
        using var g = new HomeGame(7, Make("Desk", 200, baseCost: 100, multiplier: 2));
        var m = g.Master;
        // Enough for exactly two purchases: 350 - 100 = 250, then 250 - 200 = 50.
        m.cash = 350;

        m.UpgradeFurniture("Desk");
        Assert.Equal((0, 250.0), (g.Piece("Desk").level, m.cash));
        // The event counts levels from 1, so the first purchase, stored as level 0, is reported as
        // 1.
        Assert.Equal(1, g.Param("Desk Level", "level"));
        Assert.Equal(100.0, g.Param("Desk Level", "currency_spent"));

        m.UpgradeFurniture("Desk");
        Assert.Equal((1, 50.0), (g.Piece("Desk").level, m.cash));
        Assert.Equal(2, g.Param("Desk Level", "level"));
    }

    [Fact]
    public void Without_the_cash_nothing_is_bought_and_the_player_is_told()
    {
        using var g = new HomeGame(7, Make("Desk", 200, baseCost: 100));
        // One cent below the price, which pins the comparison at the exact amount.
        g.Master.cash = 99.99;

        g.Master.UpgradeFurniture("Desk");

        Assert.Equal("Not enough cash!", g.Message);
        Assert.Equal((-1, 99.99), (g.Piece("Desk").level, g.Master.cash));
        Assert.DoesNotContain("Desk Level", g.Game.EventNames);
    }

    [Fact]
    public void During_a_walkthrough_step_the_purchase_is_free_even_with_no_cash()
    {
        using var g = new HomeGame(7, Make("Desk", 200, baseCost: 100));
        g.Master.cash = 0;
        // This flag alone makes the purchase free, and the event then reports 0 spent instead of
        // the list price.
        g.Master.tutPriv = true;

        g.Master.UpgradeFurniture("Desk");

        Assert.Equal((0, 0.0), (g.Piece("Desk").level, g.Master.cash));
        Assert.Equal(0.0, g.Param("Desk Level", "currency_spent"));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(6, true)]
    [InlineData(5, false)]
    public void A_first_bookshelf_starts_its_walkthrough_once_in_the_newest_cohorts(int cohort, bool started)
    {
        using var g = new HomeGame(cohort);
        var m = g.Master;
        m.cash = 1e6;

        m.UpgradeFurniture("Bookshelf");
        // The second purchase would restart the walkthrough or move its progress if the start were
        // not limited to the first one.
        m.UpgradeFurniture("Bookshelf");

        // It joins at the step that shows the piece just bought, and the second level starts nothing new.
        Assert.Equal(started, m.tutorial.inTutorial && m.tutorial.currentGroup?.groupName == "BookshelfFTUE");
        if (started) Assert.Equal(3, m.tutorial.tutorialProgress);
        // The name is already in the completed list while the walkthrough is still running, so it
        // is recorded at the start and not at the end.
        Assert.Equal(started, m.tutorialsCompleted.Contains("BookshelfFTUE"));
    }

    [Fact]
    public void A_walkthrough_already_seen_does_not_start_again()
    {
        using var g = new HomeGame(7);
        g.Master.cash = 1e6;
        // Cohort 7 would otherwise be eligible, so this entry is what holds the walkthrough back.
        g.Master.tutorialsCompleted.Add("BarbellFTUE");

        g.Master.UpgradeFurniture("Barbell");

        Assert.NotEqual("BarbellFTUE", g.Master.tutorial.currentGroup?.groupName);
    }

    [Fact]
    public void A_free_level_costs_nothing_and_reports_nothing_spent()
    {
        using var g = new HomeGame(0, Make("Desk", 200, level: 1, baseCost: 100));
        // The paid price at level 1 would be 100 * 2^2 = 400, so with 5 in cash only a free path
        // can succeed.
        g.Master.cash = 5;

        g.Master.UpgradeFurnitureNoCost("Desk");

        Assert.Equal((2, 5.0), (g.Piece("Desk").level, g.Master.cash));
        Assert.Equal(3, g.Param("Desk Level", "level"));
        Assert.Equal(0.0, g.Param("Desk Level", "currency_spent"));
    }
}
