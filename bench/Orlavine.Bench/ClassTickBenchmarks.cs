using BenchmarkDotNet.Attributes;
using Orlavine;
using Orlavine.Engine;

namespace Orlavine.Bench;

/// <summary>
/// The school on a started game: one tick of the class bar, the tick that completes a class (paid,
/// credited, its row and the class panel refreshed), and opening the school and a major's class panel,
/// which reuse the rows built at start.
/// </summary>
[MemoryDiagnoser]
public class ClassTickBenchmarks
{
    private const string Major = "Chemistry";
    private GameWorld world = null!;
    private Menu school = null!, stats = null!;
    private int index;

    [GlobalSetup]
    public void Setup()
    {
        world = BenchWorld.Started();
        world.Master.tutorial.inTutorial = false;
        world.Master.intelligence = 100;
        world.Master.charisma = 100;
        school = world.UI.menuObjects.Find(m => m.name == "School")!;
        stats = world.UI.menuObjects.Find(m => m.name == "Stats")!;
        index = world.Master.majorDictionary[Major];
        world.UI.OpenMenu(school);
        world.UI.OpenSchoolPanel(Major);
    }

    /// <summary>A tick while the bar fills.</summary>
    [Benchmark]
    public void FillTick()
    {
        world.UI.classProgress.Amount = 0.5f;
        world.UI.ProgressClass();
    }

    /// <summary>The last tick: the class completes in the middle of a semester, so no new level.</summary>
    [Benchmark]
    public void CompletingTick()
    {
        var m = world.Master;
        Major major = m.majors[index];
        major.credits = 45;
        m.majors[index] = major;
        m.cash = 1_000_000;
        m.energy.currentValue = m.energy.maxValue;
        m.hunger.currentValue = m.hunger.maxValue;
        m.currentAction = Major;
        world.UI.classProgress.Amount = 1f;
        world.UI.ProgressClass();
    }

    /// <summary>Leaving the school and opening it again: menus and padlocks only.</summary>
    [Benchmark]
    public void ReopenSchool()
    {
        world.UI.OpenMenu(stats);
        world.UI.OpenMenu(school);
    }

    /// <summary>The class panel of one major: its texts and the attend button's binding.</summary>
    [Benchmark]
    public void OpenClassPanel() => world.UI.OpenSchoolPanel(Major);
}
