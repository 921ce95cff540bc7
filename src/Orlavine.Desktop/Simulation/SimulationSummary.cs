/*
 * Turns the end state of a world, with the counts and times the caller measured, into a block of
 * plain text. Of reads the Master and appends one line per topic, leaving the state as it is.
 * Money formats the amounts, while Education and Furniture each squeeze a list into one line and
 * answer "none" when nothing qualifies.
 */
using System.Globalization;
using System.Text;

namespace Orlavine.Desktop;

/// <summary>The lines a simulation prints when it ends: how fast it ran, and where the life got to.</summary>
internal static class SimulationSummary
{
    public static string Of(GameWorld world, long deaths, long uncountedDeaths, double hours, double realSeconds, long checks)
    {
        var m = world.Master;
        var c = CultureInfo.InvariantCulture;
        var text = new StringBuilder();
        double gameSeconds = hours * 3600;
        // The rate is game time over real time: 48 hours in 2 s are 172,800 / 2 = 86,400. A real
        // time of zero prints 0 instead of dividing by it.
        text.AppendLine(string.Format(c, "Simulated {0:0.##} game hours ({1:0.##} days) in {2:0.00} s: {3:N0} game seconds per real second",
            hours, hours / 24, realSeconds, realSeconds > 0 ? gameSeconds / realSeconds : 0));
        text.AppendLine($"Cash: {Money(m.cash)}; bank: {Money(m.bankBalance)}; lifetime cash: {Money(m.lifetimeCash)}; spent: {Money(m.lifetimeSpent)}");
        string job = m.currentJob.Length == 0 ? "none" : m.currentJob;
        // An empty name means no job and a rate of 0. A named job must be in jobDictionary, which
        // gives its index in jobs; SimulationRow.Of falls back to 0 there instead.
        double rate = m.currentJob.Length > 0 ? m.jobs[m.jobDictionary[m.currentJob]].hourlyRate : 0;
        text.AppendLine(string.Format(c, "Job: {0} ({1} a unit); experience {2:N0}", job, Money(rate), m.totalExp));
        text.AppendLine("Education: " + Education(m));
        text.AppendLine(string.Format(c, "Skills: vitality {0:0}, stamina {1:0}, resilience {2:0}, intelligence {3:0}, charisma {4:0}",
            m.vitality, m.stamina, m.resilience, m.intelligence, m.charisma));
        // The house level is printed as stored, whereas Furniture adds one to its levels.
        text.AppendLine($"House level: {m.house.level}; furniture: {Furniture(m)}");
        text.AppendLine(string.Format(c, "Multiplier: {0:N2} (a new life now would add {1:N2})", m.multiplier, m.GetMultiplier()));
        text.AppendLine($"Deaths: {deaths} counted, {uncountedDeaths} uncounted");
        text.AppendLine($"Quests claimed: {m.toDos.Count(q => q.completed)} of {m.toDos.Count}");
        text.AppendLine($"Invariants: held at every one of {checks:N0} simulated seconds");
        return text.ToString();
    }

    /// <summary>An amount as the table has it, grouped; past a trillion trillion in scientific form.</summary>
    public static string Money(double amount) =>
        Math.Abs(amount) < 1e24
            ? amount.ToString("#,0.00", CultureInfo.InvariantCulture)
            : amount.ToString("0.000e+0", CultureInfo.InvariantCulture);

    private static string Education(Master m)
    {
        var parts = new List<string>();
        foreach (Major major in m.majors)
        {
            // Majors without credits are left out, so a life that has earned none reads "none".
            if (major.credits <= 0) continue;
            parts.Add(string.Format(CultureInfo.InvariantCulture, "{0} {1:0} credits ({2})",
                major.majorName, major.credits, m.GetSchoolLevelText(major.majorName)));
        }
        return parts.Count == 0 ? "none" : string.Join("; ", parts);
    }

    private static string Furniture(Master m)
    {
        // Levels count from 0 here and a negative one means not owned, so a stored 0 is shown as
        // 1.
        var owned = m.furniture.Where(f => f.level >= 0).Select(f => $"{f.furnitureName} {f.level + 1}").ToList();
        return owned.Count == 0 ? "none" : string.Join(", ", owned);
    }
}
