/*
 * Checks the floor space of the house and the two ways to widen it, paid through UpgradeHouse and
 * free through UpgradeHouseNoCost. A nearly full house makes the space rule decide each purchase:
 * cohort 0 refuses a piece that does not fit, while later cohorts widen the house first. The last
 * tests cover house tasks in quests, which only a paid widening completes, and only while the
 * quest is active.
 */
using Orlavine.Tests.NumberText;
using static Orlavine.Tests.Simulation.Home.HomeGame;

namespace Orlavine.Tests.Simulation.Home;

[Collection(ShortFormSwitch.Name)]
public class HouseSpaceTests
{
    // 1100 of the level-0 house's 1180 taken: a 200-wide piece does not fit, an 80-wide one does.
    private static Furniture[] NearlyFullHouse() => new[]
    {
        Make("Wardrobe", 400, level: 0), Make("Sofa", 400, level: 0), Make("Desk", 300, level: 0),
        Make("Piano", 200), Make("Stool", 80),
    };

    [Fact]
    public void Capacity_grows_by_five_hundred_a_level_and_counts_only_owned_pieces()
    {
        using var g = new HomeGame(7, NearlyFullHouse());
        var m = g.Master;
        Assert.Equal(1180f, g.UI.GetHouseSize());
        Assert.Equal(1100f, m.GetHouseSpaceTaken());
        // A piece already in the house asks for 0 more space, whatever its width.
        Assert.Equal((200f, 0f), (m.GetFurnitureSpaceRequired("Piano"), m.GetFurnitureSpaceRequired("Desk")));
        Assert.False(m.EnoughSpaceForFurniture("Piano"));
        Assert.True(m.EnoughSpaceForFurniture("Stool"));
        // Upgrades of what stands in the house need no new room.
        Assert.True(m.EnoughSpaceForFurniture("Desk"));

        // 1180 + 500 = 1680 leaves 580 free, enough for the piano's 200.
        m.UpgradeHouseNoCost();
        Assert.Equal(1680f, g.UI.GetHouseSize());
        Assert.True(m.EnoughSpaceForFurniture("Piano"));
    }

    [Fact]
    public void In_the_first_cohort_a_piece_that_does_not_fit_is_refused()
    {
        using var g = new HomeGame(0, NearlyFullHouse());
        var m = g.Master;
        // Well above the piano's price of 100, so lack of space is the only reason left to refuse.
        m.cash = 1000;

        m.UpgradeFurniture("Piano");

        Assert.Equal("Not enough space!\nExpand your house!", g.Message);
        Assert.Equal((-1, 1000.0, 0.0), (g.Piece("Piano").level, m.cash, m.house.level));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Later_cohorts_widen_the_house_for_free_until_the_piece_fits(int cohort)
    {
        using var g = new HomeGame(cohort, NearlyFullHouse());
        var m = g.Master;
        m.cash = 1000;

        m.UpgradeFurniture("Piano");

        // One widening is enough, and only the piano's 100 leaves the cash: the widening itself is
        // not charged.
        Assert.Equal((0, 1.0, 900.0), (g.Piece("Piano").level, m.house.level, m.cash));
        // The displayed price has to follow the new house level even though the player never
        // pressed the expand button.
        Assert.Equal("Cost: $" + SystemExtensions.DoubleExtensions.MakeString(m.GetHouseUpgradeCost()), g.UI.expandCostText.Text);
    }

    [Fact]
    public void An_upgrade_of_a_piece_in_a_full_house_widens_nothing()
    {
        // Cohort 0 refuses rather than widens, so a level gained here shows that the space check
        // let the upgrade through.
        using var g = new HomeGame(0, NearlyFullHouse());
        g.Master.cash = 1000;
        g.Master.UpgradeFurniture("Desk");
        Assert.Equal((1, 0.0), (g.Piece("Desk").level, g.Master.house.level));
    }

    [Fact]
    public void A_free_level_widens_the_house_as_often_as_it_takes_in_every_cohort()
    {
        // Cohort 0 would refuse this piece if it were paid for, so the test separates the free
        // path from the cohort rule.
        using var g = new HomeGame(0, NearlyFullHouse().Append(Make("Stage", 1200)).ToArray());
        g.Master.UpgradeFurnitureNoCost("Stage");
        // 80 free at level 0: 1200 fits after three widenings (1580).
        Assert.Equal((0, 3.0), (g.Piece("Stage").level, g.Master.house.level));
    }

    [Fact]
    public void A_paid_widening_costs_the_base_times_the_multiplier_per_level()
    {
        using var g = new HomeGame(7);
        var m = g.Master;
        m.house.baseCost = 400;
        m.house.multiplier = 2.5;
        // The first widening costs 400 and leaves 999. The second costs 400 * 2.5 = 1000, one more
        // than is left, so it is refused.
        m.cash = 1399;

        m.UpgradeHouse();
        Assert.Equal((1.0, 999.0), (m.house.level, m.cash));
        // This event carries its level as a string, unlike the furniture events, which carry a
        // number.
        Assert.Equal("1", g.Param("House Level", "level"));

        m.UpgradeHouse();
        Assert.Equal((1.0, 999.0), (m.house.level, m.cash));
        Assert.Equal("Not enough cash!", g.Message);
    }

    /// <summary>
    /// The level after widening decides. Quest 0 task 0 needs level 1, quest 1 task 0 needs 2,
    /// quest 1 task 3 needs 3 and quest 3 task 0 needs 4; the false rows end one level short.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.0, true)]
    [InlineData(1, 0, 1.0, true)]
    [InlineData(1, 3, 1.0, false)]
    [InlineData(1, 3, 2.0, true)]
    [InlineData(3, 0, 3.0, true)]
    [InlineData(3, 0, 2.0, false)]
    public void A_paid_widening_completes_the_house_task_its_level_reaches(int quest, int task, double levelBefore, bool done)
    {
        using var g = new HomeGame(0);
        var m = g.Master;
        MakeActiveWithTaskOpen(m, quest, task);
        m.house.level = levelBefore;
        m.cash = 1e9;

        m.UpgradeHouse();

        // A finished task is stored as 100 and an untouched one as 0.
        Assert.Equal(done ? 100 : 0, m.toDos[quest].tasksComplete[task]);
    }

    [Fact]
    public void A_free_widening_completes_no_quest_task()
    {
        using var g = new HomeGame(0);
        // Same quest, task and level as the first row of the paid theory, so the free path is the
        // only difference.
        MakeActiveWithTaskOpen(g.Master, 0, 0);
        g.Master.UpgradeHouseNoCost();
        Assert.Equal(0, g.Master.toDos[0].tasksComplete[0]);
    }

    [Fact]
    public void A_widening_leaves_a_task_of_an_inactive_quest_alone()
    {
        using var g = new HomeGame(0);
        var m = g.Master;
        MakeActiveWithTaskOpen(m, 0, 0);
        ToDo q = m.toDos[0];
        // MakeActiveWithTaskOpen has just activated the quest, so it must be switched off after
        // that call and stored again.
        q.active = false;
        m.toDos[0] = q;
        m.cash = 1e9;
        m.UpgradeHouse();
        Assert.Equal(0, m.toDos[0].tasksComplete[0]);
    }

    /// <summary>
    /// Prepares one quest so that the given task index exists, is open and belongs to an active
    /// quest. It must run before the widening, because it clears all task progress of that quest.
    /// </summary>
    private static void MakeActiveWithTaskOpen(Master m, int quest, int task)
    {
        ToDo q = m.toDos[quest];
        // The newest cohorts rewrite these quests with fewer tasks; the house rule is about the older shape.
        if (q.tasks.Length <= task) q.tasks = q.tasks.Concat(Enumerable.Repeat("Expand your house", task + 1 - q.tasks.Length)).ToArray();
        // With one task and index 3, three are appended to make four. The progress array is
        // rebuilt afterwards so that its length matches the tasks.
        q.active = true;
        q.tasksComplete = new int[q.tasks.Length];
        m.toDos[quest] = q;
    }
}
