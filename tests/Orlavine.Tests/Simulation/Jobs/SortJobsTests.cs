using Orlavine.Tests.NumberText;
using static Orlavine.Tests.Simulation.Jobs.JobMaker;

namespace Orlavine.Tests.Simulation.Jobs;

[Collection(ShortFormSwitch.Name)]
public class SortJobsTests
{
    // Experience requirements are all different, so the first pass has no ties; the newer criminal jobs
    // "Mugger" and "Fence" (and the special jobs "Rookie" and "Pro") tie on pay and come in here against
    // the first pass's order, so the later passes show whether they keep it.
    private static Job[] Scrambled() =>
    [
        Special("Pro", JobData.SpecialType.Sports, 25, baseRate: 50),
        NewerCriminal("Fence", JobData.CrimeType.Organized, 30, baseRate: 15),
        Degree("Professor", "Mathematics", 12, "Doctor", credits: 800),
        Ordinary("Manager", 300),
        NewerCriminal("Mugger", JobData.CrimeType.Violent, 20, baseRate: 15),
        Special("Rookie", JobData.SpecialType.Sports, 10, baseRate: 50),
        Degree("Tutor", "Mathematics", 50, "Credits", credits: 40),
        Ordinary("Cashier", 0),
        OlderCriminal("Pickpocket", 5),
        NewerCriminal("Lookout", JobData.CrimeType.Entry, 40, baseRate: 5),
        Degree("Teacher", "Mathematics", 200, "Associate", credits: 100),
        Special("Cadet", JobData.SpecialType.LawEnforcement, 2, baseRate: 20),
    ];

    public static TheoryData<int, string, string[]> Orders => new()
    {
        // By the credits of the degree level ("Credits" and "" count 0, "Crime" 1000), then experience.
        { 0, "B", ["Cashier", "Cadet", "Rookie", "Mugger", "Pro", "Fence", "Lookout", "Tutor", "Manager", "Teacher", "Professor", "Pickpocket"] },
        { 2, "B", ["Cashier", "Cadet", "Rookie", "Mugger", "Pro", "Fence", "Lookout", "Tutor", "Manager", "Teacher", "Professor", "Pickpocket"] },
        // By the credit number itself, then experience.
        { 3, "B", ["Cashier", "Cadet", "Pickpocket", "Rookie", "Mugger", "Pro", "Fence", "Lookout", "Manager", "Tutor", "Teacher", "Professor"] },
        // Ordinary, degree and older criminal by credits then experience; newer criminal by pay; special by pay.
        { 4, "B", ["Cashier", "Pickpocket", "Manager", "Tutor", "Teacher", "Professor", "Lookout", "Mugger", "Fence", "Cadet", "Rookie", "Pro"] },
        { 7, "B", ["Cashier", "Pickpocket", "Manager", "Tutor", "Teacher", "Professor", "Lookout", "Mugger", "Fence", "Cadet", "Rookie", "Pro"] },
        // Job variant "A": everything with a degree level last, keeping the order before.
        { 7, "A", ["Cashier", "Manager", "Lookout", "Mugger", "Fence", "Cadet", "Rookie", "Pro", "Pickpocket", "Tutor", "Teacher", "Professor"] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_catalogue_order_follows_the_cohort(int cohort, string jobVariant, string[] expected)
    {
        using var g = new JobGame(Scrambled());
        Master m = g.Master;
        m.versionController = cohort;
        m.newJobExpVarientOneFourZero = jobVariant;
        List<Job> list = m.jobs;

        m.SortJobs();

        Assert.Same(list, m.jobs);
        Assert.Equal(expected, m.jobs.Select(j => j.label));
    }
}
