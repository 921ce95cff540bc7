using BenchmarkDotNet.Attributes;
using Orlavine;
using Orlavine.Engine;

namespace Orlavine.Bench;

/// <summary>
/// Saving and loading a mid-game life: the whole catalogues with progress, five stocks with a month of
/// hourly and daily prices, every item owned, and a hundred quests. The save is measured as the game
/// does it (serialize, write, flush to the device, rename, check it reads back); the load as a start
/// reads it (read the file, apply the record to the game state).
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private GameWorld world = null!;
    private SaveManager files = null!;
    private PlayerData record = null!;
    private string dir = "";

    [GlobalSetup]
    public void Setup()
    {
        world = BenchWorld.Started(out dir, new DiscardingAnalytics());

        Master m = world.Master;
        MakeMidGame(m);
        m.UpdatePlayerData();
        record = m.playerData!;
        files = world.Master.save;
        files.SavePlayer(record);
        files.SavePlayer(record);
        Console.WriteLine($"// Save file: {new FileInfo(files.playerPath).Length / 1024.0:F1} KiB");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
    }

    /// <summary>Serialize, write, flush to the device and rename into place (with the rotation).</summary>
    [Benchmark]
    public void SerializeWriteFlush() => files.SavePlayer(record);

    /// <summary>What one call of Master.Save costs: state to record, the write above, the read-back check.</summary>
    [Benchmark]
    public void MasterSave() => world.Master.Save();

    /// <summary>Read and parse the current file.</summary>
    [Benchmark]
    public PlayerData Read() => files.LoadPlayer();

    /// <summary>Read the file and apply it to the game state, as the start-up does.</summary>
    [Benchmark]
    public void ReadAndLoad()
    {
        Master m = world.Master;
        m.loading = true;
        m.Load(false);
        m.loading = false;
    }

    internal static void MakeMidGame(Master m)
    {
        var random = new Random(7);
        m.cash = 1.5e17;
        m.bankBalance = 3.25e16;
        m.lifetimeCash = 4e18;
        m.totalSeconds = 400_000;
        for (int i = 0; i < m.jobs.Count; i++)
        {
            Job j = m.jobs[i];
            j.experience = random.Next(0, 5000);
            j.hourlyRate *= 1.37;
            m.jobs[i] = j;
        }
        for (int i = 0; i < m.majors.Count; i++)
        {
            Major mj = m.majors[i];
            mj.credits = random.Next(0, 800);
            m.majors[i] = mj;
        }
        for (int i = 0; i < m.furniture.Count; i++)
        {
            Furniture f = m.furniture[i];
            f.level = random.Next(-1, 6);
            f.xPosition = (float)random.NextDouble();
            m.furniture[i] = f;
        }
        foreach (Item item in m.items) m.AddItem(item.label, random.Next(1, 50));

        m.stockMarket.stocks.Clear();
        for (int s = 0; s < 5; s++)
        {
            var stock = new Stock
            {
                ticker = "ORV" + s,
                price = 100f + s,
                sharesOwned = 1000 * s,
                purchasePrice = 90.5f,
                trendWeight = 0.3f,
                hourPrices = new List<float>(),
                dayPrices = new List<float>(),
            };
            for (int h = 0; h < 24 * 30; h++) stock.hourPrices.Add(100f * (float)random.NextDouble());
            for (int d = 0; d < 30; d++) stock.dayPrices.Add(100f * (float)random.NextDouble());
            m.stockMarket.stocks.Add(stock);
        }

        // A hundred quests: the catalogue's, then more in its likeness.
        var template = m.toDos.ToList();
        for (int i = 0; m.toDos.Count < 100; i++)
        {
            ToDo t = template[i % template.Count];
            t.label = t.label + " " + (i + 2);
            t.tasksComplete = new int[t.tasks.Length];
            m.toDos.Add(t);
        }
        for (int i = 0; i < m.toDos.Count; i++)
        {
            ToDo t = m.toDos[i];
            t.active = i % 3 == 0;
            for (int k = 0; k < t.tasksComplete.Length; k++) t.tasksComplete[k] = random.Next(0, 101);
            m.toDos[i] = t;
        }
        m.tutorialsCompleted.AddRange(new[] { "Basics", "Store", "JobSearch", "Home", "Work", "School", "Bank" });
    }

    private sealed class DiscardingAnalytics : IAnalyticsSink
    {
        public void Log(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters) { }
    }
}
