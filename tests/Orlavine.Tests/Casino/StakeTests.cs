/*
 * Presses Deal in blackjack and card war on a real game world and checks the stake, the cash left,
 * the message and the logged events. A test builds a CasinoGame with a set cash, chooses a stake
 * by bet button or typed text, then calls the deal method and reads the table at once, since the
 * stake is settled before any card is laid. The xUnit collection keeps these tests from running in
 * parallel with others in it.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Presentation;

namespace Orlavine.Tests.Casino;

/// <summary>
/// Taking the stake at Deal: a share of cash from the bet buttons, a typed bet in the first layout;
/// refusals say why and change nothing but the two events of the press.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class StakeTests
{
    /// <summary>
    /// An install at this time gives versionController 0, the layout where the blackjack bet is
    /// typed into BJBetAmount.
    /// </summary>
    private static readonly DateTime FirstLayoutInstall = new(2019, 1, 20, 12, 0, 0);

    /// <summary>
    /// With 4.99 in cash, button 0 stakes the fixed minimum of 5, which exceeds the cash, so the
    /// message is about cash and not about the minimum.
    /// </summary>
    [Theory]
    [InlineData(500, 1, "Bet at least $5!")] // the single-precision 1% of 500 is a hair under 5
    [InlineData(0, 1, "Bet at least $5!")]
    [InlineData(4.99, 0, "Not enough cash!")]
    public void A_stake_below_five_dollars_or_above_the_cash_is_refused(double cash, int button, string message)
    {
        foreach (bool blackjack in new[] { true, false })
        {
            // A fresh game for each table, so the message left by the blackjack refusal cannot
            // satisfy the card war check.
            var g = new CasinoGame(cash);
            if (blackjack) { g.UI.ClickBJBetAmountButton(button); g.Table.DealBlackJackHand(); }
            else { g.UI.ClickCWBetAmountButton(button); g.Table.DealCWHand(); }
            Assert.Equal(message, g.LastMessage);
            Assert.Equal(cash, g.Master.cash);
            Assert.True(blackjack ? g.Table.BJBetPanel.Active : g.Table.CWBetPanel.Active);
            // An empty deck shows that the refusal came before a shoe was made.
            Assert.Empty(g.Table.currentDeck);
        }
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 10)]
    [InlineData(2, 50)]
    [InlineData(3, 100)]
    [InlineData(4, 250)]
    [InlineData(5, 500)]
    public void A_bet_button_chooses_the_minimum_or_a_share_of_cash(int button, double stake)
    {
        var g = new CasinoGame(1000);
        g.UI.ClickBJBetAmountButton(button);
        Assert.Equal(new[] { button }, Enumerable.Range(0, 6).Where(i => g.UI.bjBetAmountButtons[i].buttonHighlight.Active));
        g.Table.DealBlackJackHand();
        // Compared to 4 decimals because the share is held in single precision and may land a hair
        // off the round amount.
        Assert.Equal(stake, g.Table.currentBet, 4);
        Assert.Equal(1000 - stake, g.Master.cash, 2);
    }

    [Fact]
    public void Every_deal_press_logs_the_games_played_and_percent_events_refused_or_not()
    {
        var g = new CasinoGame(1000);
        g.UI.ClickCWBetAmountButton(2);
        g.Table.DealCWHand();
        // Leaves less than the 5 minimum, so the blackjack press that follows is refused yet must
        // still log its two events.
        g.Master.cash = 1;
        g.Table.DealBlackJackHand();
        var events = g.Analytics.Events.Where(e => e.Name.StartsWith("Casino")).ToList();
        Assert.Equal(new[] { "Casino - War - Games Played", "Casino - Bets - Percent Bet", "Casino - Blackjack - Games Played", "Casino - Bets - Percent Bet" },
            events.Select(e => e.Name));
        static object Param(IReadOnlyList<KeyValuePair<string, object>> ps, string key) => ps.First(p => p.Key == key).Value;
        // After the 5% stake of 1,000 cash holds 950, and the event reports 5% of that.
        Assert.Equal(47.5.ToString("N0"), Param(events[0].Parameters, "bet_amount"));
        Assert.Equal("5", Param(events[1].Parameters, "bet_percent"));
        Assert.Equal("Min", Param(events[3].Parameters, "bet_percent"));
        // The refused press reports the 5 it asked for, though cash was only 1.
        Assert.Equal("5", Param(events[2].Parameters, "bet_amount"));
    }

    /// <summary>
    /// "1.5 thousand" is read as 1,500, so it fails against 1,000 in cash and not as invalid input.
    /// </summary>
    [Theory]
    [InlineData("abc", 1000, "Invalid input!")]
    [InlineData("", 1000, "Invalid input!")]
    [InlineData("NaN", 1000, "Invalid input!")]
    [InlineData("0", 1000, "Bet at least $5!")]
    [InlineData("-20", 1000, "Bet at least $5!")]
    [InlineData("2000", 1000, "Not enough cash!")]
    [InlineData("1.5 thousand", 1000, "Not enough cash!")]
    public void A_typed_bet_that_does_not_read_is_zero_or_exceeds_the_cash_changes_nothing(string typed, double cash, string message)
    {
        var g = new CasinoGame(cash, FirstLayoutInstall);
        // Guards the setup: in another layout the typed text would not be what decides the stake.
        Assert.Equal(0, g.Master.versionController);
        g.Table.BJBetAmount!.Text = typed;
        g.Table.DealBlackJackHand();
        Assert.Equal(message, g.LastMessage);
        Assert.Equal(cash, g.Master.cash);
        // A refused bet stays in the field, whereas a taken one empties it.
        Assert.Equal(typed, g.Table.BJBetAmount.Text);
        Assert.True(g.Table.BJBetPanel.Active);
    }

    [Fact]
    public void A_typed_bet_with_a_scale_word_is_taken_and_the_field_empties()
    {
        var g = new CasinoGame(2000, FirstLayoutInstall);
        // The casino must be open for the field to be active and take the focus and the key.
        TestWorlds.Open(g.World, "Casino");
        g.Run(0.2);
        Assert.True(g.Table.BJBetAmount!.ActiveInHierarchy);
        g.Table.BJBetAmount.Text = "1.5 thousand";
        // Enter in the field deals, as the Deal button does.
        g.World.Scene.Input.Focus(g.Table.BJBetAmount);
        g.World.Scene.Input.PressKey(Key.Enter);
        g.Run(0.1);
        Assert.Equal(500, g.Master.cash);
        Assert.Equal(1500, g.Table.currentBet);
        Assert.Equal("", g.Table.BJBetAmount.Text);
        // The 0.1 s run is shorter than the wait before the first card, so the total still reads
        // 0.
        Assert.Equal("Current:\n0", g.Table.currentHandTotalBJ.Text);
    }
}
