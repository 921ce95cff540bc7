/*
 * Plays the whole game on a temporary folder through saves, restarts, pauses, quits and deletion,
 * and checks which files and messages come out. A test builds a world on its own SaveFolder,
 * changes the life through Master, acts through the scene or the buttons, and reads the result
 * back with folder.Files, a separate manager on the same folder. Started runs 2.5 seconds of
 * frames, short of the game's thirty-second save, so there is no save file until the test causes
 * one.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// SaveFolder remembers the static shortenToString and puts it back on Dispose, so classes that
/// depend on that switch share a collection, which xUnit does not run in parallel with itself.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class SaveLifecycleTests
{
    [Fact]
    public void A_saved_life_comes_back_after_a_restart_on_the_same_folder()
    {
        using var folder = new SaveFolder();
        string job;
        {
            // The braces end the names, not the world: nothing shuts the first game down, so the
            // restart is simply a second world that has to find the life on disk.
            GameWorld first = folder.Started();
            Master m = first.Master;
            Assert.True(m.preInitDone);
            job = m.jobs[2].label;
            m.cash = 1234.56;
            // Beyond the range of a long (about 9.2e18), so the balance has to survive as a
            // double.
            m.bankBalance = 1e21;
            m.currentJob = job;
            Job j = m.GetJob(job);
            j.experience = 17;
            // Stored back by index, so the list holds the 17 whether GetJob hands out a copy or
            // the entry itself.
            m.jobs[m.jobDictionary[job]] = j;
            m.AddItem(m.items[0].label, 3);
            first.Scene.Tick(1);
            m.Save();
            Assert.True(m.LastSaveSucceeded);
        }
        // Taken from the file rather than from m, so the comparison below is with what reached the
        // disk.
        long played = folder.Files.LoadPlayer().totalSeconds;
        Assert.True(played > 0);

        // The world's UtcNow reads Now at every call, so the second start-up sees a time five
        // seconds after the save.
        folder.Now = folder.Now.AddSeconds(5);
        GameWorld second = folder.Started();
        Master back = second.Master;

        Assert.Equal(1234.56, back.cash);
        Assert.Equal(1e21, back.bankBalance);
        // Not an exact match, because the second world has run frames of its own by now.
        Assert.True(back.totalSeconds >= played);
        Assert.Equal(job, back.currentJob);
        Assert.Equal(17, back.GetJob(job).experience);
        Assert.Equal(3, back.AmountOwned(back.items[0].label, back.GetItemType(back.items[0].label)));
        // The first start-up's session came back with the save and the second start-up adds its
        // own: 1 + 1.
        Assert.Equal(2, back.totalSessions);
        Assert.Equal(7, back.versionController);
    }

    [Fact]
    public void A_write_that_fails_keeps_both_files_and_tells_the_player_once_per_failing_streak()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.Started();
        Master m = world.Master;
        // Two saves are needed to have both files: the first makes the current one, the second
        // moves it to the backup.
        m.Save();
        m.Save();
        byte[] current = File.ReadAllBytes(folder.Current);
        byte[] backup = File.ReadAllBytes(folder.Backup);

        // Anything in the way of the temporary file makes every write fail, for any user (a read-only
        // folder does not stop an administrator).
        string blocker = Path.Combine(folder.Path, SaveManager.TempFileName);
        Directory.CreateDirectory(blocker);
        // Differs from what is on disk, so a write that slipped through would change the bytes
        // compared below; the same 5 later identifies the save that succeeds.
        m.cash = 5;
        m.Save();

        Assert.False(m.LastSaveSucceeded);
        // The flag has to drop after a failure too, since while it is up the save button writes
        // nothing.
        Assert.False(m.savingGame);
        Assert.Equal(Master.SaveFailedText, world.UI.msgText.Text);
        Assert.Equal(current, File.ReadAllBytes(folder.Current));
        Assert.Equal(backup, File.ReadAllBytes(folder.Backup));

        // Blanked so that silence can be seen; the old text would look the same as a repeated
        // message. The thirty seconds let the game's own save come due and fail as well.
        world.UI.msgText.Text = "";
        world.Scene.Tick(30);
        m.Save();
        Assert.Equal("", world.UI.msgText.Text);
        Assert.Equal(backup, File.ReadAllBytes(folder.Backup));

        // A success ends the streak, so the next failure is announced again: several failures give
        // one message, then a success, then one failure gives the second.
        Directory.Delete(blocker);
        m.Save();
        Assert.True(m.LastSaveSucceeded);
        Assert.Equal(5, folder.Files.LoadPlayer().cash);
        Directory.CreateDirectory(blocker);
        m.Save();
        Assert.Equal(Master.SaveFailedText, world.UI.msgText.Text);
    }

    [Fact]
    public void A_write_into_a_read_only_folder_fails_plainly_and_keeps_the_files()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.Started();
        world.Master.Save();
        world.Master.Save();
        byte[] backup = File.ReadAllBytes(folder.Backup);
        // Unix file modes cannot be set on Windows, where SetUnixFileMode throws.
        if (OperatingSystem.IsWindows()) return;
        // Read and execute still let the files be listed and opened, but no entry can be created,
        // renamed or removed.
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            bool blocked;
            try { File.WriteAllText(Path.Combine(folder.Path, "probe"), ""); blocked = false; }
            catch (UnauthorizedAccessException) { blocked = true; }
            // An administrator writes through file modes; the test above covers that case.
            if (!blocked) return;

            world.Master.Save();
            Assert.False(world.Master.LastSaveSucceeded);
            Assert.False(world.Master.savingGame);
            Assert.Equal(Master.SaveFailedText, world.UI.msgText.Text);
            Assert.Equal(backup, File.ReadAllBytes(folder.Backup));
        }
        finally
        {
            // Runs on the early return as well, and before the folder is disposed: Dispose
            // swallows a refused delete, so without write permission the folder would quietly stay
            // behind.
            File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    [Fact]
    public void Going_to_the_background_saves_once_the_start_up_has_begun()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.NewWorld();
        // Scene.Start has not run, so no life has been loaded and there is nothing that may be
        // written yet.
        world.Scene.SetPaused(true);
        Assert.False(File.Exists(folder.Current));
        world.Scene.SetPaused(false);

        SaveFolder.Run(world);
        // Moves the clock away from the start-up time, so pauseTime can match only if it was taken
        // at the pause.
        folder.Now = folder.Now.AddMinutes(3);
        world.Master.cash = 42;
        world.Scene.SetPaused(true);

        Assert.Equal(folder.Now, world.Master.pauseTime);
        Assert.Equal(42, folder.Files.LoadPlayer().cash);
    }

    [Fact]
    public void Quitting_saves_first_and_waits_for_the_upload_before_leaving()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.Started();
        world.Master.cash = 31;
        world.Master.gameServices.isSavingToCloud = true;

        Assert.False(world.Scene.RequestQuit());
        // Asking again must not get past the wait.
        Assert.False(world.Scene.RequestQuit());
        for (int i = 0; i < 3; i++) world.Scene.Tick(1 / 60.0);
        Assert.False(world.Scene.QuitApproved);

        world.Master.gameServices.isSavingToCloud = false;
        // Set after both requests, so 32 in the file proves a save made after the upload ended;
        // one made at the request would hold 31.
        world.Master.cash = 32;
        world.Scene.Tick(1 / 60.0);
        world.Scene.Tick(1 / 60.0);

        Assert.True(world.Scene.QuitApproved);
        // The save skipped for the running upload is made once it is done.
        Assert.Equal(32, folder.Files.LoadPlayer().cash);
    }

    [Fact]
    public void Quitting_with_nothing_running_saves_at_once_and_leaves_on_the_next_frame()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.Started();
        world.Master.cash = 31;

        Assert.False(world.Scene.RequestQuit());
        // Read before another frame runs, so the save has to be complete when RequestQuit returns,
        // although the quit itself is still refused.
        Assert.Equal(31, folder.Files.LoadPlayer().cash);
        world.Scene.Tick(1 / 60.0);
        world.Scene.Tick(1 / 60.0);
        Assert.True(world.Scene.QuitApproved);
    }

    [Fact]
    public void Quitting_before_the_start_up_has_begun_leaves_without_saving()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.NewWorld();
        // True lets the quit through at once, as there is no life to save first.
        Assert.True(world.Scene.RequestQuit());
        Assert.False(File.Exists(folder.Current));
    }

    [Fact]
    public void Save_and_quit_asks_then_saves_and_leaves_at_once()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.Started();
        world.UI.OptionsButton();
        Assert.True(world.Scene.Find<Button>("SaveAndQuitButton")!.Click());
        Assert.Equal(Master.SaveAndQuitPromptText, world.UI.warningText.Text);
        // The first click may do no more than ask; the save waits for the warning button.
        Assert.False(File.Exists(folder.Current));

        world.Master.cash = 64;
        Assert.True(world.UI.warningButton.Click());

        // No Tick comes between the click and this check, unlike the quit through RequestQuit,
        // which is approved on a later frame.
        Assert.True(world.Scene.QuitApproved);
        Assert.Equal(64, folder.Files.LoadPlayer().cash);
    }

    [Fact]
    public void Save_and_quit_stays_open_when_the_save_fails()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.Started();
        world.Master.Save();
        Directory.CreateDirectory(Path.Combine(folder.Path, SaveManager.TempFileName));
        // This failure starts a streak and uses up its one message. After the text is blanked,
        // SaveAndQuit must show it again, because the player asked for that save and sees the game
        // stay open.
        world.Master.Save();
        world.UI.msgText.Text = "";

        world.Master.SaveAndQuit();

        Assert.False(world.Scene.QuitApproved);
        Assert.Equal(Master.SaveFailedText, world.UI.msgText.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Delete_asks_then_removes_every_save_and_leaves_without_writing_again(bool signedIn)
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.Started(signedIn);
        world.Master.Save();
        world.Master.Save();
        world.UI.OptionsButton();
        Assert.True(world.Scene.Find<Button>("ResetDataButton")!.Click());
        Assert.Equal(Master.ResetDataPromptText, world.UI.warningText.Text);

        Assert.True(world.UI.warningButton.Click());
        // A save after the deletion must be ignored, or it would bring the deleted life back; the
        // empty *.xml listing below checks that.
        world.Master.Save();

        Assert.True(world.Scene.QuitApproved);
        Assert.False(world.Master.suspendUntilCloudSaveGone);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.xml"));
    }

    [Fact]
    public void The_save_button_saves_and_says_so_and_during_a_save_only_says_so()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.Started();
        world.UI.OptionsButton();
        var button = world.Scene.Find<Button>("SaveButton")!;

        // Set by hand to stand for a save in progress: the click reports success but must leave
        // the folder without a save.
        world.Master.savingGame = true;
        Assert.True(button.Click());
        Assert.Equal(Master.GameSavedText, world.UI.msgText.Text);
        Assert.False(File.Exists(folder.Current));

        world.Master.savingGame = false;
        world.UI.msgText.Text = "";
        Assert.True(button.Click());
        Assert.Equal(Master.GameSavedText, world.UI.msgText.Text);
        Assert.True(File.Exists(folder.Current));

        // A save that failed is never reported as saved.
        Directory.CreateDirectory(Path.Combine(folder.Path, SaveManager.TempFileName));
        Assert.True(button.Click());
        Assert.Equal(Master.SaveFailedText, world.UI.msgText.Text);
    }
}
