namespace Orlavine;

// The game state's side of the business: what its first purchase unlocks.
public sealed partial class Master
{
    /// <summary>The first business of a save: its achievement and its event, once; the flag outlives lives.</summary>
    public void OpenBusiness()
    {
        if (hasBusiness) return;
        hasBusiness = true;
        gameServices.UnlockAchievement(AchievementIds.achievement_open_a_business);
        analytics.LogEvent("Business - Unlock",
            ("business_unlocked", true), ("currency_spent", (int)Business.BusinessPrice),
            ("currency_remaining_bank", bankBalance), ("currency_remaining_hand", cash),
            ("currency_remaining_total", cash + bankBalance),
            ("lifetime_currency_spent", lifetimeSpent), ("lifetime_currency_earned", lifetimeCash));
    }
}
