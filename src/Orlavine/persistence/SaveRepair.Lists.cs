namespace Orlavine;

// The lists and dictionaries of a save record. Entries whose names the catalogue lacks are dropped, each
// list's once in the notes (a save the game wrote names only what its catalogue holds); the values of the
// others are repaired. Quests are matched later, against the cohort's own list, which the start-up makes.
public static partial class SaveRepair
{
    // A name listed twice was never written by the game either: the first entry is kept.
    private static void DropUnknown<T, TKnown>(List<T>? entries, Func<T, string?> name, IReadOnlyDictionary<string, TKnown> known,
        string field, SaveRepairNotes n)
    {
        if (entries == null) return;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        entries.RemoveAll(e =>
        {
            string? s = name(e);
            if (s == null || !known.ContainsKey(s))
            {
                n.Note(field, Named(s) + " is not in the catalogue, dropped");
                return true;
            }
            if (seen.Add(s)) return false;
            n.Note(field + "/again", Named(s) + " is listed more than once, the later entries dropped");
            return true;
        });
    }

    // A rate out of range is the catalogue's: a pay or an energy cost of nothing would be no job at all.
    private static void RepairJobs(List<Job>? jobs, SaveRanges r, SaveRepairNotes n)
    {
        DropUnknown(jobs, j => j.label, r.Jobs, "jobs/Job", n);
        if (jobs == null) return;
        for (int i = 0; i < jobs.Count; i++)
        {
            Job j = jobs[i];
            if (j.label == null || !r.Jobs.TryGetValue(j.label, out Job catalogue)) continue;
            const string at = "jobs/Job/";
            j.hourlyRate = Rate(j.hourlyRate, catalogue.hourlyRate, at + "hourlyRate", n);
            j.energyRate = Rate(j.energyRate, catalogue.energyRate, at + "energyRate", n);
            j.experience = Amount(j.experience, at + "experience", n);
            j.timesSinceLastEvent = Clamp(j.timesSinceLastEvent, 0, long.MaxValue, at + "timesSinceLastEvent", n);
            jobs[i] = j;
        }
    }

    // A rate above the ceiling of amounts is the ceiling: pay can grow that far and no further.
    private static double Rate(double v, double catalogue, string field, SaveRepairNotes n)
    {
        if (v is >= 0 and <= SaveRanges.InfinityLoadsAs) return v;
        double repaired = v > SaveRanges.InfinityLoadsAs && double.IsFinite(v) ? SaveRanges.InfinityLoadsAs : catalogue;
        n.Note(field, v + ", set to " + repaired);
        return repaired;
    }

    private static void RepairMajors(List<Major>? majors, SaveRanges r, SaveRepairNotes n)
    {
        DropUnknown(majors, m => m.majorName, r.Majors, "majors/Major", n);
        if (majors == null) return;
        for (int i = 0; i < majors.Count; i++)
        {
            Major m = majors[i];
            m.credits = Amount(m.credits, "majors/Major/credits", n);
            majors[i] = m;
        }
    }

    // A place that is not a number (or off the end of the widest house) is no place: 0 stands the piece
    // where the house view puts a new one.
    private static void RepairFurniture(List<Furniture>? pieces, SaveRanges r, SaveRepairNotes n)
    {
        DropUnknown(pieces, f => f.furnitureName, r.MaxFurnitureLevels, "furniture/Furniture", n);
        if (pieces == null) return;
        for (int i = 0; i < pieces.Count; i++)
        {
            Furniture f = pieces[i];
            if (f.furnitureName == null || !r.MaxFurnitureLevels.TryGetValue(f.furnitureName, out int maxLevel)) continue;
            const string at = "furniture/Furniture/";
            f.level = Clamp(f.level, -1, maxLevel, at + "level", n);
            f.currentProgress = Clamp(f.currentProgress, 0, SaveRanges.MaxFurnitureProgress, at + "currentProgress", n);
            if (!float.IsFinite(f.xPosition) || f.xPosition < 0 || f.xPosition > r.MaxFurniturePosition)
            {
                n.Note(at + "xPosition", f.xPosition + ", set to 0");
                f.xPosition = 0;
            }
            pieces[i] = f;
        }
    }

    private static void RepairQuests(List<ToDo>? quests, SaveRanges r, SaveRepairNotes n)
    {
        if (quests == null) return;
        for (int i = 0; i < quests.Count; i++)
        {
            ToDo t = quests[i];
            if (t.label == null || t.tasksComplete == null || !r.QuestTaskCounts.TryGetValue(t.label, out int tasks)) continue;
            const string at = "toDos/ToDo/tasksComplete";
            // A quest that gained tasks keeps its shorter progress; one longer than the quest never was.
            if (t.tasksComplete.Length > tasks)
            {
                n.Note(at, t.tasksComplete.Length + " tasks, cut to the quest's " + tasks);
                t.tasksComplete = t.tasksComplete[..tasks];
            }
            for (int k = 0; k < t.tasksComplete.Length; k++)
                t.tasksComplete[k] = Clamp(t.tasksComplete[k], 0, SaveRanges.MaxTaskProgress, at + "/int", n);
            quests[i] = t;
        }
    }

    // Owned items sit under their own type; an amount that is not a positive number is not owned.
    private static void RepairInventory(PlayerData pd, SaveRanges r, SaveRepairNotes n)
    {
        if (pd.inventory != null)
        {
            foreach (string type in pd.inventory.Keys.ToList())
            {
                Dictionary<string, double>? owned = pd.inventory[type];
                if (owned != null)
                {
                    foreach (var (item, amount) in owned.ToList())
                    {
                        if (!r.ItemTypes.TryGetValue(item, out string? itemType) || itemType != type)
                        {
                            n.Note("inventory/item", Named(item) + " is not an item of type " + Named(type) + ", dropped");
                            owned.Remove(item);
                        }
                        else if (!(amount > 0) || !double.IsFinite(amount))
                        {
                            n.Note("inventory/amount", amount + " of an item, dropped");
                            owned.Remove(item);
                        }
                    }
                }
                if (owned == null || owned.Count == 0)
                {
                    if (owned == null || !IsItemType(type, r)) n.Note("inventory/type", Named(type) + " holds no items, dropped");
                    pd.inventory.Remove(type);
                }
            }
        }

        if (pd.bookProgress == null) return;
        foreach (var (book, progress) in pd.bookProgress.ToList())
        {
            if (!r.BookLengths.TryGetValue(book, out int reads))
            {
                n.Note("bookProgress/item", Named(book) + " is not a book, dropped");
                pd.bookProgress.Remove(book);
                continue;
            }
            // The read that reaches the length finishes the book and starts it over.
            pd.bookProgress[book] = Clamp(progress, 0, Math.Max(0, reads - 1), "bookProgress/value", n);
        }
    }

    private static bool IsItemType(string type, SaveRanges r) => r.ItemTypes.Values.Contains(type);

    private static void RepairTutorials(PlayerData pd, SaveRepairNotes n)
    {
        if (pd.tutorialsCompleted == null) return;
        var seen = new HashSet<string>();
        var kept = new List<string>();
        foreach (string? name in pd.tutorialsCompleted)
        {
            if (string.IsNullOrEmpty(name) || name.Length > SaveRanges.MaxTextLength || kept.Count == SaveRanges.MaxTutorialsCompleted)
                n.Note("tutorialsCompleted", (name == null ? "a missing name" : name.Length + " characters") + ", dropped");
            else if (seen.Add(name))
                kept.Add(name);
            else
                n.Note("tutorialsCompleted/again", Named(name) + " is listed more than once, the later entries dropped");
        }
        if (kept.Count == pd.tutorialsCompleted.Count) return;
        pd.tutorialsCompleted.Clear();
        pd.tutorialsCompleted.AddRange(kept);
    }

    // The market is five stocks. A stock without a usable ticker or price cannot be traded or drawn, so a
    // market holding one is drawn anew (the load's rule for an empty market); the rest is trimmed to shape.
    private static void RepairStocks(PlayerData pd, SaveRepairNotes n)
    {
        List<Stock>? stocks = pd.currentStocks;
        if (stocks == null || stocks.Count == 0) return;
        if (stocks.Count != SaveRanges.StockCount || stocks.Exists(s => !Tradable(s)))
        {
            n.Note("currentStocks", stocks.Count + " stocks, not all tradable: the market is drawn anew");
            stocks.Clear();
            return;
        }
        for (int i = 0; i < stocks.Count; i++)
        {
            Stock s = stocks[i];
            const string at = "currentStocks/Stock/";
            s.sharesOwned = Clamp(s.sharesOwned, 0, long.MaxValue, at + "sharesOwned", n);
            if (!float.IsFinite(s.purchasePrice) || s.purchasePrice < 0)
            {
                n.Note(at + "purchasePrice", s.purchasePrice + ", set to 0");
                s.purchasePrice = 0;
            }
            if (!float.IsFinite(s.trendWeight) || s.trendWeight is < -1 or > 1)
            {
                n.Note(at + "trendWeight", s.trendWeight + ", set to 0");
                s.trendWeight = 0;
            }
            if (s.upTrend && s.downTrend)
            {
                n.Note(at + "upTrend", "both trends at once, neither kept");
                s.upTrend = s.downTrend = false;
            }
            s.hourPrices = Prices(s.hourPrices, SaveRanges.MaxHourPrices, at + "hourPrices", n);
            s.dayPrices = Prices(s.dayPrices, SaveRanges.MaxDayPrices, at + "dayPrices", n);
            stocks[i] = s;
        }
    }

    private static bool Tradable(Stock s) =>
        s.ticker is { Length: 3 } t && t.All(c => c is >= 'A' and <= 'Z') && float.IsFinite(s.price) && s.price > 0;

    // Only usable prices, and only the latest that the chart keeps.
    private static List<float> Prices(List<float>? prices, int keep, string field, SaveRepairNotes n)
    {
        if (prices == null) return new List<float>();
        int before = prices.Count;
        prices.RemoveAll(p => !float.IsFinite(p) || p <= 0);
        if (prices.Count > keep) prices.RemoveRange(0, prices.Count - keep);
        if (prices.Count != before) n.Note(field, before + " prices, kept " + prices.Count);
        return prices;
    }

    private static string Named(string? s) =>
        s == null ? "a missing name" : s.Length > SaveRanges.MaxTextLength ? s.Length + " characters" : "\"" + s + "\"";
}
