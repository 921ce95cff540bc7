/*
 * Checks the money offered for time away, from the bare formula in Master.AwayEarnings up to the
 * popup that pays it. The Away helper starts a ShopWorld with 1000 in the bank and a chosen
 * absence, and the tests then collect, double or dismiss the offer. Interest compounds per whole
 * half-minute and business income counts per second, both stopping at three hours. Expected
 * amounts are recomputed here with the same rates, so a change of rate or cap in the game must be
 * made here too. Tests of returning from the background move the wall clock and the game's running
 * time separately.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using SystemExtensions;

namespace Orlavine.Tests.Shop;

/// <summary>The away earnings: their formulas and caps, the popup at start and on return, collecting and doubling.</summary>
[Collection(ShortFormSwitch.Name)]
public class AwayEarningsTests
{
    /// <summary>
    /// Interest counts whole half-minutes and business counts seconds, so 45 s gives one step of
    /// interest but 45 s of income, and 10 s gives no interest at all. The last three rows share
    /// one result: 10800 / 30 = 360 steps, and a longer absence adds nothing.
    /// </summary>
    [Theory]
    // seconds away, balance, business income a second, older interest rule, half-minutes counted, seconds of business
    [InlineData(600, 1000, 0, false, 20, 600)]
    [InlineData(600, 1000, 0, true, 20, 600)]
    [InlineData(45, 1000, 1.5, false, 1, 45)]
    [InlineData(10, 1000, 2, true, 0, 10)]
    [InlineData(10800, 5000, 0.25, false, 360, 10800)]
    [InlineData(18000, 5000, 0.25, false, 360, 10800)]
    [InlineData(36000, 5000, 0.25, true, 360, 10800)]
    public void The_earnings_count_three_hours_at_most_at_the_rule_s_interest(long seconds, double balance, double perSecond,
        bool oldInterest, int halfMinutes, long businessSeconds)
    {
        var (bank, business) = Master.AwayEarnings(seconds, balance, perSecond, oldInterest);
        // Growth per half-minute: 0.15% under the older rule and 0.08% under the newer one.
        double rate = oldInterest ? 1.0015 : 1.0008;
        Assert.Equal(balance * Math.Pow(rate, halfMinutes) - balance, bank, 9);
        Assert.Equal(perSecond * businessSeconds, business, 9);
    }

    [Fact]
    public void Ten_minutes_on_a_thousand_under_the_newer_rule_is_about_sixteen()
    {
        // A figure worked apart from the formula above: 1.0008 to the 20th is about 1.01612, so
        // 1000 earns 16.12, or 16.1 at one decimal.
        var (bank, _) = Master.AwayEarnings(600, 1000, 0, oldInterest: false);
        Assert.Equal(16.1, bank, 1);
    }

    /// <summary>
    /// The text itself has no three-hour cap. For example 90061 = 86400 + 3600 + 60 + 1 reads as
    /// one of each unit, and 1,000,000 s is 11 days with 49,600 s left, which is 13 h 46 m 40 s.
    /// </summary>
    [Theory]
    [InlineData(18000, "Time Away: 00d:05h:00m:00s")]
    [InlineData(90061, "Time Away: 01d:01h:01m:01s")]
    [InlineData(59, "Time Away: 00d:00h:00m:59s")]
    [InlineData(1_000_000, "Time Away: 11d:13h:46m:40s")]
    public void The_time_away_reads_days_hours_minutes_seconds(long seconds, string text) =>
        Assert.Equal(text, UIHandler.AwayTimeText(seconds));

    // A life of the given cohort with a thousand in the bank, away for a while.
    private static ShopWorld Away(int cohort, long seconds, string letter = "D", Action<PlayerData>? more = null) =>
        new(cohort, awaySeconds: seconds, letter: letter, edit: pd =>
        {
            // Set before the caller's own edit runs, so that edit can replace the balance.
            pd.bankBalance = 1000;
            more?.Invoke(pd);
        });

    [Fact]
    public void At_start_the_popup_offers_the_time_away_and_the_ad_doubles_it_into_the_bank()
    {
        using var w = Away(cohort: 4, seconds: 600);
        var ui = w.UI;
        // 600 s is 20 half-minutes, so the single offer is about 16.12.
        double part = 1000 * Math.Pow(1.0008, 20) - 1000;
        Assert.True(ui.newAwayPanelPopUp.ActiveInHierarchy);
        Assert.Equal("newAwayPanelPopUp", ui.newAwayPanelPopUp.Name);
        Assert.Equal(UIHandler.AwayBankText, ui.newAwayDescTxt.Text);
        Assert.Equal("Earnings: $" + DoubleExtensions.MakeString(part), ui.newAwayAmountTxt.Text);
        Assert.Equal("Time Away: 00d:00h:10m:00s", ui.newAwayTimeTxt.Text);
        Assert.False(ui.collectedAwayTimeCash);

        w.Tap(AwayPopupNewArt.DoubleButtonName);
        Assert.True(ui.adScreen.PlayingVideo);
        w.Run(15.2);
        Assert.False(ui.adScreen.PlayingVideo);
        Assert.False(ui.newAwayPanelPopUp.Active);
        Assert.True(ui.collectedAwayTimeCash);
        // The offer is doubled first and then cut down to whole cents: 32.2443 becomes 32.24, for
        // a balance of 1032.24. The analytics event below carries the uncut amount.
        Assert.Equal(1000 + Math.Floor(2 * part * 100) / 100, w.M.bankBalance, 9);
        Assert.Equal("logindouble", w.M.lastAdCameFrom);
        Assert.Contains("Double Away Earnings Claimed", w.EventNames);
        var interest = w.Analytics.Events.Last(e => e.Name == "Bank - Interest Income Earned");
        Assert.Equal(2 * part, (double)interest.Parameters[0].Value, 9);
    }

    [Theory]
    [InlineData("collect")]
    [InlineData("escape")]
    public void Collecting_pays_the_offer_as_it_is_once(string how)
    {
        // Five hours, so that the three-hour cap takes effect, with a business so that both kinds
        // of income are on offer.
        using var w = Away(cohort: 7, seconds: 5 * 3600, more: pd => pd.business = new BusinessStruct(1));
        var ui = w.UI;
        double perSecond = w.M.bus.GetCashPerSec();
        Assert.Equal(UIHandler.AwayBankAndBusinessText, ui.newAwayDescTxt.Text);
        // At start the time away itself is held to three hours.
        Assert.Equal("Time Away: 00d:03h:00m:00s", ui.newAwayTimeTxt.Text);
        Assert.Equal(10800, w.M.loadAwayTime);
        Assert.Equal(perSecond * 10800, w.M.businessLoadGone, 9);

        if (how == "collect") w.Tap(AwayPopupNewArt.CollectButtonName);
        else
        {
            w.Scene.Input.PressKey(Key.Escape);
            w.Scene.Tick(0.01);
        }
        Assert.False(ui.newAwayPanelPopUp.Active);
        // 360 half-minutes on 1000 earn about 333.60, cut down to the cent. Business money goes to
        // cash instead and is rounded half to even, while the business's own total keeps the
        // unrounded amount.
        double bank = 1000 + Math.Floor((1000 * Math.Pow(1.0008, 360) - 1000) * 100) / 100;
        Assert.Equal(bank, w.M.bankBalance, 9);
        Assert.Equal(Master.RoundHalfEven(perSecond * 10800, 2), w.M.cash, 9);
        Assert.Equal(perSecond * 10800, w.M.business.totalEarned, 9);

        // Calls the collect directly, since the popup is closed and can't be pressed. The offer
        // has been paid, so the balance must not move.
        ui.CollectAwayTimeMoney(true);
        Assert.Equal(bank, w.M.bankBalance, 9);
    }

    [Fact]
    public void A_doubling_ad_closed_early_pays_nothing_and_the_offer_stays()
    {
        using var w = Away(cohort: 6, seconds: 3600);
        w.Tap(AwayPopupNewArt.DoubleButtonName);
        // Only 4 of the 15 seconds, so closing the ad brings no reward and the popup must survive
        // with the single offer still collectable.
        w.Run(4);
        w.Tap(LocalAdScreen.CloseButtonName);
        Assert.Equal(1000, w.M.bankBalance);
        Assert.True(w.UI.newAwayPanelPopUp.ActiveInHierarchy);
        // The field is the same as in cohort 4, but the object behind it is not: there the popup's
        // name has no "New" at the end.
        Assert.Equal("newAwayPanelPopUpNew", w.UI.newAwayPanelPopUp.Name);
        w.Tap(AwayPopupNewArt.CollectButtonName);
        Assert.True(w.M.bankBalance > 1000);
    }

    [Theory]
    // cohort, seconds away, popup shown
    [InlineData(4, 50, false)]
    [InlineData(4, 60, true)]
    [InlineData(5, 20, false)]
    [InlineData(7, 0, false)]
    public void At_start_the_popup_needs_a_minute_away(int cohort, long seconds, bool shown)
    {
        // The business makes even a short absence worth something, so the last assert can show
        // that the amounts are computed when the popup stays hidden, as for 50 s and 20 s.
        using var w = Away(cohort, seconds, more: pd => pd.business = new BusinessStruct(1));
        Assert.Equal(shown, w.UI.newAwayPanelPopUp.ActiveInHierarchy);
        // The amounts are worked out all the same.
        Assert.Equal(seconds == 0 ? 0 : w.M.bus.GetCashPerSec() * seconds, w.M.businessLoadGone, 9);
    }

    [Fact]
    public void The_double_button_waits_for_its_counter()
    {
        // The absence is long enough for the popup, so the disabled button can be put down to the
        // 10 in this counter.
        using var w = Away(cohort: 5, seconds: 600, more: pd => pd.timeSinceLastDoubleAwayTime = 10);
        Assert.True(w.UI.newAwayPanelPopUp.ActiveInHierarchy);
        Assert.False(w.UI.newAwayDoubleCollectButton.Interactable);
    }

    [Fact]
    public void The_cohort_before_the_popup_is_paid_at_load_and_welcomed_back()
    {
        using var w = Away(cohort: 3, seconds: 600, letter: "C");
        // This cohort uses the older rate and receives 15% of the interest: 1000 grows by about
        // 30.43 over 20 steps, of which 4.56 is paid after cutting to the cent. It goes straight
        // into the bank at load, with a message box in place of the popup.
        double part = (1000 * Math.Pow(1.0015, 20) - 1000) * 0.15;
        Assert.Equal(1000 + Math.Floor(part * 100) / 100, w.M.bankBalance, 9);
        Assert.False(w.UI.newAwayPanelPopUp.Active);
        Assert.True(w.UI.warningBox.Active);
        Assert.Equal("Welcome!", w.UI.waringTitle.Text);
        Assert.Equal("You earned $" + DoubleExtensions.MakeString(part) + " from interest while you were gone!", w.UI.warningText.Text);
    }

    /// <summary>
    /// What counts is wall time less running time: 1200 - 600 offers 600 s, while 600 - 600 offers
    /// nothing. Cohort 4 gets no offer on return, and neither does an absence of 200,000 s, so
    /// there is an upper limit as well as a lower one.
    /// </summary>
    [Theory]
    // cohort, seconds the wall clock moves while in the background, seconds the game ran meanwhile, popup shown
    [InlineData(5, 600, 0, true)]
    [InlineData(7, 3600, 0, true)]
    [InlineData(4, 600, 0, false)]
    [InlineData(5, 0, 0, false)]
    [InlineData(5, 200000, 0, false)]
    [InlineData(6, 600, 600, false)]
    [InlineData(6, 1200, 600, true)]
    public void Back_from_the_background_the_time_the_game_did_not_run_is_offered(int cohort, int wallSeconds, int ranSeconds, bool shown)
    {
        // Starts with no absence, so that a popup seen later can only come from the return.
        using var w = Away(cohort, 0);
        Assert.False(w.UI.newAwayPanelPopUp.Active);
        w.Scene.SetPaused(true);
        // The clock and the game are moved together for the part that ran. The clock then jumps
        // alone for the rest, and that gap is what gets offered.
        w.Now = w.Now.AddSeconds(ranSeconds);
        w.RunSeconds(ranSeconds);
        w.Now = w.Now.AddSeconds(wallSeconds - ranSeconds);
        // Read just before the return, because the expected interest is worked out on the balance
        // at that moment and not on the starting 1000.
        double balance = w.M.bankBalance;
        w.Scene.SetPaused(false);
        Assert.Equal(shown, w.UI.newAwayPanelPopUp.ActiveInHierarchy);
        if (!shown) return;
        long away = wallSeconds - ranSeconds;
        Assert.Equal(UIHandler.AwayTimeText(away), w.UI.newAwayTimeTxt.Text);
        Assert.Equal(Master.AwayEarnings(away, balance, 0, false).Bank, w.M.bankLoadGone, 9);

        // Once per return: a second foreground notice offers nothing new.
        w.Tap(AwayPopupNewArt.CollectButtonName);
        // There is no new pause before this call, so no time has been missed since the last offer.
        w.Scene.SetPaused(false);
        Assert.False(w.UI.newAwayPanelPopUp.Active);
    }
}
