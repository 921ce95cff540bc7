using SystemExtensions;

namespace Orlavine;

// Every amount the screen holds, written again: after the notation changed, nothing may keep the old one.
public sealed partial class UIHandler
{
    /// <summary>Rewrites every label, row and panel that shows an amount. Only before the start-up has filled the screen is there nothing to do.</summary>
    public void RewriteAmounts()
    {
        if (!master.startupFinished) return;
        UpdateCashText();
        UpdateAllStats();
        UpdateAllJobs();
        RefreshCurrentJobPanel();
        UpdateAllMajors();
        RewriteStorePrices();
        UpdateAllInventories();
        UpdateAllFurniture();
        UpdateExpandCost();
        UpdateBankNoClear();
        RefreshApplicants(master.bus.applicants);
        RefreshEmployees(master.business.employees ??= new List<Employee>());
        master.bus.RefreshBusinessInfo();
        master.bus.RefreshBusinessButton();
        master.bus.RefreshBPButton();
        master.stockMarket.RewritePortfolio();
        if (master.stockMarket.stocks.Count > 0) master.stockMarket.SliderValueChanged();
        master.datingFamily.PopulateAllClothes();
        master.datingFamily.UpdatePersonProfile();
        if (statistics != null && StatisticsPanel.ActiveInHierarchy) RefreshStatistics();
        RefreshToDoList();
        RefreshCashShop();
        UpdateIAPCashTexts();
    }

    // The store writes its luxury rows, and every row of the early cohorts, at the unit price; the rest
    // at what one tap buys.
    private void RewriteStorePrices()
    {
        foreach (Item item in master.items)
        {
            if (!storeEntryByLabel.TryGetValue(item.label, out var row)) continue;
            bool unitPrice = item.data.type == ItemData.Type.Luxury || master.versionController < 4;
            row.itemPrice.Text = "$" + DoubleExtensions.MakeString(unitPrice ? item.data.price : StoreRowPrice(item));
        }
    }
}
