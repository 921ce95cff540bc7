namespace Orlavine;

// What a criminal unit may end in: a stabbing, a shooting or an arrest.
public sealed partial class Master
{
    public const string StabbedText = "You've been stabbed!";
    public const string ShotText = "You've been shot!";
    public const string ArrestedTitle = "Arrested!";
    public const string ArrestedText =
        "You've been arrested! Lost half of your on hand cash and all of your current job experience!";

    /// <summary>The risks of a criminal job, in percent per eligible unit, and its safe units after an event.</summary>
    public readonly record struct CrimeRisk(double SafeUnits, float Stab, float Shot, float Arrest);

    /// <summary>The older criminal jobs keep their risks in borrowed school fields; the newer kind has its own.</summary>
    public static CrimeRisk RiskOf(Job job)
    {
        if (job.data.newCrime)
            return new CrimeRisk(job.data.newCrimeMinMiss, job.data.newCrimeStab, job.data.newCrimeShot, job.data.newCrimeArrest);
        Major school = job.data.schoolReq;
        return new CrimeRisk(school.credits, (float)school.data.intReq, (float)school.data.chaReq, (float)school.data.costPerClass);
    }

    /// <summary>
    /// After a criminal unit, with the entry as the unit left it. One draw decides: stabbing at the bottom
    /// of 0-100, shooting at the top, arrest just above the middle; anything else passes.
    /// </summary>
    public void CrimeConsequenceCheck(Job job)
    {
        // The entry goes back where it came from, whatever job is held meanwhile.
        int index = GetJobIndex(job.label);
        CrimeRisk risk = RiskOf(job);
        if (job.timesSinceLastEvent < risk.SafeUnits)
        {
            job.timesSinceLastEvent += 1;
            jobs[index] = job;
            return;
        }

        float x = Scene.Random.Range(0f, 100f);
        if (x <= risk.Stab) Wounded(index, 0.5, StabbedText);
        else if (x >= 100f - risk.Shot) Wounded(index, 0.9, ShotText);
        else if (x >= 50f && x <= 50f + risk.Arrest) Arrested(index);
    }

    private void Wounded(int index, double shareOfHealth, string text)
    {
        AddHealth(-shareOfHealth * hp.maxValue);
        ui.Message(text, 1);
        // Read again: a wound that ends the life has already written the death's losses into the entry.
        Job job = jobs[index];
        job.timesSinceLastEvent = 0;
        jobs[index] = job;
    }

    private void Arrested(int index)
    {
        Job job = jobs[index];
        crimeExp = Math.Max(0, crimeExp - job.experience);
        job.experience = 0;
        job.hourlyRate = Amounts.Cap(job.data.baseRate + job.data.baseRate * multiplier);
        // Only the money on hand: the bank is out of reach of the police.
        AddCash(-0.5 * cash);

        job.timesSinceLastEvent = 0;
        jobs[index] = job;
        ui.Prompt(ArrestedTitle, ArrestedText, "Fine...");
        ui.warningButton.OnClick.AddListener(ui.CloseWarning);
        ui.PlaySound(SoundEffect.Arrest);

        Save();
        ui.BlockAllInputForSeconds(1);
    }

    /// <summary>Catalogue entries that are criminal jobs of either kind.</summary>
    public int GetNumberOfCriminalJobs()
    {
        int n = 0;
        foreach (Job job in jobs)
            if (IsCriminal(job)) n++;
        return n;
    }
}
