/*
 * Runs whole game worlds over a save folder and checks both the screens and the files on disk.
 * Most tests write a current save, start a world on it with SaveFolder.Run or Started, and tick
 * the scene so that play writes saves. The restoring tests then pick an entry and look at what the
 * game starts on next. Worlds made from one folder share its files, which is how a second world
 * shows what the first left behind. The cash amount marks which life a file or world holds.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Presentation;
using static Orlavine.Tests.Persistence.Transfer.TransferWorlds;

namespace Orlavine.Tests.Persistence.Backups;

/// <summary>
/// The earlier saves in play: a good save stays restorable long after the two save files turned over,
/// a repaired or refused one never joins them, and a restore asks first, keeps the life it replaces and
/// starts the game on the one chosen.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class SaveHistoryPlayTests
{
    /// <summary>
    /// A sound life that loads without repair: stats within their maximums and stamps in the past.
    /// The 4000 seconds are the baseline that later checks of play time compare with.
    /// </summary>
    private static PlayerData Life(double cash) => new()
    {
        cash = cash,
        totalSeconds = 4000,
        timeStamp = SaveDates.ToText(SaveFolder.DefaultNow.AddHours(-1)),
        initialInstallTimeStamp = SaveDates.ToText(SaveFolder.DefaultNow.AddHours(-2)),
        setInitialInstallDate = true,
        hp = new Stat { currentValue = 10, maxValue = 10 },
        energy = new Stat { currentValue = 10, maxValue = 10 },
        hunger = new Stat { currentValue = 50, maxValue = 50 },
    };

    private static PlayerData NeedsRepair(double cash)
    {
        var pd = Life(cash);
        // Only a stat is broken and the cash stays readable, so the load repairs this record and
        // starts, unlike the refused file of the load failure test.
        pd.hp = new Stat { currentValue = double.NaN, maxValue = 0 };
        return pd;
    }

    private static void PutCurrent(SaveFolder folder, PlayerData pd) => File.WriteAllBytes(folder.Current, PlayerDataXml.ToBytes(pd));

    private static List<SaveHistoryEntry> Entries(SaveFolder folder)
    {
        // The list is read from the folder, so an entry still being written would be missed
        // without this wait.
        SaveHistory.WaitForWrites();
        return SaveHistoryFiles.List(SaveHistoryFiles.FolderOf(folder.Path));
    }

    private static double CashOf(SaveHistoryEntry e) => SaveHistoryFiles.Read(e).Record.cash;

    private static void Play(GameWorld world, int seconds)
    {
        for (int i = 0; i < seconds; i++) world.Scene.Tick(1);
    }

    // The list is read off the frame: frames run until its rows have come.
    private static void UntilListRead(GameWorld world)
    {
        // At most 600 frames, ten seconds of game time, so a list that never comes fails the
        // assert below instead of hanging. The sleep gives the reading real time, which ticks
        // alone do not.
        for (int i = 0; i < 600 && !world.UI.RestoreListRead; i++)
        {
            world.Scene.Tick(1 / 60.0);
            if (!world.UI.RestoreListRead) Thread.Sleep(1);
        }
        Assert.True(world.UI.RestoreListRead);
    }

    private static Button RowOf(GameWorld world, string cashText, string kind = "Session start")
    {
        var rows = world.UI.RestoreListPanel.Descendants().OfType<Button>().Where(b => b.Name == "RestoreRow").ToList();
        // The space after the amount keeps a short text from matching a longer one: "5" must not
        // find "$50 ". The ending tells apart rows of equal cash but different kind.
        return rows.FirstOrDefault(b => b.Find<Label>("Detail")!.Text is var t
                && t.StartsWith("$" + cashText + " ", StringComparison.Ordinal) && t.EndsWith(kind, StringComparison.Ordinal))
            ?? throw new Xunit.Sdk.XunitException("No row of $" + cashText + " among: " + string.Join(" | ", rows.Select(b => b.Find<Label>("Detail")!.Text)));
    }

    [Fact]
    public void After_a_repaired_load_and_two_minutes_of_play_the_earlier_good_save_is_restored_from_the_options()
    {
        using var folder = new SaveFolder();
        PutCurrent(folder, Life(5000));
        var good = SaveFolder.Run(folder.NewWorld());
        Assert.True(good.Master.startupFinished);
        Play(good, 31);

        // The save goes bad between two runs; the next run repairs it and plays on for two minutes.
        PutCurrent(folder, NeedsRepair(7000));
        // Taken before the run, because the repaired life is then saved over this file and its
        // digest could no longer be worked out.
        byte[] damaged = File.ReadAllBytes(folder.Current);
        var repaired = SaveFolder.Run(folder.NewWorld());
        Assert.True(repaired.Master.startupFinished);
        Play(repaired, 120);

        var entries = Entries(folder);
        Assert.DoesNotContain(entries, e => e.Digest == SaveHistoryEntry.DigestOf(damaged));
        // Exactly one session entry after two runs: the repaired start added none of its own.
        var earlier = Assert.Single(entries, e => e.Kind == SaveHistoryKind.Session);
        Assert.Equal(5000, CashOf(earlier));
        // Both save files now hold the repaired life: only the history still has the good one.
        Assert.Equal(7000, folder.Files.LoadPlayer().cash);
        Assert.Equal(7000, PlayerDataXml.Read(File.ReadAllBytes(folder.Backup)).cash);

        TestWorlds.Tap(repaired, "OptionsButton");
        TestWorlds.Tap(repaired, "RestoreEarlierSaveButton");
        UntilListRead(repaired);
        Assert.True(repaired.Scene.Input.Activate(RowOf(repaired, "5K")));
        Assert.True(repaired.UI.RestoreConfirmShown);
        TestWorlds.Tap(repaired, "ConfirmRestore");
        Assert.True(repaired.Scene.ReloadRequested);
        // The chosen life is already in the current save when the reload is asked for, so the next
        // start needs only the file.
        Assert.Equal((5000.0, 4000L), (folder.Files.LoadPlayer().cash, folder.Files.LoadPlayer().totalSeconds));

        var restored = SaveFolder.Run(folder.NewWorld());
        Assert.True(restored.Master.startupFinished);
        Assert.Equal(5000, restored.Master.cash);
        // The start itself may play a few seconds, so up to 3 above the saved 4000 pass.
        Assert.InRange(restored.Master.totalSeconds, 4000, 4003);
        // The life left is kept too, as one more entry to come back to.
        var left = Assert.Single(Entries(folder), e => e.Kind == SaveHistoryKind.Kept);
        Assert.Equal(7000, CashOf(left));
        // More than the 4000 it was loaded with, so the kept entry holds the two minutes played
        // and not just the life as first repaired.
        Assert.True(SaveHistoryFiles.Read(left).Record.totalSeconds > 4000);
    }

    [Fact]
    public void Restoring_asks_first_and_Cancel_or_Escape_changes_nothing()
    {
        using var folder = new SaveFolder();
        PutCurrent(folder, Life(5000));
        var world = SaveFolder.Run(folder.NewWorld());
        // The live cash now differs from the 5000 of the session entry, so a restore that slipped
        // through would show.
        world.Master.cash = 9000;
        Play(world, 31);
        // Taken after the play, so the saves it made are included; from here on only short frames
        // run.
        var before = Snapshot(folder.Path);

        TestWorlds.Tap(world, "OptionsButton");
        TestWorlds.Tap(world, "RestoreEarlierSaveButton");
        UntilListRead(world);
        Assert.True(world.Scene.Input.Activate(RowOf(world, "5K")));
        TestWorlds.Tap(world, "CancelRestore");
        Assert.False(world.UI.RestoreConfirmShown);
        Assert.True(world.UI.RestoreListPanel.ActiveInHierarchy);

        Assert.True(world.Scene.Input.Activate(RowOf(world, "5K")));
        world.Scene.Input.PressKey(Key.Escape);
        world.Scene.Tick(1 / 60.0);
        Assert.False(world.UI.RestoreConfirmShown);
        Assert.True(world.UI.RestoreListPanel.ActiveInHierarchy);
        // The first Escape closed just the question; a second one, after a frame to handle the
        // first, closes the list.
        world.Scene.Input.PressKey(Key.Escape);
        world.Scene.Tick(1 / 60.0);
        Assert.False(world.UI.RestoreListPanel.ActiveInHierarchy);

        Assert.False(world.Scene.ReloadRequested);
        Assert.Equal(9000, world.Master.cash);
        // Names are compared first, since the loop below walks only the old files and would miss
        // an added one.
        Assert.Equal(before.Keys.Order(), Snapshot(folder.Path).Keys.Order());
        foreach (var (name, bytes) in before) Assert.Equal(bytes, Snapshot(folder.Path)[name]);
    }

    [Fact]
    public void The_load_failure_screen_restores_an_earlier_save_and_the_game_starts_on_it()
    {
        using var folder = new SaveFolder();
        PutCurrent(folder, Life(5000));
        Play(SaveFolder.Run(folder.NewWorld()), 1);
        // The good entry has to be on disk before the current save is spoiled and the backup
        // deleted, as it is then the only sound copy.
        SaveHistory.WaitForWrites();

        // Refused whole: the cash is no number. No backup beside it either.
        File.WriteAllText(folder.Current, "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<PlayerData><cash>lots</cash></PlayerData>\n");
        File.Delete(folder.Backup);
        byte[] refused = File.ReadAllBytes(folder.Current);
        var world = SaveFolder.Run(folder.NewWorld(), seconds: 6);
        Assert.False(world.Master.startupFinished, world.Master.cash.ToString());
        Assert.True(world.UI.restoreEarlierButton.ActiveInHierarchy);

        Assert.True(world.UI.restoreEarlierButton.Click());
        UntilListRead(world);
        // The keys reach the load screen's list: Escape backs out of it as anywhere else.
        world.Scene.Input.PressKey(Key.Escape);
        world.Scene.Tick(1 / 60.0);
        Assert.False(world.UI.RestoreListPanel.ActiveInHierarchy);
        Assert.Equal(refused, File.ReadAllBytes(folder.Current));

        Assert.True(world.UI.restoreEarlierButton.Click());
        UntilListRead(world);
        Assert.True(world.Scene.Input.Activate(RowOf(world, "5K")));
        Assert.Contains("did not load is replaced", world.UI.restoreList.ConfirmText.Text);
        Assert.True(((Button)world.UI.restoreList.ConfirmButton).Click());
        // Three seconds in the same world: here the game starts on the restored save without a new
        // world being made.
        for (int i = 0; i < 12; i++) world.Scene.Tick(0.25);

        Assert.True(world.Master.startupFinished, world.UI.loadBlockerText.Text);
        Assert.Equal(5000, world.Master.cash);
        Assert.False(world.UI.attemptingLoadBlocker.ActiveInHierarchy);
        // The refused file was no good save: it never joined the earlier saves.
        Assert.DoesNotContain(Entries(folder), e => e.Digest == SaveHistoryEntry.DigestOf(refused));
    }

    [Fact]
    public void The_first_save_of_each_day_is_kept_and_later_ones_that_day_are_not()
    {
        using var folder = new SaveFolder();
        var world = SaveFolder.Run(folder.NewWorld());
        Play(world, 95);
        Assert.Single(Entries(folder), e => e.Kind == SaveHistoryKind.Day);

        // Moving the folder's clock to the next day lets one more day entry in; the cash of 321
        // marks it.
        folder.Now = folder.Now.AddDays(1);
        world.Master.cash = 321;
        Play(world, 31);
        var days = Entries(folder).Where(e => e.Kind == SaveHistoryKind.Day).ToList();
        Assert.Equal(2, days.Count);
        // The new day's entry comes first, so the list runs from newest to oldest.
        Assert.Equal(321, CashOf(days[0]));
    }

    [Fact]
    public void Delete_Save_Data_takes_the_earlier_saves_with_it()
    {
        using var folder = new SaveFolder();
        PutCurrent(folder, Life(5000));
        var world = SaveFolder.Run(folder.NewWorld());
        Play(world, 31);
        // Without this check the missing folder below could mean that no history was ever written.
        Assert.NotEmpty(Entries(folder));

        world.Master.ResetData();
        Assert.False(Directory.Exists(SaveHistoryFiles.FolderOf(folder.Path)));
    }

    [Fact]
    public void Signed_in_the_cloud_copy_follows_the_restore_so_the_longer_life_does_not_come_back()
    {
        using var folder = new SaveFolder();
        var cloud = new MemoryCloudSave();
        PutCurrent(folder, Life(5000));
        var world = Started(folder, cloud);
        world.Master.cash = 8e8;
        // 90,000 seconds against the 4000 in the file make this the longer life, and the save
        // below puts it in the cloud.
        world.Master.totalSeconds = 90_000;
        world.Master.Save();
        Assert.Equal(8e8, PlayerDataXml.Read(cloud.DataOf(GameServices.SavedGameName)!).cash);

        // The session entry holds the life as it was at the start, with 5000, not the changed one.
        var start = world.Master.saveHistory.Restorable().First(e => e.Entry.Kind == SaveHistoryKind.Session);
        Assert.True(world.Master.RestoreEarlierSave(start.Entry));
        world.Run(0.5);
        Assert.True(world.Scene.ReloadRequested);
        Assert.Equal(5000, PlayerDataXml.Read(cloud.DataOf(GameServices.SavedGameName)!).cash);

        // Same folder and same cloud: a cloud copy still holding the longer life could win at this
        // start.
        var next = Started(folder, cloud);
        Assert.Equal(5000, next.Master.cash);
    }
}
