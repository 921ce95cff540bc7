namespace Orlavine;

/// <summary>
/// The last look at a record before the game writes it: play keeps every amount finite, and a record
/// that holds NaN or infinity anyway (a fault somewhere in play) is reported by the field it shows in.
/// </summary>
public static class SaveAmountCheck
{
    /// <summary>The first field holding NaN or infinity, or null when every amount is a number.</summary>
    public static string? FirstNonFinite(PlayerData pd)
    {
        ArgumentNullException.ThrowIfNull(pd);
        foreach (var (field, v) in new[]
        {
            ("cash", pd.cash), ("bankBalance", pd.bankBalance), ("lifetimeCash", pd.lifetimeCash),
            ("cashStorePurchasesTotal", pd.cashStorePurchasesTotal), ("multiplier", pd.multiplier),
            ("highestLifeTimeCash", pd.highestLifeTimeCash), ("lifeTimeSpent", pd.lifeTimeSpent),
            ("house/level", pd.house.level), ("totalExp", pd.totalExp), ("crimeExp", pd.crimeExp),
            ("vitality", pd.vitality), ("stamina", pd.stamina), ("resilience", pd.resilience),
            ("intelligence", pd.intelligence), ("charisma", pd.charisma),
            ("hp", pd.hp.currentValue), ("hp/maxValue", pd.hp.maxValue),
            ("energy", pd.energy.currentValue), ("energy/maxValue", pd.energy.maxValue),
            ("hunger", pd.hunger.currentValue), ("hunger/maxValue", pd.hunger.maxValue),
            ("business/level", pd.business.level), ("business/BPLevel", pd.business.BPLevel),
            ("business/totalEarned", pd.business.totalEarned), ("business/exp", pd.business.exp),
            ("business/totalBP", pd.business.totalBP), ("business/totalSpent", pd.business.totalSpent),
        })
            if (!double.IsFinite(v)) return field;

        if (pd.business.employees != null)
            foreach (Employee e in pd.business.employees)
                if (!double.IsFinite(e.cost) || !double.IsFinite(e.severance) || !double.IsFinite(e.effectiveness))
                    return "business/employees";
        if (pd.jobs != null)
            foreach (Job j in pd.jobs)
                if (!double.IsFinite(j.hourlyRate) || !double.IsFinite(j.energyRate) || !double.IsFinite(j.experience))
                    return "jobs/" + j.label;
        if (pd.majors != null)
            foreach (Major m in pd.majors)
                if (!double.IsFinite(m.credits)) return "majors/" + m.majorName;
        if (pd.inventory != null)
            foreach (var (type, owned) in pd.inventory)
                if (owned != null)
                    foreach (var (_, amount) in owned)
                        if (!double.IsFinite(amount)) return "inventory/" + type;
        return null;
    }
}
