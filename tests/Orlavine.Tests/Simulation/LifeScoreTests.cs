/*
 * Pins the money formulas of Master: the reset multiplier, the life score and the cutting of
 * amounts to cents.
 */
namespace Orlavine.Tests.Simulation;

public class LifeScoreTests
{
    /// <summary>
    /// The rows fit 30 * sqrt(cash / 1e11): 4e13 gives 30 * 20 = 600. Negative cash counts as zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    [InlineData(1e11, 30)]
    [InlineData(1e13, 300)]
    [InlineData(4e13, 600)]
    [InlineData(1e15, 3000)]
    public void The_reset_multiplier_grows_with_the_root_of_lifetime_cash(double lifetimeCash, double expected)
    {
        var master = new Master { lifetimeCash = lifetimeCash };
        Assert.Equal(expected, master.GetMultiplier(), 10);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(1e6, 697)]
    [InlineData(1e34, 14083)]
    public void The_life_score_is_never_negative(double lifetimeCash, long expected)
    {
        var master = new Master { lifetimeCash = lifetimeCash };
        Assert.Equal(expected, master.CalculateLifeScore());
    }

    /// <summary>
    /// In doubles 0.29 * 100 is just under 29, so a plain floor would lose a cent. Real fractions
    /// are still cut, not rounded: 2.999 gives 2.99.
    /// </summary>
    [Theory]
    [InlineData(0.29, 0.29)]
    [InlineData(0.57, 0.57)]
    [InlineData(2.999, 2.99)]
    [InlineData(0.0048, 0)]
    [InlineData(1.5, 1.5)]
    public void Truncating_to_cents_keeps_an_amount_already_in_cents(double amount, double expected)
    {
        Assert.Equal(expected, Master.TruncateToCents(amount));
    }
}
