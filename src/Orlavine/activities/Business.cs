using System.Globalization;
using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

/// <summary>
/// The player's business. It also owns the game's one-second clock: each tick pays the business's
/// income and then advances the rest of the game by one second. Buying, growing, the manual work and
/// the staff are the other part of this class; the applicants' names come from
/// <see cref="BusinessMethods"/>.
/// </summary>
public sealed partial class Business : SceneObject
{
    public Master master = null!;
    public UIHandler ui = null!;

    /// <summary>Applicants waiting; never saved.</summary>
    public List<Employee> applicants = new();
    public int secondsSinceEmployee;
    public double combinedEmployeeEffectiveness;
    /// <summary>The income per second, cached by <see cref="RefreshBusinessInfo"/>.</summary>
    public double cashPerSec;
    /// <summary>The cash part of growing a business of level 0; each level adds 100.</summary>
    public double businessBaseCost = 10000;

    // Widgets of the old art set until the art swap points them at the new one.
    public Widget businessBlocker = null!;
    public JobEntry businessInfo = null!;
    public Button businessStatsButton = null!;
    public FillBar progressBar = null!;
    public Label businessUpText = null!;
    public Label BPUpText = null!;
    public Label businessStatsText = null!;
    public Widget newBusBlocker = null!;
    /// <summary>The offers' texts that carry the price, one per art set.</summary>
    public Label? oldOfferText, newBuyText;
    public JobEntry newBusInfo = null!;
    public Button newBusStatsButton = null!;
    public FillBar newProgBar = null!;
    public Label newBusUpText = null!;
    public Label newBPUpText = null!;
    public Label newBusStatsText = null!;
    public Label newBusinessUpRightText = null!;
    public Label newBPUpRightText = null!;
    public bool useNewArt;

    private TimerHandle? secondClock;

    /// <summary>The running one-second clock.</summary>
    public TimerHandle? SecondClockTimer => secondClock;

    /// <summary>Start-up: the business's panel and figures, then the one-second clock (first tick after one second).</summary>
    public void Initialize()
    {
        RefreshBusinessPriceText();
        if (master.business.level > 0)
        {
            businessBlocker.SetActive(false);
            businessStatsButton.Interactable = true;
            combinedEmployeeEffectiveness = GetCombinedEffectiveness();
            RefreshBusinessInfo();
            RefreshAllButtons();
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

    /// <summary>After a life reset cleared the business: the Buy offer again, no staff and no applicants.</summary>
    public void ResetInitialize()
    {
        businessBlocker.SetActive(true);
        cashPerSec = GetCashPerSec();
        combinedEmployeeEffectiveness = GetCombinedEffectiveness();
        applicants.Clear();
        secondsSinceEmployee = 0;
        ui.RefreshApplicants(applicants);
        ui.RefreshEmployees(master.business.employees ??= new List<Employee>());
        RefreshBusinessInfo();
        RefreshAllButtons();
    }

    /// <summary>The new art set takes over the business panel's names.</summary>
    public void ArtSwap()
    {
        businessBlocker = newBusBlocker;
        businessInfo = newBusInfo;
        businessStatsButton = newBusStatsButton;
        progressBar = newProgBar;
        businessUpText = newBusUpText;
        BPUpText = newBPUpText;
        businessStatsText = newBusStatsText;
        useNewArt = true;
    }

    /// <summary>One second: the business's own work, then the rest of the game's second.</summary>
    public void SecondClock()
    {
        BusinessSecond();
        master.AddSecond();
    }

    /// <summary>The business's share of a second: its income, its statistics and the applicant roll.</summary>
    public void BusinessSecond()
    {
        if (master.business.level <= 0) return;
        master.AddCash(cashPerSec);
        // Only a shown text is rewritten; opening the statistics writes it afresh.
        if (businessStatsText.ActiveInHierarchy) businessStatsText.Text = GetStatsString();
        master.business.totalEarned = Amounts.Add(master.business.totalEarned, cashPerSec);
        secondsSinceEmployee += 1;
        if (Scene.Random.Value * 30f < secondsSinceEmployee)
        {
            if (applicants.Count <= MaxApplicants - 1)
            {
                applicants.Add(BusinessMethods.RandomEmployee(master.business.level, Scene.Random));
                ui.RefreshApplicants(applicants);
            }
            secondsSinceEmployee = 0;
        }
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
        income = Amounts.Add(income, master.multiplier * income);
        if (master.boosting) income = Amounts.Add(income, income * master.cashBoostAmount);
        return income;
    }

    /// <summary>The cash (not <paramref name="points"/>) or the BP a growth of the business costs.</summary>
    public double GetCostOfBusinessUp(bool points) =>
        points ? master.business.level : businessBaseCost + 100 * master.business.level;

    public double GetCostBPUp() => 5000 * master.business.BPLevel + 5000;

    /// <summary>BP one work earns.</summary>
    public double GetBPEarned() => master.business.BPLevel + 1;

    /// <summary>The statistics panel's text.</summary>
    public string GetStatsString()
    {
        var b = master.business;
        return "Business Size: " + b.level.ToString(CultureInfo.CurrentCulture)
            + "\nCash/sec: $" + DoubleExtensions.MakeString(GetCashPerSec())
            + "\n\nTotal Earned: $" + DoubleExtensions.MakeString(b.totalEarned)
            + "\nTotal Spent: $" + DoubleExtensions.MakeString(b.totalSpent)
            + "\n\nTotal BP Earned: " + b.totalBP.ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>Recomputes the cached income; the info labels show it and the business points.</summary>
    public void RefreshBusinessInfo()
    {
        cashPerSec = GetCashPerSec();
        if (businessInfo == null) return;
        businessInfo.jobName.Text = "Business Points: " + DoubleExtensions.MakeString(master.business.exp);
        businessInfo.jobRate.Text = "$" + DoubleExtensions.MakeString(cashPerSec) + "/sec";
    }

    /// <summary>The Buy offer's price, written in the notation the player reads every other amount in.</summary>
    public void RefreshBusinessPriceText()
    {
        string price = "$" + DoubleExtensions.MakeString(Business.BusinessPrice);
        if (newBuyText != null) newBuyText.Text = "Buy for " + price;
        if (oldOfferText != null) oldOfferText.Text = OldArtOfferText(price);
    }

    /// <summary>The old art's offer under its heading.</summary>
    public static string OldArtOfferText(string price) => "A business earns money every second.\nPrice: " + price;

    public void RefreshBusinessButton()
    {
        RefreshBusinessPriceText();
        string level = master.business.level.ToString(CultureInfo.CurrentCulture);
        string price = "$" + DoubleExtensions.MakeString(GetCostOfBusinessUp(false));
        if (useNewArt)
        {
            businessUpText.Text = "Grow Business (" + level + ")";
            newBusinessUpRightText.Text = price + "\n" + level + " BP";
        }
        else
        {
            businessUpText.Text = "Grow Business (" + level + ")\n" + price + "\n" + level + " BP";
        }
    }

    public void RefreshBPButton()
    {
        string next = (master.business.BPLevel + 1).ToString(CultureInfo.CurrentCulture);
        string price = "$" + DoubleExtensions.MakeString(GetCostBPUp());
        if (useNewArt)
        {
            BPUpText.Text = "Upgrade BP Production (" + next + ")";
            newBPUpRightText.Text = price;
        }
        else
        {
            BPUpText.Text = "Upgrade BP Production (" + next + ")\n" + price;
        }
    }

    public void RefreshAllButtons()
    {
        RefreshBusinessButton();
        RefreshBPButton();
    }

    /// <summary>The statistics button: the text written afresh, then its panel.</summary>
    public void ShowStats(Menu stats)
    {
        businessStatsText.Text = GetStatsString();
        ui.OpenMenu(stats);
    }
}
