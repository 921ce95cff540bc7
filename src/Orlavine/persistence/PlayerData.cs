namespace Orlavine;

/// <summary>
/// Everything the game keeps between runs, as one record. The start-up reads the fields below; the
/// rest of the record joins with the save files.
/// </summary>
public class PlayerData
{
    /// <summary>Time of the save as the game counts it, UTC, round-trip text; null when never written.</summary>
    public string? timeStamp;
    /// <summary>Seconds played, all lives.</summary>
    public long totalSeconds;
    public int foodMult = 1;
    public int storeMult = 1;
    public int storeBookMult = 1;
    /// <summary>Install moment, UTC, round-trip text, set at the first save; drives the version cohort.</summary>
    public string initialInstallTimeStamp = "";
    public bool setInitialInstallDate;
    /// <summary>Number of starts.</summary>
    public int totalSessions = 1;
}
