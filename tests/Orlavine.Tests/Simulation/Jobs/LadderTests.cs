using Orlavine.Tests.NumberText;
using static Orlavine.Tests.Simulation.Jobs.JobMaker;

namespace Orlavine.Tests.Simulation.Jobs;

[Collection(ShortFormSwitch.Name)]
public class LadderTests
{
    private static Job[] Catalogue() =>
    [
        Ordinary("Cashier", 0),
        Ordinary("Bagger", 0),
        Ordinary("Clerk", 50),
        Ordinary("Manager", 100, top: true),
        Degree("Tutor", "Mathematics", 0),
        Ordinary("Drifter", 120),
        Degree("Teacher", "Mathematics", 100),
        Special("Rookie", JobData.SpecialType.Sports, 0),
        Special("Cadet", JobData.SpecialType.LawEnforcement, 10),
        Special("Pro", JobData.SpecialType.Sports, 20),
        NewerCriminal("Lookout", JobData.CrimeType.Entry, 0),
        NewerCriminal("Mugger", JobData.CrimeType.Violent, 10),
        NewerCriminal("Pickpocket", JobData.CrimeType.Entry, 20),
    ];

    [Theory]
    [InlineData("Cashier", "Clerk")] // the rung with the same requirement is no step up
    [InlineData("Clerk", "Manager")]
    [InlineData("Manager", null)] // marked top of its ladder
    [InlineData("Tutor", "Teacher")] // the ordinary job between has another major
    [InlineData("Rookie", "Pro")] // the other special type is another ladder
    [InlineData("Lookout", "Pickpocket")] // so is the other crime type
    [InlineData("Pickpocket", null)] // the last entry of the catalogue
    [InlineData("Nobody", null)]
    public void The_next_job_is_the_first_later_rung_of_the_same_ladder(string from, string? expected)
    {
        using var g = new JobGame(Catalogue());
        int next = g.Master.GetNextJob(from);
        Assert.Equal(expected, next == -1 ? null : g.Master.jobs[next].label);
    }

    [Fact]
    public void An_ordinary_ladder_without_a_top_mark_runs_into_the_next_job_with_no_major()
    {
        // Why the catalogue marks the top of every ordinary ladder.
        using var g = new JobGame(Catalogue());
        Assert.Equal(g.Master.GetJobIndex("Rookie"), g.Master.GetNextJob("Drifter"));
    }

    [Theory]
    [InlineData("Cashier", "Clerk")]
    [InlineData("Clerk", "Drifter")] // the entry right after would be the next job, but it is skipped
    [InlineData("Lookout", "Pickpocket")]
    [InlineData("Mugger", null)] // second-to-last entry: not two entries left
    [InlineData("Pickpocket", null)]
    [InlineData("Manager", null)]
    [InlineData("", null)]
    public void Pushing_the_next_job_looks_from_two_places_above_the_held_job(string held, string? expected)
    {
        using var g = new JobGame(Catalogue());
        g.Master.currentJob = held;
        int pushed = g.Master.PushNextJob();
        Assert.Equal(expected, pushed == -1 ? null : g.Master.jobs[pushed].label);
    }

    [Fact]
    public void An_unknown_job_name_is_an_error_for_the_lookups()
    {
        using var g = new JobGame(Catalogue());
        Assert.Throws<KeyNotFoundException>(() => g.Master.GetJob("Astronaut"));
        Assert.Throws<KeyNotFoundException>(() => g.Master.GetJobIndex("Astronaut"));
        Assert.Equal("Clerk", g.Master.GetJob("Clerk").label);
    }

    [Theory]
    [InlineData(1, false, 0, 0, 150, "Entry")]
    [InlineData(1, false, 0, 0, 200, "Mid")]
    [InlineData(2, false, 0, 0, 150, "Mid")]
    [InlineData(2, false, 0, 0, 449.9, "Mid")]
    [InlineData(7, false, 0, 0, 450, "High")]
    [InlineData(7, true, 50, 170, 169, "Mid")]
    [InlineData(7, true, 50, 170, 170, "High")]
    [InlineData(7, true, 50, 0, 170, "Mid")] // one cap missing: the cohort's bounds hold
    [InlineData(7, false, 0, 0, double.NaN, "Unknown")]
    public void Job_levels_follow_the_cohort_and_the_override(int cohort, bool overrideCaps, int low, int mid, double expReq, string level)
    {
        using var g = new JobGame();
        Master m = g.Master;
        m.versionController = cohort;
        m.overrideJobLevelExp = overrideCaps;
        m.lowJobExpCap = low;
        m.midJobExpCap = mid;
        Assert.Equal(level, m.GetJobLevel(expReq));
    }
}
