using System.Globalization;

namespace Orlavine;

// The quest list a start-up ends with: the catalogue's quests that the cohort sees, the quests generated
// for the career ladders, and the saved progress of both.
public sealed partial class Master
{
    /// <summary>The prefix of a generated quest's label, followed by the job label and the quest number.</summary>
    public const string GenericToDoPrefix = "To Do ";

    /// <summary>
    /// Takes out the quests the cohort or the education variant must not see. The first quests stay in
    /// every cohort (the house and book hooks address them by position), so removals only shift later ones.
    /// </summary>
    public void RemoveToDosOutsideCohort()
    {
        int cohort = versionController;
        bool variantA = newEducationVariantOneFourZero == "A";
        toDos.RemoveAll(t =>
            cohort < t.lowestVersionActive
            || (t.useHighestVersionActive && t.highestVersionActive < cohort)
            || (t.removeInVariantA && variantA));
    }

    /// <summary>
    /// Appends one quest per job that asks for one: taking the job opens it, and taking the next job of its
    /// ladder finishes it. A restore runs the start-up again, so a quest already in the list is not added twice.
    /// </summary>
    public void GenerateGenericJobToDos()
    {
        for (int i = 0; i < jobs.Count; i++)
        {
            Job j = jobs[i];
            if (!j.data.generateGenericToDo) continue;
            int n = GetNextJob(j.label);
            if (n < 0 || n >= jobs.Count) continue;
            Job next = jobs[n];
            string label = GenericToDoPrefix + j.label + " " + j.data.genericToDoQuestNumber.ToString(CultureInfo.InvariantCulture);
            if (GetToDo(label) != -1) continue;
            toDos.Add(new ToDo(label, GetTasksFromJobRequirements(next), j.data.genericToDoReward, 4, 0, false,
                j.label, next.label, j.data.genericToDoQuestNumber, false, "", false, "", (int)j.data.expReq));
        }
    }

    /// <summary>
    /// Gives the quests, the generated ones included, the progress the loaded save holds for them; a
    /// saved quest with no progress entries starts from zero.
    /// </summary>
    public void CopySavedQuestProgress()
    {
        if (playerData?.toDos is not { } saved) return;
        // After a save the record holds the game's own list: walk a copy, since the loop writes entries back.
        foreach (ToDo s in saved.ToArray())
        {
            int index = s.label == null ? -1 : GetToDo(s.label);
            if (index < 0) continue;
            ToDo t = toDos[index];
            // The load's repairs knew only the catalogue's quests, not the generated ones: a damaged save
            // may hold any number here, and a task is at most done.
            t.tasksComplete = s.tasksComplete is { Length: > 0 } progress
                ? Array.ConvertAll(progress, p => Math.Clamp(p, 0, 100))
                : new int[t.tasks.Length];
            t.active = s.active;
            t.completed = s.completed;
            toDos[index] = t;
        }
    }

    // The house-widening tasks of the first quests (quest, task), and the cohorts up to which each is done in advance.
    private static readonly (int Quest, int Task, int UpToCohort)[] SelfWideningHouseTasks =
    {
        (0, 0, int.MaxValue), (1, 0, 3), (1, 3, 3), (3, 0, int.MaxValue),
    };

    /// <summary>
    /// From cohort 1 the house widens by itself as furniture needs room, so the first quests' house tasks
    /// are done before they are shown (the list leaves them out).
    /// </summary>
    public void MarkSelfWideningHouseTasks()
    {
        if (versionController < 1) return;
        foreach (var (quest, task, upTo) in SelfWideningHouseTasks)
        {
            if (versionController > upTo) continue;
            if (quest >= toDos.Count || task >= toDos[quest].tasksComplete.Length)
            {
                devLog.Warning($"To-do {quest} has no task {task} to mark done.");
                continue;
            }
            toDos[quest].tasksComplete[task] = 100;
        }
    }

    /// <summary>
    /// A new life's quests: every one cleared, then those that nothing but a new life opens (the first quest)
    /// on the list again, with the house tasks the house does by itself done.
    /// </summary>
    public void StartNewLifeQuests()
    {
        for (int i = 0; i < toDos.Count; i++)
        {
            ToDo q = toDos[i];
            Array.Clear(q.tasksComplete);
            q.active = !q.activatedByDegree && q.activationJob.Length == 0;
            q.completed = false;
            toDos[i] = q;
        }
        RefreshActiveToDoList();
        MarkSelfWideningHouseTasks();
    }
}
