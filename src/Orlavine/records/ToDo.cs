namespace Orlavine;

/// <summary>
/// One to-do quest. Only <see cref="label"/>, <see cref="tasksComplete"/>, <see cref="active"/> and
/// <see cref="completed"/> are saved; the rest comes from the catalogue at every start.
/// The task arrays are shared by every copy of the record.
/// </summary>
public struct ToDo
{
    /// <summary>The quest's unique name and title.</summary>
    public string label;
    public string[] tasks;
    /// <summary>Progress per task; 100 = done.</summary>
    public int[] tasksComplete;
    public bool active;
    public bool completed;
    public double reward;
    public int lowestVersionActive;
    public int highestVersionActive;
    public bool useHighestVersionActive;
    /// <summary>The job label or event name ("OneDayInstalled", "ANY:Mid") that activates the quest.</summary>
    public string activationJob;
    /// <summary>The job whose taking completes the quest's last task.</summary>
    public string completionJob;
    public int questNumber;
    /// <summary>Activated by school progress (<see cref="activationDegree"/>) instead of a job.</summary>
    public bool activatedByDegree;
    /// <summary>A major's name (or "ANY"), a colon and the credits that activate the quest.</summary>
    public string activationDegree;
    public bool completedByDegree;
    /// <summary>A degree name, a colon and the requirement number.</summary>
    public string completionDegree;
    public bool twoDifferentDegrees;
    public bool updateExpReq;
    public bool updateExpReqValue;
    /// <summary>Experience or credit requirement of the quest.</summary>
    public int expCredReq;
    public bool removeInVariantA;

    public ToDo(string label, string[] tasks, double reward, int lowestVersionActive, int highestVersionActive,
        bool useHighestVersionActive, string activationJob, string completionJob, int questNumber,
        bool activatedByDegree, string activationDegree, bool completedByDegree, string completionDegree,
        int expReq)
    {
        this.label = label;
        this.tasks = tasks;
        tasksComplete = new int[tasks.Length];
        active = false;
        completed = false;
        this.reward = reward;
        this.lowestVersionActive = lowestVersionActive;
        this.highestVersionActive = highestVersionActive;
        this.useHighestVersionActive = useHighestVersionActive;
        this.activationJob = activationJob;
        this.completionJob = completionJob;
        this.questNumber = questNumber;
        this.activatedByDegree = activatedByDegree;
        this.activationDegree = activationDegree;
        this.completedByDegree = completedByDegree;
        this.completionDegree = completionDegree;
        twoDifferentDegrees = false;
        updateExpReq = false;
        updateExpReqValue = false;
        expCredReq = expReq;
        removeInVariantA = false;
    }
}
