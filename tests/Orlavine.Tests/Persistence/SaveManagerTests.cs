/*
 * Tests SaveManager directly on files, without a running game, and above all the order in which a
 * save replaces its predecessor. The new save goes to a temporary file, a readable current file
 * becomes the backup, and the temporary file is then renamed to current. Tests stage damaged files
 * or a stop between those steps, then check which life is read and that the backup still holds a
 * good one.
 */
using System.Text;

namespace Orlavine.Tests.Persistence;

public class SaveManagerTests
{
    /// <summary>
    /// The cash amount serves as a label: the tests tell by it which save ended up in which file.
    /// </summary>
    private static PlayerData Life(double cash) => new() { cash = cash, totalSeconds = 10 };

    [Fact]
    public void The_first_save_makes_only_the_current_file_and_the_second_moves_it_to_the_backup()
    {
        using var folder = new SaveFolder();
        var files = folder.Files;
        Assert.False(files.DataExists());

        files.SavePlayer(Life(1));
        // The full listing also shows that the temporary file is gone.
        Assert.Equal(new[] { SaveManager.PlayerFileName }, Directory.GetFiles(folder.Path).Select(Path.GetFileName));

        // A time no new write could have, so finding it on the backup shows that the first file
        // itself was taken over rather than a save written afresh.
        var firstWritten = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(folder.Current, firstWritten);
        files.SavePlayer(Life(2));

        // Both sides are sorted because GetFiles promises no order.
        Assert.Equal(new[] { SaveManager.BackupFileName, SaveManager.PlayerFileName }.Order(StringComparer.Ordinal),
            Directory.GetFiles(folder.Path).Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal));
        Assert.Equal(firstWritten, File.GetLastWriteTimeUtc(folder.Backup));
        Assert.Equal(2, files.LoadPlayer().cash);
        Assert.True(files.SaveIsValid());
    }

    [Fact]
    public void With_the_current_file_gone_the_newest_xml_file_is_read()
    {
        using var folder = new SaveFolder();
        var files = folder.Files;
        files.SavePlayer(Life(1));
        files.SavePlayer(Life(2));
        // Leaves the backup, which holds Life(1), as the one XML file in the folder.
        File.Delete(folder.Current);

        Assert.True(files.DataExists());
        Assert.Equal(1, files.LoadPlayer().cash);

        string other = Path.Combine(folder.Path, "copied life.xml");
        File.WriteAllBytes(other, PlayerDataXml.ToBytes(Life(3)));
        // A full minute later, so that the order does not hang on how finely the file system keeps
        // times.
        File.SetLastWriteTimeUtc(other, File.GetLastWriteTimeUtc(folder.Backup).AddMinutes(1));
        // Despite its name, this returns the file written last, the one LoadPlayer falls back to
        // whatever it is called; GetPathOfOldestXML returns the one written first.
        Assert.Equal(other, files.GetPathOfEarliestXML());
        Assert.Equal(folder.Backup, files.GetPathOfOldestXML());
        Assert.Equal(3, files.LoadPlayer().cash);
    }

    [Fact]
    public void The_restore_makes_the_backup_current_and_without_a_backup_leaves_the_current_file_alone()
    {
        using var folder = new SaveFolder();
        var files = folder.Files;
        files.SavePlayer(Life(1));
        byte[] onlySave = File.ReadAllBytes(folder.Current);

        // The missing backup has to be noticed before the current file is touched, as it is the
        // one save left.
        Assert.Throws<FileNotFoundException>(() => files.LoadPlayerBackup());
        Assert.Equal(onlySave, File.ReadAllBytes(folder.Current));

        files.SavePlayer(Life(2));
        File.WriteAllText(folder.Current, "<PlayerData><cash>");
        Assert.Equal(1, files.LoadPlayerBackup().cash);
        // A plain load now gives 1 as well, so the restore replaced the broken current file and
        // did not merely read the backup.
        Assert.Equal(1, files.LoadPlayer().cash);
    }

    [Fact]
    public void An_unreadable_current_file_is_never_rotated_over_the_backup()
    {
        using var folder = new SaveFolder();
        var files = folder.Files;
        files.SavePlayer(Life(1));
        files.SavePlayer(Life(2));
        File.WriteAllText(folder.Current, "<PlayerData><cash>");
        Assert.False(files.SaveIsValid());

        files.SavePlayer(Life(3));

        // Read directly, because LoadPlayerBackup would make the backup current and spoil the next
        // check. Rotating as usual would have put the cut-off text here in place of Life(1).
        Assert.Equal(1, PlayerDataXml.Read(File.ReadAllBytes(folder.Backup)).cash);
        Assert.Equal(3, files.LoadPlayer().cash);
    }

    /// <summary>
    /// Three ways to be good XML and still no save: a cash value that is not a number, a different
    /// root element, and a dictionary with the key Atlas twice.
    /// </summary>
    [Theory]
    [InlineData("<PlayerData><cash>lots</cash></PlayerData>")]
    [InlineData("<?xml version=\"1.0\"?><Inventory><cash>5</cash></Inventory>")]
    [InlineData("<PlayerData><bookProgress><item><key><string>Atlas</string></key><value><int>1</int></value></item>"
        + "<item><key><string>Atlas</string></key><value><int>2</int></value></item></bookProgress></PlayerData>")]
    public void A_current_file_that_is_well_formed_but_no_save_is_never_rotated_over_the_backup(string notASave)
    {
        using var folder = new SaveFolder();
        var files = folder.Files;
        files.SavePlayer(Life(1));
        files.SavePlayer(Life(2));
        byte[] backup = File.ReadAllBytes(folder.Backup);
        File.WriteAllText(folder.Current, notASave);
        // SaveIsValid accepts these files, so it cannot be what guards the backup; SavePlayer has
        // to find out whether the file really reads as a life.
        Assert.True(files.SaveIsValid());

        files.SavePlayer(Life(3));

        Assert.Equal(backup, File.ReadAllBytes(folder.Backup));
        Assert.Equal(3, files.LoadPlayer().cash);
    }

    [Fact]
    public void The_folder_entry_is_flushed_where_the_system_allows_it()
    {
        using var folder = new SaveFolder();
        Assert.Equal(!OperatingSystem.IsWindows(), FolderFlush.TryFlush(folder.Path));
        // A folder that does not exist gives false rather than an exception.
        Assert.False(FolderFlush.TryFlush(Path.Combine(folder.Path, "no such folder")));
    }

    [Fact]
    public void A_finished_write_caught_between_its_two_renames_is_taken_up_at_the_next_start()
    {
        using var folder = new SaveFolder();
        var files = folder.Files;
        files.SavePlayer(Life(1));
        files.SavePlayer(Life(2));
        // The moment after the current save became the backup, before the new one was renamed into place.
        File.Move(folder.Current, folder.Backup, overwrite: true);
        // The folder now holds Life(2) as backup and Life(3) as temporary file, with no current
        // file.
        File.WriteAllBytes(Path.Combine(folder.Path, SaveManager.TempFileName), PlayerDataXml.ToBytes(Life(3)));

        var next = SaveFolder.FilesOn(folder.Path);
        Assert.True(next.DataExists());
        Assert.Equal(3, next.LoadPlayer().cash);
        // Still 2, so taking up the temporary file did not rotate anything. This comes last
        // because the restore makes the backup current.
        Assert.Equal(2, next.LoadPlayerBackup().cash);
    }

    [Fact]
    public void A_half_written_temporary_file_is_dropped_and_the_backup_read()
    {
        using var folder = new SaveFolder();
        var files = folder.Files;
        files.SavePlayer(Life(1));
        files.SavePlayer(Life(2));
        File.Delete(folder.Current);
        string temp = Path.Combine(folder.Path, SaveManager.TempFileName);
        // Cut off inside the cash value, so a lenient reader would come back with 9 instead of the
        // backup's 1.
        File.WriteAllText(temp, "<?xml version=\"1.0\"?><PlayerData><cash>9");

        Assert.Equal(1, SaveFolder.FilesOn(folder.Path).LoadPlayer().cash);
        Assert.False(File.Exists(temp));
    }

    [Fact]
    public void The_cloud_bytes_are_the_current_file_and_an_empty_copy_gives_no_record()
    {
        using var folder = new SaveFolder();
        var files = folder.Files;
        // With no save on disk the result is an empty array, not an exception.
        Assert.Empty(files.GetPlayerBytes());
        Assert.Null(files.GetPlayerDataFromBytes(Array.Empty<byte>()));
        Assert.True(files.master.devLog.Contains("Cloud save byte array is empty."));

        files.SavePlayer(Life(5));
        byte[] bytes = files.GetPlayerBytes();
        Assert.Equal(File.ReadAllBytes(folder.Current), bytes);
        Assert.Equal(5, files.GetPlayerDataFromBytes(bytes)!.cash);
        // Callers meet two outcomes for bad bytes: null with a log line for an empty copy, and an
        // exception for bytes that are not a save.
        Assert.Throws<InvalidDataException>(() => files.GetPlayerDataFromBytes(Encoding.UTF8.GetBytes("not a save")));
    }

    [Fact]
    public void Delete_removes_both_files_and_only_the_two_saves_are_xml()
    {
        using var folder = new SaveFolder();
        var files = folder.Files;
        files.SavePlayer(Life(1));
        files.SavePlayer(Life(2));
        Assert.All(Directory.GetFiles(folder.Path), f => Assert.Contains(Path.GetFileName(f), new[] { SaveManager.PlayerFileName, SaveManager.BackupFileName }));

        files.DeleteData();
        Assert.False(files.DataExists());
        Assert.Empty(Directory.GetFiles(folder.Path));
    }
}
