using System.Numerics;
using System.Text;
using SystemExtensions;

namespace Orlavine;

// The to-do list: one row per active quest with its task lines and reward button, rebuilt whole when a
// quest opens or is claimed and rewritten row by row as tasks finish. From cohort 6 the quests of the
// player's current stage come first, under "New", and the rest under "Old".
public sealed partial class UIHandler
{
    public const string FeedbackQuestLabel = "FeedbackQuest";
    public const string HiddenHouseTask = "Expand your house";
    /// <summary>Canvas units from one row to the next, and the extra room a heading takes.</summary>
    public const float ToDoRowPitch = 500f, ToDoHeadingRoom = 150f;

    public void RefreshToDoList()
    {
        foreach (ToDoEntry entry in toDoEntries.Values) entry.root.Destroy();
        toDoEntries.Clear();

        var quests = new List<ToDo>();
        int degreeTop = 0, jobTop = 0;
        foreach (int i in master.activeToDoList)
        {
            if (i < 0 || i >= master.toDos.Count || !master.toDos[i].active) continue;
            ToDo q = master.toDos[i];
            quests.Add(q);
            if (q.completedByDegree) degreeTop = Math.Max(degreeTop, q.expCredReq);
            else if (q.completionJob.Length > 0) jobTop = Math.Max(jobTop, q.expCredReq);
        }

        bool sorted = master.versionController >= 6;
        // A quest whose reward waits to be claimed comes first, so it is never left below the fold; then,
        // from cohort 6, the weightiest. OrderByDescending is stable: equal quests keep the list's order.
        var ordered = quests.OrderByDescending(IsClaimable);
        if (sorted) ordered = ordered.ThenByDescending(q => q.expCredReq);
        quests = ordered.ToList();

        UpdateToDoReadyBadge();
        toDoContent.Size = new Vector2(toDoContent.Size.X, quests.Count * ToDoRowPitch + 300);
        toDoEmpty.SetActive(quests.Count == 0);
        if (quests.Count == 0) return;

        float d = 0;
        bool oldShown = false;
        for (int i = 0; i < quests.Count; i++)
        {
            ToDo q = quests[i];
            if (sorted)
            {
                if (i == 0)
                {
                    AddToDoHeading("newSep", "New", 75);
                    d += ToDoHeadingRoom;
                }
                bool current = IsClaimable(q) || q.expCredReq >= (q.completedByDegree ? degreeTop : jobTop) || q.expCredReq == 99999;
                if (!current && !oldShown)
                {
                    AddToDoHeading("oldSep", "Old", ToDoRowPitch * i + 75 + d);
                    d += ToDoHeadingRoom;
                    oldShown = true;
                }
            }
            ToDoEntry row = toDoTemplate();
            toDoContent.Add(row.root);
            row.root.Position = new Vector2(0, ToDoRowPitch * i + 250 + d);
            row.root.Name = q.label;
            FillToDoEntry(row, q, inList: true);
            toDoEntries.TryAdd(q.label, row);
        }
    }

    private bool IsClaimable(ToDo q) => master.CountTasksComplete(q) == q.tasks.Length;

    private void AddToDoHeading(string key, string text, float y)
    {
        ToDoEntry heading = todoSepTemplate();
        toDoContent.Add(heading.root);
        heading.root.Position = new Vector2(0, y);
        heading.taskList.Text = text;
        toDoEntries[key] = heading;
    }

    /// <summary>Rewrites one quest's row: its task lines, reward label and what the button does.</summary>
    public void RefreshSpecificToDo(string toDoName)
    {
        int p = master.GetToDo(toDoName);
        if (p != -1 && toDoPopup.panel.Active && toDoName == toDoPopupLabel)
            FillToDoEntry(toDoPopupEntry, master.toDos[p], inList: false);
        UpdateToDoReadyBadge();
        if (p == -1 || !toDoEntries.TryGetValue(toDoName, out ToDoEntry? row)) return;
        // A quest that has just become claimable moves to the top: the list is built again.
        if (IsClaimable(master.toDos[p]) && !row.claimableShown)
        {
            RefreshToDoList();
            return;
        }
        FillToDoEntry(row, master.toDos[p], inList: true);
    }

    private void FillToDoEntry(ToDoEntry row, ToDo q, bool inList)
    {
        bool claimable = master.CountTasksComplete(q) == q.tasks.Length;
        row.taskList.Text = TaskLines(q);
        string reward = RewardLabel(q, claimable, inList);
        row.rewardButtonText.Text = reward + DoubleExtensions.MakeString(q.reward);
        row.rewardButtonText.ShortText = ShorterAmounts.Of(reward, q.reward);
        if (inList)
        {
            row.rewardButton.OnClick.RemoveAllListeners();
            string label = q.label;
            if (claimable) row.rewardButton.OnClick.AddListener(() => master.ClaimToDoReward(label));
            else if (label == FeedbackQuestLabel) row.rewardButton.OnClick.AddListener(ShowFeedbackPopup);
            // A reward that cannot be claimed yet is only shown.
            row.rewardButton.Interactable = row.rewardButton.OnClick.CodeCount > 0;
        }
        row.showClaimable?.Invoke(claimable);
        row.claimableShown = claimable;
    }

    /// <summary>The quest's tasks, one a line, each finished one with a tick; the house widens by itself from cohort 1.</summary>
    public string TaskLines(ToDo q)
    {
        var text = new StringBuilder();
        for (int t = 0; t < q.tasks.Length; t++)
        {
            if (master.versionController >= 1 && q.tasks[t] == HiddenHouseTask) continue;
            text.Append(q.tasks[t]);
            if (t < q.tasksComplete.Length && q.tasksComplete[t] == 100) text.Append(" ✓");
            if (t < q.tasks.Length - 1) text.Append('\n');
        }
        return text.ToString();
    }

    private static string RewardLabel(ToDo q, bool claimable, bool inList)
    {
        if (claimable) return "Claim Reward: $";
        return inList && q.label == FeedbackQuestLabel ? "Leave Feedback: $" : "Reward: $";
    }
}
