using SystemExtensions;

namespace Orlavine;

// The cash shop's numbers: how much cash a tier gives, the weekly pack rotation, the starter window and
// the number of offers listed.
public sealed partial class Master
{
    // Cash-pack base amounts from cohort 7; the earlier cohorts' are tier1BaseCash to tier4BaseCash.
    public const double tier1NewBaseCash = 10000;
    public const double tier2NewBaseCash = 25000;
    public const double tier3NewBaseCash = 70000;
    public const double tier4NewBaseCash = 150000;

    /// <summary>The starter pack is offered for the first three whole days after the install.</summary>
    public const int StarterPackDays = 3;
    /// <summary>The weekly packs take turns, one a week, over four weeks.</summary>
    public const int WeeklyPackCount = 4;

    /// <summary>
    /// The cash a tier gives now. It grows with what the life earned by playing (purchased cash is left
    /// out), and from cohort 7 with the earnings multiplier too.
    /// </summary>
    public double GetCurrentPurchaseCashAmount(int tier)
    {
        double earned = lifetimeCash - cashStorePurchasesTotal;
        bool later = versionController >= 7;
        double baseCash = tier switch
        {
            1 => later ? tier1NewBaseCash : tier1BaseCash,
            2 => later ? tier2NewBaseCash : tier2BaseCash,
            3 => later ? tier3NewBaseCash : tier3BaseCash,
            4 => later ? tier4NewBaseCash : tier4BaseCash,
            _ => 0,
        };
        return later ? (earned / 50000 + 1) * baseCash * (multiplier + 1) : (earned / 125000 + 1) * baseCash;
    }

    public string GetProductDescription(int cashTier) =>
        "+ $" + DoubleExtensions.MakeString(GetCurrentPurchaseCashAmount(cashTier)) + " in-game cash.";

    /// <summary>The week's pack index (0 to 3) for a number of whole days since the install.</summary>
    public static int WeekPackIndex(int days) => days < 0 ? 0 : days / 7 % WeeklyPackCount;

    /// <summary>Whole days since the install.</summary>
    public int DaysSinceInstall() => (int)Math.Floor(GetTimeSinceInstall().TotalDays);

    /// <summary>
    /// This week's pack: a new week index clears the weekly flags, so its pack and then the extra value
    /// pack are offered afresh. A pack bought four weeks ago has the same index and stays bought.
    /// </summary>
    public void RotateWeeklyPacks(int days)
    {
        weekPurchaseNumber = WeekPackIndex(days);
        if (weekPurchaseNumber == lastWeekThatPackWasBought) return;
        boughtThisWeeksPack = false;
        boughtThisWeeksValuePack = false;
    }

    /// <summary>How many offers the shop lists: the always-offered five and the time-limited ones still open.</summary>
    public int GetNumberOfIAPs()
    {
        int starter = boughtStarterPack ? 0 : 1;
        if (!boughtThisWeeksPack) return 6 + starter;
        return 5 + starter + (boughtThisWeeksValuePack ? 0 : 1);
    }
}
