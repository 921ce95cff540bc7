/*
 * Runs the export and import commands against real files: a temporary data folder holds the saves,
 * and a second folder outside it holds the files copied out or brought in. Each test checks the
 * exit code (0 done, 2 refused), the text sent to the two writers, and what is left on disk. The
 * import tests pass an in-memory cloud as well, to see whether it follows the new save. Lives are
 * told apart by their cash, so a number such as 42 shows which save ended up where.
 */
using Orlavine.Desktop;
using Orlavine.Tests.Persistence;

namespace Orlavine.Tests.Desktop;

/// <summary>
/// xUnit builds a new instance for each test case and disposes it afterwards, so no case sees
/// another's folders or output.
/// </summary>
public sealed class SaveTransferCommandTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly string outside = Directory.CreateTempSubdirectory("orlavine-transfer").FullName;
    private readonly StringWriter output = new(), errors = new();

    public void Dispose()
    {
        folder.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    private static byte[] Life(double cash, long seconds) => PlayerDataXml.ToBytes(new PlayerData { cash = cash, totalSeconds = seconds });

    /// <summary>
    /// Without a backup value no backup file is written. The two files also differ in played time,
    /// 10 seconds against 20.
    /// </summary>
    private void PutSaves(double current, double? backup = null)
    {
        if (backup is double b) File.WriteAllBytes(folder.Backup, Life(b, 10));
        File.WriteAllBytes(folder.Current, Life(current, 20));
    }

    private static double CashIn(string path) => PlayerDataXml.Read(File.ReadAllBytes(path)).cash;

    [Fact]
    public void Export_copies_the_current_save_and_says_where_in_one_line()
    {
        PutSaves(current: 42, backup: 7);
        string target = Path.Combine(outside, "copy.xml");

        Assert.Equal(0, SaveTransferCommand.Export(target, folder.Path, output, errors));

        Assert.Equal(42, CashIn(target));
        Assert.Equal($"Exported the save to {target}" + Environment.NewLine, output.ToString());
        Assert.Empty(errors.ToString());
    }

    /// <summary>
    /// .NET has no call of its own for making a named pipe, so the test takes it from libc.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string path, uint mode);

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a device")]
    public void An_export_over_something_that_is_no_file_is_refused_and_leaves_it_as_it_was(string kind)
    {
        // On other systems the case returns here and passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        // The save itself is good, so a refusal can only come from the target.
        PutSaves(current: 42);
        string target = Path.Combine(outside, "copy.xml");
        // The mode is octal 600, read and write for the owner. The call returns 0 on success, so a
        // pipe that could not be made fails here and not in a later check.
        if (kind == "pipe") Assert.Equal(0, MakeFifo(target, 0b110_000_000));
        else File.CreateSymbolicLink(target, "/dev/null");

        Assert.Equal(2, SaveTransferCommand.Export(target, folder.Path, output, errors));

        Assert.Contains("not a regular file", errors.ToString());
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.Empty(output.ToString());
        // Asking for the link target looks at the entry itself without opening it; opening a pipe
        // that has no writer could block the test.
        var entry = new FileInfo(target);
        if (kind == "pipe") Assert.Null(entry.LinkTarget);
        else Assert.Equal("/dev/null", entry.LinkTarget);
        // Still no regular file: a pipe's length is nothing, a device's link still names the device.
        Assert.NotEqual(FileKind.Regular, FileKinds.Of(target));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_export_to_a_link_writes_the_file_it_names_and_keeps_the_link(bool fileExists)
    {
        PutSaves(current: 42);
        string real = Path.Combine(outside, "real.xml");
        if (fileExists) File.WriteAllText(real, "old");
        string link = Path.Combine(outside, "link.xml");
        File.CreateSymbolicLink(link, real);

        Assert.Equal(0, SaveTransferCommand.Export(link, folder.Path, output, errors));

        Assert.Equal(real, new FileInfo(link).LinkTarget);
        Assert.Equal(42, CashIn(real));
        // The message names the file that was written, not the link the player typed.
        Assert.Contains(real, output.ToString());
        Assert.Empty(errors.ToString());
    }

    [Fact]
    public void An_export_through_a_link_into_the_data_folder_is_refused_like_one_made_there()
    {
        PutSaves(current: 42);
        string link = Path.Combine(outside, "link.xml");
        // The link lies outside the data folder, so judging the typed path alone would let this
        // export through.
        File.CreateSymbolicLink(link, Path.Combine(folder.Path, "copy.xml"));

        Assert.Equal(2, SaveTransferCommand.Export(link, folder.Path, output, errors));

        Assert.Contains("would be taken for one", errors.ToString());
        Assert.False(File.Exists(Path.Combine(folder.Path, "copy.xml")));
    }

    /// <summary>
    /// Each case breaks one thing: "none" leaves the data folder without a save, "damaged" cuts the
    /// XML short, "folder" aims at a directory, and "beside" aims into the data folder itself.
    /// </summary>
    [Theory]
    [InlineData("none", "there is no save in")]
    [InlineData("damaged", "does not read")]
    [InlineData("folder", "it is a folder")]
    [InlineData("beside", "would be taken for one")]
    public void An_export_that_cannot_be_made_is_one_line_and_exit_code_2(string problem, string says)
    {
        string target = Path.Combine(outside, "copy.xml");
        if (problem == "damaged") File.WriteAllText(folder.Current, "<PlayerData><cash>");
        else if (problem != "none") PutSaves(current: 1);
        if (problem == "folder") target = outside;
        if (problem == "beside") target = Path.Combine(folder.Path, "copy.xml");

        Assert.Equal(2, SaveTransferCommand.Export(target, folder.Path, output, errors));

        Assert.Contains(says, errors.ToString());
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        // Whichever place the case aimed at, no copy may be left behind.
        Assert.False(File.Exists(Path.Combine(outside, "copy.xml")));
        Assert.False(File.Exists(Path.Combine(folder.Path, "copy.xml")));
    }

    [Fact]
    public void Import_puts_the_file_in_place_keeps_the_life_it_replaced_and_the_cloud_follows()
    {
        PutSaves(current: 42, backup: 7);
        var cloud = new MemoryCloudSave();
        // The cloud holds 99999 played seconds against the import's 600, so a rule that prefers
        // the longer played life would keep the old one. The import has to replace it all the
        // same.
        cloud.Put(GameServices.SavedGameName, GameServices.SavedGameName, Life(42, 99999), TimeSpan.FromSeconds(99999));
        string file = Path.Combine(outside, "in.xml");
        File.WriteAllBytes(file, Life(5, 600));

        Assert.Equal(0, SaveTransferCommand.Import(new HostOptions(), file, folder.Path, output, errors, cloud));

        // The replaced life (42) moves into the backup, pushing out the 7 that was there, and is
        // also kept as a separate export.
        Assert.Equal((5.0, 42.0), (CashIn(folder.Current), CashIn(folder.Backup)));
        var kept = Assert.Single(SaveExports.List(folder.Path));
        Assert.Equal(42, CashIn(kept.Path));
        Assert.Equal(5, PlayerDataXml.Read(cloud.DataOf(GameServices.SavedGameName)!).cash);
        Assert.Equal(TimeSpan.FromSeconds(600), cloud.InfoOf(GameServices.SavedGameName)!.PlayedTime);
        string line = Assert.Single(output.ToString().TrimEnd().Split('\n'));
        Assert.StartsWith($"Imported {file}: it is now the save in {folder.Path}", line);
        Assert.Contains(kept.Name, line);
    }

    /// <summary>
    /// An unclosed document, an empty file, and null for a file that does not exist.
    /// </summary>
    [Theory]
    [InlineData("<PlayerData><cash>5</cash>")]
    [InlineData("")]
    [InlineData(null)]
    public void An_import_of_a_file_that_does_not_read_changes_nothing(string? content)
    {
        PutSaves(current: 42, backup: 7);
        var cloud = new MemoryCloudSave();
        string file = Path.Combine(outside, "in.xml");
        if (content != null) File.WriteAllText(file, content);
        // A snapshot of every file's bytes by path, so an added, removed or altered file shows up
        // below.
        var before = Directory.EnumerateFiles(folder.Path, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes);

        Assert.Equal(2, SaveTransferCommand.Import(new HostOptions(), file, folder.Path, output, errors, cloud));

        var after = Directory.EnumerateFiles(folder.Path, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes);
        // Directory listings come in no promised order, so the paths are sorted before comparing.
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before, f => Assert.Equal(f.Value, after[f.Key]));
        Assert.Equal(0, cloud.Commits);
        Assert.Contains("nothing was changed", errors.ToString());
        Assert.Empty(output.ToString());
    }

    [Fact]
    public void Offline_the_cloud_is_left_alone()
    {
        var cloud = new MemoryCloudSave();
        string file = Path.Combine(outside, "in.xml");
        File.WriteAllBytes(file, Life(5, 600));

        // The data folder starts without a save here, so the import has nothing to move into the
        // backup.
        Assert.Equal(0, SaveTransferCommand.Import(new HostOptions { Offline = true }, file, folder.Path, output, errors, cloud));

        Assert.Equal(5, CashIn(folder.Current));
        Assert.Equal(0, cloud.Commits);
        Assert.False(File.Exists(folder.Backup));
    }
}
