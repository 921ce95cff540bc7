using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// A button of a row of choices with the mark that says it is the chosen one (the bank's amount
/// buttons; the card games' bet buttons work the same way).
/// </summary>
public sealed class ButtonHighlight
{
    public ButtonHighlight(Button button, Widget buttonHighlight)
    {
        this.button = button;
        this.buttonHighlight = buttonHighlight;
    }

    public readonly Button button;
    public readonly Widget buttonHighlight;

    public void On() => buttonHighlight.SetActive(true);

    public void Off() => buttonHighlight.SetActive(false);
}
