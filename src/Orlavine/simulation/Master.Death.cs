/*
 * Settles what a death costs. Die picks the branch from experience as it stood before any loss,
 * and only the counted branch runs CountedDeathLosses, which cuts money, job progress and skills
 * and then rebuilds the stat bars from the reduced skills. Both branches show a prompt and end by
 * logging an event named after the last action.
 */
namespace Orlavine;

// Health ran out: a beginner is only warned, an experienced character pays for it.
public sealed partial class Master
{
    public const string UncountedDeathText =
        "You've died! You're not really important enough for anyone to notice, so nothing happens. Be more careful!";
    public const string CountedDeathText =
        "You've died! You've lost half of all your money and skill points! Lost all of your current job's experience! Be more careful next time!";

    /// <summary>
    /// Health ran out. A beginner is only warned; an experienced character loses half its money and
    /// skills and its current job's experience.
    /// </summary>
    public void Die()
    {
        // Only the experience matching the last action matters: 60 crime experience does not count
        // a death after "Exercise" with 150 total.
        bool counted = lastAction == "Crime" ? crimeExp >= 50 : totalExp >= 200;
        history?.CountDeath();
        string prefix;
        if (!counted)
        {
            hp.currentValue = RoundHalfEven(hp.maxValue / 2, 0);
            energy.currentValue = 0;
            hunger.currentValue = 0;
            ui.UpdateAllStats();
            ShowDeathPrompt(UncountedDeathText);
            prefix = "Uncounted Death - ";
        }
        else
        {
            CountedDeathLosses();
            ShowDeathPrompt(CountedDeathText);
            // Saved after the losses, so the stored state already contains them.
            Save();
            LogDeathEvent("Death - Times Died");
            prefix = "Death - ";
        }
        if (lastAction.Length == 0) lastAction = "Unknown";
        LogDeathEvent(prefix + lastAction);
    }

    private void CountedDeathLosses()
    {
        cash = RoundHalfEven(cash * 0.5, 2);
        bankBalance = RoundHalfEven(bankBalance * 0.5, 2);

        // With no job held, or one absent from the catalogue, only this block is skipped.
        if (currentJob.Length > 0 && jobDictionary.TryGetValue(currentJob, out int index))
        {
            Job job = jobs[index];
            if (IsCriminal(job)) crimeExp -= job.experience;
            else totalExp -= job.experience;
            // Cleared only after the subtraction above has used it; the entry must be back in the
            // list before RefreshJobRow reads it.
            job.experience = 0;
            job.hourlyRate = Amounts.Cap(job.data.baseRate * (1 + multiplier));
            jobs[index] = job;
            RefreshJobRow(currentJob);
        }
        if (crimeExp < 0) crimeExp = 0;
        if (totalExp < 0) totalExp = 0;

        vitality = HalveSkill(vitality);
        stamina = HalveSkill(stamina);
        resilience = HalveSkill(resilience);
        charisma = HalveSkill(charisma);
        intelligence = HalveSkill(intelligence);

        // Maximums follow the halved skills: resilience 7 becomes 4, giving maximum hunger 70 and
        // current 35.
        hp.maxValue = vitality + 10;
        energy.maxValue = stamina + 10;
        hunger.maxValue = resilience * 5 + 50;
        hp.currentValue = RoundHalfEven(hp.maxValue / 2, 0);
        energy.currentValue = RoundHalfEven(energy.maxValue / 2, 0);
        hunger.currentValue = RoundHalfEven(hunger.maxValue / 2, 0);

        ui.UpdateBank();
        ui.UpdateCashText();
        ui.UpdateAllStats();
        ui.UpdateSkills();
    }

    /// <summary>
    /// Ties round to the even number, so 5 becomes 2 but 7 becomes 4.
    /// </summary>
    private static double HalveSkill(double skill) => Math.Max(0, RoundHalfEven(skill / 2, 0));

    private void ShowDeathPrompt(string text)
    {
        ui.Prompt("Oh No!", text, "Fine...");
        ui.warningButton.OnClick.AddListener(ui.CloseWarning);
        ui.BlockAllInputForSeconds(1);
    }

    private void LogDeathEvent(string name) =>
        analytics.LogEvent(name, ("died", true),
            ("lifetime_currency_spent", lifetimeSpent), ("lifetime_currency_earned", lifetimeCash));
}
