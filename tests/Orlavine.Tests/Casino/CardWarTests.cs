/*
 * The war tests go through Dealt, which bets 10% and lays the first pair, and then press the
 * table's buttons and run the clock. Cash, message and stake settle as soon as the deciding pair
 * is out, while New and Back are checked only after the further settle time. Anything stacked
 * beyond the first pair waits on top of the shoe for a war. The shoe tests at the end need no game
 * and check the deck building and shuffling directly.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Casino;

/// <summary>Card war on the real table: the comparison, the tie's two ways out, New and the shoe's reuse.</summary>
[Collection(ShortFormSwitch.Name)]
public class CardWarTests
{
    private const double Cash = 1000, Stake = 100;

    [Theory]
    [InlineData("A", "K", "Player")]
    [InlineData("2", "3", "Dealer")]
    [InlineData("J", "10", "Player")]
    [InlineData("Q", "K", "Dealer")]
    [InlineData("7", "7", "Tie")]
    public void Aces_are_high_and_court_cards_rank_jack_queen_king(string player, string dealer, string result) =>
        Assert.Equal(result, Orlavine.Casino.Compare(new PlayingCardValues { value = player }, new PlayingCardValues { value = dealer }));

    /// <summary>
    /// Returns with the first pair on the table. Unless that pair ties, the hand is already decided
    /// and paid.
    /// </summary>
    private static CasinoGame Dealt(params string[] cards)
    {
        var g = new CasinoGame(Cash);
        g.UI.ClickCWBetAmountButton(3);
        g.DealCardWar(cards);
        return g;
    }

    /// <summary>
    /// Holds only once the settle time has run, so callers wait for it first.
    /// </summary>
    private static void AssertAfterResult(CasinoGame g)
    {
        var t = g.Table;
        Assert.True(t.CWNewButton.Interactable && t.CWBackButton.Interactable && t.CWBackButton.Active);
        Assert.False(t.CWSurrenderButton.Interactable || t.CWWarButton.Active);
    }

    /// <summary>
    /// A war adds a second stake but a win gains only one: 1,000 less 200, plus 300 back, is 1,100.
    /// Losing it costs both, leaving 800. A second tie counts as a win. The burned cards differ
    /// between rows to show that they do not decide the war.
    /// </summary>
    public static TheoryData<string, string[], string, double, string> Hands => new()
    {
        // name, cards (player, dealer, then after a tie three burned and the war pair), the tie's choice, cash change, message
        { "higher card", new[] { "A", "K" }, "", Stake, "You win!" },
        { "lower card", new[] { "4", "Q" }, "", -Stake, "You lose!" },
        { "surrender", new[] { "9", "9" }, "surrender", -Stake, "You surrender!" },
        { "war won", new[] { "9", "9", "2", "2", "2", "K", "3" }, "war", Stake, "You win the war!" },
        { "war tied again", new[] { "9", "9", "A", "A", "A", "5", "5" }, "war", Stake, "You win the war!" },
        { "war lost", new[] { "9", "9", "K", "K", "K", "3", "J" }, "war", -2 * Stake, "You lost the war!" },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void A_hand_pays_what_its_result_pays(string name, string[] cards, string choice, double change, string message)
    {
        var g = Dealt(cards);
        if (choice == "surrender") g.Table.CWSurrender();
        if (choice == "war")
        {
            g.Table.CWWar();
            // Covers the two cards of the war pair; the three burned ones take no dealing time of
            // their own.
            g.Run(2 * Orlavine.Casino.DealSeconds + 0.1);
        }
        Assert.True(Cash + change == g.Master.cash, $"{name}: cash {g.Master.cash}, expected {Cash + change}");
        Assert.Equal(message, g.LastMessage);
        Assert.Equal(0, g.Table.StakeOnTable);
        // Payment was checked before this wait; the buttons are checked after it.
        g.Run(Orlavine.Casino.CardWarSettleSeconds + 0.05);
        AssertAfterResult(g);
        // The cards stay until New or Back.
        Assert.Equal(choice == "war" ? 4 : 2, g.Table.currentCardInstances.Count);
    }

    [Fact]
    public void A_tie_offers_war_and_surrender_and_war_lays_its_pair_beside_the_first()
    {
        var g = Dealt("6", "6", "2", "3", "4", "K", "Q");
        var t = g.Table;
        Assert.True(t.CWWarButton.Active && t.CWWarButton.Interactable && t.CWSurrenderButton.Interactable);
        // New and Back stay closed during a tie, so the hand can end only through war or
        // surrender.
        Assert.False(t.CWBackButton.Active || t.CWNewButton.Interactable);
        Assert.Equal(1, t.cardsOutCW);

        t.CWWar();
        // The second stake is taken at the press, before the war cards come, and both choices go
        // off so that it cannot be taken twice.
        Assert.Equal(Cash - 2 * Stake, g.Master.cash);
        Assert.Equal(2 * Stake, t.StakeOnTable);
        Assert.False(t.CWWarButton.Interactable || t.CWSurrenderButton.Interactable);
        g.Run(2 * Orlavine.Casino.DealSeconds + 0.1);
        Assert.Equal(("K", "Q"), (t.currentPlayerCardCW.value, t.currentDealerCardCW.value));
        // Player and dealer cards of one pair share a column; the war pair lies 110 to the right
        // of the first.
        Assert.Equal(new[] { -350f, -350f, -240f, -240f }, t.currentCardInstances.Select(c => c.root.Position.X));
        // The burned cards are never laid on the table but still use up the shoe, so seven are
        // gone with four showing.
        Assert.Equal(2 + 3 + 2, t.currentDeckProgress);
    }

    [Fact]
    public void War_without_cash_for_the_second_stake_says_so_and_leaves_the_choice_open()
    {
        var g = Dealt("8", "8");
        // Less than the 100 needed to match the stake. The refusal must take nothing, and
        // surrender must remain possible.
        g.Master.cash = 50;
        g.Table.CWWar();
        Assert.Equal("Not enough cash!\nNeed to double original bet!", g.LastMessage);
        Assert.Equal(50, g.Master.cash);
        Assert.True(g.Table.CWWarButton.Interactable && g.Table.CWSurrenderButton.Interactable);
    }

    [Fact]
    public void New_plays_the_same_bet_size_again_without_the_five_dollar_minimum()
    {
        var g = new CasinoGame(Cash);
        // Button 1 is a 1% share: 10 of the first 1,000, which meets the minimum at Deal.
        g.UI.ClickCWBetAmountButton(1);
        g.DealCardWar("A", "2");
        g.Run(Orlavine.Casino.CardWarSettleSeconds + 0.05);
        g.Master.cash = 200;

        g.Table.NewCWHand();
        g.Stack("3", "K");
        // New takes the share again from the present cash, not the former amount: 1% of 200 is 2,
        // which Deal would have refused.
        Assert.Equal(2, g.Table.currentBet, 6);
        Assert.Equal(198, g.Master.cash, 6);
        Assert.Empty(g.Table.currentCardInstances);
        g.Run(2 * Orlavine.Casino.DealSeconds + 0.1);
        Assert.Equal("You lose!", g.LastMessage);

        g.Master.cash = 1;
        g.Run(Orlavine.Casino.CardWarSettleSeconds + 0.05);
        // Button 0 bets the flat five dollars, more than the one dollar left, so New refuses and
        // stays pressable.
        g.UI.ClickCWBetAmountButton(0);
        g.Table.NewCWHand();
        Assert.Equal("Not enough cash!", g.LastMessage);
        Assert.Equal(1, g.Master.cash);
        Assert.True(g.Table.CWNewButton.Interactable);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(101, true)]
    public void New_replaces_the_shoe_only_once_more_than_100_cards_are_used(int used, bool reshuffled)
    {
        var g = Dealt("A", "2");
        g.Run(Orlavine.Casino.CardWarSettleSeconds + 0.05);
        // Nothing may be stacked after this point: Stack builds a new array, and the comparison by
        // reference would take it for a reshuffle.
        var shoe = g.Table.currentDeck;
        g.Table.currentDeckProgress = used;
        g.Table.NewCWHand();
        g.Run(2 * Orlavine.Casino.DealSeconds + 0.1);
        Assert.Equal(reshuffled, !ReferenceEquals(shoe, g.Table.currentDeck));
        // With 100 used the old shoe goes on to 102; with 101 a new one starts and stands at 2
        // after the pair.
        Assert.Equal(reshuffled ? 2 : used + 2, g.Table.currentDeckProgress);
    }

    [Fact]
    public void Back_clears_the_table_and_returns_to_the_bet_panel()
    {
        var g = Dealt("A", "2");
        g.Run(Orlavine.Casino.CardWarSettleSeconds + 0.05);
        g.Table.CWBack();
        Assert.Empty(g.Table.currentCardInstances);
        Assert.True(g.Table.CWBetPanel.Active && !g.Table.CWButtons.Active && !g.Table.casinoBlock.Active);
    }
}

/// <summary>The shoe: four of every card, in an order the random source chose.</summary>
public class ShoeTests
{
    [Fact]
    public void Every_card_occurs_exactly_once_per_deck()
    {
        var deck = CasinoMethods.StandardDeck();
        Assert.Equal(52, deck.Distinct().Count());
        var shoe = CasinoMethods.ShuffleDeck(deck, 4, new GameRandom(11));
        Assert.Equal(208, shoe.Length);
        Assert.All(shoe.GroupBy(c => (c.suit, c.value)), g => Assert.Equal(4, g.Count()));
        // The count per card says nothing about order, so this rules out four unshuffled decks
        // laid end to end.
        Assert.NotEqual(deck.Concat(deck).Concat(deck).Concat(deck), shoe);
        Assert.Equal(2, CasinoMethods.StandardDeck().Count(c => c.value == "A" && CasinoMethods.IsRed(c.suit)));
    }
}
