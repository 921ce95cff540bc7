/*
 * Builds a game world whose start-up is made to fail, then checks the save folder, the load screen
 * and the timers. StartFailing lays out the files, plants the one fault its text names and ticks
 * the scene until the restore button can be pressed; each test carries on from the world it
 * returns. The good current save holds 2 cash and the backup 1, so the cash in play tells which
 * file was loaded. The recovery tests swap the broken music player for a silent one before they
 * press restore.
 */
using System.Text;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// A start-up that did not finish must leave the player's files exactly as they were, whatever the
/// player does next, and must say what happened on the load screen with the way out still on it.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class FailedStartupTests
{
    /// <summary>An audio device that refuses to play: the screen fill of the start-up stops on it.</summary>
    private sealed class BrokenMusic : IMusicPlayer
    {
        /// <summary>
        /// Shared with the assertions, which look for this exact text in the development log and
        /// for its absence on the screen.
        /// </summary>
        public const string Fault = "The audio device went away.";
        public bool IsPlaying => false;
        public void Play() => throw new IOException(Fault);
        public void Stop() { }
    }

    /// <summary>
    /// Only the cash differs between calls, which makes two saves from here distinguishable after a
    /// load.
    /// </summary>
    private static PlayerData GoodLife(double cash) => new()
    {
        cash = cash,
        totalSeconds = 4000,
        timeStamp = SaveDates.ToText(SaveFolder.DefaultNow.AddMinutes(-5)),
        initialInstallTimeStamp = "2024-04-01T00:00:00.0000000Z",
        setInitialInstallDate = true,
        hp = new Stat { currentValue = 10, maxValue = 10 },
        energy = new Stat { currentValue = 10, maxValue = 10 },
        hunger = new Stat { currentValue = 50, maxValue = 50 },
    };

    // Well-formed, so only reading it as a record finds the fault.
    private static readonly byte[] DamagedButWellFormed =
        Encoding.UTF8.GetBytes("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<PlayerData><cash>lots</cash></PlayerData>");

    /// <summary>
    /// Holds the bytes themselves, keyed by bare file name, so a later rewrite on disk cannot alter
    /// what is compared.
    /// </summary>
    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.GetFiles(folder).ToDictionary(f => Path.GetFileName(f)!, File.ReadAllBytes);

    /// <summary>
    /// StartFailing compares these texts literally. One it does not know would get two good saves
    /// and no fault, so a new entry needs its own branch there.
    /// </summary>
    public static TheoryData<string> Failures => new()
    {
        "damaged save, no backup, restore pressed",
        "catalogue failed to load",
        "a start-up step after the load failed",
    };

    /// <summary>
    /// Returns with the load screen's restore button reachable: 24 ticks of 0.25 make six seconds.
    /// </summary>
    private static GameWorld StartFailing(SaveFolder folder, string failure)
    {
        switch (failure)
        {
            case "damaged save, no backup, restore pressed":
                // No backup is written in this case, so the restore pressed below has nothing to
                // load.
                File.WriteAllBytes(folder.Current, DamagedButWellFormed);
                break;
            default:
                File.WriteAllBytes(folder.Backup, PlayerDataXml.ToBytes(GoodLife(1)));
                // Replaces the write time taken from the machine's clock with a fixed one, so the
                // backup's age is the same on every run.
                File.SetLastWriteTimeUtc(folder.Backup, new DateTime(2024, 4, 30, 0, 0, 0, DateTimeKind.Utc));
                File.WriteAllBytes(folder.Current, PlayerDataXml.ToBytes(GoodLife(2)));
                break;
        }
        // The files must be in place before the world starts, and the fault must be planted
        // between creating the world and starting it.
        GameWorld world = folder.NewWorld();
        if (failure == "catalogue failed to load")
            world.Master.catalogueLoadFailure = new InvalidDataException("jobs.json: the job \"Cashier\" is listed twice.");
        if (failure == "a start-up step after the load failed") world.Master.music = new BrokenMusic();
        world.Scene.Start();
        // Past the five-second watchdog, so the restore button is on screen.
        for (int i = 0; i < 24; i++) world.Scene.Tick(0.25);
        if (failure == "damaged save, no backup, restore pressed")
        {
            // The click must be accepted, or the case would not try a restore at all; the tick
            // after it lets the scene act on the press.
            Assert.True(((Button)world.UI.restartFromBackUpButton).Click());
            world.Scene.Tick(0.25);
        }
        return world;
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void After_a_failed_start_up_no_way_of_saving_or_leaving_touches_the_files(string failure)
    {
        using var folder = new SaveFolder();
        GameWorld world = StartFailing(folder, failure);
        // Taken after the failed start, so the comparison covers just what the actions below do to
        // the folder.
        var before = Snapshot(folder.Path);
        Master m = world.Master;

        Assert.True(world.UI.attemptingLoadBlocker.Active);
        // Seventy seconds would let a thirty-second timer fire twice, had one been started.
        for (int i = 0; i < 70; i++) world.Scene.Tick(1);
        world.Scene.SetPaused(true);
        world.Scene.SetPaused(false);
        m.SaveButton();
        m.SaveAndQuit();
        m.Test();
        bool leftAtOnce = world.Scene.RequestQuit();

        Assert.True(leftAtOnce);
        // Names are compared first, sorted because a dictionary promises no order: this catches a
        // file added or removed, the loop below one rewritten.
        Assert.Equal(before.Keys.Order(), Snapshot(folder.Path).Keys.Order());
        foreach (var (name, bytes) in before) Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder.Path, name)));
    }

    [Fact]
    public void A_failing_step_after_the_load_keeps_the_load_screen_with_its_guidance_and_failure_and_starts_no_clock()
    {
        using var folder = new SaveFolder();
        GameWorld world = StartFailing(folder, "a start-up step after the load failed");
        UIHandler ui = world.UI;
        Master m = world.Master;

        Assert.True(ui.attemptingLoadBlocker.Active);
        string text = ui.loadBlockerText.Text;
        // The reason in words; the fault and where it was thrown go to the development log only.
        Assert.Equal(StartupFailureText.For(new InvalidOperationException(), inGameData: false, reading: false, logPath: null), text);
        Assert.DoesNotContain(BrokenMusic.Fault, text);
        Assert.True(m.devLog.Contains(BrokenMusic.Fault));
        Assert.True(m.devLog.Contains("ToggleMusic"));
        Assert.True(ui.restartFromBackUpButton.ActiveInHierarchy);
        Assert.Null(m.ThirtySecondTimer);
        Assert.Null(m.bus.SecondClockTimer);

        // Forty seconds is longer than the thirty-second timer's period, so a clock left running
        // would show in the session seconds.
        for (int i = 0; i < 40; i++) world.Scene.Tick(1);
        Assert.Equal(0, m.sessionSeconds);
        Assert.Equal(text, ui.loadBlockerText.Text);
    }

    [Fact]
    public void With_the_fault_gone_the_restore_finishes_the_start_up_and_saving_resumes()
    {
        using var folder = new SaveFolder();
        GameWorld world = StartFailing(folder, "a start-up step after the load failed");
        // Must come before the click, since the restore runs the finishing steps again and would
        // stop on the broken player.
        world.Master.music = new SilentMusic();

        Assert.True(((Button)world.UI.restartFromBackUpButton).Click());
        for (int i = 0; i < Master.FinishingStepCount; i++) world.Scene.Tick(0.25);

        Assert.False(world.UI.attemptingLoadBlocker.Active, world.UI.loadBlockerText.Text);
        // The backup's amount; the current file held 2.
        Assert.Equal(1, world.Master.cash);
        Assert.NotNull(world.Master.ThirtySecondTimer);
        Assert.NotNull(world.Master.bus.SecondClockTimer);
        world.Master.cash = 9;
        // Thirty-one seconds carry play just past the thirty-second timer, and the 9 is then read
        // back from disk rather than from memory.
        for (int i = 0; i < 31; i++) world.Scene.Tick(1);
        Assert.Equal(9, folder.Files.LoadPlayer().cash, 3);
    }

    [Fact]
    public void A_restore_pressed_again_between_two_steps_runs_every_step_again_on_the_save_it_loaded()
    {
        using var folder = new SaveFolder();
        GameWorld world = StartFailing(folder, "a start-up step after the load failed");
        world.Master.music = new SilentMusic();
        var restore = (Button)world.UI.restartFromBackUpButton;

        Assert.True(restore.Click());
        // A single tick leaves the finishing steps under way, which the next assertion confirms
        // before the second press.
        world.Scene.Tick(0.25);
        Assert.False(world.Master.startupFinished);
        Assert.True(restore.Click());
        // A full count of ticks follows the second press, enough for a run that starts again from
        // the first step.
        for (int i = 0; i < Master.FinishingStepCount; i++) world.Scene.Tick(0.25);

        Assert.True(world.Master.startupFinished, world.UI.loadBlockerText.Text);
        Assert.False(world.UI.attemptingLoadBlocker.Active);
        Assert.Equal(1, world.Master.cash);
        // Rebuilt by the catalogue step, which the restore cleared.
        Assert.NotEmpty(world.Master.degreeJobDictionary);
        Assert.NotNull(world.Master.ThirtySecondTimer);
    }
}
