namespace Orlavine;

// Jobs a cohort or a variant never had leave the catalogue at start-up.
public sealed partial class Master
{
    /// <summary>The ordinary trades the first two versions did not have; a job whose name contains one goes too.</summary>
    public static readonly string[] JobsAfterTheFirstVersions =
        ["Prep Cook", "Stock Clerk", "Court Recorder", "Head Chef", "Plumber", "Pharmacy Technician", "EMT", "Welder"];

    private void RemoveJobsByCohort(int cohort)
    {
        if (cohort <= 1)
        {
            jobs.RemoveAll(j => StringArrayContains(JobsAfterTheFirstVersions, j.label));
            jobs.RemoveAll(j => OutsideCohortLimits(j.data, cohort));
            return;
        }
        // The older progression is the third version's, whatever the install date.
        int seen = cohort > 3 && oldProgression ? 3 : cohort;
        bool trimmed = newJobExpVarientOneFourZero == "A";
        jobs.RemoveAll(j =>
        {
            if (j.data.makeSureToKeepInJobVariantA && trimmed) return false;
            return OutsideCohortLimits(j.data, seen) || (j.data.removeInNewJobVarientA && trimmed && seen >= 6);
        });
    }

    private static bool OutsideCohortLimits(JobData d, int cohort) =>
        (d.useRemoveAboveVersion && d.removeAboveVersion < cohort) || (d.useVersionControl && cohort < d.earliestVersionActive);
}
