/*
 * Runs a whole GameWorld against a FolderCloudSave in a temporary folder. Startup and cloud saves
 * finish only after an answer from another thread, so each test keeps ticking frames until a flag
 * on the game shows the step is done. Only then does it compare the game, the local save and the
 * cloud file.
 */
using Orlavine.Desktop;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;
using Orlavine.Tests.Platform;

namespace Orlavine.Tests.Desktop;

/// <summary>The whole game on the desktop's cloud folder, whose answers come from another thread.</summary>
[Collection(ShortFormSwitch.Name)]
public sealed class FolderCloudGameTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private string Cloud => Path.Combine(folder.Path, FolderCloudSave.DefaultFolderName);

    public void Dispose() => folder.Dispose();

    private GameWorld World() => GameWorld.Create(new PlatformServices
    {
        DataDirectory = folder.Path,
        UtcNow = () => folder.Now,
        SignIn = new InstantSignIn(true),
        Cloud = new FolderCloudSave(Cloud, createIfMissing: true, () => folder.Now),
    }, new GameRandom(1));

    // Frames until the condition holds; the cloud folder answers on its own thread.
    private static void TickUntil(GameWorld world, Func<bool> done)
    {
        // Each pass plays one frame and then sleeps a millisecond to let the cloud's thread
        // answer. After 2000 frames without the condition the assert below fails, so a lost answer
        // cannot hang the run.
        for (int i = 0; i < 2000 && !done(); i++)
        {
            world.Scene.Tick(1 / 60.0);
            if (!done()) Thread.Sleep(1);
        }
        Assert.True(done());
    }

    [Fact]
    public void A_damaged_cloud_file_starts_the_game_on_the_local_save_and_the_next_save_replaces_it()
    {
        File.WriteAllBytes(folder.Current, PlayerDataXml.ToBytes(CloudWorld.Life(100, 5)));
        Directory.CreateDirectory(Cloud);
        File.WriteAllText(Path.Combine(Cloud, "Orlavine.cloudsave"), "{ damaged");

        var world = World();
        world.Scene.Start();
        TickUntil(world, () => world.Master.startupFinished);
        // The 5 comes from the local save, so the damaged cloud file neither stopped the start nor
        // replaced the player's data.
        Assert.Equal(5, world.Master.cash);
        Assert.True(world.Master.devLog.Contains("Orlavine.cloudsave is damaged"), string.Join("\n", world.Master.devLog.Lines));

        world.Master.Save();
        TickUntil(world, () => !world.Master.gameServices.isSavingToCloud);

        var file = CloudSaveFile.Parse(File.ReadAllBytes(Path.Combine(Cloud, "Orlavine.cloudsave")));
        // The cloud file must carry the local save byte for byte, along with the played time that
        // later decides which save is longer.
        Assert.Equal(File.ReadAllBytes(folder.Current), file.Data);
        Assert.Equal(world.Master.totalSeconds, file.PlayedSeconds);
    }

    [Fact]
    public void The_next_start_on_another_data_folder_plays_on_from_the_longer_save()
    {
        var world = World();
        world.Scene.Start();
        TickUntil(world, () => world.Master.startupFinished);
        world.Master.cash = 321;
        world.Master.totalSeconds = 5000;
        world.Master.Save();
        TickUntil(world, () => !world.Master.gameServices.isSavingToCloud);

        // A second data folder with a shorter save of its own plays the part of another computer.
        // It shares only the cloud folder, which the first world has already made, so
        // createIfMissing can be false.
        using var other = new SaveFolder();
        File.WriteAllBytes(other.Current, PlayerDataXml.ToBytes(CloudWorld.Life(100, 5)));
        var second = GameWorld.Create(new PlatformServices
        {
            DataDirectory = other.Path,
            UtcNow = () => other.Now,
            SignIn = new InstantSignIn(true),
            Cloud = new FolderCloudSave(Cloud, createIfMissing: false, () => other.Now),
        }, new GameRandom(1));
        second.Scene.Start();
        TickUntil(second, () => second.Master.startupFinished);

        Assert.Equal(321, second.Master.cash);
        // The upper bound leaves room for seconds counted while the second game starts.
        Assert.InRange(second.Master.totalSeconds, 5000, 5010);
    }
}
