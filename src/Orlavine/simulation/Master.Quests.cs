using System.Globalization;

namespace Orlavine;

// To-do quests: the list of active quests, activation by job and by school, completion by job, the task
// check after anything that can finish a task, and claiming the reward.
public sealed partial class Master
{
    public const string ToDoCompletedText = "To do completed!";
    public const string ToDoTaskEvent = "To-Do Task Completed";

    /// <summary>The first quest with this label, or -1.</summary>
    public int GetToDo(string name) => toDos.FindIndex(t => t.label == name);

    /// <summary>Rebuilds the active list; a quest whose task count changed starts its progress over.</summary>
    public void RefreshActiveToDoList()
    {
        activeToDoList.Clear();
        for (int i = 0; i < toDos.Count; i++)
        {
            ToDo t = toDos[i];
            if (t.tasksComplete.Length != t.tasks.Length)
            {
                t.tasksComplete = new int[t.tasks.Length];
                toDos[i] = t;
            }
            if (t.active) activeToDoList.Add(i);
        }
    }

    /// <summary>Activates the quests waiting for <paramref name="key"/> (a job label, "ANY:Mid", "OneDayInstalled").</summary>
    public void ActivateToDos(string key)
    {
        if (toDoActivationJobNameDictionary.TryGetValue(key, out List<int>? positions))
        {
            foreach (int i in positions)
            {
                if (i < 0 || i >= toDos.Count) continue;
                ToDo q = toDos[i];
                // A quest already on the list, or done, is neither announced nor started over.
                if (q.active || q.completed || q.activationJob != key) continue;
                q.active = true;
                analytics.LogEvent(ToDoTaskEvent, ("quest_number", q.questNumber), ("task_number", 0));
                toDos[i] = q;
                ui.ShowToDoPopup(q.label);
            }
            Save();
            RefreshActiveToDoList();
            ui.RefreshToDoList();
            // What the player has already done counts at once.
            RefreshActiveToDoStatus();
        }
        CheckToDoCompletionFromJob(key);
    }

    /// <summary>
    /// Taking a job completes the last task of the active quests that lead to it, and of those that lead
    /// to a job the held one already outranks: a player who went another way never has to step down.
    /// </summary>
    public void CheckToDoCompletionFromJob(string jobName)
    {
        bool changed = false;
        foreach (int i in activeToDoList)
        {
            if (i < 0 || i >= toDos.Count) continue;
            ToDo q = toDos[i];
            if (!q.active || q.completedByDegree || q.tasksComplete.Length == 0 || q.tasksComplete[^1] >= 100) continue;
            if (q.completionJob != jobName && !HeldJobOutranks(q.completionJob)) continue;
            q.tasksComplete[^1] = 100;
            toDos[i] = q;
            ui.RefreshSpecificToDo(q.label);
            changed = true;
        }
        if (changed) Save();
    }

    // A job asks for experience (crime experience on the criminal ladders) and the rungs of every ladder
    // climb by it: a job that needs no more than the held one is reached already, whichever ladder it is on.
    private bool HeldJobOutranks(string jobName)
    {
        if (jobName.Length == 0 || currentJob.Length == 0) return false;
        if (!jobDictionary.TryGetValue(jobName, out int target) || !jobDictionary.TryGetValue(currentJob, out int held)) return false;
        if (target < 0 || target >= jobs.Count || held < 0 || held >= jobs.Count) return false;
        return jobs[target].data.expReq <= jobs[held].data.expReq;
    }

    /// <summary>
    /// Activates the waiting quests that school progress opens: a quest keyed "Major:credits" (or
    /// "ANY:credits") once the major just studied has the credits, or, asking for two different
    /// degrees, once two majors have them.
    /// </summary>
    public void ActivateToDosFromSchool(Major m)
    {
        bool activated = false;
        foreach (int i in toDosActivatedBySchool)
        {
            if (i < 0 || i >= toDos.Count) continue;
            ToDo q = toDos[i];
            if (q.active || q.completed) continue;
            if (!TryReadActivationDegree(q.activationDegree, out string majorName, out double needed)) continue;
            bool due = q.twoDifferentDegrees
                ? majors.Count(x => x.credits >= needed) >= 2
                : (majorName == m.majorName || majorName == "ANY") && m.credits >= needed;
            if (!due) continue;
            analytics.LogEvent(ToDoTaskEvent, ("quest_number", q.questNumber), ("task_number", 0));
            q.active = true;
            toDos[i] = q;
            ui.ShowToDoPopup(q.label);
            activated = true;
        }
        if (activated)
        {
            RefreshActiveToDoList();
            ui.RefreshToDoList();
            Save();
        }
        RefreshActiveToDoStatus();
        // A quest school opens may lead to a job the held one already outranks.
        if (activated) CheckToDoCompletionFromJob(currentJob);
    }

    // "Chemistry:1" is the major and its credits; a key that does not read activates nothing.
    private static bool TryReadActivationDegree(string? key, out string majorName, out double credits)
    {
        majorName = "";
        credits = 0;
        if (string.IsNullOrEmpty(key)) return false;
        int colon = key.LastIndexOf(':');
        if (colon <= 0) return false;
        majorName = key[..colon];
        return double.TryParse(key.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out credits);
    }

    /// <summary>
    /// Reads every open task of the active quests against the game: each one now met is ticked and reported.
    /// Run after anything that can meet a task (work, reading, a workout, a class, a furniture purchase).
    /// </summary>
    public void RefreshActiveToDoStatus()
    {
        bool anyFinished = false;
        foreach (int i in activeToDoList)
        {
            if (i < 0 || i >= toDos.Count) continue;
            ToDo q = toDos[i];
            if (!q.active) continue;
            bool questChanged = false;
            for (int t = 0; t < q.tasks.Length && t < q.tasksComplete.Length; t++)
            {
                if (q.tasksComplete[t] >= 100 || !IsTaskMet(q.tasks[t])) continue;
                q.tasksComplete[t] = 100;
                analytics.LogEvent(ToDoTaskEvent, ("quest_number", q.questNumber), ("task_number", t + 1));
                questChanged = true;
            }
            if (!questChanged) continue;
            toDos[i] = q;
            ui.RefreshSpecificToDo(q.label);
            anyFinished = true;
        }
        if (anyFinished) Save();
    }

    /// <summary>Tasks done: those at 100 (the panel offers the reward when all are).</summary>
    public int CountTasksComplete(ToDo toDo)
    {
        int n = 0;
        foreach (int progress in toDo.tasksComplete)
            if (progress > 99) n++;
        return n;
    }

    /// <summary>The reward button: pays the reward and takes the quest off the list for good.</summary>
    public void ClaimToDoReward(string toDoName)
    {
        int p = GetToDo(toDoName);
        if (p != -1)
        {
            ToDo q = toDos[p];
            AddCash(q.reward);
            q.active = false;
            q.completed = true;
            toDos[p] = q;
            RefreshActiveToDoList();
            ui.RefreshToDoList();
            ui.Message(ToDoCompletedText, 1);
            ui.PlaySound(SoundEffect.QuestClaimed);
        }
        Save();
    }
}
