using System.Collections.Concurrent;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The picture of a job. A catalogue key that names a drawing of the sheet ("job.chef") is used as it
/// stands; otherwise the picture follows the job's ladder: its special or crime type, its major, or for
/// an ordinary job the trade its key names. A key nobody drew still gets its ladder's picture.
/// </summary>
internal static class JobBoardIcons
{
    private static readonly Dictionary<string, Drawing> ByName = IconSheet.All
        .GroupBy(d => d.Name).ToDictionary(g => g.Key, g => g.First());

    // Ordinary trades by a word of their key, first match wins.
    private static readonly (string word, int icon)[] Trades =
    {
        ("chef", IconSheet.ChefHat), ("cook", IconSheet.ChefHat), ("dishwasher", IconSheet.ChefHat),
        ("cashier", IconSheet.Register), ("waiter", IconSheet.Register), ("clerk", IconSheet.Register),
        ("receptionist", IconSheet.Register), ("sales", IconSheet.Register),
        ("custodian", IconSheet.Broom), ("garbage", IconSheet.Broom), ("janitor", IconSheet.Broom),
        ("mechanic", IconSheet.Wrench), ("plumber", IconSheet.Wrench), ("welder", IconSheet.Wrench),
        ("truck", IconSheet.Truck), ("driver", IconSheet.Truck),
        ("manager", IconSheet.Tie), ("broker", IconSheet.Tie),
        ("cosmetolog", IconSheet.Scissors), ("barber", IconSheet.Scissors), ("stylist", IconSheet.Scissors),
        ("courtrecorder", IconSheet.Jobs),
        ("pharmacy", IconSheet.Medkit), ("emt", IconSheet.Medkit), ("nurse", IconSheet.Medkit),
    };

    private static readonly Dictionary<string, int> Majors = new()
    {
        ["Chemistry"] = IconSheet.Flask,
        ["Computer Science"] = IconSheet.Laptop,
        ["Mathematics"] = IconSheet.Calculator,
        ["Engineering"] = IconSheet.HardHat,
    };

    // Shared by every game in the process (tests run several at once), so it must take concurrent writers.
    private static readonly ConcurrentDictionary<(string key, bool newArt, string ladder), Drawing> Cache = new();

    public static Drawing Jobless => IconSheet.Get(IconSheet.Jobless);

    public static Drawing ForJob(Job job, bool newArt)
    {
        string key = (newArt ? job.data.newIcon : job.data.icon) ?? "";
        string ladder = Ladder(job);
        return Cache.GetOrAdd((key, newArt, ladder), k => Resolve(k.key, job));
    }

    private static Drawing Resolve(string key, Job job)
    {
        if (key.Length > 0 && ByName.TryGetValue(key, out var named)) return named;
        if (job.data.special)
            return IconSheet.Get(job.data.specialType == JobData.SpecialType.Sports ? IconSheet.Ball : IconSheet.PoliceBadge);
        if (job.data.newCrime)
        {
            return IconSheet.Get(job.data.crimeType switch
            {
                JobData.CrimeType.Violent => IconSheet.Dagger,
                JobData.CrimeType.Organized => IconSheet.Fedora,
                JobData.CrimeType.Drugs => IconSheet.Pill,
                JobData.CrimeType.WhiteCollar => IconSheet.Cheque,
                _ => IconSheet.Mask,
            });
        }
        string major = job.data.schoolReq.majorName ?? "";
        if (major == Master.CriminalJobMajor) return IconSheet.Get(IconSheet.Mask);
        if (major.Length > 0) return IconSheet.Get(Majors.TryGetValue(major, out int m) ? m : IconSheet.School);
        string lower = key.ToLowerInvariant();
        foreach (var (word, icon) in Trades)
            if (lower.Contains(word, StringComparison.Ordinal)) return IconSheet.Get(icon);
        return IconSheet.Get(IconSheet.Work);
    }

    private static string Ladder(Job job) =>
        job.data.special ? "s" + (int)job.data.specialType
        : job.data.newCrime ? "c" + (int)job.data.crimeType
        : job.data.schoolReq.majorName ?? "";
}
