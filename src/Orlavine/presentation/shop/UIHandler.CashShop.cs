using System.Globalization;
using System.Numerics;
using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

// The cash shop's list by cohort: the earliest a fixed list, the middle ones a list made from the offer
// templates (starter pack, this week's pack or the extra value pack, then the always-offered five) with
// the time-limited offers counting down, the newest a fixed set with their amounts and store prices.
public sealed partial class UIHandler
{
    /// <summary>One offer's slot in the list.</summary>
    public const float ShopSlotHeight = 250f;
    /// <summary>The list height of the fixed lists: a slot for each of their offers.</summary>
    public static float FixedShopListHeight => ShopOffers.Fixed.Length * ShopSlotHeight;

    /// <summary>Where the centre of slot <paramref name="slot"/> sits below the list's top.</summary>
    public static float ShopSlotCentre(int slot) => ShopSlotHeight / 2 + ShopSlotHeight * slot;

    /// <summary>Rebuilds the list for the cohort.</summary>
    public void RefreshCashShop()
    {
        foreach (var entry in IAPEntries) entry.Destroy();
        IAPEntries.Clear();
        starterPack = null;
        weeklyPack = null;

        // Both fixed lists, whichever this cohort shows: no label keeps an amount in a notation left behind.
        WriteOfferDescriptions(fixedIAPDescriptionTexts, fixedIAPIDs);
        WriteOfferDescriptions(newOldIAPDescriptionTexts, newOldIAPIDs);

        int cohort = master.versionController;
        ShowShopCashBoost(cohort >= 4);
        if (cohort >= 7)
        {
            IAPCashTexts.Clear();
            RefreshOldNewCashShop();
            return;
        }
        if (cohort == 0)
        {
            SetShopListHeight(FixedShopListHeight);
            WriteStorePrices(fixedIAPPriceTexts, fixedIAPIDs);
            return;
        }

        int days = master.DaysSinceInstall();
        master.RotateWeeklyPacks(days);
        // Counted before the starter pack's window is closed below.
        float height = master.GetNumberOfIAPs() * ShopSlotHeight;
        int s = 0;
        if (!master.boughtStarterPack && days < Master.StarterPackDays)
        {
            starterPack = MakeShopEntry(IAPTemplateStarter, 0);
            s = 1;
        }
        else if (!master.boughtStarterPack)
        {
            // Its window has passed: the offer is gone for good.
            height -= ShopSlotHeight;
            master.boughtStarterPack = true;
        }

        int e = s;
        ItemEntry? weekly = null;
        if (!master.boughtThisWeeksPack) weekly = MakeShopEntry(IAPTemplatesWeekly[master.weekPurchaseNumber], s);
        else if (!master.boughtThisWeeksValuePack) weekly = MakeShopEntry(IAPTemplateExtraValue, s);
        if (weekly != null)
        {
            weeklyPack = weekly;
            e = s + 1;
        }

        var cashTexts = new InAppPurchase[4];
        for (int i = 0; i < IAPTemplatesAlways.Length; i++)
        {
            var template = IAPTemplatesAlways[i];
            var entry = MakeShopEntry(template, i + e);
            int tier = ShopOffers.CashTier(template.nameInfo?.productID);
            if (tier > 0) cashTexts[tier - 1] = new InAppPurchase { labelText = entry.itemName, descriptionText = entry.Description };
        }
        IAPCashTexts.Clear();
        IAPCashTexts.AddRange(cashTexts);

        SetShopListHeight(height);
        UpdateStarterAndWeeklyPackTimers();
        UpdateIAPCashTexts();
    }

    private ItemEntry MakeShopEntry(IAPTemplate template, int slot)
    {
        var entry = template.Create();
        cashShopContent.Add(entry.root);
        entry.root.Position = new Vector2(template.x, ShopSlotCentre(slot));
        IAPEntries.Add(entry.root);
        if (template.nameInfo is { } info)
        {
            string id = info.productID;
            entry.buyButton.OnClick.AddListener(() => master.purchases.BuyProductID(id));
            entry.itemPrice.Text = master.purchases.GetProductPriceFromStore(id);
        }
        return entry;
    }

    private void SetShopListHeight(float height) => cashShopContent.Size = new Vector2(cashShopContent.Size.X, height);

    /// <summary>The newest cohorts' fixed offers: the cash tiers' amounts now, and every price as the store gives it.</summary>
    public void RefreshOldNewCashShop()
    {
        SetShopListHeight(FixedShopListHeight);
        WriteFixedCashTexts();
        WriteStorePrices(newOldIAPPriceTexts, newOldIAPIDs);
        if (newOldIAPs.Length > 0 && !newOldIAPs[0].Active)
            foreach (var p in newOldIAPs) p.SetActive(true);
    }

    private void WriteStorePrices(List<Label> labels, List<string> ids)
    {
        for (int i = 0; i < labels.Count && i < ids.Count; i++)
            labels[i].Text = master.purchases.GetProductPriceFromStore(ids[i]);
    }

    // The fixed rows were laid out once, so what they say is written again at each refresh, in the
    // notation chosen now. The cash tiers' texts carry their growing amounts and are written apart.
    private static void WriteOfferDescriptions(List<Label> labels, List<string> ids)
    {
        for (int i = 0; i < labels.Count && i < ids.Count; i++)
            if (ShopOffers.CashTier(ids[i]) == 0) labels[i].Text = ShopOffers.Of(ids[i]).Description;
    }

    private void WriteFixedCashTexts()
    {
        for (int tier = 1; tier <= 4 && tier <= newOldIAPCashTexts.Count; tier++)
        {
            var texts = newOldIAPCashTexts[tier - 1];
            if (texts.labelText != null) texts.labelText.Text = "$" + DoubleExtensions.MakeString(master.GetCurrentPurchaseCashAmount(tier));
            if (texts.descriptionText != null) texts.descriptionText.Text = master.GetProductDescription(tier);
        }
    }

    /// <summary>
    /// The cash tiers' amounts, which grow as the life earns. The newest cohorts' fixed offers keep their
    /// own wording, so an amount refreshed while the shop is open reads as it did when it opened.
    /// </summary>
    public void UpdateIAPCashTexts()
    {
        if (master.versionController >= 7)
        {
            WriteFixedCashTexts();
            return;
        }
        for (int tier = 1; tier <= 4 && tier <= IAPCashTexts.Count; tier++)
        {
            string amount = "$" + DoubleExtensions.MakeString(master.GetCurrentPurchaseCashAmount(tier));
            var texts = IAPCashTexts[tier - 1];
            if (texts.labelText != null) texts.labelText.Text = amount;
            if (texts.descriptionText != null) texts.descriptionText.Text = amount + " in-game cash.";
        }
    }

    /// <summary>The time left on the starter pack (three days from the install) and on this week's offer.</summary>
    public void UpdateStarterAndWeeklyPackTimers()
    {
        DateTime now = master.UtcNow;
        if (starterPack?.progress is { } starter)
            starter.Text = PackTimeLeftText(master.installTime.AddDays(Master.StarterPackDays) - now);
        if (weeklyPack?.progress is { } weekly)
        {
            double days = master.GetTimeSinceInstall().TotalDays;
            weekly.Text = PackTimeLeftText(TimeSpan.FromDays(7 - days % 7));
        }
    }

    /// <summary>Whole hours (however many), then the minutes and seconds: "108h:0m:0s". Never below nothing.</summary>
    public static string PackTimeLeftText(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return string.Format(CultureInfo.InvariantCulture, "{0}h:{1}m:{2}s", (long)Math.Floor(left.TotalHours), left.Minutes, left.Seconds);
    }

    /// <summary>The store's prices reach the shop at its refresh; nothing to do here.</summary>
    public void UpdateIAPPrices() { }

    public void CashShopButton() => Message("Coming soon!", 1);

    // The shop's boost strip belongs to the cohorts with the two-hour boost; without it the list moves up.
    private void ShowShopCashBoost(bool show)
    {
        if (shopCashBoostCard == null || shopCashBoostCard.Active == show) return;
        shopCashBoostCard.SetActive(show);
        if (shopCashBoostCard.Parent?.Find("CashShopScroll") is ScrollView scroll) ShopNewArt.PlaceList(scroll, show);
    }

    private void SwapCashShop()
    {
        cashShopContent = newCashShopContent;
        IAPTemplatesAlways = newIAPTemplatesAlways;
        IAPTemplateStarter = newIAPTemplateStarter;
        IAPTemplateExtraValue = newIAPTemplateExtraValue;
        IAPTemplatesWeekly = newIAPTemplatesWeekly;
    }
}
