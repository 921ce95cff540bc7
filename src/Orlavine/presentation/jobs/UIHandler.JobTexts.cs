using System.Globalization;
using SystemExtensions;

namespace Orlavine;

// The texts of rows and of the current-job panel. Pay and experience are written as amounts on both, in
// the notation the player chose, so the panel's "Total" reads as the board's does.
public sealed partial class UIHandler
{
    /// <summary>The experience that counts for the job: crime experience for criminal jobs.</summary>
    public double ExperienceFor(Job job) => Master.IsCriminal(job) ? master.crimeExp : master.totalExp;

    /// <summary>How full the row's bar is: the share of the requirement reached, never beyond full.</summary>
    public static float ExperienceShare(double experience, double expReq) =>
        expReq <= 0 ? 1f : (float)Math.Min(experience / expReq, 1.0);

    public string RowExpText(Job job)
    {
        string have = DoubleExtensions.MakeString(ExperienceFor(job));
        string need = DoubleExtensions.MakeString(job.data.expReq);
        if (useNewArt) return have + "/" + need;
        return (Master.IsCriminal(job) ? "Crime Exp: " : "Job Exp: ") + have + " / Required: " + need;
    }

    public string RowPayText(Job job)
    {
        if (!Master.IsCriminal(job)) return "$" + DoubleExtensions.MakeString(Pay(job)) + " / hr";
        var (low, high) = PayRange(job);
        return "$" + DoubleExtensions.MakeString(low) + " to " + DoubleExtensions.MakeString(high) + " / hr";
    }

    /// <summary>The pay shown for a job: its rate, boosted while a boost runs.</summary>
    public double Pay(Job job) => master.boosting ? job.hourlyRate * (1 + master.cashBoostAmount) : job.hourlyRate;

    /// <summary>The two ends of a criminal job's pay, boosted while a boost runs.</summary>
    public (double low, double high) PayRange(Job job)
    {
        double r = Master.CriminalSpread(job);
        double boost = master.boosting ? 1 + master.cashBoostAmount : 1;
        // The rate times (1 - r) and (1 + r): 100 at the usual spread reads 70 to 130, not 69.99.
        return (job.hourlyRate * (1 - r) * boost, job.hourlyRate * (1 + r) * boost);
    }

    private static string Plain(double v) => v.ToString(CultureInfo.CurrentCulture);

    /// <summary>Writes the held job's pay and experience into the current-job panel.</summary>
    private void WritePanelTexts(Job job)
    {
        var panel = curJobDesc;
        bool criminal = Master.IsCriminal(job);
        string pay;
        if (criminal)
        {
            var (low, high) = PayRange(job);
            pay = "$" + DoubleExtensions.MakeString(low) + " to " + DoubleExtensions.MakeString(high);
        }
        else
        {
            pay = "$" + DoubleExtensions.MakeString(Pay(job));
        }
        string total = criminal ? "Total (Crime): " + DoubleExtensions.MakeString(master.crimeExp) : "Total: " + DoubleExtensions.MakeString(master.totalExp);
        if (useNewArt)
        {
            panel.jobRate.Text = pay + "/hr\nExp: " + DoubleExtensions.MakeString(job.experience) + "\n" + total;
        }
        else
        {
            panel.jobRate.Text = pay + " / hr";
            panel.jobExp.Text = "Exp: " + DoubleExtensions.MakeString(job.experience) + " / " + total;
        }
    }
}
