/*
 * Builds well-formed files with the program's own writers, damages copies of them at random, and
 * feeds the result to the matching readers. The profile readers must return valid entries without
 * throwing, whereas the cloud reader may also refuse with InvalidDataException. Fixed seeds make
 * every run use the same damage, so a failure repeats. Each test draws its cases from one Random,
 * so a given case depends on the draws before it and cannot be reproduced by seeding at that case.
 */
using System.Text;
using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

/// <summary>
/// Seeded damage to the files the local services read (the profile's achievements and leaderboard, the
/// cloud saved game): whatever the bytes, a reader gives sound values or says the file is damaged, and
/// nothing else.
/// </summary>
public class ServiceFileFuzzTests
{
    private const int Cases = 1500;
    private static readonly DateTime Day = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Pieces that are valid JSON in the wrong place, or values past a limit: 1e400 exceeds a
    /// double, 9223372036854775808 is one more than the largest long, and the date has month 13.
    /// </summary>
    private static readonly string[] Fragments =
    {
        "{", "}", "[", "]", ",", ":", "\"", "null", "true", "-1", "1e400", "9223372036854775808", "\"id\"", "\"score\"",
        "\"\\u0000\"", "\"2024-13-45T99:00:00Z\"", "{\"id\":\"z\"}", "\"format\":2", "\u00ff", "\\", "0x10", "NaN",
    };

    /// <summary>
    /// Works on a copy, so the good bytes can be reused for the next case. It makes one to four
    /// edits and stops early once nothing is left, since Next(0) would yield an index into an empty
    /// list.
    /// </summary>
    private static byte[] Damage(byte[] good, Random random)
    {
        var bytes = good.ToList();
        int edits = 1 + random.Next(4);
        for (int e = 0; e < edits && bytes.Count > 0; e++)
        {
            int at = random.Next(bytes.Count);
            switch (random.Next(5))
            {
                // Flips one bit, which may break the UTF-8 encoding as well as the JSON.
                case 0: bytes[at] ^= (byte)(1 << random.Next(8)); break;
                case 1: bytes.RemoveRange(at, Math.Min(bytes.Count - at, 1 + random.Next(40))); break;
                case 2: bytes.InsertRange(at, Encoding.UTF8.GetBytes(Fragments[random.Next(Fragments.Length)])); break;
                // Cuts off the tail; at position 0 this empties the list and ends the loop.
                case 3: bytes.RemoveRange(at, bytes.Count - at); break;
                default:
                    // Repeats a run of up to 60 bytes at another position, which can duplicate
                    // keys or whole entries. GetRange makes a separate list, so inserting does not
                    // disturb the source.
                    int from = random.Next(bytes.Count), length = Math.Min(bytes.Count - from, 1 + random.Next(60));
                    bytes.InsertRange(at, bytes.GetRange(from, length));
                    break;
            }
        }
        return bytes.ToArray();
    }

    [Fact]
    public void Damaged_profile_files_give_only_sound_entries_and_never_throw()
    {
        byte[] achievements = ProfileFiles.WriteAchievements(
            Enumerable.Range(0, 8).Select(i => new UnlockedAchievement("orlavine.ach." + i, Day.AddDays(i))));
        var best = new List<LeaderboardScore>();
        // The scores come out unsorted and distinct (0, 37, 74, 10, 47, 84 and so on), so the
        // ranking has to order them itself.
        for (int i = 0; i < 12; i++) LeaderboardRanking.Add(best, new LeaderboardScore(i * 37 % 101, Day.AddHours(i)));
        byte[] boards = ProfileFiles.WriteLeaderboards(new Dictionary<string, List<LeaderboardScore>> { ["life"] = best, ["other"] = [] });
        var random = new Random(17);

        for (int n = 0; n < Cases; n++)
        {
            var unlocked = ProfileFiles.ReadAchievements(Damage(achievements, random));
            Assert.All(unlocked, a => Assert.InRange(a.Id.Length, 1, ProfileFiles.MaxIdLength));
            Assert.Equal(unlocked.Count, unlocked.Select(a => a.Id).Distinct().Count());
            Assert.All(unlocked, a => Assert.Equal(DateTimeKind.Utc, a.UnlockedUtc.Kind));

            foreach (var (id, scores) in ProfileFiles.ReadLeaderboards(Damage(boards, random)))
            {
                Assert.InRange(id.Length, 1, ProfileFiles.MaxIdLength);
                Assert.InRange(scores.Count, 0, LeaderboardRanking.Kept);
                Assert.All(scores, s => Assert.True(s.Score >= 0));
                // Sorting and removing duplicates must change nothing, which means the scores are
                // strictly descending: 9, 7, 7 would fail.
                Assert.Equal(scores.Select(s => s.Score).OrderDescending().Distinct(), scores.Select(s => s.Score));
            }
        }
    }

    [Fact]
    public void A_damaged_cloud_file_is_refused_as_damaged_or_read_with_its_save_intact()
    {
        byte[] save = Encoding.UTF8.GetBytes("<?xml version=\"1.0\"?><PlayerData><cash>12.5</cash><totalSeconds>300</totalSeconds></PlayerData>");
        byte[] good = new CloudSaveFile("Orlavine", "Orlavine - 5/1/2024 12:00 PM", 300, Day, "r1", save).ToBytes();
        var random = new Random(23);
        int refused = 0;

        for (int n = 0; n < Cases; n++)
        {
            byte[] damaged = Damage(good, random);
            CloudSaveFile file;
            try
            {
                file = CloudSaveFile.Parse(damaged);
            }
            catch (InvalidDataException)
            {
                // Only InvalidDataException counts as a refusal; another exception type escapes
                // the catch and fails the test.
                refused++;
                continue;
            }
            // A file that is accepted must return the embedded save byte for byte, even when the
            // fields around it were altered.
            Assert.Equal(save, file.Data);
            Assert.InRange(file.PlayedSeconds, 0, CloudSaveFile.MaxPlayedSeconds);
            Assert.False(string.IsNullOrEmpty(file.Name));
        }
        // Most damage is seen; what passes is damage to the texts around the save, never to the save.
        Assert.InRange(refused, Cases / 2, Cases);
    }
}
