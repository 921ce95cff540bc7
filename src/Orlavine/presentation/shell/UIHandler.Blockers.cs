namespace Orlavine;

// Input blockers: over the play area while a timed action runs, over everything for a moment, and the
// attempting-load screen of the start-up.
public sealed partial class UIHandler
{
    private Engine.TimerHandle? fullScreenUnblock;

    public void BlockInput() => blocker.SetActive(true);
    public void UnblockInput() => blocker.SetActive(false);

    public void BlockAllInputForSeconds(float seconds)
    {
        if (master.versionController == 0) return;
        blockAllBlocker.SetActive(true);
        fullScreenUnblock?.Cancel();
        fullScreenUnblock = Scene.Scheduler.After(seconds, UnblockFullScreen);
    }

    public void UnblockFullScreen() => blockAllBlocker.SetActive(false);

    public void ToggleAttemptingLoadBlocker(bool show) => attemptingLoadBlocker.SetActive(show);

    /// <summary>
    /// The load screen stops on a failure: its text says why, and the bar, halted wherever the start-up
    /// stopped, goes, so it reads as no loading still under way and leaves the text its room.
    /// </summary>
    public void ShowLoadFailure(string text)
    {
        loadBlockerText.Text = text;
        loadingBar.SetActive(false);
    }

    /// <summary>
    /// The start-up is over once the load screen has gone, or when it stopped on its failure text with
    /// the button to start again from the backup: then that button is what the player can press.
    /// </summary>
    public bool StartupFinished() =>
        !attemptingLoadBlocker.ActiveInHierarchy || restartFromBackUpButton.ActiveInHierarchy;

    /// <summary>The load-failure screen's button: start again from the backup save.</summary>
    public void RestartFromBackUp() => master.RestartWithBackup();
}
