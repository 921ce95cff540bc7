namespace Orlavine.Tests.Simulation.Jobs;

/// <summary>
/// A started game whose job catalogue is replaced by a small hand-built one, with a scripted random
/// source, no walkthrough running and rested, fed vitals large enough for many units.
/// </summary>
internal sealed class JobGame : IDisposable
{
    private readonly TestGame game;

    public JobGame(params Job[] jobs)
    {
        game = new TestGame().Started();
        Random = new ScriptedRandom();
        game.Scene.Random = Random;
        Master m = game.Master;
        m.tutorial.LeaveTutorial();
        SetJobs(jobs);
        m.hp = new Stat { currentValue = 100, maxValue = 100 };
        m.energy = new Stat { currentValue = 100, maxValue = 100 };
        m.hunger = new Stat { currentValue = 500, maxValue = 500 };
        game.Analytics.Events.Clear();
    }

    public Master Master => game.Master;
    public UIHandler UI => game.UI;
    public ScriptedRandom Random { get; }
    public TestGame Game => game;
    public IEnumerable<string> EventNames => game.EventNames;

    public void SetJobs(IEnumerable<Job> jobs)
    {
        Master m = game.Master;
        m.jobs.Clear();
        m.jobs.AddRange(jobs);
        m.jobDictionary = ListSorters.GetJobDictionary(m.jobs);
        m.currentJob = "";
        m.nextJob = -1;
    }

    public Job Job(string label) => Master.GetJob(label);

    /// <summary>Holds the job without the taking rules, as a loaded save would.</summary>
    public void Hold(string label)
    {
        Master.currentJob = label;
        Master.nextJob = Master.GetNextJob();
    }

    public IReadOnlyList<KeyValuePair<string, object>> LastEvent(string name) =>
        game.Analytics.Events.Last(e => e.Name == name).Parameters;

    public void Dispose() => game.Dispose();
}
