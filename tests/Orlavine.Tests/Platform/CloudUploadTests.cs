/*
 * Follows the cloud copy through saving, quitting and resetting, with a store that can be told to
 * hold its commits, fail or stay silent. Each test starts a game on a CloudWorld, sets the store's
 * mode, acts through the game and then compares the store with the local file or the scene's quit
 * state. Time passes only through the ticks a test makes, so an upload that is held or unanswered
 * stays that way until the test releases it or ticks past the limit.
 */
using System.Globalization;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;

namespace Orlavine.Tests.Platform;

/// <summary>The cloud copy follows every local save, waits for the quit, and goes with a data reset.</summary>
[Collection(ShortFormSwitch.Name)]
public class CloudUploadTests
{
    [Fact]
    public void Every_local_save_is_uploaded_with_its_description_and_played_time()
    {
        // The description holds a date and a time in the current culture's short form, so the
        // culture is fixed for the comparison.
        using var culture = new CultureScope("en-US");
        using var w = new CloudWorld();
        var world = w.Started();
        world.Master.cash = 77;
        world.Master.totalSeconds = 4321;

        world.Master.Save();

        var info = w.Cloud.InfoOf(GameServices.SavedGameName)!;
        Assert.Equal(File.ReadAllBytes(w.Folder.Current), w.Cloud.DataOf(GameServices.SavedGameName));
        Assert.Equal(TimeSpan.FromSeconds(4321), info.PlayedTime);
        DateTime local = DateTime.SpecifyKind(w.Folder.Now, DateTimeKind.Utc).ToLocalTime();
        Assert.Equal("Orlavine - " + local.ToString("d", CultureInfo.CurrentCulture) + " " + local.ToString("t", CultureInfo.CurrentCulture),
            info.Description);
        // No tick has passed since Save: with a store that answers at once the upload is over when
        // the call returns.
        Assert.False(world.Master.gameServices.isSavingToCloud);

        for (int i = 0; i < 30; i++) world.Scene.Tick(1);
        // The test calls Save once, so the total of two also counts a commit the game makes by
        // itself in these thirty seconds.
        Assert.Equal(2, w.Cloud.Commits);
    }

    [Fact]
    public void Signed_out_nothing_is_uploaded()
    {
        using var w = new CloudWorld();
        var world = w.Started(signedIn: false);
        world.Master.Save();
        Assert.Equal(0, w.Cloud.Commits);
        Assert.Empty(w.Cloud.Keys);
    }

    [Fact]
    public void A_save_while_an_upload_runs_follows_it_and_the_quit_waits_for_both()
    {
        using var w = new CloudWorld();
        var world = w.Started();
        // From here commits stay open until they are released, which lets the second save meet a
        // running upload.
        w.Cloud.HoldCommits = true;
        world.Master.cash = 1;
        world.Master.Save();
        world.Master.cash = 2;
        world.Master.Save();
        // One and not two: the second save waits for the first upload and does not run beside it.
        Assert.Equal(1, w.Cloud.HeldCommits);

        Assert.False(world.Scene.RequestQuit());
        for (int i = 0; i < 5; i++) world.Scene.Tick(1 / 60.0);
        Assert.False(world.Scene.QuitApproved);
        Assert.True(world.Master.gameServices.isSavingToCloud);

        // The first upload lands; the newest save follows it.
        w.Cloud.ReleaseCommits();
        world.Scene.Tick(1 / 60.0);
        // Again one is held, but it is now the upload of the second save.
        Assert.Equal(1, w.Cloud.HeldCommits);
        Assert.False(world.Scene.QuitApproved);
        // The quit's own save waited for the uploads, and is uploaded in its turn.
        w.Cloud.HoldCommits = false;
        w.Cloud.ReleaseCommits();
        for (int i = 0; i < 3; i++) world.Scene.Tick(1 / 60.0);

        Assert.True(world.Scene.QuitApproved);
        // The three are the save with cash 1, the save with cash 2 and the quit's save.
        Assert.Equal(3, w.Cloud.Commits);
        Assert.Equal(2, PlayerDataXml.Read(w.Cloud.DataOf(GameServices.SavedGameName)!).cash);
    }

    [Fact]
    public void An_upload_that_never_answers_holds_the_quit_only_until_it_is_given_up()
    {
        using var w = new CloudWorld();
        var world = w.Started();
        w.Cloud.Silent = true;

        Assert.False(world.Scene.RequestQuit());
        // The quit must still wait after 9 seconds and be approved after 11, so the limit lies
        // between the two.
        for (int i = 0; i < 9; i++) world.Scene.Tick(1);
        Assert.False(world.Scene.QuitApproved);
        for (int i = 0; i < 2; i++) world.Scene.Tick(1);

        Assert.True(world.Scene.QuitApproved);
        Assert.True(world.Master.devLog.Contains("did not answer in time"));
    }

    [Fact]
    public void A_failed_upload_leaves_the_local_save_and_the_next_save_tries_again()
    {
        using var w = new CloudWorld();
        var world = w.Started();
        w.Cloud.Broken = true;
        world.Master.cash = 12;
        world.Master.SaveButton();

        Assert.Equal(12, PlayerDataXml.Read(File.ReadAllBytes(w.Folder.Current)).cash);
        // The player is told that the game was saved, because the local file was written; the
        // cloud failure shows in the log alone.
        Assert.Equal(Master.GameSavedText, world.UI.msgText.Text);
        Assert.True(world.Master.devLog.Contains("Cloud save failed"));

        w.Cloud.Broken = false;
        world.Master.Save();
        Assert.Equal(12, PlayerDataXml.Read(w.Cloud.DataOf(GameServices.SavedGameName)!).cash);
    }

    [Fact]
    public void A_data_reset_deletes_the_cloud_copies_and_then_the_app_ends()
    {
        using var w = new CloudWorld();
        var world = w.Started();
        world.Master.Save();
        w.PutCloud(CloudWorld.Life(50, 1), "Orlavine (conflicted copy).cloudsave");
        // Set before the reset, so the request to delete gets no answer and the app has to wait.
        w.Cloud.Silent = true;

        world.Master.ResetData();
        Assert.True(world.Master.suspendUntilCloudSaveGone);
        Assert.False(world.Scene.QuitApproved);

        // A store that does not answer cannot keep the app from ending.
        for (int i = 0; i < 11; i++) world.Scene.Tick(1);
        Assert.True(world.Scene.QuitApproved);
        Assert.Empty(Directory.GetFiles(w.Folder.Path, "*.xml"));

        // The silent store could not show a deletion, so a second world with an answering store
        // does. There the quit is approved without a single tick, and the conflicted copy is gone
        // with the main one.
        using var again = new CloudWorld();
        var second = again.Started();
        second.Master.Save();
        again.PutCloud(CloudWorld.Life(50, 1), "Orlavine (conflicted copy).cloudsave");
        second.Master.ResetData();
        Assert.True(second.Scene.QuitApproved);
        Assert.Empty(again.Cloud.Keys);
    }
}
