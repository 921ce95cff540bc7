using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

// The short message popup and the one-button prompt.
public sealed partial class UIHandler
{
    private TimerHandle? messageFade;

    /// <summary>Shows a transient message sized for the given number of lines, then fades it out.</summary>
    public void Message(string msg, int lines)
    {
        messageBox.Size = new Vector2(messageBox.Size.X, 100 * lines + 25);
        messageBox.Position = new Vector2(messageBox.Position.X, -50 * lines - 305);
        msgText.Text = msg;
        messageBox.SetActive(true);
        messageCG.Alpha = 1f;
        messageFade?.Cancel();
        messageFade = Scene.Scheduler.Every(0.5 * lines, 0.05, FadeMessage);
    }

    private void FadeMessage()
    {
        // Twenty steps of 0.05 take the box from 1 to 0; the run after that hides it. Float steps do
        // not land on 0 exactly, so a remainder below half a step counts as 0.
        if (messageCG.Alpha > 0.025f)
        {
            messageCG.Alpha = messageCG.Alpha - 0.05f < 0.025f ? 0f : messageCG.Alpha - 0.05f;
            return;
        }
        messageFade?.Cancel();
        messageFade = null;
        messageBox.SetActive(false);
    }

    /// <summary>
    /// Shows the confirmation prompt. Listeners that code added to its button before are removed; the
    /// caller adds what the button does (most often <see cref="CloseWarning"/>).
    /// </summary>
    public void Prompt(string title, string message, string buttonText)
    {
        warningBox.SetActive(true);
        warningBox.MoveToFront();
        waringTitle.Text = title;
        warningText.Text = message;
        warningButtonText.Text = buttonText;
        warningButton.OnClick.RemoveAllListeners();
    }

    public void CloseWarning() => warningBox.SetActive(false);
}
