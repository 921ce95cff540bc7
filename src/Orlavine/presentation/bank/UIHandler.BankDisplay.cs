/*
 * Writes master's balance into the bankBalance label, without the "Balance: $" prefix in the new
 * art, whose card has its own caption.
 */
using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

// The bank balance label.
public sealed partial class UIHandler
{
    public Label bankBalance = null!;
    public Label newBankBalanceText = null!;

    public void UpdateBank() => UpdateBankNoClear();

    public void UpdateBankNoClear()
    {
        string amount = DoubleExtensions.MakeString(master.bankBalance);
        bankBalance.Text = useNewArt ? amount : "Balance: $" + amount;
    }
}
