namespace Orlavine.Tests.Simulation.Quests;

/// <summary>
/// A started game with no walkthrough running, rested and fed, whose quest list can be replaced by a few
/// hand-made quests (with the maps the start-up builds over them).
/// </summary>
internal sealed class QuestGame : IDisposable
{
    private readonly TestGame game;

    public QuestGame(TestGame? started = null)
    {
        game = started ?? new TestGame().Started();
        Master m = game.Master;
        m.tutorial.LeaveTutorial();
        m.energy = new Stat { currentValue = 50, maxValue = 50 };
        m.hunger = new Stat { currentValue = 500, maxValue = 500 };
        game.Analytics.Events.Clear();
    }

    public Master Master => game.Master;
    public UIHandler UI => game.UI;
    public TestGame Game => game;

    /// <summary>A quest that taking <paramref name="key"/> opens and taking "Head Chef" finishes.</summary>
    public static ToDo Quest(string label, string key, params string[] tasks) =>
        new(label, tasks, 120, 0, 0, false, key, "Head Chef", 77, false, "", false, "", 345);

    /// <summary>A quest that school progress opens ("Chemistry:1", "ANY:20").</summary>
    public static ToDo SchoolQuest(string label, string degree, bool twoMajors = false, params string[] tasks)
    {
        var q = new ToDo(label, tasks, 300, 0, 0, false, "", "", 88, true, degree, true, "ANY:40", 40);
        q.twoDifferentDegrees = twoMajors;
        return q;
    }

    public void UseQuests(params ToDo[] quests)
    {
        Master m = game.Master;
        m.toDos.Clear();
        m.toDos.AddRange(quests);
        m.toDoActivationJobNameDictionary = ListSorters.GetToDoActivationJobDictionary(m.toDos);
        m.toDosActivatedBySchool = ListSorters.GetToDosWithSchoolActivation(m.toDos);
        m.RefreshActiveToDoList();
    }

    public ToDo this[string label] => game.Master.toDos[game.Master.GetToDo(label)];

    /// <summary>The task numbers reported for one quest number, in order.</summary>
    public List<int> ReportedTasks(int questNumber) => game.Analytics.Events
        .Where(e => e.Name == Master.ToDoTaskEvent && (int)Param(e.Parameters, "quest_number") == questNumber)
        .Select(e => (int)Param(e.Parameters, "task_number")).ToList();

    private static object Param(IReadOnlyList<KeyValuePair<string, object>> p, string key) => p.First(x => x.Key == key).Value;

    public void SetCredits(string major, double credits)
    {
        Master m = game.Master;
        int i = m.GetMajorIndex(major);
        Major x = m.majors[i];
        x.credits = credits;
        m.majors[i] = x;
    }

    public void Dispose() => game.Dispose();
}
