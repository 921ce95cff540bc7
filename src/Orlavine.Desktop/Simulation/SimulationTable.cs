/*
 * Holds the figures of one game minute and writes them as a line of CSV. Of copies the values out
 * of the Master, so a row stays fixed while the game runs on, and WriteTo prints them. The column
 * order is repeated in Header, the record's parameters, Of and WriteTo, so a new column has to go
 * into the same place in all four.
 */
using System.Globalization;

namespace Orlavine.Desktop;

/// <summary>One row of the simulation's table: the life's figures at a game minute.</summary>
internal readonly record struct SimulationRow(
    long Minute, double Cash, double Bank, double LifetimeCash, string Job, double JobRate,
    double TotalExp, double Health, double Energy, double Hunger, double Intelligence, double Charisma,
    double HouseLevel, double Multiplier, long Deaths)
{
    /// <summary>
    /// Carries no line end, so whoever writes it must add one before the first row.
    /// </summary>
    public const string Header =
        "minute,cash,bank,lifetime_cash,job,job_rate,total_exp,health,energy,hunger,intelligence,charisma,house_level,multiplier,deaths";

    /// <summary>
    /// Arguments go by position and many are doubles, so two swapped ones would still compile. The
    /// job rate is 0 for an empty or unknown job name.
    /// </summary>
    public static SimulationRow Of(long minute, Master m, long deaths) => new(
        minute, m.cash, m.bankBalance, m.lifetimeCash, m.currentJob,
        m.currentJob.Length > 0 && m.jobDictionary.TryGetValue(m.currentJob, out int j) ? m.jobs[j].hourlyRate : 0,
        m.totalExp, m.hp.currentValue, m.energy.currentValue, m.hunger.currentValue, m.intelligence, m.charisma,
        m.house.level, m.multiplier, deaths);

    public void WriteTo(TextWriter w)
    {
        // A culture with a decimal comma would split one number over two columns.
        var c = CultureInfo.InvariantCulture;
        w.Write(Minute.ToString(c)); w.Write(',');
        // "R" writes enough digits to read back the same double, so 0.1 + 0.2 appears as
        // 0.30000000000000004.
        w.Write(Cash.ToString("R", c)); w.Write(',');
        w.Write(Bank.ToString("R", c)); w.Write(',');
        w.Write(LifetimeCash.ToString("R", c)); w.Write(',');
        // The one text column, hence the one that may need quotes: Cook, "head" becomes "Cook,
        // ""head""".
        w.Write(Quoted(Job)); w.Write(',');
        w.Write(JobRate.ToString("R", c)); w.Write(',');
        w.Write(TotalExp.ToString("R", c)); w.Write(',');
        w.Write(Health.ToString("R", c)); w.Write(',');
        w.Write(Energy.ToString("R", c)); w.Write(',');
        w.Write(Hunger.ToString("R", c)); w.Write(',');
        w.Write(Intelligence.ToString("R", c)); w.Write(',');
        w.Write(Charisma.ToString("R", c)); w.Write(',');
        w.Write(HouseLevel.ToString("R", c)); w.Write(',');
        w.Write(Multiplier.ToString("R", c)); w.Write(',');
        w.Write(Deaths.ToString(c));
        // A fixed line feed instead of WriteLine, whose line end depends on the writer and
        // platform.
        w.Write('\n');
    }

    /// <summary>A job name in CSV: quoted when it holds a comma or a quote.</summary>
    public static string Quoted(string text) =>
        text.AsSpan().IndexOfAny(",\"\n") < 0 ? text : "\"" + text.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";
}
