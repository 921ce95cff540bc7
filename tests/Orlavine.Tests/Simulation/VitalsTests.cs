/*
 * Checks how changes to energy, hunger and health are bounded and what dying costs. Each test
 * starts its own TestGame, drives its Master through AddEnergy, AddHunger, AddHealth or Die, and
 * reads the results back. Health running out leads to death without a separate call, and
 * experience decides whether that death is counted.
 */
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Simulation;

[Collection(ShortFormSwitch.Name)]
public class VitalsTests
{
    /// <summary>
    /// The part of the change that hunger can't cover is divided by five and rounded up: 3 - 10
    /// leaves 7 missing, 7 / 5 = 1.4, so 2 health is lost. An exact 2 - 2 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(3, -10, -2)]
    [InlineData(0, -5, -1)]
    [InlineData(0, -7, -2)]
    [InlineData(2, -2, 0)]
    public void Starving_costs_a_fifth_of_the_missing_hunger_in_health(double hunger, double change, double healthChange)
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.hunger.currentValue = hunger;
        m.AddHunger(change);
        Assert.Equal(0, m.hunger.currentValue);
        Assert.Equal(10 + healthChange, m.hp.currentValue);
    }

    [Fact]
    public void Vitals_are_clipped_at_their_maximum_and_energy_has_no_floor()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.AddEnergy(100);
        m.AddHunger(100);
        m.AddHealth(100);
        Assert.Equal((10.0, 50.0, 10.0), (m.energy.currentValue, m.hunger.currentValue, m.hp.currentValue));
        m.AddEnergy(-15);
        Assert.Equal(-5, m.energy.currentValue);
    }

    [Fact]
    public void A_beginner_who_dies_keeps_everything_but_wakes_up_empty()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.cash = 40;
        // One below the 200 with which the next test gets a counted death.
        m.totalExp = 199;
        m.AddHealth(-10);

        Assert.Equal((5.0, 0.0, 0.0), (m.hp.currentValue, m.energy.currentValue, m.hunger.currentValue));
        Assert.Equal(40, m.cash);
        Assert.Equal(Master.UncountedDeathText, game.UI.warningText.Text);
        Assert.Contains("Uncounted Death - Unknown", game.EventNames);
    }

    [Fact]
    public void An_experienced_character_who_dies_loses_half_of_money_and_skills()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.totalExp = 200;
        m.cash = 0.05;
        m.bankBalance = 0.15;
        m.vitality = 5;
        m.lastAction = "Work";
        m.AddHealth(-50);

        // Halves are rounded to whole cents with ties going to the even cent: 0.025 becomes 0.02
        // and 0.075 becomes 0.08. Vitality 5 drops to 2.
        Assert.Equal(0.02, m.cash);
        Assert.Equal(0.08, m.bankBalance);
        Assert.Equal(2, m.vitality);
        Assert.Equal((12.0, 6.0), (m.hp.maxValue, m.hp.currentValue));
        Assert.Equal(Master.CountedDeathText, game.UI.warningText.Text);
        Assert.Equal(new[] { "Death - Times Died", "Death - Work" },
            game.EventNames.Where(n => n.StartsWith("Death - ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_death_in_crime_is_judged_by_crime_experience()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.lastAction = "Crime";
        // This leaves the death uncounted although total experience is far above 200.
        m.crimeExp = 49.9;
        m.totalExp = 10000;
        m.cash = 100;
        m.Die();
        Assert.Equal(100, m.cash);
        Assert.Contains("Uncounted Death - Crime", game.EventNames);
    }
}
