namespace Orlavine;

// The bank: interest every thirty seconds and the bookings that move money in and out.
public sealed partial class Master
{
    public const double OldInterestRate = 0.0015;
    public const double NewInterestRate = 0.0008;

    public double InterestRate => versionController >= 4 && !oldInterest ? NewInterestRate : OldInterestRate;

    /// <summary>One tick of interest, in whole cents; interest is not counted as lifetime earnings.</summary>
    public void AddInterest()
    {
        double interest = TruncateToCents(bankBalance * InterestRate);
        bankBalance += interest;
        ui.UpdateBankNoClear();
        facebook.LogEvent("Bank - Interest Income Earned",
            ("amount", interest), ("lifetime_currency_spent", lifetimeSpent), ("lifetime_currency_earned", lifetimeCash));
    }

    /// <summary>Earnings paid straight into the bank: the one place a bank payment counts as lifetime cash.</summary>
    public void AddBankLoad(double amt)
    {
        double a = TruncateToCents(amt);
        bankBalance += a;
        lifetimeCash += a;
        ui.UpdateBankNoClear();
    }

    /// <summary>Deposit booking: the cash leaves through AddCash, so it counts as spent.</summary>
    public void AddToBankBalance(double amt)
    {
        bankBalance += amt;
        AddCash(-amt);
        ui.UpdateBank();
    }

    /// <summary>Withdrawal booking: neither earnings nor subject to direct deposit, so not through AddCash.</summary>
    public void AddCashFromBankWithdraw(double amt)
    {
        double a = RoundHalfEven(amt, 2);
        cash += a;
        bankBalance -= a;
        ui.UpdateBank();
        ui.UpdateCashText();
    }
}
