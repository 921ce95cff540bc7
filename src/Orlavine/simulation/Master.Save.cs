using SystemExtensions;

namespace Orlavine;

// Saving: the state is copied into the record, the record written until it reads back, and the cloud
// copy started. Also the option panel's save, save-and-quit and delete buttons.
public sealed partial class Master
{
    /// <summary>
    /// Rewrites after the first write when the file on disk does not parse. A write is flushed and
    /// renamed into place, so a bad file means bad storage: two more tries are enough to tell, and the
    /// backup is never rotated away in the meantime.
    /// </summary>
    public const int MaxRewritesOfUnreadableSave = 2;

    public const string SaveFailedText = "The game could not be saved!";
    public const string GameSavedText = "Game saved!";
    public const string SaveAndQuitPromptText =
        "Are you sure you want to save your progress and quit the application?";
    public const string ResetDataPromptText =
        "This will delete ALL of you save data (including in-app purchases) and exit the application. Are you absolutely sure this is what you want?";

    // The player hears about a failing save once, not every thirty seconds; a save that works again resets it.
    private bool saveFailureShown;

    /// <summary>How many saves were made (their bytes taken) in this run: the host's --stats finds the frames that saved.</summary>
    public int savesMade;

    /// <summary>The last save reached the disk and reads back.</summary>
    public bool LastSaveSucceeded { get; private set; }

    /// <summary>
    /// Asks for a save: the one way the game writes its save. Every save asked for within one moment is
    /// written once, at the moment's end, after every step that asked, and the cloud copy follows that
    /// one write. A moment is a frame's tick (clocks, quests, clicks, purchases and ad rewards all run in
    /// one) or a <see cref="SavesTogether"/> scope; a save asked for outside both is written at once. So a
    /// thirty-second save and the quest it activates make one write, not two that would turn the backup
    /// over twice, and a pack is on disk whole or not at all.
    /// </summary>
    public void Save() => Save(null);

    /// <summary>
    /// <see cref="Save()"/>, and <paramref name="written"/> hears, after the write, whether the save
    /// reached the disk and reads back (false too when no save may be written now).
    /// </summary>
    public void Save(Action<bool>? written)
    {
        if (written != null) saveListeners.Add(written);
        // A save asked for inside the write (a callback of the write itself) is that write.
        if (savingGame) return;
        saveWanted = true;
        if (heldSaves > 0) return;
        if (!Scene.Ticking)
        {
            WriteWantedSave();
            return;
        }
        if (saveWriteQueued) return;
        saveWriteQueued = true;
        Scene.AtEndOfTick(() =>
        {
            saveWriteQueued = false;
            // A scope still open (it cannot span frames, but a step that threw may have left it) writes on closing.
            if (heldSaves == 0) WriteWantedSave();
        });
    }

    /// <summary>
    /// Writes now whatever save was asked for, and a save even if none was: for the steps that read the
    /// save file straight after (an export, an import), which cannot wait for the end of the frame.
    /// </summary>
    public void SaveNow()
    {
        saveWanted = true;
        WriteWantedSave(waitForFile: true);
    }

    /// <summary>
    /// Holds every save asked for until the scope is disposed, then writes once: for a group of steps
    /// that each save (a pack's grant) run outside a frame's tick. Inside a tick the frame already holds them.
    /// </summary>
    public SaveScope SavesTogether()
    {
        heldSaves++;
        return new SaveScope(this);
    }

    /// <summary>Ends a <see cref="SavesTogether"/> group.</summary>
    public readonly struct SaveScope(Master master) : IDisposable
    {
        public void Dispose()
        {
            if (master.heldSaves == 0) return;
            if (--master.heldSaves > 0 || !master.saveWanted) return;
            if (master.Scene.Ticking) master.Save();
            else master.WriteWantedSave();
        }
    }

    // A save asked for and not yet written, a write queued for the end of this frame, the depth of open
    // scopes, and who waits to hear how the write went.
    private bool saveWanted;
    private bool saveWriteQueued;
    private int heldSaves;
    private readonly List<Action<bool>> saveListeners = new();

    /// <summary>A save was asked for and waits for the end of the frame or of its scope.</summary>
    public bool SavePending => saveWanted;

    // The record is copied into bytes here, on the main thread, since it shares the state's lists; the
    // bytes are written on a worker (see SaveWriting) in the host's game, unless the caller needs the
    // file at once.
    private void WriteWantedSave() => WriteWantedSave(waitForFile: false);

    private void WriteWantedSave(bool waitForFile)
    {
        if (savingGame || !saveWanted) return;
        saveWanted = false;
        var listeners = saveListeners.ToArray();
        saveListeners.Clear();
        // After a delete nothing may write the save back before the app ends, and before the start-up
        // has finished there is no game to write: a failed start-up must leave the files as they were.
        if (deleteQuit || importInstalled || !startupFinished)
        {
            Tell(listeners, false);
            return;
        }
        // Outside a frame too (the save on going to the background, the quit's): the host's loop must not
        // wait for the disk there either; the quit waits for the write by its own rule.
        bool offFrame = !waitForFile && save.writesOffFrame;
        if (offFrame && WaitForRunningWrite(listeners)) return;
        byte[]? bytes;
        savingGame = true;
        try
        {
            UpdatePlayerData();
            bytes = Snapshot(playerData!);
            savesMade++;
        }
        finally
        {
            savingGame = false;
        }
        if (bytes == null)
        {
            LastSaveSucceeded = false;
            ReportSaveFailure();
            Tell(listeners, false);
            return;
        }
        if (offFrame) StartWrite(bytes, listeners);
        else WriteAtOnce(bytes, listeners);
    }

    // Play keeps every amount finite; a record that holds NaN or infinity anyway must not take the
    // place of a file that loads.
    private byte[]? Snapshot(PlayerData pd)
    {
        if (SaveAmountCheck.FirstNonFinite(pd) is { } field)
        {
            devLog.Warning($"Saving refused: {field} is not a finite number; the save files were kept as they were.");
            return null;
        }
        return PlayerDataXml.ToBytes(pd);
    }

    // What every finished write does, on the main thread: the player hears of a failure once, a good
    // write may become the day's earlier save and is followed by the cloud copy.
    private void AfterWrite(SaveWriteOutcome outcome, IReadOnlyList<Action<bool>> listeners)
    {
        bool ok;
        // A save asked for by what follows a write (the earlier copy, the cloud copy) is that write.
        bool nested = savingGame;
        savingGame = true;
        try
        {
            foreach (string line in outcome.Warnings) devLog.Warning(line);
            ok = outcome.Succeeded;
            LastSaveSucceeded = ok;
            if (!ok) ReportSaveFailure();
            // A write that ended after a delete or an import: the life it holds is gone; nothing follows it.
            else if (deleteQuit || importInstalled) ok = false;
            else
            {
                saveFailureShown = false;
                saveHistory.AfterGoodWrite();
                if (gameServices.authenticated) SaveToCloud();
            }
        }
        finally
        {
            savingGame = nested;
        }
        Tell(listeners, ok);
    }

    private static void Tell(IReadOnlyList<Action<bool>> listeners, bool ok)
    {
        foreach (var heard in listeners) heard(ok);
    }

    private void ReportSaveFailure()
    {
        if (saveFailureShown) return;
        saveFailureShown = true;
        ui.Message(SaveFailedText, 1);
    }

    /// <summary>Starts the upload of the current save to the cloud saved game.</summary>
    public void SaveToCloud()
    {
        devLog.Log("Initiating cloud save!");
        gameServices.OpenSave(saving: true, deleting: false);
    }

    /// <summary>Copies the state into the save record (the record shares the state's lists).</summary>
    public void UpdatePlayerData()
    {
        playerData ??= new PlayerData();
        PlayerData pd = playerData;
        if (loadStamp == DateTime.MinValue) loadStamp = UtcNow;
        pd.timeStamp = SaveDates.ToText(loadStamp.AddSeconds(sessionSeconds));
        if (!setInitialInstallDate)
        {
            pd.initialInstallTimeStamp = SaveDates.ToText(loadStamp);
            setInitialInstallDate = true;
            pd.setInitialInstallDate = true;
        }

        pd.totalSeconds = totalSeconds;
        pd.foodMult = foodMult;
        pd.storeMult = storeMult;
        pd.storeBookMult = storeBookMult;
        // A hand in play is saved as settled: its stake is spent and what the rules would pay for it is
        // cash, so a quit (or a kill) mid-hand ends it as playing it out without more choices would.
        double tablePayout = casino.SettlementIfEndedNow();
        pd.cash = cash + tablePayout;
        pd.bankBalance = bankBalance;
        pd.lifetimeCash = lifetimeCash + tablePayout;
        pd.cashStorePurchasesTotal = cashStorePurchasesTotal;
        pd.multiplier = multiplier;
        pd.highestLifeTimeCash = Math.Max(highestLifeTimeCash, pd.lifetimeCash);
        pd.house = house;
        pd.business = business;
        pd.totalExp = totalExp;
        pd.crimeExp = crimeExp;
        pd.inventory = SharedInventory();
        pd.bookProgress = SharedBookProgress();
        pd.currentJob = currentJob;
        pd.jobs = jobs;
        pd.majors = majors;
        pd.furniture = furniture;
        pd.currentStocks = stockMarket.stocks;
        pd.hp = hp;
        pd.energy = energy;
        pd.hunger = hunger;
        pd.vitality = vitality;
        pd.stamina = stamina;
        pd.resilience = resilience;
        pd.intelligence = intelligence;
        pd.charisma = charisma;
        pd.musicOn = musicOn;
        pd.directDepost = directDepost;
        pd.workTimeReduction = workTimeReducer;
        pd.hasJob = hasJob;
        pd.thousandaire = thousandaire;
        pd.fiveFigures = fiveFigures;
        pd.sixFigures = sixFigures;
        pd.millionaire = millionaire;
        pd.billionaire = billionaire;
        pd.trillionaire = trillionaire;
        pd.quadrillionaire = quadrillionaire;
        pd.quintillionaire = quintillionaire;
        pd.decillionaire = decillionaire;
        pd.associates = associates;
        pd.bachelors = bachelors;
        pd.masters = masters;
        pd.doctorate = doctorate;
        pd.hasBusiness = hasBusiness;
        pd.boosting = boosting;
        pd.currentBoostTime = currentBoostTime;
        pd.totalSessions = totalSessions;
        pd.dayOneRet = dayOneRet;
        pd.dayThreeRet = dayThreeRet;
        pd.daySevenRet = daySevenRet;
        pd.tutorialsCompleted = tutorialsCompleted;
        pd.gotDirectDepositTip = gotDirectDepositTip;
        pd.toDos = toDos;
        pd.boughtStarterPack = boughtStarterPack;
        pd.boughtThisWeeksPack = boughtThisWeeksPack;
        pd.boughtThisWeeksValuePack = boughtThisWeeksValuePack;
        pd.lastWeekThatPackWasBought = lastWeekThatPackWasBought;
        pd.gotCookies = gotCookies;
        pd.lifeTimeSpent = lifetimeSpent;
        pd.timesDeposited = timesDeposited;
        pd.timesWithdrawn = timesWithdrawn;
        pd.timeSinceLastDoubleAwayTime = timeSinceLastAwayEarningsDoubled;
        pd.currentAdStacks = currentAdStacks;
    }

    // The record and the state hold the same dictionary objects; a plain dictionary is swapped once for
    // one that writes itself, and the state keeps using that.
    private SerializableDictionary<string, Dictionary<string, double>> SharedInventory()
    {
        if (inventory is not SerializableDictionary<string, Dictionary<string, double>> shared)
        {
            shared = new SerializableDictionary<string, Dictionary<string, double>>(inventory);
            inventory = shared;
        }
        return shared;
    }

    private SerializableDictionary<string, int> SharedBookProgress()
    {
        if (bookProgress is not SerializableDictionary<string, int> shared)
        {
            shared = new SerializableDictionary<string, int>(bookProgress);
            bookProgress = shared;
        }
        return shared;
    }

    /// <summary>The option panel's save button.</summary>
    public void SaveButton()
    {
        // A press during a write is carried by that write.
        if (savingGame) ui.Message(GameSavedText, 1);
        else Save(ok => ui.Message(ok ? GameSavedText : SaveFailedText, 1));
    }

    /// <summary>The option panel's save-and-quit button: asks first.</summary>
    public void SaveAndQuitButton()
    {
        ui.Prompt("Warning!", SaveAndQuitPromptText, "Confirm", PromptKind.Confirmation);
        ui.warningButton.OnClick.AddListener(SaveAndQuit);
    }

    /// <summary>
    /// Saves and ends the program, as a window close does (the quit waits only for the cloud copy of
    /// this save); a save that failed keeps the game open and says so.
    /// </summary>
    public void SaveAndQuit() => Save(ok =>
    {
        if (!ok)
        {
            ui.Message(SaveFailedText, 1);
            return;
        }
        saveAndQuit = true;
        Scene.AskToQuit();
    });

    /// <summary>The option panel's delete button: asks first.</summary>
    public void ResetDataButton()
    {
        ui.Prompt("Warning!", ResetDataPromptText, "Confirm", PromptKind.Confirmation);
        ui.warningButton.OnClick.AddListener(ResetData);
    }

    /// <summary>
    /// Deletes every save, the cloud copy too when signed in, and ends the program without writing the
    /// save again (a save asked for earlier in the frame is dropped), so the next start is a new life.
    /// </summary>
    public void ResetData()
    {
        save.DeleteData();
        datingFamily.DeleteWardrobe();
        saveHistory.Delete();
        history?.Delete();
        deleteQuit = true;
        if (gameServices.authenticated)
        {
            suspendUntilCloudSaveGone = true;
            // The bridge deletes the cloud copy, clears the flag and quits.
            gameServices.OpenSave(saving: false, deleting: true);
        }
        if (!suspendUntilCloudSaveGone) Scene.AskToQuit();
    }
}
