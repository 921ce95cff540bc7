using Orlavine.Engine;

namespace Orlavine.Desktop;

/// <summary>
/// The host's side of quitting. Closing the window, the end of a counted or scripted run, a signal
/// from the operating system and the game's own quit (Save and Quit, a deletion of its data) all ask the
/// game the same way; the game may cancel to save first, and the host keeps frames coming until it
/// agrees, or until a bound has passed. Whoever asked, once the game has agreed the host leaves.
/// </summary>
internal sealed class QuitPath(Scene scene, QuitSignals? signals)
{
    /// <summary>How long a cancelled quit may keep the game running before the host leaves anyway.</summary>
    public const double BoundSeconds = 10.0;

    private double startedAt;

    public bool Started { get; private set; }

    /// <summary>The bound passed without the game's consent.</summary>
    public bool TimedOut { get; private set; }

    /// <summary>Asks the game to quit; once only, later asks are the same quit.</summary>
    public void Begin(double now)
    {
        if (Started) return;
        Started = true;
        startedAt = now;
        signals?.TakeUp();
        scene.RequestQuit();
    }

    /// <summary>
    /// Once a frame, after the game's tick, with the run's time in seconds: begins the quit when the
    /// window was closed, a signal came or the game asked to end, and says whether the host may leave now.
    /// </summary>
    public bool MayLeave(double now, bool closeRequested)
    {
        if (closeRequested || signals?.Requested == true || scene.QuitAsked) Begin(now);
        // A quit the game agreed to is final, whoever began it: the game has stopped saving by then.
        if (scene.QuitApproved) return true;
        if (!Started) return false;
        if (now - startedAt <= BoundSeconds) return false;
        TimedOut = true;
        return true;
    }
}
