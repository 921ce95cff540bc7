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
        foreach (ToDo s in saved)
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
}
