using System.Runtime.ExceptionServices;

namespace Orlavine;

// Loading: a save record, or with none a brand-new life.
public sealed partial class Master
{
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
        PlayerData? pd = fromBackup ? save.LoadPlayerBackup() : save.LoadPlayer();
        if (pd == null) throw new InvalidDataException("The save file holds no player record.");
        ApplyRecord(pd);
    }

    /// <summary>Applies a record that came from the cloud saved game.</summary>
    public void LoadFromCloud(PlayerData pd)
    {
        ArgumentNullException.ThrowIfNull(pd);
        ApplyRecord(pd);
    }

    /// <summary>
    /// The load-failure screen's way out: index again and load the backup; the start-up, which waits for
    /// <see cref="preInitDone"/>, then goes on. A failure here is shown on the same screen.
    /// </summary>
    public void RestartWithBackup()
    {
        try
        {
            preInitDone = false;
            ui.CloseWarning();
            ui.UnloadInitialize();
            if (catalogueLoadFailure != null) ExceptionDispatchInfo.Throw(catalogueLoadFailure);
            Initialize();
            loading = true;
            Load(true);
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
        }
        catch (Exception e)
        {
            loading = false;
            ShowStartupFailure(e);
        }
    }

    /// <summary>The life a first start begins with: a small flat, nothing learnt, rested and fed.</summary>
    private void StartFreshLife()
    {
        playerData = new PlayerData();
        loadStamp = UtcNow;
        SetFreshVitals();
        stockMarket.GenerateNewStocks(5);
        nextJob = GetNextJob();
    }

    private void SetFreshVitals()
    {
        hp = new Stat { currentValue = 10, maxValue = 10 };
        energy = new Stat { currentValue = 10, maxValue = 10 };
        hunger = new Stat { currentValue = 50, maxValue = 50 };
    }

    // The parts of a record the game reads so far: play time, the save and install moments, the start count.
    private void ApplyRecord(PlayerData pd)
    {
        playerData = pd;
        totalSeconds = pd.totalSeconds;
        DateTime now = UtcNow;
        if (!TryParseRoundTrip(pd.timeStamp, out _)) pd.timeStamp = ToRoundTrip(now);
        loadStamp = now;

        totalSessions = pd.totalSessions + 1;
        switch (totalSessions)
        {
            case 10: facebook.LogEvent("Played 10 Sessions", 1, new() { ["ten_sessions"] = true }); break;
            case 25: facebook.LogEvent("Played 25 Sessions", 1, new() { ["twentyfive_sessions"] = true }); break;
            case 50: facebook.LogEvent("Played 50 Sessions", 1, new() { ["fifty_session"] = true }); break;
            case 100: facebook.LogEvent("Played 100 Sessions", 1, new() { ["onehundred_session"] = true }); break;
        }
        setInitialInstallDate = pd.setInitialInstallDate;

        // Vitals are not in the record yet: the life goes on rested and fed.
        SetFreshVitals();
        parsedInstallTime = false;
        GetTimeSinceInstall();
        SetVersionCohort();
        stockMarket.GenerateNewStocks(5);
        nextJob = GetNextJob();
    }
}
