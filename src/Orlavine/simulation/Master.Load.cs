using System.Runtime.ExceptionServices;
using SystemExtensions;

namespace Orlavine;

// Loading: a save record applied to the freshly built catalogues, or with none a brand-new life.
public sealed partial class Master
{
    /// <summary>Time away counted at a load: ten hours at most.</summary>
    public const long MaxAwaySecondsAtLoad = 36000;
    /// <summary>Share of the away interest and business income paid at a load.</summary>
    public const double AwayEarningsShareAtLoad = 0.15;

    /// <summary>
    /// Reads the save files and applies the record; with no save the game starts a new life. A read error
    /// propagates to the start-up, which shows it.
    /// </summary>
    public void Load(bool fromBackup)
    {
        if (!save.DataExists())
        {
            StartFreshLife();
            return;
        }
        PlayerData pd = fromBackup ? save.LoadPlayerBackup() : save.LoadPlayer();
        bool clean = ApplyRecord(pd);
        JudgeLoad(clean, fromSaveFiles: true);
        // Only a save that loaded as it was is one to come back to (the start-up's look against the
        // player's cohort has the last word).
        if (clean) saveHistory.NoteSessionStart(save.LastReadPath, pd.timeStamp);
    }

    /// <summary>Applies a record that came from the cloud saved game.</summary>
    public void LoadFromCloud(PlayerData pd)
    {
        ArgumentNullException.ThrowIfNull(pd);
        JudgeLoad(ApplyRecord(pd), fromSaveFiles: false);
    }

    /// <summary>
    /// The load-failure screen's way out: index again and load the backup; the start-up, which waits for
    /// <see cref="preInitDone"/>, then goes on. A failure here is shown on the same screen.
    /// </summary>
    public void RestartWithBackup() => RestartLoading(() => Load(true));

    // Everything a restart on another save does around the load itself.
    private void RestartLoading(Action load)
    {
        try
        {
            preInitDone = false;
            startupFinished = false;
            restoresBegun++;
            saveHistory.ForgetSessionStart();
            ui.CloseWarning();
            ui.UnloadInitialize();
            if (catalogueLoadFailure != null) ExceptionDispatchInfo.Throw(catalogueLoadFailure);
            Initialize();
            loading = true;
            load();
            parsedInstallTime = false;
            GetTimeSinceInstall();
            SetVersionCohort();
            ui.useNewArt = UsesNewArt(versionController);
            if (versionController >= 4)
            {
                cashBoostAmount = 1.0;
                cashBoostLengthInSec = 7200;
            }
            loading = false;
            degreeJobDictionary.Clear();
            preInitDone = true;
            // A later start-up step failed: its routine has ended, so the rest of the start-up starts anew.
            if (!startupWaiting) StartWaitForSplitTest();
        }
        catch (Exception e)
        {
            bool reading = loading;
            loading = false;
            StopAfterFailedStep(e, reading);
        }
    }

    /// <summary>The life a first start begins with: a small flat, nothing learnt, rested and fed.</summary>
    private void StartFreshLife()
    {
        JudgeLoad(clean: true, fromSaveFiles: false);
        playerData = new PlayerData();
        loadStamp = UtcNow;
        inventory = new SerializableDictionary<string, Dictionary<string, double>>();
        bookProgress = new SerializableDictionary<string, int>();
        SetFreshVitals();
        // Cleared first: a restore from the backup may find no save and a market already drawn.
        stockMarket.ResetStocks();
        nextJob = GetNextJob();
    }

    private void SetFreshVitals()
    {
        hp = new Stat { currentValue = 10, maxValue = 10 };
        energy = new Stat { currentValue = 10, maxValue = 10 };
        hunger = new Stat { currentValue = 50, maxValue = 50 };
    }

    /// <summary>Applies a record after putting its values in range; false when anything needed repair.</summary>
    private bool ApplyRecord(PlayerData pd)
    {
        SaveRepairNotes repairs = SaveRepair.Repair(pd, SaveRanges.Of(this));
        foreach (string line in repairs.Lines()) devLog.Warning("Save repaired: " + line);

        playerData = pd;
        totalSeconds = pd.totalSeconds;
        DateTime now = UtcNow;
        if (!SaveDates.TryParse(pd.timeStamp, out DateTime savedAt))
        {
            savedAt = now;
            pd.timeStamp = SaveDates.ToText(now);
        }
        loadStamp = now;

        CountSession(pd);
        LogRetention(pd, now);
        long away = AwaySeconds(savedAt, now);

        ApplyMoney(pd);
        ApplyPossessions(pd);
        MergeJobs(pd.jobs);
        MergeMajors(pd.majors);
        MergeFurniture(pd.furniture);
        MergeToDos(pd.toDos);
        ApplyVitalsAndFlags(pd);

        // A clock set far back cannot give a boost more time than it started with.
        currentBoostTime = (int)Math.Clamp(currentBoostTime + away, 0, int.MaxValue);
        loadAwayTime = away;

        parsedInstallTime = false;
        GetTimeSinceInstall();
        SetVersionCohort();
        if (away >= 1) OfferAwayEarnings(away);

        LoadStocks(pd);
        nextJob = GetNextJob();
        musicOn = pd.musicOn;
        workTimeReducer = pd.workTimeReduction;
        return repairs.Clean;
    }

    private void CountSession(PlayerData pd)
    {
        totalSessions = pd.totalSessions + 1;
        switch (totalSessions)
        {
            case 10: analytics.LogEvent("Played 10 Sessions", 1, new() { ["ten_sessions"] = true }); break;
            case 25: analytics.LogEvent("Played 25 Sessions", 1, new() { ["twentyfive_sessions"] = true }); break;
            case 50: analytics.LogEvent("Played 50 Sessions", 1, new() { ["fifty_session"] = true }); break;
            case 100: analytics.LogEvent("Played 100 Sessions", 1, new() { ["onehundred_session"] = true }); break;
        }
    }

    private void LogRetention(PlayerData pd, DateTime now)
    {
        dayOneRet = pd.dayOneRet;
        dayThreeRet = pd.dayThreeRet;
        daySevenRet = pd.daySevenRet;
        setInitialInstallDate = pd.setInitialInstallDate;
        if (!setInitialInstallDate) return;
        if (!SaveDates.TryParse(pd.initialInstallTimeStamp, out DateTime installed))
        {
            installed = now;
            pd.initialInstallTimeStamp = SaveDates.ToText(now);
        }
        double hours = Math.Truncate((now - installed).TotalHours);
        if (hours >= 24 && !dayOneRet)
        {
            dayOneRet = true;
            analytics.LogEvent("Day One Retained", ("day_one_retained", true));
        }
        if (hours >= 72 && !dayThreeRet)
        {
            dayThreeRet = true;
            analytics.LogEvent("Day Three Retained", ("day_three_retained", true));
        }
        if (hours >= 168 && !daySevenRet)
        {
            daySevenRet = true;
            analytics.LogEvent("Day Seven Retained", ("day_seven_retained", true));
        }
    }

    // No lower bound: a clock set back gives a negative time away, which pays nothing.
    private static long AwaySeconds(DateTime savedAt, DateTime now) =>
        Math.Min((long)Math.Truncate((now - savedAt).TotalSeconds), MaxAwaySecondsAtLoad);

    private void ApplyMoney(PlayerData pd)
    {
        cash = pd.cash;
        bankBalance = pd.bankBalance;
        lifetimeCash = pd.lifetimeCash;
        lifetimeSpent = pd.lifeTimeSpent;
        cashStorePurchasesTotal = pd.cashStorePurchasesTotal;
        highestLifeTimeCash = pd.highestLifeTimeCash;
        multiplier = pd.multiplier;
        if (pd.directDepost)
        {
            // The old-art toggle flips the flag, so it must start from off.
            directDepost = false;
            ui.ToggleDD(true);
        }
    }

    private void ApplyPossessions(PlayerData pd)
    {
        house.level = pd.house.level;
        business = pd.business;
        // A record written without staff has no list; the hiring rules expect one.
        business.employees ??= new List<Employee>();
        bus.combinedEmployeeEffectiveness = bus.GetCombinedEffectiveness();

        // Absent in the record means never written: the state always needs dictionaries to fill.
        pd.inventory ??= new SerializableDictionary<string, Dictionary<string, double>>();
        pd.bookProgress ??= new SerializableDictionary<string, int>();
        inventory = pd.inventory;
        bookProgress = pd.bookProgress;
        totalExp = Math.Max(0, pd.totalExp);
        crimeExp = Math.Max(0, pd.crimeExp);
        currentJob = pd.currentJob ?? "";
    }

    // Saved progress joins the catalogue by name; names the catalogue no longer has are dropped, and
    // catalogue entries the save does not know keep their catalogue values.
    private void MergeJobs(List<Job>? saved)
    {
        if (saved == null) return;
        foreach (Job s in saved)
        {
            if (s.label == null || !jobDictionary.TryGetValue(s.label, out int index)) continue;
            Job j = GetJob(s.label);
            j.hourlyRate = s.hourlyRate;
            j.energyRate = s.energyRate;
            j.experience = s.experience;
            j.timesSinceLastEvent = s.timesSinceLastEvent;
            jobs[index] = j;
        }
    }

    private void MergeMajors(List<Major>? saved)
    {
        if (saved == null) return;
        foreach (Major s in saved)
        {
            if (s.majorName == null || !majorDictionary.TryGetValue(s.majorName, out int index)) continue;
            Major m = majors[index];
            m.credits = s.credits;
            majors[index] = m;
        }
    }

    private void MergeFurniture(List<Furniture>? saved)
    {
        if (saved == null) return;
        foreach (Furniture s in saved)
        {
            if (s.furnitureName == null || !furnitureDictionary.TryGetValue(s.furnitureName, out int index)) continue;
            Furniture f = furniture[index];
            f.level = s.level;
            f.currentProgress = s.currentProgress;
            f.xPosition = s.xPosition;
            furniture[index] = f;
        }
    }

    // A quest that gained tasks keeps its saved progress as it is; the active list sizes it later.
    private void MergeToDos(List<ToDo>? saved)
    {
        if (saved == null) return;
        foreach (ToDo s in saved)
        {
            int index = s.label == null ? -1 : GetToDo(s.label);
            if (index < 0) continue;
            ToDo t = toDos[index];
            t.active = s.active;
            t.completed = s.completed;
            t.tasksComplete = s.tasksComplete is { Length: > 0 } ? s.tasksComplete : new int[t.tasks.Length];
            toDos[index] = t;
        }
    }

    private void ApplyVitalsAndFlags(PlayerData pd)
    {
        hp = pd.hp;
        energy = pd.energy;
        hunger = pd.hunger;
        vitality = pd.vitality;
        stamina = pd.stamina;
        resilience = pd.resilience;
        intelligence = pd.intelligence;
        charisma = pd.charisma;

        hasJob = pd.hasJob;
        thousandaire = pd.thousandaire;
        fiveFigures = pd.fiveFigures;
        sixFigures = pd.sixFigures;
        millionaire = pd.millionaire;
        billionaire = pd.billionaire;
        trillionaire = pd.trillionaire;
        quadrillionaire = pd.quadrillionaire;
        quintillionaire = pd.quintillionaire;
        decillionaire = pd.decillionaire;
        associates = pd.associates;
        bachelors = pd.bachelors;
        masters = pd.masters;
        doctorate = pd.doctorate;
        hasBusiness = pd.hasBusiness;
        boosting = pd.boosting;
        currentBoostTime = pd.currentBoostTime;
        currentAdStacks = pd.currentAdStacks;
        if (boosting) ui.adsButton.Interactable = false;

        tutorialsCompleted = pd.tutorialsCompleted ?? new List<string>();
        gotDirectDepositTip = pd.gotDirectDepositTip;
        boughtStarterPack = pd.boughtStarterPack;
        boughtThisWeeksPack = pd.boughtThisWeeksPack;
        boughtThisWeeksValuePack = pd.boughtThisWeeksValuePack;
        lastWeekThatPackWasBought = pd.lastWeekThatPackWasBought;
        gotCookies = pd.gotCookies;
        timesDeposited = pd.timesDeposited;
        timesWithdrawn = pd.timesWithdrawn;
        timeSinceLastAwayEarningsDoubled = pd.timeSinceLastDoubleAwayTime;
    }

    /// <summary>
    /// The interest and business income of the time away. Cohort 3 and below are paid here and welcomed
    /// back; later cohorts are offered the amounts in a popup when the screen first comes up.
    /// </summary>
    private void OfferAwayEarnings(long away)
    {
        int n = (int)MathF.Floor(away / 30f);
        double bankPart = Amounts.Cap((bankBalance * Math.Pow(1 + OldInterestRate, n) - bankBalance) * AwayEarningsShareAtLoad);
        double businessPart = Amounts.Cap(bus.GetCashPerSec() * away * AwayEarningsShareAtLoad);
        bankLoadGone = bankPart;
        businessLoadGone = businessPart;
        if (versionController > 3) return;

        AddCash(businessPart);
        business.totalEarned = Amounts.Add(business.totalEarned, businessPart);
        AddBankLoad(bankPart);
        string? text = WelcomeBackText(businessPart, bankPart);
        if (text != null)
        {
            ui.Prompt("Welcome!", text, "Great!");
            ui.warningButton.OnClick.AddListener(ui.CloseWarning);
        }
        analytics.LogEvent("Bank - Interest Income Earned",
            ("amount", bankPart), ("lifetime_currency_spent", lifetimeSpent), ("lifetime_currency_earned", lifetimeCash));
    }

    /// <summary>The "Welcome!" text for the away earnings paid; null when both are a cent or less.</summary>
    public static string? WelcomeBackText(double businessPart, double bankPart)
    {
        if (businessPart > 0.01)
            return "You earned $" + DoubleExtensions.MakeString(businessPart) + " from your business and $"
                + DoubleExtensions.MakeString(bankPart) + " from interest while you were gone!";
        if (bankPart > 0.01)
            return "You earned $" + DoubleExtensions.MakeString(bankPart) + " from interest while you were gone!";
        return null;
    }
}
