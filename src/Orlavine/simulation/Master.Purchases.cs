using System.Collections;
using System.Globalization;

namespace Orlavine;

// What a completed purchase gives: cash scaled with the life's progress, multipliers, packs of items
// and furniture, and the flags of the time-limited packs.
public sealed partial class Master
{
    /// <summary>
    /// A completed purchase from the store: thanks, grants the product's goods, rebuilds the shop and
    /// saves. <paramref name="fromAutoRestore"/> changes nothing. The grant's steps each save; together
    /// they are one write, so the save holds the whole pack or none of it.
    /// </summary>
    public void PurchaseProduct(StoreProduct? product, bool fromAutoRestore)
    {
        if (product == null) return;
        analytics.LogEvent("In App Purchase",
            ("product_id", product.id), ("amount", product.localizedPriceString + " " + product.isoCurrencyCode));
        ui.Message("Thank you for your purchase!", 1);
        using (SavesTogether())
        {
            if (!GrantProduct(product.id)) devLog.Log(string.Format("Unrecognized productId \"{0}\"", product.id));
            UpdateCashShop();
            Save();
        }
    }

    // False for an id no product has.
    private bool GrantProduct(string id)
    {
        switch (id)
        {
            case "cashtier1": AddCashFromPurchase(GetCurrentPurchaseCashAmount(1)); break;
            case "cashtier2": AddCashFromPurchase(GetCurrentPurchaseCashAmount(2)); break;
            case "cashtier3": AddCashFromPurchase(GetCurrentPurchaseCashAmount(3)); break;
            case "cashtier4": AddCashFromPurchase(GetCurrentPurchaseCashAmount(4)); break;
            case "mult1": PurchaseMultiplier(1); break;
            case "mult2": PurchaseMultiplier(2); break;
            case "mult3": PurchaseMultiplier(5); break;
            case "mult4": PurchaseMultiplier(10); break;
            case "valuepack1": AddCashFromPurchase(PackCash(id)); break;
            case "valuepack2": AddCashFromPurchase(PackCash(id)); PurchaseMultiplier(1); break;
            case "valuepack3": AddCashFromPurchase(PackCash(id)); PurchaseMultiplier(2); break;
            case "valuepack4": AddCashFromPurchase(PackCash(id)); PurchaseMultiplier(5); break;
            case "valuepack5": AddCashFromPurchase(PackCash(id)); PurchaseMultiplier(11); break;
            case "starterpack":
                AddCashFromPurchase(PackCash(id));
                PurchaseMultiplier(1);
                AddPackSkillBonus();
                boughtStarterPack = true;
                break;
            case "extravaluepack":
                AddCashFromPurchase(PackCash(id));
                PurchaseMultiplier(1);
                AddPackSkillBonus();
                boughtThisWeeksValuePack = true;
                lastWeekThatPackWasBought = weekPurchaseNumber;
                break;
            case "foodiepack": GrantWeeklyPack("Refrigerator", "Bed", ("Lobster", 5)); break;
            case "bookwormpack": GrantWeeklyPack("Bookshelf", "Bed", ("Science Book", 1), ("Self Help Book", 1)); break;
            case "fitnesspack": GrantWeeklyPack("Speed Bag", "Barbell", ("Self Help Book", 1), ("Pizza", 6)); break;
            case "gympack": GrantWeeklyPack("Punching Bag", "Barbell", ("Steak", 6)); break;
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// The cash a pack of a fixed amount gives (the value packs, the starter and the extra value pack),
    /// or 0: one place for the grant and the shop's words about it.
    /// </summary>
    public static double PackCash(string id) => id switch
    {
        "valuepack1" => 10000,
        "valuepack2" => 8000,
        "valuepack3" => 50000,
        "valuepack4" => 150000,
        "valuepack5" => 300000,
        "starterpack" => 10000,
        "extravaluepack" => 5000,
        _ => 0,
    };

    private void GrantWeeklyPack(string firstPiece, string secondPiece, params (string Item, double Units)[] items)
    {
        PurchaseMultiplier(1);
        UpgradeFurnitureNoCost(firstPiece);
        UpgradeFurnitureNoCost(secondPiece);
        foreach (var (item, units) in items) AddItem(item, units);
        boughtThisWeeksPack = true;
        lastWeekThatPackWasBought = weekPurchaseNumber;
    }

    // Every skill up by one and the vitals' ceilings raised; what the vitals hold now stays.
    private void AddPackSkillBonus()
    {
        vitality += 1;
        stamina += 1;
        resilience += 1;
        intelligence += 1;
        charisma += 1;
        hp.maxValue += 1;
        energy.maxValue += 1;
        hunger.maxValue += 5;
        ui.UpdateSkills();
        ui.UpdateAllStats();
    }

    /// <summary>
    /// Purchased cash: always into the wallet, even with direct deposit on, and counted apart, so the
    /// cash tiers keep growing only with what the life earned by playing.
    /// </summary>
    public void AddCashFromPurchase(double amt)
    {
        double a = Amounts.Cap(RoundHalfEven(amt, 2));
        cashStorePurchasesTotal = Amounts.Add(cashStorePurchasesTotal, a);
        lifetimeCash = Amounts.Add(lifetimeCash, a);
        cash = Amounts.Add(cash, a);
        ui.UpdateCashText();
        Save();
    }

    /// <summary>A purchased multiplier: every job's pay follows it at once.</summary>
    public void PurchaseMultiplier(double mult)
    {
        multiplier = Amounts.Add(multiplier, mult);
        for (int i = 0; i < jobs.Count; i++)
        {
            Job job = jobs[i];
            job.hourlyRate = Amounts.Cap(job.data.baseRate * (1 + multiplier));
            jobs[i] = job;
        }
        bus.RefreshBusinessInfo();
        ui.UpdateCurrentMultText();
        ui.UpdateAllJobs();
        if (currentJob.Length > 0 && jobDictionary.ContainsKey(currentJob)) RefreshJobRow(currentJob);
        ui.Message("Your multiplier has increased by\n" + SystemExtensions.DoubleExtensions.MakeMultiplierString(mult) + "!", 2);
        Save();
    }

    /// <summary>Rebuilds the cash shop at the end of this frame: a purchase may come from one of its own rows.</summary>
    public void UpdateCashShop() => Scene.StartRoutine(RefreshCashShopNextFrame());

    private IEnumerator RefreshCashShopNextFrame()
    {
        yield return null;
        ui.RefreshCashShop();
    }
}
