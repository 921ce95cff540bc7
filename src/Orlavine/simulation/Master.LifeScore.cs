namespace Orlavine;

// The multiplier a reset would give, the life score of the leaderboard and the achievement count.
public sealed partial class Master
{
    /// <summary>The multiplier a life reset would add now: 10^13 of lifetime cash is worth 300.</summary>
    public double GetMultiplier()
    {
        double m = RoundHalfEven(Math.Sqrt(lifetimeCash / 1e13) * 300, 2);
        return m > 0 ? m : 0;
    }

    /// <summary>The score posted to the all-time leaderboard.</summary>
    public long CalculateLifeScore()
    {
        double s = Math.Pow(Math.Pow(lifetimeCash / 1e34, 0.0275) * 10000, 1.05) - 1766;
        s = RoundHalfEven(s, 0);
        return s > 0 ? (long)s : 0;
    }

    /// <summary>The achievements earned that count towards the achievement-count events.</summary>
    public int CountAchievements()
    {
        int n = 0;
        foreach (bool flag in new[] { hasJob, hasBusiness, thousandaire, fiveFigures, sixFigures, millionaire,
                     billionaire, trillionaire, associates, bachelors, masters, doctorate })
            if (flag) n++;
        return n;
    }
}
