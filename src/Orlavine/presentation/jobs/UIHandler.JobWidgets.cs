using Orlavine.Engine;

namespace Orlavine;

// The job board's widget references and rows. The old-art names are re-pointed to the new art set by
// ArtSwap; the crime-type and special pages exist in the new art set only, as do the cohorts that use them.
public sealed partial class UIHandler
{
    /// <summary>Makes one row for a job; the scene sets one per art set.</summary>
    public delegate JobEntry JobRowTemplate(Job job, bool newArt);

    /// <summary>Pages 0 entry, 1 mid, 2 high ordinary jobs, 3 degree jobs, 4 criminal jobs.</summary>
    public List<Widget> jobSearchContents = new();
    /// <summary>The menu of each page, in the order of <see cref="jobSearchContents"/>; tabs open them.</summary>
    public List<Menu> jobPageMenus = new();
    public JobRowTemplate jobEntryTemplate = null!;
    public JobEntry curJobDesc = null!;
    public FillBar workProgress = null!;
    public Dropdown degreeJobDropDown = null!;
    /// <summary>The button that starts a work unit; the unit's cash rises from it.</summary>
    public Button workButton = null!;

    // New art counterparts.
    public List<Widget> newJobSearchContents = new();
    public List<Menu> newJobPageMenus = new();
    public JobRowTemplate newJobEntryTemplate = null!;
    public JobEntry newCurJobDesc = null!;
    public FillBar newWorkProgress = null!;
    public Dropdown newDegreeJobDropDown = null!;
    public Button newWorkButton = null!;

    // New art only.
    public Widget? specialJobContent;
    public Menu? specialJobPage;
    /// <summary>The tab of the special page, shown once the page is built.</summary>
    public Widget? specialJobTab;
    public Dropdown crimeJobDropdown = null!, specialJobDropdown = null!;
    public Picture newStatsJobIcon = null!;
    public Label newStatsJobText = null!;
    public Menu? workMenuMainNew, jobSearchMenuNew, newWorkMenu;
    public ParticleEffect fireworks = null!;
    /// <summary>The picture of the panel while no job is held.</summary>
    public Drawing? circle;

    // Rows.
    /// <summary>The ordinary rows in page order: entry level, then mid, then high.</summary>
    public List<JobEntry> jobEntries = new();
    /// <summary>The same ordinary rows by job label.</summary>
    public Dictionary<string, JobEntry> ordinaryJobEntries = new();
    public Dictionary<string, Dictionary<string, JobEntry>> degreeJobEntries = new();
    public Dictionary<string, JobEntry> criminalJobDictionary = new();
    public Dictionary<JobData.CrimeType, Dictionary<string, JobEntry>> newCriminalJobEntries = new();
    public Dictionary<JobData.SpecialType, Dictionary<string, JobEntry>> specialJobEntries = new();

    public string lastDegreeDropDownValue = "";
    public JobData.CrimeType lastCriminalJobDropdownValue;
    public JobData.SpecialType lastSpecialJobDropdownValue;
}
