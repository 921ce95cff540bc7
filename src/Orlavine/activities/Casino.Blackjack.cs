using System.Collections;
using Orlavine.Engine;

namespace Orlavine;

// Blackjack against the dealer: a fresh shoe each hand, naturals checked after the deal, the dealer
// standing on 17 to 21 counted with aces high and on a low total of 17 or more.
public sealed partial class Casino
{
    public const double DealerDrawSeconds = 1;
    public const double BlackjackClearSeconds = 3;

    public readonly List<PlayingCardValues> currentHandBJ = new();
    public readonly List<PlayingCardValues> currentDealerHandBJ = new();
    public Label currentHandTotalBJ = null!, currentHandTotalDealerBJ = null!;
    public Button BJHitButton = null!, BJStandButton = null!;
    /// <summary>
    /// The dealer's second card, null until it is dealt. Its value is in currentDealerHandBJ from
    /// the start, so the check for naturals counts it while it lies face down.
    /// </summary>
    public PlayingCard? dealerDownCardBJ;

    /// <summary>The Deal button of the blackjack bet panel.</summary>
    public void DealBlackJackHand()
    {
        // The first step takes the stake at once; the events follow every press, refused or not.
        Play(DealBlackJack());
        LogHandPressed("Casino - Blackjack - Games Played", master.currentBJBetAmount);
    }

    public void BlackJackHit()
    {
        DealCard(playerRow: true, currentHandBJ.Count, currentHandBJ);
        currentHandTotalBJ.Text = HandTotalString();
        if (TotalCards(currentHandBJ, high: false) > 21) Play(EndGameBJ("Bust"));
        // The saved hand stands on the cards the player now holds.
        else master.Save();
    }

    public void BJStand()
    {
        // Off before the dealer starts, so no hit can change the player's hand between the timed
        // draws.
        SetHitStand(false);
        Play(BlackJackStand());
    }

    /// <summary>A hand's total with every ace counted as 11 (<paramref name="high"/>) or every ace as 1.</summary>
    public static int TotalCards(List<PlayingCardValues> input, bool high)
    {
        int total = 0;
        foreach (var card in input)
        {
            total += card.value switch
            {
                "J" or "Q" or "K" => 10,
                "A" => high ? 11 : 1,
                _ => int.Parse(card.value, System.Globalization.CultureInfo.InvariantCulture),
            };
        }
        return total;
    }

    /// <summary>"17", or "7/17" while the aces make two totals.</summary>
    public static string TotalText(List<PlayingCardValues> hand)
    {
        int low = TotalCards(hand, high: false), high = TotalCards(hand, high: true);
        return low == high ? high.ToString(System.Globalization.CultureInfo.InvariantCulture) : low + "/" + high;
    }

    public string HandTotalString() => (usingNewArt ? "" : "Current:\n") + TotalText(currentHandBJ);

    public string DealerHandTotalString() => (usingNewArt ? "" : "Current:\n") + TotalText(currentDealerHandBJ);

    private static bool Is21(List<PlayingCardValues> hand) =>
        TotalCards(hand, high: false) == 21 || TotalCards(hand, high: true) == 21;

    /// <summary>Naturals after the first four cards: "NatDraw", "DealerBJ", "PlayerBJ" or "".</summary>
    public string CheckBlackJack() => CheckNaturals(currentHandBJ, currentDealerHandBJ);

    public static string CheckNaturals(List<PlayingCardValues> player, List<PlayingCardValues> dealer)
    {
        // The first dealer card is the one lying face up. A two-card 21 is an ace with a
        // ten-valued card, so its first card is in this list either way round.
        bool dealerShowsTen = dealer.Count > 0 && dealer[0].value is "10" or "J" or "Q" or "K" or "A";
        bool dealer21 = Is21(dealer), player21 = Is21(player);
        if (dealerShowsTen && dealer21 && player21) return "NatDraw";
        if (dealerShowsTen && dealer21) return "DealerBJ";
        if (player21) return "PlayerBJ";
        return "";
    }

    /// <summary>The dealer draws while the high total is outside 17 to 21 and the low total is 16 or less.</summary>
    public static bool DealerDraws(List<PlayingCardValues> dealer)
    {
        int high = TotalCards(dealer, high: true), low = TotalCards(dealer, high: false);
        // A, 6 counts 7/17 and stands; A, 5 counts 6/16 and draws. K, 6, A counts 17/27: the high
        // total is out of range, but the low one stops the draw.
        return !(high >= 17 && high <= 21) && low <= 16;
    }

    /// <summary>The result once the dealer stands.</summary>
    public static string Settle(List<PlayingCardValues> player, List<PlayingCardValues> dealer)
    {
        int pl = TotalCards(player, false), ph = TotalCards(player, true);
        int dl = TotalCards(dealer, false), dh = TotalCards(dealer, true);
        bool dealer21 = dl == 21 || dh == 21, player21 = pl == 21 || ph == 21;
        // A 21 on one side only decides the hand here; when both have it, the comparison below
        // finds 21 against 21 and gives a draw.
        if (dealer21 && !player21) return "DealerWin";
        if (player21 && !dealer21) return "PlayerWin";
        if (dl >= 22) return "DealerBust";
        // Each side counts its high total unless that passes 21: A, 7 is 18, but K, 5, A is 16
        // rather than 26.
        int p = ph <= 21 ? ph : pl, d = dh <= 21 ? dh : dl;
        return p > d ? "PlayerWin" : p < d ? "DealerWin" : "Draw";
    }

    /// <summary>What a result pays back to cash for a stake, and what it says.</summary>
    public static (double Paid, string Message) BlackjackPayout(string condition, double stake) => condition switch
    {
        "NaturalBJ" => (stake + 1.5 * stake, "Natural blackjack! You win!"),
        "DealerBJ" => (0, "Dealer blackjack! You lose!"),
        "DealerBust" => (2 * stake, "Dealer bust! You win!"),
        "Bust" => (0, "You bust!"),
        "PlayerWin" => (2 * stake, "You win!"),
        "DealerWin" => (0, "Dealer wins!"),
        "Draw" => (stake, "Draw!"),
        _ => throw new ArgumentOutOfRangeException(nameof(condition), condition, "Not a blackjack result."),
    };

    private void SetHitStand(bool on)
    {
        BJHitButton.Interactable = on;
        BJStandButton.Interactable = on;
    }

    private void TurnDealerCardUp()
    {
        // The deal uses the same Flip to turn the card down, so one that already lies face up must
        // be left alone.
        if (dealerDownCardBJ is { FaceDown: true } card) card.Flip();
    }

    private IEnumerator DealBlackJack()
    {
        if (!TakeStake(BJBetAmount, master.currentBJBetAmount, TableGame.Blackjack)) yield break;
        BJButtons.SetActive(true);
        casinoBlock.SetActive(true);
        BJBetPanel.SetActive(false);
        SetHitStand(false);
        currentDeck = NewShoe();
        currentDeckProgress = 0;
        currentHandBJ.Clear();
        currentDealerHandBJ.Clear();
        dealerDownCardBJ = null;
        currentHandTotalBJ.Text = usingNewArt ? "0" : "Current:\n0";
        currentHandTotalDealerBJ.Text = usingNewArt ? "?" : "Current:\n?";
        // The stake leaves cash at the deal: the save says so at once, with the hand as the shoe will deal it.
        master.Save();

        for (int i = 0; i < 4; i++)
        {
            yield return Wait.RealSeconds(DealSeconds);
            if (i < 2)
            {
                DealCard(playerRow: true, i, currentHandBJ);
                currentHandTotalBJ.Text = HandTotalString();
            }
            else
            {
                var view = DealCard(playerRow: false, i - 2, currentDealerHandBJ);
                if (i == 3)
                {
                    view.Flip();
                    dealerDownCardBJ = view;
                }
            }
        }

        SetHitStand(true);
        switch (CheckBlackJack())
        {
            case "DealerBJ":
                TurnDealerCardUp();
                currentHandTotalDealerBJ.Text = DealerHandTotalString();
                yield return EndGameBJ("DealerBJ");
                break;
            case "PlayerBJ":
                yield return EndGameBJ("NaturalBJ");
                break;
            case "NatDraw":
                // The dealer's total keeps its "?".
                TurnDealerCardUp();
                yield return EndGameBJ("Draw");
                break;
        }
    }

    private IEnumerator BlackJackStand()
    {
        TurnDealerCardUp();
        currentHandTotalDealerBJ.Text = DealerHandTotalString();
        while (DealerDraws(currentDealerHandBJ))
        {
            yield return Wait.RealSeconds(DealerDrawSeconds);
            DealCard(playerRow: false, currentDealerHandBJ.Count, currentDealerHandBJ);
            currentHandTotalDealerBJ.Text = DealerHandTotalString();
        }
        yield return EndGameBJ(Settle(currentHandBJ, currentDealerHandBJ));
    }

    private IEnumerator EndGameBJ(string condition)
    {
        SetHitStand(false);
        // The stake left cash at the deal, so the payment includes it: on a stake of 100 a natural
        // returns 250, a win 200 and a draw 100.
        var (paid, message) = BlackjackPayout(condition, currentBet);
        PayResult(paid, message);
        // The result is already paid and saved; the wait only leaves the cards in view before the
        // table is cleared.
        yield return Wait.RealSeconds(BlackjackClearSeconds);
        ClearCardTable();
        currentDeck = Array.Empty<PlayingCardValues>();
        BJButtons.SetActive(false);
        casinoBlock.SetActive(false);
        BJBetPanel.SetActive(true);
    }
}
