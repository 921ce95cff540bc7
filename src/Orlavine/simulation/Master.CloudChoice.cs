namespace Orlavine;

// Which save the start-up loads when the cloud answered with a record, and the restart on a cloud save
// the player picked.
public sealed partial class Master
{
    /// <summary>
    /// The longer-played of the cloud and the local record wins; ties go to the cloud, and with no local
    /// save the cloud needs at least one second of play. A cloud record that holds values no game can
    /// reach never replaces a local save that loads cleanly: the local one is loaded instead.
    /// </summary>
    private void ChooseAndLoadSave(bool fromCloud, PlayerData? data)
    {
        if (!fromCloud)
        {
            devLog.Log("Loaded from local save");
            Load(false);
            return;
        }
        PlayerData? local = save.DataExists() ? save.LoadPlayer() : null;
        if (data == null)
        {
            devLog.Log("Cloud save found to contain null data!");
            Load(false);
            return;
        }
        long localSeconds = local?.totalSeconds ?? 1;
        if (data.totalSeconds < localSeconds)
        {
            devLog.Log("Cloud save overridden by local save!");
            Load(false);
            return;
        }
        var ranges = SaveRanges.Of(this);
        bool localClean = local != null && SaveRepair.Repair(local, ranges).Clean;
        SaveRepairNotes cloudRepairs = SaveRepair.Repair(data, ranges);
        if (!cloudRepairs.Clean && localClean)
        {
            devLog.Warning("The cloud save holds values no game can reach; the local save is kept.");
            Load(false);
            return;
        }
        devLog.Log("Loading data from cloud.");
        foreach (string line in cloudRepairs.Lines()) devLog.Warning("Cloud save repaired: " + line);
        // The local file stays on disk and would become the backup at the first write: only if it
        // would have loaded without repairs.
        if (local != null) save.JudgeLastRead(localClean);
        // The local life is about to be written over by the cloud's: a good one stays among the earlier
        // saves, and so does the cloud copy as it loaded.
        if (localClean) saveHistory.NoteReplacedSave(save.LastReadPath, local!.timeStamp);
        byte[]? cloudAsLoaded = cloudRepairs.Clean ? PlayerDataXml.ToBytes(data) : null;
        TakeCloudWardrobe(data);
        LoadFromCloud(data);
        if (cloudAsLoaded != null) saveHistory.NoteSessionStart(cloudAsLoaded, data.timeStamp);
    }

    /// <summary>
    /// The cloud save won: the wardrobe written with it comes along when it is that life's. Otherwise the
    /// local wardrobe stays, and the start-up's read keeps it only if it names the life that loads.
    /// </summary>
    private void TakeCloudWardrobe(PlayerData cloud)
    {
        if (gameServices.CloudWardrobeRecord is not { } wardrobe) return;
        if (!WardrobeLife.BelongsTo(wardrobe, WardrobeLife.Of(cloud)))
        {
            devLog.Warning("The cloud wardrobe was bought in another life; it is not taken.");
            return;
        }
        datingFamily.ReplaceWardrobe(wardrobe, cloud);
    }

    /// <summary>
    /// The saved-game picker's choice, from the load-failure screen: the start-up goes on with that
    /// record, whatever the local files hold (the player chose it).
    /// </summary>
    public void RestartWithCloudSave(PlayerData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        RestartLoading(() =>
        {
            devLog.Log("Loading the chosen cloud save.");
            LoadFromCloud(record);
        });
    }
}
