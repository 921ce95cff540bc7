using Orlavine.Engine;

namespace Orlavine;

// The bank panel's controls: the amount field and the four share buttons. The rules are Master's
// Deposit and Withdraw.
public sealed partial class UIHandler
{
    /// <summary>The share of the cash (deposit) or of the balance (withdrawal) each button moves.</summary>
    public static readonly float[] BankAmountFractions = { 0.05f, 0.1f, 0.25f, 1f };

    public InputField bankInput = null!;
    public InputField newBankInput = null!;
    public ButtonHighlight[] bankAmountButtons = Array.Empty<ButtonHighlight>();
    public ButtonHighlight[] newBankAmountButtons = Array.Empty<ButtonHighlight>();

    public string GetBankInputAmount() => bankInput.Text;

    /// <summary>
    /// Chooses a share. A typed amount would win over it, so the field is emptied: the button the
    /// player just pressed is what the next deposit or withdrawal moves.
    /// </summary>
    public void ClickBankAmountButton(int index)
    {
        if (index < 0 || index >= bankAmountButtons.Length) return;
        foreach (var b in bankAmountButtons) b.Off();
        bankAmountButtons[index].On();
        master.currentBankDepositAmount = BankAmountFractions[index];
        bankInput.Text = "";
    }

    /// <summary>After a refused amount the field takes the focus back, its text kept for correcting.</summary>
    public void RefocusBankInput() => Scene.Input.Focus(bankInput);

    private void SwapBank()
    {
        bankInput = newBankInput;
        bankAmountButtons = newBankAmountButtons;
    }
}
