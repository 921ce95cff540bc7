using SystemExtensions;
using Orlavine.Engine;

namespace Orlavine;

// Showing a job as held: its row turns white, the previous one gets its own colour back, and the
// current-job panel takes the job. Called before currentJob changes, so the old row is still known.
public sealed partial class UIHandler
{
    public const string JoblessName = "Jobless!";

    public void GetJob(int index)
    {
        if (index < 0 || index >= master.jobs.Count) return;
        Job job = master.jobs[index];
        ShowAsHeld(job, OrdinaryRow(job));
    }

    public void GetDegreeJob(string jobName) => ShowHeldByName(jobName, job => DegreeRow(job));

    public void GetSpecialJob(string jobName) => ShowHeldByName(jobName, job => SpecialRow(job));

    public void GetCriminalJob(string jobName)
    {
        if (!master.jobDictionary.TryGetValue(jobName, out int index)) return;
        Job job = master.jobs[index];
        // A criminal job without a row on the board is not shown as held.
        if (CriminalRow(job) is not { } row) return;
        ShowAsHeld(job, row);
    }

    private void ShowHeldByName(string jobName, Func<Job, JobEntry?> rowOf)
    {
        if (!master.jobDictionary.TryGetValue(jobName, out int index)) return;
        Job job = master.jobs[index];
        ShowAsHeld(job, rowOf(job));
    }

    private void ShowAsHeld(Job job, JobEntry? row)
    {
        if (master.currentJob.Length > 0)
        {
            if (master.jobDictionary.TryGetValue(master.currentJob, out int held))
            {
                Job old = master.jobs[held];
                if (RowOf(old) is { } oldRow && !ReferenceEquals(oldRow, row)) ApplyRowState(oldRow, old, isHeld: false);
            }
            else
            {
                master.currentJob = "";
            }
        }
        if (row != null)
        {
            ApplyRowState(row, job, isHeld: true);
            if (useNewArt && IsOrdinary(job)) row.hand?.SetActive(false);
            row.jobRate.Text = RowPayText(job);
        }
        ShowInPanel(job);
    }

    /// <summary>The current-job panel shows the job: name, picture, pay and experience.</summary>
    private void ShowInPanel(Job job)
    {
        curJobDesc.label = job.label;
        curJobDesc.jobName.Text = job.label;
        curJobDesc.jobImage.Drawing = JobPicture(job);
        WritePanelTexts(job);
    }

    /// <summary>The panel says that no job is held.</summary>
    public void ResetCurrentJob()
    {
        string total = DoubleExtensions.MakeString(master.totalExp);
        curJobDesc.label = "";
        curJobDesc.jobExp.Text = "Exp: 0 / Total: " + total;
        curJobDesc.jobImage.Drawing = circle;
        curJobDesc.jobName.Text = JoblessName;
        curJobDesc.jobRate.Text = useNewArt ? "$0/hr\nExp: 0\nTotal: " + total : "$0 / hr";
    }

    /// <summary>The panel after a reset or a restore: the held job again, or no job.</summary>
    public void RefreshCurrentJobPanel()
    {
        if (master.currentJob.Length > 0 && master.jobDictionary.TryGetValue(master.currentJob, out int index))
            ShowInPanel(master.jobs[index]);
        else
            ResetCurrentJob();
    }

    /// <summary>The stats panel's job line: the held job's picture and name.</summary>
    public void UpdateStatsJob()
    {
        if (newStatsJobText == null) return;
        if (master.currentJob.Length > 0 && master.jobDictionary.TryGetValue(master.currentJob, out int index))
        {
            Job job = master.jobs[index];
            newStatsJobIcon.Drawing = JobBoardIcons.ForJob(job, newArt: true);
            newStatsJobText.Text = job.label;
        }
        else
        {
            // After a life reset no job is held; the line must not keep the last life's job.
            newStatsJobIcon.Drawing = circle;
            newStatsJobText.Text = JoblessName;
        }
    }

    private Drawing JobPicture(Job job) => JobBoardIcons.ForJob(job, useNewArt);

    private static bool IsOrdinary(Job job) =>
        !job.data.special && !job.data.newCrime && string.IsNullOrEmpty(job.data.schoolReq.majorName);
}
