using System.Globalization;
using System.Text;
using SystemExtensions;

namespace Orlavine;

// Job lookups and levels, the catalogue order, the next rung of a ladder, the requirement check and
// taking a job.
public sealed partial class Master
{
    public const string CriminalJobMajor = "CriminalJob";
    public const string AlreadyHaveThatJobText = "You already have that\njob!";
    public const string GotTheJobText = "You get the job!";

    /// <summary>A copy of the catalogue entry; an unknown name is an error.</summary>
    public Job GetJob(string jobName) => jobs[GetJobIndex(jobName)];

    public int GetJobIndex(string jobName) =>
        jobDictionary.TryGetValue(jobName, out int index)
            ? index
            : throw new KeyNotFoundException($"There is no job \"{jobName}\".");

    /// <summary>Criminal experience counts for older criminal jobs and the newer kind alike.</summary>
    public static bool IsCriminal(Job job) => job.data.newCrime || job.data.schoolReq.majorName == CriminalJobMajor;

    private static bool IsOlderCriminal(Job job) =>
        !job.data.special && !job.data.newCrime && job.data.schoolReq.majorName == CriminalJobMajor;

    /// <summary>A degree job: a school major that is neither empty nor the older criminal marker.</summary>
    public static bool IsDegreeJob(Job job)
    {
        string major = job.data.schoolReq.majorName ?? "";
        return !job.data.special && !job.data.newCrime && major.Length > 0 && major != CriminalJobMajor;
    }

    /// <summary>Refreshes a job's row on its board, by the job's kind in the game's usual order.</summary>
    public void RefreshJobRow(string jobName)
    {
        Job job = GetJob(jobName);
        string major = job.data.schoolReq.majorName ?? "";
        if (job.data.special) ui.UpdateSpecificSpecialJob(jobName);
        else if (job.data.newCrime) ui.UpdateSpecificCriminalJob(jobName);
        else if (major.Length == 0) ui.UpdateSpecificJob(jobDictionary[jobName]);
        else if (major != CriminalJobMajor) ui.UpdateSpecificDegreeJob(jobName);
        else ui.UpdateSpecificCriminalJob(jobName);
    }

    /// <summary>"Entry", "Mid" or "High" for an ordinary job's experience requirement.</summary>
    public string GetJobLevel(double expReq)
    {
        double low = versionController <= 1 ? 200 : 150;
        double high = 450;
        if (overrideJobLevelExp && lowJobExpCap != 0 && midJobExpCap != 0)
        {
            low = lowJobExpCap;
            high = midJobExpCap;
        }
        if (expReq < low) return "Entry";
        if (expReq >= low && expReq < high) return "Mid";
        if (expReq >= high) return "High";
        return "Unknown";
    }

    public int GetNextJob() => GetNextJob(currentJob);

    /// <summary>Index of the next job of the ladder of <paramref name="fromJob"/>, or -1.</summary>
    public int GetNextJob(string fromJob)
    {
        if (!jobDictionary.TryGetValue(fromJob, out int index)) return -1;
        Job from = jobs[index];
        if (from.data.topLevelJobInCategory || index == jobs.Count - 1) return -1;
        return FindNextOnLadder(from, index + 1);
    }

    /// <summary>The rung above the next one: the alert then waits for that.</summary>
    public int PushNextJob()
    {
        if (!jobDictionary.TryGetValue(currentJob, out int index)) return -1;
        Job from = jobs[index];
        if (from.data.topLevelJobInCategory || index + 2 > jobs.Count - 1) return -1;
        return FindNextOnLadder(from, index + 2);
    }

    private int FindNextOnLadder(Job from, int start)
    {
        for (int i = start; i < jobs.Count; i++)
        {
            JobData c = jobs[i].data;
            if (c.expReq == from.data.expReq) continue;
            if ((c.schoolReq.majorName ?? "") != (from.data.schoolReq.majorName ?? "")) continue;
            if (from.data.special && !(c.special && c.specialType == from.data.specialType)) continue;
            if (from.data.newCrime && !(c.newCrime && c.crimeType == from.data.crimeType)) continue;
            // The first version kept some older criminal jobs off its criminal list; a rung with no row on
            // the board is no rung to climb to.
            if (IsOlderCriminal(jobs[i]) && !criminalJobs.Exists(j => j.label == jobs[i].label)) continue;
            return i;
        }
        return -1;
    }

    /// <summary>
    /// Shows the next-job alert when the player now qualifies for the next rung of the held job's ladder.
    /// Run after anything that can make a requirement met: a work unit, a class, a book, a workout.
    /// </summary>
    public void CheckNextJobAlert()
    {
        if (nextJob < 0 || nextJob >= jobs.Count || currentJob.Length == 0) return;
        if (!jobDictionary.TryGetValue(currentJob, out int held)) return;
        Job next = jobs[nextJob];
        if (CheckRequirements(next).Length == 0 && jobs[held].data.expReq < next.data.expReq) ui.JobAlert();
    }

    /// <summary>Puts the catalogue into its final order; the list object stays the same.</summary>
    public void SortJobs()
    {
        if (versionController < 3)
        {
            jobs.Sort(CompareByDegreeCreditsThenExp);
        }
        else if (versionController == 3)
        {
            jobs.Sort((a, b) =>
            {
                int c = a.data.schoolReq.credits.CompareTo(b.data.schoolReq.credits);
                return c != 0 ? c : a.data.expReq.CompareTo(b.data.expReq);
            });
        }
        else
        {
            jobs.Sort(CompareByKindCreditsThenExp);
            // OrderBy is stable: each pass keeps the order of the one before among equal keys.
            List<Job> ordered = jobs.OrderBy(j => j.data.newCrime ? j.data.baseRate : 0).ToList();
            ordered = ordered.OrderBy(j => j.data.special ? j.data.baseRate : 0).ToList();
            if (newJobExpVarientOneFourZero == "A")
                ordered = ordered.OrderBy(j => string.IsNullOrEmpty(j.data.schoolReq.degreeLevel) ? 0 : 1).ToList();
            jobs.Clear();
            jobs.AddRange(ordered);
        }
    }

    private static int CompareByKindCreditsThenExp(Job a, Job b)
    {
        int c = a.data.newCrime.CompareTo(b.data.newCrime);
        if (c != 0) return c;
        c = a.data.special.CompareTo(b.data.special);
        if (c != 0) return c;
        c = a.data.schoolReq.credits.CompareTo(b.data.schoolReq.credits);
        return c != 0 ? c : a.data.expReq.CompareTo(b.data.expReq);
    }

    /// <summary>The older school rules: a degree level per major. The newer ones count semesters in credits.</summary>
    public bool UsesOlderEducationRules => versionController < 3 || newEducationVariantOneFourZero == "A";

    /// <summary>"" when the player may take the job, otherwise one line per unmet requirement.</summary>
    public string CheckRequirements(Job job)
    {
        var text = new StringBuilder();
        AppendSchoolRequirement(job.data.schoolReq, text);

        bool criminal = IsCriminal(job);
        if ((criminal ? crimeExp : totalExp) < job.data.expReq)
            text.Append("Need ").Append(Plain(job.data.expReq)).Append(criminal ? " total crime exp.\n" : " total exp.\n");

        AppendSkill(job.data.vitReq, vitality, " vitality.\n", text);
        AppendSkill(job.data.stamReq, stamina, " stamina.\n", text);
        AppendSkill(job.data.resReq, resilience, " resilience.\n", text);
        AppendSkill(job.data.intReq, intelligence, " intelligence.\n", text);
        AppendSkill(job.data.chaReq, charisma, " charisma.\n", text);

        if (text.Length > 0 && text[^1] == '\n') text.Length -= 1;
        return text.ToString();
    }

    private void AppendSchoolRequirement(Major req, StringBuilder text)
    {
        string major = req.majorName ?? "";
        if (UsesOlderEducationRules)
        {
            // Ordinary and criminal jobs name no major of the catalogue, so they have no school line.
            if (!majorDictionary.ContainsKey(major)) return;
            string required = req.degreeLevel == "Credits" ? GetMajorLevelForReq((int)req.credits) : req.degreeLevel ?? "";
            if (GetMajorLevel(major) != required) text.Append("Need ").Append(required).Append("'s in ").Append(major).Append(".\n");
            return;
        }
        if (req.degreeLevel != "Credits") return;
        // A major missing from the catalogue can never earn credits: the line stays, the job out of reach.
        double have = majorDictionary.TryGetValue(major, out int index) ? majors[index].credits : 0;
        if (have < req.credits)
            text.Append("Need to complete ").Append(GetPreviousMajorLevelStringNew((int)req.credits))
                .Append(" in ").Append(major).Append(".\n");
    }

    private static void AppendSkill(double required, double have, string ending, StringBuilder text)
    {
        if (required > have) text.Append("Need ").Append(Plain(required)).Append(ending);
    }

    // Numbers in requirement texts and generated quest tasks are written one way on every computer
    // (150, 2.5): the quest rules read the tasks back, and a desktop set to write "2,5" or "1.000" must
    // not change what a requirement says.
    private static string Plain(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The task texts of a generic quest that leads to <paramref name="j"/>.</summary>
    public string[] GetTasksFromJobRequirements(Job j)
    {
        var tasks = new List<string>();
        tasks.Add("Get " + Plain(j.data.expReq) + (IsCriminal(j) ? " Crime Exp" : " Job Exp"));
        AddSkillTask(tasks, "Vitality", j.data.vitReq);
        AddSkillTask(tasks, "Stamina", j.data.stamReq);
        AddSkillTask(tasks, "Resilience", j.data.resReq);
        AddSkillTask(tasks, "Intelligence", j.data.intReq);
        AddSkillTask(tasks, "Charisma", j.data.chaReq);

        Major school = j.data.schoolReq;
        string major = school.majorName ?? "";
        if (!string.IsNullOrEmpty(school.degreeLevel) && major != CriminalJobMajor && !j.data.newCrime)
        {
            int credits = (int)school.credits;
            AddSkillTask(tasks, "Intelligence", GetIntReqForMajorNewAtCredits(major, credits));
            AddSkillTask(tasks, "Charisma", GetChaReqForMajorNewAtCredits(major, credits));
            tasks.Add("Finish " + major + " " + GetPreviousMajorLevelStringNew(credits));
        }
        tasks.Add("Become a " + j.label);
        return tasks.ToArray();
    }

    private static void AddSkillTask(List<string> tasks, string skill, double required)
    {
        if (required > 0) tasks.Add("Get your " + skill + " to " + Plain(required));
    }

    /// <summary>The player taps a job's row, or the tutorial applies for the player.</summary>
    public void ApplyForJob(string jobName)
    {
        if (jobName == currentJob)
        {
            if (ui.useNewArt) ui.OpenMenu(ui.newWorkMenu);
            else ui.Message(AlreadyHaveThatJobText, 2);
            return;
        }

        Job job = GetJob(jobName);
        string unmet = CheckRequirements(job);
        if (unmet.Length > 0)
        {
            ui.Message(unmet, StringExtensions.CountLines(unmet));
            return;
        }

        if (!hasJob)
        {
            hasJob = true;
            gameServices.UnlockAchievement(AchievementIds.achievement_get_your_first_job);
        }

        // The board recolours the old row from currentJob, so it is told before currentJob changes.
        ShowJobAsHeld(job, jobName);
        analytics.LogEvent(JobTakenEventName(job), ("job_name", jobName),
            ("lifetime_currency_spent", lifetimeSpent), ("lifetime_currency_earned", lifetimeCash));

        currentJob = jobName;
        nextJob = GetNextJob();
        ui.Message(GotTheJobText, 1);
        ActivateToDos(jobName);

        if (versionController >= 6) ShowEquipmentHintForJob(jobName);

        if (GetJobLevel(job.data.expReq) == "Mid" && !useEducationQuestAttributeLockouts && !useEducationQuestEMTLockouts)
            ActivateToDos("ANY:Mid");
        if (useEducationQuestEMTLockouts && jobName == "EMT") ActivateToDos("ANY:Mid");

        if (useLockouts) ui.CheckUnlockStocks(false);
        if (ui.useNewArt) ui.UpdateStatsJob();
    }

    private void ShowJobAsHeld(Job job, string jobName)
    {
        string major = job.data.schoolReq.majorName ?? "";
        if (job.data.special) ui.GetSpecialJob(jobName);
        else if (job.data.newCrime) ui.GetCriminalJob(jobName);
        else if (major.Length == 0) ui.GetJob(jobDictionary[jobName]);
        else if (major != CriminalJobMajor) ui.GetDegreeJob(jobName);
        else ui.GetCriminalJob(jobName);
    }

    private string JobTakenEventName(Job job)
    {
        string major = job.data.schoolReq.majorName ?? "";
        if (job.data.special) return "Job Taken - Special";
        if (job.data.newCrime) return "Job Taken - Crime";
        if (major.Length == 0) return "Job Taken - " + GetJobLevel(job.data.expReq);
        return major == CriminalJobMajor ? "Job Taken - Crime" : "Job Taken - Degree";
    }

    // The first rung of each trade points at the piece of equipment that trains what the next rungs ask for.
    private void ShowEquipmentHintForJob(string jobName)
    {
        switch (jobName)
        {
            case "Custodian":
            case "Fence":
                ShowEquipmentHint("Bookshelf", "BookshelfFTUE");
                break;
            case "Court Recorder": ShowEquipmentHint("Speed Bag", "SpeedBagFTUE"); break;
            case "Head Chef": ShowEquipmentHint("Punching Bag", "PunchingBagFTUE"); break;
            case "Garbage Man": ShowEquipmentHint("Barbell", "BarbellFTUE"); break;
        }
    }

    /// <summary>
    /// Each hint is offered once: its walkthrough starts only for a piece the player does not own yet,
    /// and it counts as done either way.
    /// </summary>
    private void ShowEquipmentHint(string furnitureName, string hint)
    {
        if (tutorialsCompleted.Contains(hint)) return;
        if (furnitureDictionary.TryGetValue(furnitureName, out int index) && furniture[index].level < 0)
            tutorial.StartTutorial(hint);
        tutorialsCompleted.Add(hint);
    }
}
