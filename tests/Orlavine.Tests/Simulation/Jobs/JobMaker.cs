/*
 * Builds the jobs that the tests put in a JobGame catalogue. The factories for the different kinds
 * of job start from Make, which fills in plain defaults, and then set the fields that mark their
 * kind. With lets a test adjust a finished job inline.
 */
namespace Orlavine.Tests.Simulation.Jobs;

/// <summary>Catalogue entries for the job tests: every field a rule reads, with plain defaults.</summary>
internal static class JobMaker
{
    /// <summary>
    /// Set top on the last rung of an ordinary ladder; without it the search for a next job runs on
    /// into later jobs with no major.
    /// </summary>
    public static Job Ordinary(string label, double expReq, double baseRate = 10, bool top = false) =>
        Make(label, expReq, baseRate, "", top);

    public static Job Degree(string label, string major, double expReq, string degreeLevel = "", double credits = 0,
        double baseRate = 10)
    {
        Job job = Make(label, expReq, baseRate, major, false);
        job.data.schoolReq.degreeLevel = degreeLevel;
        job.data.schoolReq.credits = credits;
        return job;
    }

    public static Job Special(string label, JobData.SpecialType type, double expReq, double baseRate = 10)
    {
        Job job = Make(label, expReq, baseRate, "", false);
        job.data.special = true;
        job.data.specialType = type;
        return job;
    }

    /// <summary>
    /// The three risks are percentages of a 0 to 100 draw, and safeUnits is the number of units
    /// after an event that take no draw.
    /// </summary>
    public static Job NewerCriminal(string label, JobData.CrimeType type, double expReq, double baseRate = 10,
        float stab = 0, float shot = 0, float arrest = 0, float safeUnits = 0)
    {
        Job job = Make(label, expReq, baseRate, "", false);
        job.data.newCrime = true;
        job.data.crimeType = type;
        job.data.newCrimeStab = stab;
        job.data.newCrimeShot = shot;
        job.data.newCrimeArrest = arrest;
        job.data.newCrimeMinMiss = safeUnits;
        return job;
    }

    /// <summary>An older criminal job: its risks ride in the school requirement's fields.</summary>
    public static Job OlderCriminal(string label, double expReq, double baseRate = 10,
        double stab = 0, double shot = 0, double arrest = 0, double safeUnits = 0)
    {
        Job job = Make(label, expReq, baseRate, Master.CriminalJobMajor, false);
        job.data.schoolReq.degreeLevel = "Crime";
        job.data.schoolReq.credits = safeUnits;
        job.data.schoolReq.data.intReq = stab;
        job.data.schoolReq.data.chaReq = shot;
        job.data.schoolReq.data.costPerClass = arrest;
        return job;
    }

    /// <summary>
    /// The result of change is what the caller gets, so the lambda has to return the job.
    /// </summary>
    public static Job With(this Job job, Func<Job, Job> change) => change(job);

    /// <summary>
    /// Pay starts at the base rate, which fits a multiplier of 0. Each call creates its own
    /// JobData, Major and MajorData, so one job's edits do not reach another.
    /// </summary>
    private static Job Make(string label, double expReq, double baseRate, string major, bool top) => new()
    {
        label = label,
        hourlyRate = baseRate,
        energyRate = 1,
        data = new JobData
        {
            expReq = expReq,
            baseRate = baseRate,
            topLevelJobInCategory = top,
            schoolReq = new Major { majorName = major, degreeLevel = "", data = new MajorData { description = "" } },
            icon = "",
            newIcon = "",
        },
    };
}
