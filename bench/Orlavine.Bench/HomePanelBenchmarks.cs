using BenchmarkDotNet.Attributes;
using Orlavine;
using Orlavine.Engine;

namespace Orlavine.Bench;

/// <summary>
/// The home panel on a started game with a furnished, widened house: opening it from another menu (no
/// rebuild of its lists or the house; the frame that shows it is laid out too), and for comparison
/// building both lists and the house again as a restore does.
/// </summary>
[MemoryDiagnoser]
public class HomePanelBenchmarks
{
    private GameWorld world = null!;
    private Menu home = null!, stats = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = BenchWorld.Started();
        var master = world.Master;
        master.tutorial.inTutorial = false;
        master.cash = 1e9;
        foreach (var name in new[] { "Bookshelf", "Barbell", "Speed Bag", "Punching Bag", "Couch", "Vitality Gem" })
            master.UpgradeFurniture(name);
        home = world.UI.menuObjects.Find(m => m.name == "Home")!;
        stats = world.UI.menuObjects.Find(m => m.name == "Stats")!;
    }

    /// <summary>Leaving the home panel and opening it again, with the layout pass of the frame that shows it.</summary>
    [Benchmark]
    public void OpenHomePanel()
    {
        world.UI.OpenMenu(stats);
        world.UI.OpenMenu(home);
        Layout.Run(world.Scene.Root);
    }

    /// <summary>Both furniture lists and every piece in the house destroyed and built again.</summary>
    [Benchmark]
    public void RebuildHomePanel()
    {
        world.UI.UnloadFurniture();
        world.UI.PopulateFurniture();
        world.UI.UpdateHouseRect();
    }
}
