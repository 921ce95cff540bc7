using Orlavine.Engine;

namespace Orlavine;

/// <summary>The advertising bridge: the remote split-test value, rewarded videos and the banner.</summary>
public sealed class AdBridge : SceneObject
{
    public Master master = null!;
    public UIHandler ui = null!;
    public PlatformServices services = null!;

    /// <summary>The remote split-test value; "" until it has arrived.</summary>
    public string splitTestVersionValue = "";

    private bool answered;

    /// <summary>The split-test source has answered (possibly with no value).</summary>
    public bool SplitTestAnswered => answered;

    public override void Update(double deltaTime)
    {
        if (answered) return;
        string? value = services.SplitTest.Poll();
        if (value == null) return;
        splitTestVersionValue = value;
        answered = true;
    }

    /// <summary>Shows the banner ad; the banner overlay joins with the ad service.</summary>
    public void ShowBanner() { }

    /// <summary>
    /// Shows the rewarded cash-boost video (placement "cash_boost_rv"); its reward grants the boost.
    /// The local ad overlay joins with the ad service; until then no ad is shown, so nothing is
    /// granted, as with any ad that is not watched to the end.
    /// </summary>
    public void ShowCashBoostRV() { }

    /// <summary>The rewarded video of the earliest cohorts: it was never wired to an ad, so it shows nothing and grants nothing.</summary>
    public void ShowRewardedAd() { }
}
