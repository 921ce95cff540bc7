using Orlavine.Engine;

namespace Orlavine;

// Refreshing rows after work, a boost, a multiplier purchase, a death or a reset. Every row is found by its
// job's label: a cohort's removals and order move catalogue positions, never the job a row applies for.
public sealed partial class UIHandler
{
    /// <summary>Cohorts whose criminal page lists the newer criminal jobs by crime type.</summary>
    public bool CrimeByType => master.NewProgression;

    public void UpdateAllJobs() => WalkAllRows(expOnly: false);

    /// <summary>Only the experience texts, bars and padlocks of every row.</summary>
    public void UpdateAllJobsExpText() => WalkAllRows(expOnly: true);

    private void WalkAllRows(bool expOnly)
    {
        foreach (JobEntry row in jobEntries) RefreshByName(row.label, OrdinaryRow, expOnly);
        foreach (Job j in master.degreeJobs) RefreshByName(j.label, DegreeRow, expOnly);
        foreach (Job j in master.criminalJobs)
            if (master.jobDictionary.ContainsKey(j.label)) RefreshByName(j.label, CriminalRow, expOnly);
        foreach (Job j in master.specialJobs) RefreshByName(j.label, SpecialRow, expOnly);
    }

    /// <summary>Refreshes the ordinary row of the job at a catalogue index; any other index is ignored.</summary>
    public void UpdateSpecificJob(int index)
    {
        if (index < 0 || index >= master.jobs.Count) return;
        Job job = master.jobs[index];
        if (OrdinaryRow(job) is { } row) Refresh(row, job, expOnly: false);
    }

    public void UpdateSpecificDegreeJob(string jobName) => RefreshByName(jobName, DegreeRow, expOnly: false);

    public void UpdateSpecificSpecialJob(string jobName) => RefreshByName(jobName, SpecialRow, expOnly: false);

    public void UpdateSpecificCriminalJob(string jobName) => RefreshByName(jobName, CriminalRow, expOnly: false);

    private void RefreshByName(string jobName, Func<Job, JobEntry?> rowOf, bool expOnly)
    {
        if (!master.jobDictionary.TryGetValue(jobName, out int index)) return;
        Job job = master.jobs[index];
        if (rowOf(job) is { } row) Refresh(row, job, expOnly);
    }

    private void Refresh(JobEntry row, Job job, bool expOnly)
    {
        bool held = job.label == master.currentJob;
        row.jobExp.Text = RowExpText(job);
        row.jobExp.ShortText = useNewArt ? ShorterAmounts.Pair(ExperienceFor(job), "/", job.data.expReq) : null;
        if (row.expBarFill != null) row.expBarFill.Amount = ExperienceShare(ExperienceFor(job), job.data.expReq);
        ApplyRowState(row, job, held);
        if (expOnly) return;
        row.jobRate.Text = RowPayText(job);
        if (held && curJobDesc.label == job.label) WritePanelTexts(job);
    }

    /// <summary>
    /// The row's colour and marks: white while held, else its own colour (black rows in the old art set,
    /// where only the newer criminal rows keep theirs); a padlock while the experience is short.
    /// </summary>
    private void ApplyRowState(JobEntry row, Job job, bool isHeld)
    {
        Rgba normal = useNewArt || job.data.newCrime ? job.data.originalColor : Rgba.Black;
        row.SetColor(isHeld ? Rgba.White : normal);
        bool locked = !isHeld && ExperienceFor(job) < job.data.expReq;
        row.padlock?.SetActive(locked);
        // The pointer resting on the padlock says what opens it, so the lock is not told by its look alone.
        if (row.padlock != null && locked) row.padlock.Tooltip = master.CheckRequirements(job) is { Length: > 0 } why ? why : null;
        row.actionPill?.SetActive(!locked);
        if (row.action != null) row.action.Text = isHeld ? "Work" : "Apply";
    }

    // ---- which row shows a job ----

    /// <summary>The row of any job, by its kind; null when the board has none for it.</summary>
    public JobEntry? RowOf(Job job)
    {
        if (job.data.special) return SpecialRow(job);
        if (job.data.newCrime) return CriminalRow(job);
        string major = job.data.schoolReq.majorName ?? "";
        if (major.Length == 0) return OrdinaryRow(job);
        return major == Master.CriminalJobMajor ? CriminalRow(job) : DegreeRow(job);
    }

    private JobEntry? OrdinaryRow(Job job) =>
        IsOrdinary(job) && ordinaryJobEntries.TryGetValue(job.label, out var row) ? row : null;

    private JobEntry? DegreeRow(Job job) =>
        degreeJobEntries.TryGetValue(job.data.schoolReq.majorName ?? "", out var rows) && rows.TryGetValue(job.label, out var row) ? row : null;

    private JobEntry? SpecialRow(Job job) =>
        specialJobEntries.TryGetValue(job.data.specialType, out var rows) && rows.TryGetValue(job.label, out var row) ? row : null;

    private JobEntry? CriminalRow(Job job)
    {
        if (!CrimeByType) return criminalJobDictionary.TryGetValue(job.label, out var old) ? old : null;
        return newCriminalJobEntries.TryGetValue(job.data.crimeType, out var rows) && rows.TryGetValue(job.label, out var row) ? row : null;
    }

    /// <summary>The ordinary row of the job at a catalogue index (the tutorial points at it).</summary>
    public object? GetJobEntry(int index) =>
        index >= 0 && index < master.jobs.Count ? OrdinaryRow(master.jobs[index])?.root : null;
}
