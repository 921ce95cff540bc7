/*
 * Sets up a local save and a cloud copy, starts a game on them and reads from its cash and
 * development log which one it took. CloudWorld holds both stores, so a test fills them first,
 * spoils the cloud if it needs to, and then builds the world. StartAndWait ticks the scene until
 * the start must be over; the signed-out test uses SaveFolder.Run instead. PutBadCloud makes the
 * damaged, unreachable and silent clouds that BadClouds names.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;

namespace Orlavine.Tests.Platform;

/// <summary>
/// Which save a start loads when the cloud holds one: the longer played wins, a tie goes to the cloud, and
/// a cloud copy that is damaged, unreachable or silent leaves the game on its local files without a word
/// to the player, and never replaces a good local save.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class CloudChoiceTests
{
    /// <summary>
    /// The two amounts differ so that the cash after the start tells which save was loaded; 0 means
    /// neither was.
    /// </summary>
    private const double LocalCash = 5, CloudCash = 8;

    /// <summary>
    /// The default of 2.5 seconds makes ten ticks of 0.25. A start that is still unfinished then
    /// fails here, with the blocker's text as the message, so callers that expect a wait for the
    /// cloud must pass a longer time.
    /// </summary>
    private static GameWorld StartAndWait(CloudWorld w, double seconds = 2.5)
    {
        var world = w.NewWorld();
        world.Scene.Start();
        for (double t = 0; t < seconds; t += 0.25) world.Scene.Tick(0.25);
        Assert.True(world.Master.startupFinished, world.UI.loadBlockerText.Text);
        return world;
    }

    /// <summary>
    /// A null means that no save is put in that place. With a local save of 100 seconds the cloud
    /// wins at 100 and 101 and loses at 99. With no local save, 1 second is enough for the cloud,
    /// but 0 is not taken as a tie: the game starts with no cash.
    /// </summary>
    [Theory]
    [InlineData(1L, null, CloudCash, "Loading data from cloud.")]
    [InlineData(0L, null, 0.0, "Cloud save overridden by local save!")]
    [InlineData(100L, 100L, CloudCash, "Loading data from cloud.")]
    [InlineData(101L, 100L, CloudCash, "Loading data from cloud.")]
    [InlineData(99L, 100L, LocalCash, "Cloud save overridden by local save!")]
    [InlineData(null, 100L, LocalCash, "Cloud save found to contain null data!")]
    [InlineData(null, null, 0.0, "Cloud save found to contain null data!")]
    public void The_longer_played_save_wins_and_a_tie_goes_to_the_cloud(long? cloudSeconds, long? localSeconds, double loadedCash, string logLine)
    {
        using var w = new CloudWorld();
        if (localSeconds is { } l) w.PutLocal(CloudWorld.Life(l, LocalCash));
        if (cloudSeconds is { } c) w.PutCloud(CloudWorld.Life(c, CloudCash));

        var world = StartAndWait(w);

        Assert.Equal(loadedCash, world.Master.cash);
        Assert.True(world.Master.devLog.Contains(logLine), string.Join("\n", world.Master.devLog.Lines));
    }

    [Fact]
    public void Signed_out_the_cloud_is_never_asked()
    {
        using var w = new CloudWorld();
        w.PutLocal(CloudWorld.Life(100, LocalCash));
        w.PutCloud(CloudWorld.Life(5000, CloudCash));
        // A broken store makes a request that is sent by mistake fail, and the 31 one-second ticks
        // below give a late one time to show in the log.
        w.Cloud.Broken = true;

        var world = SaveFolder.Run(w.NewWorld(signedIn: false));
        for (int i = 0; i < 31; i++) world.Scene.Tick(1);

        Assert.Equal(LocalCash, world.Master.cash);
        Assert.True(world.Master.devLog.Contains("Loaded from local save"));
        Assert.False(world.Master.devLog.Contains("Attempting to"));
    }

    /// <summary>
    /// Each row pairs a kind, which PutBadCloud switches on, with a piece of the log line expected
    /// for it. The kinds must be spelled alike in both places, as one without a case leaves the
    /// cloud empty.
    /// </summary>
    public static TheoryData<string, string> BadClouds => new()
    {
        { "not a save at all", "The cloud save is damaged" },
        { "cut short", "The cloud save is damaged" },
        { "well formed, but no record", "The cloud save is damaged" },
        { "values no game can reach", "holds values no game can reach" },
        { "store unreachable", "Cloud load failed" },
        { "store silent", "did not answer in time" },
    };

    /// <summary>
    /// Each copy claims 9000 seconds against the local save's 100, so by time played the cloud
    /// would win; it has to lose because of its fault.
    /// </summary>
    private static void PutBadCloud(CloudWorld w, string kind)
    {
        byte[] good = PlayerDataXml.ToBytes(CloudWorld.Life(9000, CloudCash));
        switch (kind)
        {
            case "not a save at all": w.Cloud.Put("Orlavine", "Orlavine", "\u0001\u0002 hello"u8.ToArray(), TimeSpan.FromSeconds(9000)); break;
            case "cut short": w.Cloud.Put("Orlavine", "Orlavine", good[..(good.Length / 2)], TimeSpan.FromSeconds(9000)); break;
            case "well formed, but no record":
                w.Cloud.Put("Orlavine", "Orlavine", "<?xml version=\"1.0\"?><PlayerData><cash>lots</cash></PlayerData>"u8.ToArray(), TimeSpan.FromSeconds(9000));
                break;
            case "values no game can reach":
                var odd = CloudWorld.Life(9000, CloudCash);
                odd.hp = new Stat { currentValue = double.NaN, maxValue = 0 };
                w.PutCloud(odd);
                break;
            case "store unreachable": w.PutCloud(CloudWorld.Life(9000, CloudCash)); w.Cloud.Broken = true; break;
            case "store silent": w.PutCloud(CloudWorld.Life(9000, CloudCash)); w.Cloud.Silent = true; break;
        }
    }

    [Theory]
    [MemberData(nameof(BadClouds))]
    public void A_bad_cloud_copy_starts_the_game_on_the_local_save_says_nothing_and_is_replaced_by_it(string kind, string warning)
    {
        using var w = new CloudWorld();
        w.PutLocal(CloudWorld.Life(100, LocalCash));
        byte[] local = File.ReadAllBytes(w.Folder.Current);
        PutBadCloud(w, kind);

        // The silent store is given up on after the timeout, so this case must run past it; the
        // others are done in the default time.
        var world = StartAndWait(w, kind == "store silent" ? GameServices.CloudAnswerTimeoutSeconds + 1.5 : 2.5);

        Assert.Equal(LocalCash, world.Master.cash);
        Assert.True(world.Master.devLog.Contains(warning), string.Join("\n", world.Master.devLog.Lines));
        Assert.False(world.UI.messageBox.Active);
        Assert.False(world.UI.warningBox.Active);
        // Compared before SaveButton runs below, because that writes the current file anew.
        Assert.Equal(local, File.ReadAllBytes(w.Folder.Current));

        // The store has to work again before the save, or the upload could not replace the bad
        // copy. The cloud must then hold the local file byte for byte, although the old copy
        // claimed far more time played.
        w.Cloud.Broken = w.Cloud.Silent = false;
        world.Master.SaveButton();
        Assert.Equal(LocalCash, PlayerDataXml.Read(File.ReadAllBytes(w.Folder.Current)).cash);
        Assert.Equal(File.ReadAllBytes(w.Folder.Current), w.Cloud.DataOf("Orlavine"));
    }

    [Fact]
    public void A_cloud_wardrobe_that_never_answers_still_loads_the_longer_played_cloud_save()
    {
        using var w = new CloudWorld();
        w.PutLocal(CloudWorld.Life(100, LocalCash));
        w.PutCloud(CloudWorld.Life(9000, CloudCash));
        // Just the wardrobe goes unanswered here. The start still has to wait out the timeout, but
        // the cloud save itself must not be dropped for it.
        w.Cloud.WardrobeSilent = true;

        var world = StartAndWait(w, GameServices.CloudAnswerTimeoutSeconds + 1.5);

        Assert.Equal(CloudCash, world.Master.cash);
        Assert.True(world.Master.devLog.Contains("did not answer in time"), string.Join("\n", world.Master.devLog.Lines));
    }

    [Fact]
    public void With_no_local_save_a_cloud_copy_that_needs_repairs_is_loaded_repaired()
    {
        using var w = new CloudWorld();
        var odd = CloudWorld.Life(9000, CloudCash);
        // The same odd hp makes the cloud copy lose when there is a local save; with none to fall
        // back on, it is mended and loaded.
        odd.hp = new Stat { currentValue = double.NaN, maxValue = 0 };
        w.PutCloud(odd);

        var world = StartAndWait(w);

        Assert.Equal(CloudCash, world.Master.cash);
        Assert.Equal(world.Master.hp.maxValue, world.Master.hp.currentValue);
        Assert.True(world.Master.devLog.Contains("Cloud save repaired: hp"), string.Join("\n", world.Master.devLog.Lines));
    }

    [Fact]
    public void The_longest_played_of_the_cloud_copies_is_the_one_opened()
    {
        // The longest played copy is put in second, so taking simply the first or the last one
        // would fail, and each copy has its own cash.
        using var w = new CloudWorld();
        w.PutCloud(CloudWorld.Life(300, 1));
        w.PutCloud(CloudWorld.Life(900, CloudCash), "Orlavine (conflicted copy).cloudsave");
        w.PutCloud(CloudWorld.Life(600, 3), "Orlavine.sync-conflict.cloudsave");

        var world = StartAndWait(w);

        Assert.Equal(CloudCash, world.Master.cash);
        // The life goes on counting during the ticks after it is loaded, so a few seconds above
        // 900 are allowed.
        Assert.InRange(world.Master.totalSeconds, 900, 905);
    }
}
