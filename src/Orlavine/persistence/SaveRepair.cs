using System.Globalization;

namespace Orlavine;

/// <summary>
/// Puts every value of a save record back into the range the game can hold, before the record is applied.
/// A file can say anything (a byte flipped on the disk, an edit by hand, another program's output): NaN or
/// infinite money, a vital above its maximum, a level no price could pay for, a counter at the top of its
/// type. Each is set to its default or clamped, and noted. The record is changed in place, so the next
/// save writes the repaired values.
/// </summary>
public static partial class SaveRepair
{
    public static SaveRepairNotes Repair(PlayerData pd, SaveRanges r)
    {
        ArgumentNullException.ThrowIfNull(pd);
        ArgumentNullException.ThrowIfNull(r);
        var n = new SaveRepairNotes();

        pd.timeStamp = Text(pd.timeStamp, "timeStamp", n);
        pd.initialInstallTimeStamp = Text(pd.initialInstallTimeStamp, "initialInstallTimeStamp", n) ?? "";
        RepairDates(pd, n);
        pd.totalSeconds = Clamp(pd.totalSeconds, 0, SaveRanges.MaxPlayedSeconds, "totalSeconds", n);
        pd.foodMult = OneOf(pd.foodMult, SaveRanges.StoreMultipliers, 1, "foodMult", n);
        pd.storeMult = OneOf(pd.storeMult, SaveRanges.StoreMultipliers, 1, "storeMult", n);
        pd.storeBookMult = OneOf(pd.storeBookMult, SaveRanges.StoreMultipliers, 1, "storeBookMult", n);

        pd.cash = Amount(pd.cash, "cash", n);
        pd.bankBalance = Amount(pd.bankBalance, "bankBalance", n);
        pd.lifetimeCash = Amount(pd.lifetimeCash, "lifetimeCash", n);
        pd.cashStorePurchasesTotal = Amount(pd.cashStorePurchasesTotal, "cashStorePurchasesTotal", n);
        pd.multiplier = Amount(pd.multiplier, "multiplier", n);
        pd.highestLifeTimeCash = Amount(pd.highestLifeTimeCash, "highestLifeTimeCash", n);
        pd.lifeTimeSpent = Amount(pd.lifeTimeSpent, "lifeTimeSpent", n);

        pd.house.level = Level(pd.house.level, r.MaxHouseLevel, "house/level", n);
        RepairBusiness(ref pd.business, n);
        pd.totalExp = Amount(pd.totalExp, "totalExp", n);
        pd.crimeExp = Amount(pd.crimeExp, "crimeExp", n);

        pd.vitality = Amount(pd.vitality, "vitality", n);
        pd.stamina = Amount(pd.stamina, "stamina", n);
        pd.resilience = Amount(pd.resilience, "resilience", n);
        pd.intelligence = Amount(pd.intelligence, "intelligence", n);
        pd.charisma = Amount(pd.charisma, "charisma", n);
        // A missing maximum is the one a new life of these skills starts with.
        pd.hp = Vital(pd.hp, pd.vitality + 10, "hp", n);
        pd.energy = Vital(pd.energy, pd.stamina + 10, "energy", n);
        pd.hunger = Vital(pd.hunger, pd.resilience * 5 + 50, "hunger", n);

        pd.currentJob = KnownName(pd.currentJob, r.Jobs, "currentJob", n);
        pd.workTimeReduction = Clamp(pd.workTimeReduction, 0, r.MaxWorkTimeReduction, "workTimeReduction", n);
        pd.currentBoostTime = Clamp(pd.currentBoostTime, 0, SaveRanges.MaxBoostSeconds, "currentBoostTime", n);
        pd.currentAdStacks = Clamp(pd.currentAdStacks, SaveRanges.MinAdStacks, SaveRanges.MaxAdStacks, "currentAdStacks", n);
        // The load counts this start on top: the saved count leaves room for it.
        pd.totalSessions = Clamp(pd.totalSessions, 0, int.MaxValue - 1, "totalSessions", n);
        if (pd.lastWeekThatPackWasBought is < -1 or > SaveRanges.MaxPackWeek)
        {
            n.Note("lastWeekThatPackWasBought", Was(pd.lastWeekThatPackWasBought) + ", set to -1");
            pd.lastWeekThatPackWasBought = -1;
        }
        pd.timesDeposited = Clamp(pd.timesDeposited, 0, long.MaxValue - 1, "timesDeposited", n);
        pd.timesWithdrawn = Clamp(pd.timesWithdrawn, 0, long.MaxValue - 1, "timesWithdrawn", n);
        pd.timeSinceLastDoubleAwayTime = Clamp(pd.timeSinceLastDoubleAwayTime, 0, SaveRanges.MaxAwayDoublingCounter,
            "timeSinceLastDoubleAwayTime", n);

        RepairJobs(pd.jobs, r, n);
        RepairMajors(pd.majors, r, n);
        RepairFurniture(pd.furniture, r, n);
        RepairQuests(pd.toDos, r, n);
        RepairInventory(pd, r, n);
        RepairTutorials(pd, n);
        RepairStocks(pd, n);
        return n;
    }

    // Every save the game writes carries the time it was written, and the install time once it is set.
    // One missing or unreadable is dropped here; the load then counts from the moment of the load.
    private static void RepairDates(PlayerData pd, SaveRepairNotes n)
    {
        if (!SaveDates.TryParse(pd.timeStamp, out _))
        {
            n.Note("timeStamp", (pd.timeStamp == null ? "missing" : "unreadable") + ", set to the time of the load");
            pd.timeStamp = null;
        }
        if (pd.setInitialInstallDate && !SaveDates.TryParse(pd.initialInstallTimeStamp, out _))
        {
            n.Note("initialInstallTimeStamp", "unreadable, set to the time of the load");
            pd.initialInstallTimeStamp = "";
        }
    }

    private static void RepairBusiness(ref BusinessStruct b, SaveRepairNotes n)
    {
        b.level = Level(b.level, SaveRanges.MaxBusinessLevel, "business/level", n);
        b.BPLevel = Level(b.BPLevel, SaveRanges.MaxBusinessLevel, "business/BPLevel", n);
        b.totalEarned = Amount(b.totalEarned, "business/totalEarned", n);
        b.exp = Amount(b.exp, "business/exp", n);
        b.totalBP = Amount(b.totalBP, "business/totalBP", n);
        b.totalSpent = Amount(b.totalSpent, "business/totalSpent", n);
        if (b.employees == null) return;
        if (b.employees.Count > SaveRanges.MaxEmployees)
        {
            n.Note("business/employees", b.employees.Count + " employees, kept the first " + SaveRanges.MaxEmployees);
            b.employees.RemoveRange(SaveRanges.MaxEmployees, b.employees.Count - SaveRanges.MaxEmployees);
        }
        for (int i = 0; i < b.employees.Count; i++)
        {
            Employee e = b.employees[i];
            const string at = "business/employees/Employee/";
            e.employeeName = Cut(e.employeeName, at + "employeeName", n);
            e.cost = Amount(e.cost, at + "cost", n);
            e.severance = Amount(e.severance, at + "severance", n);
            e.effectiveness = Amount(e.effectiveness, at + "effectiveness", n);
            b.employees[i] = e;
        }
    }

    // A current value that is not a number is a full bar, as a new life starts with. So is a bar whose
    // maximum is lost (a missing element reads as 0 of 0): its current value says nothing either, and
    // an empty health bar would end the life at its first hungry moment.
    private static Stat Vital(Stat s, double newLifeMax, string field, SaveRepairNotes n)
    {
        if (!(s.maxValue > 0) || !double.IsFinite(s.maxValue))
        {
            double max = Math.Min(newLifeMax, double.MaxValue);
            n.Note(field, Was(s.currentValue) + " of " + Was(s.maxValue) + ", set to a full bar of " + Was(max));
            return new Stat { currentValue = max, maxValue = max };
        }
        if (double.IsNaN(s.currentValue))
        {
            n.Note(field + "/currentValue", "NaN, set to the maximum");
            s.currentValue = s.maxValue;
        }
        else if (s.currentValue < 0 || s.currentValue > s.maxValue)
        {
            double v = Math.Clamp(s.currentValue, 0, s.maxValue);
            n.Note(field + "/currentValue", Was(s.currentValue) + ", set to " + Was(v));
            s.currentValue = v;
        }
        return s;
    }

    /// <summary>
    /// Money, skills and experience: finite, not negative and at most the ceiling play keeps them under.
    /// NaN is the default 0; infinity (what a life that overflowed wrote) or any amount above the ceiling
    /// is the ceiling, which no play can pass.
    /// </summary>
    internal static double Amount(double v, string field, SaveRepairNotes n)
    {
        if (v is >= 0 and <= SaveRanges.InfinityLoadsAs) return v;
        double repaired = double.IsNaN(v) || v < 0 ? 0 : SaveRanges.InfinityLoadsAs;
        n.Note(field, Was(v) + ", set to " + Was(repaired));
        return repaired;
    }

    /// <summary>A level: whole (a fraction is dropped, never rounded up), from 0 to the highest level there is.</summary>
    internal static double Level(double v, double max, string field, SaveRepairNotes n)
    {
        double repaired = double.IsNaN(v) ? 0 : Math.Clamp(Math.Floor(v), 0, max);
        if (repaired.Equals(v)) return v;
        n.Note(field, Was(v) + ", set to " + Was(repaired));
        return repaired;
    }

    internal static int Clamp(int v, int min, int max, string field, SaveRepairNotes n)
    {
        if (v >= min && v <= max) return v;
        int repaired = Math.Clamp(v, min, max);
        n.Note(field, Was(v) + ", set to " + Was(repaired));
        return repaired;
    }

    internal static long Clamp(long v, long min, long max, string field, SaveRepairNotes n)
    {
        if (v >= min && v <= max) return v;
        long repaired = Math.Clamp(v, min, max);
        n.Note(field, Was(v) + ", set to " + Was(repaired));
        return repaired;
    }

    private static int OneOf(int v, int[] allowed, int fallback, string field, SaveRepairNotes n)
    {
        if (Array.IndexOf(allowed, v) >= 0) return v;
        n.Note(field, Was(v) + ", set to " + Was(fallback));
        return fallback;
    }

    /// <summary>A text the game reads (a date, a name to look up): one longer than any it writes is dropped.</summary>
    internal static string? Text(string? s, string field, SaveRepairNotes n)
    {
        if (s == null || s.Length <= SaveRanges.MaxTextLength) return s;
        n.Note(field, s.Length + " characters long, dropped");
        return null;
    }

    /// <summary>A text only shown (a person's name): one too long is cut to size.</summary>
    private static string Cut(string? s, string field, SaveRepairNotes n)
    {
        if (s == null)
        {
            n.Note(field, "missing, set to empty");
            return "";
        }
        if (s.Length <= SaveRanges.MaxTextLength) return s;
        n.Note(field, s.Length + " characters long, cut to " + SaveRanges.MaxTextLength);
        // Never between the two halves of a surrogate pair.
        int end = char.IsHighSurrogate(s[SaveRanges.MaxTextLength - 1]) ? SaveRanges.MaxTextLength - 1 : SaveRanges.MaxTextLength;
        return s[..end];
    }

    private static string? KnownName<T>(string? s, IReadOnlyDictionary<string, T> known, string field, SaveRepairNotes n)
    {
        if (string.IsNullOrEmpty(s) || known.ContainsKey(s)) return s;
        n.Note(field, (s.Length > SaveRanges.MaxTextLength ? s.Length + " characters" : "\"" + s + "\"")
            + " is not in the catalogue, dropped");
        return null;
    }

    private static string Was(double v) => v.ToString("R", CultureInfo.InvariantCulture);
    private static string Was(long v) => v.ToString(CultureInfo.InvariantCulture);
}
