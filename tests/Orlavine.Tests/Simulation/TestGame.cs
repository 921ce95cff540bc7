using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine.Tests.Simulation;

/// <summary>
/// The whole game without a window, on a fixed "now" and a manual clock. Restores the process-wide
/// amount form that the new art set switches on.
/// </summary>
internal sealed class TestGame : IDisposable
{
    public static readonly DateTime DefaultNow = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly bool previousShortForm = DoubleExtensions.shortenToString;
    private readonly string dataDirectory;

    public TestGame(ISplitTestSource? splitTest = null, DateTime? now = null, bool signedIn = true)
    {
        dataDirectory = Path.Combine(Path.GetTempPath(), "orlavine-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDirectory);
        DateTime fixedNow = now ?? DefaultNow;
        Analytics = new MemoryAnalytics();
        World = GameWorld.Create(new PlatformServices
        {
            DataDirectory = dataDirectory,
            UtcNow = () => fixedNow,
            SplitTest = splitTest ?? new FixedSplitTest(FixedSplitTest.DefaultLetter),
            SignIn = new InstantSignIn(signedIn),
            Analytics = Analytics,
        }, new GameRandom(1));
    }

    public GameWorld World { get; }
    public MemoryAnalytics Analytics { get; }
    public Master Master => World.Master;
    public UIHandler UI => World.UI;
    public Scene Scene => World.Scene;

    public IEnumerable<string> EventNames => Analytics.Events.Select(e => e.Name);

    /// <summary>Starts the scene and runs frames of a sixtieth of a second until the start-up has ended (or stopped).</summary>
    public TestGame Started()
    {
        Scene.Start();
        for (int i = 0; i < 60 && UI.attemptingLoadBlocker.Active; i++) Scene.Tick(1 / 60.0);
        return this;
    }

    /// <summary>Runs whole seconds of play in one-second frames.</summary>
    public void RunSeconds(int seconds)
    {
        for (int i = 0; i < seconds; i++) Scene.Tick(1.0);
    }

    public void Dispose()
    {
        DoubleExtensions.shortenToString = previousShortForm;
        try { Directory.Delete(dataDirectory, recursive: true); } catch (IOException) { }
    }
}
