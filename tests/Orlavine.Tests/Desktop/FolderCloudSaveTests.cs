/*
 * Tests FolderCloudSave directly, without a game. A save is committed with its played time, opened
 * to get a CloudSaveInfo, and read through that info's key. Played time settles conflicts: a
 * commit gives way to a longer save already in the folder, and Open picks the longest among the
 * copies. Damaged files, missing folders and foreign keys make up the rest.
 */
using System.Text;
using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

/// <summary>
/// The cloud saved game as a file in a folder that a sync client may share between computers: each
/// FolderCloudSave on the same folder stands for one computer.
/// </summary>
public sealed class FolderCloudSaveTests : IDisposable
{
    private const string Name = GameServices.SavedGameName;
    private readonly string dir = Directory.CreateTempSubdirectory("orlavine-cloud").FullName;
    /// <summary>
    /// A fixed clock lets the modified time be compared exactly.
    /// </summary>
    private static readonly DateTime Now = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private string Cloud => Path.Combine(dir, "cloud");
    private FolderCloudSave Computer(bool createIfMissing = true) => new(Cloud, createIfMissing, () => Now);
    private static byte[] Save(string text) => Encoding.UTF8.GetBytes(text);

    [Fact]
    public async Task A_commit_is_opened_and_read_back_with_its_description_and_played_time()
    {
        var store = Computer();
        // Nothing has been saved yet, and that is null rather than an error when the folder may be
        // created.
        Assert.Null(await store.Open(Name));

        Assert.Equal(CloudCommitOutcome.Written, await store.Commit(Name, Save("<a/>"), "Orlavine - 5/1/2024 12:00 PM", TimeSpan.FromSeconds(75)));

        // A new instance has no memory of the commit, so what it reports must come from the file.
        var info = (await new FolderCloudSave(Cloud, true).Open(Name))!;
        Assert.Equal("Orlavine.cloudsave", info.Key);
        Assert.Equal("Orlavine - 5/1/2024 12:00 PM", info.Description);
        Assert.Equal(TimeSpan.FromSeconds(75), info.PlayedTime);
        Assert.Equal(Now, info.ModifiedUtc);
        Assert.Equal(Save("<a/>"), await store.Read(info));
        // The save must be the only file, so no temporary one may be left after the write.
        Assert.Equal(["Orlavine.cloudsave"], Directory.GetFiles(Cloud).Select(Path.GetFileName));
    }

    [Fact]
    public async Task A_write_never_replaces_a_longer_played_save_another_computer_made_since()
    {
        var home = Computer();
        var work = Computer();
        await home.Commit(Name, Save("<home1/>"), "home", TimeSpan.FromSeconds(100));
        // Work has seen home's save before it writes its own, as a second computer would after
        // starting the game.
        await work.Read((await work.Open(Name))!);

        // Work plays on and saves; home, still running on its older picture, saves a shorter game.
        await work.Commit(Name, Save("<work/>"), "work", TimeSpan.FromSeconds(500));
        // Home offers 200 seconds against work's 500, so the commit is turned down and the file
        // keeps work's data.
        Assert.Equal(CloudCommitOutcome.KeptLongerPlayed, await home.Commit(Name, Save("<home2/>"), "home", TimeSpan.FromSeconds(200)));
        Assert.Equal(Save("<work/>"), await home.Read((await home.Open(Name))!));

        // Once home has played longer than that, its save goes up again.
        Assert.Equal(CloudCommitOutcome.Written, await home.Commit(Name, Save("<home3/>"), "home", TimeSpan.FromSeconds(600)));
        // And work's own later writes are its own business only while they are the longer played.
        Assert.Equal(CloudCommitOutcome.KeptLongerPlayed, await work.Commit(Name, Save("<work2/>"), "work", TimeSpan.FromSeconds(550)));
        // Home's save now stands at 600 seconds, so work's 550 was turned down and its 650 goes
        // up.
        Assert.Equal(CloudCommitOutcome.Written, await work.Commit(Name, Save("<work3/>"), "work", TimeSpan.FromSeconds(650)));
    }

    [Fact]
    public async Task The_copies_a_sync_client_leaves_take_part_and_the_longest_played_opens()
    {
        var store = Computer();
        await store.Commit(Name, Save("<main/>"), "main", TimeSpan.FromSeconds(300));
        // This copy has the same 300 seconds as the main file, which sets up a tie for later.
        File.Copy(Path.Combine(Cloud, "Orlavine.cloudsave"), Path.Combine(Cloud, "Orlavine (copy).cloudsave"));
        var other = new FolderCloudSave(Path.Combine(dir, "elsewhere"), true, () => Now.AddDays(1));
        await other.Commit(Name, Save("<longer/>"), "longer", TimeSpan.FromSeconds(900));
        // A longer save made elsewhere is moved in under the kind of name a sync client gives a
        // conflicting copy.
        File.Move(Path.Combine(dir, "elsewhere", "Orlavine.cloudsave"), Path.Combine(Cloud, "Orlavine (conflicted copy 2024-05-02).cloudsave"));
        File.WriteAllText(Path.Combine(Cloud, "Orlavine.sync-conflict-1.cloudsave"), "{ damaged");
        // This name does not belong to the saved game, so it must not be listed or deleted.
        File.WriteAllText(Path.Combine(Cloud, "Other game.cloudsave"), "{}");

        var opened = (await store.Open(Name))!;
        Assert.Equal("Orlavine (conflicted copy 2024-05-02).cloudsave", opened.Key);
        Assert.Equal(Save("<longer/>"), await store.Read(opened));

        var listed = await store.List(Name, 10);
        // Four files carry the game's name but three are listed, because the damaged one is left
        // out. Sorting the keys here keeps the check independent of the order of the two equal
        // copies.
        Assert.Equal(["Orlavine (conflicted copy 2024-05-02).cloudsave", "Orlavine (copy).cloudsave", "Orlavine.cloudsave"],
            listed.Select(g => g.Key).Order(StringComparer.Ordinal));
        Assert.Equal("Orlavine (conflicted copy 2024-05-02).cloudsave", listed[0].Key);
        Assert.Equal(2, (await store.List(Name, 2)).Count);

        // Deleting by info removes that one copy. The main file and its copy now tie at 300
        // seconds, and the main file is the one opened.
        await store.Delete(listed[0]);
        Assert.Equal("Orlavine.cloudsave", (await store.Open(Name))!.Key);

        // Deleting by name removes all copies of the game, the damaged one included.
        await store.Delete(Name);
        Assert.Equal(["Other game.cloudsave"], Directory.GetFiles(Cloud).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("{\"format\":1}")]
    public async Task A_damaged_file_opens_but_does_not_read_and_a_write_replaces_it(string content)
    {
        Directory.CreateDirectory(Cloud);
        File.WriteAllText(Path.Combine(Cloud, "Orlavine.cloudsave"), content);
        var store = Computer();

        // A damaged file still opens, with zero played time, so the game learns that something is
        // there; the fault appears only on Read. Counting as zero, it cannot hold back the
        // ten-second commit below.
        var opened = (await store.Open(Name))!;
        Assert.Equal(TimeSpan.Zero, opened.PlayedTime);
        var fault = await Assert.ThrowsAsync<InvalidDataException>(() => store.Read(opened));
        Assert.Contains("Orlavine.cloudsave is damaged", fault.Message);
        Assert.Empty(await store.List(Name, 10));

        Assert.Equal(CloudCommitOutcome.Written, await store.Commit(Name, Save("<good/>"), "good", TimeSpan.FromSeconds(10)));
        Assert.Equal(Save("<good/>"), await store.Read((await store.Open(Name))!));
    }

    [Fact]
    public async Task A_named_folder_that_is_missing_is_never_made_and_every_call_fails()
    {
        var store = Computer(createIfMissing: false);

        // A missing named folder must fail even on Open. A null there would look like a folder
        // without a save.
        await Assert.ThrowsAsync<DirectoryNotFoundException>(() => store.Open(Name));
        await Assert.ThrowsAsync<DirectoryNotFoundException>(() => store.Commit(Name, Save("<a/>"), "a", TimeSpan.FromSeconds(1)));
        Assert.False(Directory.Exists(Cloud));
    }

    [Fact]
    public async Task A_folder_that_cannot_be_written_fails_the_commit_and_leaves_what_was_there()
    {
        var store = Computer();
        await store.Commit(Name, Save("<first/>"), "first", TimeSpan.FromSeconds(10));
        // A folder in place of the temporary file's parent cannot be written, whoever runs the test.
        var blocked = new FolderCloudSave(Path.Combine(Cloud, "Orlavine.cloudsave", "inside"), true, () => Now);

        // The path runs through an existing file, so the folder cannot be made and the commit must
        // fail with an IOException or a type derived from it.
        await Assert.ThrowsAnyAsync<IOException>(() => blocked.Commit(Name, Save("<b/>"), "b", TimeSpan.FromSeconds(20)));
        Assert.Equal(Save("<first/>"), await store.Read((await store.Open(Name))!));
        Assert.Single(Directory.GetFiles(Cloud));
    }

    /// <summary>
    /// The keys are a path leading out of the folder, an absolute path, another game's name and a
    /// wrong extension.
    /// </summary>
    [Theory]
    [InlineData("../playerdata.xml")]
    [InlineData("/etc/passwd")]
    [InlineData("Other.cloudsave")]
    [InlineData("Orlavine.xml")]
    public async Task Only_copies_of_the_saved_game_can_be_read_or_deleted(string key)
    {
        var store = Computer();
        await store.Commit(Name, Save("<a/>"), "a", TimeSpan.FromSeconds(1));
        // The name is the right one and only the key is foreign, so the refusal must come from
        // checking the key.
        var bogus = new CloudSaveInfo(key, Name, "", TimeSpan.Zero, Now);

        await Assert.ThrowsAnyAsync<ArgumentException>(() => store.Read(bogus));
        await Assert.ThrowsAnyAsync<ArgumentException>(() => store.Delete(bogus));
        Assert.True(File.Exists(Path.Combine(Cloud, "Orlavine.cloudsave")));
    }
}
