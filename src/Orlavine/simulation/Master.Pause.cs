using System.Collections;

namespace Orlavine;

// Going to the background and quitting: both save first, so closing the window never loses play.
// Coming back offers the earnings of the time away.
public sealed partial class Master
{
    private bool saveBeforeQuitRunning;

    // Only once the start-up has finished, and never in the middle of a load: a half applied state, or
    // the fresh one a failed start-up leaves, must not be written over the save it came from.
    private bool MaySaveOnLeaving => startupFinished && !loading;

    // A write or an upload under way; a save that is only asked for is joined by asking again.
    private bool WriteOrUploadRunning => savingGame || gameServices.isSavingToCloud;

    // What the quit waits for: also a save asked for and still waiting for the end of its frame, and a
    // save being written on the worker or waiting for it.
    private bool SaveOrUploadRunning => SavePending || WriteOrUploadRunning || SaveWriteRunning;

    public override void OnPause(bool paused)
    {
        if (!MaySaveOnLeaving) return;
        if (!paused)
        {
            OfferAwayEarningsOnReturn();
            return;
        }
        showedAwayTimePausePopup = false;
        pauseTime = UtcNow;
        NotePauseForAwayEarnings();
        if (!WriteOrUploadRunning) Save();
    }

    /// <summary>
    /// The first request is cancelled while the game saves and any upload finishes; the routine then
    /// asks again and the app leaves. After Save and Quit the save is made: only its upload is waited
    /// for. After a deletion nothing is saved, but the cloud copy must be gone first, or the next start
    /// would load it back (its deletion asks again when it is done, or given up).
    /// </summary>
    public override bool WantsToQuit()
    {
        if (!MaySaveOnLeaving || allowQuit) return true;
        if (deleteQuit) return !suspendUntilCloudSaveGone;
        if (saveAndQuit && !SaveOrUploadRunning) return true;
        if (!saveBeforeQuitRunning)
        {
            saveBeforeQuitRunning = true;
            Scene.StartRoutine(SaveBeforeQuit(alreadySaved: saveAndQuit));
        }
        return false;
    }

    // A save skipped because an upload was running is made once the upload is done, so the play since
    // the save that upload carries is not lost.
    private IEnumerator SaveBeforeQuit(bool alreadySaved)
    {
        bool saved = alreadySaved;
        if (!saved && !WriteOrUploadRunning)
        {
            Save();
            saved = true;
        }
        while (SaveOrUploadRunning) yield return null;
        if (!saved)
        {
            Save();
            while (SaveOrUploadRunning) yield return null;
        }
        allowQuit = true;
        saveBeforeQuitRunning = false;
        Scene.RequestQuit();
    }
}
