/*
 * Checks what the local achievements, leaderboard and profile name look like after a trip through
 * the disk. Several tests change one object and then build a second over the same folder; the
 * second stands for the next run and knows only what was saved. Others plant a damaged or
 * oversized file first and expect an empty or default state instead of an exception. A failed save
 * is different: it does throw.
 */
using System.Text;
using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

/// <summary>The local profile's achievements and leaderboard, kept in the data folder between runs.</summary>
public sealed class LocalProfileTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("orlavine-profile").FullName;
    private static readonly DateTime Day = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void Unlocks_are_kept_in_order_with_their_first_date_across_runs()
    {
        var first = new LocalAchievements(dir);
        first.Unlock("a", Day);
        first.Unlock("b", Day.AddDays(1));
        // Unlocking "a" again two days later must change neither its date nor its place in the
        // list.
        first.Unlock("a", Day.AddDays(2));

        var again = new LocalAchievements(dir);
        Assert.Equal([new UnlockedAchievement("a", Day), new UnlockedAchievement("b", Day.AddDays(1))], again.Unlocked);
        // DateTime equality compares ticks and ignores Kind, so the comparison above would not
        // notice a lost UTC mark.
        Assert.Equal(DateTimeKind.Utc, again.Unlocked[0].UnlockedUtc.Kind);
        Assert.Empty(Directory.GetFiles(dir, "*.xml"));
        // A save must not leave a temporary file behind.
        Assert.Empty(Directory.GetFiles(dir, "*.tmp"));
    }

    [Fact]
    public void The_leaderboard_keeps_the_ten_best_distinct_scores_best_first_across_runs()
    {
        var board = new LocalLeaderboard(dir);
        // Thirteen scores with 90 twice make twelve distinct ones, so the two lowest, 2 and 1,
        // fall off the list of ten.
        long[] scores = [5, 90, 12, 90, 40, 7, 1, 300, 2, 66, 18, 25, 3];
        for (int i = 0; i < scores.Length; i++) board.Submit("life", scores[i], Day.AddHours(i));
        board.Submit("other", 1, Day);

        var again = new LocalLeaderboard(dir);
        Assert.Equal([300L, 90, 66, 40, 25, 18, 12, 7, 5, 3], again.Best("life").Select(s => s.Score));
        // The first time a score was reached is its date.
        Assert.Equal(Day.AddHours(1), again.Best("life")[1].AchievedUtc);
        Assert.Equal([1L], again.Best("other").Select(s => s.Score));
        // A board nobody has submitted to is empty, not an error.
        Assert.Empty(again.Best("none"));
    }

    /// <summary>
    /// The cases go from no JSON at all, through a wrong root and a list that is an object, to
    /// entries with an empty id, a numeric id and a date that does not parse.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[]")]
    [InlineData("{\"achievements\":{\"id\":\"a\"}}")]
    [InlineData("{\"achievements\":[{\"id\":\"\",\"unlockedUtc\":\"2024-05-01T12:00:00.0000000Z\"},{\"id\":5},{\"id\":\"b\",\"unlockedUtc\":\"yesterday\"}]}")]
    public void A_damaged_achievements_file_holds_nothing_and_the_next_unlock_replaces_it(string content)
    {
        File.WriteAllText(Path.Combine(dir, LocalAchievements.FileName), content);
        var profile = new LocalAchievements(dir);
        Assert.Empty(profile.Unlocked);

        profile.Unlock("c", Day);
        // Read through a new object, so the answer comes from the replaced file and not from
        // memory.
        Assert.Equal(["c"], new LocalAchievements(dir).Unlocked.Select(a => a.Id));
    }

    [Fact]
    public void A_file_far_larger_than_any_profile_is_not_read()
    {
        // The repeated entries are valid, so "x" would show up if the file were read. The text is
        // plain ASCII, which makes its length in characters its size in bytes.
        var big = new StringBuilder("{\"achievements\":[");
        while (big.Length < ProfileFiles.MaxFileBytes + 10) big.Append("{\"id\":\"x\",\"unlockedUtc\":\"2024-05-01T12:00:00.0000000Z\"},");
        big.Append("{}]}");
        File.WriteAllText(Path.Combine(dir, LocalAchievements.FileName), big.ToString());

        Assert.Empty(new LocalAchievements(dir).Unlocked);
    }

    [Fact]
    public void A_profile_that_cannot_be_written_throws_for_the_bridge_to_log_and_keeps_the_unlock_for_this_run()
    {
        // A path under a file can never be created, whoever runs the test.
        string blocker = Path.Combine(dir, "blocker");
        File.WriteAllText(blocker, "");
        var profile = new LocalAchievements(Path.Combine(blocker, "sub"));

        // The exception reaches the caller, yet the unlock must already be in the list of this
        // same object.
        Assert.ThrowsAny<IOException>(() => profile.Unlock("a", Day));
        Assert.Equal(["a"], profile.Unlocked.Select(a => a.Id));
    }

    [Theory]
    [InlineData(new byte[] { 0x7B, 0x7D })]
    [InlineData(new byte[] { 0xFF, 0xFE, 0x00 })]
    [InlineData(new byte[] { 0x7B, 0x22, 0x70, 0x6C, 0x61, 0x79, 0x65, 0x72, 0x4E, 0x61, 0x6D, 0x65, 0x22, 0x3A, 0x20, 0x22, 0x20, 0x22, 0x7D })]
    public void A_damaged_profile_file_signs_in_with_the_default_name(byte[] content)
    {
        // The file is in place before the service is built, so the name is settled from damaged
        // content.
        File.WriteAllBytes(Path.Combine(dir, LocalProfileService.FileName), content);
        Assert.Equal(LocalProfileService.DefaultName, new LocalProfileService(dir, online: true).PlayerName);
    }
}
