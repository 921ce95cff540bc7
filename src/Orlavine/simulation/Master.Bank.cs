using System.Globalization;
using SystemExtensions;

namespace Orlavine;

// The bank: interest every thirty seconds, the deposit and withdraw buttons, and the bookings that move
// money in and out.
public sealed partial class Master
{
    public const double OldInterestRate = 0.0015;
    public const double NewInterestRate = 0.0008;

    public double InterestRate => versionController >= 4 && !oldInterest ? NewInterestRate : OldInterestRate;

    /// <summary>One tick of interest, in whole cents; interest is not counted as lifetime earnings.</summary>
    public void AddInterest()
    {
        double interest = TruncateToCents(bankBalance * InterestRate);
        bankBalance = Amounts.Add(bankBalance, interest);
        ui.UpdateBankNoClear();
        analytics.LogEvent("Bank - Interest Income Earned",
            ("amount", interest), ("lifetime_currency_spent", lifetimeSpent), ("lifetime_currency_earned", lifetimeCash));
    }

    /// <summary>Earnings paid straight into the bank: the one place a bank payment counts as lifetime cash.</summary>
    public void AddBankLoad(double amt)
    {
        double a = Amounts.Cap(TruncateToCents(amt));
        bankBalance = Amounts.Add(bankBalance, a);
        lifetimeCash = Amounts.Add(lifetimeCash, a);
        ui.UpdateBankNoClear();
        // The lifetime figure beside the cash rose too, and with it the reset preview on an open stats
        // panel; without this both showed the old total until the next wage.
        ui.UpdateCashText();
        if (ui.statsPanelOpen) ui.UpdateMultiplierText();
    }

    /// <summary>
    /// Deposit booking: the cash leaves through AddCash, so it counts as spent. AddCash moves whole
    /// cents, so the balance takes the same cents: a share of the cash (and the float share itself,
    /// 0.05f is a hair above 0.05) would otherwise leave fractions of a cent in the bank that never
    /// left the wallet.
    /// </summary>
    public void AddToBankBalance(double amt)
    {
        double a = RoundHalfEven(amt, 2);
        bankBalance = Amounts.Add(bankBalance, a);
        AddCash(-a);
        ui.UpdateBank();
    }

    /// <summary>Withdrawal booking: neither earnings nor subject to direct deposit, so not through AddCash.</summary>
    public void AddCashFromBankWithdraw(double amt)
    {
        double a = RoundHalfEven(amt, 2);
        cash = Amounts.Add(cash, a);
        bankBalance -= a;
        ui.UpdateBank();
        ui.UpdateCashText();
        ui.RefreshMaxStorePrices();
    }

    public const string BankInvalidAmountText = "Invalid input.";
    public const string BankNotEnoughCashText = "Not enough cash!";
    public const string BankNotEnoughInAccountText = "Not enough in account.";

    /// <summary>
    /// The bank panel's Deposit button: the typed amount, or the chosen share of the cash. A refusal
    /// moves no money, though the attempt is still counted.
    /// </summary>
    public void Deposit()
    {
        timesDeposited++;
        double amount;
        if (UsesTypedBankAmount)
        {
            if (!TryReadBankAmount(cash, BankNotEnoughCashText, out amount)) return;
        }
        else
        {
            amount = cash * currentBankDepositAmount;
        }
        AddToBankBalance(amount);
        analytics.LogEvent("Bank - Units Deposited",
            ("deposited_amount", amount.ToString("N0", CultureInfo.CurrentCulture)),
            ("lifetime_currency_spent", lifetimeSpent), ("lifetime_currency_earned", lifetimeCash),
            ("times_deposited", timesDeposited));
        ui.BankMoveDone(RoundHalfEven(amount, 2), deposit: true);
    }

    /// <summary>The bank panel's Withdraw button: the typed amount, or the chosen share of the balance.</summary>
    public void Withdraw()
    {
        timesWithdrawn++;
        double amount;
        if (UsesTypedBankAmount)
        {
            if (!TryReadBankAmount(bankBalance, BankNotEnoughInAccountText, out amount)) return;
        }
        else
        {
            amount = bankBalance * currentBankDepositAmount;
        }
        AddCashFromBankWithdraw(amount);
        analytics.LogEvent("Bank - Units Withdrawed",
            ("withdrawed_amount", amount.ToString("N0", CultureInfo.CurrentCulture)),
            ("lifetime_currency_spent", lifetimeSpent), ("lifetime_currency_earned", lifetimeCash),
            ("times_withdrawn", timesWithdrawn));
        ui.BankMoveDone(RoundHalfEven(amount, 2), deposit: false);
    }

    /// <summary>
    /// The first layout has only the amount field. Later layouts move the chosen share unless the
    /// player has typed an exact amount: the share buttons alone cannot move a sum like 10.
    /// </summary>
    private bool UsesTypedBankAmount => versionController == 0 || ui.GetBankInputAmount().Length > 0;

    /// <summary>
    /// Reads the typed amount, cut to whole cents. An amount that does not read, is not above 0 or is
    /// more than <paramref name="available"/> is refused with its message, and the field keeps its
    /// text and focus so the player can correct it.
    /// </summary>
    private bool TryReadBankAmount(double available, string tooMuchText, out double amount)
    {
        amount = DoubleExtensions.TryExtendedParse(ui.GetBankInputAmount(), out double typed) ? TruncateToCents(typed) : 0;
        string? refusal = !(amount > 0) ? BankInvalidAmountText : amount > available ? tooMuchText : null;
        if (refusal == null) return true;
        ui.Message(refusal, 1);
        ui.RefocusBankInput();
        return false;
    }
}
