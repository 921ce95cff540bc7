/*
 * Covers the bank of the first layout, where money moves only by an amount typed into the field.
 * Game starts a TestGame at an install date that selects version 0, then sets cash and balance
 * directly. Each test types into bankInput, calls Deposit or Withdraw on Master and follows the
 * result through the sums, the counters, the message box, the field's text and focus, and the
 * analytics events.
 */
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Simulation.Bank;

/// <summary>The first layout's bank: deposits and withdrawals of a typed amount.</summary>
[Collection(ShortFormSwitch.Name)]
public class TypedAmountTests
{
    // Before the second layout's start date: the amount field is the only way to move money.
    private static readonly DateTime FirstLayoutInstall = new(2019, 1, 20, 12, 0, 0, DateTimeKind.Utc);

    private static TestGame Game(double cash, double balance)
    {
        var game = new TestGame(now: FirstLayoutInstall).Started();
        Assert.Equal(0, game.Master.versionController);
        game.Master.cash = cash;
        game.Master.bankBalance = balance;
        // Drops the events logged during the start, so that the tests see just what their own
        // bookings log.
        game.Analytics.Events.Clear();
        return game;
    }

    /// <summary>
    /// The amount is cut, not rounded: 2.999 moves 2.99. In doubles 0.29 x 100 falls just below 29,
    /// so a bare truncation would lose a cent there. The last row moves the entire cash, which is
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData("10", 10)]
    [InlineData("2.5 thousand", 2500)]
    [InlineData("2.999", 2.99)]
    [InlineData("0.29", 0.29)]
    [InlineData("5000", 5000)]
    public void A_typed_deposit_moves_the_amount_cut_to_cents(string typed, double moved)
    {
        using var game = Game(cash: 5000, balance: 50);
        var m = game.Master;
        game.UI.bankInput.Text = typed;
        m.Deposit();
        Assert.Equal(5000 - moved, m.cash, 9);
        Assert.Equal(50 + moved, m.bankBalance, 9);
        Assert.Equal(moved, m.lifetimeSpent, 9);
        Assert.Equal(1, m.timesDeposited);
        // A move that went through empties the field for the next amount.
        Assert.Equal("", game.UI.bankInput.Text);
        Assert.False(game.UI.messageBox.Active);

        var e = Assert.Single(game.Analytics.Events, x => x.Name == "Bank - Units Deposited");
        var p = e.Parameters.ToDictionary(kv => kv.Key, kv => kv.Value);
        // The event carries the amount without decimals, so 2.99 is reported as 3 although 2.99
        // was moved.
        Assert.Equal(moved.ToString("N0"), p["deposited_amount"]);
        Assert.Equal(1L, p["times_deposited"]);
        // The total in the event already includes this deposit, as it is compared with the value
        // after the booking.
        Assert.Equal(m.lifetimeSpent, p["lifetime_currency_spent"]);
        Assert.Equal(m.lifetimeCash, p["lifetime_currency_earned"]);
    }

    /// <summary>
    /// 0.004 is positive but cuts to zero cents, and 1e400 is beyond the range of a double, so both
    /// count as invalid. 5000.01 is one cent more than the cash.
    /// </summary>
    [Theory]
    [InlineData("", "Invalid input.")]
    [InlineData("abc", "Invalid input.")]
    [InlineData("-5", "Invalid input.")]
    [InlineData("0", "Invalid input.")]
    [InlineData("0.004", "Invalid input.")]
    [InlineData("1e400", "Invalid input.")]
    [InlineData("5000.01", "Not enough cash!")]
    [InlineData("6 thousand", "Not enough cash!")]
    public void A_refused_deposit_says_why_and_moves_nothing(string typed, string message)
    {
        using var game = Game(cash: 5000, balance: 50);
        var m = game.Master;
        var field = game.UI.bankInput;
        field.Text = typed;
        m.Deposit();
        Assert.Equal((5000.0, 50.0, 0.0), (m.cash, m.bankBalance, m.lifetimeSpent));
        Assert.True(game.UI.messageBox.Active);
        Assert.Equal(message, game.UI.msgText.Text);
        // The text stays and the field gets the focus back, so the player can correct the amount
        // at once.
        Assert.Equal(typed, field.Text);
        Assert.Same(field, game.Scene.Input.FocusedField);
        Assert.True(field.Focused);
        // The attempt is counted all the same.
        Assert.Equal(1, m.timesDeposited);
        Assert.DoesNotContain("Bank - Units Deposited", game.EventNames);
    }

    /// <summary>
    /// A null message marks a withdrawal that goes through. The whole balance of 50 may leave, one
    /// cent more may not.
    /// </summary>
    [Theory]
    [InlineData("5", 5, null)]
    [InlineData("50", 50, null)]
    [InlineData("50.01", 0, "Not enough in account.")]
    [InlineData("abc", 0, "Invalid input.")]
    [InlineData("-5", 0, "Invalid input.")]
    [InlineData("", 0, "Invalid input.")]
    public void A_typed_withdrawal_moves_at_most_the_balance(string typed, double moved, string? message)
    {
        using var game = Game(cash: 100, balance: 50);
        var m = game.Master;
        game.UI.bankInput.Text = typed;
        m.Withdraw();
        Assert.Equal(100 + moved, m.cash, 9);
        Assert.Equal(50 - moved, m.bankBalance, 9);
        // Taking money out of the bank is not income, so the lifetime total stays at zero.
        Assert.Equal(0, m.lifetimeCash);
        // Refused withdrawals are counted too.
        Assert.Equal(1, m.timesWithdrawn);
        // A refused amount stays for correcting; one that went through leaves the field empty.
        Assert.Equal(message == null ? "" : typed, game.UI.bankInput.Text);
        if (message == null)
        {
            Assert.False(game.UI.messageBox.Active);
            var e = Assert.Single(game.Analytics.Events, x => x.Name == "Bank - Units Withdrawed");
            var p = e.Parameters.ToDictionary(kv => kv.Key, kv => kv.Value);
            Assert.Equal(moved.ToString("N0"), p["withdrawed_amount"]);
            Assert.Equal(1L, p["times_withdrawn"]);
        }
        else
        {
            Assert.Equal(message, game.UI.msgText.Text);
            Assert.Same(game.UI.bankInput, game.Scene.Input.FocusedField);
            Assert.DoesNotContain("Bank - Units Withdrawed", game.EventNames);
        }
    }

    [Fact]
    public void The_balance_label_shows_the_captioned_balance_after_each_booking()
    {
        using var game = Game(cash: 100, balance: 0);
        game.UI.bankInput.Text = "12.5";
        game.Master.Deposit();
        // The expected text goes through the same MakeString as the amounts elsewhere, so the test
        // pins the caption and the value, not the number format.
        Assert.Equal("Balance: $" + SystemExtensions.DoubleExtensions.MakeString(12.5), game.UI.bankBalance.Text);
        game.UI.bankInput.Text = "12.5";
        game.Master.Withdraw();
        Assert.Equal("Balance: $" + SystemExtensions.DoubleExtensions.MakeString(0), game.UI.bankBalance.Text);
        Assert.Equal(100, game.Master.cash, 9);
    }
}
