using System.Globalization;
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

/// <summary>
/// The job board of each cohort and letter follows the lists the start-up made: every row shows and applies
/// for its own job, and every rung a ladder leads to has a row.
/// </summary>
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class JobBoardByCohortTests
{
    /// <summary>An install day inside each cohort.</summary>
    private static readonly string[] InstallDays =
        ["2019-01-10", "2019-02-01", "2019-02-10", "2019-02-18", "2019-02-24", "2019-03-01", "2019-03-15", "2019-04-01"];

    public static TheoryData<int, string> Cases()
    {
        var cases = new TheoryData<int, string>();
        // The letter counts from cohort 4; below, every letter plays as "C".
        for (int cohort = 0; cohort <= 3; cohort++) cases.Add(cohort, "M");
        for (int cohort = 4; cohort <= 7; cohort++)
            foreach (string letter in new[] { "C", "A", "E", "M", "N" })
                cases.Add(cohort, letter);
        return cases;
    }

    public static GameWorld StartedIn(int cohort, string letter)
    {
        var dir = Path.Combine(Path.GetTempPath(), "orlavine-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        DateTime now = DateTime.Parse(InstallDays[cohort], CultureInfo.InvariantCulture).AddHours(12);
        var world = GameWorld.Create(new PlatformServices
        {
            DataDirectory = dir,
            UtcNow = () => now,
            SplitTest = new FixedSplitTest(letter),
        }, new GameRandom(5));
        world.Scene.Start();
        for (int i = 0; i < 5; i++) world.Scene.Tick(1 / 60.0);
        Assert.False(world.UI.attemptingLoadBlocker.Active, world.UI.loadBlockerText.Text);
        Assert.Equal(cohort, world.Master.versionController);
        world.UI.tutorial.LeaveTutorial();
        return world;
    }

    /// <summary>
    /// The new art's board shows one row of tabs: six, with the special jobs' page, where the version has
    /// special jobs; five across the whole width where it has none. Each shown tab opens its page and is
    /// the one lit.
    /// </summary>
    [Theory]
    [InlineData(3, "C", false)]
    [InlineData(4, "C", true)]
    [InlineData(7, "C", true)]
    [InlineData(7, "E", false)]
    [InlineData(7, "M", false)]
    [InlineData(7, "N", true)]
    public void The_board_shows_the_tab_row_of_its_version(int cohort, string letter, bool newer)
    {
        var world = StartedIn(cohort, letter);
        var ui = world.UI;
        Assert.Equal(newer, world.Master.specialJobs.Count > 0);
        TestWorlds.Open(world, "JobSearch");
        Orlavine.Engine.Layout.Run(world.Scene.Root);
        Assert.Equal((!newer, newer), (ui.oldNewArtJSButtons.ActiveInHierarchy, ui.newNewArtJSButtons.ActiveInHierarchy));

        var row = newer ? ui.newNewArtJSButtons : ui.oldNewArtJSButtons;
        var tabs = row.Children.OfType<Button>().Where(b => b.ActiveInHierarchy).ToList();
        Assert.Equal(newer ? 6 : 5, tabs.Count);
        var rowRect = row.WorldRect;
        Assert.True(tabs[^1].WorldRect.Right >= rowRect.Right - 1, "the tabs span the row");
        foreach (var tab in tabs)
        {
            Assert.True(world.Scene.Input.Activate(tab));
            var lit = tabs.Where(t => t.Find("Selected")!.Active).ToList();
            Assert.Equal([tab], lit);
            Assert.True(ui.menuObjects.Single(m => m.name == tab.Name["Open".Length..]).panel.ActiveInHierarchy, tab.Name);
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_row_shows_and_applies_for_its_own_job(int cohort, string letter)
    {
        var world = StartedIn(cohort, letter);
        var ui = world.UI;
        var m = world.Master;
        var rows = AllRows(ui);

        // The board lists exactly the jobs of the lists, each once.
        var listed = m.jobs.Where(j => !j.data.special && !j.data.newCrime && j.data.schoolReq.majorName == "").Select(j => j.label)
            .Concat(m.degreeJobDictionary.Values.SelectMany(l => l).Select(j => j.label))
            .Concat(m.criminalJobs.Select(j => j.label))
            .Concat(m.specialJobs.Select(j => j.label));
        Assert.Equal(listed.Order(), rows.Select(r => r.label).Order());
        Assert.Equal(m.jobs.Where(j => j.data.schoolReq.majorName == "" && !j.data.special && !j.data.newCrime).Select(j => j.label),
            ui.jobEntries.Select(r => r.label));

        foreach (JobEntry row in rows)
        {
            Job job = m.GetJob(row.label);
            Assert.Same(row, ui.RowOf(job));
            Assert.Equal(row.label, row.jobName.Text);
            Assert.Equal(ui.RowPayText(job), row.jobRate.Text);
            Assert.Equal(ui.RowExpText(job), row.jobExp.Text);
        }

        // Every rung a ladder leads to is on the board.
        foreach (JobEntry row in rows)
        {
            int next = m.GetNextJob(row.label);
            if (next >= 0) Assert.True(ui.RowOf(m.jobs[next]) != null, $"{row.label} leads to {m.jobs[next].label}, which has no row");
        }

        // A tap on a row takes that row's job, and only that row turns white.
        m.totalExp = m.crimeExp = 1e6;
        // Taking a job opens its quests and saves; a hundred saves in a row would only make this slow.
        m.startupFinished = false;
        m.vitality = m.stamina = m.resilience = m.intelligence = m.charisma = 1e3;
        foreach (JobEntry row in rows.Where(r => !Master.IsDegreeJob(m.GetJob(r.label))))
        {
            // The row's own listener: most rows sit on a page or in a group that is not shown.
            row.jobButton!.OnClick.Invoke();
            Assert.Equal(row.label, m.currentJob);
            Assert.Equal(row.label, ui.curJobDesc.jobName.Text);
            Assert.Equal(Rgba.White, row.Color);
            Assert.Single(rows, r => r.Color == Rgba.White);
        }
    }

    [Theory]
    [InlineData(1, "C", "Line Cook")]
    [InlineData(2, "C", "Prep Cook")]
    [InlineData(7, "N", "Chef")]
    [InlineData(7, "M", "Waiter")]
    public void A_unit_worked_shows_the_held_jobs_new_pay_on_its_own_row(int cohort, string letter, string label)
    {
        var world = StartedIn(cohort, letter);
        var ui = world.UI;
        var m = world.Master;
        m.totalExp = 1000;
        m.vitality = m.stamina = m.resilience = m.intelligence = m.charisma = 100;
        m.energy = new Stat { currentValue = 10, maxValue = 10 };
        m.hunger = new Stat { currentValue = 50, maxValue = 50 };
        var others = ui.jobEntries.Where(r => r.label != label).ToDictionary(r => r.label, r => r.jobRate.Text);

        m.ApplyForJob(label);
        m.Work();
        world.Run(1.2);

        Job job = m.GetJob(label);
        Assert.Equal(1, job.experience);
        JobEntry row = ui.ordinaryJobEntries[label];
        Assert.Equal(ui.RowPayText(job), row.jobRate.Text);
        Assert.Equal(Rgba.White, row.Color);
        Assert.All(ui.jobEntries.Where(r => r.label != label), r => Assert.Equal(others[r.label], r.jobRate.Text));
    }

    private static List<JobEntry> AllRows(UIHandler ui) =>
        ui.jobEntries
            .Concat(ui.degreeJobEntries.Values.SelectMany(g => g.Values))
            .Concat(ui.criminalJobDictionary.Values)
            .Concat(ui.newCriminalJobEntries.Values.SelectMany(g => g.Values))
            .Concat(ui.specialJobEntries.Values.SelectMany(g => g.Values))
            .ToList();
}
