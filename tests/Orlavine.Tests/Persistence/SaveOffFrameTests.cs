using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// In the host's game the save is written on a worker: a frame never waits for the disk. A save asked
/// for while one is written waits, and the newest state is written once after it; the backup turns over
/// once per write; the quit does not end before the last save is on disk.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class SaveOffFrameTests
{
    /// <summary>Storage that holds every write until the test lets it go; counts the writes.</summary>
    private sealed class HeldDisk : IDisposable
    {
        public readonly ManualResetEventSlim Open = new(false);
        private int writes;
        public int Writes => Volatile.Read(ref writes);

        public void Write(byte[] save, Stream output)
        {
            Interlocked.Increment(ref writes);
            Open.Wait(TimeSpan.FromSeconds(30));
            output.Write(save);
        }

        public void Dispose() => Open.Dispose();
    }

    private static (GameWorld World, HeldDisk Disk) OffFrame(SaveFolder folder)
    {
        GameWorld world = folder.Started();
        world.Master.cash = 1;
        world.Master.Save();
        var disk = new HeldDisk();
        world.Master.save.writeBytes = disk.Write;
        world.Master.save.writesOffFrame = true;
        return (world, disk);
    }

    private static void SaveInAFrame(GameWorld world, double cash, List<bool> heard)
    {
        world.Scene.Scheduler.After(0, () =>
        {
            world.Master.cash = cash;
            world.Master.Save(heard.Add);
        });
        world.Scene.Tick(1 / 60.0);
    }

    [Fact]
    public void Saves_asked_for_while_one_is_written_wait_and_the_newest_state_is_written_once_after_it()
    {
        using var folder = new SaveFolder();
        var (world, disk) = OffFrame(folder);
        using var _ = disk;
        byte[] first = File.ReadAllBytes(folder.Current);
        var heard = new List<bool>();

        SaveInAFrame(world, 2, heard);
        // The frame ended with the write still held by the disk: it runs beside the game.
        Assert.True(world.Master.SaveWriteRunning);
        SaveInAFrame(world, 3, heard);
        SaveInAFrame(world, 4, heard);
        // The worker may not have begun yet; it never begins a second write before the first is let go.
        Assert.InRange(disk.Writes, 0, 1);
        Assert.Empty(heard);

        disk.Open.Set();
        for (int i = 0; i < 600 && world.Master.SaveWriteRunning; i++)
        {
            Thread.Sleep(5);
            world.Scene.Tick(1 / 60.0);
        }

        Assert.False(world.Master.SaveWriteRunning);
        Assert.Equal(2, disk.Writes);
        Assert.Equal([true, true, true], heard);
        Assert.True(world.Master.LastSaveSucceeded);
        Assert.Equal(4, folder.Files.LoadPlayer().cash);
        // Two writes, two turns of the backup: the one before the last write holds the first frame's state.
        Assert.Equal(2, PlayerDataXml.Read(File.ReadAllBytes(folder.Backup)).cash);
        Assert.NotEqual(first, File.ReadAllBytes(folder.Backup));
    }

    [Fact]
    public void The_quit_waits_for_the_write_under_way_and_the_save_behind_it()
    {
        using var folder = new SaveFolder();
        var (world, disk) = OffFrame(folder);
        using var _ = disk;
        var heard = new List<bool>();
        SaveInAFrame(world, 2, heard);
        SaveInAFrame(world, 3, heard);

        // The quit is asked for while the disk still holds the write: it cannot be approved yet (the
        // quit's own save waits behind it, with the state as it is now).
        world.Master.cash = 5;
        Assert.False(world.Scene.RequestQuit());
        var release = new Thread(() =>
        {
            Thread.Sleep(50);
            disk.Open.Set();
        });
        release.Start();
        for (int i = 0; i < 600 && !world.Scene.QuitApproved; i++)
        {
            Thread.Sleep(5);
            world.Scene.Tick(1 / 60.0);
        }
        release.Join();

        Assert.True(world.Scene.QuitApproved);
        Assert.False(world.Master.SaveWriteRunning);
        Assert.Equal(5, folder.Files.LoadPlayer().cash);
    }

    [Fact]
    public void A_write_that_does_not_read_back_on_the_worker_is_written_again_and_reported_after_it()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.Started();
        world.Master.save.writesOffFrame = true;
        int writes = 0;
        world.Master.save.writeBytes = (save, output) =>
        {
            // The first write is cut short by the storage; the one written again is whole.
            if (Interlocked.Increment(ref writes) == 1) output.Write(save.AsSpan(0, save.Length / 2));
            else output.Write(save);
        };
        var heard = new List<bool>();

        SaveInAFrame(world, 7, heard);
        world.Master.FinishSaveWrites();

        Assert.Equal(2, writes);
        Assert.Equal([true], heard);
        Assert.Equal(7, folder.Files.LoadPlayer().cash);
    }

    [Fact]
    public void A_delete_while_a_save_is_written_leaves_no_save_and_no_earlier_copy_behind()
    {
        using var folder = new SaveFolder();
        var (world, disk) = OffFrame(folder);
        using var _ = disk;
        var heard = new List<bool>();
        SaveInAFrame(world, 2, heard);
        SaveInAFrame(world, 3, heard);

        var release = new Thread(() =>
        {
            Thread.Sleep(50);
            disk.Open.Set();
        });
        release.Start();
        world.Master.ResetData();
        release.Join();
        for (int i = 0; i < 10; i++) world.Scene.Tick(1 / 60.0);

        Assert.False(world.Master.SaveWriteRunning);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.xml"));
        Assert.False(Directory.Exists(SaveHistoryFiles.FolderOf(folder.Path)) && Directory.EnumerateFiles(SaveHistoryFiles.FolderOf(folder.Path)).Any());
        Assert.Equal([false, false], heard);
    }
}
