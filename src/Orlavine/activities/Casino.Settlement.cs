namespace Orlavine;

// A hand in play as a save records it: settled as the rules would settle it if the player chose nothing
// more. Blackjack stands where it is and the dealer draws from the shoe by its rule; a card war tie
// surrenders; cards still to come in a deal or a war come off the shoe in the order they would be
// dealt. So quitting, or being killed, in the middle of a hand neither hands the stake back nor costs
// more than the hand would, and the next start has the hand's result.
public sealed partial class Casino
{
    private enum TableGame { None, Blackjack, CardWar }

    /// <summary>The game whose stake is on the table, until its result is paid.</summary>
    private TableGame gameInPlay;

    // Card war: the cards of the pair being dealt that are already on the table, and whether it is the war's pair.
    private int cwPairCardsDealt;
    private bool cwAtWar;

    /// <summary>True from a hand's deal until its result is paid.</summary>
    public bool HandInPlay => StakeOnTable > 0 && gameInPlay != TableGame.None;

    /// <summary>
    /// A hand is on the table and the player is watching it: from the deal until its result has been
    /// shown and the table has had its pause (blackjack clears after it; card war offers New and Back).
    /// </summary>
    public bool TableBusy => HandInPlay || handSteps is { IsRunning: true };

    /// <summary>What the hand in play would pay back to cash if it ended now without the player's further choices; 0 between hands.</summary>
    public double SettlementIfEndedNow()
    {
        if (!HandInPlay) return 0;
        double paid = gameInPlay == TableGame.Blackjack ? BlackjackSettlement() : CardWarSettlement();
        return Master.RoundHalfEven(paid, 2);
    }

    private double BlackjackSettlement()
    {
        var player = new List<PlayingCardValues>(currentHandBJ);
        var dealer = new List<PlayingCardValues>(currentDealerHandBJ);
        int next = currentDeckProgress;
        // The deal gives the player two cards and then the dealer two.
        while (player.Count < 2) if (!Draw(ref next, player)) return currentBet;
        while (dealer.Count < 2) if (!Draw(ref next, dealer)) return currentBet;

        string condition;
        string natural = player.Count == 2 && dealer.Count == 2 ? CheckNaturals(player, dealer) : "";
        if (natural.Length > 0) condition = natural switch { "DealerBJ" => "DealerBJ", "PlayerBJ" => "NaturalBJ", _ => "Draw" };
        else if (TotalCards(player, high: false) > 21) condition = "Bust";
        else
        {
            while (DealerDraws(dealer)) if (!Draw(ref next, dealer)) return currentBet;
            condition = Settle(player, dealer);
        }
        return BlackjackPayout(condition, currentBet).Paid;
    }

    private double CardWarSettlement()
    {
        int next = currentDeckProgress;
        var pair = new List<PlayingCardValues>(2);
        if (cwPairCardsDealt >= 1) pair.Add(currentPlayerCardCW);
        if (cwPairCardsDealt >= 2) pair.Add(currentDealerCardCW);
        while (pair.Count < 2) if (!Draw(ref next, pair)) return currentBet;
        string result = Compare(pair[0], pair[1]);
        string condition = cwAtWar ? (result == "Dealer" ? "LoseWar" : "WinWar") : result == "Tie" ? "Surrender" : result;
        return CardWarPayout(condition, currentBet).Paid;
    }

    // The shoe's next card; a shoe never runs out within a hand (208 cards, replaced after 100), but a
    // save must not fail if one did: the hand is then called off and its stake given back.
    private bool Draw(ref int next, List<PlayingCardValues> hand)
    {
        if (next < 0 || next >= currentDeck.Length) return false;
        hand.Add(currentDeck[next++]);
        return true;
    }
}
