using BenchmarkDotNet.Attributes;
using Orlavine;
using Orlavine.Engine;

namespace Orlavine.Bench;

/// <summary>
/// The house action timer and the store on a started game: one tick of a filling bar, the tick that
/// completes a meal (hunger, the fridge row and the store row refreshed), and opening the store panel
/// from the house (no row is rebuilt; in the new cohorts the prices are rewritten).
/// </summary>
[MemoryDiagnoser]
public class HouseActionBenchmarks
{
    private GameWorld world = null!;
    private Menu store = null!, home = null!;
    private const string Food = "Pizza";

    [GlobalSetup]
    public void Setup()
    {
        world = BenchWorld.Started();
        world.Master.tutorial.inTutorial = false;
        store = world.UI.menuObjects.Find(m => m.name == "store")!;
        home = world.UI.menuObjects.Find(m => m.name == "Home")!;
        // A fridge big enough that the benchmark never runs out of pizza.
        int fridge = world.Master.furnitureDictionary[Master.RefrigeratorName];
        Furniture f = world.Master.furniture[fridge];
        f.level = 100;
        world.Master.furniture[fridge] = f;
        world.Master.AddItem(Food, 200);
        world.UI.StartProgress(Master.EatAction);
    }

    /// <summary>An ordinary tick: the bar grows by one step.</summary>
    [Benchmark]
    public void HouseActionTick()
    {
        world.UI.houseProgress.Amount = 0.5f;
        world.UI.ProgressHouse();
    }

    /// <summary>The last tick of a meal: one unit eaten, its fridge and store rows rewritten.</summary>
    [Benchmark]
    public void MealCompletingTick()
    {
        var m = world.Master;
        m.hunger.currentValue = 0;
        m.hp.currentValue = m.hp.maxValue;
        m.AddItem(Food, 1);
        m.busy = true;
        m.currentAction = Master.EatHungerKind + "&" + Food;
        world.UI.currentAction = Master.EatAction;
        world.UI.houseProgress.Amount = 1f;
        world.UI.ProgressHouse();
    }

    /// <summary>From the house to the store: menus change and prices are rewritten, rows stay.</summary>
    [Benchmark]
    public void OpenStorePanel()
    {
        world.UI.OpenMenu(home);
        world.UI.OpenMenu(store);
    }
}
