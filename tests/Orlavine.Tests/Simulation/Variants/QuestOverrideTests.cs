namespace Orlavine.Tests.Simulation.Variants;

/// <summary>The start-up's quest rewrites, requirement copies, removals and saved progress, on small quest lists.</summary>
public class QuestOverrideTests
{
    /// <summary>
    /// Builds a quest with plain defaults. The fixed 10 is the reward, which the cohort one test
    /// reads back to show that nothing was rewritten.
    /// </summary>
    private static ToDo Quest(string label, string[] tasks, string activation = "", string completion = "", int expReq = 0) =>
        new(label, tasks, 10, 0, 0, false, activation, completion, 1, false, "", false, "", expReq);

    /// <summary>
    /// Numbers the tasks, "Q1 0" to "Q1 6" for the second quest, so a task that was left alone can
    /// be told from a rewritten one.
    /// </summary>
    private static string[] Tasks(int count, string prefix = "Task") =>
        Enumerable.Range(0, count).Select(i => prefix + " " + i).ToArray();

    /// <summary>Five quests with seven tasks each, the shape the first rewrites expect.</summary>
    private static List<ToDo> FirstFive() =>
        Enumerable.Range(0, 5).Select(i => Quest("Q" + i, Tasks(7, "Q" + i), activation: "Start " + i)).ToList();

    /// <summary>
    /// Replaces the shipped quests first and calls the extra step afterwards, so that step can rely
    /// on the small list being in place. Both happen before LateInitialize, whose rewrites then
    /// work on these quests.
    /// </summary>
    private static Master Tuned(int cohort, string letter, List<ToDo> quests, Action<Master>? more = null) =>
        TunedCatalogue.For(cohort, letter, beforeLateInitialize: m =>
        {
            m.toDos = quests;
            more?.Invoke(m);
        });

    [Fact]
    public void From_cohort_two_the_second_to_fifth_quests_take_the_retuned_ladders_tasks_and_rewards()
    {
        Master m = Tuned(2, "C", FirstFive());

        // Positions 1 to 4 are rewritten and position 0 is left alone. Only some tasks within a
        // quest change: in the second quest task 6 is replaced while task 5 keeps its text.
        Assert.Equal(Tasks(7, "Q0"), m.toDos[0].tasks);
        Assert.Equal("Become a Head Chef", m.toDos[1].tasks[6]);
        Assert.Equal((500.0, 5, "Court Recorder", "Head Chef"), (m.toDos[1].reward, m.toDos[1].questNumber, m.toDos[1].activationJob, m.toDos[1].completionJob));
        Assert.Equal(("Get 220 total job exp", 100.0, 3), (m.toDos[2].tasks[2], m.toDos[2].reward, m.toDos[2].questNumber));
        Assert.Equal(("Get 425 total job exp", 500.0, 7), (m.toDos[3].tasks[3], m.toDos[3].reward, m.toDos[3].questNumber));
        Assert.Equal(["Get your Vitality to 2", "Get your Resilience to 3", "Get your Stamina to 3"], m.toDos[4].tasks[..3]);
        Assert.Equal((600.0, 8), (m.toDos[4].reward, m.toDos[4].questNumber));
        // The rest of each quest is left as it was.
        Assert.Equal("Q1 5", m.toDos[1].tasks[5]);
    }

    [Fact]
    public void In_cohort_one_no_quest_is_rewritten_but_the_cohort_limits_still_remove()
    {
        var quests = FirstFive();
        ToDo later = Quest("Later", ["Become a Welder"]);
        later.lowestVersionActive = 2;
        // Inserted in the middle, so the test also shows that removal closes the gap: index 2 is
        // Q2 again afterwards. The quest goes because its lowest version, 2, is above cohort 1.
        quests.Insert(2, later);

        Master m = Tuned(1, "C", quests);

        Assert.Equal(["Q0", "Q1", "Q2", "Q3", "Q4"], m.toDos.Select(q => q.label));
        Assert.Equal(Tasks(7, "Q1"), m.toDos[1].tasks);
        Assert.Equal((10.0, "Start 1"), (m.toDos[1].reward, m.toDos[1].activationJob));
    }

    [Fact]
    public void A_shorter_early_quest_keeps_the_tasks_it_has()
    {
        var quests = FirstFive();
        // With two tasks there is no index 6 for "Become a Head Chef". The rewrite must neither
        // fail nor lengthen the array, yet it still changes the completing job.
        quests[1] = Quest("Short", ["Expand your house", "Become a Chef"]);
        Master m = Tuned(2, "C", quests);
        Assert.Equal(["Expand your house", "Become a Chef"], m.toDos[1].tasks);
        Assert.Equal("Head Chef", m.toDos[1].completionJob);
    }

    // cohort, letter, activating job, then the tasks and the activating and completing jobs afterwards.
    [Theory]
    [InlineData(5, "C", "Plumber", "Get 775 total job exp|Get your Intelligence to 8|Become a Pharmacy Technician", "Plumber", "Done")]
    [InlineData(7, "N", "Court Recorder", "Buy a Speed Bag|Get your Stamina to 1|Become a Head Chef", "Court Recorder", "Done")]
    [InlineData(4, "C", "EMT", "Get 895 total job exp|Get your Resilience to 5|Get your Stamina to 5|Become a Welder", "EMT", "Done")]
    [InlineData(7, "M", "Head Chef", "Get your Stamina to 2|Get your Resilience to 2|Become a Garbage Man", "Chef", "Done")]
    [InlineData(7, "M", "Receptionist", "Buy a Speed Bag|Buy a Punching Bag|Get your Stamina to 1|Get your Resilience to 1|Become a Chef", "Receptionist", "Chef")]
    [InlineData(6, "M", "Plumber", "Get 770 total job exp|Get your Resilience to 10|Get your Intelligence to 15|Become a Pharmacy Technician", "Plumber", "Done")]
    [InlineData(7, "M", "Court Recorder", "Old 0|Old 1", "Court Recorder", "Done")] // not in the trimmed table
    [InlineData(3, "C", "Plumber", "Old 0|Old 1", "Plumber", "Done")] // before cohort 4
    [InlineData(7, "C", "Cashier", "Old 0|Old 1", "Cashier", "Done")]
    public void From_cohort_four_a_quests_tasks_follow_the_job_that_activates_it(int cohort, string letter, string activation,
        string tasks, string activationAfter, string completionAfter)
    {
        var quests = FirstFive();
        // Lands at index 5, past the quests rewritten by position, so a change to it comes from
        // its activating job. "Old 0|Old 1" in a row means that no rewrite applied.
        quests.Add(Quest("Leading on", ["Old 0", "Old 1"], activation, "Done"));

        ToDo q = Tuned(cohort, letter, quests).toDos[5];

        Assert.Equal(tasks.Split('|'), q.tasks);
        Assert.Equal((activationAfter, completionAfter), (q.activationJob, q.completionJob));
    }

    // The shipped quests, end to end: tasks by activating job, then the experience of the job they lead to.
    [Theory]
    [InlineData(5, "C", "Prescription Filled", "Get 775 total job exp|Get your Intelligence to 8|Become a Pharmacy Technician")]
    [InlineData(7, "N", "Prescription Filled", "Get 313 total job exp|Get your Intelligence to 8|Become a Pharmacy Technician")]
    [InlineData(7, "M", "Pipe Dreams", "Get 710 total job exp|Get your Vitality to 10|Get your Resilience to 8|Get your Stamina to 12|Become a Plumber")]
    [InlineData(7, "N", "Table Service", "Get your Vitality to 1|Get your Charisma to 2|Get 33 total job exp|Become a Waiter")]
    [InlineData(1, "C", "Table Service", "Get your Vitality to 1|Get your Charisma to 2|Get 80 total job exp|Become a Waiter")]
    public void The_shipped_quests_follow_the_cohorts_ladder(int cohort, string letter, string quest, string tasks)
    {
        // The experience follows the job the quest leads to. Prescription Filled asks for 775 in
        // cohort 5 with letter C but 313 in cohort 7 with letter N, the Pharmacy Technician's
        // requirement on each ladder. Table Service likewise asks for 33 with letter N, where the
        // Waiter needs 33.
        Master m = TunedCatalogue.For(cohort, letter);
        Assert.Equal(tasks.Split('|'), m.toDos[m.GetToDo(quest)].tasks);
    }

    [Fact]
    public void The_quest_activated_by_Head_Chef_in_the_trimmed_variant_waits_for_the_Chef()
    {
        // Position 1 is rewritten to the Court Recorder first; in the trimmed variant the Head Chef's quest
        // is the one that moves to the Chef, whom the Receptionist's quest leads to.
        var quests = FirstFive();
        quests.Add(Quest("Kitchen", ["x"], "Head Chef", "Garbage Man"));
        quests.Add(Quest("Front desk", ["x"], "Receptionist", "Head Chef"));
        Master m = Tuned(7, "M", quests);

        // The trimmed catalogue has no Head Chef, so a quest still waiting for that job could not
        // be started by it. Moving it to the Chef joins the chain again: the Receptionist's quest
        // completes with the Chef, who activates this one.
        Assert.Equal("Chef", m.toDos[5].activationJob);
        Assert.Equal(("Receptionist", "Chef"), (m.toDos[6].activationJob, m.toDos[6].completionJob));
        // The lookup by activating job must hold the rewritten names, so it has to be filled after
        // the quests are changed.
        Assert.Contains(6, m.toDoActivationJobNameDictionary["Receptionist"]);
        Assert.Contains(5, m.toDoActivationJobNameDictionary["Chef"]);
    }

    // tasks, the flag, the completing job's requirement; then the tasks and the requirement afterwards.
    [Theory]
    [InlineData("Get your Vitality to 1|Get 10 total job exp|Become a Dishwasher", false, 555.7, "Get your Vitality to 1|Get 555 total job exp|Become a Dishwasher", 555)]
    [InlineData("Get 10 Total Job Exp|Become a Dishwasher", false, 120, "Get 120 total job exp|Become a Dishwasher", 7)] // the first task: no task passed
    [InlineData("Get your Vitality to 1|Become a Dishwasher", false, 120, "Get your Vitality to 1|Become a Dishwasher", 120)] // none matches
    [InlineData("Get 10 total job exp|Become a Dishwasher", true, 555.7, "Get 10 total job exp|Become a Dishwasher", 555)]
    public void A_quests_experience_follows_the_job_it_completes_with(string tasks, bool valueOnly, double expReq, string tasksAfter, int expCredReq)
    {
        var quests = FirstFive();
        ToDo q = Quest("Washing up", tasks.Split('|'), completion: "Dishwasher", expReq: 7);
        // The two flags exclude each other here. updateExpReq also rewrites the task that names
        // the experience, matched without regard to case, while updateExpReqValue changes only the
        // number and leaves the text at 10.
        q.updateExpReq = !valueOnly;
        q.updateExpReqValue = valueOnly;
        quests.Add(q);

        Master m = Tuned(7, "C", quests, m =>
        {
            // Gives the Dishwasher a requirement with a fraction. The result is 555 for 555.7, so
            // the value is cut off, not rounded.
            int i = m.GetJobIndex("Dishwasher");
            Job j = m.jobs[i];
            j.data.expReq = expReq;
            m.jobs[i] = j;
        });

        Assert.Equal(tasksAfter.Split('|'), m.toDos[5].tasks);
        Assert.Equal(expCredReq, m.toDos[5].expCredReq);
    }

    [Theory]
    [InlineData(1, "Get 10 total job exp", 7)] // before cohort 2 nothing is copied (the job is there)
    [InlineData(7, "Get 10 total job exp", 7)] // the cohort has no such job: nothing to copy
    public void Without_a_cohort_or_job_to_copy_from_the_requirement_stays(int cohort, string task, int expCredReq)
    {
        var quests = FirstFive();
        // The 7 and the task's 10 are markers: a copy that should not happen would change one or
        // both. Cohort 1 has the Game Developer but copies nothing, and cohort 7 copies but no
        // longer has the job.
        ToDo q = Quest("Gone", [task], completion: "Game Developer", expReq: 7);
        q.updateExpReq = true;
        quests.Add(q);

        ToDo after = Tuned(cohort, "C", quests).toDos[5];
        Assert.Equal([task], after.tasks);
        Assert.Equal(expCredReq, after.expCredReq);
    }

    [Theory]
    [InlineData(2, "Engineering:100", 100)]
    [InlineData(7, "Chemistry:250", 250)]
    [InlineData(7, "Chemistry:many", 7)]
    [InlineData(7, "Chemistry", 7)]
    [InlineData(1, "Engineering:100", 7)]
    public void A_quest_completed_by_a_degree_asks_for_the_number_after_the_colon(int cohort, string degree, int expCredReq)
    {
        var quests = FirstFive();
        // The requirement starts at 7 and keeps that value when there is no number to take:
        // "Chemistry:many" has text after the colon and "Chemistry" has no colon. Cohort 1 ignores
        // even a well-formed "Engineering:100".
        ToDo q = Quest("Graduate", ["Finish it"], expReq: 7);
        q.completedByDegree = true;
        q.completionDegree = degree;
        quests.Add(q);

        Assert.Equal(expCredReq, Tuned(cohort, "C", quests).toDos[5].expCredReq);
    }

    [Theory]
    [InlineData(4, "C", "Q0,Q1,Q2,Q3,Q4,Kept,Old enough,Trimmed")]
    [InlineData(7, "M", "Q0,Q1,Q2,Q3,Q4,Too new,Kept")]
    [InlineData(2, "C", "Q0,Q1,Q2,Q3,Q4,Kept,Old enough,Too old,Trimmed")]
    public void Quests_outside_the_cohort_or_of_the_trimmed_education_variant_are_removed_each_tested_once(int cohort, string letter, string kept)
    {
        var quests = FirstFive();
        // Two removed in a row: the one after the first is still tested.
        quests.Add(Quest("Too new", ["x"]) with { lowestVersionActive = 5 });
        // This one asks for version 8, above the highest cohort tested, so it is gone in every
        // row. "Too new" asks for 5 and comes back in cohort 7.
        quests.Add(Quest("Also too new", ["x"]) with { lowestVersionActive = 8 });
        quests.Add(Quest("Kept", ["x"]) with { lowestVersionActive = 2 });
        // The upper limit counts only with its flag set. A limit of 5 keeps the quest in cohorts 2
        // and 4 and removes it in cohort 7.
        quests.Add(Quest("Old enough", ["x"]) with { useHighestVersionActive = true, highestVersionActive = 5 });
        quests.Add(Quest("Too old", ["x"]) with { useHighestVersionActive = true, highestVersionActive = 3 });
        // Has no version limit, so its removal in cohort 7 with letter M comes from the flag
        // alone.
        quests.Add(Quest("Trimmed", ["x"]) with { removeInVariantA = true });

        // The lower limit is inclusive: "Kept" asks for version 2 and survives in cohort 2. In
        // cohort 4 the limits of 5 and 8 remove two quests from below and the limit of 3 removes
        // "Too old" from above.
        Master m = Tuned(cohort, letter, quests);
        // From cohort 4 the ladder quests generated for the jobs follow the catalogue's.
        Assert.Equal(kept.Split(','), m.toDos.Select(q => q.label).Where(l => !l.StartsWith(Master.GenericToDoPrefix, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void From_cohort_four_the_saved_progress_is_copied_onto_the_rewritten_quests(int cohort, bool copied)
    {
        var quests = FirstFive();
        quests.Add(Quest("Saved", ["a", "b", "c"]));
        quests.Add(Quest("Saved empty", ["a", "b"]));
        // The record covers three situations: a full match by label, a match whose task progress
        // is empty, and a label that the quest list does not have, which must be passed over
        // without an error.
        var record = new PlayerData
        {
            toDos =
            [
                Quest("Saved", ["a", "b", "c"]) with { tasksComplete = [100, 0, 100], active = true },
                Quest("Saved empty", ["a", "b"]) with { tasksComplete = [], active = true, completed = true },
                Quest("Unknown", ["a"]) with { active = true },
            ],
        };

        Master m = Tuned(cohort, "C", quests, m => m.playerData = record);

        ToDo saved = m.toDos.Single(q => q.label == "Saved");
        ToDo empty = m.toDos.Single(q => q.label == "Saved empty");
        // Below cohort 4 the progress stays at zero for each task, although the same record is
        // present.
        Assert.Equal(copied ? new[] { 100, 0, 100 } : new[] { 0, 0, 0 }, saved.tasksComplete);
        Assert.Equal((copied, copied, copied), (saved.active, empty.active, empty.completed));
        // The empty saved progress must not replace the array, which keeps one entry per task. The
        // active and completed flags of that quest are still copied.
        Assert.Equal(new[] { 0, 0 }, empty.tasksComplete);
        Assert.Equal(copied ? new[] { 5, 6 } : Array.Empty<int>(), m.activeToDoList.Where(i => i >= 5));
    }
}
