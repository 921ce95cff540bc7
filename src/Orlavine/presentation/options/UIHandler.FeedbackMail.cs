using System.Globalization;
using System.Text;
using Orlavine.Engine;

namespace Orlavine;

// The feedback e-mail: the player writes a few words, the mail app opens with them and the device's
// description, and the feedback quest's task is done. Where no mail app opens, the address and the
// message can go to the clipboard instead, to be sent from any mail; that counts as sent too.
public sealed partial class UIHandler
{
    public const int FeedbackMinimumCharacters = 20;
    public const string FeedbackTooShortText = "Please use at least 20 characters.";
    public const string FeedbackSubject = "Orlavine Feedback/Suggestion";
    public const string NoMailAppText = "Your mail app could not be opened.";
    public const string FeedbackCopyTitle = "Send Feedback";
    public const string FeedbackCopyOffer = "Copy the address and your message, and send them from any mail or web mail?";
    public const string FeedbackCopyButton = "Copy";
    public const string FeedbackCopiedText = "Copied! Paste it into an e-mail to ";
    public const string NoClipboardText = "The clipboard could not be used.";

    /// <summary>The opener is still deciding whether the mail app opened.</summary>
    private Task<bool>? mailOpening;

    public Panel feedbackPopup = null!, newFeedbackPopup = null!;
    public InputField feedbackInput = null!, newFeedbackInput = null!;
    /// <summary>Counts the characters typed against the least the e-mail needs.</summary>
    public Label feedbackCount = null!, newFeedbackCount = null!;

    public void ShowFeedbackPopup()
    {
        feedbackPopup.SetActive(true);
        feedbackPopup.MoveToFront();
        CountFeedbackTyped(feedbackInput, feedbackCount);
    }

    public void CloseFeedbackPopup() => feedbackPopup.SetActive(false);

    /// <summary>The Send button (the popup has closed): opens the mail app, or asks for a longer text.</summary>
    public void OpenGmailWithFeedbackMessage()
    {
        string typed = feedbackInput.Text;
        if (FeedbackLength(typed) < FeedbackMinimumCharacters)
        {
            Message(FeedbackTooShortText, 1);
            ShowFeedbackPopup();
            return;
        }
        // One e-mail at a time: a second Send while the opener answers would open two.
        if (mailOpening is { IsCompleted: false }) return;
        var services = master.services;
        var opening = services.Urls.Open(FeedbackMailLink(typed, services.FeedbackAddress, services.Device));
        if (opening.IsCompleted)
        {
            AfterMailOpener(opening, typed);
            return;
        }
        mailOpening = opening;
        Scene.StartRoutine(WaitForMailOpener(opening, typed));
    }

    private System.Collections.IEnumerator WaitForMailOpener(Task<bool> opening, string typed)
    {
        yield return Wait.Until(() => opening.IsCompleted);
        AfterMailOpener(opening, typed);
    }

    // The opener's exit decides: only an opener that says it opened the mail app has sent anything.
    private void AfterMailOpener(Task<bool> opening, string typed)
    {
        mailOpening = null;
        if (opening.IsCompletedSuccessfully && opening.Result)
        {
            CompleteFeedbackQuestTask();
            return;
        }
        Prompt(FeedbackCopyTitle, NoMailAppText + "\n" + FeedbackCopyOffer, FeedbackCopyButton, PromptKind.Confirmation);
        warningButton.OnClick.AddListener(() =>
        {
            CloseWarning();
            CopyFeedbackToClipboard(typed);
        });
    }

    private void CopyFeedbackToClipboard(string typed)
    {
        var services = master.services;
        if (!services.Clipboard.SetText(FeedbackClipboardText(typed, services.FeedbackAddress, services.Device)))
        {
            // Nothing left the game, so the quest that asks for feedback is not done either.
            Message(NoClipboardText, 1);
            ShowFeedbackPopup();
            return;
        }
        Message(FeedbackCopiedText + services.FeedbackAddress + ".", 2);
        CompleteFeedbackQuestTask();
    }

    /// <summary>What the clipboard takes: the address and subject as a mail's heading, then the e-mail's text as the link has it.</summary>
    public static string FeedbackClipboardText(string typed, string address, IDeviceInfo device) =>
        "To: " + address + "\nSubject: " + FeedbackSubject + "\n\n" + FeedbackBody(typed, device);

    private static string FeedbackBody(string typed, IDeviceInfo device) =>
        typed + "\n\n\n\n________\n\nPlease Do Not Modify This\n\nModel: " + device.DeviceModel
        + "\n\nOS: " + device.OperatingSystem + "\n\n________";

    /// <summary>The whole "mailto:" link: the address, the subject and the body with the device's description.</summary>
    public static string FeedbackMailLink(string typed, string address, IDeviceInfo device)
    {
        string subject = MyEscapeURL(FeedbackSubject);
        string body = MyEscapeURL(FeedbackBody(typed, device));
        return "mailto:" + address + "?subject=" + subject + "&body=" + body;
    }

    /// <summary>
    /// Form-style escaping (a space becomes "+", anything but letters, digits and "-._~" becomes "%" and
    /// the two hex digits of each of its UTF-8 bytes), then every "+" becomes "%20": mail apps read "+"
    /// literally, and a "+" the player typed was escaped already, so it stays a plus.
    /// </summary>
    public static string MyEscapeURL(string url)
    {
        var escaped = new StringBuilder(url.Length * 3);
        foreach (byte b in Encoding.UTF8.GetBytes(url))
        {
            char c = (char)b;
            if (c is >= 'A' and <= 'Z' or >= 'a' and <= 'z' or >= '0' and <= '9' or '-' or '.' or '_' or '~') escaped.Append(c);
            else if (c == ' ') escaped.Append('+');
            else escaped.Append('%').Append(b.ToString("X2", CultureInfo.InvariantCulture));
        }
        return escaped.Replace("+", "%20").ToString();
    }

    // Characters as the player sees them: an accented letter or an emoji is one.
    private static int FeedbackLength(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>The count under the field follows what is typed.</summary>
    public void CountFeedbackTyped(InputField field, Label count)
    {
        int n = FeedbackLength(field.Text);
        count.Text = n >= FeedbackMinimumCharacters
            ? n.ToString(CultureInfo.CurrentCulture) + " characters"
            : n.ToString(CultureInfo.CurrentCulture) + " of at least " + FeedbackMinimumCharacters.ToString(CultureInfo.CurrentCulture) + " characters";
    }

    /// <summary>The feedback quest's first task, which sending the e-mail completes.</summary>
    private void CompleteFeedbackQuestTask()
    {
        if (!master.toDoActivationJobNameDictionary.TryGetValue("OneDayInstalled", out var quests) || quests.Count == 0) return;
        int index = quests[0];
        if (index < 0 || index >= master.toDos.Count) return;
        ToDo quest = master.toDos[index];
        if (quest.tasksComplete.Length == 0) return;
        quest.tasksComplete[0] = 100;
        master.toDos[index] = quest;
        RefreshSpecificToDo(quest.label);
        // Sent is sent: a quit straight after must not ask for it again.
        master.Save();
    }

    private void SwapFeedbackPopup()
    {
        feedbackPopup = newFeedbackPopup;
        feedbackInput = newFeedbackInput;
        feedbackCount = newFeedbackCount;
    }
}
