using BenchmarkDotNet.Attributes;
using Orlavine;
using Orlavine.Engine;

namespace Orlavine.Bench;

/// <summary>
/// The job board on a started game: building every page from the full catalogue (as a restore does),
/// reopening the board (no rebuild), and one completed work unit with its row and panel refresh.
/// </summary>
[MemoryDiagnoser]
public class JobBoardBenchmarks
{
    private GameWorld world = null!;
    private Menu board = null!, work = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = BenchWorld.Started();
        board = world.UI.menuObjects.Find(m => m.name == "JobSearch")!;
        work = world.UI.menuObjects.Find(m => m.name == "workbusiness")!;
        world.Master.ApplyForJob("Cashier");
        world.Master.tutorial.inTutorial = false;
    }

    /// <summary>Every row of every page destroyed and built again, texts and colours included.</summary>
    [Benchmark]
    public void RebuildWholeBoard()
    {
        world.UI.UnloadJobBoard();
        world.UI.PopulateJobBoard();
    }

    /// <summary>Leaving the board and opening it again: only the menus change.</summary>
    [Benchmark]
    public void ReopenBoard()
    {
        world.UI.OpenMenu(work);
        world.UI.OpenMenu(board);
    }

    /// <summary>The end of a work unit: pay, experience and the held row and panel refreshed.</summary>
    [Benchmark]
    public void CompleteWorkWithRowRefresh()
    {
        world.Master.energy.currentValue = world.Master.energy.maxValue;
        world.Master.hunger.currentValue = world.Master.hunger.maxValue;
        world.Master.CompleteWork();
    }
}
