using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The advertising bridge, the one place that talks to the ad service: the remote split-test value,
/// the two rewarded videos and the banner. A reward is granted only from the service's reward callback,
/// so an ad closed early, or one that failed to show, grants nothing.
/// </summary>
public sealed class AdBridge : SceneObject
{
    public const string CashBoostPlacement = "cash_boost_rv";
    public const string DoubleAwayPlacement = "double_away_rv";
    public const string BannerPlacement = "banner_ad";

    public Master master = null!;
    public UIHandler ui = null!;
    public PlatformServices services = null!;

    /// <summary>The remote split-test value; "" until it has arrived.</summary>
    public string splitTestVersionValue = "";
    /// <summary>Cleared when the banner is hidden; nothing here sets it.</summary>
    public bool displayingBanner;

    private bool answered;

    /// <summary>The split-test source has answered (possibly with no value).</summary>
    public bool SplitTestAnswered => answered;

    public override void Start()
    {
        services.Ads.Initialize(ui.adScreen);
        ShowBannerAd();
    }

    public override void Update(double deltaTime)
    {
        if (answered) return;
        string? value = services.SplitTest.Poll();
        if (value == null) return;
        splitTestVersionValue = value;
        answered = true;
    }

    /// <summary>The rewarded video whose reward is the cash boost.</summary>
    public void ShowCashBoostRV() => ShowRewarded(CashBoostPlacement, master.CashBoost);

    /// <summary>The rewarded video whose reward doubles the away earnings on offer.</summary>
    public void ShowDoubleAwayRV() => ShowRewarded(DoubleAwayPlacement, ui.AwayEarningsDoubledByAd);

    /// <summary>The banner, with the new art set only; asked for again whenever a menu opens.</summary>
    public void ShowBannerAd()
    {
        if (!ui.useNewArt) return;
        var request = LoggingRequest(BannerPlacement);
        services.Ads.ShowBanner(request);
    }

    /// <summary>Only forgets that a banner was shown; the banner itself stays.</summary>
    public void HideBannerAd() => displayingBanner = false;

    /// <summary>The rewarded video of the earliest cohorts: it was never wired to an ad, so it shows nothing and grants nothing.</summary>
    public void ShowRewardedAd() { }

    /// <summary>The player's level as the ad service is told it: a tenth of all the work units done.</summary>
    public double Level() => (master.totalExp + master.crimeExp) / 10.0;

    private void ShowRewarded(string placement, Action reward)
    {
        var request = LoggingRequest(placement);
        request.onRewardReceived = (adUnitId, earned) =>
        {
            reward();
            // What an ad grants is saved at once, as a purchase is: a kill before the next clock save
            // must not take it away.
            master.Save();
            master.devLog.Log("Received Reward :: Reward = " + earned + " :: Ad Unit ID = " + adUnitId);
        };
        services.Ads.ShowRewarded(request, -1);
    }

    private AdRequest LoggingRequest(string placement) => new()
    {
        placement = placement,
        level = Level(),
        sendAnalytics = true,
        onDisplayed = id => master.devLog.Log("Displayed Rewarded Ad :: Ad Unit ID = " + id),
        onClicked = id => master.devLog.Log("Clicked Rewarded Ad :: Ad Unit ID = " + id),
        onHidden = id => master.devLog.Log("Closed Rewarded Ad :: Ad Unit ID = " + id),
        onFailedToDisplay = (id, code) =>
            master.devLog.Warning("Failed To Display Rewarded Ad :: Error = " + code + " :: Ad Unit ID = " + id),
    };
}
