/*
 * Checks the business's arithmetic by setting its fields directly on a started game and calling
 * Business and BusinessMethods without the panel. Income exists twice: GetCashPerSec works it out
 * afresh, while cashPerSec holds the cached figure that a second pays, so a test either sets its
 * inputs before asking or checks that the cache has caught up. Chance enters through Scene.Random
 * or a source passed in, which lets seeded, scripted or constant draws replace it. xUnit runs no
 * other class of the same collection alongside this one.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Simulation;
using Orlavine.Tests.Simulation.Jobs;

namespace Orlavine.Tests.Activities;

/// <summary>The business's numbers: income, prices of growth, applicants, and the second that pays.</summary>
[Collection(ShortFormSwitch.Name)]
public class BusinessFormulaTests
{
    /// <summary>
    /// Lies between versionThreeStart (16 February) and versionFourStart (22 February) with days to
    /// spare on both sides, so the game starts in cohort 3, before the income drops to 55 percent.
    /// </summary>
    private static readonly DateTime CohortThree = new(2019, 2, 18, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The rows fit 0.4 a level plus staff / (10 * level), times a skill factor of 0.5 with no
    /// skills, 0.75 with one at its cap and 1 with both, times (1 + multiplier). On level 2 one
    /// capped skill gives 0.8 * 0.75 = 0.6, and staff of 4 with both capped gives 0.2 + 0.8 = 1.0.
    /// </summary>
    public static TheoryData<string, double, double, double, double, double, bool, double> Incomes => new()
    {
        // level, intelligence, charisma, staff effectiveness, multiplier, boosting: income per second (cohort 3).
        { "level 1, skills at the cap", 1, 2, 2, 0, 0, false, 0.4 },
        { "skills above twice the level count as twice the level", 3, 60, 6, 0, 0, false, 1.2 },
        { "the same with 6", 3, 6, 6, 0, 0, false, 1.2 },
        { "no skills: half the skill factor", 2, 0, 0, 0, 0, false, 0.4 },
        { "one skill at the cap, the other none", 2, 4, 0, 0, 0, false, 0.6 },
        { "staff add effectiveness over ten levels", 2, 4, 4, 4, 0, false, (4.0 / 20 + 0.8) * 1.0 },
        { "the multiplier scales it", 1, 2, 2, 0, 1.5, false, 1.0 },
        { "a boost adds its share", 1, 2, 2, 0, 0, true, 0.6 },
        { "no business pays nothing", 0, 50, 50, 3, 2, true, 0 },
    };

    [Theory]
    [MemberData(nameof(Incomes))]
    public void Income_per_second_follows_size_skills_staff_multiplier_and_boost(string because, double level, double intelligence,
        double charisma, double staff, double multiplier, bool boosting, double income)
    {
        using var game = new TestGame(now: CohortThree).Started();
        var m = game.Master;
        // The expected sums hold for this cohort only, so a shifted cohort date fails here rather
        // than as a puzzling income.
        Assert.Equal(3, m.versionController);
        m.business = new BusinessStruct(level);
        m.intelligence = intelligence;
        m.charisma = charisma;
        m.multiplier = multiplier;
        m.boosting = boosting;
        m.cashBoostAmount = 0.5;
        m.bus.combinedEmployeeEffectiveness = staff;
        // Compared by hand because Assert.Equal takes no message, and the row's description should
        // appear in a failure; the tolerance absorbs floating-point rounding.
        Assert.True(Math.Abs(income - m.bus.GetCashPerSec()) < 1e-12, because);
    }

    // The income is worked out once and paid every second, so each change of intelligence or charisma
    // must work it out again. A level-5 business counts both up to 10.
    [Theory]
    [InlineData("starterpack", 5.0)]
    [InlineData("extravaluepack", 5.0)]
    [InlineData("a counted death", 2.0)]
    public void A_pack_s_skill_point_or_a_death_s_halving_counts_in_the_business_income_from_the_next_second(string change, double skillAfter)
    {
        using var w = new Orlavine.Tests.Shop.ShopWorld(cohort: 6);
        var m = w.M;
        m.business = new BusinessStruct(5);
        m.bus.Initialize();
        m.intelligence = m.charisma = 4;
        m.totalExp = 500;
        // The setters skip a value that is already there, so the cache is refreshed explicitly to
        // make sure the figure read next belongs to 4 and 4.
        m.bus.RefreshBusinessInfo();
        double before = m.bus.cashPerSec;

        if (change == "a counted death") m.Die();
        else m.PurchaseProduct(new StoreProduct(change, change, change, "$0.99", "USD"), fromAutoRestore: false);

        // A pack adds one point to each skill (4 to 5) and a death halves them (4 to 2). All of
        // these stay below the cap of 10, where a change still moves the income.
        Assert.Equal((skillAfter, skillAfter), (m.intelligence, m.charisma));
        // Needed beside the next check: cache and fresh figure would also agree if the change had
        // no effect on income at all.
        Assert.NotEqual(before, m.bus.cashPerSec);
        Assert.Equal(m.bus.GetCashPerSec(), m.bus.cashPerSec);
        Assert.Equal("$" + SystemExtensions.DoubleExtensions.MakeString(m.bus.cashPerSec) + "/sec", m.bus.businessInfo.jobRate.Text);
        // And it is what the next second pays.
        double cash = m.cash;
        m.bus.BusinessSecond();
        Assert.Equal(cash + m.bus.GetCashPerSec(), m.cash, 9);
    }

    [Fact]
    public void From_the_fourth_cohort_the_same_business_pays_55_percent()
    {
        // Starts a separate game for each date, since the cohort follows from the install moment.
        // Level and skills are the same in both, so they cancel out of the ratio.
        double Income(DateTime now)
        {
            using var game = new TestGame(now: now).Started();
            game.Master.business = new BusinessStruct(4);
            game.Master.intelligence = game.Master.charisma = 3;
            return game.Master.bus.GetCashPerSec();
        }
        Assert.Equal(Income(CohortThree) * 0.55, Income(new DateTime(2019, 2, 23, 12, 0, 0, DateTimeKind.Utc)), 12);
    }

    /// <summary>
    /// The cash price is 10000 + 100 * level, hence 10100 at level 1 and 10500 at level 5.
    /// </summary>
    [Theory]
    [InlineData(1, 10100, 1)]
    [InlineData(5, 10500, 5)]
    public void Growing_costs_the_base_and_a_hundred_a_level_and_as_many_BP_as_the_level(double level, double cash, double points)
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.business = new BusinessStruct(level) { exp = points };
        m.cash = cash;
        Assert.Equal((cash, points), (m.bus.GetCostOfBusinessUp(false), m.bus.GetCostOfBusinessUp(true)));

        // A cent or a point short changes nothing.
        m.cash = cash - 0.01;
        m.bus.BusinessUpgrade();
        Assert.Equal(Business.NotEnoughCashText, game.UI.msgText.Text);
        m.cash = cash;
        // Cash is now sufficient and only the points fall short, so the message shows which of the
        // two conditions refused.
        m.business.exp = points - 1;
        m.bus.BusinessUpgrade();
        Assert.Equal(Business.NotEnoughBPText, game.UI.msgText.Text);
        Assert.Equal((level, cash, points - 1, 0.0), (m.business.level, m.cash, m.business.exp, m.business.totalSpent));

        m.business.exp = points;
        m.bus.BusinessUpgrade();
        // Both prices are held exactly, so paying them leaves zero cash and zero points; only the
        // cash goes into totalSpent.
        Assert.Equal((level + 1, 0.0, 0.0, cash), (m.business.level, m.cash, m.business.exp, m.business.totalSpent));
        Assert.Equal("Business - Progression", game.EventNames.Last());
    }

    [Fact]
    public void Raising_BP_production_costs_five_thousand_more_each_time_and_a_work_earns_one_more()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.business = new BusinessStruct(1);
        // Exactly two steps' worth: 5000 from level 0 and 10000 from level 1. The third would cost
        // 15000 and finds no cash left.
        m.cash = 15000;
        m.bus.BPUpgrade();
        m.bus.BPUpgrade();
        Assert.Equal((2.0, 0.0, 15000.0, 3.0), (m.business.BPLevel, m.cash, m.business.totalSpent, m.bus.GetBPEarned()));
        m.bus.BPUpgrade();
        Assert.Equal(Business.NotEnoughCashText, game.UI.msgText.Text);
        Assert.Equal(15000, m.bus.GetCostBPUp());
    }

    [Fact]
    public void Applicants_with_a_fixed_seed_are_priced_by_their_effectiveness_within_half_the_level_to_the_level()
    {
        var random = new GameRandom(42);
        var names = new HashSet<string>();
        for (int i = 0; i < 500; i++)
        {
            Employee e = BusinessMethods.RandomEmployee(2, random);
            Assert.InRange(e.effectiveness, 1, 2);
            Assert.InRange(e.cost, 5000, 10000);
            Assert.Equal(e.cost / 2, e.severance, 9);
            Assert.Equal(e.cost, 5000 * e.effectiveness, 9);
            string first = e.employeeName.Split(' ')[0];
            Assert.Contains(first, BusinessMethods.firstNames);
            Assert.Equal(BusinessMethods.femaleNames.Contains(first), e.female);
            names.Add(e.employeeName);
        }
        // Guards against draws that keep picking the same few names, which the checks inside the
        // loop would let through.
        Assert.True(names.Count > 200);

        // The draws in their order: effectiveness, first name, both halves of the last name.
        Employee scripted = BusinessMethods.RandomEmployee(4, new ScriptedRandom(3.5f, 1, 0, 12));
        // At level 4 the draw of 3.5 lies within 2 to 4 and gives a cost of 5000 * 3.5 = 17500 and
        // half of that, 8750, as severance. Adding or reordering a draw in RandomEmployee breaks
        // this line.
        Assert.Equal(new Employee("Mary Franberg", 17500, 8750, 3.5, true), scripted);
    }

    [Fact]
    public void A_second_pays_the_cached_income_counts_it_and_rolls_for_an_applicant_until_ten_wait()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        var bus = m.bus;
        m.business = new BusinessStruct(2);
        // Set by hand to show that a second pays the cached figure. 1.25 is exact in binary, so
        // twelve payments make exactly 15 and need no tolerance.
        bus.cashPerSec = 1.25;
        // Each roll succeeds: a draw of 0 is below any count of seconds.
        game.Scene.Random = new CyclingZero();
        for (int i = 0; i < 12; i++) bus.SecondClock();
        Assert.Equal((15.0, 15.0), (m.cash, m.business.totalEarned));
        Assert.Equal(10, bus.applicants.Count);
        // The last two rolls find ten applicants waiting: they add nobody, yet the wait count
        // still ends at 0.
        Assert.Equal(0, bus.secondsSinceEmployee);
        Assert.Equal(10, game.UI.hireEmpEntries.Count);
        Assert.Equal("Applicants (10)", game.UI.hireEmpCountText!.Text);

        // A draw near 1 needs about thirty seconds of waiting.
        game.Scene.Random = new ScriptedRandom(0.99f, 0.99f);
        bus.SecondClock();
        bus.SecondClock();
        // The list is still full, but the count keeps running: two failed rolls raise it from 0 to
        // 2.
        Assert.Equal(2, bus.secondsSinceEmployee);
    }

    /// <summary>
    /// Gives the lowest value for any number of draws, so it serves both the roll and the details
    /// of each applicant it brings.
    /// </summary>
    private sealed class CyclingZero : IRandomSource
    {
        public float Value => 0;
        public float Range(float minInclusive, float maxInclusive) => minInclusive;
        public int Range(int minInclusive, int maxExclusive) => minInclusive;
    }

    [Fact]
    public void Without_a_business_a_second_only_moves_the_game_clock()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        long seconds = m.totalSeconds;
        // No draws are scripted, because without a business no roll for an applicant is expected.
        game.Scene.Random = new ScriptedRandom();
        m.bus.SecondClock();
        Assert.Equal((0.0, seconds + 1), (m.cash, m.totalSeconds));
        Assert.Empty(m.bus.applicants);
    }
}
