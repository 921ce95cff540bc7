using System.Numerics;
using BenchmarkDotNet.Attributes;
using Orlavine;
using Orlavine.Engine;

namespace Orlavine.Bench;

/// <summary>
/// A frame of a started game with the pointer at rest, moving within one button (the hover stays: no
/// visible change), and moving between two buttons (the hover moves: the screen changes).
/// </summary>
[MemoryDiagnoser]
public class PointerFrameBenchmarks
{
    private GameWorld world = null!;
    private Vector2 a, a2, b;
    private bool flip;

    [GlobalSetup]
    public void Setup()
    {
        world = BenchWorld.Started();
        var bar = world.Scene.Root.Descendants().OfType<Button>().Where(x => x.OpensMenu != null && x.ActiveInHierarchy).ToList();
        a = bar[0].WorldRect.Center;
        a2 = a + new Vector2(3, 2);
        b = bar[1].WorldRect.Center;
        world.Scene.Input.PointerMove(a);
        world.Scene.Tick(1 / 60.0);
    }

    [Benchmark(Baseline = true)]
    public void Resting() => world.Scene.Tick(1 / 60.0);

    [Benchmark]
    public void MovingWithinAButton()
    {
        flip = !flip;
        world.Scene.Input.PointerMove(flip ? a2 : a);
        world.Scene.Tick(1 / 60.0);
    }

    [Benchmark]
    public void MovingBetweenButtons()
    {
        flip = !flip;
        world.Scene.Input.PointerMove(flip ? b : a);
        world.Scene.Tick(1 / 60.0);
    }
}
