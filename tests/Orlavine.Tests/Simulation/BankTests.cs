/*
 * Checks how interest, bank earnings and transfers between cash and bank are cut to cents, and
 * which of them reach the lifetime totals.
 */
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Simulation;

[Collection(ShortFormSwitch.Name)]
public class BankTests
{
    /// <summary>
    /// The old rate is 0.15 percent, the other 0.08: 6.66 x 0.0015 = 0.00999 and 6 x 0.0008 =
    /// 0.0048 both cut to nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 1000, 1.5)]
    [InlineData(false, 1000, 0.8)]
    [InlineData(false, 6, 0)]
    [InlineData(true, 6.66, 0)]
    public void Interest_is_truncated_to_cents_at_the_rate_of_the_variant(bool oldInterest, double balance, double interest)
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.oldInterest = oldInterest;
        m.bankBalance = balance;
        m.AddInterest();
        Assert.Equal(balance + interest, m.bankBalance, 10);
        Assert.Equal(0, m.lifetimeCash);
    }

    [Fact]
    public void Bank_earnings_count_once_as_lifetime_cash_and_bookings_never_do()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.AddBankLoad(10.019);
        Assert.Equal((10.01, 10.01), (m.bankBalance, m.lifetimeCash));

        m.cash = 100;
        m.AddToBankBalance(40);
        Assert.Equal((60.0, 50.01), (m.cash, m.bankBalance));
        Assert.Equal(40, m.lifetimeSpent);

        // Cut to 25.00 before booking, so both sides move by the same sum.
        m.AddCashFromBankWithdraw(25.005);
        Assert.Equal(85, m.cash, 10);
        Assert.Equal(25.01, m.bankBalance, 10);
        Assert.Equal(10.01, m.lifetimeCash);
    }
}
