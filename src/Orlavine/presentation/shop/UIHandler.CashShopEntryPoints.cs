namespace Orlavine;

// The cash shop's refreshes that the clocks and the boost call. The shop's offers and pack timers
// arrive with the cash shop panel; until then there is nothing on screen for these to refresh.
public sealed partial class UIHandler
{
    public void UpdateIAPCashTexts() { }
    public void UpdateStarterAndWeeklyPackTimers() { }
    public void RefreshCashShop() { }
}
