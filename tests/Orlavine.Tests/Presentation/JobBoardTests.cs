/*
 * Drives a started game through its job board and work panel and checks what the player would read
 * there: pay, experience, row colours, padlocks, messages and pages. Each test takes a world from
 * the TestWorlds helpers, in the new art or with an old install day for the old art. It then acts
 * as a player would, with Open and Tap, or sets fields of Master directly to reach a state that
 * play would take long to reach. World time moves only by Run or Scene.Tick, so a unit of work
 * ends at a known point. After a direct change to Master, the matching UIHandler refresh has to be
 * called before a label is read.
 */
using Orlavine.Engine;
using SystemExtensions;

using static Orlavine.Tests.Presentation.TestWorlds;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class JobBoardTests
{
    /// <summary>
    /// Looks the job up anew on each call, so a test that asks again after a unit reads the
    /// experience as it then stands.
    /// </summary>
    private static Job Catalogue(GameWorld world, string label) => world.Master.GetJob(label);

    /// <summary>
    /// Follows one unit from the tap on the row to the pay, looking once in the middle and once
    /// after the end.
    /// </summary>
    [Fact]
    public void Taking_the_first_job_and_working_one_unit_pays_and_counts_it()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var master = world.Master;
        Open(world, "JobSearch");
        // The newest cohort's first rung without experience.
        var firstRow = ui.jobEntries[0];
        Assert.Equal("Dishwasher", firstRow.root.Name);
        Assert.True(firstRow.root.ActiveInHierarchy);

        Tap(world, "Dishwasher");
        Assert.Equal("Dishwasher", master.currentJob);
        Assert.Equal(Rgba.White, firstRow.Color);
        Assert.Equal("Dishwasher", ui.curJobDesc.jobName.Text);
        Assert.Equal("Dishwasher", ui.newStatsJobText.Text);

        // Rate and cash are read before the unit starts, because the pay is checked as the
        // difference of exactly one rate.
        double rate = Catalogue(world, "Dishwasher").hourlyRate;
        double cash = master.cash;
        Open(world, "workbusiness");
        // In the new art this one label carries the pay, the job's own experience and the total,
        // each on a line of its own.
        Assert.StartsWith("$" + SystemExtensions.DoubleExtensions.MakeString(rate) + "/hr\nExp: 0\nTotal: 0", ui.curJobDesc.jobRate.Text);
        Tap(world, "Work");
        Assert.True(ui.blocker.Active);
        // Half a second is roughly the middle of a unit, hence the wide range for the bar.
        // Experience is still 0 here, since a unit counts only when it ends.
        world.Run(0.5);
        Assert.InRange(ui.workProgress.Amount, 0.3f, 0.7f);
        Assert.Equal(0, master.totalExp);

        // Brings the time worked to 0.5 + 0.6 = 1.1 seconds, which is past the end of the unit.
        world.Run(0.6);
        Assert.Equal(cash + rate, master.cash, 9);
        Assert.Equal(1, master.totalExp);
        Assert.Equal(1, Catalogue(world, "Dishwasher").experience);
        Assert.Equal(0f, ui.workProgress.Amount);
        Assert.False(ui.blocker.Active);
        Assert.False(ui.Working);
        // The held row and the panel follow the unit in place.
        Assert.Same(firstRow, ui.jobEntries[0]);
        // The number before the slash is the player's total experience, not the job's own; after
        // one unit both are 1.
        Assert.Equal("1/" + SystemExtensions.DoubleExtensions.MakeString(Catalogue(world, "Dishwasher").data.expReq), firstRow.jobExp.Text);
        Assert.Contains("Exp: 1\nTotal: 1", ui.curJobDesc.jobRate.Text);
    }

    /// <summary>
    /// The work panel writes the held job's experience and the total in the notation the player chose,
    /// as the job board's rows do, in either art set, and never as the raw digits.
    /// </summary>
    [Theory]
    [InlineData(false, NumberNotation.Words)]
    [InlineData(false, NumberNotation.Short)]
    [InlineData(false, NumberNotation.Scientific)]
    [InlineData(false, NumberNotation.Engineering)]
    [InlineData(true, NumberNotation.Short)]
    [InlineData(true, NumberNotation.Scientific)]
    public void The_work_panel_writes_experience_in_the_chosen_notation(bool oldArt, NumberNotation written)
    {
        var world = oldArt ? StartedAt(OldArtInstall) : TestWorlds.Started();
        var ui = world.UI;
        var master = world.Master;
        // Chosen after the world has started, since starting a game can itself switch the
        // process-wide form. It stays in force to the end of the method, so the panel and the
        // expected texts below are written in the same notation.
        using var notation = Orlavine.Tests.NumberText.ShortFormSwitch.UseNotation(written);
        Open(world, "JobSearch");
        string label = ui.jobEntries[0].root.Name;
        Tap(world, label);
        int index = master.GetJobIndex(label);
        var held = master.jobs[index];
        held.experience = 144785;
        // Stored back by index, so the list holds the edit whether or not the indexer handed out a
        // copy.
        master.jobs[index] = held;
        master.totalExp = 146677;
        // The numbers were set without working a unit, so the panel has to be told to write them
        // again.
        ui.RefreshCurrentJobPanel();

        string exp = "Exp: " + SystemExtensions.DoubleExtensions.MakeString(144785);
        string total = "Total: " + SystemExtensions.DoubleExtensions.MakeString(146677);
        // The old art has a separate label for experience, with both numbers on one line; the new
        // art puts them on two lines under the pay.
        string shown = oldArt ? ui.curJobDesc.jobExp.Text : ui.curJobDesc.jobRate.Text;
        Assert.Contains(oldArt ? exp + " / " + total : exp + "\n" + total, shown);
        // The expected texts come from MakeString too, so they would still match if it returned
        // plain digits. These two checks rule that out.
        Assert.DoesNotContain("144785", shown);
        Assert.DoesNotContain("146677", shown);
    }

    [Theory]
    [InlineData(null)]         // the new art set: the coins fly in a layer above every panel
    [InlineData("2019-02-01")] // the old art set
    public void The_coins_of_a_finished_unit_go_when_the_player_leaves_the_work_panel(string? install)
    {
        var world = install == null ? TestWorlds.Started() : StartedAt(DateTime.Parse(install));
        var ui = world.UI;
        // Each art set starts with a different entry job, so the label must fit the world chosen
        // above.
        world.Master.ApplyForJob(install == null ? "Dishwasher" : "Cashier");
        // The first job's achievement sends coins of its own; they have flown before the unit starts.
        world.Run(ParticlePools.Lifetime + 0.1);
        Open(world, "workbusiness");
        Tap(world, "Work");
        // Just past the end of the unit, so its coins are still in flight when they are counted.
        world.Run(1.05);
        Assert.Equal(1, world.Master.totalExp);
        // Single fails on a second effect, which is why the achievement's coins had to be gone
        // before the unit began.
        var coins = Assert.Single(ui.activeCashParticles).Descendants().OfType<ParticleEffect>().Single();
        Assert.True(coins.Count > 0);

        Open(world, "store");
        // Only one frame passes, so the coins must go because the panel was left, not after a
        // further wait.
        world.Run(1 / 60.0);

        Assert.Equal(0, coins.Count);
        Assert.False(world.Scene.AnyParticles);
    }

    [Fact]
    public void A_unit_takes_fifty_two_ticks_and_half_as_long_with_a_reducer_of_fifty()
    {
        var world = TestWorlds.Started();
        var master = world.Master;
        master.ApplyForJob("Dishwasher");
        master.Work();
        // One frame per tick of the work timer.
        double tick = (double)UIHandler.WorkTickSeconds;
        // After 51 ticks the bar is already full, but nothing is paid and the blocker is still up;
        // the 52nd tick ends the unit.
        for (int i = 0; i < 51; i++) world.Scene.Tick(tick);
        Assert.Equal(0, master.totalExp);
        Assert.Equal(1f, world.UI.workProgress.Amount);
        Assert.True(world.UI.blocker.Active);
        world.Scene.Tick(tick);
        Assert.Equal(1, master.totalExp);

        master.workTimeReducer = 50;
        master.Work();
        // About half of the 1.05 to 1.1 seconds that other tests here give a full unit. Only this
        // upper limit is checked, not the exact tick.
        world.Run(0.55);
        Assert.Equal(2, master.totalExp);
    }

    /// <summary>
    /// Goes through three refusals in turn: work without a job, a job that asks for more
    /// experience, and work without energy. None may raise the blocker, change the held job or add
    /// experience.
    /// </summary>
    [Fact]
    public void Refusals_change_nothing_on_the_board_or_the_panel()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var master = world.Master;

        Open(world, "workbusiness");
        Tap(world, "Work");
        Assert.Equal("You don't have a job!", ui.msgText.Text);
        Assert.False(ui.blocker.Active);
        Assert.Equal(UIHandler.JoblessName, ui.curJobDesc.jobName.Text);

        Open(world, "JobSearch");
        Tap(world, "Dishwasher");
        // The first entry-level rung that asks for experience cannot be taken by a new player.
        var locked = master.jobs.First(j => j.data.expReq > 0 && string.IsNullOrEmpty(j.data.schoolReq.majorName) && !j.data.special && !j.data.newCrime);
        var lockedRow = ui.RowOf(locked)!;
        Assert.True(lockedRow.padlock!.Active);
        // Colour and panel text are kept from before the attempt, so the checks compare with the
        // real earlier state and not with fixed values.
        var colour = lockedRow.Color;
        var panelText = ui.curJobDesc.jobRate.Text;
        master.ApplyForJob(locked.label);
        Assert.Equal("Dishwasher", master.currentJob);
        Assert.Equal(colour, lockedRow.Color);
        Assert.Equal(panelText, ui.curJobDesc.jobRate.Text);
        Assert.Equal("Dishwasher", ui.curJobDesc.jobName.Text);

        master.energy.currentValue = 0;
        Open(world, "workbusiness");
        Tap(world, "Work");
        Assert.Equal("Too tired!", ui.msgText.Text);
        Assert.False(ui.blocker.Active);
        Assert.Equal(0, master.totalExp);
    }

    [Fact]
    public void Changing_jobs_gives_the_old_row_its_colour_back()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var master = world.Master;
        var first = ui.jobEntries[0];
        var second = ui.jobEntries[1];
        master.ApplyForJob(first.label);
        // Exactly the required amount, so a rule that asked for more than the requirement would
        // fail here.
        master.totalExp = master.GetJob(second.label).data.expReq;
        master.ApplyForJob(second.label);
        Assert.Equal(second.label, master.currentJob);
        // A row that is no longer held returns to the colour stored in its job's data, not to one
        // common colour.
        Assert.Equal(master.GetJob(first.label).data.originalColor, first.Color);
        Assert.Equal(Rgba.White, second.Color);
        Assert.Equal(second.label, ui.curJobDesc.jobName.Text);
    }

    [Fact]
    public void Criminal_rows_show_the_spread_of_their_pay_and_a_boost_raises_both_ends()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var master = world.Master;
        // The expected ends are worked out from hourlyRate, so a job with its own earning range
        // would not fit.
        var crime = master.criminalJobs.First(j => !j.data.usesCustomEarningRange);
        int index = master.jobDictionary[crime.label];
        var job = master.jobs[index];
        job.hourlyRate = 100;
        master.jobs[index] = job;

        ui.UpdateSpecificCriminalJob(crime.label);
        var row = ui.RowOf(master.jobs[index])!;
        // The ends lie 30 percent to either side of the rate: 100 × 0.7 = 70 and 100 × 1.3 = 130.
        Assert.Equal("$70 to 130 / hr", row.jobRate.Text);

        master.boosting = true;
        // A boost of 1.0 adds the whole pay once more, so 70 becomes 140 and 130 becomes 260.
        master.cashBoostAmount = 1.0;
        ui.UpdateAllJobs();
        Assert.Equal("$140 to 260 / hr", row.jobRate.Text);
    }

    [Fact]
    public void The_experience_bar_fills_to_the_requirement_and_never_beyond()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var master = world.Master;
        int i = ui.jobEntries.FindIndex(e => master.GetJob(e.label).data.expReq > 0);
        // The row's index is used on master.jobs as well, so this relies on ordinary jobs standing
        // at the same places in both lists.
        double need = master.jobs[i].data.expReq;

        master.totalExp = need / 2;
        ui.UpdateSpecificJob(i);
        Assert.Equal(0.5f, ui.jobEntries[i].expBarFill!.Amount, 3);
        Assert.True(ui.jobEntries[i].padlock!.Active);

        master.totalExp = need * 3;
        ui.UpdateSpecificJob(i);
        Assert.Equal(1f, ui.jobEntries[i].expBarFill!.Amount);
        Assert.False(ui.jobEntries[i].padlock!.Active);
        // The bar stops at 1, but the text does not: with a requirement of 100 it would show 300
        // against 100.
        Assert.Equal(SystemExtensions.DoubleExtensions.MakeString(need * 3) + "/" + SystemExtensions.DoubleExtensions.MakeString(need), ui.jobEntries[i].jobExp.Text);
        // An index past the ordinary rows is ignored.
        ui.UpdateSpecificJob(ui.jobEntries.Count + 5);
    }

    [Fact]
    public void The_degree_page_shows_one_major_at_a_time_without_high_school_in_the_new_art()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var master = world.Master;
        var dropdown = ui.degreeJobDropDown;
        Assert.DoesNotContain("High School", dropdown.Options);
        // With no options the loop below would pass without checking anything.
        Assert.NotEmpty(dropdown.Options);
        var page = ui.jobSearchContents[UIHandler.DegreePage];

        foreach (string major in dropdown.Options)
        {
            Assert.True(dropdown.Choose(major));
            var shown = ui.degreeJobEntries[major];
            // The board is never opened in this test, so the row's own Active flag is read and not
            // ActiveInHierarchy.
            Assert.All(shown.Values, r => Assert.True(r.root.Active));
            Assert.All(ui.degreeJobEntries.Where(g => g.Key != major).SelectMany(g => g.Value.Values), r => Assert.False(r.root.Active));
            // The page is resized for the chosen major, 130 plus 250 for each row: a major with
            // four jobs gives 1130.
            Assert.Equal(130 + 250 * shown.Count, page.Size.Y);
            // The comparison is in order, so the rows must follow the order of the major's job
            // list.
            Assert.Equal(master.degreeJobDictionary[major].Select(j => j.label), shown.Keys);
        }
    }

    [Fact]
    public void The_crime_page_lists_the_newer_criminal_jobs_by_type()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        Assert.True(ui.CrimeByType);
        Assert.Equal(new[] { "Entry", "Violent", "Organized", "Drugs", "White Collar" }, ui.crimeJobDropdown.Options);
        Assert.True(ui.crimeJobDropdown.Choose("White Collar"));
        // The caption has a space and the enum member has none, so this shows that the choice was
        // turned into the right type.
        Assert.Equal(JobData.CrimeType.WhiteCollar, ui.lastCriminalJobDropdownValue);
        Assert.All(ui.newCriminalJobEntries[JobData.CrimeType.WhiteCollar].Values, r => Assert.True(r.root.Active));
        Assert.All(ui.newCriminalJobEntries[JobData.CrimeType.Entry].Values, r => Assert.False(r.root.Active));
        // The dropdown is checked only where this version has special jobs.
        if (world.Master.specialJobs.Count > 0)
            Assert.Equal(new[] { "Sports", "Law Enforcement" }, ui.specialJobDropdown.Options);
    }

    [Fact]
    public void Reopening_the_board_keeps_its_rows_and_a_restore_rebuilds_them_once()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        Open(world, "JobSearch");
        // A copy of the list, because UnloadInitialize empties the live one and the count is
        // needed afterwards.
        var rows = ui.jobEntries.ToList();
        // Rows added twice to the page would show in this count even if jobEntries itself stayed
        // the same.
        int children = ui.jobSearchContents[UIHandler.EntryPage].Children.Count;
        Open(world, "workbusiness");
        Open(world, "JobSearch");
        Assert.Equal(rows, ui.jobEntries);
        Assert.Equal(children, ui.jobSearchContents[UIHandler.EntryPage].Children.Count);

        // Unloading must remove the rows from the page as well as from the lists; otherwise
        // Initialize would leave two rows named "Cashier", which the last check catches.
        ui.UnloadInitialize();
        Assert.Empty(ui.jobEntries);
        Assert.Empty(ui.degreeJobEntries);
        Assert.DoesNotContain(ui.jobSearchContents[UIHandler.EntryPage].Children, c => c.Name == "Cashier");
        ui.Initialize();
        Assert.Equal(rows.Count, ui.jobEntries.Count);
        Assert.Single(ui.jobSearchContents[UIHandler.EntryPage].Children, c => c.Name == "Cashier");
    }

    /// <summary>
    /// Covers what differs in the old art: captions inside the texts, black rows with the held one
    /// white, and experience in a label of its own.
    /// </summary>
    [Fact]
    public void The_old_art_board_writes_captions_and_colours_rows_black_and_white()
    {
        var world = StartedAt(OldArtInstall);
        var ui = world.UI;
        var master = world.Master;
        Assert.False(ui.useNewArt);
        Open(world, "JobSearch");
        var cashier = ui.jobEntries[0];
        Assert.Equal("Cashier", cashier.root.Name);
        Assert.True(cashier.root.ActiveInHierarchy);
        Assert.Equal(Rgba.Black, cashier.Color);
        var job = master.GetJob("Cashier");
        Assert.Equal("Job Exp: 0 / Required: " + SystemExtensions.DoubleExtensions.MakeString(job.data.expReq), cashier.jobExp.Text);
        Assert.Equal("$" + SystemExtensions.DoubleExtensions.MakeString(job.hourlyRate) + " / hr", cashier.jobRate.Text);
        Assert.Contains("High School", ui.degreeJobDropDown.Options);
        // With no job held, the panel shows a rate of zero.
        Assert.Equal("$0 / hr", ui.curJobDesc.jobRate.Text);

        Tap(world, "Cashier");
        Assert.Equal(Rgba.White, cashier.Color);
        Assert.Equal("Exp: 0 / Total: 0", ui.curJobDesc.jobExp.Text);
        // A second tap on the held row is refused with a message; the line break is part of the
        // expected text.
        Tap(world, "Cashier");
        Assert.Equal("You already have that\njob!", ui.msgText.Text);

        Open(world, "workbusiness");
        Tap(world, "Work");
        world.Run(1.1);
        Assert.Equal(1, master.totalExp);
        Assert.Equal("Exp: 1 / Total: 1", ui.curJobDesc.jobExp.Text);
        Assert.False(ui.blocker.Active);

        var crime = ui.criminalJobDictionary.Values.First();
        // Criminal rows count crime experience, which is still 0 although a unit of ordinary work
        // has just been done.
        Assert.StartsWith("Crime Exp: 0 / Required: ", crime.jobExp.Text);
        Assert.Contains(" to ", crime.jobRate.Text);
        Assert.Equal(34f, crime.jobRate.FontSize);
    }

    [Fact]
    public void The_promotion_alert_marks_the_buttons_and_check_it_out_opens_the_next_jobs_page()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var master = world.Master;
        // Needs a ladder whose first rung leads on to another job; a negative result from
        // GetNextJob means there is none.
        var ladder = master.degreeJobDictionary.Values.First(l => l.Count >= 2 && master.GetNextJob(l[0].label) >= 0);
        master.ApplyForJob("Dishwasher");
        // The page the alert opens depends only on the next job: hold the first rung of a degree ladder.
        master.currentJob = ladder[0].label;
        ui.tutorial.LeaveTutorial();
        // Read only after currentJob has been replaced, since the next job follows from the held
        // one.
        int next = master.GetNextJob(master.currentJob);

        ui.JobAlert();
        Assert.True(ui.nextJobAlert.Active);
        Assert.True(ui.newWorkButtonAlert.Active);
        Assert.Equal(UIHandler.PromotionTitle, ui.waringTitle.Text);
        Assert.Equal("Check It Out", ui.warningButtonText.Text);

        // One click has to close the box, open the degree page, select the next job's major so
        // that its row is shown, and clear the alert mark.
        ui.warningButton.Click();
        Assert.False(ui.warningBox.Active);
        Assert.True(ui.jobSearchContents[UIHandler.DegreePage].ActiveInHierarchy);
        Assert.Equal(master.jobs[next].data.schoolReq.majorName, ui.degreeJobDropDown.SelectedText);
        Assert.True(ui.degreeJobEntries[master.jobs[next].data.schoolReq.majorName][master.jobs[next].label].root.Active);
        Assert.False(ui.nextJobAlert.Active);
    }
}
