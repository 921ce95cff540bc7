namespace Orlavine;

// The catalogue as the player's cohort and split-test letter see it. The scene ships one catalogue for every
// version; once the letter is known the start-up rewrites it in memory, and every rule works on the result.
// Nothing of it is saved: every start makes the same changes again.
public sealed partial class Master
{
    /// <summary>
    /// The newer progression: typed crime ladders, special jobs and generic job quests. It came with cohort 4,
    /// and the letters that keep the older progression or the trimmed job variant leave it out.
    /// </summary>
    public bool NewProgression => versionController >= 4 && !oldProgression && newJobExpVarientOneFourZero != "A";

    /// <summary>
    /// Rewrites the catalogues for the cohort and the letter: job tuning and removals, the job order and
    /// sub-lists, quests, the pay floor, and the store's items and order. Runs once per start, after the letter.
    /// </summary>
    public void LateInitialize()
    {
        int cohort = versionController;
        bool newProgression = NewProgression;

        // The sub-lists come from the catalogue as shipped, before any tuning or removal.
        List<List<Job>> kinds = ListSorters.DegreeJobs(jobs);
        degreeJobs = kinds[0];
        criminalJobs = kinds[1];
        if (newProgression) specialJobs = ListSorters.SpecialJobs(jobs);

        if (cohort == 0) TuneFirstCriminalLadder();
        if (cohort >= 2) TuneJobs(cohort);
        RemoveJobsByCohort(cohort);

        SortJobs();
        jobDictionary = ListSorters.GetJobDictionary(jobs);
        degreeJobs = ListSorters.DegreeJobs(jobs)[0];
        if (newProgression) criminalJobs = ListSorters.NewCrimeJobs(jobs);

        RewriteQuests();
        RemoveToDosOutsideCohort();

        ApplyPayFloor();

        foreach (Major m in majors)
            if (!degreeJobDictionary.ContainsKey(m.majorName))
                degreeJobDictionary[m.majorName] = ListSorters.SubjectJobs(degreeJobs, m.majorName);

        if (cohort >= 4)
        {
            if (newProgression)
            {
                if (specialJobs.Count > 0)
                    foreach (JobData.SpecialType type in Enum.GetValues<JobData.SpecialType>())
                        specialJobDictionary[type] = ListSorters.SpecialJobs(specialJobs, type);
                foreach (JobData.CrimeType type in Enum.GetValues<JobData.CrimeType>())
                    criminalJobDictionary[type] = ListSorters.NewCrimeJobs(criminalJobs, type);
            }
            if (newJobExpVarientOneFourZero != "A") GenerateGenericJobToDos();
            CopySavedQuestProgress();
        }

        RebuildItems(cohort);
        itemDictionary = ListSorters.GetItemDictionary(items);
        toDoActivationJobNameDictionary = ListSorters.GetToDoActivationJobDictionary(toDos);
        toDosActivatedBySchool = ListSorters.GetToDosWithSchoolActivation(toDos);
        RefreshActiveToDoList();
        RepairAgainstCohort();
    }

    /// <summary>
    /// The first version's criminal ladder: five rungs from Pickpocket to Bank Robber. The other older
    /// criminal jobs leave the list the board shows but stay in the catalogue, so a save that holds one keeps it.
    /// </summary>
    private void TuneFirstCriminalLadder()
    {
        string[] notYet = ["Petty Thief", "Strong Arm", "Kidnapper", "Stickup Kid"];
        criminalJobs.RemoveAll(j => StringArrayContains(notYet, j.label));
        TuneCriminalRung("Pickpocket", 0, 8.5, top: null);
        TuneCriminalRung("Armed Robber", 125, 24, top: null);
        TuneCriminalRung("Bank Robber", 275, 38, top: true);
    }

    private void TuneCriminalRung(string label, double expReq, double baseRate, bool? top)
    {
        var tuning = new JobTuning { ExpReq = expReq, BaseRate = baseRate, Top = top };
        for (int i = 0; i < criminalJobs.Count; i++)
        {
            if (criminalJobs[i].label != label) continue;
            Job j = criminalJobs[i];
            j.data = tuning.ApplyTo(j.data);
            criminalJobs[i] = j;
        }
        for (int i = 0; i < jobs.Count; i++)
        {
            if (jobs[i].label != label) continue;
            Job j = jobs[i];
            j.data = tuning.ApplyTo(j.data);
            jobs[i] = j;
        }
    }

    /// <summary>The tuning tables of the versions up to the cohort's, in the order they were introduced.</summary>
    private void TuneJobs(int cohort)
    {
        var tables = new List<IReadOnlyDictionary<string, JobTuning>>
        {
            cohort == 2 ? JobTuningTables.CohortTwo : JobTuningTables.CohortThree,
        };
        bool newerTables = cohort >= 4 && !oldProgression;
        bool trimmed = newJobExpVarientOneFourZero == "A";
        if (newerTables)
        {
            tables.Add(JobTuningTables.CohortFour);
            tables.Add(JobTuningTables.ForExperienceVariant(jobExpVariant));
            if (cohort >= 6 && trimmed) tables.Add(JobTuningTables.TrimmedVariant);
        }

        for (int i = 0; i < jobs.Count; i++)
        {
            Job job = jobs[i];
            foreach (var table in tables)
            {
                if (!table.TryGetValue(job.label, out JobTuning tuning)) continue;
                // The trimmed variant's criminal page lists the older criminal jobs as one ladder (its own
                // table tops it with Kidnapper): jobs moved onto typed crime ladders it no longer has would
                // leave that ladder in pieces.
                if (trimmed) tuning = tuning with { Crime = null };
                job.data = tuning.ApplyTo(job.data);
            }
            // The first rungs that the bookshelf hint follows, taken under every progression: left at 0
            // under the older one, the hint would come at the fifth shift, in the middle of a new player's
            // walkthrough, and end it.
            if (job.label == "Custodian") custodianExpReq = (int)job.data.expReq;
            if (job.label == "Fence") fenceExpReq = (int)job.data.expReq;
            jobs[i] = job;
        }

        if (totalSeconds <= 5)
        {
            // A brand-new game starts every job at its tuned pay.
            for (int i = 0; i < jobs.Count; i++)
            {
                Job j = jobs[i];
                j.hourlyRate = j.data.baseRate;
                jobs[i] = j;
            }
        }
    }

    /// <summary>Every job pays at least its base rate at the earnings multiplier.</summary>
    private void ApplyPayFloor()
    {
        for (int i = 0; i < jobs.Count; i++)
        {
            Job j = jobs[i];
            double floor = Amounts.Cap(j.data.baseRate * (1 + multiplier));
            if (j.hourlyRate >= floor) continue;
            j.hourlyRate = floor;
            jobs[i] = j;
        }
    }
}
