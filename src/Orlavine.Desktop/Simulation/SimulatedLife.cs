using Orlavine.Engine;

namespace Orlavine.Desktop;

/// <summary>
/// One game world for the simulator: local services that need no window, no sound and no network,
/// and a wall clock that follows the game clock from a fixed start, so days pass as fast as the
/// frames do.
/// </summary>
internal sealed class SimulatedLife
{
    /// <summary>Game seconds the start-up may take before the simulator gives up on it.</summary>
    private const double StartupLimitSeconds = 30;

    private SimulatedLife(GameWorld world, CountingAnalytics analytics, string dataDirectory, string letter, DateTime start)
    {
        World = world;
        Analytics = analytics;
        DataDirectory = dataDirectory;
        Letter = letter;
        StartMoment = start;
    }

    public GameWorld World { get; }
    public CountingAnalytics Analytics { get; }
    public string DataDirectory { get; }
    public string Letter { get; }
    public DateTime StartMoment { get; }
    /// <summary>Why the start-up did not end in a playable game, or null.</summary>
    public string? StartupError { get; private set; }

    /// <summary>The game's "now": the start moment plus the game time played.</summary>
    public DateTime Now => StartMoment.AddSeconds(World.Scene.Clock.GameTime);

    /// <summary>Deaths that cost the character half of everything.</summary>
    public long Deaths => Analytics.Count("Death - Times Died");
    /// <summary>Deaths of a beginner, which only warn.</summary>
    public long UncountedDeaths => Analytics.CountStartingWith("Uncounted Death - ");

    /// <summary>Builds the world on the folder (a save there is continued) and runs its start-up.</summary>
    public static SimulatedLife Start(string dataDirectory, string letter, DateTime start, int seed = HeadlessSimulation.Seed)
    {
        var analytics = new CountingAnalytics();
        SimulatedLife? life = null;
        var services = new PlatformServices
        {
            DataDirectory = dataDirectory,
            // Signed out: the simulated life keeps to its own folder, with no cloud copy to write.
            SignIn = new InstantSignIn(false),
            SplitTest = new FixedSplitTest(letter),
            Analytics = analytics,
            UtcNow = () => life?.Now ?? start,
        };
        var world = GameWorld.Create(services, new GameRandom(seed));
        // As in the window: the simulated frames go on while the worker writes the save.
        world.Master.save.writesOffFrame = true;
        life = new SimulatedLife(world, analytics, dataDirectory, letter, start);
        life.RunStartup();
        return life;
    }

    private void RunStartup()
    {
        var scene = World.Scene;
        scene.Start();
        while (!World.UI.StartupFinished() && scene.Clock.GameTime < StartupLimitSeconds)
            scene.Tick(HeadlessSimulation.StartupStep);
        if (!World.Master.startupFinished)
            StartupError = World.UI.loadBlockerText.Text.Length > 0 ? World.UI.loadBlockerText.Text : "it did not finish";
    }
}
