using Orlavine.Engine;

namespace Orlavine;

// The casino panel's own controls: the six bet-size buttons of each game and the instruction popups.
// The games themselves are the Casino component's.
public sealed partial class UIHandler
{
    /// <summary>The bet size of each button: -1 is the $5 minimum, the others a share of cash.</summary>
    public static readonly float[] CasinoBetSizes = { -1f, 0.01f, 0.05f, 0.1f, 0.25f, 0.5f };

    public const string BlackjackInstructions =
        "In blackjack, the goal is to get as close to 21 without going over. If you go over, you lose. Tap 'Hit' to get dealt another card, and 'Stand' to lock in your hand. Select the amount of cash you want to bet, and tap 'Deal' to play.";

    public const string CardWarInstructions =
        "In casino war, you and the dealer both pull a card. If your card's value is less than thiers, you lose. If it's more, you win. If it's a tie, you can double your original bet to start a war. The winner of the war gets all the money at the end of the war. Select the amount of cash you want to bet, and tap 'Deal' to play.";

    public ButtonHighlight[] bjBetAmountButtons = Array.Empty<ButtonHighlight>();
    public ButtonHighlight[] cwBetAmountButtons = Array.Empty<ButtonHighlight>();
    public ButtonHighlight[] newBJBetButtons = Array.Empty<ButtonHighlight>();
    public ButtonHighlight[] newCWBetButtons = Array.Empty<ButtonHighlight>();

    /// <summary>The casino tables of both art sets, handed to the casino when the scene is assembled.</summary>
    public CasinoTable oldCasinoTable = null!, newCasinoTable = null!;

    public void ClickBJBetAmountButton(int index)
    {
        if (index < 0 || index >= CasinoBetSizes.Length) return;
        Highlight(bjBetAmountButtons, index);
        master.currentBJBetAmount = CasinoBetSizes[index];
    }

    public void ClickCWBetAmountButton(int index)
    {
        if (index < 0 || index >= CasinoBetSizes.Length) return;
        Highlight(cwBetAmountButtons, index);
        master.currentCWBetAmount = CasinoBetSizes[index];
    }

    private static void Highlight(ButtonHighlight[] buttons, int index)
    {
        foreach (var b in buttons) b.Off();
        if (index < buttons.Length) buttons[index].On();
    }

    public void ShowBJTutPopup() => ShowRichTextPopup(BlackjackInstructions);

    public void ShowCWTutPopup() => ShowRichTextPopup(CardWarInstructions);

    /// <summary>The casino's keys wait while something lies over the table or a field takes the typing.</summary>
    public bool CasinoKeysBlocked =>
        attemptingLoadBlocker.Active || blockAllBlocker.Active || warningBox.Active || optionsPanel.Active
        || textWithIconsPromptBox.Active || Scene.Input.FocusedField != null;

    private void SwapCasinoBetButtons()
    {
        bjBetAmountButtons = newBJBetButtons;
        cwBetAmountButtons = newCWBetButtons;
    }
}
