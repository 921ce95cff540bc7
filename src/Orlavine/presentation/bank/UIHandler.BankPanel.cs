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
        master.currentBankDepositAmount = BankAmountFractions[index];
        bankInput.Text = "";
        ShowBankAmountChoice();
    }

    /// <summary>
    /// Marks the share button that the next move will use: none while a typed amount is in the field
    /// (the typed amount wins), the chosen share once the field is empty again.
    /// </summary>
    public void ShowBankAmountChoice()
    {
        bool typed = GetBankInputAmount().Length > 0;
        for (int i = 0; i < bankAmountButtons.Length; i++)
        {
            if (!typed && BankAmountFractions[i] == master.currentBankDepositAmount) bankAmountButtons[i].On();
            else bankAmountButtons[i].Off();
        }
    }

    /// <summary>
    /// Wires an amount field: Enter deposits (the move a player typing an amount most often means), and
    /// every change of the text moves the share mark.
    /// </summary>
    public void BindBankInput(InputField field)
    {
        field.OnSubmit.BindInScene(_ => master.Deposit());
        field.OnValueChanged.BindInScene(_ =>
        {
            if (ReferenceEquals(field, bankInput)) ShowBankAmountChoice();
        });
    }

    /// <summary>
    /// A deposit or withdrawal went through: the field empties, so the next move starts afresh, and
    /// the move is confirmed.
    /// </summary>
    public void BankMoveDone(double amount, bool deposit)
    {
        bankInput.Text = "";
        ShowBankAmountChoice();
        if (amount > 0)
            FeedbackAmount((deposit ? "+$" : "-$") + SystemExtensions.DoubleExtensions.MakeString(amount), bankBalance, gain: deposit);
    }

    /// <summary>After a refused amount the field takes the focus back, its text kept for correcting.</summary>
    public void RefocusBankInput() => Scene.Input.Focus(bankInput);

    private void SwapBank()
    {
        bankInput = newBankInput;
        bankAmountButtons = newBankAmountButtons;
    }
}
