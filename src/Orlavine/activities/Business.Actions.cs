using Orlavine.Engine;

namespace Orlavine;

// What the player does with the business: buy it, grow it, raise its BP production, work it by
// hand, and hire, reject and fire staff. Every refusal is a message and changes nothing.
public sealed partial class Business
{
    public const double BusinessPrice = 10000;
    public const int MaxEmployees = 10;
    public const int MaxApplicants = 10;
    /// <summary>Fill added by each tick of the manual work; fifty ticks make a work of about a second.</summary>
    public const float WorkStep = 0.02f;
    public const double WorkTickSeconds = 0.02;

    public const string NotEnoughCashText = "Not enough cash!";
    public const string NotEnoughBPText = "Not enough BP!";
    public const string TooTiredText = "Too tired!";
    public const string MaxEmployeesText = "Maximum is 10 employees!";

    private BarTimer? workBar;
    private BarTimer WorkBar => workBar ??= new BarTimer(() => progressBar, WorkStep, EarnWork);

    /// <summary>True while a manual work's bar is filling.</summary>
    public bool Working => workBar?.Running == true;

    /// <summary>The Buy offer: ten thousand in cash opens the business.</summary>
    public void BuyBusiness()
    {
        if (master.cash < BusinessPrice)
        {
            ui.Message(NotEnoughCashText, 1);
            return;
        }
        master.AddCash(-BusinessPrice);
        master.business.level += 1;
        master.business.totalSpent += BusinessPrice;
        master.OpenBusiness();
        businessBlocker.SetActive(false);
        businessStatsButton.Interactable = true;
        RefreshBusinessInfo();
        RefreshAllButtons();
    }

    /// <summary>Grows the business by a level for cash and as many BP as its level.</summary>
    public void BusinessUpgrade()
    {
        double price = GetCostOfBusinessUp(false);
        if (master.cash < price)
        {
            ui.Message(NotEnoughCashText, 1);
            return;
        }
        if (master.business.exp < master.business.level)
        {
            ui.Message(NotEnoughBPText, 1);
            return;
        }
        master.business.exp -= master.business.level;
        master.AddCash(-price);
        master.business.level += 1;
        master.business.totalSpent += price;
        RefreshBusinessButton();
        RefreshBusinessInfo();
        LogProgression();
    }

    /// <summary>Raises the BP that each manual work earns by one.</summary>
    public void BPUpgrade()
    {
        double price = GetCostBPUp();
        if (master.cash < price)
        {
            ui.Message(NotEnoughCashText, 1);
            return;
        }
        master.AddCash(-price);
        master.business.BPLevel += 1;
        master.business.totalSpent += price;
        RefreshBPButton();
        LogProgression();
    }

    private void LogProgression() => master.analytics.LogEvent("Business - Progression",
        ("business_level", master.business.level), ("business_bp_level", master.business.BPLevel), ("bp_count", master.business.totalBP));

    /// <summary>The Work button of the business: the play area is blocked while its bar fills.</summary>
    public void WorkBusiness()
    {
        if (master.energy.currentValue < 1)
        {
            ui.Message(TooTiredText, 1);
            return;
        }
        ui.BlockInput();
        WorkBar.Start(Scene.Scheduler, WorkTickSeconds);
    }

    /// <summary>One tick of the manual work; the tick that finds the bar full earns the BP.</summary>
    public void ProgressBusiness() => WorkBar.Tick();

    private void EarnWork()
    {
        ui.UnblockInput();
        double earned = GetBPEarned();
        master.business.exp += earned;
        master.business.totalBP += earned;
        master.AddEnergy(-1);
        master.AddHunger(-5);
        RefreshBusinessInfo();
    }

    /// <summary>Hires the applicant at <paramref name="index"/> of the applicant list for its price.</summary>
    public void HireEmployee(int index)
    {
        if (index < 0 || index >= applicants.Count) return;
        var staff = master.business.employees ??= new List<Employee>();
        Employee applicant = applicants[index];
        if (staff.Count >= MaxEmployees)
        {
            ui.Message(MaxEmployeesText, 1);
            return;
        }
        if (master.cash < applicant.cost)
        {
            ui.Message(NotEnoughCashText, 1);
            return;
        }
        master.AddCash(-applicant.cost);
        applicants.RemoveAt(index);
        staff.Add(applicant);
        combinedEmployeeEffectiveness = GetCombinedEffectiveness();
        RefreshBusinessInfo();
        master.business.totalSpent += applicant.cost;
        ui.RefreshApplicants(applicants);
        ui.RefreshEmployees(staff);
        ui.Message("You hired " + applicant.employeeName + "!", 1);
        LogStaffChange("Business - Hire", "employee_hired", applicant.cost);
    }

    /// <summary>Turns the applicant at <paramref name="index"/> away.</summary>
    public void RejectEmployee(int index)
    {
        if (index < 0 || index >= applicants.Count) return;
        Employee applicant = applicants[index];
        applicants.RemoveAt(index);
        ui.RefreshApplicants(applicants);
        ui.Message("You rejected " + applicant.employeeName + "!", 1);
    }

    /// <summary>Lets the employee at <paramref name="index"/> go, for the severance.</summary>
    public void FireEmployee(int index)
    {
        var staff = master.business.employees;
        if (staff == null || index < 0 || index >= staff.Count) return;
        Employee employee = staff[index];
        if (master.cash < employee.severance)
        {
            ui.Message(NotEnoughCashText, 1);
            return;
        }
        master.AddCash(-employee.severance);
        staff.RemoveAt(index);
        combinedEmployeeEffectiveness = GetCombinedEffectiveness();
        RefreshBusinessInfo();
        master.business.totalSpent += employee.severance;
        ui.RefreshEmployees(staff);
        ui.Message("You fired " + employee.employeeName + "!", 1);
        LogStaffChange("Business - Fire", "employee_fired", employee.severance);
    }

    private void LogStaffChange(string eventName, string flag, double spent) => master.analytics.LogEvent(eventName,
        (flag, true), ("currency_spent", spent),
        ("currency_remaining_bank", master.bankBalance), ("currency_remaining_hand", master.cash),
        ("currency_remaining_total", master.cash + master.bankBalance),
        ("lifetime_currency_spent", master.lifetimeSpent), ("lifetime_currency_earned", master.lifetimeCash));
}
