/*
 * Plays one life on two simulated computers that share a cloud folder and checks whose outfits are
 * owned afterwards. Each computer is a GameWorld on its own SaveFolder with a FolderCloudSave on
 * the common path. Tests either let the first world save to the cloud or place the cloud files by
 * hand, give the second computer an earlier local save with PlayedBefore, then start it and
 * compare cash, owned items and log lines. Cloud work finishes over several ticks, so every wait
 * goes through TickUntil.
 */
using Orlavine.Desktop;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;
using Orlavine.Tests.Platform;

namespace Orlavine.Tests.Desktop;

/// <summary>
/// Two computers playing one life through a shared cloud folder: the outfits bought on one are owned on
/// the other once it plays on from that computer's longer-played save, and a wardrobe beside the cloud
/// save that is not that save's (another life, damage, a file far too large) never stops the game.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public sealed class FolderCloudWardrobeTests : IDisposable
{
    private readonly SaveFolder first = new();
    private readonly SaveFolder second = new();
    /// <summary>
    /// The shared folder lies inside the first computer's data folder, and the second computer is
    /// pointed at the same path.
    /// </summary>
    private string Cloud => Path.Combine(first.Path, FolderCloudSave.DefaultFolderName);
    private string CloudWardrobePath => Path.Combine(Cloud, GameServices.SavedGameName + FolderCloudSave.WardrobeExtension);

    public void Dispose()
    {
        first.Dispose();
        second.Dispose();
    }

    /// <summary>
    /// Only builds the world; Started runs it. The files under the data folder therefore have to be
    /// in place before Started is called.
    /// </summary>
    private GameWorld Computer(SaveFolder folder) => GameWorld.Create(new PlatformServices
    {
        DataDirectory = folder.Path,
        UtcNow = () => folder.Now,
        SignIn = new InstantSignIn(true),
        Cloud = new FolderCloudSave(Cloud, createIfMissing: true, () => folder.Now),
    }, new GameRandom(1));

    private static GameWorld Started(GameWorld world)
    {
        world.Scene.Start();
        TickUntil(world, () => world.Master.startupFinished);
        return world;
    }

    /// <summary>
    /// Gives up after 2000 ticks of 1/60 second, about 33 seconds of game time, and fails if the
    /// condition still does not hold. The short sleep leaves background file work time to finish
    /// between ticks.
    /// </summary>
    private static void TickUntil(GameWorld world, Func<bool> done)
    {
        for (int i = 0; i < 2000 && !done(); i++)
        {
            world.Scene.Tick(1 / 60.0);
            if (!done()) Thread.Sleep(1);
        }
        Assert.True(done());
    }

    private static void Buy(GameWorld world, string label)
    {
        var d = world.Master.datingFamily;
        world.Master.cash += 10_000;
        d.BuyAestheticItem(d.outfits.Concat(d.shoes).Concat(d.jewelry).First(i => i.label == label));
    }

    private static string[] Owned(GameWorld world)
    {
        var d = world.Master.datingFamily;
        return d.ownedOutfits.Concat(d.ownedShoes).Concat(d.ownedJewelry).Select(i => i.label).ToArray();
    }

    /// <summary>
    /// Tells a wardrobe that was refused, which leaves one line, from one that was taken or was not
    /// there, which leaves none.
    /// </summary>
    private static int CloudWardrobeLines(GameWorld world) =>
        world.Master.devLog.Lines.Count(l => l.Contains("cloud wardrobe", StringComparison.Ordinal));

    // The second computer has played the same life for a while and bought a jacket there.
    private static void PlayedBefore(SaveFolder folder, PlayerData life, string outfit)
    {
        var earlier = CloudWorld.Life(100, 5);
        // Sharing the install time makes this the same life as the cloud save. With only 100
        // seconds played, it is the shorter of the two and gives way to it.
        earlier.initialInstallTimeStamp = life.initialInstallTimeStamp;
        File.WriteAllBytes(folder.Current, PlayerDataXml.ToBytes(earlier));
        WardrobeFile.Write(folder.Path, new WardrobeRecord { life = WardrobeLife.Of(life), outfits = [outfit] });
    }

    [Fact]
    public void An_outfit_bought_on_one_computer_is_owned_on_the_other_that_plays_on_from_its_save()
    {
        var a = Started(Computer(first));
        Buy(a, "Hoodie");
        // Far more than the other computer's 100 seconds, so that the cloud save is the one played
        // on from.
        a.Master.totalSeconds = 5000;
        a.Master.Save();
        TickUntil(a, () => !a.Master.gameServices.isSavingToCloud);
        Assert.True(File.Exists(CloudWardrobePath));
        var life = PlayerDataXml.Read(File.ReadAllBytes(first.Current));
        double cash = a.Master.cash;

        PlayedBefore(second, life, "Leather Jacket");
        var b = Started(Computer(second));

        // The upper bound leaves room for time counted while the worlds tick.
        Assert.InRange(b.Master.totalSeconds, 5000, 5010);
        Assert.Equal(cash, b.Master.cash);
        // The jacket belongs to the same life, yet the wardrobe that came with the adopted save
        // replaces it whole.
        Assert.Equal(["Hoodie"], Owned(b));
        Assert.Equal(0, CloudWardrobeLines(b));
    }

    /// <summary>
    /// Each row gives the kind of cloud wardrobe, the outfits owned afterwards and the expected
    /// number of log lines. A wardrobe that is present but unusable is logged once; a missing one
    /// is normal and logs nothing.
    /// </summary>
    public static TheoryData<string, string[], int> CloudWardrobes => new()
    {
        // A wardrobe written with this very save but bought in another life.
        { "another life", ["Leather Jacket"], 1 },
        { "damaged", ["Leather Jacket"], 1 },
        { "far too large", ["Leather Jacket"], 1 },
        { "a folder", ["Leather Jacket"], 1 },
        // Left from an earlier save: the save that was written since has not brought its own yet.
        { "another save's", ["Leather Jacket"], 1 },
        { "none", ["Leather Jacket"], 0 },
    };

    [Theory]
    [MemberData(nameof(CloudWardrobes))]
    public async Task A_cloud_wardrobe_that_is_not_the_saves_leaves_the_local_one_of_that_life(string kind, string[] owned, int lines)
    {
        var life = CloudWorld.Life(5000, 321);
        byte[] saveBytes = PlayerDataXml.ToBytes(life);
        var store = new FolderCloudSave(Cloud, createIfMissing: true, () => first.Now);
        // Commits the save alone, so the switch below decides what lies beside it. "none" has no
        // case and leaves the place empty.
        Assert.Equal(CloudCommitOutcome.Written, await store.Commit(GameServices.SavedGameName, saveBytes, "Orlavine", TimeSpan.FromSeconds(5000)));
        var hoodie = new WardrobeRecord { life = WardrobeLife.Of(life), outfits = ["Hoodie"] };
        switch (kind)
        {
            case "another life":
                hoodie.life = SaveDates.ToText(SaveFolder.DefaultNow.AddDays(-40));
                // Written with the very bytes of the cloud save, so the tie to the save holds and
                // only the life inside can give it away.
                File.WriteAllBytes(CloudWardrobePath, CloudWardrobe.ToBytes(saveBytes, hoodie));
                break;
            case "damaged":
                File.WriteAllBytes(CloudWardrobePath, CloudWardrobe.ToBytes(saveBytes, hoodie)[..40]);
                break;
            case "far too large":
                // SetLength gives the size without writing content, and the using closes the file
                // before the game opens it.
                using (var huge = File.Create(CloudWardrobePath)) huge.SetLength(CloudWardrobe.MaxBytes + 1);
                break;
            case "a folder":
                Directory.CreateDirectory(CloudWardrobePath);
                break;
            case "another save's":
                // Here the life is left as it was and the tie is wrong: the wardrobe was made for
                // the bytes of a save with 4000 seconds.
                File.WriteAllBytes(CloudWardrobePath, CloudWardrobe.ToBytes(PlayerDataXml.ToBytes(CloudWorld.Life(4000, 300)), hoodie));
                break;
        }
        PlayedBefore(second, life, "Leather Jacket");

        var b = Started(Computer(second));

        // Cash of 321 and not the local 5 shows that the cloud save was adopted in spite of its
        // wardrobe, so the jacket was kept across the change of save.
        Assert.Equal(321, b.Master.cash);
        Assert.Equal(owned, Owned(b));
        Assert.Equal(lines, CloudWardrobeLines(b));
    }

    [Fact]
    public async Task A_damaged_cloud_wardrobe_with_a_local_one_of_another_life_starts_empty()
    {
        var life = CloudWorld.Life(5000, 321);
        var store = new FolderCloudSave(Cloud, createIfMissing: true, () => first.Now);
        await store.Commit(GameServices.SavedGameName, PlayerDataXml.ToBytes(life), "Orlavine", TimeSpan.FromSeconds(5000));
        File.WriteAllText(CloudWardrobePath, "{ damaged");
        // Neither wardrobe can be used: the cloud's does not parse, and the local one names a life
        // installed 40 days earlier. Keeping the jacket would hand it to a life that never bought
        // it.
        WardrobeFile.Write(second.Path, new WardrobeRecord { life = SaveDates.ToText(SaveFolder.DefaultNow.AddDays(-40)), outfits = ["Leather Jacket"] });

        var b = Started(Computer(second));

        Assert.Equal(321, b.Master.cash);
        Assert.Empty(Owned(b));
        Assert.Equal(1, CloudWardrobeLines(b));
    }

    [Fact]
    public void Delete_save_data_deletes_the_cloud_wardrobe_with_the_cloud_save()
    {
        var a = Started(Computer(first));
        Buy(a, "Hoodie");
        a.Master.Save();
        TickUntil(a, () => !a.Master.gameServices.isSavingToCloud);
        Assert.True(File.Exists(CloudWardrobePath));

        a.Master.ResetData();
        // ResetData does not finish the cloud deletion at once; the flag clears when it is done,
        // and only then can the folder be checked.
        TickUntil(a, () => !a.Master.suspendUntilCloudSaveGone);

        Assert.False(File.Exists(CloudWardrobePath));
        Assert.Empty(Directory.GetFiles(Cloud, "*" + FolderCloudSave.Extension));
    }
}
