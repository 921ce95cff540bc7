using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The player's business. It also owns the game's one-second clock: each tick pays the business's
/// income and then advances the rest of the game by one second.
/// </summary>
public sealed class Business : SceneObject
{
    public Master master = null!;
    public UIHandler ui = null!;

    public List<Employee> applicants = new();
    public int secondsSinceEmployee;
    public double combinedEmployeeEffectiveness;
    /// <summary>The income per second, cached by <see cref="RefreshBusinessInfo"/>.</summary>
    public double cashPerSec;
    public double businessBaseCost = 10000;

    private TimerHandle? secondClock;

    /// <summary>The running one-second clock.</summary>
    public TimerHandle? SecondClockTimer => secondClock;

    /// <summary>Start-up: the business's figures, then the one-second clock (first tick after one second).</summary>
    public void Initialize()
    {
        if (master.business.level > 0)
        {
            combinedEmployeeEffectiveness = GetCombinedEffectiveness();
            RefreshBusinessInfo();
        }
        secondClock?.Cancel();
        secondClock = Scene.Scheduler.Every(1, 1, SecondClock);
    }

    /// <summary>Stops the one-second clock (a start-up that failed after starting it).</summary>
    public void StopSecondClock()
    {
        secondClock?.Cancel();
        secondClock = null;
    }

    public void SecondClock()
    {
        if (master.business.level > 0)
        {
            master.AddCash(cashPerSec);
            master.business.totalEarned += cashPerSec;
        }
        master.AddSecond();
    }

    public double GetCombinedEffectiveness()
    {
        double sum = 0;
        if (master.business.employees != null)
            foreach (Employee e in master.business.employees) sum += e.effectiveness;
        return sum;
    }

    /// <summary>Income per second from size, skills, staff, cohort, multiplier and boost.</summary>
    public double GetCashPerSec()
    {
        double level = master.business.level;
        if (level <= 0) return 0;
        double cap = 2 * level;
        double skill = 0.5 + 0.25 * Math.Min(master.intelligence, cap) / cap + 0.25 * Math.Min(master.charisma, cap) / cap;
        double income = (combinedEmployeeEffectiveness / (10 * level) + 0.8) * (0.5 * level * skill);
        if (master.versionController >= 4) income *= 0.55;
        income += master.multiplier * income;
        if (master.boosting) income += income * master.cashBoostAmount;
        return income;
    }

    /// <summary>Recomputes the cached income; the business panel's labels follow it.</summary>
    public void RefreshBusinessInfo() => cashPerSec = GetCashPerSec();
}
