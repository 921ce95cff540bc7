using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// One step of a walkthrough: its panel (the card with the step's text) and what the step does while it
/// shows: grey the screen, make the player tap one button (a copy of it placed over the grey), point a
/// hand, open or close a menu, refill the vitals, give one free purchase.
/// </summary>
public sealed class TutorialObject
{
    public enum GrayType { TopAndBottom = 0, Full = 1 }

    public TutorialObject(Widget panel) => this.panel = panel;

    /// <summary>The step's own panel, shown while the step runs.</summary>
    public readonly Widget panel;

    public bool gray;
    public GrayType grayType = GrayType.Full;
    public bool forceButton;
    public bool buttonOnlyProgress;
    public bool isJobButton, isStoreButton, isFoodButton, isBookButton, isFurnitureButton, isPieceOfFurniture;
    public bool flashButton;
    public bool highlightButton;
    public bool fullScreenProgressButton;
    public bool showTappingHand;
    public bool handTargetSameAsForcedButton;
    public bool buttonDoesNotProgressTutorial;
    public bool opensMenu;
    public Menu? menuToOpen;
    public bool closeMenu;
    public Menu? menuToClose;
    public bool hidesPanel;
    public Widget? panelToHide;
    public bool scrollToFurniture;
    public bool scrollToBottomOfFurnBuy;
    public Vector2 tappingHandOffset;
    public int entryIndex;
    public bool useStoreName;
    public string itemType = "";
    public string itemName = "";
    /// <summary>The button to copy when it is not a list entry; set in the scene.</summary>
    public Widget? buttonToForce;
    /// <summary>Where the hand points when it does not point at the forced button.</summary>
    public Rect tappingHandTarget;
    public bool tutorialPrivToMaster;
    public bool refillAllVitals;
    /// <summary>What the step's panel starts by itself when it shows (the old tour's first text).</summary>
    public Action? onShow;

    // The flashing highlight of a forced button (old art).
    public Picture? highlight;
    public Rgba oldColor;
    public ColorGradient? currentGradient;
    public float t;
    public bool forward = true;
    private TimerHandle? flashSteps;
    private Widget? sceneRoot;

    public const double FlashStepSeconds = 0.05;
    public const float FlashStepSize = 0.025f;

    /// <summary>Starts flashing the copy's highlight (its first child named like "Highlight").</summary>
    public void StartFlash(Scene scene, ColorGradient gradient, Widget buttonInstance, bool holdStill = false)
    {
        EndFlash();
        highlight = buttonInstance.Descendants().FirstOrDefault(w => w.Name.Contains("Highlight", StringComparison.Ordinal)) as Picture;
        if (highlight == null) return;
        sceneRoot = scene.Root;
        currentGradient = gradient;
        oldColor = highlight.Tint;
        highlight.SetActive(true);
        // Reduced motion: the highlight shows the gradient's far colour, steady.
        if (holdStill)
        {
            highlight.Tint = gradient.Evaluate(1f);
            return;
        }
        FlashStep();
        flashSteps = scene.Scheduler.Every(FlashStepSeconds, FlashStepSeconds, FlashStep);
    }

    public void EndFlash()
    {
        flashSteps?.Cancel();
        flashSteps = null;
        if (highlight == null) return;
        highlight.Tint = oldColor;
        highlight.SetActive(false);
        highlight = null;
    }

    private void FlashStep()
    {
        // The copy went with its step: nothing is left to colour.
        if (highlight == null || sceneRoot == null || !highlight.IsWithin(sceneRoot))
        {
            flashSteps?.Cancel();
            flashSteps = null;
            return;
        }
        t += forward ? FlashStepSize : -FlashStepSize;
        if (t >= 1f - FlashStepSize / 2) { t = 1f; forward = false; }
        else if (t <= FlashStepSize / 2) { t = 0f; forward = true; }
        highlight.Tint = currentGradient!.Evaluate(t);
    }
}
