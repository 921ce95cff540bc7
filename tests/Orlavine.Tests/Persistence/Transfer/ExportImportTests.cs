/*
 * Plays the export and import of a life through whole games, mostly by tapping the same controls a
 * player would. Live gives the running game a recognisable life, ExportSave or its button copies
 * it, PickInList opens the prompt for one file, and tapping warningButton confirms the import. An
 * import only asks the scene to reload, so the tests start a second world on the same folder to
 * see what the next game loads. Where a cloud is passed in, the player counts as signed in, and
 * both worlds must share it.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Presentation;
using static Orlavine.Tests.Persistence.Transfer.TransferWorlds;

namespace Orlavine.Tests.Persistence.Transfer;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(ShortFormSwitch.Name)]
public class ExportImportTests
{
    [Fact]
    public void An_export_is_a_dated_copy_of_the_life_as_it_is_now_and_its_folder_is_shown()
    {
        using var folder = new SaveFolder();
        var urls = new RecordingUrlOpener();
        var world = Started(folder, urls: urls);
        // Set on the running game and not saved, so the export can hold these values only if it
        // takes the life from memory.
        Live(world, cash: 1234.5, experience: 40, charisma: 3);

        TestWorlds.Tap(world, "OptionsButton");
        TestWorlds.Tap(world, "ExportSaveButton");

        var export = Assert.Single(SaveExports.List(folder.Path));
        Assert.Matches(@"^orlavine-\d{4}-\d{2}-\d{2}-\d{6}\.xml$", export.Name);
        var record = PlayerDataXml.Read(File.ReadAllBytes(export.Path));
        Assert.Equal((1234.5, "Cashier", 3.0), (record.cash, record.currentJob, record.charisma));
        // Exactly one folder opened, and it is the exports folder.
        Assert.Equal([world.Master.ExportsFolder], urls.OpenedFolders);
        Assert.Contains(export.Name, world.UI.msgText.Text);
        // A leftover temporary file would mean the export's write was not finished with its
        // rename.
        Assert.Empty(Directory.EnumerateFiles(world.Master.ExportsFolder, "*.tmp"));
    }

    [Fact]
    public void Export_then_import_gives_back_the_same_life_and_the_life_left_is_the_backup()
    {
        using var folder = new SaveFolder();
        var world = Started(folder);
        Live(world, cash: 5000, experience: 12, charisma: 4);
        string exported = world.Master.ExportSave()!;
        // Taken before the life moves on, because LifeOf reads the running Master and would
        // otherwise describe the later life.
        var exportedLife = LifeOf(world.Master);

        // Play on: the life moves away from the copy.
        Live(world, cash: 9e6, experience: 300, charisma: 20);
        world.Run(1);
        PickInList(world, Path.GetFileName(exported));
        // Confirms the prompt that PickInList left open; the short run after it gives the import
        // time to finish.
        TestWorlds.Tap(world, "warningButton");
        world.Run(0.1);
        Assert.True(world.Scene.ReloadRequested);
        Assert.True(world.UI.attemptingLoadBlocker.ActiveInHierarchy);

        // The life left behind is the backup, and a copy of it stays in the exports folder.
        Assert.Equal(9e6, PlayerDataXml.Read(File.ReadAllBytes(folder.Backup)).cash);
        var kept = Assert.Single(SaveExports.List(folder.Path), e => e.Name.Contains(SaveExports.BeforeImportSuffix));
        Assert.Equal(9e6, PlayerDataXml.Read(File.ReadAllBytes(kept.Path)).cash);
        // The game being left writes nothing more over the import.
        var current = File.ReadAllBytes(folder.Current);
        // Runs past the wait for an upload and 31 seconds more, so a late save by the old game
        // would have its chance to overwrite the import.
        world.Run(Master.ImportUploadWaitSeconds + 31);
        Assert.Equal(current, File.ReadAllBytes(folder.Current));

        // Stands in for the requested reload: a fresh world that knows the import only from the
        // folder.
        var next = Started(folder);
        Assert.True(next.Master.startupFinished);
        Assert.Equal(exportedLife, LifeOf(next.Master));
    }

    [Theory]
    [InlineData("<PlayerData><cash>12</cash>")]   // cut off mid-write
    [InlineData("<Wardrobe></Wardrobe>")]          // some other document
    [InlineData("\u0001\u0002 not XML at all")]
    public void An_import_of_a_damaged_file_changes_nothing_and_says_so(string content)
    {
        using var folder = new SaveFolder();
        var world = Started(folder);
        Live(world, cash: 777, experience: 5, charisma: 1);
        // Saved before the snapshot, so the folder already holds this life and an import that
        // touched it would show in the comparison.
        world.Master.Save();
        world.Master.Save();
        Directory.CreateDirectory(world.Master.ExportsFolder);
        File.WriteAllText(Path.Combine(world.Master.ExportsFolder, "orlavine-damaged.xml"), content);
        // Snapshot leaves out .lock and .jsonl files, so the comparison covers everything else in
        // the folder and its subfolders.
        var before = Snapshot(folder.Path);

        PickInList(world, "orlavine-damaged.xml");
        TestWorlds.Tap(world, "warningButton");
        world.Run(1);

        // The file is turned down only after the player confirms, so the message has to appear in
        // place of a reload.
        Assert.Equal(Master.ImportUnreadableText, world.UI.msgText.Text);
        Assert.False(world.Scene.ReloadRequested);
        Assert.False(world.Master.importInstalled);
        var after = Snapshot(folder.Path);
        // Names first, then bytes: a file added or removed is caught here, a changed one by the
        // next check. The names are sorted because a dictionary promises no order.
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before, f => Assert.Equal(f.Value, after[f.Key]));
        Assert.Equal(777, world.Master.cash);
    }

    [Fact]
    public void The_list_shows_each_export_newest_first_with_its_life_and_backing_out_imports_nothing()
    {
        using var folder = new SaveFolder();
        var world = Started(folder);
        string exports = world.Master.ExportsFolder;
        Directory.CreateDirectory(exports);
        var older = Path.Combine(exports, "orlavine-old.xml");
        // 3 * 3600 + 5 * 60 is 11,100 seconds, which the row has to show as 3h 05m, and 2.5e6 as
        // $2.5M.
        File.WriteAllBytes(older, PlayerDataXml.ToBytes(new PlayerData { cash = 2.5e6, totalSeconds = 3 * 3600 + 5 * 60 }));
        // Set back by hand so that the broken file, written just now, is surely the newer one and
        // comes first.
        File.SetLastWriteTimeUtc(older, new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        File.WriteAllText(Path.Combine(exports, "orlavine-broken.xml"), "<Player");
        // Neither this unfinished write nor the text file below may appear as a row, while the
        // broken .xml does, with a note that it can't be read.
        File.WriteAllText(Path.Combine(exports, "orlavine-new.xml.tmp"), "a write that never finished");
        File.WriteAllText(Path.Combine(exports, "notes.txt"), "not a save");

        TestWorlds.Tap(world, "OptionsButton");
        TestWorlds.Tap(world, "ImportSaveButton");
        var rows = world.UI.ImportListPanel.Descendants().OfType<Button>().Where(b => b.Name == "ImportRow").ToList();
        Assert.Equal(["orlavine-broken.xml", "orlavine-old.xml"], rows.Select(r => r.Find<Label>("FileName")!.Text));
        // Only the end is compared, which leaves the start of the line free.
        Assert.EndsWith("does not read as a save", rows[0].Find<Label>("Detail")!.Text);
        Assert.EndsWith("$2.5M · 3h 05m played", rows[1].Find<Label>("Detail")!.Text);

        // The prompt's close control and Escape back out of it; Escape then closes the list.
        Assert.True(world.Scene.Input.Activate(rows[1]));
        Assert.True(world.Scene.Input.Activate(world.UI.warningClose));
        Assert.True(world.Scene.Input.Activate(rows[1]));
        world.Scene.Input.PressKey(Key.Escape);
        // Lets the game handle the first Escape before the second is pressed; each press should
        // close one layer, the prompt and then the list.
        world.Run(0.1);
        Assert.False(world.UI.warningBox.ActiveInHierarchy);
        world.Scene.Input.PressKey(Key.Escape);
        world.Run(0.1);
        Assert.False(world.UI.ImportListPanel.ActiveInHierarchy);
        Assert.False(world.Scene.ReloadRequested);
        // The life being played is still the new one and not the 2.5 million of the row that was
        // picked twice.
        Assert.Equal(0, world.Master.cash);
    }

    [Fact]
    public void With_no_exports_the_list_says_how_to_make_one()
    {
        var world = TestWorlds.StartedAt(TestWorlds.OldArtInstall);
        TestWorlds.Tap(world, "OptionsButton");
        TestWorlds.Tap(world, "ImportSaveButton");
        Assert.True(world.UI.ImportListPanel.ActiveInHierarchy);
        Assert.Equal("importSavePanel", world.UI.ImportListPanel.Name);
        Assert.True(world.UI.ImportListPanel.Find("Card/NoExports")!.ActiveInHierarchy);
    }

    [Fact]
    public void The_exports_folder_is_never_read_as_a_save_folder()
    {
        using var folder = new SaveFolder();
        var world = Started(folder);
        Live(world, cash: 4321, experience: 8, charisma: 2);
        world.Master.ExportSave();
        // With the current save and the backup both gone, the export is the only copy of the life
        // left in the folder.
        File.Delete(folder.Current);
        File.Delete(folder.Backup);

        var next = Started(folder);
        Assert.True(next.Master.startupFinished);
        // A new life: a game that took the export for a save would show 4321 and the Cashier job.
        Assert.Equal((0.0, 0, 0.0, ""), LifeOf(next.Master));
        Assert.Single(SaveExports.List(folder.Path));
    }

    [Fact]
    public void Signed_in_the_cloud_copy_follows_the_import_so_the_longer_life_does_not_come_back()
    {
        using var folder = new SaveFolder();
        var cloud = new MemoryCloudSave();
        var world = Started(folder, cloud);
        // Live sets play time to 60 seconds per point of experience, so this life has 120 seconds
        // and the one below 54,000. The exported life is thus clearly the shorter one.
        Live(world, cash: 50, experience: 2, charisma: 0);
        string exported = world.Master.ExportSave()!;
        Live(world, cash: 8e8, experience: 900, charisma: 9);
        world.Master.Save();
        // Makes sure the cloud really holds the longer life before the import; without that the
        // later checks would prove nothing.
        Assert.Equal(8e8, PlayerDataXml.Read(cloud.DataOf(GameServices.SavedGameName)!).cash);

        PickInList(world, Path.GetFileName(exported));
        TestWorlds.Tap(world, "warningButton");
        world.Run(0.5);
        Assert.True(world.Scene.ReloadRequested);
        Assert.Equal(50, PlayerDataXml.Read(cloud.DataOf(GameServices.SavedGameName)!).cash);
        // The 120 seconds of the imported life: the play time stored beside the data has to change
        // with it, or the two would disagree.
        Assert.Equal(TimeSpan.FromSeconds(120), cloud.InfoOf(GameServices.SavedGameName)!.PlayedTime);

        // Uses the same cloud again, so a longer life still kept there could come back at this
        // start.
        var next = Started(folder, cloud);
        Assert.Equal((50.0, 2, 0.0, "Cashier"), LifeOf(next.Master));
    }
}
