using BenchmarkDotNet.Attributes;
using Orlavine;
using Orlavine.Engine;

namespace Orlavine.Bench;

/// <summary>
/// The one-second clock's work on a started game: business income, play time, the stock and score
/// counters and the shell refreshing its labels.
/// </summary>
[MemoryDiagnoser]
public class OneSecondClockBenchmarks
{
    private GameWorld world = null!;

    [GlobalSetup]
    public void Setup()
    {
        var dir = Path.Combine(Path.GetTempPath(), "orlavine-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        world = GameWorld.Create(new PlatformServices { DataDirectory = dir }, new GameRandom(1));
        world.Scene.Start();
        for (int i = 0; i < 10; i++) world.Scene.Tick(1 / 60.0);
    }

    [Benchmark]
    public void SecondClock() => world.Master.bus.SecondClock();
}
