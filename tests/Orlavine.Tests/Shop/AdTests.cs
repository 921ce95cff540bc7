/*
 * Tests ads at two depths. With a ShopWorld, taps and simulated seconds take a request through the
 * prompt and the local overlay to its reward, which is due after 15 seconds. With RecordingAds in
 * a GameWorld, requests are only stored, so a test can read them and fire the reward callback
 * itself. Time moves only when a test runs the world, which is why the waits sit just before or
 * just after the 15 seconds.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Presentation;

namespace Orlavine.Tests.Shop;

/// <summary>Rewarded ads through the bridge and the local ad overlay, and the banner.</summary>
[Collection(ShortFormSwitch.Name)]
public class AdTests
{
    /// <summary>
    /// Goes from the bank through the prompt to a playing ad, checking the steps on the way. It
    /// returns with the overlay holding the input and no seconds run on purpose, so callers count
    /// the ad's time from here.
    /// </summary>
    private static void AskForBoostAd(ShopWorld w)
    {
        w.Open("Bank");
        w.Tap(BankCashBoostNewArt.BoostButtonName);
        Assert.True(w.UI.cashBoostAdPrompt.ActiveInHierarchy);
        w.Tap(CashBoostPopupsNewArt.WatchButtonName);
        Assert.False(w.UI.cashBoostAdPrompt.Active);
        Assert.True(w.UI.adScreen.PlayingVideo);
        Assert.Same(w.UI.adScreen.Overlay, w.Scene.Input.Capturing);
    }

    /// <summary>
    /// Looks the label up anew on each call, so the text read is that of the moment.
    /// </summary>
    private static Label Countdown(ShopWorld w) => w.UI.adScreen.Overlay.Find<Label>("Countdown")!;

    [Fact]
    public void A_boost_ad_watched_to_the_end_grants_the_boost_as_its_countdown_completes()
    {
        using var w = new ShopWorld(cohort: 6);
        AskForBoostAd(w);
        Assert.Equal("Reward in 15 s", Countdown(w).Text);
        w.Run(5);
        Assert.Equal("Reward in 10 s", Countdown(w).Text);
        // 5 and 9.8 seconds make 14.8, just short of the end; the 0.3 below passes 15. The pair
        // shows that the boost comes with the end of the countdown and not earlier.
        w.Run(9.8);
        Assert.False(w.M.boosting);
        Assert.True(w.UI.adScreen.PlayingVideo);
        w.Run(0.3);
        Assert.False(w.UI.adScreen.PlayingVideo);
        Assert.True(w.M.boosting);
        Assert.Equal(1, w.M.currentAdStacks);
        Assert.Equal("bank", w.M.lastAdCameFrom);
        Assert.True(w.M.devLog.Contains("Received Reward :: Reward = 1 reward :: Ad Unit ID = 10ca1ad500000001"));
        Assert.True(w.M.devLog.Contains("Closed Rewarded Ad :: Ad Unit ID = 10ca1ad500000001"));
        // From cohort 6 the boost buttons give way to the time left.
        Assert.False(w.Shown(BankCashBoostNewArt.BoostButtonName));
        Assert.True(w.Shown(BankCashBoostNewArt.TimeLeftButtonName));
    }

    [Theory]
    [InlineData("close")]
    [InlineData("escape")]
    public void A_boost_ad_closed_early_grants_nothing(string how)
    {
        using var w = new ShopWorld(cohort: 7);
        AskForBoostAd(w);
        // One second short of the reward, the latest whole second at which closing must still cost
        // it.
        w.Run(14);
        if (how == "close") w.Tap(LocalAdScreen.CloseButtonName);
        else
        {
            // The key press is only queued on the input; the short tick lets the scene act on it.
            w.Scene.Input.PressKey(Key.Escape);
            w.Scene.Tick(0.01);
        }
        Assert.False(w.UI.adScreen.PlayingVideo);
        // Brings the total to 19 seconds, so a countdown that went on behind the closed overlay
        // would have granted the boost by now.
        w.Run(5);
        Assert.False(w.M.boosting);
        Assert.DoesNotContain("Rewarded Ad Viewed", w.EventNames);
        // The bank beneath stays open, its boost button usable again.
        Assert.True(w.Shown("Bank"));
        Assert.True(w.Scene.Root.Descendants().OfType<Button>().First(b => b.Name == BankCashBoostNewArt.BoostButtonName).Interactable);
    }

    [Fact]
    public void Not_now_shows_no_ad_and_a_second_ad_while_one_plays_fails_to_display()
    {
        using var w = new ShopWorld(cohort: 5);
        w.Open("Bank");
        w.Tap(BankCashBoostNewArt.BoostButtonName);
        w.Tap(CashBoostPopupsNewArt.NotNowButtonName);
        Assert.False(w.UI.adScreen.PlayingVideo);

        // Called directly, with no time between, so the second request meets the first ad still
        // playing.
        w.M.ShowCashBoostAd();
        w.M.ShowCashBoostAd();
        Assert.True(w.M.devLog.Contains("Failed To Display Rewarded Ad :: Error = -23 :: Ad Unit ID = 10ca1ad500000001"));
        // Enough for the first ad alone: the refused request must neither stop it nor take its
        // reward.
        w.Run(15.2);
        Assert.True(w.M.boosting);
    }

    [Fact]
    public void Escape_closes_the_boost_s_popups_one_at_a_time_before_the_bank()
    {
        // Starts with a boost already running, because the bank offers the time-left button, and
        // through it the second popup, only then.
        using var w = new ShopWorld(cohort: 6, edit: pd => { pd.boosting = true; pd.currentAdStacks = 1; });
        w.Open("Bank");
        w.Tap(BankCashBoostNewArt.TimeLeftButtonName);
        w.Tap("watchAnotherAdButton");
        Assert.True(w.UI.cashBoostAdPrompt.ActiveInHierarchy);
        Assert.True(w.UI.cashBoostTimeLeftPopup.ActiveInHierarchy);

        // One press and one tick per call, so the asserts between calls can see which layer that
        // press closed: the prompt, then the time-left popup, then the bank.
        void Escape()
        {
            w.Scene.Input.PressKey(Key.Escape);
            w.Scene.Tick(0.01);
        }
        Escape();
        Assert.False(w.UI.cashBoostAdPrompt.Active);
        Assert.True(w.UI.cashBoostTimeLeftPopup.Active);
        Escape();
        Assert.False(w.UI.cashBoostTimeLeftPopup.Active);
        Assert.True(w.Shown("Bank"));
        Assert.False(w.UI.adScreen.PlayingVideo);
        Escape();
        Assert.False(w.Shown("Bank"));
    }

    [Fact]
    public void The_earliest_cohorts_report_the_ad_request_but_no_ad_is_shown_or_granted()
    {
        using var w = new ShopWorld(cohort: 3);
        // Calls the handler itself, as no tap is needed to see that the request is reported while
        // neither overlay nor boost follows.
        w.UI.ClickAdsButton("bank");
        Assert.False(w.UI.adScreen.PlayingVideo);
        Assert.False(w.M.boosting);
        Assert.Contains("Rewarded Ad Requested", w.EventNames);
        Assert.Contains("rv_bank", w.EventNames);
    }

    [Fact]
    public void The_shop_s_boost_button_asks_for_the_same_ad()
    {
        using var w = new ShopWorld(cohort: 7);
        w.Open("CashShop");
        w.Tap(ShopNewArt.BoostButtonName);
        w.Tap(CashBoostPopupsNewArt.WatchButtonName);
        w.Run(15.2);
        Assert.True(w.M.boosting);
        // The ad is the same, but the recorded origin differs from the "bank" of the first test.
        Assert.Equal("shop", w.M.lastAdCameFrom);
        Assert.False(w.Scene.Root.Descendants().OfType<Button>().First(b => b.Name == ShopNewArt.BoostButtonName).Interactable);
    }

    /// <summary>
    /// Stores requests and calls nothing back, so an ad asked for through it stays unrewarded until
    /// a test invokes the request's callback.
    /// </summary>
    private sealed class RecordingAds : IAdService
    {
        public readonly List<AdRequest> Rewarded = new(), Banners = new();
        public void Initialize(IAdScreen screen) { }
        /// <summary>
        /// The option is checked on arrival, so a call with a value other than -1 fails inside the
        /// game code that made it.
        /// </summary>
        public void ShowRewarded(AdRequest request, int option) { Assert.Equal(-1, option); Rewarded.Add(request); }
        public void ShowBanner(AdRequest request) => Banners.Add(request);
    }

    // A new game on its own folder with the given ad service.
    private static GameWorld NewGame(IAdService ads, DateTime now)
    {
        // A fresh folder name per world keeps one test's save from being loaded by another.
        string dir = Path.Combine(Path.GetTempPath(), "orlavine-ads-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        // The clock returns the same moment throughout and the random seed is fixed, so the run
        // does not depend on the real date.
        var world = GameWorld.Create(new PlatformServices { DataDirectory = dir, UtcNow = () => now, Ads = ads }, new GameRandom(1));
        world.Scene.Start();
        world.Run(1);
        return world;
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(7, 1)]
    public void The_banner_is_asked_for_with_the_new_art_only_and_leaves_the_menus_room(int cohort, int atLeast)
    {
        var ads = new RecordingAds();
        var world = NewGame(ads, ShopWorld.CohortInstall[cohort]);
        TestWorlds.Open(world, "Home");
        // A 0 here means no banner request at all. For the other row Assert.All would pass on an
        // empty list, so the count below is what demands a request.
        if (atLeast == 0) Assert.Empty(ads.Banners);
        else Assert.All(ads.Banners, b => Assert.Equal("banner_ad", b.placement));
        Assert.True(ads.Banners.Count >= atLeast);

        // Through the local service the strip shows above the bottom bar, and the menus end above it.
        using var w = new ShopWorld(7);
        // This half does not use the row's cohort: it looks at cohort 7 both times.
        var banner = w.Scene.Find(LocalAdScreen.BannerName)!;
        Assert.True(banner.ActiveInHierarchy);
        // Y grows downwards, so a bottom edge no greater than the banner's Y lies above the strip;
        // 0.01 allows for float rounding.
        Assert.True(w.Scene.Find("MenuArea")!.WorldRect.Bottom <= banner.WorldRect.Y + 0.01f);
        Assert.True(w.Scene.Find("OverlayLayer")!.WorldRect.Bottom <= banner.WorldRect.Y + 0.01f);
    }

    [Fact]
    public void A_request_carries_its_placement_and_the_player_s_level()
    {
        var ads = new RecordingAds();
        var world = NewGame(ads, TestWorlds.RecentInstall);
        // These two amounts are what the level of 3 expected below rests on, so change them
        // together.
        world.Master.totalExp = 25;
        world.Master.crimeExp = 5;
        world.Master.ads.ShowCashBoostRV();
        world.UI.ClickDoubleAwayTimeButton();
        Assert.Equal(new[] { "cash_boost_rv", "double_away_rv" }, ads.Rewarded.Select(r => r.placement));
        Assert.All(ads.Rewarded, r => { Assert.Equal(3, r.level); Assert.True(r.sendAnalytics); });
        // No reward callback, no boost.
        Assert.False(world.Master.boosting);
        // Index 0 is the cash boost, as requests are kept in the order made. Invoking its callback
        // stands in for a watched ad and is the only step between the two boosting checks.
        ads.Rewarded[0].onRewardReceived!("unit", new AdReward("reward", 1));
        Assert.True(world.Master.boosting);
    }

    [Theory]
    [InlineData("boost")]
    [InlineData("double away")]
    public void What_a_watched_ad_grants_is_saved_as_it_is_granted(string reward)
    {
        // Only the away case gets 600 seconds of absence, which bring up the popup it taps; the
        // balance of 1000 is the mark its grant must exceed.
        using var w = new ShopWorld(cohort: 6, awaySeconds: reward == "boost" ? 0 : 600, edit: pd => pd.bankBalance = 1000);
        // No clock save comes to the rescue: only the reward's own save can put it on disk.
        w.StopThirtySecondClock();
        if (reward == "boost") AskForBoostAd(w);
        else
        {
            Assert.True(w.UI.newAwayPanelPopUp.ActiveInHierarchy);
            w.Tap(AwayPopupNewArt.DoubleButtonName);
        }
        w.Run(15.3);
        Assert.False(w.UI.adScreen.PlayingVideo);

        PlayerData saved = w.Saved();
        if (reward == "boost")
        {
            Assert.True(w.M.boosting);
            Assert.True(saved.boosting);
            Assert.Equal(1, saved.currentAdStacks);
        }
        else
        {
            // The first check shows that the balance grew, the second that the save was written
            // after the last change to it.
            Assert.True(w.M.bankBalance > 1000);
            Assert.Equal(w.M.bankBalance, saved.bankBalance);
        }
    }
}
