using System.Collections;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Orlavine.Engine;

namespace Orlavine;

// The start-up: from the game-services answer to the first playable second.
public sealed partial class Master
{
    public const string LoadProblemText =
        "Oops! There seems to have been a problem loading your data. Try to load from the backup. If this fails, please close and reopen the game. If this persists, uninstall and reinstall.";

    /// <summary>Real seconds the start-up waits for the split-test value before it goes on without it.</summary>
    public const double SplitTestWaitSeconds = 5;
    public const double DelayedEventsSeconds = 10;

    private TimerHandle? thirtySecondTimer;
    // The routine that waits for the split-test value and then runs the rest of the start-up is running;
    // a restore after a later step failed starts it again.
    private bool startupWaiting;
    // Counts the loads a restore began, so the finishing steps of an earlier load start over on the new one.
    private int restoresBegun;

    /// <summary>The start-up's finishing steps, after the load and the split-test wait; one runs a frame.</summary>
    public const int FinishingStepCount = 4;

    /// <summary>How many of the finishing steps have run for the save loaded now (the load screen's bar follows it).</summary>
    public int finishingStepsDone;

    /// <summary>The thirty-second clock, once the start-up has started it.</summary>
    public TimerHandle? ThirtySecondTimer => thirtySecondTimer;

    /// <summary>
    /// The start-up ran to its end: a save was applied (or a new life begun) and the screen filled. Until
    /// then nothing may be saved, so a start-up that failed leaves the player's files as they were.
    /// </summary>
    public bool startupFinished;

    /// <summary>
    /// First start-up step, called once by the game-services bridge: index the catalogues, choose and
    /// load a save, fix the cohort. Any failure is written on the load screen and the start-up stops.
    /// </summary>
    public void PreInitialize(bool fromCloud, PlayerData? data)
    {
        if (cloudSaveGotten)
        {
            // A second answer from the platform must not start a second game on top of the first.
            devLog.Warning("PreInitialize called again; ignored.");
            return;
        }
        try
        {
            cloudSaveGotten = true;
            Scene.Input.DragThreshold = (int)(Scene.CanvasHeight * 0.01f);
            Scene.StartRoutine(SplitTestWatchdog());
            StartWaitForSplitTest();
            Scene.StartRoutine(DelayedFBEvents());

            if (catalogueLoadFailure != null) ExceptionDispatchInfo.Throw(catalogueLoadFailure);
            Initialize();
            loading = true;
            ChooseAndLoadSave(fromCloud, data);

            GetTimeSinceInstall();
            SetVersionCohort();
            loading = false;
            ui.useNewArt = UsesNewArt(versionController);
            if (versionController >= 4)
            {
                cashBoostAmount = 1.0;
                cashBoostLengthInSec = 7200;
            }
            preInitDone = true;
        }
        catch (Exception e)
        {
            ShowStartupFailure(e, reading: loading);
        }
    }

    // The player reads the reason in words and where the log is; the log keeps the exception whole.
    private void ShowStartupFailure(Exception e, bool reading)
    {
        devLog.Warning("The start-up failed: " + e);
        ui.ShowLoadFailure(StartupFailureText.For(e, ReferenceEquals(e, catalogueLoadFailure), reading, devLog.FilePath));
    }

    // A failure shown with the guidance already leads its text; the watchdog leaves its details standing.
    // With the save loaded the start-up goes on without the value, over the next frames: the guidance and
    // the way out are for a start-up that cannot, and would only flash up meanwhile.
    private IEnumerator SplitTestWatchdog()
    {
        yield return Wait.RealSeconds(SplitTestWaitSeconds);
        aLVersionCallTimedOut = true;
        if (preInitDone) yield break;
        if (!ui.loadBlockerText.Text.StartsWith(LoadProblemText, StringComparison.Ordinal))
            ui.loadBlockerText.Text = LoadProblemText;
        ui.OfferWaysBack();
    }

    private bool SplitTestWaitOver() =>
        preInitDone && (!string.IsNullOrEmpty(ads.splitTestVersionValue) || aLVersionCallTimedOut);

    private void StartWaitForSplitTest()
    {
        startupWaiting = true;
        Scene.StartRoutine(WaitForSplitTestThenStart());
    }

    // The finishing steps take a frame each: together they are some tens of milliseconds of one-off work
    // (the catalogue rewrites, the lists of every panel), which in one frame would stall the load screen.
    // Between them the load screen takes the input, and the game's clocks start only after the last.
    private IEnumerator WaitForSplitTestThenStart()
    {
        while (true)
        {
            while (!SplitTestWaitOver()) yield return null;
            int restore = restoresBegun;
            finishingStepsDone = 0;
            while (finishingStepsDone < FinishingStepCount && restore == restoresBegun)
            {
                if (!TryFinishingStep(finishingStepsDone))
                {
                    startupWaiting = false;
                    yield break;
                }
                finishingStepsDone++;
                if (finishingStepsDone < FinishingStepCount) yield return null;
            }
            // A restore loaded another save between two steps: its start-up runs every step again.
            if (restore == restoresBegun) break;
        }
        startupWaiting = false;
        startupFinished = true;
        ui.ToggleAttemptingLoadBlocker(false);
        StartThirtySecondClock();
    }

    private bool TryFinishingStep(int step)
    {
        try
        {
            RunFinishingStep(step);
            return true;
        }
        catch (Exception e)
        {
            StopAfterFailedStep(e, reading: false);
            return false;
        }
    }

    private static readonly string[] MenusTheWalkthroughShows = { "Store", "JobSearch", "Home", "Work" };

    // A step that fails stops the start-up there; the restore runs them all again on the backup.
    private void RunFinishingStep(int step)
    {
        switch (step)
        {
            case 0:
                devLog.Log("Start-up 443");
                ChooseSplitTestVariant();
                devLog.Log("Start-up 616");
                ui.EarlyStart();
                break;
            case 1:
                LateInitialize();
                break;
            case 2:
                if (totalSeconds <= 0)
                {
                    tutorial.StartTutorial("Basics");
                    // The walkthrough shows these menus itself. A save with no play time may list them
                    // already (its play time lost or never counted): each is listed once.
                    foreach (string menu in MenusTheWalkthroughShows)
                        if (!tutorialsCompleted.Contains(menu)) tutorialsCompleted.Add(menu);
                    analytics.LogEvent("Played 1 Session", ("one_session", true));
                }
                ui.Initialize();
                break;
            case 3:
                bus.Initialize();
                stockMarket.InitialDraw();
                AfterStartInitialize();
                break;
        }
    }

    // A half-filled screen over a half-started game is no game to play or to save: the load screen stays
    // with the guidance, the failure under it and the restore button, and no clock runs.
    // The restore that fails ends here too.
    private void StopAfterFailedStep(Exception e, bool reading)
    {
        startupFinished = false;
        bus.StopSecondClock();
        thirtySecondTimer?.Cancel();
        thirtySecondTimer = null;
        ui.ToggleAttemptingLoadBlocker(true);
        devLog.Warning("A start-up step failed: " + e);
        ui.ShowLoadFailure(StartupFailureText.For(e, ReferenceEquals(e, catalogueLoadFailure), reading, devLog.FilePath));
        ui.OfferWaysBack();
    }

    private void StartThirtySecondClock()
    {
        thirtySecondTimer?.Cancel();
        thirtySecondTimer = Scene.Scheduler.Every(30, 30, ThirtySecondClock);
    }

    /// <summary>Reports the build and, from cohort 4, the experiment, once the start-up has settled.</summary>
    private IEnumerator DelayedFBEvents()
    {
        yield return Wait.RealSeconds(DelayedEventsSeconds);
        analytics.LogEvent("App Version", ("app_version", AppVersion()), ("platform", PlatformName()));
        if (versionController >= 4)
            analytics.LogEvent("Experiment", ("value", splitTestVerionServer.Length == 0 ? "C" : splitTestVerionServer));
    }

    private static string AppVersion() => GameVersion.Text;

    private static string PlatformName()
    {
        if (OperatingSystem.IsWindows()) return "Windows";
        if (OperatingSystem.IsMacOS()) return "macOS";
        if (OperatingSystem.IsLinux()) return "Linux";
        return RuntimeInformation.OSDescription;
    }

    /// <summary>Sorts the catalogues and builds their lookup maps, before any save is applied.</summary>
    public void Initialize()
    {
        jobs.Sort(CompareByDegreeCreditsThenExp);
        items.Sort((a, b) => a.data.price.CompareTo(b.data.price));
        majors.Sort((a, b) => string.Compare(a.majorName, b.majorName, StringComparison.CurrentCulture));

        jobDictionary = ListSorters.GetJobDictionary(jobs);
        itemDictionary = ListSorters.GetItemDictionary(items);
        majorDictionary = ListSorters.GetMajorDictionary(majors);
        universityMajorDictionary = ListSorters.GetUniversityMajorDictionary(majors);
        furnitureDictionary = ListSorters.GetFurnitureDictionary(furniture);

        if (toDos.Count == 0) throw new InvalidOperationException("The game has no to-do quests.");
        // A catalogue that gained tasks since the quests were sized: give every short quest a fresh progress array.
        if (toDos[0].tasksComplete.Length < toDos[0].tasks.Length)
        {
            for (int i = 0; i < toDos.Count; i++)
            {
                ToDo t = toDos[i];
                if (t.tasksComplete.Length >= t.tasks.Length) continue;
                t.tasksComplete = new int[t.tasks.Length];
                toDos[i] = t;
            }
        }
    }

    /// <summary>The credits a degree level stands for, in the job order of the first sort.</summary>
    public static int DegreeLevelCredits(string? degreeLevel) => degreeLevel switch
    {
        "Associate" => 100,
        "Bachelor" => 250,
        "Master" => 500,
        "Doctor" => 800,
        "Crime" => 1000,
        _ => 0,
    };

    private static int CompareByDegreeCreditsThenExp(Job a, Job b)
    {
        int c = DegreeLevelCredits(a.data.schoolReq.degreeLevel).CompareTo(DegreeLevelCredits(b.data.schoolReq.degreeLevel));
        return c != 0 ? c : a.data.expReq.CompareTo(b.data.expReq);
    }

    /// <summary>Last start-up step: the saved settings onto the screen, milestones, cohort and next job.</summary>
    public void AfterStartInitialize()
    {
        ReplayStoreSettings();
        MarkXPLevelsReached();
        MarkCashLevelsReached();
        if (boosting) ui.UpdateAllJobs();

        GetTimeSinceInstall();
        SetVersionCohort();
        if (versionController >= 1)
        {
            if (toDos.Exists(t => t.active && !t.completed))
            {
                ui.ActivateHouseAlert();
                ui.ActivateToDoAlert();
            }
            MarkSelfWideningHouseTasks();
        }
        ui.LateInitialize();
        nextJob = GetNextJob();
    }

    // Each press steps the multiplier along its cycle of three; a saved value outside the cycle
    // must not keep the loop turning, so one full cycle is the most it presses. The buttons' labels
    // follow once the store panel draws them from the multipliers.
    private void ReplayStoreSettings()
    {
        if (playerData == null) return;
        const int cycleLength = 3;
        for (int i = 0; i < cycleLength && foodMult != playerData.foodMult; i++) CycleFoodMult();
        for (int i = 0; i < cycleLength && storeMult != playerData.storeMult; i++) CycleStoreMult();
        for (int i = 0; i < cycleLength && storeBookMult != playerData.storeBookMult; i++) CycleStoreBookMult();
    }

    private void MarkXPLevelsReached()
    {
        if (totalExp >= xpLevels[^1])
        {
            allXPLevelsUnlocked = true;
            return;
        }
        if (allXPLevelsUnlocked) return;
        int first = -1;
        for (int i = 0; i < xpLevels.Length; i++)
        {
            if (totalExp >= xpLevels[i]) xpLevelsReached[i] = true;
            else if (first < 0) first = i;
        }
        currentXPLevel = first < 0 ? xpLevels.Length - 1 : first;
    }

    private void MarkCashLevelsReached()
    {
        if (lifetimeCash >= cashLevels[^1])
        {
            allCashLevelsUnlocked = true;
            return;
        }
        if (allCashLevelsUnlocked) return;
        int first = -1;
        for (int i = 0; i < cashLevels.Length; i++)
        {
            if (lifetimeCash >= cashLevels[i]) cashLevelsReached[i] = true;
            else if (first < 0) first = i;
        }
        currentCashLevel = first < 0 ? cashLevels.Length - 1 : first;
    }

    /// <summary>The basic tutorial has ended.</summary>
    public void FinishBasicTutorial() => analytics.LogEvent("Tutorial Completed", ("orlavine_tutorial_completed", true));

    /// <summary>A scene control may call it to save on demand.</summary>
    public void Test() => Save();
}
