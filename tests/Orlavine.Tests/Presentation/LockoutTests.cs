/*
 * Starts whole games at a chosen cohort and letter, then drives the master through work, cash, job
 * applications and reading, and reads the padlocks' Active flags after each step. Locked supplies
 * the usual starting point, and Padlocks lets a test check the whole set at once. Worked units and
 * readings take game time, so those tests run the world before they look; cash and job
 * applications are checked straight after the call. The unlock tests also look just short of the
 * threshold, so a padlock that opens too early fails as well.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

/// <summary>
/// The lock-outs of the letter N: every padlock is closed at a new start in cohort 6 and above, says what
/// opens it when tapped, and opens at the progress event that meets its condition.
/// </summary>
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class LockoutTests
{
    /// <summary>
    /// Entries may be null, so the new-start test asserts that they exist before it reads them. The
    /// order carries no meaning: callers search by name or check the whole set alike.
    /// </summary>
    private static Widget?[] Padlocks(UIHandler ui) =>
    [
        ui.booksButtonLock, ui.houseExtrasButtonLock, ui.furnitureButtonLock, ui.luxuryButtonLock,
        ui.stocksButtonLock, ui.educationButtonLock,
    ];

    private static GameWorld Locked(int cohort = 7)
    {
        // Starts under letter N, where padlocks close from cohort 6, so the default cohort 7 gives
        // a game with the padlocks shut.
        var world = JobBoardByCohortTests.StartedIn(cohort, "N");
        var m = world.Master;
        // Energy, hunger and hp are set to known full values, so a test's work or reading does not
        // depend on what the start happened to give.
        m.energy = new Stat { currentValue = 100, maxValue = 100 };
        m.hunger = new Stat { currentValue = 500, maxValue = 500 };
        m.hp = new Stat { currentValue = 100, maxValue = 100 };
        return world;
    }

    [Theory]
    [InlineData(7, "N", true)]
    [InlineData(6, "N", true)]
    [InlineData(5, "M", false)] // M becomes N here, lock-outs and all, but padlocks close from cohort 6
    [InlineData(7, "C", false)]
    [InlineData(7, "M", false)]
    public void A_new_start_closes_every_padlock_where_the_lock_outs_apply(int cohort, string letter, bool closed)
    {
        var world = JobBoardByCohortTests.StartedIn(cohort, letter);
        Assert.All(Padlocks(world.UI), p => Assert.NotNull(p));
        Assert.All(Padlocks(world.UI), p => Assert.Equal(closed, p!.Active));
    }

    // The padlock tapped, its message.
    [Theory]
    [InlineData("booksButtonLock", UIHandler.BooksLockedText)]
    [InlineData("furnitureButtonLock", UIHandler.BooksLockedText)]
    [InlineData("houseExtrasButtonLock", UIHandler.BooksLockedText)]
    [InlineData("luxuryButtonLock", UIHandler.LuxuryLockedText)]
    [InlineData("stocksButtonLock", UIHandler.StocksLockedText)]
    [InlineData("educationButtonLock", UIHandler.EducationLockedText)]
    public void A_tap_on_a_closed_padlock_says_what_opens_it_and_opens_nothing(string name, string message)
    {
        var world = Locked();
        var padlock = Padlocks(world.UI).Single(p => p!.Name == name)!;
        // The click event is invoked directly instead of through scene input, so the panel that
        // holds the padlock need not be open.
        Assert.IsType<Button>(padlock).OnClick.Invoke();
        Assert.Equal(message, world.UI.msgText.Text);
        Assert.All(Padlocks(world.UI), p => Assert.True(p!.Active));
    }

    [Fact]
    public void The_custodians_experience_worked_opens_books_furniture_and_house_extras_and_nothing_else()
    {
        var world = Locked();
        var ui = world.UI;
        var m = world.Master;
        Assert.Equal(49, m.custodianExpReq);
        m.ApplyForJob("Dishwasher");
        // Two units short of 49, so 47. The first unit brings 48 and leaves the padlocks closed;
        // the second brings 49 and must open them, which shows that reaching the requirement is
        // enough.
        m.totalExp = m.custodianExpReq - 2;

        m.Work();
        world.Run(1.2);
        Assert.True(ui.booksButtonLock!.Active);

        m.Work();
        world.Run(1.2);
        Assert.Equal(m.custodianExpReq, m.totalExp);
        Assert.False(ui.booksButtonLock.Active);
        Assert.False(ui.furnitureButtonLock!.Active);
        Assert.False(ui.houseExtrasButtonLock!.Active);
        Assert.True(ui.luxuryButtonLock!.Active);
        Assert.True(ui.stocksButtonLock!.Active);
        Assert.True(ui.educationButtonLock!.Active);
    }

    [Fact]
    public void The_fences_crime_experience_opens_the_same_padlocks()
    {
        var world = Locked();
        var m = world.Master;
        Assert.Equal(105, m.fenceExpReq);
        m.ApplyForJob("Shoplifter");
        // One short of 105, so a single finished unit of crime work has to meet the requirement.
        // totalExp is left alone here: crime experience is a second way to the same padlocks.
        m.crimeExp = m.fenceExpReq - 1;
        m.Work();
        world.Run(1.2);
        Assert.False(world.UI.booksButtonLock!.Active);
        Assert.False(world.UI.furnitureButtonLock!.Active);
    }

    [Fact]
    public void Cash_earned_opens_the_luxury_items_and_the_house_extras()
    {
        var world = Locked();
        var ui = world.UI;
        // The two additions come to exactly LuxuryUnlockCash, so the padlock must hold at one
        // below and open on reaching the amount. House extras open by this route too, while
        // furniture still waits for experience.
        world.Master.AddCash(UIHandler.LuxuryUnlockCash - 1);
        Assert.True(ui.luxuryButtonLock!.Active);
        world.Master.AddCash(1);
        Assert.False(ui.luxuryButtonLock.Active);
        Assert.False(ui.houseExtrasButtonLock!.Active);
        Assert.True(ui.furnitureButtonLock!.Active);
    }

    [Fact]
    public void Taking_a_job_with_mid_level_experience_opens_the_stocks()
    {
        var world = Locked();
        var m = world.Master;
        // The letter's caps put mid level at 50 experience.
        m.totalExp = 49;
        // Applying at 49 leaves the stocks closed. Experience is then set by hand to 50, and the
        // next application is the event that opens them.
        m.ApplyForJob("Dishwasher");
        Assert.True(world.UI.stocksButtonLock!.Active);
        m.totalExp = 50;
        m.ApplyForJob("Cashier");
        // Confirms that the second application succeeded, since the padlock is meant to open on
        // taking a job.
        Assert.Equal("Cashier", m.currentJob);
        Assert.False(world.UI.stocksButtonLock.Active);
    }

    [Fact]
    public void Finishing_a_reading_with_seven_intelligence_and_two_charisma_opens_education()
    {
        var world = Locked();
        var m = world.Master;
        m.intelligence = 7;
        // Intelligence already meets its condition and charisma is one short, so the point gained
        // by finishing the book is what completes the pair.
        m.charisma = 1;
        m.AddItem("Self Help Book", 1);
        int needed = m.GetItem("Self Help Book").data.completeProgress;
        for (int i = 0; i < needed; i++)
        {
            // Checked before each reading, so the padlock must stay closed through the unfinished
            // ones and open with the last.
            Assert.True(world.UI.educationButtonLock!.Active);
            m.Read("Self Help Book");
            world.Run(2);
        }
        Assert.Equal(2, m.charisma);
        Assert.False(world.UI.educationButtonLock!.Active);
    }

    [Fact]
    public void The_furniture_padlock_covers_only_the_list_it_closes()
    {
        var world = Locked();
        var ui = world.UI;
        TestWorlds.Open(world, "Home");
        TestWorlds.Tap(world, "OpenFurnitureList");
        // Both padlocks are closed and so Active throughout; ActiveInHierarchy tells which one is
        // on show, because it also depends on the list around it being open.
        Assert.True(ui.furnitureButtonLock!.ActiveInHierarchy);
        Assert.False(ui.houseExtrasButtonLock!.ActiveInHierarchy);
        TestWorlds.Tap(world, "OpenLuxuryList");
        Assert.False(ui.furnitureButtonLock.ActiveInHierarchy);
        Assert.True(ui.houseExtrasButtonLock.ActiveInHierarchy);
    }
}
