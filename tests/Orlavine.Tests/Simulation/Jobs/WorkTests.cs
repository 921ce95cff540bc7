/*
 * Plays units of work on a small game and checks what one unit changes: pay, hourly rate, energy,
 * hunger, experience, logged events and hints. A test lists its jobs in a JobGame, takes one with
 * Hold, sets fields on the Master and calls CompleteWork, which settles a unit at once; Work is
 * the button press before it and charges nothing yet. Criminal pay takes a random draw, so those
 * tests script it in g.Random first, and a missing draw fails the test. Where a second job is
 * listed, it is the next rung, whose pay and experience set the size of the raise.
 */
using Orlavine.Tests.NumberText;
using static Orlavine.Tests.Simulation.Jobs.JobMaker;

namespace Orlavine.Tests.Simulation.Jobs;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, so tests that share the switch named
/// here cannot disturb each other.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class WorkTests
{
    [Fact]
    public void Without_a_job_the_work_button_only_says_so()
    {
        using var g = new JobGame(Ordinary("Cashier", 0));
        g.Master.Work();
        Assert.Equal(Master.NoJobText, g.UI.msgText.Text);
        Assert.False(g.UI.Working);
    }

    [Theory]
    [InlineData(2.99, false)]
    [InlineData(3, true)]
    public void Energy_equal_to_the_jobs_energy_rate_is_enough_to_work(double energy, bool works)
    {
        using var g = new JobGame(Ordinary("Cashier", 0).With(j => { j.energyRate = 3; return j; }));
        Master m = g.Master;
        g.Hold("Cashier");
        m.energy.currentValue = energy;

        m.Work();

        Assert.Equal(works, g.UI.Working);
        Assert.Equal(works, g.UI.blocker.Active);
        if (!works) Assert.Equal(Master.TooTiredText, g.UI.msgText.Text);
        // Pressing the button takes nothing, even when work starts; the cost falls in
        // CompleteWork, where 3 - 3 leaves 0 energy.
        Assert.Equal(energy, m.energy.currentValue);
        Assert.Equal(0, m.totalExp);

        if (!works) return;
        m.CompleteWork();
        Assert.Equal(0, m.energy.currentValue, 10);
        // Hunger falls by 15 for 3 energy, the same ratio as the 5 for 1 energy in the walkthrough
        // test.
        Assert.Equal(500 - 15, m.hunger.currentValue);
    }

    [Fact]
    public void A_rung_below_the_next_climbs_to_its_pay_over_the_experience_gap_and_stops_there()
    {
        // A zero energy cost keeps energy out of a test that runs 101 units.
        using var g = new JobGame(
            Ordinary("Cashier", 0, baseRate: 10).With(j => { j.energyRate = 0; return j; }),
            Ordinary("Clerk", 100, baseRate: 20, top: true));
        Master m = g.Master;
        g.Hold("Cashier");

        m.CompleteWork();
        // The step is (20 - 10) / (100 - 0) = 0.1 per unit, so 100 units reach the Clerk's 20.
        Assert.Equal(10.1, g.Job("Cashier").hourlyRate, 10);
        for (int i = 1; i < 100; i++) m.CompleteWork();
        Assert.Equal(20, g.Job("Cashier").hourlyRate, 10);
        // Without the cap the 101st unit would give 20.1; experience still counts on to 101.
        m.CompleteWork();
        Assert.Equal(20, g.Job("Cashier").hourlyRate);
        Assert.Equal(101, g.Job("Cashier").experience);
    }

    [Fact]
    public void The_pay_steps_use_the_pay_at_the_current_multiplier()
    {
        using var g = new JobGame(
            Ordinary("Cashier", 0, baseRate: 10),
            Ordinary("Clerk", 50, baseRate: 20, top: true));
        Master m = g.Master;
        // A multiplier of 1 adds the base once more, so the base rates 10 and 20 stand at 20 and
        // 40.
        m.multiplier = 1;
        g.Hold("Cashier");
        Job cashier = g.Job("Cashier");
        cashier.hourlyRate = 20;
        // Put back so that the list holds the new rate even if g.Job returned a copy.
        m.jobs[0] = cashier;

        m.CompleteWork();

        // (40 - 20) / (50 - 0) on top of 20.
        Assert.Equal(20.4, g.Job("Cashier").hourlyRate, 10);
        // The unit is paid at the rate held before its raise, 20 and not 20.4, and the multiplier
        // is not applied a second time.
        Assert.Equal(20, m.cash);
    }

    [Fact]
    public void At_the_top_of_a_ladder_the_rate_keeps_growing_more_slowly()
    {
        using var g = new JobGame(Ordinary("Director", 0, baseRate: 100, top: true));
        Master m = g.Master;
        g.Hold("Director");

        m.CompleteWork();
        // With no rung above there is no gap to spread; the step itself shrinks, from 0.99 here to
        // 0.97 for the next unit.
        Assert.Equal(100.99, g.Job("Director").hourlyRate, 10);
        m.CompleteWork();
        Assert.Equal(101.96, g.Job("Director").hourlyRate, 10);
        Assert.Equal(100 + 100.99, m.cash, 10);
    }

    /// <summary>
    /// The draw is the fraction of the way from the low end to the high end: at rate 100, 0 gives
    /// 70, 0.5 gives 70 + 0.5 * 60 = 100 and 1 gives 130. A boost amount of 1 doubles the ends to
    /// 140 and 260.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 70)]
    [InlineData(1f, false, 130)]
    [InlineData(0.5f, false, 100)]
    [InlineData(0f, true, 140)]
    [InlineData(1f, true, 260)]
    public void Criminal_pay_spreads_thirty_percent_around_the_rate_and_a_boost_raises_both_ends(float draw, bool boost, double paid)
    {
        // Safe units keep the crime roll from taking a draw of its own.
        using var g = new JobGame(NewerCriminal("Mugger", JobData.CrimeType.Violent, 0, baseRate: 100, safeUnits: 10));
        Master m = g.Master;
        m.boosting = boost;
        m.cashBoostAmount = 1;
        g.Hold("Mugger");
        g.Random.Add(draw);

        m.CompleteWork();

        Assert.Equal(paid, m.cash, 10);
        // A second draw would have thrown and an unused one would remain, so the unit took exactly
        // one.
        Assert.Equal(0, g.Random.Remaining);
    }

    /// <summary>The lowest and highest pay a unit can bring are the ends its row shows, to the last bit.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_criminal_unit_pays_within_the_range_its_row_shows(bool customSpread)
    {
        Job mugger = NewerCriminal("Mugger", JobData.CrimeType.Violent, 0, baseRate: 100, safeUnits: 10);
        mugger.data.usesCustomEarningRange = customSpread;
        // Set in both cases: with the custom flag off the 0.7 must be ignored and the range stays
        // 70 to 130.
        mugger.data.customEarningRange = 0.7f;
        using var g = new JobGame(mugger);
        g.Hold("Mugger");
        // Read while no draw is scripted, so the test fails if showing the range uses up a draw.
        var (low, high) = g.UI.PayRange(g.Job("Mugger"));
        g.Random.Add(0f, 1f);

        // Draws come out in the order added, 0 for the low end and then 1 for the high end. There
        // is no rounding here, so row and pay must arrive at identical values.
        Assert.Equal(low, g.Master.CriminalPay(g.Job("Mugger")));
        Assert.Equal(high, g.Master.CriminalPay(g.Job("Mugger")));
        if (!customSpread) Assert.Equal((70.0, 130.0), (low, high));
    }

    [Theory]
    [InlineData(0f, 50)]
    [InlineData(1f, 150)]
    public void A_custom_spread_replaces_the_thirty_percent(float draw, double paid)
    {
        Job fence = OlderCriminal("Fence", 0, baseRate: 100, safeUnits: 10);
        fence.data.usesCustomEarningRange = true;
        // A spread of 0.5 at rate 100 runs from 100 - 50 to 100 + 50.
        fence.data.customEarningRange = 0.5f;
        using var g = new JobGame(fence);
        g.Hold("Fence");
        g.Random.Add(draw);

        g.Master.CompleteWork();

        Assert.Equal(paid, g.Master.cash, 10);
    }

    [Fact]
    public void A_criminal_unit_counts_crime_experience_only_and_logs_no_experience_level()
    {
        using var g = new JobGame(NewerCriminal("Mugger", JobData.CrimeType.Violent, 0, safeUnits: 100));
        Master m = g.Master;
        g.Hold("Mugger");
        // Both counts stand one below the level at 10. Crime experience reaches it and total
        // experience does not, so a level event here would mean that crime counts towards the work
        // levels.
        m.crimeExp = 9;
        m.totalExp = 9;
        g.Random.Add(0.5f);

        m.CompleteWork();

        Assert.Equal((10.0, 9.0), (m.crimeExp, m.totalExp));
        Assert.Equal("Crime", m.lastAction);
        Assert.DoesNotContain(g.EventNames, n => n.StartsWith("Exp - ", StringComparison.Ordinal));
        Assert.Equal(1, g.Job("Mugger").timesSinceLastEvent);
    }

    [Fact]
    public void Work_experience_logs_each_level_once_as_it_is_reached()
    {
        // The event name "Exp - 1,000" carries a thousands separator, which depends on the
        // culture.
        using var culture = new CultureScope("en-US");
        using var g = new JobGame(Ordinary("Cashier", 0, top: true).With(j => { j.energyRate = 0; return j; }));
        Master m = g.Master;
        g.Hold("Cashier");
        // From 8 the units reach 9, 10 and 11: the second logs the level and the third must not
        // log it again.
        m.totalExp = 8;

        m.CompleteWork();
        Assert.DoesNotContain(g.EventNames, n => n.StartsWith("Exp - ", StringComparison.Ordinal));
        m.CompleteWork();
        m.CompleteWork();
        Assert.Single(g.EventNames, n => n == "Exp - 10");
        Assert.Equal(1, m.currentXPLevel);
        Assert.Equal("Work", m.lastAction);

        // The next unit reaches 1,000, the final level. Levels passed in the jump may be logged
        // too, so only the last event is compared.
        m.totalExp = 999;
        m.CompleteWork();
        Assert.True(m.allXPLevelsUnlocked);
        Assert.Equal("Exp - 1,000", g.EventNames.Last(n => n.StartsWith("Exp - ", StringComparison.Ordinal)));
    }

    [Fact]
    public void In_the_walkthrough_units_one_three_and_five_cost_nothing()
    {
        using var g = new JobGame(Ordinary("Cashier", 0, top: true));
        Master m = g.Master;
        g.Hold("Cashier");
        m.tutorial.StartTutorial("Basics");
        var energyAfter = new List<double>();

        for (int i = 0; i < 6; i++)
        {
            m.CompleteWork();
            energyAfter.Add(m.energy.currentValue);
        }

        // Units two, four and six cost 1 energy and 5 hunger each, so hunger drops by 15 and not
        // by 30.
        Assert.Equal(new[] { 100.0, 99, 99, 98, 98, 97 }, energyAfter);
        Assert.Equal(500 - 3 * 5, m.hunger.currentValue);
        // The fifth unit moved the walkthrough on to its second step.
        Assert.Equal(1, m.tutorial.tutorialProgress);
    }

    [Fact]
    public void The_next_job_alert_shows_once_the_next_rung_is_within_reach()
    {
        using var g = new JobGame(Ordinary("Cashier", 0), Ordinary("Clerk", 2, top: true));
        Master m = g.Master;
        g.Hold("Cashier");
        // Switched off first, so that the work below has to turn it on.
        g.UI.nextJobAlert.SetActive(false);

        // One experience is short of the 2 the Clerk asks for; the second unit meets it exactly.
        m.CompleteWork();
        Assert.False(g.UI.nextJobAlert.Active);
        m.CompleteWork();
        Assert.True(g.UI.nextJobAlert.Active);
    }

    [Fact]
    public void Each_unit_reports_what_the_job_has_earned_so_far()
    {
        using var g = new JobGame(Ordinary("Director", 0, baseRate: 100, top: true));
        Master m = g.Master;
        g.Hold("Director");
        m.totalExp = 40;

        m.CompleteWork();

        var p = g.LastEvent("Work - Units Worked").ToDictionary(kv => kv.Key, kv => kv.Value);
        Assert.Equal(true, p["work_completed"]);
        Assert.Equal("Director", p["job_name"]);
        Assert.Equal(1.0, p["times_worked"]);
        // Read after the unit has been counted: 40 + 1.
        Assert.Equal(41.0, p["total_exp"]);
        // The cast unboxes, so the value must be stored as a double.
        Assert.Equal(100.99, (double)p["currency_earned_current_job"], 10);
        Assert.Equal(100.0, p["lifetime_currency_earned"]);
        Assert.Equal(0.0, p["lifetime_currency_spent"]);
    }

    /// <summary>
    /// The unit adds its experience before the check, so 140 arrives at 141 and starts the hint,
    /// while 141 arrives at 142.
    /// </summary>
    [Theory]
    [InlineData(6, 140, 0, true)]
    [InlineData(6, 141, 0, false)] // already past the mark
    [InlineData(5, 140, 0, false)]
    public void Equipment_hints_come_just_past_their_experience_marks_from_cohort_6(int cohort, double exp, double crime, bool starts)
    {
        using var g = new JobGame(Ordinary("Cashier", 0, top: true));
        Master m = g.Master;
        m.versionController = cohort;
        m.furniture = new List<Furniture> { new() { furnitureName = "Speed Bag", level = -1 } };
        // The dictionary is built from the list, so it has to be rebuilt once the list is
        // replaced.
        m.furnitureDictionary = ListSorters.GetFurnitureDictionary(m.furniture);
        // Taken off the record first, or the last assertion could not tell that this unit put it
        // there.
        m.tutorialsCompleted.Remove("SpeedBagFTUE");
        (m.totalExp, m.crimeExp) = (exp, crime);
        g.Hold("Cashier");

        m.CompleteWork();

        Assert.Equal(starts, m.tutorial.inTutorial && m.tutorial.currentGroup?.groupName == "SpeedBagFTUE");
        // The name is recorded as soon as the hint starts, while it is still running.
        Assert.Equal(starts, m.tutorialsCompleted.Contains("SpeedBagFTUE"));
    }
}
