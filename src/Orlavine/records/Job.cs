namespace Orlavine;

/// <summary>
/// One entry of the job catalogue. The fields before <see cref="data"/> change during play and are saved;
/// <see cref="data"/> comes from the catalogue at every start. A value: change a copy and store it back.
/// </summary>
public struct Job
{
    /// <summary>The job's unique name, the key of every job lookup.</summary>
    public string label;
    /// <summary>Cash paid for one completed work unit; already includes the earnings multiplier.</summary>
    public double hourlyRate;
    /// <summary>Energy spent per work unit; hunger drops by five times as much.</summary>
    public double energyRate;
    /// <summary>Work units completed in this job in the current life.</summary>
    public double experience;
    /// <summary>Criminal jobs: work units since the last stabbing, shooting or arrest.</summary>
    public long timesSinceLastEvent;
    public JobData data;
}
