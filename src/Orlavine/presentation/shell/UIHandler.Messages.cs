using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

// The short message popup and the one-button prompt.
public sealed partial class UIHandler
{
    private TimerHandle? messageFade, messageWatch;
    // The screen's print when the message was last placed (see ClearSpot.Print).
    private int? messagePlacedOn;
    private readonly Dictionary<Widget, (float X, float Width)> messageRest = new();

    /// <summary>How narrow a message may become to find a clear place: still a few words a line.</summary>
    public const float NarrowestMessage = 540f;

    /// <summary>Where a message may sit: anywhere on the canvas, a little in from its edges.</summary>
    internal static readonly Rect MessageBounds = new(24, 20, Scene.CanvasWidth - 48, Scene.CanvasHeight - 40);

    /// <summary>The most lines a message of the game has ("You graduated!" and what was earned).</summary>
    public const int MostMessageLines = 3;

    /// <summary>The height of a message of that many lines.</summary>
    public static float MessageHeight(int lines) => 100 * lines + 25;

    /// <summary>
    /// Shows a transient message sized for the given number of lines, then fades it out. It sits above
    /// the bottom bar unless that would cover something the player can press; then at the nearest
    /// height that covers nothing, and it moves again if the screen changes under it.
    /// </summary>
    public void Message(string msg, int lines)
    {
        // A crowded screen may have narrowed the last one; each message starts at the full width.
        messageRest.TryAdd(messageBox, (messageBox.Position.X, messageBox.Size.X));
        var (x, width) = messageRest[messageBox];
        messageBox.Size = new Vector2(width, MessageHeight(lines));
        messageBox.Position = new Vector2(x, -50 * lines - 305);
        msgText.Text = msg;
        messageBox.SetActive(true);
        // Above any open popup, so it is read, not dimmed behind its veil.
        messageBox.MoveToFront();
        messageCG.Alpha = 1f;
        KeepMessageClear();
        messageFade?.Cancel();
        messageFade = Scene.Scheduler.Every(0.5 * lines, 0.05, FadeMessage);
        messageWatch?.Cancel();
        messageWatch = Scene.Scheduler.Every(0.1, 0.1, KeepMessageClear);
    }

    internal void KeepMessageClear()
    {
        if (!messageBox.Active)
        {
            messageWatch?.Cancel();
            messageWatch = null;
            return;
        }
        Layout.Run(Scene.Root);
        // Nearly every look finds the screen as the last placement left it: then that place still holds.
        int print = ClearSpot.Print(Scene.Root);
        if (print == messagePlacedOn) return;
        // The blockers of a running action lift within a second, so what they cover still counts.
        ClearSpot.Place(messageBox, Scene.Root, MessageBounds, NarrowestMessage, blocker, blockAllBlocker);
        Layout.Run(Scene.Root);
        messagePlacedOn = ClearSpot.Print(Scene.Root);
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
        messageWatch?.Cancel();
        messageWatch = null;
        messageBox.SetActive(false);
    }

    /// <summary>
    /// Shows the prompt. Listeners that code added to its button before are removed; the caller adds
    /// what the button does (most often <see cref="CloseWarning"/>). A <see cref="PromptKind.Confirmation"/>
    /// asks before the button does something the player may not want, so it carries a close control
    /// that backs out without running the button; a notice only has its one button.
    /// </summary>
    public void Prompt(string title, string message, string buttonText, PromptKind kind = PromptKind.Notice)
    {
        warningBox.SetActive(true);
        warningBox.MoveToFront();
        waringTitle.Text = title;
        warningText.Text = message;
        warningButtonText.Text = buttonText;
        warningButton.OnClick.RemoveAllListeners();
        warningClose.SetActive(kind == PromptKind.Confirmation);
    }

    public void CloseWarning() => warningBox.SetActive(false);

    /// <summary>Backs out of the prompt: it closes and its button's work is not done.</summary>
    public void CancelPrompt() => CloseWarning();
}

/// <summary>What a prompt asks of the player.</summary>
public enum PromptKind
{
    /// <summary>Tells the player something; its one button closes it.</summary>
    Notice,
    /// <summary>Asks before doing something; the player may back out with the close control or Escape.</summary>
    Confirmation,
}
