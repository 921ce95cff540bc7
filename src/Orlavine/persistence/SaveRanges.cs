namespace Orlavine;

/// <summary>
/// The ranges a loaded save must lie in. The fixed bounds are the game's own limits; the others come
/// from the catalogues the save is applied to: the names that exist, and the highest levels a price can
/// still be paid for (past them every price is more than all the money a double can hold).
/// </summary>
public sealed class SaveRanges
{
    /// <summary>
    /// What infinite money, skill or experience loads as, and any finite amount above it: the ceiling
    /// play keeps every amount under, so the life never overflows to infinity with its next interest or pay.
    /// </summary>
    public const double InfinityLoadsAs = Amounts.Ceiling;
    /// <summary>Names, tutorial names and other texts: anything longer was never written by the game.</summary>
    public const int MaxTextLength = 256;
    public const int MaxTutorialsCompleted = 256;
    /// <summary>A century of play; far above any real total and far below what the play-time clock can show.</summary>
    public const long MaxPlayedSeconds = 100L * 366 * 24 * 3600;
    public const int MaxEmployees = 10;
    public const int StockCount = 5;
    public const int MaxHourPrices = 24;
    public const int MaxDayPrices = 30;
    public const int MaxAdStacks = 4;
    /// <summary>A boost that ran out holds no lengths, however many the time away used up.</summary>
    public const int MinAdStacks = 0;
    /// <summary>Four stacked two-hour boosts, plus the time away a load may add before the first check.</summary>
    public const int MaxBoostSeconds = MaxAdStacks * 7200 + (int)Master.MaxAwaySecondsAtLoad;
    /// <summary>The business grows for a price that rises by 100 a level: whole levels stay exact far below this.</summary>
    public const double MaxBusinessLevel = 1e15;
    public const int MaxTaskProgress = 100;
    /// <summary>Weekly packs rotate through four weeks; -1 is no purchase yet.</summary>
    public const int MaxPackWeek = 3;
    public const long MaxAwayDoublingCounter = 60;
    /// <summary>A workout's progress is compared with a skill; it never needs more room than this.</summary>
    public const int MaxFurnitureProgress = 1_000_000_000;
    /// <summary>The level cap of a price that does not grow with the level.</summary>
    public const int LevelCapWithoutGrowth = 10_000;
    /// <summary>The cheapest furniture prices any split-test row sets: the highest levels are bought with it.</summary>
    public const double CheapestFurnitureCostMultiplier = 0.75;
    public static readonly int[] StoreMultipliers = { 1, 10, -1 };

    /// <summary>The catalogue's jobs by label: the names that exist, and the rates a repaired entry falls back to.</summary>
    public required IReadOnlyDictionary<string, Job> Jobs { get; init; }
    /// <summary>The catalogue's majors by name.</summary>
    public required IReadOnlyDictionary<string, int> Majors { get; init; }
    /// <summary>Item name to its type name (the inventory's outer key).</summary>
    public required IReadOnlyDictionary<string, string> ItemTypes { get; init; }
    /// <summary>Book name to the reads that finish it.</summary>
    public required IReadOnlyDictionary<string, int> BookLengths { get; init; }
    public required IReadOnlyDictionary<string, int> MaxFurnitureLevels { get; init; }
    /// <summary>Quest label to its number of tasks (the first quest of a label, as the load matches them).</summary>
    public required IReadOnlyDictionary<string, int> QuestTaskCounts { get; init; }
    public required double MaxHouseLevel { get; init; }
    /// <summary>The largest place a piece can stand at in the widest house.</summary>
    public required float MaxFurniturePosition { get; init; }
    /// <summary>The fastest car's reduction of the work time, in percent.</summary>
    public required int MaxWorkTimeReduction { get; init; }

    /// <summary>The ranges of the catalogues as they stand before a save is applied.</summary>
    public static SaveRanges Of(Master m)
    {
        var questTasks = new Dictionary<string, int>();
        foreach (ToDo t in m.toDos)
            if (t.label != null) questTasks.TryAdd(t.label, t.tasks?.Length ?? 0);

        var itemTypes = new Dictionary<string, string>();
        var books = new Dictionary<string, int>();
        int fastestCar = 0;
        foreach (Item i in m.items)
        {
            if (i.label == null) continue;
            itemTypes[i.label] = Master.TypeName(i.data.type);
            if (i.data.type == ItemData.Type.Book) books[i.label] = i.data.completeProgress;
            if (Master.IsCar(i)) fastestCar = Math.Max(fastestCar, (int)Math.Clamp(i.data.effectAmount, 0, 100));
        }

        var furnitureLevels = new Dictionary<string, int>();
        float space = 0;
        foreach (Furniture f in m.furniture)
        {
            if (f.furnitureName == null) continue;
            // Level n was bought at the price of level n: the last one a finite price pays for.
            double cap = LevelsBeforePriceOverflows(f.data.baseCost * CheapestFurnitureCostMultiplier, f.data.multiplier);
            furnitureLevels[f.furnitureName] = (int)Math.Max(f.level, cap);
            space += Math.Max(0, f.data.spaceRequirement);
        }

        // Paid widenings, plus the free ones that make room for every piece at once.
        double house = LevelsBeforePriceOverflows(m.house.baseCost, m.house.multiplier) + 1
            + Math.Ceiling(space / Master.HouseWideningSpace);
        float widest = (float)(Master.HouseWideningSpace * house + 100 + UIHandler.HouseScreenWidth
            + UIHandler.FurnitureStartX + space);

        return new SaveRanges
        {
            Jobs = m.jobDictionary.ToDictionary(e => e.Key, e => m.jobs[e.Value]),
            Majors = new Dictionary<string, int>(m.majorDictionary),
            ItemTypes = itemTypes,
            BookLengths = books,
            MaxFurnitureLevels = furnitureLevels,
            QuestTaskCounts = questTasks,
            MaxHouseLevel = house,
            MaxFurniturePosition = widest,
            MaxWorkTimeReduction = fastestCar,
        };
    }

    /// <summary>The highest n for which baseCost x multiplier^n is still a finite price.</summary>
    public static double LevelsBeforePriceOverflows(double baseCost, double multiplier)
    {
        if (!(multiplier > 1) || !(baseCost > 0) || !double.IsFinite(multiplier) || !double.IsFinite(baseCost))
            return LevelCapWithoutGrowth;
        double n = Math.Floor((Math.Log(double.MaxValue) - Math.Log(baseCost)) / Math.Log(multiplier));
        // The logarithms round: step back until the price is finite for certain.
        while (n > 0 && !double.IsFinite(baseCost * Math.Pow(multiplier, n))) n--;
        return Math.Clamp(n, 0, LevelCapWithoutGrowth);
    }
}
