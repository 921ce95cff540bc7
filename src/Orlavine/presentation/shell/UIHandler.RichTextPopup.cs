using Orlavine.Engine;

namespace Orlavine;

// The popup of a longer text with inline icons: the games' instructions and other explanations.
public sealed partial class UIHandler
{
    public Panel textWithIconsPromptBox = null!, newTextWithIconsPromptBox = null!;
    public Label textWithIconsText = null!, newTextWithIconsText = null!;

    public void ShowRichTextPopup(string msg)
    {
        textWithIconsText.Text = msg;
        textWithIconsPromptBox.SetActive(true);
        textWithIconsPromptBox.MoveToFront();
    }

    public void CloseRichTextPopup() => textWithIconsPromptBox.SetActive(false);

    private void SwapRichTextPopup()
    {
        textWithIconsPromptBox = newTextWithIconsPromptBox;
        textWithIconsText = newTextWithIconsText;
    }
}
