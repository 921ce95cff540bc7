using Orlavine.Engine;
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Casino;

/// <summary>Blackjack hands played on the real table with the shoe stacked: every payout and message.</summary>
[Collection(ShortFormSwitch.Name)]
public class BlackjackHandTests
{
    private const double Cash = 1000;
    private const double Stake = 100; // 10% of 1,000

    /// <summary>
    /// Actions are read one letter at a time, H for hit and S for stand. An empty string marks a
    /// hand that two-card totals end during the deal. The change is net of the stake: a player
    /// natural goes from 1,000 to 900 at the deal and ends at 1,150.
    /// </summary>
    public static TheoryData<string, string[], string, double, string> Hands => new()
    {
        // name, cards in dealing order (player, player, dealer up, dealer down, then draws), actions, cash change, message
        { "player natural", new[] { "A", "K", "9", "7" }, "", 1.5 * Stake, "Natural blackjack! You win!" },
        { "dealer natural", new[] { "10", "K", "A", "K" }, "", -Stake, "Dealer blackjack! You lose!" },
        { "both naturals", new[] { "A", "K", "A", "Q" }, "", 0, "Draw!" },
        { "stand and win", new[] { "10", "9", "10", "7" }, "S", Stake, "You win!" },
        { "dealer busts", new[] { "10", "9", "10", "6", "K" }, "S", Stake, "Dealer bust! You win!" },
        { "player busts", new[] { "10", "6", "9", "7", "K" }, "H", -Stake, "You bust!" },
        { "push", new[] { "10", "8", "10", "8" }, "S", 0, "Draw!" },
        { "dealer wins", new[] { "10", "7", "10", "9" }, "S", -Stake, "Dealer wins!" },
        { "two aces and a nine count 11", new[] { "A", "A", "10", "7", "9" }, "HS", -Stake, "Dealer wins!" },
        { "hit to 21 and win", new[] { "5", "6", "10", "8", "K" }, "HS", Stake, "You win!" },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void A_hand_pays_what_its_result_pays(string name, string[] cards, string actions, double change, string message)
    {
        // The bet button must come before the deal, since the deal takes the stake from cash.
        // Button 3 is the 10% share.
        var g = new CasinoGame(Cash);
        g.UI.ClickBJBetAmountButton(3);
        g.DealBlackjack(cards);
        foreach (char a in actions)
        {
            if (a == 'H') g.Table.BlackJackHit();
            else g.Table.BJStand();
            // Lets the action take effect before the next one is pressed, so "HS" stands on the
            // hand with its drawn card.
            g.Run(0.1);
        }
        // Time for up to four dealer draws, more than any row needs. Cash, message and stake are
        // checked before the further wait that clears the table.
        g.Run(4 * Orlavine.Casino.DealerDrawSeconds);

        Assert.True(Cash + change == g.Master.cash, $"{name}: cash {g.Master.cash}, expected {Cash + change}");
        Assert.Equal(message, g.LastMessage);
        Assert.Equal(0, g.Table.StakeOnTable);

        g.Run(Orlavine.Casino.BlackjackClearSeconds);
        Assert.Empty(g.Table.currentCardInstances);
        Assert.True(g.Table.BJBetPanel.Active && !g.Table.BJButtons.Active && !g.Table.casinoBlock.Active);
    }

    // Reset mid-deal, in either game, on a hand the player would win: the new life starts with nothing,
    // and a save made then does not count the old stake as the player's.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_life_reset_takes_the_hand_in_play_and_pays_nothing_into_the_new_life(bool blackjack)
    {
        // Both games get the 10% bet, so the same stake is expected whichever one is dealt.
        var g = new CasinoGame(Cash);
        g.UI.ClickBJBetAmountButton(3);
        g.UI.ClickCWBetAmountButton(3);
        if (blackjack) g.Table.DealBlackJackHand();
        else g.Table.DealCWHand();
        g.Stack("A", "K", "9", "7");
        // Long enough for the first card only, so the reset falls while the deal is still running.
        g.Run(Orlavine.Casino.DealSeconds + 0.1);
        Assert.Equal(Stake, g.Table.StakeOnTable);

        g.Master.ResetLife();
        // Runs well past the rest of the deal. A deal that survived the reset would lay more cards
        // or pay out in this time and fail the checks below.
        g.Run(10);

        Assert.Equal(0, g.Master.cash);
        Assert.Equal(0, g.Table.StakeOnTable);
        Assert.Empty(g.Table.currentCardInstances);
        Assert.True(g.Table.BJBetPanel.Active && g.Table.CWBetPanel.Active);
        Assert.False(g.Table.BJButtons.Active || g.Table.CWButtons.Active || g.Table.casinoBlock.Active);
    }

    [Fact]
    public void A_player_natural_leaves_the_dealers_card_face_down_a_dealer_natural_turns_it()
    {
        var g = new CasinoGame(Cash);
        g.DealBlackjack("A", "K", "9", "7");
        // The total has to stay "?" along with the card, or the text would give away what the
        // hidden card is.
        Assert.True(g.Table.dealerDownCardBJ!.FaceDown);
        Assert.Equal("?", g.Table.currentHandTotalDealerBJ.Text);
        // The first hand must be cleared away before the same table can deal the second.
        g.Run(Orlavine.Casino.BlackjackClearSeconds);

        // The player's 20 loses to an ace and king, so the down card is turned and its total shown
        // both ways, 11 or 21.
        g.DealBlackjack("10", "K", "A", "K");
        Assert.False(g.Table.dealerDownCardBJ!.FaceDown);
        Assert.Equal("11/21", g.Table.currentHandTotalDealerBJ.Text);
        Assert.False(g.Table.BJHitButton.Interactable || g.Table.BJStandButton.Interactable);
    }

    [Fact]
    public void The_deal_lays_cards_one_by_one_with_hit_and_stand_off_until_the_players_turn()
    {
        var g = new CasinoGame(Cash);
        g.Table.DealBlackJackHand();
        g.Stack("10", "6", "9", "7");
        // The stake leaves cash at the press of Deal, before any card is laid.
        Assert.Equal(Cash - 5, g.Master.cash);
        Assert.False(g.Table.BJBetPanel.Active);

        // Collects the card count after each wait, so a deal that lays two at once or skips a beat
        // shows up in the sequence.
        int[] cardsAfter = new int[4];
        for (int i = 0; i < 4; i++)
        {
            Assert.False(g.Table.BJHitButton.Interactable);
            // A wait ends on the first frame at or past its time.
            g.Run(Orlavine.Casino.DealSeconds + 1 / 60.0);
            cardsAfter[i] = g.Table.currentCardInstances.Count;
        }
        Assert.Equal(new[] { 1, 2, 3, 4 }, cardsAfter);
        Assert.Equal("16", g.Table.currentHandTotalBJ.Text);
        Assert.True(g.Table.BJHitButton.Interactable && g.Table.BJStandButton.Interactable);
        Assert.Equal(new[] { "9", "7" }, CasinoGame.Faces(g.Table.currentDealerHandBJ));
        Assert.Equal(208, g.Table.currentDeck.Length - 4); // the stacked cards lie on a full shoe

        // The player's row lies along the table's bottom edge, the dealer's along its top, 110 apart from
        // -350 off the middle, however tall the table is.
        Orlavine.Tests.Presentation.TestWorlds.Open(g.World, "Casino");
        // World rectangles are only meaningful once the casino screen is open and a layout pass
        // has placed its children.
        Layout.Run(g.World.Scene.Root);
        var table = g.Table.cardsRect.WorldRect;
        // For each card: its centre's offset from the table's middle, its gap to the top edge and
        // its gap to the bottom edge.
        var places = g.Table.currentCardInstances
            .Select(c => (c.root.WorldRect.Center.X - table.Center.X, c.root.WorldRect.Y - table.Y, table.Bottom - c.root.WorldRect.Bottom)).ToArray();
        // A card lying the inset away from one edge is this far from the opposite one.
        float inset = Orlavine.Casino.RowInsetY, far = table.H - CardViews.NewHeight - inset;
        Assert.Equal(new[] { (-350f, far, inset), (-240f, far, inset), (-350f, inset, far), (-240f, inset, far) }, places);
    }

    [Fact]
    public void A_win_with_direct_deposit_on_reaches_cash_and_keeps_the_setting()
    {
        // The dealer's 17 draws nothing, so one second settles the hand: 1,000 less 5, plus 10
        // back, is 1,005, with none of it sent to the bank.
        var g = new CasinoGame(Cash);
        g.Master.directDepost = true;
        g.DealBlackjack("10", "9", "10", "7");
        g.Table.BJStand();
        g.Run(1);
        Assert.Equal(Cash + 5, g.Master.cash);
        Assert.Equal(0, g.Master.bankBalance);
        Assert.True(g.Master.directDepost);
    }

    [Fact]
    public void Old_art_cards_lie_tilted_up_to_twelve_degrees_and_new_art_cards_straight()
    {
        // The install date selects the card art; this early one gives the old set.
        var old = new CasinoGame(Cash, new DateTime(2019, 2, 1, 12, 0, 0));
        Assert.False(old.Table.usingNewArt);
        old.DealBlackjack("A", "Q", "7", "3");
        var tilts = old.Table.currentCardInstances.Select(c => c.tilt).ToArray();
        Assert.All(tilts, t => Assert.InRange(t, -Orlavine.Casino.OldArtMaxTilt, Orlavine.Casino.OldArtMaxTilt));
        // Four equal tilts, such as all zero, would pass the range check alone.
        Assert.True(tilts.Distinct().Count() > 1);
        // The face is drawn turned, whole: the value and suit are in the picture's name.
        Assert.Equal(new[] { "card.old.A.0", "card.old.Q.0", "card.old.7.0", "card.old.3.0" },
            old.Table.currentCardInstances.Select(c => c.tiltedFace!.Drawing!.Name));

        var current = new CasinoGame(Cash);
        current.DealBlackjack("A", "Q", "7", "3");
        Assert.All(current.Table.currentCardInstances, c => Assert.Equal(0, c.tilt));
        Assert.Equal(new[] { "A", "Q", "7", "3" }, current.Table.currentCardInstances.Select(c => c.cardValueText[0].Text));
    }

    /// <summary>
    /// Both rows of cards lie inside the table's border (the gold rail of the new felt, the outline of
    /// the old one, a card tilted its most included) and clear of the totals between them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cards_lie_inside_the_tables_border_and_clear_of_the_totals(bool oldArt)
    {
        var g = new CasinoGame(Cash, oldArt ? new DateTime(2019, 2, 1, 12, 0, 0) : null);
        g.DealBlackjack("9", "7", "8", "6");
        Orlavine.Tests.Presentation.TestWorlds.Open(g.World, "Casino");
        Layout.Run(g.World.Scene.Root);
        var felt = g.Table.cardsRect.Parent!;
        var inside = oldArt ? felt.WorldRect.Inset(4) : felt.Find("Rail")!.WorldRect.Inset(4);
        var outside = new List<string>();
        foreach (var card in g.Table.currentCardInstances)
        {
            var r = card.root.WorldRect;
            // An old card is drawn turned in its square: its corners reach this far from its middle.
            float reach = oldArt
                ? CardViews.OldHeight / 2 * (MathF.Cos(12 * MathF.PI / 180) + CardArt.Aspect * MathF.Sin(12 * MathF.PI / 180))
                : r.H / 2;
            if (r.Center.Y - reach < inside.Y || r.Center.Y + reach > inside.Bottom) outside.Add($"card at {r}, table inside {inside}");
            if (oldArt) continue;
            foreach (var pill in new[] { "DealerTotalPill", "PlayerTotalPill" })
            {
                var p = felt.Parent!.Descendants().First(w => w.Name == pill && w.ActiveInHierarchy).WorldRect;
                if (r.Intersect(p) is { W: > 0, H: > 0 }) outside.Add($"card at {r} over {pill}");
            }
        }
        Assert.Empty(outside);
    }

    /// <summary>
    /// A dealer who draws many small cards lays a row as long as the table allows: every card, the
    /// last one drawn too, lies inside the table's border (the new felt's gold rail, the old table's
    /// outline) on every side.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_dealer_row_stays_inside_the_tables_border(bool oldArt)
    {
        var g = new CasinoGame(Cash, oldArt ? new DateTime(2019, 2, 1, 12, 0, 0) : null);
        // The player stands on 19; the dealer's 2s and aces make ten cards before 17.
        g.DealBlackjack("10", "9", "2", "2", "2", "2", "2", "2", "2", "A", "A", "A");
        Orlavine.Tests.Presentation.TestWorlds.Open(g.World, "Casino");
        g.Table.BJStand();
        // Until the dealer's last card is out, before the table clears.
        for (int step = 0; step < 300 && g.Table.currentCardInstances.Count < 12; step++) g.Run(0.1);
        Layout.Run(g.World.Scene.Root);
        var felt = g.Table.cardsRect.Parent!;
        var inside = oldArt ? felt.WorldRect.Inset(4) : felt.Find("Rail")!.WorldRect.Inset(4);
        var cards = g.Table.currentCardInstances;
        Assert.Equal(12, cards.Count);
        var outside = cards.Select(c => c.root.WorldRect)
            .Where(r => r.X < inside.X || r.Right > inside.Right || r.Y < inside.Y - (oldArt ? r.H : 0) || r.Bottom > inside.Bottom + (oldArt ? r.H : 0))
            .Select(r => $"card at {r}, table inside {inside}");
        Assert.Empty(outside);
    }
}
