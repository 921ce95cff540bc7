/*
 * Exercises the bank in the layouts that have share buttons, where Deposit and Withdraw move a
 * fraction of the cash or the balance unless the amount field holds text. Game starts a TestGame
 * in such a layout and sets both sums directly, so the lifetime totals start untouched. The tests
 * press buttons or fill the field through the UI, call the Master methods and compare the money,
 * the button marks and the counters.
 */
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Simulation.Bank;

/// <summary>Later layouts: the four share buttons, and a typed amount that overrides them.</summary>
[Collection(ShortFormSwitch.Name)]
public class ShareButtonTests
{
    private static TestGame Game(double cash, double balance)
    {
        var game = new TestGame().Started();
        // The share buttons belong to versions from 1 up, so a start in the first layout would
        // make these tests meaningless.
        Assert.True(game.Master.versionController >= 1);
        game.Master.cash = cash;
        game.Master.bankBalance = balance;
        return game;
    }

    /// <summary>
    /// Deposits are shares of 400 and withdrawals shares of 200: button 1 moves 0.1 x 400 = 40 in
    /// and 0.1 x 200 = 20 out.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.05, 20, 10)]
    [InlineData(0, 0.05, 20, 10)]
    [InlineData(1, 0.1, 40, 20)]
    [InlineData(2, 0.25, 100, 50)]
    [InlineData(3, 1, 400, 200)]
    public void Each_button_moves_its_share_of_the_cash_or_the_balance(int index, double fraction, double deposited, double withdrawn)
    {
        using var game = Game(cash: 400, balance: 0);
        var m = game.Master;
        var ui = game.UI;
        // -1: no button pressed, the share every start begins with.
        if (index >= 0) ui.ClickBankAmountButton(index);
        // Compared in single precision, since 0.05 and 0.1 differ slightly between float and
        // double.
        Assert.Equal((float)fraction, m.currentBankDepositAmount);
        int chosen = Math.Max(index, 0);
        for (int i = 0; i < 4; i++) Assert.Equal(i == chosen, ui.bankAmountButtons[i].buttonHighlight.Active);

        m.Deposit();
        Assert.Equal(400 - deposited, m.cash, 9);
        Assert.Equal(deposited, m.bankBalance, 9);

        // Both sums are reset so that the withdrawal is a share of a known balance, not of what
        // the deposit left.
        m.bankBalance = 200;
        m.cash = 0;
        m.Withdraw();
        Assert.Equal(withdrawn, m.cash, 9);
        Assert.Equal(200 - withdrawn, m.bankBalance, 9);
        Assert.Equal((1L, 1L), (m.timesDeposited, m.timesWithdrawn));
        Assert.Equal(0, m.lifetimeCash);
    }

    /// <summary>
    /// The first two rows give shares that are not whole cents, such as 0.25 x 333.33 = 83.3325, so
    /// a cut taken on one side only would create or lose money.
    /// </summary>
    [Theory]
    [InlineData(0, 10.01)]
    [InlineData(2, 333.33)]
    [InlineData(3, 0.07)]
    public void A_share_deposit_takes_from_the_cash_exactly_what_reaches_the_bank(int index, double cash)
    {
        using var game = Game(cash: cash, balance: 0);
        var m = game.Master;
        game.UI.ClickBankAmountButton(index);
        m.Deposit();
        Assert.Equal(cash, m.cash + m.bankBalance, 9);
        Assert.Equal(Math.Round(m.bankBalance, 2), m.bankBalance);
        Assert.Equal(m.bankBalance, m.lifetimeSpent, 9);
    }

    [Fact]
    public void An_index_outside_the_four_changes_neither_the_share_nor_the_marks()
    {
        using var game = Game(cash: 400, balance: 0);
        var ui = game.UI;
        ui.ClickBankAmountButton(2);
        // 4 is one past the last button and -1 one before the first; both must leave button 2
        // chosen.
        ui.ClickBankAmountButton(4);
        ui.ClickBankAmountButton(-1);
        Assert.Equal(0.25f, game.Master.currentBankDepositAmount);
        Assert.Equal(new[] { false, false, true, false }, ui.bankAmountButtons.Select(b => b.buttonHighlight.Active));
    }

    [Fact]
    public void A_typed_amount_wins_over_the_share_until_a_share_is_pressed()
    {
        using var game = Game(cash: 400, balance: 0);
        var m = game.Master;
        var ui = game.UI;
        ui.ClickBankAmountButton(3);
        ui.bankInput.Text = "10";
        m.Deposit();
        Assert.Equal((390.0, 10.0), (m.cash, m.bankBalance));

        // A typed amount that is too large is refused outright; it does not fall back to the full
        // share chosen earlier.
        ui.bankInput.Text = "500";
        m.Deposit();
        Assert.Equal("Not enough cash!", ui.msgText.Text);
        Assert.Equal((390.0, 10.0), (m.cash, m.bankBalance));
        Assert.Equal("500", ui.bankInput.Text);

        // Pressing a share empties the field, so the deposit is 0.25 x 390 = 97.5.
        ui.ClickBankAmountButton(2);
        Assert.Equal("", ui.bankInput.Text);
        m.Deposit();
        Assert.Equal(292.5, m.cash, 9);
        Assert.Equal(107.5, m.bankBalance, 9);
        // The refused deposit counts as well.
        Assert.Equal(3, m.timesDeposited);
    }

    [Fact]
    public void The_new_art_balance_shows_the_bare_amount_and_the_counters_are_saved()
    {
        using var game = Game(cash: 400, balance: 0);
        var m = game.Master;
        game.UI.bankInput.Text = "10";
        m.Deposit();
        game.UI.bankInput.Text = "5";
        m.Withdraw();
        // In this layout both names lead to the same label, which shows the amount without a
        // caption.
        Assert.Same(game.UI.newBankBalanceText, game.UI.bankBalance);
        Assert.Equal(SystemExtensions.DoubleExtensions.MakeString(5), game.UI.newBankBalanceText.Text);
        m.Save();
        var saved = m.playerData!;
        Assert.Equal((5.0, 395.0, 1L, 1L), (saved.bankBalance, saved.cash, saved.timesDeposited, saved.timesWithdrawn));
    }
}
