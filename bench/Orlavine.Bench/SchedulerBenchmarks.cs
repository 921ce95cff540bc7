using BenchmarkDotNet.Attributes;
using Orlavine.Engine;

namespace Orlavine.Bench;

/// <summary>
/// A busy scene keeps many repeating timers, and a long frame (the app back from the background)
/// catches each up many times over: one firing should cost well under a microsecond and allocate
/// nothing. Every figure is per firing.
/// </summary>
[MemoryDiagnoser]
public class SchedulerBenchmarks
{
    private const int Timers = 1000;
    private const double Interval = 0.02;

    private GameClock clock = null!;
    private Scheduler scheduler = null!;
    private long firings;

    [GlobalSetup]
    public void Setup()
    {
        clock = new GameClock();
        scheduler = new Scheduler(clock);
        Action count = () => firings++;
        // Spread over one interval, as timers started at different moments are.
        for (int i = 0; i < Timers; i++)
            scheduler.Every(Interval * i / Timers, Interval, count);
    }

    [GlobalCleanup]
    public void Check()
    {
        if (firings == 0) throw new InvalidOperationException("No timer fired.");
    }

    /// <summary>An ordinary frame: each timer is due once.</summary>
    [Benchmark(OperationsPerInvoke = Timers)]
    public void OneFiringEach() => Frame(1);

    /// <summary>A one-second frame: each timer catches up fifty firings.</summary>
    [Benchmark(OperationsPerInvoke = Timers * 50)]
    public void FiftyFiringsEach() => Frame(50);

    private void Frame(int each)
    {
        clock.Advance(each * Interval);
        scheduler.RunDue();
    }
}
