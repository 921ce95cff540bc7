/*
 * Plays the business through its buttons in a running world and compares the texts, rows and
 * blockers on screen with the state in Master and Business. Most tests place a business or people
 * directly in the state, bring the panel up to date, then tap, setting cash just below a price and
 * then at or above it to see both the refusal and the payment. The last test starts two worlds on
 * one save folder, so what the second shows must have passed through the save.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;
using Orlavine.Tests.Presentation;
using Orlavine.Tests.Simulation;

namespace Orlavine.Tests.Activities;

/// <summary>The business played by taps: buying it, working it, hiring, rejecting and firing, and what a save keeps.</summary>
[Collection(ShortFormSwitch.Name)]
public class BusinessPanelTests
{
    private static void OpenBusiness(GameWorld world)
    {
        TestWorlds.Open(world, "City");
        TestWorlds.Tap(world, "OpenBusiness");
    }

    /// <summary>
    /// Keeps the pricing of random applicants: 5000 per point of effectiveness to hire and half of
    /// that to fire. An effectiveness of 1.5 gives 7500 and 3750, the "$7.5K" and "$3.75K" expected
    /// on the rows.
    /// </summary>
    private static Employee Person(string name, double effectiveness, bool female = false) =>
        new(name, 5000 * effectiveness, 2500 * effectiveness, effectiveness, female);

    /// <summary>
    /// The first date falls in cohort 1, between 31 January and 6 February 2019, and the second in
    /// cohort 7, the latest, so buying is checked at both an early and the newest cohort.
    /// </summary>
    [Theory]
    [InlineData(2019, 2, 1)]
    [InlineData(2024, 5, 1)]
    public void Buying_opens_the_business_once_per_save_and_its_info_shows_points_and_income(int year, int month, int day)
    {
        using var game = new TestGame(now: new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc)).Started();
        var m = game.Master;
        var bus = m.bus;
        OpenBusiness(game.World);
        Assert.True(bus.businessBlocker.ActiveInHierarchy);
        Assert.False(bus.businessStatsButton.Interactable);

        m.cash = 9999.99;
        TestWorlds.Tap(game.World, "BuyBusiness");
        Assert.Equal(Business.NotEnoughCashText, game.UI.msgText.Text);
        Assert.Equal(0, m.business.level);

        m.cash = 12000;
        TestWorlds.Tap(game.World, "BuyBusiness");
        // The price of 10000 leaves 2000 and is itself counted in totalSpent.
        Assert.Equal((1.0, 2000.0, 10000.0, true), (m.business.level, m.cash, m.business.totalSpent, m.hasBusiness));
        Assert.False(bus.businessBlocker.Active);
        Assert.True(bus.businessStatsButton.Interactable);
        Assert.Equal("Business Points: 0", bus.businessInfo.jobName.Text);
        Assert.Equal("$" + SystemExtensions.DoubleExtensions.MakeString(bus.cashPerSec) + "/sec", bus.businessInfo.jobRate.Text);
        // With the new art this text carries the level alone; otherwise it also holds the next
        // price, 10000 + 100 * 1 = 10100, and 1 BP.
        Assert.Equal(bus.useNewArt ? "Grow Business (1)" : "Grow Business (1)\n$" + SystemExtensions.DoubleExtensions.MakeString(10100) + "\n1 BP", bus.businessUpText.Text);
        Assert.Single(game.EventNames, n => n == "Business - Unlock");

        // A business bought again in a later life unlocks nothing new.
        m.business = new BusinessStruct(0);
        // Only the business is taken away, while hasBusiness is not touched here; the reset must
        // cover the panel again for level 0.
        bus.ResetInitialize();
        Assert.True(bus.businessBlocker.Active);
        m.cash = 10000;
        TestWorlds.Tap(game.World, "BuyBusiness");
        // Counts over the whole log, so the one match is still the event of the first purchase.
        Assert.Single(game.EventNames, n => n == "Business - Unlock");
    }

    [Fact]
    public void A_work_fills_the_bar_in_about_a_second_then_earns_its_BP_for_energy_and_hunger()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        var bus = m.bus;
        m.business = new BusinessStruct(1) { BPLevel = 2 };
        // The business was placed by hand instead of bought, so the panel is initialized before
        // anything on it is tapped.
        bus.Initialize();
        // Just under the one energy a unit costs.
        m.energy.currentValue = 0.99;
        OpenBusiness(game.World);
        TestWorlds.Tap(game.World, "WorkBusiness");
        Assert.Equal(Business.TooTiredText, game.UI.msgText.Text);
        Assert.False(bus.Working);

        m.energy.currentValue = 5;
        m.hunger.currentValue = 40;
        TestWorlds.Tap(game.World, "WorkBusiness");
        Assert.True(game.UI.blocker.Active);
        // The two runs bracket the end of the bar: nothing is earned after 0.9 seconds, and the
        // unit is complete by 1.2.
        game.World.Run(0.9);
        Assert.Equal(0, m.business.exp);
        game.World.Run(0.3);
        Assert.False(game.UI.blocker.Active);
        Assert.False(bus.Working);
        // A unit earns BPLevel + 1 = 3 points and costs 1 energy and 5 hunger, the same
        // one-to-five ratio as a unit of a job. The bar is back at zero for the next one.
        Assert.Equal((3.0, 3.0, 4.0, 35.0, 0f), (m.business.exp, m.business.totalBP, m.energy.currentValue, m.hunger.currentValue, bus.progressBar.Amount));
        Assert.Equal("Business Points: 3", bus.businessInfo.jobName.Text);
    }

    [Fact]
    public void Hiring_rejecting_and_firing_move_people_between_the_lists_and_keep_the_books()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        var bus = m.bus;
        var ui = game.UI;
        m.business = new BusinessStruct(2);
        bus.Initialize();
        bus.applicants.AddRange(new[] { Person("Zoe Ungski", 1.5, true), Person("Bob Dinmon", 1.2), Person("Dan Zerkju", 1.8) });
        // The people went straight into the list, past the roll that normally brings them, so the
        // rows have to be rebuilt explicitly.
        ui.RefreshApplicants(bus.applicants);
        OpenBusiness(game.World);
        TestWorlds.Open(game.World, "HireEmployees");
        Assert.Equal(new[] { "Zoe Ungski", "Bob Dinmon", "Dan Zerkju" }, ui.hireEmpEntries.Select(e => e.employeeName.Text));
        Assert.Equal("$7.5K", ui.hireEmpEntries[0].employeeCost.Text);
        Assert.Equal("Effectiveness: 1.50", ui.hireEmpEntries[0].employeeEffectiveness.Text);
        // Applicants and staff share one kind of row: its fire button rejects an applicant here
        // and dismisses an employee on the other page.
        Assert.Equal("Reject", ui.hireEmpEntries[0].FireLabel.Text);
        Assert.True(ui.hireEmpEntries[0].female!.Active);
        Assert.False(ui.hireEmpEntries[1].female!.Active);

        m.cash = 7499.99;
        ui.hireEmpEntries[0].hire.Click();
        Assert.Equal(Business.NotEnoughCashText, ui.msgText.Text);
        Assert.Equal(3, bus.applicants.Count);

        m.cash = 20000;
        double before = bus.cashPerSec;
        ui.hireEmpEntries[0].hire.Click();
        Assert.Equal("You hired Zoe Ungski!", ui.msgText.Text);
        // 20000 - 7500 leaves 12500. The business was not bought in this test, so totalSpent holds
        // the hiring cost alone.
        Assert.Equal((12500.0, 7500.0, 1.5), (m.cash, m.business.totalSpent, bus.combinedEmployeeEffectiveness));
        Assert.True(bus.cashPerSec > before);
        Assert.Equal(new[] { "Bob Dinmon", "Dan Zerkju" }, bus.applicants.Select(a => a.employeeName));
        Assert.Equal("Zoe Ungski", Assert.Single(m.business.employees).employeeName);

        // The rows were rebuilt, so the first row's reject is Bob's.
        ui.hireEmpEntries[0].fire.Click();
        Assert.Equal("You rejected Bob Dinmon!", ui.msgText.Text);
        // Rejecting is free, unlike firing.
        Assert.Equal(12500, m.cash);

        TestWorlds.Open(game.World, "ManageEmployees");
        Assert.All(game.World.Scene.Root.Descendants().Where(w => w.Name == "HireEmployees"), w => Assert.False(w.Active));
        var staff = Assert.Single(ui.manageEmpEntries);
        Assert.Equal("Fire: $3.75K", staff.employeeCost.Text);
        Assert.False(staff.hire.Active);
        Assert.Equal("Employees (1/10)", ui.manageEmpCountText!.Text);
        m.cash = 3749.99;
        staff.fire.Click();
        // A cent short of the severance, so the employee stays.
        Assert.Equal(Business.NotEnoughCashText, ui.msgText.Text);
        Assert.Single(m.business.employees);

        m.cash = 5000;
        staff.fire.Click();
        Assert.Equal("You fired Zoe Ungski!", ui.msgText.Text);
        // Severance takes 3750 of the 5000 and joins the hiring cost in totalSpent: 7500 + 3750 =
        // 11250.
        Assert.Equal((1250.0, 11250.0, 0.0), (m.cash, m.business.totalSpent, bus.combinedEmployeeEffectiveness));
        Assert.Empty(m.business.employees);
        Assert.Equal(before, bus.cashPerSec, 12);
        // The rejection in between leaves no entry under these prefixes.
        Assert.Equal(new[] { "Business - Hire", "Business - Fire" }, game.EventNames.Where(n => n.StartsWith("Business - H") || n.StartsWith("Business - F")));
    }

    [Fact]
    public void A_tenth_employee_is_the_last()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.business = new BusinessStruct(1);
        for (int i = 0; i < 10; i++) m.business.employees.Add(Person("Staff " + i, 1));
        m.bus.applicants.Add(Person("One More", 1));
        // Far more than the 5000 this applicant costs, so only the limit of ten can be the reason
        // for the refusal.
        m.cash = 1e6;
        m.bus.HireEmployee(0);
        Assert.Equal(Business.MaxEmployeesText, game.UI.msgText.Text);
        Assert.Equal((10, 1, 1e6), (m.business.employees.Count, m.bus.applicants.Count, m.cash));
    }

    [Fact]
    public void The_staff_and_totals_come_back_after_a_restart_and_the_applicants_do_not()
    {
        using var folder = new SaveFolder();
        {
            GameWorld first = folder.Started();
            var m = first.Master;
            // The numbers differ from field to field, so two fields swapped in the save would be
            // noticed.
            m.business = new BusinessStruct(3) { BPLevel = 1, exp = 4, totalBP = 9, totalEarned = 123.5, totalSpent = 20000 };
            m.business.employees.Add(Person("Lisa Sandberg", 2.25, true));
            m.business.employees.Add(Person("Matt Cristred", 1.5));
            m.bus.applicants.Add(Person("Phil Inaski", 2));
            // The request is turned down at first, and the save must be on disk by the time the
            // next world starts on the same folder.
            Assert.False(first.Scene.RequestQuit());
        }
        GameWorld second = folder.Started();
        var back = second.Master;
        Assert.Equal((3.0, 1.0, 4.0, 9.0, 20000.0), (back.business.level, back.business.BPLevel, back.business.exp, back.business.totalBP, back.business.totalSpent));
        // Income may be paid between setting the figure and reading it back, so only a lower bound
        // is certain.
        Assert.True(back.business.totalEarned >= 123.5);
        Assert.Equal(new[] { ("Lisa Sandberg", 2.25, true), ("Matt Cristred", 1.5, false) },
            back.business.employees.Select(e => (e.employeeName, e.effectiveness, e.female)));
        // The sum over the restored staff, 2.25 + 1.5, must be in place without anyone being hired
        // again.
        Assert.Equal(3.75, back.bus.combinedEmployeeEffectiveness);
        Assert.Empty(back.bus.applicants);
        Assert.False(back.bus.businessBlocker.Active);
        // The staff rows are there right after the start, before the page has been opened.
        Assert.Equal(2, second.UI.manageEmpEntries.Count);
    }
}
