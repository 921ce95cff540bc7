/*
 * Builds jobs, items, majors, furniture and quests with just enough data for the sorter tests to
 * tell them apart. The job builders all go through Make, which stores the major name in schoolReq;
 * the kind then follows from that name and from the flags that Special and NewerCriminal set on
 * the returned job.
 */
namespace Orlavine.Tests.Records;

/// <summary>Small catalogue entries for the tests, each of one job kind.</summary>
internal static class RecordBuilders
{
    public static Job Ordinary(string label, double expReq) => Make(label, expReq, "");

    public static Job Degree(string label, string major, double expReq = 0) => Make(label, expReq, major);

    /// <summary>
    /// No flag marks this kind: ListSorters tells it from a degree job by the major name
    /// "CriminalJob" alone, so the text must match exactly.
    /// </summary>
    public static Job OlderCriminal(string label, double expReq = 0) => Make(label, expReq, "CriminalJob");

    public static Job Special(string label, JobData.SpecialType type, double expReq = 0)
    {
        Job job = Make(label, expReq, "");
        job.data.special = true;
        job.data.specialType = type;
        return job;
    }

    public static Job NewerCriminal(string label, JobData.CrimeType type, double expReq = 0)
    {
        Job job = Make(label, expReq, "");
        job.data.newCrime = true;
        job.data.crimeType = type;
        return job;
    }

    public static Item Item(string label, ItemData.Type type, bool hidden = false) =>
        new() { label = label, data = new ItemData { type = type, hidden = hidden, description = "" } };

    public static Major Major(string name, MajorData.MajorType type) =>
        new() { majorName = name, degreeLevel = "", data = new MajorData { type = type } };

    public static Furniture Piece(string name, bool luxury = false) =>
        new() { furnitureName = name, level = -1, data = new FurnitureData { isLuxury = luxury } };

    public static ToDo Quest(string label, string activationJob, bool byDegree = false)
    {
        // The arguments are positional: 50 is the reward, 1 the quest number and 10 expCredReq. A
        // degree quest also gets an activation degree, and keeps whatever activationJob the caller
        // passed.
        var toDo = new ToDo(label, ["Get 10 total job exp"], 50, 0, 0, false, activationJob, "", 1,
            byDegree, byDegree ? "ANY:20" : "", false, "", 10);
        return toDo;
    }

    public static List<string> Labels(IEnumerable<Job> jobs) => jobs.Select(j => j.label).ToList();

    private static Job Make(string label, double expReq, string major) => new()
    {
        label = label,
        hourlyRate = 1,
        energyRate = 1,
        data = new JobData
        {
            expReq = expReq,
            baseRate = 1,
            schoolReq = new Major { majorName = major, degreeLevel = "" },
        },
    };
}
