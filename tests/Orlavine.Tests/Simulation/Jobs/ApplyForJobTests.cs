/*
 * Checks what Master.ApplyForJob does with an application: it refuses with a message and changes
 * nothing, or it takes the job, reports it and opens matching quests. Each test starts from Game,
 * a small job catalogue with lockouts off and no job taken, and then changes only what its case
 * needs. The outcome is read from the master's state, the message text and the analytics events.
 */
using Orlavine.Tests.NumberText;
using static Orlavine.Tests.Simulation.Jobs.JobMaker;

namespace Orlavine.Tests.Simulation.Jobs;

[Collection(ShortFormSwitch.Name)]
public class ApplyForJobTests
{
    /// <summary>
    /// One job of each kind that the taken event tells apart. The order matters: tests address the
    /// cashier as index 0, and the mechanic has to follow the custodian as the next job. The number
    /// is the total experience required.
    /// </summary>
    private static Job[] Catalogue() =>
    [
        Ordinary("Cashier", 0),
        Ordinary("Custodian", 20),
        Ordinary("Mechanic", 160, top: true),
        Degree("Tutor", "Mathematics", 0),
        Special("Rookie", JobData.SpecialType.Sports, 0),
        NewerCriminal("Lookout", JobData.CrimeType.Entry, 0),
        OlderCriminal("Pickpocket", 0),
    ];

    /// <summary>
    /// Switches off the lockouts so that a test can turn on just the one it is about. Mathematics
    /// is present because the tutor job is tied to that major.
    /// </summary>
    private static JobGame Game()
    {
        var g = new JobGame(Catalogue());
        Master m = g.Master;
        m.versionController = 7;
        m.useLockouts = m.useEducationQuestAttributeLockouts = m.useEducationQuestEMTLockouts = false;
        m.hasJob = false;
        m.majors = new List<Major> { new() { majorName = "Mathematics", degreeLevel = "", data = new MajorData { description = "" } } };
        m.majorDictionary = ListSorters.GetMajorDictionary(m.majors);
        return g;
    }

    private static void UseQuests(Master m, params ToDo[] quests)
    {
        m.toDos = quests.ToList();
        m.toDoActivationJobNameDictionary = ListSorters.GetToDoActivationJobDictionary(m.toDos);
        m.RefreshActiveToDoList();
    }

    /// <summary>
    /// The activation text is either a job name or a level such as ANY:Mid, and taking a matching
    /// job opens the quest.
    /// </summary>
    private static ToDo Quest(string label, string activation) =>
        new(label, ["Do it"], 10, 0, 0, false, activation, "", 1, false, "", false, "", 0);

    [Fact]
    public void Applying_for_the_held_job_with_the_old_art_only_says_so()
    {
        using var g = Game();
        Master m = g.Master;
        g.UI.useNewArt = false;
        g.Hold("Custodian");
        // Meets the custodian's requirement, so the reply can only come from already holding the
        // job.
        m.totalExp = 20;

        m.ApplyForJob("Custodian");

        Assert.Equal(Master.AlreadyHaveThatJobText, g.UI.msgText.Text);
        Assert.False(m.hasJob);
        Assert.DoesNotContain(g.EventNames, n => n.StartsWith("Job Taken", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refusal_shows_every_unmet_line_and_changes_nothing()
    {
        // Pins the culture so that numbers in the message do not follow the machine's settings.
        using var culture = new CultureScope("en-US");
        using var g = Game();
        Master m = g.Master;
        g.Hold("Cashier");
        Job mechanic = g.Job("Mechanic");
        // Adds a second unmet requirement next to the 160 experience, to show that the message
        // lists both and does not stop at the first.
        mechanic.data.intReq = 3;
        m.jobs[m.GetJobIndex("Mechanic")] = mechanic;

        m.ApplyForJob("Mechanic");

        Assert.Equal("Need 160 total exp.\nNeed 3 intelligence.", g.UI.msgText.Text);
        Assert.Equal("Cashier", m.currentJob);
        // Still false although a job is held, because Hold names the job without going through an
        // application. A true value here would mean the refused application had run on.
        Assert.False(m.hasJob);
        Assert.Empty(m.gameServices.unlockedAchievements);
        Assert.DoesNotContain(g.EventNames, n => n.StartsWith("Job Taken", StringComparison.Ordinal));
    }

    [Fact]
    public void Taking_a_first_job_holds_it_and_reports_it()
    {
        using var g = Game();
        Master m = g.Master;
        // Only the quest that names the custodian may open; the cashier's quest shows that the
        // match is by name.
        UseQuests(m, Quest("Clean up", "Custodian"), Quest("Somebody", "Cashier"));
        m.totalExp = 20;
        m.lifetimeCash = 12;
        m.lifetimeSpent = 3;

        m.ApplyForJob("Custodian");

        Assert.Equal("Custodian", m.currentJob);
        // nextJob holds an index into the job list, not a name.
        Assert.Equal(m.GetJobIndex("Mechanic"), m.nextJob);
        Assert.True(m.hasJob);
        Assert.Contains(AchievementIds.achievement_get_your_first_job, m.gameServices.unlockedAchievements);
        Assert.Equal(Master.GotTheJobText, g.UI.msgText.Text);
        Assert.True(m.toDos[0].active);
        Assert.False(m.toDos[1].active);
        // Compares the whole parameter list, so order, names and number types all count: the
        // amounts are doubles.
        Assert.Equal(
            new KeyValuePair<string, object>[] { new("job_name", "Custodian"), new("lifetime_currency_spent", 3.0), new("lifetime_currency_earned", 12.0) },
            g.LastEvent("Job Taken - Entry"));
    }

    [Fact]
    public void Changing_jobs_leaves_the_old_jobs_experience_and_pay_for_a_return()
    {
        using var g = Game();
        Master m = g.Master;
        g.Hold("Cashier");
        Job cashier = g.Job("Cashier");
        cashier.experience = 20;
        cashier.hourlyRate = 12.5;
        // Stores the edited job in the list, so that the application starts from these values.
        m.jobs[0] = cashier;
        m.totalExp = 20;

        m.ApplyForJob("Custodian");

        Assert.Equal("Custodian", m.currentJob);
        // The old job keeps its own record, so coming back later does not start from zero.
        Assert.Equal((20.0, 12.5), (g.Job("Cashier").experience, g.Job("Cashier").hourlyRate));
    }

    /// <summary>
    /// Ordinary jobs are reported by level, Entry or Mid. Degree, special and criminal jobs are
    /// reported by kind, and both forms of criminal job share one name.
    /// </summary>
    [Theory]
    [InlineData("Cashier", "Job Taken - Entry")]
    [InlineData("Mechanic", "Job Taken - Mid")]
    [InlineData("Tutor", "Job Taken - Degree")]
    [InlineData("Rookie", "Job Taken - Special")]
    [InlineData("Lookout", "Job Taken - Crime")]
    [InlineData("Pickpocket", "Job Taken - Crime")]
    public void The_taken_event_names_the_kind_or_the_level(string job, string eventName)
    {
        using var g = Game();
        // Above every requirement in the catalogue, the highest being 160, so no row fails for
        // lack of experience.
        g.Master.totalExp = 1000;
        g.Master.ApplyForJob(job);
        Assert.Equal(job, g.Master.currentJob);
        Assert.Single(g.EventNames, n => n.StartsWith("Job Taken", StringComparison.Ordinal));
        Assert.Contains(eventName, g.EventNames);
    }

    /// <summary>
    /// The quest opens only for the mid-level job with both lockouts off. Either lockout alone is
    /// enough to keep it closed.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Mechanic", true)]
    [InlineData(false, false, "Cashier", false)]
    [InlineData(true, false, "Mechanic", false)]
    [InlineData(false, true, "Mechanic", false)]
    public void A_mid_level_job_opens_the_mid_level_quests_unless_a_lockout_holds_them(
        bool attributeLockouts, bool emtLockouts, string job, bool opened)
    {
        using var g = Game();
        Master m = g.Master;
        m.useEducationQuestAttributeLockouts = attributeLockouts;
        m.useEducationQuestEMTLockouts = emtLockouts;
        UseQuests(m, Quest("Move up", "ANY:Mid"));
        m.totalExp = 1000;

        m.ApplyForJob(job);

        Assert.Equal(opened, m.toDos[0].active);
    }

    /// <summary>
    /// Level -1 is a bookshelf not yet owned. The tutorial starts only with that and cohort 6 or
    /// later.
    /// </summary>
    [Theory]
    [InlineData(6, -1, true)]
    [InlineData(6, 0, false)]
    [InlineData(5, -1, false)]
    public void The_custodian_is_pointed_at_the_bookshelf_once_from_cohort_6(int cohort, int bookshelfLevel, bool tutorialStarts)
    {
        using var g = Game();
        Master m = g.Master;
        m.versionController = cohort;
        m.furniture = new List<Furniture> { new() { furnitureName = "Bookshelf", level = bookshelfLevel } };
        m.furnitureDictionary = ListSorters.GetFurnitureDictionary(m.furniture);
        // Makes sure the tutorial counts as unseen, so that its presence at the end comes from
        // this application.
        m.tutorialsCompleted.Remove("BookshelfFTUE");
        m.totalExp = 20;

        m.ApplyForJob("Custodian");

        Assert.Equal(tutorialStarts, m.tutorial.inTutorial && m.tutorial.currentGroup?.groupName == "BookshelfFTUE");
        // In cohort 6 the tutorial is marked as done even when the bookshelf is already owned and
        // nothing starts, so it will not count as unseen later.
        Assert.Equal(cohort >= 6, m.tutorialsCompleted.Contains("BookshelfFTUE"));
    }
}
