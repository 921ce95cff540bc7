/*
 * Exercises the store of older saves in a temporary folder: adding entries, thinning them out,
 * parsing their file names and reading them back. Most tests add saves whose `cash` serves as an
 * identity, then list or read the entries to see which survived. Others damage or replace a file
 * behind the store's back and expect it to be refused or ignored. Times are passed in explicitly,
 * counted from `Noon`, so nothing depends on the clock.
 */
using System.Text;

namespace Orlavine.Tests.Persistence.Backups;

/// <summary>
/// The backups folder on its own: what it keeps, how far it grows, and how it reads back what storage or
/// a hand edit did to it.
/// </summary>
public sealed class SaveHistoryFilesTests : IDisposable
{
    /// <summary>
    /// A new name for each test, as xUnit makes an instance per test case. Nothing here creates the
    /// folder; adding the first entry does.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "orlavine-backups-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> warnings = new();
    private static readonly DateTime Noon = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    public void Dispose()
    {
        // Tests that only parse names never create the folder, so its absence is normal here.
        try { Directory.Delete(folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    /// <summary>
    /// The amount makes each save's bytes different, which matters because the same save is kept
    /// only once.
    /// </summary>
    private static byte[] Save(double cash) => PlayerDataXml.ToBytes(new PlayerData { cash = cash, totalSeconds = (long)cash });

    /// <summary>
    /// Returns the entry, or null when the save was not kept. Warnings collect in `warnings`.
    /// </summary>
    private SaveHistoryEntry? Add(SaveHistoryKind kind, double cash, DateTime when, byte[]? wardrobe = null) =>
        SaveHistoryFiles.Add(folder, kind, Save(cash), wardrobe, when, warnings.Add);

    [Fact]
    public void Each_kind_keeps_only_its_newest_and_days_keep_one_entry_a_day()
    {
        for (int i = 0; i < 9; i++) Add(SaveHistoryKind.Session, 100 + i, Noon.AddHours(i));
        for (int i = 0; i < 8; i++) Add(SaveHistoryKind.Kept, 200 + i, Noon.AddHours(i));
        // Twelve days of play, two entries on each: the newest seven days stay, one entry each.
        for (int d = 0; d < 12; d++)
        {
            Add(SaveHistoryKind.Day, 1000 + 2 * d, Noon.AddDays(d));
            Add(SaveHistoryKind.Day, 1001 + 2 * d, Noon.AddDays(d).AddMinutes(5));
        }

        // Of sessions 100 to 108 the last five stay, 104 to 108, and of kept saves 200 to 207 it
        // is 203 to 207. Some of these share a time across kinds; the order check at the end
        // allows that, because `OrderByDescending` leaves equal times in the order they came.
        var list = SaveHistoryFiles.List(folder);
        Assert.Equal(Enumerable.Range(104, 5).Reverse(), Cashes(list, SaveHistoryKind.Session));
        Assert.Equal(Enumerable.Range(203, 5).Reverse(), Cashes(list, SaveHistoryKind.Kept));
        var days = list.Where(e => e.Kind == SaveHistoryKind.Day).ToList();
        Assert.Equal(SaveHistoryFiles.MaxDays, days.Count);
        Assert.Equal(SaveHistoryFiles.MaxDays, days.Select(e => SaveHistoryFiles.LocalDay(e.WrittenUtc)).Distinct().Count());
        // The last day's second entry, at five past twelve, has replaced the one from noon.
        Assert.Equal(Noon.AddDays(11).AddMinutes(5), days[0].WrittenUtc);
        // Newest first, whatever the kind.
        Assert.Equal(list.OrderByDescending(e => e.WrittenUtc).Select(e => e.Path), list.Select(e => e.Path));
    }

    /// <summary>
    /// Reads each entry in full, so a listed entry that cannot be read fails the test too.
    /// </summary>
    private static IEnumerable<int> Cashes(List<SaveHistoryEntry> list, SaveHistoryKind kind) =>
        list.Where(e => e.Kind == kind).Select(e => (int)SaveHistoryFiles.Read(e).Record.cash);

    [Fact]
    public void The_folder_stays_within_its_size_and_the_oldest_go_first()
    {
        // Saves of a few megabytes each: the bound is met by dropping the oldest.
        var big = new PlayerData { tutorialsCompleted = Enumerable.Range(0, 560_000).Select(i => "T" + i).ToList() };
        // Guards the test's own premise: each save is small enough to be accepted, yet at least a
        // fifth of the whole allowance, so five of them cannot all fit below it.
        Assert.InRange(PlayerDataXml.ToBytes(big).Length, SaveHistoryFiles.MaxTotalBytes / 5, SaveHistoryFiles.MaxEntryBytes);
        for (int i = 0; i < 5; i++)
        {
            // Changes the content each time, as an identical save would not be added again. The
            // value 4 then marks the newest, which must survive.
            big.cash = i;
            SaveHistoryFiles.Add(folder, SaveHistoryKind.Session, PlayerDataXml.ToBytes(big), null, Noon.AddHours(i), warnings.Add);
        }
        long total = Directory.EnumerateFiles(folder).Sum(f => new FileInfo(f).Length);
        Assert.InRange(total, 1, SaveHistoryFiles.MaxTotalBytes);
        var kept = SaveHistoryFiles.List(folder);
        Assert.True(kept.Count < 5);
        Assert.Equal(4, SaveHistoryFiles.Read(kept[0]).Record.cash);
    }

    [Fact]
    public void A_save_that_does_not_read_is_never_kept_and_one_save_is_kept_once()
    {
        // A file cut off in the middle and an empty one are both turned away with null and a
        // warning, and leave no entry.
        Assert.Null(SaveHistoryFiles.Add(folder, SaveHistoryKind.Session, Encoding.UTF8.GetBytes("<PlayerData><cash>"), null, Noon, warnings.Add));
        Assert.Null(SaveHistoryFiles.Add(folder, SaveHistoryKind.Session, Array.Empty<byte>(), null, Noon, warnings.Add));
        Assert.Empty(SaveHistoryFiles.List(folder));
        Assert.NotEmpty(warnings);

        var first = Add(SaveHistoryKind.Session, 5, Noon);
        // Neither another kind nor a later time makes the same bytes a new entry: the call hands
        // back the first one.
        var again = Add(SaveHistoryKind.Day, 5, Noon.AddHours(1));
        Assert.Equal(first, again);
        Assert.Single(SaveHistoryFiles.List(folder));
    }

    [Fact]
    public void The_wardrobe_kept_beside_a_save_comes_back_with_it_and_a_damaged_one_is_none()
    {
        var wardrobe = new WardrobeRecord { outfits = ["Hoodie"], wornOutfit = 0, life = "2024-01-01T00:00:00.0000000Z" };
        var entry = Add(SaveHistoryKind.Kept, 7, Noon, WardrobeFile.Serialize(wardrobe))!;
        var back = SaveHistoryFiles.Read(entry);
        Assert.Equal(["Hoodie"], back.Wardrobe!.outfits);
        Assert.Equal(wardrobe.life, back.Wardrobe.life);

        // A wardrobe that cannot be used reads as null, and the save beside it must still load.
        File.WriteAllText(entry.WardrobePath, "{\"version\": 2}");
        Assert.Null(SaveHistoryFiles.Read(entry).Wardrobe);
        Assert.Equal(7, SaveHistoryFiles.Read(entry).Record.cash);

        // A wardrobe whose save is gone, and a write a crash left unfinished, go at the next tidy.
        File.Delete(entry.Path);
        File.WriteAllText(Path.Combine(folder, "session-20240501T120000Z-0123456789abcdef.xml.tmp"), "half");
        // A player's own file in the folder: tidying may remove only what follows the store's
        // naming.
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "mine");
        SaveHistoryFiles.Prune(folder, warnings.Add);
        Assert.Equal(["notes.txt"], Directory.EnumerateFiles(folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// A valid name is a kind, a UTC time such as 20240501T120000Z, 16 lower-case hex digits and
    /// `.xml`. Most names here break one of these rules: the extension or its case, the kind, the
    /// missing Z, a month 13, a year out of range, or a digest that is upper-case, too short, too
    /// long or followed by more.
    /// </summary>
    public static TheoryData<string> NamesNotOurs => new()
    {
        "session-20240501T120000Z-0123456789abcdef.XML",
        "session-20240501T120000Z-0123456789abcdef.txt",
        "sessions-20240501T120000Z-0123456789abcdef.xml",
        "session-20240501T120000-0123456789abcdef.xml",
        "session-20241301T120000Z-0123456789abcdef.xml",
        "session-18990501T120000Z-0123456789abcdef.xml",
        "session-99990501T120000Z-0123456789abcdef.xml",
        "session-20240501T120000Z-0123456789ABCDEF.xml",
        "session-20240501T120000Z-0123456789abcde.xml",
        "session-20240501T120000Z-0123456789abcdefg.xml",
        "session-20240501T120000Z-0123456789abcdef-2.xml",
        "day-20240501T120000Z.xml",
        "playerdata.xml",
        ".xml",
    };

    [Theory]
    [MemberData(nameof(NamesNotOurs))]
    public void A_file_whose_name_this_game_does_not_write_is_not_an_entry(string name) =>
        Assert.Null(SaveHistoryEntry.Parse(Path.Combine(folder, name)));

    [Fact]
    public void Names_read_back_as_written_and_random_names_never_throw()
    {
        var entry = SaveHistoryEntry.Parse(Path.Combine(folder, SaveHistoryEntry.FileName(SaveHistoryKind.Day, Noon, "00ff00ff00ff00ff")));
        Assert.Equal((SaveHistoryKind.Day, Noon, "00ff00ff00ff00ff"), (entry!.Kind, entry.WrittenUtc, entry.Digest));

        // The fixed seed gives the same mutations on every run, so a failure can be repeated.
        var random = new Random(22);
        string good = SaveHistoryEntry.FileName(SaveHistoryKind.Kept, Noon, "0123456789abcdef");
        for (int round = 0; round < 2000; round++)
        {
            byte[] mutated = FileFuzz.Mutate(Encoding.UTF8.GetBytes(good), random);
            // Slashes and null characters are replaced so that the mutated text stays a single
            // file name within the folder.
            string name = Encoding.UTF8.GetString(mutated).Replace('/', '_').Replace('\0', '_');
            var parsed = SaveHistoryEntry.Parse(Path.Combine(folder, name));
            // Refusing a name is fine; throwing is not. A name that is accepted must still hold a
            // time in range and a well-formed digest.
            if (parsed == null) continue;
            Assert.InRange(parsed.WrittenUtc, SaveHistoryEntry.EarliestWrite, SaveHistoryEntry.LatestWrite);
            Assert.Matches("^[0-9a-f]{16}$", parsed.Digest);
        }
    }

    [Fact]
    public void A_damaged_entry_is_refused_whole_and_never_read_as_another_save()
    {
        byte[] good = Save(4321);
        var random = new Random(7);
        int refused = 0;
        for (int round = 0; round < 300; round++)
        {
            var entry = SaveHistoryFiles.Add(folder, SaveHistoryKind.Session, good, null, Noon, warnings.Add)!;
            byte[] damaged = FileFuzz.Mutate(good, random);
            File.WriteAllBytes(entry.Path, damaged);
            try
            {
                var back = SaveHistoryFiles.Read(entry);
                // Only bytes that are the kept ones read back.
                Assert.Equal(good, back.Bytes);
            }
            catch (InvalidDataException)
            {
                refused++;
            }
            // Clears the damaged file, so that the next round's `Add` starts without it.
            File.Delete(entry.Path);
        }
        // A mutation can leave the bytes as they were, so up to 50 rounds may read back, but only
        // with the exact original bytes. Any exception other than `InvalidDataException` fails the
        // test.
        Assert.InRange(refused, 250, 300);
    }

    [Fact]
    public void An_entry_that_is_now_a_link_to_a_device_an_empty_file_a_pipe_or_too_big_is_refused()
    {
        var entry = Add(SaveHistoryKind.Session, 1, Noon)!;
        // Puts something else at the entry's path and expects the read to fail with
        // `InvalidDataException`. The old file goes first, and for a link `File.Delete` removes
        // the link and not its target.
        void Refused(Action replace)
        {
            File.Delete(entry.Path);
            replace();
            Assert.Throws<InvalidDataException>(() => SaveHistoryFiles.Read(entry));
        }
        Refused(() => File.WriteAllBytes(entry.Path, []));
        Refused(() => File.WriteAllBytes(entry.Path, new byte[SaveHistoryFiles.MaxEntryBytes + 1]));
        Refused(() => Directory.CreateDirectory(entry.Path));
        // `File.Delete` cannot remove a directory, so it has to go before the next replacement.
        Directory.Delete(entry.Path);
        // The remaining cases need `/dev/zero` and `mkfifo`, which Windows does not have.
        if (OperatingSystem.IsWindows()) return;
        // Reading either would never end: one waits for a writer, the other never runs dry.
        Refused(() => File.CreateSymbolicLink(entry.Path, "/dev/zero"));
        Refused(() => System.Diagnostics.Process.Start("mkfifo", entry.Path)!.WaitForExit());
    }
}
