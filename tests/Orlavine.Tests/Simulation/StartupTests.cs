/*
 * Checks how a game gets from an unstarted scene to running clocks: which save is loaded, what the
 * load screen shows meanwhile, and what happens when a step fails or the split test stays silent.
 * Each test builds its own TestGame. Where a particular record matters, PreInitialize is called by
 * hand before the scene starts, because the first call that succeeds settles the save and later
 * calls leave it alone. Started is expected to return with the load screen already gone, so tests
 * that watch the screen itself call Scene.Start and tick the frames one by one.
 */
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Simulation;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these tests cannot overlap with
/// those of another class that names the same collection.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class StartupTests
{
    [Fact]
    public void A_brand_new_game_reaches_play_starts_the_basics_tutorial_and_logs_its_first_session_once()
    {
        using var game = new TestGame().Started();
        // The second argument is printed on failure, so a start-up that got stuck reports the text
        // left on its load screen.
        Assert.False(game.UI.attemptingLoadBlocker.Active, game.UI.loadBlockerText.Text);
        Assert.True(game.Master.preInitDone);
        game.RunSeconds(15);

        Assert.True(game.Master.tutorial.inTutorial);
        Assert.Equal("Basics", game.Master.tutorial.currentGroup?.groupName);
        // The predicate form demands exactly one match, so a session logged twice within the
        // fifteen seconds fails just like one not logged at all.
        Assert.Single(game.EventNames, n => n == "Played 1 Session");
        // Assert.Subset takes the larger set first: the four names must be among the completed
        // tutorials, and further names are allowed.
        Assert.Subset(game.Master.tutorialsCompleted.ToHashSet(), new HashSet<string> { "Store", "JobSearch", "Home", "Work" });
        Assert.Equal(7, game.Master.versionController);
        Assert.True(game.UI.useNewArt);
        Assert.Equal(10, game.Master.hp.maxValue);
    }

    [Fact]
    public void A_loaded_game_with_play_time_neither_starts_the_tutorial_nor_counts_a_first_session()
    {
        using var game = new TestGame();
        // The record has to be in place before Started, whose own start-up then keeps it. The 120
        // seconds already played are what mark the game as not new.
        game.Master.PreInitialize(true, new PlayerData { totalSeconds = 120, initialInstallTimeStamp = "2024-04-01T00:00:00.0000000Z" });
        game.Started();

        Assert.False(game.Master.tutorial.inTutorial);
        Assert.Null(game.Master.tutorial.currentGroup);
        Assert.DoesNotContain("Played 1 Session", game.EventNames);
        Assert.Equal(120, game.Master.totalSeconds);
        Assert.Equal(2, game.Master.totalSessions);
    }

    [Theory]
    [InlineData(1L, "Loading data from cloud.", 1L)]
    [InlineData(0L, "Cloud save overridden by local save!", 0L)]
    public void Without_a_local_save_the_cloud_needs_at_least_one_second_of_play(long cloudSeconds, string logLine, long loadedSeconds)
    {
        using var game = new TestGame();
        var cloud = new PlayerData { totalSeconds = cloudSeconds };
        game.Master.PreInitialize(true, cloud);

        Assert.True(game.Master.devLog.Contains(logLine));
        Assert.Equal(loadedSeconds, game.Master.totalSeconds);
        // With zero seconds in the cloud record, totalSeconds would read 0 whichever record was
        // used. Only the identity of playerData shows whether the cloud object was taken or passed
        // over.
        Assert.Equal(cloudSeconds >= 1, ReferenceEquals(cloud, game.Master.playerData));
    }

    /// <summary>The local save is loaded as if the cloud had not answered; with none, a new game begins.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cloud_answer_without_a_record_falls_back_to_the_local_path(bool localSave)
    {
        using var game = new TestGame();
        if (localSave)
        {
            var local = new PlayerData
            {
                cash = 1234, totalSeconds = 300, initialInstallTimeStamp = "2024-04-01T00:00:00.0000000Z",
                hp = new Stat { currentValue = 10, maxValue = 10 }, energy = new Stat { currentValue = 10, maxValue = 10 },
                hunger = new Stat { currentValue = 50, maxValue = 50 },
            };
            // The save is written straight to the path the game reads, and before PreInitialize,
            // which looks for it during the call.
            File.WriteAllBytes(Path.Combine(game.World.Services.DataDirectory, SaveManager.PlayerFileName), PlayerDataXml.ToBytes(local));
        }

        // The answer counts as received but carries no record. That must be logged and then
        // handled like no cloud at all, without throwing on the null.
        game.Master.PreInitialize(true, null);

        Assert.True(game.Master.devLog.Contains("Cloud save found to contain null data!"));
        Assert.True(game.Master.preInitDone);
        // Cash and play time are compared as one pair: 1234 and 300 prove the file was read, 0 and
        // 0 that a new game began.
        Assert.Equal(localSave ? (1234.0, 300L) : (0.0, 0L), (game.Master.cash, game.Master.totalSeconds));
        Assert.NotNull(game.Master.playerData);
    }

    [Fact]
    public void The_start_up_runs_once_even_when_called_again()
    {
        using var game = new TestGame().Started();
        var first = game.Master.playerData;
        // The 999 seconds are a marker: had the second call done any loading, they would show up
        // in totalSeconds or playerData would be another object.
        game.Master.PreInitialize(true, new PlayerData { totalSeconds = 999 });
        Assert.Same(first, game.Master.playerData);
        Assert.Equal(0, game.Master.totalSeconds);
    }

    [Fact]
    public void A_failure_inside_PreInitialize_shows_its_reason_then_the_watchdog_offers_the_backup()
    {
        using var game = new TestGame();
        // An empty quest list makes the start-up throw from inside Initialize, so it has to be
        // emptied before Scene.Start.
        game.Master.toDos.Clear();
        game.Scene.Start();

        // The reason in words on the screen; the message and its stack in the development log.
        string text = game.UI.loadBlockerText.Text;
        // The expected text is built from a fresh exception of the same type, so the screen must
        // show the general wording for that type, while the specific message goes to the log
        // checked below.
        Assert.Equal(StartupFailureText.For(new InvalidOperationException(), inGameData: false, reading: false, logPath: null), text);
        Assert.True(game.Master.devLog.Contains("The game has no to-do quests."));
        Assert.True(game.Master.devLog.Contains("Initialize"));
        Assert.False(game.Master.preInitDone);
        Assert.True(game.UI.attemptingLoadBlocker.Active);
        Assert.False(game.UI.restartFromBackUpButton.Active);

        // Twenty ticks of 0.25 s make the five seconds after which the backup button appears. The
        // reason must stay on the screen beside it.
        for (int i = 0; i < 20; i++) game.Scene.Tick(0.25);

        Assert.Equal(text, game.UI.loadBlockerText.Text);
        Assert.True(game.UI.restartFromBackUpButton.Active);
        Assert.True(game.UI.attemptingLoadBlocker.Active);
        // A failed start-up must not start the clocks later either: after another minute no
        // session second has been counted.
        game.RunSeconds(60);
        Assert.Equal(0, game.Master.sessionSeconds);
    }

    [Fact]
    public void A_silent_split_test_source_is_cut_off_after_exactly_five_seconds_of_real_time()
    {
        using var game = new TestGame(new SilentSplitTest());
        game.Scene.Start();
        // Nineteen ticks reach 4.75 s, just short of the limit, and the single tick further down
        // reaches 5.00 s. A quarter is exact in binary, so the sum carries no rounding error that
        // could move the cut-off by a frame.
        for (int i = 0; i < 19; i++) game.Scene.Tick(0.25);

        Assert.True(game.UI.attemptingLoadBlocker.Active);
        Assert.False(game.Master.aLVersionCallTimedOut);
        Assert.Equal("", game.Master.splitTestVerionServer);
        Assert.Null(game.Master.bus.SecondClockTimer);

        game.Scene.Tick(0.25);

        Assert.True(game.Master.aLVersionCallTimedOut);
        Assert.Equal("C", game.Master.splitTestVerionServer);
        // The loop starts at 1 because the tick that hit the time limit already took the first
        // finishing step. FinishingStepCount - 1 more ticks must therefore be enough.
        for (int i = 1; i < Master.FinishingStepCount; i++) game.Scene.Tick(0.25);
        Assert.False(game.UI.attemptingLoadBlocker.Active);
        Assert.NotNull(game.Master.bus.SecondClockTimer);
        Assert.NotNull(game.Master.ThirtySecondTimer);
    }

    [Fact]
    public void A_split_test_value_that_arrives_ends_the_wait_without_the_watchdog()
    {
        using var game = new TestGame(new FixedSplitTest("B"));
        game.Scene.Start();
        game.Scene.Tick(0.25);
        // Here the count starts at 0: the tick above only loads the save and reads the answer, so
        // all finishing steps are still to come.
        for (int i = 0; i < Master.FinishingStepCount; i++) game.Scene.Tick(0.25);

        Assert.False(game.UI.attemptingLoadBlocker.Active);
        Assert.False(game.Master.aLVersionCallTimedOut);
        Assert.Equal("B", game.Master.splitTestVerionServer);
        Assert.False(game.Master.oldInterest);
        Assert.Equal(1.25f, game.Master.furnCostMultiplier);
    }

    [Fact]
    public void The_start_up_finishes_one_step_a_frame_under_the_load_screen_and_starts_the_clocks_after_the_last()
    {
        using var game = new TestGame();
        game.Scene.Start();
        // The sign-in answers and the save loads; the split-test answer is read in the same frame.
        game.Scene.Tick(1 / 60.0);
        Assert.True(game.Master.preInitDone);

        float bar = game.UI.loadingBar.Amount;
        // The checks before each tick describe the state after step - 1 steps. In the last round
        // they therefore still demand a closed game without clocks, and the tick that follows has
        // to change all of that at once.
        for (int step = 1; step <= Master.FinishingStepCount; step++)
        {
            Assert.True(game.UI.attemptingLoadBlocker.Active);
            Assert.False(game.UI.restartFromBackUpButton.Active);
            Assert.False(game.Master.startupFinished);
            Assert.Null(game.Master.bus.SecondClockTimer);
            Assert.Null(game.Master.ThirtySecondTimer);
            game.Scene.Tick(1 / 60.0);
            Assert.Equal(step, game.Master.finishingStepsDone);
            // The last step takes the load screen away, so the bar is required to grow only in the
            // steps before it.
            if (step < Master.FinishingStepCount)
            {
                Assert.True(game.UI.loadingBar.Amount > bar, $"the bar stood still at step {step}");
                bar = game.UI.loadingBar.Amount;
            }
        }

        Assert.True(game.Master.startupFinished);
        Assert.False(game.UI.attemptingLoadBlocker.Active);
        Assert.NotNull(game.Master.bus.SecondClockTimer);
        Assert.NotNull(game.Master.ThirtySecondTimer);
        Assert.Equal("Basics", game.Master.tutorial.currentGroup?.groupName);
    }

    /// <summary>
    /// The install time alone picks the cohort: the earlier one gives cohort 0 and leaves the tasks
    /// at 0, the later one gives cohort 1 and sets them to 100. The first task of the quests at
    /// index 0 and 3 is checked.
    /// </summary>
    [Theory]
    [InlineData("2019-01-10T00:00:00.0000000Z", 0)]
    [InlineData("2019-02-01T00:00:00.0000000Z", 100)]
    public void The_house_tasks_of_the_first_quest_are_marked_from_cohort_one(string install, int expected)
    {
        using var game = new TestGame();
        game.Master.PreInitialize(true, new PlayerData { totalSeconds = 50, initialInstallTimeStamp = install });
        game.Started();

        Assert.Equal(expected == 0 ? 0 : 1, game.Master.versionController);
        Assert.Equal(expected, game.Master.toDos[0].tasksComplete[0]);
        Assert.Equal(expected, game.Master.toDos[3].tasksComplete[0]);
    }

    [Fact]
    public void The_store_settings_replay_stops_after_one_cycle_on_a_value_outside_it()
    {
        using var game = new TestGame();
        // The multipliers move through 1, 10 and -1. The saved 10 and -1 are met on the way and
        // kept, but 7 never is, so stepping until it matched would not end. The replay gives up
        // after a full turn, which leaves the book multiplier at 1.
        game.Master.PreInitialize(true, new PlayerData { totalSeconds = 50, foodMult = 10, storeMult = -1, storeBookMult = 7 });
        game.Started();

        Assert.Equal(10, game.Master.foodMult);
        Assert.Equal(-1, game.Master.storeMult);
        Assert.Equal(1, game.Master.storeBookMult);
        Assert.False(game.UI.attemptingLoadBlocker.Active, game.UI.loadBlockerText.Text);
    }

    [Fact]
    public void Ten_seconds_after_start_the_build_and_the_experiment_letter_are_reported()
    {
        using var game = new TestGame(new FixedSplitTest("G")).Started();
        // Nine seconds, then one more, pin the report to the tenth second: it must be absent after
        // the first run and present after the second.
        game.RunSeconds(9);
        Assert.DoesNotContain("App Version", game.EventNames);
        game.RunSeconds(1);

        var version = Assert.Single(game.Analytics.Events, e => e.Name == "App Version");
        // The sequences are compared in order, so app_version has to come first, and the next
        // check relies on that by reading the first parameter.
        Assert.Equal(new[] { "app_version", "platform" }, version.Parameters.Select(p => p.Key));
        Assert.Equal(GameVersion.Text, version.Parameters.First().Value);
        var experiment = Assert.Single(game.Analytics.Events, e => e.Name == "Experiment");
        Assert.Equal("G", Assert.Single(experiment.Parameters).Value);
    }
}
