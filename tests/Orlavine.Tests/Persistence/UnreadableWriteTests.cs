using System.Text;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// A write whose file does not read back (storage that garbles what it is given) is written again over
/// itself, never rotated over the backup, a bounded number of times: a disk that garbles once costs
/// nothing, one that always garbles leaves the backup as it was and tells the player once.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class UnreadableWriteTests
{
    /// <summary>Garbles the first <paramref name="badWrites"/> saves it is given, then writes truly; counts every write.</summary>
    private sealed class GarblingDisk(int badWrites)
    {
        public int Writes { get; private set; }

        public void Write(byte[] save, Stream output)
        {
            if (++Writes <= badWrites) output.Write(Encoding.UTF8.GetBytes("<PlayerData><cash>"));
            else output.Write(save);
        }
    }

    private static (GameWorld world, byte[] backup) TwoGoodSaves(SaveFolder folder)
    {
        GameWorld world = folder.Started();
        world.Master.cash = 1;
        world.Master.Save();
        world.Master.cash = 2;
        world.Master.Save();
        return (world, File.ReadAllBytes(folder.Backup));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(Master.MaxRewritesOfUnreadableSave)]
    public void A_write_that_does_not_read_back_is_written_again_until_it_does(int badWrites)
    {
        using var folder = new SaveFolder();
        var (world, _) = TwoGoodSaves(folder);
        byte[] lastGood = File.ReadAllBytes(folder.Current);
        var disk = new GarblingDisk(badWrites);
        world.Master.save.writeBytes = disk.Write;
        world.Master.cash = 3;

        world.Master.Save();

        Assert.Equal(badWrites + 1, disk.Writes);
        Assert.True(world.Master.LastSaveSucceeded);
        Assert.Equal(3, folder.Files.LoadPlayer().cash);
        // The save before this one is the backup: the garbled files never took its place.
        Assert.Equal(lastGood, File.ReadAllBytes(folder.Backup));
        Assert.NotEqual(Master.SaveFailedText, world.UI.msgText.Text);
    }

    [Fact]
    public void Storage_that_always_garbles_is_tried_a_bounded_number_of_times_and_the_backup_survives()
    {
        using var folder = new SaveFolder();
        var (world, _) = TwoGoodSaves(folder);
        byte[] lastGood = File.ReadAllBytes(folder.Current);
        var disk = new GarblingDisk(int.MaxValue);
        world.Master.save.writeBytes = disk.Write;
        world.Master.cash = 3;

        world.Master.Save();

        Assert.Equal(1 + Master.MaxRewritesOfUnreadableSave, disk.Writes);
        Assert.False(world.Master.LastSaveSucceeded);
        Assert.False(world.Master.savingGame);
        Assert.Equal(Master.SaveFailedText, world.UI.msgText.Text);
        Assert.Equal(lastGood, File.ReadAllBytes(folder.Backup));

        // The next save tries again, still without rotating the unreadable file over the good one, and
        // says nothing new; once the storage writes truly, the save is whole again.
        world.UI.msgText.Text = "";
        world.Master.Save();
        Assert.Equal(2 * (1 + Master.MaxRewritesOfUnreadableSave), disk.Writes);
        Assert.Equal("", world.UI.msgText.Text);
        Assert.Equal(lastGood, File.ReadAllBytes(folder.Backup));

        world.Master.save.writeBytes = static (save, output) => output.Write(save);
        world.Master.Save();
        Assert.True(world.Master.LastSaveSucceeded);
        Assert.Equal(3, folder.Files.LoadPlayer().cash);
        Assert.Equal(lastGood, File.ReadAllBytes(folder.Backup));
    }
}
