using BenchmarkDotNet.Attributes;
using Orlavine;
using Orlavine.Engine;

namespace Orlavine.Bench;

/// <summary>
/// A message on the first screen keeps itself clear of the controls: ten times a second it looks again.
/// <see cref="LookAgain"/> is one such look on a screen that has not changed under the message (what
/// almost every look finds); <see cref="LayoutAlone"/> is the layout of the whole screen by itself.
/// </summary>
[MemoryDiagnoser]
public class MessageWatchBenchmarks
{
    private GameWorld world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = BenchWorld.Started();
        world.UI.Message("A message long enough to take two lines of the box", 2);
        world.Scene.Tick(1 / 60.0);
    }

    [Benchmark(Baseline = true)]
    public void LayoutAlone() => Layout.Run(world.Scene.Root);

    [Benchmark]
    public void LookAgain() => world.UI.KeepMessageClear();
}
