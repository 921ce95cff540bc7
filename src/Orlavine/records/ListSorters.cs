namespace Orlavine;

/// <summary>
/// Builds the lookup maps (name to list index) and the sub-lists the rules and panels use. Every operation is
/// one pass over its input in list order, keeps that order in what it returns and never changes the input.
/// The sub-lists hold copies: writing an entry of one does not change the list it was taken from.
/// </summary>
public static class ListSorters
{
    private const string CriminalJobMarker = "CriminalJob";

    /// <summary>
    /// The ordinary jobs split by level: list 0 below <paramref name="mid"/>, list 1 from mid up to below
    /// <paramref name="high"/>, list 2 from high on.
    /// </summary>
    public static List<List<Job>> SplitJobs(List<Job> jobs, int mid, int high)
    {
        var levels = new List<List<Job>> { new(), new(), new() };
        foreach (Job job in jobs)
        {
            if (!IsOrdinary(job)) continue;
            double expReq = job.data.expReq;
            if (expReq < mid) levels[0].Add(job);
            else if (expReq < high) levels[1].Add(job);
            else levels[2].Add(job);
        }
        return levels;
    }

    /// <summary>The items offered in the store by type: 0 food, 1 books, 2 luxury items; list 3 stays empty.</summary>
    public static List<List<Item>> SplitItems(List<Item> items)
    {
        var byType = new List<List<Item>> { new(), new(), new(), new() };
        foreach (Item item in items)
        {
            if (item.data.hidden) continue;
            switch (item.data.type)
            {
                case ItemData.Type.Food: byType[0].Add(item); break;
                case ItemData.Type.Book: byType[1].Add(item); break;
                case ItemData.Type.Luxury: byType[2].Add(item); break;
            }
        }
        return byType;
    }

    /// <summary>The jobs of any kind whose school major is <paramref name="subject"/>.</summary>
    public static List<Job> SubjectJobs(List<Job> jobs, string subject)
    {
        var result = new List<Job>();
        foreach (Job job in jobs)
            if (MajorOf(job) == subject) result.Add(job);
        return result;
    }

    /// <summary>List 0 the degree jobs, list 1 the older criminal jobs; special and newer criminal jobs are left out.</summary>
    public static List<List<Job>> DegreeJobs(List<Job> jobs)
    {
        var kinds = new List<List<Job>> { new(), new() };
        foreach (Job job in jobs)
        {
            if (job.data.newCrime || job.data.special) continue;
            string major = MajorOf(job);
            if (major == CriminalJobMarker) kinds[1].Add(job);
            else if (major.Length > 0) kinds[0].Add(job);
        }
        return kinds;
    }

    /// <summary>
    /// The jobs of one special ladder. It does not look at <c>special</c> (an ordinary job's type reads
    /// as <see cref="JobData.SpecialType.Sports"/>), so give it the special jobs only.
    /// </summary>
    public static List<Job> SpecialJobs(List<Job> jobs, JobData.SpecialType specialType)
    {
        var result = new List<Job>();
        foreach (Job job in jobs)
            if (job.data.specialType == specialType) result.Add(job);
        return result;
    }

    public static List<Job> SpecialJobs(List<Job> jobs)
    {
        var result = new List<Job>();
        foreach (Job job in jobs)
            if (job.data.special) result.Add(job);
        return result;
    }

    /// <summary>
    /// The jobs of one newer crime ladder. It does not look at <c>newCrime</c>, so give it the newer
    /// criminal jobs only.
    /// </summary>
    public static List<Job> NewCrimeJobs(List<Job> jobs, JobData.CrimeType crimeType)
    {
        var result = new List<Job>();
        foreach (Job job in jobs)
            if (job.data.crimeType == crimeType) result.Add(job);
        return result;
    }

    public static List<Job> NewCrimeJobs(List<Job> jobs)
    {
        var result = new List<Job>();
        foreach (Job job in jobs)
            if (job.data.newCrime) result.Add(job);
        return result;
    }

    /// <summary>Job label to index. A label that occurs twice throws <see cref="ArgumentException"/>.</summary>
    public static Dictionary<string, int> GetJobDictionary(List<Job> jobs)
    {
        var map = new Dictionary<string, int>(jobs.Count);
        for (int i = 0; i < jobs.Count; i++)
            AddUnique(map, jobs[i].label, i, "job label", "job");
        return map;
    }

    /// <summary>Item label to index. A label that occurs twice throws <see cref="ArgumentException"/>.</summary>
    public static Dictionary<string, int> GetItemDictionary(List<Item> items)
    {
        var map = new Dictionary<string, int>(items.Count);
        for (int i = 0; i < items.Count; i++)
            AddUnique(map, items[i].label, i, "item label", "item");
        return map;
    }

    /// <summary>Major name to index. A name that occurs twice throws <see cref="ArgumentException"/>.</summary>
    public static Dictionary<string, int> GetMajorDictionary(List<Major> majors)
    {
        var map = new Dictionary<string, int>(majors.Count);
        for (int i = 0; i < majors.Count; i++)
            AddUnique(map, majors[i].majorName, i, "major name", "major");
        return map;
    }

    /// <summary>University major name to its index in the full list of majors.</summary>
    public static Dictionary<string, int> GetUniversityMajorDictionary(List<Major> majors)
    {
        var map = new Dictionary<string, int>();
        for (int i = 0; i < majors.Count; i++)
            if (majors[i].data.type == MajorData.MajorType.University)
                AddUnique(map, majors[i].majorName, i, "major name", "major");
        return map;
    }

    /// <summary>List 0 the high-school majors, list 1 the university majors.</summary>
    public static List<List<Major>> SplitMajors(List<Major> masterList)
    {
        var byType = new List<List<Major>> { new(), new() };
        foreach (Major major in masterList)
        {
            if (major.data.type == MajorData.MajorType.HighSchool) byType[0].Add(major);
            else if (major.data.type == MajorData.MajorType.University) byType[1].Add(major);
        }
        return byType;
    }

    /// <summary>Furniture name to index. A name that occurs twice throws <see cref="ArgumentException"/>.</summary>
    public static Dictionary<string, int> GetFurnitureDictionary(List<Furniture> furniture)
    {
        var map = new Dictionary<string, int>(furniture.Count);
        for (int i = 0; i < furniture.Count; i++)
            AddUnique(map, furniture[i].furnitureName, i, "furniture name", "furniture");
        return map;
    }

    /// <summary>List 0 the ordinary furniture, list 1 the luxury furniture.</summary>
    public static List<List<Furniture>> SplitFurniture(List<Furniture> masterList)
    {
        var byKind = new List<List<Furniture>> { new(), new() };
        foreach (Furniture piece in masterList)
            byKind[piece.data.isLuxury ? 1 : 0].Add(piece);
        return byKind;
    }

    /// <summary>
    /// Activation key to the positions (ascending) of the quests it activates, over the quests not activated by
    /// school. A quest without an activation key is filed under "".
    /// </summary>
    public static Dictionary<string, List<int>> GetToDoActivationJobDictionary(List<ToDo> toDos)
    {
        var map = new Dictionary<string, List<int>>();
        for (int i = 0; i < toDos.Count; i++)
        {
            if (toDos[i].activatedByDegree) continue;
            string key = toDos[i].activationJob ?? "";
            if (!map.TryGetValue(key, out List<int>? positions))
            {
                positions = new List<int>();
                map.Add(key, positions);
            }
            positions.Add(i);
        }
        return map;
    }

    /// <summary>The positions (ascending) of the quests activated by school progress.</summary>
    public static List<int> GetToDosWithSchoolActivation(List<ToDo> toDos)
    {
        var positions = new List<int>();
        for (int i = 0; i < toDos.Count; i++)
            if (toDos[i].activatedByDegree) positions.Add(i);
        return positions;
    }

    // The kinds of job, tested in the game's order: special, newer criminal, then by school major.
    private static bool IsOrdinary(Job job) => !job.data.special && !job.data.newCrime && MajorOf(job).Length == 0;

    private static string MajorOf(Job job) => job.data.schoolReq.majorName ?? "";

    private static void AddUnique(Dictionary<string, int> map, string? name, int index, string what, string catalogue)
    {
        if (name is null)
            throw new ArgumentException($"The entry at position {index} of the {catalogue} catalogue has no {what}.");
        if (!map.TryAdd(name, index))
            throw new ArgumentException($"Duplicate {what} \"{name}\" in the {catalogue} catalogue.");
    }
}
