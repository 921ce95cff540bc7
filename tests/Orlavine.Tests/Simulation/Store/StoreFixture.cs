namespace Orlavine.Tests.Simulation.Store;

/// <summary>A started game with a stocked wallet and chosen furniture levels, for the store rules.</summary>
internal static class StoreFixture
{
    public static TestGame Game(double cash = 1000, int fridge = 0, int shelf = 0, int bed = 0, int cohort = 7)
    {
        var game = new TestGame().Started();
        var m = game.Master;
        m.versionController = cohort;
        m.inventory.Clear();
        m.bookProgress.Clear();
        m.cash = cash;
        m.bankBalance = 0;
        SetLevel(m, Master.RefrigeratorName, fridge);
        SetLevel(m, Master.BookshelfName, shelf);
        SetLevel(m, Master.BedName, bed);
        return game;
    }

    public static void SetLevel(Master m, string name, int level)
    {
        int i = m.furnitureDictionary[name];
        Furniture f = m.furniture[i];
        f.level = level;
        m.furniture[i] = f;
    }

    /// <summary>The cheapest catalogue item of a kind.</summary>
    public static Item Cheapest(Master m, ItemData.Type type, ItemData.SkillType? skill = null) =>
        m.items.Where(i => !i.data.hidden && i.data.type == type && (skill == null || i.data.skillType == skill))
            .OrderBy(i => i.data.price).First();

    public static Item Car(Master m, int rank) =>
        m.items.Where(Master.IsCar).OrderBy(i => i.data.price).ElementAt(rank);

    public static string Message(TestGame game) => game.UI.msgText.Text;

    /// <summary>Runs the house action timer to its end (52 ticks of 0.02 s, with room to spare).</summary>
    public static void FinishHouseAction(TestGame game)
    {
        for (int i = 0; i < 70 && game.UI.HouseActionRunning; i++) game.Scene.Tick(0.02);
    }
}
