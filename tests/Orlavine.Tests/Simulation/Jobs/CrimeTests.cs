/*
 * Tests the crime roll that a criminal job makes: when it draws, which band of 0 to 100 the draw
 * falls in, and what a stabbing, a shooting or an arrest costs the player. The tests build a small
 * game through JobGame and JobMaker, queue the draws in ScriptedRandom, call CrimeConsequenceCheck
 * or CompleteWork, and then read the state of the master and the UI. Draws must be queued before
 * the call that takes them, because an unscripted draw throws.
 */
using Orlavine.Tests.NumberText;
using static Orlavine.Tests.Simulation.Jobs.JobMaker;

namespace Orlavine.Tests.Simulation.Jobs;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class CrimeTests
{
    /// <summary>
    /// Puts an ordinary job at index 0, so the held job sits at index 1. Tests that write to
    /// m.jobs[1] depend on that order.
    /// </summary>
    private static JobGame Holding(Job job)
    {
        var g = new JobGame(Ordinary("Cashier", 0), job);
        g.Hold(job.label);
        return g;
    }

    public enum Outcome { Safe, Stabbed, Shot, Arrested }

    /// <summary>
    /// Works out the outcome from its traces: health of exactly 50 is a stabbing, about 10 a
    /// shooting, less cash an arrest. This only works from 100 health and with some cash, since
    /// half of nothing would not show. A safe draw must also leave the counter of units since the
    /// last event as it was.
    /// </summary>
    private static Outcome OutcomeOf(JobGame g, Job before, double cashBefore)
    {
        Master m = g.Master;
        if (m.hp.currentValue == 50) return Outcome.Stabbed;
        if (Math.Abs(m.hp.currentValue - 10) < 1e-9) return Outcome.Shot;
        if (m.cash < cashBefore) return Outcome.Arrested;
        Assert.Equal(before.timesSinceLastEvent, g.Job(before.label).timesSinceLastEvent);
        return Outcome.Safe;
    }

    /// <summary>
    /// The risks are widths of bands with inclusive edges: stabbing covers 0 up to 10, arrest
    /// starts at 50 and ends at 50 + 10 = 60, and shooting covers the top, from 100 - 5 = 95. A
    /// draw between the bands passes.
    /// </summary>
    [Theory]
    [InlineData(0f, Outcome.Stabbed)]
    [InlineData(10f, Outcome.Stabbed)]
    [InlineData(10.01f, Outcome.Safe)]
    [InlineData(49.9f, Outcome.Safe)]
    [InlineData(50f, Outcome.Arrested)]
    [InlineData(60f, Outcome.Arrested)]
    [InlineData(60.1f, Outcome.Safe)]
    [InlineData(94.99f, Outcome.Safe)]
    [InlineData(95f, Outcome.Shot)]
    [InlineData(100f, Outcome.Shot)]
    public void One_draw_falls_in_the_stabbing_arrest_or_shooting_band_or_passes(float x, Outcome expected)
    {
        using var g = Holding(NewerCriminal("Mugger", JobData.CrimeType.Violent, 0, stab: 10, shot: 5, arrest: 10));
        Master m = g.Master;
        m.cash = 100;
        Job job = g.Job("Mugger");
        job.timesSinceLastEvent = 4;
        m.jobs[1] = job;
        g.Random.Add(x);

        m.CrimeConsequenceCheck(job);

        Assert.Equal(expected, OutcomeOf(g, job, 100));
        // The check must take one draw for all three risks, not one for each.
        Assert.Equal(0, g.Random.Remaining);
        if (expected != Outcome.Safe) Assert.Equal(0, g.Job("Mugger").timesSinceLastEvent);
        if (expected == Outcome.Stabbed) Assert.Equal(Master.StabbedText, g.UI.msgText.Text);
        if (expected == Outcome.Shot) Assert.Equal(Master.ShotText, g.UI.msgText.Text);
    }

    [Fact]
    public void The_safe_units_after_an_event_take_no_draw_and_the_next_one_does()
    {
        // The scripted source fails the test on any draw it was not given.
        using var g = Holding(NewerCriminal("Lookout", JobData.CrimeType.Entry, 0, stab: 100, safeUnits: 3));
        Master m = g.Master;

        // The counter goes 0, 1, 2, 3 without a draw. At the fourth check it is no longer below
        // the 3 safe units, so the roll happens, and the stabbing sets it back to 0.
        for (int i = 0; i < 3; i++) m.CrimeConsequenceCheck(g.Job("Lookout"));
        Assert.Equal(3, g.Job("Lookout").timesSinceLastEvent);
        Assert.Equal(100, m.hp.currentValue);

        g.Random.Add(99f);
        m.CrimeConsequenceCheck(g.Job("Lookout"));
        Assert.Equal(50, m.hp.currentValue);
        Assert.Equal(0, g.Job("Lookout").timesSinceLastEvent);
    }

    [Fact]
    public void Older_criminal_jobs_keep_their_risks_in_the_school_fields()
    {
        using var g = Holding(OlderCriminal("Fence", 0, stab: 0, shot: 20, arrest: 0, safeUnits: 1));
        Master m = g.Master;

        m.CrimeConsequenceCheck(g.Job("Fence"));
        Assert.Equal(1, g.Job("Fence").timesSinceLastEvent);

        // A shooting risk of 20 starts its band at 100 - 20 = 80, so this draw hits the lower
        // edge. The one safe unit was used up by the check before.
        g.Random.Add(80f);
        m.CrimeConsequenceCheck(g.Job("Fence"));
        Assert.Equal(10, m.hp.currentValue, 10);
        Assert.Equal(Master.ShotText, g.UI.msgText.Text);
    }

    [Fact]
    public void An_arrest_takes_half_the_cash_on_hand_and_everything_the_job_taught()
    {
        using var g = Holding(NewerCriminal("Mugger", JobData.CrimeType.Violent, 0, baseRate: 20, arrest: 100));
        Master m = g.Master;
        m.multiplier = 0.5;
        m.cash = 1000;
        m.bankBalance = 5000;
        m.crimeExp = 100;
        m.lifetimeSpent = 7;
        Job job = g.Job("Mugger");
        job.experience = 40;
        job.hourlyRate = 55;
        job.timesSinceLastEvent = 12;
        m.jobs[1] = job;
        // The arrest band starts at 50, so this draw is its first value.
        g.Random.Add(50f);

        m.CrimeConsequenceCheck(job);

        Job after = g.Job("Mugger");
        // Only cash is halved: 1000 becomes 500 and the bank keeps its 5000. The 500 lost counts
        // as spent, which makes 7 + 500 = 507.
        Assert.Equal((500.0, 5000.0, 507.0), (m.cash, m.bankBalance, m.lifetimeSpent));
        // The job's own 40 experience is taken out of the crime total, 100 - 40. The rate returns
        // to base pay at the multiplier, 20 * (1 + 0.5) = 30, and not to the bare 20.
        Assert.Equal(60, m.crimeExp);
        Assert.Equal((0.0, 30.0, 0L), (after.experience, after.hourlyRate, after.timesSinceLastEvent));
        Assert.Equal("Mugger", m.currentJob);
        Assert.True(g.UI.warningBox.Active);
        Assert.Equal((Master.ArrestedTitle, Master.ArrestedText, "Fine..."),
            (g.UI.waringTitle.Text, g.UI.warningText.Text, g.UI.warningButtonText.Text));
        Assert.True(g.UI.blockAllBlocker.Active);
        Assert.True(m.save.DataExists());

        g.UI.warningButton.Click();
        Assert.False(g.UI.warningBox.Active);
    }

    [Fact]
    public void A_stabbing_that_ends_the_life_keeps_the_deaths_losses_in_the_job()
    {
        using var g = Holding(NewerCriminal("Mugger", JobData.CrimeType.Violent, 0, baseRate: 20, stab: 100));
        Master m = g.Master;
        // A stabbing takes 50 health, so 40 is too little to survive it.
        m.hp.currentValue = 40;
        m.crimeExp = 80;
        // Set by hand because the check is called directly here; CompleteWork sets it during a
        // real unit of work.
        m.lastAction = "Crime";
        Job job = g.Job("Mugger");
        job.experience = 30;
        job.hourlyRate = 25;
        job.timesSinceLastEvent = 9;
        m.jobs[1] = job;
        g.Random.Add(1f);

        m.CrimeConsequenceCheck(job);

        Assert.Equal(Master.CountedDeathText, g.UI.warningText.Text);
        Job after = g.Job("Mugger");
        // These values fail if the experience of 30 and rate of 25 from before the death end up in
        // the list again.
        Assert.Equal((0.0, 20.0, 0L), (after.experience, after.hourlyRate, after.timesSinceLastEvent));
        Assert.Equal(50, m.crimeExp);
    }

    [Fact]
    public void Both_kinds_of_criminal_job_are_counted()
    {
        using var g = new JobGame(
            Ordinary("Cashier", 0),
            OlderCriminal("Fence", 0),
            Degree("Tutor", "Mathematics", 0),
            NewerCriminal("Mugger", JobData.CrimeType.Violent, 0),
            Special("Rookie", JobData.SpecialType.Sports, 0),
            NewerCriminal("Lookout", JobData.CrimeType.Entry, 0));
        Assert.Equal(3, g.Master.GetNumberOfCriminalJobs());
    }

    [Fact]
    public void A_criminal_unit_rolls_after_it_is_paid_and_counted()
    {
        using var g = Holding(NewerCriminal("Mugger", JobData.CrimeType.Violent, 0, baseRate: 100, arrest: 100));
        Master m = g.Master;
        m.crimeExp = 10;
        // The first draw sets the pay, where 0.5 gives the plain rate of 100, and the second is
        // the crime roll.
        g.Random.Add(0.5f, 50f);

        m.CompleteWork();

        // Paid 100 first, then arrested: half of it goes, and so does the unit's experience.
        Assert.Equal(50, m.cash, 10);
        Assert.Equal(10, m.crimeExp);
        Assert.Equal((0.0, 100.0), (g.Job("Mugger").experience, g.Job("Mugger").hourlyRate));
        Assert.Equal(0, g.Random.Remaining);
    }
}
