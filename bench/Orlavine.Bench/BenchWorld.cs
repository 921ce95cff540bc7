/*
 * Builds a game world with a fixed random seed over its own temp folder, then starts and ticks its
 * scene before a benchmark touches it.
 */
using Orlavine;
using Orlavine.Engine;

namespace Orlavine.Bench;

/// <summary>A whole game started in a fresh data folder, past its start-up, for benchmarks to measure.</summary>
internal static class BenchWorld
{
    public static GameWorld Started(out string dataDirectory, IAnalyticsSink? analytics = null)
    {
        // A new GUID per call keeps two worlds from sharing a folder; the caller needs the path to
        // delete it.
        dataDirectory = Path.Combine(Path.GetTempPath(), "orlavine-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDirectory);
        var world = GameWorld.Create(new PlatformServices
        {
            DataDirectory = dataDirectory,
            SplitTest = new FixedSplitTest(FixedSplitTest.DefaultLetter),
            Analytics = analytics ?? new MemoryAnalytics(),
        }, new GameRandom(1));
        world.Scene.Start();
        // Ten frames of 1/60 s, about 0.17 s of scene time.
        for (int i = 0; i < 10; i++) world.Scene.Tick(1 / 60.0);
        return world;
    }

    public static GameWorld Started() => Started(out _);
}
