/*
 * Checks how an install time becomes a cohort from 0 to 7, and how the stored stamp becomes that
 * install time. The first theory asks CohortOf directly. The stamp tests call GetTimeSinceInstall,
 * which reads the stamp, and where they need the cohort they then call SetVersionCohort, which
 * leaves it in versionController.
 */
namespace Orlavine.Tests.Simulation;

public class CohortTests
{
    /// <summary>
    /// A boundary instant belongs to the later cohort: 2019-01-31 at midnight gives 1, while one
    /// tick (100 ns) earlier gives 0. Past the last boundary the answer stays 7.
    /// </summary>
    [Theory]
    [InlineData("2018-12-01T00:00:00", 0)]
    [InlineData("2019-01-30T23:59:59.9999999", 0)]
    [InlineData("2019-01-31T00:00:00", 1)]
    [InlineData("2019-02-05T23:59:59", 1)]
    [InlineData("2019-02-06T00:00:00", 2)]
    [InlineData("2019-02-15T23:59:59.9999999", 2)]
    [InlineData("2019-02-16T00:00:00", 3)]
    [InlineData("2019-02-22T00:00:00", 4)]
    [InlineData("2019-02-27T00:00:00", 5)]
    [InlineData("2019-03-11T00:00:00", 6)]
    [InlineData("2019-03-25T23:59:59", 6)]
    [InlineData("2019-03-26T00:00:00", 7)]
    [InlineData("2031-01-01T00:00:00", 7)]
    public void The_install_moment_alone_picks_the_cohort(string install, int cohort)
    {
        var master = new Master();
        Assert.Equal(cohort, master.CohortOf(DateTime.Parse(install, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(cohort >= 3, Master.UsesNewArt(cohort));
    }

    [Fact]
    public void A_stamp_written_in_utc_is_compared_without_time_zone_conversion()
    {
        // Midnight sits exactly on the boundary of cohort 3, so a shift to a zone west of UTC
        // would land on 15 February and give 2.
        var master = NewMasterWithStamp("2019-02-16T00:00:00.0000000Z", DateTime.UtcNow);
        master.GetTimeSinceInstall();
        master.SetVersionCohort();
        Assert.Equal(3, master.versionController);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a date")]
    [InlineData(null)]
    public void An_unreadable_stamp_counts_as_an_install_right_now(string? stamp)
    {
        var now = new DateTime(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        var master = NewMasterWithStamp(stamp, now);
        Assert.Equal(TimeSpan.Zero, master.GetTimeSinceInstall());
        master.SetVersionCohort();
        Assert.Equal(7, master.versionController);
        Assert.True(master.parsedInstallTime);
    }

    [Fact]
    public void The_stamp_is_read_once_per_run()
    {
        var now = new DateTime(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        var master = NewMasterWithStamp("2024-04-30T12:00:00.0000000Z", now);
        Assert.Equal(TimeSpan.FromHours(24), master.GetTimeSinceInstall());
        // Reading this new stamp would give more than five years, so an unchanged 24 hours shows
        // the first result was kept.
        master.playerData!.initialInstallTimeStamp = "2019-01-01T00:00:00.0000000Z";
        Assert.Equal(TimeSpan.FromHours(24), master.GetTimeSinceInstall());
    }

    /// <summary>
    /// The injected clock fixes the current time, which makes the elapsed time exact.
    /// </summary>
    private static Master NewMasterWithStamp(string? stamp, DateTime now) => new()
    {
        playerData = new PlayerData { initialInstallTimeStamp = stamp! },
        services = new PlatformServices { DataDirectory = Path.GetTempPath(), UtcNow = () => now },
    };
}
