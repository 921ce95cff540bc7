using Orlavine.Engine;
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// A current save that did not load cleanly is not a save to keep: the first write after such a load
/// replaces it and leaves the backup as it was; the writes after that rotate as always.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class BackupStaysGoodTests
{
    private static PlayerData Life(double cash, double installedHoursAgo = 2) => new()
    {
        cash = cash,
        totalSeconds = 4000,
        timeStamp = SaveDates.ToText(SaveFolder.DefaultNow),
        // Installed under a day ago by default: the day-old feedback quest stays shut.
        initialInstallTimeStamp = SaveDates.ToText(SaveFolder.DefaultNow.AddHours(-installedHoursAgo)),
        setInitialInstallDate = true,
        hp = new Stat { currentValue = 10, maxValue = 10 },
        energy = new Stat { currentValue = 10, maxValue = 10 },
        hunger = new Stat { currentValue = 50, maxValue = 50 },
    };

    private static void Put(SaveFolder folder, PlayerData current, PlayerData backup)
    {
        File.WriteAllBytes(folder.Backup, PlayerDataXml.ToBytes(backup));
        File.SetLastWriteTimeUtc(folder.Backup, new DateTime(2024, 4, 30, 0, 0, 0, DateTimeKind.Utc));
        File.WriteAllBytes(folder.Current, PlayerDataXml.ToBytes(current));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_needed_repairs_is_replaced_without_touching_the_backup(bool cloudWon)
    {
        using var folder = new SaveFolder();
        PlayerData damaged = Life(5);
        damaged.hp = new Stat { currentValue = double.NaN, maxValue = 0 };
        Put(folder, damaged, Life(3));
        byte[] backup = File.ReadAllBytes(folder.Backup);

        GameWorld world = folder.NewWorld();
        if (cloudWon)
        {
            PlayerData cloud = Life(8);
            cloud.totalSeconds = 9000;
            world.Master.PreInitialize(true, cloud);
        }
        SaveFolder.Run(world);
        Assert.True(world.Master.startupFinished, world.UI.loadBlockerText.Text);

        for (int i = 0; i < 30; i++) world.Scene.Tick(1);
        Assert.Equal(backup, File.ReadAllBytes(folder.Backup));
        byte[] firstWrite = File.ReadAllBytes(folder.Current);
        Assert.Equal(cloudWon ? 8 : 5, PlayerDataXml.Read(firstWrite).cash);

        for (int i = 0; i < 30; i++) world.Scene.Tick(1);
        Assert.Equal(firstWrite, File.ReadAllBytes(folder.Backup));
    }

    [Fact]
    public void A_save_that_loaded_cleanly_becomes_the_backup_at_the_first_write()
    {
        using var folder = new SaveFolder();
        Put(folder, Life(5), Life(3));
        byte[] current = File.ReadAllBytes(folder.Current);

        GameWorld world = SaveFolder.Run(folder.NewWorld());
        for (int i = 0; i < 30; i++) world.Scene.Tick(1);

        Assert.Equal(current, File.ReadAllBytes(folder.Backup));
    }

    [Fact]
    public void The_first_clock_save_and_the_day_old_quest_it_opens_are_one_write_that_spares_the_backup()
    {
        using var folder = new SaveFolder();
        PlayerData damaged = Life(5, installedHoursAgo: 48);
        damaged.hp = new Stat { currentValue = double.NaN, maxValue = 0 };
        Put(folder, damaged, Life(3, installedHoursAgo: 48));
        byte[] backup = File.ReadAllBytes(folder.Backup);

        GameWorld world = SaveFolder.Run(folder.NewWorld());
        Assert.True(world.Master.startupFinished, world.UI.loadBlockerText.Text);
        Assert.False(world.Master.gotFeedbackQuest);

        for (int i = 0; i < 30; i++) world.Scene.Tick(1);

        // The clock saved and the quest it opened saved again, in the same frame: one write, which
        // replaced the repaired file and left the good backup where it was.
        Assert.True(world.Master.gotFeedbackQuest);
        Assert.Equal(backup, File.ReadAllBytes(folder.Backup));
        Assert.Equal(5, folder.Files.LoadPlayer().cash);
    }
}
