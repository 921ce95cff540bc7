namespace Orlavine;

// Job board rows: refreshed after work, a boost, a death or a reset. The rows themselves arrive with
// the job board.
public sealed partial class UIHandler
{
    public void UpdateAllJobs() { }
    public void UpdateSpecificJob(int index) { }
    public void UpdateSpecificDegreeJob(string jobName) { }
    public void UpdateSpecificSpecialJob(string jobName) { }
    public void UpdateSpecificCriminalJob(string jobName) { }
    public void UpdateStatsJob() { }
}
