/*
 * Explains the skills and the vitals in rich-text popups and shows or hides the "?" buttons that
 * open them. TutorialInfoButtons.Build creates the buttons and binds their clicks to the two popup
 * methods, so ShowInfoButtonsForCohort has an effect only after it.
 */
using Orlavine.Engine;

namespace Orlavine;

// What the vitals and the skills do, in a popup with their icons (cohort 5 and above).
public sealed partial class UIHandler
{
    public const string SkillTutorialText =
        "<sprite=6> Increase your overall energy by training on the speedbag.\n<sprite=5> Increase your overall vitality by using the barbell.\n<sprite=7> Increase your overall resilience by using a punching bag.";

    public const string VitalsTutorialText =
        "<sprite=5> You can replenish your health by eating food.\n<sprite=6> Your stamina can be increased by enjoying a nice rest in bed.\n<sprite=7> Restore your character’s resilience by enjoying a nice meal at home.\nTips:\nMake sure to eat before your resilience becomes zero. If you work when your character is starving, you will lose health.\nYou can increase your stats by using a speedbag <sprite=6>, barbell <sprite=5>, and punching bag <sprite=7>.";

    /// <summary>
    /// Null until built, and still null when the card is not found.
    /// </summary>
    public Button? vitalsInfoButton, skillsInfoButton;

    public void ShowSkillTutorialPopup()
    {
        if (master.versionController < 5) return;
        ShowRichTextPopup(SkillTutorialText);
    }

    public void ShowVitalsTutorialPopup()
    {
        if (master.versionController < 5) return;
        ShowRichTextPopup(VitalsTutorialText);
    }

    /// <summary>The "?" buttons show only where their popups open.</summary>
    private void ShowInfoButtonsForCohort()
    {
        // The buttons are built inactive: 4 keeps both hidden, 5 shows both. Keep this limit equal
        // to the popup methods' own, or a visible button would open nothing.
        bool shown = master.versionController >= 5;
        vitalsInfoButton?.SetActive(shown);
        skillsInfoButton?.SetActive(shown);
    }
}
