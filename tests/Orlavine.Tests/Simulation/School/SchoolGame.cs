namespace Orlavine.Tests.Simulation.School;

/// <summary>
/// A started game whose majors are a small hand-built catalogue (the high school and two university
/// majors) on semester tables of ten credits a semester, with no walkthrough running, and vitals and
/// cash large enough for many classes.
/// </summary>
internal sealed class SchoolGame : IDisposable
{
    public const string Chemistry = "Chemistry";
    public const string Mathematics = "Mathematics";
    public const string HighSchool = "High School";

    private readonly TestGame game;

    /// <param name="older">Plays by the credit-band rules (education variant "A") instead of semesters.</param>
    public SchoolGame(bool older = false, int cohort = 7)
    {
        game = new TestGame().Started();
        Master m = game.Master;
        m.tutorial.LeaveTutorial();
        m.versionController = cohort;
        m.newEducationVariantOneFourZero = older ? "A" : "B";
        m.creditsRequiredToPassSemesters = Enumerable.Range(0, 20).Select(i => i * 10).ToArray();
        m.costsPerClassSemesters = Enumerable.Range(0, 20).Select(i => 10 + i).ToArray();
        m.majors = new List<Major>
        {
            new() { majorName = HighSchool, degreeLevel = "", data = new MajorData
            {
                type = MajorData.MajorType.HighSchool, singleDegreeLevel = true, creditsReqToGraduate = 20,
                description = "", intReqs = new int[20], chaReqs = new int[20],
            } },
            new() { majorName = Chemistry, degreeLevel = "", data = new MajorData
            {
                type = MajorData.MajorType.University, intReq = 2, chaReq = 1, description = "",
                intReqs = Enumerable.Range(0, 20).ToArray(), chaReqs = Enumerable.Range(0, 20).Select(i => i / 2).ToArray(),
            } },
            new() { majorName = Mathematics, degreeLevel = "", data = new MajorData
            {
                type = MajorData.MajorType.University, description = "", intReqs = new int[20], chaReqs = new int[20],
            } },
        };
        m.majorDictionary = ListSorters.GetMajorDictionary(m.majors);
        m.toDos.Clear();
        m.toDosActivatedBySchool.Clear();
        m.RefreshActiveToDoList();
        m.hp = new Stat { currentValue = 100, maxValue = 100 };
        m.energy = new Stat { currentValue = 1000, maxValue = 1000 };
        m.hunger = new Stat { currentValue = 5000, maxValue = 5000 };
        m.intelligence = 100;
        m.charisma = 100;
        m.cash = 1_000_000;
        game.Analytics.Events.Clear();
    }

    public Master Master => game.Master;
    public UIHandler UI => game.UI;
    public TestGame Game => game;
    public IEnumerable<string> EventNames => game.EventNames;

    public double Credits(string major) => Master.GetMajor(major).credits;

    public void SetCredits(string major, double credits)
    {
        int i = Master.majorDictionary[major];
        Major m = Master.majors[i];
        m.credits = credits;
        Master.majors[i] = m;
    }

    /// <summary>One class without the timer: what the timer's last tick does.</summary>
    public void Complete(string major)
    {
        Master.currentAction = major;
        Master.CompleteClass();
    }

    /// <summary>Attends and lets the class run out on the clock.</summary>
    public void AttendAndWait(string major)
    {
        Master.AttendClass(major);
        Run(1.2);
    }

    public void Run(double seconds)
    {
        int frames = (int)Math.Round(seconds * 100);
        for (int i = 0; i < frames; i++) game.Scene.Tick(0.01);
    }

    public IReadOnlyList<KeyValuePair<string, object>> LastEvent(string name) =>
        game.Analytics.Events.Last(e => e.Name == name).Parameters;

    public static object? Parameter(IReadOnlyList<KeyValuePair<string, object>> p, string key) =>
        p.FirstOrDefault(kv => kv.Key == key).Value;

    public void Dispose() => game.Dispose();
}
