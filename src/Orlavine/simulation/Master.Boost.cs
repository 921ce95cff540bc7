namespace Orlavine;

// The rewarded ads and the cash boost they grant: asking for an ad, and the boost that raises all
// income for a while (from cohort 6, ads watched during a boost stack further lengths on it).
public sealed partial class Master
{
    /// <summary>At most this many boost lengths are held at once from stacked ads.</summary>
    public const int MaxAdStacks = 4;

    /// <summary>
    /// The confirming button before a boost ad: asks the ad bridge for the video. The reward comes back
    /// from the bridge when the video was watched to the end, never from here.
    /// </summary>
    public void ShowCashBoostAd()
    {
        currentRewardAdType = RewardAdType.CashBoost;
        ads.ShowCashBoostRV();
    }

    /// <summary>The rewarded ad of the earliest cohorts, which asked for no confirmation.</summary>
    public void ShowRewardAd(RewardAdType rewardAdType)
    {
        currentRewardAdType = rewardAdType;
        ads.ShowRewardedAd();
        if (rewardAdType == RewardAdType.DoubleAwayEarnings) ui.GetDoubleAwayTimeCash();
        analytics.LogEvent("Rewarded Ad Requested", ("ad_requested", true));
        analytics.LogEvent("rv_" + lastAdCameFrom, ("ad_requested", true));
        if (ui.cashBoostAdPrompt.Active) ui.cashBoostAdPrompt.SetActive(false);
    }

    public void SetLastAdSource(string source) => lastAdCameFrom = source;

    /// <summary>
    /// A boost ad was watched to the end. A new boost starts; during a boost, cohorts below 6 start its
    /// length again and later ones stack another length on it.
    /// </summary>
    public void CashBoost()
    {
        analytics.LogEvent("Rewarded Ad Viewed", ("ad_viewed", true));
        if (boosting)
        {
            if (versionController < 6) currentBoostTime = 0;
            else AddAdStack();
        }
        else
        {
            boosting = true;
            currentBoostTime = 0;
            if (versionController >= 6)
            {
                // A boost that ran out over a long time away may have used more lengths than it held;
                // those are gone, and the ad just watched must still give a whole length.
                if (currentAdStacks < 0) currentAdStacks = 0;
                AddAdStack();
            }
            ui.UpdateAllJobs();
            if (versionController < 4) ui.adsButton.Interactable = false;
            else ui.SetInteractableAllCashBoost(false);
            if (currentJob.Length > 0 && jobDictionary.ContainsKey(currentJob)) RefreshJobRow(currentJob);
            bus.RefreshBusinessInfo();
        }
        ui.Message("Thank you for your support!\nEnjoy!", 2);
        if (versionController >= 4)
        {
            ui.Prompt("Thank You!", "You've earned 2X on all of your income for the next 2 hours! Enjoy!", "Awesome!");
            ui.warningButton.OnClick.AddListener(ui.CloseWarning);
        }
        analytics.LogEvent("Cash Boost Claimed", ("claimed", true));
    }

    private void AddAdStack()
    {
        if (currentAdStacks < MaxAdStacks) currentAdStacks += 1;
        else ui.watchAnotherAdButton.Interactable = false;
    }

    /// <summary>The away earnings were doubled by an ad: reported only; the doubling itself is the collection's.</summary>
    public void DoubleAwayEarnings() => analytics.LogEvent("Double Away Earnings Claimed", ("claimed", true));
}
