namespace Orlavine;

// Saving: the state is copied into the record and the record handed to the save files.
public sealed partial class Master
{
    public void Save()
    {
        if (savingGame) return;
        savingGame = true;
        try
        {
            UpdatePlayerData();
            save.SavePlayer(playerData!);
        }
        finally
        {
            savingGame = false;
        }
    }

    /// <summary>Copies the state into the save record (the record shares the state's lists).</summary>
    public void UpdatePlayerData()
    {
        playerData ??= new PlayerData();
        if (loadStamp == DateTime.MinValue) loadStamp = UtcNow;
        playerData.timeStamp = ToRoundTrip(loadStamp.AddSeconds(sessionSeconds));
        if (!setInitialInstallDate)
        {
            playerData.initialInstallTimeStamp = ToRoundTrip(loadStamp);
            setInitialInstallDate = true;
            playerData.setInitialInstallDate = true;
        }
        playerData.totalSeconds = totalSeconds;
        playerData.foodMult = foodMult;
        playerData.storeMult = storeMult;
        playerData.storeBookMult = storeBookMult;
        playerData.totalSessions = totalSessions;
    }
}
