namespace Orlavine;

// The player's feedback: the popup where it is written, which sends it by e-mail and finishes the
// feedback quest's task.
public sealed partial class UIHandler
{
    /// <summary>Opens the feedback popup; the popup arrives with the feedback e-mail.</summary>
    public void ShowFeedbackPopup() { }
}
