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
        world = BenchWorld.Started();
    }

    [Benchmark]
    public void SecondClock() => world.Master.bus.SecondClock();
}
