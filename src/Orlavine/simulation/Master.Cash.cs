using System.Globalization;

namespace Orlavine;

// Every change of cash by play goes through AddCash: lifetime totals, direct deposit, milestones.
public sealed partial class Master
{
    private static readonly double[] CashAchievementThresholds =
        { 1e3, 1e4, 1e5, 1e6, 1e9, 1e12, 1e15, 1e18, 1e33 };

    private static readonly string[] CashAchievementIds =
    {
        AchievementIds.achievement_thousandaire, AchievementIds.achievement_five_figures, AchievementIds.achievement_six_figures,
        AchievementIds.achievement_millionaire, AchievementIds.achievement_billionaire, AchievementIds.achievement_trillionaire,
        AchievementIds.achievement_quadrillionaire, AchievementIds.achievement_quintillionaire, AchievementIds.achievement_decillionaire,
    };

    /// <summary>Income (positive) or spending (zero or negative).</summary>
    public void AddCash(double amt)
    {
        amt = Amounts.Cap(RoundHalfEven(amt, 2));
        if (amt > 0)
        {
            lifetimeCash = Amounts.Add(lifetimeCash, amt);
            if (lifetimeCash > highestLifeTimeCash) highestLifeTimeCash = lifetimeCash;
        }
        else
        {
            lifetimeSpent = Amounts.Add(lifetimeSpent, Math.Abs(amt));
        }

        if (amt < 0 || !directDepost)
        {
            cash = Amounts.Add(cash, amt);
            ui.UpdateCashText();
        }
        else
        {
            // Counted in lifetime cash above already, so not through AddBankLoad.
            bankBalance = Amounts.Add(bankBalance, TruncateToCents(amt));
            ui.UpdateBankNoClear();
        }

        if (ui.cashShopOpen) ui.UpdateIAPCashTexts();
        if (ui.statsPanelOpen) ui.UpdateMultiplierText();
        ui.RefreshMaxStorePrices();

        if (!loading && !gotDirectDepositTip && cash >= 500)
        {
            tutorial.StartTutorial("Bank500");
            gotDirectDepositTip = true;
        }
        if (!allCashLevelsUnlocked) LogCashLevelsReached();
        if (!gotCookies && CheckForCookies()) GetCookies();
        if (useLockouts) ui.CheckUnlockLuxury(false);
        if (gameServices.IsSignedIn) UnlockNextCashAchievement();
    }

    private void LogCashLevelsReached()
    {
        for (int i = currentCashLevel; i < cashLevels.Length; i++)
        {
            if (lifetimeCash < cashLevels[i])
            {
                currentCashLevel = i;
                break;
            }
            if (cashLevelsReached[i]) continue;
            cashLevelsReached[i] = true;
            analytics.LogEvent("Cash - " + cashLevels[i].ToString("N0", CultureInfo.CurrentCulture), ("cash_level_earned", true));
        }
        if (lifetimeCash >= cashLevels[^1]) allCashLevelsUnlocked = true;
    }

    // One achievement per call: the next ones follow on later payments.
    /// <summary>
    /// Lifetime cash has passed a milestone whose achievement has not been unlocked yet: they unlock one
    /// income at a time, so a large amount brings several in a row.
    /// </summary>
    public bool CashAchievementWaiting()
    {
        if (!gameServices.IsSignedIn) return false;
        for (int i = 0; i < CashAchievementThresholds.Length; i++)
            if (!CashMilestone(i)) return lifetimeCash >= CashAchievementThresholds[i];
        return false;
    }

    private void UnlockNextCashAchievement()
    {
        for (int i = 0; i < CashAchievementThresholds.Length; i++)
        {
            ref bool flag = ref CashMilestone(i);
            if (flag) continue;
            if (lifetimeCash >= CashAchievementThresholds[i])
            {
                flag = true;
                gameServices.UnlockAchievement(CashAchievementIds[i]);
            }
            return;
        }
    }

    private ref bool CashMilestone(int index)
    {
        switch (index)
        {
            case 0: return ref thousandaire;
            case 1: return ref fiveFigures;
            case 2: return ref sixFigures;
            case 3: return ref millionaire;
            case 4: return ref billionaire;
            case 5: return ref trillionaire;
            case 6: return ref quadrillionaire;
            case 7: return ref quintillionaire;
            case 8: return ref decillionaire;
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>Rounds half to even at the given decimals.</summary>
    public static double RoundHalfEven(double value, int decimals) =>
        Math.Round(value, decimals, MidpointRounding.ToEven);

    /// <summary>
    /// Cuts an amount down to whole cents. An amount already in cents stays as it is: 0.29 x 100 reads
    /// 28.999999999999996 in binary, and a plain floor would take a cent away.
    /// </summary>
    public static double TruncateToCents(double amt)
    {
        double scaled = amt * 100;
        double nearest = Math.Round(scaled);
        if (Math.Abs(scaled - nearest) <= 1e-9 * Math.Max(1, Math.Abs(scaled))) scaled = nearest;
        return Math.Floor(scaled) / 100;
    }
}
