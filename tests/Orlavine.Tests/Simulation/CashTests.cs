/*
 * Follows AddCash, through which income and spending both pass, with the sign of the amount
 * telling them apart. Each test starts its own TestGame, books amounts and checks the wallet or
 * the bank, the lifetime totals and what a payment sets off: achievements, cash level events and
 * the bank tip.
 */
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Simulation;

[Collection(ShortFormSwitch.Name)]
public class CashTests
{
    /// <summary>
    /// The first three amounts are exact ties in binary and go to the even cent: 0.125 down to
    /// 0.12, 0.375 up to 0.38.
    /// </summary>
    [Theory]
    [InlineData(0.125, 0.12)]
    [InlineData(0.375, 0.38)]
    [InlineData(0.625, 0.62)]
    [InlineData(10.0049, 10.0)]
    public void Amounts_are_rounded_half_to_even_and_every_total_sees_the_rounded_amount(double amount, double rounded)
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.AddCash(amount);
        Assert.Equal(rounded, m.cash);
        Assert.Equal(rounded, m.lifetimeCash);
        Assert.Equal(rounded, m.highestLifeTimeCash);

        // Spending is rounded the same way, so it cancels the income, and it is added to
        // lifetimeSpent as a positive sum.
        m.AddCash(-amount);
        Assert.Equal(0, m.cash, 10);
        Assert.Equal(rounded, m.lifetimeSpent);
    }

    [Theory]
    [InlineData(0.29, 0.29)]
    [InlineData(12.345, 12.34)]
    [InlineData(1000.005, 1000)]
    public void Direct_deposit_pays_income_into_the_bank_in_whole_cents(double amount, double banked)
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.directDepost = true;
        m.AddCash(amount);

        Assert.Equal(0, m.cash);
        Assert.Equal(banked, m.bankBalance, 10);
        Assert.Equal(m.lifetimeCash, m.highestLifeTimeCash);
        // The lifetime total takes the rounded amount, whichever account the money went to.
        Assert.Equal(Master.RoundHalfEven(amount, 2), m.lifetimeCash);
    }

    [Fact]
    public void Spending_with_direct_deposit_on_still_comes_out_of_cash()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.cash = 50;
        m.directDepost = true;
        // Only income is redirected; a negative amount leaves the bank alone.
        m.AddCash(-20);
        Assert.Equal(30, m.cash);
        Assert.Equal(0, m.bankBalance);
        Assert.Equal(20, m.lifetimeSpent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Adding_nothing_changes_no_total(bool directDeposit)
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        m.cash = 7;
        m.bankBalance = 3;
        m.directDepost = directDeposit;
        m.AddCash(0);
        Assert.Equal(7, m.cash);
        Assert.Equal(3, m.bankBalance);
        Assert.Equal(0, m.lifetimeSpent);
        Assert.Equal(0, m.lifetimeCash);
    }

    [Fact]
    public void One_big_payment_unlocks_one_achievement_and_each_later_payment_the_next()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        var unlocked = m.gameServices.unlockedAchievements;

        // A million qualifies for four achievements, but each call grants just the next one. The
        // three payments of 1 that follow collect the rest, and a fifth payment finds nothing more
        // to grant.
        m.AddCash(1_000_000);
        Assert.True(m.thousandaire);
        Assert.False(m.fiveFigures);
        Assert.Equal(new[] { AchievementIds.achievement_thousandaire }, unlocked);

        m.AddCash(1);
        m.AddCash(1);
        Assert.True(m.sixFigures);
        Assert.False(m.millionaire);
        m.AddCash(1);
        Assert.True(m.millionaire);
        m.AddCash(1);
        Assert.False(m.billionaire);
        Assert.Equal(4, unlocked.Count);
    }

    [Fact]
    public void Signed_out_no_achievement_is_taken()
    {
        using var game = new TestGame(signedIn: false).Started();
        // 5000 would be enough for the first achievement, so only the missing sign-in holds it
        // back.
        game.Master.AddCash(5000);
        Assert.False(game.Master.thousandaire);
        Assert.Empty(game.Master.gameServices.unlockedAchievements);
    }

    [Fact]
    public void One_jump_logs_every_cash_level_passed_in_ascending_order()
    {
        // The level names contain grouped numbers, so the culture is fixed to get commas.
        using var culture = new CultureScope("en-US");
        using var game = new TestGame().Started();
        game.Analytics.Events.Clear();

        game.Master.AddCash(1_000_000);

        var levels = game.EventNames.Where(n => n.StartsWith("Cash - ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(new[]
        {
            "Cash - 10", "Cash - 50", "Cash - 100", "Cash - 500", "Cash - 1,000", "Cash - 5,000",
            "Cash - 10,000", "Cash - 100,000", "Cash - 500,000", "Cash - 1,000,000",
        }, levels);
        // Ten levels have been passed, so the counter stands at 10, with higher ones still open.
        Assert.Equal(10, game.Master.currentCashLevel);
        Assert.False(game.Master.allCashLevelsUnlocked);

        // One more unit crosses no level, so no further level event may follow.
        game.Master.AddCash(1);
        Assert.DoesNotContain(game.EventNames.Skip(levels.Length + 1), n => n.StartsWith("Cash - ", StringComparison.Ordinal));

        game.Master.AddCash(3_000_000_000);
        Assert.True(game.Master.allCashLevelsUnlocked);
        Assert.Equal("Cash - 3,000,000,000", game.EventNames.Last(n => n.StartsWith("Cash - ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Reaching_500_cash_outside_loading_starts_the_bank_tip_once()
    {
        using var game = new TestGame().Started();
        var tutorial = game.Master.tutorial;
        // One cent short of 500 must not start the tip; the next cent reaches the limit exactly.
        game.Master.AddCash(499.99);
        Assert.NotEqual("Bank500", tutorial.currentGroup?.groupName);
        game.Master.AddCash(0.01);
        Assert.True(tutorial.inTutorial);
        Assert.Equal("Bank500", tutorial.currentGroup?.groupName);
        Assert.True(game.Master.gotDirectDepositTip);

        tutorial.LeaveTutorial();
        // Cash is still above 500 here, so the tip stays away because it was already given.
        game.Master.AddCash(100);
        Assert.False(tutorial.inTutorial);
    }
}
