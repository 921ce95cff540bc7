namespace Orlavine;

// To-do quests: activation by key, completion by job, and the list of active quests.
public sealed partial class Master
{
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
                ToDo q = toDos[i];
                if (q.active || q.completed || q.activationJob != key) continue;
                q.active = true;
                analytics.LogEvent("To-Do Task Completed", ("quest_number", q.questNumber), ("task_number", 0));
                toDos[i] = q;
            }
            Save();
            RefreshActiveToDoList();
            ui.RefreshToDoList();
        }
        CheckToDoCompletionFromJob(key);
    }

    /// <summary>Taking a job completes the last task of the active quests that lead to it.</summary>
    public void CheckToDoCompletionFromJob(string jobName)
    {
        bool changed = false;
        foreach (int i in activeToDoList)
        {
            ToDo q = toDos[i];
            if (!q.active || q.completedByDegree || q.completionJob != jobName || q.tasksComplete.Length == 0) continue;
            q.tasksComplete[^1] = 100;
            toDos[i] = q;
            changed = true;
        }
        if (changed) Save();
    }
}
