using System.Collections;
using System.Globalization;
using Orlavine.Engine;

namespace Orlavine;

// The cloud saved game: the start-up read, the upload after each local save and the deletion on a data
// reset. Every request answers later; one that never answers is given up after a while, so neither the
// start-up nor the quit can hang on the cloud.
public sealed partial class GameServices
{
    public const string SavedGameName = "Orlavine";
    /// <summary>Real seconds a cloud request may take before the game goes on without its answer.</summary>
    public const double CloudAnswerTimeoutSeconds = 10;

    /// <summary>A cloud upload is in progress; the save-before-quit waits while it is set.</summary>
    public bool isSavingToCloud;
    /// <summary>The request open now writes (true) or reads (false).</summary>
    public bool isSaving;
    /// <summary>The request open now deletes.</summary>
    public bool isDeleting;

    private bool uploadRunning;
    // A save that came while an upload ran: one more upload follows, carrying the newest save.
    private bool uploadAgain;

    // One open request and what it is for; an answer after it was given up is ignored.
    private sealed class CloudRequest(bool saving, bool deleting)
    {
        public readonly bool Saving = saving;
        public readonly bool Deleting = deleting;
        public bool Over;
        /// <summary>The cloud save read, while the wardrobe beside it is still being read.</summary>
        public PlayerData? Read;
    }

    /// <summary>
    /// Opens the cloud saved game to read it (the start-up), to write the current local save
    /// (<paramref name="saving"/>) or to delete it (<paramref name="deleting"/>). Nothing while signed out.
    /// </summary>
    public void OpenSave(bool saving, bool deleting)
    {
        if (!authenticated) return;
        master.devLog.Warning("Attempting to " + (saving ? "save" : "load"));
        isSaving = saving;
        isSavingToCloud = saving;
        isDeleting = deleting;
        if (saving)
        {
            // Uploads never overlap: the one running finishes, then the newest save follows it.
            if (uploadRunning) { uploadAgain = true; return; }
            uploadRunning = true;
        }
        var request = new CloudRequest(saving, deleting);
        Scene.StartRoutine(GiveUpLater(request));
        Await(services.Cloud.Open(SavedGameName), t => SaveGameOpened(request, t));
    }

    private void SaveGameOpened(CloudRequest request, Task<CloudSaveInfo?> opened)
    {
        if (request.Over) return;
        master.devLog.Warning("SaveGameOpened called");
        bool ok = opened.IsCompletedSuccessfully;
        if (ok && !request.Saving)
        {
            if (request.Deleting)
            {
                Await(services.Cloud.Delete(SavedGameName), t =>
                {
                    if (!t.IsCompletedSuccessfully) master.devLog.Warning("Cloud delete failed: " + Reason(t));
                    Finish(request);
                });
                return;
            }
            if (opened.Result is { } game) Await(services.Cloud.Read(game), t => SaveRead(request, t));
            else SaveRead(request, Task.FromResult(Array.Empty<byte>()));
            return;
        }
        if (ok)
        {
            // The bytes the last write read back need no second look at the file; otherwise (a save
            // written before this run, say) the file is checked and read.
            byte[]? bytes = save.VerifiedBytes;
            if (bytes == null && !LocalSaveIsValid())
            {
                master.devLog.Warning("Save not valid, not writing to cloud.");
                Finish(request);
                return;
            }
            byte[] saved = bytes ?? save.GetPlayerBytes();
            // The wardrobe as it is with this save, tied to these bytes; it goes up only once they are there.
            byte[] wardrobe = CloudWardrobe.ToBytes(saved, master.datingFamily.WardrobeForCopy());
            Await(services.Cloud.Commit(SavedGameName, saved, Description(), TimeSpan.FromSeconds(master.totalSeconds)),
                t => SaveUpdate(request, t, wardrobe));
            return;
        }
        master.devLog.Warning(request.Saving ? "Cloud save failed: " + Reason(opened)
            : request.Deleting ? "Cloud delete failed: " + Reason(opened) : "Cloud load failed. Loading local.");
        Finish(request);
    }

    // Bad bytes are a cloud copy that cannot be used: the game starts from its local files, and the
    // next upload replaces the copy with a good one.
    private void SaveRead(CloudRequest request, Task<byte[]> read)
    {
        if (request.Over) return;
        if (!read.IsCompletedSuccessfully)
        {
            request.Over = true;
            master.devLog.Warning("Cloud load failed. Loading local: " + Reason(read));
            StartGame(false, null);
            return;
        }
        PlayerData? record;
        try
        {
            record = save.GetPlayerDataFromBytes(read.Result);
        }
        catch (InvalidDataException e)
        {
            request.Over = true;
            master.devLog.Warning("The cloud save is damaged; loading local. " + e.Message);
            StartGame(false, null);
            return;
        }
        if (record == null || read.Result.Length == 0)
        {
            request.Over = true;
            StartGame(true, record);
            return;
        }
        byte[] saveBytes = read.Result;
        request.Read = record;
        Await(services.Cloud.ReadWardrobe(SavedGameName), t => WardrobeRead(request, record, saveBytes, t));
    }

    // The cloud save is read; the wardrobe beside it goes with it only when it was written with these very
    // bytes. Whatever is wrong with it, the game starts all the same, on the local wardrobe of that life.
    private void WardrobeRead(CloudRequest request, PlayerData record, byte[] saveBytes, Task<byte[]?> read)
    {
        if (request.Over) return;
        request.Over = true;
        CloudWardrobeRecord = null;
        if (!read.IsCompletedSuccessfully)
            master.devLog.Warning("The cloud wardrobe could not be read; the local one is kept: " + Reason(read));
        else if (read.Result is { } bytes)
        {
            try
            {
                CloudWardrobeRecord = CloudWardrobe.ForSave(bytes, saveBytes);
                if (CloudWardrobeRecord == null) master.devLog.Log("The cloud wardrobe was written with another save; it is not taken.");
            }
            catch (InvalidDataException e)
            {
                master.devLog.Warning("The cloud wardrobe is damaged; the local one is kept: " + e.Message);
            }
        }
        StartGame(true, record);
        master.devLog.Warning("Loaded from Cloud Save");
    }

    /// <summary>
    /// The wardrobe written with the cloud save the start-up read, for the start-up to take if that save
    /// wins; null when there was none that goes with it.
    /// </summary>
    public WardrobeRecord? CloudWardrobeRecord { get; private set; }

    private void SaveUpdate(CloudRequest request, Task<CloudCommitOutcome> commit, byte[] wardrobe)
    {
        if (request.Over) return;
        if (!commit.IsCompletedSuccessfully) master.devLog.Warning("Error saving to cloud: " + Reason(commit));
        else if (commit.Result == CloudCommitOutcome.KeptLongerPlayed)
            master.devLog.Warning("The cloud keeps a longer-played save from another computer; it loads at the next start.");
        else
        {
            master.devLog.Warning("Saved to cloud without issue!");
            // The wardrobe beside the save is replaced only by one written with the save that is there now.
            Await(services.Cloud.CommitWardrobe(SavedGameName, wardrobe), t =>
            {
                if (!t.IsCompletedSuccessfully) master.devLog.Warning("The wardrobe could not be saved to the cloud: " + Reason(t));
                Finish(request);
            });
            return;
        }
        Finish(request);
    }

    // Each request ends here once: an upload lets the next one go, a read that failed starts the game
    // from local data, a deletion lets the app end.
    private void Finish(CloudRequest request)
    {
        if (request.Over) return;
        request.Over = true;
        if (request.Saving)
        {
            uploadRunning = false;
            isSavingToCloud = false;
            if (uploadAgain)
            {
                uploadAgain = false;
                OpenSave(true, false);
            }
        }
        else if (request.Deleting)
        {
            isDeleting = false;
            master.suspendUntilCloudSaveGone = false;
            Scene.AskToQuit();
        }
        else
        {
            isSavingToCloud = false;
            // A wardrobe that does not answer costs only itself: the cloud save already read still counts.
            StartGame(request.Read != null, request.Read);
        }
    }

    private IEnumerator GiveUpLater(CloudRequest request)
    {
        yield return Wait.RealSeconds(CloudAnswerTimeoutSeconds);
        if (request.Over) yield break;
        master.devLog.Warning("The cloud saved game did not answer in time; going on without it.");
        Finish(request);
    }

    // The file on disk may have gone (a reset) or never been written (a failed save).
    private bool LocalSaveIsValid()
    {
        try { return File.Exists(save.playerPath) && save.SaveIsValid(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>"Orlavine - " and the local date and time in the player's short formats.</summary>
    public string Description() => DescriptionAt(services.UtcNow());

    /// <summary>The cloud copy's description for a save written at <paramref name="utc"/>.</summary>
    public static string DescriptionAt(DateTime utc)
    {
        DateTime local = DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToLocalTime();
        return "Orlavine - " + local.ToString("d", CultureInfo.CurrentCulture) + " " + local.ToString("t", CultureInfo.CurrentCulture);
    }

    private static string Reason(Task task) =>
        task.Exception?.InnerException?.Message ?? (task.IsCanceled ? "cancelled" : "no answer");
}
