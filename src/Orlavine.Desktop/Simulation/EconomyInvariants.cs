namespace Orlavine.Desktop;

/// <summary>
/// What must hold at every moment of a life, whatever the player does: money, vitals, skills and
/// experience are real numbers, none of them below zero, and no vital above its maximum.
/// </summary>
internal static class EconomyInvariants
{
    /// <summary>The first broken rule, or null when all hold.</summary>
    public static string? Check(Master m)
    {
        return Amount("cash", m.cash)
            ?? Amount("bank balance", m.bankBalance)
            ?? Amount("lifetime cash", m.lifetimeCash)
            ?? Amount("lifetime spent", m.lifetimeSpent)
            ?? Vital("health", m.hp)
            ?? Vital("energy", m.energy)
            ?? Vital("hunger", m.hunger)
            ?? Amount("vitality", m.vitality)
            ?? Amount("stamina", m.stamina)
            ?? Amount("resilience", m.resilience)
            ?? Amount("intelligence", m.intelligence)
            ?? Amount("charisma", m.charisma)
            ?? Amount("experience", m.totalExp)
            ?? Amount("crime experience", m.crimeExp)
            ?? JobExperience(m);
    }

    private static string? Amount(string name, double value) =>
        double.IsNaN(value) ? $"{name} is NaN"
        : double.IsInfinity(value) ? $"{name} is infinite"
        : value < 0 ? $"{name} is negative ({value})"
        : null;

    private static string? Vital(string name, Stat stat) =>
        Amount(name, stat.currentValue)
        ?? Amount(name + " maximum", stat.maxValue)
        ?? (stat.currentValue > stat.maxValue ? $"{name} {stat.currentValue} is above its maximum {stat.maxValue}" : null);

    private static string? JobExperience(Master m)
    {
        // By reference: a job record is large, and this runs every simulated second.
        foreach (ref readonly Job j in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(m.jobs))
        {
            if (!(j.experience >= 0) || !double.IsFinite(j.experience)) return Amount(j.label + " experience", j.experience);
            if (!(j.hourlyRate >= 0) || !double.IsFinite(j.hourlyRate)) return Amount(j.label + " pay", j.hourlyRate);
        }
        return null;
    }
}
