/*
 * Checks the gems, which slowly raise a skill while owned. Each tick of AddProgressToGems adds to
 * the counter of a gem that is both owned and flagged; once the counter reaches the current skill
 * value, the skill gains a point and the counter returns to 0. Most tests call the tick directly,
 * while others let the thirty-second clock do it.
 */
using Orlavine.Tests.NumberText;
using static Orlavine.Tests.Simulation.Home.HomeGame;

namespace Orlavine.Tests.Simulation.Home;

[Collection(ShortFormSwitch.Name)]
public class GemTests
{
    /// <summary>
    /// A level 0 gem adds 1 per tick, so vitality 5 takes five ticks. Vitality 0 still takes one,
    /// since the counter is only looked at during a tick.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    public void A_level_0_vitality_gem_pays_after_as_many_ticks_as_the_vitality(double vitality, int ticks)
    {
        using var g = new HomeGame(7, Make("Vitality Gem", 100, level: 0));
        var m = g.Master;
        // Set by hand because the piece is placed in the house already owned, without the purchase
        // that would turn the flag on.
        m.hasHPGem = true;
        m.vitality = vitality;
        double hpMax = m.hp.maxValue;

        for (int i = 1; i < ticks; i++) m.AddProgressToGems();
        Assert.Equal(vitality, m.vitality);
        m.AddProgressToGems();

        Assert.Equal((vitality + 1, hpMax + 1), (m.vitality, m.hp.maxValue));
        Assert.Equal("You gained 1 vitality!", g.Message);
        Assert.Equal(0, g.Piece("Vitality Gem").currentProgress);
    }

    [Fact]
    public void A_higher_gem_fills_its_counter_faster()
    {
        using var g = new HomeGame(7, Make("Int. Gem", 100, level: 2));
        var m = g.Master;
        m.hasIntGem = true;
        m.intelligence = 7;
        m.AddProgressToGems();
        m.AddProgressToGems();
        // Level 2 adds 3 per tick, so the counter goes 3, 6, 9. Passing 7 pays one point, and the
        // surplus of 2 is dropped rather than carried over.
        Assert.Equal((7.0, 6), (m.intelligence, g.Piece("Int. Gem").currentProgress));
        m.AddProgressToGems();
        Assert.Equal((8.0, 0), (m.intelligence, g.Piece("Int. Gem").currentProgress));
        Assert.Equal("You gained 1 intelligence!", g.Message);
    }

    // A level-5 business counts intelligence and charisma up to 10, so a point at 1 raises its income.
    [Theory]
    [InlineData("Int. Gem")]
    [InlineData("Charisma Gem")]
    public void A_mind_gems_point_raises_the_business_income_from_the_next_second(string gemName)
    {
        using var g = new HomeGame(7, Make(gemName, 100, level: 0));
        var m = g.Master;
        // At skill 1 a single tick pays, whichever gem the row uses, so the sum checked below goes
        // from 2 to 3.
        m.intelligence = 1;
        m.charisma = 1;
        m.hasIntGem = m.hasChaGem = true;
        m.business.level = 5;
        // The income is stored, not computed on reading. Without this refresh the earlier value
        // would not reflect the level and skills just set.
        m.bus.RefreshBusinessInfo();
        double before = m.bus.cashPerSec;

        m.AddProgressToGems();

        Assert.Equal(3.0, m.intelligence + m.charisma);
        Assert.True(m.bus.cashPerSec > before);
        // Equality with a fresh calculation shows that the tick itself renewed the stored income.
        Assert.Equal(m.bus.GetCashPerSec(), m.bus.cashPerSec);
    }

    [Fact]
    public void A_gem_works_only_with_its_flag_on_and_the_thirty_second_clock_drives_it()
    {
        using var g = new HomeGame(7, Make("Stamina Gem", 100, level: 0), Make("Charisma Gem", 100, level: 0));
        var m = g.Master;
        m.stamina = 1;
        m.charisma = 1;
        // Both gems are owned but only this one is flagged, so thirty seconds, which is one tick,
        // must leave charisma and its counter alone.
        m.hasStamGem = true;

        g.Game.RunSeconds(30);

        Assert.Equal((2.0, 1.0), (m.stamina, m.charisma));
        Assert.Equal(11, m.energy.maxValue);
        Assert.Equal(0, g.Piece("Charisma Gem").currentProgress);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gem_works_from_the_moment_it_is_bought(bool fromAPack)
    {
        // Starts at the default level -1, so the purchase is what makes it owned. Make leaves
        // isLuxury false, so it is set separately.
        Furniture gem = Make("Charisma Gem", 100);
        gem.data.isLuxury = true;
        using var g = new HomeGame(7, gem);
        var m = g.Master;
        m.charisma = 1;
        m.cash = 1000;
        Assert.False(m.hasChaGem);

        if (fromAPack) m.UpgradeFurnitureNoCost("Charisma Gem");
        else m.UpgradeFurniture("Charisma Gem");
        m.AddProgressToGems();

        Assert.True(m.hasChaGem);
        Assert.Equal(2.0, m.charisma);
    }

    [Fact]
    public void A_gem_that_is_no_longer_owned_pays_nothing_though_its_flag_stays()
    {
        using var g = new HomeGame(7, Make("Resilience Gem", 100, level: -1));
        var m = g.Master;
        m.hasResGem = true;
        m.resilience = 0;
        double hungerMax = m.hunger.maxValue;

        // Three ticks. With resilience at 0 an owned gem would have paid on the first one.
        g.Game.RunSeconds(90);

        Assert.Equal((0.0, hungerMax), (m.resilience, m.hunger.maxValue));
        Assert.Equal(0, g.Piece("Resilience Gem").currentProgress);
    }
}
