namespace Orlavine.Tests.Simulation.Variants;

/// <summary>
/// The shipped catalogues as a cohort and a remote split-test letter see them: indexed, the letter chosen
/// and its settings applied, and the late initialisation run. No scene: the start-up's catalogue steps only.
/// </summary>
internal static class TunedCatalogue
{
    public static Master For(int cohort, string remoteLetter, long totalSeconds = 0, double multiplier = 0,
        Action<Master>? beforeLateInitialize = null)
    {
        Master m = Indexed();
        m.totalSeconds = totalSeconds;
        m.multiplier = multiplier;
        m.versionController = cohort;
        m.parsedInstallTime = true;
        m.ads = new AdBridge { splitTestVersionValue = remoteLetter };
        m.ChooseSplitTestVariant();
        beforeLateInitialize?.Invoke(m);
        m.LateInitialize();
        return m;
    }

    /// <summary>The shipped catalogues on a fresh game state, sorted and mapped as at the first start-up step.</summary>
    public static Master Indexed()
    {
        Catalogues c = CatalogueLoader.LoadEmbedded();
        var m = new Master
        {
            jobs = c.Jobs,
            items = c.Items,
            majors = c.Majors,
            furniture = c.Furniture,
            toDos = c.ToDos,
            house = c.House,
            costsPerClassSemesters = c.CostsPerClassSemesters,
            creditsRequiredToPassSemesters = c.CreditsRequiredToPassSemesters,
        };
        m.Initialize();
        return m;
    }

    public static Job Job(this Master m, string label) => m.GetJob(label);

    /// <summary>The ordinary jobs in catalogue order.</summary>
    public static List<Job> Ordinary(this Master m) =>
        m.jobs.Where(j => !j.data.special && !j.data.newCrime && j.data.schoolReq.majorName == "").ToList();

    /// <summary>The labels a ladder climbs from <paramref name="from"/>, itself first.</summary>
    public static List<string> LadderFrom(this Master m, string from)
    {
        var ladder = new List<string> { from };
        for (int next = m.GetNextJob(from); next >= 0 && ladder.Count <= m.jobs.Count; next = m.GetNextJob(m.jobs[next].label))
            ladder.Add(m.jobs[next].label);
        return ladder;
    }
}
