using Orlavine.Engine;

namespace Orlavine;

// The keyboard on the desktop. A key does what a click on its button would do, and only when a click
// could reach that button: nothing acts through a prompt, a blocker or the load screen.
public sealed partial class UIHandler
{
    /// <summary>The buttons of the first seven menus (Me or Stats, Work, Jobs, Store, School, Home, City), for 1 to 7.</summary>
    public Button[] tabOpeners = Array.Empty<Button>(), newTabOpeners = Array.Empty<Button>();

    public override void Start()
    {
        Scene.Input.KeyPressed += OnKey;
        Scene.Input.PadPressed += OnPad;
    }

    private void OnKey(Key key)
    {
        if (attemptingLoadBlocker.Active)
        {
            // The load screen's own list of earlier saves is the one thing there that Escape backs out of.
            if (key == Key.Escape) BackOutOfRestoreList();
            return;
        }
        // In a text field digits, letters and spaces are what the player types.
        if (Scene.Input.FocusedField != null && key is Key.Space or Key.W or >= Key.Digit0 and <= Key.Digit9) return;
        switch (key)
        {
            case Key.Escape: BackOut(); break;
            case Key.F1: ToggleKeyGuide(); break;
            case Key.W or Key.Space: PressIfReachable(workButton); break;
            case >= Key.Digit1 and <= Key.Digit9:
                int tab = key - Key.Digit1;
                if (tab < tabOpeners.Length) PressIfReachable(tabOpeners[tab]);
                break;
        }
    }

    private readonly List<(Widget Popup, Action Close)> escapablePopups = new();

    /// <summary>A popup of a panel that Escape closes, as its own close control does, when it is the topmost shown.</summary>
    public void AddEscapablePopup(Widget popup, Action close) => escapablePopups.Add((popup, close));

    // Escape closes the topmost popup (a prompt is backed out of, never answered), else presses the
    // close button of the topmost menu that has one, as a tap would: a blocker over it (a class or a
    // work unit under way) keeps it open, and nothing beneath it is closed instead.
    private void BackOut()
    {
        Widget? top = null;
        foreach (var popup in new Widget[] { warningBox, keyGuide, optionsPanel, textWithIconsPromptBox, feedbackPopup, AchievementsScreenInUse.Veil, LeaderboardScreenInUse.Veil })
            if (popup.Active && (top == null || SiblingIndex(popup) > SiblingIndex(top))) top = popup;
        Action? closeTop = null;
        foreach (var (popup, close) in escapablePopups)
        {
            if (!popup.ActiveInHierarchy || (top != null && SiblingIndex(popup) < SiblingIndex(top))) continue;
            top = popup;
            closeTop = close;
        }
        if (closeTop != null) { closeTop(); return; }
        if (top == warningBox) { CancelPrompt(); return; }
        if (top == AchievementsScreenInUse.Veil) { CloseAchievementsScreen(); return; }
        if (top == LeaderboardScreenInUse.Veil) { CloseLeaderboardScreen(); return; }
        if (top == textWithIconsPromptBox) { CloseRichTextPopup(); return; }
        if (top == feedbackPopup) { CloseFeedbackPopup(); return; }
        if (top == keyGuide) { CloseKeyGuide(); return; }
        if (top == optionsPanel) { OptionsButton(); return; }
        if (LeaveTour()) return;
        for (int i = openMenus.Count - 1; i >= 0; i--)
        {
            if (openMenus[i].panel.Find("CloseMenu") is Button close && close.Parent == openMenus[i].panel)
            {
                PressIfReachable(close);
                return;
            }
        }
    }

    private static int SiblingIndex(Widget w) => w.Parent == null ? 0 : IndexOf(w.Parent.Children, w);

    private static int IndexOf(IReadOnlyList<Widget> list, Widget w)
    {
        for (int i = 0; i < list.Count; i++) if (ReferenceEquals(list[i], w)) return i;
        return -1;
    }

    /// <summary>Presses a button as a tap at its centre would, if that tap would reach it.</summary>
    internal bool PressIfReachable(Button? button)
    {
        if (button == null || !button.ActiveInHierarchy || !button.Interactable) return false;
        var input = Scene.Input;
        var hit = InputRouter.ControlOf(input.HitTest(button.WorldRect.Center));
        // A walkthrough that asks for this very button lays its copy over it: the key presses the copy.
        if (hit != null && tutorial.IsForcedCopyOf(hit, button)) return input.Activate(hit);
        if (!ReferenceEquals(hit, button)) return false;
        return input.Activate(button);
    }
}
