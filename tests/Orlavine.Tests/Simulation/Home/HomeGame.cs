namespace Orlavine.Tests.Simulation.Home;

/// <summary>
/// A started game with no walkthrough running, plenty of vitals, in the cohort asked for. With pieces
/// given, the furniture catalogue is replaced by them (the house then holds exactly what they say).
/// </summary>
internal sealed class HomeGame : IDisposable
{
    private readonly TestGame game;

    public HomeGame(int cohort = 7, params Furniture[] pieces)
    {
        game = new TestGame().Started();
        Master m = game.Master;
        m.tutorial.LeaveTutorial();
        m.versionController = cohort;
        if (pieces.Length > 0)
        {
            m.furniture = pieces.ToList();
            m.furnitureDictionary = ListSorters.GetFurnitureDictionary(m.furniture);
        }
        m.energy = new Stat { currentValue = 10, maxValue = 10 };
        m.hunger = new Stat { currentValue = 50, maxValue = 50 };
        game.Analytics.Events.Clear();
    }

    public Master Master => game.Master;
    public UIHandler UI => game.UI;
    public TestGame Game => game;

    /// <summary>The last message shown.</summary>
    public string Message => game.UI.msgText.Text;

    public IReadOnlyList<KeyValuePair<string, object>> LastEvent(string name) =>
        game.Analytics.Events.Last(e => e.Name == name).Parameters;

    public object Param(string eventName, string key) => LastEvent(eventName).First(p => p.Key == key).Value;

    public Furniture Piece(string name) => game.Master.GetFurniture(name);

    public static Furniture Make(string name, float width, int level = -1, double baseCost = 100, double multiplier = 2,
        bool equipment = false) => new()
    {
        furnitureName = name,
        level = level,
        data = new FurnitureData
        {
            baseCost = baseCost, multiplier = multiplier, spaceRequirement = width, isEquipment = equipment,
            baseLevel = level, upscaleBy = 1, icon = "", newIcon = "", skillType = "", description = "",
            graphics = new List<string>(), newGraphics = new List<string>(), textIcons = Array.Empty<int>(),
        },
    };

    /// <summary>Game time in frames of a sixtieth of a second, so timers fire as they would on screen.</summary>
    public void Run(double seconds)
    {
        int frames = (int)Math.Round(seconds * 60);
        for (int i = 0; i < frames; i++) game.Scene.Tick(1 / 60.0);
    }

    public void Dispose() => game.Dispose();
}
