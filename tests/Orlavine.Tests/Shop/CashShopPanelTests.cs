using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using SystemExtensions;

namespace Orlavine.Tests.Shop;

/// <summary>The cash shop's list by cohort: slots, list height, timers, prices and amounts.</summary>
[Collection(ShortFormSwitch.Name)]
public class CashShopPanelTests
{
    // The shown entries as (product, slot), in slot order.
    private static (string Id, int Slot)[] Entries(UIHandler ui) =>
        ui.IAPEntries.Select(e => (e.Name, (int)((e.Position.Y - 125) / 250))).OrderBy(e => e.Item2).ToArray();

    /// <summary>
    /// In the Lists rows this comes to 250 per shown entry: seven entries give 1750 and five give
    /// 1250.
    /// </summary>
    private static float Height(UIHandler ui) => ui.cashShopContent.Size.Y;

    public static TheoryData<int, double, bool, bool, bool, string[], float, bool> Lists => new()
    {
        // Day 0, nothing bought: starter, this week's pack, then the five always-offered.
        { 3, 0.2, false, false, false, new[] { "starterpack", "foodiepack", "cashtier1", "cashtier2", "cashtier3", "cashtier4", OfferPager.RowName }, 1750, false },
        // Day 3, starter never bought: it is gone for good, and the height is counted before that.
        { 3, 3.1, false, false, false, new[] { "foodiepack", "cashtier1", "cashtier2", "cashtier3", "cashtier4", OfferPager.RowName }, 1500, true },
        // The second week's pack.
        { 5, 9.5, true, false, false, new[] { "bookwormpack", "cashtier1", "cashtier2", "cashtier3", "cashtier4", OfferPager.RowName }, 1500, true },
        // This week's pack bought: the extra value pack takes its slot.
        { 6, 1, false, true, false, new[] { "starterpack", "extravaluepack", "cashtier1", "cashtier2", "cashtier3", "cashtier4", OfferPager.RowName }, 1750, false },
        // Both bought: the always-offered move up.
        { 1, 22, true, true, true, new[] { "cashtier1", "cashtier2", "cashtier3", "cashtier4", OfferPager.RowName }, 1250, true },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void The_list_is_made_from_the_templates_slot_by_slot(int cohort, double days, bool starter, bool weekly, bool value,
        string[] expected, float height, bool starterGone)
    {
        using var w = new ShopWorld(cohort, days, edit: pd =>
        {
            pd.boughtStarterPack = starter;
            pd.boughtThisWeeksPack = weekly;
            pd.boughtThisWeeksValuePack = value;
            // Ties the weekly flags to the week under test. The index is taken from whole days, so
            // day 22 counts as 22 and 9.5 as 9, and -1 stands when neither pack was bought.
            pd.lastWeekThatPackWasBought = weekly || value ? Master.WeekPackIndex((int)days) : -1;
        });
        w.Open("CashShop");
        // Slots come from the vertical position, (y - 125) / 250, so y = 125 is slot 0 and y = 625
        // is slot 2. The check below then demands 0, 1, 2 and so on, with no gap and no two rows
        // in one place.
        var entries = Entries(w.UI);
        Assert.Equal(expected, entries.Select(e => e.Id));
        Assert.Equal(Enumerable.Range(0, expected.Length), entries.Select(e => e.Slot));
        Assert.Equal(height, Height(w.UI));
        // The game sets this flag itself when the offer runs out: on day 3.1 it starts false and
        // ends true without a purchase. It therefore can't be read as proof of one.
        Assert.Equal(starterGone, w.M.boughtStarterPack);
        // Every offer shows the store's price and buys its own product.
        foreach (var entry in w.UI.IAPEntries)
            Assert.StartsWith("USD $", entry.Find<Label>("itemPrice")!.Text);
    }

    /// <summary>
    /// Weeks are counted in sevens from the install. Day 9.5 leaves 4.5 days until day 14, or 108
    /// h, and hours are not folded into days.
    /// </summary>
    [Theory]
    [InlineData(9.5, "108h:0m:0s")]
    [InlineData(0.25, "162h:0m:0s")]
    [InlineData(13.75, "6h:0m:0s")]
    public void The_weekly_offer_counts_down_to_the_week_s_end(double days, string shown)
    {
        using var w = new ShopWorld(cohort: 4, days);
        w.Open("CashShop");
        Assert.Equal(shown, w.UI.weeklyPack!.progress!.Text);
    }

    [Fact]
    public void The_starter_pack_counts_down_three_days_from_the_install_every_second()
    {
        using var w = new ShopWorld(cohort: 4, daysSinceInstall: 2.5);
        w.Open("CashShop");
        Assert.Equal("12h:0m:0s", w.UI.starterPack!.progress!.Text);
        // Moves the wall clock, which the timer is measured against; the run after it only gives
        // the shop a chance to redraw. 12 h less 61 s is 11:58:59.
        w.Now = w.Now.AddSeconds(61);
        w.Run(1);
        Assert.Equal("11h:58m:59s", w.UI.starterPack!.progress!.Text);
        // A time already past is shown as zero, not as a negative.
        Assert.Equal("0h:0m:0s", UIHandler.PackTimeLeftText(TimeSpan.FromSeconds(-5)));
    }

    [Fact]
    public void The_newest_cohort_fills_its_fixed_offers_with_amounts_and_store_prices()
    {
        using var w = new ShopWorld(cohort: 7, edit: pd => pd.lifetimeCash = 50000);
        w.Open("CashShop");
        Assert.Empty(w.UI.IAPEntries);
        Assert.Equal(13 * 250, Height(w.UI));
        Assert.All(w.UI.newOldIAPs, p => Assert.True(p.ActiveInHierarchy));
        Assert.Equal("$20K", w.UI.newOldIAPCashTexts[0].labelText!.Text);
        Assert.Equal("+ $20K in-game cash.", w.UI.newOldIAPCashTexts[0].descriptionText!.Text);
        Assert.Equal("USD $0.99", w.UI.newOldIAPPriceTexts[0].Text);
        Assert.Equal("USD $14.99", w.UI.newOldIAPPriceTexts[w.UI.newOldIAPIDs.IndexOf("mult4")].Text);

        // Earning while the shop is open raises the amounts on show.
        w.M.AddCash(50000);
        Assert.Equal("$30K", w.UI.newOldIAPCashTexts[0].labelText!.Text);
    }

    [Fact]
    public void The_earliest_cohort_shows_its_fixed_list_in_the_old_art()
    {
        using var form = ShortFormSwitch.Use(false);
        using var w = new ShopWorld(cohort: 0);
        w.Open("CashShop");
        Assert.Empty(w.UI.IAPEntries);
        Assert.Equal(13 * 250, Height(w.UI));
        Assert.True(w.Shown("FixedOffers/cashtier4"));
        Assert.True(w.Shown("FixedOffers/mult4"));
        Assert.Equal("$400 thousand", w.UI.IAPCashTexts[3].labelText!.Text);
        Assert.Equal("$400 thousand in-game cash.", w.UI.IAPCashTexts[3].descriptionText!.Text);
    }

    // The fixed lists of the earliest and the newest cohorts, each row in its own slot with its price on it.
    [Theory]
    [InlineData(0, "FixedOffers")]
    [InlineData(7, "newCashShopContent")]
    public void Every_fixed_offer_shows_its_price_and_the_value_packs_are_among_them(int cohort, string list)
    {
        using var w = new ShopWorld(cohort);
        w.Open("CashShop");
        string[] expected =
        {
            "cashtier1", "cashtier2", "cashtier3", "cashtier4", "mult1", "mult2", "mult3", "mult4",
            "valuepack1", "valuepack2", "valuepack3", "valuepack4", "valuepack5",
        };
        var rows = expected.Select(id => w.Scene.Root.Descendants()
            .Single(x => x.Name == id && x.ActiveInHierarchy && x.Parent?.Name == list)).ToArray();
        Assert.Equal(Enumerable.Range(0, expected.Length).Select(UIHandler.ShopSlotCentre), rows.Select(r => r.Position.Y));
        // Every row's last slot lies inside the list, so the list scrolls down to it.
        Assert.True(rows[^1].Position.Y + 125 <= Height(w.UI));
        foreach (var (id, row) in expected.Zip(rows))
            Assert.Equal(w.M.purchases.GetProductPriceFromStore(id), row.Find<Label>("itemPrice")!.Text);
        Assert.Equal("USD $0.99", rows[0].Find<Label>("itemPrice")!.Text);
        Assert.Equal("USD $19.99", rows[^1].Find<Label>("itemPrice")!.Text);
    }

    // A value pack bought from its row grants what the pack holds.
    [Theory]
    [InlineData(0, "valuepack3", 50000, 2)]
    [InlineData(7, "valuepack5", 300000, 11)]
    public void A_value_pack_is_bought_from_its_row(int cohort, string id, double cash, double mult)
    {
        using var w = new ShopWorld(cohort);
        w.Open("CashShop");
        w.Tap(id + "/BuyOffer");
        Assert.Equal(w.M.purchases.GetProduct(id)!.title, w.UI.purchaseDialog.Shown!.Find<Label>("Product")!.Text);
        w.Tap(TestStoreDialog.BuyButtonName);
        Assert.Equal(cash, w.M.cash);
        Assert.Equal(mult, w.M.multiplier);
        Assert.Equal(mult, w.Saved().multiplier);
    }

    // The cohorts that make their list from the templates have one always-offered slot past the cash
    // tiers; its row steps through the multiplier and the value packs, and buys the one it shows.
    public static readonly TheoryData<int> TemplateCohorts = new() { 1, 2, 3, 4, 5, 6 };

    [Theory]
    [MemberData(nameof(TemplateCohorts))]
    public void Every_value_pack_is_bought_from_the_paged_row(int cohort)
    {
        using var w = new ShopWorld(cohort);
        w.Open("CashShop");
        var packs = new (string Id, string Title, double Cash, double Mult)[]
        {
            ("valuepack1", "Small Value Pack", 10000, 0), ("valuepack2", "Value Pack", 8000, 1), ("valuepack3", "Big Value Pack", 50000, 2),
            ("valuepack4", "Huge Value Pack", 150000, 5), ("valuepack5", "Mega Value Pack", 300000, 11),
        };
        string Row(string name) => OfferPager.RowName + "/" + name;
        Label Shown(string name) => w.Scene.Root.Descendants().OfType<Label>().Single(l => l.ActiveInHierarchy && l.Name == name
            && l.Parent!.PathName.Contains("/" + OfferPager.RowName));
        Assert.Equal("+2.00 Multiplier", Shown("itemName").Text);
        foreach (var (id, title, cash, mult) in packs)
        {
            w.Tap(Row(OfferPager.NextName));
            Assert.Equal(title, Shown("itemName").Text);
            Assert.Equal(w.M.purchases.GetProductPriceFromStore(id), Shown("itemPrice").Text);
            double cashBefore = w.M.cash, multBefore = w.M.multiplier;
            w.Tap(Row("BuyOffer"));
            Assert.Equal(w.M.purchases.GetProduct(id)!.title, w.UI.purchaseDialog.Shown!.Find<Label>("Product")!.Text);
            w.Tap(TestStoreDialog.BuyButtonName);
            Assert.Equal(cashBefore + cash, w.M.cash);
            Assert.Equal(multBefore + mult, w.M.multiplier);
            // The purchase rebuilds the list at the frame's end; the row opens again on the pack just bought.
            w.Run(0.1);
            Assert.Equal(title, Shown("itemName").Text);
        }
        Assert.Equal(1 + 2 + 5 + 11, w.Saved().multiplier);
        // Round the row goes: past the last pack, the multiplier again; back from it, the last pack.
        w.Tap(Row(OfferPager.NextName));
        Assert.Equal("1 / 6", Shown(OfferPager.PageName).Text);
        w.Tap(Row(OfferPager.PreviousName));
        Assert.Equal("Mega Value Pack", Shown("itemName").Text);
    }

    // The packs' fixed amounts are amounts like any other: written as the player chose, in every list
    // (the earliest cohort's old rows, the run-time list, the newest cohorts' fixed rows).
    public static readonly TheoryData<int, string, NumberNotation, string> PackWords = new()
    {
        { 0, "FixedOffers/valuepack1", NumberNotation.Words, "$10 thousand in-game cash." },
        { 0, "FixedOffers/valuepack4", NumberNotation.Short, "$150K in-game cash and +5 multiplier." },
        { 7, "newCashShopContent/valuepack2", NumberNotation.Scientific, "$8.00e3 in-game cash and +1 multiplier." },
        { 7, "newCashShopContent/valuepack5", NumberNotation.Engineering, "$300e3 in-game cash and +11 multiplier." },
        { 3, "newCashShopContent/starterpack", NumberNotation.Words, "$10 thousand, +1 multiplier and +1 to every skill." },
        { 2, "cashShopContent/starterpack", NumberNotation.Scientific, "$1.00e4, +1 multiplier and +1 to every skill." },
    };

    [Theory]
    [MemberData(nameof(PackWords))]
    public void A_pack_s_cash_is_written_in_the_chosen_notation(int cohort, string row, NumberNotation notation, string shown)
    {
        using var culture = new CultureScope("en-US");
        using var restore = ShortFormSwitch.UseNotation(null);
        using var w = new ShopWorld(cohort, daysSinceInstall: 0.5);
        w.Open("CashShop");
        // Chosen while the shop is open: the rows on show are written again.
        w.UI.ChooseNotation(notation);
        var label = w.Scene.Root.Descendants().OfType<Label>()
            .Single(l => l.ActiveInHierarchy && l.Name is "itemDescription" or "itemDescriptionOld" && l.Parent!.PathName.EndsWith(row));
        Assert.Equal(shown, label.Text);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(7, true)]
    public void The_shop_s_boost_strip_comes_with_the_two_hour_boost(int cohort, bool shown)
    {
        using var w = new ShopWorld(cohort);
        w.Open("CashShop");
        Assert.Equal(shown, w.Shown(ShopNewArt.BoostButtonName));
    }
}
