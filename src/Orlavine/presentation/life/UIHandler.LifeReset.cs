namespace Orlavine;

// The new art set's reset button: the same confirmation as the old one's, in its own words.
public sealed partial class UIHandler
{
    public void ResetLife()
    {
        Prompt("Reset?", "Are you sure you want to reset all of your progress for an additional " + master.GetMultiplierText() + " multiplier?",
            "For sure!", PromptKind.Confirmation);
        warningButton.OnClick.AddListener(master.ResetLife);
    }
}
