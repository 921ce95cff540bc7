namespace Orlavine;

// The split-test letter and the per-cohort, per-variant catalogue changes.
public sealed partial class Master
{
    /// <summary>
    /// The letter: the remote value from cohort 4 on, unless the wait for it timed out; "C" otherwise.
    /// Then the letter's row of settings.
    /// </summary>
    public void ChooseSplitTestVariant()
    {
        splitTestVerionServer = aLVersionCallTimedOut || versionController < 4 ? "C" : ads.splitTestVersionValue;
        ApplySplitTestSettings(splitTestVerionServer);
        if (parsedInstallTime && versionController <= 5 && splitTestVerionServer == "M")
        {
            // The trimmed variant never reached the older cohorts: they get its sibling.
            splitTestVerionServer = "N";
            newJobExpVarientOneFourZero = newItemVariantOneFourZero = newEducationVariantOneFourZero = "B";
            lowJobExpCap = 50;
            midJobExpCap = 170;
            useLockouts = useEducationQuestAttributeLockouts = true;
        }
    }

    /// <summary>The tuning row of one split-test letter; letters without a row get the default row.</summary>
    public void ApplySplitTestSettings(string letter)
    {
        switch (letter)
        {
            case "A": Row(1.25f, 1.25f, false, true, false, "A"); break;
            case "B": Row(1.25f, 1.25f, false, false, false, "A"); break;
            case "D": Row(1.0f, 1.0f, false, false, false, "A"); break;
            case "E": Row(0.75f, 0.75f, true, false, false, "A"); break;
            case "F": Row(0.75f, 0.75f, true, true, false, "A"); break;
            case "G": Row(0.75f, 0.75f, false, true, true, "A"); break;
            case "H": Row(0.75f, 0.75f, false, false, true, "A"); break;
            case "I": Row(1.0f, 1.0f, false, true, true, "B", 100, 350); break;
            case "J": Row(1.0f, 1.0f, false, true, true, "C", 50, 170); break;
            case "K": Row(1.0f, 1.0f, false, true, true, "D", 70, 170); break;
            case "L": Row(1.0f, 1.0f, false, true, true, "E", 110, 270); break;
            case "M":
                Row(1.0f, 1.0f, false, true, true, "C", 150, 420);
                newJobExpVarientOneFourZero = newItemVariantOneFourZero = newEducationVariantOneFourZero = "A";
                useLockouts = useEducationQuestAttributeLockouts = false;
                break;
            case "N":
                Row(1.0f, 1.0f, false, true, true, "C", 50, 170);
                newJobExpVarientOneFourZero = newItemVariantOneFourZero = newEducationVariantOneFourZero = "B";
                useLockouts = useEducationQuestAttributeLockouts = true;
                break;
            default: Row(1.0f, 1.0f, false, true, false, "A"); break;
        }
    }

    private void Row(float furnAndBook, float classes, bool progression, bool interest, bool books137, string expVariant,
        int lowCap = -1, int midCap = -1)
    {
        furnCostMultiplier = bookCostMultiplier = furnAndBook;
        classCostMultiplier = classes;
        oldProgression = progression;
        oldInterest = interest;
        booksComparedToOneThreeSeven = books137;
        jobExpVariant = expVariant;
        overrideJobLevelExp = lowCap >= 0;
        if (lowCap >= 0)
        {
            lowJobExpCap = lowCap;
            midJobExpCap = midCap;
        }
    }

    /// <summary>True when <paramref name="toCheck"/> contains any entry of the array (case-sensitive).</summary>
    public static bool StringArrayContains(string[] array, string toCheck)
    {
        foreach (string s in array)
            if (toCheck.Contains(s, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>
    /// The catalogue changes once the letter is known: the job sub-lists, the final job order and its maps,
    /// the pay floor, the degree ladders, and the quest maps. The per-cohort override tables and removals
    /// join here as they are built.
    /// </summary>
    public void LateInitialize()
    {
        bool newProgression = versionController >= 4 && !oldProgression && newJobExpVarientOneFourZero != "A";
        List<List<Job>> kinds = ListSorters.DegreeJobs(jobs);
        degreeJobs = kinds[0];
        criminalJobs = kinds[1];
        if (newProgression) specialJobs = ListSorters.SpecialJobs(jobs);

        if (versionController >= 2 && totalSeconds <= 5)
        {
            // A brand-new game starts every job at its catalogue pay.
            for (int i = 0; i < jobs.Count; i++)
            {
                Job j = jobs[i];
                j.hourlyRate = j.data.baseRate;
                jobs[i] = j;
            }
        }

        SortJobs();
        jobDictionary = ListSorters.GetJobDictionary(jobs);
        degreeJobs = ListSorters.DegreeJobs(jobs)[0];
        if (newProgression) criminalJobs = ListSorters.NewCrimeJobs(jobs);

        RemoveToDosOutsideCohort();

        for (int i = 0; i < jobs.Count; i++)
        {
            Job j = jobs[i];
            double floor = j.data.baseRate * (1 + multiplier);
            if (j.hourlyRate >= floor) continue;
            j.hourlyRate = floor;
            jobs[i] = j;
        }

        foreach (Major m in majors)
            if (!degreeJobDictionary.ContainsKey(m.majorName))
                degreeJobDictionary[m.majorName] = ListSorters.SubjectJobs(degreeJobs, m.majorName);

        if (newProgression)
        {
            if (specialJobs.Count > 0)
                foreach (JobData.SpecialType type in Enum.GetValues<JobData.SpecialType>())
                    specialJobDictionary[type] = ListSorters.SpecialJobs(specialJobs, type);
            foreach (JobData.CrimeType type in Enum.GetValues<JobData.CrimeType>())
                criminalJobDictionary[type] = ListSorters.NewCrimeJobs(criminalJobs, type);
        }
        if (versionController >= 4)
        {
            if (newJobExpVarientOneFourZero != "A") GenerateGenericJobToDos();
            CopySavedQuestProgress();
        }

        itemDictionary = ListSorters.GetItemDictionary(items);
        toDoActivationJobNameDictionary = ListSorters.GetToDoActivationJobDictionary(toDos);
        toDosActivatedBySchool = ListSorters.GetToDosWithSchoolActivation(toDos);
        RefreshActiveToDoList();
    }
}
