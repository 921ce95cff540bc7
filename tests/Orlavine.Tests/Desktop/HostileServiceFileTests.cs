using System.Runtime.InteropServices;
using Orlavine.Desktop;
using Orlavine.Tests.Persistence;

namespace Orlavine.Tests.Desktop;

/// <summary>
/// Every file the game reads, put in place as something that is no file of ours: a link to an endless
/// device, a pipe with no writer (whose opening would wait for ever) and a file of gigabytes
/// (sparse, so it costs no disk). Each reader gives its defaults (or refuses the save) at once, says why
/// in one warning, and never reads the thing whole.
/// </summary>
public class HostileServiceFileTests
{
    private static readonly TimeSpan NoLongerThan = TimeSpan.FromSeconds(20);
    private const long HugeBytes = 3L << 30;

    /// <summary>A reader of one file: it reads the file in the folder, warns through the list, and says it fell back to its defaults.</summary>
    public sealed record Reader(string What, string FileName, Func<string, List<string>, bool> ReadsDefaults)
    {
        public override string ToString() => What;
    }

    private static readonly Reader[] Readers =
    {
        new("settings", SettingsFile.FileName, (dir, w) => SettingsFile.Read(dir, w.Add).soundEffects),
        new("play history", HistoryFile.FileName, (dir, w) => HistoryFile.Read(dir, w.Add).Samples.Count == 0),
        new("lifetime figures", LifetimeFile.FileName, (dir, w) => LifetimeFile.Read(dir, w.Add) == null),
        new("wardrobe", WardrobeFile.FileName, (dir, w) => WardrobeFile.Read(dir, w.Add) == null),
        new("profile", LocalProfileService.FileName,
            (dir, w) => new LocalProfileService(dir, online: true, warn: w.Add).PlayerName == LocalProfileService.DefaultName),
        new("window size", WindowSizeStore.FileName, (dir, w) => new WindowSizeStore(dir).Load(w.Add) == null),
        new("achievements", LocalAchievements.FileName, (dir, w) => new LocalAchievements(dir, w.Add).Unlocked.Count == 0),
        new("leaderboard", LocalLeaderboard.FileName, (dir, w) => new LocalLeaderboard(dir, w.Add).Best("life").Count == 0),
        new("cloud copy", GameServices.SavedGameName + FolderCloudSave.Extension, (dir, w) =>
        {
            var cloud = new FolderCloudSave(dir, createIfMissing: false);
            var game = cloud.Open(GameServices.SavedGameName).GetAwaiter().GetResult();
            if (game == null) return true;
            try
            {
                cloud.Read(game).GetAwaiter().GetResult();
                return false;
            }
            catch (InvalidDataException e)
            {
                w.Add(e.Message);
                return true;
            }
        }),
        new("import", "import.xml", (dir, w) => Refused(() => SaveExports.Read(Path.Combine(dir, "import.xml")), w)),
        new("current save", SaveManager.PlayerFileName, (dir, w) => Refused(() => SaveFolder.FilesOn(dir).LoadPlayer(), w)),
    };

    private static bool Refused(Action read, List<string> warnings)
    {
        try
        {
            read();
            return false;
        }
        catch (InvalidDataException e)
        {
            warnings.Add(e.Message);
            return true;
        }
    }

    private static readonly string[] Kinds = { "link to /dev/zero", "pipe", "huge sparse file" };

    public static IEnumerable<object[]> Cases =>
        from r in Readers from k in Kinds select new object[] { r, k };

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    private static void Put(string path, string kind)
    {
        switch (kind)
        {
            case "link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "pipe": Assert.Equal(0, MakeFifo(path, 0b110_000_000)); break;
            default:
                using (var f = new FileStream(path, FileMode.CreateNew)) f.SetLength(HugeBytes);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_file_that_is_none_of_ours_gives_the_defaults_at_once_with_one_warning(Reader reader, string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        string dir = Path.Combine(Path.GetTempPath(), "orlavine-hostile-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            Put(Path.Combine(dir, reader.FileName), kind);
            var warnings = new List<string>();
            // What the reading thread itself allocates: the process-wide count also holds whatever the
            // tests running beside this one allocate meanwhile.
            long allocated = 0;
            var read = Task.Run(() =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                bool defaults = reader.ReadsDefaults(dir, warnings);
                allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                return defaults;
            });

            Assert.True(await Task.WhenAny(read, Task.Delay(NoLongerThan)) == read, $"{reader.What} as a {kind}: the read did not end");
            Assert.True(await read, $"{reader.What} as a {kind}: not the defaults");
            Assert.Single(warnings);
            // Nothing of the gigabytes was read into memory.
            Assert.InRange(allocated, 0, 256L << 20);
        }
        finally
        {
            // The link goes, never the device it names.
            foreach (string f in Directory.EnumerateFileSystemEntries(dir)) File.Delete(f);
            Directory.Delete(dir);
        }
    }

    [Fact]
    public void A_link_to_a_good_file_is_read_through()
    {
        if (!OperatingSystem.IsLinux()) return;
        string dir = Path.Combine(Path.GetTempPath(), "orlavine-hostile-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            string real = Path.Combine(dir, "real.json");
            File.WriteAllText(real, "{\"width\": 600, \"height\": 900}");
            File.CreateSymbolicLink(Path.Combine(dir, WindowSizeStore.FileName), real);
            Assert.Equal((600, 900), new WindowSizeStore(dir).Load());
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
