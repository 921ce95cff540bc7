using System.Numerics;
using System.Text;
using Orlavine.Engine;

namespace Orlavine;

// Building the job board's pages once, when the presentation starts; refreshes only change texts,
// colours and visibility. Ordinary pages list every row; the pages with a dropdown show one group.
public sealed partial class UIHandler
{
    public const float JobRowHeight = 250f;
    /// <summary>Top of the first row on a page that has a dropdown above its rows.</summary>
    public const float DropdownRowsTop = 105f;

    public const int EntryPage = 0, MidPage = 1, HighPage = 2, DegreePage = 3, CriminalPage = 4;

    /// <summary>Builds every page, in the order the start-up needs: ordinary, criminal, special, degree.</summary>
    public void PopulateJobBoard()
    {
        PopulateJobs();
        PopulateCriminalJobs();
        if (master.specialJobs.Count > 0) PopulateSpecialJobs();
        PopulateDegreeJobs();
    }

    public void PopulateJobs()
    {
        var (low, high) = JobLevelBounds();
        List<List<Job>> levels = ListSorters.SplitJobs(master.jobs, low, high);
        for (int p = 0; p < levels.Count && p < 3; p++)
        {
            var jobs = levels[p];
            if (jobs.Count == 0) continue;
            var page = jobSearchContents[p];
            SizePage(page, jobs.Count, withDropdown: false);
            for (int k = 0; k < jobs.Count; k++)
            {
                JobEntry row = MakeRow(jobs[k], page, k, withDropdown: false, shown: true);
                jobEntries.Add(row);
                ordinaryJobEntries[row.label] = row;
            }
        }
        // The first page is the one shown when the board first opens.
        if (jobPageMenus.Count > 0 && !openMenus.Exists(m => jobPageMenus.Contains(m))) OpenMenu(jobPageMenus[EntryPage]);
    }

    /// <summary>The experience bounds of the entry, mid and high pages.</summary>
    private (int low, int high) JobLevelBounds()
    {
        if (master.overrideJobLevelExp && master.lowJobExpCap != 0 && master.midJobExpCap != 0)
            return (master.lowJobExpCap, master.midJobExpCap);
        return (master.versionController <= 1 ? 200 : 150, 450);
    }

    public void PopulateCriminalJobs()
    {
        var page = jobSearchContents[CriminalPage];
        if (CrimeByType)
        {
            if (master.criminalJobs.Count == 0)
            {
                crimeJobDropdown?.SetActive(false);
                return;
            }
            crimeJobDropdown.SetActive(true);
            crimeJobDropdown.SetOptions(Enum.GetValues<JobData.CrimeType>().Select(t => SpacedName(t.ToString())));
            crimeJobDropdown.Set(0, notify: false);
            foreach (JobData.CrimeType type in Enum.GetValues<JobData.CrimeType>())
            {
                var rows = new Dictionary<string, JobEntry>();
                newCriminalJobEntries[type] = rows;
                if (!master.criminalJobDictionary.TryGetValue(type, out var jobs)) continue;
                for (int k = 0; k < jobs.Count; k++) rows[jobs[k].label] = MakeRow(jobs[k], page, k, withDropdown: true, shown: false);
            }
            lastCriminalJobDropdownValue = default;
            ChangeCriminalJobType();
            return;
        }

        crimeJobDropdown?.SetActive(false);
        SizePage(page, master.criminalJobs.Count, withDropdown: false);
        for (int k = 0; k < master.criminalJobs.Count; k++)
        {
            var row = MakeRow(master.criminalJobs[k], page, k, withDropdown: false, shown: true);
            row.jobRate.FontSize = 34f;
            criminalJobDictionary[row.label] = row;
        }
    }

    public void PopulateSpecialJobs()
    {
        if (master.specialJobs.Count == 0 || specialJobContent == null) return;
        specialJobDropdown.SetOptions(Enum.GetValues<JobData.SpecialType>().Select(t => SpacedName(t.ToString())));
        specialJobDropdown.Set(0, notify: false);
        foreach (JobData.SpecialType type in Enum.GetValues<JobData.SpecialType>())
        {
            var rows = new Dictionary<string, JobEntry>();
            specialJobEntries[type] = rows;
            if (!master.specialJobDictionary.TryGetValue(type, out var jobs)) continue;
            for (int k = 0; k < jobs.Count; k++) rows[jobs[k].label] = MakeRow(jobs[k], specialJobContent, k, withDropdown: true, shown: false);
        }
        specialJobTab?.SetActive(true);
        lastSpecialJobDropdownValue = default;
        ChangeSpecialJobType();
    }

    public void PopulateDegreeJobs()
    {
        var page = jobSearchContents[DegreePage];
        var offered = new List<string>();
        foreach (Major m in master.majors)
            if (!(useNewArt && m.majorName == "High School")) offered.Add(m.majorName);
        degreeJobDropDown.SetOptions(offered);
        degreeJobDropDown.Set(0, notify: false);
        foreach (Major m in master.majors)
        {
            var rows = new Dictionary<string, JobEntry>();
            degreeJobEntries[m.majorName] = rows;
            if (!master.degreeJobDictionary.TryGetValue(m.majorName, out var jobs)) continue;
            for (int k = 0; k < jobs.Count; k++) rows[jobs[k].label] = MakeRow(jobs[k], page, k, withDropdown: true, shown: false);
        }
        lastDegreeDropDownValue = "";
        ChangeDegreeJobType();
        ShowHeldJobOnBoard();
    }

    /// <summary>At start the held job's row and the panel show it; with none held the panel says so.</summary>
    private void ShowHeldJobOnBoard()
    {
        if (master.currentJob.Length == 0 || !master.jobDictionary.TryGetValue(master.currentJob, out int index))
        {
            ResetCurrentJob();
            return;
        }
        Job job = master.jobs[index];
        string major = job.data.schoolReq.majorName ?? "";
        if (job.data.special) GetSpecialJob(job.label);
        else if (job.data.newCrime || major == Master.CriminalJobMajor) GetCriminalJob(job.label);
        else if (major.Length == 0) GetJob(index);
        else GetDegreeJob(job.label);
        // A held job without a row still belongs in the panel.
        if (curJobDesc.label != job.label) ShowInPanel(job);
    }

    // ---- the dropdowns ----

    public void ChangeDegreeJobType()
    {
        string chosen = degreeJobDropDown.SelectedText ?? "";
        ShowGroup(degreeJobEntries, lastDegreeDropDownValue, chosen, jobSearchContents[DegreePage]);
        lastDegreeDropDownValue = chosen;
    }

    public void ChangeCriminalJobType()
    {
        var types = Enum.GetValues<JobData.CrimeType>();
        var chosen = types[Math.Clamp(crimeJobDropdown.Value, 0, types.Length - 1)];
        ShowGroup(newCriminalJobEntries, lastCriminalJobDropdownValue, chosen, jobSearchContents[CriminalPage]);
        lastCriminalJobDropdownValue = chosen;
    }

    public void ChangeSpecialJobType()
    {
        if (specialJobContent == null) return;
        var types = Enum.GetValues<JobData.SpecialType>();
        var chosen = types[Math.Clamp(specialJobDropdown.Value, 0, types.Length - 1)];
        ShowGroup(specialJobEntries, lastSpecialJobDropdownValue, chosen, specialJobContent);
        lastSpecialJobDropdownValue = chosen;
    }

    private void ShowGroup<TKey>(Dictionary<TKey, Dictionary<string, JobEntry>> groups, TKey shown, TKey chosen, Widget page)
        where TKey : notnull
    {
        if (groups.TryGetValue(shown, out var old))
            foreach (var row in old.Values) row.root.SetActive(false);
        int count = 0;
        if (groups.TryGetValue(chosen, out var rows))
        {
            foreach (var row in rows.Values) row.root.SetActive(true);
            count = rows.Count;
        }
        SizePage(page, count, withDropdown: true);
    }

    /// <summary>"WhiteCollar" reads "White Collar": a space before each capital that follows a lower-case letter.</summary>
    public static string SpacedName(string name)
    {
        var sb = new StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && char.IsLower(name[i - 1])) sb.Append(' ');
            sb.Append(name[i]);
        }
        return sb.ToString();
    }

    // ---- rows and pages ----

    private JobEntry MakeRow(Job job, Widget page, int k, bool withDropdown, bool shown)
    {
        var row = jobEntryTemplate(job, useNewArt);
        row.label = job.label;
        row.originalColor = job.data.originalColor;
        page.Add(row.root);
        float top = (withDropdown ? DropdownRowsTop : 0f) + JobRowHeight * k;
        row.root.Position = new Vector2(row.root.Position.X, top + row.slotInset);
        row.root.Active = shown;
        row.jobName.Text = job.label;
        row.jobImage.Drawing = JobPicture(job);
        string label = job.label;
        row.jobButton?.OnClick.AddListener(() => master.ApplyForJob(label));
        // A sub-list may hold the job as the scene shipped it; the row shows the catalogue's entry.
        Refresh(row, master.jobDictionary.TryGetValue(label, out int index) ? master.jobs[index] : job, expOnly: false);
        return row;
    }

    private void SizePage(Widget page, int rows, bool withDropdown)
    {
        float height = rows * JobRowHeight;
        if (withDropdown)
        {
            // The old art set's page is 20 units taller than its rows in the layout tables, which would
            // cut off the last row under the dropdown; both sets keep room for it.
            height = Math.Max((useNewArt ? 130f : 20f) + height, DropdownRowsTop + height + 25f);
        }
        page.Size = new Vector2(page.Size.X, height);
    }

    /// <summary>Destroys every row before the state is replaced; the next start-up builds them again.</summary>
    public void UnloadJobBoard()
    {
        foreach (var row in jobEntries) row.root.Destroy();
        foreach (var group in degreeJobEntries.Values) foreach (var row in group.Values) row.root.Destroy();
        foreach (var group in specialJobEntries.Values) foreach (var row in group.Values) row.root.Destroy();
        foreach (var row in criminalJobDictionary.Values) row.root.Destroy();
        foreach (var group in newCriminalJobEntries.Values) foreach (var row in group.Values) row.root.Destroy();
        jobEntries.Clear();
        ordinaryJobEntries.Clear();
        degreeJobEntries.Clear();
        specialJobEntries.Clear();
        criminalJobDictionary.Clear();
        newCriminalJobEntries.Clear();
    }
}
