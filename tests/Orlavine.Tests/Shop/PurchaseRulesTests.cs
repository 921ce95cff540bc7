/*
 * Buys products by id on a fresh ShopWorld and checks what reaches the player, the shop's texts,
 * the analytics and the saved record. The later tests skip the purchase itself: they set the
 * relevant Master fields by hand and ask a single rule about them, such as a tier's cash, the
 * weekly rotation or the offer count. Every test that needs a game builds and disposes its own
 * world, so no totals carry over from one row to the next. The cohort handed to the world matters,
 * because cash tiers are worth different amounts in cohorts 6 and 7.
 */
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Shop;

/// <summary>What each product gives when a purchase completes, and the cash tiers' growth with progress.</summary>
[Collection(ShortFormSwitch.Name)]
public class PurchaseRulesTests
{
    private static StoreProduct Product(string id) => new(id, id, id, "$0.99", "USD");

    private static int Level(Master m, string piece) => m.GetFurniture(piece).level;

    /// <summary>
    /// Adds the item up over every inventory dictionary, counting zero where it is missing, so the
    /// check does not depend on which one received the goods.
    /// </summary>
    private static double Owned(Master m, string item) =>
        m.inventory.Values.Select(d => d.TryGetValue(item, out double n) ? n : 0).Sum();

    /// <summary>
    /// Pieces are comma-separated names that each gain one level, and items are name:count pairs.
    /// The flag says which bought marker the pack sets, and an empty flag means none of them.
    /// </summary>
    [Theory]
    [InlineData("cashtier1", 25000, 0, "", "", false, "")]
    [InlineData("cashtier2", 60000, 0, "", "", false, "")]
    [InlineData("cashtier3", 150000, 0, "", "", false, "")]
    [InlineData("cashtier4", 400000, 0, "", "", false, "")]
    [InlineData("mult1", 0, 1, "", "", false, "")]
    [InlineData("mult2", 0, 2, "", "", false, "")]
    [InlineData("mult3", 0, 5, "", "", false, "")]
    [InlineData("mult4", 0, 10, "", "", false, "")]
    [InlineData("valuepack1", 10000, 0, "", "", false, "")]
    [InlineData("valuepack2", 8000, 1, "", "", false, "")]
    [InlineData("valuepack3", 50000, 2, "", "", false, "")]
    [InlineData("valuepack4", 150000, 5, "", "", false, "")]
    [InlineData("valuepack5", 300000, 11, "", "", false, "")]
    [InlineData("starterpack", 10000, 1, "", "", true, "starter")]
    [InlineData("extravaluepack", 5000, 1, "", "", true, "value")]
    [InlineData("foodiepack", 0, 1, "Refrigerator,Bed", "Lobster:5", false, "weekly")]
    [InlineData("bookwormpack", 0, 1, "Bookshelf,Bed", "Science Book:1,Self Help Book:1", false, "weekly")]
    [InlineData("fitnesspack", 0, 1, "Speed Bag,Barbell", "Self Help Book:1,Pizza:6", false, "weekly")]
    [InlineData("gympack", 0, 1, "Punching Bag,Barbell", "Steak:6", false, "weekly")]
    public void Each_product_grants_its_goods(string id, double cash, double mult, string pieces, string items, bool skills, string flag)
    {
        // One day after install falls in week 0, and with no lifetime cash the tiers pay their
        // starting amounts, which is what the rows expect.
        using var w = new ShopWorld(cohort: 6, daysSinceInstall: 1);
        var m = w.M;
        // Splitting an empty string would yield one empty name and then a lookup of a piece with
        // no name, so that case gets an empty array.
        string[] pieceNames = pieces.Length == 0 ? Array.Empty<string>() : pieces.Split(',');
        var levelsBefore = pieceNames.ToDictionary(p => p, p => Level(m, p));
        double vitalityBefore = m.vitality, hpMax = m.hp.maxValue, hungerMax = m.hunger.maxValue, hp = m.hp.currentValue;
        Assert.False(m.boughtStarterPack);
        Assert.Equal(0, m.weekPurchaseNumber);

        m.PurchaseProduct(Product(id), fromAutoRestore: false);

        // The life starts with nothing, so the wallet, the purchase total and the lifetime total
        // must all equal the one grant.
        Assert.Equal(cash, m.cash);
        Assert.Equal(cash, m.cashStorePurchasesTotal);
        Assert.Equal(cash, m.lifetimeCash);
        Assert.Equal(mult, m.multiplier);
        foreach (var p in pieceNames) Assert.Equal(levelsBefore[p] + 1, Level(m, p));
        foreach (var pair in items.Length == 0 ? Array.Empty<string>() : items.Split(','))
        {
            var parts = pair.Split(':');
            Assert.Equal(double.Parse(parts[1]), Owned(m, parts[0]));
        }
        // The skill packs raise vitality and the hp ceiling by 1 and the hunger ceiling by 5.
        // Current hp must stay put: a higher ceiling does not heal.
        Assert.Equal(vitalityBefore + (skills ? 1 : 0), m.vitality);
        Assert.Equal(hpMax + (skills ? 1 : 0), m.hp.maxValue);
        Assert.Equal(hungerMax + (skills ? 5 : 0), m.hunger.maxValue);
        Assert.Equal(hp, m.hp.currentValue);
        Assert.Equal(flag == "starter", m.boughtStarterPack);
        Assert.Equal(flag == "weekly", m.boughtThisWeeksPack);
        Assert.Equal(flag == "value", m.boughtThisWeeksValuePack);
        // Weekly and value packs both record the week of purchase, here 0; after any other product
        // the field still holds -1.
        Assert.Equal(flag is "weekly" or "value" ? 0 : -1, m.lastWeekThatPackWasBought);

        // Single fails on a missing event as well as on a second one, and the parameters are
        // compared in order, with price and currency joined by a space.
        var purchase = w.Analytics.Events.Single(e => e.Name == "In App Purchase");
        Assert.Equal(new KeyValuePair<string, object>[] { new("product_id", id), new("amount", "$0.99 USD") }, purchase.Parameters);
        // Granted and saved at once.
        Assert.Equal(cash, w.Saved().cash);
        Assert.Equal(mult, w.Saved().multiplier);
    }

    [Fact]
    public void A_multiplier_reprices_every_job_and_says_so_with_two_decimals()
    {
        using var w = new ShopWorld(cohort: 7);
        var m = w.M;
        m.PurchaseProduct(Product("mult4"), false);
        Assert.Equal(10, m.multiplier);
        // The multiplier is a bonus on top of the base rate: 10 gives 1 + 10 = 11 times the base.
        foreach (var job in m.jobs) Assert.Equal(job.data.baseRate * 11, job.hourlyRate, 9);
        Assert.Equal("Your multiplier has increased by\n10.00!", w.UI.msgText.Text);
        Assert.Equal("10.00", w.UI.currentMultiplierText.Text);
    }

    [Fact]
    public void An_unknown_product_is_logged_and_grants_nothing_but_the_shop_still_refreshes_and_saves()
    {
        using var w = new ShopWorld(cohort: 7);
        w.M.PurchaseProduct(Product("goldbars"), false);
        Assert.True(w.M.devLog.Contains("Unrecognized productId \"goldbars\""));
        Assert.Equal(0, w.M.cash);
        Assert.Equal("Thank you for your purchase!", w.UI.msgText.Text);
        Assert.True(File.Exists(w.SaveFile));

        // A null product must not throw, and across both calls exactly one purchase event may
        // exist.
        w.M.PurchaseProduct(null, false);
        Assert.Single(w.Analytics.Events, e => e.Name == "In App Purchase");
    }

    /// <summary>
    /// Purchased cash is taken off lifetime cash first. In cohort 6 each 125000 left adds the
    /// starting amount again: tier 2 with 140000 - 15000 gives 60000 x 2 = 120000, whatever the
    /// multiplier. In cohort 7 a remainder of 50000 is enough to double a tier, as 30000 becomes
    /// 60000. Tiers 0 and 5 yield zero.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 0, 0, 0, 25000)]
    [InlineData(6, 1, 125000, 0, 0, 50000)]
    [InlineData(6, 4, 250000, 0, 3, 1200000)]
    [InlineData(6, 2, 140000, 15000, 5, 120000)]
    [InlineData(7, 1, 0, 0, 2, 30000)]
    [InlineData(7, 1, 50000, 0, 2, 60000)]
    [InlineData(7, 3, 100000, 50000, 0, 140000)]
    [InlineData(7, 5, 0, 0, 0, 0)]
    [InlineData(3, 0, 0, 0, 0, 0)]
    public void A_cash_tier_grows_with_what_the_life_earned_by_playing(int cohort, int tier, double lifetime, double purchased, double mult, double expected)
    {
        using var w = new ShopWorld(cohort);
        w.M.lifetimeCash = lifetime;
        w.M.cashStorePurchasesTotal = purchased;
        w.M.multiplier = mult;
        Assert.Equal(expected, w.M.GetCurrentPurchaseCashAmount(tier), 6);
    }

    [Fact]
    public void Purchased_cash_leaves_the_next_tier_as_it_was_and_the_description_says_the_amount()
    {
        // Each purchase adds 60000 to both the lifetime and the purchased total, so their
        // difference stays 50000 and the second purchase pays the same. That makes 2 x 60000 =
        // 120000 in cash and 50000 + 120000 = 170000 for the lifetime.
        using var w = new ShopWorld(cohort: 7, edit: pd => { pd.lifetimeCash = 50000; pd.multiplier = 2; });
        w.M.PurchaseProduct(Product("cashtier1"), false);
        w.M.PurchaseProduct(Product("cashtier1"), false);
        Assert.Equal(120000, w.M.cash);
        Assert.Equal(120000, w.M.cashStorePurchasesTotal);
        Assert.Equal(170000, w.M.lifetimeCash);
        Assert.Equal("+ $60K in-game cash.", w.M.GetProductDescription(1));
    }

    [Fact]
    public void Purchased_cash_goes_to_the_wallet_rounded_half_to_even_even_with_direct_deposit()
    {
        using var w = new ShopWorld(cohort: 7, edit: pd => { pd.directDepost = true; pd.highestLifeTimeCash = 10; pd.lifetimeCash = 10; });
        // 0.125 is exact in binary, so this is a true tie and goes to the even cent, 0.12. The
        // lifetime total moves with it while the highest lifetime total stays at 10.
        w.M.AddCashFromPurchase(0.125);
        Assert.Equal(0.12, w.M.cash);
        Assert.Equal(0, w.M.bankBalance);
        Assert.Equal(10.12, w.M.lifetimeCash, 9);
        Assert.Equal(10, w.M.highestLifeTimeCash);
    }

    /// <summary>
    /// Whole weeks are counted modulo four: day 27 is in week 3, day 28 starts again at 0 and day
    /// 35 gives 1. Days before the start count as week 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    [InlineData(13, 1)]
    [InlineData(14, 2)]
    [InlineData(27, 3)]
    [InlineData(28, 0)]
    [InlineData(35, 1)]
    [InlineData(-3, 0)]
    [InlineData(-10, 0)]
    public void The_weekly_pack_takes_turns_over_four_weeks(int days, int week) =>
        Assert.Equal(week, Master.WeekPackIndex(days));

    /// <summary>
    /// Day 10 is in week 1, which differs from 0 and clears the flags; day 30 is in week 4, which
    /// wraps to 0 and matches. A stored -1 matches no week, so the flags are cleared.
    /// </summary>
    [Theory]
    // Bought this week: stays bought. Bought in an earlier week: offered afresh. Bought four weeks ago: the same slot, still bought.
    [InlineData(0, 3, true)]
    [InlineData(0, 10, false)]
    [InlineData(0, 30, true)]
    [InlineData(-1, 3, false)]
    public void A_new_week_offers_its_pack_and_the_extra_value_pack_again(int boughtInWeek, int days, bool stillBought)
    {
        using var w = new ShopWorld(cohort: 5);
        var m = w.M;
        m.lastWeekThatPackWasBought = boughtInWeek;
        // One stored week decides for both packs, so both flags are set and must come out alike.
        m.boughtThisWeeksPack = m.boughtThisWeeksValuePack = true;
        m.RotateWeeklyPacks(days);
        Assert.Equal(stillBought, m.boughtThisWeeksPack);
        Assert.Equal(stillBought, m.boughtThisWeeksValuePack);
    }

    /// <summary>
    /// Seven offers are open at first. The starter pack takes one away once bought; the weekly pack
    /// alone takes none, but together with the value pack it takes one, so all three leave 7 - 1 -
    /// 1 = 5.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 7)]
    [InlineData(true, false, false, 6)]
    [InlineData(false, true, false, 7)]
    [InlineData(true, true, false, 6)]
    [InlineData(true, true, true, 5)]
    [InlineData(false, true, true, 6)]
    public void The_offer_count_follows_the_packs_still_open(bool starter, bool weekly, bool value, int count)
    {
        using var w = new ShopWorld(cohort: 5);
        w.M.boughtStarterPack = starter;
        w.M.boughtThisWeeksPack = weekly;
        w.M.boughtThisWeeksValuePack = value;
        Assert.Equal(count, w.M.GetNumberOfIAPs());
    }
}
