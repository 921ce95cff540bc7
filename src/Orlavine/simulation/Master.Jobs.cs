namespace Orlavine;

// Job lookups, the catalogue order and the next rung of a ladder.
public sealed partial class Master
{
    public const string CriminalJobMajor = "CriminalJob";

    /// <summary>A copy of the catalogue entry; an unknown name is an error.</summary>
    public Job GetJob(string jobName) => jobs[GetJobIndex(jobName)];

    public int GetJobIndex(string jobName) =>
        jobDictionary.TryGetValue(jobName, out int index)
            ? index
            : throw new KeyNotFoundException($"There is no job \"{jobName}\".");

    /// <summary>Criminal experience counts for older criminal jobs and the newer kind alike.</summary>
    public static bool IsCriminal(Job job) => job.data.newCrime || job.data.schoolReq.majorName == CriminalJobMajor;

    /// <summary>Refreshes the held job's row on its board, by the job's kind in the game's usual order.</summary>
    public void RefreshJobRow(string jobName)
    {
        Job job = GetJob(jobName);
        string major = job.data.schoolReq.majorName ?? "";
        if (job.data.special) ui.UpdateSpecificSpecialJob(jobName);
        else if (job.data.newCrime) ui.UpdateSpecificCriminalJob(jobName);
        else if (major.Length == 0) ui.UpdateSpecificJob(jobDictionary[jobName]);
        else if (major != CriminalJobMajor) ui.UpdateSpecificDegreeJob(jobName);
        else ui.UpdateSpecificCriminalJob(jobName);
    }

    /// <summary>"Entry", "Mid" or "High" for an ordinary job's experience requirement.</summary>
    public string GetJobLevel(double expReq)
    {
        double low = versionController <= 1 ? 200 : 150;
        double high = 450;
        if (overrideJobLevelExp && lowJobExpCap != 0 && midJobExpCap != 0)
        {
            low = lowJobExpCap;
            high = midJobExpCap;
        }
        if (expReq < low) return "Entry";
        if (expReq >= low && expReq < high) return "Mid";
        if (expReq >= high) return "High";
        return "Unknown";
    }

    public int GetNextJob() => GetNextJob(currentJob);

    /// <summary>Index of the next job of the ladder of <paramref name="fromJob"/>, or -1.</summary>
    public int GetNextJob(string fromJob)
    {
        if (!jobDictionary.TryGetValue(fromJob, out int index)) return -1;
        Job from = jobs[index];
        if (from.data.topLevelJobInCategory || index == jobs.Count - 1) return -1;
        return FindNextOnLadder(from, index + 1);
    }

    /// <summary>The rung above the next one: the alert then waits for that.</summary>
    public int PushNextJob()
    {
        if (!jobDictionary.TryGetValue(currentJob, out int index)) return -1;
        Job from = jobs[index];
        if (from.data.topLevelJobInCategory || index + 2 > jobs.Count - 1) return -1;
        return FindNextOnLadder(from, index + 2);
    }

    private int FindNextOnLadder(Job from, int start)
    {
        for (int i = start; i < jobs.Count; i++)
        {
            JobData c = jobs[i].data;
            if (c.expReq == from.data.expReq) continue;
            if ((c.schoolReq.majorName ?? "") != (from.data.schoolReq.majorName ?? "")) continue;
            if (from.data.special && !(c.special && c.specialType == from.data.specialType)) continue;
            if (from.data.newCrime && !(c.newCrime && c.crimeType == from.data.crimeType)) continue;
            return i;
        }
        return -1;
    }

    /// <summary>Puts the catalogue into its final order; the list object stays the same.</summary>
    public void SortJobs()
    {
        if (versionController < 3)
        {
            jobs.Sort(CompareByDegreeCreditsThenExp);
        }
        else if (versionController == 3)
        {
            jobs.Sort((a, b) =>
            {
                int c = a.data.schoolReq.credits.CompareTo(b.data.schoolReq.credits);
                return c != 0 ? c : a.data.expReq.CompareTo(b.data.expReq);
            });
        }
        else
        {
            jobs.Sort(CompareByKindCreditsThenExp);
            // OrderBy is stable: each pass keeps the order of the one before among equal keys.
            List<Job> ordered = jobs.OrderBy(j => j.data.newCrime ? j.data.baseRate : 0).ToList();
            ordered = ordered.OrderBy(j => j.data.special ? j.data.baseRate : 0).ToList();
            if (newJobExpVarientOneFourZero == "A")
                ordered = ordered.OrderBy(j => string.IsNullOrEmpty(j.data.schoolReq.degreeLevel) ? 0 : 1).ToList();
            jobs.Clear();
            jobs.AddRange(ordered);
        }
    }

    private static int CompareByKindCreditsThenExp(Job a, Job b)
    {
        int c = a.data.newCrime.CompareTo(b.data.newCrime);
        if (c != 0) return c;
        c = a.data.special.CompareTo(b.data.special);
        if (c != 0) return c;
        c = a.data.schoolReq.credits.CompareTo(b.data.schoolReq.credits);
        return c != 0 ? c : a.data.expReq.CompareTo(b.data.expReq);
    }
}
