using Orlavine.Engine;
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Shop;

/// <summary>The cash boost: granting, stacking from cohort 6, running out (counting the time away), and its pay.</summary>
[Collection(ShortFormSwitch.Name)]
public class BoostTests
{
    /// <summary>
    /// Cohort 3 gets 300 s and the later cohorts here 7200 s per length. Stacks stay 0 before
    /// cohort 6, and the last row shows the limit: five ads still give four lengths.
    /// </summary>
    [Theory]
    // cohort, ads watched in a row, stacks after, seconds the boost lasts from the last ad
    [InlineData(3, 1, 0, 300)]
    [InlineData(3, 2, 0, 300)]
    [InlineData(5, 2, 0, 7200)]
    [InlineData(6, 1, 1, 7200)]
    [InlineData(6, 3, 3, 3 * 7200)]
    [InlineData(7, 5, 4, 4 * 7200)]
    public void Ads_in_a_row_restart_the_boost_before_cohort_6_and_stack_it_after(int cohort, int ads, int stacks, int lasts)
    {
        using var w = new ShopWorld(cohort);
        w.StopThirtySecondClock();
        var m = w.M;
        for (int i = 0; i < ads; i++)
        {
            m.CashBoost();
            // No wait follows the last ad, so its moment is the point from which the remaining
            // time is measured.
            if (i < ads - 1) w.RunSeconds(100);
        }
        Assert.True(m.boosting);
        Assert.Equal(stacks, m.currentAdStacks);
        // Before cohort 6 the last ad restarted the length.
        if (cohort < 6) Assert.Equal(0, m.currentBoostTime);

        // With stacking, the seconds between ads have already been used. Five ads in cohort 7 give
        // 28800 s less 400 s, so the run below takes 28398 s and stops 2 s before the end; the 3 s
        // after it pass the end by one.
        int usedSinceStart = cohort >= 6 ? 100 * (ads - 1) : 0;
        w.RunSeconds(lasts - usedSinceStart - 2);
        Assert.True(m.boosting);
        w.RunSeconds(3);
        Assert.False(m.boosting);
        Assert.Equal("Cash boost has ended!", w.UI.msgText.Text);
        Assert.Equal(0, m.currentBoostTime);
    }

    [Fact]
    public void A_fifth_ad_at_four_stacks_adds_nothing_and_the_watch_another_button_is_disabled()
    {
        using var w = new ShopWorld(cohort: 6);
        for (int i = 0; i < 4; i++) w.M.CashBoost();
        // Reaching four stacks leaves the button usable. It is the fifth, refused ad that disables
        // it.
        Assert.True(w.UI.watchAnotherAdButton.Interactable);
        w.M.CashBoost();
        Assert.Equal(4, w.M.currentAdStacks);
        Assert.False(w.UI.watchAnotherAdButton.Interactable);
    }

    [Fact]
    public void A_boost_thanks_the_player_and_reports_the_ad_from_cohort_4()
    {
        using var w = new ShopWorld(cohort: 4);
        w.M.CashBoost();
        Assert.Equal("Thank you for your support!\nEnjoy!", w.UI.msgText.Text);
        Assert.True(w.UI.warningBox.Active);
        Assert.Equal("Thank You!", w.UI.waringTitle.Text);
        Assert.Equal("You've earned 2X on all of your income for the next 2 hours! Enjoy!", w.UI.warningText.Text);
        Assert.Equal("Awesome!", w.UI.warningButtonText.Text);
        Assert.True(w.UI.warningButton.Click());
        Assert.False(w.UI.warningBox.Active);
        // Keeps the names containing either text and compares the whole sequence, so a further
        // boost event or a changed order fails as well.
        Assert.Equal(new[] { "Rewarded Ad Viewed", "Cash Boost Claimed" }, w.EventNames.Where(n => n.Contains("Ad Viewed") || n.Contains("Boost")));
        Assert.All(w.UI.allCashBoostButtons, b => Assert.False(b.Interactable));
    }

    [Fact]
    public void Time_away_counts_on_a_running_boost_and_the_first_second_uses_up_whole_lengths()
    {
        // Closed for ten hours with two stacks and 100 s of the first used.
        using var w = new ShopWorld(cohort: 6, awaySeconds: 36000,
            edit: pd => { pd.boosting = true; pd.currentAdStacks = 2; pd.currentBoostTime = 100; });
        Assert.Equal(36100, w.M.currentBoostTime);
        w.StopThirtySecondClock();
        w.Run(1.5);
        Assert.False(w.M.boosting);
        // The lengths the time away used past the last one are gone: no stacks, never fewer.
        Assert.Equal(0, w.M.currentAdStacks);

        // The next ad still gives a whole length, not one that the time away used.
        w.M.CashBoost();
        Assert.Equal(1, w.M.currentAdStacks);
        w.RunSeconds(7198);
        Assert.True(w.M.boosting);
    }

    [Theory]
    [InlineData(3, 1.5)]
    [InlineData(4, 2)]
    public void A_boost_raises_the_pay_of_a_work_unit(int cohort, double factor)
    {
        using var w = new ShopWorld(cohort);
        var m = w.M;
        // Picks a job with no experience or school requirement that is neither crime nor special,
        // so its plain hourly rate is what one unit pays.
        string job = m.jobs.First(j => j.data.expReq == 0 && !j.data.newCrime && !j.data.special && j.data.schoolReq.majorName == "").label;
        m.currentJob = job;
        m.hasJob = true;
        double rate = m.GetJob(job).hourlyRate;
        m.CashBoost();
        m.CompleteWork();
        // The factor is applied before rounding to the cent. lifetimeCash starts at 0 in this
        // world, so it equals this one payment.
        Assert.Equal(Master.RoundHalfEven(rate * factor, 2), m.lifetimeCash, 9);
    }
}
