/*
 * Checks what dying costs the player: half of the money and stats once enough experience has been
 * gathered, while an earlier death leaves cash, bank and vitality alone. Game builds a started
 * game with known money, stats and experience. One test drains health through AddHealth and also
 * reads the warning box and the analytics events; the other calls Die directly and looks at the
 * held job.
 */
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Simulation.Life;

[Collection(ShortFormSwitch.Name)]
public class DeathTests
{
    private static TestGame Game(string lastAction, double totalExp, double crimeExp)
    {
        var game = new TestGame().Started();
        Master m = game.Master;
        m.lastAction = lastAction;
        m.totalExp = totalExp;
        m.crimeExp = crimeExp;
        m.cash = 100;
        m.bankBalance = 40;
        m.vitality = 5;
        m.charisma = 3;
        // Emptied last, so the exact event lists compared later hold only what the death reports.
        game.Analytics.Events.Clear();
        return game;
    }

    [Theory]
    // Crime is judged by crime experience against 50, anything else by job experience against 200.
    [InlineData("Crime", 10000, 49.9, false, "Crime")]
    [InlineData("Crime", 0, 50, true, "Crime")]
    [InlineData("Work", 199.5, 5000, false, "Work")]
    [InlineData("Work", 200, 0, true, "Work")]
    [InlineData("Read", 250, 0, true, "Read")]
    [InlineData("", 10, 0, false, "Unknown")]
    [InlineData("", 200, 0, true, "Unknown")]
    public void Death_costs_half_of_everything_only_past_the_experience_line(string lastAction, double totalExp, double crimeExp,
        bool counted, string logged)
    {
        using var game = Game(lastAction, totalExp, crimeExp);
        Master m = game.Master;

        // Removing exactly the current health brings it to zero, so AddHealth itself has to set
        // off the death.
        m.AddHealth(-m.hp.currentValue);

        if (counted)
        {
            Assert.Equal((50.0, 20.0), (m.cash, m.bankBalance));
            // Halves become whole points with ties going to the even number: 5 / 2 = 2.5 gives 2,
            // and 3 / 2 = 1.5 gives 2 as well.
            Assert.Equal((2.0, 2.0), (m.vitality, m.charisma));
            // Maximum health is 10 plus the halved vitality of 2, and the bars come back at half
            // of their maximum.
            Assert.Equal((12.0, 6.0), (m.hp.maxValue, m.hp.currentValue));
            Assert.Equal((10.0, 5.0), (m.energy.maxValue, m.energy.currentValue));
            Assert.Equal((50.0, 25.0), (m.hunger.maxValue, m.hunger.currentValue));
            Assert.Equal(Master.CountedDeathText, game.UI.warningText.Text);
            Assert.Equal(["Death - Times Died", "Death - " + logged], game.EventNames);
        }
        else
        {
            Assert.Equal((100.0, 40.0, 5.0), (m.cash, m.bankBalance, m.vitality));
            Assert.Equal((5.0, 0.0, 0.0), (m.hp.currentValue, m.energy.currentValue, m.hunger.currentValue));
            Assert.Equal(Master.UncountedDeathText, game.UI.warningText.Text);
            Assert.Equal(["Uncounted Death - " + logged], game.EventNames);
        }
        Assert.Equal(logged, m.lastAction);
        Assert.False(game.UI.warningClose.Active);
        Assert.True(game.UI.blockAllBlocker.Active);
    }

    /// <summary>
    /// The job's experience comes off the matching total and stops at zero: 230 - 30 leaves 200,
    /// but 250 - 300 leaves 0. For the crime job 80 - 30 leaves 50 and totalExp stays at 500.
    /// </summary>
    [Theory]
    [InlineData("Chef", "Work", 230, 0, 30, 200, 0)]
    [InlineData("Chef", "Work", 250, 0, 300, 0, 0)]
    [InlineData("Petty Thief", "Crime", 500, 80, 30, 500, 50)]
    public void A_counted_death_takes_the_held_job_s_experience_and_its_pay_rise(string job, string lastAction, double totalExp,
        double crimeExp, double jobExperience, double totalAfter, double crimeAfter)
    {
        using var game = Game(lastAction, totalExp, crimeExp);
        Master m = game.Master;
        m.multiplier = 1.5;
        int index = m.GetJobIndex(job);
        Job held = m.jobs[index];
        held.experience = jobExperience;
        held.hourlyRate = held.data.baseRate * 9;
        m.jobs[index] = held;
        m.currentJob = job;

        m.Die();

        Assert.Equal((totalAfter, crimeAfter), (m.totalExp, m.crimeExp));
        Assert.Equal(0, m.jobs[index].experience);
        // The rate drops from nine times the base to base * (1 + multiplier), here 1 + 1.5 = 2.5,
        // so the multiplier still counts after the raise is gone.
        Assert.Equal(held.data.baseRate * 2.5, m.jobs[index].hourlyRate, 9);
        Assert.Equal(job, m.currentJob);
    }
}
