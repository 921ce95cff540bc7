using System.Globalization;

namespace Orlavine;

// One work unit of the held job: the button, and what a completed unit earns and costs.
public sealed partial class Master
{
    public const string NoJobText = "You don't have a job!";
    public const string TooTiredText = "Too tired!";
    /// <summary>
    /// Criminal pay spreads this far either side of the rate unless the job has its own spread. A double,
    /// as the rows that show the range use it: a single-precision 0.3 pays a unit 69.9999988 of a rate of
    /// 100 that the row promises "70 to 130".
    /// </summary>
    public const double DefaultCriminalEarningRange = 0.3;

    /// <summary>The spread of a criminal job's pay either side of its rate.</summary>
    public static double CriminalSpread(Job job) =>
        job.data.usesCustomEarningRange ? job.data.customEarningRange : DefaultCriminalEarningRange;

    /// <summary>The work button: starts one unit, or refuses and changes nothing.</summary>
    public void Work()
    {
        if (currentJob.Length == 0)
        {
            ui.Message(NoJobText, 1);
            return;
        }
        if (!jobDictionary.TryGetValue(currentJob, out int index)) return;
        if (energy.currentValue >= jobs[index].energyRate) ui.Work();
        else ui.Message(TooTiredText, 1);
    }

    /// <summary>The work bar is full: the unit pays, counts, costs energy and hunger, and moves the rate on.</summary>
    public void CompleteWork()
    {
        if (!jobDictionary.TryGetValue(currentJob, out int index)) return;
        Job job = jobs[index];
        bool criminal = IsCriminal(job);
        history?.CountWork(criminal);

        if (criminal)
        {
            crimeExp += 1;
            lastAction = "Crime";
        }
        else
        {
            totalExp += 1;
            lastAction = "Work";
            RefreshActiveToDoStatus();
            if (!allXPLevelsUnlocked) LogXPLevelsReached();
        }

        CheckNextJobAlert();

        double pay = criminal ? CriminalPay(job) : job.hourlyRate;
        if (boosting) pay = Amounts.Add(pay, pay * cashBoostAmount);
        AddCash(pay);

        double e = job.experience + 1;
        job.hourlyRate = GrownRate(job, e);
        job.experience = e;
        jobs[index] = job;

        AddEnergy(-job.energyRate);
        AddHunger(-5 * job.energyRate);

        if (useLockouts) ui.CheckUnlockBooksAndFurniture(false);
        if (versionController >= 6) ShowEquipmentHintForExperience();

        RefreshRowAfterWork(index);

        if (tutorial.inTutorial && (totalExp == 1 || totalExp == 3 || totalExp == 5))
        {
            // The first units of the walkthrough are on the house, so a new player cannot tire out in it.
            AddEnergy(job.energyRate);
            AddHunger(5 * job.energyRate);
            // The fifth is the one the walkthrough waits for.
            if (totalExp == 5) tutorial.ProgressTutorial();
        }

        analytics.LogEvent("Work - Units Worked", ("work_completed", true), ("job_name", job.label),
            ("times_worked", e), ("total_exp", totalExp), ("currency_earned_current_job", e * job.hourlyRate),
            ("lifetime_currency_spent", lifetimeSpent), ("lifetime_currency_earned", lifetimeCash));
    }

    /// <summary>Pay of one criminal unit, spread evenly over the job's range around its rate.</summary>
    public double CriminalPay(Job job)
    {
        double r = CriminalSpread(job);
        double h = job.hourlyRate;
        double low = h - h * r;
        double high = h + h * r;
        return low + (high - low) * Scene.Random.Value;
    }

    /// <summary>
    /// The rate after the unit that brings the job's experience to <paramref name="experience"/>: a step
    /// toward the next rung's pay, capped there, or at a ladder's top a rise that slows as experience grows.
    /// </summary>
    public double GrownRate(Job job, double experience)
    {
        double pay = Amounts.Cap(job.data.baseRate + job.data.baseRate * multiplier);
        int next = GetNextJob(job.label);
        if (next == -1) return Amounts.Add(job.hourlyRate, RoundHalfEven(pay / (Math.Pow(experience, 1.7) + 100), 2));

        JobData nextData = jobs[next].data;
        double nextPay = Amounts.Cap(nextData.baseRate + nextData.baseRate * multiplier);
        double rate = Amounts.Add(job.hourlyRate, (nextPay - pay) / (nextData.expReq - job.data.expReq));
        return Math.Min(rate, nextPay);
    }

    private void LogXPLevelsReached()
    {
        for (int i = currentXPLevel; i < xpLevels.Length; i++)
        {
            if (totalExp < xpLevels[i])
            {
                currentXPLevel = i;
                break;
            }
            if (xpLevelsReached[i]) continue;
            xpLevelsReached[i] = true;
            analytics.LogEvent("Exp - " + xpLevels[i].ToString("N0", CultureInfo.CurrentCulture), ("xp_level_earned", true));
        }
        if (totalExp >= xpLevels[^1]) allXPLevelsUnlocked = true;
    }

    // Just past the experience of each trade's first rung, the equipment that trains for the next ones.
    private void ShowEquipmentHintForExperience()
    {
        if (totalExp == custodianExpReq + 5 || crimeExp == fenceExpReq + 5) ShowEquipmentHint("Bookshelf", "BookshelfFTUE");
        if (totalExp == 141 || crimeExp == 155) ShowEquipmentHint("Speed Bag", "SpeedBagFTUE");
        if (totalExp == 161 || crimeExp == 195) ShowEquipmentHint("Punching Bag", "PunchingBagFTUE");
        if (totalExp == 185 || crimeExp == 245) ShowEquipmentHint("Barbell", "BarbellFTUE");
    }

    // Criminal units roll for their consequences first, so the row shows what the unit really left.
    private void RefreshRowAfterWork(int index)
    {
        // Read again: a death from hunger above has already written its losses into the entry.
        Job job = jobs[index];
        string major = job.data.schoolReq.majorName ?? "";
        if (job.data.special)
        {
            ui.UpdateSpecificSpecialJob(job.label);
        }
        else if (job.data.newCrime || major == CriminalJobMajor)
        {
            CrimeConsequenceCheck(job);
            ui.UpdateSpecificCriminalJob(job.label);
        }
        else if (major.Length == 0)
        {
            ui.UpdateSpecificJob(index);
        }
        else
        {
            ui.UpdateSpecificDegreeJob(job.label);
        }
    }
}
