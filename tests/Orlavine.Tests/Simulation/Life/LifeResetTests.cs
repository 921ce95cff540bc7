/*
 * Checks that resetting a life wipes its progress, pays out a multiplier and leaves lasting
 * records alone. LivedLife fills a started game with something in each area a reset has to clear,
 * and the tests then reset it and inspect the Master, the quest list or the screen. The last test
 * goes through the confirmation box instead of calling ResetLife directly. The expected multiplier
 * of 300 rests on the lifetime cash of 1e13 that LivedLife leaves behind.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Simulation.Life;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these tests don't overlap with
/// others that carry the same collection name.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class LifeResetTests
{
    /// <summary>A life well lived: money, a house, a business, a held job, school, furniture, quests, skills.</summary>
    private static TestGame LivedLife()
    {
        var game = new TestGame().Started();
        Master m = game.Master;
        m.tutorial.inTutorial = false;
        m.lifetimeCash = 1e13;
        m.highestLifeTimeCash = 2e13;
        m.cash = 5e12;
        m.bankBalance = 1e9;
        m.lifetimeSpent = 4e12;
        m.cashStorePurchasesTotal = 30;
        m.house.level = 3;
        m.business = new BusinessStruct(2) { BPLevel = 1, totalEarned = 900, exp = 40, totalBP = 12, totalSpent = 10000 };
        m.business.employees.Add(new Employee("Sam", 10, 5, 2, false));
        m.totalExp = 700;
        m.crimeExp = 60;
        m.AddItem("Pizza", 3);
        m.bookProgress["Science Book"] = 1;
        m.currentJob = "Chef";
        int chef = m.GetJobIndex("Chef");
        Job j = m.jobs[chef];
        j.experience = 40;
        m.jobs[chef] = j;
        // Puts the held job on the screen as well, so the screen test has an old job name to see
        // replaced.
        game.UI.GetJob(chef);
        game.UI.UpdateStatsJob();
        int major = m.GetMajorIndex("Chemistry");
        Major c = m.majors[major];
        c.credits = 120;
        m.majors[major] = c;
        m.cash += 1e6;
        m.UpgradeFurniture("Bookshelf");
        m.UpgradeFurniture("Barbell");
        // Opens the quests keyed to this job, which gives the reset an active quest to close
        // besides the first one, claimed on the next line.
        m.ActivateToDos("Line Cook");
        m.ClaimToDoReward("Getting Started");
        m.vitality = m.stamina = m.resilience = m.intelligence = m.charisma = 9;
        m.hp = new Stat { currentValue = 15, maxValue = 19 };
        m.workTimeReducer = 25;
        m.hasJob = m.millionaire = m.associates = m.boughtStarterPack = m.gotCookies = true;
        m.timesDeposited = 4;
        m.tutorialsCompleted.Add("Bank500");
        // Set again because the purchases and the quest reward above may have moved both amounts;
        // the tests need exactly 5e12 in cash and 1e13 of lifetime cash.
        m.cash = 5e12;
        m.lifetimeCash = 1e13;
        game.Analytics.Events.Clear();
        return game;
    }

    [Fact]
    public void A_reset_clears_the_life_and_keeps_the_multiplier_it_earned()
    {
        using var game = LivedLife();
        Master m = game.Master;
        // Read before the reset, since the clock must come through it unchanged.
        long seconds = m.totalSeconds;

        m.ResetLife();

        // The gain follows lifetimeCash (1e13 gives 300) and not highestLifeTimeCash, whose 2e13
        // would give about 424.
        Assert.Equal(300, m.multiplier, 9);
        Assert.Equal((0.0, 0.0, 0.0, 0.0, 0.0), (m.cash, m.bankBalance, m.lifetimeCash, m.lifetimeSpent, m.cashStorePurchasesTotal));
        Assert.Equal(0, m.house.level);
        Assert.Equal((0.0, 0.0, 0.0, 0.0, 0.0, 0.0), (m.business.level, m.business.BPLevel, m.business.exp, m.business.totalEarned,
            m.business.totalBP, m.business.totalSpent));
        Assert.Empty(m.business.employees);
        Assert.Equal((0.0, 0.0, ""), (m.totalExp, m.crimeExp, m.currentJob));
        Assert.Empty(m.inventory);
        Assert.Empty(m.bookProgress);
        // Pay is rebuilt from the new multiplier: base * (1 + 300), so a held job's raises are
        // gone but the reward reaches the whole job list.
        Assert.All(m.jobs, job => Assert.Equal((0.0, job.data.baseRate * 301), (job.experience, job.hourlyRate)));
        Assert.All(m.majors, major => Assert.Equal(0, major.credits));
        Assert.All(m.furniture, f => Assert.Equal((f.data.baseLevel, 0), (f.level, f.currentProgress)));
        // The bed and the fridge stand in the house again, side by side; nothing else has a place.
        Assert.All(m.furniture, f => Assert.Equal(f.furnitureName is "Bed" or "Refrigerator", f.xPosition > 0));
        Assert.All(m.furniture, f => Assert.Equal(f.furnitureName is "Bed" or "Refrigerator", f.data.presentInScene));
        Assert.Equal((0.0, 0.0, 0.0, 0.0, 0.0), (m.vitality, m.stamina, m.resilience, m.intelligence, m.charisma));
        // With the stats at zero the maximums return to 10, 10 and 50, and the bars start full,
        // unlike after a death.
        Assert.Equal((10.0, 10.0, 10.0, 10.0, 50.0, 50.0), (m.hp.currentValue, m.hp.maxValue, m.energy.currentValue,
            m.energy.maxValue, m.hunger.currentValue, m.hunger.maxValue));
        Assert.Equal(0, m.workTimeReducer);

        // What a reset never touches.
        Assert.Equal(2e13, m.highestLifeTimeCash);
        Assert.Equal(seconds, m.totalSeconds);
        Assert.True(m.hasJob && m.millionaire && m.associates && m.boughtStarterPack && m.gotCookies);
        Assert.Equal(4, m.timesDeposited);
        Assert.Contains("Bank500", m.tutorialsCompleted);

        Assert.Equal(Master.LifeResetText, game.UI.msgText.Text);
        // Single fails on a second event of this name as well as on a missing one, so a reset has
        // to report itself exactly once.
        var reset = Assert.Single(game.Analytics.Events, e => e.Name == "Reincarnation - Times Reincarnated");
        Assert.Equal([("reset_life", (object)true), ("lifetime_currency_spent", 0.0), ("lifetime_currency_earned", 0.0)],
            reset.Parameters.Select(p => (p.Key, p.Value)));
    }

    [Fact]
    public void A_new_life_starts_with_the_first_quest_again_and_every_other_quest_untouched()
    {
        using var game = LivedLife();
        Master m = game.Master;
        // Proves the first quest really was completed beforehand; otherwise finding it open after
        // the reset would show nothing.
        Assert.True(m.toDos[m.GetToDo("Getting Started")].completed);

        m.ResetLife();

        ToDo first = m.toDos[0];
        Assert.True(first.active && !first.completed);
        // The house widens by itself in this cohort, so its task stays done.
        Assert.Equal([100, 0, 0, 0, 0, 0], first.tasksComplete);
        Assert.All(m.toDos.Skip(1), q => Assert.False(q.active || q.completed, q.label));
        // Quests 1 and 3 are left out because they also hold "Expand your house" tasks, which may
        // already be done here just like the first task of quest 0.
        Assert.All(m.toDos.Skip(1).Where(q => q.label != m.toDos[1].label && q.label != m.toDos[3].label),
            q => Assert.All(q.tasksComplete, p => Assert.Equal(0, p)));
        Assert.Equal([0], m.activeToDoList);
    }

    [Fact]
    public void After_a_reset_the_screen_shows_the_new_life_and_nothing_of_the_old()
    {
        using var game = LivedLife();
        Master m = game.Master;
        UIHandler ui = game.UI;
        // Confirms that a quest of the old life is on the screen before the reset, so its absence
        // later means something.
        Assert.Contains("Kitchen Hand", ui.toDoEntries.Keys);

        m.ResetLife();

        // Sorted by ordinal value, so the comparison depends neither on dictionary order nor on
        // culture; upper case comes before lower case, which puts "newSep" last.
        Assert.Equal(["Getting Started", "newSep"], ui.toDoEntries.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(["Bed", "Refrigerator"], ui.housePieces.Keys.Order(StringComparer.Ordinal));
        Assert.DoesNotContain(ui.jobEntries, row => row.action?.Text == "Work");
        Assert.Equal(UIHandler.JoblessName, ui.curJobDesc.jobName.Text);
        Assert.Equal(UIHandler.JoblessName, ui.newStatsJobText.Text);
        Assert.Equal("0", ui.cashText.Text);
        // The two multiplier labels differ on purpose: this one is back at 0.00 with lifetime cash
        // at zero, while currentMultiplierText shows the 300 now held.
        Assert.Equal("0.00", ui.multiplierText.Text);
        Assert.Equal(300.ToString("N2", System.Globalization.CultureInfo.CurrentCulture), ui.currentMultiplierText.Text);
    }

    [Theory]
    [InlineData(false, "Reset Life", "Are you sure you want to reset your life for an additional multiplier of {0}?", "Confirm")]
    [InlineData(true, "Reset?", "Are you sure you want to reset all of your progress for an additional {0} multiplier?", "For sure!")]
    public void The_reset_asks_first_and_backing_out_changes_nothing(bool newArtWording, string title, string text, string button)
    {
        using var game = LivedLife();
        Master m = game.Master;
        UIHandler ui = game.UI;
        // Taken before asking, while lifetime cash is still 1e13, and already formatted as text,
        // so the invariant culture used below can't change its separators.
        string gain = m.GetMultiplier().ToString("N2", System.Globalization.CultureInfo.CurrentCulture);
        // The two entry points open the same warning box with different wording, so the rest of
        // the test serves both.
        void Ask() { if (newArtWording) ui.ResetLife(); else m.ResetLifeButton(); }

        Ask();
        Assert.Equal((title, string.Format(System.Globalization.CultureInfo.InvariantCulture, text, gain), button),
            (ui.waringTitle.Text, ui.warningText.Text, ui.warningButtonText.Text));
        Assert.True(ui.warningClose.Active);
        game.Scene.Input.PressKey(Key.Escape);
        // The key press is only queued input; one frame has to run before the box reacts to it.
        game.Scene.Tick(1 / 60.0);
        Assert.False(ui.warningBox.Active);
        // Backing out must leave the multiplier unearned and the cash whole, which also gives the
        // second round the same starting point.
        Assert.Equal((0.0, 5e12), (m.multiplier, m.cash));

        Ask();
        // Activate must return true, showing that the button could be pressed; its click closes
        // the box and carries out the reset.
        Assert.True(game.Scene.Input.Activate(ui.warningButton));
        Assert.False(ui.warningBox.Active);
        Assert.Equal((300.0, 0.0), (m.multiplier, m.cash));
    }
}
