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

    private bool SaveOrUploadRunning => savingGame || gameServices.isSavingToCloud;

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
        if (!SaveOrUploadRunning) Save();
    }

    /// <summary>
    /// The first request is cancelled while the game saves and any upload finishes; the routine then
    /// asks again and the app leaves.
    /// </summary>
    public override bool WantsToQuit()
    {
        if (!MaySaveOnLeaving || deleteQuit || saveAndQuit || allowQuit) return true;
        if (!saveBeforeQuitRunning)
        {
            saveBeforeQuitRunning = true;
            Scene.StartRoutine(SaveBeforeQuit());
        }
        return false;
    }

    // A save skipped because an upload was running is made once the upload is done, so the play since
    // the save that upload carries is not lost.
    private IEnumerator SaveBeforeQuit()
    {
        bool saved = false;
        if (!SaveOrUploadRunning)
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
