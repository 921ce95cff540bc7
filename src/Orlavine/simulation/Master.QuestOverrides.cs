using System.Globalization;

namespace Orlavine;

// The to-do quests for the cohort and the variants: the versions that retuned the job ladders rewrote the
// quests that lead along them, and each quest's requirement follows the job it leads to.
public sealed partial class Master
{
    /// <summary>Cohort 4 on, below cohort 6 or outside job variant "A": the quest tasks by activating job.</summary>
    private static readonly Dictionary<string, string[]> QuestTasksByActivation = new()
    {
        ["Court Recorder"] = ["Buy a Speed Bag", "Get your Stamina to 1", "Become a Head Chef"],
        ["Head Chef"] = ["Get your Stamina to 2", "Buy a Punching Bag", "Get your Resilience to 2", "Become a Garbage Man"],
        ["Mechanic"] = ["Get 505 total job exp", "Get your Vitality to 2", "Get your Resilience to 3", "Become a Truck Driver"],
        ["Truck Driver"] = ["Get 555 total job exp", "Get your Stamina to 3", "Get your Charisma to 5", "Become a Salesman"],
        ["Salesman"] = ["Get 605 total job exp", "Get your Intelligence to 5", "Get your Charisma to 6", "Become a Real Estate Broker"],
        ["Real Estate Broker"] = ["Get 655 total job exp", "Get your Intelligence to 6", "Get your Charisma to 7", "Become a Manager"],
        ["Manager"] = ["Get 715 total job exp", "Get your Vitality to 3", "Get your Resilience to 4", "Become a Plumber"],
        ["Plumber"] = ["Get 775 total job exp", "Get your Intelligence to 8", "Become a Pharmacy Technician"],
        ["Pharmacy Technician"] = ["Get 835 total job exp", "Get your Vitality to 4", "Get your Stamina to 4", "Become an EMT"],
        ["EMT"] = ["Get 895 total job exp", "Get your Resilience to 5", "Get your Stamina to 5", "Become a Welder"],
    };

    /// <summary>Cohort 6 on, job variant "A": the quest tasks by activating job, for the trimmed ladder.</summary>
    private static readonly Dictionary<string, string[]> TrimmedQuestTasksByActivation = new()
    {
        ["Receptionist"] = ["Buy a Speed Bag", "Buy a Punching Bag", "Get your Stamina to 1", "Get your Resilience to 1", "Become a Chef"],
        ["Head Chef"] = ["Get your Stamina to 2", "Get your Resilience to 2", "Become a Garbage Man"],
        ["Garbage Man"] = ["Get your Intelligence to 5", "Get your Charisma to 4", "Buy a Barbell", "Get your Vitality to 1", "Become a Mechanic"],
        ["Mechanic"] = ["Get your Vitality to 3", "Get your Stamina to 5", "Get your Resilience to 4", "Get 500 total job exp", "Become a Truck Driver"],
        ["Truck Driver"] = ["Get 550 total job exp", "Get your Intelligence to 9", "Get your Charisma to 11", "Become a Salesman"],
        ["Salesman"] = ["Get your Vitality to 4", "Get your Resilience to 5", "Get your Stamina to 6", "Get your Intelligence to 10", "Get your Charisma to 13", "Become a Real Estate Broker"],
        ["Real Estate Broker"] = ["Get your Vitality to 8", "Get your Resilience to 6", "Get your Stamina to 10", "Get your Intelligence to 12", "Get your Charisma to 15", "Become a Manager"],
        ["Manager"] = ["Get 710 total job exp", "Get your Vitality to 10", "Get your Resilience to 8", "Get your Stamina to 12", "Become a Plumber"],
        ["Plumber"] = ["Get 770 total job exp", "Get your Resilience to 10", "Get your Intelligence to 15", "Become a Pharmacy Technician"],
        ["Pharmacy Technician"] = ["Get your Vitality to 12", "Get your Resilience to 12", "Get your Stamina to 15", "Get your Intelligence to 18", "Get your Charisma to 18", "Become an EMT"],
        ["EMT"] = ["Get 890 total job exp", "Get your Vitality to 16", "Get your Resilience to 16", "Get your Stamina to 18", "Become a Welder"],
    };

    /// <summary>Rewrites each quest for the cohort, in list order.</summary>
    private void RewriteQuests()
    {
        int cohort = versionController;
        if (cohort < 2) return;
        bool trimmedLadder = cohort >= 6 && newJobExpVarientOneFourZero == "A";
        for (int i = 0; i < toDos.Count; i++)
        {
            ToDo q = toDos[i];
            // The task arrays are shared by every copy of a quest: rewrite a copy of its own.
            q.tasks = (string[])q.tasks.Clone();
            RewriteEarlyQuest(ref q, i);
            if (trimmedLadder) FollowTrimmedKitchen(ref q);
            if (cohort >= 4) ReplaceTasksByActivation(ref q, trimmedLadder);
            CopyExperienceRequirement(ref q);
            if (q.completedByDegree) ReadDegreeRequirement(ref q);
            toDos[i] = q;
        }
    }

    // The first quests of the list, retuned with the second version's ladder.
    private void RewriteEarlyQuest(ref ToDo q, int position)
    {
        switch (position)
        {
            case 1:
                SetTask(ref q, 6, "Become a Head Chef");
                q.reward = 500;
                q.questNumber = 5;
                q.activationJob = "Court Recorder";
                q.completionJob = "Head Chef";
                break;
            case 2:
                SetTask(ref q, 2, "Get 220 total job exp");
                q.reward = 100;
                q.questNumber = 3;
                break;
            case 3:
                SetTask(ref q, 3, "Get 425 total job exp");
                q.reward = 500;
                q.questNumber = 7;
                break;
            case 4:
                SetTask(ref q, 0, "Get your Vitality to 2");
                SetTask(ref q, 1, "Get your Resilience to 3");
                SetTask(ref q, 2, "Get your Stamina to 3");
                q.reward = 600;
                q.questNumber = 8;
                break;
        }
    }

    // A quest with fewer tasks than the rewrite expects keeps the ones it has: a shorter catalogue must not
    // stop the start-up.
    private void SetTask(ref ToDo q, int task, string text)
    {
        if (task < q.tasks.Length) q.tasks[task] = text;
        else devLog.Warning($"To-do \"{q.label}\" has no task {task} to rewrite.");
    }

    private static void ReplaceTasksByActivation(ref ToDo q, bool trimmedLadder)
    {
        var table = trimmedLadder ? TrimmedQuestTasksByActivation : QuestTasksByActivation;
        if (q.activationJob == null || !table.TryGetValue(q.activationJob, out string[]? tasks)) return;
        string activatedBy = q.activationJob;
        q.tasks = (string[])tasks.Clone();
        if (!trimmedLadder) return;
        // The trimmed ladder has no Head Chef: its quest waits for the Chef, whom the Receptionist's quest leads to.
        if (activatedBy == "Receptionist") q.completionJob = "Chef";
        if (activatedBy == "Head Chef") q.activationJob = "Chef";
    }

    // The trimmed ladder climbs from the Line Cook straight to the Waiter and reaches the Chef only after
    // the Receptionist: the quest that leads to the Waiter opens with the Line Cook, not the Chef above.
    private static void FollowTrimmedKitchen(ref ToDo q)
    {
        if (q.activationJob == "Chef" && q.completionJob == "Waiter") q.activationJob = "Line Cook";
    }

    /// <summary>The experience a quest asks for follows the job it leads to, whatever this cohort's tables made of it.</summary>
    private void CopyExperienceRequirement(ref ToDo q)
    {
        if (!q.updateExpReq && !q.updateExpReqValue) return;
        if (q.completionJob == null || !jobDictionary.TryGetValue(q.completionJob, out int index)) return;
        int v = (int)jobs[index].data.expReq;
        if (q.updateExpReqValue)
        {
            q.expCredReq = v;
            return;
        }
        for (int t = 0; t < q.tasks.Length; t++)
        {
            if (q.tasks[t].ToLowerInvariant().Contains("job exp", StringComparison.Ordinal))
            {
                q.tasks[t] = "Get " + v.ToString(CultureInfo.InvariantCulture) + " total job exp";
                break;
            }
            q.expCredReq = v;
        }
    }

    /// <summary>"Engineering:100" asks for 100: the number after the colon.</summary>
    private static void ReadDegreeRequirement(ref ToDo q)
    {
        string degree = q.completionDegree ?? "";
        int colon = degree.LastIndexOf(':');
        if (colon < 0) return;
        if (int.TryParse(degree.AsSpan(colon + 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
            q.expCredReq = number;
    }
}
