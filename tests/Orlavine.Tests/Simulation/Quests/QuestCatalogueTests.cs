/*
 * Checks the shipped quests in two views: the raw catalogue, filtered here by Sees, and the list
 * that a start-up builds for one cohort and split-test letter. Quests point at jobs by label,
 * activationJob opening a quest and completionJob being where it leads, so the checks follow these
 * labels through the jobs of the same world. The ladder tests play: they raise the Master's
 * experience and skills to what a job asks, apply for it and look at which quests are then open.
 * Some rules find quests and tasks by position, so the order of the catalogue is checked too.
 */
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Simulation.Variants;

namespace Orlavine.Tests.Simulation.Quests;

/// <summary>
/// The shipped quest catalogue, and the quest list a start-up builds from it: the fixed first quests,
/// tasks the rules can read in every cohort that sees them, ladders that always lead on, and the quests
/// generated for the career ladders.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class QuestCatalogueTests
{
    private const string House = "Expand your house";
    /// <summary>
    /// Loaded once and shared by the tests of this class, which only read it.
    /// </summary>
    private static readonly Catalogues Shipped = CatalogueLoader.LoadEmbedded();
    /// <summary>
    /// Activation values that name no job. A quest carrying one counts as able to open in any
    /// cohort.
    /// </summary>
    private static readonly string[] Keys = { "", "ANY:Mid", "OneDayInstalled" };
    private static readonly string[] OrdinaryJobsOfCohortTwo =
        ["Prep Cook", "Stock Clerk", "Court Recorder", "Head Chef", "Plumber", "Pharmacy Technician", "EMT", "Welder"];

    /// <summary>
    /// Both bounds are inclusive: a quest with highest version 5 is seen in cohort 5 and gone in 6.
    /// The upper bound counts only when its flag is set.
    /// </summary>
    private static bool Sees(int cohort, bool variantA, ToDo q) =>
        cohort >= q.lowestVersionActive && !(q.useHighestVersionActive && q.highestVersionActive < cohort)
        && !(variantA && q.removeInVariantA);

    private static bool Exists(int cohort, bool variantA, Job j) =>
        !(j.data.useVersionControl && cohort < j.data.earliestVersionActive)
        && !(j.data.useRemoveAboveVersion && j.data.removeAboveVersion < cohort)
        && !(variantA && cohort >= 6 && j.data.removeInNewJobVarientA)
        && !(cohort <= 1 && OrdinaryJobsOfCohortTwo.Contains(j.label));

    /// <summary>
    /// Ten worlds: cohorts 0 to 7 without variant A, then 6 and 7 once more with it.
    /// </summary>
    private static IEnumerable<(int Cohort, bool VariantA)> Worlds() =>
        Enumerable.Range(0, 8).Select(c => (c, false)).Concat([(6, true), (7, true)]);

    [Fact]
    public void The_first_quests_carry_the_house_and_book_tasks_where_the_hooks_look_and_stay_in_every_cohort()
    {
        List<ToDo> q = Shipped.ToDos;
        Assert.Equal(House, q[0].tasks[0]);
        Assert.Contains("Self Help", q[0].tasks[2]);
        Assert.Contains("Science", q[0].tasks[3]);
        // The house task stands twice in the second quest, at 0 and 3; FinishedByHook excuses that
        // text only in the quests at positions 0, 1 and 3.
        Assert.Equal((House, House), (q[1].tasks[0], q[1].tasks[3]));
        Assert.True(q[1].tasks.Length >= 7);
        Assert.Equal(House, q[3].tasks[0]);
        // If one of the first five were dropped in some world, those behind it would move up and a
        // rule that goes by position would meet the wrong quest.
        Assert.All(q.Take(5), t => Assert.All(Worlds(), w => Assert.True(Sees(w.Cohort, w.VariantA, t), t.label)));
        Assert.Equal(q.Count, q.Select(t => t.questNumber).Distinct().Count());
    }

    /// <summary>Judged on the list the start-up builds: the trimmed variant re-aims some quests at its own rungs.</summary>
    [Fact]
    public void A_quest_that_can_open_in_a_cohort_can_also_be_finished_there()
    {
        foreach (var (cohort, variantA) in Worlds())
        {
            // TunedCatalogue takes a split-test letter, and "M" is the one that brings the trimmed
            // variant; "C" stands for the others.
            Master m = TunedCatalogue.For(cohort, variantA ? "M" : "C");
            var jobs = m.jobs.Select(j => j.label).ToHashSet();
            foreach (ToDo q in m.toDos)
            {
                // Catches a misspelt activation job. Without this check such a quest would count
                // as one that never opens and be skipped below.
                Assert.True(q.activatedByDegree || Keys.Contains(q.activationJob) || Shipped.Jobs.Any(j => j.label == q.activationJob), q.label);
                // An activation job may exist in the shipped catalogue and still be missing from
                // this cohort; its quest then cannot open here and may lead to a missing job.
                bool opens = q.activatedByDegree || Keys.Contains(q.activationJob) || jobs.Contains(q.activationJob);
                if (!opens || q.completionJob.Length == 0) continue;
                Assert.True(jobs.Contains(q.completionJob),
                    $"{q.label} leads to {q.completionJob}, which cohort {cohort} (variant A {variantA}) lacks");
            }
        }
    }

    [Fact]
    public void Every_task_is_read_by_the_rules_of_each_cohort_that_sees_it_or_finished_by_its_own_hook()
    {
        // Every amount is meant to lie far beyond what a task asks, so a task still unmet in this
        // world is one the rules cannot read.
        const string all = "vitality=1e6 stamina=1e6 resilience=1e6 intelligence=1e6 charisma=1e6 totalExp=1e6 crimeExp=1e6 " +
                           "High_School=1e6 Chemistry=1e6 Computer_Science=1e6 Engineering=1e6 Mathematics=1e6 " +
                           "Bookshelf Barbell Speed_Bag Punching_Bag associates";
        foreach (var (cohort, variantA) in Worlds())
        {
            // Here the variant is passed as the job variant itself, "A" or "B", and not as a
            // split-test letter.
            Master everything = TaskWorld.Game(cohort, all, variantA ? "A" : "B");
            Master nothing = TaskWorld.Game(cohort, "", variantA ? "A" : "B");
            // The loop goes over shipped positions and skips unseen quests inside, because
            // FinishedByHook needs the position in the full catalogue.
            for (int p = 0; p < Shipped.ToDos.Count; p++)
            {
                ToDo q = Shipped.ToDos[p];
                if (!Sees(cohort, variantA, q)) continue;
                for (int t = 0; t < q.tasks.Length; t++)
                {
                    string task = q.tasks[t];
                    if (FinishedByHook(p, q, t)) continue;
                    Assert.True(everything.IsTaskMet(task), $"cohort {cohort}: \"{task}\" of {q.label} can never be met");
                    // The opposite error: a task met with nothing gained would be finished the
                    // moment its quest opens.
                    Assert.False(nothing.IsTaskMet(task), $"cohort {cohort}: \"{task}\" of {q.label} is met by a new life");
                }
            }
        }
    }

    // The last task of a job quest names its job; the house and book tasks of the first quests and the
    // feedback task are written by their own rules.
    private static bool FinishedByHook(int position, ToDo q, int task)
    {
        string text = q.tasks[task];
        // The text must match the job name exactly, with either article. On a mismatch this
        // returns false, so the task has to be readable by the rules instead and a wrong job name
        // shows up.
        if (task == q.tasks.Length - 1 && q.completionJob.Length > 0 && !q.completedByDegree)
            return text == "Become a " + q.completionJob || text == "Become an " + q.completionJob;
        if (text == House) return position is 0 or 1 or 3;
        // The pattern reads as "task is (2 or 3)", so both alternatives hold for the first quest
        // only. These are the Self Help and Science tasks.
        if (position == 0 && task is 2 or 3) return true;
        return q.activationJob == "OneDayInstalled" && task == 0;
    }

    // A day inside each cohort; the split-test letter counts from cohort 4 on.
    private static readonly string[] CohortDays =
        ["2019-01-20", "2019-02-01", "2019-02-10", "2019-02-18", "2019-02-24", "2019-03-01", "2019-03-15", "2026-12-01"];

    public static TheoryData<int, string> EveryCohortAndLetter()
    {
        // Cohorts 0 to 3 give one row each and cohorts 4 to 7 one for each of the 14 letters: 4 +
        // 56 = 60 rows.
        var data = new TheoryData<int, string>();
        for (int cohort = 0; cohort < CohortDays.Length; cohort++)
        {
            if (cohort < 4) data.Add(cohort, "C");
            else for (char letter = 'A'; letter <= 'N'; letter++) data.Add(cohort, letter.ToString());
        }
        return data;
    }

    /// <summary>
    /// A player climbs the ordinary ladder of the cohort and letter rung by rung, meeting each rung's
    /// requirements and claiming what is finished. Holding any rung but the top, an open quest leads
    /// further up; no open quest still asks for the held rung or a lower one; and a quest a rung opens
    /// leads no further than the next rung that opens a quest of its own, so the quests follow the
    /// ladder one after another instead of jumping ahead.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryCohortAndLetter))]
    public void Climbing_the_ordinary_ladder_there_is_always_a_quest_leading_further_up(int cohort, string letter)
    {
        // Parse turns a time ending in Z into local time; ToUniversalTime turns it back, so the
        // result does not depend on the machine's time zone.
        DateTime install = DateTime.Parse(CohortDays[cohort] + "T12:00:00Z").ToUniversalTime();
        using var g = new QuestGame(new TestGame(new FixedSplitTest(letter), install).Started());
        Master m = g.Master;
        // Guards the table of days: its index must be the cohort that the install date really
        // yields.
        Assert.Equal(cohort, m.versionController);
        // The bottom rung is the job with the lowest experience among those that are neither
        // special nor newer criminal and ask for no major.
        Job first = m.jobs.Where(j => !j.data.special && !j.data.newCrime && j.data.schoolReq.majorName == "").MinBy(j => j.data.expReq);
        var rungs = m.LadderFrom(first.label).Select(m.GetJob).ToList();
        // Maps each label to its height on the ladder. ToDictionary throws on a repeated label, so
        // a ladder that returns to an earlier rung fails here.
        var rungOf = rungs.Select((j, i) => (j.label, i)).ToDictionary(x => x.label, x => x.i);
        // Rungs that open a quest ending on this same ladder. A quest may pass over other rungs,
        // but not over these.
        var opensQuest = m.toDos.Where(q => rungOf.ContainsKey(q.activationJob) && rungOf.ContainsKey(q.completionJob))
            .Select(q => q.activationJob).ToHashSet();
        foreach (ToDo q in m.toDos.Where(q => rungOf.ContainsKey(q.activationJob) && rungOf.ContainsKey(q.completionJob)))
        {
            int from = rungOf[q.activationJob], to = rungOf[q.completionJob];
            Assert.True(to > from, $"{q.label}, opened by {q.activationJob}, asks for the lower rung {q.completionJob}");
            // The rungs strictly between the two. From rung 2 to rung 5 this skips three and takes
            // two, rungs 3 and 4; for neighbours it takes none.
            var skipped = rungs.Skip(from + 1).Take(to - from - 1).Where(j => opensQuest.Contains(j.label)).Select(j => j.label);
            Assert.True(!skipped.Any(), $"{q.label} leads from {q.activationJob} to {q.completionJob} past {string.Join(", ", skipped)}");
        }

        for (int r = 0; r < rungs.Count; r++)
        {
            Job job = rungs[r];
            // Values are only ever raised, so a rung that asks for less than an earlier one does
            // not take anything away.
            m.totalExp = Math.Max(m.totalExp, job.data.expReq);
            m.vitality = Math.Max(m.vitality, job.data.vitReq);
            m.stamina = Math.Max(m.stamina, job.data.stamReq);
            m.resilience = Math.Max(m.resilience, job.data.resReq);
            m.intelligence = Math.Max(m.intelligence, job.data.intReq);
            m.charisma = Math.Max(m.charisma, job.data.chaReq);
            m.ApplyForJob(job.label);
            // Shows that the application was accepted; otherwise the checks below would judge the
            // quests against a job not held.
            Assert.Equal(job.label, m.currentJob);
            // ToList fixes the set before the first claim, since claiming can change the quests
            // that the query is reading. Claims come before the checks, so that quests they open
            // are judged too.
            foreach (ToDo done in m.toDos.Where(q => q.active && m.CountTasksComplete(q) == q.tasks.Length).ToList())
                m.ClaimToDoReward(done.label);

            // The last task is the one that names the job, and 100 marks it done. A quest leading
            // off this ladder gets int.MaxValue and so never counts as stale here.
            var stale = m.toDos.Where(q => q.active && q.tasksComplete[^1] < 100 && rungOf.GetValueOrDefault(q.completionJob, int.MaxValue) <= r);
            Assert.True(!stale.Any(), $"holding {job.label}, {string.Join(", ", stale.Select(q => q.label))} still asks for a rung not above it");
            // The top rung has nothing above it.
            if (r == rungs.Count - 1) break;
            // Any higher rung will do, not just the next, because a quest may pass over rungs that
            // open none.
            var higher = rungs.Skip(r + 1).Select(j => j.label).ToHashSet();
            Assert.True(m.toDos.Any(q => q.active && higher.Contains(q.completionJob)),
                $"holding {job.label} no quest leads further up the ladder");
        }
    }

    /// <summary>
    /// Off the ordinary ladder too: holding any degree, criminal or special job, no open quest still asks
    /// the player to become a job that the held one already outranks (needs no more experience than it),
    /// such as the first quest's Line Cook to a researcher who went straight to school.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryCohortAndLetter))]
    public void Holding_a_job_of_another_ladder_no_open_quest_asks_for_a_job_it_outranks(int cohort, string letter)
    {
        DateTime install = DateTime.Parse(CohortDays[cohort] + "T12:00:00Z").ToUniversalTime();
        using var g = new QuestGame(new TestGame(new FixedSplitTest(letter), install).Started());
        Master m = g.Master;
        // Distinct keeps a job that stands in more than one list from being tried twice.
        var others = m.degreeJobs.Concat(m.criminalJobs).Concat(m.specialJobs).Select(j => j.label).Distinct().ToList();
        // With no jobs the loop below would check nothing and the test would still pass.
        Assert.NotEmpty(others);
        foreach (string label in others)
        {
            // One game serves all the labels, so quests opened by earlier jobs are still there
            // when a later job is judged.
            Job held = m.GetJob(label);
            MeetRequirements(m, held);
            m.ApplyForJob(label);
            Assert.Equal(label, m.currentJob);
            // Equal experience counts as outranked: holding a job that asks for 50, a quest to
            // another job asking for 50 is stale. Quests completed by a degree are left out, as
            // their last task need not name a job.
            var stale = m.toDos.Where(q => q.active && !q.completedByDegree && q.tasksComplete[^1] < 100
                && m.jobs.Any(j => j.label == q.completionJob && j.data.expReq <= held.data.expReq));
            Assert.True(!stale.Any(), $"holding {label}, {string.Join(", ", stale.Select(q => q.label + " (" + q.completionJob + ")"))} still asks for a job it outranks");
        }
    }

    // Experience, skills and the credits of the job's major that make the job's requirements met.
    private static void MeetRequirements(Master m, Job job)
    {
        // Both kinds of experience are raised, so the requirement is covered whichever of them the
        // job counts.
        m.totalExp = Math.Max(m.totalExp, job.data.expReq);
        m.crimeExp = Math.Max(m.crimeExp, job.data.expReq);
        m.vitality = Math.Max(m.vitality, job.data.vitReq);
        m.stamina = Math.Max(m.stamina, job.data.stamReq);
        m.resilience = Math.Max(m.resilience, job.data.resReq);
        m.intelligence = Math.Max(m.intelligence, job.data.intReq);
        m.charisma = Math.Max(m.charisma, job.data.chaReq);
        // FindIndex gives -1 when no major has that name, and the credit loop is then skipped.
        int major = m.majors.FindIndex(x => x.majorName == job.data.schoolReq.majorName);
        // Credits climb one at a time from 0 until CheckRequirements returns an empty text. If 100
        // are enough, the loop writes 0 to 100 and stops; the bound of 5000 ends it when credits
        // cannot help.
        for (int credits = 0; major >= 0 && m.CheckRequirements(job).Length > 0 && credits <= 5000; credits++)
        {
            Major x = m.majors[major];
            x.credits = credits;
            m.majors[major] = x;
        }
        // Reports what is still missing, such as when the loop ran out, instead of letting the
        // later application fail without a reason.
        Assert.True(m.CheckRequirements(job).Length == 0, $"{job.label}: {m.CheckRequirements(job)}");
    }

    public static TheoryData<int, string> LettersWithGeneratedQuests()
    {
        var data = new TheoryData<int, string>();
        // Four cohorts of 14 letters, less "M" in cohorts 6 and 7, where the trimmed variant
        // applies: 54 rows.
        for (int cohort = 4; cohort < CohortDays.Length; cohort++)
            for (char letter = 'A'; letter <= 'N'; letter++)
                if (!(cohort >= 6 && letter == 'M')) data.Add(cohort, letter.ToString());
        return data;
    }

    /// <summary>
    /// Where the versions generate a quest per rung (every job variant but the trimmed one), each degree,
    /// criminal and special job below the top of its ladder opens the quest to its next rung.
    /// </summary>
    [Theory]
    [MemberData(nameof(LettersWithGeneratedQuests))]
    public void Every_rung_of_the_other_ladders_opens_the_quest_to_the_next(int cohort, string letter)
    {
        Master m = TunedCatalogue.For(cohort, letter);
        var others = m.degreeJobs.Concat(m.criminalJobs).Concat(m.specialJobs).Select(j => j.label).Distinct();
        foreach (string label in others)
        {
            int next = m.GetNextJob(label);
            // A negative index means the top of the ladder, where no quest is expected.
            if (next < 0) continue;
            Assert.True(m.toDos.Any(q => q.activationJob == label && q.completionJob == m.jobs[next].label),
                $"holding {label} opens no quest to {m.jobs[next].label}");
        }
    }

    [Theory]
    [InlineData("2026-12-01", "Chemistry", "Stockroom Assistant")]
    [InlineData("2026-12-01", "Engineering", "Engineering Intern")]
    [InlineData("2019-02-01", "Mathematics", "")]
    public void The_first_class_of_a_major_opens_its_quest(string install, string major, string leadsTo)
    {
        using var g = new QuestGame(new TestGame(now: DateTime.Parse(install + "T12:00:00Z").ToUniversalTime()).Started());
        Master m = g.Master;
        m.cash = 1000;
        // Cash and skills are set ahead of the class, and currentAction tells CompleteClass which
        // major it belongs to.
        m.intelligence = m.charisma = 5;
        m.currentAction = major;
        m.CompleteClass();

        // Single also fails when the class opens a second degree quest.
        ToDo opened = Assert.Single(m.toDos, q => q.active && q.activatedByDegree);
        Assert.Equal(major + ":1", opened.activationDegree);
        Assert.Equal(leadsTo, opened.completionJob);
    }

    /// <summary>
    /// Kept and removed quests are comma-separated labels, so a label listed here cannot contain a
    /// comma itself. "For the Record" changes sides between the cohorts of 2019-02-01 and
    /// 2019-03-01.
    /// </summary>
    [Theory]
    [InlineData("2026-12-01", "C", "For the Record,Back to School,FeedbackQuest", "Taking Out the Trash,Earn an Associate's degree")]
    [InlineData("2019-03-01", "C", "For the Record,Back to School", "FeedbackQuest,Hit the Books")]
    [InlineData("2019-02-01", "C", "Taking Out the Trash,Hit the Books", "For the Record,Back to School")]
    [InlineData("2026-12-01", "M", "FeedbackQuest,For the Record,Out of the Kitchen", "Kitchen Hand,Back to School,Hit the Books")]
    public void The_start_up_keeps_the_quests_of_the_cohort_and_variant_only(string install, string letter, string kept, string removed)
    {
        using var game = new TestGame(new FixedSplitTest(letter), DateTime.Parse(install + "T12:00:00Z").ToUniversalTime()).Started();
        var labels = game.Master.toDos.Select(q => q.label).ToList();
        // Compared in order, since the first five must keep their positions after the filtering.
        Assert.Equal(Shipped.ToDos.Take(5).Select(q => q.label), labels.Take(5));
        Assert.All(kept.Split(','), l => Assert.Contains(l, labels));
        Assert.All(removed.Split(','), l => Assert.DoesNotContain(l, labels));
    }

    [Theory]
    [InlineData("C", true)]
    [InlineData("M", false)]
    public void Ladder_jobs_that_ask_for_one_get_a_quest_to_their_next_rung_outside_the_trimmed_job_variant(string letter, bool generated)
    {
        using var game = new TestGame(new FixedSplitTest(letter)).Started();
        Master m = game.Master;
        // The label joins the opening job and the quest number, which is checked as 503 below. A
        // negative index means that no such quest was built.
        int index = m.GetToDo("To Do Petty Thief 503");
        Assert.Equal(generated, index >= 0);
        if (!generated) return;

        ToDo q = m.toDos[index];
        Job next = m.jobs[m.GetNextJob("Petty Thief")];
        // The tasks are derived from the next job's requirements, so a change to that job carries
        // over to its quest.
        Assert.Equal(m.GetTasksFromJobRequirements(next), q.tasks);
        Assert.Equal(("Petty Thief", next.label, 503, 420.0), (q.activationJob, q.completionJob, q.questNumber, q.reward));
        Assert.Equal("Become a " + next.label, q.tasks[^1]);
        Assert.Contains(index, m.toDoActivationJobNameDictionary["Petty Thief"]);
        int count = m.toDos.Count;
        // Generating again must not add duplicates.
        m.GenerateGenericJobToDos();
        Assert.Equal(count, m.toDos.Count);
    }

    [Fact]
    public void A_generated_quest_keeps_its_saved_progress_across_a_restart()
    {
        string label;
        int tasks;
        // This first game only supplies the number of tasks, so that the saved progress below has
        // one entry per task.
        using (var first = new TestGame().Started())
        {
            label = "To Do Petty Thief 503";
            tasks = first.Master.toDos[first.Master.GetToDo(label)].tasks.Length;
        }
        int[] progress = new int[tasks];
        progress[0] = 100;
        using var game = new TestGame();
        // The save is handed over before the start-up runs. It carries only the label, the
        // progress and the active flag; the rest of the quest has to come from generating it
        // again.
        game.Master.PreInitialize(true, new PlayerData
        {
            totalSeconds = 600,
            initialInstallTimeStamp = "2024-04-01T00:00:00.0000000Z",
            toDos = [new ToDo { label = label, tasksComplete = progress, active = true }],
        });
        game.Started();

        // Looked up by label, because the position of a generated quest depends on how the list
        // was built.
        ToDo q = game.Master.toDos[game.Master.GetToDo(label)];
        Assert.True(q.active);
        Assert.Equal(100, q.tasksComplete[0]);
        // The active list holds positions, so the restored quest must be entered there as well as
        // flagged active.
        Assert.Contains(game.Master.GetToDo(label), game.Master.activeToDoList);
    }
}
