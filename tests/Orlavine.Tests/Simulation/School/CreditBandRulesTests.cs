/*
 * Pins down the older education rules, in which a major's credit total alone decides its level,
 * price, energy and requirements. Each test starts a SchoolGame with older set, places the credits
 * just below, on or above a boundary, and either asks the Master for the derived values or
 * completes one class to cross it. Crossing a boundary also awards degree flags, achievements, a
 * message and an event, which the later tests check.
 */
using static Orlavine.Tests.Simulation.School.SchoolGame;

namespace Orlavine.Tests.Simulation.School;

public class CreditBandRulesTests
{
    /// <summary>
    /// A band includes its lower bound: 99 credits are still Undergrad and 100 are Associate, with
    /// 250, 500 and 800 opening the next ones. Energy and level number are separate scales, as the
    /// Master row shows with 3 energy but level 4. Doctor is the last band and has no next level.
    /// </summary>
    [Theory]
    [InlineData(0, "Undergrad", 100, 1, 1, "Associate")]
    [InlineData(99, "Undergrad", 100, 1, 1, "Associate")]
    [InlineData(100, "Associate", 150, 2, 2, "Bachelor")]
    [InlineData(250, "Bachelor", 200, 3, 3, "Master")]
    [InlineData(500, "Master", 250, 3, 4, "Doctor")]
    [InlineData(800, "Doctor", 300, 4, 5, "")]
    public void Levels_prices_and_energy_step_at_the_credit_bands(double credits, string level, double price, double energy,
        double levelNum, string next)
    {
        using var g = new SchoolGame(older: true);
        g.SetCredits(Chemistry, credits);
        Assert.Equal(level, g.Master.GetMajorLevel(Chemistry));
        Assert.Equal(price, g.Master.GetClassPrice(Chemistry));
        Assert.Equal(energy, g.Master.GetEnergyCostOfClass(Chemistry));
        Assert.Equal(levelNum, g.Master.GetMajorLevelNum(Chemistry));
        Assert.Equal(next, g.Master.GetNextMajorLevel(Chemistry));
    }

    /// <summary>
    /// The high school stands outside the bands: its level number is -1 on both sides of
    /// graduation, and 20 credits change only the level name.
    /// </summary>
    [Theory]
    [InlineData(19, "Student")]
    [InlineData(20, "Graduated")]
    public void The_high_school_is_free_takes_one_energy_and_has_no_next_level(double credits, string level)
    {
        using var g = new SchoolGame(older: true);
        g.SetCredits(HighSchool, credits);
        Assert.Equal(level, g.Master.GetMajorLevel(HighSchool));
        Assert.Equal(0, g.Master.GetClassPrice(HighSchool));
        Assert.Equal(1, g.Master.GetEnergyCostOfClass(HighSchool));
        Assert.Equal(-1, g.Master.GetMajorLevelNum(HighSchool));
        Assert.Equal("", g.Master.GetNextMajorLevel(HighSchool));
    }

    /// <summary>
    /// A level name gives the credits at which its band begins; an unknown name gives 0 and raises
    /// no error.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("Associate", 100)]
    [InlineData("Doctor", 800)]
    [InlineData("Crime", 1000)]
    [InlineData("Bogus", 0)]
    public void Credit_requirements_of_the_level_names(string level, int credits) =>
        Assert.Equal(credits, Master.GetCreditRequirement(level));

    /// <summary>
    /// Chemistry asks for 2 intelligence and 1 charisma per level number. At 500 credits the number
    /// is 4, so 8 and 4 are needed, and exactly those values pass. Each unmet requirement adds its
    /// own line, intelligence first.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, "Need 2 intelligence.\nNeed 1 charisma.\n")]
    [InlineData(500, 7, 4, "Need 8 intelligence.\n")]
    [InlineData(500, 8, 3, "Need 4 charisma.\n")]
    [InlineData(500, 8, 4, "")]
    public void Requirements_scale_with_the_level_number(double credits, double intelligence, double charisma, string expected)
    {
        using var g = new SchoolGame(older: true);
        g.SetCredits(Chemistry, credits);
        g.Master.intelligence = intelligence;
        g.Master.charisma = charisma;
        Assert.Equal(expected, g.Master.GetSchoolRequirementString(Chemistry));
    }

    [Theory]
    [InlineData(1, 19, "Need to graduate high school.\n")]
    [InlineData(1, 20, "")]
    [InlineData(2, 0, "")]
    public void Only_the_first_cohort_asks_for_the_high_school_first(int cohort, double highSchool, string expected)
    {
        // Mathematics sets no skill requirement of its own, so the text can only come from the
        // high school rule.
        using var g = new SchoolGame(older: true, cohort: cohort);
        g.SetCredits(HighSchool, highSchool);
        Assert.Equal(expected, g.Master.GetSchoolRequirementString(Mathematics));
    }

    [Fact]
    public void The_hundredth_credit_earns_the_associate_degree_and_its_celebration()
    {
        using var g = new SchoolGame(older: true);
        var m = g.Master;
        // One class short of the boundary at 100, so the class is begun as Undergrad and ends as
        // Associate.
        g.SetCredits(Chemistry, 99);
        double cash = m.cash, energy = m.energy.currentValue, hunger = m.hunger.currentValue;

        g.Complete(Chemistry);

        Assert.Equal(100, g.Credits(Chemistry));
        // Price and energy are those of the band before the class, 100 and 1; the new credit must
        // not raise them to 150 and 2 for the class that earned it.
        Assert.Equal(cash - 100, m.cash);
        Assert.Equal(energy - 1, m.energy.currentValue);
        Assert.Equal(hunger - 5, m.hunger.currentValue);
        // The degree flags belong to the player and not to one major, so any major that reaches
        // the level can set them.
        Assert.True(m.associates);
        Assert.False(m.bachelors);
        Assert.Contains(AchievementIds.achievement_associates_degree, m.gameServices.unlockedAchievements);
        Assert.Equal("You graduated!\nEarned:\nAssociate's in Chemistry!", g.UI.msgText.Text);
        Assert.Equal(Chemistry, SchoolGame.Parameter(g.LastEvent("Education - Associate"), "degree_name"));
        Assert.Equal("", m.currentAction);
        // The next class is priced and tired at the new level.
        Assert.Equal(150, m.GetClassPrice(Chemistry));
        Assert.Equal(2, m.GetEnergyCostOfClass(Chemistry));
    }

    [Fact]
    public void Only_the_next_degree_flag_is_examined_at_a_new_level()
    {
        using var g = new SchoolGame(older: true);
        g.SetCredits(Chemistry, 99);
        g.Complete(Chemistry);
        // A second major reaching Associate looks at the bachelor's flag only, which the level does not name.
        g.SetCredits(Mathematics, 99);
        g.Complete(Mathematics);
        Assert.True(g.Master.associates);
        Assert.False(g.Master.bachelors);
        // From 249 the class reaches 250, where the level is Bachelor and matches the flag now
        // waiting, so flag and achievement follow.
        g.SetCredits(Chemistry, 249);
        g.Complete(Chemistry);
        Assert.True(g.Master.bachelors);
        Assert.Contains(AchievementIds.achievement_bachelors_degree, g.Master.gameServices.unlockedAchievements);
    }

    [Fact]
    public void The_high_school_graduates_at_its_credits_and_then_refuses_classes()
    {
        using var g = new SchoolGame(older: true);
        // One short of the 20 credits that graduate, so the next class is the last one allowed.
        g.SetCredits(HighSchool, 19);
        double cash = g.Master.cash;
        g.Complete(HighSchool);
        // High school classes cost nothing, the graduating one included.
        Assert.Equal(cash, g.Master.cash);
        Assert.Equal(GraduatedHighSchoolMessage, g.UI.msgText.Text);
        Assert.Equal(true, SchoolGame.Parameter(g.LastEvent("Education - High School"), "graduated"));

        // The refusal comes before the class is entered, so currentAction stays empty and no time
        // has to pass.
        g.Master.AttendClass(HighSchool);
        Assert.Equal("Already graduated!", g.UI.msgText.Text);
        Assert.Equal("", g.Master.currentAction);
    }

    private const string GraduatedHighSchoolMessage = "You graduated high school!";
}
